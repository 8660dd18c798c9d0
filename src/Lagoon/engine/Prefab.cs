namespace Lagoon.Engine;

/// <summary>
/// A template object: the code that builds it. Instantiating runs that code again, so every copy is a
/// fresh object with its own components, and its hooks run like those of any object added at run time.
/// </summary>
public sealed class Prefab
{
    private readonly Func<World, SceneObject> build;

    public Prefab(string name, Func<World, SceneObject> build)
    {
        Name = name;
        this.build = build;
    }

    public string Name { get; }

    public SceneObject Instantiate(World world) => build(world);

    public override string ToString() => Name;
}
