using Kodlama;
using Xunit;

namespace Oyun.Tests.Tur;

public class TahminTests
{
    /// <summary>A turn of "KEKİK TADI" with K open: the hidden boxes read E İ T A D I.</summary>
    private static OyunTesti Tur(int kisi, int puan = 0, int tur = 1)
    {
        var k = new OyunTesti();
        k.Basla(kisi, tur, "Ayşe", "Can", "Efe");
        k.Ac("K");
        k.Oyun.iTurPuan[0] = puan;
        k.Cevir(k.Dilim(650));
        return k;
    }

    [Fact]
    public void Opening_the_keyboard_puts_the_cursor_on_the_first_hidden_box_and_hides_the_choices()
    {
        var k = Tur(1);
        k.BasMutlaka("goUstButon");
        var o = k.Oyun;
        Assert.Equal("~*****", k.Kutular());
        Assert.True(o.goKlavye.ActiveSelf);
        Assert.False(o.goHarfZemin.ActiveSelf || o.goUstButon.ActiveSelf || o.goAltButon.ActiveSelf);
        Assert.Equal("Tahminini Yaz ve Onayla\n\n", o.goIkaz.Label);
        Assert.Equal(Kodlama.Oyun.OnayBoyutu, o.rtKlavyeOnay.Size);
        Assert.Equal(OyunModu.HarfBekle, o.oyunModu);
    }

    [Theory]
    // typed, deletes → boxes
    [InlineData("EİT", 2, "E~****")]
    [InlineData("EİT", 3, "~*****")]
    [InlineData("", 1, "~*****")]
    [InlineData("EİTADIA", 0, "EİTADI")]
    public void Keys_and_deletes_move_through_the_hidden_boxes(string harfler, int silme, string kutular)
    {
        var k = Tur(1);
        k.Tahmin(harfler, onayla: false);
        for (var i = 0; i < silme; i++) k.BasMutlaka(Kodlama.Oyun.SilTusuAdi);
        Assert.Equal(kutular, k.Kutular());
    }

    [Theory]
    // players, typed, lives → right, prize
    [InlineData(1, "EİTADI", 7, true, 3500)]
    [InlineData(1, "EITADİ", 7, true, 3500)]
    [InlineData(1, "EİTADI", 1, true, 500)]
    [InlineData(1, "EİTADI", 8, true, 4000)]
    [InlineData(2, "EİTADI", 8, true, 5000)]
    [InlineData(2, "EITADİ", 8, false, 0)]
    [InlineData(3, "EİTÂDI", 8, false, 0)]
    public void The_guess_is_right_exactly_or_with_the_fold_pairs_of_one_player(int kisi, string harfler, int can,
        bool dogru, int odul)
    {
        var k = Tur(kisi, 1200);
        var o = k.Oyun;
        o.iCan = can;
        o.iTurPuan[1] = 50;
        k.Tahmin(harfler);

        Assert.False(o.goKlavye.ActiveSelf || o.goIkaz.ActiveSelf && !dogru);
        if (!dogru)
        {
            Assert.Equal("Yanlış Tahmin\n-1000 Puan", k.Mesaj);
            Assert.Equal(200, o.iTurPuan[0]);
            Assert.Equal("******", k.Kutular());
            Assert.Equal("+K*", o.sPano[System.Array.FindIndex(o.sPano, h => h[1] == 'K')]);
            Assert.False(o.goTusTakimi.ActiveSelf);
            k.Bekle();
            Assert.Equal(1, o.iHangiOyuncu);
            return;
        }
        Assert.Equal(1200 + odul, o.iTurPuan[0]);
        Assert.Equal(0, o.iTurPuan[1]);
        Assert.Equal("", k.Kutular());
        var hesap = kisi == 1 ? $"{can} Can x 500 = {odul}" : "+5000";
        Assert.Equal($"Tebrikler \"Ayşe\" Doğru Tahmin\n{hesap} Puan Kazandın !", k.Mesaj);
        Assert.False(o.goBonuslar.ActiveSelf);
        Assert.Contains("pano", k.Host.Audio.Played);
        k.Tik(110);
        Assert.Contains("alkis", k.Host.Audio.Played);
    }

    [Fact]
    public void A_wrong_guess_never_takes_the_score_below_zero()
    {
        var k = Tur(2, 600);
        k.Tahmin("EİTADA");
        Assert.Equal(0, k.Oyun.iTurPuan[0]);
    }

    [Fact]
    public void An_incomplete_guess_is_refused_and_the_keyboard_stays_open()
    {
        var k = Tur(1, 900);
        k.Tahmin("EİT");
        var o = k.Oyun;
        Assert.Equal("Eksik Cevap !\nBoş kutular var", k.Mesaj);
        Assert.True(o.goKlavye.ActiveSelf);
        Assert.Equal("EİT~**", k.Kutular());
        Assert.Equal(900, o.iTurPuan[0]);
        Assert.Equal(0, o.fBekleSay);
    }

    [Fact]
    public void Cancel_drops_the_typed_letters_and_gives_the_same_choices_back()
    {
        var k = Tur(1);
        k.Tahmin("EİT", onayla: false);
        k.BasMutlaka("goKlavyeIptal");
        var o = k.Oyun;
        Assert.Equal("******", k.Kutular());
        Assert.False(o.goKlavye.ActiveSelf || o.goIkaz.ActiveSelf);
        Assert.True(o.goHarfZemin.ActiveSelf && o.goUstButon.ActiveSelf && o.goAltButon.ActiveSelf);
        Assert.Equal(OyunModu.HarfBekle, o.oyunModu);
        Assert.Equal("TAHMİN\nET", k.Ust);
    }

    [Fact]
    public void A_multi_player_win_marks_the_question_used_and_ends_the_round_after_five_seconds()
    {
        var k = Tur(3, tur: 2);
        var o = k.Oyun;
        k.Tahmin("EİTADI");
        Assert.True(Bank.KullanildiMi(o.bank.sira[o.iSoruSira]));
        Assert.False(Bank.CozulduMu(o.bank.sira[o.iSoruSira]));
        Assert.Equal(0, o.iCozulmusSayisi);
        k.Host.RunSeconds(4.8f);
        Assert.Equal(OyunModu.HarfBekle, o.oyunModu);
        k.Bekle();
        Assert.True(o.goPuanTablo.ActiveSelf);
        Assert.Equal(OyunModu.TurArasi, o.oyunModu);
        Assert.False(k.Host.Engine.Settings.HasKey(Anahtar.CozulenSayisi));
    }

    [Fact]
    public void A_single_player_win_saves_at_once_and_offers_the_final_round_or_the_end()
    {
        var k = Tur(1);
        var o = k.Oyun;
        k.Tahmin("EİTADI");
        var ayar = k.Host.Engine.Settings;

        Assert.True(Bank.CozulduMu(o.bank.sira[o.iSoruSira]));
        Assert.Equal(1, o.iCozulmusSayisi);
        Assert.Equal(1, o.iBugunCozulenSayisi);
        Assert.Equal(1, ayar.GetInt(Anahtar.BugunCozulen, 0));
        Assert.Equal(1, ayar.GetInt(Anahtar.CozulenSayisi, 0));
        Assert.Contains('ç', ayar.GetString(Anahtar.CozumBayragi[0], ""));
        // The store wrote in this very frame: a kill now keeps the solved question.
        Assert.False(ayar.Dirty);
        Assert.Equal(o.iCozulmusSayisi, new global::Motor.Settings.SettingsStore(k.Dosya).GetInt(Anahtar.CozulenSayisi, 0));

        Assert.Equal("FİNAL\nOYNA", k.Ust);
        Assert.Equal("OYUNU\nBİTİR", k.Alt);
        Assert.True(o.goIkaz.ActiveSelf && o.goTusTakimi.ActiveSelf);
        Assert.False(o.goHarfZemin.ActiveSelf);
        Assert.StartsWith("FİNAL Etabı oynamak ister misin ?", o.goIkaz.Label);
        k.Bekle();
        Assert.Equal(OyunModu.HarfBekle, o.oyunModu);
        k.BasMutlaka("goAltButon");
        Assert.Equal(OyunModu.OyunBitti, o.oyunModu);
    }
}
