using Motor.Scene;

namespace Kodlama;

/// <summary>The entry screen: names, the number of rounds and, for one player, the map of solved questions.</summary>
public sealed partial class Oyun
{
    /// <summary>Long enough for a first and a last name, short enough for a player badge.</summary>
    public const int IsimUzunlugu = 14;

    public void OyunaGiris1()
    {
        if (fBekleSay != 0 || oyunModu == OyunModu.JetonSay) return;
        iKacKisilik = 1;
        txGirisBaslik.Label = "TEK KİŞİLİK OYUN";
        oyunModu = OyunModu.Giris;
        GirisEkraniniAc();
        goGirisTur.SetActive(false);
        IsimAlaniniGoster(goGirisIsim1, "Oyuncu İsmi", 260);
        goGirisIsim2.SetActive(false);
        goGirisIsim3.SetActive(false);
        KoltuklariGizle();
        goCozumPano.SetActive(true);
        ParmagiKapat();
        Cal(asButon);
        CozumPanosunuDoldur();
    }

    public void OyunaGiris2() => CokOyunculuGiris(2, "2 KİŞİLİK OYUN");

    public void OyunaGiris3() => CokOyunculuGiris(3, "3 KİŞİLİK OYUN");

    private void CokOyunculuGiris(int kisi, string baslik)
    {
        iKacKisilik = kisi;
        txGirisBaslik.Label = baslik;
        oyunModu = OyunModu.Giris;
        GirisEkraniniAc();
        goGirisTur.SetActive(true);
        IsimAlaniniGoster(goGirisIsim1, "1.Oyuncu İsmi", 140);
        goGirisIsim2.SetActive(true);
        goGirisIsim3.SetActive(kisi == 3);
        KoltuklariGoster(kisi);
        goCozumPano.SetActive(false);
        ParmagiKapat();
        Cal(asButon);
    }

    private void GirisEkraniniAc()
    {
        goSoruDegisOzelligiAcButon.SetActive(true);
        goMENU.SetActive(false);
        goOYUN.SetActive(false);
        goPara.SetActive(false);
        goOyunGiris.SetActive(true);
    }

    private static void IsimAlaniniGoster(SceneObject alan, string baslik, float y)
    {
        YaziParcasi(alan).Label = baslik;
        alan.MoveTo(0, y, -1);
        alan.SetActive(true);
    }

    private void ParmagiKapat()
    {
        fParmakKapat = 7;
        goParaParmak.SetActive(false);
        goParmak.SetActive(false);
    }

    /// <summary>
    /// Today's and the day's first map with the counts. The first one-player entry of a day (or one that finds a
    /// stored map of another length, a damaged store) starts the day: it stores the map and the date and sets
    /// today's count to 0.
    /// </summary>
    private void CozumPanosunuDoldur()
    {
        var ayar = _motor.Settings;
        var harita = CozumHaritasi.Olustur(bank.sira);
        var bugun = Bugun();
        var ilkHarita = ayar.GetString(Anahtar.GunlukHarita, Anahtar.GunlukHaritaVarsayilan);
        if (ayar.GetString(Anahtar.GunlukHaritaTarihi, Anahtar.GunlukHaritaTarihiVarsayilan) != bugun ||
            ilkHarita.Length != harita.Length)
        {
            ayar.SetString(Anahtar.GunlukHarita, harita);
            ayar.SetString(Anahtar.GunlukHaritaTarihi, bugun);
            ayar.SetInt(Anahtar.BugunCozulen, 0);
            ilkHarita = harita;
        }
        iBugunCozulenSayisi = ayar.GetInt(Anahtar.BugunCozulen, Anahtar.BugunCozulenVarsayilan);
        txCozumPanoEski.Label = ilkHarita;
        txCozumPano.Label = harita;
        txCozumPanoBaslik.Label =
            $"Bugün {iBugunCozulenSayisi} Soru Çözdünüz\nToplamda {iSoruSayisi} Sorudan {iCozulmusSayisi} tane Çözdünüz";
    }
}
