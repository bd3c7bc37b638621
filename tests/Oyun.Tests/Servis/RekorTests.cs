using System;
using System.Collections.Generic;
using System.IO;
using Kodlama;
using Motor.Input;
using Motor.Logging;
using Motor.Services;
using Motor.Time;
using Oyun.Tests.Motor;
using Xunit;

namespace Oyun.Tests.Servis;

/// <summary>The games-service component, the four figures and the leaderboard screen over the local boards.</summary>
public sealed class RekorTests
{
    private static List<string> Skorlar(OyunTesti k) =>
        k.Host.Services.Calls.FindAll(c => c.StartsWith("score ", StringComparison.Ordinal));

    [Theory]
    [InlineData(7, 999, 1200, 3, new long[] { 7, 0, 1200, 3 })]
    [InlineData(7, 1000, 0, 14, new long[] { 7, 1, 0, 14 })]
    [InlineData(250, 199000000, 98765, 0, new long[] { 250, 199000, 98765, 0 })]
    [InlineData(0, -5000, -40, 0, new long[] { 0, 0, 0, 0 })]      // damaged stored values never go out below 0
    public void ASaveReportsTheFourFiguresInOrder(int cozulen, int para, int rekor, int dunya, long[] beklenen)
    {
        var k = new OyunTesti("KELİME OYUNU", 600, testCevabi: false);
        k.Host.Services.IsSignedIn = true;
        var o = k.Oyun;
        (o.iCozulmusSayisi, o.iPara, o.iRekor, o.dunyaModu, o.iYeniPara) = (cozulen, para, rekor, dunya, 0);
        k.Host.Services.Calls.Clear();
        o.Kaydet();
        Assert.Equal(
        [
            $"score hc_tablo_basari_01 {beklenen[0]}", $"score hc_tablo_jeton_001 {beklenen[1]}",
            $"score hc_tablo_rekor_001 {beklenen[2]}", $"score hc_tablo_dunya_001 {beklenen[3]}",
        ], Skorlar(k));
    }

    [Fact]
    public void ASaveWhileSignedOutReportsAndShowsNothing()
    {
        var k = new OyunTesti("KELİME OYUNU", 600, testCevabi: false);
        k.Host.Services.Calls.Clear();
        k.Oyun.Kaydet();
        Assert.Empty(k.Host.Services.Calls);
    }

    [Theory]
    [InlineData("Başarı", "hc_tablo_basari_01")]
    [InlineData("Dünya", "hc_tablo_dunya_001")]
    [InlineData("başarı", "")]                 // exact and case-sensitive
    [InlineData("Dunya", "")]
    [InlineData("", "")]
    public void ABoardOutsideTheFourReportsToTheEmptyIdentifier(string ad, string kimlik)
    {
        var k = new OyunTesti("KELİME OYUNU", 600, testCevabi: false);
        k.Host.Services.IsSignedIn = true;
        k.Oyun.gps.RekorYaz(ad, 12);
        Assert.Equal([$"score {kimlik} 12"], Skorlar(k));
    }

    [Theory]
    [InlineData(0, true, 1)]
    [InlineData(2, true, 3)]
    [InlineData(3, false, 3)]                  // the fourth launch signs in only when asked
    [InlineData(40, false, 40)]
    public void TheAutomaticSignInIsTriedInTheFirstThreeLaunches(int baglan, bool denenir, int sonra)
    {
        var k = new OyunTesti("KELİME OYUNU", 600, testCevabi: false, dosya: OyunTesti.Saklanan(("baglan", baglan)));
        Assert.Equal(denenir, k.Host.Services.Calls.Contains("signin"));
        Assert.Equal(sonra, k.Host.Engine.Settings.GetInt("baglan", -1));
    }

    [Fact]
    public void OnTheFourthLaunchTheButtonSignsInAndASecondPressOpensTheBoards()
    {
        var k = new OyunTesti("KELİME OYUNU", 600, testCevabi: false, dosya: OyunTesti.Saklanan(("baglan", 3), ("kxcozsay", 4)));
        Assert.DoesNotContain("signin", k.Host.Services.Calls);
        k.Host.Services.IsSignedIn = true;
        k.Host.Services.Calls.Clear();
        Assert.True(k.Host.Press("btnEniyiler"));
        Assert.Equal(["signin"], k.Host.Services.Calls);
        Assert.False(k.Oyun.goRekorEkrani.ActiveSelf);
        Assert.True(k.Oyun.gps.baglandiMi);
        k.Host.Services.Calls.Clear();
        Assert.True(k.Host.Press("btnEniyiler"));
        Assert.Equal(4, Skorlar(k).Count);
        Assert.Equal("leaderboards", k.Host.Services.Calls[^1]);
    }

    [Fact]
    public void AFailedSignInLeavesTheScreenShutAndTheButtonAsksAgain()
    {
        var k = new OyunTesti("KELİME OYUNU", 600, testCevabi: false, dosya: OyunTesti.Saklanan(("kxcozsay", 4)));
        Assert.False(k.Oyun.gps.baglandiMi);
        k.Host.Services.Calls.Clear();
        Assert.True(k.Host.Press("btnEniyiler"));
        Assert.Equal(["signin"], k.Host.Services.Calls);
    }

    private static readonly DateTime Gun1 = new(2026, 12, 22, 12, 0, 0, DateTimeKind.Local);

    [Theory]
    [InlineData(new long[] { 5 }, 5, 0)]
    [InlineData(new long[] { 5, 9, 7 }, 9, 1)]
    [InlineData(new long[] { 9, 9, 8, 9 }, 9, 0)]  // reaching the best again keeps the day it was first reached
    [InlineData(new long[] { 0, -3 }, 0, 0)]
    public void ABoardKeepsItsBestAndTheDayItWasFirstReached(long[] skorlar, long enIyi, int gun)
    {
        var saat = new ManualClock(Gun1);
        var s = new LocalGamesService(null, saat, new Log(null, toStderr: false));
        s.SignIn(_ => { });
        foreach (var skor in skorlar)
        {
            s.ReportScore("b", skor);
            saat.LocalNow = saat.LocalNow.AddDays(1);
        }
        var d = s.Standing("b");
        Assert.Equal(new LeaderboardResult(enIyi, Gun1.AddDays(gun)), d.Best);
    }

    [Fact]
    public void ABoardKeepsTheLastTenResultsNewestFirstAndAnUnchangedFigureIsNoNewResult()
    {
        var saat = new ManualClock(Gun1);
        var s = new LocalGamesService(null, saat, new Log(null, toStderr: false));
        s.ReportScore("b", 99);                       // signed out: dropped
        s.SignIn(_ => { });
        for (var i = 1; i <= 12; i++)
        {
            s.ReportScore("b", i);
            s.ReportScore("b", i);
        }
        var son = s.Standing("b").Recent;
        Assert.Equal(10, son.Count);
        Assert.Equal([12L, 11, 10, 9, 8, 7, 6, 5, 4, 3], System.Linq.Enumerable.ToArray(System.Linq.Enumerable.Select(son, r => r.Score)));
        Assert.Null(s.Standing("başka").Best);
    }

    [Fact]
    public void TheBoardsSurviveARestartAndACorruptFileIsMovedAsideAndStartsEmpty()
    {
        using var dizin = new TempFolder();
        var yol = dizin.File("skorlar.json");
        var log = new Log(null, toStderr: false);
        var saat = new ManualClock(Gun1);
        var s = new LocalGamesService(yol, saat, log);
        s.SignIn(_ => { });
        s.ReportScore("b", 42);
        Assert.Equal(new LeaderboardResult(42, Gun1), new LocalGamesService(yol, saat, log).Standing("b").Best);
        Assert.False(File.Exists(yol + ".yeni"));

        foreach (var bozuk in new[] { "{\"boards\": {\"b\": {\"best\": {\"score\": \"x\"}}}}", "[1,2]", "{bozuk" })
        {
            File.WriteAllText(yol, bozuk);
            var t = new LocalGamesService(yol, saat, log);
            Assert.Null(t.Standing("b").Best);
            Assert.False(File.Exists(yol));
            Assert.Single(Directory.GetFiles(dizin.Path, "skorlar.json.bozuk-*"));
            Assert.Contains("Skor dosyası okunamadı", string.Join('\n', log.Lines));
            foreach (var f in Directory.GetFiles(dizin.Path, "skorlar.json.bozuk-*")) File.Delete(f);
            t.SignIn(_ => { });
            t.ReportScore("b", 3);
            Assert.Equal(3, new LocalGamesService(yol, saat, log).Standing("b").Best!.Value.Score);
        }
    }

    [Fact]
    public void WithNoScoreYetTheScreenSaysSo()
    {
        var k = new OyunTesti("KELİME OYUNU", 600, testCevabi: false, dosya: OyunTesti.Saklanan(("baglan", 3)),
            oyunServisi: saat => new LocalGamesService(null, saat, new Log(null, toStderr: false)));
        k.Oyun.RekorEkraniAc();
        Assert.Equal(Kodlama.Oyun.RekorYok, k.Oyun.txRekorEnIyi[0].Label);
        Assert.Equal("", k.Oyun.txRekorTarih[0].Label);
        Assert.Equal("", k.Oyun.txRekorSon[0].Label);
    }

    [Fact]
    public void TheScreenShowsEachBoardsBestWithItsDayAndLatestResultsAndTheCloseControlShutsIt()
    {
        var k = new OyunTesti("KELİME OYUNU", 600, testCevabi: false, dosya: OyunTesti.Saklanan(("kxcozsay", 4), ("kxr", 1500), ("kxp", 62500)),
            oyunServisi: saat => new LocalGamesService(null, saat, new Log(null, toStderr: false)));
        var o = k.Oyun;
        Assert.True(o.gps.baglandiMi);
        o.Kaydet();
        o.iRekor = 2200;
        o.Kaydet();
        Assert.True(k.Host.Press("btnEniyiler"));
        Assert.True(o.goRekorEkrani.ActiveInHierarchy);
        Assert.Equal(["4 çözülen soru", "62 JETON", "2200 puan", "0 aşama"], Array.ConvertAll(o.txRekorEnIyi, t => t.Label));
        Assert.Equal("22.12.2026 tarihinde ulaşıldı", o.txRekorTarih[2].Label);
        Assert.Equal("Son sonuçlar: 2200 • 1500", o.txRekorSon[2].Label);
        Assert.Equal("Son sonuçlar: 62", o.txRekorSon[1].Label);
        // the menu beneath takes no click while it is up
        Assert.False(k.Host.Press("btnTekKisilik"));

        k.Host.PressKey(Key.Escape);
        Assert.False(o.goRekorEkrani.ActiveInHierarchy);
        Assert.Equal(OyunModu.Menu, o.oyunModu);
        Assert.False(k.Host.App.QuitRequested);
        Assert.True(k.Host.Press("btnEniyiler"));
        Assert.True(k.Host.Press("btnKapat"));
        Assert.False(o.goRekorEkrani.ActiveInHierarchy);
    }
}
