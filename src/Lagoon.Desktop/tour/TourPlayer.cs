using System.Numerics;
using Lagoon.Engine;
using Lagoon.Items;
using Lagoon.Scenes.Main.Resort;
using Lagoon.View;

namespace Lagoon.Desktop.Tour;

/// <summary>
/// Plays the main scene as a player would, for the tour's pictures of opened things: every move is a click
/// at a window point found through the window's own picking, so what is covered or out of sight cannot be
/// reached. A move that cannot be made is written to the log as an error and the tour goes on.
/// </summary>
internal sealed class TourPlayer(World world)
{
    private CameraManager Cameras => CameraManager.instance!;

    private Camera? Current => Cameras.CurrentCamera;

    private SceneObject? Find(string name)
    {
        var o = world.Find(name);
        if (o == null) world.Log.Error($"Tour: no object '{name}' to click.");
        return o;
    }

    private BoxCollider? Collider(string name) => Find(name)?.GetComponent<BoxCollider>();

    private BoxCollider? TapBox(CloseUp closeUp) => Collider("Tap " + closeUp.Name);

    /// <summary>Frames for a click's change to show, as a player's press and release take.</summary>
    private static readonly TourStep Settle = TourStep.Frames(2);

    /// <summary>Clicks the middle of a UI object.</summary>
    public IEnumerable<TourStep> Click(string name)
    {
        var element = Find(name)?.GetComponent<UiElement>();
        if (element == null) yield break;
        world.Picking.Tap(UiGeometry.CenterOnScreen(world, element));
        yield return Settle;
    }

    /// <summary>Clicks a collider where the current view shows it uncovered.</summary>
    public IEnumerable<TourStep> Click(BoxCollider? target)
    {
        if (target == null || Current == null) yield break;
        var point = world.Picking.TapPoint(Current, target);
        if (point == null)
        {
            world.Log.Error($"Tour: '{target.SceneObject.Name}' cannot be clicked from {Current.SceneObject.Name}.");
            yield break;
        }
        world.Picking.Tap(point.Value);
        yield return Settle;
    }

    public IEnumerable<TourStep> ToRing()
    {
        for (var i = 0; i < 8 && Cameras.zoomcount > 0; i++)
        {
            Cameras.OnBack();
            yield return Settle;
        }
    }

    /// <summary>From the ring into a close-up, through the close-ups it is entered from.</summary>
    public IEnumerable<TourStep> GoTo(CloseUp closeUp)
    {
        var path = new List<CloseUp>();
        for (var c = closeUp; c != null; c = c.From) path.Insert(0, c);
        foreach (var s in Face(TapBox(path[0]))) yield return s;
        foreach (var step in path)
        {
            foreach (var s in Click(TapBox(step))) yield return s;
        }
    }

    /// <summary>Back to the ring, turned right until <paramref name="target"/> can be clicked.</summary>
    public IEnumerable<TourStep> Face(BoxCollider? target)
    {
        foreach (var s in ToRing()) yield return s;
        if (target == null) yield break;
        for (var turns = 0; turns < 4 && Current != null && world.Picking.TapPoint(Current, target) == null; turns++)
        {
            Cameras.TurnRight();
            yield return Settle;
        }
    }

    public IEnumerable<TourStep> Face(string name) => Face(Collider(name));

    /// <summary>Enters a lock's own view by a click on its housing; its controls are named after <paramref name="control"/>.</summary>
    public IEnumerable<TourStep> EnterLock(string control) => Click(Find(control + " Pad")?.Parent?.Parent?.GetComponent<BoxCollider>());

    public IEnumerable<TourStep> Press(string control, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            foreach (var s in Click(Collider(control + " Pad"))) yield return s;
        }
    }

    /// <summary>Position i of a lock whose controls step through their values, pressed answer[i] times.</summary>
    public IEnumerable<TourStep> SetEach(string lockName, string control, IReadOnlyList<int> answer)
    {
        for (var i = 0; i < answer.Count; i++)
        {
            foreach (var s in Press($"{lockName} {control}{i}", answer[i])) yield return s;
        }
    }

    public IEnumerable<TourStep> PressInTurn(string lockName, IEnumerable<string> buttons)
    {
        foreach (var b in buttons)
        {
            foreach (var s in Press($"{lockName} {b}")) yield return s;
        }
    }

    public IEnumerable<TourStep> Take(Item.Type kind) => Click(Collider("Pickup " + kind));

    private int SlotOf(Item.Type kind) => Array.FindIndex(ItemBox.instance!.slots, s => s.GetItem()?.type == kind);

    private bool ZoomOpen => world.Find("ZoomPanel")?.ActiveInHierarchy == true;

    /// <summary>Selects the item in the box without opening its close-up.</summary>
    public IEnumerable<TourStep> Select(Item.Type kind)
    {
        var slot = SlotOf(kind);
        if (slot < 0)
        {
            world.Log.Error($"Tour: no {kind} in the item box.");
            yield break;
        }
        if (ItemBox.instance!.SelectedIndex != slot)
        {
            foreach (var s in Click("Slot" + slot)) yield return s;
        }
        if (ZoomOpen)
        {
            foreach (var s in Click("ZoomClose")) yield return s;
        }
    }

    public IEnumerable<TourStep> UseOn(string target, Item.Type kind)
    {
        foreach (var s in Select(kind)) yield return s;
        foreach (var s in Click(Collider(target))) yield return s;
    }

    /// <summary>Shows one item closely, selects the other and clicks the model to join them.</summary>
    public IEnumerable<TourStep> Combine(Item.Type shown, Item.Type other)
    {
        var slot = SlotOf(shown);
        if (slot < 0) yield break;
        if (ItemBox.instance!.SelectedIndex != slot)
        {
            foreach (var s in Click("Slot" + slot)) yield return s;
        }
        foreach (var s in Click("Slot" + slot)) yield return s;
        foreach (var s in Click("Slot" + SlotOf(other))) yield return s;
        var model = ZoomPanel.instance?.ZoomItem?.GetComponent<BoxCollider>();
        var camera = model == null ? null : UiGeometry.CanvasOf(model.SceneObject)?.RenderCamera ?? world.Registry.ActiveCamera;
        var vp = model == null ? null : camera?.WorldToViewport(model.WorldCenter);
        if (vp != null)
        {
            world.Picking.Tap(world.Screen.ViewportToScreen(vp.Value));
            yield return Settle;
        }
        foreach (var s in Click("ZoomClose")) yield return s;
    }
}
