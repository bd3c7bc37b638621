using System;
using System.Numerics;

namespace HarfCarki.Cizim;

/// <summary>
/// The virtual world's landscape, 700 × 580 in layout units: a summer sky with the sun, hazy mountains, a green
/// hill whose flat top carries the helipad, the sea on the left with a sandy shore, meadows on the right. The
/// possessions stand on it where the layout puts them, so the shore, the hilltop and the horizon follow their places.
/// </summary>
public static class ManzaraResmi
{
    /// <summary>The horizon, in layout units from the top.</summary>
    public const float Ufuk = 368;

    public static Resim Ciz(int genislik, int yukseklik)
    {
        var r = new Resim(genislik, yukseklik);
        var s = genislik / 700f;
        var h = yukseklik / s;
        Vector2 P(float x, float y) => new(x * s, y * s);
        float Cerceve(Vector2 p) => Sekil.Kutu(p, r.Merkez, r.Merkez, 20 * s);

        // Sky, then sun and far clouds.
        r.Boya(Cerceve, p =>
        {
            var t = p.Y / s / Ufuk;
            return t < 0.55f
                ? Renkler.Karisim(Renkler.Hex(0x3F7ED8), Renkler.Hex(0x78B6EE), t / 0.55f)
                : Renkler.Karisim(Renkler.Hex(0x78B6EE), Renkler.Hex(0xD4EEF8), (t - 0.55f) / 0.45f);
        });
        var gunes = P(612, 74);
        r.Boya(p => Sekil.Daire(p, gunes, 78 * s), p => Renkler.Hex(0xFFF6C8, 0.35f * MathF.Pow(1 - Math.Clamp(Vector2.Distance(p, gunes) / (78 * s), 0, 1), 1.6f)));
        r.Boya(p => Sekil.Daire(p, gunes, 30 * s), Renkler.Isik(Renkler.Hex(0xFFFDE8), Renkler.Hex(0xFFD54F), gunes - P(8, 8), 40 * s));
        UzakBulut(r, s, P(470, 52), 0.9f);
        UzakBulut(r, s, P(70, 270), 0.7f);
        UzakBulut(r, s, P(330, 120), 0.55f);

        // Far mountains over the land, hazy blue.
        Vector2[] daglar = [P(200, Ufuk + 2), P(250, 318), P(292, 296), P(340, 322), P(392, 282), P(446, 310), P(520, 276), P(590, 300), P(650, 270), P(700, 292), P(700, Ufuk + 2)];
        r.Boya(p => Sekil.Cokgen(p, daglar), Renkler.Dikey(Renkler.Hex(0xA9BFDE), Renkler.Hex(0xC9DDF0), 270 * s, Ufuk * s), 0, 260 * s, genislik, (Ufuk + 4) * s);
        Vector2[] kar = [P(376, 294), P(392, 282), P(410, 291), P(400, 296)];
        r.Boya(p => Sekil.Cokgen(p, kar), Renkler.Hex(0xF4F8FC, 0.9f));
        Vector2[] kar2 = [P(632, 281), P(650, 270), P(668, 278), P(656, 285)];
        r.Boya(p => Sekil.Cokgen(p, kar2), Renkler.Hex(0xF4F8FC, 0.9f));

        // The sea, to a shore that leans right towards the front.
        float Kiyi(float y) => 252 + (y - Ufuk) * 0.3f;
        r.Boya(p => MathF.Max(Cerceve(p), MathF.Max(Ufuk * s - p.Y, p.X - Kiyi(p.Y / s) * s)),
            Renkler.Dikey(Renkler.Hex(0x6FD0EC), Renkler.Hex(0x1C63B0), Ufuk * s, yukseklik), 0, Ufuk * s - 2, 340 * s, yukseklik);
        r.Boya(p => Sekil.Kutu(p, P(126, Ufuk + 1.5f), new Vector2(126 * s, 1.2f * s)), Renkler.Hex(0xFFFFFF, 0.55f));
        Dalgalar(r, s, h, Kiyi);

        // Sand along the shore, then the meadows.
        r.Boya(p => MathF.Max(Cerceve(p), MathF.Max(Ufuk * s - p.Y, MathF.Abs(p.X - (Kiyi(p.Y / s) + 14) * s) - 16 * s)),
            Renkler.Dikey(Renkler.Hex(0xF6E2AE), Renkler.Hex(0xE2C07E), Ufuk * s, yukseklik), 200 * s, Ufuk * s - 2, 400 * s, yukseklik);
        r.Boya(p => MathF.Max(Cerceve(p), MathF.Max(Ufuk * s - p.Y, MathF.Abs(p.X - (Kiyi(p.Y / s) - 1) * s) - 2.5f * s)), _ => Renkler.Hex(0xFFFFFF, 0.7f), 200 * s, Ufuk * s - 2, 400 * s, yukseklik);
        r.Boya(p => MathF.Max(Cerceve(p), MathF.Max(Ufuk * s - p.Y, (Kiyi(p.Y / s) + 28) * s - p.X)),
            p => Renkler.Karisim(Renkler.Hex(0x9AD46C), Renkler.Hex(0x4E9E3E), (p.Y / s - Ufuk) / (h - Ufuk)), 250 * s, Ufuk * s - 2, genislik, yukseklik);
        Tepe(r, s);
        Cimen(r, s, h, Kiyi);
        return r;
    }

    /// <summary>A soft, faint cloud far away.</summary>
    private static void UzakBulut(Resim r, float s, Vector2 c, float alfa)
    {
        float Bicim(Vector2 p) => MathF.Min(MathF.Min(Sekil.Daire(p, c + new Vector2(-22, 2) * s, 16 * s), Sekil.Daire(p, c + new Vector2(2, -8) * s, 21 * s)),
            MathF.Min(Sekil.Daire(p, c + new Vector2(26, 2) * s, 15 * s), Sekil.Kutu(p, c + new Vector2(2, 8) * s, new Vector2(42, 9) * s, 9 * s)));
        r.Boya(p => Bicim(p) - 1.5f * s, Renkler.Dikey(Renkler.Hex(0xFFFFFF, alfa), Renkler.Hex(0xE8F2FB, alfa * 0.8f), c.Y - 30 * s, c.Y + 18 * s));
    }

    /// <summary>Short white crests on the water, thinner and flatter towards the horizon.</summary>
    private static void Dalgalar(Resim r, float s, float h, Func<float, float> kiyi)
    {
        var tohum = 11u;
        float Rastgele() => Sonraki(ref tohum);
        for (var i = 0; i < 46; i++)
        {
            var y = Ufuk + 8 + MathF.Pow(Rastgele(), 0.8f) * (h - Ufuk - 14);
            var x = 14 + Rastgele() * (kiyi(y) - 40);
            var derinlik = (y - Ufuk) / (h - Ufuk);
            var uzun = (6 + 12 * derinlik) * s;
            var a = new Vector2(x * s - uzun, y * s);
            var b = new Vector2(x * s + uzun, y * s);
            var tepe = new Vector2(x * s, (y - 1.5f - 2 * derinlik) * s);
            var kalin = (0.9f + 1.4f * derinlik) * s;
            r.Boya(p => MathF.Min(Sekil.Cizgi(p, a, tepe, kalin), Sekil.Cizgi(p, tepe, b, kalin)), _ => Renkler.Hex(0xFFFFFF, 0.35f + 0.3f * derinlik),
                a.X - 4 * s, tepe.Y - 4 * s, b.X + 4 * s, a.Y + 4 * s);
        }
    }

    /// <summary>The green hill on the right: its flat, lighter top is where the helipad lies.</summary>
    private static void Tepe(Resim r, float s)
    {
        Vector2 P(float x, float y) => new(x * s, y * s);
        Vector2[] govde = [P(318, Ufuk + 4), P(352, 318), P(382, 262), P(398, 226), P(556, 226), P(578, 250), P(626, 300), P(700, 332), P(700, Ufuk + 4)];
        var ust = P(477, 218);
        var ustYarim = P(90, 26);
        float UstBicim(Vector2 p)
        {
            var q = (p - ust) / ustYarim;
            return (q.Length() - 1) * MathF.Min(ustYarim.X, ustYarim.Y);
        }
        float Bicim(Vector2 p) => MathF.Min(Sekil.Cokgen(p, govde) - 3 * s, UstBicim(p));
        r.Boya(Bicim, p =>
        {
            var t = (p.Y / s - 220) / (Ufuk - 220);
            var yan = Math.Clamp((p.X / s - 470) / 230, -1, 1);
            var c = Renkler.Karisim(Renkler.Hex(0x8ED566), Renkler.Hex(0x3F8A3A), t);
            return Renkler.Koyu(c, 0.18f * Math.Max(0, yan));
        }, 300 * s, 188 * s, 700 * s, (Ufuk + 8) * s);
        r.Boya(UstBicim, Renkler.Dikey(Renkler.Hex(0xB4E58A), Renkler.Hex(0x8FCF68), ust.Y - ustYarim.Y, ust.Y + ustYarim.Y));
        // Rocks showing on the steep left face, trees on the gentle right one.
        foreach (var (x, y, w) in new[] { (396f, 296f, 8f), (378f, 330f, 6f), (414f, 256f, 5f) })
            r.Boya(p => Sekil.Kutu(p, P(x, y), new Vector2(w, w * 0.55f) * s, w * 0.5f * s), Renkler.Hex(0x6D8F5A, 0.8f));
        foreach (var (x, y, k) in new[] { (598f, 262f, 1f), (628f, 286f, 1.15f), (662f, 304f, 0.95f), (688f, 318f, 1.1f), (566f, 236f, 0.8f) })
            Agac(r, s, P(x, y), k);
    }

    private static void Agac(Resim r, float s, Vector2 taban, float k)
    {
        var g = k * s;
        r.Boya(p => Sekil.Kutu(p, taban + new Vector2(0, -6) * g, new Vector2(2.2f, 7) * g, 1 * g), Renkler.Hex(0x6D4C41));
        var tac = taban + new Vector2(0, -20) * g;
        r.Boya(p => MathF.Min(Sekil.Daire(p, tac, 11 * g), MathF.Min(Sekil.Daire(p, tac + new Vector2(-7, 5) * g, 8 * g), Sekil.Daire(p, tac + new Vector2(7, 5) * g, 8 * g))),
            Renkler.Isik(Renkler.Hex(0x7CCB5A), Renkler.Hex(0x2E6B2E), tac - new Vector2(4, 6) * g, 20 * g));
    }

    /// <summary>Tufts of grass and a few flowers on the meadows.</summary>
    private static void Cimen(Resim r, float s, float h, Func<float, float> kiyi)
    {
        var tohum = 5u;
        float Rastgele() => Sonraki(ref tohum);
        for (var i = 0; i < 70; i++)
        {
            var y = Ufuk + 10 + Rastgele() * (h - Ufuk - 18);
            var x0 = kiyi(y) + 36;
            var x = x0 + Rastgele() * (690 - x0);
            var derinlik = (y - Ufuk) / (h - Ufuk);
            var boy = (3 + 5 * derinlik) * s;
            var c = new Vector2(x * s, y * s);
            var renk = Renkler.Hex(0x3C7F32, 0.75f);
            r.Boya(p => MathF.Min(Sekil.Cizgi(p, c, c + new Vector2(-boy * 0.6f, -boy), 1.1f * s),
                MathF.Min(Sekil.Cizgi(p, c, c + new Vector2(0, -boy * 1.2f), 1.1f * s), Sekil.Cizgi(p, c, c + new Vector2(boy * 0.6f, -boy), 1.1f * s))),
                _ => renk, c.X - boy - 2 * s, c.Y - boy * 1.3f - 2 * s, c.X + boy + 2 * s, c.Y + 2 * s);
            if (i % 4 != 0) continue;
            var cicek = c + new Vector2(boy * 1.6f, -boy * 0.4f);
            var renkler = new[] { 0xFFFFFF, 0xFFE066, 0xFF8FB1 };
            r.Boya(p => Sekil.Daire(p, cicek, (1.4f + derinlik) * s), Renkler.Hex((uint)renkler[i / 4 % 3]));
        }
    }

    /// <summary>A small fixed sequence of numbers from 0 to 1, so the scattered crests and tufts are the same every run.</summary>
    private static float Sonraki(ref uint tohum)
    {
        tohum = tohum * 1664525 + 1013904223;
        return (tohum >> 8) / 16777216f;
    }
}
