using System;
using System.Numerics;

namespace HarfCarki.Cizim;

/// <summary>The boats, side view: a small motor boat, a white yacht, a large two-deck yacht.</summary>
public static class TekneResmi
{
    private static readonly Vector4 Hat = Renkler.Hex(0x263238);

    public static Resim Ciz(int derece, int genislik, int yukseklik)
    {
        var r = new Resim(genislik, yukseklik);
        var s = genislik / 112f;
        var h = yukseklik / s;
        var beyaz = Renkler.Dikey(Renkler.Hex(0xFFFFFF), Renkler.Hex(0xCFD8DC), 0, yukseklik);
        var govdeRengi = derece == 1 ? Renkler.Dikey(Renkler.Hex(0xEF5350), Renkler.Hex(0xB71C1C), h * 0.5f * s, h * s) : beyaz;
        var su = h * 0.62f;
        Vector2[] govde = [new(2 * s, su * s), new(110 * s, (su - 8) * s), new(96 * s, (h - 4) * s), new(14 * s, (h - 4) * s)];
        var katlar = derece switch { 1 => 1, 2 => 1, _ => 2 };
        for (var k = 0; k < katlar; k++)
        {
            var alt = su - 2 - k * h * 0.2f;
            var ust = alt - h * 0.2f;
            var sol = 30 + k * 10f;
            var sag = (derece == 1 ? 70 : 88) - k * 8f;
            Vector2[] kabin = [new(sol * s, alt * s), new((sol + 6) * s, ust * s), new((sag - 4) * s, ust * s), new(sag * s, alt * s)];
            r.Cerceveli(p => Sekil.Cokgen(p, kabin), beyaz, Hat, 1.5f * s);
            r.Boya(p => Sekil.Kutu(p, new Vector2((sol + sag) / 2, (alt + ust) / 2) * s, new Vector2((sag - sol) / 2 - 7, h * 0.05f) * s, 2 * s), Renkler.Hex(0x0288D1));
        }
        r.Cerceveli(p => Sekil.Cokgen(p, govde), govdeRengi, Hat, 1.5f * s);
        r.Boya(p => Sekil.Cizgi(p, new Vector2(8 * s, (su + 4) * s), new Vector2(104 * s, (su - 3) * s), 2 * s), derece == 1 ? Renkler.Hex(0xFFFFFF) : Renkler.Hex(0x1E88E5));
        if (derece == 1) r.Cerceveli(p => Sekil.Kutu(p, new Vector2(6, su + 4) * s, new Vector2(4, 8) * s, 1 * s), Renkler.Hex(0x455A64), Hat, 1 * s);
        return r;
    }
}
