using Kodlama;
using Xunit;

namespace Oyun.Tests.Reklam;

/// <summary>The interstitial spacing, the banner's layout by screen shape and the offers' guards, as tables.</summary>
public sealed class ReklamKurallariTests
{
    [Theory]
    [InlineData(30f, -120f, false)] // the first of a launch: not before the clock passes 30 s
    [InlineData(30.1f, -120f, true)]
    [InlineData(200f, 50f, false)] // exactly 150 s later is not enough
    [InlineData(200.1f, 50f, true)]
    [InlineData(110f, 50f, false)] // a reward at 140 moved the clock to 50: up to 60 s after it nothing comes
    [InlineData(200.5f, 50f, true)]
    public void AnInterstitialIsDueOnlyMoreThan150SecondsAfterTheLast(float saat, float son, bool beklenen) =>
        Assert.Equal(beklenen, ReklamKurallari.GecisZamaniMi(saat, son));

    [Theory]
    [InlineData(1.7777f, -5.45f, false)]
    [InlineData(1.98f, -5.45f, false)]
    [InlineData(1.99f, -5f, true)]
    [InlineData(2.09f, -5f, true)]
    [InlineData(2.1f, -4.8f, true)]
    [InlineData(0.8f, -5.45f, false)]
    public void TheBannerBackdropFollowsTheScreenRatio(float oran, float ust, bool tam)
    {
        var (y, genis) = ReklamKurallari.BannerZemini(oran);
        Assert.Equal(ust, y);
        Assert.Equal(tam, genis);
    }

    [Theory]
    [InlineData(1, OyunModu.Bekle, true)]
    [InlineData(1, OyunModu.HarfBekle, true)]
    [InlineData(0, OyunModu.Bekle, false)]
    [InlineData(5, OyunModu.CarkDonuyor, false)]
    [InlineData(5, OyunModu.HarfAc, false)]
    [InlineData(5, OyunModu.Menu, false)]
    public void TheOffersOfATurnNeedALifeAndAWaitingTurn(int can, OyunModu mod, bool beklenen) =>
        Assert.Equal(beklenen, TeklifKurallari.OyunIciTeklifMi(can, mod));

    [Theory]
    [InlineData(0, OyunModu.Menu, false, false, true)]
    [InlineData(-1, OyunModu.SanalDunya, false, true, true)]
    [InlineData(3, OyunModu.Bekle, true, false, true)]
    [InlineData(3, OyunModu.Bekle, false, false, false)]
    [InlineData(0, OyunModu.HarfBekle, true, false, false)]
    [InlineData(3, OyunModu.CarkDonuyor, true, false, false)]
    [InlineData(3, OyunModu.OyunSonu, true, false, false)]
    public void WatchAndWinWorksInTheMenuTheWorldAndDuringATurn(int can, OyunModu mod, bool buton, bool dunya,
        bool beklenen) =>
        Assert.Equal(beklenen, TeklifKurallari.IzleKazanIstenirMi(can, mod, buton, dunya));

    [Theory]
    [InlineData(3, 99, true)]
    [InlineData(1, 99, true)]
    [InlineData(3, 3, false)]
    [InlineData(1, 3, true)]
    [InlineData(2, 99, false)]
    public void TheLifeOfferComesAtThreeAndOneOncePerCount(int can, int son, bool beklenen) =>
        Assert.Equal(beklenen, TeklifKurallari.CanTeklifiMi(can, son));

    [Theory]
    [InlineData(1f, 1f, "can")]
    [InlineData(2f, 1f, "joker")]
    [InlineData(0f, 1f, "joker")]
    [InlineData(0f, 0f, "harf")]
    [InlineData(2f, 2f, "harf")]
    public void AFreeRewardGivesTheWaitingLifeElseTheJokerElseALetter(float can, float joker, string beklenen)
    {
        var b = TeklifKurallari.BedavaOdul(can, joker);
        Assert.Equal(beklenen, b == Bonus.Can ? "can" : b == Bonus.Joker ? "joker" : "harf");
    }
}
