namespace Lagoon.Engine;

/// <summary>
/// Plays a default clip on its object when asked, stepped once per frame by the world's clock while the
/// object is active in the hierarchy. <see cref="Play"/> starts the clip from its beginning; a clip that
/// does not loop stops by itself at its end and leaves its last pose.
/// </summary>
public sealed class Animation : Component
{
    private readonly ClipPlayer player;

    public Animation() => player = new ClipPlayer(this);

    /// <summary>The clip <see cref="Play"/> starts.</summary>
    public AnimationClip? Clip { get; set; }

    /// <summary>Whether the clip starts by itself when the scene starts (ambient movement).</summary>
    public bool PlayOnStart { get; set; }

    public bool IsPlaying => player.IsPlaying;

    /// <summary>Seconds into the clip now playing (0 when stopped).</summary>
    public float Time => player.Time;

    public void Play()
    {
        if (Clip == null)
        {
            LogError($"Animation on '{SceneObject.Name}' has no clip to play.");
            return;
        }
        player.Start(Clip);
    }

    /// <summary>Stops and rewinds; the objects stay where the clip left them.</summary>
    public void Stop() => player.Stop();

    protected internal override void OnStart()
    {
        if (PlayOnStart) Play();
    }

    protected internal override void OnFrame() => player.Step();
}
