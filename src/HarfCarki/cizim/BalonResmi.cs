using System;
using System.Numerics;

namespace HarfCarki.Cizim;

/// <summary>The offer's speech balloon: cream with a dark outline and a small tail at the bottom.</summary>
public static class BalonResmi
{
    public static Resim Ciz(int genislik, int yukseklik)
    {
        var r = new Resim(genislik, yukseklik);
        var s = genislik / 156f;
        var h = yukseklik / s;
        float Bicim(Vector2 p) => MathF.Min(Sekil.Kutu(p, new Vector2(78, (h - 14) / 2 + 2) * s, new Vector2(74, (h - 14) / 2 - 2) * s, 22 * s),
            Sekil.Cokgen(p, [new(56 * s, (h - 20) * s), new(80 * s, (h - 20) * s), new(50 * s, (h - 2) * s)]));
        r.Cerceveli(Bicim, Renkler.Dikey(Renkler.Hex(0xFFFDF3), Renkler.Hex(0xF3E3BF), 0, yukseklik), Renkler.Hex(0x3E2723), 2.5f * s);
        return r;
    }
}
