/*
 * Exercises the settings store on real folders: what survives a reopening, when the file is
 * written, and what happens with damaged files, unusable folders, oversized values and parallel
 * writers. xUnit builds a new class instance per test case, so each case has its own temporary
 * folder and log list, and Dispose removes the folder. Tests usually open a store through
 * Stores.Open, which asserts success and collects messages in the log, then open another on the
 * same folder to see what reached the disk. An open store holds its folder, so it has to be
 * disposed before the next one opens.
 */
using Lagoon.Engine.Storage;
using Xunit;

namespace Lagoon.Tests.Engine.Storage;

public sealed class FileSettingsStoreTests : IDisposable
{
    private readonly TempFolder temp = new();
    private readonly List<string> log = new();

    public void Dispose() => temp.Dispose();

    [Fact]
    public void Values_survive_into_the_next_instance_and_only_the_file_and_its_lock_are_left()
    {
        var folder = temp.Sub("Lagoon");
        const string record = "{\"getItemFlag\":[true,false],\"note\":\"line\\nbreak\"}";
        using (var store = Stores.Open(folder, log))
        {
            Assert.True(store.Persists);
            store.SetString("SAVE_DATA", record);
            store.SetString("music", "オン \"quoted\"\n");
            store.SetString("gone", "soon");
            store.DeleteKey("gone");
            // Three sets and the deletion of a held key make four writes: each change reaches the
            // disk at once instead of waiting for Dispose.
            Assert.Equal(4, store.DiskWrites);
        }
        using (var again = Stores.Open(folder, log))
        {
            Assert.Equal(record, again.GetString("SAVE_DATA"));
            Assert.Equal("オン \"quoted\"\n", again.GetString("music"));
            Assert.False(again.HasKey("gone"));
            Assert.Null(again.GetString("gone"));
        }
        Assert.Empty(log);
        // Comparing the exact list also rules out a leftover temporary or set-aside file.
        Assert.Equal([FileSettingsStore.FileName, FileSettingsStore.LockFileName],
            Directory.GetFiles(folder).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void Rewriting_a_value_a_key_holds_or_deleting_a_missing_key_leaves_the_file_alone()
    {
        using var store = Stores.Open(temp.Root, log);
        store.SetString("SAVE_DATA", "record 1");
        var path = Path.Combine(temp.Root, FileSettingsStore.FileName);
        var written = File.GetLastWriteTimeUtc(path);
        // Gives the clock time to move on, so that a rewrite would show up as a different
        // timestamp below.
        Thread.Sleep(20);

        for (var i = 0; i < 34; i++) store.SetString("SAVE_DATA", "record 1");
        store.DeleteKey("never stored");

        // Still the one write of the first set: neither the repeated value nor the missing key
        // adds to the count.
        Assert.Equal(1, store.DiskWrites);
        Assert.Equal(written, File.GetLastWriteTimeUtc(path));
        store.SetString("SAVE_DATA", "record 2");
        Assert.Equal(2, store.DiskWrites);
    }

    /// <summary>
    /// The cases in turn: text cut off inside a value, an empty file, an array at the top, an
    /// object without the format header, another version number, a version given as a string, and a
    /// stored value that is not a string.
    /// </summary>
    [Theory]
    [InlineData("{\"format\":\"Lagoon settings\",\"version\":1,\"values\":{\"SAVE_DATA\":\"{\\\"getItemFl")]
    [InlineData("")]
    [InlineData("[\"SAVE_DATA\"]")]
    [InlineData("{\"SAVE_DATA\":\"{}\"}")]
    [InlineData("{\"format\":\"Lagoon settings\",\"version\":2,\"values\":{\"SAVE_DATA\":\"{}\"}}")]
    [InlineData("{\"format\":\"Lagoon settings\",\"version\":\"1\",\"values\":{}}")]
    [InlineData("{\"format\":\"Lagoon settings\",\"version\":1,\"values\":{\"SAVE_DATA\":[true]}}")]
    public void An_unreadable_file_is_kept_aside_untouched_and_the_store_starts_empty(string content)
    {
        var path = Path.Combine(temp.Root, FileSettingsStore.FileName);
        File.WriteAllText(path, content);

        using (var store = Stores.Open(temp.Root, log))
        {
            Assert.False(store.HasKey("SAVE_DATA"));
            Assert.True(store.Persists);
            // Checked before anything is set, so the message comes from opening the store, and it
            // names the damaged file.
            var line = Assert.Single(log);
            Assert.Contains(path, line);
            store.SetString("SAVE_DATA", "fresh");
        }

        // The wildcard allows for whatever follows the suffix; the log must name the file found,
        // so that a player can get at the old data.
        var aside = Assert.Single(Directory.GetFiles(temp.Root, FileSettingsStore.FileName + FileSettingsStore.UnreadableSuffix + "*"));
        Assert.Contains(Path.GetFileName(aside), log[0]);
        Assert.Equal(content, File.ReadAllText(aside));
        using var again = Stores.Open(temp.Root, log);
        Assert.Equal("fresh", again.GetString("SAVE_DATA"));
        // The second opening adds no line, because the file it reads is the good one written after
        // the damaged one was moved away.
        Assert.Single(log);
    }

    [Fact]
    public void A_temporary_file_left_by_a_crash_is_ignored_and_removed()
    {
        using (var store = Stores.Open(temp.Root, log)) store.SetString("SAVE_DATA", "complete");
        var leftover = Path.Combine(temp.Root, FileSettingsStore.TempFileName);
        // Cut off in the middle of a value under the same key, so reading it in place of the real
        // file would show in the value.
        File.WriteAllText(leftover, "{\"format\":\"Lagoon settings\",\"version\":1,\"values\":{\"SAVE_DATA\":\"half");

        using var again = Stores.Open(temp.Root, log);
        Assert.Equal("complete", again.GetString("SAVE_DATA"));
        Assert.False(File.Exists(leftover));
        Assert.Empty(log);
    }

    [Fact]
    public void A_data_folder_that_cannot_be_created_leaves_a_working_store_in_memory_that_says_so_once()
    {
        // A regular file stands where a parent folder is needed, so creating the folder fails
        // whatever the permissions are.
        var file = temp.Sub("not a folder");
        File.WriteAllText(file, "");
        AssertKeepsWorkingInMemory(Path.Combine(file, "Lagoon"));
    }

    [UnixPermissionsFact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void A_data_folder_under_a_read_only_parent_leaves_a_working_store_in_memory_that_says_so_once()
    {
        var parent = temp.Sub("locked");
        Directory.CreateDirectory(parent);
        // Without the write bit the parent can be entered and listed but takes no new entry.
        // TempFolder.Dispose gives the bit back before it deletes.
        File.SetUnixFileMode(parent, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        AssertKeepsWorkingInMemory(Path.Combine(parent, "Lagoon"));
    }

    /// <summary>
    /// Expects an open that succeeds without a usable folder: values change in memory, nothing is
    /// written, and the opening plus five changes leave a single log line. The loop ends at i = 2,
    /// hence "record 2".
    /// </summary>
    private void AssertKeepsWorkingInMemory(string folder)
    {
        using var store = Stores.Open(folder, log);
        Assert.False(store.Persists);
        for (var i = 0; i < 3; i++) store.SetString("SAVE_DATA", "record " + i);
        store.SetString("music", "off");
        store.DeleteKey("music");

        Assert.Equal("record 2", store.GetString("SAVE_DATA"));
        Assert.False(store.HasKey("music"));
        Assert.Equal(0, store.DiskWrites);
        var line = Assert.Single(log);
        Assert.Contains("will not be saved", line);
        Assert.Contains(folder, line);
        Assert.False(Directory.Exists(folder));
    }

    [Fact]
    public void A_folder_that_stops_taking_writes_is_reported_once_and_saving_resumes_when_it_is_back()
    {
        var folder = temp.Sub("Lagoon");
        using var store = Stores.Open(folder, log);
        store.SetString("SAVE_DATA", "record 1");
        // Removes the folder under the open store, so the following saves have nowhere to go.
        Directory.Delete(folder, recursive: true);

        store.SetString("SAVE_DATA", "record 2");
        store.SetString("SAVE_DATA", "record 3");
        store.SetString("SAVE_DATA", "record 3");
        // Memory takes the new value even though its save failed, and the failures in a row share
        // one log line.
        Assert.Equal("record 3", store.GetString("SAVE_DATA"));
        var line = Assert.Single(log);
        Assert.Contains("could not be saved", line);

        Directory.CreateDirectory(folder);
        // Memory already holds this value, yet it must be written: skipping an unchanged value is
        // only right when the last save reached the disk. The count goes from 1 to 2, as failed
        // attempts are not counted.
        store.SetString("SAVE_DATA", "record 3");
        Assert.Equal(2, store.DiskWrites);
        // Frees the folder for the next store. The using declaration disposes this one again at
        // the end, so a second Dispose must do no harm.
        store.Dispose();
        using var again = Stores.Open(folder, log);
        Assert.Equal("record 3", again.GetString("SAVE_DATA"));
        Assert.Single(log);
    }

    [Fact]
    public void A_second_store_on_the_same_folder_is_refused_until_the_first_is_closed()
    {
        var first = Stores.Open(temp.Root, log);
        first.SetString("SAVE_DATA", "from the first");

        // Calls TryOpen directly because Stores.Open would fail the test on a refusal. The reason
        // comes back in the error text, and the log stays empty.
        Assert.False(FileSettingsStore.TryOpen(temp.Root, log.Add, out var second, out var error));
        Assert.Null(second);
        Assert.Contains("already running", error);
        Assert.Contains(temp.Root, error);
        // The holder must go on saving after the refused attempt, which makes this its second
        // write.
        first.SetString("SAVE_DATA", "still the first");
        Assert.Equal(2, first.DiskWrites);

        first.Dispose();
        Assert.False(first.Persists);
        using var next = Stores.Open(temp.Root, log);
        Assert.Equal("still the first", next.GetString("SAVE_DATA"));
        Assert.Empty(log);
    }
}

public sealed class FileSettingsStoreLimitsTests : IDisposable
{
    private readonly TempFolder temp = new();
    private readonly List<string> log = new();

    public void Dispose() => temp.Dispose();

    [UnixPermissionsFact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void A_read_only_data_folder_still_gives_the_stored_progress_and_says_saving_fails()
    {
        var folder = temp.Sub("Lagoon");
        using (var store = Stores.Open(folder, log)) store.SetString("SAVE_DATA", "progress");
        var readOnly = UnixFileMode.UserRead | UnixFileMode.UserExecute;

        // Without its lock file the store cannot even take the folder; with it, only the saves fail.
        foreach (var lockLeft in new[] { false, true })
        {
            log.Clear();
            // Must come before the mode change, since removing an entry needs write permission on
            // the folder.
            if (!lockLeft) File.Delete(Path.Combine(folder, FileSettingsStore.LockFileName));
            File.SetUnixFileMode(folder, readOnly);
            using (var store = Stores.Open(folder, log))
            {
                Assert.Equal("progress", store.GetString("SAVE_DATA"));
                store.SetString("SAVE_DATA", "more progress");
                Assert.Equal("more progress", store.GetString("SAVE_DATA"));
                // The message tells which round failed, as both run the same assertions.
                Assert.True(store.SavingFails, $"lock left: {lockLeft}");
                var line = Assert.Single(log);
                Assert.Contains(folder, line);
            }
            // Write permission has to return before the folder can be reopened normally below.
            File.SetUnixFileMode(folder, readOnly | UnixFileMode.UserWrite);
            // Reading "progress" shows that "more progress" stayed in memory. This opening also
            // puts the lock file back, which the second round relies on.
            if (!lockLeft) using (var store = Stores.Open(folder, log)) Assert.Equal("progress", store.GetString("SAVE_DATA"));
        }
    }

    [Fact]
    public void Saving_fails_while_the_folder_refuses_writes_and_not_once_a_save_succeeds()
    {
        var folder = temp.Sub("Lagoon");
        using var store = Stores.Open(folder, log);
        store.SetString("SAVE_DATA", "one");
        Assert.False(store.SavingFails);
        Directory.Delete(folder, recursive: true);
        store.SetString("SAVE_DATA", "two");
        // The flag follows the latest save: false after "one", true after "two" finds no folder,
        // false again once "three" is stored.
        Assert.True(store.SavingFails);
        Directory.CreateDirectory(folder);
        store.SetString("SAVE_DATA", "three");
        Assert.False(store.SavingFails);
    }

    [Fact]
    public void An_oversized_value_is_kept_aside_once_in_its_own_file_and_logged_by_its_length()
    {
        var path = Path.Combine(temp.Root, FileSettingsStore.FileName);
        // 16 characters, a million times 5, and 6 more: 5,000,022 in all.
        var huge = "{\"getItemFlag\":[" + string.Concat(Enumerable.Repeat("true,", 1_000_000)) + "true]}";
        using (var store = Stores.Open(temp.Root, log))
        {
            store.SetString("SAVE_DATA", huge);
            store.SetString("music", "off");
        }
        // Drops whatever the first session logged, so the single line below belongs to the
        // reopening.
        log.Clear();

        using (var store = Stores.Open(temp.Root, log))
        {
            Assert.False(store.HasKey("SAVE_DATA"));
            Assert.Equal("off", store.GetString("music"));
            var line = Assert.Single(log);
            Assert.Contains(huge.Length.ToString(System.Globalization.CultureInfo.InvariantCulture), line);
            Assert.Contains("getItemFlag", line);
            // The line carries the length and a recognisable piece of the value, but not the value
            // itself.
            Assert.True(line.Length < 1000, $"a log line of {line.Length} characters");
            // Checked before the next set: opening alone has already taken the huge value out of
            // the main file.
            Assert.True(new FileInfo(path).Length < 1000);
            store.SetString("SAVE_DATA", "small");
        }
        var aside = Assert.Single(Directory.GetFiles(temp.Root, "*" + FileSettingsStore.OversizedSuffix + "*"));
        Assert.Equal(huge, File.ReadAllText(aside));
        var written = File.GetLastWriteTimeUtc(aside);

        log.Clear();
        // A later session must neither report the value again nor touch or duplicate the file set
        // aside.
        using (var store = Stores.Open(temp.Root, log)) store.SetString("SAVE_DATA", "smaller");
        Assert.Empty(log);
        Assert.Single(Directory.GetFiles(temp.Root, "*" + FileSettingsStore.OversizedSuffix + "*"));
        Assert.Equal(written, File.GetLastWriteTimeUtc(aside));
    }

    [Fact]
    public async Task Writes_from_two_threads_at_once_neither_throw_nor_lose_a_value()
    {
        var folder = temp.Sub("Lagoon");
        using (var store = Stores.Open(folder, log))
        {
            // Each thread has its own 150 keys, which must all survive, and both fight over
            // "shared", whose final value depends on timing and is therefore not checked.
            void Write(string prefix)
            {
                for (var i = 0; i < 150; i++)
                {
                    store.SetString($"{prefix}{i}", "value " + i);
                    store.SetString("shared", prefix + i);
                    _ = store.GetString("shared");
                }
            }
            var other = Task.Run(() => Write("other"));
            Write("main");
            // Waits inside the using block, so the store is not disposed under the other thread,
            // and rethrows anything that thread threw.
            await other;
        }
        Assert.Empty(log);
        using var again = Stores.Open(folder, log);
        for (var i = 0; i < 150; i++)
        {
            Assert.Equal("value " + i, again.GetString("main" + i));
            Assert.Equal("value " + i, again.GetString("other" + i));
        }
    }
}
