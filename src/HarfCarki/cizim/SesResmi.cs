using System;
using System.Numerics;

namespace HarfCarki.Cizim;

/// <summary>The sound switch: a round purple button with a cream loudspeaker and waves; and the red slash for "off".</summary>
public static class SesResmi
{
    public static Resim Ciz(int boyut)
    {
        var r = new Resim(boyut, boyut);
        var s = boyut / 128f;
        var m = r.Merkez;
        r.Cerceveli(p => Sekil.Daire(p, m, 58 * s), Renkler.Isik(Renkler.Hex(0x9575CD), Renkler.Hex(0x4527A0), m - new Vector2(18 * s), 90 * s), Renkler.Hex(0xFFF3D6), 4 * s);
        var krem = Renkler.Hex(0xFFF3D6);
        r.Boya(p => Sekil.Cokgen(p, [new(30 * s, 52 * s), new(46 * s, 52 * s), new(66 * s, 34 * s), new(66 * s, 94 * s), new(46 * s, 76 * s), new(30 * s, 76 * s)]), krem);
        var c = new Vector2(64 * s, 64 * s);
        for (var i = 0; i < 2; i++)
        {
            var yaricap = (14 + i * 13) * s;
            r.Boya(p => MathF.Max(MathF.Max(Sekil.Halka(p, c, yaricap, 6 * s), c.X + 4 * s - p.X), MathF.Abs(p.Y - c.Y) - yaricap * 0.8f), krem);
        }
        return r;
    }

    public static Resim Kapali(int boyut)
    {
        var r = new Resim(boyut, boyut);
        var s = boyut / 128f;
        r.Cerceveli(p => Sekil.Cizgi(p, new Vector2(22 * s, 22 * s), new Vector2(106 * s, 106 * s), 12 * s), Renkler.Hex(0xE53935), Renkler.Hex(0xFFFFFF), 3 * s);
        return r;
    }
}
