using System;

namespace Kodlama;

/// <summary>
/// How Turkish letters fall in the game's phrases, and what a hidden box of the board is likely to hold given
/// what the board around it shows. The counts are taken over every ordinary answer of the shipped question bank
/// (3709 answers, 53 615 letters; a word is a run of letters, a one-letter word counts as inside): the test
/// HarfSikligiTests counts the bank again and holds every share of this table to within a point of its own.
/// </summary>
public static class HarfSikligi
{
    public const string Harfler = "ABCÇDEFGĞHIİJKLMNOÖPRSŞTUÜVYZ";
    public const string Sesliler = "AEIİUÜOÖ";
    /// <summary>The back vowels; the others are front ones.</summary>
    public const string KalinSesliler = "AIOU";

    /// <summary>Each letter of <see cref="Harfler"/> as the first letter of a word.</summary>
    public static readonly int[] Bas =
        [748, 792, 103, 305, 651, 297, 129, 463, 0, 335, 38, 344, 12, 1202, 76, 443, 158, 283, 104, 256, 98, 673, 127, 478, 104, 49, 149, 536, 85];
    /// <summary>Each letter inside a word.</summary>
    public static readonly int[] Ic =
        [5539, 479, 328, 244, 886, 3446, 215, 278, 595, 278, 1466, 2523, 45, 1193, 2589, 1646, 2036, 1125, 389, 325, 2374, 1402, 576, 1404, 1287, 850, 457, 987, 577];
    /// <summary>Each letter as the last letter of a word.</summary>
    public static readonly int[] Son =
        [922, 9, 0, 85, 17, 622, 35, 13, 27, 35, 953, 1115, 9, 1020, 291, 246, 1041, 67, 2, 104, 822, 119, 186, 343, 355, 184, 20, 81, 315];

    /// <summary>Letters in the bank that are vowels: 22 812 of 53 615.</summary>
    public const float SesliPayi = 0.4255f;
    /// <summary>Next to a vowel a letter is a vowel in 153 of 18 573 pairs.</summary>
    public const float SesliYanindaSesli = 0.0082f;
    /// <summary>Next to a consonant a letter is a vowel in 20 673 of 25 982 pairs.</summary>
    public const float SessizYanindaSesli = 0.7957f;
    /// <summary>Vowel harmony: a vowel is of the kind of its word's other vowels in 16 471 of 18 578 cases.</summary>
    public const float UyumPayi = 0.8866f;

    public enum Konum { Bas, Ic, Son }

    public static bool SesliMi(char harf) => Sesliler.Contains(harf, StringComparison.Ordinal);

    /// <summary>The count of a letter at a place in a word; 0 for a letter outside the table (Q, W, X, Â).</summary>
    public static int Sayi(char harf, Konum konum)
    {
        var i = Harfler.IndexOf(harf, StringComparison.Ordinal);
        if (i < 0) return 0;
        return konum switch { Konum.Bas => Bas[i], Konum.Son => Son[i], _ => Ic[i] };
    }

    /// <summary>
    /// How many boxes of the board the letter is expected to open: the sum over every hidden box of the chance
    /// that it holds the letter. A box is a vowel with the share of vowels among the hidden boxes (the board's
    /// consonant counter tells it), moved by its open neighbours; within vowels or consonants a letter weighs by
    /// its count at the box's place in the word and, for vowels, by the harmony of the word's open vowels.
    /// Letters that are open on the board or were already chosen cannot be in a box and weigh nothing.
    /// </summary>
    public static float Beklenen(PanoGorunumu pano, char harf)
    {
        if (!pano.OlabilirMi(harf)) return 0;
        var toplam = 0f;
        foreach (var kutu in pano.GizliKutular())
            toplam += Olasilik(pano, kutu, harf);
        return toplam;
    }

    /// <summary>For each hidden box in reading order, the letter it most likely holds.</summary>
    public static string EnOlasi(PanoGorunumu pano)
    {
        var sonuc = new char[pano.GizliSayisi];
        var n = 0;
        foreach (var kutu in pano.GizliKutular())
        {
            var enIyi = 'A';
            var enIyiP = -1f;
            foreach (var h in Harfler)
            {
                var p = Olasilik(pano, kutu, h);
                if (p > enIyiP)
                {
                    enIyi = h;
                    enIyiP = p;
                }
            }
            sonuc[n++] = enIyi;
        }
        return new string(sonuc);
    }

    /// <summary>The chance that the hidden box at <paramref name="kutu"/> holds <paramref name="harf"/>.</summary>
    public static float Olasilik(PanoGorunumu pano, int kutu, char harf)
    {
        if (!pano.OlabilirMi(harf)) return 0;
        var konum = pano.KonumOf(kutu);
        var sesli = SesliMi(harf);
        var sinif = 0f;
        foreach (var h in Harfler)
            if (SesliMi(h) == sesli && pano.OlabilirMi(h)) sinif += Agirlik(pano, kutu, h, konum);
        if (sinif <= 0) return 0;
        var pSesli = SesliOlasiligi(pano, kutu);
        return (sesli ? pSesli : 1 - pSesli) * Agirlik(pano, kutu, harf, konum) / sinif;
    }

    private static float Agirlik(PanoGorunumu pano, int kutu, char harf, Konum konum)
    {
        float w = Sayi(harf, konum);
        if (!SesliMi(harf)) return w;
        var uyum = pano.KelimeUyumu(kutu);
        if (uyum == 0) return w;
        var kalin = KalinSesliler.Contains(harf, StringComparison.Ordinal);
        return w * ((uyum > 0) == kalin ? UyumPayi : 1 - UyumPayi);
    }

    /// <summary>
    /// The board's share of hidden vowels, its odds moved by each open neighbour in the word by how much more
    /// (or less) often a vowel stands there than anywhere.
    /// </summary>
    private static float SesliOlasiligi(PanoGorunumu pano, int kutu)
    {
        var gizli = pano.GizliSayisi;
        if (gizli == 0) return 0;
        var taban = (float)(gizli - pano.GizliSessiz) / gizli;
        if (taban <= 0 || taban >= 1) return Math.Clamp(taban, 0, 1);
        var oran = taban / (1 - taban);
        foreach (var komsu in pano.AcikKomsular(kutu))
        {
            var p = SesliMi(komsu) ? SesliYanindaSesli : SessizYanindaSesli;
            oran *= p / (1 - p) / (SesliPayi / (1 - SesliPayi));
        }
        return oran / (1 + oran);
    }
}
