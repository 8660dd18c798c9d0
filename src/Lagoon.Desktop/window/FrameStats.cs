namespace Lagoon.Desktop.Window;

/// <summary>Frame times of a measured run, kept in a fixed buffer so measuring does not allocate.</summary>
public sealed class FrameStats
{
    private readonly double[] milliseconds;

    public FrameStats(int capacity) => milliseconds = new double[Math.Max(1, capacity)];

    public int Count { get; private set; }

    public void Add(double ms)
    {
        if (Count < milliseconds.Length) milliseconds[Count++] = ms;
    }

    /// <summary>The median, 95th percentile and longest of the frames from the <paramref name="from"/>th on.</summary>
    public (double Median, double P95, double Max) Summary(int from = 0)
    {
        if (Count <= from) return (0, 0, 0);
        var sorted = milliseconds[from..Count];
        Array.Sort(sorted);
        var n = sorted.Length;
        var median = n % 2 == 1 ? sorted[n / 2] : (sorted[n / 2 - 1] + sorted[n / 2]) / 2;
        // Nearest rank: the smallest time that at least 95 % of frames stay within.
        var p95 = sorted[Math.Max(0, (int)Math.Ceiling(0.95 * n) - 1)];
        return (median, p95, sorted[^1]);
    }
}
