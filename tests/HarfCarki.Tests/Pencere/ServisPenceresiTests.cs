using System;
using System.IO;
using Kodlama;
using Motor.Scene;
using Xunit;

namespace HarfCarki.Tests.Pencere;

/// <summary>The leaderboard screen over the local boards, and the share that puts the link on the clipboard.</summary>
[Collection(nameof(PencereKoleksiyonu))]
public class ServisPenceresiTests
{
    private static Color32 Renk(string ad) => SahneBilgisi.Nesne(ad).Image!.Color;

    private static bool Gorunur(OyunSureci oyun, EkranGoruntusu g, string ad, float fx = -0.9f, int tolerans = 30)
    {
        var p = oyun.Nokta(SahneBilgisi.Nokta(ad, fx, 0));
        return EkranGoruntusu.Fark(g.Piksel((int)p.X, (int)p.Y), Renk(ad)) < tolerans;
    }

    private static EkranGoruntusu Bekle(OyunSureci oyun, string ad, bool gorunur = true)
    {
        var g = oyun.Bekle(g => Gorunur(oyun, g, ad) == gorunur);
        Assert.True(Gorunur(oyun, g, ad) == gorunur, ad + (gorunur ? " görünmedi" : " kapanmadı"));
        return g;
    }

    /// <summary>A player who solved three questions, with a best score reached on the first of the month.</summary>
    private static void Hazirla(string dizin)
    {
        File.WriteAllText(Path.Combine(dizin, Uygulama.AyarDosyasi),
            """{"ints": {"kxcozsay": 3, "kxr": 1500, "kxp": 74000}, "strings": {}}""");
        File.WriteAllText(Path.Combine(dizin, HarfCarki.Servis.MasaustuPlatformu.SkorDosyasi),
            """
            {"boards": {"hc_tablo_rekor_001": {"best": {"score": 2400, "at": "2026-12-01T20:15:00"},
              "recent": [{"score": 900, "at": "2026-12-20T10:00:00"}, {"score": 2400, "at": "2026-12-01T20:15:00"}]}}}
            """);
    }

    private static void TamEkran(OyunSureci oyun)
    {
        oyun.Klavye("F11");
        var sure = System.Diagnostics.Stopwatch.StartNew();
        while (oyun.Boyut() != (1280, 1024) && sure.Elapsed < TimeSpan.FromSeconds(10)) System.Threading.Thread.Sleep(100);
        Assert.Equal((1280, 1024), oyun.Boyut());
    }

    [PencereFact]
    public void The_leaderboard_screen_shows_the_four_boards_with_best_and_day_and_closes_with_the_close_control()
    {
        using var oyun = new OyunSureci([], Hazirla);
        Bekle(oyun, "btnEniyiler");
        oyun.Tikla(oyun.Nokta(SahneBilgisi.Nokta("btnEniyiler", 0.3f, -0.5f)));
        foreach (var boyut in new[] { "540x960", "tam-ekran" })
        {
            if (boyut == "tam-ekran") TamEkran(oyun);
            // after a resize the window shows the old frame for a moment: wait for every card at both its sides
            static bool Kartlar(OyunSureci oyun, EkranGoruntusu g)
            {
                for (var i = 0; i < 4; i++)
                    if (!Gorunur(oyun, g, "rekorKart" + i) || !Gorunur(oyun, g, "rekorKart" + i, 0.9f)) return false;
                return true;
            }
            var g = oyun.Bekle(g => Kartlar(oyun, g));
            oyun.Kaydet("rekorlar-" + boyut);
            Assert.True(Kartlar(oyun, g), boyut + ": kartlar çizilmedi");
            for (var i = 0; i < 4; i++)
            {
                // the best figure in cream letters on each card
                var sol = oyun.Nokta(SahneBilgisi.Nokta("txRekorEnIyi" + i, -0.4f, 0.5f));
                var sag = oyun.Nokta(SahneBilgisi.Nokta("txRekorEnIyi" + i, 0.4f, -0.5f));
                var harf = g.Say((int)sol.X, (int)sol.Y, (int)sag.X, (int)sag.Y, SahneBilgisi.Nesne("txRekorEnIyi0").Text!.Color, 60);
                Assert.True(harf > 100, $"{boyut}: kart {i} en iyi yazısı az ({harf})");
            }
        }
        // the close control takes the screen away and leaves the menu
        oyun.Klavye("Escape");
        Bekle(oyun, "rekorKart0", gorunur: false);
        Bekle(oyun, "btnTekKisilik");
        Assert.False(oyun.Bitti);
        var skorlar = File.ReadAllText(Path.Combine(oyun.VeriDizini, HarfCarki.Servis.MasaustuPlatformu.SkorDosyasi));
        Assert.Contains("hc_tablo_basari_01", skorlar);
        Assert.Contains("\"score\": 2400", skorlar);
    }

    [PencereFact]
    public void Sharing_puts_the_link_on_the_clipboard_and_shows_a_short_note()
    {
        using var oyun = new OyunSureci();
        Bekle(oyun, "btnTekKisilik");
        foreach (var boyut in new[] { "540x960", "tam-ekran" })
        {
            if (boyut == "tam-ekran") TamEkran(oyun);
            oyun.Bekle(g => Gorunur(oyun, g, "btnTekKisilik") && Gorunur(oyun, g, "btnTekKisilik", 0.9f));
            oyun.Tikla(oyun.Nokta(SahneBilgisi.Nokta("btnPaylas", 0, 0)));
            Bekle(oyun, "goPaylasNot");
            oyun.Kaydet("paylasim-notu-" + boyut);
            var (kod, pano) = Arac.Calistir("xclip", "-o", "-selection", "clipboard");
            Assert.Equal(0, kod);
            Assert.Equal(Paylas.Metin, pano);
            Bekle(oyun, "goPaylasNot", gorunur: false);
        }
        // reminders are off in the window tests, and the config folder is the test's own: no timer was written
        Assert.False(Directory.Exists(Path.Combine(oyun.VeriDizini, "config", "systemd")));
    }
}
