using Kodlama;
using Motor.Scene;
using Xunit;

namespace Oyun.Tests.PanoCark;

public sealed class CarkTests
{
    private const string Pas = "Maalesef PAS Geldi !";
    private const string Iflas = "İFLAS :  Tüm Puanın gitti !";
    private const string Sira = "\n Sıra sonraki yarışmacıya geçti";

    private static OyunTesti Hazir(int kisi = 1)
    {
        var t = new OyunTesti(testCevabi: false);
        t.OyunaGir(kisi);
        var o = t.Oyun;
        o.iHangiOyuncu = 0;
        o.iCan = 5;
        o.iCanVer = 88;
        o.iPara = 50000;
        o.iCozulmusSayisi = 3;
        o.iTurPuan[0] = 700;
        o.iTurPuan[1] = 300;
        o.goJoker.SetActive(false);
        o.goParmak.SetActive(false);
        return t;
    }

    [Theory]
    // angle, players, slot read, points, message, wait, lives after, own score after
    [InlineData(0.5f, 1, 0, 0, "+1 CAN Kazandın !", 2f, 6, 700)]
    [InlineData(0.5f, 2, 0, 5000, "5000 Puan\nSessiz harf seç, Sesli harf satınal yada Tahmin et", 0f, 5, 700)]
    [InlineData(5.5f, 1, 1, 0, "+1 CAN Kazandın !", 2f, 6, 700)]
    [InlineData(5.5f, 2, 1, 0, Iflas + Sira, 1.5f, 5, 0)]
    [InlineData(355.5f, 1, 71, 0, "+1 CAN Kazandın !", 2f, 6, 700)]
    [InlineData(355.5f, 3, 71, 0, Iflas + Sira, 1.5f, 5, 0)]
    [InlineData(70.5f, 1, 14, 0, Pas, 1.5f, 5, 700)]
    [InlineData(290.5f, 2, 58, 0, Pas + Sira, 1.5f, 5, 700)]
    [InlineData(180.5f, 1, 36, 0, Iflas, 1.5f, 5, 0)]
    [InlineData(-4.5f, 2, 71, 0, Iflas + Sira, 1.5f, 5, 0)]
    // Between slot starts the wheel creeps forward to the next one; just below 360 it creeps past 0.
    [InlineData(11.3f, 1, 3, 700, "700 Puan\nSessiz harf seç, Sesli harf satınal yada Tahmin et", 0f, 5, 700)]
    [InlineData(14.9f, 1, 3, 700, "700 Puan\nSessiz harf seç, Sesli harf satınal yada Tahmin et", 0f, 5, 700)]
    [InlineData(359.5f, 1, 0, 0, "+1 CAN Kazandın !", 2f, 6, 700)]
    [InlineData(359.5f, 2, 0, 5000, "5000 Puan\nSessiz harf seç, Sesli harf satınal yada Tahmin et", 0f, 5, 700)]
    public void Reading_the_wheel(float aci, int kisi, int dilim, int puan, string mesaj, float bekle, int can, int turPuan)
    {
        var t = Hazir(kisi);
        var o = t.Oyun;
        o.goCark.Rotation = aci;
        o.CarkOku();
        Assert.Equal(dilim, (int)(o.CarkAci * 0.2f));
        Assert.Equal(0, (int)o.CarkAci % 5);
        Assert.Equal(puan, o.iCarkPuan);
        Assert.Equal(mesaj, o.txAciklama.Label);
        Assert.Equal(bekle, o.fBekleSay);
        Assert.Equal(can, o.iCan);
        Assert.Equal(turPuan, o.iTurPuan[0]);
        Assert.Equal(300, o.iTurPuan[1]);
        Assert.Equal(1.5f, o.fAciklamaTitret);
        Assert.Equal(puan == 0 ? OyunModu.SiraGecer : null, o.iSonrakiMod);
        Assert.Equal(can == 6, o.canGitmeyecekMi);
        Assert.Equal(puan == 0 && can == 5, o.goParmak.ActiveSelf);
    }

    [Fact]
    public void Vowels_are_offered_from_500_points_of_the_player_to_move()
    {
        var t = Hazir(2);
        t.Oyun.iHangiOyuncu = 1;
        t.Oyun.goCark.Rotation = 200;
        t.Oyun.CarkOku();
        Assert.Equal("1000 Puan\nSessiz harf seç yada Tahmin et", t.Oyun.txAciklama.Label);
    }

    [Fact]
    public void Extra_life_spends_the_mercy_and_counts_as_a_let_through_spin()
    {
        var t = Hazir();
        var o = t.Oyun;
        o.iCevirmeNo = 6;
        o.goCark.Rotation = 3;
        o.CarkOku();
        Assert.Equal(99, o.iCanVer);
        Assert.Equal(6, o.iPasIflasCevirmeNo);
        Assert.Equal(new Vec3(295, -40), o.goCanAlButon.LocalPosition);
        Assert.True(o.goCanPalet.Particles!.IsPlaying);
        Assert.Equal(1, o.asCanKazan.PlayCount);
    }

    [Fact]
    public void A_novice_waits_longer_after_a_pass()
    {
        var t = Hazir();
        t.Oyun.iCozulmusSayisi = 0;
        t.Oyun.goCark.Rotation = 70;
        t.Oyun.CarkOku();
        Assert.Equal(3f, t.Oyun.fBekleSay);
        Assert.Equal(IflasPasParmak, YaziOf(t.Oyun.goParmak));
        Assert.Equal(new Vec3(170, -95), t.Oyun.goParmak.LocalPosition);
    }

    private const string IflasPasParmak = "İFLAS, PAS\nKORUMASI\nSATINAL !";
    private static string YaziOf(SceneObject o) => Kodlama.Oyun.YaziParcasi(o).Label;

    [Theory]
    [InlineData(180.5f, " İFLAS Geldi: JOKER'in gitti !")]
    [InlineData(70.5f, " PAS Geldi: JOKER'in gitti !")]
    public void The_joker_takes_a_bad_slot_for_a_single_player(float aci, string mesaj)
    {
        var t = Hazir();
        var o = t.Oyun;
        o.goJoker.SetActive(true);
        o.goCark.Rotation = aci;
        o.CarkOku();
        Assert.Equal(mesaj, o.txAciklama.Label);
        Assert.False(o.goJoker.ActiveSelf);
        Assert.True(o.jokerGittiMi);
        Assert.Equal(2f, o.fBekleSay);
        Assert.Equal(700, o.iTurPuan[0]);
        Assert.Equal(new Vec3(240, -95), o.goJokerAlButon.LocalPosition);
        Assert.True(o.psJoker.Particles!.IsPlaying);
        Assert.Equal(0, o.asIflas.PlayCount);
    }

    [Theory]
    [InlineData(4, 88, 2)]
    [InlineData(3, 88, 1)]
    [InlineData(5, 88, 88)]
    [InlineData(2, 99, 99)]
    public void A_bad_slot_arms_the_mercy_spin_at_four_lives_or_fewer(int can, int canVer, int sonra)
    {
        var t = Hazir();
        t.Oyun.iCan = can;
        t.Oyun.iCanVer = canVer;
        t.Oyun.goCark.Rotation = 70;
        t.Oyun.CarkOku();
        Assert.Equal(sonra, t.Oyun.iCanVer);
    }

    /// <summary>Spins from the wheel's angle until it stops; the slot it stopped on.</summary>
    private static int Cevir(OyunTesti t, int? r = null)
    {
        var o = t.Oyun;
        o.oyunModu = OyunModu.Bekle;
        o.goCevirBtn.Label = "ÇARKI\nÇEVİR";
        if (r != null) t.Rastgele.Sira.Enqueue(r.Value);
        o.CevirButon();
        Assert.Equal(OyunModu.CarkDonuyor, o.oyunModu);
        for (var i = 0; i < 1000 && o.oyunModu == OyunModu.CarkDonuyor; i++) t.Tik();
        Assert.Equal(OyunModu.CarkDurdu, o.oyunModu);
        return (int)(o.CarkAci * 0.2f);
    }

    [Theory]
    // start angle, spin number before, last let-through, last life lost, players, tokens, random r, forecast, slot
    // Forecast 15 (r = 58) on the first spin: pushed six slots on to 9.
    [InlineData(0, 0, 0, 0, 1, 50000, 58, 15, 9)]
    [InlineData(0, 0, 0, 0, 1, 50000, 37, 36, 30)]
    // Far from every guard: let through.
    [InlineData(0, 10, 0, 0, 1, 50000, 58, 15, 15)]
    // Within players + 2 spins of the last one let through: pushed.
    [InlineData(0, 11, 8, 0, 2, 50000, 58, 15, 9)]
    [InlineData(0, 12, 8, 0, 2, 50000, 58, 15, 15)]
    // Right after a lost life, with few tokens: pushed; a rich player is not helped.
    [InlineData(0, 10, 0, 10, 1, 50000, 58, 15, 9)]
    [InlineData(0, 10, 0, 10, 1, 99000, 58, 15, 15)]
    // Bankrupt at the top is not covered, and a points slot is left alone.
    [InlineData(15, 0, 0, 0, 2, 50000, 5, 71, 71)]
    [InlineData(0, 0, 0, 0, 1, 50000, 40, 33, 33)]
    public void Protection_keeps_pass_and_bankrupt_off_early_spins(
        float aci, int no, int pasIflas, int canGitti, int kisi, int para, int r, int tahmin, int dilim)
    {
        var t = Hazir(kisi);
        var o = t.Oyun;
        o.goCark.Rotation = aci;
        o.iCevirmeNo = no;
        o.iPasIflasCevirmeNo = pasIflas;
        o.iCanGittiCevirmeNo = canGitti;
        o.iPara = para;
        Assert.Equal(dilim, Cevir(t, r));
        Assert.Contains("Çark Sonuç : " + tahmin, t.Motor.Log.Lines);
        var birakildi = dilim == 15;
        Assert.Equal(birakildi ? no + 1 : pasIflas, o.iPasIflasCevirmeNo);
    }

    [Fact]
    public void Mercy_spin_stops_on_the_extra_life_once()
    {
        var t = Hazir();
        var o = t.Oyun;
        o.iCan = 2;
        o.iCanVer = 2;
        o.iSszSay = 1;
        o.goCark.Rotation = 123.4f;
        Assert.Equal(1, Cevir(t));
        Assert.Equal(3, o.iCan);
        Assert.Equal(99, o.iCanVer);
        Assert.Empty(t.Rastgele.Istekler.FindAll(x => x == (5, 65)));
    }

    [Fact]
    public void No_mercy_without_a_hidden_consonant()
    {
        var t = Hazir();
        t.Oyun.iCan = 2;
        t.Oyun.iCanVer = 2;
        t.Oyun.iSszSay = 0;
        t.Oyun.iCevirmeNo = 20;
        Assert.Equal(73 - 40, Cevir(t, 40));
        Assert.Equal(2, t.Oyun.iCanVer);
    }

    [Theory]
    // spin number before, lives, tokens, players, slot
    [InlineData(6, 3, 77001, 1, 15)]
    [InlineData(13, 8, 90000, 1, 15)]
    [InlineData(6, 2, 77001, 1, 33)]
    [InlineData(6, 3, 77000, 1, 33)]
    [InlineData(7, 3, 77001, 1, 33)]
    [InlineData(6, 3, 77001, 2, 33)]
    public void A_rich_single_player_meets_a_pass_every_seventh_spin(int no, int can, int para, int kisi, int dilim)
    {
        var t = Hazir(kisi);
        var o = t.Oyun;
        o.iCevirmeNo = no;
        o.iCan = can;
        o.iPara = para;
        o.iCanGittiCevirmeNo = -10;
        o.iPasIflasCevirmeNo = -10;
        Assert.Equal(dilim, Cevir(t, dilim == 15 ? null : 40));
    }

    [Fact]
    public void A_forced_pass_close_after_another_is_pushed_on_to_slot_9()
    {
        var t = Hazir();
        var o = t.Oyun;
        o.iCevirmeNo = 6;
        o.iCan = 3;
        o.iPara = 80000;
        o.iPasIflasCevirmeNo = 5;
        Assert.Equal(9, Cevir(t));
    }

    [Fact]
    public void A_spin_slows_down_clicks_every_slot_and_lasts_five_to_six_seconds()
    {
        var t = Hazir();
        var o = t.Oyun;
        o.oyunModu = OyunModu.Bekle;
        o.goCevirBtn.Label = "ÇARKI\nÇEVİR";
        o.iCevirmeNo = 10;
        t.Rastgele.Sira.Enqueue(64);
        o.CevirButon();
        Assert.Equal("", o.goCevirBtn.Label);
        Assert.Equal(new Vec3(0.93f, 0.93f, 1), o.goCevirBtn.LocalScale);
        Assert.Equal(10f, o.fOdulRekGeriSay);
        var tikler = 0;
        var vuruslar = 0;
        var oncekiAci = o.CarkAci;
        var ilkHiz = -1f;
        var sonHiz = 0f;
        while (o.oyunModu == OyunModu.CarkDonuyor && tikler < 1000)
        {
            var sesler = o.asCark.PlayCount;
            t.Tik();
            tikler++;
            if (o.goCarkIbre.Rotation > 26) vuruslar++;
            // A click sounds only with a flick of the pointer.
            if (o.asCark.PlayCount > sesler) Assert.True(o.goCarkIbre.Rotation > 26);
            var hiz = (oncekiAci - o.CarkAci + 360) % 360;
            if (o.oyunModu == OyunModu.CarkDonuyor)
            {
                if (ilkHiz < 0) ilkHiz = hiz;
                sonHiz = hiz;
            }
            oncekiAci = o.CarkAci;
        }
        Assert.InRange(tikler * 0.02f, 5f, 6.5f);
        Assert.True(ilkHiz > 20 * sonHiz);
        // 1040 degrees cross 208 slot boundaries; while the wheel is fast one tick passes several, and the click
        // is not restarted before it has sounded for a moment.
        Assert.InRange(vuruslar, 100, 208);
        Assert.InRange(o.asCark.PlayCount, 50, vuruslar);
        Assert.True(o.fCarkZ < 0);
        Assert.InRange(o.goCarkIbre.Rotation, 0f, 28f);
    }

    [Fact]
    public void No_clicks_with_the_sound_off()
    {
        var t = Hazir();
        t.Oyun.sesKapaliMi = true;
        Cevir(t, 20);
        Assert.Equal(0, t.Oyun.asCark.PlayCount);
    }

    [Theory]
    [InlineData(OyunModu.Bekle, "ÇARKI\nÇEVİR", true, "", false)]
    [InlineData(OyunModu.Bekle, "", true, "", false)]
    [InlineData(OyunModu.HarfBekle, "", true, "ÇARKI\nÇEVİR", true)]
    [InlineData(OyunModu.HarfBekle, "", false, "ÇARKI\nÇEVİR", false)]
    [InlineData(OyunModu.HarfBekle, "", true, "PAS", false)]
    [InlineData(OyunModu.CarkDurdu, "ÇARKI\nÇEVİR", true, "ÇARKI\nÇEVİR", false)]
    public void Spin_request_is_taken_only_while_waiting(OyunModu mod, string cevirYazi, bool panel, string altYazi, bool alir)
    {
        var t = Hazir();
        var o = t.Oyun;
        o.oyunModu = mod;
        o.goCevirBtn.Label = cevirYazi;
        o.goTusTakimi.SetActive(panel);
        o.goAltButon.Label = altYazi;
        o.CevirButon();
        var alindi = mod == OyunModu.Bekle && cevirYazi.Length > 0 || alir;
        Assert.Equal(alindi ? OyunModu.CarkDonuyor : mod, o.oyunModu);
        Assert.Equal(alindi ? 1 : 0, o.iCevirmeNo);
        if (alindi) Assert.False(o.goTusTakimi.ActiveSelf);
    }

    [Fact]
    public void First_spin_takes_away_the_change_question_button()
    {
        var t = Hazir();
        t.Oyun.goSoruDegistir.SetActive(true);
        t.Oyun.goIbre.SetActive(false);
        t.Oyun.txAciklama.Label = "eski";
        t.Oyun.fBekleSay = 1;
        Cevir(t, 20);
        Assert.False(t.Oyun.goSoruDegistir.ActiveSelf);
        Assert.True(t.Oyun.goIbre.ActiveSelf);
    }
}
