using System;
using System.Diagnostics;
using Kodlama;
using Motor.Headless;

namespace Olcum;

/// <summary>
/// Computer against computer: N three-player games of Kolay, Orta and Zor on the shipped bank, each from its own
/// fixed seed, the strengths taking the seats in turn so that none always moves first. Prints each strength's
/// share of wins, its mean total and the games' mean length.
/// </summary>
public static class Turnuva
{
    public const string Secenek = "turnuva";
    public const int VarsayilanOyun = 300;
    public const int TurSayisi = 3;
    /// <summary>A game that has not ended after this many ticks (an hour of game time) counts as unfinished.</summary>
    public const int TikSiniri = 180_000;

    private static readonly RakipGucu[][] Diziler =
    [
        [RakipGucu.Kolay, RakipGucu.Orta, RakipGucu.Zor], [RakipGucu.Orta, RakipGucu.Zor, RakipGucu.Kolay],
        [RakipGucu.Zor, RakipGucu.Kolay, RakipGucu.Orta], [RakipGucu.Kolay, RakipGucu.Zor, RakipGucu.Orta],
        [RakipGucu.Zor, RakipGucu.Orta, RakipGucu.Kolay], [RakipGucu.Orta, RakipGucu.Kolay, RakipGucu.Zor],
    ];

    public static void Olc(int oyunSayisi)
    {
        var galibiyet = new int[3];
        var puan = new long[3];
        long tik = 0;
        var biten = 0;
        var saat = Stopwatch.StartNew();
        for (var n = 0; n < oyunSayisi; n++)
        {
            var dizi = Diziler[n % Diziler.Length];
            var sonuc = Oyna(1000 + n, dizi);
            if (sonuc.Tik < 0) continue;
            biten++;
            tik += sonuc.Tik;
            galibiyet[(int)dizi[sonuc.Kazanan]]++;
            for (var k = 0; k < 3; k++) puan[(int)dizi[k]] += sonuc.Toplam[k];
        }
        saat.Stop();
        Console.WriteLine($"turnuva: {oyunSayisi} oyun × {TurSayisi} tur, Kolay / Orta / Zor, tohum 1000–{999 + oyunSayisi}" +
            $" ({biten} bitti, {saat.Elapsed.TotalSeconds:0} s)");
        foreach (var g in Enum.GetValues<RakipGucu>())
            Console.WriteLine($"  {g,-6} kazanma %{100.0 * galibiyet[(int)g] / Math.Max(1, biten),5:0.0}   " +
                $"ortalama puan {puan[(int)g] / (double)Math.Max(1, biten),7:0}");
        Console.WriteLine($"  ortalama oyun süresi {tik * 0.02 / 60 / Math.Max(1, biten):0.0} dakika oyun zamanı " +
            $"({tik / (double)Math.Max(1, biten):0} tik)");
    }

    /// <summary>One game from the menu to the results; the ticks it took (-1 unfinished), the winner's seat, totals.</summary>
    public static (int Tik, int Kazanan, int[] Toplam) Oyna(int tohum, RakipGucu[] koltuklar)
    {
        var h = new HeadlessHost(seed: tohum);
        var o = Sahne.SahneKurucu.Kur(h.Engine, new OyunSecenekleri());
        h.Frame();
        o.SesButon();
        h.Press("btnUcKisilik");
        for (var k = 0; k < 3; k++)
        {
            o.koltukBilgisayarMi[k] = true;
            o.koltukGucu[k] = koltuklar[k];
        }
        o.goGirisTur.Dropdown!.Selected = TurSayisi - 1;
        h.Press("btnOyunaBasla");
        var baslangic = h.Engine.Time.Ticks;
        while (o.oyunModu != OyunModu.OyunSonu)
        {
            if (h.Engine.Time.Ticks - baslangic > TikSiniri) return (-1, 0, [0, 0, 0]);
            if (o.oyunModu == OyunModu.TurArasi) h.Press("btnSonrakiTur");
            h.RunTicks(10);
        }
        var kazanan = 0;
        for (var k = 1; k < 3; k++)
            if (o.iToplamPuan[k] > o.iToplamPuan[kazanan]) kazanan = k;
        return ((int)(h.Engine.Time.Ticks - baslangic), kazanan, [.. o.iToplamPuan]);
    }
}
