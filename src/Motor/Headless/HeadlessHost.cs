using System;
using System.Numerics;
using Motor.Input;
using Motor.Logging;
using Motor.Loop;
using Motor.Scene;
using Motor.Services;
using Motor.Settings;
using Motor.Time;

namespace Motor.Headless;

/// <summary>
/// Runs an engine without a window: in-memory settings, a manual clock, a seeded random source and recording
/// fakes. It runs the same frame as the program and presses buttons the way a player would, through the
/// pointer, so a press on a hidden, disabled or covered button is refused. A test may bring its own random source
/// in place of the seeded one.
/// </summary>
public sealed class HeadlessHost
{
    private readonly InputFrame _input = new();

    public HeadlessHost(int seed = 1, MemorySettingsFile? settings = null, DateTime? now = null,
        NetworkReachability network = NetworkReachability.NotReachable, IRandomSource? random = null,
        Func<IClock, IGamesService>? games = null, IShare? share = null)
    {
        SettingsFile = settings ?? new MemorySettingsFile();
        Clock = new ManualClock(now ?? new DateTime(2026, 12, 22, 12, 0, 0, DateTimeKind.Local));
        Network = new FixedReachability(network);
        Games = games?.Invoke(Clock) ?? Services;
        var paylasim = share ?? Services;
        Engine = new Engine(new EngineParts
        {
            Log = new Log(null, toStderr: false),
            Settings = new SettingsStore(SettingsFile),
            Clock = Clock,
            Random = random ?? new SeededRandom(seed),
            AudioOutput = Audio,
            Platform = new Platform
            {
                Adverts = Adverts, Games = Games, Notifications = Services, Share = paylasim,
                Web = Web, Urls = Services, Network = Network, App = App,
            },
        });
    }

    public Engine Engine { get; }
    public MemorySettingsFile SettingsFile { get; }
    public ManualClock Clock { get; }
    public FixedReachability Network { get; }
    public RecordingAudioOutput Audio { get; } = new();
    public RecordingAdverts Adverts { get; } = new();
    public RecordingWebGet Web { get; } = new();
    public RecordingServices Services { get; } = new();
    /// <summary>The recording services, unless the test handed in a games service of its own.</summary>
    public IGamesService Games { get; }
    public AppControl App { get; } = new();
    public SceneRoot Scene => Engine.Scene;
    public Log Log => Engine.Log;

    /// <summary>Runs frames of exactly one fixed tick each.</summary>
    public void RunTicks(int ticks)
    {
        for (var i = 0; i < ticks; i++) Frame(GameTime.FixedStep);
    }

    public void RunSeconds(float seconds) => RunTicks((int)MathF.Round(seconds / GameTime.FixedStep));

    /// <summary>A frame with no ticks, for input only.</summary>
    public void Frame(double realDelta = 0)
    {
        Engine.Frame(realDelta, _input);
        _input.Clear();
    }

    public SceneObject Get(string name) => Scene.Get(name);

    /// <summary>
    /// Clicks the middle of the object with the pointer. False when the click did not reach an interactable
    /// button of that object (hidden, disabled, or beneath another object that catches the pointer).
    /// </summary>
    public bool Press(SceneObject o)
    {
        if (!o.ActiveInHierarchy || o.Button is not { Interactable: true }) return false;
        var centre = Vector2.Transform(Vector2.Zero, o.WorldMatrix);
        if (Engine.Pointer.HitTest(centre) != o) return false;
        var clicked = false;
        var b = o.Button;
        var before = b.Clicked;
        b.Clicked = () => { clicked = true; before?.Invoke(); };
        try
        {
            Click(centre);
        }
        finally
        {
            b.Clicked = before;
        }
        return clicked;
    }

    public bool Press(string name) => Press(Get(name));

    /// <summary>A press and release at a canvas point, in one frame.</summary>
    public void Click(Vector2 canvasPoint)
    {
        _input.Pointer = canvasPoint;
        _input.PointerInside = true;
        _input.Press();
        _input.Release();
        Frame();
    }

    /// <summary>Types characters as the keyboard would, in one frame.</summary>
    public void Type(string text)
    {
        foreach (var c in text) _input.Typed.Add(c);
        Frame();
    }

    /// <summary>The window gains or loses the input focus; the engine hears of it in the next frame.</summary>
    public void SetFocus(bool focused)
    {
        _input.HasFocus = focused;
        Frame();
    }

    public void PressKey(Key key)
    {
        _input.Keys.Add(key);
        Frame();
    }
}
