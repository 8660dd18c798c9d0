using Lagoon.Engine;
using Lagoon.Hints;
using Lagoon.Save;

namespace Lagoon.Gimmicks.Letters;

/// <summary>The balcony door: five letter dials and a try button; the dials must read G, L, O, R, Y.</summary>
public sealed class DoorBalconyPanel : RecordedLock
{
    internal DoorBalconyStrings[] texts = Array.Empty<DoorBalconyStrings>();

    /// <summary>Carries the collider that becomes tappable when the door is open.</summary>
    internal SceneObject? item;

    public Hint? hint;

    protected override SceneObject? GuardedItem => item;

    protected override bool IsOpenOnRecord(SaveManager save) => save.GetGimmickFlag(SaveManager.Flag.DoorBalconyGimmick);

    protected override void Restore()
    {
        SetOwnTappable(false);
        FireCleared();
        SetItemTappable(true);
    }

    public void OnClickButton()
    {
        if (CheckClear()) OpenOnTry();
    }

    protected override void RecordOpening()
    {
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
}
