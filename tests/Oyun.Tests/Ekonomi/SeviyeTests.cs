using Kodlama;
using Xunit;

namespace Oyun.Tests.Ekonomi;

public sealed class SeviyeTests
{
    private readonly OyunTesti _k = new("KELİME OYUNU", 600, testCevabi: false);
    private Kodlama.Oyun O => _k.Oyun;

    [Theory]
    [InlineData(0, 1, "1.SEViYE - YENİ BAŞLAYAN", "0", "10", 0f)]
    [InlineData(9, 1, "1.SEViYE - YENİ BAŞLAYAN", "0", "10", 270f)]
    [InlineData(10, 2, "2.SEViYE - ACEMİ", "10", "25", 0f)]
    [InlineData(24, 2, "2.SEViYE - ACEMİ", "10", "25", 280f)]
    [InlineData(25, 3, "3.SEViYE - AMATÖR", "25", "50", 0f)]
    [InlineData(50, 4, "4.SEViYE - İYİ OYUNCU", "50", "100", 0f)]
    [InlineData(100, 5, "5.SEViYE - UZMAN", "100", "150", 0f)]
    [InlineData(150, 6, "6.SEViYE - PROFESYONEL", "150", "250", 0f)]
    [InlineData(250, 7, "7.SEViYE - USTA BEYİN", "250", "500", 0f)]
    [InlineData(500, 8, "8.SEViYE - SÜPER ZEKÂ", "500", "750", 0f)]
    [InlineData(750, 9, "9.SEViYE - ŞAMPİYON", "750", "1000", 0f)]
    [InlineData(999, 9, "9.SEViYE - ŞAMPİYON", "750", "1000", 298.8f)]
    [InlineData(1000, 10, "10.SEViYE - MEGA BEYİN", "1000", "1500", 0f)]
    [InlineData(1500, 11, "11.SEViYE - EFSANE", "1500", "2000", 0f)]
    [InlineData(2000, 12, "12.SEViYE - DAHİ BEYİN", "2000", "2500", 0f)]
    [InlineData(2500, 13, "13.SEViYE - BİLGE KİŞİ", "2500", "3000", 0f)]
    [InlineData(2999, 13, "13.SEViYE - BİLGE KİŞİ", "2500", "3000", 299.4f)]
    [InlineData(3000, 14, "SON SEVİYE - ZİRVEDEKİ BİLGE", "3000", "33000", 0f)]
    [InlineData(3099, 14, "SON SEVİYE - ZİRVEDEKİ BİLGE", "3000", "33000", 1f)]
    [InlineData(33000, 14, "SON SEVİYE - ZİRVEDEKİ BİLGE", "3000", "33000", 300f)]
    [InlineData(33100, 14, "SON SEVİYE - ZİRVEDEKİ BİLGE", "3000", "33000", 300f)]
    [InlineData(int.MaxValue, 14, "SON SEVİYE - ZİRVEDEKİ BİLGE", "3000", "33000", 300f)]
    public void TheGaugeShowsTheLevelAndHowFarThroughItThePlayerIs(int cozulen, int seviye, string isim, string alt,
        string ust, float genislik)
    {
        O.iCozulmusSayisi = cozulen;
        O.SeviyeIbreGuncelle();
        Assert.Equal(seviye, O.iSeviyeNo);
        Assert.Equal(isim, O.txCozulenYildiz.Label);
        Assert.Equal(isim, O.txCozumPanoSeviye.Label);
        Assert.Equal(alt, O.txIbreYuzIlk.Label);
        Assert.Equal(ust, O.txIbreYuzSon.Label);
        var sayi = cozulen.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(sayi + "/600", O.txCozulen.Label);
        Assert.Equal(sayi, O.txIbreCozulen.Label);
        Assert.Equal(genislik, O.rtIbre.Size.X, 0.01f);
        Assert.Equal(17, O.rtIbre.Size.Y);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(int.MinValue)]
    public void ANegativeCountShowsAsNoneSolvedAndStaysAsItIs(int cozulen)
    {
        O.iCozulmusSayisi = cozulen;
        O.SeviyeIbreGuncelle();
        var o = O;
        Assert.Equal(cozulen, o.iCozulmusSayisi);
        Assert.Equal(1, o.iSeviyeNo);
        Assert.Equal("1.SEViYE - YENİ BAŞLAYAN", o.txCozulenYildiz.Label);
        Assert.Equal("0/600", o.txCozulen.Label);
        Assert.Equal("0", o.txIbreCozulen.Label);
        Assert.Equal(0f, o.rtIbre.Size.X);
    }

    [Fact]
    public void StartUpShowsTheGaugeOfTheStoredCountAndTheBanksRealSize()
    {
        var k = new OyunTesti("KELİME OYUNU", 4100, testCevabi: false, dosya: OyunTesti.Saklanan(("kxcozsay", 60)));
        Assert.Equal(4, k.Oyun.iSeviyeNo);
        Assert.Equal("4.SEViYE - İYİ OYUNCU", k.Oyun.txCozulenYildiz.Label);
        Assert.Equal("60/4100", k.Oyun.txCozulen.Label);
        Assert.Equal(60f, k.Oyun.rtIbre.Size.X, 0.01f);
    }

    [Fact]
    public void TheLevelTableStartsEachLevelAtItsLimit()
    {
        Assert.Equal(14, Seviye.Limitler.Length);
        for (var no = 1; no <= 14; no++)
        {
            var limit = Seviye.Limitler[no - 1];
            Assert.Equal(no, Seviye.No(limit));
            Assert.Equal(0f, Seviye.Genislik(limit));
            if (no > 1) Assert.Equal(no - 1, Seviye.No(limit - 1));
        }
    }
}
