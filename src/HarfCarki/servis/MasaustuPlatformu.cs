using System;
using System.IO;
using System.Threading.Tasks;
using HarfCarki.Komut;
using HarfCarki.Yazi;
using Kodlama;
using Motor.Logging;
using Motor.Services;
using Motor.Settings;
using Motor.Time;

namespace HarfCarki.Servis;

/// <summary>The outside services on a desktop. The ones the desktop does not offer keep their "not available" forms.</summary>
public static class MasaustuPlatformu
{
    /// <summary>The local leaderboards, beside the settings.</summary>
    public const string SkorDosyasi = "skorlar.json";

    public static Platform Kur(KomutSecenekleri s, string veriDizini, IClock saat, SettingsStore ayarlar, Log log) => new()
    {
        // counted as online for trying the online paths: nothing is then sent anywhere
        Network = s.Cevrimdisi ? new FixedReachability(NetworkReachability.NotReachable)
            : s.CevrimiciSay ? new FixedReachability(NetworkReachability.ViaLocalArea) : new AgDurumu(),
        Web = s.Cevrimdisi || s.CevrimiciSay ? new NoWebGet() : new WebIstemcisi(),
        Urls = new AdresAcici(log),
        App = new AppControl(),
        Games = new LocalGamesService(Path.Combine(veriDizini, SkorDosyasi), saat, log),
        Notifications = OperatingSystem.IsLinux() ? SystemdHatirlatici.Kur(log) : new DesteklenmeyenHatirlatici(log),
        Share = new PanoPaylasimi(),
        Adverts = s.Reklamsiz ? new NoAdverts() : ReklamAgi(s, ayarlar, log),
    };

    private static EvReklamAgi ReklamAgi(KomutSecenekleri s, SettingsStore ayarlar, Log log)
    {
        var hata = s.ReklamHata || ayarlar.GetInt(Anahtar.ReklamHata, Anahtar.ReklamHataVarsayilan) == 1;
        // reading the cards (the JSON reader's first use) would hold up the scene's worker by tens of milliseconds
        var kartlar = Task.Run(() => ReklamKarti.Yukle(Varliklar.Yol(ReklamKarti.Dosya), log.Write));
        return new EvReklamAgi(kartlar, hata, s.Tohum ?? System.Environment.TickCount, log);
    }
}
