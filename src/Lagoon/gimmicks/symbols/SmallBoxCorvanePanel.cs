using Lagoon.Items;

namespace Lagoon.Gimmicks.Symbols;

/// <summary>The small box's lock: five pointers, already pointing up before the first tap. Guards the left scissor half.</summary>
public sealed class SmallBoxCorvanePanel : SymbolPanel<SmallBoxCorvanePanel.Mark>
{
    public enum Mark
    {
        Top, Right, Bottom, Left, Max
    }

    public SmallBoxCorvanePanel() : base(LockRecord.Taken(Item.Type.ScissorsLeft), OpeningOrders.RestoreTaken)
    {
    }
}
