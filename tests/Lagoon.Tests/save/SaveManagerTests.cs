/*
 * Checks how SaveManager loads, writes and recovers the player's record of flags, kept as JSON
 * text under one settings key. Each test loads a small scene holding a SaveManager over an
 * in-memory store, changes flags through the static instance, then reads the store or reloads the
 * scene to see what survived. Loading replaces that instance, so it has to be fetched again after
 * each load.
 */
using Lagoon.Engine;
using Lagoon.Items;
using Lagoon.Save;
using Xunit;

namespace Lagoon.Tests.Save;

public sealed class SaveManagerTests
{
    /// <summary>
    /// The canvas starts inactive, so finding it active after a load proves that SaveManager
    /// switched it on.
    /// </summary>
    private static SceneRegistry MainWithSave() => new SceneRegistry().Add("Main", w =>
    {
        var howTo = w.CreateObject("HowToCanvas");
        howTo.SetActive(false);
        w.CreateObject("SaveManager").AddComponent<SaveManager>().HowToCanvas = howTo;
    });

    [Fact]
    public void First_start_shows_how_to_play_and_writes_nothing_until_a_flag_changes()
    {
        var store = new MemorySettingsStore();
        var host = new HeadlessHost(MainWithSave(), store).Load("Main");
        Assert.True(host.World.Find("HowToCanvas")!.ActiveSelf);
        Assert.False(store.HasKey(SaveManager.SAVE_KEY));
        // Nothing has been stored yet, so a second load still counts as a first start.
        host.World.LoadScene("Main");
        Assert.True(host.World.Find("HowToCanvas")!.ActiveSelf);

        SaveManager.instance!.SetGimmickFlag(SaveManager.Flag.DoorBeachGimmick, true);
        var stored = SaveDataJson.Read(store.GetString(SaveManager.SAVE_KEY)!, out var problem);
        Assert.Null(problem);
        // One gimmick flag lands in two arrays: its own slot in flags and a matching slot in
        // openflags, with no other openflags entry touched.
        Assert.True(stored.flags[1]);
        Assert.True(stored.openflags[31]);
        Assert.Equal(1, stored.openflags.Count(f => f));

        host.World.LoadScene("Main");
        Assert.False(host.World.Find("HowToCanvas")!.ActiveSelf);
        Assert.True(SaveManager.instance!.GetGimmickFlag(SaveManager.Flag.DoorBeachGimmick));
    }

    [Fact]
    public void The_stored_text_is_compact_with_members_in_declaration_order()
    {
        var data = new SaveData();
        data.getItemFlag[0] = true;
        data.flags[1] = true;
        // Builds a JSON array of n flags in which only the first can be true; flags needs its
        // second entry true, so it is spelled out below as 2 + 28 = 30 entries.
        static string Run(int n, bool firstTrue = false) =>
            "[" + string.Join(",", Enumerable.Range(0, n).Select(i => i == 0 && firstTrue ? "true" : "false")) + "]";
        var flags = "[false,true," + string.Join(",", Enumerable.Repeat("false", 28)) + "]";
        var expected = "{\"getItemFlag\":" + Run(17, true) + ",\"useItemFlag\":" + Run(17) + ",\"openflags\":" + Run(36)
            + ",\"hintflags\":" + Run(35) + ",\"flags\":" + flags + "}";
        Assert.Equal(expected, SaveDataJson.Write(data));
    }

    [Fact]
    public void Every_setter_writes_the_record_and_a_round_trip_keeps_all_135_flags()
    {
        var store = new MemorySettingsStore();
        var host = new HeadlessHost(MainWithSave(), store).Load("Main");
        var save = SaveManager.instance!;
        save.SetFlag(Item.Type.Hammer, true);
        save.SetUsedFlag(Item.Type.Bottle, true);
        save.SetHintFlag(34, true);
        save.SetHintFlag(34, true);
        // Four setter calls give four logged records: repeating a hint flag that is already true
        // still writes, and loading the scene writes none.
        Assert.Equal(4, host.Log.Entries.Count(e => e.Text.StartsWith("{\"getItemFlag\"")));
        var before = store.GetString(SaveManager.SAVE_KEY)!;
        host.World.LoadScene("Main");
        var after = SaveManager.instance!;
        Assert.NotSame(save, after);
        Assert.True(after.GetItemFlag(Item.Type.Hammer));
        Assert.True(after.GetUseItemFlag(Item.Type.Bottle));
        Assert.True(after.GetHintFlag(34));
        // Comparing the whole text covers all 17 + 17 + 36 + 35 + 30 = 135 flags, not just the
        // three read above.
        Assert.Equal(before, SaveDataJson.Write(after.saveData));
    }

    /// <summary>
    /// The cases run from text that is not JSON, through a wrong root type, to arrays of the wrong
    /// length and members of the wrong type.
    /// </summary>
    [Theory]
    [InlineData("not json at all")]
    [InlineData("[true]")]
    [InlineData("{\"getItemFlag\":[true]}")]
    [InlineData("{\"getItemFlag\":[true,false,false,false,false,false,false,false,false,false,false,false,false,false,false,false,false,true,true],\"openflags\":\"yes\",\"hintflags\":[1,2]}")]
    public void An_unreadable_record_keeps_defaults_logs_once_and_is_kept_aside(string stored)
    {
        var store = new MemorySettingsStore();
        store.SetString(SaveManager.SAVE_KEY, stored);
        var host = new HeadlessHost(MainWithSave(), store).Load("Main");
        var save = SaveManager.instance!;
        // One error per load, even in the last case, where several members are wrong at once.
        Assert.Single(host.Log.Entries, e => e.IsError);
        Assert.Equal(stored, store.GetString(SaveManager.UnreadableKey));
        // These reads assert nothing; they pass by not throwing, which shows that a short or bad
        // stored array does not leave the flags too short to index.
        for (var i = 0; i < (int)Item.Type.Max; i++) save.GetUseItemFlag((Item.Type)i);
        for (var i = 0; i < 35; i++) save.GetHintFlag(i);
        save.SetGimmickFlag(SaveManager.Flag.RecordPlayerGimmick, true);
        var rewritten = SaveDataJson.Read(store.GetString(SaveManager.SAVE_KEY)!, out var problem);
        Assert.Null(problem);
        // Flags that could be read are kept: the last two cases start with a true item flag and
        // must still have it after the rewrite, while the first two fall back to false.
        Assert.Equal(stored.StartsWith("{\"getItemFlag\":[true"), rewritten.getItemFlag[0]);
    }
}
