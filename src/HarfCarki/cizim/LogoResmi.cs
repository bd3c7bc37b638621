using System.Numerics;
using HarfCarki.Yazi;

namespace HarfCarki.Cizim;

/// <summary>The makers' logo: the words "Harf Çarkı" in gold under a small wheel.</summary>
public static class LogoResmi
{
    public static Resim Ciz(int genislik, int yukseklik, int[] carkDegerleri, GlifAtlasi atlas)
    {
        var r = new Resim(genislik, yukseklik);
        var cap = (int)(yukseklik * 0.5f);
        var cark = CarkResmi.Ciz(carkDegerleri, atlas, cap);
        var x0 = (genislik - cap) / 2;
        for (var y = 0; y < cap; y++)
        for (var x = 0; x < cap; x++)
        {
            var c = cark.Renk(x, y);
            if (c.W > 0) r.Karistir(x0 + x, y + 2, c with { W = 1 }, c.W);
        }
        var boy = yukseklik * 0.36f;
        var kontur = Renkler.Hex(0x3E1F00);
        var orta = new Vector2(genislik / 2f, yukseklik * 0.76f);
        ResimYazisi.Yaz(r, atlas, "Harf Çarkı", orta + new Vector2(0, boy * 0.06f), boy, 0, kontur, kontur, boy * 0.07f);
        ResimYazisi.Yaz(r, atlas, "Harf Çarkı", orta, boy, 0, Renkler.Hex(0xFFD54F), kontur, boy * 0.05f);
        return r;
    }
}
