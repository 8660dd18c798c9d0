using Lagoon.Engine;
using Lagoon.Items;
using Lagoon.Save;

namespace Lagoon.Tests.Items;

/// <summary>
/// A settings store that keeps every record written, so a test can read what each write changed, in order.
/// Unlike the memory store it counts a write of the same text too: rewriting an unchanged record is behaviour.
/// </summary>
internal sealed class RecordingStore : ISettingsStore
{
    private readonly Dictionary<string, string> values = new();
    private readonly List<string> records = new();
    private string baseline;

    public RecordingStore(SaveData? stored = null)
    {
        if (stored != null) values[SaveManager.SAVE_KEY] = SaveDataJson.Write(stored);
        baseline = values.GetValueOrDefault(SaveManager.SAVE_KEY) ?? SaveDataJson.Write(new SaveData());
    }

    public bool HasKey(string key) => values.ContainsKey(key);

    public string? GetString(string key) => values.GetValueOrDefault(key);

    public void SetString(string key, string value)
    {
        values[key] = value;
        if (key == SaveManager.SAVE_KEY) records.Add(value);
    }

    public void DeleteKey(string key) => values.Remove(key);

    public int Writes => records.Count;

    /// <summary>Forgets the writes so far; <see cref="Changes"/> then starts from the record as it stands.</summary>
    public void Mark()
    {
        if (records.Count > 0) baseline = records[^1];
        records.Clear();
    }

    /// <summary>
    /// What each write since the last mark changed, one entry per write: "hint 2", "used ScissorsLeft",
    /// "got Scissors", "open 31", or "same" for a rewrite of an unchanged record.
    /// </summary>
    public IReadOnlyList<string> Changes
    {
        get
        {
            var result = new List<string>();
            var before = SaveDataJson.Read(baseline, out _);
            foreach (var record in records)
            {
                var after = SaveDataJson.Read(record, out _);
                var changed = new List<string>();
                Diff(before.getItemFlag, after.getItemFlag, i => "got " + (Item.Type)i, changed);
                Diff(before.useItemFlag, after.useItemFlag, i => "used " + (Item.Type)i, changed);
                Diff(before.openflags, after.openflags, i => "open " + i, changed);
                Diff(before.hintflags, after.hintflags, i => "hint " + i, changed);
                result.Add(changed.Count == 0 ? "same" : string.Join(", ", changed));
                before = after;
            }
            return result;
        }
    }

    public SaveData Current => SaveDataJson.Read(values[SaveManager.SAVE_KEY], out _);

    private static void Diff(bool[] before, bool[] after, Func<int, string> name, List<string> changed)
    {
        for (var i = 0; i < after.Length; i++)
        {
            if (before[i] != after[i]) changed.Add(name(i));
        }
    }
}
