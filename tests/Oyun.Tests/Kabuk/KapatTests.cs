using System.Collections.Generic;
using Motor.Settings;
using Oyun.Tests.Cekirdek;
using Xunit;

namespace Oyun.Tests.Kabuk;

/// <summary>The close control in every mode, leaving a game without losing what is stored, and the sound switch across launches.</summary>
public sealed class KapatTests
{
    public enum Sonuc { Soru, Menu, Hicbiri }

    [Theory]
    [InlineData(11, 1, Sonuc.Menu)]
    [InlineData(15, 1, Sonuc.Menu)]
    [InlineData(18, 1, Sonuc.Hicbiri)]
    [InlineData(19, 2, Sonuc.Hicbiri)]
    [InlineData(20, 1, Sonuc.Soru)]
    [InlineData(21, 2, Sonuc.Soru)]
    [InlineData(22, 3, Sonuc.Soru)]
    [InlineData(23, 1, Sonuc.Soru)]
    [InlineData(24, 2, Sonuc.Soru)]
    [InlineData(29, 2, Sonuc.Soru)]
    [InlineData(30, 3, Sonuc.Soru)]
    [InlineData(39, 1, Sonuc.Hicbiri)]
    [InlineData(40, 1, Sonuc.Hicbiri)]
    [InlineData(41, 2, Sonuc.Menu)]
    public void CloseInEveryModeOfAGame(int mod, int kisi, Sonuc sonuc)
    {
        var k = new OyunKurulumu();
        var o = k.Oyun;
        k.OyunaGir(kisi, mod);
        o.Kapat();
        Assert.Equal(sonuc == Sonuc.Soru, o.goKapatOnay.ActiveInHierarchy);
        Assert.Equal(sonuc == Sonuc.Menu ? 10 : mod, o.oyunModu);
        Assert.False(k.Host.App.QuitRequested);
    }

    [Fact]
    public void LeavingARunningFinalRoundKeepsWhatIsStored()
    {
        var k = new OyunKurulumu(new Dictionary<string, object> { ["kxp"] = 123000, ["kxcozsay"] = 4, ["bitirsay"] = 4 });
        var o = k.Oyun;
        k.OyunaGir(1, 20);
        o.finalModu = 5;
        o.iTurPuan[0] = 2500;
        o.Kapat();
        Assert.True(o.goKapatOnay.ActiveInHierarchy);
        Assert.True(k.Host.Press("btnOnayEvet"));
        Assert.Equal(10, o.oyunModu);
        Assert.Equal(0, o.finalModu);
        k.Tik(100);
        Assert.Equal(10, o.oyunModu);
        k.Host.Engine.Settings.Flush();
        var saklanan = new SettingsStore(k.Host.SettingsFile);
        Assert.Equal(123000, saklanan.GetInt("kxp", 0));
        Assert.Equal(4, saklanan.GetInt("kxcozsay", 0));
        Assert.Equal(4, saklanan.GetInt("bitirsay", 0));
    }

    [Fact]
    public void QuittingDuringTheCountUpStoresTheBalanceBeingCountedTo()
    {
        var k = new OyunKurulumu(new Dictionary<string, object> { ["kxp"] = 10000 });
        var o = k.Oyun;
        k.OyunaGir(1, 40);
        o.iYeniPara = 14000;
        o.Motor.Settings.SetInt("kxp", 10000);
        o.KapanirkenKaydet();
        Assert.Equal(14000, new SettingsStore(k.Host.SettingsFile).GetInt("kxp", 0));

        // later, the old target no longer counts: the balance is what the player has now
        o.MenuButon();
        o.oyunModu = 10;
        o.iPara = 9000;
        o.KapanirkenKaydet();
        Assert.Equal(9000, new SettingsStore(k.Host.SettingsFile).GetInt("kxp", 0));
    }

    [Fact]
    public void TheSoundSwitchOutlivesTheLaunchAndSilencesEveryButton()
    {
        var k = new OyunKurulumu();
        Assert.True(k.Host.Press("btnSes"));
        k.Host.Engine.Settings.Flush();

        var yeniden = new OyunKurulumu(new Dictionary<string, object>
        {
            ["kxss"] = new SettingsStore(k.Host.SettingsFile).GetInt("kxss", 0),
        });
        Assert.True(yeniden.Oyun.sesKapaliMi);
        Assert.True(yeniden.Oyun.goSesKapali.ActiveInHierarchy);
        Assert.True(yeniden.Host.Press("btnGizlilik"));
        yeniden.Host.PressKey(global::Motor.Input.Key.Escape);
        Assert.True(yeniden.Host.Press("btnTekKisilik"));
        yeniden.Host.PressKey(global::Motor.Input.Key.Escape);
        Assert.Equal(10, yeniden.Oyun.oyunModu);
        yeniden.Tik(50);
        Assert.Empty(yeniden.Calinan);
    }

    [Fact]
    public void SwitchingSoundOffStopsWhatPlaysAndWhatWaitsToStart()
    {
        var k = new OyunKurulumu();
        var o = k.Oyun;
        o.Cal(o.asKazandin);
        o.asAlkis.PlayDelayed(1);
        o.SesButon();
        Assert.False(o.asKazandin.IsPlaying);
        k.Host.RunSeconds(2);
        Assert.DoesNotContain(o.asAlkis.Clip.Name, k.Calinan);
    }
}
