namespace Kodlama;

/// <summary>
/// The four leaderboards: the short names callers use, the identifier each maps to, what is reported under each
/// and how the leaderboard screen heads it. Used by <see cref="PlayServis.RekorYaz"/>, <see cref="Oyun.RekorlariYolla"/>
/// and the leaderboard screen.
/// </summary>
public static class RekorTablolari
{
    public const string Basari = "Başarı";
    public const string Jeton = "Jeton";
    public const string Rekor = "Rekor";
    public const string Dunya = "Dünya";

    /// <summary>The names in the order they are reported and shown.</summary>
    public static readonly string[] Adlar = [Basari, Jeton, Rekor, Dunya];

    /// <summary>The screen's heading of each board, in the order of <see cref="Adlar"/>.</summary>
    public static readonly string[] Basliklar =
        ["BAŞARI SIRALAMASI", "EN ÇOK JETON BİRİKTİRENLER", "EN İYİ REKORLAR", "SANAL DÜNYA SIRALAMASI"];

    /// <summary>What the figure of each board counts, in the order of <see cref="Adlar"/>.</summary>
    public static readonly string[] Birimler = ["çözülen soru", "JETON", "puan", "aşama"];

    /// <summary>The identifier of a board by its exact name; any other name maps to the empty identifier.</summary>
    public static string Kimlik(string ad) => ad switch
    {
        Basari => YapimciKimlikleri.TabloBasari,
        Jeton => YapimciKimlikleri.TabloJeton,
        Rekor => YapimciKimlikleri.TabloRekor,
        Dunya => YapimciKimlikleri.TabloDunya,
        _ => "",
    };

    /// <summary>
    /// The four figures in the order of <see cref="Adlar"/>: questions solved, the balance in whole JETON (the
    /// thousandths dropped), the best score and the world stage.
    /// </summary>
    public static void Degerler(int cozulen, int para, int rekor, int dunya, long[] hedef)
    {
        hedef[0] = cozulen;
        hedef[1] = para / 1000;
        hedef[2] = rekor;
        hedef[3] = dunya;
    }

    /// <summary>A report is never below 0: a damaged stored value must not reach a board as a negative score.</summary>
    public static long Sinirla(long deger) => deger < 0 ? 0 : deger;
}
