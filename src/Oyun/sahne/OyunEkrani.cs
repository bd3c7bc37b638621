using Kodlama;
using Motor.Scene;
using static Sahne.Yapi;

namespace Sahne;

public static partial class SahneKurucu
{
    /// <summary>Cells per board row: the two short rows are the top and the bottom one.</summary>
    private static readonly int[] PanoSatirlari = [12, 14, 14, 12];
    private const float KareGenislik = 46, KareYukseklik = 58, KareAdim = 49, SatirAdim = 64, PanoY = 468;

    private static readonly Color32[] OyuncuRenkleri =
        [Renkler.Turuncu, Renkler.Pembe, Renkler.Turkuaz];

    private static void OyunEkraniKur(SceneObject kok, Oyun o)
    {
        // The game screen's frame is the canvas itself: the numbers the game writes are canvas units from its centre.
        var g = o.goOYUN = Ekran(kok, "goOYUN");

        Resim(g, "panoZemin", 0, PanoY, 712, 4 * SatirAdim + 12, new Color32(18, 6, 40, 200), 0.08f);
        BaslikKur(g, o);
        PanoKur(g, o);
        OyunculariKur(g, o);
        CanVeJokerKur(g, o);

        // Left of centre, clear of the hint finger that points at the bonus buttons; the lock lies over it.
        var soru = o.goSoruDegistir = Gizli(Dugme(g, "goSoruDegistir", -30, 172, 236, 58, null, 0, Renkler.Mavi,
            null));
        Yazi(soru, "soruDegistirYazi", 0, 0, 230, 50, "SORU DEĞİŞTİR", 24, Renkler.Krem);
        var kilit = o.goSoruDegisOzelligiAcButon = Dugme(soru, "goSoruDegisOzelligiAcButon", 0, 0, 236, 58,
            "SORU DEĞİŞTİR\nVideo izle, kilidi aç", 17, new Color32(46, 70, 130), null);
        Resim(kilit, "soruKilitSimge", -96, 0, 30, 30, Color32.White, sprite: "kilit");

        Resim(g, "aciklamaZemin", 0, 80, 712, 86, new Color32(20, 8, 42, 170), 0.35f);
        // Narrow enough to stay on the canvas while it pulses to 1.05 and shakes by 20 either way.
        o.txAciklama = Yazi(g, "txAciklama", 0, 80, 640, 84, "", 25, Renkler.Krem);
        o.txAciklama.Decorative = true;

        OyunAltKur(g, o);
        BonuslarKur(g, o);
        OyunSonuKur(g, o);
        FinalKur(g, o);
    }

    private static void BaslikKur(SceneObject g, Oyun o)
    {
        o.txPanoBaslik = Yazi(g, "txPanoBaslik", 0, 616, 500, 44, "", 28, Renkler.Altin);
        var sessiz = Resim(g, "sessizSayZemin", -292, 616, 118, 46, Renkler.Kart, 0.5f);
        Yazi(sessiz, "sessizSayYazi", -20, 0, 70, 40, "SESSİZ", 14, Renkler.Soluk);
        o.txSesizSay = Yazi(sessiz, "txSesizSay", 34, 0, 44, 40, "", 24, Renkler.Krem);
    }

    /// <summary>52 tiles in four centred rows; each tile is an image with one text child for its letter.</summary>
    private static void PanoKur(SceneObject g, Oyun o)
    {
        o.goPanodakiler = Cerceve(g, "goPanodakiler", 0, PanoY);
        var hucre = 0;
        for (var satir = 0; satir < PanoSatirlari.Length; satir++)
        {
            var adet = PanoSatirlari[satir];
            var y = (1.5f - satir) * SatirAdim;
            for (var k = 0; k < adet; k++, hucre++)
            {
                var x = (k - (adet - 1) / 2f) * KareAdim;
                var kare = Resim(o.goPanodakiler, "goPano" + hucre, x, y, KareGenislik, KareYukseklik,
                    Renkler.PanoBos, 0.14f);
                Yazi(kare, "goPano" + hucre + "Yazi", 0, 0, KareGenislik, KareYukseklik, "", 38,
                    Renkler.PanoHarfYazi);
            }
        }
    }

    /// <summary>The badges' frame puts their row (y 79 inside it) just under the board.</summary>
    private static void OyunculariKur(SceneObject g, Oyun o)
    {
        var cerceve = Cerceve(g, "oyuncuCerceve", 0, 176);
        float[] xler = [0, -176, 176];
        for (var i = 0; i < 3; i++)
        {
            var rozet = o.goOyuncu[i] = Resim(cerceve, "goOyuncu" + i, xler[i], 79, 166, 88, OyuncuRenkleri[i],
                0.3f);
            o.txIsim[i] = Yazi(rozet, "txIsim" + i, 0, 20, 158, 34, "", 22, Renkler.Krem);
            o.txTurPuan[i] = Yazi(rozet, "txTurPuan" + i, 0, -17, 158, 40, "0", 32, Renkler.Koyu);
        }
    }

    /// <summary>
    /// The lives heart and the joker are drawn twice their size: the game pulses them around half scale. Their
    /// breathing, like the message line's, is decoration.
    /// </summary>
    private static void CanVeJokerKur(SceneObject g, Oyun o)
    {
        var can = o.goCan = Resim(g, "goCan", -200, 165, 200, 200, Color32.White, sprite: "can");
        can.ScaleTo(0.56f, 0.56f, 0.5f);
        can.Decorative = true;
        can.Particles = new ParticlePart { Color = Renkler.Pembe, Count = 20, Duration = 1, Speed = 260 };
        Yazi(can, "goCanYazi", 0, 6, 200, 120, "", 84, Renkler.Krem);
        o.goCanPalet = Parcacik(g, "goCanPalet", -200, 165, Renkler.Altin, 30, 1.4f, 300);

        var joker = o.goJoker = Gizli(Resim(g, "goJoker", -300, 165, 186, 186, Color32.White, sprite: "joker"));
        joker.ScaleTo(0.38f, 0.35f, 0.4f);
        joker.Decorative = true;
        o.psJoker = Parcacik(g, "psJoker", -300, 165, Renkler.Altin, 36, 1.5f, 320);
    }

    /// <summary>
    /// The bonus buttons stand at x 240 while they can be bought and slide to 295 once used; their frame and the
    /// hint finger's share one origin, so the finger at x 170 points at them.
    /// </summary>
    private static void BonuslarKur(SceneObject g, Oyun o)
    {
        var b = o.goBonuslar = Cerceve(g, "goBonuslar", 0, 250);
        o.goHarfAlButon = BonusDugmesi(b, "goHarfAlButon", Bonus.Harf, Renkler.Turkuaz, o.HarfAlButon);
        o.goBedavaHarf = Gizli(Etiket(o.goHarfAlButon, "goBedavaHarf"));
        o.goCanAlButon = BonusDugmesi(b, "goCanAlButon", Bonus.Can, Renkler.Kirmizi, o.CanAlButon);
        o.goBedavaCan = Gizli(Etiket(o.goCanAlButon, "goBedavaCan"));
        o.goSonBedavaCan = Gizli(Etiket(o.goCanAlButon, "goSonBedavaCan"));
        o.goJokerAlButon = BonusDugmesi(b, "goJokerAlButon", Bonus.Joker, Renkler.Altin, o.JokerAl, Renkler.Koyu);
        o.goBedavaJoker = Gizli(Etiket(o.goJokerAlButon, "goBedavaJoker"));

        var parmakCerceve = Cerceve(g, "parmakCerceve", 0, 250);
        // The code puts the hint at x 170, just left of the bonus buttons at 240; the bubble stands left of that
        // point, between the centre badge (to x 83) and the finger, so that only the fingertip reaches the button
        // it recommends.
        var parmak = o.goParmak = Gizli(Cerceve(parmakCerceve, "goParmak", 170, -40, 150, 72));
        Resim(parmak, "goParmakBalon", -37, 0, 88, 72, Renkler.Krem, 0.3f);
        Yazi(parmak, "goParmakYazi", -37, 0, 86, 68, "", 13, Renkler.Koyu);
        var el = Resim(parmak, "goParmakEl", 22, 0, 34, 40, Color32.White, sprite: "el");
        el.Rotation = -90;
    }

    /// <summary>A bonus button with its price on it, greyed while it stands at its used place.</summary>
    private static SceneObject BonusDugmesi(SceneObject b, string ad, Bonus bonus, Color32 renk, System.Action tik,
        Color32? yaziRengi = null)
    {
        var d = Dugme(b, ad, Jeton.MusaitX, bonus.Y, 112, 50, bonus.Dugme, 16, renk, tik, yaziRengi);
        d.AddComponent(new BonusGorunumu());
        return d;
    }

    /// <summary>The little "BEDAVA" tag of a free offer, on the corner of its bonus button.</summary>
    private static SceneObject Etiket(SceneObject dugme, string ad)
    {
        var e = Resim(dugme, ad, -38, 22, 62, 20, Renkler.Yesil, 0.5f);
        e.Label = "BEDAVA";
        e.Text!.Size = 13;
        return e;
    }
}
