using System.Numerics;

namespace HarfCarki.Cizim;

/// <summary>A stretch of grey road with white dashes; and the wooden pier where the boats lie, its posts in the water.</summary>
public static class YolResmi
{
    public static Resim Yol(int genislik, int yukseklik)
    {
        var r = new Resim(genislik, yukseklik);
        var m = r.Merkez;
        r.Boya(p => Sekil.Kutu(p, m, new Vector2(genislik / 2f, yukseklik / 2f - 2), 4), Renkler.Dikey(Renkler.Hex(0x757575), Renkler.Hex(0x424242), 0, yukseklik));
        var serit = yukseklik * 0.08f;
        for (var x = genislik * 0.04f; x < genislik; x += genislik / 7f)
        {
            var c = new Vector2(x + genislik / 28f, m.Y);
            r.Boya(p => Sekil.Kutu(p, c, new Vector2(genislik / 28f, serit), serit), Renkler.Hex(0xFFFFFF));
        }
        return r;
    }

    public static Resim Iskele(int genislik, int yukseklik)
    {
        var r = new Resim(genislik, yukseklik);
        var s = yukseklik / 56f;
        // the shadow of the deck on the water, then the posts going down into it
        r.Boya(p => Sekil.Kutu(p, new Vector2(genislik / 2f, 33 * s), new Vector2(genislik / 2f - 6, 3 * s), 3 * s), Renkler.Hex(0x0D3A66, 0.35f));
        for (var x = 14 * s; x < genislik; x += 40 * s)
        {
            var px = x;
            r.Cerceveli(p => Sekil.Kutu(p, new Vector2(px, 38 * s), new Vector2(4 * s, 16 * s), 1 * s), p => Renkler.Karisim(Renkler.Hex(0x6D4C41), Renkler.Hex(0x1C4E80), (p.Y / s - 38) / 16), Renkler.Hex(0x2E1B0A), 1 * s);
            r.Boya(p => Sekil.Kutu(p, new Vector2(px, 40 * s), new Vector2(7 * s, 0.9f * s), 0.9f * s), Renkler.Hex(0xFFFFFF, 0.6f));
        }
        r.Cerceveli(p => Sekil.Kutu(p, new Vector2(genislik / 2f, 22 * s), new Vector2(genislik / 2f - 3, 7 * s), 2 * s), Renkler.Dikey(Renkler.Hex(0xBC8A5F), Renkler.Hex(0x8D6E63), 15 * s, 29 * s), Renkler.Hex(0x3E2723), 1.5f * s);
        for (var x = 20 * s; x < genislik - 10; x += 20 * s)
        {
            var px = x;
            r.Boya(p => Sekil.Kutu(p, new Vector2(px, 22 * s), new Vector2(0.8f * s, 7 * s)), Renkler.Hex(0x5D4037, 0.7f));
        }
        return r;
    }
}
