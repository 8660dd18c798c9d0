using System.Numerics;
using Lagoon.Content;
using Lagoon.Content.Sounds;
using Lagoon.Engine;
using Lagoon.Hints;
using Lagoon.Items;
using Lagoon.Save;
using Lagoon.Scenes.Shared;
using Lagoon.Tests.Support;

namespace Lagoon.Tests.Items;

public enum TapHandler
{
    OnClickObj,
    OnClickBook,
    OnClickWine,
}

/// <summary>
/// A room for item tests, built on the game's rig: pickups in a grid in front of the camera (each with
/// three child renderers, so the book and wine handlers show which they hide), fusion markers, and
/// stand-ins for item-use gimmicks that use the selected item of their kind and record it as used.
/// </summary>
internal sealed class ItemTestRoom
{
    private readonly List<(Item.Type Kind, TapHandler Handler)> pickups = new();
    private readonly List<Item.Type> markers = new();
    private readonly List<Item.Type> users = new();

    public ItemTestRoom Pickups(params Item.Type[] kinds)
    {
        foreach (var kind in kinds) pickups.Add((kind, TapHandler.OnClickObj));
        return this;
    }

    public ItemTestRoom Pickup(Item.Type kind, TapHandler handler)
    {
        pickups.Add((kind, handler));
        return this;
    }

    public ItemTestRoom Markers(params Item.Type[] kinds)
    {
        markers.AddRange(kinds);
        return this;
    }

    public ItemTestRoom User(Item.Type kind)
    {
        users.Add(kind);
        return this;
    }

    /// <summary>Loads the room with the given stored record (none: a first visit).</summary>
    public ItemPlay Play(SaveData? stored = null) => new(Registry(), new RecordingSettingsStore(stored));

    private SceneRegistry Registry() => new SceneRegistry().Add("Room", w =>
    {
        var views = new[]
        {
            SceneKit.Viewpoint(w, "View0", new Vector3(0, 1.6f, 3), new Vector3(0, 1, 0)),
            SceneKit.Viewpoint(w, "View1", new Vector3(3, 1.6f, 0), new Vector3(0, 1, 0)),
        };
        var hintScreen = w.CreateObject("Hints");
        var hints = Enumerable.Range(0, (int)Hint.HintFlag.Max).Select(n => SceneKit.Object(w, "Hint" + n, hintScreen)).ToArray();
        foreach (var hint in hints) hint.SetActive(false);
        GameRig.Build(w, views, hints, w.CreateObject("HowTo"));
        for (var i = 0; i < pickups.Count; i++) BuildPickup(w, pickups[i].Kind, pickups[i].Handler, GridPosition(i, 1.25f));
        foreach (var kind in markers) w.CreateObject("Marker " + kind).AddComponent<FusionItem>().type = kind;
        for (var i = 0; i < users.Count; i++) BuildUser(w, users[i], GridPosition(i, 0.35f));
    });

    private static Vector3 GridPosition(int i, float top) => new(-1f + i % 5 * 0.5f, top - i / 5 * 0.45f, 0);

    private static void BuildPickup(World w, Item.Type kind, TapHandler handler, Vector3 position)
    {
        var o = SceneKit.Prop(w, "Pickup " + kind, ItemArt.Model(kind), position: position);
        o.Transform.LocalScale = new Vector3(0.5f);
        for (var c = 0; c < 3; c++) SceneKit.Prop(w, $"Pickup {kind} Part{c}", ItemArt.Model(kind), o);
        SceneKit.Sound(o);
        var pickup = o.AddComponent<PickupObj>();
        pickup.type = kind;
        pickup.pushButton = Sounds.Pickup;
        Action onTap = handler switch
        {
            TapHandler.OnClickObj => pickup.OnClickObj,
            TapHandler.OnClickBook => pickup.OnClickBook,
            _ => pickup.OnClickWine,
        };
        SceneKit.Tappable(o, new Vector3(0.6f), onTap);
    }

    private static void BuildUser(World w, Item.Type kind, Vector3 position)
    {
        var o = SceneKit.Object(w, "Use " + kind, position: position);
        var user = o.AddComponent<UseSelectedItem>();
        user.kind = kind;
        SceneKit.Tappable(o, new Vector3(0.3f), user.OnClickObj);
    }
}

/// <summary>Stands in for an item-use gimmick: takes the selected item if it is of its kind, and records it as used.</summary>
internal sealed class UseSelectedItem : Component
{
    internal Item.Type kind;

    public void OnClickObj()
    {
        if (!ItemBox.instance!.CheckSelectItem(kind)) return;
        ItemBox.instance.UseSelectItem();
        SaveManager.instance!.SetUsedFlag(kind, true);
    }
}

/// <summary>A running test room and the taps a player makes in it, all through the host's picking.</summary>
internal sealed class ItemPlay
{
    public ItemPlay(SceneRegistry scenes, RecordingSettingsStore store)
    {
        Store = store;
        Host = new HeadlessHost(scenes, store).Load("Room");
    }

    public HeadlessHost Host { get; }
    public RecordingSettingsStore Store { get; }
    public World World => Host.World;

    public SceneObject Find(string name) => World.Find(name) ?? throw new InvalidOperationException(name + " is not in the room");

    public void TapPickup(Item.Type kind) => Host.TapObject(Find("Pickup " + kind));

    public void TapSlot(int index) => Host.TapObject(Find("Slot" + index));

    public void TapSlots(params int[] indexes)
    {
        foreach (var i in indexes) TapSlot(i);
    }

    public void TapUser(Item.Type kind) => Host.TapObject(Find("Use " + kind));

    /// <summary>Taps the close-up model where it shows on screen.</summary>
    public PickResult TapModel() => Host.TapObject(Model ?? throw new InvalidOperationException("no close-up model"));

    public void CloseZoom() => Host.TapObject(Find("ZoomClose"));

    public bool ZoomOpen => Find("ZoomPanel").ActiveInHierarchy;

    public SceneObject? Model => ZoomPanel.instance!.ZoomItem;

    /// <summary>The kind in each slot, "-" for an empty one, joined by commas.</summary>
    public Item.Type?[] Slots => ItemBox.instance!.slots.Select(s => s.GetItem()?.type).ToArray();

    /// <summary>The kinds held, in slot order, without the empty slots.</summary>
    public IEnumerable<Item.Type> Held => ItemBox.instance!.slots.Where(s => !s.IsEmpty()).Select(s => s.GetItem()!.type);

    /// <summary>Which slots show their highlight.</summary>
    public IEnumerable<int> Highlighted => Enumerable.Range(0, ItemBoxRig.SlotCount).Where(i => Find($"Slot{i} Highlight").ActiveSelf);

    /// <summary>Forgets the sounds and writes so far, so a test reads only what its next step causes.</summary>
    public void Mark()
    {
        Host.Audio.Clear();
        Store.Forget();
    }
}
