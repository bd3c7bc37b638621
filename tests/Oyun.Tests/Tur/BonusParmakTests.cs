using Xunit;

namespace Oyun.Tests.Tur;

/// <summary>The hint finger points only at a bonus button the player can see.</summary>
public sealed class BonusParmakTests
{
    private static int Iflas(OyunTesti k) => k.Dilim(-1);

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void AMultiPlayerPassOrBankruptShowsNoFinger(int kisi)
    {
        var k = new OyunTesti("KEKİK TADI");
        k.Basla(kisi);
        k.Cevir(Iflas(k));
        Assert.False(k.Oyun.goBonuslar.ActiveInHierarchy);
        Assert.False(k.Oyun.goParmak.ActiveInHierarchy);
    }

    [Fact]
    public void ASinglePlayerPassPointsAtTheJoker()
    {
        var k = new OyunTesti("KEKİK TADI");
        k.Basla();
        k.Cevir(Iflas(k));
        Assert.True(k.Oyun.goParmak.ActiveInHierarchy);
        Assert.Equal(-95, k.Oyun.goParmak.LocalPosition.Y);
    }

    [Fact]
    public void TheFingerGoesWhenTheGameIsLostAndItsButtonIsPutAway()
    {
        var k = new OyunTesti("KEKİK TADI");
        var o = k.Oyun;
        k.Basla();
        // The last life goes at the next turn change, which points at the life bonus first.
        o.iCan = 1;
        k.Cevir(Iflas(k));
        for (var i = 0; i < 400 && o.oyunModu != OyunModu.JetonSay && o.oyunModu != OyunModu.OyunSonu; i++) k.Tik();
        Assert.True(o.goTekOyunBitti.ActiveInHierarchy);
        Assert.True(o.goKaybettin.ActiveInHierarchy);
        Assert.False(o.goBonuslar.ActiveInHierarchy);
        Assert.False(o.goParmak.ActiveInHierarchy);
    }

    [Fact]
    public void TheFingerGoesAfterAWin()
    {
        var k = new OyunTesti("KEKİK TADI");
        var o = k.Oyun;
        k.Basla();
        o.iCan = 2;
        k.Cevir(k.Dilim(500));
        Assert.True(o.goParmak.ActiveInHierarchy);
        k.BasMutlaka("goUstButon");
        foreach (var h in o.sPano)
            if (h[0] == '-') k.BasMutlaka("Klavye" + h[1]);
        k.BasMutlaka("rtKlavyeOnay");
        k.Tik();
        Assert.False(o.goBonuslar.ActiveInHierarchy);
        Assert.False(o.goParmak.ActiveInHierarchy);
    }
}
