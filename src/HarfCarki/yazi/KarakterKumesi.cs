using System.Collections.Generic;

namespace HarfCarki.Yazi;

/// <summary>Every character the game may show: printable ASCII, the Turkish letters, Â and friends, the board's blocks.</summary>
public static class KarakterKumesi
{
    private const string Ekler = "ÇçĞğİıÖöŞşÜüÂâÎîÛûÉé█▒▼▲►◄★•…“”‘’«»×÷°€₺";

    public static int[] Kodlar()
    {
        var kodlar = new List<int>(128);
        for (var c = 32; c < 127; c++) kodlar.Add(c);
        foreach (var c in Ekler) kodlar.Add(c);
        return kodlar.ToArray();
    }
}
