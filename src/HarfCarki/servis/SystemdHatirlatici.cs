using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Text;
using Motor.Logging;
using Motor.Services;

namespace HarfCarki.Servis;

/// <summary>
/// Reminders on Linux as systemd user timers, so they fire while the game is closed. Each reminder is a pair of
/// units in the user's config folder (systemd/user), named "harf-carki-hatirlatma-N": a timer and the one-shot
/// service it starts, which runs notify-send with the title and text. Cancelling removes exactly the units of
/// that name and nothing else. With no user systemd or no notify-send, one line says so and nothing is set.
/// Commands go through <see cref="IKomutCalistirici"/> with their arguments one by one.
/// </summary>
public sealed class SystemdHatirlatici : INotifications
{
    public const string Onek = "harf-carki-hatirlatma-";
    public const string UygulamaAdi = "Harf Çarkı";

    private readonly string _birimDizini;
    private readonly string? _bildirimProgrami;
    private readonly IKomutCalistirici _komut;
    private readonly Log _log;
    private bool? _hazir;

    /// <param name="ayarDizini">The user's config folder ($XDG_CONFIG_HOME, else ~/.config).</param>
    /// <param name="bildirimProgrami">The absolute path of notify-send; null when it is not installed.</param>
    public SystemdHatirlatici(string ayarDizini, string? bildirimProgrami, IKomutCalistirici komut, Log log)
    {
        _birimDizini = Path.Combine(ayarDizini, "systemd", "user");
        _bildirimProgrami = bildirimProgrami;
        _komut = komut;
        _log = log;
    }

    /// <summary>The scheduler for this user: their config folder and the notify-send on their PATH.</summary>
    public static SystemdHatirlatici Kur(Log log) =>
        new(AyarDizini(), ProgramBul("notify-send"), new KomutCalistirici(), log);

    public string BirimDizini => _birimDizini;

    public static string AyarDizini()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_CONFIG_HOME");
        return !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)
            ? xdg
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".config");
    }

    /// <summary>The program's absolute path on PATH, or null.</summary>
    public static string? ProgramBul(string ad)
    {
        foreach (var d in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator))
        {
            if (d.Length == 0 || !Path.IsPathRooted(d)) continue;
            var yol = Path.Combine(d, ad);
            if (File.Exists(yol)) return yol;
        }
        return null;
    }

    public void ScheduleOnce(string title, string text, DateTime at) => Kur(title, text, at, null);

    public void ScheduleRepeating(string title, string text, DateTime first, TimeSpan every) => Kur(title, text, first, every);

    public void CancelAll()
    {
        var zamanlayicilar = new List<string>();
        foreach (var ad in OyununBirimleri(".timer")) zamanlayicilar.Add(ad);
        // nothing of the game's on disk: nothing to ask systemd, and nothing to log with reminders off
        if (zamanlayicilar.Count == 0 || !Hazir()) return;
        var arg = new List<string> { "--user", "disable", "--now" };
        arg.AddRange(zamanlayicilar);
        Systemctl(arg);
        foreach (var ad in zamanlayicilar)
        {
            Sil(ad);
            Sil(Path.ChangeExtension(ad, ".service"));
        }
        Systemctl(["--user", "daemon-reload"]);
    }

    private void Kur(string baslik, string metin, DateTime ilk, TimeSpan? aralik)
    {
        if (!Hazir()) return;
        var ad = Onek + SonrakiNumara();
        Directory.CreateDirectory(_birimDizini);
        File.WriteAllText(Path.Combine(_birimDizini, ad + ".service"), Servis(_bildirimProgrami!, baslik, metin), Utf8);
        File.WriteAllText(Path.Combine(_birimDizini, ad + ".timer"), Zamanlayici(ilk, aralik), Utf8);
        Systemctl(["--user", "daemon-reload"]);
        Systemctl(["--user", "enable", "--now", ad + ".timer"]);
    }

    private static readonly UTF8Encoding Utf8 = new(false);

    /// <summary>The service unit: one run of notify-send, every argument quoted for the unit file.</summary>
    public static string Servis(string program, string baslik, string metin) =>
        $"""
        [Unit]
        Description={Tek(UygulamaAdi)} hatırlatması

        [Service]
        Type=oneshot
        ExecStart={Yuzde(program)} {Tirnak("--app-name=" + UygulamaAdi)} {Tirnak(baslik)} {Tirnak(metin)}

        """;

    /// <summary>The timer unit: first at a local time, then (for a repeating one) every interval after each run.</summary>
    public static string Zamanlayici(DateTime ilk, TimeSpan? aralik)
    {
        var sb = new StringBuilder();
        sb.Append("[Unit]\nDescription=").Append(Tek(UygulamaAdi)).Append(" hatırlatma zamanlayıcısı\n\n[Timer]\n");
        sb.Append("OnCalendar=").Append(ilk.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture)).Append('\n');
        if (aralik is { } a)
            sb.Append("OnUnitActiveSec=").Append(((long)a.TotalSeconds).ToString(CultureInfo.InvariantCulture)).Append("s\n");
        // a reminder due while the computer was off comes at the next start
        sb.Append("Persistent=true\nAccuracySec=1min\n\n[Install]\nWantedBy=timers.target\n");
        return sb.ToString();
    }

    /// <summary>
    /// One argument of ExecStart: in double quotes, with the unit file's escapes for a quote and a backslash, "%"
    /// and "$" doubled so systemd expands nothing, and line breaks and other control characters as blanks.
    /// </summary>
    public static string Tirnak(string arguman)
    {
        var sb = new StringBuilder(arguman.Length + 2).Append('"');
        foreach (var c in arguman)
        {
            switch (c)
            {
                case '"': sb.Append("\\\""); break;
                case '\\': sb.Append("\\\\"); break;
                case '%': sb.Append("%%"); break;
                case '$': sb.Append("$$"); break;
                default: sb.Append(char.IsControl(c) ? ' ' : c); break;
            }
        }
        return sb.Append('"').ToString();
    }

    private static string Yuzde(string s) => s.Replace("%", "%%", StringComparison.Ordinal);

    private static string Tek(string s) => Yuzde(s);

    /// <summary>Whether reminders can be set here; asked once, and a "no" is logged once.</summary>
    private bool Hazir()
    {
        if (_hazir is { } h) return h;
        if (_bildirimProgrami == null || !GuvenliYol(_bildirimProgrami))
        {
            _log.Write("Hatırlatmalar kurulmadı: notify-send bulunamadı");
            _hazir = false;
            return false;
        }
        var cevap = _komut.Calistir("systemctl", ["--user", "show-environment"]);
        _hazir = cevap.Kod == 0;
        if (!_hazir.Value) _log.Write("Hatırlatmalar kurulmadı: kullanıcı systemd oturumu yok (systemctl --user yanıt vermedi)");
        return _hazir.Value;
    }

    /// <summary>The program's path stands bare at the head of ExecStart: an absolute path of plain characters only.</summary>
    private static bool GuvenliYol(string yol)
    {
        if (!yol.StartsWith('/')) return false;
        foreach (var c in yol)
            if (!(char.IsAsciiLetterOrDigit(c) || c is '/' or '.' or '_' or '-' or '+')) return false;
        return true;
    }

    private void Systemctl(IReadOnlyList<string> arg)
    {
        var sonuc = _komut.Calistir("systemctl", arg);
        if (sonuc.Kod != 0) _log.Write($"systemctl {string.Join(' ', arg)}: {sonuc.Kod} {sonuc.Cikti.Trim()}");
    }

    /// <summary>The game's own unit files of one kind, by name, in number order.</summary>
    private IEnumerable<string> OyununBirimleri(string uzanti)
    {
        if (!Directory.Exists(_birimDizini)) yield break;
        var adlar = new List<(int, string)>();
        foreach (var yol in Directory.EnumerateFiles(_birimDizini, Onek + "*" + uzanti))
        {
            var ad = Path.GetFileName(yol);
            if (Numara(ad, uzanti) is { } n) adlar.Add((n, ad));
        }
        adlar.Sort();
        foreach (var (_, ad) in adlar) yield return ad;
    }

    /// <summary>N of "harf-carki-hatirlatma-N.ext"; null for any other name, so no other unit is ever touched.</summary>
    public static int? Numara(string ad, string uzanti)
    {
        if (!ad.StartsWith(Onek, StringComparison.Ordinal) || !ad.EndsWith(uzanti, StringComparison.Ordinal)) return null;
        var orta = ad[Onek.Length..^uzanti.Length];
        if (orta.Length == 0 || orta.Length > 6) return null;
        foreach (var c in orta) if (!char.IsAsciiDigit(c)) return null;
        return int.Parse(orta, CultureInfo.InvariantCulture);
    }

    private int SonrakiNumara()
    {
        var enBuyuk = 0;
        foreach (var uzanti in new[] { ".timer", ".service" })
            foreach (var ad in OyununBirimleri(uzanti))
                enBuyuk = Math.Max(enBuyuk, Numara(ad, uzanti)!.Value);
        return enBuyuk + 1;
    }

    private void Sil(string ad)
    {
        try
        {
            File.Delete(Path.Combine(_birimDizini, ad));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Write($"Hatırlatma birimi silinemedi: {ad} ({e.Message})");
        }
    }
}
