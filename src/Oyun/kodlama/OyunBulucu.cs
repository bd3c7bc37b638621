using Motor.Scene;

namespace Kodlama;

/// <summary>How the small components of the scene find the game controller at start-up.</summary>
public static class OyunBulucu
{
    /// <summary>The first <see cref="Oyun"/> in the scene, depth first; null when the scene has none.</summary>
    public static Oyun? Bul(SceneObject kok)
    {
        if (kok.GetComponent<Oyun>() is { } oyun) return oyun;
        var cocuklar = kok.Children;
        for (var i = 0; i < cocuklar.Count; i++)
            if (Bul(cocuklar[i]) is { } bulunan) return bulunan;
        return null;
    }
}
