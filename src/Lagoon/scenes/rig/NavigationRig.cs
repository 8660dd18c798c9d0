/*
 * Builds the canvas that holds the camera manager and its three buttons. The manager comes first
 * because the buttons call its methods, and it then keeps each button's scene object. The caller
 * gets both the manager and the canvas.
 */
using Lagoon.Engine;
using Lagoon.View;

namespace Lagoon.Scenes.Rig;

/// <summary>The viewpoint ring's manager and its three buttons: turn left, turn right, back.</summary>
public static class NavigationRig
{
    public static (CameraManager Cameras, SceneObject Canvas) Build(World world, Camera mainCamera, Transform[] viewpoints)
    {
        var canvas = SceneKit.Canvas(world, "CameraMoveCanvas", SortOrders.Navigation);
        var managerObject = SceneKit.Object(world, "CameraManager", canvas.SceneObject);
        SceneKit.Sound(managerObject);
        var cameras = managerObject.AddComponent<CameraManager>();
        cameras.mainCamera = mainCamera;
        // The array is handed over as it is, so its order is the order of the ring the manager
        // works with.
        cameras.cameraPositions = viewpoints;
        cameras.pushButton = Sounds.Click;
        var white = new Rgba(255, 255, 255, 200);
        cameras.leftButton = SceneKit.Button(world, "TurnLeft", canvas.SceneObject, new RectF(10, 300, 70, 120), cameras.TurnLeft, caption: "<", color: white, fontSize: 56).SceneObject;
        // Ends at x 1150, just short of the item box, whose back starts at 1170.
        cameras.rightButton = SceneKit.Button(world, "TurnRight", canvas.SceneObject, new RectF(1080, 300, 70, 120), cameras.TurnRight, caption: ">", color: white, fontSize: 56).SceneObject;
        cameras.backButton = SceneKit.Button(world, "Back", canvas.SceneObject, new RectF(540, 630, 200, 70), cameras.OnBack, caption: "Back", color: white, fontSize: 36).SceneObject;
        return (cameras, canvas.SceneObject);
    }
}
