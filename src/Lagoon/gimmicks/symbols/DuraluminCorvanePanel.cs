using Lagoon.Items;

namespace Lagoon.Gimmicks.Symbols;

/// <summary>The duralumin case's lock: five parasols of four, five and six ribs. Guards the oyster knife.</summary>
public sealed class DuraluminCorvanePanel : ItemFlagSymbolPanel<DuraluminCorvanePanel.Mark>
{
    public enum Mark
    {
        Nothing, ParasolFour, ParasolFive, ParasolSix, Max
    }

    public DuraluminCorvanePanel() : base(Item.Type.OysterKnife, [Mark.ParasolFive, Mark.ParasolSix, Mark.ParasolSix, Mark.ParasolFour, Mark.ParasolFive])
    {
    }
}
