using Lagoon.Engine;
using Lagoon.Hints;

namespace Lagoon.Save;

/// <summary>
/// Counts the time spent in the resort and the hints looked at, for the summary on the clear screen. The time
/// is written once a minute and when the scene ends (a quit, the clear screen, the title): a save syncs the
/// settings file to disk on the frame that makes it, which is worth it for progress but not every few seconds
/// for a summary figure, so a crash loses at most a minute of the time played.
/// </summary>
public sealed class PlayStats : Component
{
    /// <summary>How often the running time is written.</summary>
    private const double WriteEverySeconds = 60;

    /// <summary>A frame longer than this (the window was asleep, say) counts as this much.</summary>
    private const float LongestFrame = 1f;

    internal Hint? hint;
    private double seconds;
    private double written;

    protected internal override void OnStart()
    {
        seconds = ProgressExtras.ReadNumber(World, ProgressExtras.PlaySecondsKey);
        written = seconds;
        hint?.Shown.Add(CountHint);
    }

    protected internal override void OnFrame()
    {
        seconds += Math.Min(World.Clock.DeltaTime, LongestFrame);
        if (seconds - written >= WriteEverySeconds) Write();
    }

    protected internal override void OnDestroyed()
    {
        if (Started) Write();
    }

    public void CountHint() =>
        ProgressExtras.WriteNumber(World, ProgressExtras.HintsUsedKey, ProgressExtras.ReadNumber(World, ProgressExtras.HintsUsedKey) + 1);

    private void Write()
    {
        ProgressExtras.WriteNumber(World, ProgressExtras.PlaySecondsKey, seconds);
        written = seconds;
    }
}
