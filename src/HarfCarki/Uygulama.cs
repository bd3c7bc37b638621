using System;
using System.Threading.Tasks;
using Motor.IO;
using System.Diagnostics;
using System.IO;
using HarfCarki.Ekran;
using HarfCarki.Komut;
using HarfCarki.Servis;
using HarfCarki.Ses;
using Kodlama;
using Motor.Audio;
using Motor.Logging;
using Motor.Loop;
using Motor.Settings;
using Motor.Time;

namespace HarfCarki;

/// <summary>The program's run: data folder, log and settings, the window, the sound, the engine and the game.</summary>
public static class Uygulama
{
    public const string AyarDosyasi = "ayarlar.json";
    public const string GunlukDosyasi = "harf-carki.log";

    public static int Calistir(KomutSecenekleri s, string? bankaMetni)
    {
        // the pictures need nothing of the game but its fixed wheel: they are painted from the very start (the wheel's
        // table is read there too, as reading it first sets up the whole game's static tables)
        var hazirlik = Gorsel.Hazirla(() => Oyun.CarkDegerleri);
        var dizin = s.VeriDizini ?? DataFolder.For("harf-carki", "HarfCarki");
        try
        {
            Directory.CreateDirectory(dizin);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Veri dizini açılamadı: {dizin} ({FileErrorText.Reason(e)})");
            return 1;
        }

        using var log = new Log(Path.Combine(dizin, GunlukDosyasi));
        // This thread opens the window at once: opening it takes about as long as everything else the first frame
        // needs, which is made meanwhile on other threads. The data folder and the log come first all the same, as
        // a window that cannot open says why in the log. The library's log level is set before the sound device
        // opens on the worker; the window's opening raises it only while it listens.
        Raylib_cs.Raylib.SetTraceLogLevel(Raylib_cs.TraceLogLevel.Error);
        var kurulum = Task.Factory.StartNew(() => Kur(s, bankaMetni, dizin, log), TaskCreationOptions.LongRunning);
        using var pencere = new Pencere(log, FareKancasi.Oku());
        var (motor, oyun, ses) = kurulum.GetAwaiter().GetResult();
        var hazir = hazirlik.GetAwaiter().GetResult();
        if (hazir.Resimler["ikon"] is { } ikon) pencere.Ikon(ikon.Resim);
        using var gorsel = new Gorsel(motor, hazir, log);
        hazir = null;
        hazirlik = null;
        // the first frame uploads the pictures it draws; the rest go up one a frame after it
        pencere.ArtanZamanda = () =>
        {
            if (gorsel.ArtanZamanda()) return true;
            // the painted pixels now live on the card only: give their memory back, and the native heap's
            // freed upload buffers with it
            GC.Collect(2, GCCollectionMode.Aggressive, true, true);
            if (OperatingSystem.IsLinux()) YerelBellek.Birak();
            return false;
        };
        var ilkKare = TimeSpan.Zero;
        if (s.KareSay || s.IlkKareOlc)
            pencere.Cizildi = n =>
            {
                // the first frame is on the screen once it is swapped in
                if (n == 1) ilkKare = DateTime.Now - Process.GetCurrentProcess().StartTime;
                if (s.KareSay) Console.WriteLine($"çizilen kare: {n}");
            };
        pencere.Dongu(motor, gorsel.Cizici, s.IlkKareOlc ? () => IlkKareyiYaz(motor, ilkKare) : null);
        oyun.KapanirkenKaydet();
        SesAygiti.Kapat(ses);
        return 0;
    }

    /// <summary>
    /// The settings, the sound device, the engine with the desktop's services, and the game's scene, made while
    /// the window opens. Nothing here touches the window: the game knows no Raylib, and the sound device is
    /// the window library's audio part, which keeps to its own thread and lock.
    /// </summary>
    private static (Engine Motor, Oyun Oyun, IAudioOutput Ses) Kur(KomutSecenekleri s, string? bankaMetni, string dizin, Log log)
    {
        var ayarlar = new SettingsStore(new JsonSettingsFile(Path.Combine(dizin, AyarDosyasi), log));
        var ses = SesAygiti.Ac(log);
        var saat = new SystemClock();
        var motor = new Engine(new EngineParts
        {
            Log = log,
            Settings = ayarlar,
            Clock = saat,
            Random = s.Tohum is { } tohum ? new SeededRandom(tohum) : new SeededRandom(),
            AudioOutput = ses,
            Platform = MasaustuPlatformu.Kur(s, dizin, saat, ayarlar, log),
        });
        var oyun = Sahne.SahneKurucu.Kur(motor, new OyunSecenekleri
        {
            BankaMetni = bankaMetni, BankaAdi = s.Banka, TestCevap = s.TestCevap, VeriDizini = dizin,
            BildirimKapali = s.Bildirimsiz,
            Yapimci = new Yapimci { MesajAdresi = s.MesajAdresi ?? Yapimci.VarsayilanMesajAdresi },
        });
        // the adverts' layer goes on top of the whole scene
        (motor.Platform.Adverts as EvReklamAgi)?.Bagla(motor);
        // the components' start-ups run here as well, beside the window's opening; the window's focus, taken as
        // given until then, reaches them with the first frame as a change
        motor.Scene.StartPending();
        return (motor, oyun, ses);
    }

    /// <summary>For the benchmark: the time from process start to the first drawn frame, then leave.</summary>
    private static void IlkKareyiYaz(Engine motor, TimeSpan gecen)
    {
        Console.WriteLine($"ilk kare: {gecen.TotalMilliseconds:0} ms");
        motor.Platform.App.Quit();
    }
}
