using System.Numerics;
using Motor.Input;
using Motor.Scene;

namespace Kodlama;

/// <summary>
/// The computer's keyboard plays as the mouse would: a typed letter presses the key or keypad button with that
/// label, Backspace deletes, Enter confirms, Esc cancels the guess and Space spins. Each press goes through the
/// same checks as a click (shown, interactable, not covered by a panel), so a key never does what a click can't.
/// </summary>
public sealed partial class Oyun
{
    /// <summary>The name of the guess keyboard's delete key in the layout.</summary>
    public const string SilTusuAdi = "KlavyeSil";

    private SceneObject? _silTusu;

    private bool TahminKlavyesiAcikMi => goKlavye.ActiveInHierarchy;

    private void KarakterYazildi(char c)
    {
        if (char.IsWhiteSpace(c) || char.IsControl(c)) return;
        var harf = Turkce.Buyut(c);
        if (TahminKlavyesiAcikMi)
        {
            HarfTusunaBas(goKlavye, harf);
            return;
        }
        if (goSessizler.ActiveInHierarchy && HarfTusunaBas(goSessizler, harf)) return;
        if (goSesliler.ActiveInHierarchy) HarfTusunaBas(goSesliler, harf);
    }

    /// <summary>A named key; true when it was the game's to handle, so the shell leaves it alone.</summary>
    private bool KisayolTusu(Key tus)
    {
        if (TahminKlavyesiAcikMi)
        {
            switch (tus)
            {
                case Key.Backspace:
                    _silTusu ??= goKlavye.Find(SilTusuAdi);
                    if (_silTusu != null) Bas(_silTusu);
                    return true;
                case Key.Enter:
                    Bas(rtKlavyeOnay);
                    return true;
                case Key.Escape:
                    // Under an open dialog Esc stays the close control.
                    return Bas(goKlavyeIptal);
            }
            return false;
        }
        if (tus != Key.Space) return false;
        if (!Bas(goCevirBtn) && goAltButon.Label == Etiket.CarkiCevir) Bas(goAltButon);
        return true;
    }

    /// <summary>Presses the button under <paramref name="panel"/> whose label is the one letter.</summary>
    private bool HarfTusunaBas(SceneObject panel, char harf)
    {
        var cocuklar = panel.Children;
        for (var i = 0; i < cocuklar.Count; i++)
        {
            var c = cocuklar[i];
            if (!c.ActiveSelf) continue;
            if (c.Button != null)
            {
                var etiket = YaziParcasi(c).Label;
                if (etiket.Length == 1 && etiket[0] == harf) return Bas(c);
            }
            else if (HarfTusunaBas(c, harf)) return true;
        }
        return false;
    }

    /// <summary>Clicks a button as the mouse would; false when a click would not reach it.</summary>
    private bool Bas(SceneObject buton)
    {
        if (!buton.ActiveInHierarchy || buton.Button is not { Interactable: true } b) return false;
        var merkez = Vector2.Transform(Vector2.Zero, buton.WorldMatrix);
        if (_motor.Pointer.HitTest(merkez) != buton) return false;
        b.Clicked?.Invoke();
        return true;
    }
}
