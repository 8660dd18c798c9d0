/*
 * Assembles the main scene's menu and joins the components that serve it. Build makes the panels
 * first, binding their buttons to methods of Menu, AdMobReward and others, and only then fills
 * those components' fields with the panels, so no handler should run before Build has finished.
 * The hints in the rig's Hint must be in place beforehand, because the hint display takes them
 * over. Private helpers lay out single panels at fixed positions, and the returned record gives
 * the scene what it may wire further.
 */
using Lagoon.Advertising.Placements;
using Lagoon.Advertising.Rewarded;
using Lagoon.Content.Sounds;
using Lagoon.Engine;
using Lagoon.Hints;
using Lagoon.UI;

namespace Lagoon.Scenes.Shared.Menus;

/// <summary>What <see cref="MenuRig.Build"/> made, for the scene to wire further.</summary>
public sealed record MenuScreen(
    Menu Menu,
    SceneObject Canvas,
    AdMobReward Reward,
    IntRandom MenuAdvertisement,
    SettingMusic Music,
    MessagePanel Message,
    ClueNotebook Notebook);

/// <summary>
/// The main scene's menu: the menu button, the menu with its home, hint, settings, hint-display and
/// hint-failure panels, the how-to-play close button, the message panel, the background music and its
/// switch, the rewarded-hint and menu advertisements, and the screenshot key.
/// </summary>
public static class MenuRig
{
    /// <summary>Where a hint object's contents go inside the hint display.</summary>
    public static readonly RectF HintArea = new(330, 200, 620, 300);

    /// <summary>A hint object for a checkpoint: a text in the hint display's area, hidden until it is the hint to show.</summary>
    public static SceneObject HintObject(World world, Hint.HintFlag checkpoint, string text)
    {
        // Starts at the root and is not hidden here. HintDisplay later moves it under its holder
        // and switches it off, but only if it is listed in Hint.hints by then.
        var hintObject = world.CreateObject("Hint " + checkpoint);
        var label = hintObject.AddComponent<Text>();
        label.Rect = HintArea;
        label.Value = text;
        label.FontSize = 30;
        label.Color = MenuStyle.Ink;
        label.Wrap = true;
        hintObject.AddComponent<HintMessage>().type = checkpoint;
        return hintObject;
    }

    /// <param name="toTitle">What the home panel's "Yes" does: the transition to the title screen.</param>
    public static MenuScreen Build(World world, GameRig rig, HowToScreen howTo, Action toTitle)
    {
        var canvas = SceneKit.Canvas(world, "MenuCanvas", SortOrders.Menu).SceneObject;
        SceneKit.Sound(canvas);
        var menu = canvas.AddComponent<Menu>();
        menu.pushButton = Sounds.Click;
        menu.HowToCanvas = howTo.Canvas;
        // This adds a handler to a button made elsewhere, so building a second menu on the same
        // HowToScreen would add a second one.
        howTo.Close.OnClick.Add(menu.OnDestroyHowToPanel);
        SceneKit.Button(world, "MenuButton", canvas, new RectF(10, 10, 150, 60), menu.OnClickMenu, caption: "Menu",
            color: new Rgba(255, 255, 255, 210), fontSize: 32);

        var background = MenuStyle.Backdrop(world, "MenuBGPanel", canvas);
        ClueNotebook? notebook = null;
        // The lambda captures the variable, not its present null, and reads it when clicked. That
        // lets the button be made before the notebook it opens.
        var mainPanel = MainPanel(world, background, menu, () => notebook!.OnClickNotebook());
        // Made after the main panel, so it is drawn over the panel that opens it.
        notebook = NotebookRig.Build(world, background);
        // Kept at the root instead of under the menu canvas, so it is not a child of the canvas
        // that AdMobReward is given below.
        var advertising = SceneKit.Object(world, "MenuAdvertising");
        // Made ahead of the hint panel because that panel's main button binds to ShowReward; its
        // fields follow further down.
        var reward = advertising.AddComponent<AdMobReward>();
        var home = Dialog(world, background, "HomePanel", "Return to the title screen? Your progress is saved.",
            ("Yes", toTitle, true), ("No", menu.OnBackHomeMenu, false));
        var hintPanel = Dialog(world, background, "HintPanel", "Stuck? Watch a short advertisement to see a hint.",
            ("Show hint", reward.ShowReward, true), ("Back", menu.OnBackHintMenu, false));
        // The music comes before the settings panel, which binds its switch to this component.
        var music = Music();
        var settings = SettingPanel(world, background, menu, music);
        var hintMessage = HintDisplay(world, background, menu, rig.Hint);
        var hintFailed = Dialog(world, background, "HintFailedPanel", "No hint could be shown right now. Please try again in a moment.",
            ("OK", menu.OnBackHintFailedMenu, true));
        // Dialog returns its card without hiding it, so the failure panel is switched off here.
        hintFailed.SetActive(false);

        var keys = canvas.AddComponent<MenuKeys>();
        keys.menuBGPanel = background;
        keys.closeMenu = menu.OnBackMenu;
        // Pairs a panel with the method that closes it, mostly the one its own button calls, so
        // both ways of closing do the same. The main panel is not in the list; its closing goes in
        // closeMenu. A new panel needs an entry here as well as its button. The "!" on the
        // notebook's panel checks nothing: NotebookRig.Build must have set it.
        keys.panels = new (SceneObject, Action)[]
        {
            (howTo.Canvas, menu.OnDestroyHowToPanel),
            (hintFailed, menu.OnBackHintFailedMenu),
            (hintMessage, menu.OnBackHintMessage),
            (notebook.panel!, notebook.OnBackNotebook),
            (home, menu.OnBackHomeMenu),
            (hintPanel, menu.OnBackHintMenu),
            (settings, menu.OnBackSetting),
        };

        // Menu and AdMobReward receive the same panel objects, so a panel that is replaced or
        // added has to be passed to both where both use it.
        menu.menuBGPanel = background;
        menu.menuPanel = mainPanel;
        menu.homePanel = home;
        menu.hintPanel = hintPanel;
        menu.settingPanel = settings;
        menu.hintMessage = hintMessage;
        menu.HintFailedPanel = hintFailed;

        reward.menuCanvas = canvas;
        reward.itemBoxCanvas = rig.ItemBoxCanvas;
        reward.CameraMoveCanvas = rig.NavigationCanvas;
        reward.HintMessage = hintMessage;
        reward.hint = rig.Hint;
        reward.MenuPanel = mainPanel;
        reward.HintFailedPanel = hintFailed;
        reward.HintPanel = hintPanel;

        var menuAd = advertising.AddComponent<IntRandom>();
        menuAd.menuBGPanel = background;
        menuAd.menuPanel = mainPanel;
        // The menu holds no reference to the advertisement component; this subscription is the
        // link between them.
        menu.adInt.Add(menuAd.ShowInterstitialAd);

        SceneKit.Object(world, "ScreenShotCapturer").AddComponent<ScreenShotCapturer>();
        SceneKit.Object(world, "FocusRing").AddComponent<FocusRing>();
        return new MenuScreen(menu, canvas, reward, menuAd, music, MessageRig(world), notebook);

        SettingMusic Music()
        {
            var bgm = SceneKit.Object(world, "BGM");
            var source = SceneKit.Sound(bgm);
            // Qualified because the local function Music takes over the simple name inside Build.
            source.Clip = Content.Sounds.Music.Theme;
            source.Loop = true;
            source.PlayOnStart = true;
            return bgm.AddComponent<SettingMusic>();
        }
    }

    private static SceneObject MainPanel(World world, SceneObject parent, Menu menu, Action openNotebook)
    {
        var panel = MenuStyle.Card(world, "MenuPanel", parent, new RectF(440, 100, 400, 520));
        MenuStyle.Title(world, "MenuTitle", panel, new RectF(440, 115, 400, 60), "Menu");
        var entries = new (string Caption, Action Handler)[]
        {
            ("Hint", menu.OnClickHintMenu),
            ("Notebook", openNotebook),
            ("Settings", menu.OnClickSetting),
            ("How to play", menu.OnClickHowTo),
            ("Title screen", menu.OnClickHomeMenu),
        };
        // Entries are 58 high and 68 apart: the first starts at 185, the fifth at 185 + 4 * 68 =
        // 457 and ends at 515, just above Close at 530. A sixth would start at 525 and overlap it,
        // so adding one means moving Close and enlarging the card.
        for (var i = 0; i < entries.Length; i++)
        {
            MenuStyle.Primary(world, "Menu " + entries[i].Caption, panel, new RectF(480, 185 + i * 68, 320, 58), entries[i].Handler, entries[i].Caption);
        }
        MenuStyle.Secondary(world, "Menu Close", panel, new RectF(480, 530, 320, 64), menu.OnBackMenu, "Close");
        return panel;
    }

    /// <summary>A card with a message and one or two buttons, the first one the main choice.</summary>
    private static SceneObject Dialog(World world, SceneObject parent, string name, string message, params (string Caption, Action Handler, bool Primary)[] buttons)
    {
        var card = MenuStyle.Card(world, name, parent, new RectF(390, 200, 500, 300));
        MenuStyle.Body(world, name + " Text", card, new RectF(420, 225, 440, 140), message, 30);
        // Both layouts centre on the card's middle, x = 640. One button spans 530 to 750; two span
        // 420 to 620 and 660 to 860. A third would start at 900, past the card's right edge at
        // 890.
        var width = buttons.Length == 1 ? 220f : 200f;
        var x = buttons.Length == 1 ? 530f : 420f;
        foreach (var (caption, handler, primary) in buttons)
        {
            var rect = new RectF(x, 400, width, 70);
            // The flag picks the style, not the position, so callers must mark the main choice
            // themselves.
            if (primary) MenuStyle.Primary(world, $"{name} {caption}", card, rect, handler, caption);
            else MenuStyle.Secondary(world, $"{name} {caption}", card, rect, handler, caption);
            x += 240;
        }
        return card;
    }

    private static SceneObject SettingPanel(World world, SceneObject parent, Menu menu, SettingMusic music)
    {
        // Rows are 65 apart, from 175 to 370. The last ends at 426, above Back at 440, so another
        // row needs Back moved down and a taller card.
        var card = MenuStyle.Card(world, "SettingPanel", parent, new RectF(290, 100, 700, 415));
        MenuStyle.Title(world, "Setting Title", card, new RectF(290, 108, 700, 60), "Settings");
        Row(world, card, "Setting Music", 175, "Music");
        var switchRect = new RectF(700, 175, 200, 56);
        // The caption names the current state and a press reverses it: "On" calls OffMusic. Both
        // buttons fill the same rectangle, so the component gets both objects to show one or the
        // other.
        music.onButton = MenuStyle.Primary(world, "Music On", card, switchRect, music.OffMusic, "On").SceneObject;
        music.offButton = MenuStyle.Secondary(world, "Music Off", card, switchRect, music.OnMusic, "Off").SceneObject;

        SceneKit.Sound(card);
        var volume = card.AddComponent<SettingVolume>();
        volume.pushButton = Sounds.Click;
        Row(world, card, "Setting Music volume", 240, "Music volume");
        (volume.musicFill, volume.musicTrack) = Slider(world, card, "Music volume", 240, volume.OnClickMusicDown, volume.OnClickMusicTrack, volume.OnClickMusicUp);
        Row(world, card, "Setting Effects volume", 305, "Effects volume");
        (volume.effectsFill, volume.effectsTrack) = Slider(world, card, "Effects volume", 305, volume.OnClickEffectsDown, volume.OnClickEffectsTrack, volume.OnClickEffectsUp);

        var screen = card.AddComponent<SettingFullScreen>();
        screen.pushButton = Sounds.Click;
        Row(world, card, "Setting Full screen", 370, "Full screen");
        var screenRect = new RectF(700, 370, 200, 56);
        // Same arrangement as the music switch: "On" calls OffFullScreen, and the two buttons
        // share one place.
        screen.onButton = MenuStyle.Primary(world, "Full screen On", card, screenRect, screen.OffFullScreen, "On").SceneObject;
        screen.offButton = MenuStyle.Secondary(world, "Full screen Off", card, screenRect, screen.OnFullScreen, "Off").SceneObject;

        MenuStyle.Secondary(world, "Setting Back", card, new RectF(540, 440, 200, 60), menu.OnBackSetting, "Back");
        return card;
    }

    private static void Row(World world, SceneObject card, string name, float y, string caption) =>
        SceneKit.Label(world, name, card, new RectF(340, y, 260, 56), caption, 30, MenuStyle.Ink, TextAlign.Left);

    /// <summary>A volume slider: minus, a track that takes a click where the volume should be, plus; hands back the fill and the track.</summary>
    private static (Image Fill, RectF Track) Slider(World world, SceneObject card, string name, float y, Action down, Action at, Action up)
    {
        // Offsets centre the parts on the 56-high row: for y = 240 the track runs from 256 to 280
        // and the buttons from 244 to 292, both around 268. The plus button ends at x = 900, in
        // line with the switches.
        var track = new RectF(690, y + 16, 150, 24);
        MenuStyle.Secondary(world, name + " Down", card, new RectF(630, y + 4, 48, 48), down, "-", 32);
        SceneKit.Button(world, name + " Track", card, track, at, color: MenuStyle.Quiet);
        // Starts as wide as the whole track; nothing here fits it to the current volume.
        var fill = SceneKit.Panel(world, name + " Fill", card, track, MenuStyle.Accent, roundness: 0.5f);
        // The fill lies over the track button, so it must let taps through or clicks on the filled
        // part would not reach the track.
        fill.RaycastTarget = false;
        MenuStyle.Secondary(world, name + " Up", card, new RectF(852, y + 4, 48, 48), up, "+", 32);
        return (fill, track);
    }

    /// <summary>The hint display: the scene's hint objects, moved into its area, one shown at a time.</summary>
    private static SceneObject HintDisplay(World world, SceneObject parent, Menu menu, Hint hint)
    {
        var card = MenuStyle.Card(world, "HintMessage", parent, new RectF(300, 110, 680, 500));
        MenuStyle.Title(world, "HintMessage Title", card, new RectF(300, 125, 680, 60), "Hint");
        var holder = SceneKit.Object(world, "HintObjects", card);
        foreach (var hintObject in hint.hints)
        {
            // Moves the scene's own objects instead of copying them, so entries in Hint.hints
            // still refer to what is displayed.
            hintObject.SetParent(holder);
            hintObject.SetActive(false);
        }
        var tiers = card.AddComponent<HintTiers>();
        SceneKit.Sound(card);
        tiers.hint = hint;
        tiers.pushButton = Sounds.Click;
        // One entry per hint, in the same order, so an index into hints also fits here. A hint
        // whose child count differs from HintTiers.Count gets an empty array instead of being
        // dropped, which would shift the later entries.
        tiers.tiers = hint.hints.Select(h => h.Children.Count == HintTiers.Count ? h.Children.ToArray() : Array.Empty<SceneObject>()).ToArray();
        MenuStyle.Primary(world, "HintMessage OK", card, new RectF(440, 525, 180, 66), menu.OnBackHintMessage, "OK");
        tiers.moreButton = MenuStyle.Secondary(world, "HintMessage More", card, new RectF(640, 525, 200, 66), tiers.OnClickMore, "More help").SceneObject;
        // Hidden at first; HintTiers holds the reference for showing it.
        tiers.moreButton.SetActive(false);
        return card;
    }

    private static MessagePanel MessageRig(World world)
    {
        var canvas = SceneKit.Canvas(world, "MessageCanvas", SortOrders.Message).SceneObject;
        var message = canvas.AddComponent<MessagePanel>();
        var panel = SceneKit.Panel(world, "MessagePanel", canvas, new RectF(240, 590, 800, 90), new Rgba(35, 45, 55, 235), roundness: 0.3f);
        // A tap anywhere on the message puts it away.
        panel.SceneObject.AddComponent<Button>().OnClick.Add(message.HidePanel);
        message.messagePanel = panel.SceneObject;
        message.messageText = SceneKit.Label(world, "MessageText", panel.SceneObject, new RectF(260, 600, 760, 70), "", 30, Rgba.White);
        // Only the panel is switched off. The MessagePanel component sits on the canvas above it,
        // so it stays active and can bring the panel back.
        panel.SceneObject.SetActive(false);
        return message;
    }
}
