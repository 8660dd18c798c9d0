using Lagoon.Content;
using Lagoon.Engine;
using Lagoon.Hints;
using Lagoon.Scenes.Shared;

namespace Lagoon.Scenes.Main.Resort;

/// <summary>
/// The hint objects of the hint display, one per checkpoint, each with three helps: a nudge, a pointer and
/// the answer, a text under a row of pictures (the items the step needs, or a symbol lock's answer in its
/// marks). All start hidden; the hint component shows the one for the next step.
/// </summary>
public static class HintBoard
{
    /// <summary>Where a hint's pictures and text sit on the hint display, in reference units.</summary>
    public static readonly RectF Content = new(300f, 200f, 680f, 300f);

    private const float ItemSize = 84f;
    private const float MarkSize = 64f;
    private const float Gap = 12f;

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
            Help(world, o, $"Hint {n:00} Nudge", HintSteps.Nudges[n]);
            Help(world, o, $"Hint {n:00} Pointer", HintSteps.Pointers[n]);
            var answer = SceneKit.Object(world, $"Hint {n:00} Answer", o);
            var textTop = Content.Y;
            var pictures = HintTexts.Items[n].Select(ItemArt.Picture).ToArray();
            var size = ItemSize;
            if (pictures.Length == 0)
            {
                pictures = HintTexts.AnswerMarks(n);
                size = MarkSize;
            }
            if (pictures.Length > 0)
            {
                var rowWidth = pictures.Length * size + (pictures.Length - 1) * Gap;
                var x = Content.Center.X - rowWidth / 2f;
                for (var i = 0; i < pictures.Length; i++)
                {
                    var image = SceneKit.Panel(world, $"Hint {n:00} Picture {i + 1}", answer, new RectF(x, Content.Y, size, size), Rgba.White, pictures[i]);
                    image.RaycastTarget = false;
                    x += size + Gap;
                }
                textTop += size + Gap;
            }
            var text = SceneKit.Label(world, $"Hint {n:00} Text", answer, new RectF(Content.X, textTop, Content.Width, Content.Bottom - textTop), HintTexts.Texts[n], 28f);
            text.Wrap = true;
            o.SetActive(false);
            hints[n] = o;
        }
        return hints;
    }

    /// <summary>A hint object's helps in the order they are revealed: nudge, pointer, answer.</summary>
    public static SceneObject[] Helps(SceneObject hint) => hint.Children.Take(HintTiers.Count).ToArray();

    private static void Help(World world, SceneObject hint, string name, string value)
    {
        var help = SceneKit.Object(world, name, hint);
        SceneKit.Label(world, name + " Text", help, Content, value, 30f).Wrap = true;
    }
}
