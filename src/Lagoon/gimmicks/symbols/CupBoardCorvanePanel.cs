using Lagoon.Items;

namespace Lagoon.Gimmicks.Symbols;

/// <summary>The cupboard's lock: eight buttons of five colours. Guards the hammer.</summary>
public sealed class CupBoardCorvanePanel : ItemFlagSymbolPanel<CupBoardCorvanePanel.Mark>
{
    public enum Mark
    {
        White, Green, Red, Yellow, Brown, Max
    }

    public CupBoardCorvanePanel() : base(Item.Type.Hammer, [Mark.Red, Mark.Green, Mark.Yellow, Mark.Brown, Mark.Yellow, Mark.Red, Mark.Brown, Mark.Green])
    {
    }
}
