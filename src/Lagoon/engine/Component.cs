using System.Diagnostics.CodeAnalysis;

namespace Lagoon.Engine;

/// <summary>
/// Behaviour attached to a scene object. When a scene loads, the world runs every creation hook of the
/// scene before any start hook; a component added to a running scene gets both on the next frame.
/// The per-frame hook runs only while the object is active in the hierarchy.
/// </summary>
// The world asks each component's type whether it has a frame hook of its own; this keeps the methods of every
// component type through trimming and ahead-of-time compilation, so the packages need not keep the whole game.
[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicMethods | DynamicallyAccessedMemberTypes.NonPublicMethods)]
public abstract class Component
{
    private SceneObject? sceneObject;

    public SceneObject SceneObject => sceneObject ?? throw new InvalidOperationException("component is not attached");
    public Transform Transform => SceneObject.Transform;
    public World World => SceneObject.World;

    internal bool Created { get; set; }
    internal bool Started { get; set; }

    internal void Attach(SceneObject owner) => sceneObject = owner;

    /// <summary>Runs once, before any start hook of the components built with it: when its scene loads, or on the next frame for one added later.</summary>
    protected internal virtual void OnCreate() { }

    /// <summary>Runs once, after the creation hooks of every component built with it, so it may read what they set up (the save record).</summary>
    protected internal virtual void OnStart() { }

    /// <summary>Runs every frame while the object is active in the hierarchy, after the frame's tap.</summary>
    protected internal virtual void OnFrame() { }

    /// <summary>Called when the component's object is destroyed.</summary>
    protected internal virtual void OnDestroyed() { }

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();

    /// <summary>Writes a plain line to the engine's debug log.</summary>
    protected void Log(string text) => World.Log.Write(text);

    protected void LogError(string text) => World.Log.Error(text);

    /// <summary>Starts a timed sequence owned by this component; it stops when the object is destroyed.</summary>
    public Sequence StartSequence(IEnumerator<Wait> routine, string name = "") => World.Sequences.Start(this, routine, name);
}
