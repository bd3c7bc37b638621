using Motor.Scene;

namespace Kodlama;

/// <summary>On every vowel button: forwards its presses to the game controller.</summary>
public sealed class SesliHarf : Component
{
    private Oyun? _oyun;

    public override void Start()
    {
        _oyun = OyunBulucu.Bul(Scene);
        if (Owner.Button != null) Owner.Button.Clicked = SesliHarfButon;
    }

    public void SesliHarfButon() => _oyun?.SesliHarfButon(Owner);
}
