using System.Numerics;
using Lagoon.Content.Pictures;
using Lagoon.Content.Sounds;
using Lagoon.Engine;
using Lagoon.Gimmicks.Symbols;
using Lagoon.Hints;

namespace Lagoon.Scenes.Locks;

/// <summary>
/// The locks of the resort, each built in one place: the housing at a place under a parent, its zoom view and
/// its controls, wired to the lock. The room passes what lies behind the lock and the hint component, places
/// the result and hangs its own effects on the cleared event list. A symbol lock is drawn with <c>SymbolArt</c>'s marks
/// unless the room passes its own, one picture per mark value, so that it can show the marks of the clue that solves it.
/// </summary>
public static partial class LockBuilds
{
    private const float SymbolSize = 0.08f;
    private const float SymbolPitch = 0.1f;

    public static LockBuild<ChestCorvanePanel> Chest(World world, SceneObject? parent, Vector3 position, Quaternion rotation, SceneObject item, Picture[]? marks = null) =>
        Symbols<ChestCorvanePanel, ChestCorvanePanel.Mark>(world, "ChestLock", parent, position, rotation, marks ?? SymbolArt.Fences, Rgba.Hex(0x8a5a2b), Sounds.OpenBox,
            p => p.item = item);

    public static LockBuild<ClosetCorvanePanel> Closet(World world, SceneObject? parent, Vector3 position, Quaternion rotation, Hint hint, SceneObject item, Picture[]? marks = null) =>
        Symbols<ClosetCorvanePanel, ClosetCorvanePanel.Mark>(world, "ClosetLock", parent, position, rotation, marks ?? SymbolArt.Towers, Rgba.Hex(0x6d7f8f), Sounds.OpenDoor,
            p => (p.hint, p.item) = (hint, item));

    public static LockBuild<CupBoardCorvanePanel> CupBoard(World world, SceneObject? parent, Vector3 position, Quaternion rotation, SceneObject item, Picture[]? marks = null) =>
        Symbols<CupBoardCorvanePanel, CupBoardCorvanePanel.Mark>(world, "CupBoardLock", parent, position, rotation, marks ?? SymbolArt.CupboardColours, Rgba.Hex(0xb89a74), Sounds.OpenDoor,
            p => p.item = item);

    public static LockBuild<DeskCorvanePanel> Desk(World world, SceneObject? parent, Vector3 position, Quaternion rotation, SceneObject item, Picture[]? marks = null) =>
        Symbols<DeskCorvanePanel, DeskCorvanePanel.Mark>(world, "DeskLock", parent, position, rotation, marks ?? SymbolArt.Spans, Rgba.Hex(0x7a5238), Sounds.OpenBox,
            p => p.item = item);

    public static LockBuild<DoorBeachPanel> DoorBeach(World world, SceneObject? parent, Vector3 position, Quaternion rotation, Hint hint, SceneObject item, Picture[]? marks = null) =>
        Symbols<DoorBeachPanel, DoorBeachPanel.Mark>(world, "DoorBeachLock", parent, position, rotation, marks ?? SymbolArt.Bars, Rgba.Hex(0x4f8fa8), Sounds.OpenDoor,
            p => (p.hint, p.item) = (hint, item));

    public static LockBuild<DuraluminCorvanePanel> Duralumin(World world, SceneObject? parent, Vector3 position, Quaternion rotation, SceneObject item, Picture[]? marks = null) =>
        Symbols<DuraluminCorvanePanel, DuraluminCorvanePanel.Mark>(world, "DuraluminLock", parent, position, rotation, marks ?? SymbolArt.Parasols, Rgba.Hex(0xa9b2ba), Sounds.OpenBox,
            p => p.item = item);

    public static LockBuild<GuitarCaseCorvanePanel> GuitarCase(World world, SceneObject? parent, Vector3 position, Quaternion rotation, Hint hint, Picture[]? marks = null) =>
        Symbols<GuitarCaseCorvanePanel, GuitarCaseCorvanePanel.Mark>(world, "GuitarCaseLock", parent, position, rotation, marks ?? SymbolArt.GuitarColours, Rgba.Hex(0x3a3a44), Sounds.OpenBox,
            p => p.hint = hint);

    public static LockBuild<RecordPlayerPanel> RecordPlayer(World world, SceneObject? parent, Vector3 position, Quaternion rotation, Hint hint, SceneObject item, Picture[]? marks = null) =>
        Symbols<RecordPlayerPanel, RecordPlayerPanel.Mark>(world, "RecordPlayerLock", parent, position, rotation, marks ?? SymbolArt.Arrows, Rgba.Hex(0x5b3b6b), Sounds.OpenBox,
            p => (p.hint, p.item) = (hint, item));

    public static LockBuild<SmallBoxCorvanePanel> SmallBox(World world, SceneObject? parent, Vector3 position, Quaternion rotation, SceneObject item, Picture[]? marks = null) =>
        Symbols<SmallBoxCorvanePanel, SmallBoxCorvanePanel.Mark>(world, "SmallBoxLock", parent, position, rotation, marks ?? SymbolArt.Pointers, Rgba.Hex(0xc0564b), Sounds.OpenBox,
            p => p.item = item);

    public static LockBuild<SuitscaseCorvanePanel> Suitscase(World world, SceneObject? parent, Vector3 position, Quaternion rotation, Hint hint, SceneObject item, Picture[]? marks = null) =>
        Symbols<SuitscaseCorvanePanel, SuitscaseCorvanePanel.Mark>(world, "SuitscaseLock", parent, position, rotation, marks ?? SymbolArt.Lines, Rgba.Hex(0x9c7b4f), Sounds.OpenBox,
            p => (p.hint, p.item) = (hint, item));

    public static LockBuild<ToolBoxCorvanePanel> ToolBox(World world, SceneObject? parent, Vector3 position, Quaternion rotation, SceneObject item, Picture[]? marks = null) =>
        Symbols<ToolBoxCorvanePanel, ToolBoxCorvanePanel.Mark>(world, "ToolBoxLock", parent, position, rotation, marks ?? SymbolArt.Hangers, Rgba.Hex(0xc9302c), Sounds.OpenBox,
            p => p.item = item);

    public static LockBuild<TVBoardCorvanePanel> TVBoard(World world, SceneObject? parent, Vector3 position, Quaternion rotation, SceneObject item, Picture[]? marks = null) =>
        Symbols<TVBoardCorvanePanel, TVBoardCorvanePanel.Mark>(world, "TVBoardLock", parent, position, rotation, marks ?? SymbolArt.Chevrons, Rgba.Hex(0x444c55), Sounds.OpenBox,
            p => p.item = item);

    /// <summary>A row of symbol buttons, each showing symbol 0 until its first tap, as the lock itself draws a button only when tapped.</summary>
    private static LockBuild<TPanel> Symbols<TPanel, TMark>(World world, string name, SceneObject? parent, Vector3 position, Quaternion rotation,
        Picture[] marks, Rgba housing, AudioClip openBox, Action<TPanel> wire)
        where TPanel : SymbolPanel<TMark>, new()
        where TMark : struct, Enum
    {
        var shell = LockShell.Begin(world, name, parent, position, rotation);
        var panel = shell.Root.AddComponent<TPanel>();
        wire(panel);
        panel.markSources = marks;
        panel.pushButton = LockSounds.SymbolButton;
        panel.openBox = openBox;
        var count = panel.PositionCount;
        shell.Housing(new Vector2(count * SymbolPitch + 0.04f, 0.16f), housing);
        var faces = new SpriteRenderer[count];
        var pads = new BoxCollider[count];
        for (var i = 0; i < count; i++)
        {
            var at = new Vector2((i - (count - 1) / 2f) * SymbolPitch, 0f);
            var (button, face) = shell.PictureButton($"{name} Button{i}", at, SymbolSize, marks[0], housing.Scaled(1.3f));
            faces[i] = face;
            var place = i;
            pads[i] = shell.Pad(button, new Vector3(SymbolSize, SymbolSize, LockShell.Relief), button.GetComponent<KeyPress>()!.Press, () => panel.OnClickButton(place));
        }
        panel.buttons = faces;
        return new LockBuild<TPanel>(panel, shell.Root, shell.OwnCollider, shell.ZoomCamera, panel.ClearedAction, pads, null);
    }
}
