using Kodlama;
using Motor.Loop;
using Motor.Scene;
using static Sahne.Yapi;

namespace Sahne;

public static partial class SahneKurucu
{
    /// <summary>
    /// The adverts' part of the scene: the banner's backdrop strip under the canvas (the advertising controller
    /// opens the strip and sizes it when the banner is laid out), and the watch buttons of the offers.
    /// </summary>
    private static ReklamKod ReklamlarKur(SceneObject kok, Oyun o, Engine motor)
    {
        var zemin = Gizli(Resim(kok, "goBannerZemin", 0, -SceneRoot.CanvasHeight / 2 - ReklamKurallari.SeritYuksekligi / 2,
            SceneRoot.CanvasWidth, ReklamKurallari.SeritYuksekligi, new Color32(14, 6, 30)));
        Yazi(zemin, "bannerZeminYazi", 0, 0, 400, 30, "REKLAM", 16, new Color32(70, 56, 100));

        Izle(kok, "goIzleKazanButon", o.IzleKazanButon);
        Izle(kok, "panelJetonKazanIzle", o.IzleKazanButon);
        Izle(kok, "panelCanKazanIzle", o.IzleCanKazan);
        Izle(kok, "panelEkSureKazanIzle", o.IzleEkSureKazan);
        Izle(kok, "goSoruDegisOzelligiAcButon", o.SoruDegistirOzelliginiAc);
        Izle(kok, "goSoruDegistir", o.SoruDegistirButon);
        return new ReklamKod(motor) { goBannerZemin = zemin };
    }

    private static void Izle(SceneObject kok, string ad, System.Action tik)
    {
        var b = kok.Get(ad).Button!;
        b.Clicked = tik;
        b.Interactable = true;
    }
}
