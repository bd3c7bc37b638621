using System;
using Motor.Scene;

namespace HarfCarki.Tests.Pencere;

/// <summary>A screenshot of the game's window as raw RGB rows, with the pixel checks the tests need.</summary>
public sealed class EkranGoruntusu(int genislik, int yukseklik, byte[] rgb)
{
    public int Genislik { get; } = genislik;
    public int Yukseklik { get; } = yukseklik;

    public Color32 Piksel(int x, int y)
    {
        x = Math.Clamp(x, 0, Genislik - 1);
        y = Math.Clamp(y, 0, Yukseklik - 1);
        var i = (y * Genislik + x) * 3;
        return new Color32(rgb[i], rgb[i + 1], rgb[i + 2]);
    }

    public static int Fark(Color32 a, Color32 b) => Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B);

    public static int Parlaklik(Color32 c) => c.R + c.G + c.B;

    /// <summary>How many pixels of a rectangle lie within a distance of a colour.</summary>
    public int Say(int x0, int y0, int x1, int y1, Color32 renk, int tolerans)
    {
        var n = 0;
        for (var y = Math.Max(0, y0); y < Math.Min(Yukseklik, y1); y++)
        for (var x = Math.Max(0, x0); x < Math.Min(Genislik, x1); x++)
            if (Fark(Piksel(x, y), renk) <= tolerans) n++;
        return n;
    }
}
