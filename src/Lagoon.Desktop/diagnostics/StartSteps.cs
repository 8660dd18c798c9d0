using System.Globalization;
using Lagoon.Engine;

namespace Lagoon.Desktop.Diagnostics;

/// <summary>
/// The moments the start-up reaches its steps, on the main thread and the set-up thread alike, printed
/// by a measured run (<c>--frames</c>) after its first scene frame, so the start's timeline can be read
/// off any run. A step is marked once, during the start; nothing is marked per frame.
/// </summary>
internal static class StartSteps
{
    private const int Capacity = 40;

    private static readonly string[] Names = new string[Capacity];
    private static readonly DateTime[] Times = new DateTime[Capacity];
    private static int count;

    public static void Mark(string step)
    {
        var at = WallClock.UtcNow;
        var i = Interlocked.Increment(ref count) - 1;
        if (i >= Capacity) return;
        Times[i] = at;
        Volatile.Write(ref Names[i], step);
    }

    /// <summary>The steps marked so far, in the order they came, as milliseconds after process start.</summary>
    public static void Report(TextWriter output, DateTime processStartUtc)
    {
        var n = Math.Min(Volatile.Read(ref count), Capacity);
        var order = Enumerable.Range(0, n).Where(i => Volatile.Read(ref Names[i]) != null).OrderBy(i => Times[i]);
        output.WriteLine("start-up steps (ms after process start):");
        foreach (var i in order)
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  {(Times[i] - processStartUtc).TotalMilliseconds,7:F1}  {Names[i]}"));
    }
}
