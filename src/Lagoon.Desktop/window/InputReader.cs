using Lagoon.Engine;
using Raylib_cs;

namespace Lagoon.Desktop.Window;

/// <summary>
/// Copies Raylib's mouse, keyboard and first gamepad into the game's input before each frame. Every press counts, also
/// one released again before the frame saw it held: keys come from Raylib's queue of presses, the left
/// button also from <see cref="QuickPresses"/>.
/// </summary>
internal sealed class InputReader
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

    private readonly QuickPresses quick;
    private readonly bool[] keyPressed = new bool[Keys.Length];
    private bool leftPressed;
    private bool swallowNextLeftPress;

    public InputReader(QuickPresses quick) => this.quick = quick;

    private static bool AltHeld => Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);

    /// <summary>F11, or Alt+Enter, pressed since the last frame. Valid after <see cref="Poll"/>.</summary>
    public bool FullscreenToggleRequested => Pressed(KeyboardKey.F11) || (Pressed(KeyboardKey.Enter) && AltHeld);

    /// <summary>Takes the presses since the last frame from Raylib's queue and the X server; once per frame, first.</summary>
    public void Poll()
    {
        Array.Clear(keyPressed);
        for (var key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed())
        {
            for (var i = 0; i < Keys.Length; i++)
            {
                if ((int)Keys[i].Raylib == key) keyPressed[i] = true;
            }
        }
        var seenByRaylib = Raylib.IsMouseButtonPressed(MouseButton.Left);
        // The server's raw presses count only over the window; the pointer elsewhere clicks other programs.
        var seenByServer = quick.LeftPressedSinceLastFrame() && Raylib.IsCursorOnScreen();
        if (seenByRaylib)
        {
            // A press the server reported a frame before Raylib got it is the same press.
            leftPressed = !swallowNextLeftPress;
            swallowNextLeftPress = false;
        }
        else
        {
            leftPressed = seenByServer;
            swallowNextLeftPress = seenByServer;
        }
    }

    public void Read(InputState input)
    {
        input.PointerPosition = Raylib.GetMousePosition();
        input.PointerDelta = Raylib.GetMouseDelta();
        for (var b = 0; b < Buttons.Length; b++) input.SetButton(b, Raylib.IsMouseButtonDown(Buttons[b]));
        if (leftPressed)
        {
            input.TapPending = true;
            if (!Raylib.IsMouseButtonDown(MouseButton.Left)) PressAndRelease(input);
        }
        var alt = AltHeld;
        for (var i = 0; i < Keys.Length; i++)
        {
            var (key, raylib) = Keys[i];
            // Alt+Enter belongs to the window (fullscreen), not to the game.
            if (key == Key.Enter && alt)
            {
                input.SetKey(key, false);
                continue;
            }
            var down = Raylib.IsKeyDown(raylib) || Pad(key);
            if (keyPressed[i] && !down)
            {
                input.SetKey(key, true);
                input.SetKey(key, false);
            }
            else input.SetKey(key, down);
        }
    }

    private static void PressAndRelease(InputState input)
    {
        input.SetButton(0, true);
        input.SetButton(0, false);
    }

    private bool Pressed(KeyboardKey key)
    {
        for (var i = 0; i < Keys.Length; i++)
        {
            if (Keys[i].Raylib == key) return keyPressed[i] || Raylib.IsKeyPressed(key);
        }
        return false;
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
