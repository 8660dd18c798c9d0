using Lagoon.Items;
using Lagoon.Save;

namespace Lagoon.Gimmicks.Dials;

/// <summary>The commode's lock: five wheels. It stores nothing; it counts as open once the broken sickle inside is picked up.</summary>
public sealed class CommodeCorvanePanel : DialPanel<CommodeNumber>
{
    internal CommodeNumber[] commodeNumber = Array.Empty<CommodeNumber>();

    public CommodeCorvanePanel() : base([8, 2, 6, 5, 0])
    {
    }

    protected override CommodeNumber[] Wheels => commodeNumber;

    protected override bool IsOpenOnRecord(SaveManager save) => save.GetItemFlag(Item.Type.SickleBrocken);

    protected override void Restore() => SetOwnTappable(false);
}
