using System.Globalization;
using Lagoon.Engine;

namespace Lagoon.Gimmicks.Dials;

/// <summary>
/// One number wheel of a combination lock: each tap counts it up by one and shows the number. It never calls
/// its lock; the lock reads <see cref="number"/> when its check runs.
/// </summary>
public abstract class DialWheel : Component
{
    internal TextMesh? numberText;
    internal AudioClip? pushButton;
    private AudioSource? audioSource;

    /// <summary>The number now set; the scene may give a start value.</summary>
    public int number;

    /// <summary>The first number the wheel does not reach: it goes back to 0 there.</summary>
    private readonly int limit;

    protected DialWheel(int limit) => this.limit = limit;

    protected internal override void OnStart() => audioSource = GetComponent<AudioSource>();

    public void OnClick()
    {
        number++;
        audioSource?.PlayOneShot(pushButton);
        if (number >= limit) number = 0;
        if (numberText != null) numberText.Text = number.ToString(CultureInfo.InvariantCulture);
    }
}
