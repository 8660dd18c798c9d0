using System.Reflection;
using Lagoon.Engine;
using Lagoon.Hints;
using Lagoon.Items;
using Lagoon.Scenes.Main.Resort;
using Lagoon.View;
using Xunit;

namespace Lagoon.Tests.Resort;

/// <summary>
/// Plays the main scene the way a player does: every move is a tap at a window point found through the
/// window's own picking (close-ups, locks and their controls, pickups, the item box, the back and turn
/// buttons), so what is covered or out of sight cannot be reached. With <paramref name="keysOnly"/> the
/// player has no mouse: Tab walks the focus to each target and Enter clicks it, the number keys pick
/// the item box's slots, Escape steps back and the arrows turn.
/// </summary>
internal sealed class GameDriver(HeadlessHost host, bool keysOnly = false)
{
    private static readonly Key[] SlotKeys = { Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit6, Key.Digit7, Key.Digit8 };

    /// <summary>Every close-up of the resort, found once from the layout.</summary>
    public static readonly CloseUp[] CloseUps = typeof(ResortLayout).GetNestedTypes()
        .SelectMany(t => t.GetFields(BindingFlags.Public | BindingFlags.Static))
        .Where(f => f.FieldType == typeof(CloseUp))
        .Select(f => (CloseUp)f.GetValue(null)!)
        .ToArray();

    public HeadlessHost Host => host;
    public World World => host.World;
    public CameraManager Cameras => CameraManager.instance!;
    public Camera Current => Cameras.CurrentCamera!;

    public SceneObject Find(string name) => World.Find(name) ?? throw new Xunit.Sdk.XunitException($"no object '{name}' in {World.CurrentSceneName}");

    public BoxCollider Collider(string name) => Find(name).GetComponent<BoxCollider>() ?? throw new Xunit.Sdk.XunitException($"'{name}' takes no taps");

    public BoxCollider TapBox(CloseUp closeUp) => Collider("Tap " + closeUp.Name);

    public Camera CameraOf(CloseUp closeUp) => Find("Camera " + closeUp.Name).GetComponent<Camera>()!;

    /// <summary>The lowest checkpoint not reached yet: the one the hint screen shows.</summary>
    public int NextCheckpoint => Array.IndexOf(Hint.instance!.Clearhint, false) is var n and >= 0 ? n : Hint.instance.Clearhint.Length;

    public IReadOnlyList<Item.Type> Held => ItemBox.instance!.slots.Where(s => !s.IsEmpty()).Select(s => s.GetItem()!.type).ToArray();

    public void TapUi(string name)
    {
        if (!keysOnly)
        {
            host.TapObject(Find(name));
            return;
        }
        if (name == "Back") host.PressKey(Key.Escape);
        else if (name.StartsWith("Slot", StringComparison.Ordinal) && int.TryParse(name.AsSpan(4), out var slot)) host.PressKey(SlotKeys[slot]);
        else if (Find(name).GetComponent<Button>() is { } button) FocusAndClick(t => t.Button == button, name);
        else FocusAndClick(t => t.Collider == Find(name).GetComponent<BoxCollider>(), name);
    }

    /// <summary>Tab until the focus is on the target, then Enter; fails when Tab never reaches it.</summary>
    private void FocusAndClick(Func<Tappable, bool> isTarget, string name)
    {
        var ring = World.FindComponent<Lagoon.UI.FocusRing>() ?? throw new Xunit.Sdk.XunitException($"no focus ring in {World.CurrentSceneName}");
        var spots = new List<Tappable>();
        World.Picking.CollectTappables(spots);
        for (var i = 0; i <= spots.Count; i++)
        {
            if (ring.Focused is { } f && isTarget(f))
            {
                host.PressKey(Key.Enter);
                return;
            }
            host.PressKey(Key.Tab);
        }
        throw new Xunit.Sdk.XunitException($"Tab never reaches '{name}' in {World.CurrentSceneName}");
    }

    /// <summary>Taps the collider where the current view shows it uncovered.</summary>
    public void Tap(BoxCollider target)
    {
        if (keysOnly)
        {
            FocusAndClick(t => t.Collider == target, target.SceneObject.Name);
            return;
        }
        var point = World.Picking.TapPoint(Current, target)
            ?? throw new Xunit.Sdk.XunitException($"'{target.SceneObject.Name}' cannot be tapped from {Current.SceneObject.Name}");
        host.Tap(point);
    }

    public void Tap(string name) => Tap(Collider(name));

    public void Back() => TapUi("Back");

    public void ToRing()
    {
        for (var i = 0; Cameras.zoomcount > 0; i++)
        {
            Assert.True(i < 8, "the back button does not lead out of the close-ups");
            Back();
        }
    }

    /// <summary>Back to the ring, turned right until <paramref name="target"/> can be tapped.</summary>
    public void Face(BoxCollider target)
    {
        ToRing();
        for (var turns = 0; World.Picking.TapPoint(Current, target) == null; turns++)
        {
            Assert.True(turns < 4, $"no viewpoint shows '{target.SceneObject.Name}'");
            host.PressKey(Key.Right);
        }
    }

    /// <summary>From the ring into a close-up through the close-ups it is entered from.</summary>
    public void GoTo(CloseUp closeUp)
    {
        var path = new List<CloseUp>();
        for (var c = closeUp; c != null; c = c.From) path.Insert(0, c);
        Face(TapBox(path[0]));
        foreach (var step in path)
        {
            Tap(TapBox(step));
            Assert.True(CameraOf(step) == Current, $"a tap on '{step.Name}' led to {Current.SceneObject.Name}");
        }
    }

    /// <summary>Takes the pickup of a kind from where it lies in the current view.</summary>
    public void Take(Item.Type kind)
    {
        Tap("Pickup " + kind);
        Assert.Contains(kind, Held);
    }

    public int SlotOf(Item.Type kind) => Array.FindIndex(ItemBox.instance!.slots, s => s.GetItem()?.type == kind) is var i and >= 0
        ? i : throw new Xunit.Sdk.XunitException($"no {kind} in the item box");

    public bool ZoomOpen => Find("ZoomPanel").ActiveInHierarchy;

    /// <summary>Selects the item in the box, without opening its close-up.</summary>
    public void Select(Item.Type kind)
    {
        var slot = SlotOf(kind);
        if (ItemBox.instance!.SelectedIndex != slot) TapUi("Slot" + slot);
        if (ZoomOpen) TapUi("ZoomClose");
        Assert.True(ItemBox.instance.CheckSelectItem(kind), $"{kind} is not selected");
    }

    /// <summary>Uses an item on an item-use object in the current view.</summary>
    public void UseOn(string target, Item.Type kind)
    {
        Select(kind);
        Tap(target);
        Assert.DoesNotContain(kind, Held);
    }

    /// <summary>Shows one item closely, selects the other and taps the model to join them.</summary>
    public void Combine(Item.Type shown, Item.Type other, Item.Type product)
    {
        var slot = SlotOf(shown);
        if (ItemBox.instance!.SelectedIndex != slot) TapUi("Slot" + slot);
        TapUi("Slot" + slot);
        Assert.True(ZoomOpen, $"{shown} is not shown closely");
        TapUi("Slot" + SlotOf(other));
        var model = ZoomPanel.instance!.ZoomItem!;
        if (keysOnly) FocusAndClick(t => t.Collider?.SceneObject == model, model.Name);
        else host.TapObject(model);
        Assert.Contains(product, Held);
        TapUi("ZoomClose");
    }

    /// <summary>Enters a lock's own view by a tap on its housing in the current view; its controls are named after <paramref name="control"/>.</summary>
    public void EnterLock(string control)
    {
        var root = Find(control + " Pad").Parent!.Parent!;
        var before = Cameras.zoomcount;
        Tap(root.GetComponent<BoxCollider>()!);
        Assert.Equal(before + 1, Cameras.zoomcount);
    }

    /// <summary>Taps a control of the lock view <paramref name="times"/> times.</summary>
    public void Press(string control, int times = 1)
    {
        for (var i = 0; i < times; i++) Tap(control + " Pad");
    }

    /// <summary>Sets each position of a lock whose controls step through their values: position i tapped answer[i] times.</summary>
    public void SetEach(string lockName, string control, IReadOnlyList<int> answer)
    {
        for (var i = 0; i < answer.Count; i++) Press($"{lockName} {control}{i}", answer[i]);
    }

    /// <summary>Presses buttons in the order given, for the locks that read a sequence of presses.</summary>
    public void PressInTurn(string lockName, IEnumerable<string> buttons)
    {
        foreach (var b in buttons) Press($"{lockName} {b}");
    }

    /// <summary>What a returning player would find: the item box, the checkpoints, and every tap target that is live or not.</summary>
    public string Snapshot()
    {
        var colliders = World.Registry.Colliders
            .Where(c => UiGeometry.CanvasOf(c.SceneObject) == null)
            .Select(c => $"{PathOf(c.SceneObject)} {(c.Enabled && c.SceneObject.ActiveInHierarchy ? "live" : "off")}")
            .Order(StringComparer.Ordinal);
        var parts = World.Registry.Renderers
            .Where(r => UiGeometry.CanvasOf(r.SceneObject) == null)
            .Select(r => $"{PathOf(r.SceneObject)} {(r.Enabled && r.SceneObject.ActiveInHierarchy ? "drawn" : "hidden")}")
            .Order(StringComparer.Ordinal);
        return string.Join("\n", new[] { "held " + string.Join(",", Held), "hints " + string.Concat(Hint.instance!.Clearhint.Select(b => b ? '1' : '0')) }
            .Concat(colliders).Concat(parts));
    }

    private static string PathOf(SceneObject o) => o.Parent == null ? o.Name : PathOf(o.Parent) + "/" + o.Name;
}
