using System;
using System.Numerics;

namespace HarfCarki.Cizim;

/// <summary>The hint hand: a fist with the index finger pointing up.</summary>
public static class ParmakResmi
{
    public static Resim Ciz(int boyut)
    {
        var r = new Resim(boyut, boyut);
        var s = boyut / 128f;
        float El(Vector2 p)
        {
            var isaret = Sekil.Cizgi(p, new Vector2(52 * s, 16 * s), new Vector2(52 * s, 70 * s), 20 * s);
            var avuc = Sekil.Kutu(p, new Vector2(66 * s, 88 * s), new Vector2(30 * s, 26 * s), 14 * s);
            var basparmak = Sekil.Cizgi(p, new Vector2(36 * s, 78 * s), new Vector2(28 * s, 96 * s), 16 * s);
            return MathF.Min(MathF.Min(isaret, avuc), basparmak);
        }
        r.Boya(p => El(p) - 4 * s, Renkler.Hex(0x5D4037));
        r.Boya(El, Renkler.Dikey(Renkler.Hex(0xFFE0B2), Renkler.Hex(0xF6B26B), 10 * s, 118 * s));
        for (var i = 0; i < 3; i++)
        {
            var y = (74 + i * 14) * s;
            r.Boya(p => Sekil.Cizgi(p, new Vector2(64 * s, y), new Vector2(90 * s, y), 2 * s), Renkler.Hex(0xC98A4B, 0.8f));
        }
        r.Boya(p => Sekil.Kutu(p, new Vector2(52 * s, 22 * s), new Vector2(6 * s, 5 * s), 3 * s), Renkler.Hex(0xFFF3E0, 0.8f));
        return r;
    }
}
