using Lagoon.Advertising.House;

namespace Lagoon.Desktop.Cli;

/// <summary>A tap injected at a window point on a given frame (1-based), for smoke tests of the click path.</summary>
public readonly record struct ScheduledClick(int X, int Y, int Frame);

/// <summary>What the player (or a test) asked for on the command line.</summary>
public sealed class DesktopOptions
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    public string? DataDir { get; set; }
    public int WindowWidth { get; set; } = DefaultWidth;
    public int WindowHeight { get; set; } = DefaultHeight;
    public bool Fullscreen { get; set; }

    /// <summary>Draw every frame in full instead of showing the last picture again while nothing changes.</summary>
    public bool RedrawAlways { get; set; }

    /// <summary>False draws the scene without shadows, to compare pictures and frame costs.</summary>
    public bool Shadows { get; set; } = true;

    /// <summary>False draws every object on its own instead of merging what stands still, to compare pictures and frame costs.</summary>
    public bool MergeStill { get; set; } = true;

    /// <summary>Quit after this many drawn frames and print the timing figures.</summary>
    public int? Frames { get; set; }

    public string Scene { get; set; } = "Title";

    /// <summary>The folder the tour saves its pictures (and its log) into; null when not touring.</summary>
    public string? TourDir { get; set; }

    /// <summary>Full path of the PNG written from the last frame (only with <see cref="Frames"/>).</summary>
    public string? Screenshot { get; set; }

    public AdFill Ads { get; set; } = AdFill.Fill;
    public List<ScheduledClick> Clicks { get; } = new();
    public bool Help { get; set; }

    /// <summary>Every log line on standard error, not only the errors.</summary>
    public bool Verbose { get; set; }
    public bool Version { get; set; }
}
