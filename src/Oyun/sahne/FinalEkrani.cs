using Kodlama;
using Motor.Scene;
using static Sahne.Yapi;

namespace Sahne;

public static partial class SahneKurucu
{
    /// <summary>The five envelopes' colours; the opened envelope and the mark take the chosen one.</summary>
    private static readonly Color32[] ZarfRenkleri =
    [
        new(230, 60, 70), new(60, 130, 230), new(50, 180, 100), new(255, 150, 30), new(170, 80, 220),
    ];

    /// <summary>
    /// The final round lies over the game screen. Its frame sits 60 below the canvas centre, so the prize reveal
    /// at (180, 15) stands at the right of the message line, above the game-over card.
    /// </summary>
    private static void FinalKur(SceneObject g, Oyun o)
    {
        var f = o.goFinal = Gizli(Cerceve(g, "goFinal", 0, -60));

        // The envelopes start small and grow in to 2.6 times their size.
        var zarflar = o.goZarflar = Cerceve(f, "goZarflar", 0, -190);
        for (var i = 1; i <= 5; i++)
        {
            var n = i;
            var z = o.goZarf[i] = Dugme(zarflar, "goZarf" + i, (i - 3) * 140, 0, 50, 36, null, 0, ZarfRenkleri[i - 1],
                () => o.ZarfButon(n), sprite: "zarf");
            z.ScaleTo(0.2f, 0.2f);
        }
        Yazi(zarflar, "zarfSecYazi", 0, 100, 600, 50, "BİR ZARF SEÇ !", 36, Renkler.Altin);

        o.goZarf[0] = Gizli(Resim(f, "goZarf0", 270, 310, 120, 88, Color32.White, sprite: "zarfAcik"));
        o.goZarf[0].ScaleTo(0.001f, 0.001f);

        var odul = o.goZarf[6] = Gizli(Resim(f, "goZarf6", 180, -30, 160, 120, Color32.White, 0.2f, "zarfOdul"));
        odul.ScaleTo(1.2f, 1.2f, 1.2f);
        for (var i = 0; i < 5; i++)
            o.goFinalOdul[i] = Gizli(Resim(odul, "goFinalOdul" + i, 0, 14, 90, 70, Color32.White,
                sprite: "odul" + (i + 1)));
        // Deep pink on the white paper, under the picture.
        o.txFinalOdul = Yazi(odul, "txFinalOdul", 0, -41, 150, 30, "", 26, Renkler.Pembe);

        // One row under the badge: how many letters to choose, the letters so far, and the chosen envelope's mark,
        // which stays in sight through the whole round without covering the keypads.
        o.txFinalYazi = Yazi(f, "txFinalYazi", -260, 225, 170, 96, "", 22, Renkler.Altin);
        o.txFinalHarfler = Yazi(f, "txFinalHarfler", 30, 225, 400, 50, "", 32, Renkler.Krem);
        o.goZarf[7] = Resim(f, "goZarf7", 292, 225, 64, 46, Color32.White, sprite: "zarf");
    }
}
