using System;
using System.Numerics;

namespace HarfCarki.Cizim;

/// <summary>The close control: a red disc with a white cross.</summary>
public static class KapatResmi
{
    public static Resim Ciz(int boyut)
    {
        var r = new Resim(boyut, boyut);
        var m = r.Merkez;
        var R = boyut / 2f - 2;
        r.Boya(p => Sekil.Daire(p, m, R), Renkler.Isik(Renkler.Hex(0xFF6E6E), Renkler.Hex(0xB71C1C), m - new Vector2(R * 0.4f), R * 1.8f));
        r.Boya(p => Sekil.Halka(p, m, R - R * 0.06f, R * 0.08f), Renkler.Hex(0xFFFFFF, 0.85f));
        var d = R * 0.36f;
        r.Boya(p => MathF.Min(Sekil.Cizgi(p, m - new Vector2(d, d), m + new Vector2(d, d), R * 0.2f),
            Sekil.Cizgi(p, m + new Vector2(-d, d), m + new Vector2(d, -d), R * 0.2f)), Renkler.Hex(0xFFFFFF));
        return r;
    }
}
