/*
 * Fills a World with a fixed test scene and gives the registry the delegate that does it. Build
 * runs once from top to bottom: the main camera and the 3D objects first, then the flat canvas,
 * and last BuildCloseUp, which adds a second camera with its own canvas. Poster and Icons supply
 * the pictures used on the way. After that, the code here runs only from tap handlers, which
 * report through the world's log with the public message constants. The public colours, rectangles
 * and messages are the values the scene itself is built from, so a checker that reads them stays
 * in step with it.
 */
using System.Numerics;
using Lagoon.Engine;
using EngineCamera = Lagoon.Engine.Camera;
using EngineImage = Lagoon.Engine.Image;

namespace Lagoon.Desktop.Diagnostics;

/// <summary>
/// A scene of the desktop program only, started with "--scene WindowCheck": one of every primitive, a
/// picture on a quad, a sea out to the horizon, every picture shape in the UI, wrapped text, a translucent panel, a button and a
/// close-up canvas with its own 3D model, a box behind a pane of glass, a leaning post whose edges
/// show the smoothing, and a stand whose block steps off it when tapped. The window tests click its
/// targets and read its pixels; it is also the quickest way to see that drawing works on a new machine.
/// </summary>
public static class WindowCheckScene
{
    public const string Name = "WindowCheck";
    /// <summary>
    /// The handlers write these texts exactly as they stand, so whoever compares log lines should
    /// use the constants and not a copy of the words.
    /// </summary>
    public const string CubeTapped = "WindowCheck: cube tapped";
    public const string ButtonTapped = "WindowCheck: button tapped";
    public const string CloseUpTapped = "WindowCheck: close-up tapped";
    public const string ToneStarted = "WindowCheck: tone started";
    public const string ToneStopped = "WindowCheck: tone stopped";
    public const string BlockMoved = "WindowCheck: block moved";

    public static readonly Rgba Sky = Rgba.Hex(0x9fd8f0);
    public static readonly Rgba Sea = Rgba.Hex(0x2f8fb5);
    public static readonly Rgba CubeColor = Rgba.Hex(0xd04030);
    public static readonly Rgba ButtonColor = Rgba.Hex(0x2a7f62);
    /// <summary>
    /// In the 1280 x 720 reference units of the UI. The middle of the button is (540 + 100, 600 +
    /// 35) = (640, 635), halfway across the width.
    /// </summary>
    public static readonly RectF ButtonRect = new(540, 600, 200, 70);
    public static readonly Rgba BehindGlassColor = Rgba.Hex(0xd02ad0);
    public static readonly Rgba PostColor = Rgba.Hex(0x1c2238);
    public static readonly Rgba StandColor = Rgba.Hex(0x6a6a78);
    public static readonly Rgba BlockColor = Rgba.Hex(0x30c060);

    /// <summary>Where the stand's block goes when tapped, from where it stood on top.</summary>
    public static readonly Vector3 BlockStep = new(0.5f, -0.3f, 0f);
    /// <summary>
    /// Has to stay inside PanelRect and below the icons: they end at y = 130 + 280 = 410, the note
    /// runs from 415 to 515, and the panel ends at 530.
    /// </summary>
    public static readonly RectF NoteRect = new(50, 415, 290, 100);
    public static readonly RectF PanelRect = new(30, 110, 330, 420);
    public const string NoteText = "Every shape a picture can hold, and a long text that has to wrap onto several lines and still stay inside the panel it belongs to.";

    /// <summary>
    /// Hands over Build itself and not a built scene, since a World is needed to run it. Returns
    /// what Add returns, so registrations can be chained.
    /// </summary>
    public static SceneRegistry AddTo(SceneRegistry scenes) => scenes.Add(Name, Build);

    public static void Build(World world)
    {
        var camera = world.CreateObject("Main Camera");
        var cam = camera.AddComponent<EngineCamera>();
        cam.Background = Sky;
        // The eye is 1.6 up and 4 back, looking along -Z and slightly down. The place of the glass
        // pane below is worked out from this eye point, so moving the camera means moving the pane
        // too.
        camera.Transform.LookAt(new Vector3(0, 1.6f, 4), new Vector3(0, 1, 0));

        world.CreateObject("Ground").AddComponent<Renderer>().Model =
            new Model("ground").Cube(Vector3.Zero, new Vector3(20, 0.1f, 20), Rgba.Hex(0xe8d8a8));
        // The sea reaches from z = -10, where the ground ends, to z = -210. Its top lies at -0.04
        // + 0.05 = 0.01, under the ground's top at 0.05, so the two surfaces never share a height.
        world.CreateObject("Sea").AddComponent<Renderer>().Model =
            new Model("sea").Water(new Vector3(0, -0.04f, -110), new Vector3(400, 0.1f, 200), Sea);

        var cube = world.CreateObject("Cube");
        cube.Transform.LocalPosition = new Vector3(-1.3f, 0.8f, 0);
        cube.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(0.6f, 0f, 0f);
        cube.AddComponent<Renderer>().Model = new Model("cube").Cube(Vector3.Zero, new Vector3(0.8f), CubeColor);
        var collider = cube.AddComponent<BoxCollider>();
        // Same size as the drawn cube, so that the area that takes taps matches what is seen.
        // Change both together.
        collider.Size = new Vector3(0.8f);
        collider.Tapped.Add(() => world.Log.Write(CubeTapped));

        var behind = world.CreateObject("Behind Glass");
        behind.Transform.LocalPosition = new Vector3(1.6f, 0.25f, 1.6f);
        behind.AddComponent<Renderer>().Model = new Model("behind glass").Cube(Vector3.Zero, new Vector3(0.3f), BehindGlassColor);
        behind.AddComponent<BoxCollider>().Size = new Vector3(0.3f);
        // The pane is centred on the line from the camera to the box. From z = 4 to z = 2 is 5/6
        // of the way to the box at z = 1.6, which gives x = 1.6 * 5/6 = 1.33 and y = 1.6 - 1.35 *
        // 5/6 = 0.475.
        world.CreateObject("Glass").AddComponent<Renderer>().Model = new Model("glass")
            .Quad(new Vector3(1.33f, 0.47f, 2.0f), new Vector2(0.45f, 0.45f), null, Rgba.Hex(0xd8eef5)).As(Surface.Glass);

        var post = world.CreateObject("Edge Post");
        post.Transform.LocalPosition = new Vector3(2.3f, 0.35f, 1.4f);
        // About 26 degrees, with the top leaning towards +X. An upright post would give edges
        // running along the pixel columns, which show little of the smoothing.
        post.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -0.45f);
        post.AddComponent<Renderer>().Model = new Model("post").Cube(Vector3.Zero, new Vector3(0.12f, 0.7f, 0.12f), PostColor);
        post.AddComponent<BoxCollider>().Size = new Vector3(0.12f, 0.7f, 0.12f);

        // One group of two still objects: the block leaves it at once when tapped, the stand stays in it.
        var stand = world.CreateObject("Stand");
        stand.Transform.LocalPosition = new Vector3(-1.1f, 0f, 1.7f);
        var standBase = world.CreateObject("Stand Base", stand);
        standBase.Transform.LocalPosition = new Vector3(0f, 0.15f, 0f);
        standBase.AddComponent<Renderer>().Model = new Model("stand").Cube(Vector3.Zero, new Vector3(0.4f, 0.3f, 0.4f), StandColor);
        standBase.AddComponent<BoxCollider>().Size = new Vector3(0.4f, 0.3f, 0.4f);
        var block = world.CreateObject("Stand Block", stand);
        // Relative to the stand: the base is 0.3 high, so a block of 0.2 centred at 0.4 rests
        // exactly on it.
        block.Transform.LocalPosition = new Vector3(0f, 0.4f, 0f);
        block.AddComponent<Renderer>().Model = new Model("block").Cube(Vector3.Zero, new Vector3(0.2f), BlockColor);
        var blockCollider = block.AddComponent<BoxCollider>();
        blockCollider.Size = new Vector3(0.2f);
        blockCollider.Tapped.Add(() =>
        {
            // The first tap takes the block from (0, 0.4, 0) to (0.5, 0.1, 0), level with the foot
            // of the base and 0.2 clear of its side. The move comes before the log line, so
            // whoever sees the message finds the block already moved.
            block.Transform.LocalPosition += BlockStep;
            world.Log.Write(BlockMoved);
        });

        var shapes = world.CreateObject("Shapes");
        // The cylinder and the cone are 0.9 high and centred at 0.5, so they stand on the ground's
        // top at 0.05. These shapes have no collider and no tap handler.
        shapes.AddComponent<Renderer>().Model = new Model("shapes")
            .Sphere(new Vector3(0, 0.6f, 0), 0.4f, Rgba.Hex(0xf0c040))
            .Cylinder(new Vector3(1.1f, 0.5f, 0), new Vector3(0.6f, 0.9f, 0.6f), Rgba.Hex(0x4070d0))
            .Cone(new Vector3(1.9f, 0.5f, -1.6f), new Vector3(0.6f, 0.9f, 0.6f), Rgba.Hex(0x8050c0))
            .Quad(new Vector3(0.3f, 1.7f, -1.5f), new Vector2(1.6f, 0.9f), Poster(), Rgba.White);

        var canvas = world.CreateObject("Canvas");
        canvas.AddComponent<Canvas>();
        var title = world.CreateObject("Title", canvas).AddComponent<Text>();
        title.Rect = new RectF(0, 20, 1280, 70);
        title.FontSize = 48;
        title.Color = Rgba.Hex(0x203040);
        title.Value = "Window check";

        var panel = world.CreateObject("Panel", canvas);
        panel.AddComponent<CanvasGroup>().Alpha = 0.85f;
        var back = panel.AddComponent<EngineImage>();
        back.Rect = PanelRect;
        back.Color = Rgba.Hex(0xffffff);
        back.Roundness = 0.15f;
        var icons = world.CreateObject("Icons", panel).AddComponent<EngineImage>();
        // Rectangles of child objects are given in canvas units, not relative to the parent: this
        // one starts at 55, 25 to the right of the panel's own edge at 30.
        icons.Rect = new RectF(55, 130, 280, 280);
        icons.Sprite = Icons();
        var note = world.CreateObject("Note", panel).AddComponent<Text>();
        note.Rect = NoteRect;
        note.FontSize = 22;
        note.Wrap = true;
        note.Align = TextAlign.Left;
        note.Color = Rgba.Hex(0x303030);
        note.Value = NoteText;

        var button = world.CreateObject("Button", canvas);
        var face = button.AddComponent<EngineImage>();
        face.Rect = ButtonRect;
        face.Color = ButtonColor;
        face.Roundness = 0.4f;
        // The button clicks and switches a looping chord on and off, so sound can be checked by ear.
        var sound = button.AddComponent<AudioSource>();
        sound.Loop = true;
        sound.Volume = 0.4f;
        sound.Clip = new AudioClip("check chord",
            new Tone(262f, 262f, 1.2f, Waveform.Triangle, 0.3f),
            new Tone(330f, 330f, 1.2f, Waveform.Triangle, 0.25f),
            new Tone(392f, 392f, 1.2f, Waveform.Triangle, 0.2f));
        var click = new AudioClip("check click", new Tone(1400f, 700f, 0.05f, Waveform.Square, 0.3f));
        button.AddComponent<Button>().OnClick.Add(() =>
        {
            world.Log.Write(ButtonTapped);
            sound.PlayOneShot(click);
            if (sound.IsPlaying) sound.Stop();
            else sound.Play();
            // Asks the source again after the switch, so the message tells the state reached and
            // not the one requested. One tap therefore logs two lines, ButtonTapped first.
            world.Log.Write(sound.IsPlaying ? ToneStarted : ToneStopped);
        });
        var label = world.CreateObject("Label", button).AddComponent<Text>();
        label.Rect = ButtonRect;
        label.FontSize = 30;
        label.Value = "Tap me";

        BuildCloseUp(world);
    }

    /// <summary>A camera canvas on the right: a panel with a model in front of it that takes its own taps.</summary>
    private static void BuildCloseUp(World world)
    {
        var uiCamera = world.CreateObject("CloseUp Camera");
        var cam = uiCamera.AddComponent<EngineCamera>();
        cam.Depth = -1;
        // Looks level along -Z, so the model's x and y offsets match sideways and upward offsets
        // on the screen without any tilt to correct.
        uiCamera.Transform.LookAt(new Vector3(0, 30, 0), new Vector3(0, 30, -1));

        var canvasObject = world.CreateObject("CloseUp Canvas");
        var canvas = canvasObject.AddComponent<Canvas>();
        canvas.SortOrder = 5;
        canvas.RenderCamera = cam;
        var frame = world.CreateObject("CloseUp Panel", canvasObject).AddComponent<EngineImage>();
        frame.Rect = new RectF(900, 110, 350, 350);
        frame.Color = Rgba.Hex(0x30343c);
        frame.Roundness = 0.1f;

        // The panel's centre, (1075, 285) in reference units, seen 1 unit in front of the camera:
        // x = 0.680 * tan(30°) * 16/9, y = 0.208 * tan(30°).
        var model = world.CreateObject("CloseUp Model", canvasObject);
        // 0.680 is (1075 - 640) / 640 and 0.208 is (360 - 285) / 360, the offset from the screen's
        // middle as a share of half its size. The position does not follow frame.Rect: with the
        // panel 64 units further left, x would have to be 0.580 * tan(30°) * 16/9 = 0.595.
        model.Transform.LocalPosition = new Vector3(0.698f, 0.12f, 0f);
        model.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(0.7f, 0.5f, 0f);
        model.AddComponent<Renderer>().Model = new Model("closeup")
            .Cube(Vector3.Zero, new Vector3(0.14f), Rgba.Hex(0xe0a030))
            .Sphere(new Vector3(0, 0.11f, 0), 0.05f, Rgba.Hex(0x40b0e0));
        var collider = model.AddComponent<BoxCollider>();
        // Covers the cube only. The sphere on top reaches 0.16 above the centre, while the box
        // ends at 0.07.
        collider.Size = new Vector3(0.14f);
        collider.Tapped.Add(() => world.Log.Write(CloseUpTapped));
    }

    /// <summary>
    /// Positions and sizes are fractions of the picture, from 0 to 1. The full-size rectangle comes
    /// first because it is the background for the shapes after it.
    /// </summary>
    private static Picture Poster() => new Picture("poster")
        .Rect(0, 0, 1, 1, Rgba.Hex(0x1d3557))
        .Circle(0.25f, 0.45f, 0.18f, Rgba.Hex(0xf4a261))
        .Triangle(new Vector2(0.5f, 0.75f), new Vector2(0.95f, 0.75f), new Vector2(0.72f, 0.3f), Rgba.Hex(0x2a9d8f))
        .Label("LAGOON", 0.5f, 0.15f, 0.16f, Rgba.White);

    /// <summary>
    /// Has no background, so the panel shows between the shapes. The line covers 0.49 to 0.51, in
    /// the gap between the upper shapes, which end at 0.46, and the lower ones, which start at 0.56
    /// or later.
    /// </summary>
    private static Picture Icons() => new Picture("icons")
        .Rect(0.02f, 0.02f, 0.44f, 0.44f, Rgba.Hex(0xe63946))
        .RoundedRect(0.54f, 0.02f, 0.44f, 0.44f, 0.5f, Rgba.Hex(0x457b9d))
        .Circle(0.24f, 0.76f, 0.2f, Rgba.Hex(0xf4a261))
        .Ring(0.76f, 0.76f, 0.17f, 0.06f, Rgba.Hex(0x2a9d8f))
        .Triangle(new Vector2(0.76f, 0.64f), new Vector2(0.66f, 0.84f), new Vector2(0.86f, 0.84f), Rgba.Hex(0x264653))
        .Line(new Vector2(0.06f, 0.5f), new Vector2(0.94f, 0.5f), 0.02f, Rgba.Hex(0x555555))
        .Label("Aa", 0.24f, 0.24f, 0.2f, Rgba.White);
}
