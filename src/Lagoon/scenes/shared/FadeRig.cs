using Lagoon.Engine;
using Lagoon.View;

namespace Lagoon.Scenes.Shared;

/// <summary>
/// The screen fade every scene carries: a black full-screen image under a canvas group on the top-most
/// canvas. Only the first scene's copy survives; later copies remove themselves.
/// </summary>
public static class FadeRig
{
    public static FadeIOManager Build(World world)
    {
        var canvas = SceneKit.Canvas(world, "FadeCanvas", SortOrders.Fade);
        var group = canvas.SceneObject.AddComponent<CanvasGroup>();
        // Nothing fades the screen in when the game starts, so the overlay starts transparent and lets taps through.
        group.Alpha = 0f;
        group.BlocksRaycasts = false;
        SceneKit.Panel(world, "FadeOverlay", canvas.SceneObject, new RectF(0, 0, Screen.ReferenceWidth, Screen.ReferenceHeight), Rgba.Black);
        var fade = canvas.SceneObject.AddComponent<FadeIOManager>();
        fade.canvasGroup = group;
        return fade;
    }
}
