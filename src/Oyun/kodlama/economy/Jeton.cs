namespace Kodlama;

/// <summary>
/// The token arithmetic, in thousandths of a JETON: the caps, the token task's steps online and offline, and the
/// places that tell whether a bonus may be bought. Callers: <see cref="Oyun.ParaSay"/>, the bonus buttons, the
/// rewards and the count-up after a won game.
/// </summary>
public static class Jeton
{
    /// <summary>One JETON.</summary>
    public const int Birim = 1000;
    /// <summary>No credit and no step of the token task takes the balance above this.</summary>
    public const int Tavan = 99999000;
    /// <summary>Below this balance the caption under the counter shows.</summary>
    public const int YaziSiniri = 100 * Birim;
    /// <summary>Offline, a balance below this is left alone.</summary>
    public const int AzalmaTabani = 10;
    /// <summary>Offline, a balance (less the step's 10) at or above this loses 20 a cycle instead of 10.</summary>
    public const int BuyukAzalmaSiniri = 99001;
    /// <summary>The production label is a cycle counter: at this length it starts again and the balance is stored.</summary>
    public const int UretimBoyu = 18;
    /// <summary>Seconds between two steps of the token task.</summary>
    public const float AdimSuresi = 0.5f;

    /// <summary>A bonus button stands at <see cref="MusaitX"/> while it may be bought and at <see cref="KullanildiX"/> once used.</summary>
    public const float MusaitX = 240;
    public const float KullanildiX = 295;
    private const float MusaitSiniri = 250;

    public static bool MusaitMi(float x) => x < MusaitSiniri;

    /// <summary>A credit, clamped to <see cref="Tavan"/>; a balance already above the cap is never lowered by one.</summary>
    public static int Ekle(int para, int miktar)
    {
        var toplam = (long)para + miktar;
        if (toplam <= Tavan) return (int)toplam;
        return para > Tavan ? para : Tavan;
    }

    /// <summary>One online step: a unit more, up to the cap.</summary>
    public static int CevrimiciAdim(int para) => para < Tavan ? para + 1 : para;

    /// <summary>
    /// One offline step: a unit less, and at the end of a cycle 10 more (20 for a rich player). A balance below
    /// 10 is left alone, and none goes below 0.
    /// </summary>
    public static int CevrimdisiAdim(int para, bool donguSonu)
    {
        if (para < AzalmaTabani) return para;
        para--;
        if (donguSonu) para -= para - 10 < BuyukAzalmaSiniri ? 10 : 20;
        return para < 0 ? 0 : para;
    }
}
