/*
 * Checks where log lines end up. LogSinks, attached to a DebugLog, passes its lines to a console
 * writer and to a file in the given folder, and StoreLog holds lines until a World exists to log
 * them. The tests that touch the disk use a path unique to the instance.
 */
using Lagoon.Desktop.Logging;
using Lagoon.Engine;
using Xunit;

namespace Lagoon.Tests.Desktop;

public sealed class LogSinksTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "lagoon-log-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // One test puts a regular file at this path and deletes it itself, so a folder is removed
        // only if there is one.
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [InlineData(false, "WARNING odd\nERROR broken\n")]
    [InlineData(true, "hello\nWARNING odd\nERROR broken\n")]
    public void Every_line_reaches_the_file_at_once_standard_error_shows_errors_or_all_when_verbose_and_the_previous_log_is_kept(
        bool verbose, string onConsole)
    {
        Directory.CreateDirectory(folder);
        // This must be written before the sinks are made: it plays the earlier run's log, which is
        // expected under PreviousFileName at the end.
        File.WriteAllText(Path.Combine(folder, LogSinks.FileName), "last run\n");
        var console = new StringWriter();
        var log = new DebugLog();
        using var sinks = new LogSinks(console, folder, verbose);
        sinks.Attach(log);

        log.Write("hello");
        log.Warn("odd");
        log.Error("broken");

        Assert.Equal(onConsole.Replace("\n", Environment.NewLine), console.ToString());
        // Read while the sink is still open: every line is on disk as soon as it is written.
        using var reader = new StreamReader(new FileStream(Path.Combine(folder, LogSinks.FileName), FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        var lines = reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // All three lines are in the file in both cases, so "hello" is there even when the console
        // leaves it out.
        Assert.Equal(3, lines.Length);
        // Only the end is compared, because each line in the file has something before its
        // message.
        Assert.EndsWith(" hello", lines[0]);
        Assert.EndsWith(" WARNING odd", lines[1]);
        Assert.EndsWith(" ERROR broken", lines[2]);
        Assert.Equal("last run\n", File.ReadAllText(Path.Combine(folder, LogSinks.PreviousFileName)));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_means_no_log_file_said_once()
    {
        // A regular file where the folder should be cannot hold a log, whatever the user's rights.
        File.WriteAllText(folder, "not a folder");
        try
        {
            var console = new StringWriter();
            var log = new DebugLog();
            using var sinks = new LogSinks(console, Path.Combine(folder, "data"), verbose: true);
            sinks.Attach(log);

            log.Write("one");
            log.Write("two");

            Assert.Null(sinks.FilePath);
            var lines = console.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
            // One notice and two messages; a notice repeated at each write would make four.
            Assert.Equal(3, lines.Length);
            Assert.StartsWith("No log file:", lines[0]);
            Assert.Equal(["one", "two"], lines[1..]);
        }
        finally
        {
            File.Delete(folder);
        }
    }

    [Fact]
    public void Store_lines_are_held_until_the_log_exists_and_reach_it_as_they_come_afterwards()
    {
        var storeLog = new StoreLog();
        storeLog.Write("before the world");
        var world = new World(new ManualClock(), new MemorySettingsStore(), new SceneRegistry());

        storeLog.Attach(world);
        storeLog.Write("could not be saved");

        // The order matters as well as the text: the held line comes first, and both arrive as
        // errors.
        Assert.Equal(["before the world", "could not be saved"], world.Log.Entries.Where(e => e.IsError).Select(e => e.Text));
    }
}
