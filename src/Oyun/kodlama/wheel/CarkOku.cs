namespace Kodlama;

public sealed partial class Oyun
{
    public const string IflasPasParmakYazisi = "İFLAS, PAS\nKORUMASI\nSATINAL !";

    /// <summary>The slot under the pointer once the wheel has crept forward to the start of a slot.</summary>
    public int CarkDilimi()
    {
        // The creep needs at most 50 steps of 0.1 degree; the bound keeps a broken angle from stalling the game.
        var aci = CarkAci;
        for (var adim = 0; adim < 60 && (int)aci % 5 != 0; adim++) aci = AciNormal(aci + 0.1f);
        goCark.Rotation = aci;
        var dilim = (int)(aci * 0.2f);
        return dilim is >= 0 and < 72 ? dilim : 0;
    }

    /// <summary>Reads the stopped wheel and applies what it gave: a life, points, or a pass or bankrupt.</summary>
    public void CarkOku()
    {
        var dilim = CarkDilimi();
        Log(dilim + " > " + (int)CarkAci);
        var deger = iCarkDeger[dilim];

        if (iKacKisilik == 1 && (dilim == 0 || dilim == 1 || dilim == 71))
        {
            iCan++;
            goCanAlButon.MoveTo(295, -40);
            txAciklama.Label = "+1 CAN Kazandın !";
            iCanVer = 99;
            Cal(asCanKaybet);
            Cal(asCanKazan);
            goCanPalet.Particles?.Play();
            canGitmeyecekMi = true;
            fBekleSay = 2;
            iPasIflasCevirmeNo = iCevirmeNo;
            iSonrakiMod = OyunModu.SiraGecer;
        }
        else if (deger != 0 && deger != -1)
        {
            iCarkPuan = deger;
            var puan = iHangiOyuncu is >= 0 and < 3 ? iTurPuan[iHangiOyuncu] : 0;
            txAciklama.Label = deger + " Puan\nSessiz harf seç" + (puan >= 500 ? ", Sesli harf satınal" : "")
                + " yada Tahmin et";
        }
        else
        {
            PasIflas(deger == -1);
        }
        fAciklamaTitret = 1.5f;
    }

    private void PasIflas(bool iflas)
    {
        Cal(asZooort);
        if (goJoker.ActiveSelf && iKacKisilik == 1)
        {
            txAciklama.Label = iflas ? " İFLAS Geldi: JOKER'in gitti !" : " PAS Geldi: JOKER'in gitti !";
            Cal(asCanKaybet);
            goJoker.SetActive(false);
            goJokerAlButon.MoveTo(240, -95);
            psJoker.Particles?.Play();
            fBekleSay = 2;
            jokerGittiMi = true;
        }
        else
        {
            string mesaj;
            if (iflas)
            {
                if (fBekleSay < 1) Cal(asIflas);
                mesaj = "İFLAS :  Tüm Puanın gitti !";
                if (iHangiOyuncu is >= 0 and < 3) iTurPuan[iHangiOyuncu] = 0;
            }
            else mesaj = "Maalesef PAS Geldi !";
            if (iKacKisilik >= 2) mesaj += "\n Sıra sonraki yarışmacıya geçti";
            txAciklama.Label = mesaj;
            fBekleSay = iCozulmusSayisi == 0 ? 3 : 1.5f;
        }

        BonusParmak(goJokerAlButon, -95, IflasPasParmakYazisi);

        if (iCanVer == 88 && iCan <= 4) iCanVer = iCan - 2;
        iSonrakiMod = OyunModu.SiraGecer;
    }
}
