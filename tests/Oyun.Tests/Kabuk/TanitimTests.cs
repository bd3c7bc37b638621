using System.Collections.Generic;
using System.Linq;
using Kodlama;
using Motor.Input;
using Motor.Services;
using Motor.Settings;
using Xunit;

namespace Oyun.Tests.Kabuk;

/// <summary>The menu's house advert, the store pages, and the rating request with its support reward.</summary>
public sealed class TanitimTests
{
    private static string Sayfa(int oyun) => "open " + new Yapimci().MagazaSayfasi(oyun);

    private static OyunTesti Kur(int bitirsay, int? oyreksay = null, int destekSor = 0,
        NetworkReachability ag = NetworkReachability.ViaLocalArea)
    {
        (string, object)[] s = [("bitirsay", bitirsay), ("destekSor", destekSor)];
        if (oyreksay is { } n) s = [.. s, ("oyreksay", n)];
        return new OyunTesti("KELİME OYUNU", 600, testCevabi: false, dosya: OyunTesti.Saklanan(s), ag: ag);
    }

    private static int Reklam(Kodlama.Oyun o) => Enumerable.Range(1, 3).Single(i => o._OyunSimgeleri[i].ActiveSelf);

    [Fact]
    public void BeforeTheFirstFinishedGameTheLogoStandsInTheAdvertsPlace()
    {
        var o = Kur(0).Oyun;
        Assert.False(o._OyunSimgeleri[0].ActiveSelf);
        Assert.True(o.goNorsel.ActiveInHierarchy);
    }

    [Fact]
    public void MenuVisitsAdvertiseTheGamesInTurnAndARelaunchGoesOn()
    {
        var k = Kur(1);
        var o = k.Oyun;
        Assert.False(o.goNorsel.ActiveSelf);
        var sira = new List<int> { Reklam(o) };
        for (var i = 0; i < 3; i++)
        {
            o.MenuButon();
            sira.Add(Reklam(o));
        }
        Assert.Equal([1, 2, 3, 1], sira);
        Assert.Equal(o._oyunIsimleri[1], o.txOyunReklam.Label);
        k.Host.Engine.Settings.Flush();

        var yeniden = new OyunTesti("KELİME OYUNU", 600, testCevabi: false,
            dosya: OyunTesti.Saklanan([.. k.Host.SettingsFile.Load()!.Ints.Select(p => (p.Key, (object)p.Value))]));
        Assert.Equal(2, Reklam(yeniden.Oyun));
    }

    [Theory]
    [InlineData(3, 1)]
    [InlineData(7, 2)]
    [InlineData(-1, 3)]
    [InlineData(int.MaxValue, 2)]
    [InlineData(int.MinValue, 2)]
    public void ADamagedStoredAdvertNumberStillAdvertisesOneOfTheThree(int saklanan, int reklam)
    {
        var o = Kur(1, saklanan).Oyun;
        Assert.Equal(reklam, Reklam(o));
        Assert.Equal(o._oyunIsimleri[reklam], o.txOyunReklam.Label);
    }

    [Fact]
    public void PressingTheAdvertOpensThatGamesPageAndAdvertisesTheNext()
    {
        var k = Kur(1, 1);
        Assert.Equal(2, Reklam(k.Oyun));
        Assert.True(k.Host.Press("_OyunSimgeleri0"));
        Assert.Equal([Sayfa(2)], k.Acilan);
        Assert.Equal(3, Reklam(k.Oyun));
        Assert.False(k.Host.App.QuitRequested);
    }

    [Theory]
    [InlineData("cikisOyun1", 1)]
    [InlineData("cikisOyun3", 3)]
    public void AStoreButtonOnTheExitPanelOpensThePageAndLeaves(string dugme, int oyun)
    {
        var k = Kur(1);
        k.Oyun.panelCikis.SetActive(true);
        k.Host.Services.OpenSucceeds = false;
        Assert.True(k.Host.Press(dugme));
        Assert.Equal([Sayfa(oyun)], k.Acilan);
        Assert.True(k.Host.App.QuitRequested);
    }

    [Fact]
    public void ThePromotionPanelsButtonOpensTheFirstGameAndClosesThePanel()
    {
        var k = Kur(1);
        k.Oyun.Kapat();
        Assert.True(k.Oyun.panelSovrelReklam.ActiveSelf);
        Assert.True(k.Host.Press("sovrelIndir"));
        Assert.Equal([Sayfa(1)], k.Acilan);
        Assert.False(k.Oyun.panelSovrelReklam.ActiveSelf);
        Assert.False(k.Host.App.QuitRequested);
    }

    [Theory]
    // finished games, players, won, asked this launch, counter, online → asked
    [InlineData(2, 1, true, false, 0, true, true)]
    [InlineData(5, 2, false, false, 2, true, true)]
    [InlineData(8, 3, false, false, 1, true, true)]
    [InlineData(3, 1, true, false, 0, true, false)]
    [InlineData(4, 2, false, false, 0, true, false)]
    [InlineData(2, 1, false, false, 0, true, false)]
    [InlineData(2, 1, true, true, 0, true, false)]
    [InlineData(2, 1, true, false, 3, true, false)]
    [InlineData(2, 1, true, false, 0, false, false)]
    public void TheRatingIsAskedAfterTheSecondFifthEighthGame(int bitirme, int kisi, bool kazandi, bool soruldu,
        int sayac, bool ag, bool sorulur) =>
        Assert.Equal(sorulur, TanitimKurallari.DestekSorulurMu(bitirme, kisi, kazandi, soruldu, sayac, ag));

    /// <summary>Ends a game with the stored count one short of the request: one player (won or lost) or two.</summary>
    private static OyunTesti OyunBitir(int kisi, bool kazandi = true, int destekSor = 0,
        NetworkReachability ag = NetworkReachability.ViaLocalArea, MemorySettingsFile? dosya = null)
    {
        var k = Kur(1, destekSor: destekSor, ag: ag);
        var o = k.Oyun;
        k.OyunaGir(kisi, OyunModu.OyunBitti);
        o.iCan = kazandi ? 3 : 0;
        o.iTurPuan[0] = 900;
        o.iToplamPuan[0] = 900;
        k.Host.RunSeconds(15);
        Assert.Equal(OyunModu.OyunSonu, o.oyunModu);
        // with more players the request comes on the way back to the menu
        if (kisi > 1) o.Kapat();
        return k;
    }

    private static bool Soruyor(Kodlama.Oyun o) =>
        o.goKapatOnay.ActiveInHierarchy && o.tmOnayHayırButon.Label == Kodlama.Oyun.SonraHatirlat
        && Kodlama.Oyun.YaziParcasi(o.goKapatOnay).Label == Kodlama.Oyun.DestekSorusu && o.goDestekKazan.ActiveInHierarchy;

    [Theory]
    [InlineData(1, OyunModu.OyunSonu)]
    [InlineData(2, OyunModu.Menu)]
    public void YesOpensThisGamesPageAndPaysTheRewardOnceWithTheNote(int kisi, OyunModu mod)
    {
        var k = OyunBitir(kisi);
        var o = k.Oyun;
        Assert.True(Soruyor(o));
        Assert.Equal(mod, o.oyunModu);
        var para = o.iPara;
        var adim = k.JetonAdimlari;
        Assert.True(k.Host.Press("btnOnayEvet"));
        Assert.Equal([Sayfa(0)], k.Acilan);
        Assert.False(o.goKapatOnay.ActiveSelf);
        Assert.Equal(mod, o.oyunModu);
        Assert.Equal(2, k.Host.Engine.Settings.GetInt("destekSor", -1));
        k.Host.RunSeconds(5);
        // online the token task adds a unit every step
        Assert.Equal(para + 20000 + k.JetonAdimlari - adim, o.iPara);
        Assert.True(o.goYuklendiOdulu.ActiveInHierarchy);
        Assert.Equal(900, o.iTurPuan[0]);
        Assert.False(k.Host.App.QuitRequested);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    public void LaterOrTheCloseControlCountsAReminderAndOnlyCloses(int kisi, bool kapatla)
    {
        var k = OyunBitir(kisi, destekSor: 1);
        var o = k.Oyun;
        var mod = o.oyunModu;
        if (kapatla) k.Host.PressKey(Key.Escape);
        else Assert.True(k.Host.Press("btnOnayHayir"));
        Assert.False(o.goKapatOnay.ActiveSelf);
        Assert.Equal(mod, o.oyunModu);
        Assert.Equal(2, k.Host.Engine.Settings.GetInt("destekSor", -1));
        Assert.Empty(k.Acilan);
        Assert.False(o.panelSovrelReklam.ActiveSelf);
        Assert.False(o.panelCikis.ActiveSelf);
        // once a launch: the next menu visit does not ask again
        o.MenuButon();
        Assert.False(o.goKapatOnay.ActiveSelf);
    }

    [Fact]
    public void AStorePageThatDidNotOpenPaysNothingAndCountsNothing()
    {
        var k = OyunBitir(1);
        k.Host.Services.OpenSucceeds = false;
        var para = k.Oyun.iPara;
        var adim = k.JetonAdimlari;
        Assert.True(k.Host.Press("btnOnayEvet"));
        k.Host.RunSeconds(6);
        Assert.Equal(para + k.JetonAdimlari - adim, k.Oyun.iPara);
        Assert.False(k.Oyun.goYuklendiOdulu.ActiveSelf);
        Assert.Equal(0, k.Host.Engine.Settings.GetInt("destekSor", -1));
    }

    [Theory]
    [InlineData(false, NetworkReachability.ViaLocalArea)]
    [InlineData(true, NetworkReachability.NotReachable)]
    public void ALostGameOrNoNetworkAsksNothing(bool kazandi, NetworkReachability ag)
    {
        var k = OyunBitir(1, kazandi, ag: ag);
        Assert.False(k.Oyun.goKapatOnay.ActiveSelf);
        Assert.True(k.Host.Log.Contains("OyunReklamDestekKontrol()"));
    }

    [Theory]
    // the counter before a rating → after; a second rating ends the requests
    [InlineData(0, 2)]
    [InlineData(1, 2)]
    [InlineData(2, 3)]
    public void RatingsRaiseTheCounterSoTheRewardIsPaidAtMostTwice(int once, int sonra)
    {
        Assert.Equal(sonra, TanitimKurallari.PuanSonrasi(once));
        var k = OyunBitir(1, destekSor: once);
        Assert.True(k.Host.Press("btnOnayEvet"));
        Assert.Equal(sonra, k.Host.Engine.Settings.GetInt("destekSor", -1));
        var odeme = 0;
        for (var sayac = 0; sayac <= TanitimKurallari.EnFazlaSayac; sayac = TanitimKurallari.PuanSonrasi(sayac)) odeme++;
        Assert.Equal(2, odeme);
    }
}
