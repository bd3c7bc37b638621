using Motor.Scene;

namespace Kodlama;

/// <summary>The close control: it backs out of panels and screens and asks before a game is abandoned.</summary>
public sealed partial class Oyun
{
    public void Kapat()
    {
        if (goGizlilikPolitika.ActiveInHierarchy)
        {
            goGizlilikPolitika.SetActive(false);
            Cal(asButon);
            return;
        }
        if (RekorEkraniniKapat()) return;
        if (TeklifPaneliAcikMi())
        {
            panelJetonKazan.SetActive(false);
            panelReklamIkaz.SetActive(false);
            goMesaj.SetActive(false);
            panelCanKazan.SetActive(false);
            Cal(asButon);
            return;
        }
        if (panelEkSureKazan.ActiveInHierarchy)
        {
            EkSureReddet();
            return;
        }
        if (fBekleSay > 0 || oyunModu == OyunModu.JetonSay) return;
        // Before the menu's own close: a rating request asked in the menu is answered "later", not left
        // standing under the farewell panels.
        if (goKapatOnay.ActiveInHierarchy)
        {
            HayırKapatButon();
            Cal(asButon);
            return;
        }
        if (oyunModu == OyunModu.Menu)
        {
            MenudenCik();
            Cal(asButon);
            return;
        }
        if (goOyunAlt.ActiveInHierarchy && goTusTakimi.ActiveInHierarchy && goAltButon.ActiveInHierarchy
            && goAltButon.Label == Etiket.OyunuBitir && FinalTeklifiBekliyorMu)
        {
            AltButon();
            Cal(asButon);
            return;
        }
        if (oyunModu is OyunModu.Giris or OyunModu.SanalDunya or OyunModu.OyunSonu) MenuButon();
        if (oyunModu is >= OyunModu.Bekle and <= OyunModu.TurArasi) CikisiSor();
        Cal(asButon);
    }

    private bool TeklifPaneliAcikMi() =>
        panelJetonKazan.ActiveInHierarchy || panelReklamIkaz.ActiveInHierarchy || goMesaj.ActiveInHierarchy
        || panelCanKazan.ActiveInHierarchy;

    /// <summary>
    /// Leaving from the main menu: quit before the first finished game, else a farewell panel. A second close
    /// goes from the promotion panel on to the exit panel, and a close on the exit panel takes it away again, so
    /// the close control never just shows the same panel once more.
    /// </summary>
    private void MenudenCik()
    {
        if (goYuklendiOdulu.ActiveInHierarchy)
        {
            goYuklendiOdulu.SetActive(false);
            return;
        }
        if (panelCikis.ActiveInHierarchy)
        {
            panelCikis.SetActive(false);
            return;
        }
        if (iBitirmeSayisi < 1)
        {
            Cik();
            return;
        }
        if (panelSovrelReklam.ActiveInHierarchy)
        {
            panelSovrelReklam.SetActive(false);
            panelCikis.SetActive(true);
            return;
        }
        var bugun = Bugun();
        if (_motor.Settings.GetString(Anahtar.CikisReklamiTarihi, Anahtar.CikisReklamiTarihiVarsayilan) == bugun)
        {
            panelCikis.SetActive(true);
            return;
        }
        panelSovrelReklam.SetActive(true);
        _motor.Settings.SetString(Anahtar.CikisReklamiTarihi, bugun);
    }

    /// <summary>The exit panel's ÇIKIŞ button.</summary>
    public void CikisButon()
    {
        if (!panelCikis.ActiveInHierarchy) return;
        Log("CikisButon");
        Cik();
    }

    /// <summary>Leaves the program, the balance and every key written to disk before the quit is asked for.</summary>
    private void Cik()
    {
        KapanirkenKaydet();
        _motor.Platform.App.Quit();
    }

    /// <summary>
    /// Every way out ends here (the window's own close too): a support reward still counting down is paid, the
    /// balance stored (during the count-up the one being counted to) and the store written to disk.
    /// </summary>
    public void KapanirkenKaydet()
    {
        if (fDestekOdulSay > 0) DestekOdulunuVer();
        var sayiliyor = oyunModu == OyunModu.JetonSay && iKacKisilik == 1 && iYeniPara > iPara;
        _motor.Settings.SetInt(Anahtar.Jeton, sayiliyor ? iYeniPara : iPara);
        _motor.Settings.Flush();
    }

    private void CikisiSor()
    {
        tmOnayHayırButon.Label = "HAYIR";
        goDestekKazan.SetActive(false);
        OnayYazisi().Label = iKacKisilik < 2 ? "Oyun Kapatılacak !\nOnaylıyor musunuz?"
            : oyunModu == OyunModu.TurArasi ? "Oyun Kapatılacak !\nTüm Oyuncular Kaybetmiş sayılacak\nOnaylıyor musunuz?"
            : "Tur Bitirilecek !\nTüm Oyuncular Kaybetmiş sayılacak\nOnaylıyor musunuz?";
        goKapatOnay.SetActive(true);
    }

    /// <summary>The question text of the confirmation dialog.</summary>
    private SceneObject OnayYazisi() => YaziParcasi(goKapatOnay);

    /// <summary>
    /// Yes: on the rating request the store page; else a one-player game or a finished round goes back to the
    /// menu and a running round ends at once.
    /// </summary>
    public void EvetKapatButon()
    {
        Log("EvetKapatButon");
        if (DestekSorusuAcikMi)
        {
            // The badge is read before the dialog goes, so the reward it promises can still be paid.
            DestekButon();
            goKapatOnay.SetActive(false);
        }
        else
        {
            goKapatOnay.SetActive(false);
            if (oyunModu == OyunModu.TurArasi || iKacKisilik == 1)
            {
                GecisReklamGoster();
                Cal(asButon);
                MenuButon();
            }
            else
            {
                iTurPuan[0] = iTurPuan[1] = iTurPuan[2] = 0;
                oyunModu = OyunModu.TurSonu;
                Cal(asIflas);
            }
        }
        finalModu = FinalModu.Yok;
    }

    /// <summary>No: closes the dialog; on the rating request it counts as "remind me later".</summary>
    public void HayırKapatButon()
    {
        if (DestekSorusuAcikMi)
            _motor.Settings.SetInt(Anahtar.DestekSor, TanitimKurallari.SonraHatirlatSonrasi(DestekSayaci()));
        goKapatOnay.SetActive(false);
        Cal(asButon);
    }
}
