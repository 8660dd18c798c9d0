/*
 * Feeds FileSettingsStore cut, overwritten and oddly encoded settings files and checks what
 * opening them does. RealFile lets a store write a genuine file, the tests alter its bytes or
 * build a file by hand, and Stores.Open reads the result with a list as its log. The outcome is
 * judged from that log and from which files are left in the temporary folder.
 */
using System.Text;
using Lagoon.Engine.Storage;
using Xunit;

namespace Lagoon.Tests.Engine.Storage;

/// <summary>
/// Damage a real settings file every way a disk or a hand editor could, and open it: the store must never
/// throw, and a file it cannot read is set aside with one line in the log while the game starts.
/// </summary>
public sealed class DamagedFileTests : IDisposable
{
    private static readonly byte[] Damages = [0xFF, 0x80, 0xC3, 0x00, (byte)'"', (byte)'\\', (byte)'{'];

    /// <summary>
    /// The test framework builds a new instance for each test case, so every case gets a folder of
    /// its own.
    /// </summary>
    private readonly TempFolder temp = new();

    public void Dispose() => temp.Dispose();

    [Fact]
    public void Every_truncation_and_every_damaged_byte_opens_without_an_exception()
    {
        var original = RealFile();
        var path = Path.Combine(temp.Root, FileSettingsStore.FileName);
        var failures = new List<string>();
        var cases = 0;

        void Try(byte[] content, string what)
        {
            // Counts the cases so that the test can prove it did real work: one cut and seven
            // overwrites per byte make 8 per byte, so passing 1000 takes a file of at least 126
            // bytes.
            cases++;
            // Removes what the previous case left, set-aside copies included, so that each case
            // starts from one file.
            foreach (var aside in Directory.GetFiles(temp.Root)) File.Delete(aside);
            File.WriteAllBytes(path, content);
            var log = new List<string>();
            try
            {
                using var store = Stores.Open(temp.Root, log);
                // Read before the write below, which can put a new file at the path. Some damage
                // leaves a readable file, such as a quote written over a quote, so both outcomes
                // pass if the log agrees.
                var setAside = !File.Exists(path);
                if (setAside && log.Count != 1) failures.Add($"{what}: set aside with {log.Count} log lines");
                if (!setAside && log.Count != 0) failures.Add($"{what}: read, yet logged {string.Join(" / ", log)}");
                store.SetString("after", "damage");
            }
            catch (Exception e)
            {
                // Collected rather than thrown, so one bad case does not hide the others. The
                // store is also disposed inside the try, so a failure on closing counts too.
                failures.Add($"{what}: {e.GetType().Name} {e.Message}");
            }
        }

        for (var length = 0; length < original.Length; length++) Try(original[..length], $"cut to {length} bytes");
        for (var at = 0; at < original.Length; at++)
        {
            foreach (var damage in Damages)
            {
                var copy = (byte[])original.Clone();
                copy[at] = damage;
                Try(copy, $"byte {at} set to {damage:X2}");
            }
        }

        Assert.True(cases > 1000);
        Assert.True(failures.Count == 0, $"{failures.Count} of {cases} cases failed, first: {string.Join("\n", failures.Take(5))}");
    }

    [Theory]
    [InlineData("{\"SAVE_DATA\":\"\\ud800\"}")]
    [InlineData("{\"\\udc00\":\"x\"}")]
    public void An_unpaired_surrogate_escape_sets_the_file_aside(string values)
    {
        var path = Path.Combine(temp.Root, FileSettingsStore.FileName);
        // The file itself is plain ASCII with a well-formed escape; the fault appears only when
        // the escape is turned into text, once in a value and once in a key.
        File.WriteAllText(path, "{\"format\":\"Lagoon settings\",\"version\":1,\"values\":" + values + "}");
        var log = new List<string>();

        using var store = Stores.Open(temp.Root, log);

        Assert.False(store.HasKey("SAVE_DATA"));
        Assert.Contains(path, Assert.Single(log));
        Assert.Single(Directory.GetFiles(temp.Root, FileSettingsStore.FileName + FileSettingsStore.UnreadableSuffix + "*"));
    }

    [Fact]
    public void A_byte_order_mark_before_a_valid_file_is_read_as_that_file()
    {
        var path = Path.Combine(temp.Root, FileSettingsStore.FileName);
        File.WriteAllBytes(path, [0xEF, 0xBB, 0xBF, .. RealFile()]);
        var log = new List<string>();

        using var store = Stores.Open(temp.Root, log);

        Assert.Equal(Record, store.GetString("SAVE_DATA"));
        Assert.Equal("オン", store.GetString("music"));
        Assert.Empty(log);
        // The lock file is there because the store is still open. A third name would be a
        // set-aside copy.
        Assert.Equal([FileSettingsStore.FileName, FileSettingsStore.LockFileName],
            Directory.GetFiles(temp.Root).Select(Path.GetFileName).Order());
    }

    private const string Record =
        "{\"getItemFlag\":[true,false,false],\"useItemFlag\":[false],\"openflags\":[],\"hintflags\":[true],\"flags\":[false,true]}";

    /// <summary>A file as the store writes it, with a record, a quote and non-ASCII text in it.</summary>
    private byte[] RealFile()
    {
        var folder = temp.Sub("source");
        // The store is closed before its file is read back and the folder deleted.
        using (var store = Stores.Open(folder, new List<string>()))
        {
            store.SetString("SAVE_DATA", Record);
            store.SetString("music", "オン");
            store.SetString("note", "say \"hi\"\n");
        }
        var bytes = File.ReadAllBytes(Path.Combine(folder, FileSettingsStore.FileName));
        Directory.Delete(folder, recursive: true);
        // Makes sure the text is stored as raw UTF-8 and not as escapes, so that the cuts and
        // overwrites also land inside multi-byte characters.
        Assert.Contains("オン", Encoding.UTF8.GetString(bytes));
        return bytes;
    }
}
