using System;
using System.Globalization;
using System.IO;
using System.Net.NetworkInformation;
using System.Text.Json;
using System.Threading;
using Motor.Scene;
using Xunit;

namespace HarfCarki.Tests.Pencere;

/// <summary>
/// The shell's panels in the real window: the message from a board of the test's own on 127.0.0.1, the privacy
/// text, the promotion and exit panels, and the rating request, each photographed at 540×960 and full screen.
/// </summary>
[Collection(nameof(PencereKoleksiyonu))]
public class KabukPenceresiTests
{
    private const string Mesaj =
        "Mesaj:VAR*4*Yeni Sorular Geldi!*Harf Çarkı'na yüzlerce yeni soru eklendi.\nŞimdi çarkı çevir, harfleri aç!" +
        "*Bizi desteklemek için sayfamıza göz at*DESTEK OL*https://harfcarki.example/destek";

    private static string Bitirmis(int n) => "{\"ints\":{\"bitirsay\":" + n + "},\"strings\":{}}";

    private static Color32 Renk(string ad) => SahneBilgisi.Nesne(ad).Image!.Color;

    private static bool Gorunur(OyunSureci oyun, EkranGoruntusu g, string ad, float fx = -0.9f, float fy = 0.9f)
    {
        var p = oyun.Nokta(SahneBilgisi.Nokta(ad, fx, fy));
        return EkranGoruntusu.Fark(g.Piksel((int)p.X, (int)p.Y), Renk(ad)) < 30;
    }

    private static EkranGoruntusu Bekle(OyunSureci oyun, string ad, string mesaj, float fx = -0.9f, float fy = 0.9f)
    {
        var g = oyun.Bekle(g => Gorunur(oyun, g, ad, fx, fy));
        Assert.True(Gorunur(oyun, g, ad, fx, fy), mesaj);
        return g;
    }

    /// <summary>Pixels of a text's colour inside its box: the letters were drawn.</summary>
    private static int Harfler(OyunSureci oyun, EkranGoruntusu g, string ad)
    {
        var sol = oyun.Nokta(SahneBilgisi.Nokta(ad, -1, 1));
        var sag = oyun.Nokta(SahneBilgisi.Nokta(ad, 1, -1));
        return g.Say((int)sol.X, (int)sol.Y, (int)sag.X, (int)sag.Y, SahneBilgisi.Nesne(ad).Text!.Color, 40);
    }

    /// <summary>Photographs the panel at 540×960, then full screen (F11), checks it is still there and goes back.</summary>
    private static void IkiBoyutta(OyunSureci oyun, string kart, string ad)
    {
        Thread.Sleep(300);
        oyun.Kaydet(ad + "-540x960");
        oyun.Klavye("F11");
        var sure = System.Diagnostics.Stopwatch.StartNew();
        while (oyun.Boyut() == (540, 960) && sure.Elapsed < TimeSpan.FromSeconds(10)) Thread.Sleep(100);
        Assert.NotEqual((540, 960), oyun.Boyut());
        Bekle(oyun, kart, ad + " tam ekranda çizilmedi");
        Thread.Sleep(300);
        oyun.Kaydet(ad + "-tam-ekran");
        oyun.Klavye("F11");
        sure.Restart();
        while (oyun.Boyut() != (540, 960) && sure.Elapsed < TimeSpan.FromSeconds(10)) Thread.Sleep(100);
        Bekle(oyun, kart, ad + " pencereye dönünce çizilmedi");
    }

    [PencereFact]
    public void The_message_from_a_local_board_shows_with_its_title_body_and_link_and_Esc_closes_it()
    {
        using var sunucu = YerelSunucu.Metin(Mesaj);
        using var oyun = OyunSureci.Ayarli(Bitirmis(1), "--mesaj-adresi", sunucu.Adres);
        var g = Bekle(oyun, "goMesajKart", "mesaj paneli gelmedi");
        Assert.True(Harfler(oyun, g, "txMsgBaslik") > 300, "başlık yazılmadı");
        Assert.True(Harfler(oyun, g, "txMsgAciklama") > 300, "mesaj yazılmadı");
        Assert.True(Gorunur(oyun, g, "goMsgLink", -0.9f, 0), "link düğmesi yok");
        Assert.True(Gorunur(oyun, g, "goMsgLinkOdul", -0.8f, 0), "ödül rozeti yok");
        IkiBoyutta(oyun, "goMesajKart", "mesaj");
        Assert.Equal(1, sunucu.Istek);

        oyun.Klavye("Escape");
        Bekle(oyun, "btnTekKisilik", "mesaj kapanınca menü gelmedi", -0.85f, 0);
        var ayar = JsonDocument.Parse(File.ReadAllText(Path.Combine(oyun.VeriDizini, Uygulama.AyarDosyasi))).RootElement;
        Assert.Equal(4, ayar.GetProperty("ints").GetProperty("kxmsjno").GetInt32());
    }

    [PencereFact]
    public void The_privacy_panel_opens_from_the_menu_and_Esc_closes_it()
    {
        using var oyun = new OyunSureci();
        Bekle(oyun, "btnGizlilik", "menü gelmedi", -0.85f, 0);
        oyun.Tikla(oyun.Nokta(SahneBilgisi.Nokta("btnGizlilik", 0.5f, 0)));
        var g = Bekle(oyun, "gizlilikKart", "gizlilik paneli gelmedi");
        Assert.True(Harfler(oyun, g, "gizlilikMetin") > 1500, "gizlilik metni yazılmadı");
        IkiBoyutta(oyun, "gizlilikKart", "gizlilik");
        oyun.Klavye("Escape");
        Bekle(oyun, "btnTekKisilik", "gizlilik kapanınca menü gelmedi", -0.85f, 0);
        Assert.False(oyun.Bitti);
    }

    [PencereFact]
    public void Leaving_from_the_menu_shows_the_promotion_then_the_exit_panel_whose_exit_ends_the_program()
    {
        using var oyun = OyunSureci.Ayarli(Bitirmis(1));
        Bekle(oyun, "btnTekKisilik", "menü gelmedi", -0.85f, 0);
        oyun.Klavye("Escape");
        var g = Bekle(oyun, "sovrelKart", "tanıtım paneli gelmedi");
        Assert.True(Harfler(oyun, g, "sovrelAd") > 300, "oyunun adı yazılmadı");
        IkiBoyutta(oyun, "sovrelKart", "tanitim");
        oyun.Klavye("Escape");
        Bekle(oyun, "cikisKart", "çıkış paneli gelmedi");
        IkiBoyutta(oyun, "cikisKart", "cikis");

        oyun.Tikla(oyun.Nokta(SahneBilgisi.Nokta("cikisCik", 0.3f, -0.5f)));
        Assert.True(oyun.BitmesiniBekle(TimeSpan.FromSeconds(10)), "ÇIKIŞ programı bitirmedi");
        Assert.Equal(0, oyun.CikisKodu);
        var ayar = JsonDocument.Parse(File.ReadAllText(Path.Combine(oyun.VeriDizini, Uygulama.AyarDosyasi))).RootElement;
        Assert.Equal(DateTime.Now.ToString("dd' / 'MM' / 'yyyy", CultureInfo.InvariantCulture),
            ayar.GetProperty("strings").GetProperty("svreklam").GetString());
    }

    [PencereFact]
    public void After_a_second_finished_game_the_menu_asks_for_a_rating_and_later_only_closes_it()
    {
        // The request is made only online; the message board is the test's own, answering no message.
        if (!NetworkInterface.GetIsNetworkAvailable())
        {
            Console.WriteLine("ağ yok: puanlama isteği çevrimdışı sorulmaz, test atlandı");
            return;
        }
        using var sunucu = YerelSunucu.Metin("yok");
        using var oyun = OyunSureci.Ayarli(Bitirmis(2), "--mesaj-adresi", sunucu.Adres);
        Bekle(oyun, "btnIkiKisilik", "menü gelmedi", -0.85f, 0);
        oyun.Tikla(oyun.Nokta(SahneBilgisi.Nokta("btnIkiKisilik", 0.3f, -0.5f)));
        Bekle(oyun, "goGirisTur", "giriş ekranı gelmedi", -0.85f, 0);
        oyun.Klavye("Escape");
        var g = Bekle(oyun, "goKapatOnayKart", "puanlama isteği gelmedi");
        Assert.True(Gorunur(oyun, g, "goDestekKazan", -0.9f, 0), "destek rozeti yok");
        Assert.True(Harfler(oyun, g, "goKapatOnaySoru") > 1000, "istek metni yazılmadı");
        IkiBoyutta(oyun, "goKapatOnayKart", "puanlama");

        oyun.Tikla(oyun.Nokta(SahneBilgisi.Nokta("btnOnayHayir", 0.5f, -0.6f)));
        Bekle(oyun, "btnTekKisilik", "istek kapanınca menü gelmedi", -0.85f, 0);
        Thread.Sleep(300);
        var ayar = JsonDocument.Parse(File.ReadAllText(Path.Combine(oyun.VeriDizini, Uygulama.AyarDosyasi))).RootElement;
        Assert.Equal(1, ayar.GetProperty("ints").GetProperty("destekSor").GetInt32());
        Assert.False(oyun.Bitti);
    }
}
