using System;
using System.Globalization;
using Motor.Time;

namespace Kodlama;

/// <summary>The day as the once-a-day rules store it and compare it: "dd / MM / yyyy" on the local clock.</summary>
public static class Tarih
{
    public const string Desen = "dd / MM / yyyy";

    /// <summary>
    /// The invariant culture keeps the slashes: under tr-TR a "/" in a pattern would become the culture's ".",
    /// and dates stored by one locale would never equal those of another.
    /// </summary>
    public static string Yaz(DateTime gun) => gun.ToString(Desen, CultureInfo.InvariantCulture);

    public static string Bugun(IClock saat) => Yaz(saat.LocalNow);
}
