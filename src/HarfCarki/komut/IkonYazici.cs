using System;
using System.Globalization;
using System.IO;
using HarfCarki.Cizim;
using HarfCarki.Yazi;
using Raylib_cs;

namespace HarfCarki.Komut;

/// <summary>
/// Writes the window icon, painted at a given size, as a PNG: the packaging script puts these in the desktop's
/// icon theme. Needs no window, only the font.
/// </summary>
public static class IkonYazici
{
    public const string Secenek = "--ikon-yaz";
    public const int EnKucuk = 16;
    public const int EnBuyuk = 1024;
    /// <summary>Line height of the glyph bitmaps the wheel's values are sampled from.</summary>
    public const int GlifBoyu = 96;

    public static unsafe int Yaz(string boyutMetni, string dosya, TextWriter hata)
    {
        if (!int.TryParse(boyutMetni, NumberStyles.None, CultureInfo.InvariantCulture, out var boyut) || boyut < EnKucuk || boyut > EnBuyuk)
        {
            hata.WriteLine($"İkon boyu {EnKucuk} ile {EnBuyuk} arasında bir tam sayı olmalı: '{boyutMetni}'");
            return 2;
        }
        if (!dosya.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
        {
            hata.WriteLine($"İkon dosyasının adı .png ile bitmeli: '{dosya}'");
            return 2;
        }
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        var carkDegerleri = new Kodlama.Oyun(new Motor.Headless.HeadlessHost().Engine, new Kodlama.OyunSecenekleri()).iCarkDeger;
        var atlas = new GlifAtlasi(Varliklar.Yol(Varliklar.YaziTipi), GlifBoyu);
        var resim = IkonResmi.Ciz(boyut, carkDegerleri, atlas);
        bool yazildi;
        fixed (byte* p = resim.Rgba())
        {
            var goruntu = new Image { Data = p, Width = boyut, Height = boyut, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            yazildi = Raylib.ExportImage(goruntu, dosya);
        }
        if (!yazildi)
        {
            hata.WriteLine($"İkon yazılamadı: {dosya}");
            return 1;
        }
        return 0;
    }
}
