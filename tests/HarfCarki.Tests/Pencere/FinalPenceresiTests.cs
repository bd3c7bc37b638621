using System;
using System.Diagnostics;
using System.Linq;
using System.Numerics;
using System.Threading;
using Motor.Scene;
using Xunit;
using static HarfCarki.Tests.Pencere.OyunAdimlari;

namespace HarfCarki.Tests.Pencere;

/// <summary>
/// The final round in the real window: a single player's win, the offer taken, an envelope picked with the mouse,
/// three consonants and a vowel clicked on the keypads, the phrase typed on the computer's keyboard, the win.
/// Screenshots of the envelopes, the letters and the countdown at the first size and in full screen.
/// </summary>
[Collection(nameof(PencereKoleksiyonu))]
public sealed class FinalPenceresiTests : IDisposable
{
    private const string Cevap = "KEKİK TADI";
    /// <summary>The vowels stand this much lower in the final round than on the ordinary letter panel.</summary>
    private const float SesliKaymasi = 30;

    public FinalPenceresiTests() => Arac.Calistir("setxkbmap", "tr");

    public void Dispose() => Arac.Calistir("setxkbmap", "us");

    /// <summary>A point on the lower left of an envelope grown to its full size, below its flap.</summary>
    private static Vector2 ZarfGovdesi(OyunSureci oyun, string ad) =>
        oyun.Nokta(SahneBilgisi.Nokta(ad) + new Vector2(-35, -30));

    /// <summary>A letter button drawn in its own colour, not dimmed: it can still be chosen.</summary>
    private static bool Secilir(OyunSureci oyun, EkranGoruntusu g, string ad, float dy = 0) =>
        Yakin(g, Yer(oyun, ad, -0.8f, 0, dy), Zemin(ad), 40);

    /// <summary>Saves the screen at the first size and in full screen, and comes back to the first size.</summary>
    private static void IkiBoydaKaydet(OyunSureci oyun, string ad)
    {
        oyun.Kaydet(ad + "-540x960");
        oyun.Klavye("F11");
        var sure = Stopwatch.StartNew();
        while (oyun.Boyut() == (540, 960) && sure.Elapsed < TimeSpan.FromSeconds(10)) Thread.Sleep(100);
        Thread.Sleep(600);
        oyun.Kaydet(ad + "-tam");
        oyun.Klavye("F11");
        sure.Restart();
        while (oyun.Boyut() != (540, 960) && sure.Elapsed < TimeSpan.FromSeconds(10)) Thread.Sleep(100);
        Thread.Sleep(600);
    }

    /// <summary>From the menu to the final offer: a name-less single game won by typing the phrase.</summary>
    private static void FinalTeklifineKadar(OyunSureci oyun)
    {
        Assert.True(Bekle(oyun, g => Yakin(g, Yer(oyun, "btnTekKisilik", -0.85f), Zemin("btnTekKisilik"))), "menü gelmedi");
        oyun.Tikla(Yer(oyun, "btnTekKisilik"));
        Assert.True(Bekle(oyun, g => Yakin(g, oyun.Nokta(new Vector2(215, 280)), Zemin("goGirisIsim1"))), "giriş ekranı gelmedi");
        oyun.Tikla(Yer(oyun, "btnOyunaBasla"));
        var harfler = false;
        for (var cevirme = 0; cevirme < 12 && !harfler; cevirme++)
        {
            Assert.True(Bekle(oyun, g => CevirmeVar(oyun, g)), "çevirme gelmedi");
            oyun.Klavye("space");
            Assert.True(Bekle(oyun, g => !CevirmeVar(oyun, g)), "çark dönmedi");
            Bekle(oyun, g => CevirmeVar(oyun, g) || Yakin(g, Yer(oyun, "SessizK", -0.8f), Zemin("SessizK")));
            harfler = Yakin(oyun.Goruntu(), Yer(oyun, "SessizK", -0.8f), Zemin("SessizK"));
        }
        Assert.True(harfler, "on iki çevirmede puan gelmedi");
        Yaz("k");
        Assert.True(Bekle(oyun, g => Yakin(g, Yer(oyun, "goUstButon", -0.9f), Zemin("goUstButon"))), "seçimler gelmedi");
        oyun.Tikla(Yer(oyun, "goUstButon"));
        Assert.True(Bekle(oyun, g => Yakin(g, Yer(oyun, "KlavyeE", -0.8f), Zemin("KlavyeE"))), "klavye açılmadı");
        Yaz("eitadı");
        Thread.Sleep(400);
        oyun.Klavye("Return");
        // The offer stands on both buttons in their own colours: the final round can be played.
        Assert.True(Bekle(oyun, g => Yakin(g, Yer(oyun, "goAltButon", -0.9f), Zemin("goAltButon"))
            && Yakin(g, Yer(oyun, "goUstButon", -0.9f), Zemin("goUstButon"))), "final teklifi gelmedi");
    }

    /// <summary>From the final offer to the countdown: an envelope, three consonants and a vowel, all by mouse.</summary>
    private static void GeriSayimaKadar(OyunSureci oyun, bool kaydet)
    {
        FinalTeklifineKadar(oyun);
        oyun.Tikla(Yer(oyun, "goUstButon"));

        // The five envelopes grow in, each in its colour.
        var zarflar = Enumerable.Range(1, 5).Select(i => "goZarf" + i).ToArray();
        Assert.True(Bekle(oyun, g => zarflar.All(z => Yakin(g, ZarfGovdesi(oyun, z), Zemin(z), 50))), "zarflar gelmedi");
        Thread.Sleep(300);
        if (kaydet) IkiBoydaKaydet(oyun, "final-1-zarflar");
        oyun.Tikla(Yer(oyun, "goZarf3"));

        // Six letters are drawn; then the consonant keypad comes with the drawn ones dimmed.
        Assert.True(Bekle(oyun, g => Secilir(oyun, g, "SessizQ")), "sessiz harf sırası gelmedi");
        Thread.Sleep(300);
        var g0 = oyun.Goruntu();
        var sessizler = Sahne.SahneKurucu.Sessizler.Select(c => "Sessiz" + c).ToArray();
        var soluk = sessizler.Count(s => !Secilir(oyun, g0, s));
        Assert.True(soluk == 5, $"çekilen beş sessiz soluk değil: {soluk}");
        if (kaydet) IkiBoydaKaydet(oyun, "final-2-harfler");
        var g1 = oyun.Goruntu();
        foreach (var s in sessizler.Where(s => Secilir(oyun, g1, s)).Take(3))
        {
            oyun.Tikla(Yer(oyun, s));
            Thread.Sleep(200);
        }

        // The vowels stand a little lower than on the ordinary panel.
        Assert.True(Bekle(oyun, g => Secilir(oyun, g, "SesliÜ", -SesliKaymasi) || Secilir(oyun, g, "SesliÖ", -SesliKaymasi)),
            "sesli harf sırası gelmedi");
        Thread.Sleep(300);
        var g2 = oyun.Goruntu();
        if (kaydet) oyun.Kaydet("final-2b-sesliler-540x960");
        var sesli = Sahne.SahneKurucu.Sesliler.Select(c => "Sesli" + c).First(s => Secilir(oyun, g2, s, -SesliKaymasi));
        oyun.Tikla(Yer(oyun, sesli, 0, 0, -SesliKaymasi));

        // The countdown with the guess keyboard; the keys of the chosen letters are dimmed.
        Assert.True(Bekle(oyun, g => Yakin(g, Yer(oyun, "KlavyeQ", -0.8f), Zemin("KlavyeQ"))), "geri sayım gelmedi");
    }

    [PencereFact]
    public void The_final_round_is_played_with_the_mouse_and_the_keyboard_to_a_win()
    {
        using var oyun = new OyunSureci("--test-cevap", Cevap);
        GeriSayimaKadar(oyun, true);
        Thread.Sleep(1500);
        IkiBoydaKaydet(oyun, "final-3-geri-sayim");
        // Keys of open letters are refused, so the whole phrase types only what is hidden.
        Yaz("kekiktadı");
        Thread.Sleep(400);
        oyun.Kaydet("final-4-tahmin-540x960");
        oyun.Klavye("Return");
        Assert.True(Bekle(oyun, g => Yakin(g, Yer(oyun, "goKazandin", -0.9f), Zemin("goKazandin"))), "final kazanılmadı");
        Thread.Sleep(1500);
        oyun.Kaydet("final-5-kazandi-540x960");
    }

    [PencereFact]
    public void The_extra_time_offer_comes_when_the_countdown_runs_out_and_declining_it_loses_the_round()
    {
        using var oyun = new OyunSureci("--test-cevap", Cevap);
        GeriSayimaKadar(oyun, false);
        // 46 seconds of countdown, longer than one wait for the screen
        Thread.Sleep(TimeSpan.FromSeconds(40));
        Assert.True(Bekle(oyun, g => Yakin(g, Yer(oyun, "panelEkSureKazanIzle", -0.9f), Zemin("panelEkSureKazanIzle"))),
            "ek süre teklifi gelmedi");
        Thread.Sleep(300);
        IkiBoydaKaydet(oyun, "final-6-ek-sure");
        oyun.Tikla(Yer(oyun, "panelEkSureKazanKapat"));
        Assert.True(Bekle(oyun, g => Yakin(g, Yer(oyun, "goKaybettin", -0.9f), Zemin("goKaybettin"))), "final kaybedilmedi");
        Thread.Sleep(2500);
        oyun.Kaydet("final-7-kaybetti-540x960");
    }
}
