using System.Linq;
using Kodlama;
using Motor.Time;
using Xunit;
using static Kodlama.FinalHarfCekimi;

namespace Oyun.Tests.Final;

/// <summary>The final round's pure rules: the prize tier, the six letter draws and the score count.</summary>
public sealed class FinalKurallariTests
{
    [Theory]
    // balance, last tier, tiers that may come
    [InlineData(20001, 0, new[] { 1, 2, 3, 4 })]
    [InlineData(20001, 2, new[] { 0, 1, 3, 4 })]
    [InlineData(20001, 4, new[] { 0, 1, 2, 3 })]
    [InlineData(20000, 0, new[] { 2, 3, 4 })]
    [InlineData(0, 1, new[] { 2, 3, 4 })]
    [InlineData(20000, 3, new[] { 2, 4 })]
    [InlineData(5000, 4, new[] { 2, 3 })]
    public void The_prize_tier_is_never_the_last_one_and_never_low_for_a_small_balance(int para, int son, int[] olasi)
    {
        var r = new SeededRandom(11);
        var gelen = Enumerable.Range(0, 2000).Select(_ => FinalOdulu.Cek(r, para, son)).Distinct().Order().ToArray();
        Assert.Equal(olasi, gelen);
    }

    [Fact]
    public void The_prize_draw_is_one_draw_over_the_range_left_after_the_last_tier()
    {
        var r = new SiraliRastgele(1);
        // Balance above 20000, last tier 1: 80 values, the top of the first block is 19, the next 40 (tier 2).
        foreach (var (j, kademe) in new[] { (0, 0), (19, 0), (20, 2), (79, 4) })
        {
            r.Sira.Enqueue(j);
            Assert.Equal(kademe, FinalOdulu.Cek(r, 50000, 1));
            Assert.Equal((0, 80), r.Istekler[^1]);
        }
        // A small balance and the last tier 3: 40 to 59 stays tier 2, the rest lands in tier 4.
        r.Sira.Enqueue(59);
        Assert.Equal(2, FinalOdulu.Cek(r, 100, 3));
        r.Sira.Enqueue(60);
        Assert.Equal(4, FinalOdulu.Cek(r, 100, 3));
        Assert.Equal((40, 80), r.Istekler[^1]);
    }

    [Fact]
    public void Rounds_in_a_row_never_repeat_a_tier_and_the_first_is_never_the_lowest()
    {
        var r = new SeededRandom(3);
        for (var oturum = 0; oturum < 200; oturum++)
        {
            var son = 0;
            for (var tur = 0; tur < 10; tur++)
            {
                var kademe = FinalOdulu.Cek(r, tur % 2 == 0 ? 10000 : 90000, son);
                Assert.NotEqual(son, kademe);
                son = kademe;
            }
        }
    }

    /// <summary>A source that must not be asked: the draw takes its first candidate.</summary>
    private sealed class SorulmayanRastgele : IRandomSource
    {
        public int Range(int minInclusive, int maxExclusive) => throw new Xunit.Sdk.XunitException("drew");
        public float Value() => 0;
    }

    public static TheoryData<int, string, string, int, int, string> Cekimler() => new()
    {
        // letter number, answer, chosen so far, balance, solved count, every letter the draw may give
        // 1: a poor player's consonant comes as drawn, even from the answer; a rich one's never does.
        { 1, "BCÇDFGHJKLMNPRSŞTVY", "", 99000, 1, Sessizler },
        { 1, "BCÇDFGHJKLMNPRSŞTVY", "", 99001, 1, "ZĞ" },
        // 2: L when it is in the answer; else another of the answer; the rich outside at a multiple of 3.
        { 2, "KALEM", "K", 10000, 1, "L" },
        { 2, "KAREM", "K", 10000, 1, "RM" },
        { 2, "KAREM", "K", 55001, 3, "L" },
        { 2, "KAREM", "K", 55001, 4, "RM" },
        { 2, "KALEM", "K", 55001, 3, "BCÇDFGHJNPRSŞTVYZĞ" },
        // 3: outside the answer and not chosen.
        { 3, "BCÇDFGHJKLMNPRSŞT", "VY", 0, 1, "ZĞ" },
        // 4: M in a long answer; else one of the answer; outside for a short answer or a rich one at 6.
        { 4, "MERKEZ KAPISI", "BLR", 0, 1, "M" },
        { 4, "KERKEZ KAPISI", "BKR", 0, 1, "ZPS" },
        { 4, "MERKEZ KAPISI", "BLR", 77001, 6, "CÇDFGHJNŞTVYĞ" },
        { 4, "MERKEZ", "BLR", 0, 1, "CÇDFGHJNPSŞTVYĞ" },
        // 5: anything not chosen.
        { 5, "KEKİK", "BCÇDFGHJKLMNPRSŞTV", 0, 1, "YZĞ" },
        // 6: A in a long answer when it has one; else a vowel of it; a short answer gets one it lacks.
        { 6, "KEKİK TADI", "BCÇDF", 0, 1, "A" },
        { 6, "KEKİK TÜRÜ", "BCÇDF", 0, 1, "EİÜ" },
        { 6, "KEKİK", "BCÇDF", 0, 1, "A" },
        { 6, "KALEM", "BCÇDF", 0, 1, "IİUÜOÖ" },
    };

    [Theory]
    [MemberData(nameof(Cekimler))]
    public void Each_draw_gives_only_letters_its_rule_allows(int kacinci, string cevap, string secilen, int para,
        int cozulmus, string olasi)
    {
        var r = new SeededRandom(kacinci * 31 + cevap.Length);
        var gelen = Enumerable.Range(0, 600).Select(_ => Cek(kacinci, cevap, secilen, para, cozulmus, r))
            .ToArray();
        Assert.All(gelen, g => Assert.False(g.Gevsedi));
        Assert.Equal(olasi.Order(), gelen.Select(g => g.Harf).Distinct().Order());
    }

    [Theory]
    [InlineData(2, "KALEM")]
    [InlineData(4, "MERKEZ KAPISI")]
    [InlineData(6, "KEKİK TADI")]
    public void A_first_candidate_that_fits_is_taken_without_a_draw(int kacinci, string cevap)
    {
        var (harf, gevsedi) = Cek(kacinci, cevap, "BK", 0, 1, new SorulmayanRastgele());
        Assert.Equal(kacinci switch { 2 => 'L', 4 => 'M', _ => 'A' }, harf);
        Assert.False(gevsedi);
    }

    [Theory]
    // letter number, answer, chosen, balance, what the eased rule may give
    // No consonant of the answer is left: any not chosen.
    [InlineData(2, "KAAA", "K", 0, "BCÇDFGHJLMNPRSŞTVYZĞ")]
    [InlineData(4, "KEREK KAPISI", "KRPS", 0, "BCÇDFGHJLMNŞTVYZĞ")]
    // Every consonant but the chosen ones is in the answer: the answer's own, not chosen.
    [InlineData(3, "BCÇDFGHJKLMNPRSŞTVYZĞ", "BC", 0, "ÇDFGHJKLMNPRSŞTVYZĞ")]
    [InlineData(1, "BCÇDFGHJKLMNPRSŞTVYZĞ", "", 99001, Sessizler)]
    // A long answer without a vowel, a short one with all eight: any vowel.
    [InlineData(6, "BCÇ DFG HJK", "BCÇDF", 0, Sesliler)]
    [InlineData(6, "AEIİUÜOÖ", "BCÇDF", 0, Sesliler)]
    public void A_rule_that_leaves_no_letter_is_eased_and_says_so(int kacinci, string cevap, string secilen, int para,
        string olasi)
    {
        var r = new SeededRandom(5);
        var gelen = Enumerable.Range(0, 600).Select(_ => Cek(kacinci, cevap, secilen, para, 1, r)).ToArray();
        Assert.All(gelen, g => Assert.True(g.Gevsedi));
        Assert.Equal(olasi.Order(), gelen.Select(g => g.Harf).Distinct().Order());
    }

    [Theory]
    // answer, the faults the bank checker reports
    [InlineData("KEKİK TADI", 0)]
    [InlineData("KAAA", 1)]
    [InlineData("BCÇDFGHJKLMNPRS ŞTVYZ A", 1)]
    [InlineData("BCÇ DFG HJK", 1)]
    [InlineData("AEIİUÜOÖK", 2)]
    public void The_bank_checker_names_an_answer_that_could_leave_a_draw_without_a_letter(string cevap, int adet)
    {
        Assert.Equal(adet, AdaySorunlari(cevap).Count);
    }

    [Theory]
    // shown, target, the first shown values, steps to the target
    [InlineData(200, 0, new[] { 150, 100, 50 }, 4)]
    [InlineData(120, 0, new[] { 70, 20, 0 }, 3)]
    [InlineData(0, 3200, new[] { 500, 1000, 1100 }, 24)]
    [InlineData(1000, 1130, new[] { 1100, 1130 }, 2)]
    [InlineData(500, 500, new[] { 500 }, 0)]
    public void The_score_count_steps_to_its_target_and_never_past_it(int gosterilen, int hedef, int[] ilkler,
        int adimSayisi)
    {
        var n = 0;
        for (var g = gosterilen; g != hedef && n < 1000; n++) g = PuanSayimi.Adim(g, hedef);
        Assert.Equal(adimSayisi, n);
        foreach (var beklenen in ilkler) Assert.Equal(beklenen, gosterilen = PuanSayimi.Adim(gosterilen, hedef));
    }
}
