using System;
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.IO;
using System.Linq;
using System.Numerics;
using System.Threading;
using HarfCarki.Ekran;

namespace HarfCarki.Tests.Pencere;

/// <summary>
/// The real program started from its built dll with a fresh data folder, driven like a player would: xdotool
/// finds the window, moves the mouse and clicks; ImageMagick takes screenshots of the window.
/// </summary>
public sealed class OyunSureci : IDisposable
{
    private static readonly TimeSpan Bekleme = TimeSpan.FromSeconds(40);
    private Process _surec;
    private long _cizilenKare;
    // the last lines the program wrote to standard error
    private readonly ConcurrentQueue<string> _hatalar = new();

    /// <summary>Frames drawn so far, as the program printed them (only with --kare-say).</summary>
    public long CizilenKare => Interlocked.Read(ref _cizilenKare);

    public OyunSureci(params string[] ekSecenekler) : this([], ekSecenekler) { }

    /// <summary>The program with extra environment variables (for example a sound setup of the test's own).</summary>
    public OyunSureci((string Ad, string Deger)[] ortam, params string[] ekSecenekler) : this(ortam, null, ekSecenekler) { }

    /// <summary>The program with files of its own laid in the data folder before it starts (stored settings, boards).</summary>
    public OyunSureci((string Ad, string Deger)[] ortam, Action<string>? hazirla, params string[] ekSecenekler)
        : this(Baslatici(), "harf-carki-test-", ortam, hazirla, ekSecenekler, false) { }

    /// <summary>
    /// The program with its house adverts on, counted as online (nothing is sent out), so the banner, the
    /// interstitials and the videos come. Every other test runs offline with adverts off, undisturbed by them.
    /// </summary>
    public static OyunSureci Reklamli(params string[] ekSecenekler) =>
        new(Baslatici(), "harf-carki-test-", [], null, ekSecenekler, true);

    /// <summary>Any command that starts the program (its first word the executable), with a fresh data folder named from <paramref name="dizinOneki"/>.</summary>
    public OyunSureci(string[] baslatici, string dizinOneki, (string Ad, string Deger)[] ortam, params string[] ekSecenekler)
        : this(baslatici, dizinOneki, ortam, null, ekSecenekler, false) { }

    /// <summary>
    /// The built program: the test's own dll, or the executable named by HARFCARKI_PROGRAM, so the window tests
    /// can be run against a published release.
    /// </summary>
    private static string[] Baslatici() =>
        Environment.GetEnvironmentVariable("HARFCARKI_PROGRAM") is { Length: > 0 } program
            ? [program]
            : ["dotnet", Path.Combine(AppContext.BaseDirectory, "HarfCarki.dll")];

    /// <summary>
    /// The program started over stored settings (the JSON of the settings file). It runs offline unless the test
    /// gives a message board address of its own, which must be on 127.0.0.1: the makers' is never asked.
    /// </summary>
    public static OyunSureci Ayarli(string ayarlar, params string[] ekSecenekler) =>
        new([], d => File.WriteAllText(Path.Combine(d, Uygulama.AyarDosyasi), ayarlar), ekSecenekler);

    /// <summary>
    /// Reminders are off, and the config folder is the test's own, so no run ever touches the user's timers.
    /// </summary>
    private OyunSureci(string[] baslatici, string dizinOneki, (string Ad, string Deger)[] ortam, Action<string>? hazirla,
        string[] ekSecenekler, bool reklamli)
    {
        VeriDizini = Directory.CreateTempSubdirectory(dizinOneki).FullName;
        hazirla?.Invoke(VeriDizini);
        var adres = Array.IndexOf(ekSecenekler, "--mesaj-adresi");
        if (adres >= 0 && !ekSecenekler[adres + 1].StartsWith("http://127.0.0.1:", StringComparison.Ordinal))
            throw new ArgumentException("pencere testleri yalnız 127.0.0.1'deki bir mesaj panosuna bağlanır");
        var psi = new ProcessStartInfo(baslatici[0]) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in baslatici[1..]) psi.ArgumentList.Add(a);
        psi.ArgumentList.Add("--veri-dizini");
        psi.ArgumentList.Add(VeriDizini);
        if (reklamli) psi.ArgumentList.Add("--cevrimici-say");
        else
        {
            if (adres < 0) psi.ArgumentList.Add("--cevrimdisi");
            psi.ArgumentList.Add("--reklamsiz");
        }
        psi.ArgumentList.Add("--tohum");
        psi.ArgumentList.Add("7");
        psi.ArgumentList.Add("--bildirimsiz");
        psi.Environment["XDG_CONFIG_HOME"] = Path.Combine(VeriDizini, "config");
        foreach (var s in ekSecenekler) psi.ArgumentList.Add(s);
        foreach (var (ad, deger) in ortam) psi.Environment[ad] = deger;
        _surec = Baslat(psi);
        // Under heavy load the X server or GL now and then fails to give a window (about once in a hundred
        // starts); the program then says so and exits 1. That start is tried once more; any other early end fails.
        if (!PencereyiBul(out var pencere) && _hatalar.Any(h => h.Contains(PencereAcilmadi, StringComparison.Ordinal)))
        {
            _surec.Dispose();
            _hatalar.Clear();
            _surec = Baslat(psi);
            PencereyiBul(out pencere);
        }
        if (pencere == null) throw new InvalidOperationException($"program pencere açmadan bitti: {_surec.ExitCode}\n{string.Join('\n', _hatalar)}");
        Pencere = pencere;
        FareyiCek();
    }

    private const string PencereAcilmadi = "Pencere açılamadı";

    private Process Baslat(ProcessStartInfo psi)
    {
        var surec = Process.Start(psi)!;
        surec.OutputDataReceived += (_, e) =>
        {
            // with --kare-say the program tells each drawn frame
            if (e.Data is { } satir && satir.StartsWith("çizilen kare: ", StringComparison.Ordinal))
                Interlocked.Exchange(ref _cizilenKare, long.Parse(satir["çizilen kare: ".Length..]));
        };
        surec.ErrorDataReceived += (_, e) =>
        {
            if (e.Data == null) return;
            _hatalar.Enqueue(e.Data);
            if (_hatalar.Count > 50) _hatalar.TryDequeue(out string? _);
        };
        surec.BeginOutputReadLine();
        surec.BeginErrorReadLine();
        return surec;
    }

    /// <summary>The pointer is shared by everything on the display: move it off the window.</summary>
    public static void FareyiCek() => Arac.Calistir("xdotool", "mousemove", "0", "0");

    public string VeriDizini { get; }
    public string Pencere { get; }
    public bool Bitti => _surec.HasExited;
    public int CikisKodu => _surec.ExitCode;

    /// <summary>The window's id, or false when the program ended before its window appeared.</summary>
    private bool PencereyiBul([NotNullWhen(true)] out string? pencere)
    {
        var sure = Stopwatch.StartNew();
        while (sure.Elapsed < Bekleme)
        {
            if (_surec.HasExited)
            {
                // the program's own words say why (a display it could not open, a fault it printed): wait for
                // the last of its standard error
                _surec.WaitForExit();
                pencere = null;
                return false;
            }
            var (kod, cikti) = Arac.Calistir("xdotool", "search", "--name", Ekran.Pencere.Baslik);
            if (kod == 0 && cikti.Trim().Length > 0)
            {
                pencere = cikti.Trim().Split('\n')[^1].Trim();
                return true;
            }
            Thread.Sleep(200);
        }
        throw new TimeoutException("pencere bulunamadı");
    }

    public (int Genislik, int Yukseklik) Boyut()
    {
        var (_, cikti) = Arac.Calistir("xdotool", "getwindowgeometry", "--shell", Pencere);
        int w = 0, h = 0;
        foreach (var satir in cikti.Split('\n'))
        {
            if (satir.StartsWith("WIDTH=", StringComparison.Ordinal)) w = int.Parse(satir[6..]);
            if (satir.StartsWith("HEIGHT=", StringComparison.Ordinal)) h = int.Parse(satir[7..]);
        }
        return (w, h);
    }

    public EkranGoruntusu Goruntu()
    {
        var (w, h) = Boyut();
        var dosya = Path.Combine(VeriDizini, "ekran.rgb");
        var (kod, cikti) = Arac.Calistir("import", "-window", Pencere, "-depth", "8", "rgb:" + dosya);
        if (kod != 0) throw new InvalidOperationException("ekran görüntüsü alınamadı: " + cikti);
        var veri = File.ReadAllBytes(dosya);
        if (veri.Length != w * h * 3) throw new InvalidOperationException($"beklenmeyen görüntü boyu {veri.Length} ({w}×{h})");
        return new EkranGoruntusu(w, h, veri);
    }

    /// <summary>Saves a PNG of the window beside the test results, to look at by eye.</summary>
    public void Kaydet(string ad)
    {
        var klasor = Path.Combine(AppContext.BaseDirectory, "ekran-goruntuleri");
        Directory.CreateDirectory(klasor);
        Arac.Calistir("import", "-window", Pencere, Path.Combine(klasor, ad + ".png"));
    }

    /// <summary>Waits until a screenshot passes the check: the game needs a moment to paint its art and draw.</summary>
    public EkranGoruntusu Bekle(Func<EkranGoruntusu, bool> kosul)
    {
        var sure = Stopwatch.StartNew();
        EkranGoruntusu? g = null;
        do
        {
            try
            {
                g = Goruntu();
                if (kosul(g)) return g;
            }
            catch (InvalidOperationException) when (sure.Elapsed < Bekleme)
            {
                // the window is there before it is first shown and sized
            }
            Thread.Sleep(150);
        } while (sure.Elapsed < Bekleme);
        return g ?? Goruntu();
    }

    /// <summary>The strip the window shows under the canvas (the advert banner's), once the game has opened it.</summary>
    public float Ayak { get; set; }

    /// <summary>Where a canvas point is in the window now.</summary>
    public Vector2 Nokta(Vector2 tuval)
    {
        var (w, h) = Boyut();
        return Tuval.Hesapla(w, h, Ayak).EkranaCevir(tuval);
    }

    /// <summary>The program's log so far.</summary>
    public string Gunluk()
    {
        try
        {
            using var akis = new FileStream(Path.Combine(VeriDizini, Uygulama.GunlukDosyasi), FileMode.Open,
                FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            using var okuyucu = new StreamReader(akis);
            return okuyucu.ReadToEnd();
        }
        catch (IOException)
        {
            return "";
        }
    }

    /// <summary>Waits until the log holds the line; false when it did not come in time.</summary>
    public bool GunlukteBekle(string satir, TimeSpan? sure = null)
    {
        var saat = Stopwatch.StartNew();
        while (saat.Elapsed < (sure ?? Bekleme))
        {
            if (Gunluk().Contains(satir, StringComparison.Ordinal)) return true;
            Thread.Sleep(100);
        }
        return false;
    }

    public void FareyiGotur(Vector2 pencereNoktasi) =>
        Arac.Calistir("xdotool", "mousemove", "--window", Pencere, ((int)pencereNoktasi.X).ToString(), ((int)pencereNoktasi.Y).ToString());

    /// <summary>A whole click as one command: xdotool sends the press and the release back to back.</summary>
    public void Tikla(Vector2 pencereNoktasi)
    {
        FareyiGotur(pencereNoktasi);
        Thread.Sleep(150);
        Arac.Calistir("xdotool", "click", "1");
        Thread.Sleep(150);
        FareyiCek();
    }

    /// <summary>A press and a release with pauses between, as a player's click lands.</summary>
    public void BasBirak(Vector2 pencereNoktasi)
    {
        FareyiGotur(pencereNoktasi);
        Thread.Sleep(120);
        TusBas();
        Thread.Sleep(120);
        TusBirak();
        Thread.Sleep(120);
        FareyiCek();
    }

    /// <summary>The token balance the program stored, or -1 while it has stored none.</summary>
    public int SaklananJeton()
    {
        try
        {
            using var d = System.Text.Json.JsonDocument.Parse(File.ReadAllText(Path.Combine(VeriDizini, Uygulama.AyarDosyasi)));
            return d.RootElement.GetProperty("ints").TryGetProperty("kxp", out var p) ? p.GetInt32() : -1;
        }
        catch (Exception e) when (e is IOException or System.Text.Json.JsonException)
        {
            return -1;
        }
    }

    public void TusBas() => Arac.Calistir("xdotool", "mousedown", "1");
    public void TusBirak() => Arac.Calistir("xdotool", "mouseup", "1");
    public void Klavye(string tus) => Arac.Calistir("xdotool", "key", "--window", Pencere, tus);

    public void BoyutVer(int w, int h)
    {
        Arac.Calistir("xdotool", "windowsize", Pencere, w.ToString(), h.ToString());
        var sure = Stopwatch.StartNew();
        while (Boyut() != (w, h) && sure.Elapsed < Bekleme) Thread.Sleep(100);
        FareyiCek();
    }

    public bool BitmesiniBekle(TimeSpan sure) => _surec.WaitForExit(sure);

    public void Dispose()
    {
        if (!_surec.HasExited)
        {
            _surec.Kill(true);
            _surec.WaitForExit(5000);
        }
        _surec.Dispose();
        try { Directory.Delete(VeriDizini, true); } catch (IOException) { }
    }
}
