using System.Collections.Generic;
using System.Linq;
using Motor.Input;
using Xunit;

namespace Oyun.Tests.Cekirdek;

public sealed class KabukTests
{
    private const string TekKisi = "Oyun Kapatılacak !\nOnaylıyor musunuz?";
    private const string AraTur = "Oyun Kapatılacak !\nTüm Oyuncular Kaybetmiş sayılacak\nOnaylıyor musunuz?";
    private const string TurBitir = "Tur Bitirilecek !\nTüm Oyuncular Kaybetmiş sayılacak\nOnaylıyor musunuz?";

    private readonly OyunTesti _k = new("KELİME OYUNU", 600, testCevabi: false);

    private Kodlama.Oyun O => _k.Oyun;
    private int Tik => _k.Calinan.Count(c => c == O.asButon.Clip.Name);
    private string OnaySorusu => Kodlama.Oyun.YaziParcasi(O.goKapatOnay).Label;

    [Fact]
    public void TheSoundSwitchFlipsStoresAndClicksOnlyWhenSoundComesOn()
    {
        O.SesButon();
        Assert.True(O.sesKapaliMi);
        Assert.True(O.goSesKapali.ActiveSelf);
        Assert.Equal(1, _k.Host.Engine.Settings.GetInt("kxss", -1));
        Assert.Equal(0, Tik);
        O.SesButon();
        Assert.False(O.sesKapaliMi);
        Assert.False(O.goSesKapali.ActiveSelf);
        Assert.Equal(0, _k.Host.Engine.Settings.GetInt("kxss", -1));
        Assert.Equal(1, Tik);
    }

    [Fact]
    public void CloseShutsOpenOffersWithOneClickAndNothingElse()
    {
        _k.OyunaGir(1);
        O.panelJetonKazan.SetActive(true);
        O.goMesaj.SetActive(true);
        O.Kapat();
        Assert.False(O.panelJetonKazan.ActiveSelf);
        Assert.False(O.goMesaj.ActiveSelf);
        Assert.False(O.goKapatOnay.ActiveSelf);
        Assert.Equal(OyunModu.Bekle, O.oyunModu);
        Assert.Equal(1, Tik);
    }

    [Theory]
    [InlineData(OyunModu.Bekle, 0.5f)]
    [InlineData(OyunModu.JetonSay, 0f)]
    public void CloseDoesNothingWhileAWaitRunsOrTokensAreCounted(OyunModu mod, float bekle)
    {
        _k.OyunaGir(1, mod);
        O.fBekleSay = bekle;
        O.Kapat();
        Assert.Equal(mod, O.oyunModu);
        Assert.False(O.goKapatOnay.ActiveSelf);
        Assert.False(O.goMENU.ActiveSelf);
        Assert.Empty(_k.Calinan);
    }

    [Fact]
    public void CloseInTheMenuQuitsAtOnceBeforeTheFirstFinishedGame()
    {
        _k.Host.PressKey(Key.Escape);
        Assert.True(_k.Host.App.QuitRequested);
    }

    [Fact]
    public void AfterAFinishedGameTheFirstCloseOfTheDayShowsThePromotionTheNextTheExitPanel()
    {
        var k = new OyunTesti("KELİME OYUNU", 600, testCevabi: false,
            dosya: OyunTesti.Saklanan(("bitirsay", 1), ("svreklam", "21 / 12 / 2026")));
        var o = k.Oyun;
        o.Kapat();
        Assert.True(o.panelSovrelReklam.ActiveSelf);
        Assert.False(o.panelCikis.ActiveSelf);
        Assert.Equal("22 / 12 / 2026", k.Host.Engine.Settings.GetString("svreklam", ""));
        o.panelSovrelReklam.SetActive(false);
        o.Kapat();
        Assert.True(o.panelCikis.ActiveSelf);
        Assert.False(k.Host.App.QuitRequested);
    }

    [Fact]
    public void CloseInTheMenuFirstPutsAwayTheRewardNote()
    {
        O.goYuklendiOdulu.SetActive(true);
        O.Kapat();
        Assert.False(O.goYuklendiOdulu.ActiveSelf);
        Assert.False(_k.Host.App.QuitRequested);
        Assert.Equal(1, Tik);
    }

    [Theory]
    [InlineData(1, OyunModu.Bekle, TekKisi)]
    [InlineData(1, OyunModu.HarfBekle, TekKisi)]
    [InlineData(2, OyunModu.TurArasi, AraTur)]
    [InlineData(3, OyunModu.TurArasi, AraTur)]
    [InlineData(2, OyunModu.CarkDonuyor, TurBitir)]
    [InlineData(3, OyunModu.TurSonu, TurBitir)]
    public void CloseDuringAGameAsksBeforeLeaving(int kisi, OyunModu mod, string soru)
    {
        _k.OyunaGir(kisi, mod);
        O.tmOnayHayırButon.Label = "Daha Sonra Hatırlat";
        O.goDestekKazan.SetActive(true);
        O.Kapat();
        Assert.True(O.goKapatOnay.ActiveInHierarchy);
        Assert.Equal(soru, OnaySorusu);
        Assert.Equal("HAYIR", O.tmOnayHayırButon.Label);
        Assert.False(O.goDestekKazan.ActiveSelf);
        Assert.Equal(mod, O.oyunModu);
        Assert.Equal(1, Tik);
        O.Kapat();
        Assert.False(O.goKapatOnay.ActiveSelf);
        Assert.Equal(mod, O.oyunModu);
    }

    [Theory]
    [InlineData("OYUNU\nBİTİR", OyunModu.OyunBitti)]
    [InlineData("PAS", OyunModu.HarfBekle)]
    public void CloseAfterAWonGamePressesTheFinishButton(string etiket, OyunModu sonra)
    {
        _k.OyunaGir(1, OyunModu.HarfBekle);
        O.goOyunAlt.SetActive(true);
        O.goTusTakimi.SetActive(true);
        O.goAltButon.SetActive(true);
        O.goAltButon.Label = etiket;
        O.Kapat();
        Assert.Equal(sonra, O.oyunModu);
        Assert.Equal(sonra == OyunModu.HarfBekle, O.goKapatOnay.ActiveSelf);
        Assert.Equal(1, Tik);
    }

    [Theory]
    [InlineData(OyunModu.Giris)]
    [InlineData(OyunModu.SanalDunya)]
    [InlineData(OyunModu.OyunSonu)]
    public void CloseOnEntryWorldOrResultsGoesBackToTheMenuWithoutAsking(OyunModu mod)
    {
        _k.OyunaGir(1, mod);
        O.Kapat();
        Assert.Equal(OyunModu.Menu, O.oyunModu);
        Assert.True(O.goMENU.ActiveSelf);
        Assert.False(O.goKapatOnay.ActiveSelf);
        Assert.Equal(1, Tik);
    }

    [Theory]
    [InlineData(1, OyunModu.Bekle, OyunModu.Menu)]
    [InlineData(2, OyunModu.TurArasi, OyunModu.Menu)]
    [InlineData(2, OyunModu.HarfBekle, OyunModu.TurSonu)]
    [InlineData(3, OyunModu.Bekle, OyunModu.TurSonu)]
    public void YesLeavesAOnePlayerGameOrEndsARunningRound(int kisi, OyunModu mod, OyunModu sonra)
    {
        _k.OyunaGir(kisi, mod);
        O.iTurPuan[0] = 300;
        O.iTurPuan[1] = 700;
        O.iTurPuan[2] = 50;
        O.finalModu = FinalModu.HarfCek;
        O.Kapat();
        O.EvetKapatButon();
        Assert.False(O.goKapatOnay.ActiveSelf);
        Assert.Equal(sonra, O.oyunModu);
        Assert.Equal(FinalModu.Yok, O.finalModu);
        Assert.Equal(sonra == OyunModu.Menu, O.goMENU.ActiveSelf);
        Assert.Equal(sonra == OyunModu.TurSonu, O.iTurPuan.All(p => p == 0));
        Assert.Equal(sonra == OyunModu.TurSonu ? 1 : 0, _k.Calinan.Count(c => c == O.asIflas.Clip.Name));
        Assert.True(_k.Host.Log.Contains("EvetKapatButon"));
    }

    [Theory]
    [InlineData(OyunModu.OyunSonu, 3, 4)]
    [InlineData(OyunModu.Bekle, 3, 3)]
    public void NoClosesTheDialogAndAfterAGameCountsARatingReminder(OyunModu mod, int onceki, int sonra)
    {
        var k = new OyunTesti("KELİME OYUNU", 600, testCevabi: false, dosya: OyunTesti.Saklanan(("destekSor", onceki)));
        k.OyunaGir(1, mod);
        // after a game the dialog carries the rating request, during one the leave question
        k.Oyun.tmOnayHayırButon.Label = mod == OyunModu.OyunSonu ? Kodlama.Oyun.SonraHatirlat : "HAYIR";
        k.Oyun.goKapatOnay.SetActive(true);
        k.Oyun.HayırKapatButon();
        Assert.False(k.Oyun.goKapatOnay.ActiveSelf);
        Assert.Equal(mod, k.Oyun.oyunModu);
        Assert.Equal(sonra, k.Host.Engine.Settings.GetInt("destekSor", 0));
    }

    [Fact]
    public void TheShellButtonsWorkAsAPlayerPressesThem()
    {
        Assert.True(_k.Host.Press("btnSes"));
        Assert.True(O.sesKapaliMi);
        Assert.True(_k.Host.Press("btnSes"));
        Assert.False(O.sesKapaliMi);
        _k.OyunaGir(1);
        Assert.True(_k.Host.Press("btnKapat"));
        Assert.True(O.goKapatOnay.ActiveInHierarchy);
        Assert.True(_k.Host.Press("btnOnayHayir"));
        Assert.False(O.goKapatOnay.ActiveSelf);
        _k.Host.PressKey(Key.Escape);
        Assert.True(_k.Host.Press("btnOnayEvet"));
        Assert.Equal(OyunModu.Menu, O.oyunModu);
        Assert.True(O.goMENU.ActiveInHierarchy);
        Assert.True(_k.Host.Press("btnKapat"));
        Assert.True(_k.Host.App.QuitRequested);
    }

    [Fact]
    public void ThePrivacyButtonOpensAndClosesThePolicy()
    {
        O.GizlilikPolitika();
        Assert.True(O.goGizlilikPolitika.ActiveSelf);
        O.GizlilikPolitika();
        Assert.False(O.goGizlilikPolitika.ActiveSelf);
    }

    [Fact]
    public void SoundsStaySilentWhileSoundIsOff()
    {
        O.SesButon();
        _k.OyunaGir(1);
        O.panelCanKazan.SetActive(true);
        O.Kapat();
        O.Kapat();
        O.EvetKapatButon();
        Assert.Empty(_k.Calinan);
    }
}
