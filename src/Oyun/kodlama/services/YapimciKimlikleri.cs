namespace Kodlama;

/// <summary>
/// The games service's identifiers of the four leaderboards (the store and web addresses are in <see cref="Yapimci"/>).
/// </summary>
public static class YapimciKimlikleri
{
    // 18 characters each, as the games service wants them
    public const string TabloBasari = "hc_tablo_basari_01";
    public const string TabloJeton = "hc_tablo_jeton_001";
    public const string TabloRekor = "hc_tablo_rekor_001";
    public const string TabloDunya = "hc_tablo_dunya_001";
}
