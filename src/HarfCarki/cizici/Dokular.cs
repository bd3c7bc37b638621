using System;
using System.Collections.Generic;
using System.IO;
using System.Threading.Tasks;
using HarfCarki.Cizim;
using HarfCarki.Ekran;
using HarfCarki.Yazi;
using Motor.Logging;
using Raylib_cs;

namespace HarfCarki.Cizici;

/// <summary>
/// The sprite textures by key, made once at start-up: a PNG of the key in the assets folder when there is one,
/// else the painted picture. Painting needs no window: the first screen's pictures are painted while it opens
/// (<see cref="Boya"/>), the others beside the first frames. The upload needs the window, and happens when a
/// picture is first looked up or when a frame has time to spare (<see cref="BiriniYukle"/>).
/// Once uploaded the painted pixels are let go: the card's copy is the only one. Lookups allocate nothing.
/// </summary>
public sealed class Dokular : IDisposable
{
    private readonly Dictionary<string, Texture2D> _dokular = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Boyali?> _bekleyen;
    private readonly ResimOrtami _ortam;
    /// <summary>Keys still to be painted, on <see cref="_boyaniyor"/> once that has started.</summary>
    private readonly HashSet<string> _boyanacak = new(StringComparer.Ordinal);
    private Task<Dictionary<string, Boyali?>>? _boyaniyor;
    private readonly Log _log;

    /// <summary>A painted picture with its mipmap levels, ready to upload.</summary>
    public sealed record Boyali(Resim Resim, byte[] Zincir, int Seviyeler);

    public Dokular(ResimOrtami ortam, Log log) : this(ortam, Boya(ortam, ResimKaydi.Ressamlar.Keys), log) { }

    /// <param name="ortam">What the pictures not painted yet are painted with.</param>
    /// <param name="boyali">Keys painted already, each with its picture, or null where a PNG stands in for it; the
    /// other keys are painted after the first frame (<see cref="BiriniYukle"/>), or when one is looked up first.</param>
    public Dokular(ResimOrtami ortam, Dictionary<string, Boyali?> boyali, Log log)
    {
        _ortam = ortam;
        _bekleyen = boyali;
        foreach (var anahtar in ResimKaydi.Ressamlar.Keys)
            if (!boyali.ContainsKey(anahtar)) _boyanacak.Add(anahtar);
        _log = log;
        TamBoyGerekli = TamBoyGerekliMi();
    }

    /// <summary>
    /// Whether the pictures go to the card at the size they were painted, or from their first smaller level.
    /// They are painted at twice their size on the canvas and sampled from the nearest level, so the full size is
    /// read only where the canvas is drawn at more than √2 times its size (a window over 1,810 pixels tall). On
    /// screens too small for such a window it would take three quarters of the pictures' memory and never show.
    /// </summary>
    public bool TamBoyGerekli { get; }

    private static bool TamBoyGerekliMi()
    {
        var n = Raylib.GetMonitorCount();
        if (n == 0) return true;
        for (var i = 0; i < n; i++)
            if (Tuval.Hesapla(Raylib.GetMonitorWidth(i), Raylib.GetMonitorHeight(i)).Olcek > MathF.Sqrt(2)) return true;
        return false;
    }

    /// <summary>Pictures not yet on the card: each goes up when it is first drawn, or in <see cref="BiriniYukle"/>.</summary>
    public int Bekleyen => _bekleyen.Count + _boyanacak.Count;

    /// <summary>
    /// Puts one waiting picture on the card; false when none was left. A frame calls it with time to spare, so
    /// the first frame waits only for the pictures it draws and the rest follow within a second. The first call
    /// starts painting the pictures not painted yet, beside the frames; they go up one a frame once all are done.
    /// </summary>
    public bool BiriniYukle()
    {
        foreach (var anahtar in _bekleyen.Keys)
        {
            Yukle(anahtar);
            return true;
        }
        return Boyananlar(bekle: false);
    }

    /// <summary>
    /// Starts painting the keys still to be painted, once, and when that is done (or waited for) makes them
    /// waiting pictures; true while some are being painted or have just joined the waiting ones.
    /// </summary>
    private bool Boyananlar(bool bekle)
    {
        if (_boyanacak.Count == 0) return false;
        _boyaniyor ??= Task.Run(() => Boya(_ortam, [.. _boyanacak]));
        if (!bekle && !_boyaniyor.IsCompleted) return true;
        foreach (var (anahtar, resim) in _boyaniyor.GetAwaiter().GetResult()) _bekleyen[anahtar] = resim;
        _boyanacak.Clear();
        // the finished task holds every picture it painted: let go of it, so that each picture's pixels can go
        // once it is on the card
        _boyaniyor = null;
        return true;
    }

    private void Yukle(string anahtar)
    {
        var resim = _bekleyen[anahtar];
        _bekleyen.Remove(anahtar);
        Texture2D doku;
        if (resim != null) doku = Yukle(resim, TamBoyGerekli || resim.Seviyeler == 1 ? 0 : 1);
        else
        {
            // a PNG comes as it is: its levels are made on the card
            doku = Raylib.LoadTexture(PngYolu(anahtar));
            if (doku.Id != 0) Raylib.GenTextureMipmaps(ref doku);
        }
        if (doku.Id == 0) { _log.Write("Resim yüklenemedi: " + anahtar); return; }
        Raylib.SetTextureFilter(doku, TextureFilter.Bilinear);
        // Repeating would let the smaller mipmaps pull a picture's bottom row in at its top: a house that
        // stands on its bottom edge got a faint line over its roof.
        Raylib.SetTextureWrap(doku, TextureWrap.Clamp);
        _dokular[anahtar] = doku;
    }

    /// <summary>
    /// Threads the painting leaves to the rest of the start-up: the window's, the scene's worker, and the window
    /// system's and sound device's own. The first screen's pictures are still done before the window has opened.
    /// </summary>
    public const int BaskaIsler = 5;

    /// <summary>Paints the pictures of these keys that no PNG replaces, with their mipmap levels, on all the cores but a few.</summary>
    public static Dictionary<string, Boyali?> Boya(ResimOrtami ortam, IEnumerable<string> secilen)
    {
        var anahtarlar = new List<string>(secilen);
        var resimler = new Boyali?[anahtarlar.Count];
        // the big wheel first, so the longest painting does not start last
        anahtarlar.Sort((a, b) => (b == "cark").CompareTo(a == "cark"));
        Parallel.For(0, anahtarlar.Count, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount - BaskaIsler) }, i =>
        {
            if (File.Exists(PngYolu(anahtarlar[i]))) return;
            var resim = ResimKaydi.Ressamlar[anahtarlar[i]](ortam);
            resimler[i] = new Boyali(resim, ResimMipmap.Zincir(resim, out var seviyeler), seviyeler);
        });
        var d = new Dictionary<string, Boyali?>(StringComparer.Ordinal);
        for (var i = 0; i < anahtarlar.Count; i++) d[anahtarlar[i]] = resimler[i];
        return d;
    }

    private static string PngYolu(string anahtar) => Varliklar.Yol(anahtar + ".png");

    public bool Bul(string anahtar, out Texture2D doku)
    {
        if (_dokular.TryGetValue(anahtar, out doku)) return true;
        // a picture drawn before its painting is done is waited for, rather than left out of the frame
        if (_boyanacak.Contains(anahtar)) Boyananlar(bekle: true);
        if (!_bekleyen.ContainsKey(anahtar)) return false;
        Yukle(anahtar);
        return _dokular.TryGetValue(anahtar, out doku);
    }

    /// <summary>
    /// Runs <paramref name="is"/> with the picture as an image the window library can read, over the picture's
    /// own pixels (nothing is copied; the image must not outlive the call).
    /// </summary>
    public static unsafe T Goruntuyle<T>(Resim resim, Func<Image, T> @is)
    {
        fixed (byte* veri = resim.Rgba())
        {
            return @is(new Image
            {
                Data = veri, Width = resim.Genislik, Height = resim.Yukseklik, Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }
    }

    private static unsafe Texture2D Yukle(Boyali b, int ilk)
    {
        int w = b.Resim.Genislik, h = b.Resim.Yukseklik;
        long ofset = 0;
        for (var s = 0; s < ilk; s++)
        {
            ofset += (long)w * h * 4;
            w = Math.Max(1, w / 2);
            h = Math.Max(1, h / 2);
        }
        fixed (byte* veri = b.Zincir)
        {
            return Raylib.LoadTextureFromImage(new Image
            {
                Data = veri + ofset, Width = w, Height = h, Mipmaps = b.Seviyeler - ilk,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }
    }

    public void Dispose()
    {
        foreach (var d in _dokular.Values) Raylib.UnloadTexture(d);
        _dokular.Clear();
        _bekleyen.Clear();
    }
}
