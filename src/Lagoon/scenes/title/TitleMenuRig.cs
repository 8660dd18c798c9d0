using Lagoon.Advertising.Placements;
using Lagoon.Advertising.Rigs;
using Lagoon.Content.Pictures;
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
    private const float MenuX = 92f;
    private const float MenuWidth = 300f;
    private const float ShelfRight = 1260f;

    private static readonly Rgba Ribbon = Rgba.Hex(0xe8694a);

    public static TitleScreen Build(World world, Action newGame, Action loadGame)
    {
        // The advertisement sits in the sky at the top right, out of the way of the menu and of the resort.
        var native = AdPlacementRig.NativePanel(world, new RectF(936, 20, 324, 150), SortOrders.Menu);
        var canvas = SceneKit.Canvas(world, "TitleCanvas", SortOrders.Menu).SceneObject;
        SceneKit.Sound(canvas);
        var menu = canvas.AddComponent<TitleMenu>();
        menu.pushButton = Sounds.Click;
        var advertising = SceneKit.Object(world, "TitleAdvertising");
        var newGameAd = advertising.AddComponent<AdMobIntNewGame>();
        newGameAd.newGame.Add(newGame);
        var continueAd = advertising.AddComponent<AdMobIntTitle>();
        continueAd.loadGame.Add(loadGame);

        Logo(world, canvas);
        SceneKit.Label(world, "TitleVersion", canvas, new RectF(1010, 680, 250, 30), "v" + GameVersion.Text, 20, MenuStyle.Ink, TextAlign.Right);
        MenuStyle.Primary(world, "Title NewGame", canvas, new RectF(MenuX, 300, MenuWidth, 70), menu.OnClickNewGame, "New game", 34);
        menu.continueButton = MenuStyle.Primary(world, "Title Continue", canvas, new RectF(MenuX, 384, MenuWidth, 70), continueAd.ShowInterstitialAd, "Continue", 34).SceneObject;
        menu.startNewGame = newGameAd.ShowInterstitialAd;

        var howTo = HowToRig.Build(world);
        var howToPanel = howTo.Canvas.AddComponent<HowToPanel>();
        howToPanel.HowToCanvas = howTo.Canvas;
        howTo.Close.OnClick.Add(howToPanel.OnDestroyHowToPanel);
        howTo.Canvas.SetActive(false);
        MenuStyle.Secondary(world, "Title HowTo", canvas, new RectF(MenuX, 468, MenuWidth, 60), howToPanel.OnClickHowTo, "How to play");

        var store = StoreButtons(world, canvas);
        menu.newGamePanel = NewGamePanel(world, canvas, menu, newGameAd);
        AdPlacementRig.BottomBanner(world);
        SceneKit.Object(world, "ScreenShotCapturer").AddComponent<ScreenShotCapturer>();
        SceneKit.Object(world, "FocusRing").AddComponent<FocusRing>();
        return new TitleScreen(menu, store, newGameAd, continueAd, native, canvas);
    }

    /// <summary>
    /// The logo over the sky at the top left: the sun rising behind the name, a palm leaning over its start,
    /// waves under it and a ribbon with the subtitle.
    /// </summary>
    private static void Logo(World world, SceneObject canvas)
    {
        var logo = SceneKit.Object(world, "TitleLogo", canvas);
        Decoration(world, "TitleLogo Sun", logo, new RectF(392, 6, 170, 170), LogoArt.Sun);
        Decoration(world, "TitleLogo Palm", logo, new RectF(14, 8, 152, 190), LogoArt.Palm);
        Decoration(world, "TitleLogo Lettering", logo, new RectF(56, 52, 540, 150), LogoArt.Lettering);
        Decoration(world, "TitleLogo Waves", logo, new RectF(76, 196, 500, 36), LogoArt.Waves);
        SceneKit.Panel(world, "TitleSubtitle Ribbon", logo, new RectF(176, 236, 300, 40), Ribbon, roundness: 0.6f).RaycastTarget = false;
        SceneKit.Label(world, "TitleSubtitle", logo, new RectF(176, 236, 300, 40), "An island escape", 26, Rgba.White);
    }

    private static void Decoration(World world, string name, SceneObject parent, RectF rect, Picture picture) =>
        SceneKit.Panel(world, name, parent, rect, Rgba.White, picture).RaycastTarget = false;

    /// <summary>
    /// The studio's other games as a small shelf at the bottom right: a "More games" button over one tile per
    /// promoted game, each showing the game's picture.
    /// </summary>
    private static OpenUrlButton StoreButtons(World world, SceneObject canvas)
    {
        var holder = SceneKit.Object(world, "StoreButtons", canvas);
        SceneKit.Sound(holder);
        var store = holder.AddComponent<OpenUrlButton>();
        store.pushButton = Sounds.Click;
        var promos = new Action[] { store.OnClickPromo1, store.OnClickPromo2, store.OnClickPromo3, store.OnClickPromo4, store.OnClickPromo5 };
        const float tile = 58f;
        const float gap = 8f;
        var left = ShelfRight - promos.Length * tile - (promos.Length - 1) * gap;
        MenuStyle.Primary(world, "Store Games", holder, new RectF(left, 566, ShelfRight - left, 40), store.OnClickGames, "More games", 22);
        for (var i = 0; i < promos.Length; i++)
        {
            var game = StudioGames.Promoted[i];
            var rect = new RectF(left + i * (tile + gap), 612, tile, tile);
            var button = SceneKit.Button(world, $"Store Promo{i + 1}", holder, rect, promos[i], color: MenuStyle.CardColor);
            SceneKit.Panel(world, $"Store Promo{i + 1} Icon", button.SceneObject, new RectF(rect.X + 4, rect.Y + 4, tile - 8, tile - 8), Rgba.White, game.Art, 0.2f)
                .RaycastTarget = false;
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
