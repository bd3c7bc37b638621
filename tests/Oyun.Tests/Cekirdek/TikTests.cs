using System.Collections.Generic;
using System.Linq;
using Xunit;

namespace Oyun.Tests.Cekirdek;

public sealed class TikTests
{
    private readonly OyunTesti _k = new("KELİME OYUNU", 600, testCevabi: false);
    private Kodlama.Oyun O => _k.Oyun;

    [Fact]
    public void AWaitHoldsTheModeStepsThenEntersThePendingMode()
    {
        _k.OyunaGir(1);
        O.goSoruDegistir.SetActive(true);
        O.goSoruDegistir.ScaleTo(0.5f, 0.5f, 1);
        O.Bekle(1, OyunModu.OyunSonu);
        _k.Tik(40);
        Assert.Equal(OyunModu.Bekle, O.oyunModu);
        Assert.Equal(0.5f, O.goSoruDegistir.LocalScale.X);
        _k.Tik(10);
        Assert.Equal(OyunModu.OyunSonu, O.oyunModu);
        Assert.Equal(0, O.fBekleSay);
        Assert.Null(O.iSonrakiMod);
    }

    [Fact]
    public void AWaitWithoutAPendingModeKeepsTheMode()
    {
        _k.OyunaGir(1, OyunModu.TurArasi);
        O.Bekle(0.5f);
        _k.Tik(30);
        Assert.Equal(OyunModu.TurArasi, O.oyunModu);
        Assert.Equal(0, O.fBekleSay);
    }

    [Fact]
    public void ALaterWaitReplacesTheEarlierOne()
    {
        _k.OyunaGir(1, OyunModu.TurArasi);
        O.Bekle(3, OyunModu.OyunBitti);
        _k.Tik(5);
        O.Bekle(0.5f, OyunModu.OyunSonu);
        _k.Tik(25);
        Assert.Equal(OyunModu.OyunSonu, O.oyunModu);
        _k.Tik(200);
        Assert.Equal(OyunModu.OyunSonu, O.oyunModu);
    }

    [Theory]
    [InlineData("Yetersiz JETON !\n+1 CAN Bonusu için \"5 JETON\" gerekli", true)]
    [InlineData("Çark Dönerken +1 CAN Bonusu Alamazsın !", false)]
    public void AMessageShakesForAMomentAndATokenShortageOpensTheOffer(string metin, bool teklif)
    {
        O.txAciklama.MoveTo(0, 55);
        O.Mesaj(metin);
        var xler = new HashSet<float>();
        for (var i = 0; i < 39; i++)
        {
            _k.Tik();
            xler.Add(O.txAciklama.LocalPosition.X);
            Assert.Equal(55, O.txAciklama.LocalPosition.Y);
        }
        Assert.True(xler.Count > 5);
        Assert.All(xler, x => Assert.InRange(x, -20, 19));
        _k.Tik(2);
        Assert.Equal(0, O.txAciklama.LocalPosition.X);
        _k.Tik(130);
        Assert.False(O.panelJetonKazan.ActiveSelf);
        _k.Tik(45);
        Assert.Equal(teklif, O.panelJetonKazan.ActiveSelf);
        Assert.Equal(-3, O.fAciklamaTitret);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AVowelTooDearIsToldOnTheNextTickWithTheBuzzerUnlessSoundIsOff(bool sesKapali)
    {
        O.sesKapaliMi = sesKapali;
        O.iMesaj = 1;
        _k.Tik();
        Assert.Equal("Sesli Harf Almak için\n500 Puana ihtiyacın var ! ", O.txAciklama.Label);
        Assert.Equal(0, O.iMesaj);
        Assert.InRange(O.fAciklamaTitret, 1.47f, 1.5f);
        Assert.Equal(sesKapali ? 0 : 1, _k.Calinan.Count(s => s == O.asZort.Clip.Name));
    }

    [Fact]
    public void TheFingerHidesSevenSecondsAfterItWasShown()
    {
        O.goOYUN.SetActive(true);
        O.Parmak(170, -40, "+1 CAN\nBONUSU\nSATINAL !");
        Assert.True(O.goParmak.ActiveSelf);
        Assert.Equal(170, O.goParmak.LocalPosition.X);
        Assert.Equal("+1 CAN\nBONUSU\nSATINAL !", Kodlama.Oyun.YaziParcasi(O.goParmak).Label);
        _k.Host.RunSeconds(6.9f);
        Assert.True(O.goParmak.ActiveSelf);
        _k.Host.RunSeconds(0.2f);
        Assert.False(O.goParmak.ActiveSelf);
        Assert.False(O.panelJetonKazan.ActiveSelf);
    }

    [Fact]
    public void TheTokenFingerShowsThreeSecondsThenOpensTheTokenOffer()
    {
        O.goSanalDunya.SetActive(true);
        O.goParaParmak.SetActive(true);
        O.fParmakKapat = 4;
        _k.Host.RunSeconds(2.9f);
        Assert.True(O.goParaParmak.ActiveSelf);
        _k.Host.RunSeconds(0.2f);
        Assert.False(O.goParaParmak.ActiveSelf);
        Assert.True(O.panelJetonKazan.ActiveSelf);
    }

    [Fact]
    public void TheMessageLivesAndJokerBreatheOnOneWave()
    {
        _k.OyunaGir(1, OyunModu.TurArasi);
        O.goCan.SetActive(true);
        O.goJoker.SetActive(true);
        O.txAciklama.Label = "x";
        var t0 = _k.Host.Engine.Time.Now;
        _k.Tik((int)System.MathF.Round((6 - t0) / 0.02f));  // t = 6: the wave is at its top, b = 2
        Assert.Equal(1.05f, O.txAciklama.LocalScale.X, 0.01f);
        Assert.Equal(0.44f, O.goCan.LocalScale.X, 0.01f);
        Assert.Equal(0.5f, O.goCan.LocalScale.Z);
        Assert.Equal(0.58f, O.goJoker.LocalScale.X, 0.01f);
        Assert.Equal(0.45f, O.goJoker.LocalScale.Y, 0.01f);
        _k.Tik(100);                                          // t = 8: the bottom, b = 0
        Assert.Equal(0.95f, O.txAciklama.LocalScale.X, 0.01f);
        Assert.Equal(0.56f, O.goCan.LocalScale.X, 0.01f);
        Assert.Equal(0.38f, O.goJoker.LocalScale.X, 0.01f);
    }

    [Fact]
    public void TheChangeQuestionButtonGrowsBackThenBreathesWhileWaiting()
    {
        _k.OyunaGir(1);
        O.goSoruDegistir.SetActive(true);
        O.goSoruDegistir.ScaleTo(0.3f, 0.3f, 1);
        _k.Tik();
        Assert.Equal(0.37f, O.goSoruDegistir.LocalScale.X, 0.001f);
        _k.Tik(40);
        for (var i = 0; i < 150; i++)
        {
            _k.Tik();
            Assert.InRange(O.goSoruDegistir.LocalScale.X, 0.899f, 1.001f);
            Assert.InRange(O.goSoruDegistir.LocalScale.Y, 0.919f, 1.001f);
        }
    }

    [Fact]
    public void AKeyOfTheGuessKeyboardClicksOnTheNextTick()
    {
        O.klavyeTusaBasildiMi = true;
        _k.Tik();
        Assert.False(O.klavyeTusaBasildiMi);
        Assert.Single(_k.Calinan, s => s == O.asButon.Clip.Name);
    }

    [Fact]
    public void TheSupportRewardAndTheWatchButtonComeWhenTheirCountdownsRunOut()
    {
        O.fDestekOdulSay = 1;
        O.fOdulRekGeriSay = 3;
        _k.Host.RunSeconds(0.4f);
        Assert.False(O.goYuklendiOdulu.ActiveSelf);
        var once = O.iPara;
        _k.Host.RunSeconds(0.2f);
        Assert.True(O.goYuklendiOdulu.ActiveSelf);
        // The token task may move the balance by one unit in between.
        Assert.InRange(O.iPara - once, 19999, 20001);
        Assert.InRange(_k.Host.Engine.Settings.GetInt("kxp", 0), once + 19999, once + 20001);
        Assert.Equal(0, O.fDestekOdulSay);
        Assert.False(O.goIzleKazanButon.ActiveSelf);
        _k.Host.RunSeconds(0.5f);
        Assert.True(O.goIzleKazanButon.ActiveSelf);
        Assert.Equal(0, O.fOdulRekGeriSay);
    }
}
