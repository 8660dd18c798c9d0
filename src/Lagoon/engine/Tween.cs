namespace Lagoon.Engine;

/// <summary>
/// A change of a canvas group's opacity over time, on the world's clock. Easing is a gentle ease-out
/// (quadratic), which reads as a soft fade; a zero duration applies the end value and completes at once.
/// </summary>
public sealed class Tween
{
    internal Tween(CanvasGroup target, float from, float to, float duration, Action? onComplete, double start)
    {
        Target = target;
        From = from;
        To = to;
        Duration = duration;
        OnComplete = onComplete;
        StartTime = start;
    }

    public CanvasGroup Target { get; }
    public float From { get; }
    public float To { get; }
    public float Duration { get; }
    internal Action? OnComplete { get; }
    internal double StartTime { get; }
    public bool IsRunning { get; private set; } = true;
    public bool Completed { get; private set; }

    /// <summary>Stops the tween where it is; its completion callback never runs.</summary>
    public void Kill() => IsRunning = false;

    internal void Apply(double now)
    {
        var t = Duration <= 0f ? 1f : (float)Math.Clamp((now - StartTime) / Duration, 0, 1);
        var eased = 1f - (1f - t) * (1f - t);
        Target.Alpha = From + (To - From) * eased;
        if (t >= 1f)
        {
            IsRunning = false;
            Completed = true;
            OnComplete?.Invoke();
        }
    }
}

public sealed class TweenRunner
{
    private readonly IClock clock;
    private readonly List<Tween> running = new();
    private readonly List<Tween> buffer = new();

    internal TweenRunner(IClock clock) => this.clock = clock;

    public int Count => running.Count;

    /// <summary>Animates <paramref name="group"/>'s opacity from its current value to <paramref name="to"/>.</summary>
    public Tween FadeTo(CanvasGroup group, float to, float duration, Action? onComplete = null)
    {
        var tween = new Tween(group, group.Alpha, to, duration, onComplete, clock.Time);
        if (duration <= 0f) tween.Apply(clock.Time);
        else running.Add(tween);
        return tween;
    }

    internal void Update()
    {
        if (running.Count == 0) return;
        buffer.Clear();
        buffer.AddRange(running);
        foreach (var t in buffer)
        {
            if (t.IsRunning && !t.Target.SceneObject.IsDestroyed) t.Apply(clock.Time);
        }
        running.RemoveAll(t => !t.IsRunning || t.Target.SceneObject.IsDestroyed);
        buffer.Clear();
    }
}
