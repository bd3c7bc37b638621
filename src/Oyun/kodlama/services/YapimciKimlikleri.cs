namespace Kodlama;

/// <summary>
/// The makers' identifiers the services use: the store page of this game and the four leaderboards. They are
/// kept here, in one place, with working defaults for a build of our own.
/// </summary>
public static class YapimciKimlikleri
{
    /// <summary>The store's address up to the package identifier, which follows it.</summary>
    public const string MagazaSayfasi = "https://harfcarki.example/store/apps/details?id=";
    public const string BuOyununPaketi = "com.harfcarki.oyun";
    public const string BuOyununSayfasi = MagazaSayfasi + BuOyununPaketi;

    // The games service's leaderboard identifiers, 18 characters each.
    public const string TabloBasari = "hc_tablo_basari_01";
    public const string TabloJeton = "hc_tablo_jeton_001";
    public const string TabloRekor = "hc_tablo_rekor_001";
    public const string TabloDunya = "hc_tablo_dunya_001";
}
