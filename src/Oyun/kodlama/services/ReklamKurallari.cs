namespace Kodlama;

/// <summary>
/// The timing of the adverts and the banner's layout by screen shape. Callers: <see cref="ReklamKod"/> and the
/// layout of the banner's backdrop strip.
/// </summary>
public static class ReklamKurallari
{
    /// <summary>An interstitial comes only when more than this many seconds of the game clock have passed since the last.</summary>
    public const float GecisAraligi = 150;
    /// <summary>The last interstitial's time at launch: the first one can come once the clock passes 30 s.</summary>
    public const float IlkSonRekTime = -120;
    /// <summary>A watched video counts as an interstitial this long ago, so the next one waits 60 s.</summary>
    public const float OdulSonrasiGeri = 90;

    /// <summary>The start-up waits this long before it looks at the menu.</summary>
    public const float IlkBekleme = 3;
    /// <summary>While the player stays in the menu the network starts at this clock time.</summary>
    public const float MenudeBaslamaZamani = 5;
    public const float MenudeBekleme = 1;

    /// <summary>Screen ratios (height / width) at which the backdrop's top offset changes.</summary>
    public const float UzunEkranOrani = 1.99f;
    public const float CokUzunEkranOrani = 2.1f;
    public const float KisaEkranUstu = -5.45f, UzunEkranUstu = -5, CokUzunEkranUstu = -4.8f;

    /// <summary>The strip under the canvas that holds the banner, in canvas units.</summary>
    public const float SeritYuksekligi = 110;

    /// <summary>Whether an interstitial asked for at <paramref name="saat"/> is due.</summary>
    public static bool GecisZamaniMi(float saat, float sonRekTime) => saat - sonRekTime > GecisAraligi;

    /// <summary>The backdrop's top offset and whether the banner spans the whole screen width.</summary>
    public static (float Ust, bool TamGenislik) BannerZemini(float oran) => oran switch
    {
        < UzunEkranOrani => (KisaEkranUstu, false),
        < CokUzunEkranOrani => (UzunEkranUstu, true),
        _ => (CokUzunEkranUstu, true),
    };
}
