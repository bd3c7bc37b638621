using System;
using System.Collections.Generic;
using Motor.Time;

namespace Kodlama;

/// <summary>
/// The six letters the final round draws for the player: five consonants and a vowel, each under its own rule of
/// "in the answer", "outside it" and "not chosen yet". A rule that leaves no letter is eased, first by dropping
/// the answer condition, then the chosen one, so a draw always gives a letter in one step. Called by the letter
/// draw (<c>Oyun.HarfCekAdim</c>) and by the bank checker (<see cref="AdaySorunlari"/>).
/// </summary>
public static class FinalHarfCekimi
{
    public const string Sessizler = "BCÇDFGHJKLMNPRSŞTVYZĞ";
    public const string Sesliler = "AEIİUÜOÖ";
    public const int SessizAdedi = 5;

    /// <summary>From this balance on, the first consonant is never one of the answer.</summary>
    public const int ZenginIlkSessiz = 99001;
    /// <summary>From this balance on, with the solved count a multiple of 3, the second consonant stays outside.</summary>
    public const int ZenginIkinciSessiz = 55001;
    public const int IkinciSessizKati = 3;
    /// <summary>From this balance on, with the solved count a multiple of 6, the fourth consonant stays outside.</summary>
    public const int ZenginDorduncuSessiz = 77001;
    public const int DorduncuSessizKati = 6;
    /// <summary>An answer shorter than this keeps the fourth consonant outside it.</summary>
    public const int KisaCevap = 8;
    /// <summary>An answer this long or longer gets a vowel of its own; a shorter one a vowel it lacks.</summary>
    public const int UzunCevap = 10;
    public const char IkinciIlkAday = 'L';
    public const char DorduncuIlkAday = 'M';
    public const char SesliIlkAday = 'A';

    public enum CevapKosulu { Farketmez, Icinde, Disinda }

    /// <param name="Harfler">The set the letter is drawn from.</param>
    /// <param name="IlkAday">The letter taken without a draw when it meets the rule.</param>
    /// <param name="Secilmemis">Whether a letter already chosen is refused.</param>
    public readonly record struct Kural(string Harfler, char? IlkAday, CevapKosulu Cevap, bool Secilmemis);

    /// <summary>The rule of the <paramref name="kacinci"/>-th drawn letter (1 to 5 consonants, 6 the vowel).</summary>
    public static Kural KuralOf(int kacinci, int cevapUzunlugu, int para, int cozulmus) => kacinci switch
    {
        1 => para >= ZenginIlkSessiz
            ? new Kural(Sessizler, null, CevapKosulu.Disinda, true)
            : new Kural(Sessizler, null, CevapKosulu.Farketmez, false),
        2 => new Kural(Sessizler, IkinciIlkAday,
            cozulmus % IkinciSessizKati == 0 && para >= ZenginIkinciSessiz ? CevapKosulu.Disinda : CevapKosulu.Icinde,
            true),
        3 => new Kural(Sessizler, null, CevapKosulu.Disinda, true),
        4 => new Kural(Sessizler, DorduncuIlkAday,
            cozulmus % DorduncuSessizKati == 0 && para >= ZenginDorduncuSessiz || cevapUzunlugu < KisaCevap
                ? CevapKosulu.Disinda : CevapKosulu.Icinde,
            true),
        5 => new Kural(Sessizler, null, CevapKosulu.Farketmez, true),
        6 => new Kural(Sesliler, SesliIlkAday,
            cevapUzunlugu >= UzunCevap ? CevapKosulu.Icinde : CevapKosulu.Disinda, false),
        _ => throw new ArgumentOutOfRangeException(nameof(kacinci)),
    };

    /// <summary>
    /// The <paramref name="kacinci"/>-th letter for this answer and the letters chosen so far, and whether its rule
    /// had to be eased. A draw picks uniformly among the letters the rule leaves, as drawing again until one fits.
    /// </summary>
    public static (char Harf, bool Gevsedi) Cek(int kacinci, string cevap, string secilen, int para, int cozulmus,
        IRandomSource rastgele)
    {
        var kural = KuralOf(kacinci, cevap.Length, para, cozulmus);
        if (kural.IlkAday is { } ilk && Uyar(ilk, kural, cevap, secilen)) return (ilk, false);
        var adaylar = Adaylar(kural, cevap, secilen);
        var gevsedi = false;
        if (adaylar.Count == 0 && kural.Cevap != CevapKosulu.Farketmez)
        {
            kural = kural with { Cevap = CevapKosulu.Farketmez };
            adaylar = Adaylar(kural, cevap, secilen);
            gevsedi = true;
        }
        if (adaylar.Count == 0)
        {
            kural = kural with { Secilmemis = false };
            adaylar = Adaylar(kural, cevap, secilen);
            gevsedi = true;
        }
        return (adaylar[rastgele.Range(0, adaylar.Count)], gevsedi);
    }

    private static List<char> Adaylar(Kural kural, string cevap, string secilen)
    {
        var adaylar = new List<char>(kural.Harfler.Length);
        foreach (var h in kural.Harfler)
            if (Uyar(h, kural, cevap, secilen)) adaylar.Add(h);
        return adaylar;
    }

    private static bool Uyar(char h, Kural kural, string cevap, string secilen)
    {
        if (kural.Secilmemis && secilen.Contains(h, StringComparison.Ordinal)) return false;
        var icinde = cevap.Contains(h, StringComparison.Ordinal);
        return kural.Cevap switch
        {
            CevapKosulu.Icinde => icinde,
            CevapKosulu.Disinda => !icinde,
            _ => true,
        };
    }

    /// <summary>
    /// Why some balance and solved count would leave a draw of this final answer without a letter under its own
    /// rule: the second and fourth consonants need a consonant of the answer after up to two of them are taken, up
    /// to four consonants go outside it, and the vowel needs one in a long answer or one missing from a short one.
    /// Empty when every draw always has a letter.
    /// </summary>
    public static List<string> AdaySorunlari(string cevap)
    {
        var sorunlar = new List<string>();
        var icindeSessiz = 0;
        foreach (var h in Sessizler)
            if (cevap.Contains(h, StringComparison.Ordinal)) icindeSessiz++;
        var icindeSesli = 0;
        foreach (var h in Sesliler)
            if (cevap.Contains(h, StringComparison.Ordinal)) icindeSesli++;
        if (icindeSessiz < 3) sorunlar.Add("final cevabında en az üç farklı sessiz harf olmalı.");
        if (Sessizler.Length - icindeSessiz < 4) sorunlar.Add("final cevabının dışında en az dört sessiz harf kalmalı.");
        if (cevap.Length < UzunCevap && icindeSesli == Sesliler.Length)
            sorunlar.Add("10 karakterden kısa final cevabında sekiz sesli harfin hepsi olmamalı.");
        if (cevap.Length >= UzunCevap && icindeSesli == 0)
            sorunlar.Add("10 karakter ve daha uzun final cevabında en az bir sesli harf olmalı.");
        return sorunlar;
    }
}
