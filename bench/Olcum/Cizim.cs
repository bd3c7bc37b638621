using System;
using System.Diagnostics;
using System.IO;
using HarfCarki;
using HarfCarki.Ekran;
using Kodlama;
using Motor.Headless;

namespace Olcum;

/// <summary>Bytes allocated per drawn frame of the real menu, in a window (under Xvfb when there is no display).</summary>
public static class Cizim
{
    public const string AltSurecSecenegi = "--pencere-alti";

    public static void PenceredeOlc()
    {
        // the same program again, in the window's own process
        var psi = AltSurec.Hazirla("dotnet", [typeof(Cizim).Assembly.Location, AltSurecSecenegi]);
        if (psi == null)
        {
            Console.WriteLine("çizilen kare: ölçülmedi (ne ekran ne xvfb-run var)");
            return;
        }
        var cikti = AltSurec.Calistir(psi);
        Console.Write(cikti.Length > 0 ? cikti : "çizilen kare: pencere açılamadı\n");
    }

    /// <summary>Runs in the child process: the real scene drawn for a while, then measured.</summary>
    public static void Olc()
    {
        using var pencere = new HarfCarki.Ekran.Pencere();
        var h = new HeadlessHost(seed: 3);
        var oyun = Sahne.SahneKurucu.Kur(h.Engine, new OyunSecenekleri());
        using var gorsel = new Gorsel(h.Engine, oyun.iCarkDeger, h.Log);
        h.Engine.Time.TargetFrameRate = 1000;
        for (var i = 0; i < 120; i++) pencere.TekKare(h.Engine, gorsel.Cizici, 1 / 40.0);
        const int kareler = 1000;
        var bayt = GC.GetAllocatedBytesForCurrentThread();
        var saat = Stopwatch.StartNew();
        for (var i = 0; i < kareler; i++) pencere.TekKare(h.Engine, gorsel.Cizici, 1 / 40.0);
        saat.Stop();
        bayt = GC.GetAllocatedBytesForCurrentThread() - bayt;
        Console.WriteLine($"çizilen kare (menü, 540×960): {bayt / (double)kareler:0.##} bayt/kare, " +
            $"{saat.Elapsed.TotalMilliseconds / kareler:0.00} ms/kare (kare sınırı kapalı)");
    }
}
