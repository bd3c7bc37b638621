namespace Kodlama;

/// <summary>
/// The check of the board as a guess: from the confirm key, from the waiting state when every letter is open, and
/// from the final round.
/// </summary>
public sealed partial class Oyun
{
    public const int YanlisTahminCezasi = 1000;
    public const int CanBasinaOdul = 500;
    public const int CokOyunculuOdul = 5000;

    /// <summary>The question in play has an entry in the order array (not so with an empty bank).</summary>
    private bool SoruVarMi => iSoruSira >= 0 && iSoruSira < bank.sira.Length;

    public void KlavyeTamamButon()
    {
        finalSonKontrolYapildiMi = true;
        var yanlis = Hucre.YanlisSay(sPano, TekKisilikMi);
        if (yanlis < 0)
        {
            Cal(asZort);
            Mesaj("Eksik Cevap !\nBoş kutular var");
            return;
        }
        if (finalModu != FinalModu.Yok)
        {
            if (yanlis == 0) Hucre.HepsiniAc(sPano);
            finalModu = yanlis == 0 ? FinalModu.Kazandi : FinalModu.YanlisTahmin;
            PanoGuncelle();
            return;
        }

        goHarfZemin.SetActive(true);
        goUstButon.SetActive(true);
        goAltButon.SetActive(true);
        goKlavye.SetActive(false);
        goIkaz.SetActive(false);
        goTusTakimi.SetActive(false);
        goCevirBtn.Label = "";
        goCevirBtn.ScaleTo(0.93f, 0.93f, 1);
        if (yanlis > 0) YanlisTahmin();
        else DogruTahmin();
        fAciklamaTitret = 1.5f;
        PanoGuncelle();
    }

    private void YanlisTahmin()
    {
        Cal(asZoort);
        txAciklama.Label = "Yanlış Tahmin\n-1000 Puan";
        Hucre.Temizle(sPano);
        SiradakiPuan -= YanlisTahminCezasi;
        if (SiradakiPuan < 0) SiradakiPuan = 0;
        Bekle(1.5f, OyunModu.SiraGecer);
    }

    private void DogruTahmin()
    {
        goBonuslar.SetActive(false);
        Cal(asPanoAcildi);
        if (!sesKapaliMi) asAlkis.PlayDelayed(2);
        var odul = TekKisilikMi ? iCan * CanBasinaOdul : CokOyunculuOdul;
        var hesap = TekKisilikMi ? $"{iCan} Can x 500 = {odul}" : "+5000";
        txAciklama.Label = $"Tebrikler \"{txIsim[Sira].Label}\" Doğru Tahmin\n{hesap} Puan Kazandın !";
        var kazanan = Sira;
        iTurPuan[kazanan] += odul;
        for (var p = 0; p < iTurPuan.Length; p++)
            if (p != kazanan) iTurPuan[p] = 0;
        Hucre.HepsiniAc(sPano);

        if (!TekKisilikMi)
        {
            Bekle(5, OyunModu.TurSonu);
            if (SoruVarMi) bank.sira[iSoruSira] = Bank.KullanildiYap(bank.sira[iSoruSira]);
            return;
        }
        Bekle(1);
        YaziParcasi(goIkaz).Label = "FİNAL Etabı oynamak ister misin ?\nKazanırsan Zarfından çıkacak\n" +
            "Ekstra Ödül Puanını da alırsın\nKaybedersen puanın sıfırlanır!";
        goIkaz.SetActive(true);
        UstEtiket(Etiket.FinalOyna);
        goAltButon.Label = Etiket.OyunuBitir;
        goHarfZemin.SetActive(false);
        goTusTakimi.SetActive(true);
        if (SoruVarMi) bank.sira[iSoruSira] = Bank.CozulduYap(bank.sira[iSoruSira]);
        iCozulmusSayisi++;
        iBugunCozulenSayisi++;
        _motor.Settings.SetInt(Anahtar.BugunCozulen, iBugunCozulenSayisi);
        Kaydet();
    }
}
