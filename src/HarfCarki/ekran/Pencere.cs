using System;
using System.Diagnostics;
using System.Threading;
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

    /// <param name="log">Where a window that cannot open is told of before the program ends.</param>
    public Pencere(Log? log = null)
    {
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint);
        PencereAcilisi.Ac(IlkGenislik, IlkYukseklik, Baslik, log);
        Raylib.SetWindowMinSize(180, 320);
        // Esc belongs to the game, not to the window library
        Raylib.SetExitKey(KeyboardKey.Null);
        Rlgl.DisableBackfaceCulling();
        // the frame rate is kept here, so the wait can poll input instead of sleeping through it
        Raylib.SetTargetFPS(0);
        _girdi = new Girdi(FareKancasi.Kur());
        _ciz = Ciz;
    }

    public void Ikon(Resim ikon)
    {
        var goruntu = Dokular.Goruntu(ikon);
        Raylib.SetWindowIcon(goruntu);
        Raylib.UnloadImage(goruntu);
    }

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
    /// One frame: the engine's frame with the input gathered since the last one and the scene drawn, then the
    /// wait for the frame rate, polling the window every millisecond meanwhile.
    /// </summary>
    public void TekKare(Engine motor, SahneCizici cizici, double gecen)
    {
        _cizici = cizici;
        _tuval = Tuval.Hesapla(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        if (_girdi.Basildi(Key.F11)) Raylib.ToggleBorderlessWindowed();
        Raylib.BeginDrawing();
        motor.Frame(gecen, _girdi.Kare, _ciz);
        Raylib.EndDrawing();

        _girdi.Temizle();
        _girdi.Biriktir(_tuval);
        var aralik = 1.0 / Math.Max(1, motor.Time.TargetFrameRate);
        var simdi = _saat.Elapsed.TotalSeconds;
        // a late frame starts the count afresh rather than rushing the next ones
        _sonrakiKare = Math.Max(_sonrakiKare + aralik, simdi);
        while (_saat.Elapsed.TotalSeconds < _sonrakiKare)
        {
            Thread.Sleep(1);
            Raylib.PollInputEvents();
            _girdi.Biriktir(_tuval);
        }
    }

    private void Ciz() => _cizici!.Ciz(_tuval, _girdi.Kare.Pointer);

    public void Dispose() => Raylib.CloseWindow();
}
