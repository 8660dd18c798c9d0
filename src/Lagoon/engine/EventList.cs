namespace Lagoon.Engine;

/// <summary>An ordered list of callbacks that the scene fills and a component fires.</summary>
public sealed class EventList
{
    private readonly List<Action> callbacks = new();

    public int Count => callbacks.Count;

    public EventList Add(Action callback)
    {
        callbacks.Add(callback);
        return this;
    }

    public void Invoke()
    {
        // Index loop: a callback may add to the list, and no enumerator is allocated.
        for (var i = 0; i < callbacks.Count; i++) callbacks[i]();
    }
}
