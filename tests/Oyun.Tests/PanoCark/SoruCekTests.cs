using Kodlama;
using Xunit;

namespace Oyun.Tests.PanoCark;

public sealed class SoruCekTests
{
    private static TestOyunu Hazir(int n = 3400, int kisi = 1)
    {
        var t = new TestOyunu(TestOyunu.Banka(n));
        t.O.iKacKisilik = kisi;
        t.O.iKacinciTur = 1;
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
        t.O.iSoruSira = 42;
        t.O.YeniTur();
        Assert.Equal(sonra, t.Motor.Settings.GetInt("kxia", 0));
        if (bas < 0)
        {
            Assert.Empty(t.Rastgele.Istekler);
            Assert.Equal(42, t.O.iSoruSira);
        }
        else
        {
            Assert.Equal((bas, son), t.Rastgele.Istekler[0]);
            Assert.InRange(t.O.iSoruSira, bas, son - 1);
        }
        var v = t.O.bank.sira[t.O.iSoruSira];
        Assert.Equal(t.O.bank.soru[Bank.Kategori(v)][Bank.Eleman(v)], t.O.sCevap);
        Assert.Equal("KATEGORİ " + Bank.Kategori(v), t.O.txPanoBaslik.Label);
        Assert.Contains("Açılış-" + kxia + " / Sıra-" + t.O.iSoruSira, t.Motor.Log.Lines);
    }

    [Fact]
    public void A_small_bank_draws_from_the_whole_array_when_a_slice_lies_beyond_it()
    {
        var t = Hazir(1000);
        t.Motor.Settings.SetInt("kxia", 4);
        t.O.YeniTur();
        Assert.Equal((0, 1000), t.Rastgele.Istekler[0]);
        t.Motor.Settings.SetInt("kxia", 1);
        t.O.YeniTur();
        Assert.Equal((855, 1000), t.Rastgele.Istekler[1]);
    }

    [Fact]
    public void A_single_player_skips_solved_questions_over_the_whole_array()
    {
        var t = Hazir();
        var sira = t.O.bank.sira;
        for (var i = 0; i < sira.Length; i++) sira[i] = Bank.CozulduYap(sira[i]);
        sira[2999] %= 100000;
        t.O.iCozulmusSayisi = 3399;
        t.Rastgele.Sira.Enqueue(10);
        t.O.YeniTur();
        Assert.Equal(2999, t.O.iSoruSira);
    }

    [Fact]
    public void Every_question_solved_lets_a_single_player_meet_one_again()
    {
        var t = Hazir();
        var sira = t.O.bank.sira;
        for (var i = 0; i < sira.Length; i++) sira[i] = Bank.CozulduYap(sira[i]);
        t.O.iCozulmusSayisi = 3400;
        t.O.YeniTur();
        Assert.True(Bank.CozulduMu(sira[t.O.iSoruSira]));
        Assert.InRange(t.Rastgele.Istekler.Count, 2, Kodlama.Oyun.CekimDenemesi + 2);
        Assert.StartsWith("SORU ", t.O.sCevap);
        Assert.Equal(OyunModu.SiraGecer, t.O.oyunModu);
    }

    [Fact]
    public void Past_3500_solved_questions_come_again()
    {
        var t = Hazir();
        var sira = t.O.bank.sira;
        for (var i = 0; i < sira.Length; i++) sira[i] = Bank.CozulduYap(sira[i]);
        t.O.iCozulmusSayisi = 3501;
        t.Rastgele.Sira.Enqueue(17);
        t.O.YeniTur();
        Assert.Equal(17, t.O.iSoruSira);
        Assert.Single(t.Rastgele.Istekler);
    }

    [Fact]
    public void Every_question_used_in_a_multi_player_run_starts_the_run_afresh()
    {
        var t = Hazir(kisi: 2);
        var sira = t.O.bank.sira;
        for (var i = 0; i < sira.Length; i++) sira[i] = Bank.KullanildiYap(i % 2 == 0 ? Bank.CozulduYap(sira[i]) : sira[i]);
        t.O.YeniTur();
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
        var sira = t.O.bank.sira;
        for (var i = 0; i < sira.Length; i++) sira[i] = Bank.KullanildiYap(sira[i]);
        sira[77] = Bank.CozulduYap(sira[77]);
        t.O.YeniTur();
        Assert.Equal(77, t.O.iSoruSira);
    }

    [Theory]
    [InlineData("KIRMIZI ELMA", "KIRMIZI ELMA", "TEST - DENEME")]
    [InlineData("KISA!", null, null)]
    public void A_test_answer_of_six_or_more_characters_replaces_the_question(string test, string? cevap, string? baslik)
    {
        var t = Hazir();
        t.O.sTestCevap = test;
        t.Rastgele.Sira.Enqueue(151);
        t.O.YeniTur();
        Assert.Equal(cevap ?? "SORU 1 2", t.O.sCevap);
        Assert.Equal(baslik ?? "KATEGORİ 1", t.O.txPanoBaslik.Label);
    }

    [Fact]
    public void An_ordinary_round_lays_the_answer_and_passes_the_turn()
    {
        var t = Hazir();
        t.O.sTestCevap = "KIRMIZI ELMA";
        t.O.iTurPuan[1] = 900;
        t.O.txTabloToplamPuan[2].Label = "1500";
        t.O.goSessizler.Children[3].Button!.Interactable = false;
        t.O.goKlavye.Children[30].Button!.Interactable = false;
        t.O.YeniTur();
        Assert.Equal("***", t.O.sPano[0]);
        Assert.Equal("***", t.O.sPano[12]);
        Assert.Equal("-K*", t.O.sPano[13]);
        Assert.Equal("-A*", t.O.sPano[24]);
        Assert.Equal(OyunModu.SiraGecer, t.O.oyunModu);
        Assert.Equal(0, t.O.iTurPuan[1]);
        Assert.Equal("0", t.O.txTabloToplamPuan[2].Label);
        Assert.True(t.O.goSessizler.Children[3].Button!.Interactable);
        Assert.True(t.O.goKlavye.Children[30].Button!.Interactable);
        Assert.True(t.O.goOYUN.ActiveSelf && t.O.goSoruDegistir.ActiveSelf);
        Assert.False(t.O.goMENU.ActiveSelf || t.O.goPuanTablo.ActiveSelf || t.O.goIbre.ActiveSelf);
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
        t.O.finalModu = FinalModu.Kurulum;
        t.O.iTurPuan[0] = 2500;
        t.Rastgele.Sira.Enqueue(konu);
        t.Rastgele.Sira.Enqueue(eleman);
        t.O.YeniTur();
        Assert.Equal("*00000" + anahtar, t.Motor.Settings.GetString("kxfcs", ""));
        Assert.Equal("FİNAL " + konu + " " + eleman, t.O.sCevap);
        Assert.Equal("KONU " + konu, t.O.txPanoBaslik.Label);
        Assert.Equal(OyunModu.Bekle, t.O.oyunModu);
        Assert.Equal(2500, t.O.iTurPuan[0]);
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
        t.O.finalModu = FinalModu.Kurulum;
        t.Rastgele.Sira.Enqueue(3);
        t.Rastgele.Sira.Enqueue(12);
        t.O.YeniTur();
        var sonra = t.Motor.Settings.GetString("kxfcs", "");
        Assert.Equal((duser ? gecmis[6..] : gecmis) + "*03012", sonra);
    }

    [Fact]
    public void A_final_question_in_the_log_is_drawn_again()
    {
        var t = Hazir();
        t.Motor.Settings.SetString("kxfcs", "*00000*03012");
        t.O.finalModu = FinalModu.Kurulum;
        foreach (var v in new[] { 3, 12, 3, 13 }) t.Rastgele.Sira.Enqueue(v);
        t.O.YeniTur();
        Assert.Equal("FİNAL 3 13", t.O.sCevap);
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
        t.O.finalModu = FinalModu.Kurulum;
        t.O.YeniTur();
        Assert.StartsWith("FİNAL ", t.O.sCevap);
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
        t.O.finalModu = FinalModu.Kurulum;
        t.O.YeniTur();
        Assert.Equal("FİNAL 9 4", t.O.sCevap);
    }

    [Fact]
    public void An_empty_bank_draws_nothing_and_keeps_the_placeholder()
    {
        var t = new TestOyunu(new Bank());
        t.O.YeniTur();
        Assert.Equal("KELİME OYUNU", t.O.sCevap);
        t.O.finalModu = FinalModu.Kurulum;
        t.O.YeniTur();
        Assert.Equal("KELİME OYUNU", t.O.sCevap);
        // A tester's phrase still plays.
        t.O.finalModu = FinalModu.Yok;
        t.O.sTestCevap = "KIRMIZI ELMA";
        t.O.YeniTur();
        Assert.Equal("KIRMIZI ELMA", t.O.sCevap);
    }
}
