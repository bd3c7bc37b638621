using System;
using System.Diagnostics;
using System.Numerics;
using System.Threading;
using Motor.Scene;

namespace HarfCarki.Tests.Pencere;

/// <summary>What the window tests of whole games share: where an object is, what its pixels should be, waiting for
/// a screen, typing through the Turkish layout.</summary>
public static class OyunAdimlari
{
    private static readonly TimeSpan Sinir = TimeSpan.FromSeconds(40);

    public static Color32 Zemin(string ad) => SahneBilgisi.Nesne(ad).Image!.Color;

    public static bool Yakin(EkranGoruntusu g, Vector2 p, Color32 renk, int tolerans = 30) =>
        EkranGoruntusu.Fark(g.Piksel((int)p.X, (int)p.Y), renk) < tolerans;

    /// <summary>Where a point of a named object is in the window, <paramref name="dy"/> canvas units higher.</summary>
    public static Vector2 Yer(OyunSureci oyun, string ad, float fx = 0, float fy = 0, float dy = 0) =>
        oyun.Nokta(SahneBilgisi.Nokta(ad, fx, fy) + new Vector2(0, dy));

    /// <summary>Types as a person does, a key at a time, through the Turkish layout.</summary>
    public static void Yaz(string metin) => Arac.Calistir("xdotool", "type", "--delay", "150", metin);

    /// <summary>The spin button shows its cream label: the spin is offered.</summary>
    public static bool CevirmeVar(OyunSureci oyun, EkranGoruntusu g)
    {
        var sol = Yer(oyun, "goCevirBtn", -0.6f, 0.45f);
        var sag = Yer(oyun, "goCevirBtn", 0.6f, -0.15f);
        return g.Say((int)sol.X, (int)sol.Y, (int)sag.X, (int)sag.Y, SahneBilgisi.Nesne("goCevirBtn").Text!.Color, 40) > 60;
    }

    public static bool Bekle(OyunSureci oyun, Func<EkranGoruntusu, bool> kosul)
    {
        var sure = Stopwatch.StartNew();
        while (sure.Elapsed < Sinir)
        {
            try
            {
                if (kosul(oyun.Goruntu())) return true;
            }
            catch (InvalidOperationException)
            {
                // the window is there before it is first shown and sized
            }
            Thread.Sleep(150);
        }
        return false;
    }
}
