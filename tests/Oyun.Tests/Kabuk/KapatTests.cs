using Kodlama;
using System.Collections.Generic;
using Motor.Settings;
using Xunit;

namespace Oyun.Tests.Kabuk;

/// <summary>The close control in every mode, leaving a game without losing what is stored, and the sound switch across launches.</summary>
public sealed class KapatTests
{
    public enum Sonuc { Soru, Menu, Hicbiri }

    [Theory]
    [InlineData(OyunModu.Giris, 1, Sonuc.Menu)]
    [InlineData(OyunModu.SanalDunya, 1, Sonuc.Menu)]
    [InlineData(OyunModu.SiraGecer, 1, Sonuc.Hicbiri)]
    [InlineData(OyunModu.RozetlerBuyur, 2, Sonuc.Hicbiri)]
    [InlineData(OyunModu.Bekle, 1, Sonuc.Soru)]
    [InlineData(OyunModu.CarkDonuyor, 2, Sonuc.Soru)]
    [InlineData(OyunModu.CarkDurdu, 3, Sonuc.Soru)]
    [InlineData(OyunModu.HarfBekle, 1, Sonuc.Soru)]
    [InlineData(OyunModu.HarfAc, 2, Sonuc.Soru)]
    [InlineData(OyunModu.TurSonu, 2, Sonuc.Soru)]
    [InlineData(OyunModu.TurArasi, 3, Sonuc.Soru)]
    [InlineData(OyunModu.OyunBitti, 1, Sonuc.Hicbiri)]
    [InlineData(OyunModu.JetonSay, 1, Sonuc.Hicbiri)]
    [InlineData(OyunModu.OyunSonu, 2, Sonuc.Menu)]
    public void CloseInEveryModeOfAGame(OyunModu mod, int kisi, Sonuc sonuc)
    {
        var k = new OyunTesti("KELİME OYUNU", 600, testCevabi: false);
        var o = k.Oyun;
        k.OyunaGir(kisi, mod);
        o.Kapat();
        Assert.Equal(sonuc == Sonuc.Soru, o.goKapatOnay.ActiveInHierarchy);
        Assert.Equal(sonuc == Sonuc.Menu ? OyunModu.Menu : mod, o.oyunModu);
        Assert.False(k.Host.App.QuitRequested);
    }

    [Fact]
    public void LeavingARunningFinalRoundKeepsWhatIsStored()
    {
        var k = new OyunTesti("KELİME OYUNU", 600, testCevabi: false, dosya: OyunTesti.Saklanan(("kxp", 123000), ("kxcozsay", 4), ("bitirsay", 4)));
        var o = k.Oyun;
        k.OyunaGir(1, OyunModu.Bekle);
        o.finalModu = FinalModu.HarfCek;
        o.iTurPuan[0] = 2500;
        o.Kapat();
        Assert.True(o.goKapatOnay.ActiveInHierarchy);
        Assert.True(k.Host.Press("btnOnayEvet"));
        Assert.Equal(OyunModu.Menu, o.oyunModu);
        Assert.Equal(FinalModu.Yok, o.finalModu);
        k.Tik(100);
        Assert.Equal(OyunModu.Menu, o.oyunModu);
        o.KapanirkenKaydet();
        var saklanan = new SettingsStore(k.Host.SettingsFile);
        // offline the token task slowly drains the balance; leaving the final takes nothing else
        Assert.Equal(o.iPara, saklanan.GetInt("kxp", 0));
        Assert.InRange(o.iPara, 122900, 123000);
        Assert.Equal(4, saklanan.GetInt("kxcozsay", 0));
        Assert.Equal(4, saklanan.GetInt("bitirsay", 0));
    }

    [Fact]
    public void QuittingDuringTheCountUpStoresTheBalanceBeingCountedTo()
    {
        var k = new OyunTesti("KELİME OYUNU", 600, testCevabi: false, dosya: OyunTesti.Saklanan(("kxp", 10000)));
        var o = k.Oyun;
        k.OyunaGir(1, OyunModu.JetonSay);
        o.iYeniPara = 14000;
        o.Motor.Settings.SetInt("kxp", 10000);
        o.KapanirkenKaydet();
        Assert.Equal(14000, new SettingsStore(k.Host.SettingsFile).GetInt("kxp", 0));

        // later, the old target no longer counts: the balance is what the player has now
        o.MenuButon();
        o.oyunModu = OyunModu.Menu;
        o.iPara = 9000;
        o.KapanirkenKaydet();
        Assert.Equal(9000, new SettingsStore(k.Host.SettingsFile).GetInt("kxp", 0));
    }

    [Fact]
    public void TheSoundSwitchOutlivesTheLaunchAndSilencesEveryButton()
    {
        var k = new OyunTesti("KELİME OYUNU", 600, testCevabi: false);
        Assert.True(k.Host.Press("btnSes"));
        k.Host.Engine.Settings.Flush();

        var yeniden = new OyunTesti("KELİME OYUNU", 600, testCevabi: false, dosya: OyunTesti.Saklanan(("kxss", new SettingsStore(k.Host.SettingsFile).GetInt("kxss", 0))));
        Assert.True(yeniden.Oyun.sesKapaliMi);
        Assert.True(yeniden.Oyun.goSesKapali.ActiveInHierarchy);
        Assert.True(yeniden.Host.Press("btnGizlilik"));
        yeniden.Host.PressKey(global::Motor.Input.Key.Escape);
        Assert.True(yeniden.Host.Press("btnTekKisilik"));
        yeniden.Host.PressKey(global::Motor.Input.Key.Escape);
        Assert.Equal(OyunModu.Menu, yeniden.Oyun.oyunModu);
        yeniden.Tik(50);
        Assert.Empty(yeniden.Calinan);
    }

    [Fact]
    public void SwitchingSoundOffStopsWhatPlaysAndWhatWaitsToStart()
    {
        var k = new OyunTesti("KELİME OYUNU", 600, testCevabi: false);
        var o = k.Oyun;
        o.Cal(o.asKazandin);
        o.asAlkis.PlayDelayed(1);
        o.SesButon();
        Assert.False(o.asKazandin.IsPlaying);
        k.Host.RunSeconds(2);
        Assert.DoesNotContain(o.asAlkis.Clip.Name, k.Calinan);
    }
}
