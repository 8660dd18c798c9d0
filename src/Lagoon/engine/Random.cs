namespace Lagoon.Engine;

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
