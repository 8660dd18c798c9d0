using Lagoon.Engine;

namespace Lagoon.UI;

/// <summary>
/// Play without a mouse. Tab (or Down) moves a focus through every spot in view that takes a click, in
/// reading order (top to bottom, then left to right), Shift+Tab (or Up) moves it back, Enter clicks it, and
/// the number keys 1 to 8 click the item box's slots. The click goes through the same picking as the mouse,
/// so a key reaches only what a click could. Moving the mouse puts the focus away. The window draws the ring
/// round <see cref="Focused"/>; a gamepad arrives here as these keys.
/// </summary>
public sealed class FocusRing : Component
{
    /// <summary>The height of a row of reading order, in reference units: spots whose middles fall in one band read left to right.</summary>
    private const float RowHeight = 48f;

    private static readonly Key[] SlotKeys = { Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit6, Key.Digit7, Key.Digit8 };

    private readonly List<Tappable> spots = new();
    private Tappable? focused;
    private bool stale;

    /// <summary>The spot the focus is on, where it is on screen now; none while the mouse is in use.</summary>
    public Tappable? Focused => focused;

    /// <summary>The scene's focus ring, for the window to draw; it belongs to the scene, so one of a scene left behind is gone.</summary>
    public static FocusRing? Of(World world) => world.Services.TryGet<FocusRing>() is { SceneObject.IsDestroyed: false } ring ? ring : null;

    protected internal override void OnStart() => World.Services.Set(this);

    protected internal override void OnFrame()
    {
        var input = World.Input;
        if (focused != null && input.PointerDelta != System.Numerics.Vector2.Zero)
        {
            focused = null;
            return;
        }
        // What a click or a key changed (a camera, a panel) shows a frame later; the ring follows its spot there.
        if (stale && focused != null) Refresh();
        stale = false;
        var back = input.GetKey(Key.LeftShift) || input.GetKey(Key.RightShift);
        if (input.GetKeyDown(Key.Tab)) Move(back ? -1 : 1);
        else if (input.GetKeyDown(Key.Down)) Move(1);
        else if (input.GetKeyDown(Key.Up)) Move(-1);
        else if (input.GetKeyDown(Key.Enter)) Click();
        for (var i = 0; i < SlotKeys.Length; i++)
        {
            if (input.GetKeyDown(SlotKeys[i])) ClickSlot(i);
        }
        if (input.GetKeyDown(Key.Left) || input.GetKeyDown(Key.Right) || input.GetKeyDown(Key.Escape) || input.GetKeyDown(Key.Backspace)) stale = true;
    }

    /// <summary>Moves the focus to the next spot (or the previous one), round from the last to the first.</summary>
    public void Move(int step)
    {
        Collect();
        if (spots.Count == 0)
        {
            focused = null;
            return;
        }
        var at = IndexOf(focused);
        var next = at < 0 ? (step > 0 ? 0 : spots.Count - 1) : ((at + step) % spots.Count + spots.Count) % spots.Count;
        focused = spots[next];
    }

    private void Click()
    {
        if (focused == null) return;
        Refresh();
        if (focused is not { } spot) return;
        World.Picking.Tap(spot.TapPoint);
        stale = true;
    }

    private void ClickSlot(int index)
    {
        var slot = World.Find("Slot" + index);
        var face = slot?.GetComponent<UiElement>();
        if (face == null || !slot!.ActiveInHierarchy) return;
        var point = UiGeometry.CenterOnScreen(World, face);
        // As with the arrow keys: only when a click there would reach the slot.
        if (World.Picking.Pick(point).Button?.SceneObject == slot) World.Picking.Tap(point);
        stale = true;
    }

    /// <summary>Finds the focused spot again where it is now; the focus goes when it no longer takes a click.</summary>
    private void Refresh()
    {
        Collect();
        var at = IndexOf(focused);
        focused = at < 0 ? null : spots[at];
    }

    private int IndexOf(Tappable? spot)
    {
        if (spot is not { } s) return -1;
        for (var i = 0; i < spots.Count; i++)
        {
            if (spots[i].Button == s.Button && spots[i].Collider == s.Collider) return i;
        }
        return -1;
    }

    private void Collect()
    {
        World.Picking.CollectTappables(spots);
        var rowHeight = RowHeight * World.Screen.Height / Screen.ReferenceHeight;
        spots.Sort((a, b) =>
        {
            var rows = MathF.Floor(a.ScreenRect.Center.Y / rowHeight).CompareTo(MathF.Floor(b.ScreenRect.Center.Y / rowHeight));
            return rows != 0 ? rows : a.ScreenRect.Center.X.CompareTo(b.ScreenRect.Center.X);
        });
    }
}
