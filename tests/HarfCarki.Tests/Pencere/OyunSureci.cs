using System;
using System.Diagnostics;
using System.IO;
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
    private readonly Process _surec;
    private long _cizilenKare;

    /// <summary>Frames drawn so far, as the program printed them (only with --kare-say).</summary>
    public long CizilenKare => Interlocked.Read(ref _cizilenKare);

    public OyunSureci(params string[] ekSecenekler) : this([], ekSecenekler) { }

    /// <summary>The program with extra environment variables (for example a sound setup of the test's own).</summary>
    public OyunSureci((string Ad, string Deger)[] ortam, params string[] ekSecenekler) : this(false, ortam, ekSecenekler) { }

    /// <summary>
    /// The program with its house adverts on, counted as online (nothing is sent out), so the banner, the
    /// interstitials and the videos come. Every other test runs offline with adverts off, undisturbed by them.
    /// </summary>
    public static OyunSureci Reklamli(params string[] ekSecenekler) => new(true, [], ekSecenekler);

    private OyunSureci(bool reklamli, (string Ad, string Deger)[] ortam, string[] ekSecenekler)
    {
        VeriDizini = Directory.CreateTempSubdirectory("harf-carki-test-").FullName;
        var psi = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        psi.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "HarfCarki.dll"));
        psi.ArgumentList.Add("--veri-dizini");
        psi.ArgumentList.Add(VeriDizini);
        if (reklamli) psi.ArgumentList.Add("--cevrimici-say");
        else
        {
            psi.ArgumentList.Add("--cevrimdisi");
            psi.ArgumentList.Add("--reklamsiz");
        }
        psi.ArgumentList.Add("--tohum");
        psi.ArgumentList.Add("7");
        foreach (var s in ekSecenekler) psi.ArgumentList.Add(s);
        foreach (var (ad, deger) in ortam) psi.Environment[ad] = deger;
        _surec = Process.Start(psi)!;
        _surec.OutputDataReceived += (_, e) =>
        {
            // with --kare-say the program tells each drawn frame
            if (e.Data is { } satir && satir.StartsWith("çizilen kare: ", StringComparison.Ordinal))
                Interlocked.Exchange(ref _cizilenKare, long.Parse(satir["çizilen kare: ".Length..]));
        };
        _surec.ErrorDataReceived += (_, _) => { };
        _surec.BeginOutputReadLine();
        _surec.BeginErrorReadLine();
        Pencere = PencereyiBul();
        FareyiCek();
    }

    /// <summary>The pointer is shared by everything on the display: move it off the window.</summary>
    public static void FareyiCek() => Arac.Calistir("xdotool", "mousemove", "0", "0");

    public string VeriDizini { get; }
    public string Pencere { get; }
    public bool Bitti => _surec.HasExited;
    public int CikisKodu => _surec.ExitCode;

    private string PencereyiBul()
    {
        var sure = Stopwatch.StartNew();
        while (sure.Elapsed < Bekleme)
        {
            if (_surec.HasExited) throw new InvalidOperationException("program pencere açmadan bitti: " + _surec.ExitCode);
            var (kod, cikti) = Arac.Calistir("xdotool", "search", "--name", Ekran.Pencere.Baslik);
            if (kod == 0 && cikti.Trim().Length > 0) return cikti.Trim().Split('\n')[^1].Trim();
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
