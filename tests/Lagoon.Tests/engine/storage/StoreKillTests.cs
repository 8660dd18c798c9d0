/*
 * Tests the store across process boundaries by running the separate Lagoon.StoreWriter program,
 * which prints the number of each record it has stored. The nested Writer starts that program and
 * queues the numbers from its output on another thread, while the test takes them off the queue.
 * The kill test waits for some records, kills the process, drains the queue and only then opens
 * the store, since a living writer would hold the folder. The other test turns this round and
 * holds the folder itself.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Lagoon.Engine.Storage;
using Lagoon.StoreWriter;
using Xunit;

namespace Lagoon.Tests.Engine.Storage;

/// <summary>
/// Kills a process in the middle of its stream of saves, again and again, and opens what it left behind.
/// The file must always open cleanly with a complete record: the last one the writer reported, or the
/// one it was writing when it died.
/// </summary>
public sealed class StoreKillTests : IDisposable
{
    private readonly TempFolder temp = new();

    public void Dispose() => temp.Dispose();

    [Fact]
    public void A_writer_killed_at_random_moments_always_leaves_a_complete_record()
    {
        // Printed in each failure message: the seed repeats the counts and pauses, though not the
        // exact moment of the kill.
        var seed = Environment.TickCount;
        var random = new Random(seed);
        var folder = temp.Sub("Lagoon");
        long previous = -1;
        for (var round = 0; round < 8; round++)
        {
            var context = $"seed {seed}, round {round}";
            using var writer = Writer.Start(folder);
            writer.WaitForRecords(random.Next(1, 200), context);
            // Up to 14 ms, so the kill falls at varying points of a save.
            Thread.Sleep(random.Next(0, 15));
            var reported = writer.KillAndDrain();

            var log = new List<string>();
            using var store = Stores.Open(folder, log);
            Assert.True(log.Count == 0, $"{context}: {string.Join(" / ", log)}");
            var value = store.GetString(WriterRecord.Key);
            // TryRead is skipped when the value is null, so the variable needs a value of its own
            // for the messages below.
            var stored = -1L;
            Assert.True(value != null && WriterRecord.TryRead(value, out stored), $"{context}: the record is torn");
            // A record is stored before it is reported. With 57 reported last, 58 is also right if
            // the kill came between its save and its report.
            Assert.True(stored == reported || stored == reported + 1, $"{context}: stored {stored}, last reported {reported}");
            // The folder is kept between rounds and each round waits for at least one new record,
            // so the number must rise.
            Assert.True(stored > previous, $"{context}: stored {stored} after {previous}");
            previous = stored;
        }
        Assert.Empty(Directory.GetFiles(folder, "*" + FileSettingsStore.UnreadableSuffix + "*"));
    }

    [Fact]
    public void A_second_process_on_a_held_folder_refuses_to_start_and_says_why()
    {
        using var holder = Stores.Open(temp.Root, new List<string>());
        using var writer = Writer.Start(temp.Root);
        Assert.True(writer.Process.WaitForExit(30_000));
        Assert.Equal(3, writer.Process.ExitCode);
        Assert.Contains("already running", writer.Process.StandardError.ReadToEnd());
        // The holder has written nothing either, so a settings file here could only come from the
        // refused process.
        Assert.Equal(0, holder.DiskWrites);
        Assert.False(File.Exists(Path.Combine(temp.Root, FileSettingsStore.FileName)));
    }

    private sealed class Writer : IDisposable
    {
        private readonly BlockingCollection<long> reports = new();
        /// <summary>
        /// Stays -1 until a report is taken; WaitForRecords and KillAndDrain both move it on.
        /// </summary>
        private long last = -1;

        private Writer(Process process)
        {
            Process = process;
            // Null data marks the end of the output. Completing the collection then is what lets
            // the loop in KillAndDrain finish.
            process.OutputDataReceived += (_, e) =>
            {
                if (e.Data == null) reports.CompleteAdding();
                else reports.Add(long.Parse(e.Data));
            };
            process.BeginOutputReadLine();
        }

        public Process Process { get; }

        public static Writer Start(string folder)
        {
            var exe = Path.Combine(AppContext.BaseDirectory, "Lagoon.StoreWriter" + (OperatingSystem.IsWindows() ? ".exe" : ""));
            // Redirecting the streams requires UseShellExecute to be off.
            var info = new ProcessStartInfo(exe, [folder]) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            return new Writer(Process.Start(info) ?? throw new InvalidOperationException("the writer did not start"));
        }

        public void WaitForRecords(int count, string context)
        {
            for (var i = 0; i < count; i++)
            {
                Assert.True(reports.TryTake(out last, TimeSpan.FromSeconds(30)), $"{context}: the writer stopped reporting");
            }
        }

        /// <summary>Kills the writer and returns the last record it reported as stored.</summary>
        public long KillAndDrain()
        {
            Process.Kill();
            // Without a timeout this also waits for the redirected output to end, so reports
            // printed just before the kill are queued before the drain.
            Process.WaitForExit();
            foreach (var n in reports.GetConsumingEnumerable()) last = n;
            return last;
        }

        public void Dispose()
        {
            if (!Process.HasExited) Process.Kill();
            // Waits for the end of the output too, so its last notification cannot reach a disposed collection.
            Process.WaitForExit();
            Process.Dispose();
            reports.Dispose();
        }
    }
}
