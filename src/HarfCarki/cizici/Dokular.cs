using System;
using System.Collections.Concurrent;
using System.Collections.Generic;
using System.IO;
using System.Threading.Tasks;
using HarfCarki.Cizim;
using HarfCarki.Yazi;
using Motor.Logging;
using Raylib_cs;

namespace HarfCarki.Cizici;

/// <summary>
/// The sprite textures by key, made once at start-up: a PNG of the key in the assets folder when there is one,
/// else the painted picture. Lookups during drawing allocate nothing.
/// </summary>
public sealed class Dokular : IDisposable
{
    private readonly Dictionary<string, Texture2D> _dokular = new(StringComparer.Ordinal);

    public Dokular(ResimOrtami ortam, Log log)
    {
        // painting is plain arithmetic: all pictures at once on every core, then one upload each
        var anahtarlar = new List<string>(ResimKaydi.Ressamlar.Keys);
        var resimler = new Resim?[anahtarlar.Count];
        var sira = Partitioner.Create(0, anahtarlar.Count, 1);
        Parallel.ForEach(sira, aralik =>
        {
            var i = aralik.Item1;
            if (!File.Exists(PngYolu(anahtarlar[i]))) resimler[i] = ResimKaydi.Ressamlar[anahtarlar[i]](ortam);
        });
        for (var i = 0; i < anahtarlar.Count; i++)
        {
            var anahtar = anahtarlar[i];
            var doku = resimler[i] is { } resim ? Yukle(resim) : Raylib.LoadTexture(PngYolu(anahtar));
            if (doku.Id == 0) { log.Write("Resim yüklenemedi: " + anahtar); continue; }
            Raylib.GenTextureMipmaps(ref doku);
            Raylib.SetTextureFilter(doku, TextureFilter.Trilinear);
            // Repeating would let the smaller mipmaps pull a picture's bottom row in at its top: a house that
            // stands on its bottom edge got a faint line over its roof.
            Raylib.SetTextureWrap(doku, TextureWrap.Clamp);
            _dokular[anahtar] = doku;
        }
    }

    private static string PngYolu(string anahtar) => Varliklar.Yol(anahtar + ".png");

    public bool Bul(string anahtar, out Texture2D doku) => _dokular.TryGetValue(anahtar, out doku);

    /// <summary>Copies a painted picture into an image the window library can use (the caller frees it).</summary>
    public static unsafe Image Goruntu(Resim resim)
    {
        var baytlar = resim.Rgba();
        var veri = (byte*)Raylib.MemAlloc((uint)baytlar.Length);
        new ReadOnlySpan<byte>(baytlar).CopyTo(new Span<byte>(veri, baytlar.Length));
        return new Image
        {
            Data = veri, Width = resim.Genislik, Height = resim.Yukseklik, Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
    }

    private static Texture2D Yukle(Resim resim)
    {
        var goruntu = Goruntu(resim);
        var doku = Raylib.LoadTextureFromImage(goruntu);
        Raylib.UnloadImage(goruntu);
        return doku;
    }

    public void Dispose()
    {
        foreach (var d in _dokular.Values) Raylib.UnloadTexture(d);
        _dokular.Clear();
    }
}
