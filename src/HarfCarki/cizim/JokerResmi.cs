using System;
using System.Numerics;

namespace HarfCarki.Cizim;

/// <summary>The joker: a purple shield with a gold star, guarding against a pass or a bankrupt.</summary>
public static class JokerResmi
{
    public static Resim Ciz(int boyut)
    {
        var r = new Resim(boyut, boyut);
        var s = boyut / 128f;
        var m = r.Merkez;
        r.Boya(p => Sekil.Daire(p, m, 60 * s), Renkler.Isik(Renkler.Hex(0xB388FF), Renkler.Hex(0x4A148C), m - new Vector2(20 * s), 90 * s));
        r.Boya(p => Sekil.Halka(p, m, 56 * s, 4 * s), Renkler.Hex(0xFFD54F));
        var yildiz = Yildiz(m + new Vector2(0, 3 * s), 42 * s, 18 * s);
        r.Boya(p => Sekil.Cokgen(p, yildiz) - 2 * s, Renkler.Hex(0x5D4037, 0.6f));
        r.Boya(p => Sekil.Cokgen(p, yildiz), Renkler.Dikey(Renkler.Hex(0xFFF59D), Renkler.Hex(0xFFA000), 20 * s, 100 * s));
        return r;
    }

    /// <summary>The corners of a five-pointed star, point up.</summary>
    public static Vector2[] Yildiz(Vector2 m, float dis, float ic)
    {
        var v = new Vector2[10];
        for (var i = 0; i < 10; i++) v[i] = m + Sekil.Yon(i * 36) * (i % 2 == 0 ? dis : ic);
        return v;
    }
}
