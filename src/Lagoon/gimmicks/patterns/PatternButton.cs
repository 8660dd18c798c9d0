using Lagoon.Engine;

namespace Lagoon.Gimmicks.Patterns;

/// <summary>
/// One picture button of a pattern lock: each tap steps its picture on and remembers the value of the step in
/// <see cref="washingStripes"/>, which is what its lock compares. The picture wraps back to the first after
/// the last, but the remembered value of the wrapping step is Max, so a button just wrapped matches nothing.
/// </summary>
public abstract class PatternButton<TMark> : Component where TMark : struct, Enum
{
    /// <summary>The face of each position of the button.</summary>
    public SpriteRenderer[] buttons = Array.Empty<SpriteRenderer>();

    /// <summary>The picture of each value, by value.</summary>
    public Picture[] markSources = Array.Empty<Picture>();

    internal AudioClip? pushButton;
    private AudioSource? audioSource;

    /// <summary>The value of the last step, the one the lock compares; the scene may give a start value.</summary>
    public int washingStripes;

    /// <summary>The picture now shown at each position; one position unless the scene gives more.</summary>
    public TMark[] currentMarks = new TMark[1];

    protected internal override void OnStart() => audioSource = GetComponent<AudioSource>();

    public void OnClickButton(int position)
    {
        ChangeMark(position);
        ShowMarkImage(position);
        audioSource?.PlayOneShot(pushButton);
    }

    private void ChangeMark(int position)
    {
        var v = Marks<TMark>.ToInt(currentMarks[position]) + 1;
        currentMarks[position] = Marks<TMark>.FromInt(v);
        washingStripes = v;
        if (v >= Marks<TMark>.Max) currentMarks[position] = default;
    }

    private void ShowMarkImage(int position) => buttons[position].Sprite = GetSource(currentMarks[position]);

    private Picture GetSource(TMark mark) => markSources[Marks<TMark>.ToInt(mark)];
}
