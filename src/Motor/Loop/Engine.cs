using System;
using Motor.Audio;
using Motor.Input;
using Motor.Logging;
using Motor.Scene;
using Motor.Services;
using Motor.Settings;
using Motor.Tasks;
using Motor.Time;

namespace Motor.Loop;

/// <summary>
/// The engine the game lives in. One frame: input → fixed ticks (50 a second from accumulated real time, at most
/// <see cref="MaxTicksPerFrame"/> a frame) → task steps → drawing → end-of-frame task steps → a settings write
/// when a key changed. The desktop program and the headless host run this very frame.
/// </summary>
public sealed class Engine
{
    public const int MaxTicksPerFrame = 8;

    private double _accumulator;
    private float _lastParticleTime;

    public Engine(EngineParts parts)
    {
        Log = parts.Log;
        Settings = parts.Settings;
        Clock = parts.Clock;
        Random = parts.Random;
        Platform = parts.Platform;
        Time = new GameTime();
        Tasks = new TaskRunner(Time, Log);
        Audio = new AudioSystem(Time, parts.AudioOutput);
        Scene = new SceneRoot();
        Pointer = new PointerRouter(Scene);
    }

    public SceneRoot Scene { get; }
    public GameTime Time { get; }
    public TaskRunner Tasks { get; }
    public SettingsStore Settings { get; }
    public Log Log { get; }
    public IClock Clock { get; }
    public IRandomSource Random { get; }
    public AudioSystem Audio { get; }
    public Platform Platform { get; }
    public PointerRouter Pointer { get; }

    /// <summary>Whether the window has the input focus, as the host last reported it.</summary>
    public bool HasFocus { get; private set; } = true;

    /// <summary>The window gained (true) or lost (false) the input focus.</summary>
    public event Action<bool>? FocusChanged;

    /// <summary>Keys that no text field took, in the order they came.</summary>
    public event Action<Key>? KeyDown;
    /// <summary>Characters typed while no text field had the keyboard.</summary>
    public event Action<char>? CharTyped;
    /// <summary>Keys that come while the game is paused; the game itself hears none of them then.</summary>
    public event Action<Key>? PausedKeyDown;

    /// <summary>
    /// Holds the game where it is, as a phone does while a full-screen advert covers it: no fixed ticks (so no
    /// game time passes) and no keys for the game. Frames, real-time tasks and drawing go on.
    /// </summary>
    public bool Paused { get; set; }

    /// <summary>The size of the window in pixels, as the host last reported it.</summary>
    public System.Numerics.Vector2 ScreenSize { get; set; } = new(540, 960);

    /// <summary>Runs one frame of <paramref name="realDelta"/> real seconds.</summary>
    public void Frame(double realDelta, InputFrame input, Action? draw = null)
    {
        Time.Frames++;
        Time.RealNow += realDelta;
        // before the start-ups, so a component that starts this frame reads the window's real focus
        if (input.HasFocus != HasFocus)
        {
            HasFocus = input.HasFocus;
            FocusChanged?.Invoke(HasFocus);
        }
        Scene.StartPending();

        Pointer.Process(input);
        RouteKeys(input);

        // Time under a pause is not caught up afterwards: the game resumes exactly where it was.
        _accumulator = Paused ? 0 : _accumulator + realDelta;
        var ticks = 0;
        // a pause that begins inside a tick holds the ticks still due in this frame too
        while (!Paused && _accumulator >= GameTime.FixedStep && ticks < MaxTicksPerFrame)
        {
            Tick();
            _accumulator -= GameTime.FixedStep;
            ticks++;
        }
        // A long stall (a dragged window, a slow disk) is dropped rather than caught up in a burst.
        if (ticks == MaxTicksPerFrame && _accumulator > GameTime.FixedStep) _accumulator = 0;

        Tasks.Step();
        Audio.Update();
        AdvanceParticles(Scene, Time.Now - _lastParticleTime);
        _lastParticleTime = Time.Now;

        draw?.Invoke();
        Tasks.StepEndOfFrame();
        Settings.FlushWhenDue(Time.RealNow);
    }

    /// <summary>One fixed tick, exactly as a frame runs it.</summary>
    public void Tick()
    {
        Time.Now += GameTime.FixedStep;
        Time.Ticks++;
        Scene.StartPending();
        Scene.FixedTick();
    }

    private void RouteKeys(InputFrame input)
    {
        if (Paused)
        {
            foreach (var k in input.Keys) PausedKeyDown?.Invoke(k);
            return;
        }
        var field = Pointer.FocusedField?.InputField;
        foreach (var c in input.Typed)
        {
            if (field != null) TypeInto(field, c);
            else CharTyped?.Invoke(c);
        }
        foreach (var k in input.Keys)
        {
            if (field != null && k == Key.Backspace)
            {
                if (field.Text.Length > 0) field.Text = field.Text[..^1];
                continue;
            }
            if (field != null && k == Key.Enter) { Pointer.FocusField(null); continue; }
            KeyDown?.Invoke(k);
        }
    }

    private static void TypeInto(InputFieldPart field, char c)
    {
        if (char.IsControl(c)) return;
        if (field.Filter != null) c = field.Filter(c);
        if (c == '\0' || field.Text.Length >= field.MaxLength) return;
        field.Text += c;
    }

    private static void AdvanceParticles(SceneObject o, float step)
    {
        o.Particles?.Advance(step);
        var kids = o.Children;
        for (var i = 0; i < kids.Count; i++) AdvanceParticles(kids[i], step);
    }
}

/// <summary>What a host hands the engine: the log, the store, the clocks and the services.</summary>
public sealed class EngineParts
{
    public required Log Log { get; init; }
    public required SettingsStore Settings { get; init; }
    public required IClock Clock { get; init; }
    public required IRandomSource Random { get; init; }
    public IAudioOutput AudioOutput { get; init; } = new SilentAudioOutput();
    public Platform Platform { get; init; } = new();
}
