using Lagoon.Items;

namespace Lagoon.Gimmicks.Symbols;

/// <summary>The desk's lock: five hand-spans of four, five and six. Guards the crowbar that takes the boards off the cottage door.</summary>
public sealed class DeskCorvanePanel : ItemFlagSymbolPanel<DeskCorvanePanel.Mark>
{
    public enum Mark
    {
        Nothing, Four, FIve, Six, Max
    }

    public DeskCorvanePanel() : base(Item.Type.Baal, [Mark.Six, Mark.Four, Mark.FIve, Mark.Six, Mark.FIve])
    {
    }
}
