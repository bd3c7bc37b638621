using Motor.Time;

namespace Motor.Audio;

/// <summary>
/// One playable sound of the scene: a clip with its own playback state, kept by game time so that
/// "is playing" and the playback time read the same with or without a device.
/// </summary>
public sealed class Sound
{
    private readonly AudioSystem _audio;
    private float _startAt = float.NegativeInfinity;
    private bool _started;

    internal Sound(AudioSystem audio, SoundClip clip)
    {
        _audio = audio;
        Clip = clip;
    }

    public SoundClip Clip { get; }
    public int PlayCount { get; private set; }

    private GameTime Time => _audio.Time;

    /// <summary>Seconds since the sound started, or 0 when it is not playing.</summary>
    public float PlaybackTime => IsPlaying ? Time.Now - _startAt : 0;

    public bool IsPlaying => _started && Time.Now >= _startAt && Time.Now - _startAt < Clip.Length;

    public void Play() => PlayDelayed(0);

    /// <summary>Starts the sound after a delay in game seconds, restarting it if it runs.</summary>
    public void PlayDelayed(float delay)
    {
        _startAt = Time.Now + delay;
        _started = true;
        PlayCount++;
        if (delay <= 0) _audio.Output.Play(Clip);
        else _audio.Schedule(this);
    }

    public void Stop()
    {
        _started = false;
        _audio.Output.Stop(Clip);
    }

    /// <summary>Called by the audio system each frame for a delayed start; true once it has started.</summary>
    internal bool StartIfDue()
    {
        if (!_started) return true;
        if (Time.Now < _startAt) return false;
        _audio.Output.Play(Clip);
        return true;
    }
}
