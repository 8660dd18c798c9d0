using System.Numerics;

namespace Lagoon.Engine;

public enum Shape
{
    Cube,
    Sphere,
    Cylinder,
    Cone,
    /// <summary>A flat square in the part's XY plane facing +Z, showing <see cref="ModelPart.Picture"/> if set.</summary>
    Quad,
}

/// <summary>What a part is made of, for how the window shades it: its grain, its shine, whether it lets light through.</summary>
public enum Surface
{
    /// <summary>Nothing in particular: the part's colour, evenly lit.</summary>
    Solid,
    /// <summary>Open water: drawn with gentle moving waves and the sky's shimmer on it.</summary>
    Water,
    /// <summary>Painted plaster: walls and ceilings.</summary>
    Plaster,
    /// <summary>Solid wood with its grain: furniture, frames, posts.</summary>
    Wood,
    /// <summary>Boards laid side by side: floors, decks, jetties, fences.</summary>
    Planks,
    Sand,
    /// <summary>Small square tiles with grout: pool basins, wet-room floors.</summary>
    Tiles,
    /// <summary>Woven cloth: cushions, towels, curtains, sails.</summary>
    Fabric,
    /// <summary>Brushed metal: rails, handles, locks, cases.</summary>
    Metal,
    /// <summary>Smooth moulded plastic with a soft shine.</summary>
    Plastic,
    /// <summary>Clear glass: the things behind it show through.</summary>
    Glass,
    /// <summary>Leaves and grass.</summary>
    Foliage,
    /// <summary>A lamp's shade and bulb, lit from within: bright whatever light the place has, and casting no shadow, since the light comes from it.</summary>
    Lamp,
}

/// <summary>
/// One primitive of a model, placed in the model's local space: <see cref="Offset"/> is the centre of the
/// part, <see cref="Size"/> its extent along its own axes, turned by <see cref="Rotation"/> about that centre.
/// Cylinders and cones stand along their own +Y (a cone's apex at +Y), so a part can be laid along any line.
/// </summary>
public sealed record ModelPart(Shape Shape, Vector3 Offset, Vector3 Size, Rgba Color)
{
    public Quaternion Rotation { get; init; } = Quaternion.Identity;
    public Picture? Picture { get; init; }
    public Surface Surface { get; init; } = Surface.Solid;
}

/// <summary>A low-poly model described as primitives, built in code; the desktop backend turns it into meshes.</summary>
public sealed class Model
{
    private readonly List<ModelPart> parts = new();

    public Model(string name) => Name = name;

    public string Name { get; }
    public IReadOnlyList<ModelPart> Parts => parts;

    public Model Add(ModelPart part)
    {
        parts.Add(part);
        return this;
    }

    /// <summary>Says what the part added last is made of.</summary>
    public Model As(Surface surface)
    {
        if (parts.Count == 0) throw new InvalidOperationException($"model {Name} has no part to give a surface to");
        parts[^1] = parts[^1] with { Surface = surface };
        return this;
    }


    public Model Cube(Vector3 offset, Vector3 size, Rgba color, Quaternion? rotation = null) =>
        Add(new ModelPart(Shape.Cube, offset, size, color) { Rotation = rotation ?? Quaternion.Identity });

    public Model Sphere(Vector3 offset, float radius, Rgba color) =>
        Add(new ModelPart(Shape.Sphere, offset, new Vector3(radius * 2f), color));

    /// <summary>A cylinder standing on +Y, <paramref name="size"/> = (diameter, height, diameter).</summary>
    public Model Cylinder(Vector3 offset, Vector3 size, Rgba color, Quaternion? rotation = null) =>
        Add(new ModelPart(Shape.Cylinder, offset, size, color) { Rotation = rotation ?? Quaternion.Identity });

    public Model Cone(Vector3 offset, Vector3 size, Rgba color, Quaternion? rotation = null) =>
        Add(new ModelPart(Shape.Cone, offset, size, color) { Rotation = rotation ?? Quaternion.Identity });

    /// <summary>A sheet of water: a flat box whose top moves with waves in the window.</summary>
    public Model Water(Vector3 offset, Vector3 size, Rgba color) =>
        Add(new ModelPart(Shape.Cube, offset, size, color) { Surface = Surface.Water });

    public Model Quad(Vector3 offset, Vector2 size, Picture? picture, Rgba color, Quaternion? rotation = null) =>
        Add(new ModelPart(Shape.Quad, offset, new Vector3(size, 0.01f), color) { Picture = picture, Rotation = rotation ?? Quaternion.Identity });
}

/// <summary>Draws a model with the object's transform. Disabled, it draws nothing.</summary>
public sealed class Renderer : Component
{
    public bool Enabled { get; set; } = true;
    public Model? Model { get; set; }
}
