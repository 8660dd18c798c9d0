using System.Globalization;
using Lagoon.Engine;

namespace Lagoon.Desktop.Logging;

/// <summary>
/// Copies every debug-log line to "lagoon.log" in the data folder, so a player who reports a problem has
/// the log at hand, and the warnings and errors (or, verbose, every line) to standard error. The previous run's log
/// is kept as "lagoon.previous.log".
/// A folder that cannot be written only means no log file; that is said once on standard error.
/// </summary>
public sealed class LogSinks : IDisposable
{
    public const string FileName = "lagoon.log";
    public const string PreviousFileName = "lagoon.previous.log";

    private readonly TextWriter console;
    private readonly bool verbose;
    private StreamWriter? file;

    public LogSinks(TextWriter console, string? dataFolder, bool verbose)
    {
        this.console = console;
        this.verbose = verbose;
        if (dataFolder != null) file = OpenFile(dataFolder);
    }

    /// <summary>The log file's path, or null when there is none.</summary>
    public string? FilePath { get; private set; }

    public void Attach(DebugLog log) => log.Written += Write;

    public void Write(LogEntry entry)
    {
        var line = entry.IsError ? "ERROR " + entry.Text : entry.IsWarning ? "WARNING " + entry.Text : entry.Text;
        if (entry.IsError || entry.IsWarning || verbose) console.WriteLine(line);
        if (file == null) return;
        try
        {
            file.Write(WallClock.UtcNow.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture));
            file.Write(' ');
            file.WriteLine(line);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
            console.WriteLine($"The log file {FilePath} can no longer be written ({e.Message}); logging to standard error only.");
            CloseFile();
        }
    }

    private StreamWriter? OpenFile(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            if (File.Exists(path)) File.Move(path, Path.Combine(folder, PreviousFileName), overwrite: true);
            var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read);
            FilePath = path;
            // Flushed per line: the log is most wanted after a crash.
            return new StreamWriter(stream) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            console.WriteLine($"No log file: {path} cannot be written ({e.Message}).");
            return null;
        }
    }

    private void CloseFile()
    {
        try
        {
            file?.Dispose();
        }
        catch (IOException)
        {
            // The file is already unusable; nothing more to save.
        }
        file = null;
    }

    public void Dispose() => CloseFile();
}
