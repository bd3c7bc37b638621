using System;
using System.Collections.Generic;
using Kodlama;
using Motor.Scene;
using Motor.Services;
using Xunit;

namespace Oyun.Tests.Ekonomi;

public sealed class ParaSayTests
{
    private static OyunTesti Kur(int para, NetworkReachability ag) =>
        new("KELİME OYUNU", 600, testCevabi: false, dosya: OyunTesti.Saklanan(("kxp", para)), ag: ag);

    private static int Saklanan(OyunTesti k) => k.Host.Engine.Settings.GetInt(Anahtar.Jeton, -12345);

    private static void Adimlar(Kodlama.Oyun o, int n)
    {
        for (var i = 0; i < n; i++) o.ParaSayAdim();
    }

    [Theory]
    // balance before the step that starts from "ARTIYOR" (7 characters), steps, balance after, stored at the end
    [InlineData(50000, 5, 50005, false)]
    [InlineData(50000, 6, 50006, true)]
    [InlineData(99998998, 6, 99999000, true)]
    [InlineData(99998999, 1, 99999000, false)]
    [InlineData(99999000, 6, 99999000, true)]
    [InlineData(150000000, 3, 150000000, false)]
    [InlineData(-5, 2, -3, false)]
    public void OnlineEveryStepAddsAUnitUpToTheCapAndEverySixthStores(int para, int adim, int sonra, bool saklandi)
    {
        var k = Kur(para, NetworkReachability.ViaLocalArea);
        var o = k.Oyun;
        o.iPara = para;
        o.txUretim.Label = "ARTIYOR";
        k.Host.Engine.Settings.SetInt(Anahtar.Jeton, 7);
        Adimlar(o, adim);
        Assert.Equal(sonra, o.iPara);
        Assert.Equal(saklandi ? sonra : 7, Saklanan(k));
        Assert.Equal("İNTERNET VAR", o.txInternet.Label);
        Assert.Equal(new Color32(165, 105, 205), o.txInternet.Text!.Color);
        Assert.Equal(new Color32(165, 105, 205), o.txUretim.Text!.Color);
        Assert.Equal(adim == 6 ? "ARTIYOR" : "ARTIYOR" + string.Concat(System.Linq.Enumerable.Repeat(" >", adim)),
            o.txUretim.Label);
    }

    [Theory]
    // the label before, the balance, the balance after one step, whether the cycle ended (stored, label reset)
    [InlineData("AZALIYOR", 50000, 49999, false)]
    [InlineData("AZALIYOR  !  !  !", 50000, 49989, true)]
    [InlineData("AZALIYOR  !  !  !", 99011, 99000, true)]
    [InlineData("AZALIYOR  !  !  !", 99012, 98991, true)]
    [InlineData("AZALIYOR  !  !  !", 10, 0, true)]
    [InlineData("AZALIYOR  !  !  !", 20, 9, true)]
    [InlineData("AZALIYOR  !  !  !", 9, 9, true)]
    [InlineData("AZALIYOR", 10, 9, false)]
    [InlineData("AZALIYOR", -40, -40, false)]
    public void OfflineEveryStepTakesAUnitAndEachCycleTenOrTwentyMoreNeverBelowZero(string uretim, int para,
        int sonra, bool dongu)
    {
        var k = Kur(para, NetworkReachability.NotReachable);
        var o = k.Oyun;
        o.iPara = para;
        o.txUretim.Label = uretim;
        k.Host.Engine.Settings.SetInt(Anahtar.Jeton, 7);
        o.ParaSayAdim();
        Assert.Equal(sonra, o.iPara);
        // Below 10 nothing is taken and nothing is stored, even at the end of a cycle.
        Assert.Equal(dongu && para >= 10 ? sonra : 7, Saklanan(k));
        Assert.Equal(dongu ? "AZALIYOR" : uretim + "  !", o.txUretim.Label);
        Assert.Equal("İNTERNET YOK !", o.txInternet.Label);
        Assert.Equal(new Color32(205, 105, 105), o.txUretim.Text!.Color);
    }

    [Fact]
    public void TheTaskStepsAtOnceAndEveryHalfSecondStoringEveryThreeSecondsOnline()
    {
        var k = Kur(50000, NetworkReachability.ViaLocalArea);
        var o = k.Oyun;
        // The first step ran at start-up.
        Assert.Equal(50001, o.iPara);
        Assert.Equal("50", o.txPara.Label);
        Assert.Equal(",001", o.txBozukPara.Label);
        var saklananlar = new List<int>();
        for (var i = 0; i < 60 * 50; i++)
        {
            k.Tik();
            var s = Saklanan(k);
            if (saklananlar.Count == 0 || saklananlar[^1] != s) saklananlar.Add(s);
        }
        // A minute online is 120 units, stored 20 times.
        Assert.Equal(50121, o.iPara);
        Assert.Equal(21, saklananlar.Count);
        Assert.Equal(50006, saklananlar[1]);
        Assert.Equal(50012, saklananlar[2]);
    }

    [Fact]
    public void OfflineTheBalanceFallsFourteenUnitsEveryTwoSecondsAndIsStoredThen()
    {
        var k = Kur(50000, NetworkReachability.NotReachable);
        var o = k.Oyun;
        Assert.Equal(49999, o.iPara);
        // From "ARTIYOR" the first cycle ends at the fourth step; from "AZALIYOR" every fourth step after.
        k.Host.RunSeconds(1.52f);
        Assert.Equal(49986, o.iPara);
        Assert.Equal(49986, Saklanan(k));
        Assert.Equal("AZALIYOR", o.txUretim.Label);
        k.Host.RunSeconds(2);
        Assert.Equal(49972, o.iPara);
        Assert.Equal(49972, Saklanan(k));
    }

    [Fact]
    public void TheTaskFollowsTheNetworkAsItComesAndGoes()
    {
        var k = Kur(50000, NetworkReachability.ViaLocalArea);
        var o = k.Oyun;
        k.Host.Network.Reachability = NetworkReachability.NotReachable;
        k.Host.RunSeconds(0.52f);
        Assert.Equal("İNTERNET YOK !", o.txInternet.Label);
        Assert.Equal(50000, o.iPara);
        k.Host.Network.Reachability = NetworkReachability.ViaCarrier;
        k.Host.RunSeconds(0.5f);
        Assert.Equal("İNTERNET VAR", o.txInternet.Label);
        Assert.Equal(50001, o.iPara);
    }

    [Theory]
    [InlineData(99999, true)]
    [InlineData(100000, false)]
    [InlineData(-1, true)]
    public void TheCaptionShowsBelowAHundredTokens(int para, bool gorunur)
    {
        var k = Kur(para, NetworkReachability.ViaLocalArea);
        Assert.Equal(gorunur, k.Oyun.goOyunParasiYazisi.ActiveSelf);
    }

    [Fact]
    public void InSteadyStateTheTaskAllocatesNothing()
    {
        var k = Kur(50500, NetworkReachability.ViaLocalArea);
        var o = k.Oyun;
        // The first steps each way make the label's few texts once; the whole part stays at 50 throughout.
        Adimlar(o, 60);
        var once = GC.GetAllocatedBytesForCurrentThread();
        Adimlar(o, 60);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - once);
        k.Host.Network.Reachability = NetworkReachability.NotReachable;
        Adimlar(o, 40);
        once = GC.GetAllocatedBytesForCurrentThread();
        Adimlar(o, 40);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - once);
    }

    [Theory]
    [InlineData(50000, 20000, 70000)]
    [InlineData(99990000, 20000, 99999000)]
    [InlineData(99999000, 5000, 99999000)]
    [InlineData(150000000, 5000, 150000000)]
    [InlineData(int.MaxValue - 10, 20000, int.MaxValue - 10)]
    public void EveryCreditStopsAtTheCap(int para, int miktar, int sonra)
    {
        Assert.Equal(sonra, Jeton.Ekle(para, miktar));
    }

    [Fact]
    public void TheSupportRewardIsCappedStoredAndShownWithABurst()
    {
        var k = Kur(99990000, NetworkReachability.ViaLocalArea);
        var o = k.Oyun;
        o.fDestekOdulSay = 0.6f;
        k.Tik(10);
        Assert.Equal(99999000, o.iPara);
        Assert.Equal(99999000, Saklanan(k));
        Assert.Equal("99999", o.txPara.Label);
        Assert.True(o.psJetonKazan.Particles!.IsPlaying);
    }
}
