using System;
using System.Collections.Generic;
using System.IO;
using System.Text.RegularExpressions;
using HarfCarki;
using HarfCarki.Komut;

namespace Olcum;

/// <summary>
/// The game beside the bare window, on the same virtual screen, in runs that take turns: the time to the first
/// frame, the CPU of an idle menu at the first size and at 1280 × 1024, the CPU one drawn frame costs on each
/// screen, and the resident memory 20 s after start. Every figure is printed with the bare window's and the ratio.
/// The game's processes run under the game's own runtime settings, the bare window's under the benchmark's.
/// </summary>
public static class Yanyana
{
    public const string YalinIlkKare = "--yalin-ilk-kare";
    public const string YalinBos = "--yalin-bos";
    public const string OyunBos = "--oyun-bos";
    public const int IlkKareSayisi = 7;

    public static void Olc(Dictionary<string, double> kareler)
    {
        var dll = Path.Combine(AppContext.BaseDirectory, "HarfCarki.dll");
        var bu = typeof(Yanyana).Assembly.Location;
        var oyunIlk = new List<double>();
        var yalinIlk = new List<double>();
        // starts vary by tens of milliseconds on a shared machine: the median of seven, taking turns
        for (var i = 0; i < IlkKareSayisi; i++)
        {
            var dizin = Directory.CreateTempSubdirectory("harf-carki-olcum-").FullName;
            if (Sure(Cikti("dotnet", [dll, "--veri-dizini", dizin, "--cevrimdisi", "--ilk-kare-olc"])) is { } o) oyunIlk.Add(o);
            Directory.Delete(dizin, true);
            if (Sure(Cikti("dotnet", [bu, YalinIlkKare])) is { } y) yalinIlk.Add(y);
        }
        var oyun = Satirlar(Cikti("dotnet", OyunAyariyla(bu, OyunBos)));
        var yalin = Satirlar(Cikti("dotnet", [bu, YalinBos]));

        Console.WriteLine();
        Console.WriteLine($"{"ölçü",-36} {"yalın pencere",14} {"oyun",10} {"oran",7}  hedef");
        if (oyunIlk.Count > 0 && yalinIlk.Count > 0)
            Yaz("süreç başı → ilk kare (ms, ortanca)", Ortanca(yalinIlk), Ortanca(oyunIlk), "≤ 1.3×");
        if (oyun.TryGetValue("bos-540", out var ob) && yalin.TryGetValue("bos-540", out var yb))
        {
            Yaz("boşta menü 540×960, CPU ms/s", yb[0], ob[0], "≤ 0.3×");
            if (kareler.TryGetValue("menu-540", out var m)) Yaz("çizilen menü karesi 540×960, CPU ms", yb[0] / yb[1], m, "≤ 1.15×");
            if (kareler.TryGetValue("giris-540", out var g)) Yaz("giriş ekranı karesi 540×960, CPU ms", yb[0] / yb[1], g, "≤ 1.15× (menüden pahalı değil)");
            if (kareler.TryGetValue("cark-540", out var c)) Yaz("dönen çark karesi 540×960, CPU ms", yb[0] / yb[1], c, "≤ 1.15×");
            if (kareler.TryGetValue("pano-540", out var p)) Yaz("harf açan pano karesi 540×960, CPU ms", yb[0] / yb[1], p, "≤ 1.15×");
        }
        if (oyun.TryGetValue("bos-tam", out var ot) && yalin.TryGetValue("bos-tam", out var yt))
        {
            Yaz("boşta menü 1280×1024, CPU ms/s", yt[0], ot[0], "≤ 0.3×");
            if (kareler.TryGetValue("menu-tam", out var m)) Yaz("çizilen menü karesi 1280×1024, CPU ms", yt[0] / yt[1], m, "≤ 1.15×");
        }
        if (oyun.TryGetValue("rss", out var or) && yalin.TryGetValue("rss", out var yr))
            Console.WriteLine($"{"20 s sonra bellek (RSS, MB)",-36} {yr[0],14:0.0} {or[0],10:0.0} {"+" + (or[0] - yr[0]).ToString("0.0"),7}  ≤ +40 MB");
    }

    private static void Yaz(string ad, double yalin, double oyun, string hedef) =>
        Console.WriteLine($"{ad,-36} {yalin,14:0.0} {oyun,10:0.0} {oyun / yalin,6:0.00}×  {hedef}");

    /// <summary>Child process: the real program idling on its menu while this process samples itself.</summary>
    public static void OyunuBosBirak()
    {
        var dizin = Directory.CreateTempSubdirectory("harf-carki-olcum-").FullName;
        new System.Threading.Thread(() =>
        {
            YalinPencere.Bos(HarfCarki.Ekran.Pencere.Baslik, null);
            Directory.Delete(dizin, true);
            Environment.Exit(0);
        }) { IsBackground = true }.Start();
        Uygulama.Calistir(new KomutSecenekleri { VeriDizini = dizin, Cevrimdisi = true }, null);
    }

    /// <summary>
    /// The arguments that run this program's <paramref name="secenek"/> under the game's own runtime settings
    /// (its compilation and collector choices), not the benchmark's.
    /// </summary>
    public static string[] OyunAyariyla(string bu, string secenek) =>
        ["exec", "--runtimeconfig", Path.Combine(AppContext.BaseDirectory, "HarfCarki.runtimeconfig.json"), bu, secenek];

    private static string Cikti(string program, string[] argumanlar)
    {
        var psi = AltSurec.Hazirla(program, argumanlar);
        return psi == null ? "" : AltSurec.Calistir(psi);
    }

    private static double? Sure(string cikti)
    {
        var m = Regex.Match(cikti, @"ilk kare: (\d+) ms");
        return m.Success ? double.Parse(m.Groups[1].Value) : null;
    }

    private static Dictionary<string, double[]> Satirlar(string cikti)
    {
        var d = new Dictionary<string, double[]>();
        foreach (var satir in cikti.Split('\n'))
        {
            var p = satir.Trim().Split(' ');
            if (p.Length < 2 || !double.TryParse(p[1], out _)) continue;
            d[p[0]] = Array.ConvertAll(p[1..], double.Parse);
        }
        return d;
    }

    private static double Ortanca(List<double> l)
    {
        l.Sort();
        return l[l.Count / 2];
    }
}
