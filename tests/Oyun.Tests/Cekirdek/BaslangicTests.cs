using System.Collections.Generic;
using System.Linq;
using Kodlama;
using Xunit;

namespace Oyun.Tests.Cekirdek;

public sealed class BaslangicTests
{
    private static OyunTesti Kur(params (string Anahtar, object Deger)[] saklanan) =>
        new("KELİME OYUNU", 600, testCevabi: false, dosya: OyunTesti.Saklanan(saklanan));

    [Fact]
    public void FirstLaunchStartsInTheMenuWithTheDefaults()
    {
        var k = Kur();
        var o = k.Oyun;
        Assert.Equal(40, k.Host.Engine.Time.TargetFrameRate);
        Assert.Equal(OyunModu.Menu, o.oyunModu);
        Assert.True(o.goMENU.ActiveSelf);
        Assert.False(o.goOYUN.ActiveSelf);
        Assert.InRange(o.iPara, 49999, 50001);  // the token task may have run its first step
        Assert.Equal(0, o.iRekor);
        Assert.Equal("", o.txRekor.Label);
        Assert.Equal(0, o.dunyaModu);
        Assert.Equal(0, o.iCozulmusSayisi);
        Assert.Equal(0, o.iBitirmeSayisi);
        Assert.Equal(600, o.iSoruSayisi);
        Assert.False(o.sesKapaliMi);
        Assert.False(o.goSesKapali.ActiveSelf);
        Assert.False(o.btnEniyiler.ActiveSelf);
        Assert.False(o.goKapatOnay.ActiveSelf);
        Assert.False(o.goIzleKazanButon.ActiveSelf);
        Assert.Equal("v 1.61", o.txVersiyon.Label);
        Assert.True(k.Host.App.ScreenKeptOn);
        Assert.All(o.sKayit, s => Assert.Equal(new string('s', 250), s));
        Assert.Equal(52, o.goPano.Distinct().Count(p => p != null));
        Assert.Equal(-211, o.goPara.LocalPosition.X);
        Assert.Equal(360, o.goPara.LocalPosition.Y);
        Assert.Equal(0.85f, o.goPara.LocalScale.X);
    }

    [Theory]
    [InlineData(198999999, 198999999)]
    [InlineData(199000000, 199000000)]
    [InlineData(199000001, 50000)]
    [InlineData(int.MaxValue, 50000)]
    [InlineData(-5, -5)]
    public void StoredBalanceIsCorrectedAtTheBound(int saklanan, int beklenen) =>
        // The token task may already have run its first step, a unit either way.
        Assert.InRange(Kur(("kxp", saklanan)).Oyun.iPara, beklenen - 1, beklenen + 1);

    [Theory]
    [InlineData(14, 14)]
    [InlineData(15, 0)]
    [InlineData(270, 14)]
    [InlineData(256, 0)]
    [InlineData(-1, 0)]
    [InlineData(3, 3)]
    public void StoredWorldStageKeepsItsLowByteBelow15(int saklanan, int beklenen) =>
        Assert.Equal(beklenen, Kur(("sdmod", saklanan)).Oyun.dunyaModu);

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(-1, false)]
    public void OnlyAStoredOneTurnsTheSoundOff(int saklanan, bool kapali)
    {
        var k = Kur(("kxss", saklanan));
        Assert.Equal(kapali, k.Oyun.sesKapaliMi);
        Assert.Equal(kapali, k.Oyun.goSesKapali.ActiveSelf);
    }

    [Fact]
    public void SolvedFlagsMarkTheirQuestionsAndShortStringsArePadded()
    {
        var ikinci = "s" + new string('ç', 2);
        var uzun = new string('ç', 300);
        var k = Kur(("kyt0", new string('ç', 10)), ("kyt1", ikinci), ("kyt2", uzun));
        var o = k.Oyun;
        var sira = o.bank.sira;
        for (var i = 0; i < 10; i++) Assert.Equal(900000 + i + 1, sira[i]);
        Assert.Equal(11, sira[10]);
        Assert.Equal(251, sira[250]);
        Assert.Equal(900252, sira[251]);
        Assert.Equal(900253, sira[252]);
        Assert.Equal(900501, sira[500]);
        Assert.Equal(900600, sira[599]);
        Assert.Equal(new string('ç', 10) + new string('s', 240), o.sKayit[0]);
        Assert.Equal(250, o.sKayit[1].Length);
        Assert.Equal(uzun, o.sKayit[2]);
        Assert.Equal(10 + 2 + 100, o.iCozulmusSayisi);
        Assert.True(k.Host.Log.Contains("iCoz = 112"));
        Assert.True(o.btnEniyiler.ActiveSelf);
    }

    [Theory]
    [InlineData(5, 0, 12, 12)]
    [InlineData(40, 0, 40, 40)]
    [InlineData(5, 3, 12, 12)]
    [InlineData(12, 30, 12, 30)]
    [InlineData(-7, -2, 12, 12)]
    public void SolvedAndFinishedCountsNeverFallBelowTheFlags(int cozsay, int bitirsay, int cozulmus, int bitirme)
    {
        var k = Kur(("kyt0", new string('ç', 12)), ("kxcozsay", cozsay), ("bitirsay", bitirsay));
        Assert.Equal(cozulmus, k.Oyun.iCozulmusSayisi);
        Assert.Equal(bitirme, k.Oyun.iBitirmeSayisi);
        Assert.True(k.Host.Log.Contains("iCozulmusSayisi = " + cozsay));
        Assert.True(k.Host.Log.Contains("iCozulmusSayisi => " + cozulmus));
    }

    [Theory]
    [InlineData(0, "")]
    [InlineData(-40, "")]
    [InlineData(1, "1\nPUAN")]
    [InlineData(23450, "23450\nPUAN")]
    public void RecordLabelIsBlankUntilThereIsARecord(int rekor, string yazi) =>
        Assert.Equal(yazi, Kur(("kxr", rekor)).Oyun.txRekor.Label);

    [Fact]
    public void StoredNameFillsTheFirstNameField() =>
        Assert.Equal("Ayşe", Kur(("kxism", "Ayşe")).Oyun.goGirisIsim1.InputField!.Text);

    [Fact]
    public void StoredValuesOfTheWrongKindFallBackToTheirDefaults()
    {
        var o = Kur(("kxp", "çok"), ("kxr", "x"), ("kyt0", 5), ("kxss", "1")).Oyun;
        Assert.InRange(o.iPara, 49999, 50001);
        Assert.Equal(0, o.iRekor);
        Assert.Equal(new string('s', 250), o.sKayit[0]);
        Assert.False(o.sesKapaliMi);
    }

    [Fact]
    public void ABankLongerThanTheStoredFlagsStartsUp()
    {
        var k = new OyunTesti("KELİME OYUNU", 4100, testCevabi: false,
            dosya: OyunTesti.Saklanan(("kyt15", new string('ç', 250))));
        Assert.Equal(4100, k.Oyun.iSoruSayisi);
        Assert.Equal(250, k.Oyun.iCozulmusSayisi);
        Assert.Equal(4001, k.Oyun.bank.sira[4000]);
        Assert.Equal("v 1.61", k.Oyun.txVersiyon.Label);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"sira\": [1, 2")]
    [InlineData("[]")]
    public void AnUnreadableBankIsLoggedAndTheMenuStillComesUp(string banka)
    {
        var k = new OyunTesti("KELİME OYUNU", 600, testCevabi: false, banka: banka);
        Assert.True(k.Host.Log.Contains("Dosya Okuma HATASI"));
        Assert.Equal(0, k.Oyun.iSoruSayisi);
        Assert.Equal(OyunModu.Menu, k.Oyun.oyunModu);
        Assert.Equal("v 1.61", k.Oyun.txVersiyon.Label);
    }

    [Theory]
    [InlineData(OyunModu.JetonSay, false)]
    [InlineData(OyunModu.OyunSonu, true)]
    [InlineData(OyunModu.Bekle, true)]
    public void MenuButtonIsIgnoredWhileTokensAreCountedUp(OyunModu mod, bool menu)
    {
        var k = Kur();
        k.OyunaGir(1, mod);
        k.Oyun.MenuButon();
        Assert.Equal(menu ? OyunModu.Menu : mod, k.Oyun.oyunModu);
        Assert.Equal(menu, k.Oyun.goMENU.ActiveSelf);
        Assert.Equal(!menu, k.Oyun.goOYUN.ActiveSelf);
    }

    [Theory]
    [InlineData("kırmızı iğne", "KIRMIZI İĞNE")]
    [InlineData("Işık Yılı", "IŞIK YILI")]
    public void ATestAnswerTypedInLowerCaseIsRaisedByTheTurkishRules(string yazilan, string beklenen)
    {
        var host = new global::Motor.Headless.HeadlessHost();
        var oyun = Sahne.SahneKurucu.Kur(host.Engine, new OyunSecenekleri { TestCevap = yazilan });
        Assert.Equal(beklenen, oyun.sTestCevap);
    }
}
