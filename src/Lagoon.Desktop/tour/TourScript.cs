using Lagoon.Advertising.House;
using Lagoon.Engine;
using Lagoon.Save;
using Lagoon.Scenes.Clear;
using Lagoon.Scenes.Shared;
using static Lagoon.Desktop.Tour.TourStep;

namespace Lagoon.Desktop.Tour;

/// <summary>
/// Where the tour goes: the title, every viewpoint and zoom view of the main scene, the menu's panels,
/// each kind of advertisement over the main scene, and the clear screen. It finds what the scenes hold
/// (viewpoints, zoom views, the menu, dialogs in the way) instead of knowing their names, so it follows
/// the content as the content changes.
/// </summary>
internal sealed partial class TourScript
{
    /// <summary>How long a freshly loaded scene runs before its picture: long enough for its own advertisements to load.</summary>
    private const double SettleSeconds = HouseAdService.LoadSeconds + 0.3;

    /// <summary>Frames a handler's change is given before a picture: the game frame that runs it, and one more for what it starts.</summary>
    private const int ShowFrames = 2;

    /// <summary>The longest the tour waits for something the game does by itself (an advertisement loading, a reward).</summary>
    private const double PatienceSeconds = HouseAdService.RewardSeconds + 3;

    private readonly World world;
    private readonly HashSet<string> shot = new();

    public TourScript(World world) => this.world = world;

    public IEnumerator<TourStep> Run()
    {
        foreach (var step in Scene(GameScenes.Title)) yield return step;
        yield return Shoot("title");
        foreach (var step in MainScene()) yield return step;
        foreach (var step in MenuPanels()) yield return step;
        foreach (var step in Advertisements()) yield return step;
        foreach (var step in Presses()) yield return step;
        foreach (var step in OpenedStates()) yield return step;
        foreach (var step in ClearScreen()) yield return step;
    }

    /// <summary>
    /// The clear screen's celebration at its moments: the sea-plane taxiing, lifting off and climbing away, then
    /// the words; the review request that follows it is pictured and declined before the last picture.
    /// </summary>
    private IEnumerable<TourStep> ClearScreen()
    {
        foreach (var step in Scene(GameScenes.Clear)) yield return step;
        var at = SettleSeconds;
        foreach (var (name, seconds) in new[] { ("clear-taxi", 2.2), ("clear-lift-off", 4.4), ("clear-climb", 6.4) })
        {
            if (seconds > at) yield return Seconds(seconds - at);
            at = Math.Max(at, seconds);
            yield return Shoot(name);
        }
        yield return Seconds(SeaPlaneTakeOff.ReviewAt + 0.5 - at);
        foreach (var step in DeclineReview()) yield return step;
        yield return Shoot("clear");
    }

    /// <summary>
    /// Loads a scene, lets it settle and takes away what covers it: the review request, then the how-to-play
    /// card a new player gets. Each cover is pictured the first time it shows and closed with its own button;
    /// a how-to card is not pictured when <paramref name="picture"/> is false (the tour only looks into the scene).
    /// </summary>
    private IEnumerable<TourStep> Scene(string name, bool picture = true)
    {
        world.Log.Write($"Tour: scene {name}.");
        world.LoadScene(name);
        yield return Seconds(SettleSeconds);
        foreach (var step in DeclineReview()) yield return step;
        var howTo = SaveManager.instance?.HowToCanvas;
        // A test room's stand-in card shows nothing and covers nothing.
        if (howTo is { IsDestroyed: false } && howTo.ActiveInHierarchy && howTo.GetComponentInChildren<UiElement>() != null)
        {
            var cover = TourNames.Words(name) + "-how-to";
            if (picture && shot.Add(cover)) yield return Shoot(cover);
            TapLastButton(howTo);
            yield return Frames(ShowFrames);
        }
    }

    /// <summary>Pictures the review request the first time it shows and declines it.</summary>
    private IEnumerable<TourStep> DeclineReview()
    {
        var review = world.Find(ReviewDialogDecline);
        if (review is not { IsDestroyed: false } || !review.ActiveInHierarchy) yield break;
        if (shot.Add("review-request")) yield return Shoot("review-request");
        Tap(review);
        yield return Frames(ShowFrames);
    }

    /// <summary>The review dialog's "Not now" button, as the platform's review service names it.</summary>
    private const string ReviewDialogDecline = "StoreReview NotNow";

    /// <summary>A picture of the frame now on screen, then the same frame with every spot that takes a tap marked.</summary>
    private IEnumerable<TourStep> ShootWithMarks(string name)
    {
        yield return Shoot(name);
        yield return ShootMarked(name + "-taps");
    }

    /// <summary>Taps the middle of a UI object through the same picking a click uses; says so when something else is hit.</summary>
    private void Tap(SceneObject o)
    {
        var element = o.GetComponent<UiElement>();
        if (element == null)
        {
            world.Log.Error($"Tour: {o.Name} has nothing to tap.");
            return;
        }
        var hit = world.Picking.Tap(UiGeometry.CenterOnScreen(world, element));
        var what = hit.Element?.SceneObject ?? hit.Collider?.SceneObject;
        if (what != o && hit.Button?.SceneObject != o)
            world.Log.Error($"Tour: a tap on {o.Name} reached {what?.Name ?? "nothing"} instead.");
    }

    /// <summary>Taps the last button of a panel: its closing button, by the layout every card of ours follows.</summary>
    private void TapLastButton(SceneObject panel)
    {
        var button = LastButton(panel);
        if (button != null) Tap(button.SceneObject);
        else world.Log.Error($"Tour: {panel.Name} has no button to close it with.");
    }

    private static Button? LastButton(SceneObject o)
    {
        var children = o.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (!children[i].ActiveSelf) continue;
            var found = LastButton(children[i]);
            if (found != null) return found;
        }
        return o.GetComponent<Button>() is { Interactable: true } b ? b : null;
    }
}
