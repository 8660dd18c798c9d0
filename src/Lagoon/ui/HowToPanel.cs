using Lagoon.Engine;

namespace Lagoon.UI;

/// <summary>Opens and closes the how-to-play canvas without a sound.</summary>
public sealed class HowToPanel : Component
{
    internal SceneObject? HowToCanvas;

    public void OnClickHowTo() => HowToCanvas?.SetActive(true);

    public void OnDestroyHowToPanel() => HowToCanvas?.SetActive(false);
}
