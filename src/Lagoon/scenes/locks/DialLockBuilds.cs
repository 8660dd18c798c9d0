using System.Globalization;
using System.Numerics;
using Lagoon.Content.Sounds;
using Lagoon.Engine;
using Lagoon.Gimmicks.Dials;
using Lagoon.Hints;
using Lagoon.Scenes.Shared;

namespace Lagoon.Scenes.Locks;

public static partial class LockBuilds
{
    private const float WheelSize = 0.08f;
    private const float WheelPitch = 0.1f;

    public static LockBuild<CommodeCorvanePanel> Commode(World world, SceneObject? parent, Vector3 position, Quaternion rotation, SceneObject item) =>
        Dials<CommodeCorvanePanel, CommodeNumber>(world, "CommodeLock", parent, position, rotation, Rgba.Hex(0x9a7048), Sounds.OpenBox,
            (p, wheels) => (p.commodeNumber, p.item) = (wheels, item));

    public static LockBuild<DoorOceanPanel> DoorOcean(World world, SceneObject? parent, Vector3 position, Quaternion rotation, Hint hint, SceneObject item) =>
        Dials<DoorOceanPanel, DoorOceanNumber>(world, "DoorOceanLock", parent, position, rotation, Rgba.Hex(0x2d6f8f), Sounds.OpenDoor,
            (p, wheels) => (p.doorOceanNumber, p.item, p.hint) = (wheels, item, hint));

    public static LockBuild<SideTableCorvanePanel> SideTable(World world, SceneObject? parent, Vector3 position, Quaternion rotation, SceneObject item) =>
        Dials<SideTableCorvanePanel, SideTableNumber>(world, "SideTableLock", parent, position, rotation, Rgba.Hex(0x6b8f5a), Sounds.OpenBox,
            (p, wheels) => (p.sideTableNumber, p.item) = (wheels, item));

    /// <summary>A row of number wheels with the try button under them; each label starts with its wheel's number, as the wheel draws only when tapped.</summary>
    private static LockBuild<TPanel> Dials<TPanel, TWheel>(World world, string name, SceneObject? parent, Vector3 position, Quaternion rotation,
        Rgba housing, AudioClip openBox, Action<TPanel, TWheel[]> wire)
        where TPanel : DialPanel<TWheel>, new()
        where TWheel : DialWheel, new()
    {
        var shell = LockShell.Begin(world, name, parent, position, rotation);
        var panel = shell.Root.AddComponent<TPanel>();
        panel.openBox = openBox;
        var wheels = new TWheel[panel.DigitCount];
        var pads = WheelRow(shell, name + " Wheel", wheels.Length, housing, Rgba.Hex(0x30343a), (i, control, face) =>
        {
            var wheel = control.AddComponent<TWheel>();
            wheel.numberText = face;
            wheel.pushButton = Sounds.Dial;
            face.Text = wheel.number.ToString(CultureInfo.InvariantCulture);
            wheels[i] = wheel;
            return wheel.OnClick;
        });
        wire(panel, wheels);
        var tryPad = shell.TryButton(new Vector2(0f, -0.09f), 0.07f, panel.OnClickButton);
        return new LockBuild<TPanel>(panel, shell.Root, shell.OwnCollider, shell.ZoomCamera, panel.ClearedAction, pads, tryPad);
    }

    /// <summary>
    /// The housing and, across its middle, a row of <paramref name="count"/> wheels named after
    /// <paramref name="name"/> and their place, each a labelled control with its own sound.
    /// <paramref name="wheel"/> gives control i its part and returns what a tap on it does.
    /// </summary>
    private static BoxCollider[] WheelRow(LockShell shell, string name, int count, Rgba housing, Rgba face, Func<int, SceneObject, TextMesh, Action> wheel)
    {
        shell.Housing(new Vector2(count * WheelPitch + 0.04f, 0.3f), housing);
        var pads = new BoxCollider[count];
        for (var i = 0; i < count; i++)
        {
            var at = new Vector2((i - (count - 1) / 2f) * WheelPitch, 0.05f);
            var (control, label) = shell.TextControl($"{name}{i}", at, WheelSize, "", face);
            SceneKit.Sound(control);
            pads[i] = shell.Pad(control, new Vector3(WheelSize, WheelSize * 1.3f, LockShell.Relief), wheel(i, control, label));
        }
        return pads;
    }
}
