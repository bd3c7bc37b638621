using System;
using Motor.Scene;

namespace Kodlama;

/// <summary>The message line under the board, the pointing finger and the wait before a pending mode.</summary>
public sealed partial class Oyun
{
    /// <summary>Where the shake timer rests.</summary>
    public const float TitretDurgun = -3;

    /// <summary>Tells the player something on the message line and shakes it.</summary>
    public void Mesaj(string metin, float titret = 1.5f)
    {
        txAciklama.Label = metin;
        fAciklamaTitret = titret;
    }

    /// <summary>The bonus button the finger points at; the finger goes as soon as the button is out of sight.</summary>
    private SceneObject? _parmakHedefi;

    /// <summary>Shows the pointing finger at a place with a hint in it; the tick hides it 7 seconds later.</summary>
    public void Parmak(float x, float y, string metin)
    {
        _parmakHedefi = null;
        fParmakKapat = 0;
        goParmak.MoveTo(x, y);
        YaziParcasi(goParmak).Label = metin;
        goParmak.SetActive(true);
    }

    /// <summary>Points at a bonus button, only while the player can see it (not in a multi-player game, nor once
    /// the bonuses are put away at the end of a game).</summary>
    private void BonusParmak(SceneObject buton, float y, string metin)
    {
        if (!buton.ActiveInHierarchy) return;
        Parmak(170, y, metin);
        _parmakHedefi = buton;
    }

    /// <summary>Holds every mode step for a while, then enters <paramref name="sonrakiMod"/> (none keeps the mode).</summary>
    public void Bekle(float saniye, OyunModu? sonrakiMod = null)
    {
        fBekleSay = saniye;
        iSonrakiMod = sonrakiMod;
    }

    /// <summary>The object itself when it carries a text, else its first child that does.</summary>
    public static SceneObject YaziParcasi(SceneObject o)
    {
        if (o.Text != null) return o;
        var cocuklar = o.Children;
        for (var i = 0; i < cocuklar.Count; i++)
            if (cocuklar[i].Text != null) return cocuklar[i];
        return o;
    }

    private void ParmakAdim(float adim)
    {
        if (_parmakHedefi != null && !_parmakHedefi.ActiveInHierarchy)
        {
            goParmak.SetActive(false);
            _parmakHedefi = null;
        }
        if (fParmakKapat < 7)
        {
            fParmakKapat += adim;
            return;
        }
        goParmak.SetActive(false);
        if (goParaParmak.ActiveInHierarchy) panelJetonKazan.SetActive(true);
        goParaParmak.SetActive(false);
    }

    private void AciklamaTitretAdim(float adim)
    {
        if (fAciklamaTitret <= TitretDurgun) return;
        fAciklamaTitret -= adim;
        var konum = txAciklama.LocalPosition;
        if (fAciklamaTitret > 0.7f)
        {
            txAciklama.MoveTo(_motor.Random.Range(-20, 20), konum.Y);
            return;
        }
        txAciklama.MoveTo(0, konum.Y, konum.Z);
        if (fAciklamaTitret >= -2) return;
        if (txAciklama.Label.Contains("Yetersiz JETON", StringComparison.Ordinal)) panelJetonKazan.SetActive(true);
        fAciklamaTitret = TitretDurgun;
    }

    private void BekleSayAdim(float adim)
    {
        fBekleSay -= adim;
        if (fBekleSay >= 0.1f) return;
        if (iSonrakiMod is { } sonraki)
        {
            oyunModu = sonraki;
            iSonrakiMod = null;
        }
        fBekleSay = 0;
    }
}
