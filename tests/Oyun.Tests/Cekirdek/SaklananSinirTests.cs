using System.Collections.Generic;
using System.Globalization;
using Xunit;

namespace Oyun.Tests.Cekirdek;

/// <summary>Stored values far out of range stay as stored and are shown inside their frames.</summary>
public sealed class SaklananSinirTests
{
    [Fact]
    public void AHugeStoredSolvedCountFillsTheBarAndNoMore()
    {
        var k = new OyunTesti("KELİME OYUNU", 600, testCevabi: false,
            dosya: OyunTesti.Saklanan(("kxcozsay", int.MaxValue)));
        var o = k.Oyun;
        Assert.Equal(300f, o.rtIbre.Size.X, 0.01f);
        Assert.Equal("2147483647", o.txIbreCozulen.Label);
        Assert.Equal("2147483647/" + o.bank.sira.Length.ToString(CultureInfo.InvariantCulture), o.txCozulen.Label);
        Assert.Equal(int.MaxValue, k.Host.Engine.Settings.GetInt("kxcozsay", 0));
    }

    [Theory]
    [InlineData(int.MaxValue, 300f)]
    [InlineData(40000, 300f)]
    [InlineData(-7, 0f)]
    [InlineData(int.MinValue, 0f)]
    public void TheLevelBarStaysInItsFrameAndANegativeCountReadsAsNone(int cozulen, float genislik)
    {
        var o = new OyunTesti("KELİME OYUNU", 600, testCevabi: false).Oyun;
        o.iCozulmusSayisi = cozulen;
        o.SeviyeIbreGuncelle();
        Assert.Equal(genislik, o.rtIbre.Size.X, 0.01f);
        Assert.Equal(System.Math.Max(0, cozulen).ToString(CultureInfo.InvariantCulture), o.txIbreCozulen.Label);
    }
}
