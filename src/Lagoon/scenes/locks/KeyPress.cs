using System.Numerics;
using Lagoon.Engine;

namespace Lagoon.Scenes.Locks;

/// <summary>
/// Lets a control sink into its housing for a moment when pressed, so a press is seen as well as heard. Seen
/// straight on a sink hardly shows, so the control also shrinks a little across the face.
/// </summary>
public sealed class KeyPress : Component
{
    private const float Depth = 0.012f;
    private const double Seconds = 0.12;
    private const float Shrink = 0.9f;

    private Vector3 rest;
    private Vector3 restScale;
    private Sequence? release;

    protected internal override void OnCreate()
    {
        rest = Transform.LocalPosition;
        restScale = Transform.LocalScale;
    }

    public void Press()
    {
        release?.Stop();
        Transform.LocalPosition = rest - new Vector3(0f, 0f, Depth);
        Transform.LocalScale = restScale * new Vector3(Shrink, Shrink, 1f);
        release = StartSequence(Release(), "key release");
    }

    private IEnumerator<Wait> Release()
    {
        yield return Wait.Seconds(Seconds);
        Transform.LocalPosition = rest;
        Transform.LocalScale = restScale;
    }
}
