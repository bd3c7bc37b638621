using System;
using System.Numerics;

namespace HarfCarki.Cizim;

/// <summary>The hint: a cream speech bubble whose right end is a hand pointing right; text goes on its left part.</summary>
public static class ParmakResmi
{
    public static Resim Ciz(int genislik, int yukseklik)
    {
        var r = new Resim(genislik, yukseklik);
        var s = genislik / 136f;
        var koyu = Renkler.Hex(0x4E342E);
        var balon = new Vector2(52 * s, 43 * s);
        r.Cerceveli(p => Sekil.Kutu(p, balon, new Vector2(48 * s, 36 * s), 14 * s), Renkler.Dikey(Renkler.Hex(0xFFFDF3), Renkler.Hex(0xF5E6C4), 0, yukseklik), koyu, 2.5f * s);
        float El(Vector2 p)
        {
            var isaret = Sekil.Cizgi(p, new Vector2(104 * s, 34 * s), new Vector2(130 * s, 34 * s), 12 * s);
            var avuc = Sekil.Kutu(p, new Vector2(104 * s, 48 * s), new Vector2(14 * s, 15 * s), 7 * s);
            return MathF.Min(isaret, avuc);
        }
        r.Cerceveli(El, Renkler.Dikey(Renkler.Hex(0xFFE0B2), Renkler.Hex(0xF2A65A), 20 * s, 64 * s), koyu, 2.5f * s);
        for (var i = 0; i < 2; i++)
        {
            var y = (47 + i * 8) * s;
            r.Boya(p => Sekil.Cizgi(p, new Vector2(100 * s, y), new Vector2(112 * s, y), 1.6f * s), Renkler.Hex(0xC9803A));
        }
        return r;
    }
}
