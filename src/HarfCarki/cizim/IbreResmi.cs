using System.Numerics;

namespace HarfCarki.Cizim;

/// <summary>The wheel's pointer: a red wedge with a gold edge, its tip at the bottom edge pointing down.</summary>
public static class IbreResmi
{
    public static Resim Ciz(int genislik, int yukseklik)
    {
        var r = new Resim(genislik, yukseklik);
        var s = genislik / 56f;
        var h = yukseklik / s;
        Vector2[] kama = [new(4 * s, 4 * s), new(52 * s, 4 * s), new(52 * s, h * 0.45f * s), new(28 * s, (h - 1.5f) * s), new(4 * s, h * 0.45f * s)];
        Vector2[] ic = [new(11 * s, 10 * s), new(45 * s, 10 * s), new(45 * s, h * 0.43f * s), new(28 * s, (h - 12) * s), new(11 * s, h * 0.43f * s)];
        r.Cerceveli(p => Sekil.Cokgen(p, kama) + 1.5f * s, Renkler.Dikey(Renkler.Hex(0xFFE082), Renkler.Hex(0xC8931A), 0, yukseklik), Renkler.Hex(0x5A3A00), 1.5f * s);
        r.Boya(p => Sekil.Cokgen(p, ic), Renkler.Dikey(Renkler.Hex(0xFF5252), Renkler.Hex(0xA31515), 0, yukseklik));
        var c = new Vector2(28 * s, 20 * s);
        r.Boya(p => Sekil.Daire(p, c, 6 * s), Renkler.Isik(Renkler.Hex(0xFFFFFF), Renkler.Hex(0xFFCDD2), c - new Vector2(2 * s), 8 * s));
        return r;
    }
}
