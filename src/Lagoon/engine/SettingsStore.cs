namespace Lagoon.Engine;

/// <summary>The persistent key-value settings store: strings by key.</summary>
public interface ISettingsStore
{
    bool HasKey(string key);
    string? GetString(string key);
    void SetString(string key, string value);
    void DeleteKey(string key);
}

/// <summary>Settings kept in memory only; for tests, and the fallback when the data folder cannot be written.</summary>
public sealed class MemorySettingsStore : ISettingsStore
{
    private readonly Dictionary<string, string> values = new(StringComparer.Ordinal);

    /// <summary>How many times a value was actually changed; rewriting the same value does not count.</summary>
    public int Writes { get; private set; }

    public bool HasKey(string key) => values.ContainsKey(key);

    public string? GetString(string key) => values.TryGetValue(key, out var v) ? v : null;

    public void SetString(string key, string value)
    {
        if (values.TryGetValue(key, out var old) && old == value) return;
        values[key] = value;
        Writes++;
    }

    public void DeleteKey(string key)
    {
        if (values.Remove(key)) Writes++;
    }
}

/// <summary>A store that can lose its disk says so, so the game can tell the player that progress is not being kept.</summary>
public interface ISavingStatus
{
    /// <summary>True while changes stay in memory only.</summary>
    bool SavingFails { get; }
}
