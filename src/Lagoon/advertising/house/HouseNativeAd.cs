using Lagoon.Engine;

namespace Lagoon.Advertising.House;

internal sealed class HouseNativeAdLoader : INativeAdLoader
{
    private readonly HouseAdService service;

    public HouseNativeAdLoader(HouseAdService service) => this.service = service;

    public event EventHandler<INativeAd>? NativeAdLoaded;
    public event EventHandler<AdError?>? FailedToLoad;

    public void Load() => service.LoadLater(error =>
    {
        if (error == null) NativeAdLoaded?.Invoke(this, new HouseNativeAd(service, service.NextCreative()));
        else FailedToLoad?.Invoke(this, error);
    });
}

/// <summary>
/// A house advertisement for the game to lay out itself. Registering a view makes it part of the
/// advertisement: a tap on it opens the advertised game's page, or, for the choices mark, our page
/// about these advertisements.
/// </summary>
internal sealed class HouseNativeAd : INativeAd
{
    private readonly HouseAdService service;
    private readonly HouseAdCreative creative;
    private readonly HashSet<SceneObject> registered = new();

    public HouseNativeAd(HouseAdService service, HouseAdCreative creative)
    {
        this.service = service;
        this.creative = creative;
    }

    public Picture GetIconTexture() => creative.Icon;
    public Picture GetAdChoicesLogoTexture() => HouseAdViews.ChoicesLogo;
    public string GetHeadlineText() => creative.Headline;
    public string GetCallToActionText() => creative.CallToAction;
    public string GetAdvertiserText() => creative.Advertiser;

    public bool RegisterIconImageGameObject(SceneObject view) => Register(view, creative.StoreAddress);
    public bool RegisterAdChoicesLogoGameObject(SceneObject view) => Register(view, service.AboutAdsAddress);
    public bool RegisterHeadlineTextGameObject(SceneObject view) => Register(view, creative.StoreAddress);
    public bool RegisterCallToActionGameObject(SceneObject view) => Register(view, creative.StoreAddress);
    public bool RegisterAdvertiserTextGameObject(SceneObject view) => Register(view, creative.StoreAddress);

    /// <summary>False when the object shows nothing that could be tapped.</summary>
    private bool Register(SceneObject view, string address)
    {
        var element = view.GetComponent<UiElement>();
        if (element == null) return false;
        if (!registered.Add(view)) return true;
        // Labels let taps through by default; as part of an advertisement they take them.
        element.RaycastTarget = true;
        var button = view.GetComponent<Button>() ?? view.AddComponent<Button>();
        button.OnClick.Add(() => service.OpenAddress(address));
        return true;
    }
}
