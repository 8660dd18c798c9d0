using Lagoon.Content.Pictures;
using Lagoon.Content.Sounds;
using Lagoon.Engine;
using Lagoon.View;

namespace Lagoon.Scenes.Shared;

/// <summary>
/// The viewpoint ring's manager, its three buttons (turn left and right at the screen's edges, back at the
/// bottom centre) and their keys.
/// </summary>
public static class NavigationRig
{
    /// <summary>Buttons are square so their arrows keep their shape at any window size.</summary>
    private const float Side = 96f;

    private const float Margin = 16f;

    /// <summary>The turn-right button stays clear of the item box along the right edge.</summary>
    private const float RightEdge = 1160f;

    public static (CameraManager Cameras, SceneObject Canvas) Build(World world, Camera mainCamera, Transform[] viewpoints)
    {
        var canvas = SceneKit.Canvas(world, "CameraMoveCanvas", SortOrders.Navigation);
        var managerObject = SceneKit.Object(world, "CameraManager", canvas.SceneObject);
        SceneKit.Sound(managerObject);
        var cameras = managerObject.AddComponent<CameraManager>();
        cameras.mainCamera = mainCamera;
        cameras.cameraPositions = viewpoints;
        cameras.pushButton = Sounds.Click;

        var middle = (Screen.ReferenceHeight - Side) / 2f;
        var left = SceneKit.Button(world, "TurnLeft", canvas.SceneObject, new RectF(Margin, middle, Side, Side), cameras.TurnLeft, NavigationArt.TurnLeft);
        var right = SceneKit.Button(world, "TurnRight", canvas.SceneObject, new RectF(RightEdge - Side, middle, Side, Side), cameras.TurnRight, NavigationArt.TurnRight);
        var back = SceneKit.Button(world, "Back", canvas.SceneObject,
            new RectF((Screen.ReferenceWidth - Side) / 2f, Screen.ReferenceHeight - Side - Margin, Side, Side), cameras.OnBack, NavigationArt.Back);
        cameras.leftButton = left.SceneObject;
        cameras.rightButton = right.SceneObject;
        cameras.backButton = back.SceneObject;

        var keys = canvas.SceneObject.AddComponent<NavigationKeys>();
        keys.turnLeft = left;
        keys.turnRight = right;
        keys.back = back;
        return (cameras, canvas.SceneObject);
    }
}
