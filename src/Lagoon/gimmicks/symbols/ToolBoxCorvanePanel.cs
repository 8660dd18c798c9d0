using Lagoon.Items;

namespace Lagoon.Gimmicks.Symbols;

/// <summary>The tool box's lock: six hangers facing left or right. Guards the screwdriver.</summary>
public sealed class ToolBoxCorvanePanel : ItemFlagSymbolPanel<ToolBoxCorvanePanel.Mark>
{
    public enum Mark
    {
        Nothing, HangerLeft, HangerRight, Max
    }

    public ToolBoxCorvanePanel() : base(Item.Type.DriverCorvane, [Mark.HangerRight, Mark.HangerLeft, Mark.HangerLeft, Mark.HangerRight, Mark.HangerLeft, Mark.HangerRight])
    {
    }
}
