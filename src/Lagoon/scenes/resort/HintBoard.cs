using Lagoon.Engine;
using Lagoon.Hints;

namespace Lagoon.Scenes.Resort;

/// <summary>
/// The hint objects of the hint display, one per checkpoint: each a text and, where the step needs items,
/// their pictures. All start hidden; the hint component shows the one for the next step.
/// </summary>
public static class HintBoard
{
    /// <summary>Where a hint's pictures and text sit on the hint display, in reference units.</summary>
    public static readonly RectF Content = new(300f, 200f, 680f, 300f);

    private const float PictureSize = 84f;

    /// <summary>Builds the 35 hint objects under <paramref name="display"/>, in checkpoint order.</summary>
    public static SceneObject[] Build(World world, SceneObject display)
    {
        var count = (int)Hint.HintFlag.Max;
        var hints = new SceneObject[count];
        for (var n = 0; n < count; n++)
        {
            var flag = (Hint.HintFlag)n;
            var o = SceneKit.Object(world, $"Hint {n:00} {flag}", display);
            o.AddComponent<HintMessage>().type = flag;
            var items = HintTexts.Items[n];
            var textTop = Content.Y;
            if (items.Length > 0)
            {
                var rowWidth = items.Length * PictureSize + (items.Length - 1) * 16f;
                var x = Content.Center.X - rowWidth / 2f;
                foreach (var kind in items)
                {
                    var picture = SceneKit.Panel(world, $"Hint {n:00} {kind}", o, new RectF(x, Content.Y, PictureSize, PictureSize), Rgba.White, ItemArt.Picture(kind));
                    picture.RaycastTarget = false;
                    x += PictureSize + 16f;
                }
                textTop += PictureSize + 16f;
            }
            var text = SceneKit.Label(world, $"Hint {n:00} Text", o, new RectF(Content.X, textTop, Content.Width, Content.Bottom - textTop), HintTexts.Texts[n], 28f);
            text.Wrap = true;
            o.SetActive(false);
            hints[n] = o;
        }
        return hints;
    }
}
