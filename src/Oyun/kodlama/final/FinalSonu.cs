namespace Kodlama;

/// <summary>The final round's end: the won prize, the score counted to its new value, the hand-over to the game end.</summary>
public sealed partial class Oyun
{
    private void KazandiAdim()
    {
        goKlavye.SetActive(false);
        goIkaz.SetActive(false);
        goTekOyunBitti.SetActive(true);
        Cal(asKazandin);
        if (!sesKapaliMi) asAlkis.PlayDelayed(2);
        Mesaj("Tebrikler !\n\"" + txIsim[0].Label + "\"");
        goKaybettin.SetActive(false);
        goYeniRekor.SetActive(false);
        goKazandin.SetActive(true);
        OdulGoster();
        iEskiPuan = iTurPuan[0];
        iTurPuan[0] += iFinalOdulPuan;
        finalModu = FinalModu.PuanSay;
    }

    private void PuanSayAdim()
    {
        asGeriSay.Stop();
        if (iEskiPuan == iTurPuan[0])
        {
            finalModu = FinalModu.Son;
            return;
        }
        iEskiPuan = PuanSayimi.Adim(iEskiPuan, iTurPuan[0]);
        txTurPuan[0].Label = iEskiPuan.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Cal(asPara);
    }

    /// <summary>A round score of 0 ends the game at once; any other goes to the game end to become tokens.</summary>
    private void FinalSonAdim()
    {
        if (iTurPuan[0] < 1)
        {
            oyunModu = OyunModu.OyunSonu;
            GecisReklamGoster();
        }
        else Bekle(sesKapaliMi ? 1 : 3.5f, OyunModu.OyunBitti);
        finalModu = FinalModu.Bitti;
    }

    /// <summary>
    /// While the final round's score is counted and handed to the game end, the game-over card's menu button waits:
    /// leaving then would let the round end the game from the menu.
    /// </summary>
    private bool FinalBitiyorMu =>
        finalModu is FinalModu.Kazandi or FinalModu.PuanSay or FinalModu.Son
        || finalModu == FinalModu.Bitti && oyunModu != OyunModu.OyunSonu;

    /// <summary>The game-over card's menu button.</summary>
    public void SonucMenuButon()
    {
        if (FinalBitiyorMu) return;
        MenuButon();
    }
}
