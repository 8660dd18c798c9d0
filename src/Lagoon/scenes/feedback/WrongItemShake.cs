using Lagoon.Engine;
using Lagoon.Gimmicks.Use;
using Lagoon.Items;

namespace Lagoon.Scenes.Feedback;

/// <summary>
/// Shows that the selected item does not work where it was used: its slot shakes side to side, dying away,
/// and its gold ring turns red for the while, then all is back as it was. A tap with no item selected shows
/// nothing, as it does nothing. It listens to every item-use object of the scene and changes none of them.
/// </summary>
public sealed class WrongItemShake : Component
{
    private const double Seconds = 0.36;
    private const int Swings = 3;
    private const float Reach = 7f;

    private static readonly Rgba Wrong = Rgba.Hex(0xe5382e);

    private readonly List<UiElement> shaken = new();
    private readonly List<RectF> rests = new();
    private ItemBox? box;
    private Image? ring;
    private Rgba ringColor;
    private double startedAt;
    private Sequence? shaking;

    public bool IsShaking => shaking is { IsRunning: true };

    public static WrongItemShake Attach(ItemBox itemBox)
    {
        var shake = itemBox.SceneObject.AddComponent<WrongItemShake>();
        shake.box = itemBox;
        return shake;
    }

    protected internal override void OnStart()
    {
        foreach (var use in World.FindComponents<ItemUsePanel>()) use.TappedWithoutItem += Shake;
    }

    public void Shake()
    {
        var selected = box!.SelectedIndex;
        if (selected < 0) return;
        Settle();
        var slot = box.slots[selected];
        Collect(slot.SceneObject);
        if (slot.backPanel != null)
        {
            Collect(slot.backPanel);
            ring = slot.backPanel.GetComponent<Image>();
        }
        if (ring != null)
        {
            ringColor = ring.Color;
            ring.Color = Wrong;
        }
        startedAt = World.Clock.Time;
        shaking = StartSequence(Swing(), "wrong item shake");
    }

    private void Collect(SceneObject o)
    {
        foreach (var component in o.Components)
        {
            if (component is not UiElement element) continue;
            shaken.Add(element);
            rests.Add(element.Rect);
        }
        foreach (var child in o.Children) Collect(child);
    }

    private IEnumerator<Wait> Swing()
    {
        while (true)
        {
            var t = (float)((World.Clock.Time - startedAt) / Seconds);
            if (t >= 1f) break;
            var dx = Reach * MathF.Sin(t * Swings * 2f * MathF.PI) * (1f - t);
            for (var i = 0; i < shaken.Count; i++) shaken[i].Rect = rests[i] with { X = rests[i].X + dx };
            yield return Wait.NextFrame;
        }
        Settle();
    }

    /// <summary>Ends a shake at once: every part of the slot back where it was, the ring its own colour.</summary>
    private void Settle()
    {
        shaking?.Stop();
        shaking = null;
        for (var i = 0; i < shaken.Count; i++) shaken[i].Rect = rests[i];
        shaken.Clear();
        rests.Clear();
        if (ring != null) ring.Color = ringColor;
        ring = null;
    }
}
