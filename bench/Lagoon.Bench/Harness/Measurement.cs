using System.Diagnostics;

namespace Lagoon.Bench.Harness;

/// <summary>What a run of a benchmark measured, per operation.</summary>
public sealed record Measurement(string Name, string Description, int Iterations,
    double MedianMs, double P95Ms, double MaxMs, double MeanBytes, long MaxBytes, Targets Targets)
{
    public bool MeetsTargets =>
        (Targets.P95Milliseconds is not { } p95 || P95Ms <= p95) &&
        (Targets.BytesPerOperation is not { } bytes || MaxBytes <= bytes);

    /// <summary>
    /// Runs the warm-up, then times each operation on its own and counts what it allocated on this thread.
    /// Garbage collection is forced before the measured iterations so a warm-up's garbage is not billed to them.
    /// </summary>
    public static Measurement Of(Benchmark benchmark)
    {
        benchmark.Setup();
        for (var i = 0; i < benchmark.WarmUpIterations; i++) benchmark.RunOnce();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        var ticks = new long[benchmark.Iterations];
        var bytes = new long[benchmark.Iterations];
        for (var i = 0; i < ticks.Length; i++)
        {
            var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            var started = Stopwatch.GetTimestamp();
            benchmark.RunOnce();
            ticks[i] = Stopwatch.GetTimestamp() - started;
            bytes[i] = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        }

        Array.Sort(ticks);
        static double Ms(long t) => t * 1000.0 / Stopwatch.Frequency;
        return new Measurement(benchmark.Name, benchmark.Description, ticks.Length,
            Ms(Percentile(ticks, 0.50)), Ms(Percentile(ticks, 0.95)), Ms(ticks[^1]),
            bytes.Average(), bytes.Max(), benchmark.Targets);
    }

    // Nearest rank on a sorted array.
    private static long Percentile(long[] sorted, double p) =>
        sorted[Math.Clamp((int)Math.Ceiling(p * sorted.Length) - 1, 0, sorted.Length - 1)];
}
