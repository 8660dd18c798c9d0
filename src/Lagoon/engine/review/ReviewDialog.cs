using System.Numerics;
using static Lagoon.Engine.PlatformUi;

namespace Lagoon.Engine.Review;

/// <summary>The review dialog: a question, five stars, "Rate now" and "Not now". It survives scene loads, as the flow that waits for it does.</summary>
internal static class ReviewDialog
{
    private static readonly Rgba Ink = new(30, 40, 50);
    private static readonly Rgba Star = new(250, 190, 40);

    private static readonly Picture Stars = MakeStars();

    public static SceneObject Build(World world, HouseReviewOptions options, Action<ReviewLaunch> finished)
    {
        var root = world.CreateObject("StoreReview Dialog");
        world.KeepAcrossLoads(root);
        root.AddComponent<Canvas>().SortOrder = options.SortOrder;
        Panel(world, "StoreReview Backdrop", root, FullScreen, new Rgba(8, 16, 28, 170));
        Panel(world, "StoreReview Card", root, new RectF(390, 190, 500, 340), new Rgba(250, 248, 242), roundness: 0.08f);
        Label(world, "StoreReview Question", root, new RectF(410, 210, 460, 50), $"Enjoying {options.GameName}?", 36, Ink);
        Label(world, "StoreReview Text", root, new RectF(420, 262, 440, 70), "A rating on our games page helps a small studio a lot.", 24, new Rgba(90, 100, 110))
            .Wrap = true;
        Panel(world, "StoreReview Stars", root, new RectF(490, 336, 300, 60), Rgba.White, Stars).RaycastTarget = false;
        Button(world, "StoreReview Rate", root, new RectF(650, 430, 210, 70), "Rate now", new Rgba(30, 150, 120), Rgba.White, 28,
            () => finished(ReviewLaunch.Rated));
        Button(world, "StoreReview NotNow", root, new RectF(420, 430, 210, 70), "Not now", new Rgba(220, 224, 228), Ink, 28,
            () => finished(ReviewLaunch.Declined));
        return root;
    }

    /// <summary>Five five-pointed stars in a row, each a fan of triangles around its centre.</summary>
    private static Picture MakeStars()
    {
        var picture = new Picture("ReviewStars");
        const float outer = 0.4f, inner = 0.17f;
        for (var s = 0; s < 5; s++)
        {
            var centre = new Vector2((s + 0.5f) / 5f, 0.5f);
            // The picture is five times wider than tall, so x is squeezed to keep the stars round.
            Vector2 Point(int i, float r)
            {
                var angle = -MathF.PI / 2 + i * MathF.PI / 5;
                return centre + new Vector2(MathF.Cos(angle) * r / 5f, MathF.Sin(angle) * r);
            }
            for (var i = 0; i < 10; i++)
            {
                picture.Triangle(centre, Point(i, i % 2 == 0 ? outer : inner), Point(i + 1, i % 2 == 0 ? inner : outer), Star);
            }
        }
        return picture;
    }
}
