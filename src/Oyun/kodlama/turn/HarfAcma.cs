namespace Kodlama;

/// <summary>HarfAc: every hidden cell of the chosen letter opens, and the player hears what it earned.</summary>
public sealed partial class Oyun
{
    public const int HarfSesli = 1;
    public const int HarfSessiz = 2;
    public const int HarfBonus = 3;

    private void HarfAcAdim()
    {
        goParmak.SetActive(false);
        if (sSecilenHarf.Length == 0) return;
        hepsiAcildiMi = true;
        var harf = sSecilenHarf[0];
        for (var i = 0; i < sPano.Length; i++)
        {
            iPanoEfekt[i] = 0;
            goPano[i]?.ScaleTo(1, 1, 1);
            if (Hucre.GizliMi(sPano[i]) && sPano[i][1] == harf)
            {
                iHarfPuan++;
                sPano[i] = Hucre.Yap(Hucre.Acik, harf, Hucre.BosKutu);
                iPanoEfekt[i] = 1;
                fPanoEfekt = 4;
            }
            if (Hucre.GizliMi(sPano[i])) hepsiAcildiMi = false;
        }

        if (iHarfPuan < 1) HarfYok();
        else HarfVar(iHarfPuan);

        iHarfPuan = 0;
        fAciklamaTitret = 1.5f;
        sSecilenHarf = "";
    }

    private void HarfYok()
    {
        Cal(asZoort);
        UstEtiket("");
        goAltButon.Label = "";
        txAciklama.Label = "Maalesef \"" + sSecilenHarf + "\" harfinden hiç yok";
        Bekle(1, OyunModu.SiraGecer);
    }

    private void HarfVar(int adet)
    {
        var harf = sSecilenHarf;
        switch (bSecilenHarfCinsi)
        {
            case HarfBonus:
                txAciklama.Label = $"Harf Açma Bonusu Satınaldın !\n{adet} Adet \"{harf}\" Harfi Açıldı";
                break;
            case HarfSessiz:
                SiradakiPuan += adet * iCarkPuan;
                SeslilerButon();
                txAciklama.Label = $"Tebrikler {adet} Adet \"{harf}\" Harfi var\n" + SesliAlabilirse() +
                    "Tahmin et yada Çarkı çevir";
                break;
            case HarfSesli:
                goSesliler.SetActive(false);
                txAciklama.Label = $"{adet} Adet \"{harf}\" Harfi var\nTahmin et yada Çarkı çevir";
                break;
        }

        PanoGuncelle();
        if (iSszSay > 0)
        {
            if (bSecilenHarfCinsi != HarfBonus) goAltButon.Label = Etiket.CarkiCevir;
        }
        else if (goTusTakimi.ActiveSelf)
        {
            goAltButon.Label = TekKisilikMi ? Etiket.PesEdiyorum : Etiket.Pas;
            txAciklama.Label = TumSessizlerAcik + SesliAlabilirse() + "Tahmin Et yada " + (TekKisilikMi ? PesYolu : PasYolu);
        }

        // No pending mode: the letter buttons only rest for the second.
        Bekle(1);
        Cal(asVar);
        PanoGuncelle();
        oyunModu = (goTusTakimi.ActiveSelf || bSecilenHarfCinsi == HarfBonus) && finalModu == FinalModu.Yok ? OyunModu.HarfBekle : OyunModu.Bekle;
    }

    private string SesliAlabilirse() => SiradakiPuan >= SesliFiyati && goSesliler.ActiveSelf ? SesliAlTeklifi : "";
}
