using System.Numerics;
using Lagoon.Advertising.House;
using Lagoon.Engine;
using Lagoon.Scenes.Shared;
using Lagoon.Tests.Support;
using Xunit;
using L = Lagoon.Scenes.Main.Resort.ResortLayout;

namespace Lagoon.Tests.Scenes;

public sealed class TitleSceneTests
{
    /// <summary>The title with every advertisement filled: the most the screen ever carries.</summary>
    private static TestGame Title()
    {
        var game = TestGame.Start(GameScenes.Title, AdFill.Fill);
        game.FinishLoads();
        return game;
    }

    /// <summary>What draws on the screen now: elements of active objects that are not faded out.</summary>
    private static List<UiElement> Shown(TestGame game) =>
        game.World.FindComponents<UiElement>().Where(e => e.SceneObject.ActiveInHierarchy && e.EffectiveAlpha > 0f).ToList();

    [Theory]
    [MemberData(nameof(Landmarks))]
    public void The_resort_shows_behind_the_title_with_nothing_over_its_landmarks(string name)
    {
        var game = Title();
        // A metre above the place's foot: on the thing, not on the ground under it.
        var point = game.Find(name).Transform.Position + Vector3.UnitY;
        var seen = game.World.Find("Main Camera")!.GetComponent<Camera>()!.WorldToViewport(point);
        Assert.NotNull(seen);
        var at = new Vector2(seen.Value.X * Screen.ReferenceWidth, seen.Value.Y * Screen.ReferenceHeight);
        Assert.True(at.X is > 0 and < Screen.ReferenceWidth && at.Y is > 0 and < Screen.ReferenceHeight, $"{name} is out of the picture at {at}");
        var over = Shown(game).Where(e => e.Rect.Contains(at)).Select(e => e.SceneObject.Name).ToList();
        Assert.True(over.Count == 0, $"{name} at {at} is under {string.Join(", ", over)}");
    }

    public static TheoryData<string> Landmarks => new() { L.Jetty.SeaPlane.Name, L.Pool.Basin.Name, L.Pool.Bar.Name, L.Cottage.TVBoard.Name, L.Beach.LifeguardTower.Name };

    [Fact]
    public void The_menu_logo_and_advertising_leave_most_of_the_screen_to_the_resort()
    {
        var game = Title();
        var shown = Shown(game);
        var advertising = shown.Where(e => e.SceneObject.Name.StartsWith("AdNative", StringComparison.Ordinal) || e.SceneObject.Name.StartsWith("HouseAd", StringComparison.Ordinal)
            || e.SceneObject.Name.StartsWith("Store ", StringComparison.Ordinal)).ToList();
        Assert.NotEmpty(advertising);
        // A large native panel, a full column of store tiles and the banner once took more than a fifth of the screen.
        Assert.InRange(Covered(shown), 0f, 0.4f);
        Assert.InRange(Covered(advertising), 0f, 0.12f);
    }

    /// <summary>The share of the screen under any of the elements, sampled on a grid.</summary>
    private static float Covered(IReadOnlyList<UiElement> elements)
    {
        var covered = 0;
        var total = 0;
        for (var y = 5f; y < Screen.ReferenceHeight; y += 10f)
        {
            for (var x = 5f; x < Screen.ReferenceWidth; x += 10f, total++)
            {
                var p = new Vector2(x, y);
                if (elements.Any(e => e.Rect.Contains(p))) covered++;
            }
        }
        return covered / (float)total;
    }
}
