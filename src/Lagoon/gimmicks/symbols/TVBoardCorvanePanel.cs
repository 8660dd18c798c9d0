using Lagoon.Items;

namespace Lagoon.Gimmicks.Symbols;

/// <summary>The TV board's lock: six arrows left or right. Guards the spanner.</summary>
public sealed class TVBoardCorvanePanel : ItemFlagSymbolPanel<TVBoardCorvanePanel.Mark>
{
    public enum Mark
    {
        Nothing, Left, Right, Max
    }

    public TVBoardCorvanePanel() : base(Item.Type.Spana, [Mark.Right, Mark.Left, Mark.Right, Mark.Left, Mark.Right, Mark.Right])
    {
    }
}
