using System;
using System.Collections.Generic;

namespace Kodlama;

/// <summary>
/// The "A - B" form of a category (a work and its author, a city and its country): once most of a category's
/// answers are written that way, all of them must be, and the right-hand names must agree on one form, so that
/// "REŞAT NURİ" and "REŞAT NURİ GÜNTEKİN" do not stand side by side. Used by <see cref="BankaDogrulayici"/>.
/// </summary>
public static class CiftBicimi
{
    public const string Ayrac = " - ";
    /// <summary>A category of at least this share of pairs is a pair category.</summary>
    public const double CiftKategoriPayi = 0.75;

    /// <summary>The right-hand side of an answer written "A - B" with one separator; null otherwise.</summary>
    public static string? Sag(string cevap)
    {
        var i = cevap.IndexOf(Ayrac, StringComparison.Ordinal);
        if (i <= 0 || cevap.IndexOf(Ayrac, i + 1, StringComparison.Ordinal) >= 0) return null;
        var sag = cevap[(i + Ayrac.Length)..];
        return sag.Length == 0 ? null : sag;
    }

    /// <summary>The faults of one category's answers (element 0, the title, left out), each with its answer number.</summary>
    public static List<(int Sira, string Hata)> Hatalar(string[] grup)
    {
        var hatalar = new List<(int, string)>();
        var cevapSayisi = grup.Length - 1;
        if (cevapSayisi < 1) return hatalar;
        var saglar = new string?[grup.Length];
        var ciftSayisi = 0;
        for (var e = 1; e < grup.Length; e++)
            if ((saglar[e] = Sag(grup[e])) != null) ciftSayisi++;
        if (ciftSayisi < CiftKategoriPayi * cevapSayisi) return hatalar;

        var adlar = new HashSet<string>(StringComparer.Ordinal);
        for (var e = 1; e < grup.Length; e++)
        {
            if (saglar[e] == null) hatalar.Add((e, $"kategorinin cevapları \"A{Ayrac}B\" biçiminde, bu cevap değil."));
            else adlar.Add(saglar[e]!);
        }
        for (var e = 1; e < grup.Length; e++)
        {
            if (saglar[e] is not { } sag) continue;
            foreach (var ad in adlar)
                if (KisaBicimi(sag, ad))
                {
                    hatalar.Add((e, $"\"{sag}\", başka bir cevaptaki \"{ad}\" adının kısa biçimi; tek biçim kullanılmalı."));
                    break;
                }
        }
        return hatalar;
    }

    /// <summary>Whether <paramref name="kisa"/> is <paramref name="uzun"/> less some whole words at either end.</summary>
    public static bool KisaBicimi(string kisa, string uzun) =>
        uzun.Length > kisa.Length
        && ((uzun.StartsWith(kisa, StringComparison.Ordinal) && uzun[kisa.Length] == ' ')
            || (uzun.EndsWith(kisa, StringComparison.Ordinal) && uzun[uzun.Length - kisa.Length - 1] == ' '));
}
