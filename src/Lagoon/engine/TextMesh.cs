using System.Numerics;

namespace Lagoon.Engine;

/// <summary>
/// A short text on a flat square in 3D, facing +Z of its object: the number on a dial wheel, the letter on a
/// letter dial. It draws through the object's <see cref="Renderer"/>, one cached picture and model per text,
/// so a dial that runs through its values allocates nothing after the first round.
/// </summary>
public sealed class TextMesh : Component
{
    private readonly Dictionary<string, Model> models = new(StringComparer.Ordinal);
    private string? text;
    private Vector2 size = Vector2.One;
    private Rgba color = Rgba.Black;
    private Rgba background = Rgba.White;
    private float letterHeight = 0.6f;

    /// <summary>Width and height of the square in the object's units.</summary>
    public Vector2 Size
    {
        get => size;
        set => Restyle(() => size = value);
    }

    public Rgba Color
    {
        get => color;
        set => Restyle(() => color = value);
    }

    public Rgba Background
    {
        get => background;
        set => Restyle(() => background = value);
    }

    /// <summary>Letter height as a share of the square's height.</summary>
    public float LetterHeight
    {
        get => letterHeight;
        set => Restyle(() => letterHeight = value);
    }

    public string Text
    {
        get => text ?? "";
        set
        {
            text = value;
            Show();
        }
    }

    private void Restyle(Action change)
    {
        change();
        models.Clear();
        if (text != null) Show();
    }

    private void Show()
    {
        var renderer = GetComponent<Renderer>() ?? SceneObject.AddComponent<Renderer>();
        var value = text ?? "";
        if (!models.TryGetValue(value, out var model))
        {
            var picture = new Picture("text " + value).RoundedRect(0.04f, 0.04f, 0.92f, 0.92f, 0.2f, background).Label(value, 0.5f, 0.5f, letterHeight, color);
            model = new Model(picture.Name).Quad(Vector3.Zero, size, picture, Rgba.White);
            models[value] = model;
        }
        renderer.Model = model;
    }
}
