using System;
using System.Numerics;

namespace HarfCarki.Cizim;

/// <summary>The cars of the virtual world, side view: a small family car and a large off-road vehicle.</summary>
public static class ArabaResmi
{
    private static readonly Vector4 Hat = Renkler.Hex(0x212121);

    public static Resim Ciz(int derece, int genislik, int yukseklik)
    {
        var r = new Resim(genislik, yukseklik);
        var s = genislik / 120f;
        var h = yukseklik / s;
        var buyuk = derece >= 2;
        var renk = buyuk ? Renkler.Dikey(Renkler.Hex(0x66BB6A), Renkler.Hex(0x1B5E20), 0, yukseklik) : Renkler.Dikey(Renkler.Hex(0x64B5F6), Renkler.Hex(0x1565C0), 0, yukseklik);
        var tekerY = h - 11;
        var govdeUst = buyuk ? h * 0.45f : h * 0.5f;
        r.Cerceveli(p => Sekil.Kutu(p, new Vector2(60, (govdeUst + tekerY) / 2) * s, new Vector2(56, (tekerY - govdeUst) / 2) * s, 6 * s), renk, Hat, 2 * s);
        Vector2[] kabin = buyuk
            ? [new(22 * s, (govdeUst + 1) * s), new(26 * s, 6 * s), new(92 * s, 6 * s), new(106 * s, (govdeUst + 1) * s)]
            : [new(28 * s, (govdeUst + 1) * s), new(40 * s, 8 * s), new(80 * s, 8 * s), new(96 * s, (govdeUst + 1) * s)];
        r.Cerceveli(p => Sekil.Cokgen(p, kabin), renk, Hat, 2 * s);
        var camUst = buyuk ? 11f : 13f;
        r.Boya(p => Sekil.Cokgen(p, buyuk
            ? [new(30 * s, (govdeUst - 2) * s), new(32 * s, camUst * s), new(88 * s, camUst * s), new(100 * s, (govdeUst - 2) * s)]
            : [new(34 * s, (govdeUst - 2) * s), new(43 * s, camUst * s), new(78 * s, camUst * s), new(90 * s, (govdeUst - 2) * s)]), Renkler.Hex(0xB3E5FC));
        r.Boya(p => Sekil.Kutu(p, new Vector2(62, (camUst + govdeUst) / 2) * s, new Vector2(2, (govdeUst - camUst) / 2) * s), renk);
        if (!buyuk) r.Boya(p => Sekil.Daire(p, new Vector2(8, govdeUst + 4) * s, 3 * s), Renkler.Hex(0xFFEB3B));
        var R = (buyuk ? 14 : 11) * s;
        foreach (var x in new[] { 28f, 94f })
        {
            var c = new Vector2(x * s, tekerY * s);
            r.Boya(p => Sekil.Daire(p, c, R), Hat);
            r.Boya(p => Sekil.Daire(p, c, R * 0.5f), Renkler.Hex(0xBDBDBD));
        }
        // a small scratch: the first car is a used one
        if (!buyuk) r.Boya(p => Sekil.Cizgi(p, new Vector2(50, govdeUst + 10) * s, new Vector2(64, govdeUst + 13) * s, 1.2f * s), Renkler.Hex(0xE3F2FD, 0.8f));
        return r;
    }
}
