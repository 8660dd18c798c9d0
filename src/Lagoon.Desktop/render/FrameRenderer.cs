using System.Numerics;
using Lagoon.Desktop.Window;
using Lagoon.Engine;
using Raylib_cs;

namespace Lagoon.Desktop.Render;

/// <summary>
/// Draws a frame from the world without changing it. The picture is rendered into a texture of the
/// viewport's real pixel size (sharp at any window size), then placed between the bars. The texture
/// keeps the last finished picture, which is what a screenshot saves.
/// </summary>
internal sealed class FrameRenderer : IDisposable
{
    private static readonly Color Bars = new(0, 0, 0, 255);

    private readonly TextPainter text = new();
    private readonly PicturePainter painter;
    private readonly PictureTextures pictures;
    private readonly SceneDrawer scene;
    private readonly SkyDrawer sky = new();
    private readonly UiDrawer ui;
    private readonly PointerOverlay overlay;
    private readonly EdgeSmoothing smoothing = new();
    private RenderTexture2D target;
    private RenderTexture2D scenePicture;
    private bool hasTarget;
    private string? lastScene;

    public FrameRenderer()
    {
        text.Load();
        painter = new PicturePainter(text);
        pictures = new PictureTextures(painter);
        scene = new SceneDrawer(pictures);
        ui = new UiDrawer(painter, text, scene);
        overlay = new PointerOverlay(painter);
    }

    /// <summary>Whether a picture has been drawn that a screenshot could save.</summary>
    public bool HasPicture { get; private set; }

    /// <summary>The line saying which face text is drawn with.</summary>
    public string FontReport => text.Report;

    /// <summary>Whether objects cast shadows (on unless turned off to compare).</summary>
    public bool Shadows
    {
        get => scene.Shadows;
        set => scene.Shadows = value;
    }

    /// <summary>Times the shadow map was drawn since the start.</summary>
    public int ShadowPasses => scene.ShadowPasses;

    /// <summary>Meshes (model parts) drawn in the last frame.</summary>
    public int MeshesDrawn => scene.MeshesDrawn;

    /// <summary>The draws the last frame's meshes took.</summary>
    public int DrawCalls => scene.DrawCalls;

    /// <param name="pointer">The pointer's feedback to draw over the picture, if any.</param>
    public void Draw(World world, PointerFeedback? pointer = null)
    {
        if (world.CurrentSceneName != lastScene)
        {
            lastScene = world.CurrentSceneName;
            text.Prune();
            scene.Prune(world);
        }
        var viewport = world.Screen.Viewport;
        var pixelScale = world.Screen.Width > 0 ? Raylib.GetRenderWidth() / (float)world.Screen.Width : 1f;
        EnsureTarget(Math.Max(1, (int)MathF.Round(viewport.Width * pixelScale)), Math.Max(1, (int)MathF.Round(viewport.Height * pixelScale)));
        pictures.Prepare(world);

        var camera = world.Registry.ActiveCamera;
        scene.BeginFrame(world);
        if (camera != null) scene.Prepare(world, camera);

        // The world is drawn first into a picture of its own, whose edges are smoothed into the target;
        // the interface is drawn over that, sharp.
        Raylib.BeginTextureMode(scenePicture);
        BeginAccumulatingBlend();
        Raylib.ClearBackground(Bars);
        if (camera != null)
        {
            sky.Draw(camera, target.Texture.Width, target.Texture.Height);
            scene.DrawMain(world, camera);
        }
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();

        Raylib.BeginTextureMode(target);
        smoothing.Draw(scenePicture.Texture);
        BeginAccumulatingBlend();
        var pixelsPerUnit = target.Texture.Width / Lagoon.Engine.Screen.ReferenceWidth;
        ui.Draw(world, pixelsPerUnit, pointer?.Pressed);
        if (pointer != null)
        {
            Rlgl.DisableBackfaceCulling();
            overlay.Draw(pointer, new Vector2(viewport.X, viewport.Y), pixelScale, pixelsPerUnit, world.Clock.Time);
            Rlgl.EnableBackfaceCulling();
        }
        EndPictureAndShow(viewport);
        HasPicture = true;
    }

    /// <summary>
    /// Outlines every spot that takes a tap over the last picture, without drawing the scene again: the
    /// same frame with its marks, for the tour's pictures of them.
    /// </summary>
    public void DrawMarks(World world, PointerFeedback pointer)
    {
        if (!HasPicture) return;
        var viewport = world.Screen.Viewport;
        var pixelScale = world.Screen.Width > 0 ? Raylib.GetRenderWidth() / (float)world.Screen.Width : 1f;
        BeginPicture();
        Rlgl.DisableBackfaceCulling();
        overlay.DrawMarks(pointer, new Vector2(viewport.X, viewport.Y), pixelScale, target.Texture.Width / Lagoon.Engine.Screen.ReferenceWidth, world.Clock.Time);
        Rlgl.EnableBackfaceCulling();
        EndPictureAndShow(viewport);
    }

    private void BeginPicture()
    {
        Raylib.BeginTextureMode(target);
        BeginAccumulatingBlend();
    }

    /// <summary>Finishes the picture and places it in the window between the bars.</summary>
    private void EndPictureAndShow(RectF viewport)
    {
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();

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
        var image = Raylib.LoadImageFromTexture(target.Texture);
        try
        {
            if (image.Format != PixelFormat.UncompressedR8G8B8A8) Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            unsafe
            {
                PngWriter.Write(path, new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4), image.Width, image.Height);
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

    private void EnsureTarget(int width, int height)
    {
        if (hasTarget && target.Texture.Width == width && target.Texture.Height == height) return;
        if (hasTarget)
        {
            Raylib.UnloadRenderTexture(target);
            Raylib.UnloadRenderTexture(scenePicture);
        }
        target = Raylib.LoadRenderTexture(width, height);
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Point);
        scenePicture = Raylib.LoadRenderTexture(width, height);
        Raylib.SetTextureFilter(scenePicture.Texture, TextureFilter.Bilinear);
        hasTarget = true;
        HasPicture = false;
    }

    public void Dispose()
    {
        if (hasTarget)
        {
            Raylib.UnloadRenderTexture(target);
            Raylib.UnloadRenderTexture(scenePicture);
        }
        hasTarget = false;
        smoothing.Dispose();
        pictures.Dispose();
        scene.Dispose();
        sky.Dispose();
        text.Dispose();
    }
}
