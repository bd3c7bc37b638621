using System.Numerics;

namespace HarfCarki.Cizim;

/// <summary>The pointer above the wheel: a red drop with its tip pointing down at the wheel.</summary>
public static class IbreResmi
{
    public static Resim Ciz(int boyut)
    {
        var r = new Resim(boyut, boyut);
        var s = boyut / 128f;
        Vector2[] uc = [new(20 * s, 30 * s), new(108 * s, 30 * s), new(64 * s, 124 * s)];
        var tepe = new Vector2(64 * s, 40 * s);
        float Bicim(Vector2 p) => Sekil.Birlesim(Sekil.Cokgen(p, uc), Sekil.Daire(p, tepe, 36 * s));
        r.Boya(p => Bicim(p - new Vector2(0, 3 * s)) - 2 * s, Renkler.Hex(0x000000, 0.35f));
        r.Boya(p => Bicim(p) - 3 * s, Renkler.Hex(0xFFFFFF));
        r.Boya(Bicim, Renkler.Dikey(Renkler.Hex(0xFF5252), Renkler.Hex(0xB71C1C), 4 * s, 124 * s));
        r.Boya(p => Sekil.Daire(p, tepe, 13 * s), Renkler.Isik(Renkler.Hex(0xFFFFFF), Renkler.Hex(0xFFCDD2), tepe - new Vector2(4 * s), 16 * s));
        return r;
    }
}
