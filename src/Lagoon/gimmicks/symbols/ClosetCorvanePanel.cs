/*
 * Supplies the closet lock's marks, saved flag with hint, and restore order; its behaviour is
 * inherited.
 */
using Lagoon.Hints;
using Lagoon.Save;

namespace Lagoon.Gimmicks.Symbols;

/// <summary>The closet's lock: five towers of three heights.</summary>
public sealed class ClosetCorvanePanel : SymbolPanel<ClosetCorvanePanel.Mark>
{
    public enum Mark
    {
        /// <summary>
        /// Keep Max last: its value, 4, then counts the marks before it.
        /// </summary>
        Nothing, TowerOne, TowerTwo, Tower3, Max
    }

    public ClosetCorvanePanel() : base(LockRecord.Flag(SaveManager.Flag.ClosetCorvaneGimmick, Hint.HintFlag.HintCloset), OpeningOrders.RestoreEventListFirst)
    {
    }
}
