using Lagoon.Hints;
using Lagoon.Save;

namespace Lagoon.Gimmicks.Sequences;

/// <summary>The game console: buttons A 0, B 1, X 2 and Y 3. Solving shows <c>item</c>, which stays hidden until then.</summary>
public sealed class GameConsoleCorvanePanel : SequenceLock
{
    public GameConsoleCorvanePanel()
        : base(LockRecord.Flag(SaveManager.Flag.GameConsoleCorvaneGImiick, Hint.HintFlag.HintGameConsole), OpeningOrders.GameConsole, OpeningOrders.RestoreShown,
            GuardedRole.Revealed)
    {
    }
}
