using System;
using System.Numerics;

namespace HarfCarki.Cizim;

/// <summary>A closed envelope with a red seal, for the final round's hidden prizes.</summary>
public static class ZarfResmi
{
    public static Resim Ciz(int genislik, int yukseklik)
    {
        var r = new Resim(genislik, yukseklik);
        var s = genislik / 160f;
        var ust = 8 * s;
        var alt = yukseklik - 8 * s;
        var sol = 6 * s;
        var sag = genislik - 6 * s;
        var m = new Vector2(genislik / 2f, (ust + alt) / 2);
        var yarim = new Vector2((sag - sol) / 2, (alt - ust) / 2);
        r.Boya(p => Sekil.Kutu(p, m + new Vector2(0, 3 * s), yarim, 8 * s), Renkler.Hex(0x000000, 0.3f));
        r.Boya(p => Sekil.Kutu(p, m, yarim, 8 * s), Renkler.Dikey(Renkler.Hex(0xFFF8E1), Renkler.Hex(0xE8D5A8), ust, alt));
        var kapak = new Vector2[] { new(sol + 2 * s, ust + 2 * s), new(sag - 2 * s, ust + 2 * s), new(m.X, m.Y + yarim.Y * 0.25f) };
        r.Boya(p => MathF.Abs(Sekil.Cokgen(p, kapak)) - 1.2f * s, Renkler.Hex(0xB39B6B));
        r.Boya(p => Sekil.Cokgen(p, kapak), Renkler.Dikey(Renkler.Hex(0xF3E2B8), Renkler.Hex(0xDCC58E), ust, m.Y));
        r.Boya(p => Sekil.Cizgi(p, new Vector2(sol + 4 * s, alt - 4 * s), new Vector2(m.X, m.Y + 6 * s), 1.5f * s), Renkler.Hex(0xC7B184));
        r.Boya(p => Sekil.Cizgi(p, new Vector2(sag - 4 * s, alt - 4 * s), new Vector2(m.X, m.Y + 6 * s), 1.5f * s), Renkler.Hex(0xC7B184));
        var muhur = new Vector2(m.X, m.Y + yarim.Y * 0.2f);
        r.Boya(p => Sekil.Daire(p, muhur, 14 * s), Renkler.Isik(Renkler.Hex(0xEF5350), Renkler.Hex(0x8E0000), muhur - new Vector2(5 * s), 22 * s));
        return r;
    }
}
