using Lagoon.Engine;
using Lagoon.Hints;
using Lagoon.Save;

namespace Lagoon.Gimmicks;

/// <summary>
/// A lock opened by setting its row of picture buttons to a pattern. Its check, bound to the lock's button,
/// compares each button's last step value with the answer; with any button off it does nothing at all.
/// </summary>
public abstract class PatternPanel<TButton, TMark> : Component where TButton : PatternButton<TMark> where TMark : struct, Enum
{
    private readonly int[] correctAnswer;
    internal TButton[] washingButton = Array.Empty<TButton>();
    internal AudioClip? openBox;
    internal SceneObject? item;
    private AudioSource? audioSource;
    public Hint? hint;

    protected PatternPanel(int[] correctAnswer) => this.correctAnswer = correctAnswer;

    /// <summary>How many buttons the lock takes: one per entry of the answer.</summary>
    internal int ButtonCount => correctAnswer.Length;

    protected internal override void OnStart()
    {
        audioSource = GetComponent<AudioSource>();
        Rebuild(SaveManager.instance!);
    }

    /// <summary>Sets the lock up from the save record at scene start.</summary>
    protected abstract void Rebuild(SaveManager save);

    protected bool CheckClear()
    {
        for (var i = 0; i < washingButton.Length; i++)
        {
            if (washingButton[i].washingStripes != correctAnswer[i]) return false;
        }
        return true;
    }

    protected void PlayOpenBox() => audioSource?.PlayOneShot(openBox);

    protected void SetOwnTappable(bool on)
    {
        var own = GetComponent<BoxCollider>();
        if (own != null) own.Enabled = on;
    }

    protected void SetItemTappable(bool on)
    {
        var collider = item?.GetComponent<BoxCollider>();
        if (collider != null) collider.Enabled = on;
    }
}
