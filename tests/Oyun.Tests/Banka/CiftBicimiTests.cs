using System;
using System.Linq;
using Kodlama;
using Xunit;

namespace Oyun.Tests.Banka;

public class CiftBicimiTests
{
    private const string Baslik = "KİTAPLAR";

    [Theory]
    // a pair category: every answer a pair, one form of each name
    [InlineData(new[] { "İNCE MEMED - YAŞAR KEMAL", "ÇALIKUŞU - REŞAT NURİ GÜNTEKİN", "KUYUCAKLI YUSUF - SABAHATTİN ALİ" }, "")]
    // one bare title among pairs
    [InlineData(new[] { "İNCE MEMED - YAŞAR KEMAL", "ÇALIKUŞU - REŞAT NURİ GÜNTEKİN", "KUYUCAKLI YUSUF - SABAHATTİN ALİ",
        "YABAN - YAKUP KADRİ KARAOSMANOĞLU", "SİNEKLİ BAKKAL" }, "5:biçiminde")]
    // an author in a short and a long form
    [InlineData(new[] { "ÇALIKUŞU - REŞAT NURİ GÜNTEKİN", "YAPRAK DÖKÜMÜ - REŞAT NURİ", "İNCE MEMED - YAŞAR KEMAL" }, "2:kısa biçimi")]
    [InlineData(new[] { "SOFYA - BULGARİSTAN", "ŞİKAGO - AMERİKA BİRLEŞİK DEVLETLERİ", "BOSTON - AMERİKA" }, "3:kısa biçimi")]
    // a category of plain answers with the odd pair in it is no pair category
    [InlineData(new[] { "ACELE İŞE ŞEYTAN KARIŞIR", "DAMLAYA DAMLAYA GÖL OLUR", "GELDİM, GÖRDÜM, YENDİM - SEZAR" }, "")]
    // two separators are no pair
    [InlineData(new[] { "A - B - C", "D - E", "F - G", "H - I" }, "1:biçiminde")]
    public void APairCategoryIsWrittenOneWay(string[] cevaplar, string beklenen)
    {
        var hatalar = CiftBicimi.Hatalar(new[] { Baslik }.Concat(cevaplar).ToArray());
        if (beklenen.Length == 0)
        {
            Assert.Empty(hatalar);
            return;
        }
        var parca = beklenen.Split(':');
        var (sira, hata) = Assert.Single(hatalar);
        Assert.Equal(int.Parse(parca[0], System.Globalization.CultureInfo.InvariantCulture), sira);
        Assert.Contains(parca[1], hata, StringComparison.Ordinal);
    }
}
