using System;
using System.Collections.Generic;
using System.Diagnostics;
using HarfCarki;
using Kodlama;
using Motor.Headless;
using Raylib_cs;

namespace Olcum;

/// <summary>
/// The real scene drawn in a window (under Xvfb when there is no display): bytes allocated per drawn frame of the
/// menu, and the CPU one drawn frame costs on the menu, the entry screen, a turning wheel and a pulsing board.
/// </summary>
public static class Cizim
{
    public const string AltSurecSecenegi = "--pencere-alti";

    /// <summary>Runs the child and prints its lines; returns the CPU figures by name (ms a drawn frame).</summary>
    public static Dictionary<string, double> PenceredeOlc()
    {
        var sonuc = new Dictionary<string, double>();
        var psi = AltSurec.Hazirla("dotnet", Yanyana.OyunAyariyla(typeof(Cizim).Assembly.Location, AltSurecSecenegi));
        if (psi == null)
        {
            Console.WriteLine("çizilen kare: ölçülmedi (ne ekran ne xvfb-run var)");
            return sonuc;
        }
        foreach (var satir in AltSurec.Calistir(psi).Split('\n'))
        {
            var p = satir.Split(' ');
            if (p.Length == 3 && p[0] == "kare") sonuc[p[1]] = double.Parse(p[2]);
            else if (satir.Length > 0) Console.WriteLine(satir);
        }
        return sonuc;
    }

    /// <summary>Runs in the child process.</summary>
    public static void Olc()
    {
        using var pencere = new HarfCarki.Ekran.Pencere();
        var h = new HeadlessHost(seed: 5);
        var oyun = Sahne.SahneKurucu.Kur(h.Engine, new OyunSecenekleri());
        using var gorsel = new Gorsel(h.Engine, oyun.iCarkDeger, h.Log);
        // every picture painted and on the card first, as in the game a second after its start: the frames
        // measured below are the steady ones
        while (gorsel.ArtanZamanda()) System.Threading.Thread.Sleep(1);
        h.Engine.Time.TargetFrameRate = 1000;
        pencere.HepCiz = true;
        for (var i = 0; i < 120; i++) pencere.TekKare(h.Engine, gorsel.Cizici, 1 / 40.0);
        const int kareler = 1000;
        var bayt = GC.GetAllocatedBytesForCurrentThread();
        var saat = Stopwatch.StartNew();
        for (var i = 0; i < kareler; i++) pencere.TekKare(h.Engine, gorsel.Cizici, 1 / 40.0);
        saat.Stop();
        bayt = GC.GetAllocatedBytesForCurrentThread() - bayt;
        Console.WriteLine($"çizilen kare (menü, 540×960): {bayt / (double)kareler:0.##} bayt/kare, " +
            $"{saat.Elapsed.TotalMilliseconds / kareler:0.00} ms/kare (kare sınırı kapalı)");

        // from here at the game's own 40 frames a second, every frame drawn, CPU of the whole process
        h.Engine.Time.TargetFrameRate = 40;
        void Kareler(string ad, int n = 80)
        {
            var surec = Process.GetCurrentProcess();
            surec.Refresh();
            var cpu = surec.TotalProcessorTime;
            for (var i = 0; i < n; i++) pencere.TekKare(h.Engine, gorsel.Cizici, 1 / 40.0);
            surec.Refresh();
            Console.WriteLine($"kare {ad} {(surec.TotalProcessorTime - cpu).TotalMilliseconds / n:0.00}");
        }
        Kareler("menu-540");
        Raylib.SetWindowSize(1280, 1024);
        for (var i = 0; i < 10; i++) pencere.TekKare(h.Engine, gorsel.Cizici, 1 / 40.0);
        Kareler("menu-tam");
        Raylib.SetWindowSize(540, 960);
        h.Press("btnTekKisilik");
        for (var i = 0; i < 40; i++) pencere.TekKare(h.Engine, gorsel.Cizici, 1 / 40.0);
        Kareler("giris-540");

        // into the game, up to a spin, then while the wheel turns
        h.Press("btnOyunaBasla");
        for (var i = 0; i < 3000 && oyun.oyunModu != OyunModu.Bekle; i++) h.RunTicks(1);
        h.Press(oyun.goCevirBtn);
        h.RunTicks(5);
        Kareler("cark-540", 60);
        for (var i = 0; i < oyun.iPanoEfekt.Length; i++) oyun.iPanoEfekt[i] = 1;
        oyun.fPanoEfekt = 4;
        Kareler("pano-540", 60);
    }
}
