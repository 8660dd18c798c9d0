using Lagoon.Engine;

namespace Lagoon.Hints;

/// <summary>
/// The hint screen's three helps for each hint: a nudge, then a pointer, then the answer. Each showing of a
/// hint starts at the nudge; the "more help" button reveals the next help and goes away at the answer.
/// </summary>
public sealed class HintTiers : Component
{
    /// <summary>The number of helps of each hint, the answer last.</summary>
    public const int Count = 3;

    internal Hint? hint;

    /// <summary>The helps of each hint object, by checkpoint, then by help (none for a hint of one text).</summary>
    internal SceneObject[][] tiers = Array.Empty<SceneObject[]>();

    internal SceneObject? moreButton;
    internal AudioClip? pushButton;
    private AudioSource? audioSource;
    private int shown = -1;
    private int tier;

    protected internal override void OnStart()
    {
        audioSource = GetComponent<AudioSource>();
        hint?.Shown.Add(OnHintShown);
    }

    /// <summary>The help now on show, 0 for the nudge to <see cref="Count"/> - 1 for the answer.</summary>
    public int Tier => tier;

    public void OnHintShown()
    {
        shown = hint!.ShownCheckpoint;
        tier = 0;
        Apply();
    }

    public void OnClickMore()
    {
        if (shown < 0 || tier >= Count - 1) return;
        audioSource?.PlayOneShot(pushButton);
        tier++;
        Apply();
    }

    private void Apply()
    {
        // A hint made of one text alone (the try-out rooms' hints) has nothing more to reveal.
        var helps = shown < tiers.Length ? tiers[shown] : Array.Empty<SceneObject>();
        for (var i = 0; i < helps.Length; i++) helps[i].SetActive(i == tier);
        moreButton?.SetActive(helps.Length == Count && tier < Count - 1);
    }
}
