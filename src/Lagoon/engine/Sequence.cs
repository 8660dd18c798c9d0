namespace Lagoon.Engine;

public enum WaitKind
{
    Frames,
    Seconds,
}

/// <summary>What a timed sequence waits for before it goes on: a number of frames or of seconds.</summary>
public readonly record struct Wait(WaitKind Kind, double Amount)
{
    public static Wait Seconds(double seconds) => new(WaitKind.Seconds, seconds);
    public static Wait Frames(int frames) => new(WaitKind.Frames, frames);
    public static Wait NextFrame => new(WaitKind.Frames, 1);
}

/// <summary>
/// A running timed sequence. It runs up to its first wait when started, then is resumed by the world once
/// per frame when its wait is over. Stopping it ends it before its next step.
/// </summary>
public sealed class Sequence
{
    private readonly IEnumerator<Wait> routine;
    private double resumeAt;
    private long resumeFrame;

    internal Sequence(Component owner, IEnumerator<Wait> routine, string name)
    {
        Owner = owner;
        this.routine = routine;
        Name = name;
    }

    public string Name { get; }
    public Component Owner { get; }
    public bool IsRunning { get; private set; } = true;

    public void Stop() => IsRunning = false;

    // A wait that ends within a microsecond of a frame counts as over, so steps of 0.1 s add up to 0.5 s.
    private const double Tolerance = 1e-6;

    internal void Step(World world)
    {
        if (!routine.MoveNext())
        {
            IsRunning = false;
            return;
        }
        var wait = routine.Current;
        if (wait.Kind == WaitKind.Seconds)
        {
            resumeAt = world.Clock.Time + wait.Amount;
            resumeFrame = world.FrameCount + 1;
        }
        else
        {
            resumeAt = double.MinValue;
            resumeFrame = world.FrameCount + Math.Max(1, (long)wait.Amount);
        }
    }

    internal bool Due(World world) => world.FrameCount >= resumeFrame && world.Clock.Time + Tolerance >= resumeAt;
}

/// <summary>Owns the running sequences and resumes them once per frame.</summary>
public sealed class SequenceRunner
{
    private readonly World world;
    private readonly List<Sequence> running = new();
    private readonly List<Sequence> buffer = new();

    internal SequenceRunner(World world) => this.world = world;

    public int Count => running.Count;

    internal Sequence Start(Component owner, IEnumerator<Wait> routine, string name)
    {
        var s = new Sequence(owner, routine, name);
        s.Step(world);
        if (s.IsRunning) running.Add(s);
        return s;
    }

    internal void StopOwnedBy(Component owner)
    {
        foreach (var s in running)
        {
            if (s.Owner == owner) s.Stop();
        }
    }

    internal void Resume()
    {
        if (running.Count == 0) return;
        buffer.Clear();
        buffer.AddRange(running);
        foreach (var s in buffer)
        {
            if (s.IsRunning && s.Due(world)) s.Step(world);
        }
        running.RemoveAll(s => !s.IsRunning);
        buffer.Clear();
    }
}
