using System;
using System.Collections.Generic;

namespace Kodlama;

/// <summary>
/// The board as every player sees it: open letters, hidden boxes and the gaps between words, the count of hidden
/// consonants the board's counter shows, and the letters whose keypad buttons are spent. A computer opponent
/// decides from this alone; it holds no hidden letter.
/// </summary>
public sealed class PanoGorunumu
{
    /// <summary>A hidden box in <see cref="Hucreler"/>; anything that is neither this nor a letter parts words.</summary>
    public const char Gizli = '?';
    /// <summary>Cells of the board's rows: a word never runs from one row to the next.</summary>
    private static readonly int[] SatirSonlari = [12, 26, 40];

    private readonly string _kullanilan;

    private PanoGorunumu(string hucreler, int gizliSessiz, string kullanilan)
    {
        Hucreler = hucreler;
        GizliSessiz = gizliSessiz;
        _kullanilan = kullanilan;
        foreach (var c in hucreler)
        {
            if (c == Gizli) GizliSayisi++;
            if (HarfMi(c)) HarfSayisi++;
        }
    }

    /// <summary>The cells in reading order, a blank between the rows.</summary>
    public string Hucreler { get; }
    public int GizliSessiz { get; }
    public int GizliSayisi { get; }
    public int GizliSesli => GizliSayisi - GizliSessiz;
    /// <summary>Letter cells, open and hidden.</summary>
    public int HarfSayisi { get; }
    /// <summary>The share of the phrase's letters that are open, 0 to 1.</summary>
    public float AcikPay => HarfSayisi == 0 ? 1 : (float)(HarfSayisi - GizliSayisi) / HarfSayisi;

    /// <summary>What the board of cell codes shows; the hidden letters are left out.</summary>
    public static PanoGorunumu Oku(IReadOnlyList<string> pano, int gizliSessiz, string kullanilan)
    {
        var sb = new System.Text.StringBuilder(pano.Count + SatirSonlari.Length);
        for (var i = 0; i < pano.Count; i++)
        {
            if (Array.IndexOf(SatirSonlari, i) >= 0) sb.Append(' ');
            var h = pano[i];
            sb.Append(Hucre.GizliMi(h) ? Gizli : h[0] == Hucre.Acik ? h[1] : ' ');
        }
        return new PanoGorunumu(sb.ToString(), gizliSessiz, kullanilan);
    }

    /// <summary>A board drawn as text: "?" a hidden box, a letter an open one, anything else a gap.</summary>
    public static PanoGorunumu Resim(string hucreler, int gizliSessiz, string kullanilan = "") =>
        new(hucreler, gizliSessiz, kullanilan);

    public static bool HarfMi(char c) => c == Gizli || char.IsLetter(c);

    /// <summary>A letter can still be in a hidden box: it is not open on the board and was not chosen before.</summary>
    public bool OlabilirMi(char harf) =>
        !Hucreler.Contains(harf, StringComparison.Ordinal) && !_kullanilan.Contains(harf, StringComparison.Ordinal);

    /// <summary>The places of the hidden boxes in <see cref="Hucreler"/>, in reading order.</summary>
    public IEnumerable<int> GizliKutular()
    {
        for (var i = 0; i < Hucreler.Length; i++)
            if (Hucreler[i] == Gizli) yield return i;
    }

    public HarfSikligi.Konum KonumOf(int i)
    {
        var onceVar = i > 0 && HarfMi(Hucreler[i - 1]);
        var sonraVar = i + 1 < Hucreler.Length && HarfMi(Hucreler[i + 1]);
        if (!onceVar && sonraVar) return HarfSikligi.Konum.Bas;
        if (onceVar && !sonraVar) return HarfSikligi.Konum.Son;
        return HarfSikligi.Konum.Ic;
    }

    /// <summary>The open letters right before and after the cell in its word.</summary>
    public IEnumerable<char> AcikKomsular(int i)
    {
        if (i > 0 && char.IsLetter(Hucreler[i - 1])) yield return Hucreler[i - 1];
        if (i + 1 < Hucreler.Length && char.IsLetter(Hucreler[i + 1])) yield return Hucreler[i + 1];
    }

    /// <summary>+1 when the open vowels of the cell's word are all back vowels, -1 all front, 0 none or mixed.</summary>
    public int KelimeUyumu(int i)
    {
        var bas = i;
        while (bas > 0 && HarfMi(Hucreler[bas - 1])) bas--;
        var kalin = false;
        var ince = false;
        for (var k = bas; k < Hucreler.Length && HarfMi(Hucreler[k]); k++)
        {
            var c = Hucreler[k];
            if (!HarfSikligi.SesliMi(c)) continue;
            if (HarfSikligi.KalinSesliler.Contains(c, StringComparison.Ordinal)) kalin = true;
            else ince = true;
        }
        return kalin == ince ? 0 : kalin ? 1 : -1;
    }
}
