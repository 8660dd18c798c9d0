using Lagoon.Items;

namespace Lagoon.Gimmicks.Symbols;

/// <summary>The duralumin case's lock: five parasols of four, five and six ribs. Guards the oyster knife.</summary>
public sealed class DuraluminCorvanePanel : SymbolPanel<DuraluminCorvanePanel.Mark>
{
    public enum Mark
    {
        Nothing, ParasolFour, ParasolFive, ParasolSix, Max
    }

    public DuraluminCorvanePanel() : base(LockRecord.Taken(Item.Type.OysterKnife), OpeningOrders.RestoreTaken)
    {
    }
}
