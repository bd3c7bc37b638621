using System;

namespace Motor.Audio;

/// <summary>A sound as mono 16-bit samples, made in code at start-up. Its length is known without a device.</summary>
public sealed class SoundClip
{
    public const int SampleRate = 22050;

    public SoundClip(string name, short[] samples)
    {
        Name = name;
        Samples = samples;
    }

    public string Name { get; }
    public short[] Samples { get; }
    public float Length => Samples.Length / (float)SampleRate;

    /// <summary>Builds a clip from a function of time in seconds returning -1..1.</summary>
    public static SoundClip Synthesize(string name, float seconds, Func<float, float> wave)
    {
        var n = Math.Max(1, (int)(seconds * SampleRate));
        var s = new short[n];
        for (var i = 0; i < n; i++)
        {
            var v = Math.Clamp(wave(i / (float)SampleRate), -1f, 1f);
            s[i] = (short)(v * 32000);
        }
        return new SoundClip(name, s);
    }
}
