using System.Numerics;

namespace HarfCarki.Cizim;

/// <summary>Watch to earn: a round gold button with a white play triangle in its upper part.</summary>
public static class IzleResmi
{
    public static Resim Ciz(int boyut)
    {
        var r = new Resim(boyut, boyut);
        var s = boyut / 128f;
        var m = r.Merkez;
        r.Cerceveli(p => Sekil.Daire(p, m, 58 * s), Renkler.Isik(Renkler.Hex(0xFFE082), Renkler.Hex(0xE08E00), m - new Vector2(18 * s), 90 * s), Renkler.Hex(0x7A4A00), 3 * s);
        r.Boya(p => Sekil.Cokgen(p, [new(50 * s, 26 * s), new(86 * s, 46 * s), new(50 * s, 66 * s)]) - 3 * s, Renkler.Hex(0xFFFFFF));
        return r;
    }
}
