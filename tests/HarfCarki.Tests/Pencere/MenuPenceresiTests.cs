using System;
using System.Numerics;
using HarfCarki.Cizici;
using Motor.Scene;
using Xunit;

namespace HarfCarki.Tests.Pencere;

[Collection(nameof(PencereKoleksiyonu))]
public class MenuPenceresiTests
{
    private static Color32 Renk(string ad) => SahneBilgisi.Nesne(ad).Image!.Color;

    private static Color32 Bar => Cevir(SahneCizici.BarRengi(SahneBilgisi.Arka));

    private static Color32 Cevir(Raylib_cs.Color c) => new(c.R, c.G, c.B);

    /// <summary>The menu is up once the big orange button shows at its place.</summary>
    private static EkranGoruntusu MenuyuBekle(OyunSureci oyun) => oyun.Bekle(g =>
    {
        var p = oyun.Nokta(SahneBilgisi.Nokta("btnTekKisilik", -0.85f, 0));
        return EkranGoruntusu.Fark(g.Piksel((int)p.X, (int)p.Y), Renk("btnTekKisilik")) < 30;
    });

    private static Color32 Pikseli(OyunSureci oyun, EkranGoruntusu g, string ad, float fx, float fy)
    {
        var p = oyun.Nokta(SahneBilgisi.Nokta(ad, fx, fy));
        return g.Piksel((int)p.X, (int)p.Y);
    }

    [PencereFact]
    public void The_menu_is_drawn_with_its_buttons_labels_and_background()
    {
        using var oyun = new OyunSureci();
        var g = MenuyuBekle(oyun);
        oyun.Kaydet("menu-540x960");
        Assert.Equal((540, 960), (g.Genislik, g.Yukseklik));

        foreach (var ad in new[] { "btnTekKisilik", "btnIkiKisilik", "btnUcKisilik", "btnGizlilik" })
            Assert.True(EkranGoruntusu.Fark(Pikseli(oyun, g, ad, -0.85f, 0), Renk(ad)) < 30, ad + " rengi çizilmemiş");
        // a button without an action is drawn dimmed; the world's button has one
        var eniyiler = Pikseli(oyun, g, "btnEniyiler", -0.85f, 0);
        Assert.True(EkranGoruntusu.Parlaklik(eniyiler) < EkranGoruntusu.Parlaklik(Renk("btnEniyiler")) - 60);
        Assert.True(EkranGoruntusu.Fark(Pikseli(oyun, g, "btnSanalDunya", -0.85f, 0), Renk("btnSanalDunya")) < 30);

        // the label: cream letters in the middle of the orange button
        var tek = SahneBilgisi.Nesne("btnTekKisilik");
        var sol = oyun.Nokta(SahneBilgisi.Nokta("btnTekKisilik", -0.5f, 0.5f));
        var sag = oyun.Nokta(SahneBilgisi.Nokta("btnTekKisilik", 0.5f, -0.5f));
        var yazi = g.Say((int)sol.X, (int)sol.Y, (int)sag.X, (int)sag.Y, tek.Text!.Color, 40);
        Assert.True(yazi > 300, $"etiket harfleri az: {yazi}");

        // the title in gold, and the canvas background beside the lower buttons
        Assert.True(g.Say(0, 0, 540, 300, SahneBilgisi.Nesne("menuBaslik").Text!.Color, 40) > 800);
        var bosluk = oyun.Nokta(new Vector2(-300, -300));
        Assert.True(EkranGoruntusu.Fark(g.Piksel((int)bosluk.X, (int)bosluk.Y), SahneBilgisi.Arka) < 12);
    }

    [PencereFact]
    public void A_real_mouse_over_a_button_lightens_it_and_a_press_darkens_and_shrinks_it()
    {
        using var oyun = new OyunSureci();
        MenuyuBekle(oyun);
        const string ad = "btnIkiKisilik";
        var ic = oyun.Nokta(SahneBilgisi.Nokta(ad, -0.8f, 0));
        var kenar = oyun.Nokta(SahneBilgisi.Nokta(ad, -0.97f, 0));
        var once = oyun.Goruntu();
        var normal = once.Piksel((int)ic.X, (int)ic.Y);

        oyun.FareyiGotur(oyun.Nokta(SahneBilgisi.Nokta(ad, 0.3f, -0.6f)));
        var uzerinde = oyun.Bekle(g => EkranGoruntusu.Parlaklik(g.Piksel((int)ic.X, (int)ic.Y)) > EkranGoruntusu.Parlaklik(normal) + 40);
        Assert.True(EkranGoruntusu.Parlaklik(uzerinde.Piksel((int)ic.X, (int)ic.Y)) > EkranGoruntusu.Parlaklik(normal) + 40, "üzerine gelince açılmadı");

        oyun.TusBas();
        var basili = oyun.Bekle(g => EkranGoruntusu.Parlaklik(g.Piksel((int)ic.X, (int)ic.Y)) < EkranGoruntusu.Parlaklik(normal) - 40);
        oyun.Kaydet("menu-basili");
        Assert.True(EkranGoruntusu.Parlaklik(basili.Piksel((int)ic.X, (int)ic.Y)) < EkranGoruntusu.Parlaklik(normal) - 40, "basınca koyulaşmadı");
        // slightly smaller: its left edge gives way to the background
        Assert.True(EkranGoruntusu.Fark(once.Piksel((int)kenar.X, (int)kenar.Y), Renk(ad)) < 40);
        Assert.True(EkranGoruntusu.Fark(basili.Piksel((int)kenar.X, (int)kenar.Y), SahneBilgisi.Arka) < 40, "basınca küçülmedi");

        // let go away from the button: nothing is clicked and it looks as before
        oyun.FareyiGotur(oyun.Nokta(new Vector2(0, -300)));
        oyun.TusBirak();
        var sonra = oyun.Bekle(g => EkranGoruntusu.Fark(g.Piksel((int)ic.X, (int)ic.Y), normal) < 20);
        Assert.True(EkranGoruntusu.Fark(sonra.Piksel((int)ic.X, (int)ic.Y), normal) < 20);
    }

    [PencereFact]
    public void A_resized_window_keeps_the_canvas_whole_between_darker_bars()
    {
        using var oyun = new OyunSureci();
        MenuyuBekle(oyun);
        foreach (var (w, h) in new[] { (800, 600), (270, 480), (400, 960) })
        {
            oyun.BoyutVer(w, h);
            var g = MenuyuBekle(oyun);
            oyun.Kaydet($"menu-{w}x{h}");
            var tuval = Ekran.Tuval.Hesapla(w, h);
            if (tuval.SolX >= 4)
            {
                Assert.True(EkranGoruntusu.Fark(g.Piksel(1, h / 2), Bar) < 12, $"{w}×{h}: sol bar");
                Assert.True(EkranGoruntusu.Fark(g.Piksel(w - 2, h / 2), Bar) < 12, $"{w}×{h}: sağ bar");
            }
            if (tuval.UstY >= 4)
            {
                Assert.True(EkranGoruntusu.Fark(g.Piksel(w / 2, 1), Bar) < 12, $"{w}×{h}: üst bar");
                Assert.True(EkranGoruntusu.Fark(g.Piksel(w / 2, h - 2), Bar) < 12, $"{w}×{h}: alt bar");
            }
            // the canvas corners are background, inside the bars: the whole canvas is on screen
            var kose = oyun.Nokta(new Vector2(-SceneRoot.CanvasWidth / 2 + 3, -SceneRoot.CanvasHeight / 2 + 40));
            Assert.True(EkranGoruntusu.Fark(g.Piksel((int)kose.X, (int)kose.Y), SahneBilgisi.Arka) < 12, $"{w}×{h}: tuval köşesi");
            foreach (var ad in new[] { "btnUcKisilik", "btnGizlilik" })
                Assert.True(EkranGoruntusu.Fark(Pikseli(oyun, g, ad, -0.8f, 0), Renk(ad)) < 40, $"{w}×{h}: {ad}");
        }
    }

    [PencereFact]
    public void An_open_drop_down_shows_its_rows_over_the_screen_until_one_is_chosen()
    {
        using var oyun = new OyunSureci();
        MenuyuBekle(oyun);
        Tikla(oyun, "btnIkiKisilik");
        var tur = SahneBilgisi.Nesne("goGirisTur");
        var sol = oyun.Nokta(SahneBilgisi.Nokta("goGirisTur", -0.9f, 0));
        oyun.Bekle(g => EkranGoruntusu.Fark(g.Piksel((int)sol.X, (int)sol.Y), Renk("goGirisTur")) < 30);

        // the first row stands just below the closed box, over the background
        var satir = tur.Dropdown!.RowHeight;
        var ilkSatir = oyun.Nokta(SahneBilgisi.Nokta("goGirisTur", -0.9f, 0) - new Vector2(0, tur.Size.Y / 2 + satir / 2));
        var ucuncu = oyun.Nokta(SahneBilgisi.Nokta("goGirisTur", 0.5f, 0) - new Vector2(0, tur.Size.Y / 2 + satir * 2.5f));
        Assert.True(EkranGoruntusu.Fark(oyun.Goruntu().Piksel((int)ilkSatir.X, (int)ilkSatir.Y), SahneBilgisi.Arka) < 12);
        Tikla(oyun, "goGirisTur");
        var acik = oyun.Bekle(g => EkranGoruntusu.Fark(g.Piksel((int)ilkSatir.X, (int)ilkSatir.Y), SahneBilgisi.Arka) > 200);
        oyun.Kaydet("acik-liste");
        Assert.True(EkranGoruntusu.Fark(acik.Piksel((int)ilkSatir.X, (int)ilkSatir.Y), SahneBilgisi.Arka) > 200, "satırlar çizilmedi");

        oyun.FareyiGotur(ucuncu);
        System.Threading.Thread.Sleep(150);
        Arac.Calistir("xdotool", "mousedown", "1", "sleep", "0.1", "mouseup", "1");
        var kapali = oyun.Bekle(g => EkranGoruntusu.Fark(g.Piksel((int)ilkSatir.X, (int)ilkSatir.Y), SahneBilgisi.Arka) < 12);
        Assert.True(EkranGoruntusu.Fark(kapali.Piksel((int)ilkSatir.X, (int)ilkSatir.Y), SahneBilgisi.Arka) < 12, "seçimden sonra kapanmadı");
    }

    /// <summary>A press and a release on an object, a moment apart, with the pointer resting on it.</summary>
    private static void Tikla(OyunSureci oyun, string ad)
    {
        oyun.FareyiGotur(oyun.Nokta(SahneBilgisi.Nokta(ad, 0.3f, -0.5f)));
        System.Threading.Thread.Sleep(150);
        Arac.Calistir("xdotool", "mousedown", "1", "sleep", "0.1", "mouseup", "1");
        System.Threading.Thread.Sleep(150);
        OyunSureci.FareyiCek();
    }

    [PencereFact]
    public void Esc_on_the_menu_goes_to_the_game_which_closes_the_window()
    {
        using var oyun = new OyunSureci();
        MenuyuBekle(oyun);
        oyun.Klavye("Escape");
        Assert.True(oyun.BitmesiniBekle(TimeSpan.FromSeconds(15)), "Esc ile kapanmadı");
        Assert.Equal(0, oyun.CikisKodu);
        Assert.True(System.IO.File.Exists(System.IO.Path.Combine(oyun.VeriDizini, Uygulama.GunlukDosyasi)));
    }
}

[CollectionDefinition(nameof(PencereKoleksiyonu), DisableParallelization = true)]
public sealed class PencereKoleksiyonu;
