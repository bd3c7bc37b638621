namespace Motor.Audio;

/// <summary>The device side of sound. A host without a device uses <see cref="SilentAudioOutput"/>.</summary>
public interface IAudioOutput
{
    /// <summary>Prepares a clip once, before it is first played.</summary>
    void Load(SoundClip clip);
    void Play(SoundClip clip);
    void Stop(SoundClip clip);
}

public sealed class SilentAudioOutput : IAudioOutput
{
    public void Load(SoundClip clip) { }
    public void Play(SoundClip clip) { }
    public void Stop(SoundClip clip) { }
}
