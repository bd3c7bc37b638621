using System;
using System.Net;
using System.Net.NetworkInformation;
using System.Threading;
using Motor.Services;

namespace HarfCarki.Servis;

/// <summary>
/// Network reachability from the operating system: online while an interface other than loopback is up and has a
/// gateway, that is a route out of the machine. The look runs on a background thread every few seconds and at once
/// on the system's change notices; the game reads only the last answer, so a slow look never holds up a frame.
/// </summary>
public sealed class AgDurumu : IReachability
{
    private static readonly TimeSpan Aralik = TimeSpan.FromSeconds(3);

    private readonly AutoResetEvent _simdiBak = new(false);
    private volatile bool _var;

    public AgDurumu()
    {
        // The first answer is worked out here, before the first frame, so the game does not start offline.
        _var = CikisVarMi();
        NetworkChange.NetworkAvailabilityChanged += Degisti;
        NetworkChange.NetworkAddressChanged += Degisti;
        new Thread(Bak) { IsBackground = true, Name = "ag-durumu" }.Start();
    }

    public NetworkReachability Reachability => _var ? NetworkReachability.ViaLocalArea : NetworkReachability.NotReachable;

    private void Degisti(object? gonderen, EventArgs e) => _simdiBak.Set();

    /// <summary>Runs for the life of the program; a background thread does not keep it from ending.</summary>
    private void Bak()
    {
        while (true)
        {
            _simdiBak.WaitOne(Aralik);
            _var = CikisVarMi();
        }
    }

    private static bool CikisVarMi()
    {
        try
        {
            foreach (var ag in NetworkInterface.GetAllNetworkInterfaces())
            {
                if (ag.OperationalStatus != OperationalStatus.Up) continue;
                if (ag.NetworkInterfaceType is NetworkInterfaceType.Loopback or NetworkInterfaceType.Tunnel) continue;
                foreach (var g in ag.GetIPProperties().GatewayAddresses)
                    if (!g.Address.Equals(IPAddress.Any) && !g.Address.Equals(IPAddress.IPv6Any)) return true;
            }
            return false;
        }
        catch (NetworkInformationException)
        {
            return false;
        }
        catch (PlatformNotSupportedException)
        {
            return NetworkInterface.GetIsNetworkAvailable();
        }
    }
}
