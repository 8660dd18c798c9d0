using System.Numerics;
using Lagoon.Content.Pictures;
using Lagoon.Content.Sounds;
using Lagoon.Engine;
using Lagoon.Gimmicks.Sequences;
using Lagoon.Hints;
using Lagoon.Scenes.Shared;

namespace Lagoon.Scenes.Locks;

public static partial class LockBuilds
{
    private const float PressSize = 0.08f;

    public static LockBuild<CoolerBoxCorvanePanel> CoolerBox(World world, SceneObject? parent, Vector3 position, Quaternion rotation, SceneObject item) =>
        Sequence<CoolerBoxCorvanePanel>(world, "CoolerBoxLock", parent, position, rotation, new Vector2(0.3f, 0.16f), Rgba.Hex(0x3a86c8), Sounds.OpenBox,
            SymbolArtButtons.CoolerButtons, [new(-0.06f, 0f), new(0.06f, 0f)],
            p => (p.item, p.pushButton) = (item, LockSounds.SequenceButton));

    public static LockBuild<DoorPoolCorvanePanel> DoorPool(World world, SceneObject? parent, Vector3 position, Quaternion rotation, Hint hint, SceneObject item, Picture[]? buttons = null) =>
        Sequence<DoorPoolCorvanePanel>(world, "DoorPoolLock", parent, position, rotation, new Vector2(0.36f, 0.16f), Rgba.Hex(0xd8d2c4), Sounds.OpenDoor,
            buttons ?? SymbolArtButtons.PoolButtons, [new(-0.1f, 0f), new(0f, 0f), new(0.1f, 0f)],
            p => (p.item, p.hint, p.pushButton) = (item, hint, LockSounds.SequenceButton));

    /// <summary>The game console, its buttons laid out like a game pad's: Y above, X left, B right, A below. <paramref name="item"/> is shown once it is solved.</summary>
    public static LockBuild<GameConsoleCorvanePanel> GameConsole(World world, SceneObject? parent, Vector3 position, Quaternion rotation, Hint hint, SceneObject item) =>
        Sequence<GameConsoleCorvanePanel>(world, "GameConsoleLock", parent, position, rotation, new Vector2(0.34f, 0.3f), Rgba.Hex(0x3a3f4a), Sounds.OpenBox,
            SymbolArtButtons.ConsoleButtons, [new(0f, -0.09f), new(0.09f, 0f), new(-0.09f, 0f), new(0f, 0.09f)],
            p => (p.item, p.hint, p.pushButton) = (item, hint, LockSounds.SequenceButton));

    /// <summary>The electric piano: seven keys C to B, each sounding its own note, marked with its letter.</summary>
    public static LockBuild<RhodesPanel> Rhodes(World world, SceneObject? parent, Vector3 position, Quaternion rotation, SceneObject item)
    {
        const float keyWidth = 0.06f, keyHeight = 0.22f;
        string[] letters = ["C", "D", "E", "F", "G", "A", "B"];
        var shell = LockShell.Begin(world, "RhodesLock", parent, position, rotation);
        var panel = shell.Root.AddComponent<RhodesPanel>();
        panel.item = item;
        panel.openBox = Sounds.OpenBox;
        shell.Housing(new Vector2(letters.Length * keyWidth + 0.06f, keyHeight + 0.06f), Rgba.Hex(0x7a2e2e));
        var pads = new BoxCollider[letters.Length];
        for (var n = 0; n < letters.Length; n++)
        {
            var name = "RhodesLock Key" + letters[n];
            var at = new Vector2((n - (letters.Length - 1) / 2f) * keyWidth, 0f);
            var model = new Model(name).Cube(new Vector3(0f, 0f, LockShell.Relief / 2f), new Vector3(keyWidth - 0.006f, keyHeight, LockShell.Relief), Rgba.Hex(0xf7f5ee));
            var keyObject = shell.Control(name, at, model);
            var label = SceneKit.Object(world, name + " Letter", keyObject, new Vector3(0f, -keyHeight / 2f + 0.03f, LockShell.Relief + 0.001f));
            var letter = label.AddComponent<TextMesh>();
            letter.Size = new Vector2(0.04f);
            letter.Background = Rgba.Hex(0xf7f5ee);
            letter.Text = letters[n];
            var press = keyObject.AddComponent<KeyPress>();
            SceneKit.Sound(keyObject);
            var key = keyObject.AddComponent<RhodesKeyboard>();
            key.pushButton = LockSounds.PianoNotes[n];
            var number = n;
            pads[n] = shell.Pad(keyObject, new Vector3(keyWidth - 0.006f, keyHeight, LockShell.Relief), press.Press, key.PushKeyboard,
                () => panel.OnContinuosInputButton(number));
        }
        return new LockBuild<RhodesPanel>(panel, shell.Root, shell.OwnCollider, shell.ZoomCamera, panel.ClearedAction, pads, null);
    }

    /// <summary>Picture buttons, one per button number, each passing its number to the lock.</summary>
    private static LockBuild<TLock> Sequence<TLock>(World world, string name, SceneObject? parent, Vector3 position, Quaternion rotation, Vector2 face,
        Rgba housing, AudioClip openBox, Picture[] buttons, Vector2[] layout, Action<TLock> wire)
        where TLock : SequenceLock, new()
    {
        var shell = LockShell.Begin(world, name, parent, position, rotation);
        var panel = shell.Root.AddComponent<TLock>();
        wire(panel);
        panel.openBox = openBox;
        shell.Housing(face, housing);
        var pads = new BoxCollider[buttons.Length];
        for (var n = 0; n < buttons.Length; n++)
        {
            var (button, _) = shell.PictureButton($"{name} Button{n}", layout[n], PressSize, buttons[n], housing.Scaled(0.8f));
            var number = n;
            pads[n] = shell.Pad(button, new Vector3(PressSize, PressSize, LockShell.Relief), button.GetComponent<KeyPress>()!.Press,
                () => panel.OnContinuosInputButton(number));
        }
        return new LockBuild<TLock>(panel, shell.Root, shell.OwnCollider, shell.ZoomCamera, panel.ClearedAction, pads, null);
    }
}
