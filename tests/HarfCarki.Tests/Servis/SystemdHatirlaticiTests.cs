using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using HarfCarki.Servis;
using Motor.Logging;
using Xunit;

namespace HarfCarki.Tests.Servis;

/// <summary>
/// The reminders as systemd user timers, against a recording command runner in a temporary config folder: the
/// unit files written, the commands given, and cancelling that touches only the game's own units.
/// </summary>
public sealed class SystemdHatirlaticiTests : IDisposable
{
    private const string NotifySend = "/usr/bin/notify-send";

    private sealed class KayitliCalistirici(int systemdKodu = 0) : IKomutCalistirici
    {
        public List<string> Komutlar { get; } = new();

        public KomutSonucu Calistir(string program, IReadOnlyList<string> argumanlar)
        {
            Komutlar.Add(program + " " + string.Join(" | ", argumanlar));
            return new KomutSonucu(argumanlar.Contains("show-environment") ? systemdKodu : 0, "");
        }
    }

    private readonly string _ayar = Directory.CreateTempSubdirectory("harf-carki-xdg-").FullName;
    private readonly Log _log = new(null, toStderr: false);
    private string Birimler => Path.Combine(_ayar, "systemd", "user");

    public void Dispose() => Directory.Delete(_ayar, true);

    private static readonly DateTime Ilk = new(2026, 12, 23, 9, 30, 0);

    [Fact]
    public void EachReminderIsATimerAndAServiceAndIsEnabledByName()
    {
        var k = new KayitliCalistirici();
        var h = new SystemdHatirlatici(_ayar, NotifySend, k, _log);
        h.ScheduleOnce("Velora Mobil", "Hadi biraz çark çevirip beyinimizi çalıştıralım :-)", Ilk);
        h.ScheduleRepeating("Velora Mobil", "metin", Ilk.AddHours(48), TimeSpan.FromHours(48));

        Assert.Equal(
        [
            "systemctl --user | show-environment",
            "systemctl --user | daemon-reload",
            "systemctl --user | enable | --now | harf-carki-hatirlatma-1.timer",
            "systemctl --user | daemon-reload",
            "systemctl --user | enable | --now | harf-carki-hatirlatma-2.timer",
        ], k.Komutlar);
        Assert.Equal(
            """
            [Unit]
            Description=Harf Çarkı hatırlatması

            [Service]
            Type=oneshot
            ExecStart=/usr/bin/notify-send "--app-name=Harf Çarkı" "Velora Mobil" "Hadi biraz çark çevirip beyinimizi çalıştıralım :-)"

            """, File.ReadAllText(Path.Combine(Birimler, "harf-carki-hatirlatma-1.service")));
        var bir = File.ReadAllText(Path.Combine(Birimler, "harf-carki-hatirlatma-1.timer"));
        Assert.Contains("\nOnCalendar=2026-12-23 09:30:00\n", bir);
        Assert.DoesNotContain("OnUnitActiveSec", bir);
        var iki = File.ReadAllText(Path.Combine(Birimler, "harf-carki-hatirlatma-2.timer"));
        Assert.Contains("\nOnCalendar=2026-12-25 09:30:00\nOnUnitActiveSec=172800s\nPersistent=true\n", iki);
        Assert.Contains("\nWantedBy=timers.target\n", iki);
        Assert.Empty(_log.Lines);
    }

    [Theory]
    [InlineData("düz metin", "\"düz metin\"")]
    [InlineData("tırnak \" ve \\ ters", "\"tırnak \\\" ve \\\\ ters\"")]
    [InlineData("%h $HOME ${X}", "\"%%h $$HOME $${X}\"")]
    [InlineData("iki\nsatır\t;rm -rf ~", "\"iki satır ;rm -rf ~\"")]
    public void EveryArgumentIsQuotedSoTheUnitFileExpandsNothing(string metin, string yazilan)
    {
        Assert.Equal(yazilan, SystemdHatirlatici.Tirnak(metin));
    }

    [Fact]
    public void CancelAllRemovesOnlyTheGamesOwnUnits()
    {
        Directory.CreateDirectory(Birimler);
        string[] baskalari = ["yedek.timer", "yedek.service", "harf-carki-hatirlatma-x.timer", "harf-carki-hatirlatma-.timer",
            "harf-carki-hatirlatma-1.timer.bak", "harf-carki-baska.timer"];
        foreach (var ad in baskalari) File.WriteAllText(Path.Combine(Birimler, ad), "");
        var k = new KayitliCalistirici();
        var h = new SystemdHatirlatici(_ayar, NotifySend, k, _log);
        h.ScheduleOnce("a", "b", Ilk);
        h.ScheduleOnce("a", "b", Ilk);
        h.ScheduleRepeating("a", "b", Ilk, TimeSpan.FromHours(48));
        k.Komutlar.Clear();

        h.CancelAll();
        Assert.Equal(
        [
            "systemctl --user | disable | --now | harf-carki-hatirlatma-1.timer | harf-carki-hatirlatma-2.timer | harf-carki-hatirlatma-3.timer",
            "systemctl --user | daemon-reload",
        ], k.Komutlar);
        Assert.Equal(baskalari.Order(StringComparer.Ordinal), Directory.GetFiles(Birimler).Select(Path.GetFileName).Order(StringComparer.Ordinal));

        // nothing of the game's left: nothing to ask systemd, not even whether it answers
        k.Komutlar.Clear();
        h.CancelAll();
        Assert.Empty(k.Komutlar);
        var yeni = new KayitliCalistirici();
        new SystemdHatirlatici(_ayar, null, yeni, _log).CancelAll();
        Assert.Empty(yeni.Komutlar);
        Assert.Empty(_log.Lines);
        // numbering starts again
        h.ScheduleOnce("a", "b", Ilk);
        Assert.True(File.Exists(Path.Combine(Birimler, "harf-carki-hatirlatma-1.timer")));
    }

    [Theory]
    [InlineData(NotifySend, 1, "Hatırlatmalar kurulmadı: kullanıcı systemd oturumu yok (systemctl --user yanıt vermedi)")]
    [InlineData(null, 0, "Hatırlatmalar kurulmadı: notify-send bulunamadı")]
    [InlineData("notify-send", 0, "Hatırlatmalar kurulmadı: notify-send bulunamadı")]
    [InlineData("/opt/bin/notify send", 0, "Hatırlatmalar kurulmadı: notify-send bulunamadı")]
    public void WithoutUserSystemdOrNotifySendOneLineIsLoggedAndNothingIsWritten(string? program, int systemdKodu, string satir)
    {
        var k = new KayitliCalistirici(systemdKodu);
        var h = new SystemdHatirlatici(_ayar, program, k, _log);
        h.CancelAll();
        Assert.Empty(_log.Lines);
        h.ScheduleOnce("a", "b", Ilk);
        h.ScheduleRepeating("a", "b", Ilk, TimeSpan.FromHours(48));
        Assert.Equal([satir], _log.Lines);
        Assert.False(Directory.Exists(Birimler));
        Assert.True(k.Komutlar.Count <= 1);
    }

    [Fact]
    public void TheWrittenUnitsPassSystemdsOwnCheck()
    {
        if (SystemdHatirlatici.ProgramBul("systemd-analyze") is not { } analiz) return;
        var h = new SystemdHatirlatici(_ayar, "/usr/bin/true", new KayitliCalistirici(), _log);
        h.ScheduleOnce("Velora Mobil", "tırnak \" % $ \\ ve\nsatır", Ilk);
        h.ScheduleRepeating("Velora Mobil", "metin", Ilk, TimeSpan.FromHours(48));
        var birimler = Directory.GetFiles(Birimler).Order(StringComparer.Ordinal).ToList();
        Assert.Equal(4, birimler.Count);
        var sonuc = new KomutCalistirici().Calistir(analiz, ["verify", .. birimler]);
        Assert.True(sonuc.Kod == 0, sonuc.Cikti);
    }

    /// <summary>
    /// One run for real, in a temporary config folder, only where a user systemd answers: the units are written
    /// there and cancelled again, and nothing is left behind.
    /// </summary>
    [Fact]
    public void ARealRunInATemporaryConfigFolderWritesAndRemovesTheUnits()
    {
        var ortam = new Dictionary<string, string> { ["XDG_CONFIG_HOME"] = _ayar };
        var gercek = new KomutCalistirici(ortam);
        if (gercek.Calistir("systemctl", ["--user", "show-environment"]).Kod != 0) return;
        var h = new SystemdHatirlatici(_ayar, SystemdHatirlatici.ProgramBul("notify-send") ?? "/usr/bin/true", gercek, _log);
        h.ScheduleOnce("Velora Mobil", "deneme", DateTime.Now.AddDays(30));
        Assert.Equal(2, Directory.GetFiles(Birimler, "harf-carki-hatirlatma-*").Length);
        h.CancelAll();
        Assert.Empty(Directory.GetFiles(Birimler, "harf-carki-hatirlatma-*"));
    }
}
