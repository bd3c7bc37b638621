using System;
using System.Numerics;

namespace HarfCarki.Cizim;

/// <summary>The sky of the virtual world: the helipad, the helicopter, the clouds and the jet flying left.</summary>
public static class HavaResmi
{
    private static readonly Vector4 Hat = Renkler.Hex(0x263238);

    public static Resim Helipist(int genislik, int yukseklik)
    {
        var r = new Resim(genislik, yukseklik);
        var m = r.Merkez;
        var oran = (yukseklik - 4f) / (genislik - 4f);
        float Elips(Vector2 p, float k) => (new Vector2(p.X - m.X, (p.Y - m.Y) / oran)).Length() - (genislik / 2f - 2) * k;
        r.Boya(p => Elips(p, 1), Renkler.Hex(0x546E7A));
        r.Boya(p => MathF.Abs(Elips(p, 0.82f)) - 2, Renkler.Hex(0xFFEB3B));
        var s = yukseklik / 44f;
        r.Boya(p => MathF.Min(MathF.Min(Sekil.Kutu(p, m + new Vector2(-10 * s, 0), new Vector2(2.5f * s, 10 * s)), Sekil.Kutu(p, m + new Vector2(10 * s, 0), new Vector2(2.5f * s, 10 * s))),
            Sekil.Kutu(p, m, new Vector2(10 * s, 2 * s))), Renkler.Hex(0xFFFFFF));
        return r;
    }

    public static Resim Helikopter(int genislik, int yukseklik)
    {
        var r = new Resim(genislik, yukseklik);
        var s = genislik / 160f;
        var govde = Renkler.Dikey(Renkler.Hex(0xFFCA28), Renkler.Hex(0xE65100), 14 * s, 72 * s);
        r.Boya(p => Sekil.Cizgi(p, new Vector2(12 * s, 8 * s), new Vector2(148 * s, 8 * s), 3 * s), Hat);
        r.Boya(p => Sekil.Kutu(p, new Vector2(80 * s, 14 * s), new Vector2(3 * s, 6 * s)), Hat);
        r.Cerceveli(p => Sekil.Cizgi(p, new Vector2(90 * s, 44 * s), new Vector2(150 * s, 34 * s), 8 * s), govde, Hat, 1.5f * s);
        r.Cerceveli(p => Sekil.Daire(p, new Vector2(150 * s, 32 * s), 9 * s), Renkler.Hex(0x90A4AE, 0.8f), Hat, 1.2f * s);
        r.Cerceveli(p => Sekil.Kutu(p, new Vector2(70 * s, 46 * s), new Vector2(40 * s, 24 * s), 22 * s), govde, Hat, 1.5f * s);
        r.Cerceveli(p => Sekil.Kutu(p, new Vector2(50 * s, 40 * s), new Vector2(18 * s, 12 * s), 10 * s), Renkler.Hex(0xB3E5FC), Hat, 1.2f * s);
        r.Boya(p => MathF.Min(Sekil.Cizgi(p, new Vector2(40 * s, 78 * s), new Vector2(104 * s, 78 * s), 3 * s),
            MathF.Min(Sekil.Cizgi(p, new Vector2(56 * s, 68 * s), new Vector2(52 * s, 78 * s), 2.5f * s), Sekil.Cizgi(p, new Vector2(88 * s, 68 * s), new Vector2(92 * s, 78 * s), 2.5f * s))), Hat);
        return r;
    }

    public static Resim Bulut(int genislik, int yukseklik)
    {
        var r = new Resim(genislik, yukseklik);
        var s = genislik / 220f;
        float Bicim(Vector2 p) => MathF.Min(MathF.Min(Sekil.Daire(p, new Vector2(60, 56) * s, 28 * s), Sekil.Daire(p, new Vector2(104, 40) * s, 34 * s)),
            MathF.Min(Sekil.Daire(p, new Vector2(150, 54) * s, 28 * s), Sekil.Kutu(p, new Vector2(108, 66) * s, new Vector2(84, 18) * s, 18 * s)));
        r.Boya(Bicim, Renkler.Dikey(Renkler.Hex(0xFFFFFF, 0.95f), Renkler.Hex(0xE3F2FD, 0.9f), 0, yukseklik));
        return r;
    }

    public static Resim Jet(int genislik, int yukseklik)
    {
        var r = new Resim(genislik, yukseklik);
        var s = genislik / 170f;
        var beyaz = Renkler.Dikey(Renkler.Hex(0xFFFFFF), Renkler.Hex(0xB0BEC5), 20 * s, 64 * s);
        r.Cerceveli(p => Sekil.Cokgen(p, [new(120 * s, 38 * s), new(150 * s, 6 * s), new(164 * s, 6 * s), new(156 * s, 42 * s)]), beyaz, Hat, 1.5f * s);
        r.Cerceveli(p => Sekil.Cokgen(p, [new(70 * s, 48 * s), new(118 * s, 48 * s), new(92 * s, 80 * s), new(78 * s, 80 * s)]), Renkler.Hex(0xCFD8DC), Hat, 1.5f * s);
        r.Cerceveli(p => MathF.Min(Sekil.Cizgi(p, new Vector2(22 * s, 44 * s), new Vector2(156 * s, 40 * s), 22 * s),
            Sekil.Daire(p, new Vector2(18 * s, 46 * s), 10 * s)), beyaz, Hat, 1.5f * s);
        for (var i = 0; i < 6; i++)
        {
            var c = new Vector2((44 + i * 14) * s, 40 * s);
            r.Boya(p => Sekil.Daire(p, c, 3.2f * s), Renkler.Hex(0x0277BD));
        }
        r.Boya(p => Sekil.Cokgen(p, [new(10 * s, 42 * s), new(24 * s, 36 * s), new(26 * s, 44 * s)]), Renkler.Hex(0x263238));
        r.Boya(p => Sekil.Cizgi(p, new Vector2(30 * s, 50 * s), new Vector2(150 * s, 47 * s), 2 * s), Renkler.Hex(0xC62828));
        return r;
    }
}
