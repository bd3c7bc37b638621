using System;
using Motor.Scene;

namespace Kodlama;

/// <summary>
/// On every letter button of the keypads and the guess keyboard: forwards its presses to the game controller,
/// with the button pressed.
/// </summary>
public sealed class HarfTusu : Component
{
    private readonly Action<Oyun, SceneObject> _basinca;
    private Oyun? _oyun;

    private HarfTusu(Action<Oyun, SceneObject> basinca) => _basinca = basinca;

    /// <summary>A consonant of the keypad.</summary>
    public static HarfTusu Sessiz() => new(static (oyun, tus) => oyun.SessizHarfButon(tus));

    /// <summary>A vowel of the keypad.</summary>
    public static HarfTusu Sesli() => new(static (oyun, tus) => oyun.SesliHarfButon(tus));

    /// <summary>A letter key of the guess keyboard: types its letter into the board.</summary>
    public static HarfTusu Klavye() => new(static (oyun, tus) => oyun.TahminYaz(Oyun.YaziParcasi(tus).Label));

    public override void Start()
    {
        _oyun = OyunBulucu.Bul(Scene);
        if (Owner.Button != null) Owner.Button.Clicked = Bas;
    }

    public void Bas()
    {
        if (_oyun != null) _basinca(_oyun, Owner);
    }
}
