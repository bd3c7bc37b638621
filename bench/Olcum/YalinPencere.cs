using System;
using System.Diagnostics;
using System.Numerics;
using System.Threading;
using Raylib_cs;

namespace Olcum;

/// <summary>
/// The yardstick: a bare Raylib window with none of the game in it, drawing what a game screen has (52 lettered
/// tiles, a turning wheel of 72 slots and a few lines of text) on every frame at 40 frames a second.
/// </summary>
public static class YalinPencere
{
    public const string Baslik = "Yalın pencere";
    private const int Fps = 40;
    private static readonly string[] Satirlar = ["HARF ÇARKI ÖLÇÜMÜ", "52 kare, 72 dilim", "yalın pencere"];

    /// <summary>Draws frames until <paramref name="dur"/>, asked after each with the count so far, says to stop.</summary>
    public static void Calistir(Func<long, bool> dur)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(540, 960, Baslik);
        Raylib.SetTargetFPS(Fps);
        var saat = Stopwatch.StartNew();
        long kare = 0;
        while (!Raylib.WindowShouldClose())
        {
            var w = Raylib.GetScreenWidth();
            var h = Raylib.GetScreenHeight();
            var olcek = MathF.Min(w / 720f, h / 1280f);
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new Color(30, 20, 60, 255));
            var ox = (w - 720 * olcek) / 2;
            var oy = (h - 1280 * olcek) / 2;
            for (var i = 0; i < 52; i++)
            {
                var r = new Rectangle(ox + (20 + i % 13 * 52) * olcek, oy + (120 + i / 13 * 64) * olcek, 48 * olcek, 58 * olcek);
                Raylib.DrawRectangleRounded(r, 0.2f, 6, new Color(245, 240, 225, 255));
                Raylib.DrawText(((char)('A' + i % 26)).ToString(), (int)(r.X + 12 * olcek), (int)(r.Y + 10 * olcek), (int)(40 * olcek), Color.DarkBlue);
            }
            var merkez = new Vector2(ox + 360 * olcek, oy + 860 * olcek);
            var aci = (float)(saat.Elapsed.TotalSeconds * 90 % 360);
            for (var i = 0; i < 72; i++)
            {
                var renk = Color.FromHSV(i * 5f, 0.7f, 0.95f);
                Raylib.DrawCircleSector(merkez, 300 * olcek, aci + i * 5, aci + i * 5 + 5, 4, renk);
            }
            Raylib.DrawCircleV(merkez, 40 * olcek, Color.Gold);
            for (var i = 0; i < Satirlar.Length; i++)
                Raylib.DrawText(Satirlar[i], (int)(ox + 40 * olcek), (int)(oy + (20 + i * 30) * olcek), (int)(26 * olcek), Color.RayWhite);
            Raylib.EndDrawing();
            kare++;
            if (dur(kare)) break;
        }
        Raylib.CloseWindow();
    }

    /// <summary>Child process: the time from process start to the first drawn frame, then leave.</summary>
    public static void IlkKare() => Calistir(_ =>
    {
        Console.WriteLine($"ilk kare: {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds:0} ms");
        return true;
    });

    /// <summary>Child process: the bare window left running while <see cref="Bos"/> samples it.</summary>
    public static void Bos()
    {
        long kare = 0;
        var bitti = false;
        new Thread(() => { Bos(Baslik, () => Interlocked.Read(ref kare)); bitti = true; }) { IsBackground = true }.Start();
        Calistir(n => { Interlocked.Exchange(ref kare, n); return Volatile.Read(ref bitti); });
    }

    /// <summary>
    /// Samples this process from another thread while its window idles: CPU a second at 540 × 960 and at
    /// 1280 × 1024 (with the frames drawn meanwhile, when known), then the resident memory 20 s after start.
    /// </summary>
    public static void Bos(string baslik, Func<long>? kareler)
    {
        var surec = Process.GetCurrentProcess();
        Thread.Sleep(4000);
        Olc("bos-540", surec, kareler);
        Arac("xdotool", $"search --name \"{baslik}\" windowsize %@ 1280 1024");
        Thread.Sleep(1500);
        Olc("bos-tam", surec, kareler);
        var kalan = TimeSpan.FromSeconds(20) - (DateTime.Now - surec.StartTime);
        if (kalan > TimeSpan.Zero) Thread.Sleep(kalan);
        surec.Refresh();
        Console.WriteLine($"rss {surec.WorkingSet64 / 1048576.0:0.0}");
        Console.Out.Flush();
    }

    private static void Olc(string ad, Process surec, Func<long>? kareler)
    {
        surec.Refresh();
        var cpu = surec.TotalProcessorTime;
        var k = kareler?.Invoke() ?? 0;
        var saat = Stopwatch.StartNew();
        Thread.Sleep(4000);
        surec.Refresh();
        var sn = saat.Elapsed.TotalSeconds;
        var ms = (surec.TotalProcessorTime - cpu).TotalMilliseconds / sn;
        var fps = ((kareler?.Invoke() ?? 0) - k) / sn;
        Console.WriteLine($"{ad} {ms:0.0} {fps:0.0}");
    }

    private static void Arac(string program, string argumanlar)
    {
        using var p = Process.Start(new ProcessStartInfo(program, argumanlar) { UseShellExecute = false, RedirectStandardOutput = true })!;
        p.StandardOutput.ReadToEnd();
        p.WaitForExit();
    }
}
