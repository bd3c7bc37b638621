using System;
using System.IO;
using HarfCarki.Yazi;
using Raylib_cs;

namespace HarfCarki.Cizici;

/// <summary>
/// The font on the graphics card, loaded once at a large size with every character the game shows. Mipmaps and
/// trilinear filtering keep it smooth when the window is small.
/// </summary>
public sealed class Yazitipi : IDisposable
{
    public const int TemelBoy = 96;

    public Yazitipi(string ttfYolu)
    {
        if (!File.Exists(ttfYolu)) throw new FileNotFoundException("yazı tipi yok", ttfYolu);
        var kodlar = KarakterKumesi.Kodlar();
        Font = Raylib.LoadFontEx(ttfYolu, TemelBoy, kodlar, kodlar.Length);
        var doku = Font.Texture;
        Raylib.GenTextureMipmaps(ref doku);
        Raylib.SetTextureFilter(doku, TextureFilter.Trilinear);
        Font = Font with { Texture = doku };
    }

    public Font Font { get; }

    public void Dispose() => Raylib.UnloadFont(Font);
}
