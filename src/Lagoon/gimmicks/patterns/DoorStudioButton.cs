namespace Lagoon.Gimmicks.Patterns;

/// <summary>A button of the studio door's lock: five colours.</summary>
public sealed class DoorStudioButton : PatternButton<DoorStudioButton.Mark>
{
    public enum Mark
    {
        White, Yellow, Blue, Green, Black, Max
    }
}
