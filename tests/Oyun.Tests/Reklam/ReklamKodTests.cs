using System.Linq;
using Kodlama;
using Motor.Headless;
using Motor.Services;
using Xunit;

namespace Oyun.Tests.Reklam;

/// <summary>The advertising controller with a scripted network: its start-up, the interstitials and the events.</summary>
public sealed class ReklamKodTests
{
    /// <summary>Online in the menu until the network has started and loaded its adverts.</summary>
    public static OyunTesti Hazir(AdvertScript senaryo = AdvertScript.Completes, int raporSayisi = 1)
    {
        var k = new OyunTesti(ag: NetworkReachability.ViaLocalArea);
        k.Host.Adverts.Script = senaryo;
        k.Host.Adverts.InitializedReports = raporSayisi;
        k.Saniye(5.2f);
        return k;
    }

    private static int Say(OyunTesti k, string cagri) => k.Host.Adverts.Calls.Count(c => c == cagri);

    [Fact]
    public void TheNetworkStartsAtFiveSecondsInTheMenuOrAtThreeOnceTheMenuIsLeft()
    {
        var k = new OyunTesti(ag: NetworkReachability.ViaLocalArea);
        k.Saniye(4.9f);
        Assert.DoesNotContain("init", k.Host.Adverts.Calls);
        k.Saniye(0.2f);
        Assert.Equal(1, Say(k, "init"));
        k.Tik(3);
        // banner, then the video, then the interstitial; the banner shows once it has loaded
        Assert.Equal(["init", "banner " + Anahtar.BannerBirimiVarsayilan, "load Rewarded", "load Interstitial", "showbanner"],
            k.Host.Adverts.Calls);
        Assert.Equal(ReklamKurallari.SeritYuksekligi, k.Host.Scene.FootHeight);
        Assert.True(k.Oyun.reklamKod!.goBannerZemin.ActiveSelf);

        var g = new OyunTesti(ag: NetworkReachability.ViaLocalArea);
        g.BasMutlaka("btnTekKisilik");
        g.Saniye(3.1f);
        Assert.Equal(1, Say(g, "init"));
    }

    [Fact]
    public void ALaunchOfflineStartsTheNetworkOnTheFirstShowRequestAfterTheConnectionCameBack()
    {
        var k = new OyunTesti();
        k.Saniye(40);
        var r = k.Oyun.reklamKod!;
        Assert.True(r.internetYoktuMu);
        Assert.Empty(k.Host.Adverts.Calls);
        r.GecisReklamGoster();
        Assert.Empty(k.Host.Adverts.Calls);

        k.Host.Network.Reachability = NetworkReachability.ViaLocalArea;
        r.GecisReklamGoster();
        Assert.False(r.internetYoktuMu);
        Assert.Equal(["init"], k.Host.Adverts.Calls);
        k.Tik(3);
        Assert.DoesNotContain("show Interstitial", k.Host.Adverts.Calls);
        r.GecisReklamGoster();
        Assert.Contains("show Interstitial", k.Host.Adverts.Calls);
    }

    [Fact]
    public void InterstitialsComeAtMostEvery150SecondsAndNotWithin60SecondsOfAReward()
    {
        var k = Hazir();
        var r = k.Oyun.reklamKod!;
        k.Saniye(24.7f); // the clock at about 29.9
        r.GecisReklamGoster();
        Assert.Equal(0, Say(k, "show Interstitial"));
        Assert.Equal(1, Say(k, "load Interstitial"));
        k.Saniye(0.4f);
        r.GecisReklamGoster();
        Assert.Equal(1, Say(k, "show Interstitial"));
        var gosterildi = r.fSonRekTime;

        k.Tik(2);
        var yukleme = Say(k, "load Interstitial");
        k.Saniye(149);
        r.GecisReklamGoster();
        Assert.Equal(1, Say(k, "show Interstitial"));
        Assert.Equal(yukleme, Say(k, "load Interstitial"));
        k.Saniye(1.1f);
        r.GecisReklamGoster();
        Assert.Equal(2, Say(k, "show Interstitial"));
        Assert.True(r.fSonRekTime > gosterildi + 150);

        // a video just after an interstitial leaves its clock alone
        k.Tik(2);
        var ikinci = r.fSonRekTime;
        k.Oyun.IzleKazanButon();
        k.Tik();
        Assert.Equal(ikinci, r.fSonRekTime);
        // one watched at t, 100 s later, holds the next interstitial back until t + 60
        k.Saniye(100);
        k.Oyun.IzleKazanButon();
        k.Tik();
        var t = k.Motor.Time.Now;
        Assert.Equal(t - ReklamKurallari.OdulSonrasiGeri, r.fSonRekTime, 3);
        k.Saniye(59.5f);
        r.GecisReklamGoster();
        Assert.Equal(2, Say(k, "show Interstitial"));
        k.Saniye(1);
        r.GecisReklamGoster();
        Assert.Equal(3, Say(k, "show Interstitial"));
    }

    [Fact]
    public void ARepeatedInitialisationReportSetsUpOnceAndPaysOnce()
    {
        var k = Hazir(raporSayisi: 2);
        var r = k.Oyun.reklamKod!;
        Assert.Equal(1, Say(k, "banner " + Anahtar.BannerBirimiVarsayilan));
        // the network is started a second time, and reports again: still one set of handlers
        r.ReklamAgiHazirla();
        k.Tik(3);
        Assert.Equal(1, Say(k, "banner " + Anahtar.BannerBirimiVarsayilan));

        var para = k.Oyun.iPara;
        var adim = k.JetonAdimlari;
        k.Oyun.IzleKazanButon();
        k.Tik();
        Assert.Equal(TeklifKurallari.JetonOdulu, k.Oyun.iPara - para - (k.JetonAdimlari - adim));
        // a second reward event for the same video pays nothing
        para = k.Oyun.iPara;
        adim = k.JetonAdimlari;
        k.Host.Adverts.RaiseRewarded();
        k.Tik();
        Assert.Equal(para + (k.JetonAdimlari - adim), k.Oyun.iPara);
    }

    [Fact]
    public void AnEventIsHandledOnTheTickAfterTheCallThatRaisedIt()
    {
        var k = Hazir();
        var o = k.Oyun;
        var para = o.iPara;
        // the scripted network pays inside the show call; the request's own countdown reset must not win
        o.IzleKazanButon();
        Assert.Equal(para, o.iPara);
        Assert.Equal(TeklifKurallari.IstekGeriSay, o.fOdulRekGeriSay);
        k.Tik();
        Assert.Equal(TeklifKurallari.JetonOdulGeriSay, o.fOdulRekGeriSay);
        Assert.False(o.goIzleKazanButon.ActiveSelf);
        // stored at once, without waiting for the token task's next save
        var saklanan = k.Motor.Settings.GetInt(Anahtar.Jeton, 0);
        Assert.InRange(saklanan - para, TeklifKurallari.JetonOdulu, TeklifKurallari.JetonOdulu + 1);
        Assert.InRange(o.iPara - saklanan, 0, 1);
    }

    [Fact]
    public void AFailedLoadIsTriedAgainByTheNextRequest()
    {
        var k = Hazir(AdvertScript.FailsToLoad);
        var o = k.Oyun;
        k.Host.Adverts.Script = AdvertScript.Completes;
        var yukleme = Say(k, "load Rewarded");
        o.IzleKazanButon();
        Assert.True(o.panelReklamIkaz.ActiveSelf);
        Assert.Equal(ReklamYazilari.VideoYuklenemedi, o.txReklamIkaz.Label);
        Assert.Equal(ReklamYazilari.TekrarDeneyin, k.Mesaj);
        Assert.Equal(yukleme + 1, Say(k, "load Rewarded"));
        k.Tik();
        var para = o.iPara;
        var adim = k.JetonAdimlari;
        o.IzleKazanButon();
        k.Tik();
        Assert.False(o.panelReklamIkaz.ActiveSelf);
        Assert.Equal(TeklifKurallari.JetonOdulu, o.iPara - para - (k.JetonAdimlari - adim));
    }

    [Fact]
    public void ARequestWithoutNetworkShowsTheWarningAndLeavesTheOfferOpen()
    {
        var k = new OyunTesti();
        var o = k.Oyun;
        o.panelJetonKazan.SetActive(true);
        k.BasMutlaka("panelJetonKazanIzle");
        Assert.True(o.panelJetonKazan.ActiveSelf);
        Assert.True(o.panelReklamIkaz.ActiveSelf);
        Assert.Equal(ReklamYazilari.InternetYok, o.txReklamIkaz.Label);
        Assert.Equal("zort", k.Calinan[^1]);
        Assert.Empty(k.Host.Adverts.Calls);
    }

    [Fact]
    public void TheWatchButtonComesBackTwoSecondsAfterARequestAnd43AfterATokenReward()
    {
        var k = Hazir(AdvertScript.ClosesEarly);
        var o = k.Oyun;
        o.goIzleKazanButon.SetActive(true);
        k.BasMutlaka("goIzleKazanButon");
        Assert.False(o.goIzleKazanButon.ActiveSelf);
        Assert.Equal(TeklifKurallari.IstekGeriSay, o.fOdulRekGeriSay);
        k.Saniye(1.9f);
        Assert.False(o.goIzleKazanButon.ActiveSelf);
        k.Saniye(0.2f);
        Assert.True(o.goIzleKazanButon.ActiveSelf);

        k.Host.Adverts.Script = AdvertScript.Completes;
        k.Tik(2);
        k.BasMutlaka("goIzleKazanButon");
        k.Tik();
        k.Saniye(42.8f);
        Assert.False(o.goIzleKazanButon.ActiveSelf);
        k.Saniye(0.3f);
        Assert.True(o.goIzleKazanButon.ActiveSelf);
    }
}
