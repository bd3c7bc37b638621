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
        var t = new OyunTesti(testCevabi: false);
        t.Pano("+Z*", kod);
        t.Oyun.goPano[1].Children[0].Label = "eski";
        t.Oyun.PanoGuncelle();
        Assert.Equal(new Color32(r, g, b, a), t.Oyun.goPano[1].Image!.Color);
        Assert.Equal(yazi, OyunTesti.TasYazisi(t.Oyun.goPano[1]));
        Assert.Equal(sessiz, t.Oyun.iSszSay);
        Assert.Equal(sessiz.ToString(), t.Oyun.txSesizSay.Label);
    }

    [Theory]
    // The player to move stands in the middle, the next on the left, the one after on the right.
    [InlineData(0, 0, -176, 176)]
    [InlineData(1, 176, 0, -176)]
    [InlineData(2, -176, 176, 0)]
    public void Refresh_places_the_badges_around_the_player_to_move(int oyuncu, float x0, float x1, float x2)
    {
        var t = new OyunTesti(testCevabi: false);
        t.Oyun.iHangiOyuncu = oyuncu;
        t.Oyun.PanoGuncelle();
        Assert.Equal(new Vec3(x0, 79), t.Oyun.goOyuncu[0].LocalPosition);
        Assert.Equal(new Vec3(x1, 79), t.Oyun.goOyuncu[1].LocalPosition);
        Assert.Equal(new Vec3(x2, 79), t.Oyun.goOyuncu[2].LocalPosition);
    }

    [Fact]
    public void Refresh_before_the_first_turn_leaves_an_unmatched_badge_in_place()
    {
        var t = new OyunTesti(testCevabi: false);
        t.Oyun.iHangiOyuncu = -1;
        t.Oyun.goOyuncu[2].MoveTo(5, 5);
        t.Oyun.PanoGuncelle();
        Assert.Equal(new Vec3(-176, 79), t.Oyun.goOyuncu[0].LocalPosition);
        Assert.Equal(new Vec3(176, 79), t.Oyun.goOyuncu[1].LocalPosition);
        Assert.Equal(new Vec3(5, 5), t.Oyun.goOyuncu[2].LocalPosition);
    }

    [Theory]
    [InlineData(8, "8")]
    [InlineData(1, "1")]
    [InlineData(0, "")]
    [InlineData(-2, "")]
    public void Lives_label_is_empty_without_lives(int can, string yazi)
    {
        var t = new OyunTesti(testCevabi: false);
        t.Oyun.iCan = can;
        t.Oyun.iTurPuan[1] = 1250;
        t.Oyun.PanoGuncelle();
        Assert.Equal(yazi, t.Oyun.goCan.Children[0].Label);
        Assert.Equal("1250", t.Oyun.txTurPuan[1].Label);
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
        var t = new OyunTesti(testCevabi: false);
        t.Pano(pano);
        t.Oyun.oyunModu = OyunModu.Bekle;
        t.Oyun.PanoHarfAc();
        Assert.Equal(harf.ToString(), t.Oyun.sSecilenHarf);
        Assert.Equal(3, t.Oyun.bSecilenHarfCinsi);
        Assert.Equal(OyunModu.HarfAc, t.Oyun.oyunModu);
        Assert.Equal(pano[hucre][1], harf);
        Assert.Equal(new Vec3(295, 15), t.Oyun.goHarfAlButon.LocalPosition);
        Assert.False(t.Oyun.goBedavaHarf.ActiveSelf);
        var kapali = 0;
        foreach (var grup in new[] { t.Oyun.goSessizler, t.Oyun.goSesliler })
            foreach (var tus in grup.Children)
                if (tus.Button is { Interactable: false })
                {
                    kapali++;
                    Assert.Equal(harf.ToString(), tus.Label);
                }
        Assert.Equal(1, kapali);
    }

    [Fact]
    public void Bonus_with_nothing_hidden_changes_nothing()
    {
        var t = new OyunTesti(testCevabi: false);
        t.Pano("+K*", "+7*", "+-*");
        t.Oyun.oyunModu = OyunModu.Bekle;
        t.Oyun.PanoHarfAc();
        Assert.Equal(OyunModu.Bekle, t.Oyun.oyunModu);
        Assert.Equal("", t.Oyun.sSecilenHarf);
        Assert.Equal("0", t.Oyun.txSesizSay.Label);
    }

    [Fact]
    public void Pulse_waves_for_three_seconds_then_snaps_back_and_restarts_on_a_new_reveal()
    {
        var t = new OyunTesti(testCevabi: false);
        t.Oyun.iPanoEfekt[3] = 1;
        t.Oyun.iPanoEfekt[9] = 1;
        t.Oyun.fPanoEfekt = 4;
        var enKucuk = 2f;
        var enBuyuk = 0f;
        for (var i = 0; i < 149; i++)
        {
            t.Tik();
            var s = t.Oyun.goPano[3].LocalScale;
            Assert.Equal(s, t.Oyun.goPano[9].LocalScale);
            Assert.Equal(0, s.Z);
            enKucuk = System.Math.Min(enKucuk, s.X);
            enBuyuk = System.Math.Max(enBuyuk, s.X);
        }
        Assert.InRange(enKucuk, 1f, 1.02f);
        Assert.InRange(enBuyuk, 1.18f, 1.2f);
        Assert.Equal(Vec3.One, t.Oyun.goPano[4].LocalScale);

        t.Tik(2);
        Assert.Equal(Vec3.One, t.Oyun.goPano[3].LocalScale);
        Assert.Equal(0, t.Oyun.iPanoEfekt[3]);

        // A second reveal: only the newly flagged tile pulses, for a fresh three seconds.
        t.Oyun.iPanoEfekt[20] = 1;
        t.Oyun.fPanoEfekt = 4;
        t.Tik(140);
        Assert.Equal(0, t.Oyun.goPano[20].LocalScale.Z);
        Assert.Equal(Vec3.One, t.Oyun.goPano[3].LocalScale);
    }
}
