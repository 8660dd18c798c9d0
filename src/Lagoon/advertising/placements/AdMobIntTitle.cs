using Lagoon.Engine;

namespace Lagoon.Advertising.Placements;

/// <summary>The advertisement in front of continuing the saved game.</summary>
public sealed class AdMobIntTitle : InterstitialPlacement
{
    public readonly EventList loadGame = new();

    protected override void Continue() => loadGame.Invoke();
}
