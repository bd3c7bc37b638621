using Kodlama;
using Motor.Scene;
using static Sahne.Yapi;

namespace Sahne;

public static partial class SahneKurucu
{
    /// <summary>
    /// The world's stage frame sits 90 below the canvas centre; the balloon's places, from (-140, 220) for the jet
    /// down to (160, -15) for the car, stand just above the possessions they offer.
    /// </summary>
    private static void SanalDunyaKur(SceneObject kok, Oyun o)
    {
        var d = o.goSanalDunya = Ekran(kok, "goSanalDunya");
        // Right of centre: the finger that points at the token counter after a failed purchase stands left of it.
        Yazi(d, "dunyaBaslik", 70, 470, 440, 64, "SANAL DÜNYA", 52, Renkler.Altin);
        var dilek = o.goBalonDilek = Resim(d, "goBalonDilek", 0, 300, 660, 104, Renkler.Kart, 0.3f);
        o.txBalonAciklama = Yazi(dilek, "txBalonAciklama", 0, 0, 640, 96, "", 26, Renkler.Krem);

        // The landscape's horizon lies 88 below the frame's centre: the sea left, the shore near x -100, the hill
        // whose flat top carries the helipad right.
        var s = Cerceve(d, "dunyaSahne", 0, -90);
        Resim(s, "dunyaManzara", 0, -10, 700, 580, Color32.White, sprite: "manzara");

        // Every possession starts hidden: a stage shows what it lists and leaves the rest as it finds it, so the
        // jet and the helicopter must not stand there before their offers. Only the road is always laid.
        o.goJet[0] = Gizli(Resim(s, "goJet0", -140, 128, 220, 90, Color32.White, sprite: "bulut"));
        o.goJet[1] = Gizli(Resim(s, "goJet1", -140, 134, 170, 84, Color32.White, sprite: "jet"));
        o.goHelo[0] = Gizli(Resim(s, "goHelo0", 125, 64, 130, 44, Color32.White, sprite: "helipist"));
        o.goHelo[1] = Gizli(Resim(s, "goHelo1", 125, 104, 160, 86, Color32.White, sprite: "helikopter"));

        o.goEv[0] = Gizli(Resim(s, "goEv0", 25, -72, 130, 110, Color32.White, sprite: "ev1"));
        o.goEv[1] = Gizli(Resim(s, "goEv1", 25, -64, 170, 140, Color32.White, sprite: "ev2"));
        o.goEv[2] = Gizli(Resim(s, "goEv2", 20, -48, 220, 170, Color32.White, sprite: "ev3"));
        o.goEv[3] = Gizli(Resim(s, "goEv3", 30, -38, 250, 200, Color32.White, sprite: "ev4"));

        o.goAraba[0] = Resim(s, "goAraba0", 160, -160, 280, 40, Color32.White, sprite: "yol");
        o.goAraba[1] = Gizli(Resim(s, "goAraba1", 160, -118, 120, 62, Color32.White, sprite: "araba1"));
        o.goAraba[2] = Gizli(Resim(s, "goAraba2", 160, -112, 146, 78, Color32.White, sprite: "araba2"));

        o.goTekne[0] = Gizli(Resim(s, "goTekne0", -165, -150, 260, 56, Color32.White, sprite: "iskele"));
        o.goTekne[1] = Gizli(Resim(s, "goTekne1", -125, -152, 112, 72, Color32.White, sprite: "tekne1"));
        o.goTekne[2] = Gizli(Resim(s, "goTekne2", -135, -151, 172, 92, Color32.White, sprite: "tekne2"));
        o.goTekne[3] = Gizli(Resim(s, "goTekne3", -155, -147, 224, 112, Color32.White, sprite: "tekne3"));

        var balon = o.goBalonButon = Dugme(s, "goBalonButon", 25, 25, 156, 100, null, 0, Color32.White, o.BalonButon,
            sprite: "balon");
        o.txBalonYazi = Yazi(balon, "txBalonYazi", 0, 12, 140, 56, "", 20, Renkler.Koyu);
        var fiyat = Resim(balon, "balonFiyat", 0, -34, 104, 30, Renkler.Altin, 0.5f);
        Resim(fiyat, "balonJeton", -36, 0, 24, 24, Color32.White, sprite: "jeton");
        o.txBalonPara = Yazi(fiyat, "txBalonPara", 12, 0, 70, 28, "", 20, Renkler.Koyu);
        o.psPara = Parcacik(s, "psPara", 40, -75, Renkler.Altin, 30, 1.2f, 260);

        var zengin = Cerceve(s, "zenginCerceve", 0, -348);
        Yazi(zengin, "zenginYazi", 0, 24, 300, 26, "ZENGİNLİK", 20, Renkler.Altin);
        Resim(zengin, "zenginZemin", 0, 0, 306, 23, Renkler.MorKoyu, 0.5f);
        o.zenginIbre = Resim(zengin, "zenginIbre", 0, 0, 5, 17, Renkler.Altin, 0.5f);
    }
}
