using System;
using System.Numerics;

namespace HarfCarki.Cizim;

/// <summary>The share button: a round teal button with three cream dots joined by two lines, the share sign.</summary>
public static class PaylasResmi
{
    public static Resim Ciz(int boyut)
    {
        var r = new Resim(boyut, boyut);
        var s = boyut / 128f;
        var m = r.Merkez;
        r.Cerceveli(p => Sekil.Daire(p, m, 58 * s),
            Renkler.Isik(Renkler.Hex(0x4DD0E1), Renkler.Hex(0x00838F), m - new Vector2(18 * s), 90 * s),
            Renkler.Hex(0xFFF3D6), 4 * s);
        var krem = Renkler.Hex(0xFFF3D6);
        var sol = new Vector2(42 * s, 64 * s);
        var ust = new Vector2(84 * s, 40 * s);
        var alt = new Vector2(84 * s, 88 * s);
        r.Boya(p => MathF.Min(Sekil.Cizgi(p, sol, ust, 6 * s), Sekil.Cizgi(p, sol, alt, 6 * s)), krem);
        r.Boya(p => MathF.Min(Sekil.Daire(p, sol, 13 * s), MathF.Min(Sekil.Daire(p, ust, 13 * s), Sekil.Daire(p, alt, 13 * s))), krem);
        return r;
    }
}
