using System.Numerics;

namespace Lagoon.Engine;

/// <summary>Keys the game and the hosts know by name.</summary>
public enum Key
{
    None,
    Space,
    Escape,
    Backspace,
    Enter,
    Tab,
    Left,
    Right,
    Up,
    Down,
    F11,
    LeftAlt,
    RightAlt,
    LeftShift,
    RightShift,
    Digit1,
    Digit2,
    Digit3,
    Digit4,
    Digit5,
    Digit6,
    Digit7,
    Digit8,
}

/// <summary>
/// The pointer and keyboard as seen in the current frame. Hosts write it before a frame; the game reads
/// it. Positions are window pixels; axes follow the common convention of 0.1 unit per pixel, with
/// "Mouse Y" positive upwards.
/// </summary>
public sealed class InputState
{
    private const float AxisUnitsPerPixel = 0.1f;
    private readonly bool[] held = new bool[3];
    private readonly bool[] pressed = new bool[3];
    private readonly HashSet<Key> keysHeld = new();
    private readonly HashSet<Key> keysPressed = new();

    public Vector2 PointerPosition { get; set; }
    public Vector2 PointerDelta { get; set; }

    /// <summary>Set by the host when the primary button went down this frame; the world turns it into a tap.</summary>
    public bool TapPending { get; set; }

    public bool GetMouseButton(int button) => held[button];
    public bool GetMouseButtonDown(int button) => pressed[button];
    public bool GetKey(Key key) => keysHeld.Contains(key);
    public bool GetKeyDown(Key key) => keysPressed.Contains(key);

    public float GetAxis(string axis) => axis switch
    {
        "Mouse X" => PointerDelta.X * AxisUnitsPerPixel,
        "Mouse Y" => -PointerDelta.Y * AxisUnitsPerPixel,
        _ => 0f,
    };

    public void SetButton(int button, bool down)
    {
        if (down && !held[button]) pressed[button] = true;
        held[button] = down;
    }

    public void SetKey(Key key, bool down)
    {
        if (down)
        {
            if (keysHeld.Add(key)) keysPressed.Add(key);
        }
        else keysHeld.Remove(key);
    }

    internal void EndFrame()
    {
        Array.Clear(pressed);
        keysPressed.Clear();
        PointerDelta = Vector2.Zero;
    }
}
