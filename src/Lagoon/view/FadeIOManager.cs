using Lagoon.Engine;

namespace Lagoon.View;

/// <summary>
/// The full-screen overlay that hides every change of scene. The first one made stays for the whole run,
/// so the same overlay covers the end of one scene and clears as the next comes up.
/// </summary>
/// <remarks>
/// A fade runs to its end once started: a request made while one runs is ignored. Otherwise a second
/// transition would restart the fade from half-opaque and load its scene on top of the first, or a fade
/// back in would be undone by the fade still running.
/// The overlay takes taps from the moment a fade starts until it is transparent again, so nothing behind
/// it can be pressed while it covers the screen, and it lets every tap through when it is transparent.
/// </remarks>
public sealed class FadeIOManager : Component
{
    private const float FadeSeconds = 1f;

    internal CanvasGroup? canvasGroup;

    /// <summary>The FadeIOManager the current world registered.</summary>
    public static FadeIOManager? instance => World.Current?.AccessPoints.Get<FadeIOManager>();

    private Tween? running;

    /// <summary>Whether a fade is under way; requests made meanwhile are ignored.</summary>
    public bool IsFading => running is { IsRunning: true };

    protected internal override void OnCreate()
    {
        if (World.AccessPoints.Get<FadeIOManager>() != null)
        {
            World.Destroy(SceneObject);
            return;
        }
        World.AccessPoints.Register(this);
        World.KeepAcrossLoads(SceneObject);
        if (canvasGroup == null) LogError("FadeIOManager has no overlay; scenes will change without a fade.");
    }

    public void FadeIn() => Fade(0f, 0f, null);

    public void FadeOut() => Fade(1f, FadeSeconds, null);

    public void FadeOutToIn(Action action) => Fade(1f, FadeSeconds, () =>
    {
        action();
        Fade(0f, 0f, null);
    });

    private void Fade(float to, float seconds, Action? then)
    {
        if (IsFading) return;
        var group = canvasGroup;
        if (group == null)
        {
            then?.Invoke();
            return;
        }
        group.BlocksRaycasts = true;
        running = World.Tweens.FadeTo(group, to, seconds, () =>
        {
            group.BlocksRaycasts = group.Alpha > 0f;
            then?.Invoke();
        });
    }
}
