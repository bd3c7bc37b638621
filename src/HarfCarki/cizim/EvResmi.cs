using System;
using System.Numerics;

namespace HarfCarki.Cizim;

/// <summary>The four homes of the virtual world, each standing on its bottom edge: hut, house, villa, castle.</summary>
public static class EvResmi
{
    private static readonly Vector4 Hat = Renkler.Hex(0x3E2723);
    private static readonly Vector4 Cam = Renkler.Hex(0x81D4FA);

    public static Resim Ciz(int derece, int genislik, int yukseklik)
    {
        var r = new Resim(genislik, yukseklik);
        var s = genislik / 130f;
        var h = yukseklik / s;
        switch (derece)
        {
            case 1: Kulube(r, s, h); break;
            case 2: Ev(r, s, h); break;
            case 3: Villa(r, s, h); break;
            default: Kale(r, s, h); break;
        }
        return r;
    }

    private static void Pencere(Resim r, Vector2 c, Vector2 yarim)
    {
        r.Cerceveli(p => Sekil.Kutu(p, c, yarim, 1), Cam, Renkler.Hex(0xFFFFFF), 2);
        r.Boya(p => MathF.Min(Sekil.Kutu(p, c, new Vector2(1, yarim.Y)), Sekil.Kutu(p, c, new Vector2(yarim.X, 1))), Renkler.Hex(0xFFFFFF));
    }

    private static void Kulube(Resim r, float s, float h)
    {
        r.Cerceveli(p => Sekil.Kutu(p, new Vector2(65, h - 30) * s, new Vector2(46, 28) * s, 2 * s), Renkler.Dikey(Renkler.Hex(0xC08A55), Renkler.Hex(0x8D5A2B), (h - 58) * s, h * s), Hat, 2 * s);
        for (var i = 0; i < 5; i++)
        {
            var y = (h - 50 + i * 10) * s;
            r.Boya(p => Sekil.Cizgi(p, new Vector2(21 * s, y), new Vector2(109 * s, y), 1.2f * s), Renkler.Hex(0x6D4422, 0.6f));
        }
        r.Cerceveli(p => Sekil.Cokgen(p, [new(8 * s, (h - 56) * s), new(65 * s, 8 * s), new(122 * s, (h - 56) * s)]), Renkler.Dikey(Renkler.Hex(0x8D6E63), Renkler.Hex(0x5D4037), 8 * s, (h - 56) * s), Hat, 2 * s);
        Pencere(r, new Vector2(45, h - 32) * s, new Vector2(10, 9) * s);
        r.Cerceveli(p => Sekil.Kutu(p, new Vector2(86, h - 20) * s, new Vector2(10, 18) * s, 2 * s), Renkler.Hex(0x5D4037), Hat, 1.5f * s);
    }

    private static void Ev(Resim r, float s, float h)
    {
        r.Cerceveli(p => Sekil.Kutu(p, new Vector2(65, h - 34) * s, new Vector2(50, 32) * s, 2 * s), Renkler.Dikey(Renkler.Hex(0xFFF3E0), Renkler.Hex(0xFFCC80), (h - 66) * s, h * s), Hat, 2 * s);
        r.Cerceveli(p => Sekil.Kutu(p, new Vector2(96, 30) * s, new Vector2(7, 16) * s), Renkler.Hex(0xB71C1C), Hat, 1.5f * s);
        r.Cerceveli(p => Sekil.Cokgen(p, [new(4 * s, (h - 62) * s), new(65 * s, 14 * s), new(126 * s, (h - 62) * s)]), Renkler.Dikey(Renkler.Hex(0xEF5350), Renkler.Hex(0xB71C1C), 14 * s, (h - 62) * s), Hat, 2 * s);
        for (var i = 1; i < 4; i++)
        {
            var y = (14 + i * (h - 76) / 4) * s;
            var w = (y / s - 14) / (h - 76) * 61;
            r.Boya(p => Sekil.Cizgi(p, new Vector2((65 - w) * s, y), new Vector2((65 + w) * s, y), 1.2f * s), Renkler.Hex(0x8E0000, 0.7f));
        }
        Pencere(r, new Vector2(38, h - 38) * s, new Vector2(11, 10) * s);
        Pencere(r, new Vector2(92, h - 38) * s, new Vector2(11, 10) * s);
        r.Cerceveli(p => Sekil.Kutu(p, new Vector2(65, h - 16) * s, new Vector2(9, 15) * s, 2 * s), Renkler.Hex(0x6D4C41), Hat, 1.5f * s);
    }

    private static void Villa(Resim r, float s, float h)
    {
        var duvar = Renkler.Dikey(Renkler.Hex(0xFAFAFA), Renkler.Hex(0xCFD8DC), 30 * s, h * s);
        r.Cerceveli(p => Sekil.Kutu(p, new Vector2(65, h - 44) * s, new Vector2(48, 40) * s, 2 * s), duvar, Hat, 2 * s);
        r.Cerceveli(p => Sekil.Cokgen(p, [new(8 * s, (h - 82) * s), new(65 * s, 10 * s), new(122 * s, (h - 82) * s)]), Renkler.Dikey(Renkler.Hex(0x5C6BC0), Renkler.Hex(0x283593), 10 * s, (h - 82) * s), Hat, 2 * s);
        for (var kat = 0; kat < 2; kat++)
        for (var i = 0; i < 3; i++)
            Pencere(r, new Vector2(35 + i * 30, h - 66 + kat * 32) * s, new Vector2(8, 8) * s);
        r.Cerceveli(p => Sekil.Kutu(p, new Vector2(65, h - 14) * s, new Vector2(8, 10) * s, 2 * s), Renkler.Hex(0x6D4C41), Hat, 1.5f * s);
        for (var i = 0; i < 14; i++)
        {
            var x = (4 + i * 9.4f) * s;
            r.Cerceveli(p => Sekil.Kutu(p, new Vector2(x, (h - 8) * s), new Vector2(2.2f * s, 7 * s), 1 * s), Renkler.Hex(0xFFFFFF), Renkler.Hex(0x795548), 1 * s);
        }
        r.Boya(p => Sekil.Kutu(p, new Vector2(65 * s, (h - 9) * s), new Vector2(63 * s, 1.2f * s)), Renkler.Hex(0xFFFFFF));
    }

    private static void Kale(Resim r, float s, float h)
    {
        var tas = Renkler.Dikey(Renkler.Hex(0xBDBDBD), Renkler.Hex(0x757575), 20 * s, h * s);
        r.Cerceveli(p => Sekil.Kutu(p, new Vector2(65, h - 34) * s, new Vector2(40, 32) * s), tas, Hat, 2 * s);
        foreach (var x in new[] { 16f, 114f })
        {
            r.Cerceveli(p => Sekil.Kutu(p, new Vector2(x, h - 38) * s, new Vector2(14, 36) * s), tas, Hat, 2 * s);
            r.Cerceveli(p => Sekil.Cokgen(p, [new((x - 17) * s, (h - 74) * s), new(x * s, (h - 92) * s), new((x + 17) * s, (h - 74) * s)]), Renkler.Hex(0xC62828), Hat, 2 * s);
            r.Boya(p => Sekil.Cizgi(p, new Vector2(x * s, (h - 92) * s), new Vector2(x * s, (h - 102) * s), 1.5f * s), Hat);
            r.Boya(p => Sekil.Cokgen(p, [new(x * s, (h - 103) * s), new((x + 10) * s, (h - 100) * s), new(x * s, (h - 97) * s)]), Renkler.Hex(0xFFD600));
            Pencere(r, new Vector2(x, h - 50) * s, new Vector2(4, 7) * s);
        }
        for (var i = 0; i < 5; i++)
        {
            var x = (33 + i * 16) * s;
            r.Cerceveli(p => Sekil.Kutu(p, new Vector2(x, (h - 68) * s), new Vector2(5 * s, 5 * s)), tas, Hat, 2 * s);
        }
        r.Cerceveli(p => MathF.Min(Sekil.Kutu(p, new Vector2(65, h - 12) * s, new Vector2(12, 12) * s), Sekil.Daire(p, new Vector2(65, h - 24) * s, 12 * s)), Renkler.Hex(0x4E342E), Hat, 2 * s);
    }
}
