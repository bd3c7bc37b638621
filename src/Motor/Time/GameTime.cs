namespace Motor.Time;

/// <summary>The engine's clocks: the fixed step, game time advanced by ticks, and real time since start.</summary>
public sealed class GameTime
{
    public const float FixedStep = 0.02f;

    /// <summary>Seconds of one fixed tick.</summary>
    public float Step => FixedStep;
    /// <summary>Game seconds: advanced by one step per fixed tick.</summary>
    public float Now { get; internal set; }
    /// <summary>Real seconds since the engine started, as the host reported them.</summary>
    public double RealNow { get; internal set; }
    public long Ticks { get; internal set; }
    public long Frames { get; internal set; }
    /// <summary>Frames per second the host should aim at.</summary>
    public int TargetFrameRate { get; set; } = 60;
}
