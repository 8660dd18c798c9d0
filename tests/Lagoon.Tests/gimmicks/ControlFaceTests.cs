/*
 * Checks how the picture and text components turn their content into a model on the object's
 * Renderer, which the tests read back after each change. Both must hand back the same model
 * instance when earlier content returns, and a style change must reach the text already shown.
 */
using System.Numerics;
using Lagoon.Engine;
using Xunit;

namespace Lagoon.Tests.Gimmicks;

/// <summary>The faces the locks' controls show in 3D: a picture or a text on a flat square, drawn through the object's renderer.</summary>
public sealed class ControlFaceTests
{
    private static World NewWorld() => new HeadlessHost(new SceneRegistry()).World;

    [Fact]
    public void A_picture_face_draws_its_sprite_on_a_square_and_reuses_the_model_when_the_sprite_comes_back()
    {
        var o = NewWorld().CreateObject("face");
        var face = o.AddComponent<SpriteRenderer>();
        face.Size = new Vector2(0.08f);
        Picture first = new("first"), second = new("second");
        face.Sprite = first;
        // Kept to be compared by identity once the sprite has been swapped away and back.
        var model = o.GetComponent<Renderer>()!.Model!;
        var part = Assert.Single(model.Parts);
        Assert.Equal((Shape.Quad, first, new Vector3(0.08f, 0.08f, 0.01f)), (part.Shape, part.Picture, part.Size));
        face.Sprite = second;
        Assert.Same(second, o.GetComponent<Renderer>()!.Model!.Parts[0].Picture);
        face.Sprite = first;
        Assert.Same(model, o.GetComponent<Renderer>()!.Model);
    }

    [Fact]
    public void A_text_face_draws_its_text_and_restyling_it_redraws_the_text_shown()
    {
        var o = NewWorld().CreateObject("wheel");
        var face = o.AddComponent<TextMesh>();
        face.Text = "10";
        var model = o.GetComponent<Renderer>()!.Model!;
        Assert.Contains(model.Parts[0].Picture!.Strokes, s => s.Kind == StrokeKind.Label && s.Text == "10");
        // Going to "0" and back forces a real change, so the same instance afterwards means the
        // model of "10" was kept.
        face.Text = "0";
        face.Text = "10";
        Assert.Same(model, o.GetComponent<Renderer>()!.Model);
        // Text is not set again, so the colour change itself must redraw it; the kept model still
        // has the old colour.
        face.Color = Rgba.White;
        Assert.Contains(o.GetComponent<Renderer>()!.Model!.Parts[0].Picture!.Strokes, s => s.Kind == StrokeKind.Label && s.Text == "10" && s.Color == Rgba.White);
    }
}
