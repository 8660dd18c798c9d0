using System.Numerics;

namespace Lagoon.Engine;

/// <summary>
/// The components that hosts draw and pick, kept in lists by kind so a frame never searches the
/// whole world for them.
/// </summary>
public sealed class ComponentLists
{
    public List<Renderer> Renderers { get; } = new();
    public List<BoxCollider> Colliders { get; } = new();
    public List<Camera> Cameras { get; } = new();
    public List<Canvas> Canvases { get; } = new();
    public List<LightArea> LightAreas { get; } = new();

    internal void Add(Component c)
    {
        switch (c)
        {
            case Renderer r: Renderers.Add(r); break;
            case BoxCollider b: Colliders.Add(b); break;
            case Camera cam: Cameras.Add(cam); break;
            case Canvas cv: Canvases.Add(cv); break;
            case LightArea l: LightAreas.Add(l); break;
        }
    }

    internal void Remove(Component c)
    {
        switch (c)
        {
            case Renderer r: Renderers.Remove(r); break;
            case BoxCollider b: Colliders.Remove(b); break;
            case Camera cam: Cameras.Remove(cam); break;
            case Canvas cv: Canvases.Remove(cv); break;
            case LightArea l: LightAreas.Remove(l); break;
        }
    }

    /// <summary>The light area a point lies in, or null under the open sky; the smallest wins where areas overlap.</summary>
    public LightArea? LightAreaAt(Vector3 point)
    {
        LightArea? best = null;
        foreach (var area in LightAreas)
        {
            if (!area.SceneObject.ActiveInHierarchy || !area.Contains(point)) continue;
            if (best == null || Volume(area) < Volume(best)) best = area;
        }
        return best;
    }

    private static float Volume(LightArea a) => a.Size.X * a.Size.Y * a.Size.Z;

    /// <summary>
    /// The camera the player looks through: an enabled camera on an active object, the highest
    /// <see cref="Camera.Depth"/> winning and, among equals, the one added last.
    /// </summary>
    public Camera? ActiveCamera
    {
        get
        {
            Camera? best = null;
            foreach (var cam in Cameras)
            {
                if (!cam.Enabled || !cam.SceneObject.ActiveInHierarchy) continue;
                if (best == null || cam.Depth >= best.Depth) best = cam;
            }
            return best;
        }
    }

    /// <summary>Canvases drawn by a camera sit in front of that camera, facing the same way.</summary>
    internal void FollowCameras()
    {
        foreach (var canvas in Canvases)
        {
            var cam = canvas.RenderCamera;
            if (cam == null || cam.SceneObject.IsDestroyed) continue;
            var t = canvas.Transform;
            var ct = cam.Transform;
            t.Rotation = ct.Rotation;
            t.Position = ct.Position + ct.Forward * canvas.PlaneDistance;
        }
    }
}
