using System;
using System.Numerics;

namespace HarfCarki.Cizim;

/// <summary>
/// The boats, side view with the bow to the left, sitting in the water: the part below the waterline is tinted
/// with the sea so they float rather than stand on it. A small motor boat, a white yacht, a large dark-hulled yacht.
/// </summary>
public static class TekneResmi
{
    private static readonly Vector4 Hat = Renkler.Hex(0x263238);
    private static readonly Vector4 Cam = Renkler.Hex(0x1E3A52);
    private static readonly Vector4 Beyaz = Renkler.Hex(0xFFFFFF);

    public static Resim Ciz(int derece, int genislik, int yukseklik)
    {
        var r = new Resim(genislik, yukseklik);
        switch (derece)
        {
            case 1: Kucuk(r, genislik / 112f); break;
            case 2: Yat(r, genislik / 172f); break;
            default: BuyukYat(r, genislik / 224f); break;
        }
        return r;
    }

    private static Vector2[] Noktalar(float s, params float[] xy)
    {
        var v = new Vector2[xy.Length / 2];
        for (var i = 0; i < v.Length; i++) v[i] = new Vector2(xy[2 * i], xy[2 * i + 1]) * s;
        return v;
    }

    /// <summary>The hull, a stripe along it, the sea over its lower part and foam where it meets the water.</summary>
    private static void Govde(Resim r, float s, Vector2[] govde, Func<Vector2, Vector4> renk, float su, Vector4 serit, float seritY, float seritKalin)
    {
        float G(Vector2 p) => Sekil.Cokgen(p, govde);
        r.Cerceveli(G, renk, Hat, 1.4f * s);
        r.Boya(p => MathF.Max(G(p) + 1.2f * s, MathF.Abs(p.Y - seritY * s) - seritKalin / 2 * s), serit);
        r.Boya(p => MathF.Max(G(p) - 1.6f * s, su * s - p.Y), p => Renkler.Karisim(Renkler.Hex(0x3B8FD0, 0.55f), Renkler.Hex(0x1C63B0, 0.9f), (p.Y / s - su) / 12));
        var sol = govde[0].X / s;
        var sag = govde[^1].X / s;
        r.Boya(p => Sekil.Kutu(p, new Vector2((sol + sag) / 2, su) * s, new Vector2((sag - sol) / 2 + 6, 1.1f) * s, 1.1f * s), Renkler.Hex(0xFFFFFF, 0.8f));
        for (var i = 0; i < 3; i++)
        {
            var x = sol + 4 + i * 7;
            r.Boya(p => Sekil.Cizgi(p, new Vector2(x - 3, su + 1.5f + i) * s, new Vector2(x + 3, su + 1 + i) * s, 1.1f * s), Renkler.Hex(0xFFFFFF, 0.7f - 0.15f * i));
        }
    }

    private static void Pencereler(Resim r, float s, float x0, float x1, float y, float yarimY, float egim)
    {
        r.Boya(p => Sekil.Cokgen(p, Noktalar(s, x0 + egim, y - yarimY, x1, y - yarimY, x1, y + yarimY, x0, y + yarimY)), p =>
            Renkler.Karisim(Renkler.Hex(0x3E6A8C), Cam, (p.Y / s - y + yarimY) / (2 * yarimY)));
        r.Boya(p => Sekil.Cizgi(p, new Vector2(x0 + egim + 3, y - yarimY + 1.2f) * s, new Vector2(x1 - 4, y - yarimY + 1.2f) * s, 0.9f * s), Renkler.Hex(0xBFE6FF, 0.6f));
    }

    private static void Korkuluk(Resim r, float s, float x0, float x1, float y, float boy)
    {
        r.Boya(p => Sekil.Cizgi(p, new Vector2(x0, y - boy) * s, new Vector2(x1, y - boy) * s, 0.9f * s), Renkler.Hex(0xB0BEC5));
        for (var x = x0; x <= x1 + 0.1f; x += 6)
        {
            var px = x;
            r.Boya(p => Sekil.Cizgi(p, new Vector2(px, y - boy) * s, new Vector2(px, y) * s, 0.7f * s), Renkler.Hex(0xB0BEC5));
        }
    }

    private static void Kucuk(Resim r, float s)
    {
        const float Su = 49;
        // outboard motor on the stern
        r.Cerceveli(p => Sekil.Kutu(p, new Vector2(105, 36) * s, new Vector2(4.5f, 7) * s, 3 * s), Renkler.Dikey(Renkler.Hex(0x546E7A), Renkler.Hex(0x263238), 28 * s, 44 * s), Hat, 1.1f * s);
        r.Boya(p => Sekil.Kutu(p, new Vector2(104, 48) * s, new Vector2(1.6f, 7) * s), Renkler.Hex(0x37474F));
        // the console and its windscreen
        r.Cerceveli(p => Sekil.Kutu(p, new Vector2(60, 29) * s, new Vector2(9, 6) * s, 2 * s), Renkler.Dikey(Beyaz, Renkler.Hex(0xCFD8DC), 22 * s, 36 * s), Hat, 1.1f * s);
        r.Cerceveli(p => Sekil.Cokgen(p, Noktalar(s, 48, 24, 53, 14, 58, 14, 56, 24)), Renkler.Hex(0x90CAF9, 0.75f), Hat, 1 * s);
        r.Boya(p => Sekil.Cizgi(p, new Vector2(86, 34) * s, new Vector2(86, 10) * s, 1 * s), Hat);
        r.Boya(p => Sekil.Cokgen(p, Noktalar(s, 86, 10, 97, 13, 86, 16)), Renkler.Hex(0xE53935));
        var govde = Noktalar(s, 2, 27, 16, 33, 108, 33, 106, 52, 30, 54, 12, 44);
        Govde(r, s, govde, Renkler.Dikey(Beyaz, Renkler.Hex(0xDDE5EA), 27 * s, 52 * s), Su, Renkler.Hex(0xE53935), 37.5f, 2.6f);
        r.Boya(p => Sekil.Cizgi(p, new Vector2(6, 28.5f) * s, new Vector2(106, 32.5f) * s, 1.2f * s), Renkler.Hex(0x90A4AE));
    }

    private static void Yat(Resim r, float s)
    {
        const float Su = 60;
        // mast and radar arch
        r.Boya(p => Sekil.Cizgi(p, new Vector2(126, 26) * s, new Vector2(130, 4) * s, 1.6f * s), Renkler.Hex(0x90A4AE));
        r.Boya(p => Sekil.Cizgi(p, new Vector2(124, 9) * s, new Vector2(136, 9) * s, 1.4f * s), Renkler.Hex(0x90A4AE));
        // flybridge with its screen
        r.Cerceveli(p => Sekil.Cokgen(p, Noktalar(s, 86, 30, 94, 20, 140, 20, 144, 30)), Renkler.Dikey(Beyaz, Renkler.Hex(0xE3E9ED), 20 * s, 30 * s), Hat, 1.2f * s);
        r.Boya(p => Sekil.Cokgen(p, Noktalar(s, 92, 21, 98, 14, 104, 14, 100, 21)), Renkler.Hex(0x90CAF9, 0.7f));
        Korkuluk(r, s, 108, 140, 20, 5);
        // main cabin with a long dark window band
        r.Cerceveli(p => Sekil.Cokgen(p, Noktalar(s, 44, 46, 66, 30, 154, 30, 156, 46)), Renkler.Dikey(Beyaz, Renkler.Hex(0xDCE3E8), 30 * s, 46 * s), Hat, 1.2f * s);
        Pencereler(r, s, 62, 150, 38, 4, 6);
        var govde = Noktalar(s, 2, 40, 30, 46, 168, 46, 166, 64, 46, 68, 16, 56);
        Govde(r, s, govde, Renkler.Dikey(Beyaz, Renkler.Hex(0xD5DEE4), 40 * s, 66 * s), Su, Renkler.Hex(0x1565C0), 51, 2.4f);
        Korkuluk(r, s, 10, 42, 42, 5);
        for (var i = 0; i < 7; i++)
        {
            var c = new Vector2(70 + i * 13, 55.5f) * s;
            r.Cerceveli(p => Sekil.Daire(p, c, 1.6f * s), Cam, Renkler.Hex(0x90A4AE), 0.7f * s);
        }
    }

    private static void BuyukYat(Resim r, float s)
    {
        const float Su = 74;
        var beyaz = Renkler.Dikey(Beyaz, Renkler.Hex(0xDCE3E8), 10 * s, 62 * s);
        // radar mast
        r.Boya(p => Sekil.Cizgi(p, new Vector2(152, 18) * s, new Vector2(156, 2) * s, 1.8f * s), Renkler.Hex(0x90A4AE));
        r.Cerceveli(p => Sekil.Kutu(p, new Vector2(154, 8) * s, new Vector2(8, 1.6f) * s, 1.6f * s), Renkler.Hex(0xECEFF1), Hat, 0.8f * s);
        r.Cerceveli(p => Sekil.Daire(p, new Vector2(146, 16) * s, 3.2f * s), Renkler.Hex(0xECEFF1), Hat, 0.8f * s);
        // three decks, each set back from the one below
        r.Cerceveli(p => Sekil.Cokgen(p, Noktalar(s, 112, 28, 122, 16, 176, 16, 180, 28)), beyaz, Hat, 1.2f * s);
        Pencereler(r, s, 120, 174, 22, 3, 5);
        r.Cerceveli(p => Sekil.Cokgen(p, Noktalar(s, 80, 42, 98, 28, 192, 28, 196, 42)), beyaz, Hat, 1.2f * s);
        Pencereler(r, s, 96, 190, 35, 3.5f, 6);
        Korkuluk(r, s, 180, 196, 28, 4);
        r.Cerceveli(p => Sekil.Cokgen(p, Noktalar(s, 52, 58, 76, 42, 208, 42, 212, 58)), beyaz, Hat, 1.2f * s);
        Pencereler(r, s, 74, 206, 50, 4, 7);
        var govde = Noktalar(s, 2, 52, 40, 58, 222, 58, 220, 80, 60, 86, 18, 70);
        Govde(r, s, govde, Renkler.Dikey(Renkler.Hex(0x2C4A7A), Renkler.Hex(0x14264A), 52 * s, 84 * s), Su, Renkler.Hex(0xFFC629), 61.5f, 1.8f);
        Korkuluk(r, s, 12, 50, 54, 5);
        for (var i = 0; i < 10; i++)
        {
            var c = new Vector2(76 + i * 13.5f, 67) * s;
            r.Cerceveli(p => Sekil.Daire(p, c, 1.8f * s), Renkler.Hex(0xBFE6FF), Renkler.Hex(0xFFC629), 0.7f * s);
        }
    }
}
