namespace Lagoon.Desktop.Tour;

/// <summary>What the tour waits for before its script goes on, or the picture it takes now.</summary>
internal readonly record struct TourStep(int FrameCount, double Duration, Func<bool>? Condition, string? Picture, string? Awaited = null, bool Marked = false)
{
    /// <summary>Lets the game run this many frames first.</summary>
    public static TourStep Frames(int count) => new(count, 0, null, null);

    /// <summary>Lets the game run for this long on its own clock, at least one frame.</summary>
    public static TourStep Seconds(double seconds) => new(1, seconds, null, null);

    /// <summary>Lets the game run until the condition holds, or for <paramref name="timeout"/> at most; <paramref name="awaited"/> names it for the log.</summary>
    public static TourStep Until(Func<bool> condition, double timeout, string awaited) => new(1, timeout, condition, null, awaited);

    /// <summary>Saves the game as it stands now as NAME.png.</summary>
    public static TourStep Shoot(string name) => new(0, 0, null, name);

    /// <summary>Saves the game as it stands now as NAME.png, with every spot that takes a tap outlined.</summary>
    public static TourStep ShootMarked(string name) => new(0, 0, null, name, Marked: true);
}
