using System;
using System.Collections.Generic;
using Kodlama;
using Xunit;

namespace Oyun.Tests.Servis;

/// <summary>The reminders set at start-up by the stored day, and the checks on the general requests.</summary>
public sealed class HatirlatmaTests
{
    // The headless clock stands at 22 / 12 / 2026 12:00.
    private const string Bugun = "22 / 12 / 2026";
    private static readonly DateTime Simdi = new(2026, 12, 22, 12, 0, 0, DateTimeKind.Local);
    private static readonly string[] UcHatirlatma =
    [
        "cancel",
        $"notify {Simdi.AddHours(24):O} Velora Mobil",
        $"notify {Simdi.AddHours(48):O} Velora Mobil",
        $"repeat {Simdi.AddHours(72):O} 2.00:00:00 Velora Mobil",
    ];

    /// <summary>The scheduler's calls among everything the services recorded.</summary>
    private static List<string> Hatirlatmalar(OyunTesti k) => k.Host.Services.Calls.FindAll(c =>
        c == "cancel" || c.StartsWith("notify ", StringComparison.Ordinal) || c.StartsWith("repeat ", StringComparison.Ordinal));

    [Theory]
    [InlineData(null, true)]                  // first launch ever: "boş" is read
    [InlineData("boş", true)]
    [InlineData(Bugun, false)]                // second launch today
    [InlineData("21 / 12 / 2026", true)]      // yesterday
    [InlineData("23 / 12 / 2026", true)]      // a clock set back since: any other day
    [InlineData("22/12/2026", true)]          // not the stored form: not today
    public void StartUpSetsTheThreeRemindersUnlessTodayAlreadyDid(string? kayitli, bool kurulur)
    {
        var k = new OyunTesti("KELİME OYUNU", 600, testCevabi: false,
            dosya: kayitli == null ? null : OyunTesti.Saklanan(("bldrmtrh", kayitli)));
        Assert.Equal(kurulur ? UcHatirlatma : [], Hatirlatmalar(k));
        Assert.Equal(Bugun, k.Host.Engine.Settings.GetString("bldrmtrh", ""));
    }

    [Fact]
    public void TheNextDaysLaunchReplacesTheSetCountedFromThatLaunch()
    {
        var k = new OyunTesti("KELİME OYUNU", 600, testCevabi: false, dosya: OyunTesti.Saklanan(("bldrmtrh", "21 / 12 / 2026")));
        Assert.Equal(UcHatirlatma, Hatirlatmalar(k));
        Assert.Equal("cancel", Hatirlatmalar(k)[0]);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void RemindersOffWithdrawTheSetAndSetNone(bool secenek, int anahtar)
    {
        var k = new OyunTesti("KELİME OYUNU", 600, testCevabi: false, dosya: OyunTesti.Saklanan(("bldrmkpl", anahtar)), bildirimKapali: secenek);
        Assert.Equal(["cancel"], Hatirlatmalar(k));
        // the day is left unset, so turning them on again sets them that very day
        Assert.Equal("", k.Host.Engine.Settings.GetString("bldrmtrh", ""));
    }

    [Theory]
    [InlineData(0, 0, 0, null)]
    [InlineData(0, 0, -5, null)]
    [InlineData(0, 0, 30, 30)]
    [InlineData(1, 0, 0, 3600)]
    [InlineData(0, -1, 30, null)]             // the sum is above 0 but the time is 30 seconds before now
    [InlineData(2, -90, 0, null)]             // the sum of the parts decides first
    [InlineData(1, 30, -10, 5390)]
    public void AOneShotIsSetOnlyForATimeAfterNow(int saat, int dakika, int saniye, int? saniyeSonra)
    {
        Assert.Equal(saniyeSonra, HatirlatmaTakvimi.TekGecikmesi(saat, dakika, saniye)?.TotalSeconds is { } s ? (int)s : null);
    }

    [Theory]
    [InlineData(0, 48, false)]
    [InlineData(-1, 48, false)]
    [InlineData(72, 48, true)]
    [InlineData(72, 1, true)]
    [InlineData(72, 0, false)]                // an interval of nothing would fire without end
    [InlineData(72, -3, false)]
    public void ARepeatingOneNeedsAFirstAfterNowAndAnIntervalOfAnHourOrMore(int ilk, int aralik, bool kurulur)
    {
        var k = new OyunTesti("KELİME OYUNU", 600, testCevabi: false, dosya: OyunTesti.Saklanan(("bldrmtrh", Bugun)));
        var b = k.Host.Scene.GetComponent<BildirimKod>()!;
        b.BildirimTekrar("t", "m", ilk, aralik);
        b.BildirimTek("t", "m", 0, 0, 0);
        Assert.Equal(kurulur ? [$"repeat {Simdi.AddHours(ilk):O} {TimeSpan.FromHours(aralik)} t"] : [],
            Hatirlatmalar(k).FindAll(c => c != "cancel"));
        Assert.DoesNotContain("cancel", k.Host.Services.Calls);
    }
}
