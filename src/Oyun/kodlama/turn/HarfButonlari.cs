using Motor.Scene;

namespace Kodlama;

/// <summary>The consonant and vowel keypads: a press chooses the letter for the reveal (HarfAc).</summary>
public sealed partial class Oyun
{
    /// <summary>A consonant button was pressed; <paramref name="buton"/> carries the letter as its label.</summary>
    public void SessizHarfButon(SceneObject buton)
    {
        if (finalModu != FinalModu.Yok)
        {
            FinalHarfi(buton);
            return;
        }
        if (fBekleSay != 0 || !HarfSecilebilirMi) return;
        bSecilenHarfCinsi = HarfSessiz;
        sessizUygunMu = false;
        sSecilenHarf = HarfEtiketi(buton);
        Etkisizlestir(buton);
        oyunModu = OyunModu.HarfAc;
    }

    /// <summary>A vowel button was pressed: bought for 500 of the round score, found or not.</summary>
    public void SesliHarfButon(SceneObject buton)
    {
        if (finalModu != FinalModu.Yok)
        {
            FinalHarfi(buton);
            return;
        }
        if (!HarfSecilebilirMi) return;
        if (SiradakiPuan < SesliFiyati)
        {
            iMesaj = 1;
            return;
        }
        if (fBekleSay != 0) return;
        bSecilenHarfCinsi = HarfSesli;
        SiradakiPuan -= SesliFiyati;
        sSecilenHarf = HarfEtiketi(buton);
        Etkisizlestir(buton);
        oyunModu = OyunModu.HarfAc;
    }

    /// <summary>
    /// One letter per choice: once a letter is picked (HarfAc) a second press before the reveal's tick, or a press
    /// after the round has moved on, would take its button away without opening it.
    /// </summary>
    private bool HarfSecilebilirMi => oyunModu == OyunModu.HarfBekle;

    /// <summary>In the final round a letter is only noted; the round itself reveals it.</summary>
    private void FinalHarfi(SceneObject buton)
    {
        if (sSecilenHarf.Length != 0) return;
        sSecilenHarf = HarfEtiketi(buton);
        sFinalHarfler += sSecilenHarf;
        Etkisizlestir(buton);
    }

    public void SeslilerButon()
    {
        goSessizler.SetActive(false);
        goSesliHarfYazi.SetActive(true);
        goSesliler.MoveTo(0, 302);
        goSesliler.SetActive(true);
        if (sessizUygunMu) goAltButon.Label = Etiket.SessizHarfler;
    }

    public void SessizlerButon()
    {
        goSessizler.SetActive(true);
        goSesliler.SetActive(false);
        goAltButon.Label = Etiket.SesliHarfSatinal;
    }

    private static string HarfEtiketi(SceneObject buton) => YaziParcasi(buton).Label;

    /// <summary>A used letter stays disabled until the next round enables every button again.</summary>
    private static void Etkisizlestir(SceneObject buton)
    {
        if (buton.Button != null) buton.Button.Interactable = false;
    }
}
