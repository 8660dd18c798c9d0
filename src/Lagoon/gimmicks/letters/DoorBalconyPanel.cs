using Lagoon.Engine;
using Lagoon.Hints;
using Lagoon.Save;
using Lagoon.View;

namespace Lagoon.Gimmicks;

/// <summary>The balcony door: five letter dials and a try button; the dials must read G, L, O, R, Y.</summary>
public sealed class DoorBalconyPanel : Component
{
    internal DoorBalconyStrings[] texts = Array.Empty<DoorBalconyStrings>();

    /// <summary>Carries the collider that becomes tappable when the door is open.</summary>
    internal SceneObject? item;

    internal AudioClip? openBox;
    private AudioSource? audioSource;
    public Hint? hint;

    public EventList ClearedAction { get; } = new();

    protected internal override void OnStart()
    {
        audioSource = GetComponent<AudioSource>();
        SetItemTappable(false);
        if (!SaveManager.instance!.GetGimmickFlag(SaveManager.Flag.DoorBalconyGimmick)) return;
        SetOwnTappable(false);
        ClearedAction.Invoke();
        SetItemTappable(true);
    }

    public void OnClickButton()
    {
        if (!CheckClear()) return;
        SetItemTappable(true);
        ClearedAction.Invoke();
        audioSource?.PlayOneShot(openBox);
        CameraManager.instance!.OnBack();
        SetOwnTappable(false);
        hint?.Checkpoint((int)Hint.HintFlag.HintDoorBalcony);
        SaveManager.instance!.SetGimmickFlag(SaveManager.Flag.DoorBalconyGimmick, true);
    }

    public bool CheckClear()
    {
        string[] answer = ["G", "L", "O", "R", "Y"];
        for (var i = 0; i < texts.Length; i++)
        {
            if (texts[i].textanswer != answer[i]) return false;
        }
        return true;
    }

    private void SetOwnTappable(bool on)
    {
        var own = GetComponent<BoxCollider>();
        if (own != null) own.Enabled = on;
    }

    private void SetItemTappable(bool on)
    {
        var collider = item?.GetComponent<BoxCollider>();
        if (collider != null) collider.Enabled = on;
    }
}
