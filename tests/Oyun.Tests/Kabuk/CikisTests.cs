using System.Collections.Generic;
using Motor.Input;
using Xunit;

namespace Oyun.Tests.Kabuk;

/// <summary>Leaving the game from the menu, by the close control and by the exit panel.</summary>
public sealed class CikisTests
{
    /// <summary>A player who has finished a game before; the promotion panel was last shown yesterday.</summary>
    private static OyunTesti BitmisOyunlu() =>
        new("KELİME OYUNU", 600, testCevabi: false,
            dosya: OyunTesti.Saklanan(("bitirsay", 1), ("svreklam", "21 / 12 / 2026")));

    [Fact]
    public void EscGoesFromThePromotionToTheExitPanelThenClosesItAndNeverQuitsOrLoops()
    {
        var k = BitmisOyunlu();
        var o = k.Oyun;
        k.Host.PressKey(Key.Escape);
        Assert.True(o.panelSovrelReklam.ActiveSelf);

        k.Host.PressKey(Key.Escape);
        Assert.False(o.panelSovrelReklam.ActiveSelf);
        Assert.True(o.panelCikis.ActiveSelf);

        k.Host.PressKey(Key.Escape);
        Assert.False(o.panelCikis.ActiveSelf);
        Assert.False(k.Host.App.QuitRequested);
        Assert.Equal(OyunModu.Menu, o.oyunModu);

        // The same day the close control opens the exit panel again, and its ÇIKIŞ leaves.
        Assert.True(k.Host.Press("btnKapat"));
        Assert.True(o.panelCikis.ActiveSelf);
        Assert.True(k.Host.Press("cikisCik"));
        Assert.True(k.Host.App.QuitRequested);
    }

    [Fact]
    public void ExitWritesTheSettingsToDiskBeforeAskingToQuit()
    {
        var k = BitmisOyunlu();
        var o = k.Oyun;
        o.Kapat();
        o.Kapat();
        Assert.True(o.panelCikis.ActiveSelf);
        o.SesButon();
        Assert.True(k.Host.Engine.Settings.Dirty);

        o.CikisButon();

        Assert.True(k.Host.App.QuitRequested);
        Assert.False(k.Host.Engine.Settings.Dirty);
        Assert.Equal(1, new global::Motor.Settings.SettingsStore(k.Host.SettingsFile).GetInt("kxss", 0));
    }

    [Fact]
    public void ExitDoesNothingWhileItsPanelIsClosed()
    {
        var k = BitmisOyunlu();
        k.Oyun.CikisButon();
        Assert.False(k.Host.App.QuitRequested);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void EscOnThePrivacyPanelClosesThatPanelOnly(int bitirsay)
    {
        var k = new OyunTesti("KELİME OYUNU", 600, testCevabi: false,
            dosya: OyunTesti.Saklanan(("bitirsay", bitirsay)));
        var o = k.Oyun;
        Assert.True(k.Host.Press("btnGizlilik"));
        Assert.True(o.goGizlilikPolitika.ActiveSelf);

        k.Host.PressKey(Key.Escape);

        Assert.False(o.goGizlilikPolitika.ActiveSelf);
        Assert.False(k.Host.App.QuitRequested);
        Assert.False(o.panelSovrelReklam.ActiveSelf);
        Assert.False(o.panelCikis.ActiveSelf);
        Assert.Equal("", k.Host.Engine.Settings.GetString("svreklam", ""));
        Assert.True(o.goMENU.ActiveSelf);

        // the next close is the menu's own again
        k.Host.PressKey(Key.Escape);
        Assert.Equal(bitirsay == 0, k.Host.App.QuitRequested);
        Assert.Equal(bitirsay == 1, o.panelSovrelReklam.ActiveSelf);
    }
}
