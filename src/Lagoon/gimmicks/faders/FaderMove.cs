using System.Numerics;
using Lagoon.Engine;

namespace Lagoon.Gimmicks.Faders;

/// <summary>One fader of the console: three positions, top to bottom; a tap moves it one down, and from the bottom back to the top.</summary>
public sealed class FaderMove : Component
{
    /// <summary>The knob that moves.</summary>
    internal SceneObject? shampoos;

    internal AudioClip? pushButton;
    private AudioSource? audioSource;

    /// <summary>The position: 0 top, 1 middle, 2 bottom. The scene may give a start value, with the knob placed to match.</summary>
    public int nowkettles;

    private static readonly Vector3 StepDown = new(0f, -0.11f, 0f);
    private static readonly Vector3 BackToTop = new(0f, 0.33f, 0f);

    protected internal override void OnStart() => audioSource = GetComponent<AudioSource>();

    public void OnClickThis()
    {
        shampoos?.Transform.Translate(StepDown);
        nowkettles++;
        audioSource?.PlayOneShot(pushButton);
        if (nowkettles < 3) return;
        nowkettles = 0;
        shampoos?.Transform.Translate(BackToTop);
    }
}
