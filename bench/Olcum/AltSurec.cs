using System;
using System.Diagnostics;

namespace Olcum;

/// <summary>Starts a child process on the display, or under Xvfb when there is none.</summary>
public static class AltSurec
{
    public static ProcessStartInfo? Hazirla(string program, string[] argumanlar)
    {
        var ekranVar = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
        ProcessStartInfo psi;
        if (ekranVar) psi = new ProcessStartInfo(program);
        else if (Var("xvfb-run"))
        {
            psi = new ProcessStartInfo("xvfb-run");
            foreach (var a in new[] { "-a", "-s", "-screen 0 1280x1024x24", program }) psi.ArgumentList.Add(a);
        }
        else return null;
        foreach (var a in argumanlar) psi.ArgumentList.Add(a);
        psi.UseShellExecute = false;
        psi.RedirectStandardOutput = true;
        psi.RedirectStandardError = true;
        return psi;
    }

    public static string Calistir(ProcessStartInfo psi)
    {
        using var p = Process.Start(psi)!;
        p.ErrorDataReceived += (_, _) => { };
        p.BeginErrorReadLine();
        var cikti = p.StandardOutput.ReadToEnd();
        p.WaitForExit();
        return cikti;
    }

    private static bool Var(string program)
    {
        foreach (var dizin in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':'))
            if (System.IO.File.Exists(System.IO.Path.Combine(dizin, program))) return true;
        return false;
    }
}
