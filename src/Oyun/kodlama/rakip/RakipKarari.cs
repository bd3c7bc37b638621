using System;
using System.Collections.Generic;
using Motor.Time;

namespace Kodlama;

/// <summary>What a computer opponent does next: one of the choices the screen offers it.</summary>
public enum HamleTuru
{
    /// <summary>Spin: the spin button, or the lower button while it reads "ÇARKI\nÇEVİR".</summary>
    Cevir,
    Sessiz,
    Sesli,
    /// <summary>The phrase is recognised: open the keyboard and type it.</summary>
    Tahmin,
    /// <summary>A guess without recognising the phrase: the likeliest letter in every box.</summary>
    KorTahmin,
    Pas,
}

public readonly record struct Hamle(HamleTuru Tur, char Harf = '\0');

/// <summary>The moment of a decision, as the screen shows it to the computer whose turn it is.</summary>
public sealed record RakipDurumu
{
    public required PanoGorunumu Pano { get; init; }
    /// <summary>The computer's round score.</summary>
    public int Puan { get; init; }
    /// <summary>The live letters of the consonant keypad, while it is shown and a consonant may be picked.</summary>
    public string Sessizler { get; init; } = "";
    /// <summary>The live letters of the vowel keypad, while it is shown.</summary>
    public string Sesliler { get; init; } = "";
    public bool Cevrilebilir { get; init; }
    public bool PasVar { get; init; }
    public bool TahminVar { get; init; }
    /// <summary>The share of open letters from which this computer recognises this round's phrase.</summary>
    public float Esik { get; init; } = 1;
    /// <summary>Turns this round the computer passed with nothing to pick: each brings the recognition nearer.</summary>
    public int Takilma { get; init; }
}

/// <summary>
/// The decisions of a computer opponent, one at a time, from what the board shows and the computer's points.
/// Letters go by <see cref="HarfSikligi"/>; the phrase is recognised once the open share of its letters reaches a
/// threshold drawn for each round between the strength's bounds; a recognised phrase may still be typed with one
/// wrong letter. Every draw is a whole number from the game's random source, so a seeded game replays.
/// </summary>
public static class RakipKarari
{
    /// <param name="TanimaEnAz">Lowest open share at which the phrase is recognised.</param>
    /// <param name="TanimaEnCok">Highest such share.</param>
    /// <param name="YanlisHarf">Chance that a recognised phrase is typed with one wrong letter.</param>
    /// <param name="KorTahmin">Chance, at each decision with the keyboard on offer, of a guess without recognising.</param>
    /// <param name="RastgeleHarf">Chance of picking any live letter in place of a likely one.</param>
    /// <param name="Aday">How many of the likeliest letters a pick is drawn from, weighed by their chances.</param>
    /// <param name="SesliPuani">Round score from which a vowel is bought while consonants may still be picked.</param>
    /// <param name="SesliBeklenen">Boxes the best vowel must be expected to open to be worth its price.</param>
    /// <param name="PanoyaBakar">Whether vowels are bought only while the board still hides one.</param>
    public readonly record struct Ayar(float TanimaEnAz, float TanimaEnCok, float YanlisHarf, float KorTahmin,
        float RastgeleHarf, int Aday, int SesliPuani, float SesliBeklenen, bool PanoyaBakar);

    public static readonly Ayar Kolay = new(0.55f, 0.90f, 0.25f, 0.02f, 0.15f, 6, 500, 0f, false);
    public static readonly Ayar Orta = new(0.50f, 0.85f, 0.12f, 0f, 0.05f, 3, 1000, 0.9f, true);
    public static readonly Ayar Zor = new(0.48f, 0.78f, 0.04f, 0f, 0f, 1, 700, 0.7f, true);

    /// <summary>How much nearer each passed turn with nothing to pick brings the recognition.</summary>
    public const float TakilmaAdimi = 0.1f;
    /// <summary>Chances are drawn as whole numbers below this.</summary>
    public const int Binde = 1000;

    public static Ayar AyarOf(RakipGucu g) => g switch { RakipGucu.Kolay => Kolay, RakipGucu.Orta => Orta, _ => Zor };

    /// <summary>This round's recognition threshold for a computer of the strength.</summary>
    public static float EsikCek(RakipGucu g, IRandomSource r)
    {
        var a = AyarOf(g);
        return a.TanimaEnAz + (a.TanimaEnCok - a.TanimaEnAz) * r.Range(0, Binde + 1) / Binde;
    }

    public static bool TaniyorMu(RakipDurumu d) => d.Pano.AcikPay >= d.Esik - d.Takilma * TakilmaAdimi;

    /// <summary>The next move: a guess once the phrase is recognised, else a consonant, a vowel worth its price, a
    /// spin, a pass, and a blind guess only when nothing else is on offer.</summary>
    public static Hamle Sec(RakipDurumu d, RakipGucu g, IRandomSource r)
    {
        var a = AyarOf(g);
        if (d.TahminVar && TaniyorMu(d)) return new Hamle(HamleTuru.Tahmin);
        if (d.TahminVar && a.KorTahmin > 0 && Sans(r, a.KorTahmin)) return new Hamle(HamleTuru.KorTahmin);
        if (d.Sessizler.Length > 0) return new Hamle(HamleTuru.Sessiz, HarfSec(d.Pano, d.Sessizler, a, r));
        if (d.Sesliler.Length > 0 && SesliAlinirMi(d, a))
            return new Hamle(HamleTuru.Sesli, HarfSec(d.Pano, d.Sesliler, a, r));
        if (d.Cevrilebilir) return new Hamle(HamleTuru.Cevir);
        if (d.PasVar) return new Hamle(HamleTuru.Pas);
        return new Hamle(d.TahminVar ? HamleTuru.KorTahmin : HamleTuru.Cevir);
    }

    /// <summary>
    /// A vowel is bought when the points allow it and the board calls for one: a hidden vowel left (as the
    /// consonant counter tells) and the best vowel likely enough; with no consonant to spin for, whenever a vowel
    /// can be paid. A computer that does not look at the board buys on points alone.
    /// </summary>
    public static bool SesliAlinirMi(RakipDurumu d, Ayar a)
    {
        if (d.Puan < Oyun.SesliFiyati) return false;
        if (!a.PanoyaBakar) return true;
        if (d.Pano.GizliSesli < 1) return false;
        if (!d.Cevrilebilir) return true;
        if (d.Puan < a.SesliPuani) return false;
        var enIyi = 0f;
        foreach (var h in d.Sesliler) enIyi = MathF.Max(enIyi, HarfSikligi.Beklenen(d.Pano, h));
        return enIyi >= a.SesliBeklenen;
    }

    /// <summary>A letter of <paramref name="secenek"/>: drawn among the likeliest by their chances, or any.</summary>
    public static char HarfSec(PanoGorunumu pano, string secenek, Ayar a, IRandomSource r)
    {
        if (a.RastgeleHarf > 0 && Sans(r, a.RastgeleHarf)) return secenek[r.Range(0, secenek.Length)];
        var adaylar = new List<(char Harf, float Beklenen)>(secenek.Length);
        foreach (var h in secenek) adaylar.Add((h, HarfSikligi.Beklenen(pano, h)));
        // Stable on ties: the keypad's order decides between letters of the same weight.
        adaylar.Sort(static (x, y) => y.Beklenen.CompareTo(x.Beklenen));
        var n = Math.Min(a.Aday, adaylar.Count);
        var agirlik = new int[n];
        var toplam = 0;
        for (var i = 0; i < n; i++) toplam += agirlik[i] = 1 + (int)(adaylar[i].Beklenen * Binde);
        var cek = n == 1 ? 0 : r.Range(0, toplam);
        for (var i = 0; i < n; i++)
        {
            if (cek < agirlik[i]) return adaylar[i].Harf;
            cek -= agirlik[i];
        }
        return adaylar[0].Harf;
    }

    /// <summary>
    /// The keys of a recognised guess: the hidden letters in reading order, one of them now and then typed as
    /// another letter of the keyboard.
    /// </summary>
    public static string Yazilacak(string gizliHarfler, RakipGucu g, IRandomSource r)
    {
        var a = AyarOf(g);
        if (gizliHarfler.Length == 0 || !Sans(r, a.YanlisHarf)) return gizliHarfler;
        var harfler = gizliHarfler.ToCharArray();
        var k = r.Range(0, harfler.Length);
        var yerine = HarfSikligi.Harfler[r.Range(0, HarfSikligi.Harfler.Length - 1)];
        // Drawn from the others, so the letter is always wrong.
        if (yerine == harfler[k]) yerine = HarfSikligi.Harfler[^1];
        harfler[k] = yerine;
        return new string(harfler);
    }

    private static bool Sans(IRandomSource r, float p) => r.Range(0, Binde) < p * Binde;
}
