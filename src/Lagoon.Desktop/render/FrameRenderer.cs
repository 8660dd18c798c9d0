using System.IO.Compression;
using System.Numerics;
using Lagoon.Desktop.Window;
using Lagoon.Engine;
using Raylib_cs;

namespace Lagoon.Desktop.Render;

/// <summary>
/// Draws a frame from the world without changing it. The 3D scene is rendered into a picture of the
/// viewport's real pixel size (sharp at any window size); its edges are smoothed on the way into the
/// window and the interface is drawn over it there, so a frame fills each pixel of the window once
/// after the scene. While the scene's view does not change (nothing moves, no waves in sight) its
/// picture is not rendered again, only smoothed and overlaid; while it moves on smoothly, it is drawn
/// after the window's pass and shown by the next frame (<see cref="ScenePictureTiming"/>). A window that
/// is not 16:9 shows bars: then, and for screenshots, the finished picture is made in a texture of its
/// own and placed between them; that texture draws over the scene picture's depth buffer, which the
/// scene is done with by then.
/// The first scene of the run comes in over its sky: its first frames show the sky and the interface
/// (which takes clicks at once) while the models baked on other threads are uploaded and the pictures
/// painted a few a frame; then the scene is drawn and fades in out of the sky.
/// </summary>
internal sealed class FrameRenderer : IDisposable
{
    private static readonly Color Bars = new(0, 0, 0, 255);

    /// <summary>Meshes uploaded per frame while the first scene comes in; a few milliseconds on a software renderer.</summary>
    private const int UploadsPerFrame = 48;

    /// <summary>How long the first scene takes to come out of its sky, in seconds.</summary>
    private const float ArrivalFade = 0.4f;

    private enum Arrival
    {
        Done,
        SkyOnly,
        Fading,
    }

    private readonly TextPainter text = new();
    private readonly PicturePainter painter;
    private readonly PictureTextures pictures;
    private SceneDrawer? sceneDrawer;
    private bool shadows = true;
    private readonly SkyDrawer sky = new();
    private readonly UiDrawer ui;
    private readonly PointerOverlay overlay;
    private readonly ScenePictureTiming timing = new();
    /// <summary>Made when first needed: the first frame of a scene coming in has nothing to smooth.</summary>
    private EdgeSmoothing? smoothing;
    private RenderTexture2D target;
    private RenderTexture2D scenePicture;
    private bool hasTarget;

    /// <summary>The size of the last frame's picture in real pixels: the target's, once it is made.</summary>
    private int pictureWidth;
    private int pictureHeight;
    /// <summary>Whether the target is made: only a window with bars and screenshots need it, and at 1920×1080 its colour holds 8 MB.</summary>
    private bool hasFinishedTarget;
    /// <summary>Whether the target's depth buffer is the scene picture's (else, where OpenGL refused that, its own).</summary>
    private bool targetSharesDepth;
    private string? lastScene;

    /// <summary>The view the scene picture shows (<see cref="SceneDrawer.ViewKey"/>), valid while <see cref="hasScenePicture"/>.</summary>
    private int pictureKey;
    private bool hasScenePicture;

    /// <summary>Whether the target holds the last frame's finished picture (it is made there only when needed).</summary>
    private bool targetCurrent;
    private World? lastWorld;
    private PointerFeedback? lastPointer;
    private Vector2 lastOrigin;
    private float lastPixelScale;
    private Arrival arrival;
    private double fadeStart;
    private int arrivalFrames;

    /// <summary>
    /// The camera whose sky alone is the last frame's scene: the first frame of a scene coming in draws that
    /// sky straight under the interface, so it needs neither a scene picture nor the smoothing's program.
    /// </summary>
    private Lagoon.Engine.Camera? skyAlone;

    public FrameRenderer()
    {
        text.Load();
        painter = new PicturePainter(text);
        pictures = new PictureTextures(painter);
        ui = new UiDrawer(painter, text, () => Scene);
        overlay = new PointerOverlay(painter);
    }

    /// <summary>Whether a picture has been drawn that a screenshot could save.</summary>
    public bool HasPicture { get; private set; }

    /// <summary>The line saying which face text is drawn with.</summary>
    public string FontReport => text.Report;

    /// <summary>Whether a still view's scene picture is shown again instead of rendered anew (off to measure what a frame costs).</summary>
    public bool ReuseStillViews { get; set; } = true;

    /// <summary>Whether the run's first scene comes in over its sky (off for a tour, which draws only the frames it pictures).</summary>
    public bool ComeInOverSky { get; set; } = true;

    /// <summary>Frames that showed the scene picture again instead of rendering it, since the start.</summary>
    public int ReusedFrames { get; private set; }

    /// <summary>Frames whose scene picture was drawn after the window's pass, to be shown by the next (see <see cref="ScenePictureTiming"/>), since the start.</summary>
    public int DrawnAfterWindow { get; private set; }

    /// <summary>Whether objects cast shadows (on unless turned off to compare).</summary>
    public bool Shadows
    {
        get => shadows;
        set
        {
            shadows = value;
            if (sceneDrawer != null) sceneDrawer.Shadows = value;
        }
    }

    /// <summary>Whether objects that stand still are drawn merged with their group (off only to compare pictures and costs).</summary>
    public bool MergeStill { get; set; } = true;

    /// <summary>Times the shadow map was drawn since the start.</summary>
    public int ShadowPasses => sceneDrawer?.ShadowPasses ?? 0;

    /// <summary>Models drawn on their own in the first frame after the last scene change.</summary>
    public int AloneOnSceneChange => sceneDrawer?.AloneOnSceneChange ?? 0;

    /// <summary>Meshes (model parts) drawn in the last frame.</summary>
    public int MeshesDrawn => sceneDrawer?.MeshesDrawn ?? 0;

    /// <summary>The draws the last frame's meshes took.</summary>
    public int DrawCalls => sceneDrawer?.DrawCalls ?? 0;

    /// <summary>Paints the pictures of a scene the game is heading to over the next frames, and its first view's shadow map once its groups are merged (see <see cref="Window.SceneAhead"/>).</summary>
    public void PaintAhead(World coming)
    {
        pictures.PaintAhead(coming);
        sceneDrawer?.ShadowAhead(coming);
    }

    /// <summary>Has the next frame compile the programs a coming scene's meshes, uploaded ahead, will be drawn with.</summary>
    public void WarmUpAhead() => Scene.WarmUpAhead();

    /// <summary>
    /// The 3D pass, made when first needed: compiling its programs takes tens of milliseconds on a
    /// software renderer, which the first frame of a scene coming in over its sky need not wait for.
    /// </summary>
    private SceneDrawer Scene => sceneDrawer ??= new SceneDrawer(pictures) { Shadows = shadows, MergeStill = MergeStill };

    /// <param name="pointer">The pointer's feedback to draw over the picture, if any.</param>
    public void Draw(World world, PointerFeedback? pointer = null)
    {
        var sceneChanged = world.CurrentSceneName != lastScene;
        if (sceneChanged)
        {
            // Only the run's first scene has its models baked and its groups merged during start-up and nothing
            // yet on the GPU; one whose models upload within a frame's share, with no groups, is drawn at once.
            if (lastScene == null && ComeInOverSky && (BakedModels.UploadsPending > UploadsPerFrame || StillBatches.MergingMuchAhead))
            {
                arrival = Arrival.SkyOnly;
                pictures.PaintAhead(world);
            }
            else
            {
                BakedModels.FinishBaking();
                StillBatches.FinishMerging();
                arrival = Arrival.Done;
            }
            lastScene = world.CurrentSceneName;
            text.Prune();
            sceneDrawer?.Prune(world);
        }
        var viewport = world.Screen.Viewport;
        var pixelScale = PixelScale(world);
        pictureWidth = Math.Max(1, (int)MathF.Round(viewport.Width * pixelScale));
        pictureHeight = Math.Max(1, (int)MathF.Round(viewport.Height * pixelScale));
        var fillsWindow = viewport.X == 0 && viewport.Y == 0 && pictureWidth == Raylib.GetRenderWidth() && pictureHeight == Raylib.GetRenderHeight()
            && pictureWidth == Raylib.GetScreenWidth() && pictureHeight == Raylib.GetScreenHeight();
        var camera = world.Registry.ActiveCamera;
        // The first frame of a scene coming in draws its sky straight into the window, under the
        // interface: it needs neither the scene picture nor the target, which the next frame makes.
        skyAlone = fillsWindow && arrival == Arrival.SkyOnly && !hasScenePicture && arrivalFrames == 0 ? camera : null;
        if (skyAlone == null) EnsureTarget(pictureWidth, pictureHeight);

        var skyOnly = arrival == Arrival.SkyOnly && camera != null && ComeIn(world, camera);
        var drawAfter = false;
        if (skyOnly) timing.Next(false, false, null, 0);
        else
        {
            pictures.Prepare(world);
            var scene = Scene;
            scene.BeginFrame(world);
            if (camera != null) scene.Prepare(world, camera);
            var key = camera != null ? scene.ViewKey : 0;
            var reuse = ReuseStillViews && hasScenePicture && key == pictureKey && arrival == Arrival.Done;
            if (reuse) ReusedFrames++;
            drawAfter = timing.Next(!reuse, hasScenePicture && !sceneChanged && arrival == Arrival.Done, camera, camera != null ? scene.ViewKeyBesideWaves : 0);
            if (drawAfter) DrawnAfterWindow++;
            else if (!reuse) DrawScene(world, camera);
            pictureKey = key;
            hasScenePicture = true;
        }

        lastWorld = world;
        lastPointer = pointer;
        lastOrigin = new Vector2(viewport.X, viewport.Y);
        lastPixelScale = pixelScale;
        targetCurrent = false;
        if (fillsWindow)
        {
            Raylib.BeginDrawing();
            Compose(world, pointer, lastOrigin, pixelScale);
            if (drawAfter) DrawScene(world, camera);
            Raylib.EndDrawing();
        }
        else
        {
            ComposeInTarget();
            if (drawAfter)
            {
                DrawScene(world, camera);
                // The target shows the picture before; a screenshot is made from the one just drawn.
                targetCurrent = false;
            }
            ShowTarget(viewport);
        }
        HasPicture = true;
        AfterFirstFrame.Open();
    }

    /// <summary>
    /// Outlines every spot that takes a tap over the last picture, without drawing the scene again: the
    /// same frame with its marks, for the tour's pictures of them.
    /// </summary>
    public void DrawMarks(World world, PointerFeedback pointer)
    {
        if (!HasPicture) return;
        var viewport = world.Screen.Viewport;
        var pixelScale = PixelScale(world);
        ComposeInTarget();
        Raylib.BeginTextureMode(target);
        BeginAccumulatingBlend();
        Rlgl.DisableBackfaceCulling();
        overlay.DrawMarks(pointer, new Vector2(viewport.X, viewport.Y), pixelScale, target.Texture.Width / Lagoon.Engine.Screen.ReferenceWidth, world.Clock.Time);
        Rlgl.EnableBackfaceCulling();
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
        ShowTarget(viewport);
    }

    /// <summary>
    /// One frame of the first scene's coming in: uploads some of its meshes and paints some of its
    /// pictures, and while any are left, makes the scene picture the camera's sky alone (the first frame
    /// draws that sky straight under the interface instead); false once all are made, when the fade out of
    /// the sky begins.
    /// </summary>
    private bool ComeIn(World world, Lagoon.Engine.Camera camera)
    {
        // The first frame shows the sky and the interface alone, so the player can click as soon as it can be.
        var first = !hasScenePicture && arrivalFrames++ == 0;
        // Baking finished before the upload sees all it made; still baking, more may come next frame.
        var baking = BakedModels.Baking;
        var uploading = first || (BakedModels.UploadAhead(UploadsPerFrame) | StillBatches.UploadMergedAhead()) || baking;
        var painting = first || pictures.PaintQueued();
        if (!uploading && !painting)
        {
            arrival = Arrival.Fading;
            fadeStart = world.Clock.Time;
            return false;
        }
        hasScenePicture = false;
        if (first && skyAlone != null) return true;
        Raylib.BeginTextureMode(scenePicture);
        sky.DrawBehind(camera);
        Raylib.EndTextureMode();
        return true;
    }

    /// <summary>The 3D scene into its picture: the opaque scene, the sky where it left gaps, then glass.</summary>
    private void DrawScene(World world, Lagoon.Engine.Camera? camera)
    {
        Raylib.BeginTextureMode(scenePicture);
        BeginAccumulatingBlend();
        if (camera != null)
        {
            // Every pixel gets the scene or the sky, so only depth needs clearing.
            GlDepthClear.Clear();
            Scene.DrawMain(world, camera, sky);
            if (arrival == Arrival.Fading) VeilInSky(world, camera);
        }
        else
        {
            Raylib.ClearBackground(Bars);
        }
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
    }

    /// <summary>The sky over the scene just drawn, thinning from whole to nothing as the first scene fades in.</summary>
    private void VeilInSky(World world, Lagoon.Engine.Camera camera)
    {
        var veil = 1f - (float)((world.Clock.Time - fadeStart) / ArrivalFade);
        if (veil <= 0f)
        {
            arrival = Arrival.Done;
            return;
        }
        sky.DrawBehind(camera, veil);
    }

    /// <summary>The scene picture smoothed into the current target, the interface and the pointer's feedback over it, sharp.</summary>
    private void Compose(World world, PointerFeedback? pointer, Vector2 origin, float pixelScale)
    {
        if (skyAlone != null) sky.DrawBehind(skyAlone);
        else (smoothing ??= new EdgeSmoothing()).Draw(scenePicture.Texture);
        BeginAccumulatingBlend();
        var pixelsPerUnit = pictureWidth / Lagoon.Engine.Screen.ReferenceWidth;
        ui.Draw(world, pixelsPerUnit, pointer?.Pressed);
        if (pointer != null)
        {
            Rlgl.DisableBackfaceCulling();
            overlay.Draw(pointer, origin, pixelScale, pixelsPerUnit, world.Clock.Time);
            Rlgl.EnableBackfaceCulling();
        }
        Raylib.EndBlendMode();
    }

    /// <summary>Makes the last frame's finished picture in the target, if it is not there already.</summary>
    private void ComposeInTarget()
    {
        if (targetCurrent || lastWorld == null) return;
        // A first frame drawn straight into the window made no scene picture: a screenshot of it makes one now.
        if (!hasTarget)
        {
            EnsureTarget(pictureWidth, pictureHeight);
            HasPicture = true;
        }
        if (!hasFinishedTarget)
        {
            target = LoadTargetOverSceneDepth();
            Raylib.SetTextureFilter(target.Texture, TextureFilter.Point);
            hasFinishedTarget = true;
        }
        Raylib.BeginTextureMode(target);
        Compose(lastWorld, lastPointer, lastOrigin, lastPixelScale);
        Raylib.EndTextureMode();
        targetCurrent = true;
    }

    /// <summary>Places the target's picture in the window between the bars.</summary>
    private void ShowTarget(RectF viewport)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Bars);
        var source = new Rectangle(0, 0, target.Texture.Width, -target.Texture.Height);
        var dest = new Rectangle(viewport.X, viewport.Y, viewport.Width, viewport.Height);
        Raylib.DrawTexturePro(target.Texture, source, dest, Vector2.Zero, 0f, Color.White);
        Raylib.EndDrawing();
    }

    /// <summary>Writes the last picture to a PNG file; returns an error text, or null when written.</summary>
    public string? SavePicture(string path)
    {
        if (!HasPicture) return "no frame has been drawn yet";
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (folder != null) Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return e.Message;
        }
        ComposeInTarget();
        var image = Raylib.LoadImageFromTexture(target.Texture);
        try
        {
            if (image.Format != PixelFormat.UncompressedR8G8B8A8) Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            unsafe
            {
                using var file = File.Create(path);
                PngWriter.Write(file, new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4), image.Width, image.Height, bottomRowFirst: true, opaque: true, CompressionLevel.Fastest);
            }
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return e.Message;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>
    /// Opacity adds up towards 1 instead of being multiplied in, so the picture stays opaque under
    /// translucent panels (and so does a screenshot of it).
    /// </summary>
    private static void BeginAccumulatingBlend()
    {
        Rlgl.SetBlendFactorsSeparate(Rlgl.SRC_ALPHA, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.ONE, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.FUNC_ADD, Rlgl.FUNC_ADD);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
    }

    /// <summary>Window pixels to the render's real pixels (above 1 on a high-density display).</summary>
    private static float PixelScale(World world) => world.Screen.Width > 0 ? Raylib.GetRenderWidth() / (float)world.Screen.Width : 1f;

    /// <summary>
    /// The target as a colour texture of its own over the scene picture's depth buffer: the scene's depth
    /// is needed only while the scene is drawn, and the smoothing marks every pixel's depth afresh before
    /// it tests any, so one buffer serves both (at 1920×1080 the one saves 8 MB).
    /// </summary>
    private RenderTexture2D LoadTargetOverSceneDepth()
    {
        var framebuffer = Rlgl.LoadFramebuffer();
        uint colour;
        unsafe
        {
            colour = Rlgl.LoadTexture(null, pictureWidth, pictureHeight, PixelFormat.UncompressedR8G8B8A8, 1);
        }
        Rlgl.FramebufferAttach(framebuffer, colour, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.FramebufferAttach(framebuffer, scenePicture.Depth.Id, FramebufferAttachType.Depth, FramebufferAttachTextureType.Renderbuffer, 0);
        targetSharesDepth = Rlgl.FramebufferComplete(framebuffer);
        Rlgl.DisableFramebuffer();
        var made = new RenderTexture2D
        {
            Id = framebuffer,
            Texture = new Texture2D { Id = colour, Width = pictureWidth, Height = pictureHeight, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 },
            Depth = scenePicture.Depth,
        };
        if (targetSharesDepth) return made;
        UnloadTarget(made, true);
        return Raylib.LoadRenderTexture(pictureWidth, pictureHeight);
    }

    /// <summary>Lets a target go; one over the scene picture's depth buffer lets go of it first, for the scene picture still holds it.</summary>
    private static void UnloadTarget(RenderTexture2D finished, bool sharesDepth)
    {
        if (sharesDepth) Rlgl.FramebufferAttach(finished.Id, 0, FramebufferAttachType.Depth, FramebufferAttachTextureType.Renderbuffer, 0);
        Raylib.UnloadRenderTexture(finished);
    }

    private void EnsureTarget(int width, int height)
    {
        if (hasTarget && scenePicture.Texture.Width == width && scenePicture.Texture.Height == height) return;
        if (hasFinishedTarget) UnloadTarget(target, targetSharesDepth);
        if (hasTarget) Raylib.UnloadRenderTexture(scenePicture);
        hasFinishedTarget = false;
        scenePicture = Raylib.LoadRenderTexture(width, height);
        Raylib.SetTextureFilter(scenePicture.Texture, TextureFilter.Bilinear);
        hasTarget = true;
        HasPicture = false;
        hasScenePicture = false;
        targetCurrent = false;
    }

    public void Dispose()
    {
        if (hasFinishedTarget) UnloadTarget(target, targetSharesDepth);
        if (hasTarget) Raylib.UnloadRenderTexture(scenePicture);
        hasFinishedTarget = false;
        hasTarget = false;
        smoothing?.Dispose();
        pictures.Dispose();
        sceneDrawer?.Dispose();
        sky.Dispose();
        text.Dispose();
    }
}
