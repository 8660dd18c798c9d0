using Lagoon.Engine;

namespace Lagoon.Advertising.House;

/// <summary>
/// A house banner at the top or bottom of the picture. Its object belongs to the scene that asked for it,
/// so it goes with that scene rather than piling up under the next scene's banners.
/// </summary>
internal sealed class HouseBanner : IBannerView
{
    private readonly HouseAdService service;
    private readonly SceneObject root;
    private readonly RectF rect;
    private bool requested;

    public HouseBanner(HouseAdService service, AdSize size, AdPosition position)
    {
        this.service = service;
        var top = position == AdPosition.Top;
        rect = new RectF((Screen.ReferenceWidth - size.Width) / 2f, top ? 0 : Screen.ReferenceHeight - size.Height, size.Width, size.Height);
        root = service.World.CreateObject(top ? "HouseAd Banner Top" : "HouseAd Banner Bottom");
        root.AddComponent<Canvas>().SortOrder = service.SortOrder;
        // Hidden until an advertisement has filled it.
        root.SetActive(false);
    }

    public void Load()
    {
        if (requested) return;
        requested = true;
        service.LoadLater(error =>
        {
            // A failed banner simply stays hidden, and one whose scene has gone has nowhere to show.
            if (error != null || root.IsDestroyed) return;
            HouseAdViews.FillBanner(service, root, rect, service.NextCreative());
            root.SetActive(true);
        });
    }
}
