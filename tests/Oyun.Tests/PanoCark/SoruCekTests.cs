using Kodlama;
using Xunit;

namespace Oyun.Tests.PanoCark;

public sealed class SoruCekTests
{
    private static OyunTesti Hazir(int n = 3400, int kisi = 1)
    {
        var t = new OyunTesti(testCevabi: false, bank: OyunTesti.BuyukBanka(n));
        t.Oyun.iKacKisilik = kisi;
        t.Oyun.iKacinciTur = 1;
        return t;
    }

    [Theory]
    // stored counter, range drawn from (none: the previous position stays), stored after
    [InlineData(0, 0, 855, 1)]
    [InlineData(1, 855, 1372, 2)]
    [InlineData(2, 1372, 1797, 3)]
    [InlineData(3, 1797, 2128, 4)]
    [InlineData(4, 2128, 2455, 5)]
    [InlineData(5, 2455, 2658, 6)]
    [InlineData(6, 2658, 3076, 7)]
    [InlineData(7, 3076, 3289, 8)]
    [InlineData(18, 3289, 3400, 19)]
    [InlineData(9, 0, 3400, 10)]
    [InlineData(14999, 0, 3400, 0)]
    [InlineData(-3, -1, -1, -2)]
    [InlineData(int.MaxValue, 3076, 3289, 0)]
    public void The_counter_walks_the_slices_in_turn(int kxia, int bas, int son, int sonra)
    {
        var t = Hazir();
        t.Motor.Settings.SetInt("kxia", kxia);
        t.Oyun.iSoruSira = 42;
        t.Oyun.YeniTur();
        Assert.Equal(sonra, t.Motor.Settings.GetInt("kxia", 0));
        if (bas < 0)
        {
            Assert.Empty(t.Rastgele.Istekler);
            Assert.Equal(42, t.Oyun.iSoruSira);
        }
        else
        {
            Assert.Equal((bas, son), t.Rastgele.Istekler[0]);
            Assert.InRange(t.Oyun.iSoruSira, bas, son - 1);
        }
        var v = t.Oyun.bank.sira[t.Oyun.iSoruSira];
        Assert.Equal(t.Oyun.bank.soru[Bank.Kategori(v)][Bank.Eleman(v)], t.Oyun.sCevap);
        Assert.Equal("KATEGORİ " + Bank.Kategori(v), t.Oyun.txPanoBaslik.Label);
        Assert.Contains("Açılış-" + kxia + " / Sıra-" + t.Oyun.iSoruSira, t.Motor.Log.Lines);
    }

    [Fact]
    public void A_small_bank_draws_from_the_whole_array_when_a_slice_lies_beyond_it()
    {
        var t = Hazir(1000);
        t.Motor.Settings.SetInt("kxia", 4);
        t.Oyun.YeniTur();
        Assert.Equal((0, 1000), t.Rastgele.Istekler[0]);
        t.Motor.Settings.SetInt("kxia", 1);
        t.Oyun.YeniTur();
        Assert.Equal((855, 1000), t.Rastgele.Istekler[1]);
    }

    [Fact]
    public void A_single_player_skips_solved_questions_over_the_whole_array()
    {
        var t = Hazir();
        var sira = t.Oyun.bank.sira;
        for (var i = 0; i < sira.Length; i++) sira[i] = Bank.CozulduYap(sira[i]);
        sira[2999] %= 100000;
        t.Oyun.iCozulmusSayisi = 3399;
        t.Rastgele.Sira.Enqueue(10);
        t.Oyun.YeniTur();
        Assert.Equal(2999, t.Oyun.iSoruSira);
    }

    [Fact]
    public void Every_question_solved_lets_a_single_player_meet_one_again()
    {
        var t = Hazir();
        var sira = t.Oyun.bank.sira;
        for (var i = 0; i < sira.Length; i++) sira[i] = Bank.CozulduYap(sira[i]);
        t.Oyun.iCozulmusSayisi = 3400;
        t.Oyun.YeniTur();
        Assert.True(Bank.CozulduMu(sira[t.Oyun.iSoruSira]));
        Assert.InRange(t.Rastgele.Istekler.Count, 2, Kodlama.Oyun.CekimDenemesi + 2);
        Assert.StartsWith("SORU ", t.Oyun.sCevap);
        Assert.Equal(OyunModu.SiraGecer, t.Oyun.oyunModu);
    }

    [Fact]
    public void Past_3500_solved_questions_come_again()
    {
        var t = Hazir();
        var sira = t.Oyun.bank.sira;
        for (var i = 0; i < sira.Length; i++) sira[i] = Bank.CozulduYap(sira[i]);
        t.Oyun.iCozulmusSayisi = 3501;
        t.Rastgele.Sira.Enqueue(17);
        t.Oyun.YeniTur();
        Assert.Equal(17, t.Oyun.iSoruSira);
        Assert.Single(t.Rastgele.Istekler);
    }

    [Fact]
    public void Every_question_used_in_a_multi_player_run_starts_the_run_afresh()
    {
        var t = Hazir(kisi: 2);
        var sira = t.Oyun.bank.sira;
        for (var i = 0; i < sira.Length; i++) sira[i] = Bank.KullanildiYap(i % 2 == 0 ? Bank.CozulduYap(sira[i]) : sira[i]);
        t.Oyun.YeniTur();
        for (var i = 0; i < sira.Length; i++)
        {
            Assert.False(Bank.KullanildiMi(sira[i]));
            Assert.Equal(i % 2 == 0, Bank.CozulduMu(sira[i]));
        }
        Assert.InRange(t.Rastgele.Istekler.Count, 2, Kodlama.Oyun.CekimDenemesi + 2);
    }

    [Fact]
    public void A_multi_player_game_skips_used_questions_but_not_solved_ones()
    {
        var t = Hazir(kisi: 3);
        var sira = t.Oyun.bank.sira;
        for (var i = 0; i < sira.Length; i++) sira[i] = Bank.KullanildiYap(sira[i]);
        sira[77] = Bank.CozulduYap(sira[77]);
        t.Oyun.YeniTur();
        Assert.Equal(77, t.Oyun.iSoruSira);
    }

    [Theory]
    [InlineData("KIRMIZI ELMA", "KIRMIZI ELMA", "TEST - DENEME")]
    [InlineData("KISA!", null, null)]
    public void A_test_answer_of_six_or_more_characters_replaces_the_question(string test, string? cevap, string? baslik)
    {
        var t = Hazir();
        t.Oyun.sTestCevap = test;
        t.Rastgele.Sira.Enqueue(151);
        t.Oyun.YeniTur();
        Assert.Equal(cevap ?? "SORU 1 2", t.Oyun.sCevap);
        Assert.Equal(baslik ?? "KATEGORİ 1", t.Oyun.txPanoBaslik.Label);
    }

    [Fact]
    public void An_ordinary_round_lays_the_answer_and_passes_the_turn()
    {
        var t = Hazir();
        t.Oyun.sTestCevap = "KIRMIZI ELMA";
        t.Oyun.iTurPuan[1] = 900;
        t.Oyun.txTabloToplamPuan[2].Label = "1500";
        t.Oyun.goSessizler.Children[3].Button!.Interactable = false;
        t.Oyun.goKlavye.Children[30].Button!.Interactable = false;
        t.Oyun.YeniTur();
        Assert.Equal("***", t.Oyun.sPano[0]);
        Assert.Equal("***", t.Oyun.sPano[12]);
        Assert.Equal("-K*", t.Oyun.sPano[13]);
        Assert.Equal("-A*", t.Oyun.sPano[24]);
        Assert.Equal(OyunModu.SiraGecer, t.Oyun.oyunModu);
        Assert.Equal(0, t.Oyun.iTurPuan[1]);
        Assert.Equal("0", t.Oyun.txTabloToplamPuan[2].Label);
        Assert.True(t.Oyun.goSessizler.Children[3].Button!.Interactable);
        Assert.True(t.Oyun.goKlavye.Children[30].Button!.Interactable);
        Assert.True(t.Oyun.goOYUN.ActiveSelf && t.Oyun.goSoruDegistir.ActiveSelf);
        Assert.False(t.Oyun.goMENU.ActiveSelf || t.Oyun.goPuanTablo.ActiveSelf || t.Oyun.goIbre.ActiveSelf);
        Assert.Contains("sPn1= KIRMIZI*ELMA", t.Motor.Log.Lines);
    }

    [Theory]
    // topic, entry, key added to the default log
    [InlineData(3, 12, "*03012")]
    [InlineData(0, 7, "*07")]
    [InlineData(13, 20, "*13020")]
    public void A_final_draw_adds_its_key_to_the_log(int konu, int eleman, string anahtar)
    {
        var t = Hazir();
        t.Oyun.finalModu = FinalModu.Kurulum;
        t.Oyun.iTurPuan[0] = 2500;
        t.Rastgele.Sira.Enqueue(konu);
        t.Rastgele.Sira.Enqueue(eleman);
        t.Oyun.YeniTur();
        Assert.Equal("*00000" + anahtar, t.Motor.Settings.GetString("kxfcs", ""));
        Assert.Equal("FİNAL " + konu + " " + eleman, t.Oyun.sCevap);
        Assert.Equal("KONU " + konu, t.Oyun.txPanoBaslik.Label);
        Assert.Equal(OyunModu.Bekle, t.Oyun.oyunModu);
        Assert.Equal(2500, t.Oyun.iTurPuan[0]);
        Assert.Contains("Final Konu Sayısı : 14", t.Motor.Log.Lines);
    }

    [Theory]
    // length of the stored log, whether its oldest key is dropped
    [InlineData(246, false)]
    [InlineData(247, true)]
    [InlineData(252, true)]
    public void The_final_log_keeps_the_last_42_keys(int uzunluk, bool duser)
    {
        var t = Hazir();
        var gecmis = "*00000";
        for (var k = 1; gecmis.Length < uzunluk; k++) gecmis += "*9" + k.ToString("0000");
        gecmis = gecmis[..uzunluk];
        t.Motor.Settings.SetString("kxfcs", gecmis);
        t.Oyun.finalModu = FinalModu.Kurulum;
        t.Rastgele.Sira.Enqueue(3);
        t.Rastgele.Sira.Enqueue(12);
        t.Oyun.YeniTur();
        var sonra = t.Motor.Settings.GetString("kxfcs", "");
        Assert.Equal((duser ? gecmis[6..] : gecmis) + "*03012", sonra);
    }

    [Fact]
    public void A_final_question_in_the_log_is_drawn_again()
    {
        var t = Hazir();
        t.Motor.Settings.SetString("kxfcs", "*00000*03012");
        t.Oyun.finalModu = FinalModu.Kurulum;
        foreach (var v in new[] { 3, 12, 3, 13 }) t.Rastgele.Sira.Enqueue(v);
        t.Oyun.YeniTur();
        Assert.Equal("FİNAL 3 13", t.Oyun.sCevap);
        Assert.Equal("*00000*03012*03013", t.Motor.Settings.GetString("kxfcs", ""));
    }

    [Fact]
    public void A_final_draw_ends_when_every_key_is_in_the_log()
    {
        var t = Hazir();
        var gecmis = "";
        for (var k = 0; k < 14; k++)
            for (var e = 1; e <= 20; e++) gecmis += Kodlama.Oyun.FinalAnahtar(k, e);
        t.Motor.Settings.SetString("kxfcs", gecmis);
        t.Oyun.finalModu = FinalModu.Kurulum;
        t.Oyun.YeniTur();
        Assert.StartsWith("FİNAL ", t.Oyun.sCevap);
        Assert.InRange(t.Rastgele.Istekler.Count, 2, 2 * Kodlama.Oyun.CekimDenemesi + 1);
    }

    [Fact]
    public void A_final_draw_falls_back_to_the_one_answer_left()
    {
        var t = Hazir();
        var gecmis = "";
        for (var k = 0; k < 14; k++)
            for (var e = 1; e <= 20; e++)
                if (k != 9 || e != 4) gecmis += Kodlama.Oyun.FinalAnahtar(k, e);
        t.Motor.Settings.SetString("kxfcs", gecmis);
        t.Oyun.finalModu = FinalModu.Kurulum;
        t.Oyun.YeniTur();
        Assert.Equal("FİNAL 9 4", t.Oyun.sCevap);
    }

    [Fact]
    public void An_empty_bank_draws_nothing_and_keeps_the_placeholder()
    {
        var t = new OyunTesti(testCevabi: false, bank: new Bank());
        t.Oyun.YeniTur();
        Assert.Equal("KELİME OYUNU", t.Oyun.sCevap);
        t.Oyun.finalModu = FinalModu.Kurulum;
        t.Oyun.YeniTur();
        Assert.Equal("KELİME OYUNU", t.Oyun.sCevap);
        // A tester's phrase still plays.
        t.Oyun.finalModu = FinalModu.Yok;
        t.Oyun.sTestCevap = "KIRMIZI ELMA";
        t.Oyun.YeniTur();
        Assert.Equal("KIRMIZI ELMA", t.Oyun.sCevap);
    }
}
