namespace Kodlama;

/// <summary>The final round's letters: six drawn half a second apart, three consonants and a vowel chosen, all opened.</summary>
public sealed partial class Oyun
{
    /// <summary>The letters once the player's three consonants are in: six drawn and three chosen.</summary>
    public const int FinalHarfSayisi = 9;
    /// <summary>The guess keyboard's confirm key in the final round, over the place of the hidden cancel key.</summary>
    public static readonly System.Numerics.Vector2 FinalOnayBoyutu = new(452, 55);
    public const float FinalSuresi = 46;

    private const string SessizSecYazisi = " Adet\nSessiz\nHarf Seç";

    /// <summary>
    /// The pacing clock runs at twice the time: at each odd second of it one letter comes and the clock jumps to
    /// the next even one, so the letters come half a second apart.
    /// </summary>
    private void HarfCekAdim()
    {
        fFinalFasila += 2 * _motor.Time.Step;
        txAciklama.Label = "Rastgele Harf Seçimi\n5 adet Sessiz ve 1 adet Sesli Harf Seçiliyor";
        var n = (int)fFinalFasila;
        if (n is >= 1 and <= 11 && n % 2 == 1)
        {
            var kacinci = (n + 1) / 2;
            if (kacinci == 1) fAciklamaTitret = 1.2f;
            var (harf, gevsedi) = FinalHarfCekimi.Cek(kacinci, sCevap, sFinalHarfler, iPara, iCozulmusSayisi,
                _motor.Random);
            if (gevsedi) Log("Final harfi " + kacinci + ": kurala uyan harf yok, kural gevşetildi: " + harf);
            sFinalHarfler += harf;
            if (kacinci <= FinalHarfCekimi.SessizAdedi) txFinalHarfler.Label = sFinalHarfler;
            else txFinalHarfler.Label += harf;
            if (kacinci == FinalHarfCekimi.SessizAdedi) txFinalHarfler.Label += "  ";
            fFinalFasila = n + 1;
            Cal(asButon);
        }
        else if (n >= 13)
        {
            goTusTakimi.SetActive(true);
            goHarfZemin.SetActive(true);
            txFinalYazi.Label = FinalHarfSayisi - sFinalHarfler.Length + SessizSecYazisi;
            txFinalHarfler.Label += "  +  ";
            Cal(asButon);
            Mesaj("Harf Seçme Sırası Sende !\n3 adet Sessiz ve 1 adet Sesli Harf Seç");
            SecilenleriKapat(goSessizler);
            SecilenleriKapat(goSesliler);
            finalModu = FinalModu.SessizSec;
        }
    }

    private void SessizSecAdim()
    {
        if (sSecilenHarf.Length == 0) return;
        txFinalYazi.Label = FinalHarfSayisi - sFinalHarfler.Length + SessizSecYazisi;
        txFinalHarfler.Label += sSecilenHarf;
        sSecilenHarf = "";
        Cal(asButon);
        if (sFinalHarfler.Length < FinalHarfSayisi) return;
        txFinalHarfler.Label += "  ";
        txFinalYazi.Label = "1 Adet\nSesli\nHarf Seç";
        goSessizler.SetActive(false);
        goSesliHarfYazi.SetActive(false);
        goSesliler.MoveTo(0, 272);
        goSesliler.SetActive(true);
        finalModu = FinalModu.SesliSec;
    }

    private void SesliSecAdim()
    {
        if (sSecilenHarf.Length == 0) return;
        txFinalHarfler.Label += sSecilenHarf;
        sSecilenHarf = "";
        Cal(asButon);
        goSesliler.SetActive(false);
        goHarfZemin.SetActive(false);
        fFinalFasila = 0;
        txFinalYazi.Label = "";
        SecilenleriKapat(goKlavye);
        finalModu = FinalModu.HarflerAcilir;
    }

    /// <summary>A second after the vowel every chosen letter opens; the tick after, the countdown is set.</summary>
    private void HarflerAcilirAdim()
    {
        fFinalFasila += _motor.Time.Step;
        if (fFinalFasila > 1 && fFinalFasila < 3)
        {
            for (var i = 0; i < sPano.Length; i++)
                if (Hucre.GizliMi(sPano[i]) && sFinalHarfler.Contains(sPano[i][1], System.StringComparison.Ordinal))
                    sPano[i] = Hucre.Yap(Hucre.Acik, sPano[i][1], Hucre.BosKutu);
            PanoGuncelle();
            fFinalFasila = 3;
            Cal(asVar);
            return;
        }
        if (fFinalFasila <= 3) return;

        goZarflar.SetActive(false);
        goKlavye.SetActive(true);
        goKlavyeIptal.SetActive(false);
        rtKlavyeOnay.Size = FinalOnayBoyutu;
        // Empty until the countdown's first step writes it, not the prompt of the final offer.
        YaziParcasi(goIkaz).Label = "";
        goIkaz.SetActive(true);
        Mesaj("Süre Bitmeden İstediğin Kadar Tahminde Bulun !\n( Seçilen Harfler :   " + txFinalHarfler.Label + "  )");
        txFinalHarfler.Label = "";
        txFinalYazi.Label = "";
        RenkVer(goZarf[7], goZarf[0]);
        goZarf[7].SetActive(true);
        fFinalGeriSayim = FinalSuresi;
        fEkSure = 0;
        var gizliVar = false;
        foreach (var h in sPano) gizliVar |= Hucre.GizliMi(h);
        if (!gizliVar)
        {
            finalModu = FinalModu.Kazandi;
            return;
        }
        // The cursor shows where the first typed letter goes.
        Hucre.ImleciKoy(sPano);
        PanoGuncelle();
        finalModu = FinalModu.GeriSayim;
    }
}
