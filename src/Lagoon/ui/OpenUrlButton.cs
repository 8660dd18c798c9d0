using Lagoon.Advertising.Placements;
using Lagoon.Engine;

namespace Lagoon.UI;

/// <summary>Buttons that open the studio's pages in the browser: all our games, and five of them one by one.</summary>
public sealed class OpenUrlButton : Component
{
    internal AudioClip? pushButton;
    private AudioSource? audioSource;

    protected internal override void OnStart() => audioSource = GetComponent<AudioSource>();

    public void OnClickGames() => ClickAndOpen(AdConfig.GamesPageUrl);
    public void OnClickPromo1() => ClickAndOpen(AdConfig.Promo1Url);
    public void OnClickPromo2() => ClickAndOpen(AdConfig.Promo2Url);
    public void OnClickPromo3() => ClickAndOpen(AdConfig.Promo3Url);
    public void OnClickPromo4() => ClickAndOpen(AdConfig.Promo4Url);
    public void OnClickPromo5() => ClickAndOpen(AdConfig.Promo5Url);

    private void ClickAndOpen(string address)
    {
        audioSource?.PlayOneShot(pushButton);
        ExternalAddress.Open(World, address);
    }
}
