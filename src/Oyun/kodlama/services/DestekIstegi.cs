namespace Kodlama;

/// <summary>The rating request after a finished game, on the confirmation dialog, and the reward that comes with a rating.</summary>
public sealed partial class Oyun
{
    /// <summary>The dialog's no button while it carries the rating request, and what tells the answers so.</summary>
    public const string SonraHatirlat = "Daha Sonra Hatırlat";

    public const string DestekSorusu =
        "DESTEK LÜTFEN ?\nAylarca gece gündüz çok çalışıp,\nsizler için bu ücretsiz oyunu yaptık.\n" +
        "Bize ve Yerli Oyunlara Destek için\nbirkaç dakika ayırıp Güzel Yorumlar\nyapar ve 5 Yıldız verir misiniz :-)";

    /// <summary>Asks for a rating when it is due: after the 2nd, 5th, 8th … game, once a launch, while online.</summary>
    public void OyunReklamDestekKontrol()
    {
        Log("OyunReklamDestekKontrol()");
        if (!TanitimKurallari.DestekSorulurMu(iBitirmeSayisi, iKacKisilik, goKazandin.ActiveInHierarchy,
                destekSordunMu, DestekSayaci(), AgVarMi()))
            return;
        tmOnayHayırButon.Label = SonraHatirlat;
        goDestekKazan.SetActive(true);
        OnayYazisi().Label = DestekSorusu;
        goKapatOnay.SetActive(true);
        destekSordunMu = true;
    }

    /// <summary>
    /// This game's store page; with the rating dialog's badge up and the page really opened, the support
    /// reward follows a few seconds later.
    /// </summary>
    public void DestekButon()
    {
        var rozet = goDestekKazan.ActiveInHierarchy;
        if (!MagazaAc(0) || !rozet || !AgVarMi()) return;
        _motor.Settings.SetInt(Anahtar.DestekSor, TanitimKurallari.PuanSonrasi(DestekSayaci()));
        goDestekKazan.SetActive(false);
        fDestekOdulSay = DestekOdulSuresi;
    }

    /// <summary>Whether the confirmation dialog asks for a rating rather than before leaving a game.</summary>
    private bool DestekSorusuAcikMi => goKapatOnay.ActiveInHierarchy && tmOnayHayırButon.Label == SonraHatirlat;

    private int DestekSayaci() => _motor.Settings.GetInt(Anahtar.DestekSor, Anahtar.DestekSorVarsayilan);
}
