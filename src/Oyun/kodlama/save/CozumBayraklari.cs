using System;
using System.Text;

namespace Kodlama;

/// <summary>
/// The solved flags of the bank's order positions as they are stored: 16 strings, character j of string k the flag
/// of position 250 k + j, "ç" solved and "s" not.
/// </summary>
public static class CozumBayraklari
{
    public const int BlokSayisi = 16;
    public const int BlokUzunlugu = 250;
    public const char Cozuldu = 'ç';
    public const char Cozulmedi = 's';
    /// <summary>What a string that was never stored reads as.</summary>
    public static readonly string BosBlok = new(Cozulmedi, BlokUzunlugu);

    /// <summary>
    /// Rebuilds the 16 strings from the order array. Each holds the flags of the positions that exist and strings
    /// past the last position are empty, except that a flag "ç" already in <paramref name="kayit"/> is kept: solved
    /// stays solved, even for a position the bank no longer has. Returns the solved positions of the bank.
    /// </summary>
    public static int Yaz(int[] sira, string?[] kayit)
    {
        var sb = new StringBuilder(BlokUzunlugu);
        var cozulen = 0;
        for (var k = 0; k < BlokSayisi; k++)
        {
            var onceki = kayit[k] ?? "";
            sb.Clear();
            var ilk = BlokUzunlugu * k;
            var son = Math.Min(ilk + BlokUzunlugu, sira.Length);
            for (var i = ilk; i < son; i++)
            {
                var j = i - ilk;
                var cozuldu = Bank.CozulduMu(sira[i]) || (j < onceki.Length && onceki[j] == Cozuldu);
                if (cozuldu) cozulen++;
                sb.Append(cozuldu ? Cozuldu : Cozulmedi);
            }
            var yazilan = sb.Length;
            if (onceki.Length > yazilan && onceki.IndexOf(Cozuldu, yazilan) >= 0)
                sb.Append(onceki, yazilan, onceki.Length - yazilan);
            kayit[k] = sb.ToString();
        }
        return cozulen;
    }

    /// <summary>A stored string padded with "s" to 250 characters; a longer one stays as it is.</summary>
    public static string Doldur(string? okunan) =>
        okunan == null ? BosBlok : okunan.Length < BlokUzunlugu ? okunan.PadRight(BlokUzunlugu, Cozulmedi) : okunan;

    /// <summary>Whether the loaded strings mark position <paramref name="i"/> solved.</summary>
    public static bool CozulduMu(string[] kayit, int i)
    {
        var k = i / BlokUzunlugu;
        if (k >= kayit.Length || kayit[k] is not { } s) return false;
        var j = i % BlokUzunlugu;
        return j < s.Length && s[j] == Cozuldu;
    }
}
