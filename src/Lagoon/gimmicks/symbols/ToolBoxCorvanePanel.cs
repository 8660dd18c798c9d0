using Lagoon.Items;

namespace Lagoon.Gimmicks.Symbols;

/// <summary>The tool box's lock: six hangers facing left or right. Guards the screwdriver.</summary>
public sealed class ToolBoxCorvanePanel : SymbolPanel<ToolBoxCorvanePanel.Mark>
{
    public enum Mark
    {
        Nothing, HangerLeft, HangerRight, Max
    }

    public ToolBoxCorvanePanel() : base(LockRecord.Taken(Item.Type.DriverCorvane), OpeningOrders.RestoreTaken)
    {
    }
}
