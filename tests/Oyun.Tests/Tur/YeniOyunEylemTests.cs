using Kodlama;
using Motor.Input;
using Xunit;

namespace Oyun.Tests.Tur;

/// <summary>What a finished game leaves on the action buttons must not reach the next game.</summary>
public sealed class YeniOyunEylemTests
{
    /// <summary>A single player wins on the first spin and ends without the final round, back in the menu.</summary>
    private static OyunTesti KazanipMenuyeDon()
    {
        var k = new OyunTesti("KEKİK TADI");
        var o = k.Oyun;
        k.Basla();
        k.Cevir(k.Dilim(500));
        Assert.Equal(OyunModu.HarfBekle, o.oyunModu);
        k.BasMutlaka("goUstButon");
        foreach (var h in o.sPano)
            if (h[0] == '-') k.BasMutlaka("Klavye" + h[1]);
        k.BasMutlaka("rtKlavyeOnay");
        k.Bekle();
        Assert.Equal(Etiket.FinalOyna, k.Ust);
        Assert.Equal(Etiket.OyunuBitir, k.Alt);
        k.BasMutlaka("goAltButon");
        for (var i = 0; i < 5000 && o.oyunModu != OyunModu.OyunSonu; i++) k.Tik();
        Assert.Equal(OyunModu.OyunSonu, o.oyunModu);
        Assert.Equal(1, o.iBitirmeSayisi);
        k.BasMutlaka("btnOyunSonuMenu");
        Assert.Equal(OyunModu.Menu, o.oyunModu);
        return k;
    }

    [Theory]
    [InlineData(1, "btnTekKisilik")]
    [InlineData(2, "btnIkiKisilik")]
    [InlineData(3, "btnUcKisilik")]
    public void TheNextGameOffersNoActionBeforeItsFirstTick(int kisi, string giris)
    {
        var k = KazanipMenuyeDon();
        var o = k.Oyun;
        k.BasMutlaka(giris);
        k.BasMutlaka("btnOyunaBasla");

        Assert.Equal("", k.Ust);
        Assert.Equal("", k.Alt);
        Assert.False(o.goTusTakimi.ActiveInHierarchy);
        Assert.False(o.goIkaz.ActiveInHierarchy);
        Assert.False(o.goKlavye.ActiveInHierarchy);
        Assert.False(k.Bas("goAltButon"));
        Assert.False(k.Bas("goUstButon"));
        // Esc in the start's own frame: no game end.
        k.Tus(Key.Escape);
        k.Tik(200);
        Assert.Equal(kisi, o.iKacKisilik);
        Assert.Equal(1, o.iBitirmeSayisi);
        Assert.InRange(o.oyunModu, OyunModu.SiraGecer, OyunModu.Bekle);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void AStaleEndLabelAtAMultiPlayerGameEndNeitherEndsTheGameAgainNorBlocksTheMenu(int kisi)
    {
        var k = new OyunTesti("KEKİK TADI");
        var o = k.Oyun;
        k.Basla(kisi);
        // The label a single player's win leaves, as if it had survived into this game.
        o.goAltButon.Label = Etiket.OyunuBitir;
        o.goTusTakimi.SetActive(true);
        o.AltButon();
        Assert.NotEqual(OyunModu.OyunBitti, o.oyunModu);

        o.oyunModu = OyunModu.OyunSonu;
        o.Kapat();
        Assert.Equal(OyunModu.Menu, o.oyunModu);
        Assert.Equal(0, o.iBitirmeSayisi);
    }

    [Fact]
    public void TheNextRoundButtonPressedAsAMultiPlayerGameEndsDoesNotPlayItOn()
    {
        var k = new OyunTesti("KEKİK TADI");
        var o = k.Oyun;
        k.Basla(2);
        o.iTurPuan[0] = 300;
        o.oyunModu = OyunModu.TurSonu;
        k.Tik();
        Assert.Equal(OyunModu.OyunBitti, o.oyunModu);
        k.Tik();
        Assert.Equal(OyunModu.JetonSay, o.oyunModu);
        Assert.Equal(1, o.iBitirmeSayisi);

        k.BasMutlaka("btnSonrakiTur");
        Assert.Equal(OyunModu.JetonSay, o.oyunModu);
        k.Tik();
        Assert.Equal(OyunModu.OyunSonu, o.oyunModu);
        k.BasMutlaka("btnSonrakiTur");
        Assert.Equal(OyunModu.Menu, o.oyunModu);
        Assert.Equal(1, o.iBitirmeSayisi);
    }
}
