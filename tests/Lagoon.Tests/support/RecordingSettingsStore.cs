using Lagoon.Engine;
using Lagoon.Items;
using Lagoon.Save;

namespace Lagoon.Tests.Support;

/// <summary>
/// A settings store that keeps every record written, in order, so a test can read what each write changed.
/// It counts a write of the same text too: rewriting an unchanged record is behaviour.
/// </summary>
internal sealed class RecordingSettingsStore : ISettingsStore
{
    private readonly MemorySettingsStore inner = new();
    private readonly List<string> saves = new();
    private SaveData baseline;

    /// <summary>Starts on <paramref name="stored"/> as the saved progress, or with no record at all.</summary>
    public RecordingSettingsStore(SaveData? stored = null)
    {
        if (stored != null) inner.SetString(SaveManager.SAVE_KEY, SaveDataJson.Write(stored));
        baseline = inner.GetString(SaveManager.SAVE_KEY) is { } text ? SaveDataJson.Read(text, out _) : new SaveData();
    }

    public bool HasKey(string key) => inner.HasKey(key);

    public string? GetString(string key) => inner.GetString(key);

    public void SetString(string key, string value)
    {
        if (key == SaveManager.SAVE_KEY) saves.Add(value);
        inner.SetString(key, value);
    }

    public void DeleteKey(string key) => inner.DeleteKey(key);

    /// <summary>The texts written under the record's key since the last <see cref="Forget"/>, in order.</summary>
    public IReadOnlyList<string> Saves => saves;

    public IEnumerable<SaveData> Records => saves.Select(s => SaveDataJson.Read(s, out _));

    public int Writes => saves.Count;

    public SaveData Current => SaveDataJson.Read(inner.GetString(SaveManager.SAVE_KEY)!, out _);

    /// <summary>Forgets the writes so far; <see cref="Changes"/> then starts from the record as it stands.</summary>
    public void Forget()
    {
        if (saves.Count > 0) baseline = SaveDataJson.Read(saves[^1], out _);
        saves.Clear();
    }

    /// <summary>
    /// What each write since the last <see cref="Forget"/> changed from the record before it, one line per write:
    /// "hint 2", "used ScissorsLeft", "got Scissors", "flag ConsoleGimmick", or "same" for a rewrite of an
    /// unchanged record. The first write is read against <paramref name="since"/>, else the record as it stood.
    /// </summary>
    public IReadOnlyList<string> Changes(SaveData? since = null)
    {
        var result = new List<string>();
        var before = since ?? baseline;
        foreach (var after in Records)
        {
            var changed = new List<string>();
            Diff(before.getItemFlag, after.getItemFlag, i => "got " + (Item.Type)i, changed);
            Diff(before.useItemFlag, after.useItemFlag, i => "used " + (Item.Type)i, changed);
            Diff(before.openflags, after.openflags, i => "flag " + (SaveManager.Flag)i, changed);
            Diff(before.hintflags, after.hintflags, i => "hint " + i, changed);
            result.Add(changed.Count == 0 ? "same" : string.Join(", ", changed));
            before = after;
        }
        return result;
    }

    private static void Diff(bool[] before, bool[] after, Func<int, string> name, List<string> changed)
    {
        for (var i = 0; i < after.Length; i++)
        {
            if (before[i] != after[i]) changed.Add(name(i));
        }
    }
}
