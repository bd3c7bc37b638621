using Motor.Scene;

namespace Kodlama;

/// <summary>On every consonant button: forwards its presses to the game controller.</summary>
public sealed class SessizHarf : Component
{
    private Oyun? _oyun;

    public override void Start()
    {
        _oyun = OyunBulucu.Bul(Scene);
        if (Owner.Button != null) Owner.Button.Clicked = SessizHarfButon;
    }

    public void SessizHarfButon() => _oyun?.SessizHarfButon(Owner);
}
