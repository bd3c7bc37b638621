using System.Numerics;

namespace HarfCarki.Cizim;

/// <summary>The sound switch: a white speaker with two waves.</summary>
public static class SesResmi
{
    public static Resim Ciz(int boyut)
    {
        var r = new Resim(boyut, boyut);
        var s = boyut / 128f;
        var beyaz = Renkler.Hex(0xFFFFFF);
        r.Boya(p => Sekil.Cokgen(p, [new(18 * s, 48 * s), new(40 * s, 48 * s), new(68 * s, 22 * s), new(68 * s, 106 * s), new(40 * s, 80 * s), new(18 * s, 80 * s)]) + 0.5f, beyaz);
        var m = new Vector2(66 * s, 64 * s);
        for (var i = 0; i < 2; i++)
        {
            var yaricap = (22 + i * 18) * s;
            r.Boya(p => System.MathF.Max(Sekil.Halka(p, m, yaricap, 8 * s), -(p.X - (m.X + 6 * s))), beyaz);
        }
        return r;
    }
}
