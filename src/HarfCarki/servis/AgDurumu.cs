using System.Net.NetworkInformation;
using Motor.Services;

namespace HarfCarki.Servis;

/// <summary>
/// Network reachability from the operating system. The state is read once and then kept up to date by the
/// system's change notice, so the game may ask every tick without cost.
/// </summary>
public sealed class AgDurumu : IReachability
{
    private volatile bool _var;

    public AgDurumu()
    {
        _var = Oku();
        NetworkChange.NetworkAvailabilityChanged += (_, e) => _var = e.IsAvailable;
        NetworkChange.NetworkAddressChanged += (_, _) => _var = Oku();
    }

    public NetworkReachability Reachability => _var ? NetworkReachability.ViaLocalArea : NetworkReachability.NotReachable;

    private static bool Oku()
    {
        try
        {
            return NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            return false;
        }
    }
}
