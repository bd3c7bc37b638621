using System;
using System.Numerics;

namespace HarfCarki.Cizim;

/// <summary>The cars of the virtual world, side view facing left: a small, slightly worn family car and a large off-road vehicle.</summary>
public static class ArabaResmi
{
    private static readonly Vector4 Hat = Renkler.Hex(0x212121);
    private static readonly Vector4 Cam = Renkler.Hex(0xB3E5FC);

    public static Resim Ciz(int derece, int genislik, int yukseklik)
    {
        var r = new Resim(genislik, yukseklik);
        if (derece >= 2) Arazi(r, genislik / 146f);
        else Aile(r, genislik / 120f);
        return r;
    }

    private static Vector2[] N(float s, params float[] xy)
    {
        var v = new Vector2[xy.Length / 2];
        for (var i = 0; i < v.Length; i++) v[i] = new Vector2(xy[2 * i], xy[2 * i + 1]) * s;
        return v;
    }

    /// <summary>A tyre with a silver rim, five spokes and a hub; knobs on the off-road's.</summary>
    private static void Teker(Resim r, float s, Vector2 c, float R, bool disli)
    {
        r.Boya(p => Sekil.Daire(p, c, R * s), Renkler.Hex(0x263238));
        if (disli)
            for (var i = 0; i < 14; i++)
            {
                var yon = Sekil.Yon(i * 360f / 14);
                r.Boya(p => Sekil.Daire(p, c + yon * R * s, 1.8f * s), Renkler.Hex(0x263238));
            }
        r.Boya(p => Sekil.Daire(p, c, R * 0.55f * s), Renkler.Isik(Renkler.Hex(0xF5F5F5), Renkler.Hex(0x9E9E9E), c - new Vector2(2, 2) * s, R * 0.6f * s));
        for (var i = 0; i < 5; i++)
        {
            var yon = Sekil.Yon(i * 72 + 18);
            r.Boya(p => Sekil.Daire(p, c + yon * R * 0.34f * s, R * 0.09f * s), Renkler.Hex(0x757575));
        }
        r.Boya(p => Sekil.Daire(p, c, R * 0.14f * s), Renkler.Hex(0x616161));
    }

    private static void Aile(Resim r, float s)
    {
        var boya = Renkler.Dikey(Renkler.Hex(0x6EB6F0), Renkler.Hex(0x1E63AE), 8 * s, 52 * s);
        float Govde(Vector2 p) => MathF.Min(Sekil.Kutu(p, new Vector2(60, 39) * s, new Vector2(56, 12) * s, 8 * s), Sekil.Cokgen(p, N(s, 26, 30, 38, 9, 84, 9, 102, 30)));
        r.Cerceveli(Govde, boya, Hat, 1.8f * s);
        // wheel arches cut into the body
        foreach (var x in new[] { 28f, 92f })
            r.Boya(p => MathF.Max(Govde(p), Sekil.Daire(p, new Vector2(x, 51) * s, 13 * s)), Renkler.Hex(0x1B1B1B));
        r.Boya(p => Sekil.Cokgen(p, N(s, 31, 29, 41, 13, 60, 13, 60, 29)), Cam);
        r.Boya(p => Sekil.Cokgen(p, N(s, 64, 13, 82, 13, 96, 29, 64, 29)), Cam);
        r.Boya(p => Sekil.Cizgi(p, new Vector2(44, 16) * s, new Vector2(52, 16) * s, 1.4f * s), Renkler.Hex(0xFFFFFF, 0.7f));
        r.Boya(p => Sekil.Cizgi(p, new Vector2(62, 30) * s, new Vector2(62, 48) * s, 1 * s), Renkler.Hex(0x0D3C70, 0.8f));
        foreach (var x in new[] { 50f, 76f })
            r.Boya(p => Sekil.Kutu(p, new Vector2(x, 34) * s, new Vector2(3, 0.9f) * s, 0.8f * s), Renkler.Hex(0xE0E0E0));
        r.Cerceveli(p => Sekil.Kutu(p, new Vector2(34, 29) * s, new Vector2(3, 2) * s, 1 * s), Renkler.Hex(0x1E63AE), Hat, 1 * s);
        r.Boya(p => Sekil.Kutu(p, new Vector2(7, 34) * s, new Vector2(3, 2.6f) * s, 1.5f * s), Renkler.Hex(0xFFF59D));
        r.Boya(p => Sekil.Kutu(p, new Vector2(114, 34) * s, new Vector2(2, 3) * s, 1 * s), Renkler.Hex(0xE53935));
        r.Boya(p => Sekil.Kutu(p, new Vector2(8, 47) * s, new Vector2(6, 2.2f) * s, 2 * s), Renkler.Hex(0x455A64));
        r.Boya(p => Sekil.Kutu(p, new Vector2(112, 47) * s, new Vector2(6, 2.2f) * s, 2 * s), Renkler.Hex(0x455A64));
        // it has seen some years: a scratch on the door and a small dent behind it
        r.Boya(p => Sekil.Cizgi(p, new Vector2(48, 40) * s, new Vector2(58, 42) * s, 1 * s), Renkler.Hex(0xE3F2FD, 0.85f));
        r.Boya(p => Sekil.Daire(p, new Vector2(84, 41) * s, 2.4f * s), Renkler.Hex(0x0D3C70, 0.35f));
        Teker(r, s, new Vector2(28, 51) * s, 10, false);
        Teker(r, s, new Vector2(92, 51) * s, 10, false);
    }

    private static void Arazi(Resim r, float s)
    {
        var boya = Renkler.Dikey(Renkler.Hex(0x5DAF5F), Renkler.Hex(0x1F5A24), 6 * s, 64 * s);
        // the spare wheel on the back door, the roof rack
        Teker(r, s, new Vector2(136, 40) * s, 9, true);
        r.Boya(p => MathF.Min(Sekil.Cizgi(p, new Vector2(30, 5) * s, new Vector2(118, 5) * s, 2 * s),
            MathF.Min(Sekil.Cizgi(p, new Vector2(36, 5) * s, new Vector2(36, 10) * s, 1.6f * s), Sekil.Cizgi(p, new Vector2(112, 5) * s, new Vector2(112, 10) * s, 1.6f * s))), Hat);
        r.Cerceveli(p => Sekil.Kutu(p, new Vector2(74, 2.5f) * s, new Vector2(22, 2.5f) * s, 1 * s), Renkler.Hex(0x8D6E63), Hat, 0.8f * s);
        float Govde(Vector2 p) => MathF.Min(Sekil.Kutu(p, new Vector2(72, 46) * s, new Vector2(66, 14) * s, 5 * s), Sekil.Cokgen(p, N(s, 24, 34, 32, 9, 126, 9, 128, 34)) - 1.5f * s);
        r.Cerceveli(Govde, boya, Hat, 1.8f * s);
        r.Boya(p => Sekil.Cokgen(p, N(s, 30, 32, 36, 13, 64, 13, 64, 32)), Cam);
        r.Boya(p => Sekil.Kutu(p, new Vector2(83, 22.5f) * s, new Vector2(15, 9.5f) * s, 1.5f * s), Cam);
        r.Boya(p => Sekil.Kutu(p, new Vector2(114, 22.5f) * s, new Vector2(10, 9.5f) * s, 1.5f * s), Cam);
        r.Boya(p => Sekil.Cizgi(p, new Vector2(40, 16) * s, new Vector2(48, 16) * s, 1.4f * s), Renkler.Hex(0xFFFFFF, 0.7f));
        r.Boya(p => MathF.Max(Govde(p) + 1 * s, MathF.Abs(p.Y - 42 * s) - 1.6f * s), Renkler.Hex(0xF9A825));
        foreach (var x in new[] { 66f, 100f })
            r.Boya(p => Sekil.Cizgi(p, new Vector2(x, 34) * s, new Vector2(x, 56) * s, 1 * s), Renkler.Hex(0x143D18, 0.8f));
        // black fender flares over big knobbly tyres, a bull bar and a step
        foreach (var x in new[] { 34f, 112f })
            r.Boya(p => MathF.Max(Sekil.Daire(p, new Vector2(x, 62) * s, 19 * s), 49 * s - p.Y), Renkler.Hex(0x263238));
        r.Boya(p => Sekil.Kutu(p, new Vector2(73, 60) * s, new Vector2(18, 2) * s, 1 * s), Renkler.Hex(0x37474F));
        r.Boya(p => MathF.Min(Sekil.Kutu(p, new Vector2(4, 46) * s, new Vector2(3, 10) * s, 2 * s), Sekil.Cizgi(p, new Vector2(4, 40) * s, new Vector2(12, 40) * s, 2 * s)), Renkler.Hex(0x37474F));
        r.Cerceveli(p => Sekil.Daire(p, new Vector2(12, 39) * s, 3.4f * s), Renkler.Hex(0xFFF9C4), Hat, 1 * s);
        r.Boya(p => Sekil.Kutu(p, new Vector2(137, 52) * s, new Vector2(2, 3) * s, 1 * s), Renkler.Hex(0xE53935));
        Teker(r, s, new Vector2(34, 62) * s, 15, true);
        Teker(r, s, new Vector2(112, 62) * s, 15, true);
    }
}
