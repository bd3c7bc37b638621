using Motor.Scene;

namespace Kodlama;

public sealed partial class Oyun
{
    /// <summary>
    /// Starts a round, of an ordinary game or of the final round: fresh letter buttons, a question drawn and laid on
    /// the board. An ordinary round then passes the turn (SiraGecer); the final round waits for its first move.
    /// </summary>
    public void YeniTur()
    {
        ButonlariAc(goKlavye);
        ButonlariAc(goSessizler);
        ButonlariAc(goSesliler);
        if (finalModu == FinalModu.Yok)
        {
            for (var i = 0; i < 3; i++) iTurPuan[i] = 0;
            if (iKacinciTur == 1)
                for (var i = 0; i < 3; i++)
                {
                    txTabloTurPuan[i].Label = "";
                    txTabloToplamPuan[i].Label = "0";
                }
        }

        if (finalModu != FinalModu.Yok) FinalSoruCek();
        else SoruCek();

        PanoDizilim.Kodla(PanoDizilim.Diz(sCevap, Log), sPano);
        PanoGuncelle();

        if (finalModu != FinalModu.Yok)
        {
            oyunModu = OyunModu.Bekle;
            return;
        }
        oyunModu = OyunModu.SiraGecer;
        EylemleriTemizle();
        goOYUN.SetActive(true);
        goMENU.SetActive(false);
        goPuanTablo.SetActive(false);
        goIbre.SetActive(false);
        goSoruDegistir.SetActive(true);
    }

    /// <summary>Makes every button under the group usable again, in layout order.</summary>
    private static void ButonlariAc(SceneObject grup)
    {
        var kids = grup.Children;
        for (var i = 0; i < kids.Count; i++)
        {
            if (kids[i].Button != null) kids[i].Button!.Interactable = true;
            ButonlariAc(kids[i]);
        }
    }
}
