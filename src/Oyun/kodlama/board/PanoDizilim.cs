using System;

namespace Kodlama;

/// <summary>
/// Lays an answer onto the board's four rows of 12, 14, 14 and 12 cells: word by word, a lone "-" forcing a new
/// row, then moved down, evened out and centred so that the phrase sits in the middle of the board. The result is
/// one string of 52 characters with "*" for a blank cell. A round and the bank checker both lay answers through
/// here, so the two can never disagree.
/// </summary>
public static class PanoDizilim
{
    public const int HucreSayisi = 52;
    public const int KelimeSiniri = 15;
    /// <summary>Characters shown from the start; every other character is a hidden letter.</summary>
    public const string AcikKarakterler = "0123456789-,':;?!";
    public const string Bos = "***";

    private static readonly int[] Genislik = { 12, 14, 14, 12 };
    private const string BosSatir1 = "************";

    /// <summary>The 52 characters of the laid answer; <paramref name="log"/> gets the words and every row.</summary>
    public static string Diz(string cevap, Action<string>? log)
    {
        cevap ??= "";
        var parcalar = cevap.Split(' ');
        var kelime = new string[KelimeSiniri];
        for (var k = 0; k < KelimeSiniri; k++) kelime[k] = k < parcalar.Length ? parcalar[k] : "";
        log?.Invoke(string.Join(" + ", kelime));

        var satir = new string[4];
        var w = 0;
        var ilk = 0;
        // A phrase of 13 or 14 characters fits row 2 alone, which reads better than two short rows.
        if ((cevap.Length == 13 || cevap.Length == 14) && !cevap.Contains('-', StringComparison.Ordinal))
        {
            satir[0] = BosSatir1;
            log?.Invoke("sPn1= " + satir[0]);
            ilk = 1;
        }
        for (var r = ilk; r < 4; r++)
        {
            satir[r] = SatirDoldur(kelime, ref w, Genislik[r]);
            log?.Invoke("sPn" + (r + 1) + "= " + satir[r]);
        }

        AsagiKaydir(satir);
        Denkle(satir);
        for (var r = 0; r < 4; r++) satir[r] = Ortala(satir[r], Genislik[r]);

        var dizilim = string.Concat(satir);
        log?.Invoke(dizilim);
        return dizilim;
    }

    /// <summary>The cell code of one laid character: blank, shown from the start, or a hidden letter.</summary>
    public static string HucreKodu(char ch)
    {
        if (ch == '*') return Bos;
        var durum = AcikKarakterler.Contains(ch, StringComparison.Ordinal) ? '+' : '-';
        return string.Create(3, (durum, ch), static (s, d) => { s[0] = d.durum; s[1] = d.ch; s[2] = '*'; });
    }

    /// <summary>Writes the cell codes of a laid answer into <paramref name="pano"/> (52 cells).</summary>
    public static void Kodla(string dizilim, string[] pano)
    {
        for (var i = 0; i < HucreSayisi; i++) pano[i] = HucreKodu(i < dizilim.Length ? dizilim[i] : '*');
    }

    private static string SatirDoldur(string[] kelime, ref int w, int genislik)
    {
        var satir = "";
        while (w < KelimeSiniri && kelime[w].Length > 0 && kelime[w] != "-")
        {
            var sigar = satir.Length == 0
                ? kelime[w].Length <= genislik
                : satir.Length + 1 + kelime[w].Length <= genislik;
            if (!sigar) break;
            satir = satir.Length == 0 ? kelime[w] : satir + "*" + kelime[w];
            w++;
        }
        if (w < KelimeSiniri && kelime[w] == "-") w++;
        return satir;
    }

    private static void AsagiKaydir(string[] s)
    {
        if (s[0] == BosSatir1 || s[3].Length != 0) return;
        if (s[2].Length != 0 && !(s[2].Length <= 7 && s[0].Length >= 9)) return;
        s[3] = s[2];
        s[2] = s[1];
        s[1] = s[0];
        s[0] = BosSatir1;
    }

    private static void Denkle(string[] s)
    {
        if (s[0] == BosSatir1 && s[3].Length == 0)
        {
            // Text on rows 2 and 3 only: pad the shorter so both start in the same column.
            var fark = s[2].Length - s[1].Length;
            if (fark is >= 1 and <= 3) s[1] += new string('*', fark);
            else if (-fark is >= 1 and <= 3) s[2] += new string('*', -fark);
            return;
        }
        if (s[0] != BosSatir1 && s[1].Length <= 13 && s[0].Length == s[1].Length + 1) s[1] += "*";
        if (s[2].Length <= 13 && s[1].Length == s[2].Length + 1) s[2] += "*";
        if (s[3].Length <= 11 && s[2].Length == s[3].Length + 1) s[3] += "*";
    }

    /// <summary>Pads to the width one "*" at a time, right first, so the right side gets the larger half.</summary>
    private static string Ortala(string satir, int genislik)
    {
        var eksik = genislik - satir.Length;
        if (eksik <= 0) return satir;
        var sag = (eksik + 1) / 2;
        return new string('*', eksik - sag) + satir + new string('*', sag);
    }
}
