using Lagoon.Engine;

namespace Lagoon.Advertising.House;

/// <summary>One of the studio's own advertisements: a game of ours, how it looks and where its page is.</summary>
public sealed record HouseAdCreative(
    string Headline,
    string Body,
    string CallToAction,
    string Advertiser,
    Picture Icon,
    Picture Hero,
    Rgba Accent,
    string StoreAddress);

/// <summary>What the house advertisements show, in turn, and where the "about these ads" mark leads.</summary>
public sealed record HouseAdCatalogue(IReadOnlyList<HouseAdCreative> Creatives, string AboutAdsAddress)
{
    public HouseAdCatalogue Validate()
    {
        if (Creatives.Count == 0) throw new ArgumentException("The house advertisement catalogue needs at least one creative.");
        return this;
    }
}
