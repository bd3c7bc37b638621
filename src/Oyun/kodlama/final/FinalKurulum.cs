using Motor.Scene;

namespace Kodlama;

/// <summary>The final round's start, its envelopes and the prize behind them.</summary>
public sealed partial class Oyun
{
    /// <summary>Whether the final round in play is a multi-player winner's, whose game was counted at its end.</summary>
    public bool kazananFinaliMi;

    /// <summary>A multi-player game's winner plays the final round from a round score of 0, in the first badge.</summary>
    public void FinalOyna()
    {
        if (!goFinalButon.ActiveInHierarchy || finalModu != FinalModu.Yok) return;
        goFinalButon.SetActive(false);
        GecisReklamGoster();
        finalModu = FinalModu.Kurulum;
        iTurPuan[0] = 0;
        txIsim[0].Label = sKazananIsim;
        iKacKisilik = 1;
        kazananFinaliMi = true;
    }

    /// <summary>The final round takes over the screen, with a phrase of the final topics on the board.</summary>
    private void FinalKurulumAdim()
    {
        oyunModu = OyunModu.Bekle;
        iHangiOyuncu = 0;
        goCan.SetActive(false);
        goPuanTablo.SetActive(false);
        sCevap = "";
        YeniTur();
        PanoGuncelle();

        txFinalYazi.Label = "";
        txFinalHarfler.Label = "";
        sSecilenHarf = "";
        goOyuncu[1].SetActive(false);
        goOyuncu[2].SetActive(false);
        goOYUN.SetActive(true);
        goOyunAlt.SetActive(true);
        goFinal.SetActive(true);
        goZarflar.SetActive(true);
        goCarkTakim.SetActive(false);
        goTusTakimi.SetActive(false);
        goBonuslar.SetActive(false);
        goIkaz.SetActive(false);
        // Left from the game, it would stand over the envelopes.
        goSoruDegistir.SetActive(false);
        txAciklama.Label = "";

        goZarf[0].ScaleTo(0.001f, 0.001f, 1);
        for (var i = 1; i <= 5; i++) goZarf[i].ScaleTo(0.2f, 0.2f, 1);
        goZarf[6].ScaleTo(1.2f, 1.2f, 1.2f);
        goZarf[6].MoveTo(180, -30);
        goZarf[6].SetActive(false);
        // The mark of the chosen envelope comes with the countdown, in its colour.
        goZarf[7].SetActive(false);

        Cal(asSonrakiOyuncu);
        finalModu = FinalModu.ZarflarGelir;
    }

    private void ZarflarGelirAdim()
    {
        for (var i = 1; i <= 5; i++) Yaklas(goZarf[i], 2.6f, 2.6f, 1, 0.3f);
        if (goZarf[1].LocalScale.X >= 2.5f) finalModu = FinalModu.ZarfBekle;
    }

    /// <summary>Envelope <paramref name="n"/> (1 to 5) is picked: the opened envelope takes its colour.</summary>
    public void ZarfButon(int n)
    {
        if (finalModu is not (FinalModu.ZarflarGelir or FinalModu.ZarfBekle) || n is < 1 or > 5) return;
        RenkVer(goZarf[0], goZarf[n]);
        goZarf[0].SetActive(true);
        finalModu = FinalModu.ZarfAcilir;
        Cal(asSonrakiOyuncu);
    }

    /// <summary>The other envelopes shrink away while the chosen one opens; then the prize is drawn.</summary>
    private void ZarfAcilirAdim()
    {
        for (var i = 1; i <= 5; i++) Yaklas(goZarf[i], 0.001f, 0.001f, 1, 0.35f);
        Yaklas(goZarf[0], 1.1f, 1.1f, 1.1f, 0.15f);
        if (goZarf[0].LocalScale.X < 1) return;

        goTusTakimi.SetActive(false);
        goAltButon.SetActive(false);
        goUstButon.SetActive(false);
        goSesliler.SetActive(false);
        goSessizler.SetActive(true);
        goZarflar.SetActive(false);
        fFinalFasila = 0;
        sFinalHarfler = "";

        var kademe = FinalOdulu.Cek(_motor.Random, iPara, iSonOdul);
        iSonOdul = kademe;
        foreach (var resim in goFinalOdul) resim.SetActive(false);
        iFinalOdulPuan = FinalOdulu.Puanlar[kademe];
        goFinalOdul[kademe].SetActive(true);
        txFinalOdul.Label = "+" + iFinalOdulPuan;
        finalModu = FinalModu.HarfCek;
    }

    /// <summary>The envelope <paramref name="hedef"/> takes the colour of <paramref name="kaynak"/>.</summary>
    private static void RenkVer(SceneObject hedef, SceneObject kaynak)
    {
        if (hedef.Image is { } h && kaynak.Image is { } k) h.Color = k.Color;
    }

    /// <summary>Disables every letter button under the group whose letter has been chosen in this final round.</summary>
    private void SecilenleriKapat(SceneObject grup)
    {
        var kids = grup.Children;
        for (var i = 0; i < kids.Count; i++)
        {
            var c = kids[i];
            if (c.Button == null) continue;
            var etiket = YaziParcasi(c).Label;
            if (etiket.Length == 1 && sFinalHarfler.Contains(etiket[0], System.StringComparison.Ordinal))
                Etkisizlestir(c);
        }
    }
}
