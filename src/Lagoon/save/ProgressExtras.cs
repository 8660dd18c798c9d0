using System.Globalization;
using Lagoon.Engine;

namespace Lagoon.Save;

/// <summary>
/// What the game keeps beside the progress record, each under a key of its own so the record's format never
/// changes: the time played, the hints looked at and the clue notebook. A new game clears them with the record.
/// </summary>
public static class ProgressExtras
{
    public const string PlaySecondsKey = "PLAY_SECONDS";
    public const string HintsUsedKey = "HINTS_USED";
    public const string NotebookKey = "CLUE_NOTEBOOK";

    private static readonly string[] Keys = { PlaySecondsKey, HintsUsedKey, NotebookKey };

    public static void Clear(ISettingsStore settings)
    {
        foreach (var key in Keys) settings.DeleteKey(key);
    }

    /// <summary>A stored count or number of seconds; 0 when there is none, and 0 with a log line when the stored text is no such number.</summary>
    public static double ReadNumber(World world, string key)
    {
        var text = world.Settings.GetString(key);
        if (text == null) return 0;
        if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && value >= 0 && double.IsFinite(value)) return value;
        world.Log.Error($"The stored value of {key} ('{text}') is not a number of zero or more; it counts from 0 again.");
        return 0;
    }

    public static void WriteNumber(World world, string key, double value) =>
        world.Settings.SetString(key, value.ToString("0.###", CultureInfo.InvariantCulture));

    /// <summary>A time played for the summary: "42 s", "12 min 05 s", "1 h 03 min".</summary>
    public static string FormatTime(double seconds)
    {
        var total = (long)Math.Floor(seconds);
        if (total < 60) return $"{total} s";
        if (total < 3600) return $"{total / 60} min {total % 60:00} s";
        return $"{total / 3600} h {total / 60 % 60:00} min";
    }
}
