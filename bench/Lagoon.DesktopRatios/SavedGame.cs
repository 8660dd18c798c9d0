/*
 * Writes one settings file with 34 hint flags set, then hands out copies of it in new temporary
 * folders. Dispose deletes only the template folder, so whoever asks for another folder must
 * delete it, as Runner.Game does.
 */
using Lagoon.Engine.Storage;
using Lagoon.Save;

namespace Lagoon.DesktopRatios;

/// <summary>A data folder holding a game with 34 reached checkpoints, copied afresh for every run so no run sees another's changes.</summary>
internal sealed class SavedGame : IDisposable
{
    public const int Checkpoints = 34;

    private readonly string folder = EmptyFolder();

    public SavedGame()
    {
        if (!FileSettingsStore.TryOpen(folder, _ => { }, out var store, out var refusal)) throw new InvalidOperationException(refusal);
        // Disposing the store here ends its use of the file before any copy is taken.
        using (store)
        {
            var record = new SaveData();
            for (var n = 0; n < Checkpoints; n++) record.hintflags[n] = true;
            record.flags[1] = true;
            store.SetString(SaveManager.SAVE_KEY, SaveDataJson.Write(record));
        }
    }

    public static string EmptyFolder() => Directory.CreateTempSubdirectory("lagoon-ratios-").FullName;

    public string FreshCopy()
    {
        var copy = EmptyFolder();
        File.Copy(Path.Combine(folder, FileSettingsStore.FileName), Path.Combine(copy, FileSettingsStore.FileName));
        return copy;
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
