using Lagoon.Items;

namespace Lagoon.Gimmicks.Symbols;

/// <summary>The desk's lock: five hand-spans of four, five and six. Guards the crowbar that takes the boards off the cottage door.</summary>
public sealed class DeskCorvanePanel : SymbolPanel<DeskCorvanePanel.Mark>
{
    public enum Mark
    {
        Nothing, Four, FIve, Six, Max
    }

    public DeskCorvanePanel() : base(LockRecord.Taken(Item.Type.Baal), OpeningOrders.RestoreTaken)
    {
    }
}
