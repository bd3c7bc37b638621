using System;
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Threading.Tasks;

namespace HarfCarki.Cizim;

/// <summary>
/// A picture painted in memory before it becomes a texture. Shapes are given as signed distances in pixels, so
/// every edge gets one pixel of anti-aliasing without painting at a larger size. Pixels are kept as the texture
/// takes them, four bytes each (straight, not premultiplied, RGBA), so the upload needs no conversion or copy.
/// The per-pixel methods here and in the text, glyph and mipmap painters are compiled fully from the start: they
/// run millions of times in the first tenth of a second, long before their quick first compilation is replaced.
/// </summary>
public sealed class Resim
{
    /// <summary>Rows a band of <see cref="Bantlarla"/> holds at least.</summary>
    public const int EnAzBant = 32;
    /// <summary>Bands a big picture is painted in at most.</summary>
    public const int EnCokBant = 8;

    private readonly byte[] _p;

    public Resim(int genislik, int yukseklik)
    {
        Genislik = genislik;
        Yukseklik = yukseklik;
        SonSatir = yukseklik;
        _p = new byte[genislik * yukseklik * 4];
    }

    /// <summary>One band of <paramref name="butun"/>: the same pixels, of which it paints only rows ilk to son.</summary>
    private Resim(Resim butun, int ilk, int son)
    {
        Genislik = butun.Genislik;
        Yukseklik = butun.Yukseklik;
        IlkSatir = ilk;
        SonSatir = son;
        _p = butun._p;
    }

    public int Genislik { get; }
    public int Yukseklik { get; }
    /// <summary>The first row this picture paints: 0, or the top of its band.</summary>
    public int IlkSatir { get; }
    /// <summary>The row after the last one this picture paints: its height, or the bottom of its band.</summary>
    public int SonSatir { get; }
    public Vector2 Merkez => new(Genislik / 2f, Yukseklik / 2f);

    /// <summary>
    /// Paints over the picture in horizontal bands at once, each on a thread of its own: <paramref name="boya"/>
    /// paints the whole picture each time, and each band keeps only the pixels of its own rows, so the bands never
    /// meet and the result is the picture painted in one go. The painter must draw on the band it is given, and read
    /// back only its rows.
    /// </summary>
    public void Bantlarla(Action<Resim> boya)
    {
        var n = Math.Clamp((SonSatir - IlkSatir) / EnAzBant, 1, EnCokBant);
        if (n == 1)
        {
            boya(this);
            return;
        }
        var yukseklik = SonSatir - IlkSatir;
        Parallel.For(0, n, i => boya(new Resim(this, IlkSatir + yukseklik * i / n, IlkSatir + yukseklik * (i + 1) / n)));
    }

    /// <summary>
    /// Paints where the distance is negative, in one colour per point, over what is there. The picture is walked
    /// in tiles: one distance at a tile's centre tells whether the shape misses the tile or covers it whole, so
    /// most pixels cost no distance at all.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Boya(Func<Vector2, float> mesafe, Func<Vector2, Vector4> renk, float x0 = 0, float y0 = 0,
        float x1 = float.MaxValue, float y1 = float.MaxValue)
    {
        const int Karo = 8;
        const float Yaricap = Karo * 0.7072f + 0.5f;
        var ilkX = Math.Max(0, (int)MathF.Floor(x0) - 1);
        var ilkY = Math.Max(0, (int)MathF.Floor(y0) - 1);
        var sonX = Math.Min(Genislik, x1 >= Genislik ? Genislik : (int)MathF.Ceiling(x1) + 1);
        var sonY = Math.Min(Yukseklik, y1 >= Yukseklik ? Yukseklik : (int)MathF.Ceiling(y1) + 1);
        // a band walks the same tiles as the whole picture would, from the first one that reaches its rows
        var basY = ilkY < IlkSatir ? ilkY + (IlkSatir - ilkY) / Karo * Karo : ilkY;
        sonY = Math.Min(sonY, SonSatir);
        for (var ky = basY; ky < sonY; ky += Karo)
        for (var kx = ilkX; kx < sonX; kx += Karo)
        {
            var d = mesafe(new Vector2(kx + Karo / 2f, ky + Karo / 2f));
            if (d > Yaricap) continue;
            var tam = d < -Yaricap;
            for (var y = Math.Max(ky, IlkSatir); y < Math.Min(ky + Karo, sonY); y++)
            for (var x = kx; x < Math.Min(kx + Karo, sonX); x++)
            {
                var nokta = new Vector2(x + 0.5f, y + 0.5f);
                var kapsama = tam ? 1 : Math.Clamp(0.5f - mesafe(nokta), 0f, 1f);
                if (kapsama <= 0) continue;
                Karistir(y * Genislik + x, renk(nokta), kapsama);
            }
        }
    }

    public void Boya(Func<Vector2, float> mesafe, Vector4 renk) => Boya(mesafe, _ => renk);

    /// <summary>A shape with an outline of the given thickness around it.</summary>
    public void Cerceveli(Func<Vector2, float> mesafe, Func<Vector2, Vector4> dolgu, Vector4 kontur, float kalinlik)
    {
        Boya(p => mesafe(p) - kalinlik, kontur);
        Boya(mesafe, dolgu);
    }

    public void Cerceveli(Func<Vector2, float> mesafe, Vector4 dolgu, Vector4 kontur, float kalinlik) =>
        Cerceveli(mesafe, _ => dolgu, kontur, kalinlik);

    /// <summary>Lays a colour over one pixel with the given coverage (source over, straight colour in).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Karistir(int x, int y, Vector4 renk, float kapsama)
    {
        if ((uint)x >= (uint)Genislik || y < IlkSatir || y >= SonSatir) return;
        Karistir(y * Genislik + x, renk, kapsama);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Karistir(int i, Vector4 renk, float kapsama)
    {
        var a = renk.W * kapsama;
        if (a <= 0) return;
        i *= 4;
        if (a >= 1)
        {
            _p[i] = Bayt(renk.X);
            _p[i + 1] = Bayt(renk.Y);
            _p[i + 2] = Bayt(renk.Z);
            _p[i + 3] = 255;
            return;
        }
        // source over, in premultiplied terms, then back to straight colour
        var altA = _p[i + 3] / 255f * (1 - a);
        var cikA = a + altA;
        var ka = a / cikA;
        var aa = altA / cikA;
        _p[i] = Bayt(renk.X * ka + _p[i] / 255f * aa);
        _p[i + 1] = Bayt(renk.Y * ka + _p[i + 1] / 255f * aa);
        _p[i + 2] = Bayt(renk.Z * ka + _p[i + 2] / 255f * aa);
        _p[i + 3] = Bayt(cikA);
    }

    /// <summary>Straight (not premultiplied) colour of a pixel, 0 to 1.</summary>
    public Vector4 Renk(int x, int y)
    {
        var i = (y * Genislik + x) * 4;
        return _p[i + 3] == 0 ? Vector4.Zero : new Vector4(_p[i], _p[i + 1], _p[i + 2], _p[i + 3]) / 255f;
    }

    /// <summary>The pixels as 8-bit RGBA rows, top row first: the picture's own store, not a copy.</summary>
    public byte[] Rgba() => _p;

    private static byte Bayt(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255), 0, 255);
}
