using Lagoon.Content.Pictures;
using Lagoon.Engine;
using Lagoon.Save;
using Lagoon.Scenes.Shared;

namespace Lagoon.Scenes.Clear;

/// <summary>The line under the clear screen's thanks: how long the game took and how many hints it needed.</summary>
public static class ClearSummary
{
    public static Text Build(World world, SceneObject canvas, RectF rect)
    {
        var seconds = ProgressExtras.ReadNumber(world, ProgressExtras.PlaySecondsKey);
        var hints = (long)ProgressExtras.ReadNumber(world, ProgressExtras.HintsUsedKey);
        return SceneKit.Label(world, "Summary", canvas, rect, Line(seconds, hints), 26, ScreenArt.TitleText);
    }

    public static string Line(double seconds, long hints) =>
        $"Time played: {ProgressExtras.FormatTime(seconds)}   ·   Hints used: {(hints == 0 ? "none" : hints.ToString(System.Globalization.CultureInfo.InvariantCulture))}";
}
