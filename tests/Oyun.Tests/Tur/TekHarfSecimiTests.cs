using Xunit;

namespace Oyun.Tests.Tur;

/// <summary>A chosen letter opens at the next tick; nothing pressed before then may take its place.</summary>
public sealed class TekHarfSecimiTests
{
    private static OyunTesti HarfSecildi()
    {
        var k = new OyunTesti("KEKİK TADI");
        k.Basla(2);
        k.Cevir(k.Dilim(500));
        Assert.Equal(OyunModu.HarfBekle, k.Oyun.oyunModu);
        k.Harf('K');
        Assert.Equal(OyunModu.HarfAc, k.Oyun.oyunModu);
        return k;
    }

    [Fact]
    public void ASecondLetterBeforeTheRevealIsRefusedAndKeepsItsButton()
    {
        var k = HarfSecildi();
        k.Bas("SessizT");
        k.Tik();
        Assert.Contains("+K*", k.Oyun.sPano);
        Assert.Contains("-T*", k.Oyun.sPano);
        Assert.True(k.Oyun.goSessizler.Find("SessizT")!.Button!.Interactable);
    }

    [Fact]
    public void TheActionButtonsWaitForTheReveal()
    {
        var k = HarfSecildi();
        k.Oyun.UstButon();
        k.Oyun.AltButon();
        Assert.False(k.Oyun.goKlavye.ActiveSelf);
        Assert.Equal(OyunModu.HarfAc, k.Oyun.oyunModu);
        k.Tik();
        Assert.Contains("+K*", k.Oyun.sPano);
        Assert.Equal(1500, k.Oyun.iTurPuan[0]);
    }
}
