using System;
using System.Diagnostics;
using System.IO;
using System.Numerics;
using System.Text.Json;
using Motor.Scene;
using Xunit;

namespace HarfCarki.Tests.Pencere;

/// <summary>The window manager's close ends the program whatever the game shows, with the settings on disk.</summary>
[Collection(nameof(PencereKoleksiyonu))]
public class KapatmaPenceresiTests
{
    private static Color32 Renk(string ad) => SahneBilgisi.Nesne(ad).Image!.Color;

    private static bool Gorunur(OyunSureci oyun, EkranGoruntusu g, string ad, float fx = -0.85f)
    {
        var p = oyun.Nokta(SahneBilgisi.Nokta(ad, fx, 0));
        return EkranGoruntusu.Fark(g.Piksel((int)p.X, (int)p.Y), Renk(ad)) < 30;
    }

    private static void Gorunmeli(OyunSureci oyun, string ad, string mesaj) =>
        Assert.True(Gorunur(oyun, oyun.Bekle(g => Gorunur(oyun, g, ad)), ad), mesaj);

    /// <summary>Sends the close request and gives the program one second to be gone.</summary>
    private static void KapatVeBitmeliBir(OyunSureci oyun)
    {
        var sure = Stopwatch.StartNew();
        KapatmaIstegi.Gonder(oyun.Pencere);
        Assert.True(oyun.BitmesiniBekle(TimeSpan.FromSeconds(1)), "kapatma isteğinden sonra bir saniyede bitmedi");
        Assert.Equal(0, oyun.CikisKodu);
        Console.WriteLine($"kapatma isteğinden çıkışa {sure.ElapsedMilliseconds} ms");
    }

    [PencereFact]
    public void A_close_request_in_a_game_with_the_leave_dialog_open_ends_the_program_with_its_settings_saved()
    {
        using var oyun = new OyunSureci();
        Gorunmeli(oyun, "btnTekKisilik", "menü gelmedi");
        oyun.Tikla(oyun.Nokta(SahneBilgisi.Nokta("btnTekKisilik", 0.3f, -0.5f)));
        var isim = oyun.Nokta(new Vector2(215, 280));
        var giris = oyun.Bekle(g => EkranGoruntusu.Fark(g.Piksel((int)isim.X, (int)isim.Y), Renk("goGirisIsim1")) < 30);
        Assert.True(EkranGoruntusu.Fark(giris.Piksel((int)isim.X, (int)isim.Y), Renk("goGirisIsim1")) < 30, "giriş ekranı gelmedi");
        oyun.Tikla(oyun.Nokta(new Vector2(0, 260)));
        Arac.Calistir("xdotool", "type", "--delay", "100", "Ali");
        oyun.Tikla(oyun.Nokta(SahneBilgisi.Nokta("btnOyunaBasla", 0.3f, -0.5f)));
        Gorunmeli(oyun, "goCevirBtn", "oyun başlamadı");

        // Esc asks before the game is left; the close request does not wait for the answer
        oyun.Klavye("Escape");
        Gorunmeli(oyun, "btnOnayEvet", "çıkış sorusu açılmadı");
        KapatVeBitmeliBir(oyun);
        var ayarlar = JsonDocument.Parse(File.ReadAllText(Path.Combine(oyun.VeriDizini, Uygulama.AyarDosyasi))).RootElement;
        Assert.Equal("Ali", ayarlar.GetProperty("strings").GetProperty("kxism").GetString());
    }

    [PencereFact]
    public void A_close_request_on_the_entry_screen_ends_the_program_too()
    {
        using var oyun = new OyunSureci();
        Gorunmeli(oyun, "btnIkiKisilik", "menü gelmedi");
        oyun.Tikla(oyun.Nokta(SahneBilgisi.Nokta("btnIkiKisilik", 0.3f, -0.5f)));
        Gorunmeli(oyun, "goGirisTur", "giriş ekranı gelmedi");
        KapatVeBitmeliBir(oyun);
    }
}
