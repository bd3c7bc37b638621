using Kodlama;
using Motor.Services;
using Xunit;

namespace Oyun.Tests.Ekonomi;

/// <summary>What a won single-player game pays: the count-up of tokens and the record.</summary>
public sealed class OdulTests
{
    private static OyunTesti Bitir(int para, int puan, int rekor, bool sessiz = false)
    {
        // Online, so that the token task only adds its unit every half second, up to the cap.
        var t = new OyunTesti(testCevabi: false, bank: OyunTesti.BuyukBanka(100), ag: NetworkReachability.ViaLocalArea);
        var o = t.Oyun;
        o.iKacKisilik = 1;
        o.iPara = para;
        o.iTurPuan[0] = puan;
        o.iCan = 3;
        o.iRekor = rekor;
        o.sesKapaliMi = sessiz;
        o.goPara.SetActive(true);
        o.oyunModu = OyunModu.OyunBitti;
        t.Tik();
        for (var i = 0; i < 2000 && o.oyunModu == OyunModu.JetonSay; i++) t.Tik();
        return t;
    }

    [Theory]
    [InlineData(99998990, 60, false)]
    [InlineData(99998990, 60, true)]
    [InlineData(99990000, 500000, false)]
    public void TheCountUpStopsAtTheCap(int para, int puan, bool sessiz)
    {
        var t = Bitir(para, puan, 1000000, sessiz);
        Assert.Equal(Jeton.Tavan, t.Oyun.iYeniPara);
        Assert.Equal(Jeton.Tavan, t.Oyun.iPara);
        Assert.Equal(OyunModu.OyunSonu, t.Oyun.oyunModu);
    }

    [Fact]
    public void TheCountUpShowsABurstOfCoins()
    {
        var t = Bitir(50000, 2000, 1000000);
        Assert.Equal(51950 + t.JetonAdimlari, t.Oyun.iPara);
        Assert.True(t.Oyun.psJetonKazan.Particles!.PlayCount >= 1);
    }

    [Theory]
    [InlineData(1800, 1800, false)]
    [InlineData(1801, 1800, true)]
    public void OnlyAScoreAboveTheRecordIsANewRecord(int puan, int rekor, bool yeni)
    {
        var t = Bitir(50000, puan, rekor);
        Assert.Equal(yeni, t.Oyun.goYeniRekor.ActiveSelf);
        Assert.Equal(yeni ? puan : rekor, t.Oyun.iRekor);
        Assert.Equal((yeni ? puan : rekor) + "\nPUAN", t.Oyun.txRekor.Label);
    }
}
