using System;
using System.Numerics;

namespace HarfCarki.Cizim;

/// <summary>A small gold padlock.</summary>
public static class KilitResmi
{
    public static Resim Ciz(int boyut)
    {
        var r = new Resim(boyut, boyut);
        var s = boyut / 64f;
        var koyu = Renkler.Hex(0x6D4C00);
        r.Boya(p => MathF.Max(Sekil.Halka(p, new Vector2(32 * s, 26 * s), 13 * s, 6 * s), p.Y - 34 * s) - 1.5f * s, koyu);
        r.Boya(p => MathF.Max(Sekil.Halka(p, new Vector2(32 * s, 26 * s), 13 * s, 6 * s), p.Y - 34 * s), Renkler.Hex(0xCFD8DC));
        r.Cerceveli(p => Sekil.Kutu(p, new Vector2(32 * s, 43 * s), new Vector2(21 * s, 17 * s), 4 * s), Renkler.Dikey(Renkler.Hex(0xFFE082), Renkler.Hex(0xD39B00), 26 * s, 60 * s), koyu, 1.5f * s);
        r.Boya(p => Math.Min(Sekil.Daire(p, new Vector2(32 * s, 40 * s), 4.5f * s), Sekil.Kutu(p, new Vector2(32 * s, 47 * s), new Vector2(2 * s, 6 * s))), koyu);
        return r;
    }
}
