using System.Globalization;
using Lagoon.Bench.Harness;

namespace Lagoon.Bench;

/// <summary>
/// Runs the game's benchmarks and prints a Markdown table of the figures.
/// Usage: dotnet run -c Release --project bench/Lagoon.Bench -- [--list] [names...]
/// With no names every benchmark runs. The exit code is 1 when a figure misses its target.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var all = typeof(Program).Assembly.GetTypes()
            .Where(t => t.IsSubclassOf(typeof(Benchmark)) && !t.IsAbstract)
            .Select(t => (Benchmark)Activator.CreateInstance(t)!)
            .OrderBy(b => b.Name, StringComparer.Ordinal)
            .ToList();
        if (args.Contains("--list"))
        {
            foreach (var b in all) Console.WriteLine($"{b.Name,-16} {b.Description}");
            return 0;
        }
        var unknown = args.Where(a => all.All(b => b.Name != a)).ToList();
        if (unknown.Count > 0)
        {
            Console.Error.WriteLine($"Unknown benchmark: {string.Join(", ", unknown)}. Known: {string.Join(", ", all.Select(b => b.Name))}.");
            return 2;
        }
        var chosen = args.Length == 0 ? all : all.Where(b => args.Contains(b.Name)).ToList();

#if DEBUG
        Console.WriteLine("Warning: a Debug build; figures are only meaningful with -c Release.");
#endif
        Console.WriteLine($"{Environment.ProcessorCount} logical processors, .NET {Environment.Version}, {System.Runtime.InteropServices.RuntimeInformation.OSDescription}");
        Console.WriteLine();
        Console.WriteLine("| benchmark | iterations | median | p95 | max | bytes/op (mean, max) | target | met |");
        Console.WriteLine("|---|---:|---:|---:|---:|---:|---|---|");
        var missed = false;
        foreach (var benchmark in chosen)
        {
            Measurement m;
            using (benchmark) m = Measurement.Of(benchmark);
            missed |= !m.MeetsTargets;
            Console.WriteLine($"| {m.Name} | {m.Iterations} | {Time(m.MedianMs)} | {Time(m.P95Ms)} | {Time(m.MaxMs)} | "
                + $"{m.MeanBytes.ToString("0.#", CultureInfo.InvariantCulture)}, {m.MaxBytes} | {Describe(m.Targets)} | {(m.MeetsTargets ? "yes" : "NO")} |");
        }
        return missed ? 1 : 0;
    }

    private static string Time(double ms) =>
        ms >= 1 ? ms.ToString("0.00", CultureInfo.InvariantCulture) + " ms" : (ms * 1000).ToString("0.0", CultureInfo.InvariantCulture) + " µs";

    private static string Describe(Targets t)
    {
        var parts = new List<string>();
        if (t.P95Milliseconds is { } p95) parts.Add($"p95 ≤ {Time(p95)}");
        if (t.BytesPerOperation is { } bytes) parts.Add($"≤ {bytes} B/op");
        return parts.Count == 0 ? "-" : string.Join(", ", parts);
    }
}
