namespace Lagoon.Engine;

/// <summary>Scene names and the code that builds each scene's objects into a world.</summary>
public sealed class SceneRegistry
{
    private readonly Dictionary<string, Action<World>> builders = new(StringComparer.Ordinal);

    public SceneRegistry Add(string name, Action<World> build)
    {
        builders[name] = build;
        return this;
    }

    public bool Contains(string name) => builders.ContainsKey(name);

    public IEnumerable<string> Names => builders.Keys;

    internal void Build(string name, World world) => builders[name](world);
}
