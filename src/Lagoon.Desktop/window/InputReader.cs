using Lagoon.Engine;
using Raylib_cs;

namespace Lagoon.Desktop.Window;

/// <summary>Copies Raylib's mouse and keyboard into the game's input before each frame.</summary>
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
    ];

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
            input.SetKey(key, down);
        }
    }
}
