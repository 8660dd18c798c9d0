using System.Numerics;
using Lagoon.Content.Pictures;
using Lagoon.Content.Sounds;
using Lagoon.Engine;
using Lagoon.Gimmicks.Patterns;
using Lagoon.Hints;
using Lagoon.Scenes.Shared;

namespace Lagoon.Scenes.Locks;

public static partial class LockBuilds
{
    public static LockBuild<DoorStudioPanel> DoorStudio(World world, SceneObject? parent, Vector3 position, Quaternion rotation, Hint hint, SceneObject item, Picture[]? marks = null) =>
        Patterns<DoorStudioPanel, DoorStudioButton, DoorStudioButton.Mark>(world, "DoorStudioLock", parent, position, rotation,
            marks ?? SymbolArtButtons.StudioColours, Rgba.Hex(0x50545c), Sounds.OpenDoor, hint, item, p => p.OnClickButton, p => p.ClearedAction);

    /// <summary>The rack case; <paramref name="cover"/> is what hides its contents while it is locked.</summary>
    public static LockBuild<RackCasePanel> RackCase(World world, SceneObject? parent, Vector3 position, Quaternion rotation, Hint hint, SceneObject cover, Picture[]? marks = null) =>
        Patterns<RackCasePanel, RackCaseButton, RackCaseButton.Mark>(world, "RackCaseLock", parent, position, rotation,
            marks ?? SymbolArtButtons.Levels, Rgba.Hex(0x2f3a44), Sounds.OpenBox, hint, cover, p => p.OnClickButton, _ => null);

    /// <summary>A row of picture buttons, each its own component with one position, and the try button under them.</summary>
    private static LockBuild<TPanel> Patterns<TPanel, TButton, TMark>(World world, string name, SceneObject? parent, Vector3 position, Quaternion rotation,
        Picture[] marks, Rgba housing, AudioClip openBox, Hint hint, SceneObject item, Func<TPanel, Action> onTry, Func<TPanel, EventList?> cleared)
        where TPanel : PatternPanel<TButton, TMark>, new()
        where TButton : PatternButton<TMark>, new()
        where TMark : struct, Enum
    {
        var shell = LockShell.Begin(world, name, parent, position, rotation);
        var panel = shell.Root.AddComponent<TPanel>();
        panel.openBox = openBox;
        panel.item = item;
        panel.hint = hint;
        var count = panel.ButtonCount;
        shell.Housing(new Vector2(count * SymbolPitch + 0.04f, 0.28f), housing);
        var buttons = new TButton[count];
        var pads = new BoxCollider[count];
        for (var i = 0; i < count; i++)
        {
            var at = new Vector2((i - (count - 1) / 2f) * SymbolPitch, 0.05f);
            var (control, face) = shell.PictureButton($"{name} Button{i}", at, SymbolSize, marks[0], housing.Scaled(1.4f));
            SceneKit.Sound(control);
            var button = control.AddComponent<TButton>();
            button.buttons = [face];
            button.markSources = marks;
            button.pushButton = LockSounds.PatternButton;
            buttons[i] = button;
            pads[i] = shell.Pad(control, new Vector3(SymbolSize, SymbolSize, LockShell.Relief), control.GetComponent<KeyPress>()!.Press, () => button.OnClickButton(0));
        }
        panel.washingButton = buttons;
        var tryPad = shell.TryButton(new Vector2(0f, -0.08f), 0.07f, onTry(panel));
        return new LockBuild<TPanel>(panel, shell.Root, shell.OwnCollider, shell.ZoomCamera, cleared(panel), pads, tryPad);
    }
}
