using System;
using System.Numerics;

namespace HarfCarki.Cizim;

/// <summary>A cartoon hand with the index finger pointing straight up.</summary>
public static class ElResmi
{
    public static Resim Ciz(int genislik, int yukseklik)
    {
        var r = new Resim(genislik, yukseklik);
        var s = yukseklik / 128f;
        var o = new Vector2(genislik / 2f - 62 * s, 0);
        Vector2 N(float x, float y) => o + new Vector2(x, y) * s;
        float El(Vector2 p)
        {
            var isaret = Sekil.Cizgi(p, N(52, 16), N(52, 70), 20 * s);
            var avuc = Sekil.Kutu(p, N(66, 88), new Vector2(30, 26) * s, 14 * s);
            var basparmak = Sekil.Cizgi(p, N(36, 78), N(28, 96), 16 * s);
            return MathF.Min(MathF.Min(isaret, avuc), basparmak);
        }
        r.Cerceveli(El, Renkler.Dikey(Renkler.Hex(0xFFE0B2), Renkler.Hex(0xF6B26B), 10 * s, 118 * s), Renkler.Hex(0x5D4037), 4 * s);
        for (var i = 0; i < 3; i++)
        {
            var y = 74 + i * 14;
            r.Boya(p => Sekil.Cizgi(p, N(64, y), N(90, y), 2 * s), Renkler.Hex(0xC98A4B, 0.8f));
        }
        r.Boya(p => Sekil.Kutu(p, N(52, 22), new Vector2(6, 5) * s, 3 * s), Renkler.Hex(0xFFF3E0, 0.8f));
        return r;
    }
}
