using System;
using System.Collections.Generic;
using System.ComponentModel;
using System.Diagnostics;

namespace HarfCarki.Servis;

/// <summary>What a finished command gave: its exit code (-1 when it could not be started or ran too long) and its output.</summary>
public readonly record struct KomutSonucu(int Kod, string Cikti);

/// <summary>Runs a program with its arguments one by one. The scheduler takes one, so tests can record instead.</summary>
public interface IKomutCalistirici
{
    KomutSonucu Calistir(string program, IReadOnlyList<string> argumanlar);
}

/// <summary>
/// Runs programs for real. Every argument goes in the argument list as it is, never through a shell, so no text
/// of it can become a command.
/// </summary>
public sealed class KomutCalistirici : IKomutCalistirici
{
    public static readonly TimeSpan Sure = TimeSpan.FromSeconds(10);

    private readonly IReadOnlyDictionary<string, string> _ortam;

    /// <param name="ortam">Environment variables to set for the programs (a test's own config folder).</param>
    public KomutCalistirici(IReadOnlyDictionary<string, string>? ortam = null) =>
        _ortam = ortam ?? new Dictionary<string, string>();

    public KomutSonucu Calistir(string program, IReadOnlyList<string> argumanlar)
    {
        var psi = new ProcessStartInfo(program)
        {
            UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true,
        };
        foreach (var a in argumanlar) psi.ArgumentList.Add(a);
        foreach (var (ad, deger) in _ortam) psi.Environment[ad] = deger;
        try
        {
            using var p = Process.Start(psi);
            if (p == null) return new KomutSonucu(-1, "");
            var cikti = p.StandardOutput.ReadToEndAsync();
            var hata = p.StandardError.ReadToEndAsync();
            if (!p.WaitForExit(Sure))
            {
                p.Kill(true);
                return new KomutSonucu(-1, "zaman aşımı");
            }
            return new KomutSonucu(p.ExitCode, cikti.Result + hata.Result);
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException)
        {
            return new KomutSonucu(-1, e.Message);
        }
    }
}
