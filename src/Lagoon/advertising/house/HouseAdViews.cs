using System.Numerics;
using Lagoon.Engine;
using static Lagoon.Engine.PlatformUi;

namespace Lagoon.Advertising.House;

/// <summary>Owns the timed sequences of one advertisement view, so they end when the view closes.</summary>
internal sealed class HouseAdView : Component
{
    /// <summary>The button that closes the advertisement; Escape (or Backspace) presses it as a tap would.</summary>
    internal Button? close;

    protected internal override void OnFrame()
    {
        var input = World.Input;
        if (input.GetKeyDown(Key.Escape) || input.GetKeyDown(Key.Backspace)) World.Picking.PressIfReachable(close);
    }
}

/// <summary>A full-screen advertisement's view and, for a rewarded one, its countdown label.</summary>
internal readonly record struct ShownView(SceneObject View, Text? Countdown);

/// <summary>
/// The house advertisements' screens, built from the engine's UI parts in 1280×720 reference units.
/// Text stays plain ASCII so every font the window may use can draw it.
/// </summary>
internal static class HouseAdViews
{
    private static readonly Rgba Backdrop = new(8, 16, 28, 235);
    private static readonly Rgba Card = new(250, 248, 242);
    private static readonly Rgba Ink = new(30, 40, 50);
    private static readonly Rgba Muted = new(100, 110, 120);
    private static readonly Rgba Badge = new(250, 200, 60);

    /// <summary>
    /// A full-screen advertisement under the service's persistent object. Landscape fills the picture;
    /// portrait is a tall card in the middle, as an advertisement made for a phone held upright.
    /// </summary>
    public static ShownView FullScreen(HouseAdService service, HouseAdCreative creative, string name, ScreenOrientation orientation,
        Action close, bool withCountdown = false, string? closeCaption = null)
    {
        var world = service.World;
        var root = world.CreateObject(name, service.EnsureHome());
        root.AddComponent<Canvas>().SortOrder = service.SortOrder;
        var view = root.AddComponent<HouseAdView>();
        // The backdrop takes every tap that misses the card, so nothing under the advertisement reacts.
        Panel(world, "HouseAd Backdrop", root, PlatformUi.FullScreen, Backdrop);
        var portrait = orientation == ScreenOrientation.Portrait;
        var layout = portrait ? Layout.Portrait(closeCaption != null) : Layout.Landscape(closeCaption != null);
        Panel(world, "HouseAd Card", root, layout.Card, Card, roundness: 0.04f);
        Panel(world, "HouseAd Hero", root, layout.Hero, Rgba.White, creative.Hero, 0.03f).RaycastTarget = false;
        Panel(world, "HouseAd Badge", root, layout.Badge, Badge, roundness: 0.4f).RaycastTarget = false;
        Label(world, "HouseAd Badge Text", root, layout.Badge, "Ad", 20, Ink);
        var countdown = withCountdown ? Label(world, "HouseAd Countdown", root, layout.Countdown, "", 22, Ink, TextAlign.Left) : null;
        Label(world, "HouseAd Headline", root, layout.Headline, creative.Headline, portrait ? 32 : 40, Ink, TextAlign.Left).Wrap = true;
        Label(world, "HouseAd Body", root, layout.Body, creative.Body, portrait ? 22 : 26, Muted, TextAlign.Left).Wrap = true;
        Button(world, "HouseAd CallToAction", root, layout.CallToAction, creative.CallToAction, creative.Accent, Rgba.White, 30,
            () => service.OpenAddress(creative.StoreAddress));
        Label(world, "HouseAd Advertiser", root, layout.Advertiser, creative.Advertiser, 18, Muted, TextAlign.Left);
        view.close = Button(world, "HouseAd Close", root, layout.Close, closeCaption ?? "X", new Rgba(60, 70, 80), Rgba.White, closeCaption == null ? 28 : 22, close);
        return new ShownView(root, countdown);
    }

    /// <summary>A banner's contents: icon, headline, advertiser and a small button, scaled to its size.</summary>
    public static void FillBanner(HouseAdService service, SceneObject root, RectF rect, HouseAdCreative creative)
    {
        var world = service.World;
        var h = rect.Height;
        var open = () => service.OpenAddress(creative.StoreAddress);
        var back = Button(world, "HouseAd Banner Back", root, rect, null, Card, Ink, 0, open);
        back.GetComponent<Image>()!.Roundness = 0.15f;
        Panel(world, "HouseAd Banner Icon", root, new RectF(rect.X + h * 0.1f, rect.Y + h * 0.1f, h * 0.8f, h * 0.8f), Rgba.White, creative.Icon)
            .RaycastTarget = false;
        var textWidth = rect.Width - h - 70;
        Label(world, "HouseAd Banner Headline", root, new RectF(rect.X + h, rect.Y + h * 0.06f, textWidth, h * 0.5f), creative.Headline, h * 0.36f, Ink, TextAlign.Left);
        Label(world, "HouseAd Banner Advertiser", root, new RectF(rect.X + h, rect.Y + h * 0.54f, textWidth, h * 0.4f), "Ad - " + creative.Advertiser, h * 0.28f, Muted, TextAlign.Left);
        Button(world, "HouseAd Banner CallToAction", root, new RectF(rect.Right - 66, rect.Y + h * 0.2f, 60, h * 0.6f), "Play", creative.Accent, Rgba.White, h * 0.34f, open);
    }

    /// <summary>The mark that tells a native advertisement apart from the game and leads to how our advertisements work.</summary>
    public static readonly Picture ChoicesLogo = new Picture("AdChoices")
        .RoundedRect(0, 0, 1, 1, 0.3f, Rgba.White)
        .Triangle(new Vector2(0.2f, 0.15f), new Vector2(0.85f, 0.5f), new Vector2(0.2f, 0.85f), new Rgba(40, 140, 220))
        .Label("i", 0.42f, 0.5f, 0.45f, Rgba.White);

    /// <summary>Where each part of a full-screen advertisement sits.</summary>
    private readonly record struct Layout(RectF Card, RectF Hero, RectF Badge, RectF Countdown, RectF Headline, RectF Body, RectF CallToAction, RectF Advertiser, RectF Close)
    {
        public static Layout Landscape(bool captionedClose) => new(
            Card: new RectF(140, 60, 1000, 600),
            Hero: new RectF(160, 80, 580, 560),
            Badge: new RectF(760, 84, 52, 30),
            Countdown: new RectF(824, 84, 250, 30),
            Headline: new RectF(760, 130, 360, 130),
            Body: new RectF(760, 270, 360, 170),
            CallToAction: new RectF(770, 470, 340, 76),
            Advertiser: new RectF(760, 570, 360, 30),
            Close: captionedClose ? new RectF(760, 608, 360, 44) : new RectF(1086, 72, 44, 44));

        public static Layout Portrait(bool captionedClose) => new(
            Card: new RectF(460, 20, 360, 680),
            Hero: new RectF(476, 120, 328, 328),
            Badge: new RectF(476, 82, 52, 30),
            Countdown: new RectF(540, 82, 264, 30),
            Headline: new RectF(476, 456, 328, 76),
            Body: new RectF(476, 532, 328, 70),
            CallToAction: new RectF(496, 606, 288, 56),
            Advertiser: new RectF(476, 666, 328, 26),
            Close: captionedClose ? new RectF(476, 32, 328, 42) : new RectF(766, 30, 42, 42));
    }
}
