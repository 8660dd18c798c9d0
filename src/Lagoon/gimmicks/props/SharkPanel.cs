using System.Numerics;
using Lagoon.Engine;
using Lagoon.Items;

namespace Lagoon.Gimmicks.Props;

/// <summary>
/// Seven birds seen through the binoculars. A tap with the binoculars selected starts them off one by one,
/// a second apart; stopping puts them back on their two ledges. High and low ledges spell the cooler box's
/// answer (high for right, low for left). The binoculars stay in the box, and nothing is saved.
/// </summary>
public sealed class SharkPanel : Component
{
    /// <summary>The high ledge.</summary>
    public static readonly Vector3 PositionA = new(-23.61794f, 14.28386f, -12.05999f);

    /// <summary>The low ledge, about three units below the high one.</summary>
    public static readonly Vector3 PositionB = new(-23.83253f, 11.2934f, -12.057f);

    internal SceneObject? shark1;
    internal SceneObject? shark2;
    internal SceneObject? shark3;
    internal SceneObject? shark4;
    internal SceneObject? shark5;
    internal SceneObject? shark6;
    internal SceneObject? shark7;
    internal Animation? sharkOne;
    internal Animation? sharkTwo;
    internal Animation? sharkThree;
    internal Animation? sharkFour;
    internal Animation? sharkFive;
    internal Animation? sharkSix;
    internal Animation? sharkSeven;
    public EventList Shark1 { get; } = new();
    public EventList Shark2 { get; } = new();
    public EventList Shark3 { get; } = new();
    public EventList Shark4 { get; } = new();
    public EventList Shark5 { get; } = new();
    public EventList Shark6 { get; } = new();
    public EventList Shark7 { get; } = new();

    /// <summary>The sequence started last; kept after it ends so a later stop still resets the birds.</summary>
    private Sequence? _someSequence;

    public void OnClickBird()
    {
        if (ItemBox.instance!.CheckSelectItem(Item.Type.Binoculars)) _someSequence = StartSequence(BirdFly(), nameof(BirdFly));
    }

    public IEnumerator<Wait> BirdFly()
    {
        yield return Wait.Seconds(0.5);
        Shark1.Invoke();
        yield return Wait.Seconds(1);
        Shark2.Invoke();
        yield return Wait.Seconds(1);
        Shark3.Invoke();
        yield return Wait.Seconds(1);
        Shark4.Invoke();
        yield return Wait.Seconds(1);
        Shark5.Invoke();
        yield return Wait.Seconds(1);
        Shark6.Invoke();
        yield return Wait.Seconds(1);
        Shark7.Invoke();
    }

    public void StopBird()
    {
        if (_someSequence == null) return;
        _someSequence.Stop();
        sharkOne?.Stop();
        sharkTwo?.Stop();
        sharkThree?.Stop();
        sharkFour?.Stop();
        sharkFive?.Stop();
        sharkSix?.Stop();
        sharkSeven?.Stop();
        Rest(shark1, PositionA);
        Rest(shark2, PositionA);
        Rest(shark3, PositionB);
        Rest(shark4, PositionA);
        Rest(shark5, PositionB);
        Rest(shark6, PositionB);
        Rest(shark7, PositionB);
    }

    private static void Rest(SceneObject? bird, Vector3 position)
    {
        if (bird != null) bird.Transform.LocalPosition = position;
    }
}
