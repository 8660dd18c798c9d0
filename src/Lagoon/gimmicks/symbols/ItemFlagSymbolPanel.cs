using Lagoon.Engine;
using Lagoon.Items;
using Lagoon.Save;

namespace Lagoon.Gimmicks.Symbols;

/// <summary>
/// A symbol lock that stores nothing of its own: it counts as open once the item it guards has been picked
/// up. Opened but left with the item inside, it is locked again after a restart.
/// </summary>
public abstract class ItemFlagSymbolPanel<TMark> : SymbolPanel<TMark> where TMark : struct, Enum
{
    /// <summary>The pickup behind the lock.</summary>
    internal SceneObject? item;

    private readonly Item.Type guarded;

    protected ItemFlagSymbolPanel(Item.Type guarded, TMark[] answer) : base(answer) => this.guarded = guarded;

    protected sealed override SceneObject? GuardedItem => item;

    protected sealed override bool IsOpenOnRecord(SaveManager save) => save.GetItemFlag(guarded);

    protected sealed override void Restore() => SetOwnTappable(false);
}
