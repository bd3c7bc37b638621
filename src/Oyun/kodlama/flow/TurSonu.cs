namespace Kodlama;

public sealed partial class Oyun
{
    /// <summary>Mode 29, a round of a multi-player game is over: the score table, then the next round or the end.</summary>
    partial void Mod29Adim()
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
            oyunModu = 39;
            return;
        }
        if (turToplam >= 1) Cal(asKazandin);
        txSonrakiTur.Label = iKacinciTur + ". Tur'a Başla";
        goKapatOnay.SetActive(false);
        oyunModu = 30;
    }

    /// <summary>
    /// The next-round button: the next question between rounds, or back to the menu once the game has ended. In
    /// the ticks between the last round and the results (modes 29 to 40) it does nothing, so a finished game is
    /// never played on.
    /// </summary>
    public void SonrakiTur()
    {
        if (oyunModu == 41)
        {
            MenuButon();
            return;
        }
        if (oyunModu != 30) return;
        YeniTur();
        goSoruDegisOzelligiAcButon.SetActive(true);
    }
}
