using Kodlama;
using Motor.Scene;
using Xunit;

namespace Oyun.Tests.PanoCark;

public sealed class PanoTests
{
    [Theory]
    [InlineData("***", 100, 75, 175, 175, "", 0)]
    [InlineData("-K*", 225, 225, 255, 225, "", 1)]
    [InlineData("-K~", 255, 200, 0, 250, "", 1)]
    [InlineData("-KA", 255, 215, 100, 250, "A", 1)]
    [InlineData("+K*", 255, 255, 255, 250, "K", 0)]
    [InlineData("-A*", 225, 225, 255, 225, "", 0)]
    [InlineData("-Q*", 225, 225, 255, 225, "", 1)]
    [InlineData("-W*", 225, 225, 255, 225, "", 1)]
    [InlineData("-X*", 225, 225, 255, 225, "", 1)]
    [InlineData("-Ğ*", 225, 225, 255, 225, "", 1)]
    [InlineData("+7*", 255, 255, 255, 250, "7", 0)]
    [InlineData("+-*", 255, 255, 255, 250, "-", 0)]
    public void Refresh_colours_and_counts_each_kind_of_cell(string kod, byte r, byte g, byte b, byte a, string yazi, int sessiz)
    {
        var t = new TestOyunu();
        t.Pano("+Z*", kod);
        t.O.goPano[1].Children[0].Label = "eski";
        t.O.PanoGuncelle();
        Assert.Equal(new Color32(r, g, b, a), t.O.goPano[1].Image!.Color);
        Assert.Equal(yazi, TestOyunu.TasYazisi(t.O.goPano[1]));
        Assert.Equal(sessiz, t.O.iSszSay);
        Assert.Equal(sessiz.ToString(), t.O.txSesizSay.Label);
    }

    [Theory]
    // The player to move stands in the middle, the next on the left, the one after on the right.
    [InlineData(0, 0, -176, 176)]
    [InlineData(1, 176, 0, -176)]
    [InlineData(2, -176, 176, 0)]
    public void Refresh_places_the_badges_around_the_player_to_move(int oyuncu, float x0, float x1, float x2)
    {
        var t = new TestOyunu();
        t.O.iHangiOyuncu = oyuncu;
        t.O.PanoGuncelle();
        Assert.Equal(new Vec3(x0, 79), t.O.goOyuncu[0].LocalPosition);
        Assert.Equal(new Vec3(x1, 79), t.O.goOyuncu[1].LocalPosition);
        Assert.Equal(new Vec3(x2, 79), t.O.goOyuncu[2].LocalPosition);
    }

    [Fact]
    public void Refresh_before_the_first_turn_leaves_an_unmatched_badge_in_place()
    {
        var t = new TestOyunu();
        t.O.iHangiOyuncu = -1;
        t.O.goOyuncu[2].MoveTo(5, 5);
        t.O.PanoGuncelle();
        Assert.Equal(new Vec3(-176, 79), t.O.goOyuncu[0].LocalPosition);
        Assert.Equal(new Vec3(176, 79), t.O.goOyuncu[1].LocalPosition);
        Assert.Equal(new Vec3(5, 5), t.O.goOyuncu[2].LocalPosition);
    }

    [Theory]
    [InlineData(8, "8")]
    [InlineData(1, "1")]
    [InlineData(0, "")]
    [InlineData(-2, "")]
    public void Lives_label_is_empty_without_lives(int can, string yazi)
    {
        var t = new TestOyunu();
        t.O.iCan = can;
        t.O.iTurPuan[1] = 1250;
        t.O.PanoGuncelle();
        Assert.Equal(yazi, t.O.goCan.Children[0].Label);
        Assert.Equal("1250", t.O.txTurPuan[1].Label);
    }

    [Theory]
    // The last hidden consonant in reading order, even with vowels hidden after it.
    [InlineData(new[] { "+K*", "-A*", "+L*", "+E*", "-M*", "-A*", "-L*", "-I*" }, 6, 'L')]
    [InlineData(new[] { "-K*", "+A*", "+L*", "+E*", "+M*", "-A*", "+L*", "-I*" }, 0, 'K')]
    // A typed letter or the cursor does not hide the consonant from the bonus.
    [InlineData(new[] { "+K*", "-T~", "-AB", "-I*" }, 1, 'T')]
    // No consonant left: the hidden vowel with the highest cell number.
    [InlineData(new[] { "-A*", "+L*", "-İ*", "+7*", "+?*" }, 2, 'İ')]
    public void Bonus_opens_the_last_hidden_consonant_then_the_last_vowel(string[] pano, int hucre, char harf)
    {
        var t = new TestOyunu();
        t.Pano(pano);
        t.O.oyunModu = OyunModu.Bekle;
        t.O.PanoHarfAc();
        Assert.Equal(harf.ToString(), t.O.sSecilenHarf);
        Assert.Equal(3, t.O.bSecilenHarfCinsi);
        Assert.Equal(OyunModu.HarfAc, t.O.oyunModu);
        Assert.Equal(pano[hucre][1], harf);
        Assert.Equal(new Vec3(295, 15), t.O.goHarfAlButon.LocalPosition);
        Assert.False(t.O.goBedavaHarf.ActiveSelf);
        var kapali = 0;
        foreach (var grup in new[] { t.O.goSessizler, t.O.goSesliler })
            foreach (var tus in grup.Children)
                if (!tus.Button!.Interactable)
                {
                    kapali++;
                    Assert.Equal(harf.ToString(), tus.Label);
                }
        Assert.Equal(1, kapali);
    }

    [Fact]
    public void Bonus_with_nothing_hidden_changes_nothing()
    {
        var t = new TestOyunu();
        t.Pano("+K*", "+7*", "+-*");
        t.O.oyunModu = OyunModu.Bekle;
        t.O.PanoHarfAc();
        Assert.Equal(OyunModu.Bekle, t.O.oyunModu);
        Assert.Equal("", t.O.sSecilenHarf);
        Assert.Equal("0", t.O.txSesizSay.Label);
    }

    [Fact]
    public void Pulse_waves_for_three_seconds_then_snaps_back_and_restarts_on_a_new_reveal()
    {
        var t = new TestOyunu();
        t.O.iPanoEfekt[3] = 1;
        t.O.iPanoEfekt[9] = 1;
        t.O.fPanoEfekt = 4;
        var enKucuk = 2f;
        var enBuyuk = 0f;
        for (var i = 0; i < 149; i++)
        {
            t.Tik();
            var s = t.O.goPano[3].LocalScale;
            Assert.Equal(s, t.O.goPano[9].LocalScale);
            Assert.Equal(0, s.Z);
            enKucuk = System.Math.Min(enKucuk, s.X);
            enBuyuk = System.Math.Max(enBuyuk, s.X);
        }
        Assert.InRange(enKucuk, 1f, 1.02f);
        Assert.InRange(enBuyuk, 1.18f, 1.2f);
        Assert.Equal(Vec3.One, t.O.goPano[4].LocalScale);

        t.Tik(2);
        Assert.Equal(Vec3.One, t.O.goPano[3].LocalScale);
        Assert.Equal(0, t.O.iPanoEfekt[3]);

        // A second reveal: only the newly flagged tile pulses, for a fresh three seconds.
        t.O.iPanoEfekt[20] = 1;
        t.O.fPanoEfekt = 4;
        t.Tik(140);
        Assert.Equal(0, t.O.goPano[20].LocalScale.Z);
        Assert.Equal(Vec3.One, t.O.goPano[3].LocalScale);
    }
}
