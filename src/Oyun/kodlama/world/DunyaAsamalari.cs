using System;
using System.Collections.Generic;
using System.Globalization;

namespace Kodlama;

/// <summary>The pictures of the virtual world that a stage shows or hides.</summary>
public enum Mulk
{
    Kulube, Ev, BuyukEv, Sato,
    Araba, AraziAraci,
    Iskele, KucukTekne, Yat, BuyukYat,
    Helipist, Helikopter,
    Bulut, Jet,
}

/// <summary>A picture a stage shows, with the opacity it sets (of 255), or null to keep the picture's own look.</summary>
public readonly record struct Gorunum(Mulk Mulk, byte? Opaklik = null);

/// <summary>One stage's offer: the wish, the balloon's caption, the price in whole JETON and the balloon's place.</summary>
public sealed record Teklif(string Dilek, string Yazi, int Fiyat, float BalonX, float BalonY)
{
    /// <summary>The price as the balloon shows it, made once so the world's step writes it without allocating.</summary>
    public string FiyatYazisi { get; } = Fiyat.ToString(CultureInfo.InvariantCulture);
}

/// <summary>
/// The fourteen purchases of the virtual world and the fifteen stages they lead through: what each stage shows,
/// what it offers and how wide the wealth gauge stands. A stage shows exactly its listed pictures; every other
/// possession is hidden. Read by the world's stage step, its purchase and the start-up's reading of "sdmod".
/// </summary>
public static class DunyaAsamalari
{
    /// <summary>The stage of a complete world: nothing is offered.</summary>
    public const int Tamam = 14;
    public const int AsamaSayisi = 15;
    /// <summary>A possession offered but not yet bought.</summary>
    public const byte Teklifte = 75;
    public const byte Sahipli = 250;
    /// <summary>The owned jet stays a touch see-through against its clouds.</summary>
    public const byte SahipliJet = 220;
    public const float GostergeYuksekligi = 17;

    private static readonly int[] Gosterge = [5, 15, 18, 26, 46, 63, 66, 98, 122, 125, 163, 206, 211, 245, 300];

    private static readonly Teklif[] Teklifler =
    [
        new("Sanal Dünyamda küçük bir kulübem olsun istiyorum", "Ev\nSatın Al", 175, 25, 25),
        // The maker's name takes "-dan" after its last vowel a.
        new("Velora'dan aldığım arabamın bakımını yaptırmalıyım", "Bakım\nYaptır", 55, 160, -15),
        new("Minik bir teknem olsaydı ara sıra denize açılırdım", "Tekne\nSatın Al", 175, -125, -25),
        new("Bu küçük kulübeyi gerçek bir eve dönüştürmeliyim", "Ev\nBüyüt", 375, 25, 25),
        new("Arabamı güçlü bir arazi aracıyla değiştirmek istiyorum", "Araba\nYükselt", 275, 160, -15),
        new("Küçük Tekneme büyük bir bakım yaptırmam lazım", "Bakım\nYaptır", 65, -125, -25),
        new("Yıllardır hayalini kurduğum helikopteri almak istiyorum", "Helikopter\nSatın Al", 575, 125, 185),
        new("Küçük teknemi güzel bir yat ile değişmenin zamanı geldi", "Tekneyi\nBüyüt", 475, -125, -25),
        new("Arazi aracımın bakıma ihtiyacı var", "Bakım\nYaptır", 65, 160, -5),
        new("Zenginliğime yakışacak, büyük bir Eve ihtiyacım var", "Ev\nBüyüt", 675, -10, 35),
        new("Neden benim de Özel Jetim olmasın", "Özel Jet\nSatın Al", 975, -140, 220),
        new("Helikopter bakımı güvenliğim için şart", "Bakım\nYaptır", 125, 125, 185),
        new("Zenginliğime yakışır büyük bir yat almalıyım", "Tekne\nBüyüt", 875, -140, -15),
        new("Evimi güzel bir şatoya dönüştürmeliyim", "Ev\nBüyüt", 1475, 10, 60),
    ];

    private static readonly Gorunum[][] Gorunenler = Kur();

    /// <summary>The offer of a stage 0 to 13; null for the complete world and anything out of range.</summary>
    public static Teklif? TeklifAl(int asama) => asama >= 0 && asama < Teklifler.Length ? Teklifler[asama] : null;

    /// <summary>The gauge's width at a stage 0 to 14.</summary>
    public static int GostergeGenisligi(int asama) => Gosterge[asama];

    /// <summary>The pictures a stage 0 to 14 shows; everything else is hidden.</summary>
    public static ReadOnlySpan<Gorunum> Gosterilenler(int asama) => Gorunenler[asama];

    /// <summary>Whether a stage is one the world can show.</summary>
    public static bool GecerliMi(int asama) => asama >= 0 && asama < AsamaSayisi;

    /// <summary>
    /// The stage a stored "sdmod" stands for: its lowest 8 bits, or 0 when they name no stage. A damaged or
    /// hand-edited file then opens a fresh world rather than one that cannot be drawn.
    /// </summary>
    public static int Oku(int saklanan)
    {
        var asama = saklanan & 0xFF;
        return asama < AsamaSayisi ? asama : 0;
    }

    private static Gorunum[][] Kur()
    {
        // Each possession's look from the stage it appears on; a later form takes its place in the same row.
        Gorunum Ev(int a) => a switch
        {
            0 => new(Mulk.Kulube, Teklifte),
            <= 3 => new(Mulk.Kulube, Sahipli),
            <= 9 => new(Mulk.Ev),
            <= 13 => new(Mulk.BuyukEv),
            _ => new(Mulk.Sato),
        };
        Gorunum Araba(int a) => new(a <= 4 ? Mulk.Araba : Mulk.AraziAraci);
        Gorunum Tekne(int a) => a switch
        {
            2 => new(Mulk.KucukTekne, Teklifte),
            <= 7 => new(Mulk.KucukTekne, Sahipli),
            <= 12 => new(Mulk.Yat),
            _ => new(Mulk.BuyukYat),
        };
        var t = new Gorunum[AsamaSayisi][];
        for (var a = 0; a < AsamaSayisi; a++)
        {
            var liste = new List<Gorunum> { Ev(a), Araba(a) };
            if (a >= 2) liste.AddRange([new(Mulk.Iskele), Tekne(a)]);
            if (a >= 6) liste.AddRange([new(Mulk.Helipist), new(Mulk.Helikopter, a == 6 ? Teklifte : Sahipli)]);
            if (a >= 10) liste.AddRange([new(Mulk.Bulut), new(Mulk.Jet, a == 10 ? Teklifte : SahipliJet)]);
            t[a] = [.. liste];
        }
        return t;
    }
}
