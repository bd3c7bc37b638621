using System;
using System.Numerics;

namespace HarfCarki.Cizim;

/// <summary>A life: a plump red heart with a light rim; its middle stays plain for the count written over it.</summary>
public static class CanResmi
{
    public static Resim Ciz(int boyut)
    {
        var r = new Resim(boyut, boyut);
        var s = boyut / 128f;
        r.Boya(p => Kalp(p, s) - 4 * s, Renkler.Hex(0xFFCDD2));
        r.Boya(p => Kalp(p, s), Renkler.Dikey(Renkler.Hex(0xFF4F6D), Renkler.Hex(0xB0103A), 16 * s, 116 * s));
        var parilti = new Vector2(36 * s, 38 * s);
        r.Boya(p => Sekil.Daire(p, parilti, 8 * s), Renkler.Hex(0xFFFFFF, 0.65f));
        return r;
    }

    /// <summary>Two circles and a point below them, in a 128 box scaled by s.</summary>
    public static float Kalp(Vector2 p, float s)
    {
        var sol = Sekil.Daire(p, new Vector2(42 * s, 46 * s), 28 * s);
        var sag = Sekil.Daire(p, new Vector2(86 * s, 46 * s), 28 * s);
        var alt = Sekil.Cokgen(p, [new(16 * s, 56 * s), new(112 * s, 56 * s), new(64 * s, 114 * s)]);
        return MathF.Min(MathF.Min(sol, sag), alt - 4 * s);
    }
}
