using System;
using System.IO;
using Motor.Logging;
using Motor.Services;
using Motor.Time;

namespace HarfCarki.Servis;

/// <summary>The outside services on a desktop. The ones the desktop does not offer keep their "not available" forms.</summary>
public static class MasaustuPlatformu
{
    /// <summary>The local leaderboards, beside the settings.</summary>
    public const string SkorDosyasi = "skorlar.json";

    public static Platform Kur(bool cevrimdisi, string veriDizini, IClock saat, Log log) => new()
    {
        Network = cevrimdisi ? new FixedReachability(NetworkReachability.NotReachable) : new AgDurumu(),
        Web = cevrimdisi ? new NoWebGet() : new WebIstemcisi(),
        Urls = new AdresAcici(log),
        App = new AppControl(),
        Games = new LocalGamesService(Path.Combine(veriDizini, SkorDosyasi), saat, log),
        Notifications = OperatingSystem.IsLinux() ? SystemdHatirlatici.Kur(log) : new DesteklenmeyenHatirlatici(log),
        Share = new PanoPaylasimi(),
    };
}
