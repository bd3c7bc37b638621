using System;
using System.Diagnostics;
using Kodlama;
using Motor.Headless;

namespace Olcum;

/// <summary>The busiest ticks of play: the wheel turning and the board's tiles pulsing after a reveal.</summary>
public static class CarkVePano
{
    public static void Olc()
    {
        var h = new HeadlessHost(seed: 5);
        var oyun = Sahne.SahneKurucu.Kur(h.Engine, new OyunSecenekleri());
        h.RunTicks(50);
        // two players: no lives run out, so spin after spin comes round
        h.Press("btnIkiKisilik");
        h.RunTicks(10);
        h.Press("btnOyunaBasla");
        // the host's recorder keeps every click played; room for all of them keeps its growth out of the figure
        h.Audio.Played.Capacity = 1 << 14;

        long bayt = 0, tikler = 0;
        var saat = new Stopwatch();
        for (var cevirme = 0; cevirme < 12; cevirme++)
        {
            for (var i = 0; i < 2000 && oyun.oyunModu != OyunModu.Bekle; i++) h.RunTicks(1);
            h.Press(oyun.goCevirBtn);
            // the first ticks of a spin set labels once; the steady turning follows
            h.RunTicks(5);
            var once = GC.GetAllocatedBytesForCurrentThread();
            saat.Start();
            while (oyun.oyunModu == OyunModu.CarkDonuyor && oyun.fCarkZ > 6)
            {
                h.RunTicks(1);
                tikler++;
            }
            saat.Stop();
            bayt += GC.GetAllocatedBytesForCurrentThread() - once;
            for (var i = 0; i < 1000 && oyun.oyunModu == OyunModu.CarkDonuyor; i++) h.RunTicks(1);
            // whatever the wheel gave, the turn passes at once: the next spin is what is measured
            oyun.fBekleSay = 0.05f;
            oyun.iSonrakiMod = OyunModu.SiraGecer;
        }
        Console.WriteLine($"dönen çark ({tikler} tik): {tikler / saat.Elapsed.TotalSeconds:0} tik/s, {bayt / (double)tikler:0.##} bayt/tik");

        for (var i = 0; i < oyun.iPanoEfekt.Length; i++) oyun.iPanoEfekt[i] = 1;
        oyun.fPanoEfekt = 4;
        h.RunTicks(2);
        var pano = GC.GetAllocatedBytesForCurrentThread();
        h.RunTicks(140);
        pano = GC.GetAllocatedBytesForCurrentThread() - pano;
        Console.WriteLine($"nabız atan 52 kare (140 tik): {pano / 140.0:0.##} bayt/tik");
    }
}
