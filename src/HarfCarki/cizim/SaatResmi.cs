using System.Numerics;
using HarfCarki.Yazi;

namespace HarfCarki.Cizim;

/// <summary>A stopwatch with "+46" on its face: the final round's extra time.</summary>
public static class SaatResmi
{
    public static Resim Ciz(int boyut, GlifAtlasi atlas)
    {
        var r = new Resim(boyut, boyut);
        var s = boyut / 128f;
        var c = new Vector2(64 * s, 70 * s);
        var koyu = Renkler.Hex(0x263238);
        r.Cerceveli(p => Sekil.Kutu(p, new Vector2(64 * s, 12 * s), new Vector2(10 * s, 6 * s), 2 * s), Renkler.Hex(0xFFC107), koyu, 2 * s);
        r.Boya(p => Sekil.Cizgi(p, new Vector2(98 * s, 30 * s), new Vector2(106 * s, 22 * s), 8 * s), koyu);
        r.Cerceveli(p => Sekil.Daire(p, c, 50 * s), Renkler.Isik(Renkler.Hex(0xFFE082), Renkler.Hex(0xE09B00), c - new Vector2(16 * s), 80 * s), koyu, 3 * s);
        r.Boya(p => Sekil.Daire(p, c, 40 * s), Renkler.Hex(0xFFFDF5));
        for (var i = 0; i < 12; i++)
        {
            var y = Sekil.Yon(i * 30);
            r.Boya(p => Sekil.Cizgi(p, c + y * 34 * s, c + y * 38 * s, 2.5f * s), koyu);
        }
        ResimYazisi.Yaz(r, atlas, "+46", c, 30 * s, 0, Renkler.Hex(0xC62828));
        return r;
    }
}
