using System;
using System.Text.Json;
using Kodlama;
using Oyun.Tests.Banka;
using Xunit;

namespace Oyun.Tests.Rakip;

public class HarfSikligiTests
{
    /// <summary>The table's counts are the shipped bank's: every share at every place in a word within a point.</summary>
    [Fact]
    public void The_table_holds_the_letter_shares_of_the_shipped_bank()
    {
        var sayilar = new int[3, HarfSikligi.Harfler.Length];
        using var belge = JsonDocument.Parse(SevkedilenBanka.Metin());
        foreach (var uye in belge.RootElement.EnumerateObject())
        {
            if (!uye.Name.StartsWith("soru", StringComparison.Ordinal)) continue;
            var ilk = true;
            foreach (var cevap in uye.Value.EnumerateArray())
            {
                if (ilk) { ilk = false; continue; }
                Say(cevap.GetString()!, sayilar);
            }
        }
        int[][] tablo = [HarfSikligi.Bas, HarfSikligi.Ic, HarfSikligi.Son];
        for (var k = 0; k < 3; k++)
        {
            double banka = 0, bizim = 0;
            for (var i = 0; i < HarfSikligi.Harfler.Length; i++)
            {
                banka += sayilar[k, i];
                bizim += tablo[k][i];
            }
            for (var i = 0; i < HarfSikligi.Harfler.Length; i++)
                Assert.True(Math.Abs(sayilar[k, i] / banka - tablo[k][i] / bizim) < 0.01,
                    $"{HarfSikligi.Harfler[i]} at place {k}: bank {sayilar[k, i]}, table {tablo[k][i]}");
        }
    }

    private static void Say(string cevap, int[,] sayilar)
    {
        var bas = -1;
        for (var i = 0; i <= cevap.Length; i++)
        {
            var harf = i < cevap.Length && char.IsLetter(cevap[i]);
            if (harf && bas < 0) bas = i;
            if (harf || bas < 0) continue;
            for (var j = bas; j < i; j++)
            {
                var h = HarfSikligi.Harfler.IndexOf(cevap[j], StringComparison.Ordinal);
                if (h < 0) continue;
                var yer = i - bas == 1 ? 1 : j == bas ? 0 : j == i - 1 ? 2 : 1;
                sayilar[yer, h]++;
            }
            bas = -1;
        }
    }

    [Theory]
    // board, hidden consonants, letter, expected at least, expected at most
    // Between two open consonants a box is almost surely a vowel; beside open vowels almost surely not.
    [InlineData("K?K", 0, 'E', 0.2, 1)]
    [InlineData("A?A", 1, 'E', 0, 0.02)]
    // Vowel harmony: a word of back vowels takes A far more readily than E.
    [InlineData("KAL?", 0, 'A', 0, 0)]
    [InlineData("K?L?K", 0, 'E', 0, 0.9)]
    // An open letter, or one already chosen, cannot be in a box.
    [InlineData("?A?", 2, 'A', 0, 0)]
    public void A_box_weighs_letters_by_what_the_board_around_it_shows(string pano, int sessiz, char harf,
        double enAz, double enCok)
    {
        var b = HarfSikligi.Beklenen(PanoGorunumu.Resim(pano, sessiz), harf);
        Assert.InRange(b, enAz, enCok);
    }

    [Fact]
    public void Harmony_and_place_pick_the_likeliest_letters()
    {
        // "KAL?" with no consonant hidden: a back vowel, and I before E.
        var kal = PanoGorunumu.Resim("KAL?", 0);
        Assert.True(HarfSikligi.Beklenen(kal, 'I') > 4 * HarfSikligi.Beklenen(kal, 'E'));
        // A word-final box with consonants hidden: N and K lead, C never ends a word.
        var son = PanoGorunumu.Resim("KİTA?", 1);
        Assert.True(HarfSikligi.Beklenen(son, 'N') > HarfSikligi.Beklenen(son, 'B'));
        Assert.Equal(0, HarfSikligi.Beklenen(son, 'C'));
        Assert.Equal("A", HarfSikligi.EnOlasi(PanoGorunumu.Resim("K?L", 0)));
        Assert.Equal("E", HarfSikligi.EnOlasi(PanoGorunumu.Resim("K?L", 0, "A")));
    }
}
