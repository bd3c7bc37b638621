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
        var s = genislik / 130f;
        var m = new Vector2(65, 19) * s;
        var oran = 0.3f;
        float Elips(Vector2 p, Vector2 c, float yaricap) => (new Vector2(p.X - c.X, (p.Y - c.Y) / oran)).Length() * 1 - yaricap * s;
        // the pad's edge seen from slightly above: a darker side under the top
        r.Boya(p => MathF.Min(Elips(p, m + new Vector2(0, 5) * s, 63), Sekil.Kutu(p, m + new Vector2(0, 2.5f) * s, new Vector2(63, 2.5f) * s)), Renkler.Hex(0x455A64));
        r.Boya(p => Elips(p, m, 63), Renkler.Dikey(Renkler.Hex(0x90A4AE), Renkler.Hex(0x607D8B), 0, 38 * s));
        r.Boya(p => MathF.Abs(Elips(p, m, 50)) - 1.8f * s, Renkler.Hex(0xFFD54F));
        r.Boya(p => MathF.Min(MathF.Min(Sekil.Kutu(p, m + new Vector2(-10, 0) * s, new Vector2(2.8f, 7) * s), Sekil.Kutu(p, m + new Vector2(10, 0) * s, new Vector2(2.8f, 7) * s)),
            Sekil.Kutu(p, m, new Vector2(10, 1.7f) * s)), Renkler.Hex(0xFFFFFF));
        for (var i = 0; i < 10; i++)
        {
            var a = i * MathF.PI / 5;
            var c = m + new Vector2(MathF.Cos(a) * 58, MathF.Sin(a) * 58 * oran) * s;
            r.Boya(p => Sekil.Daire(p, c, 1.8f * s), Renkler.Hex(0xFFF59D));
        }
        return r;
    }

    public static Resim Helikopter(int genislik, int yukseklik)
    {
        var r = new Resim(genislik, yukseklik);
        var s = genislik / 160f;
        Vector2 P(float x, float y) => new Vector2(x, y) * s;
        var govde = Renkler.Isik(Renkler.Hex(0xFF6F61), Renkler.Hex(0x8E1B1B), P(50, 34), 60 * s);
        // tail boom, fin and tail rotor
        r.Cerceveli(p => Sekil.Cokgen(p, [P(84, 40), P(150, 38), P(150, 44), P(84, 56)]), govde, Hat, 1.3f * s);
        r.Cerceveli(p => Sekil.Cokgen(p, [P(140, 40), P(150, 20), P(157, 20), P(154, 44)]), govde, Hat, 1.3f * s);
        r.Boya(p => Sekil.Daire(p, P(150, 30), 12 * s), Renkler.Hex(0x37474F, 0.18f));
        r.Boya(p => Sekil.Cizgi(p, P(150, 19), P(150, 41), 2 * s), Renkler.Hex(0x37474F, 0.8f));
        // skids
        r.Boya(p => MathF.Min(Sekil.Cizgi(p, P(40, 62), P(36, 79), 2.2f * s), Sekil.Cizgi(p, P(78, 62), P(82, 79), 2.2f * s)), Hat);
        r.Boya(p => MathF.Min(Sekil.Cizgi(p, P(24, 80), P(98, 80), 2.6f * s), Sekil.Cizgi(p, P(24, 80), P(18, 75), 2.6f * s)), Hat);
        // the cabin: a rounded drop with a large canopy at the nose
        float Kabin(Vector2 p) => MathF.Min(Sekil.Kutu(p, P(58, 46), P(34, 19), 18 * s), Sekil.Daire(p, P(34, 48), 18 * s));
        r.Cerceveli(Kabin, govde, Hat, 1.4f * s);
        r.Boya(p => MathF.Max(Kabin(p) + 2 * s, MathF.Max(p.X - 52 * s, p.Y - 50 * s)), Renkler.Dikey(Renkler.Hex(0xB3E5FC), Renkler.Hex(0x4F83A8), 30 * s, 50 * s));
        r.Boya(p => Sekil.Cizgi(p, P(24, 44), P(34, 34), 2 * s), Renkler.Hex(0xFFFFFF, 0.6f));
        r.Cerceveli(p => Sekil.Kutu(p, P(66, 46), P(8, 6), 2 * s), Renkler.Hex(0x90CAF9, 0.9f), Hat, 1 * s);
        r.Boya(p => MathF.Max(Kabin(p) + 1.5f * s, MathF.Abs(p.Y - 57 * s) - 1.8f * s), Renkler.Hex(0xFFFFFF));
        // rotor mast and the turning blades
        r.Cerceveli(p => Sekil.Kutu(p, P(60, 24), P(10, 4), 3 * s), Renkler.Hex(0x8E1B1B), Hat, 1.2f * s);
        r.Boya(p => Sekil.Kutu(p, P(60, 17), P(2, 4)), Hat);
        r.Boya(p => Sekil.Kutu(p, P(60, 12), P(58, 2.2f), 2.2f * s), Renkler.Hex(0x37474F, 0.35f));
        r.Boya(p => Sekil.Cizgi(p, P(10, 12), P(110, 12), 2.4f * s), Renkler.Hex(0x263238, 0.85f));
        r.Boya(p => Sekil.Daire(p, P(60, 12), 3 * s), Hat);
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
        Vector2 P(float x, float y) => new Vector2(x, y) * s;
        var beyaz = Renkler.Dikey(Renkler.Hex(0xFFFFFF), Renkler.Hex(0xB8C4CC), 32 * s, 56 * s);
        // the far wing, in the fuselage's shadow
        r.Cerceveli(p => Sekil.Cokgen(p, [P(76, 38), P(98, 38), P(118, 22), P(110, 21)]), Renkler.Hex(0xA7B4BD), Hat, 1.2f * s);
        // tail: a swept fin with the stabiliser on its top
        r.Cerceveli(p => Sekil.Cokgen(p, [P(126, 38), P(150, 38), P(162, 8), P(150, 8)]), beyaz, Hat, 1.3f * s);
        r.Cerceveli(p => Sekil.Cokgen(p, [P(142, 9), P(168, 7), P(168, 11), P(148, 13)]), beyaz, Hat, 1.1f * s);
        r.Boya(p => Sekil.Cokgen(p, [P(140, 30), P(148, 18), P(156, 18), P(150, 30)]), Renkler.Hex(0xC8A24A));
        // fuselage: a long capsule with a pointed nose
        float Govde(Vector2 p) => MathF.Min(Sekil.Cizgi(p, P(30, 44), P(150, 40), 20 * s), Sekil.Cokgen(p, [P(4, 47), P(30, 34), P(30, 54)]) - 2 * s);
        r.Cerceveli(Govde, beyaz, Hat, 1.4f * s);
        r.Boya(p => MathF.Max(Govde(p) + 1.2f * s, MathF.Abs(p.Y - (49.5f - (p.X / s - 30) * 0.033f) * s) - 1.6f * s), Renkler.Hex(0xC8A24A));
        r.Boya(p => MathF.Max(Govde(p) + 1.2f * s, MathF.Abs(p.Y - (52.5f - (p.X / s - 30) * 0.033f) * s) - 0.9f * s), Renkler.Hex(0x1A3D6B));
        r.Boya(p => Sekil.Cokgen(p, [P(10, 43), P(22, 37), P(26, 43)]), Renkler.Hex(0x1E3A52));
        for (var i = 0; i < 7; i++)
        {
            var c = P(40 + i * 11, 42 - i * 0.36f);
            r.Boya(p => Sekil.Kutu(p, c, P(2.4f, 2.6f), 2.2f * s), Renkler.Hex(0x1E3A52));
        }
        r.Cerceveli(p => Sekil.Kutu(p, P(70, 46), P(1.5f, 6), 1.5f * s), beyaz, Renkler.Hex(0x90A4AE), 0.8f * s);
        // engine on the rear fuselage
        r.Cerceveli(p => Sekil.Cizgi(p, P(112, 32), P(136, 31), 11 * s), Renkler.Dikey(Renkler.Hex(0xECEFF1), Renkler.Hex(0x90A4AE), 26 * s, 37 * s), Hat, 1.2f * s);
        r.Boya(p => Sekil.Kutu(p, P(108, 32), P(1.6f, 4.4f), 1.2f * s), Renkler.Hex(0x37474F));
        // the near wing, swept back and down towards us
        r.Cerceveli(p => Sekil.Cokgen(p, [P(62, 50), P(96, 50), P(124, 78), P(112, 80)]), Renkler.Dikey(Renkler.Hex(0xF5F7F8), Renkler.Hex(0xB0BEC5), 50 * s, 80 * s), Hat, 1.3f * s);
        r.Boya(p => Sekil.Cokgen(p, [P(112, 80), P(124, 78), P(126, 71), P(121, 72)]), Renkler.Hex(0xC8A24A));
        return r;
    }
}
