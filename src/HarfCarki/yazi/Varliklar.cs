using System;
using System.IO;

namespace HarfCarki.Yazi;

/// <summary>Where the files shipped beside the program (the font, replacement pictures) are found.</summary>
public static class Varliklar
{
    public static string Klasor { get; set; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public const string YaziTipi = "DejaVuSans-Bold.ttf";

    public static string Yol(string dosya) => Path.Combine(Klasor, dosya);
}
