using System;
using System.Numerics;

namespace HarfCarki.Cizim;

/// <summary>The final round's five prizes, growing: one coin, a short stack, a tall stack, a bag, a chest of gold.</summary>
public static class OdulResmi
{
    private static readonly Vector4 Koyu = Renkler.Hex(0x6D4C00);

    public static Resim Ciz(int derece, int genislik, int yukseklik)
    {
        var r = new Resim(genislik, yukseklik);
        var s = genislik / 90f;
        switch (derece)
        {
            case 1: Para(r, new Vector2(45, 38) * s, 24 * s); break;
            case 2: Yigin(r, s, 45, 4); break;
            case 3: Yigin(r, s, 30, 7); Yigin(r, s, 60, 5); break;
            case 4: Kese(r, s); break;
            default: Sandik(r, s); break;
        }
        return r;
    }

    private static void Para(Resim r, Vector2 c, float R)
    {
        r.Cerceveli(p => Sekil.Daire(p, c, R), Renkler.Isik(Renkler.Hex(0xFFF59D), Renkler.Hex(0xE0A000), c - new Vector2(R * 0.4f), R * 1.8f), Koyu, 1.5f);
        r.Boya(p => Sekil.Halka(p, c, R * 0.7f, R * 0.1f), Renkler.Hex(0xB8860B, 0.8f));
    }

    /// <summary>Coins seen from the side, one on another.</summary>
    private static void Yigin(Resim r, float s, float x, int adet)
    {
        for (var i = 0; i < adet; i++)
        {
            var c = new Vector2(x * s, (62 - i * 7) * s);
            r.Cerceveli(p => Sekil.Kutu(p, c, new Vector2(17 * s, 3.6f * s), 3.6f * s), Renkler.Dikey(Renkler.Hex(0xFFE57F), Renkler.Hex(0xD49A00), c.Y - 4 * s, c.Y + 4 * s), Koyu, 1.2f * s);
        }
    }

    private static void Kese(Resim r, float s)
    {
        var govde = new Vector2(45 * s, 44 * s);
        r.Cerceveli(p => MathF.Min(Sekil.Daire(p, govde + new Vector2(0, 6 * s), 26 * s), Sekil.Kutu(p, new Vector2(45 * s, 16 * s), new Vector2(9 * s, 8 * s), 3 * s)),
            Renkler.Isik(Renkler.Hex(0xD7A86E), Renkler.Hex(0x7B4A1E), govde - new Vector2(8 * s), 40 * s), Renkler.Hex(0x3E2410), 1.5f * s);
        r.Boya(p => Sekil.Kutu(p, new Vector2(45 * s, 23 * s), new Vector2(12 * s, 2.5f * s), 1.5f * s), Renkler.Hex(0xFFC107));
        r.Boya(p => Sekil.Daire(p, govde + new Vector2(0, 8 * s), 11 * s), Renkler.Hex(0xFFD54F));
        r.Boya(p => Sekil.Kutu(p, govde + new Vector2(0, 8 * s), new Vector2(2 * s, 7 * s)), Koyu);
    }

    private static void Sandik(Resim r, float s)
    {
        var ahsap = Renkler.Dikey(Renkler.Hex(0xA1662F), Renkler.Hex(0x5D3A17), 20 * s, 68 * s);
        for (var i = 0; i < 5; i++) Para(r, new Vector2((20 + i * 12.5f) * s, (22 + (i % 2) * 3) * s), 8 * s);
        r.Cerceveli(p => Sekil.Kutu(p, new Vector2(45 * s, 50 * s), new Vector2(38 * s, 17 * s), 3 * s), ahsap, Renkler.Hex(0x2E1B0A), 1.5f * s);
        r.Cerceveli(p => Sekil.Kutu(p, new Vector2(45 * s, 31 * s), new Vector2(40 * s, 4 * s), 2 * s), Renkler.Hex(0xFFC107), Koyu, 1.2f * s);
        r.Boya(p => Sekil.Kutu(p, new Vector2(45 * s, 44 * s), new Vector2(6 * s, 7 * s), 1.5f * s), Renkler.Hex(0xFFD54F));
    }
}
