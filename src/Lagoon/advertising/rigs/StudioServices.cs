using Lagoon.Advertising.House;
using Lagoon.Advertising.Placements;
using Lagoon.Engine;
using Lagoon.Engine.Review;
using Lagoon.Scenes.Shared;

namespace Lagoon.Advertising.Rigs;

/// <summary>
/// Installs our own advertising and review services into a world, with the studio's advertisements and
/// pages. The desktop calls this once at start-up with the player's fill setting; tests choose the fill.
/// </summary>
public static class StudioServices
{
    public const string GameName = "Lagoon";

    public static HouseAdService Install(World world, AdFill fill)
    {
        var ads = new HouseAdService(world, fill, StudioGames.Advertisements, SortOrders.Advertisement);
        world.Services.Set<IAdService>(ads);
        world.Services.Set<IStoreReviewService>(new HouseReviewService(world,
            new HouseReviewOptions(GameName, AdConfig.ReviewPageUrl, AdConfig.ReviewQuotaDays, SortOrders.Advertisement)));
        return ads;
    }
}
