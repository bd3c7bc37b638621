using System;
using System.Numerics;

namespace HarfCarki.Cizim;

/// <summary>A gold trophy cup on a dark base.</summary>
public static class KupaResmi
{
    public static Resim Ciz(int boyut)
    {
        var r = new Resim(boyut, boyut);
        var s = boyut / 128f;
        var altin = Renkler.Dikey(Renkler.Hex(0xFFF176), Renkler.Hex(0xE09B00), 10 * s, 96 * s);
        float Govde(Vector2 p)
        {
            var kase = Sekil.Cokgen(p, [new(30 * s, 14 * s), new(98 * s, 14 * s), new(88 * s, 58 * s), new(40 * s, 58 * s)]);
            var alt = Sekil.Daire(p, new Vector2(64 * s, 52 * s), 26 * s);
            var sap = Sekil.Kutu(p, new Vector2(64 * s, 84 * s), new Vector2(7 * s, 14 * s));
            var ayak = Sekil.Kutu(p, new Vector2(64 * s, 100 * s), new Vector2(24 * s, 6 * s), 3 * s);
            var kulplar = MathF.Min(Sekil.Halka(p, new Vector2(30 * s, 34 * s), 14 * s, 6 * s), Sekil.Halka(p, new Vector2(98 * s, 34 * s), 14 * s, 6 * s));
            return MathF.Min(MathF.Min(MathF.Min(kase, alt), MathF.Min(sap, ayak)), kulplar);
        }
        r.Boya(p => Govde(p) - 3 * s, Renkler.Hex(0x7A4F00));
        r.Boya(Govde, altin);
        r.Boya(p => Sekil.Kutu(p, new Vector2(64 * s, 116 * s), new Vector2(34 * s, 9 * s), 3 * s), Renkler.Dikey(Renkler.Hex(0x6D4C41), Renkler.Hex(0x3E2723), 106 * s, 126 * s));
        r.Boya(p => Sekil.Cizgi(p, new Vector2(44 * s, 22 * s), new Vector2(48 * s, 50 * s), 5 * s), Renkler.Hex(0xFFFFFF, 0.55f));
        var yildiz = JokerResmi.Yildiz(new Vector2(64 * s, 38 * s), 13 * s, 5.5f * s);
        r.Boya(p => Sekil.Cokgen(p, yildiz), Renkler.Hex(0xFFFDE7));
        return r;
    }
}
