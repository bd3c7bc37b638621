using System.Diagnostics;

namespace HarfCarki.Tests.Pencere;

/// <summary>Runs a helper tool with its arguments given one by one, and returns its exit code and output.</summary>
public static class Arac
{
    public static (int Kod, string Cikti) Calistir(string program, params string[] argumanlar)
    {
        var psi = new ProcessStartInfo(program) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in argumanlar) psi.ArgumentList.Add(a);
        using var p = Process.Start(psi)!;
        var cikti = p.StandardOutput.ReadToEnd() + p.StandardError.ReadToEnd();
        p.WaitForExit();
        return (p.ExitCode, cikti);
    }
}
