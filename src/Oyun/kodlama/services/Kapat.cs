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
        if (oyunModu == OyunModu.Menu)
        {
            MenudenCik();
            Cal(asButon);
            return;
        }
        if (goKapatOnay.ActiveInHierarchy)
        {
            HayırKapatButon();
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

    /// <summary>Leaves the program, the keys written to disk before the quit is asked for.</summary>
    private void Cik()
    {
        _motor.Settings.Flush();
        _motor.Platform.App.Quit();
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

    /// <summary>Yes: a one-player game or a finished round goes back to the menu, a running round ends at once.</summary>
    public void EvetKapatButon()
    {
        Log("EvetKapatButon");
        goKapatOnay.SetActive(false);
        // In OyunSonu the dialog carries the rating request, whose yes is answered there.
        if (oyunModu != OyunModu.OyunSonu)
        {
            if (oyunModu == OyunModu.TurArasi || iKacKisilik == 1)
            {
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

    /// <summary>No: closes the dialog; after a game it counts as "remind me later" for the rating request.</summary>
    public void HayırKapatButon()
    {
        if (oyunModu == OyunModu.OyunSonu) _motor.Settings.SetInt(Anahtar.DestekSor, _motor.Settings.GetInt(Anahtar.DestekSor, Anahtar.DestekSorVarsayilan) + 1);
        goKapatOnay.SetActive(false);
        Cal(asButon);
    }
}
