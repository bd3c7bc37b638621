using System.Threading;
using Motor.Scene;
using Xunit;

namespace HarfCarki.Tests.Pencere;

[Collection(nameof(PencereKoleksiyonu))]
public class DuraganEkranTests
{
    private static Color32 Renk(string ad) => SahneBilgisi.Nesne(ad).Image!.Color;

    [PencereFact]
    public void A_still_screen_is_not_drawn_again_until_the_mouse_moves_over_a_button_and_decoration_is_drawn_at_its_own_rate()
    {
        using var oyun = new OyunSureci("--kare-say");
        // the menu never stands still (its wheel turns, its subtitle glows): the entry screen does
        const string menude = "btnIkiKisilik";
        var menuNoktasi = oyun.Nokta(SahneBilgisi.Nokta(menude, -0.8f, 0));
        oyun.Bekle(g => EkranGoruntusu.Fark(g.Piksel((int)menuNoktasi.X, (int)menuNoktasi.Y), Renk(menude)) < 30);
        // its motion is only decoration: drawn at the lower rate, yet more often than a still screen's safety redraw
        Thread.Sleep(500);
        var menuOnce = oyun.CizilenKare;
        Thread.Sleep(3000);
        var menuKare = oyun.CizilenKare - menuOnce;
        Assert.InRange(menuKare, 3 / Ekran.Pencere.EnUzunAra + 4, 3 * Ekran.Pencere.SusKaresi + 3);
        oyun.Tikla(oyun.Nokta(SahneBilgisi.Nokta(menude, 0.3f, -0.6f)));

        const string ad = "btnOyunaBasla";
        var ic = oyun.Nokta(SahneBilgisi.Nokta(ad, -0.8f, 0));
        var normal = oyun.Bekle(g => EkranGoruntusu.Fark(g.Piksel((int)ic.X, (int)ic.Y), Renk(ad)) < 30).Piksel((int)ic.X, (int)ic.Y);
        Assert.True(EkranGoruntusu.Fark(normal, Renk(ad)) < 30, "giriş ekranı çizilmedi");

        // three seconds of a still screen: 120 frames run, only the odd safety redraw is drawn
        Thread.Sleep(1000);
        var once = oyun.CizilenKare;
        Thread.Sleep(3000);
        var durgun = oyun.CizilenKare - once;
        Assert.True(durgun <= 3 / Ekran.Pencere.EnUzunAra + 2, $"durgun ekranda {durgun} kare çizildi");
        Assert.True(EkranGoruntusu.Fark(oyun.Goruntu().Piksel((int)ic.X, (int)ic.Y), normal) < 8);

        // a real pointer move wakes it: the button lights up at once
        var hareketten = oyun.CizilenKare;
        oyun.FareyiGotur(oyun.Nokta(SahneBilgisi.Nokta(ad, 0.3f, -0.6f)));
        var uzerinde = oyun.Bekle(g => EkranGoruntusu.Parlaklik(g.Piksel((int)ic.X, (int)ic.Y)) > EkranGoruntusu.Parlaklik(normal) + 40);
        Assert.True(EkranGoruntusu.Parlaklik(uzerinde.Piksel((int)ic.X, (int)ic.Y)) > EkranGoruntusu.Parlaklik(normal) + 40, "üzerine gelince çizilmedi");
        Assert.True(oyun.CizilenKare > hareketten);

        // and a real click starts the game, drawn at once
        oyun.Tikla(oyun.Nokta(SahneBilgisi.Nokta(ad, 0.3f, -0.6f)));
        var sonra = oyun.Bekle(g => EkranGoruntusu.Fark(g.Piksel((int)ic.X, (int)ic.Y), uzerinde.Piksel((int)ic.X, (int)ic.Y)) > 60);
        Assert.True(EkranGoruntusu.Fark(sonra.Piksel((int)ic.X, (int)ic.Y), uzerinde.Piksel((int)ic.X, (int)ic.Y)) > 60, "tıklamadan sonra ekran değişmedi");
    }
}
