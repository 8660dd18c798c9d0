namespace Lagoon.Engine;

// The engine's random: the one place that makes a System.Random (banned elsewhere, so every draw goes
// through an IRandom a test can script).
#pragma warning disable RS0030

/// <summary>A uniform random integer in [min, maxExclusive).</summary>
public interface IRandom
{
    int Range(int minInclusive, int maxExclusive);
}

public sealed class SystemRandom : IRandom
{
    private readonly System.Random random = new();

    public int Range(int minInclusive, int maxExclusive) => random.Next(minInclusive, maxExclusive);
}

/// <summary>Hands out queued values first, then falls back to a seeded generator; for tests.</summary>
public sealed class ScriptedRandom : IRandom
{
    private readonly Queue<int> queued = new();
    private readonly System.Random fallback = new(1234);

    public void Enqueue(params int[] values)
    {
        foreach (var v in values) queued.Enqueue(v);
    }

    public int Range(int minInclusive, int maxExclusive) =>
        queued.Count > 0 ? queued.Dequeue() : fallback.Next(minInclusive, maxExclusive);
}

/// <summary>The same sequence for the same seed on every run, for what must sound or look alike each time.</summary>
public sealed class SeededRandom : IRandom
{
    private readonly System.Random random;

    public SeededRandom(int seed) => random = new System.Random(seed);

    public int Range(int minInclusive, int maxExclusive) => random.Next(minInclusive, maxExclusive);

    /// <summary>A uniform number in [0, 1).</summary>
    public double NextDouble() => random.NextDouble();
}
#pragma warning restore RS0030
