using System.Numerics;
using Lagoon.Content.Pictures;
using Lagoon.Engine;
using Lagoon.Gimmicks;
using Lagoon.Gimmicks.Sequences;
using Lagoon.Scenes.Feedback;
using Lagoon.Scenes.Shared;
using Lagoon.View;

namespace Lagoon.Scenes.Locks;

/// <summary>
/// The parts every lock is made of. The lock object is a housing whose front face lies in its local XY plane
/// facing +Z; its box collider is the lock's own tap target and enters the zoom view, a camera straight in
/// front of the face. The controls stand on the face and are seen from anywhere, but their tap targets are
/// pads under the zoom camera, so they take taps only while their zoom view is on. A pane just in front of
/// the face, also under the zoom camera, catches taps beside the controls so they cannot reach the lock's
/// own tap target and enter the same view a second time.
/// </summary>
internal sealed class LockShell
{
    /// <summary>How far the housing reaches behind its face.</summary>
    private const float Depth = 0.05f;

    /// <summary>How far the controls stand out of the face.</summary>
    public const float Relief = 0.03f;

    /// <summary>The share of the zoom view's height and width the face may fill, clear of the navigation and the item box.</summary>
    private const float FillHeight = 0.62f;
    private const float FillWidth = 0.68f;

    private const float FieldOfView = 60f;

    /// <summary>How wide the housing's frame shows round the face, on each side.</summary>
    private const float Frame = 0.015f;

    private static readonly Rgba WrongRimColor = Rgba.Hex(0xff3b30);
    private static readonly Rgba SocketColor = Rgba.Hex(0x15181c);

    private readonly World world;
    private Camera? zoomCamera;
    private BoxCollider? ownCollider;
    private Vector2 face;

    private LockShell(World world, SceneObject root)
    {
        this.world = world;
        Root = root;
    }

    public SceneObject Root { get; }
    public Camera ZoomCamera => zoomCamera ?? throw new InvalidOperationException("the housing is not built yet");
    public BoxCollider OwnCollider => ownCollider ?? throw new InvalidOperationException("the housing is not built yet");

    /// <summary>The lock object at its parent's origin, with its audio source; the lock component goes on it next.</summary>
    public static LockShell Begin(World world, string name, SceneObject? parent)
    {
        var root = SceneKit.Object(world, name, parent);
        SceneKit.Sound(root);
        return new LockShell(world, root);
    }

    /// <summary>The housing, its tap target, the zoom view and the pane in front of the face.</summary>
    public void Housing(Vector2 face, Rgba colour)
    {
        this.face = face;
        Root.AddComponent<Renderer>().Model = new Model(Root.Name)
            .Cube(new Vector3(0f, 0f, -Depth / 2f - 0.004f), new Vector3(face.X + 0.03f, face.Y + 0.03f, Depth), colour.Scaled(0.6f))
            .Cube(new Vector3(0f, 0f, -Depth / 2f), new Vector3(face.X, face.Y, Depth), colour);
        // The tap target is the housing alone: in the room a tap on a control passes through to it, and in the
        // zoom view the pane in front of the face keeps every tap off it.
        ownCollider = SceneKit.Tappable(Root, new Vector3(face.X + 0.03f, face.Y + 0.03f, Depth), center: new Vector3(0f, 0f, -Depth / 2f));

        var tan = MathF.Tan(FieldOfView * MathF.PI / 360f);
        var distance = MathF.Max(face.Y / FillHeight / (2f * tan), face.X / FillWidth / (2f * tan * Screen.Aspect));
        var cameraObject = SceneKit.Object(world, Root.Name + " ZoomCamera", Root, new Vector3(0f, 0f, distance));
        zoomCamera = cameraObject.AddComponent<Camera>();
        zoomCamera.FieldOfView = FieldOfView;
        var setter = Root.AddComponent<ZoomCameraSetter>();
        setter.zoomCamera = zoomCamera;
        ownCollider.Tapped.Add(setter.OnClickObj);

        var pane = SceneKit.Object(world, Root.Name + " ZoomPane", cameraObject);
        pane.Transform.Position = Vector3.Transform(new Vector3(0f, 0f, 0.002f), Root.Transform.WorldMatrix);
        pane.Transform.Rotation = Root.Transform.Rotation;
        SceneKit.Tappable(pane, new Vector3(8f, 8f, 0.001f));
    }

    /// <summary>A control on the face at <paramref name="at"/> (its back on the face), drawn with <paramref name="model"/>.</summary>
    public SceneObject Control(string name, Vector2 at, Model model) => SceneKit.Prop(world, name, model, Root, new Vector3(at.X, at.Y, 0f));

    /// <summary>A square button with a picture face that sinks when pressed.</summary>
    public (SceneObject Button, SpriteRenderer Face) PictureButton(string name, Vector2 at, float size, Picture picture, Rgba body)
    {
        var button = Control(name, at, ButtonModel(name, size, size, body));
        var face = SceneKit.Object(world, name + " Face", button, new Vector3(0f, 0f, Relief + 0.001f));
        var sprite = face.AddComponent<SpriteRenderer>();
        sprite.Size = new Vector2(size * 0.92f);
        sprite.Sprite = picture;
        button.AddComponent<KeyPress>();
        return (button, sprite);
    }

    /// <summary>A square control with a text face that sinks when pressed: a wheel's number, a dial's letter.</summary>
    public (SceneObject Control, TextMesh Face) TextControl(string name, Vector2 at, float size, string text, Rgba body)
    {
        var control = Control(name, at, ButtonModel(name, size, size * 1.3f, body));
        var face = SceneKit.Object(world, name + " Face", control, new Vector3(0f, 0f, Relief + 0.001f));
        var mesh = face.AddComponent<TextMesh>();
        mesh.Size = new Vector2(size * 0.9f);
        mesh.LetterHeight = 0.62f;
        mesh.Text = text;
        control.AddComponent<KeyPress>();
        return (control, mesh);
    }

    /// <summary>Shakes the zoom view and lights a red rim on the housing's frame at every wrong try of <paramref name="panel"/>.</summary>
    public void AnswerWrongTries(LockPanel panel)
    {
        var (w, h) = (face.X + 2f * Frame, face.Y + 2f * Frame);
        // Four bars over the frame, clear of the face, so they cover no control.
        var rim = new Model(Root.Name + " WrongRim")
            .Cube(new Vector3(0f, (face.Y + Frame) / 2f, -0.001f), new Vector3(w, Frame, 0.004f), WrongRimColor)
            .Cube(new Vector3(0f, -(face.Y + Frame) / 2f, -0.001f), new Vector3(w, Frame, 0.004f), WrongRimColor)
            .Cube(new Vector3((face.X + Frame) / 2f, 0f, -0.001f), new Vector3(Frame, h, 0.004f), WrongRimColor)
            .Cube(new Vector3(-(face.X + Frame) / 2f, 0f, -0.001f), new Vector3(Frame, h, 0.004f), WrongRimColor);
        var light = Control(Root.Name + " WrongRim", Vector2.Zero, rim).GetComponent<Renderer>()!;
        WrongTryShake.Attach(panel, ZoomCamera, light);
    }

    /// <summary>
    /// A row of sockets centred at height <paramref name="y"/> on the face, one per press of
    /// <paramref name="panel"/>'s answer, filled with the presses of the attempt it holds. <paramref name="dress"/>
    /// gives a socket's face (an object in front of it) what it draws and returns how it shows a press.
    /// </summary>
    public PressMarks PressRow(SequenceLock panel, int count, float y, float size, Func<SceneObject, Action<int>> dress)
    {
        var row = SceneKit.Object(world, Root.Name + " Presses", Root, new Vector3(0f, y, 0f));
        var pitch = size * 1.25f;
        var faces = new Renderer[count];
        var shows = new Action<int>[count];
        for (var i = 0; i < count; i++)
        {
            var x = (i - (count - 1) / 2f) * pitch;
            var socket = SceneKit.Prop(world, $"{row.Name}{i}", new Model($"{row.Name}{i}")
                .Cube(new Vector3(0f, 0f, 0.002f), new Vector3(size, size, 0.004f), SocketColor), row, new Vector3(x, 0f, 0f));
            var markFace = SceneKit.Object(world, $"{row.Name}{i} Face", socket, new Vector3(0f, 0f, 0.0045f));
            faces[i] = markFace.AddComponent<Renderer>();
            shows[i] = dress(markFace);
        }
        var marks = row.AddComponent<PressMarks>();
        marks.Watch(panel, faces, (i, press) => shows[i](press));
        return marks;
    }

    public BoxCollider TryButton(Vector2 at, float size, Action onTap)
    {
        var (button, _) = PictureButton(Root.Name + " Try", at, size, SymbolArtButtons.Try, Rgba.Hex(0x1f6b35));
        return Pad(button, new Vector3(size, size, Relief), button.GetComponent<KeyPress>()!.Press, onTap);
    }

    /// <summary>
    /// The tap target of a control: a box under the zoom camera over the control as it stands now (its back on
    /// the face, <paramref name="size"/> across), running <paramref name="onTap"/> in order.
    /// </summary>
    public BoxCollider Pad(SceneObject control, Vector3 size, params Action[] onTap)
    {
        var pad = SceneKit.Object(world, control.Name + " Pad", ZoomCamera.SceneObject);
        pad.Transform.Position = control.Transform.Position;
        pad.Transform.Rotation = control.Transform.Rotation;
        var collider = SceneKit.Tappable(pad, size, center: new Vector3(0f, 0f, size.Z / 2f));
        foreach (var action in onTap) collider.Tapped.Add(action);
        return collider;
    }

    private static Model ButtonModel(string name, float width, float height, Rgba body) =>
        new Model(name + " body").Cube(new Vector3(0f, 0f, Relief / 2f), new Vector3(width, height, Relief), body);
}
