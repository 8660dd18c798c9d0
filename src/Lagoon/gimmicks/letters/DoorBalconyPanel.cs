using Lagoon.Hints;
using Lagoon.Save;

namespace Lagoon.Gimmicks.Letters;

/// <summary>The balcony door: five letter dials and a try button; the dials must read the answer's letters, first dial first.</summary>
public sealed class DoorBalconyPanel : LockPanel
{
    internal DoorBalconyStrings[] texts = Array.Empty<DoorBalconyStrings>();

    private string answer = "";

    public DoorBalconyPanel() : base(LockRecord.Flag(SaveManager.Flag.DoorBalconyGimmick, Hint.HintFlag.HintDoorBalcony), OpeningOrders.TryButton, OpeningOrders.RestoreFlagged)
    {
    }

    protected override int AnswerLength => answer.Length;

    /// <summary>Gives the door its answer, one letter per dial, when it is built.</summary>
    internal void SetAnswer(string letters) => answer = letters;

    public void OnClickButton()
    {
        if (CheckClear()) Open();
        else ReportWrongTry();
    }

    /// <summary>True when each dial reads exactly its one letter of the answer (case counts).</summary>
    public bool CheckClear()
    {
        for (var i = 0; i < texts.Length; i++)
        {
            var shown = texts[i].textanswer;
            if (i >= answer.Length || shown.Length != 1 || shown[0] != answer[i]) return false;
        }
        return true;
    }
}
