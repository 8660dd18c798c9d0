using Lagoon.Advertising.House;
using Lagoon.Engine;

namespace Lagoon.Advertising.Placements;

/// <summary>Starts the app-open advertisement once the advertising service is up, and forwards the player's returns to the game.</summary>
public sealed class MainScene : Component
{
    protected internal override void OnStart() => AdServices.Of(World).Initialize(() =>
    {
        AppOpenAdManager.Instance.LoadAd();
        var appState = World.Services.TryGet<IAppStateEvents>();
        if (appState != null) appState.ForegroundChanged += foreground => OnAppStateChanged(foreground ? AppState.Foreground : AppState.Background);
    });

    public void OnAppStateChanged(AppState state)
    {
        if (state == AppState.Foreground) AppOpenAdManager.Instance.ShowAdIfAvailable();
    }
}
