using Motor.Scene;

namespace Kodlama;

/// <summary>
/// Greys a bonus button while it stands at its used place, and gives it back its colour at the available one.
/// The button stays pressable: a press of a used bonus is answered with the buzzer.
/// </summary>
public sealed class BonusGorunumu : Component, IFixedTick
{
    private Color32 _renk;
    private Color32 _yaziRengi;
    private bool _musait = true;

    public override void Start()
    {
        _renk = Owner.Image!.Color;
        _yaziRengi = Owner.Text?.Color ?? Color32.White;
        FixedTick();
    }

    public void FixedTick()
    {
        var musait = Jeton.MusaitMi(Owner.LocalPosition.X);
        if (musait == _musait) return;
        _musait = musait;
        Owner.Image!.Color = musait ? _renk : Soluk(_renk);
        if (Owner.Text is { } yazi) yazi.Color = musait ? _yaziRengi : Soluk(_yaziRengi);
    }

    /// <summary>A colour washed out towards grey, half transparent.</summary>
    public static Color32 Soluk(Color32 c)
    {
        var gri = (c.R * 30 + c.G * 59 + c.B * 11) / 100;
        return new Color32((byte)((c.R + gri * 2) / 3 * 0.6f), (byte)((c.G + gri * 2) / 3 * 0.6f),
            (byte)((c.B + gri * 2) / 3 * 0.6f), 170);
    }
}
