using Lagoon.Engine;

namespace Lagoon.Hints;

/// <summary>Labels a hint object with the checkpoint it helps past.</summary>
public sealed class HintMessage : Component
{
    public Hint.HintFlag type;
}
