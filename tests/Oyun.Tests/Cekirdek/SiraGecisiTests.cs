using System.Linq;
using Xunit;

namespace Oyun.Tests.Cekirdek;

public sealed class SiraGecisiTests
{
    private readonly OyunTesti _k = new("KELİME OYUNU", 600, testCevabi: false);
    private Kodlama.Oyun O => _k.Oyun;

    private int Calindi(global::Motor.Audio.Sound s) => _k.Calinan.Count(c => c == s.Clip.Name);

    public enum Bayrak { Yok, CanKazandi, JokerGitti }

    [Theory]
    [InlineData(8, Bayrak.Yok, 99, "", 7, "\"7 Can\"ın Kaldı !\nÇarkı Çevir", true, false)]
    [InlineData(10, Bayrak.Yok, 99, "", 9, "\"9 Can\"ın Var !\nÇarkı Çevir", false, false)]
    [InlineData(9, Bayrak.Yok, 99, "", 8, "\"8 Can\"ın Kaldı !\nÇarkı Çevir", true, false)]
    [InlineData(4, Bayrak.Yok, 99, "", 3, "\"3 Can\"ın Kaldı !\nÇarkı Çevir", true, true)]
    [InlineData(4, Bayrak.Yok, 3, "", 3, "\"3 Can\"ın Kaldı !\nÇarkı Çevir", true, false)]
    [InlineData(2, Bayrak.Yok, 3, "", 1, "\"1 Can\"ın Kaldı !\nÇarkı Çevir", true, true)]
    [InlineData(6, Bayrak.Yok, 99, "Maalesef PAS geldi", 5, "\"5 Can\"ın Kaldı !\nÇarkı Çevir", false, false)]
    [InlineData(6, Bayrak.Yok, 99, "İFLAS !", 5, "\"5 Can\"ın Kaldı !\nÇarkı Çevir", false, false)]
    [InlineData(5, Bayrak.CanKazandi, 99, "+1 CAN", 5, "\"5 Can\"ın Oldu!\nÇarkı Çevir", false, false)]
    [InlineData(3, Bayrak.JokerGitti, 99, "JOKER seni korudu", 3, "JOKER seni korudu\nÇarkı Çevir", false, true)]
    public void ASinglePlayersTurnChangeCostsALifeUnlessSpared(int can, Bayrak bayrak, int teklif, string onceki,
        int kalan, string mesaj, bool parmak, bool canTeklifi)
    {
        _k.OyunaGir(1, OyunModu.SiraGecer);
        O.iCan = can;
        O.iCanKazanTeklifZamani = teklif;
        O.canGitmeyecekMi = bayrak == Bayrak.CanKazandi;
        O.jokerGittiMi = bayrak == Bayrak.JokerGitti;
        O.txAciklama.Label = onceki;
        O.iCevirmeNo = 6;
        O.goCanAlButon.MoveTo(295, -40);
        O.goHarfAlButon.MoveTo(295, 15);
        _k.Tik();
        Assert.Equal(kalan, O.iCan);
        Assert.Equal(mesaj, O.txAciklama.Label);
        Assert.Equal(parmak, O.goParmak.ActiveSelf);
        Assert.Equal(canTeklifi, O.panelCanKazan.ActiveSelf);
        Assert.False(O.canGitmeyecekMi);
        Assert.False(O.jokerGittiMi);
        Assert.Equal(OyunModu.Bekle, O.oyunModu);
        Assert.Equal(0, O.iHangiOyuncu);
        Assert.Equal("ÇARKI\nÇEVİR", O.goCevirBtn.Label);
        Assert.Equal(1.06f, O.goCevirBtn.LocalScale.X);
        Assert.False(O.goTusTakimi.ActiveSelf);
        var canGitti = kalan < can;
        Assert.Equal(canGitti ? 240 : 295, OyunTesti.X(O.goCanAlButon));
        Assert.Equal(canGitti ? 240 : 295, OyunTesti.X(O.goHarfAlButon));
        Assert.Equal(canGitti ? 6 : 0, O.iCanGittiCevirmeNo);
        Assert.Equal(bayrak == Bayrak.CanKazandi ? 0 : 1, Calindi(O.asCanKaybet));
        if (parmak)
        {
            Assert.Equal(170, OyunTesti.X(O.goParmak));
            Assert.Equal("+1 CAN\nBONUSU\nSATINAL !", Kodlama.Oyun.YaziParcasi(O.goParmak).Label);
        }
    }

    [Fact]
    public void TheFirstQuestionOfAGameStartsWithSevenOfEightLives()
    {
        _k.OyunaGir(1, OyunModu.SiraGecer);
        O.iCan = 8;
        _k.Tik();
        Assert.Equal("\"7 Can\"ın Kaldı !\nÇarkı Çevir", O.txAciklama.Label);
    }

    [Fact]
    public void LosingTheLastLifeEndsTheGameAfterThreeSeconds()
    {
        _k.OyunaGir(1, OyunModu.SiraGecer);
        O.iCan = 1;
        O.iTurPuan[0] = 1200;
        O.iToplamPuan[0] = 1200;
        O.goCevirBtn.Label = "";
        _k.Tik();
        Assert.Equal(0, O.iCan);
        Assert.Equal("\"CAN\"ın Tükendi !\nMaalesef Oyunu Kaybettin", O.txAciklama.Label);
        Assert.Equal(0, O.iTurPuan[0]);
        Assert.Equal(0, O.iToplamPuan[0]);
        Assert.Equal("", O.goCevirBtn.Label);
        Assert.False(O.panelCanKazan.ActiveSelf);
        var tik = 0;
        while (O.fBekleSay > 0 && tik < 1000)
        {
            Assert.Equal(OyunModu.Bekle, O.oyunModu);
            Assert.Equal("\"CAN\"ın Tükendi !\nMaalesef Oyunu Kaybettin", O.txAciklama.Label);
            _k.Tik();
            tik++;
        }
        Assert.Equal(OyunModu.OyunBitti, O.oyunModu);
        Assert.InRange(tik, 140, 150);
    }

    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(0.85f, 1)]
    public void TheLifeLostSoundWaitsForTheChangeQuestionButtonToGrowBack(float olcek, int calma)
    {
        _k.OyunaGir(1, OyunModu.SiraGecer);
        O.goSoruDegistir.SetActive(true);
        O.goSoruDegistir.ScaleTo(olcek, olcek, 1);
        _k.Tik();
        Assert.Equal(7, O.iCan);
        Assert.Equal(calma, Calindi(O.asCanKaybet));
    }

    [Theory]
    [InlineData(2, new[] { 0, 1, 0, 1 })]
    [InlineData(3, new[] { 0, 1, 2, 0 })]
    public void TheTurnGoesRoundThePlayersAndTheBadgesGrowBack(int kisi, int[] sira)
    {
        _k.OyunaGir(kisi, OyunModu.SiraGecer);
        string[] isimler = ["Ayşe", "Işık", "Ömer"];
        for (var i = 0; i < 3; i++) O.txIsim[i].Label = isimler[i];
        foreach (var beklenen in sira)
        {
            O.oyunModu = OyunModu.SiraGecer;
            _k.Tik();
            Assert.Equal(beklenen, O.iHangiOyuncu);
            Assert.Equal("\"" + isimler[beklenen] + "\" sıra sende\nÇarkı çevir !", O.txAciklama.Label);
            Assert.Equal(OyunModu.RozetlerBuyur, O.oyunModu);
            Assert.All(O.goOyuncu, b => Assert.Equal(0.1f, b.LocalScale.X));
            var tik = 0;
            while (O.oyunModu == OyunModu.RozetlerBuyur && tik < 100)
            {
                _k.Tik();
                tik++;
            }
            Assert.Equal(OyunModu.Bekle, O.oyunModu);
            Assert.InRange(tik, 11, 13);
            Assert.All(O.goOyuncu, b => Assert.Equal(global::Motor.Scene.Vec3.One, b.LocalScale));
        }
        Assert.Equal(8, O.iCan);
        Assert.Equal(sira.Length, Calindi(O.asSonrakiOyuncu));
        Assert.Equal(0, Calindi(O.asCanKaybet));
    }

    [Fact]
    public void TheOfferOfALifeIsNotRepeatedAtTheCountWhereItWasTaken()
    {
        _k.OyunaGir(1, OyunModu.SiraGecer);
        O.iCan = 4;
        O.iCanKazanTeklifZamani = 3;
        _k.Tik();
        Assert.False(O.panelCanKazan.ActiveSelf);
        O.oyunModu = OyunModu.SiraGecer;
        O.iCan = 2;
        _k.Tik();
        Assert.True(O.panelCanKazan.ActiveSelf);
    }
}
