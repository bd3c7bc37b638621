namespace Motor.Scene;

/// <summary>
/// A simple burst of particles: <see cref="Play"/> starts one, the engine ages it by game time and the renderer
/// draws the sparks from <see cref="Age"/> alone, so nothing is allocated while it runs.
/// </summary>
public sealed class ParticlePart
{
    public Color32 Color { get; set; } = new(255, 220, 80);
    public int Count { get; set; } = 24;
    public float Duration { get; set; } = 1.2f;
    public float Speed { get; set; } = 220;
    /// <summary>Seconds since the burst started, or -1 when none runs.</summary>
    public float Age { get; internal set; } = -1;
    public int Seed { get; private set; }
    public int PlayCount { get; private set; }
    public bool IsPlaying => Age >= 0;

    public void Play()
    {
        Age = 0;
        PlayCount++;
        Seed = PlayCount * 7919;
    }

    internal void Advance(float step)
    {
        if (Age < 0) return;
        Age += step;
        if (Age > Duration) Age = -1;
    }
}
