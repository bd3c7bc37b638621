using System.Numerics;
using HarfCarki.Yazi;

namespace HarfCarki.Cizim;

/// <summary>A gold token with a raised rim and a J on its face.</summary>
public static class JetonResmi
{
    public static Resim Ciz(int boyut, GlifAtlasi atlas)
    {
        var r = new Resim(boyut, boyut);
        var m = r.Merkez;
        var R = boyut / 2f - 2;
        r.Boya(p => Sekil.Daire(p, m, R), Renkler.Isik(Renkler.Hex(0xFFE082), Renkler.Hex(0xB8860B), m - new Vector2(R * 0.5f), R * 2));
        r.Boya(p => Sekil.Halka(p, m, R * 0.78f, R * 0.06f), Renkler.Hex(0x8D6E00, 0.8f));
        r.Boya(p => Sekil.Daire(p, m, R * 0.74f), Renkler.Isik(Renkler.Hex(0xFFF59D), Renkler.Hex(0xF9A825), m - new Vector2(R * 0.4f), R * 1.5f));
        ResimYazisi.Yaz(r, atlas, "J", m + new Vector2(0, R * 0.05f), R * 1.05f, 0, Renkler.Hex(0xA66F00), Renkler.Hex(0xFFF8E1, 0.8f), R * 0.04f);
        return r;
    }
}
