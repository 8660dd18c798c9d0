using System.Numerics;
using Lagoon.Engine;
using Lagoon.Gimmicks;

namespace Lagoon.Scenes.Feedback;

/// <summary>
/// Shows a wrong try to a player who may hear nothing: the close-up jolts side to side, dying away, while a
/// red rim lights round the lock's face; then the view is back where it stood and the rim is dark. It sits on
/// the lock's zoom camera and only listens to the lock, so the lock's sounds, writes and steps stay its own.
/// </summary>
public sealed class WrongTryShake : Component
{
    private const double Seconds = 0.36;
    private const int Swings = 3;

    /// <summary>How far the view swings, as a share of its distance from the lock's face.</summary>
    private const float Reach = 0.035f;

    private Renderer? rim;
    private Vector3 rest;
    private double startedAt;
    private Sequence? shaking;

    public bool IsShaking => shaking is { IsRunning: true };

    /// <summary>The red rim, lit while the view shakes.</summary>
    public bool RimLit => rim is { Enabled: true };

    /// <summary>Answers the wrong tries of <paramref name="lockPanel"/> in <paramref name="zoomCamera"/>'s view, lighting <paramref name="rimLight"/>.</summary>
    public static WrongTryShake Attach(LockPanel lockPanel, Camera zoomCamera, Renderer rimLight)
    {
        var shake = zoomCamera.SceneObject.AddComponent<WrongTryShake>();
        shake.rim = rimLight;
        rimLight.Enabled = false;
        lockPanel.TriedWrong += shake.Shake;
        return shake;
    }

    public void Shake()
    {
        if (!IsShaking) rest = Transform.LocalPosition;
        shaking?.Stop();
        startedAt = World.Clock.Time;
        if (rim != null) rim.Enabled = true;
        shaking = StartSequence(Swing(), "wrong try shake");
    }

    private IEnumerator<Wait> Swing()
    {
        var reach = rest.Length() * Reach;
        while (true)
        {
            var t = (float)((World.Clock.Time - startedAt) / Seconds);
            if (t >= 1f) break;
            Transform.LocalPosition = rest + new Vector3(reach * MathF.Sin(t * Swings * 2f * MathF.PI) * (1f - t), 0f, 0f);
            yield return Wait.NextFrame;
        }
        Transform.LocalPosition = rest;
        if (rim != null) rim.Enabled = false;
    }
}
