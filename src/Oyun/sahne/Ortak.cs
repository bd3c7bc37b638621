using Kodlama;
using Motor.Scene;
using static Sahne.Yapi;

namespace Sahne;

public static partial class SahneKurucu
{
    /// <summary>
    /// The level gauge stands at the foot of the canvas, where the menu, the world and the game all leave room.
    /// Its bar grows from the middle: the game sets only its width.
    /// </summary>
    private static void SeviyeIbresiKur(SceneObject kok, Oyun o)
    {
        var g = o.goIbre = Resim(kok, "goIbre", 0, -600, 550, 72, Renkler.Kart, 0.3f);
        o.txCozulenYildiz = Yazi(g, "txCozulenYildiz", -60, 17, 400, 28, "", 19, Renkler.Altin);
        o.txCozulen = Yazi(g, "txCozulen", 200, 17, 140, 28, "", 17, Renkler.Soluk);
        o.txIbreYuzIlk = Yazi(g, "txIbreYuzIlk", -190, -14, 70, 24, "", 16, Renkler.Krem);
        Resim(g, "ibreZemin", 0, -14, 306, 23, Renkler.MorKoyu, 0.5f);
        o.rtIbre = Resim(g, "rtIbre", 0, -14, 0, 17, Renkler.Altin, 0.5f);
        o.txIbreCozulen = Yazi(g, "txIbreCozulen", 0, -14, 90, 20, "", 14, Renkler.Koyu);
        o.txIbreYuzSon = Yazi(g, "txIbreYuzSon", 190, -14, 70, 24, "", 16, Renkler.Krem);

        o.goIzleKazanButon = Gizli(Dugme(kok, "goIzleKazanButon", 318, -600, 72, 72, "+5", 18, Color32.White, null,
            Renkler.Koyu, "izle", 0.5f));
    }

    /// <summary>
    /// The token counter's frame lies 195 above the canvas centre: at (-211, 360) it heads the menu and the world,
    /// at (-201, 60) it stands beside the single player's badge.
    /// </summary>
    private static void ParaSayaciKur(SceneObject kok, Oyun o)
    {
        var cerceve = Cerceve(kok, "paraCerceve", 0, 195);
        var p = o.goPara = Resim(cerceve, "goPara", -211, 360, 224, 86, Renkler.Kart, 0.4f);
        p.ScaleTo(0.85f, 0.85f);
        Resim(p, "paraJeton", -80, 2, 58, 58, Color32.White, sprite: "jeton");
        o.txPara = Yazi(p, "txPara", 6, 10, 104, 46, "", 38, Renkler.Altin, TextAlign.Right);
        o.txBozukPara = Yazi(p, "txBozukPara", 84, 6, 56, 30, "", 20, Renkler.Krem, TextAlign.Left);
        o.goOyunParasiYazisi = Yazi(p, "goOyunParasiYazisi", 22, -27, 150, 24, "JETON", 18, Renkler.Soluk);
        // The connection label ends and the production label begins either side of the counter's middle, so the
        // longer "İNTERNET YOK !" and a full row of marks never run into each other.
        o.txInternet = Yazi(p, "txInternet", -74, 56, 144, 24, "", 16, Renkler.Internet, TextAlign.Right);
        o.txUretim = Yazi(p, "txUretim", 80, 56, 150, 24, "ARTIYOR", 16, Renkler.Internet, TextAlign.Left);
        o.psJetonKazan = Parcacik(p, "psJetonKazan", 0, 0, Renkler.Altin, 40, 1.6f, 340);
        o.goParaParmak = Gizli(Resim(p, "goParaParmak", 0, -100, 70, 84, Color32.White, sprite: "el"));
    }

    /// <summary>The close control stands above every panel, since it is also what closes them.</summary>
    private static void KapatDugmesiKur(SceneObject kok, Oyun o)
    {
        Dugme(kok, "btnKapat", 318, 606, 64, 64, null, 0, Color32.White, o.Kapat, sprite: "kapat",
            yuvarlak: 0.5f);
    }
}
