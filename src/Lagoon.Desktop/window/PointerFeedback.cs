using Lagoon.Engine;
using Lagoon.Items;
using Lagoon.UI;
using Raylib_cs;

namespace Lagoon.Desktop.Window;

/// <summary>
/// What the pointer tells the player, worked out once per frame after the game's frame: a hand over
/// anything that takes a tap (one pick at the pointer), the spots that take a tap while Tab is held, and
/// the selected item's picture to carry over the room. It only reads the game.
/// </summary>
internal sealed class PointerFeedback
{
    /// <summary>
    /// For how many frames a button still shows pressed after it is let go, so a click quicker than a frame
    /// (a touchpad tap, a scripted click) is seen too; a few frames, so the picture soon shows it at rest.
    /// </summary>
    private const long PressShownFrames = 3;

    private readonly List<Tappable> marks = new();
    private MouseCursor cursor = MouseCursor.Default;
    private Button? lastPressed;
    private long pressedUntil;

    /// <summary>The spots to mark this frame; empty unless marking is on.</summary>
    public IReadOnlyList<Tappable> Marks => marks;

    public bool MarksShown { get; private set; }

    /// <summary>The selected item's picture while the pointer is over the room itself, else null.</summary>
    public Picture? CarriedPicture { get; private set; }

    public System.Numerics.Vector2 Pointer { get; private set; }

    /// <summary>The button held down under the pointer, or let go of a moment ago, drawn pressed; null when none is.</summary>
    public Button? Pressed { get; private set; }

    /// <summary>The spot the keyboard or gamepad focus is on, if any.</summary>
    public Tappable? Focus { get; private set; }

    /// <param name="pointerInWindow">False when the pointer is outside the window: nothing follows it then.</param>
    /// <param name="alwaysMark">Marks the spots without Tab (the tour's pictures of them).</param>
    public void Update(World world, bool pointerInWindow, bool alwaysMark)
    {
        Pointer = world.Input.PointerPosition;
        var hover = pointerInWindow ? world.Picking.Pick(Pointer) : default;
        var takesTap = hover.Button is { Interactable: true } || (hover.Button == null && hover.Collider != null);
        SetCursor(takesTap ? MouseCursor.PointingHand : MouseCursor.Default);
        var held = hover.Button is { Interactable: true } && world.Input.GetMouseButton(0) ? hover.Button : null;
        if (held != null)
        {
            lastPressed = held;
            pressedUntil = world.FrameCount + PressShownFrames;
        }
        Pressed = held ?? (world.FrameCount <= pressedUntil ? lastPressed : null);

        MarksShown = alwaysMark || world.Input.GetKey(Key.Tab);
        if (MarksShown) world.Picking.CollectTappables(marks);
        else marks.Clear();

        Focus = FocusRing.Of(world)?.Focused;
        // A button clicked with Enter shows pressed just as one clicked with the mouse.
        if (world.Input.GetKeyDown(Key.Enter) && Focus?.Button is { Interactable: true } clicked)
        {
            lastPressed = clicked;
            pressedUntil = world.FrameCount + PressShownFrames;
            Pressed = clicked;
        }

        var overRoom = pointerInWindow && hover.Element == null && InPicture(world, Pointer);
        CarriedPicture = overRoom ? SelectedPicture() : null;
    }

    private static bool InPicture(World world, System.Numerics.Vector2 point)
    {
        var v = world.Screen.ScreenToViewport(point);
        return v.X >= 0f && v.X < 1f && v.Y >= 0f && v.Y < 1f;
    }

    /// <summary>The box of the scene on screen; one left behind by an earlier scene has nothing to show.</summary>
    private static Picture? SelectedPicture()
    {
        var box = ItemBox.instance;
        if (box == null || !box.SceneObject.ActiveInHierarchy) return null;
        return box.GetSelectItem()?.sprite;
    }

    private void SetCursor(MouseCursor wanted)
    {
        if (wanted == cursor) return;
        cursor = wanted;
        Raylib.SetMouseCursor(wanted);
    }
}
