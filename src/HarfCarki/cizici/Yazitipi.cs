using System;
using HarfCarki.Yazi;
using Raylib_cs;

namespace HarfCarki.Cizici;

/// <summary>
/// The font on the graphics card, made once at a large size with every character the game shows, from the glyphs
/// the pictures' atlas already rasterised. Mipmaps keep it smooth when the window is small.
/// </summary>
public sealed unsafe class Yazitipi : IDisposable
{
    public const int TemelBoy = 96;
    private const int Bosluk = 4;

    public Yazitipi(GlifAtlasi atlas)
    {
        var glifler = atlas.Devret(out var sayi);
        if (glifler == null) throw new InvalidOperationException("yazı tipinin glifleri zaten kullanıldı");
        Rectangle* kutular = null;
        var goruntu = Raylib.GenImageFontAtlas(glifler, &kutular, sayi, atlas.Boy, Bosluk, 0);
        var doku = Raylib.LoadTextureFromImage(goruntu);
        Raylib.UnloadImage(goruntu);
        Raylib.GenTextureMipmaps(ref doku);
        Raylib.SetTextureFilter(doku, TextureFilter.Bilinear);
        Font = new Font
        {
            BaseSize = atlas.Boy, GlyphCount = sayi, GlyphPadding = Bosluk, Texture = doku, Recs = kutular, Glyphs = glifler,
        };
    }

    public Font Font { get; }

    public void Dispose() => Raylib.UnloadFont(Font);
}
