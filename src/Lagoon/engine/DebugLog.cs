namespace Lagoon.Engine;

/// <summary>One line of the debug log; a warning is a problem the game works around, an error one it could not.</summary>
public readonly record struct LogEntry(string Text, bool IsError, bool IsWarning = false);

/// <summary>The engine's debug log: plain, warning and error lines, kept for tests and handed to any sink.</summary>
public sealed class DebugLog
{
    private const int Kept = 4096;
    private readonly List<LogEntry> entries = new();

    /// <summary>Sinks (standard error, the log file) see every line as it is written.</summary>
    public event Action<LogEntry>? Written;

    public IReadOnlyList<LogEntry> Entries => entries;

    public void Write(string text) => Add(new LogEntry(text, false));

    public void Warn(string text) => Add(new LogEntry(text, false, IsWarning: true));

    public void Error(string text) => Add(new LogEntry(text, true));

    public bool Contains(string text) => entries.Exists(e => e.Text == text);

    public int Count(string text) => entries.Count(e => e.Text == text);

    public void Clear() => entries.Clear();

    private void Add(LogEntry entry)
    {
        // A long session must not grow the log without bound; the oldest lines go first.
        if (entries.Count >= Kept) entries.RemoveRange(0, Kept / 2);
        entries.Add(entry);
        Written?.Invoke(entry);
    }
}
