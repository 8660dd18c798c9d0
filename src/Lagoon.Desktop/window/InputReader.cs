using Lagoon.Engine;
using Raylib_cs;

namespace Lagoon.Desktop.Window;

/// <summary>Copies Raylib's mouse, keyboard and first gamepad into the game's input before each frame.</summary>
internal static class InputReader
{
    private static readonly (Key Key, KeyboardKey Raylib)[] Keys =
    [
        (Key.Space, KeyboardKey.Space),
        (Key.Escape, KeyboardKey.Escape),
        (Key.Backspace, KeyboardKey.Backspace),
        (Key.Enter, KeyboardKey.Enter),
        (Key.Tab, KeyboardKey.Tab),
        (Key.Left, KeyboardKey.Left),
        (Key.Right, KeyboardKey.Right),
        (Key.Up, KeyboardKey.Up),
        (Key.Down, KeyboardKey.Down),
        (Key.F11, KeyboardKey.F11),
        (Key.LeftAlt, KeyboardKey.LeftAlt),
        (Key.RightAlt, KeyboardKey.RightAlt),
        (Key.LeftShift, KeyboardKey.LeftShift),
        (Key.RightShift, KeyboardKey.RightShift),
        (Key.Digit1, KeyboardKey.One),
        (Key.Digit2, KeyboardKey.Two),
        (Key.Digit3, KeyboardKey.Three),
        (Key.Digit4, KeyboardKey.Four),
        (Key.Digit5, KeyboardKey.Five),
        (Key.Digit6, KeyboardKey.Six),
        (Key.Digit7, KeyboardKey.Seven),
        (Key.Digit8, KeyboardKey.Eight),
    ];

    /// <summary>How far the stick must lean before it moves the focus.</summary>
    private const float StickLean = 0.5f;

    private static readonly MouseButton[] Buttons = [MouseButton.Left, MouseButton.Right, MouseButton.Middle];

    public static bool AltHeld => Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);

    /// <summary>F11, or Alt+Enter.</summary>
    public static bool FullscreenToggleRequested =>
        Raylib.IsKeyPressed(KeyboardKey.F11) || (Raylib.IsKeyPressed(KeyboardKey.Enter) && AltHeld);

    public static void Read(InputState input)
    {
        input.PointerPosition = Raylib.GetMousePosition();
        input.PointerDelta = Raylib.GetMouseDelta();
        for (var b = 0; b < Buttons.Length; b++) input.SetButton(b, Raylib.IsMouseButtonDown(Buttons[b]));
        if (Raylib.IsMouseButtonPressed(MouseButton.Left)) input.TapPending = true;
        var alt = AltHeld;
        foreach (var (key, raylib) in Keys)
        {
            // Alt+Enter belongs to the window (fullscreen), not to the game.
            var down = Raylib.IsKeyDown(raylib) && !(key == Key.Enter && alt);
            input.SetKey(key, down || Pad(key));
        }
    }

    /// <summary>
    /// The first gamepad as the keys the game knows: A clicks (Enter), B steps back (Escape), the shoulder
    /// buttons turn (the arrows), and the pad or the left stick moves the focus (Down or Right next, Up or Left back).
    /// </summary>
    private static bool Pad(Key key)
    {
        if (!Raylib.IsGamepadAvailable(0)) return false;
        return key switch
        {
            Key.Enter => Raylib.IsGamepadButtonDown(0, GamepadButton.RightFaceDown),
            Key.Escape => Raylib.IsGamepadButtonDown(0, GamepadButton.RightFaceRight),
            Key.Left => Raylib.IsGamepadButtonDown(0, GamepadButton.LeftTrigger1),
            Key.Right => Raylib.IsGamepadButtonDown(0, GamepadButton.RightTrigger1),
            Key.Down => Raylib.IsGamepadButtonDown(0, GamepadButton.LeftFaceDown) || Raylib.IsGamepadButtonDown(0, GamepadButton.LeftFaceRight)
                || Raylib.GetGamepadAxisMovement(0, GamepadAxis.LeftY) > StickLean || Raylib.GetGamepadAxisMovement(0, GamepadAxis.LeftX) > StickLean,
            Key.Up => Raylib.IsGamepadButtonDown(0, GamepadButton.LeftFaceUp) || Raylib.IsGamepadButtonDown(0, GamepadButton.LeftFaceLeft)
                || Raylib.GetGamepadAxisMovement(0, GamepadAxis.LeftY) < -StickLean || Raylib.GetGamepadAxisMovement(0, GamepadAxis.LeftX) < -StickLean,
            _ => false,
        };
    }
}
