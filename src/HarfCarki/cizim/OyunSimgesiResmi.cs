using System;
using System.Numerics;
using HarfCarki.Yazi;

namespace HarfCarki.Cizim;

/// <summary>The icons of the three promoted games on rounded squares: a brain with gears, a backgammon board, a magnifier over letters.</summary>
public static class OyunSimgesiResmi
{
    public static Resim Ciz(int hangi, int boyut, GlifAtlasi atlas)
    {
        var r = new Resim(boyut, boyut);
        var s = boyut / 128f;
        var m = r.Merkez;
        var (ust, alt) = hangi switch { 1 => (0x4FC3F7u, 0x1565C0u), 2 => (0xA1887Fu, 0x4E342Eu), _ => (0x81C784u, 0x2E7D32u) };
        r.Boya(p => Sekil.Kutu(p, m, new Vector2(62 * s), 24 * s), Renkler.Dikey(Renkler.Hex(ust), Renkler.Hex(alt), 0, boyut));
        switch (hangi)
        {
            case 1: Beyin(r, s); break;
            case 2: Tavla(r, s); break;
            default: Buyutec(r, s, atlas); break;
        }
        return r;
    }

    private static void Beyin(Resim r, float s)
    {
        var pembe = Renkler.Dikey(Renkler.Hex(0xF8BBD0), Renkler.Hex(0xEC407A), 24 * s, 100 * s);
        r.Cerceveli(p => MathF.Min(MathF.Min(Sekil.Daire(p, new Vector2(48 * s, 56 * s), 26 * s), Sekil.Daire(p, new Vector2(80 * s, 56 * s), 26 * s)),
            Sekil.Kutu(p, new Vector2(64 * s, 72 * s), new Vector2(38 * s, 18 * s), 16 * s)), pembe, Renkler.Hex(0x880E4F), 2.5f * s);
        r.Boya(p => Sekil.Cizgi(p, new Vector2(64 * s, 34 * s), new Vector2(64 * s, 90 * s), 2.5f * s), Renkler.Hex(0x880E4F));
        var dis = new Vector2(86 * s, 88 * s);
        r.Cerceveli(p => MathF.Min(Sekil.Daire(p, dis, 14 * s), Disler(p, dis, 18 * s)), Renkler.Hex(0xB0BEC5), Renkler.Hex(0x37474F), 2 * s);
        r.Boya(p => Sekil.Daire(p, dis, 5 * s), Renkler.Hex(0x37474F));
    }

    private static float Disler(Vector2 p, Vector2 c, float R)
    {
        var d = float.MaxValue;
        for (var i = 0; i < 8; i++) d = MathF.Min(d, Sekil.Cizgi(p, c, c + Sekil.Yon(i * 45) * R, 6 * R / 18));
        return d;
    }

    private static void Tavla(Resim r, float s)
    {
        r.Cerceveli(p => Sekil.Kutu(p, new Vector2(64 * s), new Vector2(46 * s, 40 * s), 4 * s), Renkler.Hex(0xF5DEB3), Renkler.Hex(0x3E2723), 4 * s);
        r.Boya(p => Sekil.Kutu(p, new Vector2(64 * s), new Vector2(2 * s, 40 * s)), Renkler.Hex(0x3E2723));
        for (var i = 0; i < 6; i++)
        {
            var x = (24 + i * 14 + (i >= 3 ? 4 : 0)) * s;
            var renk = Renkler.Hex(i % 2 == 0 ? 0xC62828u : 0x1B5E20u);
            Vector2[] ust = [new(x - 6 * s, 25 * s), new(x + 6 * s, 25 * s), new(x, 58 * s)];
            Vector2[] alt = [new(x - 6 * s, 103 * s), new(x + 6 * s, 103 * s), new(x, 70 * s)];
            r.Boya(p => MathF.Min(Sekil.Cokgen(p, ust), Sekil.Cokgen(p, alt)), renk);
        }
        r.Cerceveli(p => Sekil.Daire(p, new Vector2(45 * s, 64 * s), 8 * s), Renkler.Hex(0xFFFFFF), Renkler.Hex(0x424242), 1.5f * s);
        r.Cerceveli(p => Sekil.Daire(p, new Vector2(84 * s, 64 * s), 8 * s), Renkler.Hex(0x212121), Renkler.Hex(0x9E9E9E), 1.5f * s);
    }

    private static void Buyutec(Resim r, float s, GlifAtlasi atlas)
    {
        ResimYazisi.Yaz(r, atlas, "ABC", new Vector2(58 * s, 56 * s), 40 * s, 0, Renkler.Hex(0xFFFFFF), Renkler.Hex(0x1B5E20), 2 * s);
        var c = new Vector2(60 * s, 56 * s);
        r.Boya(p => Sekil.Cizgi(p, c + new Vector2(22 * s), c + new Vector2(44 * s), 12 * s), Renkler.Hex(0x5D4037));
        r.Boya(p => Sekil.Daire(p, c, 28 * s), Renkler.Hex(0xE1F5FE, 0.35f));
        r.Boya(p => Sekil.Halka(p, c, 28 * s, 7 * s), Renkler.Hex(0x37474F));
    }
}
