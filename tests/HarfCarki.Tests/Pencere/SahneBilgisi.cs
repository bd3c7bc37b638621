using System.Numerics;
using Kodlama;
using Motor.Headless;
using Motor.Scene;

namespace HarfCarki.Tests.Pencere;

/// <summary>The layout as the program builds it, read headless: where a named object stands on the canvas and its colour.</summary>
public static class SahneBilgisi
{
    private static readonly HeadlessHost Konak = Kur();

    private static HeadlessHost Kur()
    {
        var h = new HeadlessHost(seed: 7);
        Sahne.SahneKurucu.Kur(h.Engine, new OyunSecenekleri());
        h.RunTicks(2);
        return h;
    }

    public static Color32 Arka => Konak.Scene.Background;

    public static SceneObject Nesne(string ad) => Konak.Get(ad);

    /// <summary>A canvas point on the object, by fractions of its half sizes from its centre.</summary>
    public static Vector2 Nokta(string ad, float fx = 0, float fy = 0)
    {
        var o = Nesne(ad);
        return Vector2.Transform(new Vector2(o.Size.X / 2 * fx, o.Size.Y / 2 * fy), o.WorldMatrix);
    }
}
