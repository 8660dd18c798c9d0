using Lagoon.Engine;
using Lagoon.Scenes.Shared;
using Lagoon.View;
using static Lagoon.Desktop.Tour.TourStep;

namespace Lagoon.Desktop.Tour;

internal sealed partial class TourScript
{
    private readonly List<Tappable> tappable = new();

    /// <summary>The zoom views no tap reaches in a new game, by their scene object's name: pictured once the game is played through.</summary>
    private readonly List<string> unreached = new();

    /// <summary>
    /// Each viewpoint of the main scene in turn (turning right, as the arrow does), and from each one every
    /// zoom view a tap there reaches, and the zoom views a tap reaches from those. Zoom views no tap reaches
    /// right now (their target is shut away until a puzzle opens it) are left for the game played through, so
    /// they are pictured open, not as the inside of a closed cupboard.
    /// </summary>
    private IEnumerable<TourStep> MainScene()
    {
        foreach (var step in Scene(GameScenes.Main)) yield return step;
        var cameras = CameraManager.instance;
        if (cameras == null)
        {
            world.Log.Error("Tour: the main scene has no camera manager, so it has no viewpoints to visit.");
            yield break;
        }
        var visited = new HashSet<ZoomCameraSetter>();
        for (var i = 0; i < cameras.cameraPositions.Length; i++)
        {
            foreach (var step in ShootWithMarks($"main-view-{i:00}")) yield return step;
            foreach (var step in ZoomViews("main-zoom", visited)) yield return step;
            cameras.TurnRight();
            yield return Frames(ShowFrames);
        }
        foreach (var setter in world.FindComponents<ZoomCameraSetter>())
        {
            if (setter.zoomCamera != null && !visited.Contains(setter)) unreached.Add(setter.SceneObject.Name);
        }
    }

    /// <summary>
    /// The zoom views no tap reached in a new game, in the game played through: each entered straight through
    /// its handler (some stay out of reach, like a viewpoint's own target) with the ones inside it not pictured yet.
    /// </summary>
    private IEnumerable<TourStep> UnreachedZoomViews()
    {
        var setters = world.FindComponents<ZoomCameraSetter>().Where(s => s.zoomCamera != null).ToList();
        var visited = setters.Where(s => !unreached.Contains(s.SceneObject.Name)).ToHashSet();
        foreach (var setter in setters)
        {
            if (!visited.Add(setter)) continue;
            world.Log.Write($"Tour: no tap reached {setter.SceneObject.Name} in a new game; entering its zoom view with the game played through.");
            foreach (var step in ZoomView("opened-zoom", setter, visited)) yield return step;
        }
    }

    /// <summary>The zoom views a tap reaches from what is on screen now, each with the ones inside it.</summary>
    private IEnumerable<TourStep> ZoomViews(string prefix, HashSet<ZoomCameraSetter> visited)
    {
        foreach (var setter in ReachableSetters())
        {
            if (!visited.Add(setter)) continue;
            foreach (var step in ZoomView(prefix, setter, visited)) yield return step;
        }
    }

    private IEnumerable<TourStep> ZoomView(string prefix, ZoomCameraSetter setter, HashSet<ZoomCameraSetter> visited)
    {
        var name = prefix + "-" + TourNames.Words(setter.SceneObject.Name);
        setter.OnClickObj();
        yield return Frames(ShowFrames);
        foreach (var step in ShootWithMarks(name)) yield return step;
        foreach (var step in ZoomViews(name, visited)) yield return step;
        CameraManager.instance?.OnBack();
        yield return Frames(ShowFrames);
    }

    /// <summary>The zoom view targets a tap reaches now, in the order the scene made them.</summary>
    private List<ZoomCameraSetter> ReachableSetters()
    {
        world.Picking.CollectTappables(tappable);
        var current = world.Registry.ActiveCamera;
        var found = new List<ZoomCameraSetter>();
        foreach (var setter in world.FindComponents<ZoomCameraSetter>())
        {
            if (setter.zoomCamera == null || setter.zoomCamera == current) continue;
            foreach (var t in tappable)
            {
                if (t.Collider != null && IsOnOrUnder(t.Collider.SceneObject, setter.SceneObject))
                {
                    found.Add(setter);
                    break;
                }
            }
        }
        return found;
    }

    private static bool IsOnOrUnder(SceneObject o, SceneObject ancestor)
    {
        for (var p = o; p != null; p = p.Parent)
        {
            if (p == ancestor) return true;
        }
        return false;
    }
}
