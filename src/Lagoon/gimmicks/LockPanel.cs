using Lagoon.Engine;
using Lagoon.Save;

namespace Lagoon.Gimmicks;

/// <summary>
/// What every lock of the resort has: its opening sound, played through the lock's own audio source, its own
/// tap target, the object it guards, and a set-up from the save record at scene start.
/// </summary>
public abstract class LockPanel : Component
{
    internal AudioClip? openBox;
    private AudioSource? audioSource;

    /// <summary>The object behind the lock whose collider the lock switches; null on a lock that switches none.</summary>
    protected virtual SceneObject? GuardedItem => null;

    protected internal override void OnStart()
    {
        audioSource = GetComponent<AudioSource>();
        Rebuild(SaveManager.instance!);
    }

    /// <summary>Sets the lock up from the save record at scene start.</summary>
    protected abstract void Rebuild(SaveManager save);

    protected void PlayOneShot(AudioClip? clip) => audioSource?.PlayOneShot(clip);

    protected void PlayOpenBox() => PlayOneShot(openBox);

    protected void SetOwnTappable(bool on) => Tappable.Set(SceneObject, on);

    protected void SetItemTappable(bool on) => Tappable.Set(GuardedItem, on);
}
