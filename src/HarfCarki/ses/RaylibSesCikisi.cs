using System;
using System.Collections.Generic;
using Motor.Audio;
using Raylib_cs;
using Sound = Raylib_cs.Sound;

namespace HarfCarki.Ses;

/// <summary>Plays the game's clips on the sound device: each clip becomes a device sound once, when it is loaded.</summary>
public sealed class RaylibSesCikisi : IAudioOutput, IDisposable
{
    private readonly Dictionary<SoundClip, Sound> _sesler = new(ReferenceEqualityComparer.Instance);

    public unsafe void Load(SoundClip clip)
    {
        if (_sesler.ContainsKey(clip) || clip.Samples.Length == 0) return;
        fixed (short* ornekler = clip.Samples)
        {
            var dalga = new Wave
            {
                SampleCount = (uint)clip.Samples.Length, SampleRate = SoundClip.SampleRate, SampleSize = 16,
                Channels = 1, Data = ornekler,
            };
            _sesler[clip] = Raylib.LoadSoundFromWave(dalga);
        }
    }

    public void Play(SoundClip clip)
    {
        if (!_sesler.ContainsKey(clip)) Load(clip);
        if (_sesler.TryGetValue(clip, out var s)) Raylib.PlaySound(s);
    }

    public void Stop(SoundClip clip)
    {
        if (_sesler.TryGetValue(clip, out var s)) Raylib.StopSound(s);
    }

    public void Dispose()
    {
        foreach (var s in _sesler.Values) Raylib.UnloadSound(s);
        _sesler.Clear();
    }
}
