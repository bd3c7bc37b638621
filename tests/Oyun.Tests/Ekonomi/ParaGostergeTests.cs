using Xunit;

namespace Oyun.Tests.Ekonomi;

public sealed class ParaGostergeTests
{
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
        var o = new OyunTesti("KELİME OYUNU", 600, testCevabi: false).Oyun;
        o.iPara = para;
        o.ParaGuncelle();
        Assert.Equal(tam, o.txPara.Label);
        Assert.Equal(kesir, o.txBozukPara.Label);
    }
}
