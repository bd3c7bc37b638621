using Motor.Scene;
using Xunit;

namespace HarfCarki.Tests.Pencere;

/// <summary>Clicks whose press and release reach the window together, as from a touchpad tap or a remote desktop.</summary>
[Collection(nameof(PencereKoleksiyonu))]
public class TiklamaPenceresiTests
{
    private static Color32 Renk(string ad) => SahneBilgisi.Nesne(ad).Image!.Color;

    private static bool Gorunur(OyunSureci oyun, EkranGoruntusu g, string ad)
    {
        var p = oyun.Nokta(SahneBilgisi.Nokta(ad, -0.85f, 0));
        return EkranGoruntusu.Fark(g.Piksel((int)p.X, (int)p.Y), Renk(ad)) < 30;
    }

    [PencereFact]
    public void Every_quick_click_on_a_menu_button_acts()
    {
        using var oyun = new OyunSureci();
        for (var i = 0; i < 3; i++)
        {
            Assert.True(Gorunur(oyun, oyun.Bekle(g => Gorunur(oyun, g, "btnIkiKisilik")), "btnIkiKisilik"), "menü gelmedi");
            oyun.Tikla(oyun.Nokta(SahneBilgisi.Nokta("btnIkiKisilik", 0.3f, -0.5f)));
            var giris = oyun.Bekle(g => Gorunur(oyun, g, "goGirisTur"));
            Assert.True(Gorunur(oyun, giris, "goGirisTur"), $"{i + 1}. tıklamada giriş ekranı açılmadı");
            // Esc is still the game's close control: from the entry screen back to the menu
            oyun.Klavye("Escape");
        }
        Assert.False(oyun.Bitti);
    }
}
