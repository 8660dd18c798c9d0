using System.Diagnostics.CodeAnalysis;

namespace Lagoon.Engine.Storage;

/// <summary>
/// Settings kept in one file in the data folder, rewritten whole on every change: a temporary file is
/// written and synced, renamed over the old one, and the folder is synced, so after a crash or a power cut
/// the file holds either the old values or the new ones, never a mix.
/// The store never throws into the game. A file it cannot read is moved aside and kept; a folder it cannot
/// write leaves it working in memory; each problem is said once through the log it was given.
/// A lock file held for the store's lifetime keeps a second running game away from the same file.
/// Main thread only, like the rest of the game.
/// </summary>
public sealed class FileSettingsStore : ISettingsStore, ISavingStatus, IDisposable
{
    public const string FileName = "settings.json";
    public const string LockFileName = "settings.lock";
    public const string TempFileName = FileName + ".tmp";
    public const string UnreadableSuffix = ".unreadable-";
    public const string OversizedSuffix = ".oversized-";

    /// <summary>
    /// Longer values are set aside at start-up: the progress record is under a thousand characters, and
    /// carrying megabytes would make every save rewrite them.
    /// </summary>
    public const int MaxValueLength = 64 * 1024;

    private const int QuotedStart = 60;

    private readonly Dictionary<string, string> values = new(StringComparer.Ordinal);
    private readonly SettingsFileFormat format = new();
    private readonly Action<string> log;
    private readonly object gate = new();
    private readonly string tempPath;
    private FileStream? lockFile;
    private bool unsaved;
    private bool failing;
    private bool syncWarned;
    private bool memoryOnly;

    private FileSettingsStore(string folder, Action<string> log, FileStream? lockFile)
    {
        Folder = folder;
        FilePath = Path.Combine(folder, FileName);
        tempPath = Path.Combine(folder, TempFileName);
        this.log = log;
        this.lockFile = lockFile;
    }

    public string Folder { get; }
    public string FilePath { get; }

    /// <summary>False when the store only keeps values in memory (the folder cannot be used, or the store was disposed).</summary>
    public bool Persists => lockFile != null;

    /// <summary>True while changes stay in memory only: the folder cannot be used, or the last save failed.</summary>
    public bool SavingFails => memoryOnly || failing;

    /// <summary>How many times the file was written; rewriting a value a key already holds does not count.</summary>
    public int DiskWrites { get; private set; }

    /// <summary>
    /// Opens the store of a data folder. Fails only when another running game holds the folder; then
    /// <paramref name="error"/> says so in words fit for the player. Every other problem still gives a store.
    /// </summary>
    public static bool TryOpen(string folder, Action<string> log,
        [NotNullWhen(true)] out FileSettingsStore? store, [NotNullWhen(false)] out string? error)
    {
        error = null;
        FileStream? lockFile = null;
        string? cannotUse = null;
        try
        {
            folder = Path.GetFullPath(folder);
            Directory.CreateDirectory(folder);
            lockFile = new FileStream(Path.Combine(folder, LockFileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException e) when (IsHeldByAnotherProcess(e))
        {
            store = null;
            error = $"Lagoon is already running with the data folder {folder}. Close the other window first, "
                + "or start this one with --data-dir and another folder.";
            return false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            cannotUse = $"the data folder {folder} cannot be used ({e.Message})";
        }
        store = new FileSettingsStore(folder, log, lockFile);
        if (cannotUse != null) store.LoadReadOnly(cannotUse);
        else store.Load();
        return true;
    }

    // A lock keeps a write from another thread (a platform callback, say) from mixing with the main thread's.
    public bool HasKey(string key)
    {
        lock (gate) return values.ContainsKey(key);
    }

    public string? GetString(string key)
    {
        lock (gate) return values.TryGetValue(key, out var value) ? value : null;
    }

    public void SetString(string key, string value)
    {
        lock (gate)
        {
            if (values.TryGetValue(key, out var old) && old == value)
            {
                if (unsaved) Save();
                return;
            }
            values[key] = value;
            Save();
        }
    }

    public void DeleteKey(string key)
    {
        lock (gate)
        {
            if (values.Remove(key)) Save();
            else if (unsaved) Save();
        }
    }

    /// <summary>Makes a last attempt at changes a failing disk refused, then lets another game have the folder.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            if (lockFile == null) return;
            if (unsaved) Save();
            lockFile.Dispose();
            lockFile = null;
        }
    }

    /// <summary>A folder the store cannot take still shows the progress it holds; the game plays on in memory.</summary>
    private void LoadReadOnly(string cannotUse)
    {
        memoryOnly = true;
        var problem = File.Exists(FilePath) ? ReadFile() : null;
        var found = problem == null
            ? (values.Count > 0 ? $"The settings in {FilePath} were read" : "There were no settings to read")
            : $"{FilePath} is unreadable ({problem}) and is left as it is";
        log($"Settings will not be saved: {cannotUse}. {found}; changes are kept until the game closes.");
    }

    private void Load()
    {
        TryDelete(tempPath); // an unfinished write from a crash; the file itself still holds the last complete one
        if (!File.Exists(FilePath)) return;
        var problem = ReadFile();
        if (problem == null)
        {
            SetAsideOversized();
            return;
        }
        values.Clear();
        try
        {
            var aside = MoveAside();
            log($"Settings file {FilePath} is unreadable ({problem}); kept it as {Path.GetFileName(aside)} and started with empty settings.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Never write over a file that may still hold the player's progress.
            lockFile!.Dispose();
            lockFile = null;
            memoryOnly = true;
            log($"Settings will not be saved: {FilePath} is unreadable ({problem}) and could not be moved aside ({e.Message}); "
                + "it is left as it is, and settings are kept until the game closes.");
        }
    }

    /// <summary>Reads the file into the settings; what was wrong with it, or null when it read cleanly.</summary>
    private string? ReadFile()
    {
        try
        {
            return SettingsFileFormat.Read(File.ReadAllBytes(FilePath), values);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return "it could not be read: " + e.Message;
        }
    }

    /// <summary>Moves every oversized value into a file of its own, then drops it from the settings.</summary>
    private void SetAsideOversized()
    {
        List<string>? keys = null;
        foreach (var pair in values)
        {
            if (pair.Value.Length > MaxValueLength) (keys ??= new()).Add(pair.Key);
        }
        if (keys == null) return;
        foreach (var key in keys)
        {
            var value = values[key];
            var start = System.Text.Json.JsonEncodedText.Encode(value[..QuotedStart], System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping);
            var what = $"Setting \"{key}\" in {FilePath} holds {value.Length} characters (it begins \"{start}…\")";
            try
            {
                var aside = AsidePath(FilePath + "." + FileNamePart(key) + OversizedSuffix);
                File.WriteAllText(aside, value);
                values.Remove(key);
                log($"{what}, far more than the game stores; kept it as {Path.GetFileName(aside)} and left it out of the settings.");
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                log($"{what}, far more than the game stores, and it could not be kept aside ({e.Message}); it stays in the settings.");
            }
        }
        // Written now, so the next start does not find the value again and keep a second copy.
        Save();
    }

    private static string FileNamePart(string key)
    {
        var chars = key.Select(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-' ? c : '_').Take(40).ToArray();
        return new string(chars);
    }

    private string MoveAside()
    {
        var aside = AsidePath(FilePath + UnreadableSuffix);
        File.Move(FilePath, aside);
        return aside;
    }

    private static string AsidePath(string prefix)
    {
        var stem = prefix + WallClock.UtcNow.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        var aside = stem;
        for (var n = 2; File.Exists(aside); n++) aside = $"{stem}-{n}";
        return aside;
    }

    private void Save()
    {
        if (lockFile == null) return;
        try
        {
            using (var temp = new FileStream(tempPath, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                temp.Write(format.Write(values));
                temp.Flush(flushToDisk: true);
            }
            File.Move(tempPath, FilePath, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            unsaved = true;
            if (!failing) log($"Settings could not be saved to {FilePath} ({e.Message}); they are kept in memory and saved with the next change.");
            failing = true;
            return;
        }
        unsaved = false;
        failing = false;
        DiskWrites++;
        var syncProblem = FolderSync.Sync(Folder);
        if (syncProblem != null && !syncWarned)
        {
            syncWarned = true;
            log($"Settings were saved to {FilePath}, but {syncProblem}; a power cut now could lose the last change.");
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Harmless: the next save writes the temporary file from scratch.
        }
    }

    /// <summary>
    /// A lock held elsewhere: Windows reports a sharing or lock violation; on Unix, .NET takes the lock with
    /// flock and reports EWOULDBLOCK (11 on Linux, 35 on macOS and the BSDs) as the exception's code.
    /// </summary>
    private static bool IsHeldByAnotherProcess(IOException e)
    {
        const int SharingViolation = 32, LockViolation = 33;
        if (OperatingSystem.IsWindows()) return (e.HResult & 0xFFFF) is SharingViolation or LockViolation;
        return e.HResult == (OperatingSystem.IsLinux() ? 11 : 35);
    }
}
