using Xunit;

namespace Oyun.Tests.Tur;

public class EylemTests
{
    /// <summary>Every consonant of "KEKİK TADI" open and the wheel on points: the give-up or pass offer.</summary>
    private static OyunTesti SessizlerAcik(int kisi, int puan = 0)
    {
        var k = new OyunTesti();
        k.Basla(kisi);
        k.Ac("KTD");
        k.Oyun.iTurPuan[0] = puan;
        k.Cevir(k.Dilim(650));
        return k;
    }

    [Fact]
    public void Pas_passes_the_turn_after_a_second_and_a_half_without_costing_points()
    {
        var k = SessizlerAcik(3, 700);
        var o = k.Oyun;
        Assert.Equal("PAS", k.Alt);
        k.BasMutlaka("goAltButon");
        Assert.Equal("PAS !\nSıra Sonraki Yarışmacıya Geçti", k.Mesaj);
        Assert.Equal(1.2f, o.fAciklamaTitret, 2);
        Assert.Equal(700, o.iTurPuan[0]);
        // Nothing can be opened in the pause before the turn passes.
        Assert.True(k.Bas("goUstButon"));
        Assert.False(o.goKlavye.ActiveSelf);
        k.Host.RunSeconds(1.3f);
        Assert.Equal(0, o.iHangiOyuncu);
        k.Bekle();
        Assert.Equal(1, o.iHangiOyuncu);
        Assert.Equal(700, o.iTurPuan[0]);
    }

    [Fact]
    public void Giving_up_asks_first_and_no_takes_the_question_back()
    {
        var k = SessizlerAcik(1);
        var o = k.Oyun;
        Assert.Equal("PES\nEDİYORUM", k.Alt);
        k.BasMutlaka("goAltButon");
        Assert.Equal(("EVET", "HAYIR"), (k.Ust, k.Alt));
        Assert.Equal("PES EDİYORUM butonuna bastın !\nOyunu Kaybetmiş sayılacaksın\nOnaylıyor musun ?",
            o.goIkaz.Label);
        Assert.True(o.goIkaz.ActiveSelf);
        Assert.False(o.goHarfZemin.ActiveSelf);

        k.BasMutlaka("goAltButon");
        Assert.Equal(("TAHMİN\nET", "PES\nEDİYORUM"), (k.Ust, k.Alt));
        Assert.False(o.goIkaz.ActiveSelf);
        Assert.True(o.goHarfZemin.ActiveSelf);
    }

    [Fact]
    public void Yes_loses_the_game_two_seconds_later()
    {
        var k = SessizlerAcik(1);
        var o = k.Oyun;
        k.BasMutlaka("goAltButon");
        k.BasMutlaka("goUstButon");
        Assert.Equal("PES !\n Oyunu Kaybetmeyi Kabul Ettin", k.Mesaj);
        Assert.Equal(-1, o.iCan);
        Assert.Equal(("", ""), (k.Ust, k.Alt));
        k.Host.RunSeconds(1.8f);
        Assert.Equal(OyunModu.HarfBekle, o.oyunModu);
        k.Host.RunSeconds(0.2f);
        Assert.True(o.oyunModu >= OyunModu.OyunBitti);
        Assert.Equal(-1, o.iCan);
    }

    [Fact]
    public void Yes_does_nothing_with_more_than_one_player()
    {
        var k = SessizlerAcik(2);
        k.Oyun.goUstButon.Label = "EVET";
        k.BasMutlaka("goUstButon");
        Assert.Equal(8, k.Oyun.iCan);
        Assert.Equal(0, k.Oyun.fBekleSay);
    }

    [Theory]
    [InlineData("")]
    [InlineData("FİNAL OYNA")]
    [InlineData("TAHMİN ET")]
    public void A_label_not_in_the_list_does_nothing(string etiket)
    {
        var k = SessizlerAcik(1, 800);
        var o = k.Oyun;
        o.goUstButon.Label = etiket;
        o.goAltButon.Label = etiket;
        var mesaj = k.Mesaj;
        k.BasMutlaka("goUstButon");
        k.BasMutlaka("goAltButon");
        Assert.Equal(mesaj, k.Mesaj);
        Assert.False(o.goKlavye.ActiveSelf);
        Assert.Equal(OyunModu.HarfBekle, o.oyunModu);
        Assert.Equal(800, o.iTurPuan[0]);
    }

    [Fact]
    public void Spin_again_after_a_found_consonant()
    {
        var k = new OyunTesti();
        k.Basla();
        k.Cevir(k.Dilim(650));
        k.Harf('T');
        k.Tik();
        k.Bekle();
        Assert.Equal("ÇARKI\nÇEVİR", k.Alt);
        k.BasMutlaka("goAltButon");
        Assert.Equal(OyunModu.CarkDonuyor, k.Oyun.oyunModu);
        Assert.False(k.Oyun.goTusTakimi.ActiveSelf);
    }
}
