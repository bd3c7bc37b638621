using Xunit;

namespace Oyun.Tests.Tur;

public class HarfTests
{
    [Theory]
    // answer, players, letters already open, round score, wheel points, letter → score, message, lower label
    [InlineData("KEKİK TADI", 1, "", 0, 650, 'K', 1950,
        "Tebrikler 3 Adet \"K\" Harfi var\nSesli harf al, Tahmin et yada Çarkı çevir", "ÇARKI\nÇEVİR")]
    [InlineData("KEKİK TADI", 1, "", 0, 300, 'T', 300,
        "Tebrikler 1 Adet \"T\" Harfi var\nTahmin et yada Çarkı çevir", "ÇARKI\nÇEVİR")]
    [InlineData("KEKİK TADI", 1, "TD", 0, 100, 'K', 300,
        "Tüm Sessiz Harfler Açıldı !\nTahmin Et yada PES Edip Oyunu Bitir", "PES\nEDİYORUM")]
    [InlineData("KEKİK TADI", 2, "TD", 400, 200, 'K', 1000,
        "Tüm Sessiz Harfler Açıldı !\nSesli harf al, Tahmin Et yada PAS Butonuna Bas", "PAS")]
    [InlineData("WEB SAYFASI", 3, "", 0, 300, 'W', 300,
        "Tebrikler 1 Adet \"W\" Harfi var\nTahmin et yada Çarkı çevir", "ÇARKI\nÇEVİR")]
    public void A_found_consonant_scores_per_cell_and_offers_what_is_left(string cevap, int kisi, string acik,
        int puan, int carkPuan, char harf, int beklenenPuan, string mesaj, string alt)
    {
        var k = new OyunTesti(cevap);
        k.Basla(kisi);
        k.Ac(acik);
        var o = k.Oyun;
        o.iTurPuan[0] = puan;
        k.Cevir(k.Dilim(carkPuan));
        Assert.Equal(OyunModu.HarfBekle, o.oyunModu);
        Assert.Equal(carkPuan, o.iCarkPuan);

        k.Harf(harf);
        Assert.False(o.goSessizler.ActiveSelf && k.Bas("Sessiz" + harf));
        k.Tik();

        Assert.Equal(beklenenPuan, o.iTurPuan[0]);
        Assert.Equal(mesaj, k.Mesaj);
        Assert.Equal(alt, k.Alt);
        Assert.True(o.goSesliler.ActiveSelf);
        Assert.Equal("", o.sSecilenHarf);
        Assert.Contains("var", k.Host.Audio.Played);
        // The second's rest refuses letters, then the player chooses again.
        Assert.False(o.sessizUygunMu);
        Assert.False(k.Host.Press("SesliE") && o.oyunModu == OyunModu.HarfAc);
        k.Bekle();
        Assert.Equal(OyunModu.HarfBekle, o.oyunModu);
    }

    [Theory]
    [InlineData(1, 'Z', 0, 0)]
    [InlineData(1, 'O', 800, 300)]
    [InlineData(3, 'Ü', 500, 0)]
    public void An_absent_letter_wins_nothing_a_bought_one_is_charged_and_the_turn_passes(int kisi, char harf,
        int puan, int kalan)
    {
        var k = new OyunTesti();
        k.Basla(kisi);
        var o = k.Oyun;
        o.iTurPuan[0] = puan;
        var can = o.iCan;
        k.Cevir(k.Dilim(650));
        if (puan >= 500) k.BasMutlaka("goAltButon");
        k.Harf(harf);
        k.Tik();

        Assert.Equal(kalan, o.iTurPuan[0]);
        Assert.Equal($"Maalesef \"{harf}\" harfinden hiç yok", k.Mesaj);
        Assert.Equal("", k.Ust);
        Assert.Equal("", k.Alt);
        Assert.Contains("zoort", k.Host.Audio.Played);
        // An empty label does nothing while the turn waits to pass.
        Assert.True(k.Bas("goUstButon"));
        Assert.False(o.goKlavye.ActiveSelf);
        k.Bekle();
        if (kisi == 1) Assert.Equal(can - 1, o.iCan);
        else Assert.Equal(1, o.iHangiOyuncu);
        Assert.Equal(kisi == 1 ? OyunModu.Bekle : OyunModu.RozetlerBuyur, o.oyunModu);
    }

    [Fact]
    public void A_vowel_found_costs_500_earns_nothing_and_closes_the_vowels()
    {
        var k = new OyunTesti();
        k.Basla();
        var o = k.Oyun;
        o.iTurPuan[0] = 700;
        k.Cevir(k.Dilim(650));
        k.BasMutlaka("goAltButon");
        Assert.Equal(700, o.iTurPuan[0]);
        k.Harf('A');
        k.Tik();
        Assert.Equal(200, o.iTurPuan[0]);
        Assert.Equal("1 Adet \"A\" Harfi var\nTahmin et yada Çarkı çevir", k.Mesaj);
        Assert.False(o.goSesliler.ActiveSelf);
        Assert.False(k.Bas("SesliA"));
        Assert.Equal("ÇARKI\nÇEVİR", k.Alt);
    }

    [Theory]
    [InlineData(499, false)]
    [InlineData(500, true)]
    public void A_vowel_needs_500_points(int puan, bool acilir)
    {
        var k = new OyunTesti();
        k.Basla();
        var o = k.Oyun;
        o.iTurPuan[0] = puan;
        k.Cevir(k.Dilim(650));
        k.BasMutlaka("goAltButon");
        Assert.Equal(acilir, o.goSesliler.ActiveSelf);
        Assert.Equal(puan, o.iTurPuan[0]);
        if (!acilir)
        {
            Assert.Equal("Sesli Harf Almak için 500 Puan gerekli !\nSenin ise 499 Puanın var", k.Mesaj);
            Assert.Equal("SESLİ HARF\nSATINAL", k.Alt);
            return;
        }
        Assert.Equal("SESSİZ\nHARFLER", k.Alt);
        k.BasMutlaka("goAltButon");
        Assert.True(o.goSessizler.ActiveSelf);
        Assert.Equal("SESLİ HARF\nSATINAL", k.Alt);
    }

    [Fact]
    public void A_vowel_pressed_without_the_price_gives_the_price_message_on_the_next_tick()
    {
        var k = new OyunTesti();
        k.Basla();
        var o = k.Oyun;
        o.iTurPuan[0] = 600;
        k.Cevir(k.Dilim(650));
        k.BasMutlaka("goAltButon");
        o.iTurPuan[0] = 100;
        k.Harf('E');
        Assert.Equal(OyunModu.HarfBekle, o.oyunModu);
        k.Tik();
        Assert.Equal("Sesli Harf Almak için\n500 Puana ihtiyacın var ! ", k.Mesaj);
        Assert.Equal(100, o.iTurPuan[0]);
    }

    [Theory]
    [InlineData(1, 499, "Sessiz Harfler Açıldı ve Sesli Harf Alacak Puanın Yok !\nTahmin Et yada PES Edip Oyunu Bitir", false)]
    [InlineData(2, 499, "Sessiz Harfler Açıldı ve Sesli Harf Alacak Puanın Yok !\nTahmin Et yada PAS Butonuna Bas", false)]
    [InlineData(1, 500, "Tüm Sessiz Harfler Açıldı !\nSesli Harf Satınal, Tahmin Et yada PAS Butonuna Bas", true)]
    public void Points_with_no_consonant_hidden_go_straight_to_the_vowels_or_the_guess(int kisi, int puan,
        string mesaj, bool sesliler)
    {
        var k = new OyunTesti();
        k.Basla(kisi);
        k.Ac("KTD");
        k.Oyun.iTurPuan[0] = puan;
        k.Oyun.sessizUygunMu = true;
        k.Cevir(k.Dilim(650));
        Assert.Equal(mesaj, k.Mesaj);
        Assert.Equal(sesliler, k.Oyun.goSesliler.ActiveSelf);
        Assert.False(k.Oyun.goSessizler.ActiveSelf);
        Assert.Equal(kisi == 1 ? "PES\nEDİYORUM" : "PAS", k.Alt);
    }

    [Fact]
    public void Opening_the_last_hidden_letter_wins_the_question_a_second_later_without_typing()
    {
        var k = new OyunTesti("ÇAM-BALI AĞACI");
        k.Basla(1, 1, "Ayşe");
        var o = k.Oyun;
        k.Ac("ÇBLAĞCIA");
        k.Cevir(k.Dilim(650));
        k.Harf('M');
        k.Tik();
        Assert.True(o.hepsiAcildiMi);
        k.Bekle();
        Assert.Equal("Tebrikler \"Ayşe\" Doğru Tahmin\n7 Can x 500 = 3500 Puan Kazandın !", k.Mesaj);
        Assert.Equal("FİNAL\nOYNA", k.Ust);
        Assert.False(o.hepsiAcildiMi);
    }

    [Fact]
    public void A_bonus_reveal_bought_while_waiting_for_a_spin_checks_the_board_and_returns_to_the_spin()
    {
        var k = new OyunTesti();
        k.Basla();
        var o = k.Oyun;
        Assert.Equal(OyunModu.Bekle, o.oyunModu);
        o.PanoHarfAc();
        k.Tik();
        Assert.Equal("Harf Açma Bonusu Satınaldın !\n1 Adet \"D\" Harfi Açıldı", k.Mesaj);
        Assert.Equal(0, o.iTurPuan[0]);
        Assert.Equal(OyunModu.HarfBekle, o.oyunModu);
        k.Bekle();
        Assert.Equal(OyunModu.Bekle, o.oyunModu);
    }
}
