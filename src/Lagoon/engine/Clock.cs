namespace Lagoon.Engine;

/// <summary>Time as the game sees it. The window's clock follows real time; the test clock is stepped by hand.</summary>
public interface IClock
{
    /// <summary>Seconds since the clock started.</summary>
    double Time { get; }

    /// <summary>Seconds the current frame covers.</summary>
    float DeltaTime { get; }

    /// <summary>Wall-clock time in UTC, for rules measured in hours (advertisement expiry, review quota).</summary>
    DateTime UtcNow { get; }
}

/// <summary>A clock moved only by <see cref="Advance"/>; tests can also move the wall clock.</summary>
public sealed class ManualClock : IClock
{
    public ManualClock(DateTime? startUtc = null) => StartUtc = startUtc ?? new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    public double Time { get; private set; }
    public float DeltaTime { get; private set; }
    public DateTime StartUtc { get; set; }
    public DateTime UtcNow => StartUtc.AddSeconds(Time);

    public void Advance(float seconds)
    {
        DeltaTime = seconds;
        Time += seconds;
    }
}

/// <summary>
/// Real time, for the window. <see cref="Tick"/> is called once at the start of each frame. Game time is
/// capped per frame; the wall clock is not, so hours measured in it stay true across a stall or a sleep.
/// </summary>
public sealed class RealClock : IClock
{
    private readonly System.Diagnostics.Stopwatch watch = System.Diagnostics.Stopwatch.StartNew();
    private double last;

    public double Time { get; private set; }
    public float DeltaTime { get; private set; }
    public DateTime UtcNow => DateTime.UtcNow;

    public void Tick()
    {
        var now = watch.Elapsed.TotalSeconds;
        // A frame that stalled (window dragged, debugger) must not make a fade jump to its end.
        DeltaTime = (float)Math.Min(now - last, 0.1);
        Time += DeltaTime;
        last = now;
    }
}
