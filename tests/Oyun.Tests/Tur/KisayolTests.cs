using Motor.Input;
using Xunit;

namespace Oyun.Tests.Tur;

/// <summary>The computer's keyboard plays like the mouse, and only where a click would reach.</summary>
public class KisayolTests
{
    private static OyunTesti Harfte(string cevap = "KEKİK TADI")
    {
        var k = new OyunTesti(cevap);
        k.Basla();
        k.Cevir(k.Dilim(650));
        return k;
    }

    [Fact]
    public void Typed_letters_fill_the_boxes_folded_to_Turkish_capitals()
    {
        var k = Harfte("KIRIK İĞNE");
        k.BasMutlaka("goUstButon");
        k.Yaz("kırıkiğne");
        Assert.Equal("KIRIKİĞNE", k.Kutular());
        k.Tus(Key.Backspace);
        Assert.Equal("KIRIKİĞN~", k.Kutular());
        k.Yaz("E");
        k.Tus(Key.Enter);
        Assert.StartsWith("Tebrikler", k.Mesaj);
        Assert.False(k.Oyun.goKlavye.ActiveSelf);
    }

    [Fact]
    public void Esc_cancels_the_guess_and_does_not_ask_to_leave()
    {
        var k = Harfte();
        k.BasMutlaka("goUstButon");
        k.Yaz("e");
        k.Tus(Key.Escape);
        Assert.False(k.Oyun.goKlavye.ActiveSelf);
        Assert.False(k.Oyun.goKapatOnay.ActiveSelf);
        Assert.Equal("******", k.Kutular()[..6]);
        // With the keyboard closed Esc is the close control again.
        k.Tus(Key.Escape);
        Assert.True(k.Oyun.goKapatOnay.ActiveSelf);
    }

    [Fact]
    public void A_typed_letter_presses_the_shown_keypad_button_and_nothing_hidden_or_used()
    {
        var k = Harfte();
        var o = k.Oyun;
        k.Yaz("a");
        Assert.Equal(OyunModu.HarfBekle, o.oyunModu);
        k.Yaz("t");
        Assert.Equal(OyunModu.HarfAc, o.oyunModu);
        k.Tik();
        Assert.Equal(650, o.iTurPuan[0]);
        k.Bekle();
        // The found consonant opened the vowels.
        o.iTurPuan[0] = 1000;
        k.Yaz("ı");
        k.Tik();
        Assert.Equal(500, o.iTurPuan[0]);
        Assert.Equal("1 Adet \"I\" Harfi var\nTahmin et yada Çarkı çevir", k.Mesaj);
        k.Bekle();
        // The vowels are closed now: typing one changes nothing.
        k.Yaz("a");
        Assert.Equal(OyunModu.HarfBekle, o.oyunModu);
        Assert.Equal(500, o.iTurPuan[0]);
    }

    [Fact]
    public void Space_spins_when_the_spin_is_offered_and_not_while_a_dialog_covers_it()
    {
        var k = new OyunTesti();
        k.Basla();
        var o = k.Oyun;
        k.Tus(Key.Escape);
        Assert.True(o.goKapatOnay.ActiveSelf);
        k.Tus(Key.Space);
        Assert.Equal(OyunModu.Bekle, o.oyunModu);
        k.BasMutlaka("btnOnayHayir");
        k.Tus(Key.Space);
        Assert.Equal(OyunModu.CarkDonuyor, o.oyunModu);
        o.goCark.Rotation = k.Dilim(650) * 5;
        o.fCarkZ = 5;
        k.Tik(2);
        k.Yaz("k");
        k.Tik();
        k.Bekle();
        Assert.Equal("ÇARKI\nÇEVİR", k.Alt);
        k.Tus(Key.Space);
        Assert.Equal(OyunModu.CarkDonuyor, o.oyunModu);
    }
}
