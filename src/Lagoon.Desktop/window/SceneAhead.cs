using Lagoon.Advertising.House;
using Lagoon.Advertising.Rigs;
using Lagoon.Desktop.Render;
using Lagoon.Engine;
using Lagoon.Engine.Storage;
using Lagoon.Save;

namespace Lagoon.Desktop.Window;

/// <summary>
/// Gets a scene ready while the fade towards it runs. When the game announces the scene it is heading
/// to, the scene is built once more in a world of its own on another thread (with the same progress, no
/// sound and no advertisements), which compiles its code, bakes its models, merges its still groups and
/// rasterises its text sizes there; then its pictures are painted and its meshes uploaded a few at a time
/// in the fade's frames, its first view's shadow map is drawn once its groups are up, and one frame draws
/// a mesh of each kind squashed to a point, so its programs are compiled too.
/// When the fade ends and the game loads the scene for real, building it takes milliseconds and its first
/// frame finds its pictures and meshes made (they are found by what they show), so the player can click
/// at once instead of waiting a quarter of a second on a black screen.
/// </summary>
internal sealed class SceneAhead
{
    /// <summary>Meshes uploaded per frame while a fade runs; a few milliseconds on a software renderer.</summary>
    private const int UploadsPerFrame = 24;

    private readonly World world;
    private readonly FrameRenderer renderer;
    private Task<World?>? building;
    private bool uploading;

    public SceneAhead(World world, FrameRenderer renderer)
    {
        this.world = world;
        this.renderer = renderer;
        world.SceneAhead += Begin;
    }

    private void Begin(string scene)
    {
        if (building != null) return;
        var progress = world.Settings.GetString(SaveManager.SAVE_KEY);
        var uiScale = world.Screen.UiScale;
        var scenes = world.Scenes;
        building = Task.Run(() => Build(scene, scenes, progress, uiScale));
    }

    /// <summary>Any thread: the scene in a world nothing else sees, and what its first frame will need that needs no OpenGL.</summary>
    private World? Build(string scene, SceneRegistry scenes, string? progress, float uiScale)
    {
        try
        {
            var settings = new MemorySettingsStore();
            if (progress != null) settings.SetString(SaveManager.SAVE_KEY, progress);
            var ahead = new World(new RealClock(), settings, scenes);
            ahead.MakeCurrent();
            StudioServices.Install(ahead, AdFill.None);
            ahead.LoadScene(scene);
            StillBatches.PrepareAhead(ahead);
            Parallel.Invoke(
                () => BakedModels.Prepare(ahead),
                () => FontRasters.PrepareFor(ahead, PictureTextures.Size, uiScale, TextPainter.MinPixels, TextPainter.MaxPixels));
            return ahead;
        }
        catch (Exception e)
        {
            // Only time is lost: the scene is then built and drawn from scratch when it loads.
            world.Post(() => world.Log.Warn($"Preparing scene '{scene}' ahead failed: {e.Message}"));
            return null;
        }
    }

    /// <summary>Once a frame, before drawing: hands a finished build's pictures to the renderer and uploads a few of its meshes. Main thread.</summary>
    public void Advance()
    {
        if (building is { IsCompleted: true })
        {
            if (building.Result is { } ahead) renderer.PaintAhead(ahead);
            building = null;
            uploading = true;
        }
        if (!uploading) return;
        uploading = BakedModels.UploadAhead(UploadsPerFrame);
        if (!uploading) renderer.WarmUpAhead();
    }
}
