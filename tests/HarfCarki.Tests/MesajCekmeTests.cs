using System;
using System.Diagnostics;
using System.Linq;
using System.Threading;
using System.Threading.Tasks;
using HarfCarki.Servis;
using Kodlama;
using Motor.Headless;
using Motor.Input;
using Motor.Logging;
using Motor.Loop;
using Motor.Services;
using Motor.Settings;
using Motor.Time;
using Xunit;

namespace HarfCarki.Tests;

/// <summary>The game's start-up fetch over the real client, against servers of the test's own: good, broken and hostile.</summary>
public class MesajCekmeTests
{
    private const string Mesaj =
        "Mesaj:VAR HerAçılıştaGöster:EVET*9*Yeni Sorular*Yüzlerce yeni soru eklendi.*Bize destek ol*DESTEK OL*https://harfcarki.example/destek";

    public enum Tur { Iyi, Hata500, Yavas, Buyuk, Ikili, Kopuk, Kapali }

    private static YerelSunucu? Sunucu(Tur tur) => tur switch
    {
        Tur.Iyi => YerelSunucu.Metin(Mesaj),
        Tur.Hata500 => YerelSunucu.Metin(Mesaj, 500),
        Tur.Yavas => new YerelSunucu((_, iptal) => Task.Delay(Timeout.Infinite, iptal)),
        Tur.Buyuk => YerelSunucu.Metin(Mesaj + new string('a', 10 << 20)),
        Tur.Ikili => YerelSunucu.Baytlar([0x00, 0xFF, 0x13, 0x37, 0xC3, 0x28]),
        Tur.Kopuk => new YerelSunucu(async (s, iptal) =>
        {
            await YerelSunucu.Yaz(s, "HTTP/1.1 200 OK\r\nContent-Length: 500\r\n\r\n" + Mesaj[..60], iptal);
            s.Close();
        }),
        _ => null,
    };

    [Theory]
    [InlineData(Tur.Iyi)]
    [InlineData(Tur.Hata500)]
    [InlineData(Tur.Yavas)]
    [InlineData(Tur.Buyuk)]
    [InlineData(Tur.Ikili)]
    [InlineData(Tur.Kopuk)]
    [InlineData(Tur.Kapali)]
    public void Only_a_good_answer_shows_a_message_every_failure_is_one_log_line_and_the_game_plays_on(Tur tur)
    {
        using var sunucu = Sunucu(tur);
        var adres = sunucu?.Adres ?? "http://127.0.0.1:9/2024/kx_android";
        var dosya = new MemorySettingsFile();
        var veri = SettingsData.Empty();
        veri.Ints["bitirsay"] = 1;
        dosya.Save(veri);
        var log = new Log(null, toStderr: false);
        var motor = new Engine(new EngineParts
        {
            Log = log,
            Settings = new SettingsStore(dosya),
            Clock = new ManualClock(new DateTime(2026, 12, 22, 12, 0, 0, DateTimeKind.Local)),
            Random = new SeededRandom(1),
            AudioOutput = new RecordingAudioOutput(),
            Platform = new Platform
            {
                Web = new WebIstemcisi(TimeSpan.FromSeconds(1)),
                Network = new FixedReachability(NetworkReachability.NotReachable),
            },
        });
        var oyun = Sahne.SahneKurucu.Kur(motor, new OyunSecenekleri { Yapimci = new Yapimci { MesajAdresi = adres } });
        var girdi = new InputFrame();
        var sure = Stopwatch.StartNew();
        var kare = 0;
        while (!log.Contains("MESAJ VERİ ÇEK") && sure.Elapsed < TimeSpan.FromSeconds(10))
        {
            motor.Frame(0.02, girdi);
            kare++;
            Thread.Sleep(5);
        }

        Assert.True(log.Contains("MESAJ VERİ ÇEK"), "istek bitmedi");
        // a server that never answers holds up no frame: they go on until the time limit
        if (tur == Tur.Yavas) Assert.True(kare > 20, $"istek beklerken yalnız {kare} kare");
        Assert.Equal(tur == Tur.Iyi, oyun.goMesaj.ActiveInHierarchy);
        Assert.Equal(tur == Tur.Iyi ? 0 : 1, log.Lines.Count(l => l.Contains("Webden okuma HATASI", StringComparison.Ordinal)));
        Assert.Equal(tur == Tur.Iyi ? 9 : 0, motor.Settings.GetInt("kxmsjno", 0));
        oyun.OyunaGiris1();
        Assert.Equal(OyunModu.Giris, oyun.oyunModu);
    }
}
