using Lagoon.Engine;
using Lagoon.Items;

namespace Lagoon.View;

/// <summary>
/// The ring of viewpoints the player turns around, the stack of zoom views above it, and the three
/// navigation buttons.
/// </summary>
public sealed class CameraManager : Component
{
    /// <summary>The ring view plus at most seven zoom levels above it.</summary>
    private const int Levels = 8;

    /// <summary>The CameraManager the current world registered.</summary>
    public static CameraManager? instance => World.Current?.AccessPoints.Get<CameraManager>();

    internal SceneObject? backButton;
    internal SceneObject? leftButton;
    internal SceneObject? rightButton;
    internal Transform[] cameraPositions = Array.Empty<Transform>();

    /// <summary>The scene's main camera, the one that stands at the viewpoints.</summary>
    internal Camera? mainCamera;

    internal AudioClip? pushButton;
    private AudioSource? audioSource;
    private int currentIndex;
    public int zoomcount;
    private readonly Camera?[] cameras = new Camera?[Levels];

    protected internal override void OnCreate() => World.AccessPoints.Register(this);

    protected internal override void OnStart()
    {
        audioSource = GetComponent<AudioSource>();
        cameras[zoomcount] = mainCamera;
        currentIndex = 0;
        SetCameraPosition(0);
        backButton?.SetActive(false);
    }

    public void TurnRight()
    {
        audioSource?.PlayOneShot(pushButton);
        currentIndex++;
        if (currentIndex >= cameraPositions.Length) currentIndex = 0;
        SetCameraPosition(currentIndex);
    }

    public void TurnLeft()
    {
        audioSource?.PlayOneShot(pushButton);
        currentIndex--;
        if (currentIndex < 0) currentIndex = cameraPositions.Length - 1;
        SetCameraPosition(currentIndex);
    }

    public void OnBack()
    {
        // A gimmick solved in the ring view would otherwise step below it and leave no camera on.
        if (zoomcount == 0)
        {
            LogError("CameraManager.OnBack called in the ring view; there is no zoom view to leave.");
            return;
        }
        audioSource?.PlayOneShot(pushButton);
        cameras[zoomcount]?.SceneObject.SetActive(false);
        zoomcount--;
        var camera = cameras[zoomcount];
        camera?.SceneObject.SetActive(true);
        if (camera != null) ZoomPanel.instance?.SetRenderCamera(camera);
        var zoomed = zoomcount != 0;
        backButton?.SetActive(zoomed);
        leftButton?.SetActive(!zoomed);
        rightButton?.SetActive(!zoomed);
    }

    public void SetCameraPosition(int index)
    {
        if (mainCamera == null) return;
        if (index < 0 || index >= cameraPositions.Length)
        {
            LogError($"CameraManager has no viewpoint {index}; it holds {cameraPositions.Length}.");
            return;
        }
        var viewpoint = cameraPositions[index];
        mainCamera.Transform.Position = viewpoint.Position;
        mainCamera.Transform.Rotation = viewpoint.Rotation;
    }

    public void SetZoomCamera(Camera zoomCamera)
    {
        // A chain of zoom views deeper than the stack is a scene fault; refusing it keeps the way back intact.
        if (zoomcount == Levels - 1)
        {
            LogError($"CameraManager cannot enter {zoomCamera.SceneObject.Name}: {Levels - 1} zoom levels are the most it stacks.");
            return;
        }
        cameras[zoomcount]?.SceneObject.SetActive(false);
        zoomcount++;
        cameras[zoomcount] = zoomCamera;
        backButton?.SetActive(true);
        leftButton?.SetActive(false);
        rightButton?.SetActive(false);
        zoomCamera.SceneObject.SetActive(true);
        ZoomPanel.instance?.SetRenderCamera(zoomCamera);
    }

    /// <summary>The viewpoint the ring view stands at.</summary>
    internal int CurrentIndex => currentIndex;

    /// <summary>The camera of the current zoom level (the main camera in the ring view).</summary>
    internal Camera? CurrentCamera => cameras[zoomcount];
}
