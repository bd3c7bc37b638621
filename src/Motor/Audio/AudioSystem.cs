using System.Collections.Generic;
using Motor.Time;

namespace Motor.Audio;

/// <summary>Makes the scene's sounds and starts the delayed ones when they fall due.</summary>
public sealed class AudioSystem
{
    private readonly List<Sound> _scheduled = new();
    private readonly List<Sound> _all = new();

    public AudioSystem(GameTime time, IAudioOutput output)
    {
        Time = time;
        Output = output;
    }

    public GameTime Time { get; }
    public IAudioOutput Output { get; }
    public IReadOnlyList<Sound> All => _all;

    public Sound Create(SoundClip clip)
    {
        Output.Load(clip);
        var s = new Sound(this, clip);
        _all.Add(s);
        return s;
    }

    internal void Schedule(Sound s)
    {
        if (!_scheduled.Contains(s)) _scheduled.Add(s);
    }

    public void Update()
    {
        for (var i = _scheduled.Count - 1; i >= 0; i--)
            if (_scheduled[i].StartIfDue()) _scheduled.RemoveAt(i);
    }
}
