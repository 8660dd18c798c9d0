/*
 * Builds the how-to-play screen on a canvas of its own and returns it with its close button, so
 * the caller decides what closing does. Build stacks the paragraphs of a fixed table down the
 * card, moving on by each one's stated height.
 */
using Lagoon.Engine;
using Lagoon.UI;

namespace Lagoon.Scenes.Shared.Menus;

/// <summary>The how-to-play canvas and its close button, which the menu or the title screen binds.</summary>
public sealed record HowToScreen(SceneObject Canvas, Button Close);

public static class HowToRig
{
    /// <summary>
    /// Heights are set by hand; nothing measures the text. Starting at 165 with gaps of 10, the
    /// paragraphs begin at 165, 275, 415 and 485, and the last ends at 545, 20 above the close
    /// button at 565. Longer text needs a larger height and must fit that room.
    /// </summary>
    private static readonly (string Text, float Height)[] Paragraphs =
    {
        ("The arrows at the sides (or the arrow keys) turn you around. Click things to look closer; the bottom arrow (or Escape) steps back.", 100),
        ("Click an item to pick it up. Click it in the item box to select it, again to look at it closely; select a second one meanwhile and click the first to combine them.", 130),
        ("Use the selected item by clicking where it belongs. Hold Tab to see everything you can click.", 60),
        ("Stuck? Open the menu for a hint.", 60),
    };

    public static HowToScreen Build(World world)
    {
        var canvas = SceneKit.Canvas(world, "HowToCanvas", SortOrders.HowTo).SceneObject;
        MenuStyle.Backdrop(world, "HowToBackdrop", canvas);
        MenuStyle.Card(world, "HowToCard", canvas, new RectF(240, 60, 800, 600));
        MenuStyle.Title(world, "HowToTitle", canvas, new RectF(240, 80, 800, 70), "How to play", 52);
        var y = 165f;
        for (var i = 0; i < Paragraphs.Length; i++)
        {
            var (value, height) = Paragraphs[i];
            MenuStyle.Body(world, $"HowToText{i}", canvas, new RectF(290, y, 700, height), value, 27).Align = TextAlign.Left;
            y += height + 10;
        }
        // Unbound here: the main scene's menu closes it with a click, the title screen silently.
        var close = MenuStyle.Primary(world, "HowToClose", canvas, new RectF(540, 565, 200, 70), null, "Got it");
        canvas.AddComponent<DefaultButton>().button = close;
        return new HowToScreen(canvas, close);
    }
}
