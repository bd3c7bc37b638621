using System;
using System.Diagnostics;
using System.IO;
using System.Linq;
using System.Numerics;
using System.Text.Json;
using System.Threading;
using HarfCarki.Servis;
using HarfCarki.Yazi;
using Kodlama;
using Motor.Scene;
using Xunit;

namespace HarfCarki.Tests.Pencere;

/// <summary>
/// The house adverts in the real window, at 540 × 960 and full screen: the banner under the canvas, an interstitial
/// when a game is left (its close control after 3 s), a 15-second video whose close pays 5 JETON, and with every
/// load failing the warning panel instead of a video.
/// </summary>
[Collection(nameof(PencereKoleksiyonu))]
public sealed class ReklamPenceresiTests
{
    private static readonly ReklamKarti[] Kartlar =
        [.. ReklamKarti.Yukle(Varliklar.Yol(ReklamKarti.Dosya), _ => { })];

    private static Vector2 Yer(OyunSureci oyun, string ad, float fx = 0, float fy = 0) =>
        oyun.Nokta(SahneBilgisi.Nokta(ad, fx, fy));

    /// <summary>A canvas point of the full-window advert, which stands over the canvas and the banner's strip.</summary>
    private static Vector2 ReklamYeri(OyunSureci oyun, float x, float y) => oyun.Nokta(new Vector2(x, y - oyun.Ayak / 2));

    private static Color32 Piksel(EkranGoruntusu g, Vector2 p) => g.Piksel((int)p.X, (int)p.Y);

    /// <summary>Whether the pixel has the background (or, for <paramref name="vurgu"/>, the accent) of one of the cards.</summary>
    private static bool KartRengi(Color32 c, bool vurgu = false) =>
        Kartlar.Any(k => EkranGoruntusu.Fark(c, vurgu ? k.Vurgu : k.Zemin) < 30);

    private static void Tikla(OyunSureci oyun, Vector2 p) => oyun.BasBirak(p);

    private static void TamEkran(OyunSureci oyun)
    {
        oyun.Bekle(g => g.Genislik > 0);
        oyun.Klavye("F11");
        var sure = Stopwatch.StartNew();
        while (oyun.Boyut() == (540, 960) && sure.Elapsed < TimeSpan.FromSeconds(10)) Thread.Sleep(100);
        Thread.Sleep(600);
        Assert.NotEqual((540, 960), oyun.Boyut());
    }

    /// <summary>Waits for the banner's strip, then clicks are placed with it.</summary>
    private static void BanneriBekle(OyunSureci oyun, string satir)
    {
        Assert.True(oyun.GunlukteBekle(satir), satir + " gelmedi");
        oyun.Ayak = ReklamKurallari.SeritYuksekligi;
        Thread.Sleep(400);
    }

    private static void TekKisilikBasla(OyunSureci oyun)
    {
        Tikla(oyun, Yer(oyun, "btnTekKisilik"));
        Thread.Sleep(700);
        Tikla(oyun, Yer(oyun, "btnOyunaBasla"));
    }

    [PencereFact]
    public void The_banner_an_interstitial_and_a_watched_video_in_the_default_window_and_full_screen()
    {
        foreach (var tam in new[] { false, true })
        {
            var ad = tam ? "tam" : "540x960";
            using var oyun = OyunSureci.Reklamli();
            var basi = Stopwatch.StartNew();
            if (tam) TamEkran(oyun);
            BanneriBekle(oyun, "Banner Reklam Yüklendi");
            // the banner lies on the strip under the canvas, over its backdrop
            var banner = oyun.Nokta(new Vector2(0, -SceneRoot.CanvasHeight / 2 - ReklamKurallari.SeritYuksekligi / 2 + 40));
            var g = oyun.Bekle(e => KartRengi(Piksel(e, banner)));
            oyun.Kaydet("reklam-banner-" + ad);
            Assert.True(KartRengi(Piksel(g, banner)), "banner görünmedi: " + Piksel(g, banner));

            // an interstitial when a game is left, once the clock has passed 30 s
            TekKisilikBasla(oyun);
            while (basi.Elapsed < TimeSpan.FromSeconds(33)) Thread.Sleep(200);
            oyun.Klavye("Escape");
            Thread.Sleep(500);
            Tikla(oyun, Yer(oyun, "btnOnayEvet"));
            var zemin = ReklamYeri(oyun, -300, 0);
            g = oyun.Bekle(e => KartRengi(Piksel(e, zemin)));
            oyun.Kaydet("reklam-gecis-bekliyor-" + ad);
            Assert.True(KartRengi(Piksel(g, zemin)), "geçiş reklamı gelmedi");
            var kapat = ReklamYeri(oyun, 308 - 20, 596);
            Assert.False(Piksel(g, kapat).R > 170 && Piksel(g, kapat).G < 110, "kapatma düğmesi erken geldi");
            g = oyun.Bekle(e => Piksel(e, kapat).R > 170 && Piksel(e, kapat).G < 110);
            oyun.Kaydet("reklam-gecis-kapat-" + ad);
            Assert.True(Piksel(g, kapat).R > 170, "kapatma düğmesi gelmedi");
            Tikla(oyun, ReklamYeri(oyun, 308, 596));
            g = oyun.Bekle(e => !KartRengi(Piksel(e, zemin)));
            Assert.False(KartRengi(Piksel(g, zemin)), "geçiş reklamı kapanmadı");

            // a video for 5 JETON from the floating watch button of a game
            TekKisilikBasla(oyun);
            Thread.Sleep(4500);
            var izle = Yer(oyun, "goIzleKazanButon");
            Tikla(oyun, izle);
            g = oyun.Bekle(e => KartRengi(Piksel(e, zemin)));
            Assert.True(KartRengi(Piksel(g, zemin)), "video gelmedi");
            var izlemeBasi = Stopwatch.StartNew();
            Thread.Sleep(5000);
            g = oyun.Goruntu();
            oyun.Kaydet("reklam-video-geri-sayim-" + ad);
            // the bar fills in the card's accent from the left as the countdown runs
            Assert.True(KartRengi(Piksel(g, ReklamYeri(oyun, -320, -560)), vurgu: true), "ilerleme çubuğu yok");
            var once = oyun.SaklananJeton();
            while (izlemeBasi.Elapsed < TimeSpan.FromSeconds(16)) Thread.Sleep(200);
            oyun.Kaydet("reklam-video-bitti-" + ad);
            Tikla(oyun, ReklamYeri(oyun, 308, 596));
            var sure = Stopwatch.StartNew();
            var jeton = oyun.SaklananJeton();
            while (jeton < 55000 && sure.Elapsed < TimeSpan.FromSeconds(10))
            {
                Thread.Sleep(200);
                jeton = oyun.SaklananJeton();
            }
            Thread.Sleep(1500);
            oyun.Kaydet("reklam-odul-" + ad);
            // 50 JETON to start, a unit every half second online, and the 5 of the video
            Assert.InRange(jeton, 55000, 55000 + 2 * (int)basi.Elapsed.TotalSeconds);
            Assert.True(once < 55000, "ödül video bitmeden geldi");
        }
    }

    [PencereFact]
    public void With_every_load_failing_the_video_offer_shows_the_warning_panel_in_both_sizes()
    {
        foreach (var tam in new[] { false, true })
        {
            var ad = tam ? "tam" : "540x960";
            using var oyun = OyunSureci.Reklamli("--reklam-hata");
            if (tam) TamEkran(oyun);
            BanneriBekle(oyun, "Banner Reklam Yüklenemedi");
            TekKisilikBasla(oyun);
            Thread.Sleep(4500);
            Tikla(oyun, Yer(oyun, "goIzleKazanButon"));
            var kart = Yer(oyun, "panelReklamIkazKart", 0, 0.9f);
            var renk = SahneBilgisi.Nesne("panelReklamIkazKart").Image!.Color;
            var g = oyun.Bekle(e => EkranGoruntusu.Fark(Piksel(e, kart), renk) < 30);
            oyun.Kaydet("reklam-hata-" + ad);
            Assert.True(EkranGoruntusu.Fark(Piksel(g, kart), renk) < 30, "uyarı paneli gelmedi");
            Assert.Contains("Ödüllü reklam yüklenemedi", oyun.Gunluk());
            // the panel's button closes it and the game goes on
            Tikla(oyun, Yer(oyun, "panelReklamIkazTamam"));
            g = oyun.Bekle(e => EkranGoruntusu.Fark(Piksel(e, kart), renk) >= 30);
            Assert.True(EkranGoruntusu.Fark(Piksel(g, kart), renk) >= 30, "uyarı paneli kapanmadı");
        }
    }
}
