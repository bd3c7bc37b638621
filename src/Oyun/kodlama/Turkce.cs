using System.Globalization;

namespace Kodlama;

/// <summary>Every case change of the game goes through here, by the Turkish rules: i ↔ İ, ı ↔ I.</summary>
public static class Turkce
{
    public static readonly CultureInfo Kultur = CultureInfo.GetCultureInfo("tr-TR");

    public static string Buyut(string s) => s.ToUpper(Kultur);
    public static string Kucult(string s) => s.ToLower(Kultur);
    public static char Buyut(char c) => char.ToUpper(c, Kultur);
    public static char Kucult(char c) => char.ToLower(c, Kultur);
}
