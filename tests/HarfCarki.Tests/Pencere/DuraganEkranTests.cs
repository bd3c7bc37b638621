using System.Threading;
using Motor.Scene;
using Xunit;

namespace HarfCarki.Tests.Pencere;

[Collection(nameof(PencereKoleksiyonu))]
public class DuraganEkranTests
{
    private static Color32 Renk(string ad) => SahneBilgisi.Nesne(ad).Image!.Color;

    [PencereFact]
    public void A_still_menu_is_not_drawn_again_until_the_mouse_moves_over_a_button()
    {
        using var oyun = new OyunSureci("--kare-say");
        const string ad = "btnIkiKisilik";
        var ic = oyun.Nokta(SahneBilgisi.Nokta(ad, -0.8f, 0));
        var normal = oyun.Bekle(g => EkranGoruntusu.Fark(g.Piksel((int)ic.X, (int)ic.Y), Renk(ad)) < 30).Piksel((int)ic.X, (int)ic.Y);
        Assert.True(EkranGoruntusu.Fark(normal, Renk(ad)) < 30, "menü çizilmedi");

        // three seconds of a still menu: 120 frames run, only the odd safety redraw is drawn
        Thread.Sleep(1000);
        var once = oyun.CizilenKare;
        Thread.Sleep(3000);
        var durgun = oyun.CizilenKare - once;
        Assert.True(durgun <= 3 / Ekran.Pencere.EnUzunAra + 2, $"durgun menüde {durgun} kare çizildi");
        Assert.True(EkranGoruntusu.Fark(oyun.Goruntu().Piksel((int)ic.X, (int)ic.Y), normal) < 8);

        // a real pointer move wakes it: the button lights up at once
        var hareketten = oyun.CizilenKare;
        oyun.FareyiGotur(oyun.Nokta(SahneBilgisi.Nokta(ad, 0.3f, -0.6f)));
        var uzerinde = oyun.Bekle(g => EkranGoruntusu.Parlaklik(g.Piksel((int)ic.X, (int)ic.Y)) > EkranGoruntusu.Parlaklik(normal) + 40);
        Assert.True(EkranGoruntusu.Parlaklik(uzerinde.Piksel((int)ic.X, (int)ic.Y)) > EkranGoruntusu.Parlaklik(normal) + 40, "üzerine gelince çizilmedi");
        Assert.True(oyun.CizilenKare > hareketten);

        // and a real click takes it to the entry screen, drawn at once
        oyun.Tikla(oyun.Nokta(SahneBilgisi.Nokta(ad, 0.3f, -0.6f)));
        var sonra = oyun.Bekle(g => EkranGoruntusu.Fark(g.Piksel((int)ic.X, (int)ic.Y), uzerinde.Piksel((int)ic.X, (int)ic.Y)) > 60);
        Assert.True(EkranGoruntusu.Fark(sonra.Piksel((int)ic.X, (int)ic.Y), uzerinde.Piksel((int)ic.X, (int)ic.Y)) > 60, "tıklamadan sonra ekran değişmedi");
    }
}
