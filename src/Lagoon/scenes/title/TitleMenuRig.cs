using Lagoon.Advertising.Placements;
using Lagoon.Advertising.Rigs;
using Lagoon.Content.Sounds;
using Lagoon.Engine;
using Lagoon.Scenes.Shared;
using Lagoon.Scenes.Shared.Menus;
using Lagoon.UI;

namespace Lagoon.Scenes.Title;

/// <summary>What <see cref="TitleMenuRig.Build"/> made.</summary>
public sealed record TitleScreen(
    TitleMenu Menu,
    OpenUrlButton StoreButtons,
    AdMobIntNewGame NewGameAdvertisement,
    AdMobIntTitle ContinueAdvertisement,
    AdmobNative Native,
    SceneObject Canvas);

/// <summary>
/// The title screen's menu: new game (asking first), continue, how to play, the studio's store buttons,
/// a native advertisement, the bottom banner and the screenshot key. New game and continue go through
/// their interstitial placements to the transitions the scene passes in.
/// </summary>
public static class TitleMenuRig
{
    public static TitleScreen Build(World world, Action newGame, Action loadGame)
    {
        var native = AdPlacementRig.NativePanel(world, new RectF(40, 250, 400, 190), SortOrders.Menu);
        var canvas = SceneKit.Canvas(world, "TitleCanvas", SortOrders.Menu).SceneObject;
        SceneKit.Sound(canvas);
        var menu = canvas.AddComponent<TitleMenu>();
        menu.pushButton = Sounds.Click;
        var advertising = SceneKit.Object(world, "TitleAdvertising");
        var newGameAd = advertising.AddComponent<AdMobIntNewGame>();
        newGameAd.newGame.Add(newGame);
        var continueAd = advertising.AddComponent<AdMobIntTitle>();
        continueAd.loadGame.Add(loadGame);

        var shadow = new Rgba(20, 60, 80);
        SceneKit.Label(world, "TitleLogo", canvas, new RectF(0, 50, 1280, 130), "Lagoon", 120, shadow);
        SceneKit.Label(world, "TitleSubtitle", canvas, new RectF(0, 178, 1280, 44), "An island escape", 34, shadow);
        SceneKit.Label(world, "TitleVersion", canvas, new RectF(1010, 680, 250, 30), "v" + GameVersion.Text, 20, MenuStyle.Ink, TextAlign.Right);
        MenuStyle.Primary(world, "Title NewGame", canvas, new RectF(490, 260, 300, 76), menu.OnClickNewGame, "New game", 36);
        menu.continueButton = MenuStyle.Primary(world, "Title Continue", canvas, new RectF(490, 352, 300, 76), continueAd.ShowInterstitialAd, "Continue", 36).SceneObject;
        menu.startNewGame = newGameAd.ShowInterstitialAd;

        var howTo = HowToRig.Build(world);
        var howToPanel = howTo.Canvas.AddComponent<HowToPanel>();
        howToPanel.HowToCanvas = howTo.Canvas;
        howTo.Close.OnClick.Add(howToPanel.OnDestroyHowToPanel);
        howTo.Canvas.SetActive(false);
        MenuStyle.Secondary(world, "Title HowTo", canvas, new RectF(490, 444, 300, 64), howToPanel.OnClickHowTo, "How to play");

        var store = StoreButtons(world, canvas);
        menu.newGamePanel = NewGamePanel(world, canvas, menu, newGameAd);
        AdPlacementRig.BottomBanner(world);
        SceneKit.Object(world, "ScreenShotCapturer").AddComponent<ScreenShotCapturer>();
        SceneKit.Object(world, "FocusRing").AddComponent<FocusRing>();
        return new TitleScreen(menu, store, newGameAd, continueAd, native, canvas);
    }

    private static OpenUrlButton StoreButtons(World world, SceneObject canvas)
    {
        var holder = SceneKit.Object(world, "StoreButtons", canvas);
        SceneKit.Sound(holder);
        var store = holder.AddComponent<OpenUrlButton>();
        store.pushButton = Sounds.Click;
        MenuStyle.Primary(world, "Store Games", holder, new RectF(1010, 150, 240, 56), store.OnClickGames, "More games", 28);
        var promos = new Action[] { store.OnClickPromo1, store.OnClickPromo2, store.OnClickPromo3, store.OnClickPromo4, store.OnClickPromo5 };
        for (var i = 0; i < promos.Length; i++)
        {
            var game = StudioGames.Promoted[i];
            var rect = new RectF(1010, 220 + i * 80, 240, 70);
            var tile = SceneKit.Button(world, $"Store Promo{i + 1}", holder, rect, promos[i], color: MenuStyle.CardColor);
            SceneKit.Panel(world, $"Store Promo{i + 1} Icon", tile.SceneObject, new RectF(rect.X + 6, rect.Y + 5, 60, 60), Rgba.White, game.Art, 0.2f)
                .RaycastTarget = false;
            var name = SceneKit.Label(world, $"Store Promo{i + 1} Name", tile.SceneObject, new RectF(rect.X + 74, rect.Y + 5, rect.Width - 80, 60), game.Name, 22,
                MenuStyle.Ink, TextAlign.Left);
            name.Wrap = true;
        }
        return store;
    }

    private static SceneObject NewGamePanel(World world, SceneObject canvas, TitleMenu menu, AdMobIntNewGame newGameAd)
    {
        var panel = MenuStyle.Backdrop(world, "NewGamePanel", canvas);
        MenuStyle.Card(world, "NewGame Card", panel, new RectF(390, 210, 500, 300));
        MenuStyle.Body(world, "NewGame Text", panel, new RectF(420, 235, 440, 140), "Start a new game? Your saved progress will be deleted.", 30);
        MenuStyle.Primary(world, "NewGame Start", panel, new RectF(420, 410, 200, 70), newGameAd.ShowInterstitialAd, "Start");
        MenuStyle.Secondary(world, "NewGame Back", panel, new RectF(660, 410, 200, 70), menu.OnBackNewGame, "Back");
        return panel;
    }
}
