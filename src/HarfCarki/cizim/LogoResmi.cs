using System.Numerics;
using HarfCarki.Yazi;

namespace HarfCarki.Cizim;

/// <summary>The title: the game's name in gold letters with a dark outline, on two lines.</summary>
public static class LogoResmi
{
    public static Resim Ciz(int genislik, int yukseklik, GlifAtlasi atlas)
    {
        var r = new Resim(genislik, yukseklik);
        var boy = yukseklik * 0.42f;
        var renk = Renkler.Hex(0xFFD54F);
        var kontur = Renkler.Hex(0x3E1F00);
        ResimYazisi.Yaz(r, atlas, "HARF", new Vector2(genislik / 2f, yukseklik * 0.27f + boy * 0.06f), boy, 0, kontur, kontur, boy * 0.07f);
        ResimYazisi.Yaz(r, atlas, "HARF", new Vector2(genislik / 2f, yukseklik * 0.27f), boy, 0, renk, kontur, boy * 0.06f);
        ResimYazisi.Yaz(r, atlas, "ÇARKI", new Vector2(genislik / 2f, yukseklik * 0.72f + boy * 0.06f), boy, 0, kontur, kontur, boy * 0.07f);
        ResimYazisi.Yaz(r, atlas, "ÇARKI", new Vector2(genislik / 2f, yukseklik * 0.72f), boy, 0, Renkler.Hex(0xFFFFFF), kontur, boy * 0.06f);
        return r;
    }
}
