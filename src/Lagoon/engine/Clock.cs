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

/// <summary>A clock the window moves on once at the start of each frame.</summary>
public interface IFrameClock : IClock
{
    void Tick();
}

/// <summary>
/// Real time, for the window. <see cref="Tick"/> is called once at the start of each frame. Game time is
/// capped per frame; the wall clock is not, so hours measured in it stay true across a stall or a sleep.
/// </summary>
public sealed class RealClock : IFrameClock
{
    private readonly long started = WallClock.Timestamp();
    private double last;

    public double Time { get; private set; }
    public float DeltaTime { get; private set; }
    public DateTime UtcNow => WallClock.UtcNow;

    public void Tick()
    {
        var now = WallClock.Since(started).TotalSeconds;
        // A frame that stalled (window dragged, debugger) must not make a fade jump to its end.
        DeltaTime = (float)Math.Min(now - last, 0.1);
        Time += DeltaTime;
        last = now;
    }
}

/// <summary>
/// One sixtieth of a second per frame however long the frame really took, for the window's scripted runs
/// (the tour): what waits a second of game time waits sixty frames, drawn as fast as the machine can.
/// </summary>
public sealed class FixedStepClock : IFrameClock
{
    private readonly DateTime startUtc = WallClock.UtcNow;

    public double Time { get; private set; }
    public float DeltaTime { get; private set; }
    public DateTime UtcNow => startUtc.AddSeconds(Time);

    public void Tick()
    {
        DeltaTime = HeadlessHost.FrameSeconds;
        Time += DeltaTime;
    }
}

/// <summary>
/// The machine's clock, read here and nowhere else. Game rules read their world's <see cref="IClock"/>;
/// this is for what stands outside a world: where the window's clocks start, the stamps of log lines and
/// of files set aside, and the desktop's measured runs.
/// </summary>
public static class WallClock
{
#pragma warning disable RS0030 // The banned wall-clock reads are allowed here: this is the one place that makes them.
    public static DateTime UtcNow => DateTime.UtcNow;

    /// <summary>A high-resolution timestamp for measuring real time with <see cref="Since"/>.</summary>
    public static long Timestamp() => System.Diagnostics.Stopwatch.GetTimestamp();

    public static TimeSpan Since(long timestamp) => System.Diagnostics.Stopwatch.GetElapsedTime(timestamp);

    public static TimeSpan Between(long start, long end) => System.Diagnostics.Stopwatch.GetElapsedTime(start, end);
#pragma warning restore RS0030
}
