using System;
using System.Diagnostics;
using Kodlama;
using Motor.Headless;

namespace Olcum;

/// <summary>What runs without a window: the headless game's ticks and frames, and the bank read.</summary>
public static class Basitler
{
    public static void Olc()
    {
        var h = new HeadlessHost(seed: 3);
        var oyun = Sahne.SahneKurucu.Kur(h.Engine, new OyunSecenekleri());
        h.RunTicks(50);
        // into a one-player game, up to the wait for the first spin
        h.Press("btnTekKisilik");
        h.RunTicks(10);
        h.Press("btnOyunaBasla");
        for (var i = 0; i < 2000 && oyun.oyunModu != OyunModu.Bekle; i++) h.RunTicks(1);
        var mod = oyun.oyunModu;
        h.RunTicks(500);

        const int tikler = 20000;
        var bayt = GC.GetAllocatedBytesForCurrentThread();
        var saat = Stopwatch.StartNew();
        h.RunTicks(tikler);
        saat.Stop();
        bayt = GC.GetAllocatedBytesForCurrentThread() - bayt;
        Console.WriteLine($"başsız oyun (mod {(int)mod}{(oyun.oyunModu != mod ? $" → {(int)oyun.oyunModu}" : "")}): " +
            $"{tikler / saat.Elapsed.TotalSeconds:0} tik/s, {bayt / (double)tikler:0.##} bayt/tik");

        const int kareler = 5000;
        bayt = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < kareler; i++) h.Frame(1 / 40.0);
        bayt = GC.GetAllocatedBytesForCurrentThread() - bayt;
        Console.WriteLine($"başsız kare (40 kare/s, çizimsiz): {bayt / (double)kareler:0.##} bayt/kare");

        const int okumalar = 20;
        oyun.BankOku();
        saat.Restart();
        for (var i = 0; i < okumalar; i++) oyun.BankOku();
        saat.Stop();
        Console.WriteLine($"gömülü bankanın okunması ({oyun.taBank.Length / 1024} KiB, {oyun.bank.sira.Length} soru): " +
            $"{saat.Elapsed.TotalMilliseconds / okumalar:0.0} ms");
    }
}
