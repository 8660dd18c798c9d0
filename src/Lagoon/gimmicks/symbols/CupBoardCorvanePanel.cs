using Lagoon.Items;

namespace Lagoon.Gimmicks.Symbols;

/// <summary>The cupboard's lock: eight buttons of five colours. Guards the hammer.</summary>
public sealed class CupBoardCorvanePanel : SymbolPanel<CupBoardCorvanePanel.Mark>
{
    public enum Mark
    {
        White, Green, Red, Yellow, Brown, Max
    }

    public CupBoardCorvanePanel() : base(LockRecord.Taken(Item.Type.Hammer), OpeningOrders.RestoreTaken)
    {
    }
}
