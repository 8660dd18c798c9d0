namespace Lagoon.Desktop.Render;

/// <summary>
/// Decides, frame by frame, whether the scene picture is drawn after the window's pass instead of before
/// it, the window then showing the picture drawn the frame before. On a software renderer a pass that
/// reads a picture waits until that picture is finished, so drawn before, the frame runs in series: this
/// thread sends the scene, the renderer's threads fill it, this thread sends the window's pass, they fill
/// that. Drawn after, the renderer's threads fill the window while this thread sends the scene, which at
/// 1920×1080 saves some 2 ms of a frame on a software renderer. The scene then shows a frame behind the
/// interface, which nobody sees while the picture moves on smoothly (waves, a thing sliding, a camera
/// gliding); so it is drawn after only when the frame before drew the scene too, through the same camera,
/// and the view (where the camera stands and what the scene holds, all but the waves) is the frame
/// before's or was already moving then. A turn, a cut to another camera, a scene's first frame, the first
/// frame of a motion, and a thing that appears or goes at once (the interface changing with it, as when an
/// item is picked up) are drawn before the window's pass, so those frames show scene and interface together.
/// </summary>
internal sealed class ScenePictureTiming
{
    private object? lastCamera;
    private int lastView;
    private bool viewMoving;
    private bool drewLastFrame;

    /// <summary>
    /// Records a frame and says whether its scene picture is to be drawn after the window's pass.
    /// </summary>
    /// <param name="draws">Whether the frame draws its scene picture at all (a still view shows the last one again).</param>
    /// <param name="mayTrail">Whether the picture the window holds is this scene's, of the window's size, drawn in full.</param>
    /// <param name="camera">The camera the scene is seen through.</param>
    /// <param name="view">The view in one number, all but the waves (see <see cref="SceneDrawer.ViewKeyBesideWaves"/>).</param>
    public bool Next(bool draws, bool mayTrail, object? camera, int view)
    {
        var continues = drewLastFrame && camera != null && ReferenceEquals(camera, lastCamera);
        var after = draws && mayTrail && continues && (view == lastView || viewMoving);
        viewMoving = draws && continues && view != lastView;
        lastView = view;
        lastCamera = camera;
        drewLastFrame = draws;
        return after;
    }
}
