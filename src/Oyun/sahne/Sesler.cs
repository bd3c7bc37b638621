using System;
using System.Runtime.CompilerServices;
using Kodlama;
using Motor.Audio;

namespace Sahne;

/// <summary>
/// Every sound of the game, written as a few notes each and rendered by one small synthesiser at start-up (pure
/// math, no files). The clips are the same in the window and headless, so their lengths, and so "is playing",
/// agree everywhere.
/// </summary>
public static class Sesler
{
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
    public static SoundClip Buton() => Yap("buton", 0.05f,
        Zil(0, 0.05f, 1750, 0.5f, 110), Hisirti(0, 0.05f, 0.15f, 400));

    /// <summary>A coin: two bright bell strokes, the second a fourth above.</summary>
    public static SoundClip Para() => Yap("para", 0.32f,
        Zil(0, 0.32f, 1568, 0.5f, 12), Zil(0.07f, 0.25f, 2093, 0.5f, 9));

    /// <summary>Two rising notes: the turn goes on.</summary>
    public static SoundClip SonrakiOyuncu() => Yap("sonraki", 0.34f,
        Ton(0, 0.13f, 587), Ton(0.13f, 0.21f, 880));

    /// <summary>A bright major chord with a bell on top: the board is solved.</summary>
    public static SoundClip PanoAcildi() => Yap("pano", 1.1f,
        Akor(523.3f), Akor(659.3f), Akor(784f), Akor(1046.5f, 0.12f), Zil(0.05f, 1.05f, 2093, 0.25f, 5));

    /// <summary>A warm ding: the letter is on the board.</summary>
    public static SoundClip Var() => Yap("var", 0.5f, Zil(0, 0.5f, 1318.5f, 0.55f, 7), Zil(0, 0.5f, 2637f, 0.15f, 11));

    /// <summary>A refusal buzzer: a low, rough tone that sags a little towards its end.</summary>
    public static SoundClip Vizilti(string ad, float sure, float frekans) =>
        Yap(ad, sure, new Nota(0, sure, frekans, 0.34f, Dalga.Kare, Atak: 0.005f, Birak: 0.03f, Kayma: 0.18f / sure));

    /// <summary>A falling minor phrase: sad when a life goes, and grand enough for a new record.</summary>
    public static SoundClip CanKaybet() => Yap("canKaybet", 0.78f,
        Ton(0, 0.2f, 784), Ton(0.2f, 0.2f, 622.3f), Ton(0.4f, 0.38f, 523.3f));

    /// <summary>A happy rising arpeggio: one more life.</summary>
    public static SoundClip CanKazan() => Yap("canKazan", 0.5f,
        Ton(0, 0.09f, 523.3f), Ton(0.09f, 0.09f, 659.3f), Ton(0.18f, 0.09f, 784f), Ton(0.27f, 0.23f, 1046.5f));

    /// <summary>The pointer passing a peg: a dry wooden tick, all attack.</summary>
    public static SoundClip Cark() => Yap("cark", 0.04f,
        Zil(0, 0.04f, 1150, 0.55f, 160), Hisirti(0, 0.04f, 0.35f, 160));

    /// <summary>Bankrupt: a crash of noise over a tone that falls away.</summary>
    public static SoundClip Iflas() => Yap("iflas", 1f,
        Hisirti(0, 1f, 0.45f, 3.2f), new Nota(0, 1f, 420, 0.4f, Dalga.Sinus, Sonum: 1.6f, Kayma: 0.85f));

    /// <summary>A fanfare: three quick notes and a held, full chord.</summary>
    public static SoundClip Kazandin() => Yap("kazandin", 1.2f,
        Boru(0, 0.12f, 523.3f), Boru(0.13f, 0.12f, 659.3f), Boru(0.26f, 0.12f, 784f),
        Boru(0.4f, 0.8f, 1046.5f), Boru(0.4f, 0.8f, 784f, 0.12f));

    /// <summary>The sinking "wah wah wah waaah", the last note wobbling.</summary>
    public static SoundClip Kaybettin() => Yap("kaybettin", 1.5f,
        Boru(0, 0.28f, 392f), Boru(0.3f, 0.28f, 370f), Boru(0.6f, 0.28f, 349.2f),
        Boru(0.9f, 0.6f, 329.6f) with { Titresim = 0.012f });

    /// <summary>One beep at the top of a second: the final round restarts it while it counts down.</summary>
    public static SoundClip GeriSay() => Yap("geriSay", 1f, new Nota(0, 0.11f, 988, 0.4f, Dalga.Sinus, Birak: 0.017f));

    /// <summary>A reward jingle: a rising run and a sparkle.</summary>
    public static SoundClip IzleKazan() => Yap("izleKazan", 0.7f,
        Ton(0, 0.08f, 784), Ton(0.08f, 0.08f, 988), Ton(0.16f, 0.08f, 1174.7f),
        Zil(0.24f, 0.46f, 1568, 0.45f, 5), Zil(0.3f, 0.4f, 2349.3f, 0.2f, 7));

    /// <summary>
    /// Applause: eight clappers, each a short burst of noise on its own uneven beat, through a soft low-pass so it
    /// sounds like hands and not hiss; it swells in and dies away over two seconds.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static SoundClip Alkis()
    {
        const float sure = 2f;
        var n = (int)(sure * Hiz);
        var vuruslar = new float[n];
        var sonum = MathF.Exp(-90f / Hiz);
        var boy = (int)(0.05f * Hiz);
        for (var k = 0; k < 8; k++)
        {
            var aralik = 0.13f + 0.017f * k;
            for (var v = 0; v * aralik < sure; v++)
            {
                var bas = (int)((v + 0.35f * Rastgele(k, v)) * aralik * Hiz);
                var guc = 1f;
                for (var i = bas; i < bas + boy && i < n; i++, guc *= sonum) vuruslar[i] += guc;
            }
        }
        var suzgec = 0f;
        for (var i = 0; i < n; i++)
        {
            var t = i / Hiz;
            var zarf = MathF.Min(1, t * 8) * MathF.Min(1, (sure - t) * 1.4f);
            suzgec += 0.45f * (Gurultu(i) * vuruslar[i] - suzgec);
            vuruslar[i] = 0.55f * zarf * suzgec;
        }
        return new SoundClip("alkis", Ornekler(vuruslar));
    }

    private enum Dalga { Sinus, Oktav, Boru, Kare, Gurultu }

    /// <summary>
    /// One note: from <paramref name="Bas"/> for <paramref name="Sure"/> seconds, a linear attack and release, an
    /// exponential decay, a pitch that slides down by <paramref name="Kayma"/> of itself per second, and a
    /// vibrato of <paramref name="Titresim"/> at 6 Hz.
    /// </summary>
    private readonly record struct Nota(float Bas, float Sure, float Frekans, float Guc, Dalga Dalga,
        float Atak = 0.001f, float Birak = 0.005f, float Sonum = 0, float Kayma = 0, float Titresim = 0);

    private static Nota Zil(float bas, float sure, float f, float guc, float sonum) =>
        new(bas, sure, f, guc, Dalga.Sinus, Sonum: sonum);

    private static Nota Hisirti(float bas, float sure, float guc, float sonum) =>
        new(bas, sure, 0, guc, Dalga.Gurultu, Sonum: sonum);

    /// <summary>A soft-edged note with a touch of its octave.</summary>
    private static Nota Ton(float bas, float sure, float f) =>
        new(bas, sure, f, 0.32f, Dalga.Oktav, Atak: 0.008f, Birak: 0.025f, Sonum: 3);

    private static Nota Akor(float f, float guc = 0.2f) =>
        new(0, 1.1f, f, guc, Dalga.Sinus, Atak: 0.017f, Birak: 0.05f, Sonum: 2.4f);

    /// <summary>A brassy note: a few harmonics, a quick swell and a short release.</summary>
    private static Nota Boru(float bas, float sure, float f, float guc = 0.2f) =>
        new(bas, sure, f, guc, Dalga.Boru, Atak: 0.025f, Birak: 0.08f);

    private const float Hiz = SoundClip.SampleRate;

    /// <summary>
    /// Renders the notes into one clip, note by note over only the samples each one sounds. Clips are made once at
    /// start-up, before tiered compilation would optimise anything, hence the one optimised loop for all of them.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static SoundClip Yap(string ad, float sure, params Nota[] notalar)
    {
        var n = Math.Max(1, (int)(sure * Hiz));
        var ses = new float[n];
        foreach (var nota in notalar)
        {
            var ilk = Math.Max(0, (int)MathF.Ceiling(nota.Bas * Hiz));
            var son = Math.Min(n, (int)MathF.Ceiling((nota.Bas + nota.Sure) * Hiz));
            var sonum = MathF.Exp(-nota.Sonum / Hiz);
            var u = ilk / Hiz - nota.Bas;
            var ustel = MathF.Exp(-nota.Sonum * u);
            var atak = 1 / nota.Atak;
            var birak = 1 / nota.Birak;
            // The phase adds up the pitch of every sample, so a slide falls steadily and a vibrato keeps its depth;
            // whole turns are dropped to keep the sum precise.
            var devir = nota.Frekans * u;
            for (var i = ilk; i < son; i++, u += 1 / Hiz, ustel *= sonum)
            {
                var zarf = ustel * MathF.Min(1, u * atak) * MathF.Min(1, (nota.Sure - u) * birak);
                var f = nota.Frekans * (1 - nota.Kayma * u);
                if (nota.Titresim > 0) f *= 1 + nota.Titresim * Sin(6 * u);
                devir += f / Hiz;
                if (devir >= 1) devir -= MathF.Floor(devir);
                var dalga = nota.Dalga switch
                {
                    Dalga.Sinus => Sin(devir),
                    Dalga.Oktav => Sin(devir) + 0.3f * Sin(2 * devir),
                    Dalga.Boru => Sin(devir) + 0.5f * Sin(2 * devir) + 0.3f * Sin(3 * devir),
                    Dalga.Kare => KareDalga(devir),
                    _ => Gurultu(i),
                };
                ses[i] += nota.Guc * zarf * dalga;
            }
        }
        return new SoundClip(ad, Ornekler(ses));
    }

    /// <summary>16-bit samples, clipped to full scale.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static short[] Ornekler(float[] ses)
    {
        var s = new short[ses.Length];
        for (var i = 0; i < ses.Length; i++) s[i] = (short)(Math.Clamp(ses[i], -1f, 1f) * 32000);
        return s;
    }

    private const int TabloBoyu = 4096;
    private static readonly float[] SinusTablosu = SinusTablosuKur();

    /// <summary>
    /// The sine of a number of turns (never negative here: pitches only slide down part of the way), from a table:
    /// the clips need many and little precision.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Sin(float devir)
    {
        var x = devir * TabloBoyu;
        var i = (int)x;
        var a = SinusTablosu[i & (TabloBoyu - 1)];
        return a + (SinusTablosu[(i + 1) & (TabloBoyu - 1)] - a) * (x - i);
    }

    /// <summary>A square wave with its corners rounded by a little of the sine: a buzzer, not a click train.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float KareDalga(float devir)
    {
        var s = Sin(devir);
        return MathF.Sign(s) * 0.6f + s * 0.4f;
    }

    private static float[] SinusTablosuKur()
    {
        var t = new float[TabloBoyu];
        for (var i = 0; i < t.Length; i++) t[i] = MathF.Sin(2 * MathF.PI * i / TabloBoyu);
        return t;
    }

    /// <summary>White noise from the sample's index: the same on every run, no random source needed.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Gurultu(int i) => Rastgele(i, 7) * 2 - 1;

    /// <summary>A hash of two integers to 0..1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Rastgele(int a, int b)
    {
        var h = (uint)(a * 374761393 + b * 668265263);
        h = (h ^ (h >> 13)) * 1274126177u;
        h ^= h >> 16;
        return (h & 0xFFFFFF) / (float)0x1000000;
    }
}
