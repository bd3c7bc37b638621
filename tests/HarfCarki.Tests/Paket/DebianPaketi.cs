using System;
using System.Diagnostics;
using System.IO;
using System.Linq;
using HarfCarki.Tests.Pencere;

namespace HarfCarki.Tests.Paket;

/// <summary>
/// The Debian package, built once for the test class by ./paketle.sh (linux-x64 only) into a temporary folder, or
/// the one named by HARFCARKI_DEB, unpacked with dpkg -x into a temporary root as an install would lay it out.
/// </summary>
public sealed class DebianPaketi : IDisposable
{
    private static readonly TimeSpan KurmaSuresi = TimeSpan.FromMinutes(10);
    private readonly string _gecici = Directory.CreateTempSubdirectory("harf-carki-paket-").FullName;
    private readonly Lazy<string> _deb;
    private readonly Lazy<string> _kok;

    public DebianPaketi()
    {
        _deb = new Lazy<string>(() => Environment.GetEnvironmentVariable("HARFCARKI_DEB") is { Length: > 0 } d ? d : Kur());
        _kok = new Lazy<string>(() =>
        {
            var kok = Path.Combine(_gecici, "kok");
            var (kod, cikti) = Arac.Calistir("dpkg", "-x", Deb, kok);
            if (kod != 0) throw new InvalidOperationException("dpkg -x olmadı: " + cikti);
            return kok;
        });
    }

    public string Deb => _deb.Value;

    /// <summary>The temporary root the package was unpacked into.</summary>
    public string Kok => _kok.Value;

    public string Yol(string paketteki) => Path.Combine(Kok, paketteki.TrimStart('/'));

    public static string DepoKoku
    {
        get
        {
            var d = new DirectoryInfo(AppContext.BaseDirectory);
            while (d != null && !File.Exists(Path.Combine(d.FullName, "paketle.sh"))) d = d.Parent;
            return d?.FullName ?? throw new InvalidOperationException("paketle.sh bulunamadı");
        }
    }

    private string Kur()
    {
        var dist = Path.Combine(_gecici, "dist");
        var psi = new ProcessStartInfo("bash") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        psi.ArgumentList.Add(Path.Combine(DepoKoku, "paketle.sh"));
        psi.ArgumentList.Add("linux-x64");
        psi.Environment["DIST"] = dist;
        using var p = Process.Start(psi)!;
        var hata = p.StandardError.ReadToEndAsync();
        var cikti = p.StandardOutput.ReadToEndAsync();
        if (!p.WaitForExit(KurmaSuresi))
        {
            p.Kill(true);
            throw new TimeoutException("paketle.sh bitmedi");
        }
        if (p.ExitCode != 0) throw new InvalidOperationException($"paketle.sh çıkış kodu {p.ExitCode}:\n{cikti.Result}\n{hata.Result}");
        return Directory.GetFiles(dist, "harf-carki_*_amd64.deb").Single();
    }

    public void Dispose()
    {
        try { Directory.Delete(_gecici, true); } catch (IOException) { }
    }
}
