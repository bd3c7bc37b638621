using System;

namespace Kodlama;

/// <summary>
/// The reminders' texts and schedule, and the checks on the general one-shot and repeating requests. Used by
/// <see cref="BildirimKod"/>; tested as tables.
/// </summary>
public static class HatirlatmaTakvimi
{
    public const string Baslik = "Velora Mobil";
    public const string Metin = "Hadi biraz çark çevirip beyinimizi çalıştıralım :-)";
    /// <summary>Attached to every reminder; the game never reads it back.</summary>
    public const string OzelVeri = "Opened Notification";

    public const int BirinciSaat = 24;
    public const int IkinciSaat = 48;
    public const int TekrarBaslangicSaati = 72;
    public const int TekrarAraligiSaati = 48;
    /// <summary>A repeating reminder more often than this is refused: it would flood the desktop.</summary>
    public const int EnKisaTekrarSaati = 1;

    /// <summary>The reminders are set once a calendar day: when the stored day (or "boş") is not today.</summary>
    public static bool KurulmaliMi(string kayitliTarih, string bugun) => !string.Equals(kayitliTarih, bugun, StringComparison.Ordinal);

    public static DateTime Birinci(DateTime simdi) => simdi.AddHours(BirinciSaat);
    public static DateTime Ikinci(DateTime simdi) => simdi.AddHours(IkinciSaat);
    public static DateTime TekrarBaslangici(DateTime simdi) => simdi.AddHours(TekrarBaslangicSaati);
    public static readonly TimeSpan TekrarAraligi = TimeSpan.FromHours(TekrarAraligiSaati);

    /// <summary>
    /// The delay of a one-shot request, or null when it is not after now: the parts' sum is at most 0, or the
    /// parts together (a negative minute count) come to no time at all.
    /// </summary>
    public static TimeSpan? TekGecikmesi(int saat, int dakika, int saniye)
    {
        if ((long)saat + dakika + saniye <= 0) return null;
        var gecikme = TimeSpan.FromHours(saat) + TimeSpan.FromMinutes(dakika) + TimeSpan.FromSeconds(saniye);
        return gecikme > TimeSpan.Zero ? gecikme : null;
    }

    /// <summary>A repeating request is taken when its first is after now and its interval at least an hour.</summary>
    public static bool TekrarUygunMu(int saatSonra, int tekrarSaat) => saatSonra > 0 && tekrarSaat >= EnKisaTekrarSaati;
}
