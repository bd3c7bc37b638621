using System;
using System.Collections.Generic;
using System.Linq;
using Kodlama;
using Motor.Input;
using Motor.Services;
using Xunit;

namespace Oyun.Tests.Final;

/// <summary>The final round played through the harness, as a player presses and types, and a few of its steps.</summary>
public sealed class FinalTuruTests
{
    private const string Cevap = OyunTesti.VarsayilanCevap;

    /// <summary>A single player guesses "KEKİK TADI" with K open and takes the final offer; the final phrase is the
    /// tester's too.</summary>
    private static OyunTesti Finale(int para = 50000)
    {
        var k = new OyunTesti();
        k.Basla(1, 1, "Ayşe");
        k.Ac("K");
        k.Cevir(k.Dilim(650));
        k.Tahmin("EİTADI");
        k.Bekle();
        k.Oyun.iPara = para;
        k.BasMutlaka("goUstButon");
        k.Tik();
        return k;
    }

    private static void TikUntil(OyunTesti k, Func<bool> kosul, int sinir = 2000)
    {
        for (var i = 0; i < sinir && !kosul(); i++) k.Tik();
        Assert.True(kosul(), "the round did not get there: final mode " + (int)k.Oyun.finalModu);
    }

    private static bool Basilir(OyunTesti k, string ad) => k.Host.Get(ad).Button!.Interactable;

    /// <summary>An envelope, once they have grown in; <paramref name="odulCekimi"/> is the prize draw's number.</summary>
    private static void ZarfSec(OyunTesti k, int zarf = 3, int? odulCekimi = null)
    {
        TikUntil(k, () => k.Oyun.finalModu == FinalModu.ZarfBekle);
        if (odulCekimi is { } j) k.Rastgele.Sira.Enqueue(j);
        k.BasMutlaka("goZarf" + zarf);
    }

    /// <summary>Once the letters are drawn: the first three consonants and the first vowel still open on the keypads.</summary>
    private static string HarfleriSec(OyunTesti k)
    {
        TikUntil(k, () => k.Oyun.finalModu == FinalModu.SessizSec);
        var secilen = "";
        foreach (var c in Sahne.SahneKurucu.Sessizler.Where(c => Basilir(k, "Sessiz" + c)).Take(3))
        {
            k.Harf(c);
            k.Tik();
            secilen += c;
        }
        var sesli = Sahne.SahneKurucu.Sesliler.First(c => Basilir(k, "Sesli" + c));
        k.Harf(sesli);
        k.Tik();
        return secilen + sesli;
    }

    /// <summary>Types the hidden letters of the board on the guess keyboard and confirms.</summary>
    private static void CevabiYaz(OyunTesti k)
    {
        foreach (var h in k.Oyun.sPano.Where(Hucre.GizliMi).Select(h => h[1])) k.BasMutlaka("Klavye" + h);
        k.Tik();
        k.BasMutlaka("rtKlavyeOnay");
    }

    [Fact]
    public void A_single_player_plays_the_final_round_to_a_win_by_presses()
    {
        var k = Finale();
        var o = k.Oyun;
        Assert.Equal(OyunModu.Bekle, o.oyunModu);
        Assert.True(o.goFinal.ActiveInHierarchy && o.goZarflar.ActiveSelf);
        Assert.False(o.goCarkTakim.ActiveSelf || o.goTusTakimi.ActiveSelf || o.goCan.ActiveSelf);
        Assert.Equal(Cevap, o.sCevap);
        var puan = o.iTurPuan[0];
        Assert.Equal(8 * Kodlama.Oyun.CanBasinaOdul, puan + 500);

        TikUntil(k, () => o.finalModu == FinalModu.ZarfBekle);
        Assert.True(o.goZarf[1].LocalScale.X >= 2.5f);
        k.BasMutlaka("goZarf2");
        Assert.Equal(o.goZarf[2].Image!.Color, o.goZarf[0].Image!.Color);
        TikUntil(k, () => o.finalModu == FinalModu.HarfCek);
        Assert.False(o.goZarflar.ActiveSelf || o.goUstButon.ActiveSelf || o.goAltButon.ActiveSelf);
        Assert.Equal("+" + o.iFinalOdulPuan, o.txFinalOdul.Label);
        Assert.True(o.goFinalOdul[o.iSonOdul].ActiveSelf);
        Assert.Equal(1, o.goFinalOdul.Count(r => r.ActiveSelf));

        // The drawn letters, half a second apart; the label reads the five consonants, two blanks, the vowel.
        TikUntil(k, () => o.sFinalHarfler.Length == 1);
        var ilk = k.Motor.Time.Now;
        TikUntil(k, () => o.sFinalHarfler.Length == 5);
        Assert.Equal(2, k.Motor.Time.Now - ilk, 0.1f);
        Assert.Equal(o.sFinalHarfler + "  ", o.txFinalHarfler.Label);
        Assert.True(o.sFinalHarfler.All(FinalHarfCekimi.Sessizler.Contains));
        TikUntil(k, () => o.sFinalHarfler.Length == 6);
        Assert.Equal(o.sFinalHarfler[..5] + "  " + o.sFinalHarfler[5], o.txFinalHarfler.Label);
        Assert.Contains(o.sFinalHarfler[5], FinalHarfCekimi.Sesliler);
        Assert.Equal("Rastgele Harf Seçimi\n5 adet Sessiz ve 1 adet Sesli Harf Seçiliyor", k.Mesaj);
        TikUntil(k, () => o.finalModu == FinalModu.SessizSec);
        Assert.EndsWith("  +  ", o.txFinalHarfler.Label);
        Assert.Equal("3 Adet\nSessiz\nHarf Seç", o.txFinalYazi.Label);
        Assert.Equal("Harf Seçme Sırası Sende !\n3 adet Sessiz ve 1 adet Sesli Harf Seç", k.Mesaj);
        foreach (var c in o.sFinalHarfler)
            Assert.False(Basilir(k, (FinalHarfCekimi.Sesliler.Contains(c) ? "Sesli" : "Sessiz") + c));
        var cekilen = o.sFinalHarfler;

        var secilen = HarfleriSec(k);
        Assert.Equal(cekilen + secilen, o.sFinalHarfler);
        TikUntil(k, () => o.finalModu is FinalModu.GeriSayim or FinalModu.Kazandi);
        foreach (var c in o.sFinalHarfler) Assert.False(Basilir(k, "Klavye" + c));
        Assert.False(o.goKlavyeIptal.ActiveSelf);
        Assert.Equal(Kodlama.Oyun.FinalOnayBoyutu, o.rtKlavyeOnay.Size);
        Assert.Equal(o.goZarf[2].Image!.Color, o.goZarf[7].Image!.Color);
        Assert.StartsWith("Süre Bitmeden İstediğin Kadar Tahminde Bulun !\n( Seçilen Harfler :   " + cekilen[..5] + "  ",
            k.Mesaj);
        Assert.All(o.sPano.Where(Hucre.GizliMi), h => Assert.DoesNotContain(h[1], o.sFinalHarfler));

        if (o.finalModu == FinalModu.GeriSayim) CevabiYaz(k);
        k.Tik();
        Assert.True(o.goKazandin.ActiveSelf && o.goTekOyunBitti.ActiveSelf && o.goZarf[6].ActiveSelf);
        Assert.Equal("Tebrikler !\n\"Ayşe\"", k.Mesaj);
        Assert.Equal(puan + o.iFinalOdulPuan, o.iTurPuan[0]);
        TikUntil(k, () => o.oyunModu == OyunModu.OyunSonu);
        Assert.Equal(FinalModu.Yok, o.finalModu);
        Assert.Equal((puan + o.iFinalOdulPuan).ToString(), o.txTurPuan[0].Label);
        Assert.Equal(1, o.iBitirmeSayisi);
    }

    /// <summary>Straight to the countdown of "KEKİK TADI" with nothing opened: the clocks as the letters left them.</summary>
    private static OyunTesti GeriSayimda()
    {
        var k = Finale();
        ZarfSec(k);
        HarfleriSec(k);
        TikUntil(k, () => k.Oyun.finalModu == FinalModu.GeriSayim);
        return k;
    }

    private static string Saniye(OyunTesti k) => k.Oyun.goIkaz.Label.Split('\n')[0];

    [Fact]
    public void The_countdown_stands_still_under_the_extra_time_offer_and_a_watched_video_gives_46_seconds_once()
    {
        var k = GeriSayimda();
        var o = k.Oyun;
        k.Tik();
        Assert.Equal("Geri Sayım :  45 saniye\nTahmin Yaz ve Onayla\n\n\n", o.goIkaz.Label);
        k.Saniye(45.4f);
        Assert.Equal("Geri Sayım :  0 saniye", Saniye(k));
        Assert.False(o.panelEkSureKazan.ActiveSelf);
        TikUntil(k, () => o.panelEkSureKazan.ActiveSelf, 30);
        Assert.False(o.asGeriSay.IsPlaying);
        var kalan = o.FinalKalanSure;
        k.Saniye(10);
        Assert.Equal(kalan, o.FinalKalanSure);
        Assert.Equal(FinalModu.GeriSayim, o.finalModu);
        Assert.False(k.Bas("Klavye" + o.sPano.First(Hucre.GizliMi)[1]));

        // No network: the warning panel says so and the offer stays.
        k.BasMutlaka("panelEkSureKazanIzle");
        Assert.True(o.panelReklamIkaz.ActiveSelf && o.panelEkSureKazan.ActiveSelf);
        Assert.StartsWith("İNTERNET BAĞLANTISI YOK !", o.txReklamIkaz.Label);
        k.BasMutlaka("panelReklamIkazTamam");
        Assert.True(o.panelEkSureKazan.ActiveSelf);
        // a watched video's reward (the advert tests play the video itself through the network)
        o.OdulVer(OdulTuru.EkSure);
        Assert.False(o.panelEkSureKazan.ActiveSelf);
        Assert.Equal(Kodlama.TeklifKurallari.EkSure, o.fEkSure);
        k.Tik();
        Assert.Equal("Geri Sayım :  45 saniye", Saniye(k));

        // A second reward does not add more, and the offer does not come again.
        o.OdulVer(OdulTuru.EkSure);
        Assert.True(o.FinalKalanSure < 46);
        k.Saniye(45);
        Assert.Equal("Geri Sayım :  0 saniye", Saniye(k));
        TikUntil(k, () => o.finalModu != FinalModu.GeriSayim, 100);
        Assert.False(o.panelEkSureKazan.ActiveSelf);
        Assert.Equal(FinalModu.PuanSay, o.finalModu);
        Assert.Equal("Geri Sayım :  0 saniye\nSüre Bitti\n\n\n", o.goIkaz.Label);
    }

    [Theory]
    // how the offer is declined, what is typed: "" nothing, "=" the hidden letters, "x" as many wrong ones
    [InlineData("panelEkSureKazanKapat", "")]
    [InlineData("Esc", "")]
    [InlineData("panelEkSureKazanKapat", "=")]
    [InlineData("Esc", "x")]
    public void Declining_the_offer_lets_the_time_run_out_after_one_check_of_what_is_typed(string nasil, string yazilan)
    {
        var k = GeriSayimda();
        var o = k.Oyun;
        var gizli = o.sPano.Where(Hucre.GizliMi).Select(h => h[1]).ToArray();
        var oncekiPuan = o.iTurPuan[0];
        if (yazilan.Length > 0)
        {
            foreach (var h in gizli)
            {
                var yanlis = "QWXZ".First(c => c != h && k.Host.Get("Klavye" + c).Button!.Interactable);
                k.BasMutlaka("Klavye" + (yazilan == "=" ? h : yanlis));
            }
        }
        TikUntil(k, () => o.panelEkSureKazan.ActiveSelf, 3000);
        if (nasil == "Esc") k.Tus(Key.Escape);
        else k.BasMutlaka(nasil);
        Assert.False(o.panelEkSureKazan.ActiveSelf || o.goKapatOnay.ActiveSelf);
        TikUntil(k, () => o.finalModu == FinalModu.PuanSay, 40);
        var kazandi = yazilan == "=";
        Assert.Equal(kazandi, o.goKazandin.ActiveSelf);
        Assert.Equal(!kazandi, o.goKaybettin.ActiveSelf);
        Assert.Equal(kazandi ? oncekiPuan + o.iFinalOdulPuan : 0, o.iTurPuan[0]);
        if (!kazandi) Assert.Equal("Doğru Cevap: \"" + Cevap + "\"                   ", k.Mesaj);
        if (yazilan == "x") Assert.Contains(o.asZort.Clip.Name, k.Calinan);
    }

    [Fact]
    public void A_wrong_guess_keeps_the_countdown_and_the_typed_letters()
    {
        var k = GeriSayimda();
        var o = k.Oyun;
        k.Saniye(3);
        foreach (var _ in o.sPano.Where(Hucre.GizliMi)) k.BasMutlaka("KlavyeQ");
        k.Tik();
        k.BasMutlaka("rtKlavyeOnay");
        Assert.Equal(FinalModu.YanlisTahmin, o.finalModu);
        k.Tik();
        Assert.Equal(FinalModu.GeriSayim, o.finalModu);
        Assert.Equal("YANLIŞ TAHMİN !\nSüre Azalıyor; Yeniden Tahmin Et", k.Mesaj);
        Assert.All(o.sPano.Where(Hucre.GizliMi), h => Assert.Equal('Q', h[2]));
        Assert.Equal("Geri Sayım :  42 saniye", Saniye(k));
        Assert.True(o.goKlavye.ActiveSelf);
    }

    [Fact]
    public void A_phrase_whose_every_letter_is_chosen_is_won_without_typing()
    {
        var k = new OyunTesti();
        var o = k.Oyun;
        k.OyunaGir(1);
        k.Pano("-K*", "-A*", "-L*", "-E*", "-M*");
        o.sCevap = "KALEM";
        o.iTurPuan[0] = 1000;
        o.iFinalOdulPuan = 5000;
        o.sFinalHarfler = "BKLMCAEDFG";
        o.finalModu = FinalModu.HarflerAcilir;
        o.fFinalFasila = 0;
        k.Saniye(1.1f);
        Assert.DoesNotContain(o.sPano, Hucre.GizliMi);
        TikUntil(k, () => o.finalModu == FinalModu.PuanSay, 5);
        Assert.Equal(6000, o.iTurPuan[0]);
        Assert.True(o.goKazandin.ActiveSelf);
        Assert.Equal(0, o.asGeriSay.PlayCount);
    }

    [Fact]
    public void A_lost_final_counts_the_score_down_by_50_and_ends_the_game_at_once()
    {
        var k = new OyunTesti();
        var o = k.Oyun;
        k.OyunaGir(1);
        k.Pano("-K*", "-A*", "-L*", "-E*", "-M*");
        o.sCevap = "KALEM";
        o.iTurPuan[0] = 200;
        o.finalModu = FinalModu.GeriSayim;
        o.fFinalGeriSayim = -0.2f;
        o.finalSonKontrolYapildiMi = true;
        var sayilan = new List<string>();
        for (var i = 0; i < 40 && o.finalModu != FinalModu.Bitti; i++)
        {
            k.Tik();
            if (sayilan.Count == 0 || sayilan[^1] != o.txTurPuan[0].Label) sayilan.Add(o.txTurPuan[0].Label);
        }
        Assert.Equal(["200", "150", "100", "50", "0"], sayilan.SkipWhile(s => s != "200"));
        Assert.Equal(OyunModu.OyunSonu, o.oyunModu);
        Assert.Equal(0, o.fBekleSay);
        k.Saniye(5);
        Assert.Equal(OyunModu.OyunSonu, o.oyunModu);
        Assert.Equal(0, o.iYeniPara);
        Assert.Equal(0, o.iBitirmeSayisi);
        Assert.True(o.goKaybettin.ActiveSelf);
        // The results screen's menu button leaves, and the round with it.
        k.BasMutlaka("btnOyunSonuMenu");
        Assert.Equal((OyunModu.Menu, FinalModu.Yok), (o.oyunModu, o.finalModu));
    }

    [Fact]
    public void The_results_menu_button_waits_while_a_won_final_is_counted_and_handed_over()
    {
        var k = new OyunTesti();
        var o = k.Oyun;
        k.OyunaGir(1);
        o.iTurPuan[0] = 1000;
        o.iFinalOdulPuan = 2500;
        o.finalModu = FinalModu.Kazandi;
        k.Tik(2);
        Assert.Equal(FinalModu.PuanSay, o.finalModu);
        k.BasMutlaka("btnOyunSonuMenu");
        TikUntil(k, () => o.finalModu == FinalModu.Bitti);
        k.BasMutlaka("btnOyunSonuMenu");
        Assert.Equal(OyunModu.Bekle, o.oyunModu);
        k.Bekle();
        Assert.Equal((OyunModu.JetonSay, FinalModu.Yok), (o.oyunModu, o.finalModu));
        Assert.Equal(3500, o.iTurPuan[0]);
    }

    [Fact]
    public void A_multi_player_winner_plays_from_0_and_the_prize_is_counted_by_500_then_by_100()
    {
        var k = new OyunTesti();
        var o = k.Oyun;
        k.Basla(2, 1, "Ayşe", "Can");
        k.Ac("K");
        k.Cevir(k.Dilim(650));
        var kazanan = o.txIsim[o.iHangiOyuncu].Label;
        k.Tahmin("EİTADI");
        TikUntil(k, () => o.oyunModu == OyunModu.OyunSonu);
        Assert.Equal(1, o.iBitirmeSayisi);
        o.iPara = 10000;
        k.BasMutlaka("goFinalButon");
        Assert.Equal((1, 0, kazanan), (o.iKacKisilik, o.iTurPuan[0], o.txIsim[0].Label));
        k.Tik();
        Assert.False(o.goPuanTablo.ActiveSelf || o.goOyuncu[1].ActiveSelf);
        Assert.True(o.goOYUN.ActiveSelf && o.goZarflar.ActiveSelf);

        // With 20 JETON or less the draw runs over 40-99: 45 is the 7500 tier.
        ZarfSec(k, 5, 45);
        HarfleriSec(k);
        TikUntil(k, () => o.finalModu is FinalModu.GeriSayim or FinalModu.Kazandi);
        Assert.Equal(7500, o.iFinalOdulPuan);
        if (o.finalModu == FinalModu.GeriSayim) CevabiYaz(k);
        var sayilan = new List<int>();
        TikUntil(k, () =>
        {
            if (o.finalModu == FinalModu.PuanSay) sayilan.Add(o.iEskiPuan);
            return o.finalModu == FinalModu.Bitti;
        });
        var adimlar = sayilan.Distinct().Zip(sayilan.Distinct().Skip(1), (a, b) => b - a).ToArray();
        Assert.Equal(Enumerable.Repeat(500, 10).Concat(Enumerable.Repeat(100, 25)), adimlar);
        TikUntil(k, () => o.oyunModu == OyunModu.OyunSonu);
        Assert.Equal(7500, o.iTurPuan[0]);
        Assert.Equal(1, o.iBitirmeSayisi);
        Assert.True(o.goKazandin.ActiveSelf);
    }
}
