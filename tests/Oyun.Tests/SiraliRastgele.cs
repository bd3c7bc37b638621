using System;
using System.Collections.Generic;
using Motor.Time;

namespace Oyun.Tests;

/// <summary>Whole numbers handed out in a given order; while none are queued, a seeded source answers.</summary>
public sealed class SiraliRastgele(int tohum) : IRandomSource
{
    private readonly SeededRandom _yedek = new(tohum);
    public Queue<int> Sira { get; } = new();
    /// <summary>Every range asked for, in order.</summary>
    public List<(int Min, int Max)> Istekler { get; } = new();

    public int Range(int minInclusive, int maxExclusive)
    {
        Istekler.Add((minInclusive, maxExclusive));
        if (Sira.Count == 0) return _yedek.Range(minInclusive, maxExclusive);
        var v = Sira.Dequeue();
        if (v < minInclusive || v >= maxExclusive && maxExclusive > minInclusive)
            throw new InvalidOperationException($"scripted {v} outside [{minInclusive}, {maxExclusive})");
        return v;
    }

    public float Value() => _yedek.Value();
}
