using System;

namespace Motor.Time;

/// <summary>The engine's random source: whole numbers from a lower bound up to, not including, an upper one.</summary>
public interface IRandomSource
{
    int Range(int minInclusive, int maxExclusive);
    float Value();
}

public sealed class SeededRandom : IRandomSource
{
    private readonly Random _random;

    public SeededRandom(int seed) => _random = new Random(seed);
    public SeededRandom() => _random = Random.Shared;

    public int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : _random.Next(minInclusive, maxExclusive);

    public float Value() => _random.NextSingle();
}
