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
            case 3: Villa(r, genislik / 220f); break;
            default: Kale(r, genislik / 250f); break;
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
        r.Cerceveli(p => Sekil.Kutu(p, new Vector2(92, 22) * s, new Vector2(4, 12) * s), Renkler.Hex(0x616161), Hat, 1.5f * s);
        r.Boya(p => Sekil.Daire(p, new Vector2(95, 6) * s, 4 * s), Renkler.Hex(0xECEFF1, 0.6f));
        r.Boya(p => Sekil.Daire(p, new Vector2(101, 1) * s, 3 * s), Renkler.Hex(0xECEFF1, 0.4f));
        r.Cerceveli(p => Sekil.Cokgen(p, [new(8 * s, (h - 56) * s), new(65 * s, 8 * s), new(122 * s, (h - 56) * s)]), Renkler.Dikey(Renkler.Hex(0x8D6E63), Renkler.Hex(0x5D4037), 8 * s, (h - 56) * s), Hat, 2 * s);
        for (var i = 1; i < 4; i++)
        {
            var y = (8 + i * (h - 64) / 4) * s;
            var w = (y / s - 8) / (h - 64) * 57;
            r.Boya(p => Sekil.Cizgi(p, new Vector2((65 - w) * s, y), new Vector2((65 + w) * s, y), 1.2f * s), Renkler.Hex(0x3E2723, 0.45f));
        }
        r.Boya(p => Sekil.Cizgi(p, new Vector2(104, h - 44) * s, new Vector2(104, h - 38) * s, 1 * s), Hat);
        r.Cerceveli(p => Sekil.Kutu(p, new Vector2(104, h - 34) * s, new Vector2(3, 4) * s, 1 * s), Renkler.Hex(0xFFD54F), Hat, 1 * s);
        r.Boya(p => Sekil.Kutu(p, new Vector2(86, h - 1.5f) * s, new Vector2(14, 1.5f) * s, 1 * s), Renkler.Hex(0x9E9E9E));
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
        foreach (var x in new[] { 38f, 92f })
        {
            Pencere(r, new Vector2(x, h - 38) * s, new Vector2(11, 10) * s);
            r.Cerceveli(p => Sekil.Kutu(p, new Vector2(x, h - 25) * s, new Vector2(12, 2.5f) * s, 1 * s), Renkler.Hex(0x8D6E63), Hat, 1 * s);
            for (var i = 0; i < 4; i++)
            {
                var c = new Vector2(x - 8 + i * 5.3f, h - 28.5f) * s;
                var renk = i % 2 == 0 ? 0xE53935u : 0xFFEB3Bu;
                r.Boya(p => Sekil.Daire(p, c, 2.2f * s), Renkler.Hex(renk));
            }
        }
        r.Boya(p => Sekil.Kutu(p, new Vector2(65, h - 1.5f) * s, new Vector2(13, 1.5f) * s, 1 * s), Renkler.Hex(0x9E9E9E));
        r.Cerceveli(p => Sekil.Kutu(p, new Vector2(65, h - 16) * s, new Vector2(9, 15) * s, 2 * s), Renkler.Hex(0x6D4C41), Hat, 1.5f * s);
    }

    private static Vector2[] N(float s, params float[] xy)
    {
        var v = new Vector2[xy.Length / 2];
        for (var i = 0; i < v.Length; i++) v[i] = new Vector2(xy[2 * i], xy[2 * i + 1]) * s;
        return v;
    }

    /// <summary>A window with two green shutters and a sill.</summary>
    private static void PancurluPencere(Resim r, float s, float x, float y, float w, float hh)
    {
        Pencere(r, new Vector2(x, y) * s, new Vector2(w, hh) * s);
        foreach (var k in new[] { -1f, 1f })
            r.Cerceveli(p => Sekil.Kutu(p, new Vector2(x + k * (w + 4), y) * s, new Vector2(3, hh) * s, 1 * s), Renkler.Hex(0x43A047), Hat, 1 * s);
        r.Boya(p => Sekil.Kutu(p, new Vector2(x, y + hh + 2) * s, new Vector2(w + 3, 1.6f) * s, 0.8f * s), Renkler.Hex(0xE0D6C2));
    }

    /// <summary>A round bush with a lighter top.</summary>
    private static void Cali(Resim r, float s, float x, float y, float k)
    {
        var c = new Vector2(x, y) * s;
        r.Boya(p => MathF.Min(Sekil.Daire(p, c, 11 * k * s), MathF.Min(Sekil.Daire(p, c + new Vector2(-9, 4) * k * s, 8 * k * s), Sekil.Daire(p, c + new Vector2(9, 4) * k * s, 8 * k * s))),
            Renkler.Isik(Renkler.Hex(0x81C784), Renkler.Hex(0x2E7D32), c - new Vector2(3, 7) * k * s, 20 * k * s));
    }

    /// <summary>The big house: a cream two-storey villa with a terracotta roof, a gabled middle, a porch and a garden.</summary>
    private static void Villa(Resim r, float s)
    {
        var duvar = Renkler.Dikey(Renkler.Hex(0xFFF8E6), Renkler.Hex(0xEED8AE), 50 * s, 160 * s);
        var kiremit = Renkler.Dikey(Renkler.Hex(0xE8794A), Renkler.Hex(0xA4432A), 20 * s, 84 * s);
        // chimney, then the wings and their hipped roofs
        r.Cerceveli(p => Sekil.Kutu(p, new Vector2(172, 44) * s, new Vector2(6, 14) * s), Renkler.Hex(0xB5533A), Hat, 1.5f * s);
        foreach (var (x0, x1) in new[] { (22f, 82f), (138f, 198f) })
        {
            r.Cerceveli(p => Sekil.Kutu(p, new Vector2((x0 + x1) / 2, 120) * s, new Vector2((x1 - x0) / 2, 40) * s), duvar, Hat, 1.8f * s);
            r.Cerceveli(p => Sekil.Cokgen(p, N(s, x0 - 8, 82, x0 + 14, 54, x1 - 14, 54, x1 + 8, 82)), kiremit, Hat, 1.8f * s);
            for (var i = 1; i < 3; i++)
            {
                var y = 54 + i * 9.3f;
                var t = (y - 54) / 28;
                r.Boya(p => Sekil.Cizgi(p, new Vector2(x0 + 14 - 22 * t, y) * s, new Vector2(x1 - 14 + 22 * t, y) * s, 1 * s), Renkler.Hex(0x8E3A22, 0.6f));
            }
            PancurluPencere(r, s, (x0 + x1) / 2, 100, 9, 9);
            PancurluPencere(r, s, (x0 + x1) / 2, 136, 9, 10);
        }
        // the middle block with its gable
        r.Cerceveli(p => Sekil.Kutu(p, new Vector2(110, 110) * s, new Vector2(32, 50) * s), duvar, Hat, 1.8f * s);
        r.Cerceveli(p => Sekil.Cokgen(p, N(s, 70, 64, 110, 18, 150, 64)), kiremit, Hat, 2 * s);
        r.Boya(p => Sekil.Cokgen(p, N(s, 86, 60, 110, 32, 134, 60)), Renkler.Hex(0xFFF3DC));
        r.Cerceveli(p => Sekil.Daire(p, new Vector2(110, 48) * s, 6 * s), Renkler.Hex(0x81D4FA), Renkler.Hex(0xFFFFFF), 1.5f * s);
        // upstairs: a balcony door with a railing
        Pencere(r, new Vector2(110, 86) * s, new Vector2(10, 12) * s);
        r.Cerceveli(p => Sekil.Kutu(p, new Vector2(110, 100) * s, new Vector2(20, 2) * s), Renkler.Hex(0xFFFFFF), Hat, 1 * s);
        for (var i = 0; i < 7; i++)
        {
            var x = 92 + i * 6f;
            r.Boya(p => Sekil.Cizgi(p, new Vector2(x, 101) * s, new Vector2(x, 109) * s, 1.4f * s), Renkler.Hex(0xFFFFFF));
        }
        r.Boya(p => Sekil.Cizgi(p, new Vector2(89, 109) * s, new Vector2(131, 109) * s, 1.6f * s), Hat);
        // the porch: a small roof on two columns over the front door
        r.Cerceveli(p => Sekil.Kutu(p, new Vector2(110, 144) * s, new Vector2(9, 15) * s, 3 * s), Renkler.Hex(0x8D5A3B), Hat, 1.5f * s);
        r.Boya(p => Sekil.Daire(p, new Vector2(115, 145) * s, 1.3f * s), Renkler.Hex(0xFFD54F));
        foreach (var x in new[] { 92f, 128f })
            r.Cerceveli(p => Sekil.Kutu(p, new Vector2(x, 143) * s, new Vector2(2.5f, 16) * s), Renkler.Hex(0xFFFFFF), Hat, 1 * s);
        r.Cerceveli(p => Sekil.Cokgen(p, N(s, 84, 128, 110, 116, 136, 128)), kiremit, Hat, 1.5f * s);
        r.Cerceveli(p => Sekil.Kutu(p, new Vector2(110, 161) * s, new Vector2(22, 2) * s), Renkler.Hex(0xBDBDBD), Hat, 1 * s);
        // the garden: bushes and a low white fence with the gate open
        Cali(r, s, 14, 160, 0.9f);
        Cali(r, s, 206, 160, 0.9f);
        Cali(r, s, 72, 162, 0.6f);
        Cali(r, s, 148, 162, 0.6f);
        for (var x = 4f; x < 218; x += 8)
        {
            if (x > 84 && x < 136) continue;
            var px = x;
            r.Cerceveli(p => MathF.Min(Sekil.Kutu(p, new Vector2(px, 162) * s, new Vector2(2, 6) * s), Sekil.Cokgen(p, N(s, px - 2, 156, px, 153, px + 2, 156))), Renkler.Hex(0xFFFFFF), Renkler.Hex(0x8D6E63), 0.9f * s);
        }
        foreach (var (x0, x1) in new[] { (2f, 86f), (134f, 218f) })
            r.Boya(p => Sekil.Kutu(p, new Vector2((x0 + x1) / 2, 162) * s, new Vector2((x1 - x0) / 2, 1.1f) * s), Renkler.Hex(0xFFFFFF));
    }

    /// <summary>
    /// The castle: a stone curtain wall with battlements and a gate, two round towers with pointed roofs and
    /// flags, and the keep behind with lit windows.
    /// </summary>
    private static void Kale(Resim r, float s)
    {
        var tas = Renkler.Dikey(Renkler.Hex(0xD7D2C8), Renkler.Hex(0x9A948A), 30 * s, 200 * s);
        var koyuTas = Renkler.Dikey(Renkler.Hex(0xC4BDB0), Renkler.Hex(0x857E73), 30 * s, 200 * s);
        var cati = Renkler.Dikey(Renkler.Hex(0x5C6BC0), Renkler.Hex(0x283593), 0, 60 * s);
        void Bayrak(float x, float y, uint renk)
        {
            r.Boya(p => Sekil.Cizgi(p, new Vector2(x, y) * s, new Vector2(x, y - 16) * s, 1.4f * s), Hat);
            r.Boya(p => Sekil.Cokgen(p, N(s, x, y - 16, x + 14, y - 13, x, y - 9)), Renkler.Hex(renk));
        }
        void Dislar(float x0, float x1, float y, float genis, float bosluk, Func<Vector2, Vector4> renk)
        {
            for (var x = x0; x + genis <= x1 + 0.1f; x += genis + bosluk)
            {
                var px = x;
                r.Cerceveli(p => Sekil.Kutu(p, new Vector2(px + genis / 2, y) * s, new Vector2(genis / 2, 5) * s), renk, Hat, 1.4f * s);
            }
        }
        void Tuglalar(Func<Vector2, float> bicim, float y0, float y1)
        {
            for (var y = y0; y < y1; y += 9)
            {
                var py = y;
                r.Boya(p => MathF.Max(bicim(p) + 1.2f * s, MathF.Abs(p.Y - py * s) - 0.5f * s), Renkler.Hex(0x5D574E, 0.35f));
                var kayma = ((int)((y - y0) / 9) % 2) * 8f;
                r.Boya(p => MathF.Max(MathF.Max(bicim(p) + 1.2f * s, MathF.Abs(p.Y - (py + 4.5f) * s) - 4.5f * s),
                    MathF.Abs(Kalan(p.X / s + kayma, 16) - 8) * s - 0.5f * s), Renkler.Hex(0x5D574E, 0.25f));
            }
        }

        // the keep behind the wall
        float Kule(Vector2 p) => Sekil.Kutu(p, new Vector2(125, 78) * s, new Vector2(30, 44) * s);
        r.Cerceveli(Kule, koyuTas, Hat, 1.6f * s);
        Tuglalar(Kule, 40, 120);
        r.Cerceveli(p => Sekil.Cokgen(p, N(s, 88, 34, 125, 18, 162, 34)), cati, Hat, 1.8f * s);
        Bayrak(125, 19, 0xE53935);
        foreach (var x in new[] { 112f, 138f })
            r.Cerceveli(p => MathF.Min(Sekil.Kutu(p, new Vector2(x, 62) * s, new Vector2(5, 6) * s), Sekil.Daire(p, new Vector2(x, 56) * s, 5 * s)), Renkler.Dikey(Renkler.Hex(0xFFE082), Renkler.Hex(0xFFB300), 50 * s, 68 * s), Hat, 1.3f * s);

        // the curtain wall with its battlements and gate
        float Sur(Vector2 p) => Sekil.Kutu(p, new Vector2(125, 148) * s, new Vector2(84, 50) * s);
        r.Cerceveli(Sur, tas, Hat, 1.8f * s);
        Tuglalar(Sur, 102, 198);
        Dislar(42, 208, 93, 10, 8, tas);
        float Kapi(Vector2 p) => MathF.Min(Sekil.Kutu(p, new Vector2(125, 178) * s, new Vector2(20, 21) * s), Sekil.Daire(p, new Vector2(125, 157) * s, 20 * s));
        r.Boya(p => Kapi(p) - 4 * s, Renkler.Hex(0xB8B0A2));
        r.Cerceveli(Kapi, Renkler.Dikey(Renkler.Hex(0x4E342E), Renkler.Hex(0x2B1B16), 137 * s, 199 * s), Hat, 1.6f * s);
        for (var i = -2; i <= 2; i++)
        {
            var x = 125 + i * 7.5f;
            r.Boya(p => MathF.Max(Kapi(p) + 1 * s, MathF.Abs(p.X - x * s) - 1 * s), Renkler.Hex(0x212121, 0.9f));
        }
        for (var y = 148f; y < 199; y += 9)
        {
            var py = y;
            r.Boya(p => MathF.Max(Kapi(p) + 1 * s, MathF.Abs(p.Y - py * s) - 1 * s), Renkler.Hex(0x212121, 0.9f));
        }
        foreach (var x in new[] { 78f, 172f })
        {
            r.Cerceveli(p => Sekil.Cokgen(p, N(s, x - 8, 110, x + 8, 110, x + 8, 140, x, 134, x - 8, 140)), Renkler.Dikey(Renkler.Hex(0xE53935), Renkler.Hex(0xA61C1C), 110 * s, 140 * s), Hat, 1.2f * s);
            r.Boya(p => Sekil.Daire(p, new Vector2(x, 121) * s, 3.6f * s), Renkler.Hex(0xFFD54F));
        }

        // the two round towers at the corners
        foreach (var x in new[] { 30f, 220f })
        {
            float Govde(Vector2 p) => Sekil.Kutu(p, new Vector2(x, 132) * s, new Vector2(24, 66) * s);
            r.Cerceveli(Govde, Renkler.Isik(Renkler.Hex(0xE2DDD3), Renkler.Hex(0x8E887E), new Vector2(x - 8, 120) * s, 46 * s), Hat, 1.8f * s);
            Tuglalar(Govde, 72, 198);
            Dislar(x - 28, x + 28, 64, 9, 5.5f, tas);
            r.Cerceveli(p => Sekil.Kutu(p, new Vector2(x, 71) * s, new Vector2(28, 3) * s), tas, Hat, 1.4f * s);
            r.Cerceveli(p => Sekil.Cokgen(p, N(s, x - 30, 58, x, 14, x + 30, 58)), cati, Hat, 1.8f * s);
            r.Boya(p => Sekil.Cokgen(p, N(s, x - 6, 24, x, 16, x - 1, 56, x - 18, 56)), Renkler.Hex(0xFFFFFF, 0.18f));
            Bayrak(x, 16, 0xFFD54F);
            foreach (var y in new[] { 96f, 140f })
                r.Boya(p => Sekil.Kutu(p, new Vector2(x, y) * s, new Vector2(2.2f, 8) * s, 2 * s), Renkler.Hex(0x2B1B16));
        }
    }

    /// <summary>The non-negative remainder, for repeating patterns.</summary>
    private static float Kalan(float a, float b)
    {
        var m = a % b;
        return m < 0 ? m + b : m;
    }
}
