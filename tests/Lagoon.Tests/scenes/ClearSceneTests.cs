/*
 * Runs the clear scene against its own timetable, taken from the WordsAt and ReviewAt times of
 * SeaPlaneTakeOff, and checks that plane, words and review request keep out of each other's way.
 * The tests start from Clear, then step or advance the host's clock to just before or after one of
 * those times and look at the scene. The check that the plane leaves the words uncovered projects
 * the plane's model to a rectangle on the reference canvas with ScreenBox and compares it with the
 * rectangles of the words by Overlaps.
 */
using System.Numerics;
using Lagoon.Advertising.House;
using Lagoon.Engine;
using Lagoon.Scenes.Clear;
using Lagoon.Scenes.Shared;
using Lagoon.Tests.Support;
using Xunit;

namespace Lagoon.Tests.Scenes;

public sealed class ClearSceneTests
{
    private const string Dialog = "StoreReview Dialog";

    private static readonly string[] Words = { "ClearCard", "ClearLabel", "ClearThanks", "Summary" };

    /// <summary>The clear scene with a review that its quota lets through, so the dialog shows when it is asked for.</summary>
    private static TestGame Clear() => TestGame.Start(GameScenes.Clear, AdFill.None, reviewAsked: false);

    private static float WordsAlpha(TestGame game) => game.Find("ClearWords").GetComponent<CanvasGroup>()!.Alpha;

    [Fact]
    public void The_plane_taxis_lifts_and_climbs_away_before_the_words_and_the_review_request_come()
    {
        var game = Clear();
        var plane = game.Find("SeaPlane").Transform;
        var start = plane.Position;
        // One height is added per step, so an index stands for a moment: Count / 4 is a quarter of
        // the way through the loop.
        var heights = new List<float>();
        var dialogDuring = false;
        var wordsDuring = 0f;
        // The condition is tested before each step, so the last step may end a little past the
        // limit; the 0.2 s margin keeps that overshoot from reaching the words.
        while (game.Host.Clock.Time < SeaPlaneTakeOff.WordsAt - 0.2)
        {
            game.Host.Step();
            heights.Add(plane.Position.Y);
            // Looking after each step also catches a dialog that came and went again before the
            // loop ended.
            dialogDuring |= game.World.Find(Dialog) != null;
            wordsDuring = MathF.Max(wordsDuring, WordsAlpha(game));
        }
        Assert.False(dialogDuring, "the review request came during the take-off");
        Assert.Equal(0f, wordsDuring);
        Assert.True(plane.Position.X - start.X > 30f, $"the plane went only from {start} to {plane.Position}");
        // On the water for the taxi, then up and away.
        Assert.InRange(heights[heights.Count / 4], start.Y - 0.01f, start.Y + 0.01f);
        Assert.True(heights[^1] > start.Y + 6f, $"the plane climbed only to {heights[^1]}");

        // The clock now goes to 0.2 s before the request is due, and the 0.4 s further down
        // carries it to about 0.2 s after, so the dialog must appear within that window.
        game.Host.Advance(SeaPlaneTakeOff.ReviewAt - game.Host.Clock.Time - 0.2);
        Assert.Equal(1f, WordsAlpha(game));
        Assert.Null(game.World.Find(Dialog));
        game.Host.Advance(0.4);
        Assert.True(game.Active(Dialog), "no review request after the celebration");
        Assert.Single(game.World.FindComponents<Lagoon.UI.StoreReviewManager>());
    }

    [Fact]
    public void Leaving_for_the_title_during_the_celebration_asks_for_no_review()
    {
        var game = Clear();
        // The tap falls 0.3 s before the request is due. The 2 s after it cover both the change of
        // scene and the moment when the request would have come.
        game.Host.Advance(SeaPlaneTakeOff.ReviewAt - 0.3);
        game.Tap("TitleButton");
        game.Host.Advance(2);
        Assert.Equal(GameScenes.Title, game.World.CurrentSceneName);
        Assert.Null(game.World.Find(Dialog));
        Assert.Empty(game.World.FindComponents<Lagoon.UI.StoreReviewManager>());
    }

    [Fact]
    public void The_plane_never_covers_the_words_while_they_show()
    {
        var game = Clear();
        var camera = game.Find("Main Camera").GetComponent<Camera>()!;
        var plane = game.Find("SeaPlane");
        // The rectangles are read once, before the first step, so the check relies on the words
        // keeping their place while the scene runs.
        var words = Words.Select(n => game.Find(n).GetComponent<UiElement>()!.Rect).ToArray();
        while (game.Host.Clock.Time < SeaPlaneTakeOff.ReviewAt + 1)
        {
            game.Host.Step();
            // Before the words begin to show, or once the plane is inactive, there is nothing to
            // cover or to do the covering.
            if (WordsAlpha(game) == 0f || !plane.ActiveInHierarchy) continue;
            var box = ScreenBox(camera, plane);
            Assert.True(box == null || !words.Any(w => Overlaps(box.Value, w)), $"the plane covers the words at {game.Host.Clock.Time:0.00} s: {box}");
        }
    }

    [Fact]
    public void The_summary_line_of_the_game_played_sits_between_the_thanks_and_the_button()
    {
        var game = Clear();
        var summary = game.Find("Summary").GetComponent<Text>()!;
        var thanks = game.Find("ClearThanks").GetComponent<Text>()!;
        var button = game.Find("TitleButton").GetComponent<UiElement>()!;
        Assert.StartsWith("Time played: ", summary.Value);
        Assert.True(summary.Rect.Y >= thanks.Rect.Bottom && summary.Rect.Bottom <= button.Rect.Y, $"the summary line {summary.Rect} is not between the thanks and the button");
    }

    /// <summary>Where the plane's drawn parts appear on the reference canvas; none when it is behind the camera.</summary>
    private static RectF? ScreenBox(Camera camera, SceneObject plane)
    {
        var renderer = plane.GetComponent<Renderer>()!;
        var world = plane.Transform.WorldMatrix;
        // Each part is a box with eight corners, and the bits of i choose the signs of x, y and z:
        // i = 5 (binary 101) gives (1, -1, 1) times half the size. The corner is turned by the
        // part's rotation, moved by its offset and then taken through the plane's world matrix.
        // Corners without a viewport position are dropped, so the rectangle spans only the rest.
        var points = renderer.Model!.Parts
            .SelectMany(p => Enumerable.Range(0, 8).Select(i => p.Offset + Vector3.Transform(p.Size / 2f * new Vector3((i & 1) == 0 ? -1 : 1, (i & 2) == 0 ? -1 : 1, (i & 4) == 0 ? -1 : 1), p.Rotation)))
            .Select(c => camera.WorldToViewport(Vector3.Transform(c, world)))
            .Where(v => v != null)
            .Select(v => new Vector2(v!.Value.X * Screen.ReferenceWidth, v.Value.Y * Screen.ReferenceHeight))
            .ToList();
        // Min and Max throw on an empty list of floats, so a plane with no projected corner has to
        // leave here.
        if (points.Count == 0) return null;
        var minX = points.Min(p => p.X);
        var minY = points.Min(p => p.Y);
        return new RectF(minX, minY, points.Max(p => p.X) - minX, points.Max(p => p.Y) - minY);
    }

    /// <summary>
    /// The comparisons are strict, so rectangles that only share an edge do not overlap: one ending
    /// at x = 10 and another starting at 10 are apart.
    /// </summary>
    private static bool Overlaps(RectF a, RectF b) => a.X < b.Right && b.X < a.Right && a.Y < b.Bottom && b.Y < a.Bottom;
}
