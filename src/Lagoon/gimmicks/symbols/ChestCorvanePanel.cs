using Lagoon.Items;

namespace Lagoon.Gimmicks.Symbols;

/// <summary>The chest's lock: five fences of three heights. Guards the bit.</summary>
public sealed class ChestCorvanePanel : SymbolPanel<ChestCorvanePanel.Mark>
{
    public enum Mark
    {
        Nothing, FenceOne, FenceTwo, FenceThree, Max
    }

    public ChestCorvanePanel() : base(LockRecord.Taken(Item.Type.BitCorvane), OpeningOrders.RestoreTaken)
    {
    }
}
