namespace Kodlama;

public sealed partial class Oyun
{
    /// <summary>TurSonu, a round of a multi-player game is over: the score table, then the next round or the end.</summary>
    private void TurSonuAdim()
    {
        goKupa.SetActive(false);
        goPuanTablo.SetActive(true);
        goOYUN.SetActive(false);
        var turToplam = 0;
        for (var i = 0; i < 3; i++)
        {
            txTabloIsim[i].Label = txIsim[i].Label;
            txTabloTurPuan[i].Label += iTurPuan[i] + "\n";
            iToplamPuan[i] += iTurPuan[i];
            txTabloToplamPuan[i].Label = iToplamPuan[i].ToString(System.Globalization.CultureInfo.InvariantCulture);
            goTabloSutun[i].SetActive(i < iKacKisilik);
            turToplam += iTurPuan[i];
        }

        iKacinciTur++;
        if (iKacinciTur > iKacTur)
        {
            oyunModu = OyunModu.OyunBitti;
            return;
        }
        GecisReklamGoster();
        if (turToplam >= 1) Cal(asKazandin);
        txSonrakiTur.Label = iKacinciTur + ". Tur'a Başla";
        goKapatOnay.SetActive(false);
        oyunModu = OyunModu.TurArasi;
    }

    /// <summary>
    /// The next-round button: the next question between rounds, or back to the menu once the game has ended. In
    /// the ticks between the last round and the results (modes 29 to 40) it does nothing, so a finished game is
    /// never played on.
    /// </summary>
    public void SonrakiTur()
    {
        if (oyunModu == OyunModu.OyunSonu)
        {
            MenuButon();
            return;
        }
        if (oyunModu != OyunModu.TurArasi) return;
        YeniTur();
        goSoruDegisOzelligiAcButon.SetActive(true);
    }
}
