using System;
using System.Diagnostics;
using System.Threading;
using System.Threading.Tasks;
using HarfCarki.Cizici;
using HarfCarki.Cizim;
using Motor.Input;
using Motor.Logging;
using Motor.Loop;
using Raylib_cs;

namespace HarfCarki.Ekran;

/// <summary>
/// The game's window: 540 × 960 to begin with, resizable, F11 for full screen. Esc goes to the game as its close
/// control, which may only back out of a panel; a close request from the window manager ends the run at once.
/// The game runs every frame, but a frame that would look like the one on screen is not drawn: the window keeps
/// showing it, and only every <see cref="EnUzunAra"/> seconds is a still screen drawn again. A screen whose only
/// motion is decoration (a slowly turning wheel, a glowing caption) is drawn <see cref="SusKaresi"/> times a second.
/// </summary>
public sealed class Pencere : IDisposable
{
    public const int IlkGenislik = 540;
    public const int IlkYukseklik = 960;
    public const string Baslik = "Harf Çarkı";

    private readonly Girdi _girdi;
    private readonly Action _ciz;
    private SahneCizici? _cizici;
    private Tuval _tuval;
    private readonly Stopwatch _saat = Stopwatch.StartNew();
    private double _sonrakiKare;
    private ulong _sonImza;
    private double _sonCizim = double.NegativeInfinity;

    /// <summary>The longest a still screen goes undrawn (a window uncovered with no compositor gets it back).</summary>
    public const double EnUzunAra = 0.5;

    /// <summary>
    /// Frames a second for a screen where only decoration moves: smooth enough for slow motion, and a fraction of
    /// what drawing every frame costs.
    /// </summary>
    public const double SusKaresi = 10;

    /// <summary>
    /// Milliseconds between polls of the window while a frame waits: input is seen within them, and each wake-up
    /// costs the processor a little (at 1 ms the polls of one frame at 40 a second took about half a millisecond).
    /// </summary>
    public const int YoklamaAraligi = 3;

    /// <summary>Frames drawn so far; frames the window left as they were are not counted.</summary>
    public long CizilenKare { get; private set; }

    /// <summary>Draws every frame, changed or not (for measuring what one drawn frame costs).</summary>
    public bool HepCiz { get; set; }

    /// <summary>
    /// Work for the time a frame leaves over: called once after each frame, before its wait, until it returns
    /// false.
    /// </summary>
    public Func<bool>? ArtanZamanda { get; set; }

    /// <summary>Called after every drawn frame with <see cref="CizilenKare"/>.</summary>
    public Action<long>? Cizildi { get; set; }

    /// <param name="log">Where a window that cannot open is told of before the program ends.</param>
    /// <param name="kanca">The mouse hook's symbols, read meanwhile (<see cref="FareKancasi.Oku"/>).</param>
    public Pencere(Log? log = null, Task<FareKancasi.Yerler?>? kanca = null)
    {
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        PencereAcilisi.Ac(IlkGenislik, IlkYukseklik, Baslik, log);
        Raylib.SetWindowMinSize(180, 320);
        // Esc belongs to the game, not to the window library
        Raylib.SetExitKey(KeyboardKey.Null);
        Rlgl.DisableBackfaceCulling();
        // the frame rate is kept here, so the wait can poll input instead of sleeping through it
        Raylib.SetTargetFPS(0);
        _girdi = new Girdi(FareKancasi.Kur(kanca));
        _ciz = Ciz;
    }

    public void Ikon(Resim ikon) => Dokular.Goruntuyle(ikon, goruntu =>
    {
        Raylib.SetWindowIcon(goruntu);
        return 0;
    });

    /// <summary>
    /// Runs frames until the game asks to quit or the window manager closes the window; <paramref name="ilkKare"/>
    /// runs once after the first one.
    /// </summary>
    public void Dongu(Engine motor, SahneCizici cizici, Action? ilkKare = null)
    {
        var saat = Stopwatch.StartNew();
        var onceki = 0.0;
        var ilk = true;
        while (!motor.Platform.App.QuitRequested && !_girdi.KapatmaIstendi)
        {
            var simdi = saat.Elapsed.TotalSeconds;
            TekKare(motor, cizici, simdi - onceki);
            onceki = simdi;
            if (ilk)
            {
                ilk = false;
                ilkKare?.Invoke();
            }
        }
    }

    /// <summary>
    /// One frame: the engine's frame with the input gathered since the last one and the scene drawn when it
    /// changed, then the wait for the frame rate, polling the window every <see cref="YoklamaAraligi"/> ms meanwhile.
    /// </summary>
    public void TekKare(Engine motor, SahneCizici cizici, double gecen)
    {
        _cizici = cizici;
        var w = Raylib.GetScreenWidth();
        var h = Raylib.GetScreenHeight();
        _tuval = Tuval.Hesapla(w, h, motor.Scene.FootHeight);
        motor.ScreenSize = new System.Numerics.Vector2(w, h);
        if (_girdi.Basildi(Key.F11)) Raylib.ToggleBorderlessWindowed();
        var onceki = CizilenKare;
        motor.Frame(gecen, _girdi.Kare, _ciz);
        // drawing swaps and polls the window; an undrawn frame polls it here
        if (CizilenKare == onceki) Raylib.PollInputEvents();

        if (ArtanZamanda != null && !ArtanZamanda()) ArtanZamanda = null;

        _girdi.Temizle();
        _girdi.Biriktir(_tuval);
        var aralik = 1.0 / Math.Max(1, motor.Time.TargetFrameRate);
        var simdi = _saat.Elapsed.TotalSeconds;
        // a late frame starts the count afresh rather than rushing the next ones
        _sonrakiKare = Math.Max(_sonrakiKare + aralik, simdi);
        for (var kalan = _sonrakiKare - simdi; kalan > 0; kalan = _sonrakiKare - _saat.Elapsed.TotalSeconds)
        {
            Thread.Sleep((int)Math.Clamp(kalan * 1000, 1, YoklamaAraligi));
            Raylib.PollInputEvents();
            _girdi.Biriktir(_tuval);
        }
    }

    private void Ciz()
    {
        var imza = _cizici!.Imza(_tuval, _girdi.Kare.Pointer);
        var simdi = _saat.Elapsed.TotalSeconds;
        // a few milliseconds of slack, so the frame that falls due at the decorative rate is not left for the next
        var gecen = simdi - _sonCizim + 0.005;
        if (!HepCiz && imza == _sonImza && gecen < EnUzunAra && !(_cizici.SusGorunuyor && gecen >= 1 / SusKaresi)) return;
        _sonImza = imza;
        _sonCizim = simdi;
        Raylib.BeginDrawing();
        _cizici.Ciz(_tuval, _girdi.Kare.Pointer);
        Raylib.EndDrawing();
        CizilenKare++;
        Cizildi?.Invoke(CizilenKare);
    }

    public void Dispose() => Raylib.CloseWindow();
}
