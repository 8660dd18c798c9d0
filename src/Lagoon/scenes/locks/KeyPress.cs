using System.Numerics;
using Lagoon.Engine;

namespace Lagoon.Scenes.Locks;

/// <summary>Lets a control sink into its housing for a moment when pressed, so a press is seen as well as heard.</summary>
public sealed class KeyPress : Component
{
    private const float Depth = 0.012f;
    private const double Seconds = 0.12;

    private Vector3 rest;
    private Sequence? release;

    protected internal override void OnCreate() => rest = Transform.LocalPosition;

    public void Press()
    {
        release?.Stop();
        Transform.LocalPosition = rest - new Vector3(0f, 0f, Depth);
        release = StartSequence(Release(), "key release");
    }

    private IEnumerator<Wait> Release()
    {
        yield return Wait.Seconds(Seconds);
        Transform.LocalPosition = rest;
    }
}
