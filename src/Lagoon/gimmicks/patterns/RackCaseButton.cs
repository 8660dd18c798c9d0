namespace Lagoon.Gimmicks.Patterns;

/// <summary>A button of the rack case's lock: four levels, empty to full.</summary>
public sealed class RackCaseButton : PatternButton<RackCaseButton.Mark>
{
    public enum Mark
    {
        Nothing, Little, Middle, Full, Max
    }
}
