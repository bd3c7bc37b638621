using System;
using System.IO;
using System.Numerics;
using System.Threading;
using Motor.Scene;
using Xunit;

namespace HarfCarki.Tests.Pencere;

/// <summary>
/// The virtual world in the real window: opened from the menu with the mouse, on a data folder that already holds
/// a stage and tokens; the stages are photographed to be looked at, and a purchase is checked by its pixels.
/// </summary>
[Collection(nameof(PencereKoleksiyonu))]
public sealed class DunyaPenceresiTests : IDisposable
{
    private readonly string _veri = Directory.CreateTempSubdirectory("harf-carki-dunya-").FullName;

    public void Dispose()
    {
        try { Directory.Delete(_veri, true); } catch (IOException) { }
    }

    private OyunSureci Baslat(int asama, int jeton)
    {
        File.WriteAllText(Path.Combine(_veri, Uygulama.AyarDosyasi),
            "{\"ints\": {\"sdmod\": " + asama + ", \"kxp\": " + jeton + "}, \"strings\": {}}");
        return new OyunSureci("--veri-dizini", _veri);
    }

    private static Color32 Renk(string ad) => SahneBilgisi.Nesne(ad).Image!.Color;

    private static Vector2 Yer(OyunSureci oyun, string ad, float fx = 0, float fy = 0) =>
        oyun.Nokta(SahneBilgisi.Nokta(ad, fx, fy));

    private static bool Yakin(EkranGoruntusu g, Vector2 p, Color32 renk, int tolerans = 30) =>
        EkranGoruntusu.Fark(g.Piksel((int)p.X, (int)p.Y), renk) < tolerans;

    private static void Tikla(OyunSureci oyun, Vector2 p) => oyun.Tikla(p);

    /// <summary>From the menu into the world with the mouse; the world is up once its sea shows.</summary>
    private static EkranGoruntusu DunyayaGir(OyunSureci oyun)
    {
        Assert.True(Yakin(oyun.Bekle(g => Yakin(g, Yer(oyun, "btnSanalDunya", -0.85f), Renk("btnSanalDunya"))),
            Yer(oyun, "btnSanalDunya", -0.85f), Renk("btnSanalDunya")), "menü gelmedi");
        Tikla(oyun, Yer(oyun, "btnSanalDunya"));
        return DunyayiBekle(oyun);
    }

    private static EkranGoruntusu DunyayiBekle(OyunSureci oyun)
    {
        bool Acik(EkranGoruntusu g)
        {
            var p = Yer(oyun, "dunyaManzara", -0.83f, -0.86f);
            var deniz = g.Piksel((int)p.X, (int)p.Y);
            return deniz.B > 150 && deniz.R < 90;
        }
        var g = oyun.Bekle(Acik);
        Assert.True(Acik(g), "sanal dünya açılmadı");
        Thread.Sleep(300);
        return oyun.Goruntu();
    }

    /// <summary>Where the balloon of a stage stands in the window, a little above its middle.</summary>
    private static Vector2 Balon(OyunSureci oyun, int asama, float dx = 0)
    {
        var t = Kodlama.DunyaAsamalari.TeklifAl(asama)!;
        return oyun.Nokta(SahneBilgisi.Nokta("dunyaSahne") + new Vector2(t.BalonX + dx, t.BalonY + 16));
    }

    /// <summary>The mean brightness of a small square in the middle of an object.</summary>
    private static float Parlaklik(OyunSureci oyun, EkranGoruntusu g, string ad, float fx, float fy)
    {
        var p = Yer(oyun, ad, fx, fy);
        var toplam = 0;
        for (var y = -3; y <= 3; y++)
        for (var x = -3; x <= 3; x++)
            toplam += EkranGoruntusu.Parlaklik(g.Piksel((int)p.X + x, (int)p.Y + y));
        return toplam / 49f;
    }

    [PencereFact]
    public void Stages_0_6_10_and_14_are_drawn_in_the_default_window_and_full_screen()
    {
        foreach (var asama in new[] { 0, 6, 10, 14 })
        {
            using var oyun = Baslat(asama, 9000000);
            var g = DunyayaGir(oyun);
            oyun.Kaydet($"dunya-{asama}-540x960");
            Assert.Equal((540, 960), (g.Genislik, g.Yukseklik));
            // the balloon offers the next wish; a complete world has none
            if (asama < 14) Assert.True(Yakin(g, Balon(oyun, asama, -64), new Color32(252, 245, 225), 40), "balon yok");

            oyun.Klavye("F11");
            var sure = System.Diagnostics.Stopwatch.StartNew();
            while (oyun.Boyut() == (540, 960) && sure.Elapsed < TimeSpan.FromSeconds(10)) Thread.Sleep(100);
            Thread.Sleep(600);
            oyun.Kaydet($"dunya-{asama}-tam");
            Assert.NotEqual((540, 960), oyun.Boyut());
        }
    }

    [PencereFact]
    public void A_new_player_buys_the_first_stages_the_bought_boat_is_drawn_brighter_and_a_restart_keeps_them()
    {
        using (var oyun = Baslat(0, 420000))
        {
            DunyayaGir(oyun);
            // the hut, then the car's maintenance: the balloon moves to the next wish after each
            Tikla(oyun, Balon(oyun, 0));
            Thread.Sleep(500);
            Tikla(oyun, Balon(oyun, 1));
            Thread.Sleep(500);
            var teklif = oyun.Goruntu();
            oyun.Kaydet("dunya-tekne-teklif");
            Tikla(oyun, Balon(oyun, 2));
            Thread.Sleep(500);
            var sahip = oyun.Goruntu();
            oyun.Kaydet("dunya-tekne-alindi");
            // the white hull over the deep sea: offered it is mostly sea, owned it is white
            var once = Parlaklik(oyun, teklif, "goTekne1", 0.1f, -0.2f);
            var sonra = Parlaklik(oyun, sahip, "goTekne1", 0.1f, -0.2f);
            Assert.True(sonra > once + 150, $"alınan tekne parlamadı: {once} → {sonra}");

            // 15 JETON left: the house's 375 is refused with the finger at the counter
            Tikla(oyun, Balon(oyun, 3));
            Thread.Sleep(400);
            oyun.Kaydet("dunya-parmak");
            Tikla(oyun, Yer(oyun, "btnKapat"));
            Thread.Sleep(800);
        }
        var ayar = File.ReadAllText(Path.Combine(_veri, Uygulama.AyarDosyasi));
        Assert.Contains("\"sdmod\": 3", ayar, StringComparison.Ordinal);
        // 420 less 175, 55 and 175 leaves 15 JETON. Offline the token task drains 7 units a second and stores every
        // two seconds; every price is whole JETON, so a wrong charge falls far outside this range.
        using (var d = System.Text.Json.JsonDocument.Parse(ayar))
            Assert.InRange(d.RootElement.GetProperty("ints").GetProperty("kxp").GetInt32(), 14500, 15000);

        using (var oyun = new OyunSureci("--veri-dizini", _veri))
        {
            var g = DunyayaGir(oyun);
            oyun.Kaydet("dunya-yeniden");
            Assert.True(Parlaklik(oyun, g, "goTekne1", 0.1f, -0.2f) > 600, "tekne yeniden açılışta yok");
        }
    }
}
