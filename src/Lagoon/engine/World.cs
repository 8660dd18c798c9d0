using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Lagoon.Engine;

/// <summary>
/// The running game: the objects of the current scene and of the persistent set, the services the
/// game reaches the platform through, and the frame loop. A host (the window or the headless host)
/// owns one world and calls <see cref="Frame"/> once per frame.
/// </summary>
/// <remarks>
/// The game's static access points (<c>CameraManager.instance</c> and the like) read the registry of
/// <see cref="Current"/>. A world becomes current on the flow of execution that loads its scenes or runs
/// its frames, so two worlds run side by side (two tests at once) never see each other's components.
/// </remarks>
public sealed class World
{
    private readonly List<SceneObject> roots = new();
    private readonly List<Component> components = new();
    private readonly List<Component> frameComponents = new();
    private readonly List<Component> frameBuffer = new();
    private readonly List<Component> pendingHooks = new();
    private readonly List<Component> hookBuffer = new();
    private readonly Queue<Action> mainThreadQueue = new();
    private readonly List<Action> mainThreadBuffer = new();
    private static readonly Dictionary<Type, bool> HasFrameHook = new();
    private static readonly AsyncLocal<World?> CurrentWorld = new();
    private string? pendingScene;
    private bool loading;

    public World(IClock clock, ISettingsStore settings, SceneRegistry scenes)
    {
        Clock = clock;
        Settings = settings;
        Scenes = scenes;
        Sequences = new SequenceRunner(this);
        Tweens = new TweenRunner(clock);
        Picking = new Picking(this);
    }

    /// <summary>
    /// The world that last loaded a scene or ran a frame on this flow of execution (its thread, and the
    /// tasks it starts). The static access points and plain objects that need the platform go through it.
    /// </summary>
    public static World? Current => CurrentWorld.Value;

    /// <summary>Makes this world the one the access points read here. Hosts call it before they drive the world; loading a scene and running a frame call it too.</summary>
    public void MakeCurrent()
    {
        // Setting an async-local copies the execution context, and this runs every frame: only a change is written.
        if (CurrentWorld.Value != this) CurrentWorld.Value = this;
    }

    public IClock Clock { get; }
    public ISettingsStore Settings { get; set; }
    public SceneRegistry Scenes { get; }
    public InputState Input { get; } = new();
    public DebugLog Log { get; } = new();
    public IAudioOutput Audio { get; set; } = new AudioRecorder();
    public AudioMix AudioMix { get; } = new();
    public IRandom Random { get; set; } = new SystemRandom();
    public Screen Screen { get; } = new();
    public ServiceRegistry Services { get; } = new();
    public SequenceRunner Sequences { get; }
    public TweenRunner Tweens { get; }
    public Picking Picking { get; }
    public ComponentLists Registry { get; } = new();
    public AccessPoints AccessPoints { get; } = new();

    public string? CurrentSceneName { get; private set; }
    public long FrameCount { get; private set; }
    public IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>Makes an object in the current scene (or under <paramref name="parent"/>).</summary>
    public SceneObject CreateObject(string name, SceneObject? parent = null)
    {
        var o = new SceneObject(this, name);
        if (parent != null) o.AttachInitialParent(parent);
        else roots.Add(o);
        return o;
    }

    internal void AddRoot(SceneObject o) => roots.Add(o);
    internal void RemoveRoot(SceneObject o) => roots.Remove(o);

    /// <summary>Keeps a root object and its descendants across scene loads.</summary>
    public void KeepAcrossLoads(SceneObject o)
    {
        var root = o;
        while (root.Parent != null) root = root.Parent;
        root.Persistent = true;
    }

    /// <summary>
    /// Ends the session as the program closes: every scene object goes, the ones kept across loads too, so
    /// the components' last hooks run (what is counted as it runs, the time played, is written). Between frames.
    /// </summary>
    public void End()
    {
        for (var i = roots.Count - 1; i >= 0; i--)
        {
            var root = roots[i];
            roots.RemoveAt(i);
            DestroyTree(root);
        }
    }

    public void Destroy(SceneObject o)
    {
        if (o.IsDestroyed) return;
        o.DetachFromParent();
        if (o.Parent == null) roots.Remove(o);
        DestroyTree(o);
    }

    private void DestroyTree(SceneObject o)
    {
        o.IsDestroyed = true;
        foreach (var c in o.Components)
        {
            Unregister(c);
            c.OnDestroyed();
        }
        foreach (var child in o.Children) DestroyTree(child);
    }

    internal void Register(Component c)
    {
        components.Add(c);
        Registry.Add(c);
        if (FrameHookOf(c.GetType())) frameComponents.Add(c);
        pendingHooks.Add(c);
    }

    private void Unregister(Component c)
    {
        components.Remove(c);
        frameComponents.Remove(c);
        pendingHooks.Remove(c);
        Registry.Remove(c);
        Sequences.StopOwnedBy(c);
    }

    private static bool FrameHookOf([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicMethods | DynamicallyAccessedMemberTypes.NonPublicMethods)] Type t)
    {
        lock (HasFrameHook)
        {
            if (!HasFrameHook.TryGetValue(t, out var has))
            {
                var m = t.GetMethod(nameof(Component.OnFrame), BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public);
                has = m != null && m.DeclaringType != typeof(Component);
                HasFrameHook[t] = has;
            }
            return has;
        }
    }

    /// <summary>Finds an object by name anywhere in the world, depth first from the roots.</summary>
    public SceneObject? Find(string name)
    {
        foreach (var root in roots)
        {
            if (root.Name == name) return root;
            var found = root.FindDescendant(name);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>All live components of type T, in the order they were added.</summary>
    public IEnumerable<T> FindComponents<T>() where T : class
    {
        foreach (var c in components)
        {
            if (c is T t) yield return t;
        }
    }

    public T? FindComponent<T>() where T : class
    {
        foreach (var c in components)
        {
            if (c is T t) return t;
        }
        return null;
    }

    /// <summary>
    /// Raised when the game sets out towards a scene it will load shortly (a fade towards it has begun),
    /// so a host can prepare what that scene shows while the fade runs. Nothing in the world changes.
    /// </summary>
    public event Action<string>? SceneAhead;

    /// <summary>Says that <paramref name="name"/> will be loaded soon; see <see cref="SceneAhead"/>.</summary>
    public void AnnounceScene(string name)
    {
        if (Scenes.Contains(name)) SceneAhead?.Invoke(name);
    }

    /// <summary>
    /// Replaces the current scene by the named one. Called during a frame, the load happens at the end of
    /// that frame so nothing is torn down under a running handler; called between frames it happens at once.
    /// </summary>
    public void LoadScene(string name)
    {
        MakeCurrent();
        if (!Scenes.Contains(name))
        {
            Log.Error($"Scene '{name}' does not exist; staying in '{CurrentSceneName}'.");
            return;
        }
        if (inFrame) pendingScene = name;
        else LoadNow(name);
    }

    private bool inFrame;

    private void LoadNow(string name)
    {
        for (var i = roots.Count - 1; i >= 0; i--)
        {
            var root = roots[i];
            if (root.Persistent) continue;
            roots.RemoveAt(i);
            DestroyTree(root);
        }
        CurrentSceneName = name;
        loading = true;
        try
        {
            Scenes.Build(name, this);
        }
        finally
        {
            loading = false;
        }
        RunPendingHooks();
    }

    /// <summary>Runs creation hooks of every component added since the last call, then their start hooks.</summary>
    private void RunPendingHooks()
    {
        if (loading || pendingHooks.Count == 0) return;
        hookBuffer.Clear();
        hookBuffer.AddRange(pendingHooks);
        pendingHooks.Clear();
        foreach (var c in hookBuffer)
        {
            if (c.SceneObject.IsDestroyed || c.Created) continue;
            c.Created = true;
            c.OnCreate();
        }
        foreach (var c in hookBuffer)
        {
            if (c.SceneObject.IsDestroyed || c.Started) continue;
            c.Started = true;
            c.OnStart();
        }
        hookBuffer.Clear();
        // Hooks may add components of their own; they get their hooks now rather than a frame late.
        if (pendingHooks.Count > 0) RunPendingHooks();
    }

    /// <summary>Hands work to the main thread; it runs at the start of the next frame.</summary>
    public void Post(Action action)
    {
        lock (mainThreadQueue) mainThreadQueue.Enqueue(action);
    }

    /// <summary>One frame: notifications, new components' hooks, taps, per-frame hooks, sequences, tweens, then a pending scene load.</summary>
    public void Frame()
    {
        MakeCurrent();
        inFrame = true;
        try
        {
            FrameCount++;
            DrainMainThreadQueue();
            RunPendingHooks();
            if (Input.TapPending)
            {
                Input.TapPending = false;
                Picking.Tap(Input.PointerPosition);
            }
            frameBuffer.Clear();
            frameBuffer.AddRange(frameComponents);
            foreach (var c in frameBuffer)
            {
                if (!c.SceneObject.IsDestroyed && c.Started && c.SceneObject.ActiveInHierarchy) c.OnFrame();
            }
            frameBuffer.Clear();
            Sequences.Resume();
            Tweens.Update();
            Registry.FollowCameras();
        }
        finally
        {
            inFrame = false;
        }
        if (pendingScene != null)
        {
            var name = pendingScene;
            pendingScene = null;
            LoadNow(name);
        }
        Input.EndFrame();
    }

    private void DrainMainThreadQueue()
    {
        lock (mainThreadQueue)
        {
            if (mainThreadQueue.Count == 0) return;
            mainThreadBuffer.AddRange(mainThreadQueue);
            mainThreadQueue.Clear();
        }
        foreach (var a in mainThreadBuffer) a();
        mainThreadBuffer.Clear();
    }
}
