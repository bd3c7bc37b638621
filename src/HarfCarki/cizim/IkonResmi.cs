using System.Numerics;
using HarfCarki.Yazi;

namespace HarfCarki.Cizim;

/// <summary>The window icon: the wheel on a rounded purple tile, with the pointer on top.</summary>
public static class IkonResmi
{
    public static Resim Ciz(int boyut, int[] carkDegerleri, GlifAtlasi atlas)
    {
        var r = new Resim(boyut, boyut);
        var m = r.Merkez;
        r.Boya(p => Sekil.Kutu(p, m, new Vector2(boyut / 2f - 1), boyut * 0.2f), Renkler.Dikey(Renkler.Hex(0x7E57C2), Renkler.Hex(0x311B92), 0, boyut));
        var cark = CarkResmi.Ciz(carkDegerleri, atlas, boyut);
        var olcek = 0.8f;
        for (var y = 0; y < boyut; y++)
        for (var x = 0; x < boyut; x++)
        {
            var kx = (int)((x - m.X) / olcek + m.X);
            var ky = (int)((y - m.Y - boyut * 0.05f) / olcek + m.Y);
            if ((uint)kx >= (uint)boyut || (uint)ky >= (uint)boyut) continue;
            var c = cark.Renk(kx, ky);
            if (c.W > 0) r.Karistir(x, y, c with { W = 1 }, c.W);
        }
        var s = boyut / 128f;
        r.Boya(p => Sekil.Cokgen(p, [new(50 * s, 2 * s), new(78 * s, 2 * s), new(64 * s, 26 * s)]), Renkler.Hex(0xFF1744));
        return r;
    }
}
