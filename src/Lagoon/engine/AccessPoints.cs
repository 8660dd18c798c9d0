namespace Lagoon.Engine;

/// <summary>
/// The one object of each kind a world's code reaches by name rather than by reference: the camera
/// manager, the save manager, the item box and the like. Each registers itself with its own world when it
/// is created; its static access point (<c>CameraManager.instance</c>) returns the entry of
/// <see cref="World.Current"/>. The last one registered is the one returned.
/// </summary>
public sealed class AccessPoints
{
    private readonly Dictionary<Type, object> entries = new();

    public void Register<T>(T entry) where T : class => entries[typeof(T)] = entry;

    public T? Get<T>() where T : class => entries.TryGetValue(typeof(T), out var entry) ? (T)entry : null;

    /// <summary>The registered entry of type T, made with <paramref name="make"/> and registered when there is none.</summary>
    public T GetOrRegister<T>(Func<T> make) where T : class
    {
        if (Get<T>() is { } existing) return existing;
        var made = make();
        Register(made);
        return made;
    }
}
