using Lagoon.Engine;

namespace Lagoon.Advertising.Placements;

/// <summary>The advertisement in front of starting a new game.</summary>
public sealed class AdMobIntNewGame : InterstitialPlacement
{
    public readonly EventList newGame = new();

    protected override void Continue() => newGame.Invoke();
}
