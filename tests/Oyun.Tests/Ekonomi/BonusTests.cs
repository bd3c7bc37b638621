using System.Linq;
using Kodlama;
using Motor.Scene;
using Xunit;

namespace Oyun.Tests.Ekonomi;

/// <summary>The three bonuses bought in a real single-player game, through the buttons a player presses.</summary>
public sealed class BonusTests
{
    public static TheoryData<string> Bonuslar => new() { "Can", "Joker", "Harf" };

    private static Bonus Bonusu(string ad) => ad switch { "Can" => Bonus.Can, "Joker" => Bonus.Joker, _ => Bonus.Harf };

    private static SceneObject Dugme(Kodlama.Oyun o, string ad) =>
        ad switch { "Can" => o.goCanAlButon, "Joker" => o.goJokerAlButon, _ => o.goHarfAlButon };

    /// <summary>A single-player game waiting for its first spin, with this balance.</summary>
    private static OyunTesti Oyunda(int para = 50000)
    {
        var k = new OyunTesti();
        k.Basla();
        Assert.Equal(OyunModu.Bekle, k.Oyun.oyunModu);
        Assert.Equal(7, k.Oyun.iCan);
        k.Oyun.iPara = para;
        k.Oyun.ParaGuncelle();
        return k;
    }

    private static int Zort(OyunTesti k) => k.Host.Audio.Played.Count(s => s == k.Oyun.asZort.Clip.Name);

    [Theory]
    [MemberData(nameof(Bonuslar))]
    public void ABonusCostsItsPriceAndMovesItsButtonToTheUsedPlace(string ad)
    {
        var k = Oyunda();
        var o = k.Oyun;
        var b = Bonusu(ad);
        var dugme = Dugme(o, ad);
        var renk = dugme.Image!.Color;
        Assert.Equal(b.Dugme, dugme.Label);
        k.BasMutlaka(dugme.Name);
        Assert.Equal(50000 - b.Fiyat, o.iPara);
        Assert.Equal(((50000 - b.Fiyat) / 1000).ToString(System.Globalization.CultureInfo.InvariantCulture), o.txPara.Label);
        Assert.Equal(295, dugme.LocalPosition.X);
        Assert.Equal(b.Y, dugme.LocalPosition.Y);
        Assert.Equal(0, Zort(k));
        k.Tik();
        // Greyed while used.
        Assert.NotEqual(renk, dugme.Image!.Color);
        switch (ad)
        {
            case "Can":
                Assert.Equal("+1 CAN Satınaldın\n8 Canın oldu.", k.Mesaj);
                Assert.Equal(8, o.iCan);
                break;
            case "Joker":
                Assert.Equal("JOKER Satınaldın !\nPAS yada İFLAS'a karşı korunacaksın", k.Mesaj);
                Assert.True(o.goJoker.ActiveSelf);
                break;
            default:
                Assert.StartsWith("Harf Açma Bonusu Satınaldın !\n", k.Mesaj);
                break;
        }
    }

    [Theory]
    [MemberData(nameof(Bonuslar))]
    public void TooFewTokensAreRefusedAndTheTokenOfferOpensWhenTheShakeEnds(string ad)
    {
        var k = Oyunda();
        var o = k.Oyun;
        var b = Bonusu(ad);
        o.iPara = b.Fiyat - 1;
        k.BasMutlaka(Dugme(o, ad).Name);
        Assert.Equal(b.Yetersiz, k.Mesaj);
        Assert.Equal(1, Zort(k));
        Assert.Equal(b.Fiyat - 1, o.iPara);
        Assert.Equal(240, Dugme(o, ad).LocalPosition.X);
        k.Host.RunSeconds(3.4f);
        Assert.False(o.panelJetonKazan.ActiveSelf);
        k.Host.RunSeconds(0.2f);
        Assert.True(o.panelJetonKazan.ActiveSelf);
        Assert.True(k.Bas("btnKapat"));
        Assert.False(o.panelJetonKazan.ActiveSelf);
        Assert.Equal(OyunModu.Bekle, o.oyunModu);
    }

    [Fact]
    public void TheExactPriceBuysALifeAndLeavesNothing()
    {
        var k = Oyunda(5000);
        k.BasMutlaka("goCanAlButon");
        Assert.Equal(0, k.Oyun.iPara);
        Assert.Equal(("0", ",000"), (k.Oyun.txPara.Label, k.Oyun.txBozukPara.Label));
    }

    [Theory]
    [MemberData(nameof(Bonuslar))]
    public void WhileTheWheelSpinsABonusIsRefusedWithItsOwnMessage(string ad)
    {
        var k = Oyunda();
        var o = k.Oyun;
        k.BasMutlaka("goCevirBtn");
        Assert.Equal(OyunModu.CarkDonuyor, o.oyunModu);
        o.fAciklamaTitret = 0;
        k.BasMutlaka(Dugme(o, ad).Name);
        Assert.Equal(Bonusu(ad).CarkDonerken, k.Mesaj);
        Assert.Equal(1.5f, o.fAciklamaTitret);
        Assert.Equal(1, Zort(k));
        Assert.Equal(50000, o.iPara);
        Assert.Equal(240, Dugme(o, ad).LocalPosition.X);
    }

    [Theory]
    [InlineData("Can", OyunModu.CarkDurdu)]
    [InlineData("Can", OyunModu.HarfAc)]
    [InlineData("Can", OyunModu.OyunBitti)]
    [InlineData("Joker", OyunModu.CarkDurdu)]
    [InlineData("Joker", OyunModu.HarfAc)]
    [InlineData("Harf", OyunModu.CarkDurdu)]
    [InlineData("Harf", OyunModu.OyunBitti)]
    public void InAnyOtherModeABonusOnlySoundsTheBuzzer(string ad, OyunModu mod)
    {
        var k = Oyunda();
        var o = k.Oyun;
        o.oyunModu = mod;
        var mesaj = k.Mesaj;
        switch (ad)
        {
            case "Can": o.CanAlButon(); break;
            case "Joker": o.JokerAl(); break;
            default: o.HarfAlButon(); break;
        }
        Assert.Equal(mesaj, k.Mesaj);
        Assert.Equal(1, Zort(k));
        Assert.Equal(50000, o.iPara);
        Assert.Equal(7, o.iCan);
        Assert.Equal(mod, o.oyunModu);
    }

    [Theory]
    [MemberData(nameof(Bonuslar))]
    public void APlayerWithoutLivesBuysNothing(string ad)
    {
        var k = Oyunda();
        var o = k.Oyun;
        o.iCan = 0;
        k.BasMutlaka(Dugme(o, ad).Name);
        Assert.Equal(1, Zort(k));
        Assert.Equal(50000, o.iPara);
        Assert.Equal(240, Dugme(o, ad).LocalPosition.X);
    }

    [Fact]
    public void ALifeAndALetterCanEachBeBoughtOnceBetweenTwoLostLives()
    {
        var k = Oyunda();
        var o = k.Oyun;
        var renk = o.goCanAlButon.Image!.Color;
        k.BasMutlaka("goCanAlButon");
        k.BasMutlaka("goHarfAlButon");
        Assert.Equal(50000 - 5000 - 9000, o.iPara);
        k.Tik();
        k.Bekle();
        Assert.NotEqual(renk, o.goCanAlButon.Image.Color);
        var para = o.iPara;
        k.BasMutlaka("goCanAlButon");
        k.BasMutlaka("goHarfAlButon");
        Assert.Equal(2, Zort(k));
        Assert.Equal(para, o.iPara);
        Assert.Equal(8, o.iCan);

        // A pass costs a life, and both bonuses may be bought again.
        k.Cevir(k.Dilim(0));
        k.Bekle();
        Assert.Equal(7, o.iCan);
        Assert.Equal(240, o.goCanAlButon.LocalPosition.X);
        Assert.Equal(240, o.goHarfAlButon.LocalPosition.X);
        k.Tik();
        Assert.Equal(renk, o.goCanAlButon.Image.Color);
        para = o.iPara;
        k.BasMutlaka("goCanAlButon");
        Assert.Equal(8, o.iCan);
        Assert.Equal(para - 5000, o.iPara);
    }

    [Fact]
    public void OneJokerAtATimeAndAPassUsesItUpInsteadOfTheLife()
    {
        var k = Oyunda();
        var o = k.Oyun;
        k.BasMutlaka("goJokerAlButon");
        var mesaj = k.Mesaj;
        k.BasMutlaka("goJokerAlButon");
        Assert.Equal(mesaj, k.Mesaj);
        Assert.Equal(1, Zort(k));
        Assert.Equal(43000, o.iPara);

        o.iTurPuan[0] = 1200;
        k.Cevir(k.Dilim(0));
        Assert.Equal(" PAS Geldi: JOKER'in gitti !", k.Mesaj);
        k.Bekle();
        Assert.Equal(7, o.iCan);
        Assert.Equal(1200, o.iTurPuan[0]);
        Assert.Equal(" PAS Geldi: JOKER'in gitti !\nÇarkı Çevir", k.Mesaj);
        Assert.False(o.goJoker.ActiveSelf);
        Assert.Equal(240, o.goJokerAlButon.LocalPosition.X);
        var para = o.iPara;
        k.BasMutlaka("goJokerAlButon");
        Assert.True(o.goJoker.ActiveSelf);
        Assert.Equal(para - 7000, o.iPara);
    }

    [Fact]
    public void ALifeWonOnTheWheelLeavesTheLifeBonusUsed()
    {
        var k = Oyunda();
        var o = k.Oyun;
        k.Cevir(0);
        Assert.Equal(8, o.iCan);
        Assert.Equal(295, o.goCanAlButon.LocalPosition.X);
        k.Bekle();
        var para = o.iPara;
        k.BasMutlaka("goCanAlButon");
        Assert.Equal(1, Zort(k));
        Assert.Equal(para, o.iPara);
    }

    [Theory]
    [InlineData(7, "8")]
    [InlineData(-2, "")]
    public void AnExtraLifeMovesTheBonusTellsTheLivesAndPlaysTheFanfare(int can, string yazi)
    {
        var k = Oyunda();
        var o = k.Oyun;
        o.iCan = can;
        var patlama = o.goCan.Particles!.PlayCount;
        k.Host.Audio.Played.Clear();
        o.ArtiCanAl();
        Assert.Equal(can + 1, o.iCan);
        Assert.Equal(295, o.goCanAlButon.LocalPosition.X);
        Assert.Equal("+1 CAN Kazandın\n" + (can + 1) + " Canın oldu.", k.Mesaj);
        Assert.Equal(1.5f, o.fAciklamaTitret);
        Assert.Equal([o.asCanKaybet.Clip.Name, o.asCanKazan.Clip.Name], k.Host.Audio.Played);
        Assert.Equal(yazi, Kodlama.Oyun.YaziParcasi(o.goCan).Label);
        Assert.Equal(patlama + 1, o.goCan.Particles.PlayCount);
    }

    [Fact]
    public void TheBonusesStandAvailableAtEveryNewGame()
    {
        var k = Oyunda();
        var o = k.Oyun;
        k.BasMutlaka("goCanAlButon");
        k.BasMutlaka("goJokerAlButon");
        o.OyunaBasla(false);
        Assert.All([o.goCanAlButon, o.goJokerAlButon, o.goHarfAlButon], b => Assert.Equal(240, b.LocalPosition.X));
        Assert.False(o.goJoker.ActiveSelf);
        Assert.Equal(0f, o.fBedavaCanDurumu);
        Assert.Equal(0f, o.fBedavaJokerDurumu);
    }
}
