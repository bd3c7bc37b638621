using Motor.Scene;

namespace Kodlama;

/// <summary>On every letter key of the guess keyboard: types the key's letter into the board.</summary>
public sealed class Klavye : Component
{
    private Oyun? _oyun;

    public override void Start()
    {
        _oyun = OyunBulucu.Bul(Scene);
        if (Owner.Button != null) Owner.Button.Clicked = TahminYaz;
    }

    public void TahminYaz() => _oyun?.TahminYaz(Oyun.YaziParcasi(Owner).Label);
}
