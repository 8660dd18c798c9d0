using Lagoon.Advertising.Placements;
using Lagoon.Engine;
using Lagoon.Scenes.Shared;
using Lagoon.Scenes.Shared.Menus;

namespace Lagoon.Advertising.Rigs;

/// <summary>The banner, native and app-open placements, for the scenes that carry them.</summary>
public static class AdPlacementRig
{
    public static AdMobTopBanner TopBanner(World world) => SceneKit.Object(world, "TopBanner").AddComponent<AdMobTopBanner>();

    public static GoogleAds BottomBanner(World world) => SceneKit.Object(world, "BottomBanner").AddComponent<GoogleAds>();

    /// <summary>The component that starts the app-open advertisement and shows it when the player returns.</summary>
    public static MainScene AppOpen(World world) => SceneKit.Object(world, "MainScene").AddComponent<MainScene>();

    /// <summary>
    /// A native advertisement panel in <paramref name="area"/> (at least 300 by 150): icon, headline,
    /// advertiser, call to action and the choices mark. It stays hidden until an advertisement fills it.
    /// </summary>
    public static AdmobNative NativePanel(World world, RectF area, int sortOrder)
    {
        var canvas = SceneKit.Canvas(world, "NativeAdCanvas", sortOrder).SceneObject;
        // The placement sits above the panel: the panel starts hidden, and the placement's frame hook must run to fill it.
        var native = canvas.AddComponent<AdmobNative>();
        var panel = SceneKit.Panel(world, "AdNativePanel", canvas, area, new Rgba(250, 248, 242, 245), roundness: 0.12f).SceneObject;
        SceneKit.Panel(world, "AdNative Badge", panel, new RectF(area.X + 12, area.Y + 8, 40, 22), new Rgba(250, 200, 60), roundness: 0.4f).RaycastTarget = false;
        SceneKit.Label(world, "AdNative Badge Text", panel, new RectF(area.X + 12, area.Y + 8, 40, 22), "Ad", 16, MenuStyle.Ink);
        var iconSize = area.Height - 54;
        native.adIcon = Raw(world, "AdNative Icon", panel, new RectF(area.X + 12, area.Y + 38, iconSize, iconSize));
        native.adChoices = Raw(world, "AdNative Choices", panel, new RectF(area.Right - 30, area.Y + 6, 24, 24));
        var textX = area.X + iconSize + 24;
        var textWidth = area.Right - textX - 12;
        var buttonRect = new RectF(textX, area.Bottom - 52, textWidth, 42);
        // In a short panel the advertiser's line moves up under the headline rather than under the button.
        var advertiserY = MathF.Min(area.Y + 80, buttonRect.Y - 28);
        native.adHeadline = Text(world, "AdNative Headline", panel, new RectF(textX, area.Y + 36, textWidth, advertiserY - area.Y - 36), 24, MenuStyle.Ink);
        native.adAdvertiser = Text(world, "AdNative Advertiser", panel, new RectF(textX, advertiserY, textWidth, 26), 18, new Rgba(100, 110, 120));
        SceneKit.Panel(world, "AdNative CallToAction Back", panel, buttonRect, MenuStyle.Accent, roundness: 0.4f).RaycastTarget = false;
        native.adCallToAction = Text(world, "AdNative CallToAction", panel, buttonRect, 24, Rgba.White, TextAlign.Center);
        native.adNativePanel = panel;
        return native;
    }

    private static RawImage Raw(World world, string name, SceneObject parent, RectF rect)
    {
        var image = world.CreateObject(name, parent).AddComponent<RawImage>();
        image.Rect = rect;
        return image;
    }

    private static Text Text(World world, string name, SceneObject parent, RectF rect, float fontSize, Rgba color, TextAlign align = TextAlign.Left) =>
        SceneKit.Label(world, name, parent, rect, "", fontSize, color, align);
}
