using System;
using Kodlama;
using Motor.Audio;

namespace Sahne;

/// <summary>
/// Every sound of the game, made from a few lines of math each at start-up. The clips are the same in the window
/// and headless, so their lengths (and so "is playing") agree everywhere.
/// </summary>
public static class Sesler
{
    private const float Pi2 = MathF.PI * 2;

    public static void Ata(Oyun o, AudioSystem ses)
    {
        o.asButon = ses.Create(Buton());
        o.asPara = ses.Create(Para());
        o.asSonrakiOyuncu = ses.Create(SonrakiOyuncu());
        o.asPanoAcildi = ses.Create(PanoAcildi());
        o.asVar = ses.Create(Var());
        o.asZort = ses.Create(Vizilti("zort", 0.16f, 150));
        o.asZoort = ses.Create(Vizilti("zoort", 0.32f, 130));
        o.asZooort = ses.Create(Vizilti("zooort", 0.6f, 110));
        o.asCanKaybet = ses.Create(CanKaybet());
        o.asCanKazan = ses.Create(CanKazan());
        o.asCark = ses.Create(Cark());
        o.asIflas = ses.Create(Iflas());
        o.asKazandin = ses.Create(Kazandin());
        o.asKaybettin = ses.Create(Kaybettin());
        o.asAlkis = ses.Create(Alkis());
        o.asGeriSay = ses.Create(GeriSay());
        o.asIzleKazan = ses.Create(IzleKazan());
    }

    /// <summary>A short, soft click.</summary>
    public static SoundClip Buton() => SoundClip.Synthesize("buton", 0.05f,
        t => 0.5f * MathF.Sin(Pi2 * 1750 * t) * MathF.Exp(-t * 110) + 0.15f * Gurultu(t) * MathF.Exp(-t * 400));

    /// <summary>A coin: two bright bell notes, the second a fourth above.</summary>
    public static SoundClip Para() => SoundClip.Synthesize("para", 0.38f,
        t => Can(t, 1568, 0.5f, 12) + Can(t - 0.07f, 2093, 0.5f, 9));

    /// <summary>Two rising notes: the turn goes on.</summary>
    public static SoundClip SonrakiOyuncu() => SoundClip.Synthesize("sonraki", 0.34f,
        t => Nota(t, 0, 0.13f, 587) + Nota(t, 0.13f, 0.21f, 880));

    /// <summary>A bright major chord with a shimmer on top: the board is solved.</summary>
    public static SoundClip PanoAcildi() => SoundClip.Synthesize("pano", 1.3f, t =>
    {
        var zarf = MathF.Min(1, t * 60) * MathF.Exp(-t * 2.4f);
        var akor = MathF.Sin(Pi2 * 523.3f * t) + MathF.Sin(Pi2 * 659.3f * t) + MathF.Sin(Pi2 * 784f * t)
                   + 0.6f * MathF.Sin(Pi2 * 1046.5f * t);
        return 0.2f * zarf * akor + Can(t - 0.05f, 2093, 0.25f, 5);
    });

    /// <summary>A warm ding: the letter is on the board.</summary>
    public static SoundClip Var() => SoundClip.Synthesize("var", 0.6f,
        t => Can(t, 1318.5f, 0.55f, 7) + Can(t, 2637f, 0.15f, 11));

    /// <summary>A refusal buzzer: a low, rough tone; the longer ones sag a little at the end.</summary>
    public static SoundClip Vizilti(string ad, float sure, float frekans) => SoundClip.Synthesize(ad, sure, t =>
    {
        var f = frekans * (1 - 0.18f * t / sure);
        var ton = MathF.Sin(Pi2 * f * t);
        var kare = MathF.Sign(ton) * 0.6f + ton * 0.4f;
        var zarf = MathF.Min(1, t * 200) * MathF.Min(1, (sure - t) * 30);
        return 0.42f * zarf * kare;
    });

    /// <summary>A falling minor phrase: sad when a life goes, and grand enough for a new record.</summary>
    public static SoundClip CanKaybet() => SoundClip.Synthesize("canKaybet", 0.78f,
        t => Nota(t, 0, 0.2f, 784) + Nota(t, 0.2f, 0.2f, 622.3f) + Nota(t, 0.4f, 0.38f, 523.3f, 1.3f));

    /// <summary>A happy rising arpeggio: one more life.</summary>
    public static SoundClip CanKazan() => SoundClip.Synthesize("canKazan", 0.5f,
        t => Nota(t, 0, 0.09f, 523.3f) + Nota(t, 0.09f, 0.09f, 659.3f) + Nota(t, 0.18f, 0.09f, 784f)
             + Nota(t, 0.27f, 0.23f, 1046.5f));

    /// <summary>The pointer passing a peg: a dry wooden tick, all attack.</summary>
    public static SoundClip Cark() => SoundClip.Synthesize("cark", 0.04f,
        t => (0.55f * MathF.Sin(Pi2 * 1150 * t) + 0.35f * Gurultu(t)) * MathF.Exp(-t * 160));

    /// <summary>Bankrupt: a crash of noise over a tone that falls away.</summary>
    public static SoundClip Iflas() => SoundClip.Synthesize("iflas", 1.2f, t =>
    {
        var dusus = 420 * MathF.Exp(-t * 2.2f) + 50;
        var ton = MathF.Sin(Pi2 * dusus * t) * MathF.Exp(-t * 1.6f);
        return 0.45f * Gurultu(t) * MathF.Exp(-t * 3.2f) + 0.4f * ton;
    });

    /// <summary>A fanfare: three quick notes and a held, full chord.</summary>
    public static SoundClip Kazandin() => SoundClip.Synthesize("kazandin", 1.4f,
        t => Boru(t, 0, 0.12f, 523.3f) + Boru(t, 0.13f, 0.12f, 659.3f) + Boru(t, 0.26f, 0.12f, 784f)
             + Boru(t, 0.4f, 1f, 1046.5f) + 0.6f * Boru(t, 0.4f, 1f, 784f));

    /// <summary>The sinking "wah wah wah waaah", the last note wobbling.</summary>
    public static SoundClip Kaybettin() => SoundClip.Synthesize("kaybettin", 1.7f,
        t => Boru(t, 0, 0.3f, 392f) + Boru(t, 0.32f, 0.3f, 370f) + Boru(t, 0.64f, 0.3f, 349.2f)
             + Boru(t, 0.96f, 0.74f, 329.6f * (1 + 0.012f * MathF.Sin(Pi2 * 6 * t))));

    /// <summary>
    /// Applause: eight clappers, each a short burst of noise on its own uneven beat, through a soft low-pass so it
    /// sounds like hands and not hiss; it swells in and dies away over two seconds.
    /// </summary>
    public static SoundClip Alkis()
    {
        var onceki = 0f;
        return SoundClip.Synthesize("alkis", 2f, t =>
        {
            var toplam = 0f;
            for (var k = 0; k < 8; k++)
            {
                var aralik = 0.13f + 0.017f * k;
                var vurus = MathF.Floor(t / aralik + Rastgele(k, 0));
                var baslangic = (vurus - Rastgele(k, 0) + 0.35f * Rastgele(k, (int)vurus)) * aralik;
                var yas = t - baslangic;
                if (yas >= 0 && yas < 0.05f) toplam += MathF.Exp(-yas * 90);
            }
            var zarf = MathF.Min(1, t * 8) * MathF.Min(1, (2 - t) * 1.4f);
            onceki += 0.45f * (Gurultu(t) * toplam - onceki);
            return 0.55f * zarf * onceki;
        });
    }

    /// <summary>One beep at the top of a second: the round restarts it while it counts down.</summary>
    public static SoundClip GeriSay() => SoundClip.Synthesize("geriSay", 1f,
        t => t < 0.11f ? 0.4f * MathF.Sin(Pi2 * 988 * t) * MathF.Min(1, (0.11f - t) * 60) : 0);

    /// <summary>A reward jingle: a rising run and a sparkle.</summary>
    public static SoundClip IzleKazan() => SoundClip.Synthesize("izleKazan", 0.8f,
        t => Nota(t, 0, 0.08f, 784) + Nota(t, 0.08f, 0.08f, 988) + Nota(t, 0.16f, 0.08f, 1174.7f)
             + Can(t - 0.24f, 1568, 0.45f, 5) + Can(t - 0.3f, 2349.3f, 0.2f, 7));

    /// <summary>A bell stroke: instant attack, exponential decay; silent before it starts.</summary>
    private static float Can(float t, float f, float guc, float sonum) =>
        t < 0 ? 0 : guc * MathF.Sin(Pi2 * f * t) * MathF.Exp(-t * sonum);

    /// <summary>A soft-edged note with a touch of its octave, from <paramref name="bas"/> for <paramref name="sure"/>.</summary>
    private static float Nota(float t, float bas, float sure, float f, float sonum = 3)
    {
        var u = t - bas;
        if (u < 0 || u >= sure) return 0;
        var zarf = MathF.Min(1, u * 120) * MathF.Min(1, (sure - u) * 40) * MathF.Exp(-u * sonum);
        return 0.32f * zarf * (MathF.Sin(Pi2 * f * u) + 0.3f * MathF.Sin(Pi2 * 2 * f * u));
    }

    /// <summary>A brassy note: a few harmonics, a quick swell and a short release.</summary>
    private static float Boru(float t, float bas, float sure, float f)
    {
        var u = t - bas;
        if (u < 0 || u >= sure) return 0;
        var zarf = MathF.Min(1, u * 40) * MathF.Min(1, (sure - u) * 12);
        var p = Pi2 * f * u;
        return 0.2f * zarf * (MathF.Sin(p) + 0.5f * MathF.Sin(2 * p) + 0.3f * MathF.Sin(3 * p));
    }

    /// <summary>White noise from the sample's index: the same on every run, no random source needed.</summary>
    private static float Gurultu(float t) => Rastgele((int)(t * SoundClip.SampleRate), 7) * 2 - 1;

    /// <summary>A hash of two integers to 0..1.</summary>
    private static float Rastgele(int a, int b)
    {
        var h = (uint)(a * 374761393 + b * 668265263);
        h = (h ^ (h >> 13)) * 1274126177u;
        h ^= h >> 16;
        return (h & 0xFFFFFF) / (float)0x1000000;
    }
}
