using System;

namespace Kodlama;

/// <summary>SiraGecer, the turn passes (a single player loses a life), and RozetlerBuyur, the badges grow back.</summary>
public sealed partial class Oyun
{
    private void SiraGecerAdim()
    {
        if (iKacKisilik >= 2) SiradakiOyuncu();
        else TekOyuncuSirasi();
        SiraGecisiSonu();
    }

    private void SiradakiOyuncu()
    {
        iHangiOyuncu++;
        for (var i = 0; i < 3; i++) goOyuncu[i].ScaleTo(0.1f, 0.1f, 0.1f);
        iHangiOyuncu %= iKacKisilik;
        Mesaj("\"" + txIsim[iHangiOyuncu].Label + "\" sıra sende\nÇarkı çevir !");
        Cal(asSonrakiOyuncu);
    }

    private void TekOyuncuSirasi()
    {
        iHangiOyuncu = 0;
        goParmak.SetActive(false);
        if (!canGitmeyecekMi && !jokerGittiMi) CanKaybet();
        if (!canGitmeyecekMi && (!goSoruDegistir.ActiveInHierarchy || goSoruDegistir.LocalScale.X > 0.8f))
            Cal(asCanKaybet);
        if (iCan <= 0)
        {
            iTurPuan[0] = 0;
            iToplamPuan[0] = 0;
            Mesaj("\"CAN\"ın Tükendi !\nMaalesef Oyunu Kaybettin");
            Bekle(3, OyunModu.OyunBitti);
            return;
        }
        if (jokerGittiMi)
        {
            jokerGittiMi = false;
            txAciklama.Label += "\nÇarkı Çevir";
        }
        else if (canGitmeyecekMi)
        {
            txAciklama.Label = "\"" + iCan + " Can\"ın Oldu!\nÇarkı Çevir";
            canGitmeyecekMi = false;
        }
        else txAciklama.Label = "\"" + iCan + " Can\"ın " + (iCan < 9 ? "Kaldı" : "Var") + " !\nÇarkı Çevir";
        fAciklamaTitret = 1.5f;
        if (TeklifKurallari.CanTeklifiMi(iCan, iCanKazanTeklifZamani)) panelCanKazan.SetActive(true);
    }

    private void CanKaybet()
    {
        iCan--;
        goCanAlButon.MoveTo(240, -40);
        goHarfAlButon.MoveTo(240, 15);
        iCanGittiCevirmeNo = iCevirmeNo;
        goCan.Particles?.Play();
        var mesaj = txAciklama.Label;
        if (iCan <= 8 && !mesaj.Contains("PAS", StringComparison.Ordinal)
            && !mesaj.Contains("İFLAS", StringComparison.Ordinal))
            BonusParmak(goCanAlButon, -40, "+1 CAN\nBONUSU\nSATINAL !");
    }

    private void SiraGecisiSonu()
    {
        PanoGuncelle();
        iHarfPuan = 0;
        sSecilenHarf = "";
        goTusTakimi.SetActive(false);
        if (iCan >= 1)
        {
            goCevirBtn.Label = "ÇARKI\nÇEVİR";
            goCevirBtn.ScaleTo(1.06f, 1.06f, 1);
        }
        iCarkPuan = 0;
        oyunModu = iKacKisilik >= 2 ? OyunModu.RozetlerBuyur : OyunModu.Bekle;
    }

    private void RozetlerBuyurAdim()
    {
        var tamam = 0;
        for (var i = 0; i < 3; i++)
        {
            var o = goOyuncu[i];
            var s = o.LocalScale;
            if (s.X < 1)
                o.ScaleTo(s.X + (1.1f - s.X) * 0.2f, s.Y + (1.1f - s.Y) * 0.2f, s.Z + (1.1f - s.Z) * 0.2f);
            else
            {
                o.ScaleTo(1, 1, 1);
                tamam++;
            }
        }
        if (tamam == 3) oyunModu = OyunModu.Bekle;
    }

    /// <summary>Bekle waits for the player; only the change-question button moves.</summary>
    private void BekleAdim()
    {
        var b = goSoruDegistir;
        if (!b.ActiveInHierarchy) return;
        var s = b.LocalScale;
        // growing back in it is shown at full rate; afterwards its slow pulse is decoration
        b.Decorative = s.X >= 0.9f;
        if (s.X < 0.9f)
        {
            b.ScaleTo(s.X + (1 - s.X) * 0.1f, s.Y + (1 - s.Y) * 0.1f, s.Z + (1 - s.Z) * 0.1f);
            return;
        }
        var t = _motor.Time.Now;
        b.ScaleTo(1 + MathF.Abs(Mod(0.1f * t, 0.2f) - 0.1f) - 0.1f, 1 + MathF.Abs(Mod(0.1f * t, 0.16f) - 0.08f) - 0.08f, 0);
    }
}
