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
    private string text = "";

    /// <summary>Width and height of the square in the object's units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public Rgba Color { get; set; } = Rgba.Black;
    public Rgba Background { get; set; } = Rgba.White;

    /// <summary>Letter height as a share of the square's height.</summary>
    public float LetterHeight { get; set; } = 0.6f;

    public string Text
    {
        get => text;
        set
        {
            text = value;
            Show();
        }
    }

    private void Show()
    {
        var renderer = GetComponent<Renderer>() ?? SceneObject.AddComponent<Renderer>();
        if (!models.TryGetValue(text, out var model))
        {
            var picture = new Picture("text " + text).RoundedRect(0.04f, 0.04f, 0.92f, 0.92f, 0.2f, Background).Label(text, 0.5f, 0.5f, LetterHeight, Color);
            model = new Model(picture.Name).Quad(Vector3.Zero, Size, picture, Rgba.White);
            models[text] = model;
        }
        renderer.Model = model;
    }
}
