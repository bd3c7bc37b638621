using System.Text;

namespace Kodlama;

/// <summary>The map of the first 3000 order positions on the entry screen: 30 lines of 100, "█" solved, "▒" not.</summary>
public static class CozumHaritasi
{
    public const int Uzunluk = 3000;
    public const int Satir = 100;
    public const char Cozuldu = '█';
    public const char Cozulmedi = '▒';

    public static string Olustur(int[] sira)
    {
        var sb = new StringBuilder(Uzunluk + Uzunluk / Satir);
        for (var i = 0; i < Uzunluk; i++)
        {
            sb.Append(i < sira.Length && Bank.CozulduMu(sira[i]) ? Cozuldu : Cozulmedi);
            if ((i + 1) % Satir == 0) sb.Append('\n');
        }
        return sb.ToString();
    }
}
