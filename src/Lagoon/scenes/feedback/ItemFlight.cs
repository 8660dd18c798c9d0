using System.Numerics;
using Lagoon.Engine;
using Lagoon.Items;

namespace Lagoon.Scenes.Feedback;

/// <summary>
/// Lets a taken item be seen going into the item box: its picture flies from where the player clicked to
/// the slot it went into, growing smaller on a short arc, and the slot shows the item when it lands. Items
/// the box is filled with as the scene starts (from the record) do not fly. It listens to the box and
/// changes nothing of what the box holds.
/// </summary>
public sealed class ItemFlight : Component
{
    private const double Seconds = 0.45;
    private const float StartSize = 104f;

    /// <summary>How high the arc rises over the straight line, in reference units.</summary>
    private const float Lift = 70f;

    private ItemBox? box;
    private Image? flyer;
    private Image? landing;
    private Rgba landingColor;
    private long createdFrame;
    private double startedAt;
    private Vector2 from;
    private Sequence? flight;

    public bool IsFlying => flight is { IsRunning: true };

    /// <summary>The picture in flight, shown only while it flies.</summary>
    public Image? Flyer => flyer;

    /// <summary>Flies what goes into <paramref name="itemBox"/>'s slots with a picture drawn over them.</summary>
    public static ItemFlight Attach(ItemBox itemBox)
    {
        var flight = itemBox.SceneObject.AddComponent<ItemFlight>();
        flight.box = itemBox;
        var picture = itemBox.World.CreateObject("ItemFlight Picture", itemBox.SceneObject);
        flight.flyer = picture.AddComponent<Image>();
        flight.flyer.RaycastTarget = false;
        picture.SetActive(false);
        itemBox.ItemPlaced += flight.Fly;
        return flight;
    }

    protected internal override void OnCreate() => createdFrame = World.FrameCount;

    private void Fly(int slot)
    {
        if (World.FrameCount == createdFrame || flyer == null) return;
        Land();
        var target = box!.slots[slot].image;
        if (target == null) return;
        from = World.Screen.ScreenToReference(World.Picking.LastTap);
        landing = target;
        landingColor = target.Color;
        target.Color = new Rgba(landingColor.R, landingColor.G, landingColor.B, 0);
        flyer.Sprite = target.Sprite;
        flyer.Rect = RectF.Centered(from.X, from.Y, StartSize, StartSize);
        flyer.SceneObject.SetActive(true);
        startedAt = World.Clock.Time;
        flight = StartSequence(Glide(), "item flight");
    }

    private IEnumerator<Wait> Glide()
    {
        while (true)
        {
            var t = (float)((World.Clock.Time - startedAt) / Seconds);
            if (t >= 1f) break;
            var eased = t * t * (3f - 2f * t);
            var to = landing!.Rect;
            var centre = Vector2.Lerp(from, to.Center, eased) - new Vector2(0f, Lift * 4f * eased * (1f - eased));
            var size = StartSize + (to.Width - StartSize) * eased;
            flyer!.Rect = RectF.Centered(centre.X, centre.Y, size, size);
            yield return Wait.NextFrame;
        }
        Land();
    }

    /// <summary>Ends a flight at once: the picture is gone and the slot shows its item again.</summary>
    private void Land()
    {
        flight?.Stop();
        flight = null;
        flyer?.SceneObject.SetActive(false);
        if (landing != null) landing.Color = landingColor;
        landing = null;
    }
}
