using Xunit;

namespace Oyun.Tests.Cekirdek;

public sealed class EkonomiGostergeTests
{
    private readonly OyunTesti _k = new("KELİME OYUNU", 600, testCevabi: false);
    private Kodlama.Oyun O => _k.Oyun;

    [Theory]
    [InlineData(50000, "50", ",000")]
    [InlineData(1005, "1", ",005")]
    [InlineData(999, "0", ",999")]
    [InlineData(5, "0", ",005")]
    [InlineData(0, "0", ",000")]
    [InlineData(99999000, "99999", ",000")]
    [InlineData(-1500, "-1", ",500")]
    [InlineData(-5, "-0", ",005")]
    [InlineData(int.MinValue, "-2147483", ",648")]
    public void TheBalanceShowsWholeTokensAndAThreeDigitFraction(int para, string tam, string kesir)
    {
        O.iPara = para;
        O.ParaGuncelle();
        Assert.Equal(tam, O.txPara.Label);
        Assert.Equal(kesir, O.txBozukPara.Label);
    }

    [Theory]
    [InlineData(0, 1, "1.SEViYE - YENİ BAŞLAYAN", "0", "10", 0f)]
    [InlineData(9, 1, "1.SEViYE - YENİ BAŞLAYAN", "0", "10", 270f)]
    [InlineData(10, 2, "2.SEViYE - ACEMİ", "10", "25", 0f)]
    [InlineData(24, 2, "2.SEViYE - ACEMİ", "10", "25", 280f)]
    [InlineData(999, 9, "9.SEViYE - ŞAMPİYON", "750", "1000", 298.8f)]
    [InlineData(2500, 13, "13.SEViYE - BİLGE KİŞİ", "2500", "3000", 0f)]
    [InlineData(2999, 13, "13.SEViYE - BİLGE KİŞİ", "2500", "3000", 299.4f)]
    [InlineData(3000, 14, "SON SEVİYE - ZİRVEDEKİ BİLGE", "3000", "33000", 0f)]
    [InlineData(3099, 14, "SON SEVİYE - ZİRVEDEKİ BİLGE", "3000", "33000", 1f)]
    [InlineData(33000, 14, "SON SEVİYE - ZİRVEDEKİ BİLGE", "3000", "33000", 300f)]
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
        Assert.Equal(cozulen + "/33000", O.txCozulen.Label);
        Assert.Equal(cozulen.ToString(System.Globalization.CultureInfo.InvariantCulture), O.txIbreCozulen.Label);
        Assert.Equal(genislik, O.rtIbre.Size.X, 0.01f);
        Assert.Equal(17, O.rtIbre.Size.Y);
    }

    [Fact]
    public void StartUpShowsTheGaugeOfTheStoredCount()
    {
        var k = new OyunTesti("KELİME OYUNU", 600, testCevabi: false, dosya: OyunTesti.Saklanan(("kxcozsay", 60)));
        Assert.Equal(4, k.Oyun.iSeviyeNo);
        Assert.Equal("4.SEViYE - İYİ OYUNCU", k.Oyun.txCozulenYildiz.Label);
        Assert.Equal(60f, k.Oyun.rtIbre.Size.X, 0.01f);
    }
}
