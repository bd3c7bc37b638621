using System;
using System.Numerics;

namespace HarfCarki.Cizim;

/// <summary>
/// The envelopes of the final round, drawn in whites and greys so the image colour tints them: closed, opened
/// with a card peeking out, and laid flat and empty.
/// </summary>
public static class ZarfResmi
{
    private static readonly Vector4 Kagit = Renkler.Hex(0xFFFFFF);
    private static readonly Vector4 Golge = Renkler.Hex(0xC8C8C8);
    private static readonly Vector4 Cizgi = Renkler.Hex(0x707070);

    public static Resim Kapali(int genislik, int yukseklik)
    {
        var r = new Resim(genislik, yukseklik);
        var s = genislik / 100f;
        var h = yukseklik / s;
        var m = new Vector2(50 * s, h / 2 * s);
        var yarim = new Vector2(46 * s, (h / 2 - 4) * s);
        r.Cerceveli(p => Sekil.Kutu(p, m, yarim, 5 * s), Renkler.Dikey(Kagit, Renkler.Hex(0xE6E6E6), 0, yukseklik), Cizgi, 1.5f * s);
        Vector2[] kapak = [new(5 * s, 5 * s), new(95 * s, 5 * s), new(50 * s, (h * 0.62f) * s)];
        r.Cerceveli(p => Sekil.Cokgen(p, kapak), Renkler.Dikey(Golge, Renkler.Hex(0xA8A8A8), 0, h * 0.62f * s), Cizgi, 1.2f * s);
        r.Boya(p => Sekil.Daire(p, new Vector2(50 * s, h * 0.58f * s), 6 * s), Renkler.Hex(0x8A8A8A));
        return r;
    }

    public static Resim Acik(int genislik, int yukseklik)
    {
        var r = new Resim(genislik, yukseklik);
        var s = genislik / 120f;
        var ust = 30 * s;
        Vector2[] kapak = [new(6 * s, ust), new(114 * s, ust), new(60 * s, 3 * s)];
        r.Cerceveli(p => Sekil.Cokgen(p, kapak), Renkler.Dikey(Renkler.Hex(0x9E9E9E), Golge, 0, ust), Cizgi, 1.5f * s);
        r.Cerceveli(p => Sekil.Kutu(p, new Vector2(60 * s, 36 * s), new Vector2(38 * s, 24 * s), 3 * s), Renkler.Dikey(Renkler.Hex(0xFFF59D), Renkler.Hex(0xFFB300), 12 * s, 60 * s), Renkler.Hex(0x8D6E00), 1.2f * s);
        Vector2[] on = [new(6 * s, ust), new(60 * s, 62 * s), new(114 * s, ust), new(114 * s, 84 * s), new(6 * s, 84 * s)];
        r.Cerceveli(p => Sekil.Cokgen(p, on), Renkler.Dikey(Kagit, Renkler.Hex(0xE0E0E0), ust, 84 * s), Cizgi, 1.5f * s);
        return r;
    }

    public static Resim Serili(int genislik, int yukseklik)
    {
        var r = new Resim(genislik, yukseklik);
        var s = genislik / 160f;
        var m = new Vector2(80 * s, 66 * s);
        r.Boya(p => Sekil.Kutu(p, m + new Vector2(0, 4 * s), new Vector2(72 * s, 46 * s), 6 * s), Renkler.Hex(0x000000, 0.25f));
        r.Cerceveli(p => Sekil.Kutu(p, m, new Vector2(72 * s, 46 * s), 6 * s), Renkler.Dikey(Renkler.Hex(0xF4F4F4), Renkler.Hex(0xDADADA), 20 * s, 112 * s), Cizgi, 1.5f * s);
        r.Boya(p => Sekil.Kutu(p, m, new Vector2(62 * s, 36 * s), 4 * s), Renkler.Hex(0xFFFFFF));
        Vector2[] kapak = [new(10 * s, 21 * s), new(150 * s, 21 * s), new(80 * s, 2 * s)];
        r.Cerceveli(p => Sekil.Cokgen(p, kapak), Golge, Cizgi, 1.2f * s);
        return r;
    }
}
