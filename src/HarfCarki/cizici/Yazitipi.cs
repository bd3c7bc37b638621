using System;
using HarfCarki.Yazi;
using Raylib_cs;

namespace HarfCarki.Cizici;

/// <summary>
/// The font on the graphics card, made once at a large size with every character the game shows, from the glyphs
/// the pictures' atlas already rasterised, packed into one bitmap before the window is open. Mipmaps keep it smooth
/// when the window is small.
/// </summary>
public sealed unsafe class Yazitipi : IDisposable
{
    public const int TemelBoy = 96;
    private const int Bosluk = 4;

    /// <summary>The glyphs packed into one bitmap, made without a window; <see cref="Yazitipi"/> uploads it.</summary>
    public sealed class Paket
    {
        internal GlyphInfo* Glifler;
        internal int Sayi;
        internal int Boy;
        internal Image Goruntu;
        internal Rectangle* Kutular;
    }

    /// <summary>Packs the glyphs the pictures' atlas rasterised into the font's bitmap (any thread).</summary>
    public static Paket Paketle(GlifAtlasi atlas)
    {
        var glifler = atlas.Devret(out var sayi);
        if (glifler == null) throw new InvalidOperationException("yazı tipinin glifleri zaten kullanıldı");
        Rectangle* kutular = null;
        var goruntu = Raylib.GenImageFontAtlas(glifler, &kutular, sayi, atlas.Boy, Bosluk, 0);
        return new Paket { Glifler = glifler, Sayi = sayi, Boy = atlas.Boy, Goruntu = Seviyeli(goruntu), Kutular = kutular };
    }

    /// <summary>
    /// The bitmap (white, coverage in alpha, two bytes a pixel) with its smaller levels after it, each texel the
    /// mean of four, made here so the card need not make them on the window's thread.
    /// </summary>
    private static Image Seviyeli(Image im)
    {
        if (im.Format != PixelFormat.UncompressedGrayAlpha) return im;
        int w = im.Width, h = im.Height;
        long boy = (long)w * h * 2;
        var seviyeler = 1;
        for (int sw = w, sh = h; sw > 1 || sh > 1; seviyeler++)
        {
            sw = Math.Max(1, sw / 2);
            sh = Math.Max(1, sh / 2);
            boy += (long)sw * sh * 2;
        }
        var z = (byte*)Raylib.MemAlloc((uint)boy);
        Buffer.MemoryCopy(im.Data, z, boy, (long)w * h * 2);
        var kaynak = z;
        var hedef = z + (long)w * h * 2;
        for (var s = 1; s < seviyeler; s++)
        {
            var yw = Math.Max(1, w / 2);
            var yh = Math.Max(1, h / 2);
            for (var y = 0; y < yh; y++)
            {
                var y0 = Math.Min(h - 1, y * 2) * w;
                var y1 = Math.Min(h - 1, y * 2 + 1) * w;
                for (var x = 0; x < yw; x++)
                {
                    var x0 = Math.Min(w - 1, x * 2);
                    var x1 = Math.Min(w - 1, x * 2 + 1);
                    var a = kaynak[(y0 + x0) * 2 + 1] + kaynak[(y0 + x1) * 2 + 1] + kaynak[(y1 + x0) * 2 + 1] + kaynak[(y1 + x1) * 2 + 1];
                    var o = (y * yw + x) * 2;
                    hedef[o] = 255;
                    hedef[o + 1] = (byte)((a + 2) / 4);
                }
            }
            kaynak = hedef;
            hedef += (long)yw * yh * 2;
            w = yw;
            h = yh;
        }
        Raylib.UnloadImage(im);
        im.Data = z;
        im.Mipmaps = seviyeler;
        return im;
    }

    public Yazitipi(Paket paket)
    {
        var doku = Raylib.LoadTextureFromImage(paket.Goruntu);
        Raylib.UnloadImage(paket.Goruntu);
        Raylib.SetTextureFilter(doku, TextureFilter.Bilinear);
        Font = new Font
        {
            BaseSize = paket.Boy, GlyphCount = paket.Sayi, GlyphPadding = Bosluk, Texture = doku, Recs = paket.Kutular,
            Glyphs = paket.Glifler,
        };
    }

    public Font Font { get; }

    public void Dispose() => Raylib.UnloadFont(Font);
}
