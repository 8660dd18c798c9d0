using System.Numerics;

namespace Lagoon.Engine;

/// <summary>
/// A picture on a flat square in 3D, facing +Z of its object: the symbol on a lock's button, the label on a
/// prop. It draws through the object's <see cref="Renderer"/> and keeps one model per picture shown, so
/// stepping a button through its symbols allocates nothing once each symbol has been shown.
/// </summary>
public sealed class SpriteRenderer : Component
{
    private readonly Dictionary<Picture, Model> models = new();
    private Picture? sprite;
    private Vector2 size = Vector2.One;

    /// <summary>Width and height of the square in the object's units.</summary>
    public Vector2 Size
    {
        get => size;
        set
        {
            size = value;
            models.Clear();
            Show();
        }
    }

    public Picture? Sprite
    {
        get => sprite;
        set
        {
            sprite = value;
            Show();
        }
    }

    private void Show()
    {
        var renderer = GetComponent<Renderer>() ?? SceneObject.AddComponent<Renderer>();
        if (sprite == null)
        {
            renderer.Model = null;
            return;
        }
        if (!models.TryGetValue(sprite, out var model))
        {
            model = new Model(sprite.Name).Quad(Vector3.Zero, size, sprite, Rgba.White);
            models[sprite] = model;
        }
        renderer.Model = model;
    }
}
