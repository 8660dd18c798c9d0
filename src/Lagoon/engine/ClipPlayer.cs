namespace Lagoon.Engine;

/// <summary>
/// Plays one clip at a time on an object and its descendants, on the world's clock. Each clip's tracks are
/// matched to their objects the first time it plays here and remembered, so a playing clip costs no
/// allocation and no search per frame.
/// </summary>
internal sealed class ClipPlayer
{
    private readonly Component owner;
    private readonly Dictionary<AnimationClip, SceneObject?[]> bindings = new();
    private SceneObject?[] targets = Array.Empty<SceneObject?>();
    private long startFrame;

    public ClipPlayer(Component owner) => this.owner = owner;

    public AnimationClip? Clip { get; private set; }
    public float Time { get; private set; }
    public bool IsPlaying { get; private set; }

    /// <summary>Starts <paramref name="clip"/> from its beginning and shows its first pose at once.</summary>
    public void Start(AnimationClip clip)
    {
        Clip = clip;
        targets = Bind(clip);
        Time = 0f;
        IsPlaying = true;
        // The frame that is running (or has just run) already covered time before the start.
        startFrame = owner.World.FrameCount;
        Apply();
    }

    /// <summary>Ends playing and rewinds; the objects keep the pose they have now.</summary>
    public void Stop()
    {
        IsPlaying = false;
        Time = 0f;
    }

    public void Step()
    {
        var world = owner.World;
        if (!IsPlaying || Clip == null || world.FrameCount == startFrame) return;
        Time += world.Clock.DeltaTime;
        var length = Clip.Length;
        if (Time >= length)
        {
            if (Clip.Loop && length > 0f) Time %= length;
            else
            {
                Time = length;
                IsPlaying = false;
            }
        }
        Apply();
    }

    private void Apply()
    {
        var tracks = Clip!.Tracks;
        for (var i = 0; i < tracks.Count; i++)
        {
            var target = targets[i];
            if (target != null) tracks[i].Sample(target, Time);
        }
    }

    private SceneObject?[] Bind(AnimationClip clip)
    {
        if (bindings.TryGetValue(clip, out var known) && known.Length == clip.Tracks.Count) return known;
        var root = owner.SceneObject;
        var found = new SceneObject?[clip.Tracks.Count];
        for (var i = 0; i < found.Length; i++)
        {
            var path = clip.Tracks[i].Path;
            found[i] = Resolve(root, path);
            if (found[i] == null) owner.World.Log.Error($"Clip '{clip.Name}' on '{root.Name}' animates '{path}', which is not below it; that track is skipped.");
        }
        bindings[clip] = found;
        return found;
    }

    private static SceneObject? Resolve(SceneObject root, string path)
    {
        if (path.Length == 0) return root;
        var current = root;
        foreach (var name in path.Split('/'))
        {
            SceneObject? next = null;
            foreach (var child in current.Children)
            {
                if (child.Name == name)
                {
                    next = child;
                    break;
                }
            }
            if (next == null) return null;
            current = next;
        }
        return current;
    }
}
