using Lagoon.Items;
using Lagoon.Save;

namespace Lagoon.Gimmicks.Sequences;

/// <summary>
/// The electric piano: seven keys C to B, six presses. Each key sounds through its own
/// <see cref="RhodesKeyboard"/>, so the lock has no press sound. It stores nothing; it counts as open once the
/// binoculars inside are picked up.
/// </summary>
public sealed class RhodesPanel : SequenceLock
{
    private const int KeyC = 0;
    private const int KeyD = 1;
    private const int KeyE = 2;
    private const int KeyF = 3;
    private const int KeyG = 4;
    private const int KeyA = 5;
    private const int KeyB = 6;

    public RhodesPanel() : base([KeyE, KeyG, KeyD, KeyA, KeyB, KeyG])
    {
    }

    protected override void Rebuild(SaveManager save)
    {
        SetItemTappable(false);
        if (save.GetItemFlag(Item.Type.Binoculars)) SetOwnTappable(false);
    }
}
