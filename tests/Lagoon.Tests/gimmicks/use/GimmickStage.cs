using System.Numerics;
using Lagoon.Engine;
using Lagoon.Items;
using Lagoon.Save;
using Lagoon.Scenes.Shared;
using Lagoon.Tests.Support;
using Xunit;

namespace Lagoon.Tests.Gimmicks;

/// <summary>
/// A small room around built objects: the shared rig, one viewpoint looking at the origin, markers that
/// put held items back from a stored record, and a store that records every write of the record.
/// </summary>
internal sealed class GimmickStage
{
    public const string Scene = "Stage";

    /// <summary>The four kinds the item box itself puts back; a marker for them would give a second item.</summary>
    private static readonly Item.Type[] BoxRestores = { Item.Type.Scissors, Item.Type.DriverBitCorvane, Item.Type.Sickle, Item.Type.KeyCorvane };

    private GimmickStage(HeadlessHost host, RecordingSettingsStore store)
    {
        Host = host;
        Store = store;
    }

    public HeadlessHost Host { get; }
    public RecordingSettingsStore Store { get; }
    public World World => Host.World;

    /// <summary>
    /// Builds the stage with <paramref name="build"/>, loads it from <paramref name="stored"/> (none: no record),
    /// and holds <paramref name="held"/>: their got flags are stored and markers put them into the box.
    /// </summary>
    public static GimmickStage Start(Action<World, GameRig> build, SaveData? stored = null, params Item.Type[] held)
    {
        var record = stored;
        if (held.Length > 0)
        {
            record ??= new SaveData();
            foreach (var kind in held) record.getItemFlag[(int)kind] = true;
        }
        var store = new RecordingSettingsStore(record);
        var scenes = new SceneRegistry().Add(Scene, w =>
        {
            var view = SceneKit.Viewpoint(w, "View", new Vector3(0, 1.5f, 4.5f), new Vector3(0, 0.9f, 0));
            var hints = Enumerable.Range(0, 35).Select(i => w.CreateObject("Hint" + i)).ToArray();
            var rig = GameRig.Build(w, new[] { view }, hints, w.CreateObject("HowTo"));
            build(w, rig);
            foreach (var kind in held.Where(k => !BoxRestores.Contains(k)))
            {
                SceneKit.Object(w, "Held " + kind).AddComponent<FusionItem>().type = kind;
            }
        });
        return new GimmickStage(new HeadlessHost(scenes, store).Load(Scene), store);
    }

    public bool Holds(Item.Type kind) => ItemBox.instance!.slots.Any(s => s.GetItem()?.type == kind);

    /// <summary>Selects the item of that kind the way a player does: one tap on its slot.</summary>
    public void Select(Item.Type kind)
    {
        var index = Array.FindIndex(ItemBox.instance!.slots, s => s.GetItem()?.type == kind);
        Assert.True(index >= 0, $"the box holds no {kind}");
        Host.TapObject(World.Find($"Slot{index}")!);
        Assert.True(ItemBox.instance.CheckSelectItem(kind));
    }

    public static bool ColliderOn(SceneObject o) => o.GetComponent<BoxCollider>()!.Enabled;

    public static bool RendererOn(SceneObject o) => o.GetComponent<Renderer>()!.Enabled;
}
