namespace Lagoon.Engine;

/// <summary>
/// Named states, each playing one clip, switched by name. Entering a state starts its clip from the
/// beginning; the clip is stepped once per frame by the world's clock while the object is active in the
/// hierarchy, and a clip that does not loop holds its last pose until the next state.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, AnimationClip> states = new(StringComparer.Ordinal);
    private readonly ClipPlayer player;

    public Animator() => player = new ClipPlayer(this);

    /// <summary>The state entered last, or null before the first.</summary>
    public string? CurrentState { get; private set; }

    public bool IsPlaying => player.IsPlaying;

    public Animator AddState(string name, AnimationClip clip)
    {
        states[name] = clip;
        return this;
    }

    public void Play(string stateName)
    {
        if (!states.TryGetValue(stateName, out var clip))
        {
            LogError($"Animator on '{SceneObject.Name}' has no state '{stateName}'; it stays in '{CurrentState}'.");
            return;
        }
        CurrentState = stateName;
        player.Start(clip);
    }

    protected internal override void OnFrame() => player.Step();
}
