using System;
using System.ComponentModel;
using System.Diagnostics;
using Motor.Logging;
using Motor.Services;

namespace HarfCarki.Servis;

/// <summary>
/// Opens web addresses in the user's browser. Only absolute http and https addresses are taken, and the address
/// reaches the opener as one argument, never through a shell, so no text of it can become a command.
/// </summary>
public sealed class AdresAcici : IUrlOpener
{
    private readonly Log _log;

    public AdresAcici(Log log) => _log = log;

    public static bool Uygun(string adres, out Uri uri) => WebAddress.IsOpenable(adres, out uri);

    public bool Open(string url)
    {
        if (!Uygun(url, out var uri))
        {
            _log.Write("Adres açılmadı (yalnız http/https): " + url);
            return false;
        }
        try
        {
            using var p = Process.Start(Baslatma(uri.AbsoluteUri));
            return p != null;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException)
        {
            _log.Write("Adres açılamadı: " + e.Message);
            return false;
        }
    }

    public static ProcessStartInfo Baslatma(string adres)
    {
        if (OperatingSystem.IsWindows())
        {
            // the shell's own open verb on the address itself: no command interpreter is started
            return new ProcessStartInfo(adres) { UseShellExecute = true };
        }
        var psi = new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { UseShellExecute = false };
        psi.ArgumentList.Add(adres);
        return psi;
    }
}
