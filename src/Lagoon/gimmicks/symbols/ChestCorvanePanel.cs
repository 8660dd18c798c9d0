using Lagoon.Items;

namespace Lagoon.Gimmicks.Symbols;

/// <summary>The chest's lock: five fences of three heights. Guards the bit.</summary>
public sealed class ChestCorvanePanel : ItemFlagSymbolPanel<ChestCorvanePanel.Mark>
{
    public enum Mark
    {
        Nothing, FenceOne, FenceTwo, FenceThree, Max
    }

    public ChestCorvanePanel() : base(Item.Type.BitCorvane, [Mark.FenceThree, Mark.FenceTwo, Mark.FenceOne, Mark.FenceTwo, Mark.FenceThree])
    {
    }
}
