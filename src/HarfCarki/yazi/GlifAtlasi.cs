using System;
using System.Collections.Generic;
using System.IO;
using System.Runtime.CompilerServices;
using Raylib_cs;

namespace HarfCarki.Yazi;

/// <summary>
/// The font's glyphs as coverage bitmaps in memory, so pictures can carry text (the wheel's values). Made with
/// the font rasteriser alone: no window is needed, so it runs beside the window's opening. The font is rasterised
/// only here: the window's font is made from the same glyphs (<see cref="Devret"/>).
/// </summary>
public sealed unsafe class GlifAtlasi
{
    public sealed record Glif(byte[] Kapsama, int Genislik, int Yukseklik, int OfsetX, int OfsetY, int Ilerleme);

    private readonly Dictionary<int, Glif> _glifler = new();
    private GlyphInfo* _ham;
    private readonly int _sayi;

    public GlifAtlasi(string ttfYolu, int boy)
    {
        Boy = boy;
        var veri = File.ReadAllBytes(ttfYolu);
        var kodlar = KarakterKumesi.Kodlar();
        fixed (byte* v = veri)
        fixed (int* k = kodlar)
        {
            _ham = Raylib.LoadFontData(v, veri.Length, boy, k, kodlar.Length, FontType.Default);
            if (_ham == null) throw new InvalidDataException("yazı tipi okunamadı: " + ttfYolu);
            _sayi = kodlar.Length;
            for (var i = 0; i < kodlar.Length; i++) Ekle(_ham[i]);
        }
    }

    /// <summary>
    /// Hands the window library's glyph records to the caller, who makes a font of them and frees them with it;
    /// null once handed over.
    /// </summary>
    public GlyphInfo* Devret(out int sayi)
    {
        var g = _ham;
        sayi = g == null ? 0 : _sayi;
        _ham = null;
        return g;
    }

    /// <summary>Height of a line in bitmap pixels.</summary>
    public int Boy { get; }

    private void Ekle(GlyphInfo g)
    {
        var im = g.Image;
        var kapsama = new byte[im.Width * im.Height];
        if (im.Data != null && im.Format == PixelFormat.UncompressedGrayscale)
            new ReadOnlySpan<byte>(im.Data, kapsama.Length).CopyTo(kapsama);
        _glifler[g.Value] = new Glif(kapsama, im.Width, im.Height, g.OffsetX, g.OffsetY, g.AdvanceX);
    }

    public Glif? Bul(int kod) => _glifler.TryGetValue(kod, out var g) ? g : _glifler.GetValueOrDefault('?');

    /// <summary>Width of a text in bitmap pixels.</summary>
    public int Genislik(string metin)
    {
        var w = 0;
        foreach (var c in metin) w += Bul(c)?.Ilerleme ?? 0;
        return w;
    }

    /// <summary>Coverage 0 to 1 of a glyph at a point of its cell, with bilinear sampling.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Ornekle(Glif g, float x, float y)
    {
        x -= 0.5f;
        y -= 0.5f;
        var x0 = (int)MathF.Floor(x);
        var y0 = (int)MathF.Floor(y);
        var fx = x - x0;
        var fy = y - y0;
        return Lerp(Lerp(Piksel(g, x0, y0), Piksel(g, x0 + 1, y0), fx),
            Lerp(Piksel(g, x0, y0 + 1), Piksel(g, x0 + 1, y0 + 1), fx), fy) / 255f;
    }

    private static float Piksel(Glif g, int x, int y) =>
        (uint)x < (uint)g.Genislik && (uint)y < (uint)g.Yukseklik ? g.Kapsama[y * g.Genislik + x] : 0;

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
