using Lagoon.Engine;

namespace Lagoon.Advertising.Placements;

/// <summary>The advertisement in front of one in six openings of the in-game menu; it opens the menu itself.</summary>
public sealed class IntRandom : InterstitialPlacement
{
    /// <summary>Kept for the scene to fill; this placement continues by opening the menu instead.</summary>
    public readonly EventList loadGame = new();

    internal SceneObject? menuBGPanel;
    internal SceneObject? menuPanel;

    protected override void Continue()
    {
        menuBGPanel?.SetActive(true);
        menuPanel?.SetActive(true);
    }
}
