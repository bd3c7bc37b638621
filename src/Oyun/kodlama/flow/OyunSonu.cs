namespace Kodlama;

public sealed partial class Oyun
{
    /// <summary>OyunBitti, the game is over: the result, the record, the winner's trophy; then the count-up.</summary>
    private void OyunBittiAdim()
    {
        txSonrakiTur.Label = "Ana Menü";
        if (iKacKisilik == 1) TekOyunBitti();
        else CokOyunBitti();
        goKapatOnay.SetActive(false);
        finalModu = FinalModu.Yok;
        oyunModu = OyunModu.JetonSay;
        GecisReklamGoster();
    }

    private void TekOyunBitti()
    {
        // A multi-player winner's final round ends the game that was already counted.
        if (!kazananFinaliMi)
        {
            iBitirmeSayisi++;
            _motor.Settings.SetInt(Anahtar.BitirmeSayisi, iBitirmeSayisi);
        }
        kazananFinaliMi = false;
        if (finalModu == FinalModu.Yok) goOyunAlt.SetActive(false);
        goBonuslar.SetActive(false);
        goYeniRekor.SetActive(false);
        goTekOyunBitti.SetActive(true);

        if (iCan >= 1 || finalModu != FinalModu.Yok)
        {
            iYeniPara = Jeton.Ekle(iPara, iTurPuan[0] - 50);
            if (finalModu == FinalModu.Yok)
            {
                Cal(asKazandin);
                txAciklama.Label = "Tebrikler !\n\"" + txIsim[0].Label + "\"";
                goKaybettin.SetActive(false);
                goKazandin.SetActive(true);
            }
            if (iTurPuan[0] > iRekor)
            {
                iRekor = iTurPuan[0];
                goYeniRekor.SetActive(true);
                YaziParcasi(goYeniRekor).Label = iRekor + "\nPUAN";
                Cal(asCanKaybet);
                Cal(asAlkis);
                psJoker.Particles?.Play();
            }
            Kaydet();
        }
        else
        {
            Cal(asKaybettin);
            txAciklama.Label = "CEVAP !\n\"" + sCevap + "\"";
            goKaybettin.SetActive(true);
            goKazandin.SetActive(false);
            if (iSoruSira >= 0 && iSoruSira < bank.sira.Length)
                bank.sira[iSoruSira] = Bank.KullanildiYap(bank.sira[iSoruSira]);
            // The answer shows in the typed colour, each hidden cell with its own letter.
            for (var i = 0; i < sPano.Length; i++)
                if (Hucre.GizliMi(sPano[i])) sPano[i] = Hucre.Yap(Hucre.Gizli, sPano[i][1], sPano[i][1]);
            PanoGuncelle();
        }
        fAciklamaTitret = 1.5f;
    }

    private void CokOyunBitti()
    {
        var toplam = (long)iToplamPuan[0] + iToplamPuan[1] + iToplamPuan[2];
        if (toplam != 0)
        {
            iBitirmeSayisi++;
            _motor.Settings.SetInt(Anahtar.BitirmeSayisi, iBitirmeSayisi);
            goKupa.SetActive(true);
            var w = 0;
            for (var i = 1; i < 3; i++)
                if (iToplamPuan[i] > iToplamPuan[w]) w = i;
            sKazananIsim = txIsim[w].Label;
            goKupa.MoveTo(139 * w - 93, 417);
            YaziParcasi(goKupa).Label = "\"" + sKazananIsim + "\"\n Kazandı !";
            Cal(asKazandin);
            if (!sesKapaliMi) asAlkis.PlayDelayed(1);
        }
        else goKupa.SetActive(false);
        goFinalButon.SetActive(goKupa.ActiveSelf);
    }

    /// <summary>JetonSay: the won tokens are counted into the balance a step a tick, after the fanfares end.</summary>
    private void JetonSayAdim()
    {
        if (iYeniPara > iPara && iKacKisilik == 1 && goPara.ActiveSelf)
        {
            if (asPanoAcildi.IsPlaying || asAlkis.IsPlaying || asKazandin.IsPlaying) return;
            iSonrakiMod = null;
            if (psJetonKazan.Particles is { IsPlaying: false } p) p.Play();
            int adim;
            if (sesKapaliMi) adim = 150;
            else
            {
                Cal(asPara);
                adim = iYeniPara - iPara >= 501 ? 250 : 50;
            }
            iPara = Jeton.Ekle(iPara, adim);
            ParaGuncelle();
            return;
        }
        oyunModu = OyunModu.OyunSonu;
        // Every third finished game, when it was won, ends in the virtual world; the rating request falls on
        // other counts.
        if (iKacKisilik == 1 && iBitirmeSayisi % 3 == 0 && goKazandin.ActiveInHierarchy) SanalDunya();
        if (iKacKisilik == 1) OyunReklamDestekKontrol();
    }
}
