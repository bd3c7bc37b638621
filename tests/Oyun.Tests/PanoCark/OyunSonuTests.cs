using Kodlama;
using Motor.Scene;
using Motor.Services;
using Xunit;

namespace Oyun.Tests.PanoCark;

public sealed class OyunSonuTests
{
    private static OyunTesti Hazir(int kisi, NetworkReachability ag = NetworkReachability.NotReachable)
    {
        var t = new OyunTesti(testCevabi: false, bank: OyunTesti.BuyukBanka(3400), ag: ag);
        var o = t.Oyun;
        o.iKacKisilik = kisi;
        o.txIsim[0].Label = "Ayşe";
        o.txIsim[1].Label = "Mehmet";
        o.txIsim[2].Label = "Zeynep";
        return t;
    }

    [Theory]
    [InlineData(500, 500, 0, 0)]
    [InlineData(0, 700, 700, 1)]
    [InlineData(300, 300, 300, 0)]
    [InlineData(100, 200, 300, 2)]
    [InlineData(0, 0, 0, -1)]
    public void The_winner_is_the_highest_total_and_the_lowest_slot_on_a_tie(int a, int b, int c, int kazanan)
    {
        var t = Hazir(3);
        var o = t.Oyun;
        o.iToplamPuan[0] = a;
        o.iToplamPuan[1] = b;
        o.iToplamPuan[2] = c;
        o.oyunModu = OyunModu.OyunBitti;
        o.goKupa.Add(new SceneObject("yazi") { Text = new TextPart() });
        t.Tik();
        Assert.Equal(OyunModu.JetonSay, o.oyunModu);
        Assert.Equal("Ana Menü", o.txSonrakiTur.Label);
        Assert.Equal(kazanan >= 0, o.goKupa.ActiveSelf);
        Assert.Equal(kazanan >= 0, o.goFinalButon.ActiveSelf);
        Assert.Equal(kazanan >= 0 ? 1 : 0, o.iBitirmeSayisi);
        if (kazanan < 0) return;
        Assert.Equal(o.txIsim[kazanan].Label, o.sKazananIsim);
        Assert.Equal(new Vec3(139 * kazanan - 93, 417), o.goKupa.LocalPosition);
        Assert.Equal("\"" + o.sKazananIsim + "\"\n Kazandı !", o.goKupa.Children[0].Label);
        Assert.Equal(1, t.Motor.Settings.GetInt("bitirsay", 0));
        Assert.Equal(1, o.asAlkis.PlayCount);
        Assert.False(o.asAlkis.IsPlaying);
        t.Tik(52);
        Assert.True(o.asAlkis.IsPlaying);
    }

    [Theory]
    // balance, score, sound off, balance when counted up, ticks it takes
    [InlineData(1000, 1800, false, 2750, 15)]
    [InlineData(1000, 1800, true, 2800, 12)]
    [InlineData(99998000, 5000, false, 99999000, 12)]
    [InlineData(5000, 40, false, 5000, 0)]
    public void A_won_single_game_counts_the_score_into_the_balance(int para, int puan, bool sessiz, int sonra, int adim)
    {
        // Online the token task adds a unit every half second besides the count-up; each is accounted for.
        var t = Hazir(1, NetworkReachability.ViaLocalArea);
        var o = t.Oyun;
        o.iPara = para;
        o.iTurPuan[0] = puan;
        o.iCan = 3;
        o.iRekor = 100000;
        o.sesKapaliMi = sessiz;
        o.goPara.SetActive(true);
        o.oyunModu = OyunModu.OyunBitti;
        t.Tik();
        Assert.Equal(OyunModu.JetonSay, o.oyunModu);
        Assert.Equal("Tebrikler !\n\"Ayşe\"", o.txAciklama.Label);
        Assert.True(o.goKazandin.ActiveSelf && o.goTekOyunBitti.ActiveSelf);
        Assert.False(o.goKaybettin.ActiveSelf || o.goOyunAlt.ActiveSelf || o.goBonuslar.ActiveSelf || o.goYeniRekor.ActiveSelf);
        var adimlar = 0;
        for (var i = 0; i < 500 && o.oyunModu == OyunModu.JetonSay; i++)
        {
            var once = o.iPara;
            var gorev = t.JetonAdimlari;
            t.Tik();
            // The count-up waits for the fanfare.
            if (o.asKazandin.IsPlaying) Assert.Equal(para + t.JetonAdimlari, o.iPara);
            var buyume = t.JetonAdimlari > gorev ? Jeton.CevrimiciAdim(once) - once : 0;
            if (o.iPara - once != buyume) adimlar++;
        }
        Assert.Equal(System.Math.Min(sonra + t.JetonAdimlari, Jeton.Tavan), o.iPara);
        Assert.Equal(adim, adimlar);
        Assert.Equal(OyunModu.OyunSonu, o.oyunModu);
        if (adim > 0) Assert.Equal(o.iPara / 1000 + "", o.txPara.Label);
    }

    [Fact]
    public void A_new_record_shows_its_badge_and_is_saved()
    {
        var t = Hazir(1);
        var o = t.Oyun;
        o.iRekor = 1000;
        o.iTurPuan[0] = 1800;
        o.iCan = 2;
        o.oyunModu = OyunModu.OyunBitti;
        t.Tik();
        Assert.Equal(1800, o.iRekor);
        Assert.True(o.goYeniRekor.ActiveSelf);
        Assert.Equal("1800\nPUAN", o.goYeniRekor.Label);
        Assert.True(o.psJoker.Particles!.IsPlaying);
        Assert.Equal(1, o.asAlkis.PlayCount);
        Assert.Equal(1800, t.Motor.Settings.GetInt(Anahtar.Rekor, 0));
    }

    [Fact]
    public void A_lost_game_shows_the_answer_in_the_typed_colour_and_marks_the_question_used()
    {
        var t = Hazir(1, NetworkReachability.ViaLocalArea);
        var o = t.Oyun;
        o.iCan = 0;
        o.iSoruSira = 5;
        o.sCevap = "ELMA";
        o.iPara = 4000;
        t.Pano("-E*", "+L*", "-M~", "-AK", "+7*");
        o.oyunModu = OyunModu.OyunBitti;
        t.Tik();
        Assert.Equal("CEVAP !\n\"ELMA\"", o.txAciklama.Label);
        Assert.True(o.goKaybettin.ActiveSelf);
        Assert.False(o.goKazandin.ActiveSelf);
        Assert.Equal(new[] { "-EE", "+L*", "-MM", "-AA", "+7*" }, o.sPano[..5]);
        Assert.Equal("E", OyunTesti.TasYazisi(o.goPano[0]));
        Assert.Equal(Kodlama.Oyun.RenkYazilan, o.goPano[2].Image!.Color);
        Assert.True(Bank.KullanildiMi(o.bank.sira[5]));
        Assert.Equal(1, o.asKaybettin.PlayCount);
        t.Tik(30);
        Assert.Equal(OyunModu.OyunSonu, o.oyunModu);
        // Nothing is counted up; only the token task's units online.
        Assert.Equal(4000 + t.JetonAdimlari, o.iPara);
    }

    [Fact]
    public void Rounds_fill_the_score_table_and_the_last_one_ends_the_game()
    {
        var t = Hazir(2);
        var o = t.Oyun;
        o.iKacTur = 2;
        o.iKacinciTur = 1;
        o.sTestCevap = "KIRMIZI ELMA";
        o.YeniTur();
        o.iTurPuan[0] = 1200;
        o.iTurPuan[1] = 0;
        o.oyunModu = OyunModu.TurSonu;
        t.Tik();
        Assert.Equal(OyunModu.TurArasi, o.oyunModu);
        Assert.Equal("2. Tur'a Başla", o.txSonrakiTur.Label);
        Assert.True(o.goPuanTablo.ActiveSelf);
        Assert.False(o.goOYUN.ActiveSelf);
        Assert.True(o.goTabloSutun[1].ActiveSelf);
        Assert.False(o.goTabloSutun[2].ActiveSelf);
        Assert.Equal("Mehmet", o.txTabloIsim[1].Label);
        Assert.Equal(1, o.asKazandin.PlayCount);

        o.SonrakiTur();
        Assert.Equal(OyunModu.SiraGecer, o.oyunModu);
        Assert.True(o.goSoruDegisOzelligiAcButon.ActiveSelf);
        Assert.Equal(0, o.iTurPuan[0]);
        o.iTurPuan[0] = 300;
        o.iTurPuan[1] = 2000;
        o.oyunModu = OyunModu.TurSonu;
        t.Tik();
        Assert.Equal("1200\n300\n", o.txTabloTurPuan[0].Label);
        Assert.Equal("0\n2000\n", o.txTabloTurPuan[1].Label);
        Assert.Equal("1500", o.txTabloToplamPuan[0].Label);
        Assert.Equal("2000", o.txTabloToplamPuan[1].Label);
        Assert.Equal(OyunModu.OyunBitti, o.oyunModu);
        t.Tik();
        Assert.Equal("Mehmet", o.sKazananIsim);
        t.Tik();
        Assert.Equal(OyunModu.OyunSonu, o.oyunModu);
        o.SonrakiTur();
        Assert.Equal(OyunModu.Menu, o.oyunModu);
        Assert.True(o.goMENU.ActiveSelf);
    }
}
