using System.Linq;
using Motor.Input;
using Motor.Scene;
using Motor.Services;
using Xunit;

namespace Oyun.Tests.Dunya;

/// <summary>The world played through the host's presses: the menu's button, the balloon, the close control.</summary>
public sealed class SanalDunyaTests
{
    /// <summary>
    /// A game started from these stored keys. The token task steps at start-up and every half second: offline it
    /// takes a unit at once, online it adds one, so the tests read the balance just before a press or account for
    /// the task's steps online.
    /// </summary>
    private static OyunTesti Kur(int jeton, int? asama = null, NetworkReachability ag = NetworkReachability.NotReachable) =>
        new("KELİME OYUNU", 600, testCevabi: false,
            dosya: asama is { } a ? OyunTesti.Saklanan(("kxp", jeton), ("sdmod", a)) : OyunTesti.Saklanan(("kxp", jeton)),
            ag: ag);

    /// <summary>Opens the world from the menu as a player does and lets one tick lay the stage out.</summary>
    private static Kodlama.Oyun Ac(OyunTesti k)
    {
        Assert.True(k.Host.Press("btnSanalDunya"));
        k.Tik();
        return k.Oyun;
    }

    private static int Kayitli(OyunTesti k, string anahtar) =>
        k.Host.SettingsFile.Load().Ints.TryGetValue(anahtar, out var v) ? v : -999;

    private static string[] Gorunen(Kodlama.Oyun o) =>
        [.. new[] { o.goEv, o.goAraba.Skip(1).ToArray(), o.goTekne, o.goHelo, o.goJet }.SelectMany(d => d)
            .Where(g => g.ActiveSelf).Select(g => g.Name)];

    private static int Opaklik(SceneObject o) => o.Image!.Color.A;

    [Fact]
    public void The_menu_opens_the_world_at_the_head_of_the_screen_and_the_close_control_returns()
    {
        var k = Kur(50000);
        var o = Ac(k);
        Assert.Equal(OyunModu.SanalDunya, o.oyunModu);
        Assert.True(o.goSanalDunya.ActiveSelf);
        Assert.False(o.goMENU.ActiveSelf);
        Assert.True(o.goIbre.ActiveSelf);
        Assert.Equal(new Vec3(-211, 360), o.goPara.LocalPosition);
        Assert.Equal(new Vec3(0.85f, 0.85f, 1), o.goPara.LocalScale);
        Assert.Contains(o.asButon.Clip.Name, k.Calinan);

        k.Host.PressKey(Key.Escape);
        Assert.Equal(OyunModu.Menu, o.oyunModu);
        Assert.True(o.goMENU.ActiveSelf);
        Assert.False(o.goSanalDunya.ActiveSelf);
    }

    [Fact]
    public void A_waiting_game_does_not_open_the_world()
    {
        var k = Kur(50000);
        var o = k.Oyun;
        o.Bekle(2);
        o.SanalDunya();
        Assert.Equal(OyunModu.Menu, o.oyunModu);
        Assert.False(o.goSanalDunya.ActiveSelf);
    }

    [Fact]
    public void One_unit_short_of_the_hut_is_refused_with_the_finger_and_nothing_changes()
    {
        // Online the start-up step makes it 174999; a press runs no tick, so no step comes before it.
        var k = Kur(174998, ag: NetworkReachability.ViaLocalArea);
        var o = Ac(k);
        Assert.Equal(174999, o.iPara);
        Assert.Equal(["goEv0", "goAraba1"], Gorunen(o));
        Assert.Equal(75, Opaklik(o.goEv[0]));
        k.Calinan.Clear();

        Assert.True(k.Host.Press(o.goBalonButon));
        Assert.True(o.goParaParmak.ActiveInHierarchy);
        Assert.Equal(4, o.fParmakKapat);
        Assert.Equal([o.asZort.Clip.Name], k.Calinan);
        Assert.Equal((174999, 0), (o.iPara, o.dunyaModu));
        Assert.Equal(-999, Kayitli(k, "sdmod"));
        Assert.False(o.psPara.Particles!.IsPlaying);

        // three seconds of pointing, then the token offer
        k.Host.RunSeconds(2.9f);
        Assert.True(o.goParaParmak.ActiveSelf);
        Assert.False(o.panelJetonKazan.ActiveSelf);
        k.Host.RunSeconds(0.2f);
        Assert.False(o.goParaParmak.ActiveSelf);
        Assert.True(o.panelJetonKazan.ActiveSelf);
        // only the token task's units since start-up, and no purchase though the balance now reaches the price
        Assert.Equal((174999 + k.JetonAdimlari, 0), (o.iPara, o.dunyaModu));
    }

    [Fact]
    public void Exactly_175_buys_the_hut_and_stores_stage_and_balance_in_one_write()
    {
        // Online the start-up step makes it exactly 175000.
        var k = Kur(174999, ag: NetworkReachability.ViaLocalArea);
        var o = Ac(k);
        Assert.Equal(175000, o.iPara);
        var yazmalar = k.Host.Engine.Settings.Writes;
        k.Calinan.Clear();

        Assert.True(k.Host.Press(o.goBalonButon));
        Assert.Equal((0, 1), (o.iPara, o.dunyaModu));
        Assert.Equal((1, 0), (Kayitli(k, "sdmod"), Kayitli(k, "kxp")));
        Assert.Equal(yazmalar + 1, k.Host.Engine.Settings.Writes);
        Assert.Equal([o.asCanKazan.Clip.Name, o.asCanKaybet.Clip.Name], k.Calinan);
        Assert.True(o.psPara.Particles!.IsPlaying);
        Assert.Equal(new Vec3(40, -75), o.psPara.LocalPosition);
        Assert.Equal("0", o.txPara.Label);

        k.Tik();
        Assert.Equal(250, Opaklik(o.goEv[0]));
        Assert.Equal(new Vec3(160, -15), o.goBalonButon.LocalPosition);
        Assert.Equal("55", o.txBalonPara.Label);
        Assert.Equal("Bakım\nYaptır", o.txBalonYazi.Label);
        Assert.StartsWith("Velora'dan", o.txBalonAciklama.Label, System.StringComparison.Ordinal);
        Assert.Equal(15, o.zenginIbre.Size.X);
        Assert.Equal(17, o.zenginIbre.Size.Y);
    }

    [Theory]
    [InlineData("")]
    [InlineData("0")]
    [InlineData("1")]
    [InlineData("yüz")]
    public void The_price_comes_from_the_table_whatever_the_label_reads(string etiket)
    {
        var k = Kur(100000);
        var o = Ac(k);
        o.txBalonPara.Label = etiket;
        var once = o.iPara;
        o.BalonButon();
        Assert.Equal((once, 0), (o.iPara, o.dunyaModu));
        Assert.True(o.goParaParmak.ActiveSelf);
    }

    [Fact]
    public void The_castle_completes_the_world_with_applause_and_then_nothing_more_is_sold()
    {
        var k = Kur(1500000, 13);
        var o = Ac(k);
        Assert.Equal(["goEv2", "goAraba2", "goTekne0", "goTekne3", "goHelo0", "goHelo1", "goJet0", "goJet1"], Gorunen(o));
        Assert.Equal((220, 250), (Opaklik(o.goJet[1]), Opaklik(o.goHelo[1])));
        k.Calinan.Clear();

        var kalan = o.iPara - 1475000;
        Assert.True(k.Host.Press(o.goBalonButon));
        Assert.Equal((kalan, 14), (o.iPara, o.dunyaModu));
        Assert.Contains(o.asAlkis.Clip.Name, k.Calinan);
        k.Tik();
        Assert.False(o.goBalonButon.ActiveSelf);
        Assert.False(o.goBalonDilek.ActiveSelf);
        Assert.Equal(300, o.zenginIbre.Size.X);
        Assert.Equal(["goEv3", "goAraba2", "goTekne0", "goTekne3", "goHelo0", "goHelo1", "goJet0", "goJet1"], Gorunen(o));

        Assert.False(k.Host.Press(o.goBalonButon));
        o.BalonButon();
        Assert.Equal((kalan, 14), (o.iPara, o.dunyaModu));
        Assert.Equal(14, Kayitli(k, "sdmod"));
    }

    [Fact]
    public void Stage_9_shows_the_house_off_road_vehicle_yacht_and_helicopter_and_none_of_their_smaller_forms()
    {
        var o = Ac(Kur(0, 9));
        Assert.Equal(["goEv1", "goAraba2", "goTekne0", "goTekne2", "goHelo0", "goHelo1"], Gorunen(o));
        Assert.Equal(new Vec3(-10, 35), o.goBalonButon.LocalPosition);
        Assert.Equal("675", o.txBalonPara.Label);
    }

    [Theory]
    [InlineData(14, 14)]
    [InlineData(270, 14)]
    [InlineData(15, 0)]
    [InlineData(300, 0)]
    [InlineData(-5, 0)]
    public void A_stored_stage_opens_the_world_it_names_or_a_fresh_one(int saklanan, int asama)
    {
        var o = Ac(Kur(0, saklanan));
        Assert.Equal(asama, o.dunyaModu);
        Assert.Equal(asama == 14, !o.goBalonButon.ActiveSelf);
        Assert.Equal(asama == 14 ? 300 : 5, o.zenginIbre.Size.X);
    }

    [Fact]
    public void Bought_stages_survive_a_restart()
    {
        var k = Kur(300000);
        var o = Ac(k);
        var kalan = o.iPara - 175000 - 55000;
        k.Host.Press(o.goBalonButon);
        k.Tik();
        k.Host.Press(o.goBalonButon);
        Assert.Equal((kalan, 2), (o.iPara, o.dunyaModu));
        Assert.Equal((kalan, 2), (Kayitli(k, "kxp"), Kayitli(k, "sdmod")));

        var ikinci = new OyunTesti("KELİME OYUNU", 600, testCevabi: false,
            dosya: OyunTesti.Saklanan([.. k.Host.SettingsFile.Load().Ints.Select(kv => (kv.Key, (object)kv.Value))]));
        var o2 = Ac(ikinci);
        // less the token task's start-up step offline
        Assert.Equal((kalan - 1, 2), (o2.iPara, o2.dunyaModu));
        Assert.Equal(["goEv0", "goAraba1", "goTekne0", "goTekne1"], Gorunen(o2));
        Assert.Equal((250, 75), (Opaklik(o2.goEv[0]), Opaklik(o2.goTekne[1])));
    }

    [Fact]
    public void A_purchase_after_a_counted_up_win_is_not_undone_by_the_next_save()
    {
        var k = Kur(500000);
        var o = Ac(k);
        o.iYeniPara = 500000;
        var once = o.iPara;
        k.Host.Press(o.goBalonButon);
        o.Kaydet();
        k.Host.Frame();
        Assert.Equal(once - 175000, Kayitli(k, "kxp"));
    }

    // Games finished before this one, players, lives left: whether the world opens after the count-up.
    [Theory]
    [InlineData(2, 1, 3, true)]
    [InlineData(5, 1, 1, true)]
    [InlineData(3, 1, 3, false)]
    [InlineData(2, 1, 0, false)]
    [InlineData(2, 2, 3, false)]
    public void Every_third_finished_game_ends_in_the_world_when_it_was_won(int bitirilen, int kisi, int can, bool acilir)
    {
        var k = Kur(50000, 4);
        var o = k.Oyun;
        k.OyunaGir(kisi, OyunModu.OyunBitti);
        o.iBitirmeSayisi = bitirilen;
        o.iCan = can;
        o.iTurPuan[0] = 50;
        o.iToplamPuan[0] = 700;
        o.sesKapaliMi = true;
        k.Tik(3);
        Assert.Equal(acilir ? OyunModu.SanalDunya : OyunModu.OyunSonu, o.oyunModu);
        Assert.Equal(acilir, o.goSanalDunya.ActiveSelf);
        Assert.Equal(acilir, !o.goOYUN.ActiveSelf);
        if (acilir) Assert.Equal(["goEv1", "goAraba1", "goTekne0", "goTekne1"], Gorunen(o));
    }
}
