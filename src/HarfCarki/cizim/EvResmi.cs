using System.Numerics;

namespace HarfCarki.Cizim;

/// <summary>A small house for the virtual world: walls, a red roof, a door and a window.</summary>
public static class EvResmi
{
    public static Resim Ciz(int boyut, uint duvar, uint cati)
    {
        var r = new Resim(boyut, boyut);
        var s = boyut / 128f;
        r.Boya(p => Sekil.Kutu(p, new Vector2(64 * s, 84 * s), new Vector2(40 * s, 32 * s), 2 * s), Renkler.Dikey(Renkler.Acik(Renkler.Hex(duvar), 0.2f), Renkler.Hex(duvar), 52 * s, 116 * s));
        r.Boya(p => Sekil.Cokgen(p, [new(12 * s, 58 * s), new(64 * s, 14 * s), new(116 * s, 58 * s)]) - 2 * s, Renkler.Dikey(Renkler.Acik(Renkler.Hex(cati), 0.2f), Renkler.Koyu(Renkler.Hex(cati), 0.2f), 14 * s, 58 * s));
        r.Boya(p => Sekil.Kutu(p, new Vector2(82 * s, 98 * s), new Vector2(11 * s, 18 * s), 3 * s), Renkler.Hex(0x6D4C41));
        r.Boya(p => Sekil.Kutu(p, new Vector2(44 * s, 84 * s), new Vector2(12 * s, 11 * s), 2 * s), Renkler.Hex(0x81D4FA));
        r.Boya(p => Sekil.Kutu(p, new Vector2(44 * s, 84 * s), new Vector2(1.2f * s, 11 * s)), Renkler.Hex(0xFFFFFF));
        r.Boya(p => Sekil.Kutu(p, new Vector2(44 * s, 84 * s), new Vector2(12 * s, 1.2f * s)), Renkler.Hex(0xFFFFFF));
        return r;
    }
}
