using Lagoon.Items;

namespace Lagoon.Gimmicks.Symbols;

/// <summary>The TV board's lock: six arrows left or right. Guards the spanner.</summary>
public sealed class TVBoardCorvanePanel : SymbolPanel<TVBoardCorvanePanel.Mark>
{
    public enum Mark
    {
        Nothing, Left, Right, Max
    }

    public TVBoardCorvanePanel() : base(LockRecord.Taken(Item.Type.Spana), OpeningOrders.RestoreTaken)
    {
    }
}
