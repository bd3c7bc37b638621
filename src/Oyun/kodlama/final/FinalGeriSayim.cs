namespace Kodlama;

/// <summary>
/// The final round's countdown: guesses as often as the player likes, one offer of extra time when it runs out,
/// and a last check of what is typed before the time is up.
/// </summary>
public sealed partial class Oyun
{
    /// <summary>The countdown's total, ahead and extra together: the number the prompt box shows.</summary>
    public float FinalKalanSure => fFinalGeriSayim + fEkSure;

    /// <summary>Below this total the time is over.</summary>
    public const float SureBittiSiniri = -0.3f;

    private void GeriSayimAdim()
    {
        if (!panelEkSureKazan.ActiveSelf)
        {
            var adim = _motor.Time.Step;
            if (fFinalGeriSayim > -0.5f) fFinalGeriSayim -= adim;
            if (fEkSure > 0) fEkSure -= adim;
            if (!asGeriSay.IsPlaying) Cal(asGeriSay);
        }
        if (FinalKalanSure >= SureBittiSiniri)
        {
            // -0.2 keeps the offer from coming again.
            if (fFinalGeriSayim is > -0.2f and < 0.4f)
            {
                panelEkSureKazan.SetActive(true);
                asGeriSay.Stop();
                finalSonKontrolYapildiMi = false;
                fFinalGeriSayim = -0.2f;
            }
            // Written here, not by a component of the box: the count must be this tick's, after the clocks moved.
            YaziParcasi(goIkaz).Label = "Geri Sayım :  " + (int)FinalKalanSure + " saniye\nTahmin Yaz ve Onayla\n\n\n";
            return;
        }
        if (!finalSonKontrolYapildiMi)
        {
            KlavyeTamamButon();
            // A complete guess moved the round on: right or wrong, it is answered first.
            if (finalModu != FinalModu.GeriSayim) return;
        }
        SureBitti();
    }

    private void SureBitti()
    {
        goKlavye.SetActive(false);
        goIkaz.SetActive(false);
        YaziParcasi(goIkaz).Label = "Geri Sayım :  0 saniye\nSüre Bitti\n\n\n";
        goTekOyunBitti.SetActive(true);
        Cal(asKaybettin);
        Mesaj("Doğru Cevap: \"" + sCevap + "\"                   ");
        goKaybettin.SetActive(true);
        goKazandin.SetActive(false);
        OdulGoster();
        iEskiPuan = iTurPuan[0];
        iTurPuan[0] = 0;
        PanoGuncelle();
        // The refresh wrote the new score; the count starts from the old one.
        txTurPuan[0].Label = iEskiPuan.ToString(System.Globalization.CultureInfo.InvariantCulture);
        finalModu = FinalModu.PuanSay;
    }

    private void YanlisTahminAdim()
    {
        Cal(asZort);
        Mesaj("YANLIŞ TAHMİN !\nSüre Azalıyor; Yeniden Tahmin Et");
        finalModu = FinalModu.GeriSayim;
    }

    /// <summary>The opened envelope gives way to the prize it held, above the game-over card.</summary>
    private void OdulGoster()
    {
        goZarf[0].SetActive(false);
        goZarf[6].ScaleTo(1.2f, 1.2f, 1.2f);
        goZarf[6].MoveTo(180, 15);
        goZarf[6].SetActive(true);
    }
}
