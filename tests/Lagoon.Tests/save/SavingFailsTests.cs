/*
 * Removes the folder beneath an open settings store and checks what the player and the log are
 * told about it. Each test opens a store in a temporary folder, writes a record under the save
 * key, and passes the store to Start, which loads the main scene on a headless host and runs one
 * step. The first test deletes the folder after the start, so that later saves fail; the second
 * deletes it beforehand, so that the failure falls within the start.
 */
using Lagoon.Advertising.House;
using Lagoon.Advertising.Rigs;
using Lagoon.Engine;
using Lagoon.Engine.Storage;
using Lagoon.Save;
using Lagoon.Scenes.Shared;
using Lagoon.Tests.Engine.Storage;
using Xunit;

namespace Lagoon.Tests.Save;

/// <summary>The player learns when progress stops reaching the disk, and the log never claims a copy that was not written.</summary>
public sealed class SavingFailsTests : IDisposable
{
    private readonly TempFolder temp = new();
    private readonly List<string> storeLog = new();

    public void Dispose() => temp.Dispose();

    [Fact]
    public void The_notice_shows_while_saves_fail_and_goes_once_a_save_succeeds()
    {
        var folder = temp.Sub("Lagoon");
        using var store = Stores.Open(folder, storeLog);
        store.SetString(SaveManager.SAVE_KEY, SaveDataJson.Write(new SaveData()));
        var host = Start(store);
        var notice = host.World.Find(SavingNotice.ObjectName)!;
        Assert.False(notice.ActiveInHierarchy);

        // The store stays open and only its folder goes, so the save that the next hint flag
        // causes has nowhere to land.
        Directory.Delete(folder, recursive: true);
        SaveManager.instance!.SetHintFlag(0, true);
        host.Step();
        Assert.True(notice.ActiveInHierarchy);
        SaveManager.instance!.SetHintFlag(1, true);
        host.Step();
        Assert.True(notice.ActiveInHierarchy);

        // Bringing the folder back writes nothing by itself; it takes another flag change to make
        // the save that clears the notice.
        Directory.CreateDirectory(folder);
        SaveManager.instance!.SetHintFlag(2, true);
        host.Step();
        Assert.False(notice.ActiveInHierarchy);
    }

    [Fact]
    public void An_unreadable_record_that_cannot_be_kept_on_disk_is_not_said_to_be_kept()
    {
        var folder = temp.Sub("Lagoon");
        using var store = Stores.Open(folder, storeLog);
        store.SetString(SaveManager.SAVE_KEY, "not a record");
        // This must come before Start, because the bad record is found, and its copy attempted,
        // while the game starts.
        Directory.Delete(folder, recursive: true);

        var host = Start(store);

        var line = Assert.Single(host.Log.Entries, e => e.IsError && e.Text.Contains(SaveManager.UnreadableKey)).Text;
        Assert.DoesNotContain("kept a copy", line);
        Assert.Contains("not be kept", line);
        Assert.True(host.World.Find(SavingNotice.ObjectName)!.ActiveInHierarchy);
    }

    private static HeadlessHost Start(ISettingsStore store)
    {
        var host = new HeadlessHost(GameScenes.Create(), store);
        StudioServices.Install(host.World, AdFill.None);
        host.Load(GameScenes.Main);
        host.Step();
        return host;
    }
}
