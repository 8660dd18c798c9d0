using Lagoon.Engine;
using Raylib_cs;

namespace Lagoon.Desktop.Window;

/// <summary>
/// Copies Raylib's mouse and keyboard into the game's input before each frame. Every press counts, also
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
    ];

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
            var down = Raylib.IsKeyDown(raylib);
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
}
