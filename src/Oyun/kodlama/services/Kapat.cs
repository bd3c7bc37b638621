using Motor.Scene;

namespace Kodlama;

/// <summary>The close control: it backs out of panels and screens and asks before a game is abandoned.</summary>
public sealed partial class Oyun
{
    public void Kapat()
    {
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
        if (fBekleSay > 0 || oyunModu == 40) return;
        if (oyunModu == 10)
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
            && goAltButon.Label == Etiket.OyunuBitir)
        {
            AltButon();
            Cal(asButon);
            return;
        }
        if (oyunModu is 11 or 15 or 41) MenuButon();
        if (oyunModu is >= 20 and <= 30) CikisiSor();
        Cal(asButon);
    }

    private bool TeklifPaneliAcikMi() =>
        panelJetonKazan.ActiveInHierarchy || panelReklamIkaz.ActiveInHierarchy || goMesaj.ActiveInHierarchy
        || panelCanKazan.ActiveInHierarchy;

    /// <summary>Leaving from the main menu: quit before the first finished game, else a farewell panel.</summary>
    private void MenudenCik()
    {
        if (goYuklendiOdulu.ActiveInHierarchy)
        {
            goYuklendiOdulu.SetActive(false);
            return;
        }
        if (iBitirmeSayisi < 1)
        {
            _motor.Platform.App.Quit();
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

    private void CikisiSor()
    {
        tmOnayHayırButon.Label = "HAYIR";
        goDestekKazan.SetActive(false);
        OnayYazisi().Label = iKacKisilik < 2 ? "Oyun Kapatılacak !\nOnaylıyor musunuz?"
            : oyunModu == 30 ? "Oyun Kapatılacak !\nTüm Oyuncular Kaybetmiş sayılacak\nOnaylıyor musunuz?"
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
        // In mode 41 the dialog carries the rating request, whose yes is answered there.
        if (oyunModu != 41)
        {
            if (oyunModu == 30 || iKacKisilik == 1)
            {
                Cal(asButon);
                MenuButon();
            }
            else
            {
                iTurPuan[0] = iTurPuan[1] = iTurPuan[2] = 0;
                oyunModu = 29;
                Cal(asIflas);
            }
        }
        finalModu = 0;
    }

    /// <summary>No: closes the dialog; after a game it counts as "remind me later" for the rating request.</summary>
    public void HayırKapatButon()
    {
        if (oyunModu == 41) _motor.Settings.SetInt(Anahtar.DestekSor, _motor.Settings.GetInt(Anahtar.DestekSor, Anahtar.DestekSorVarsayilan) + 1);
        goKapatOnay.SetActive(false);
        Cal(asButon);
    }
}
