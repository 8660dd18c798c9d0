namespace Lagoon.Gimmicks;

/// <summary>One order of opening steps, and the log line of its <see cref="OpeningStep.SayCleared"/> step if it has one.</summary>
public sealed class OpeningOrder
{
    internal OpeningOrder(string name, OpeningStep[] steps, string? said = null)
    {
        if (steps.Contains(OpeningStep.SayCleared) != (said != null)) throw new ArgumentException($"order {name}: a log line goes with a {nameof(OpeningStep.SayCleared)} step and only with one");
        Name = name;
        Steps = steps;
        Said = said;
    }

    public string Name { get; }
    public IReadOnlyList<OpeningStep> Steps { get; }
    public string? Said { get; }

    /// <summary>Whether the order runs the cleared event list, so its lock has one.</summary>
    public bool Fires => Steps.Contains(OpeningStep.FireCleared);

    public override string ToString() => Name;
}
