using Motor.Logging;
using Motor.Services;

namespace HarfCarki.Servis;

/// <summary>The outside services on a desktop. The ones the desktop does not offer keep their "not available" forms.</summary>
public static class MasaustuPlatformu
{
    public static Platform Kur(bool cevrimdisi, Log log) => new()
    {
        Network = cevrimdisi ? new FixedReachability(NetworkReachability.NotReachable) : new AgDurumu(),
        Web = cevrimdisi ? new NoWebGet() : new WebIstemcisi(),
        Urls = new AdresAcici(log),
        App = new AppControl(),
        Adverts = new AnindaOdulluReklam(),
    };
}
