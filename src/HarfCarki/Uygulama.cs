using System;
using Motor.IO;
using System.Diagnostics;
using System.IO;
using HarfCarki.Ekran;
using HarfCarki.Komut;
using HarfCarki.Servis;
using HarfCarki.Ses;
using Kodlama;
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
        var ayarlar = new SettingsStore(new JsonSettingsFile(Path.Combine(dizin, AyarDosyasi), log));
        using var pencere = new Pencere();
        var ses = SesAygiti.Ac(log);
        var motor = new Engine(new EngineParts
        {
            Log = log,
            Settings = ayarlar,
            Clock = new SystemClock(),
            Random = s.Tohum is { } tohum ? new SeededRandom(tohum) : new SeededRandom(),
            AudioOutput = ses,
            Platform = MasaustuPlatformu.Kur(s.Cevrimdisi, log),
        });
        var secenek = new OyunSecenekleri
        {
            BankaMetni = bankaMetni, BankaAdi = s.Banka, TestCevap = s.TestCevap, VeriDizini = dizin,
            Yapimci = new Yapimci { MesajAdresi = s.MesajAdresi ?? Yapimci.VarsayilanMesajAdresi },
        };
        var oyun = Sahne.SahneKurucu.Kur(motor, secenek);

        using var gorsel = new Gorsel(motor, oyun.iCarkDeger, log);
        pencere.Ikon(Cizim.ResimKaydi.Ressamlar["ikon"](gorsel.Ortam));
        pencere.Dongu(motor, gorsel.Cizici, s.IlkKareOlc ? IlkKareyiYaz(motor) : null);
        oyun.KapanirkenKaydet();
        SesAygiti.Kapat(ses);
        return 0;
    }

    /// <summary>For the benchmark: the time from process start to the first drawn frame, then leave.</summary>
    private static Action IlkKareyiYaz(Engine motor) => () =>
    {
        var gecen = DateTime.Now - Process.GetCurrentProcess().StartTime;
        Console.WriteLine($"ilk kare: {gecen.TotalMilliseconds:0} ms");
        motor.Platform.App.Quit();
    };
}
