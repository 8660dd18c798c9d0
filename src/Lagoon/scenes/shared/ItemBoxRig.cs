using System.Numerics;
using Lagoon.Content.Sounds;
using Lagoon.Engine;
using Lagoon.Hints;
using Lagoon.Items;
using Lagoon.Scenes.Feedback;

namespace Lagoon.Scenes.Shared;

/// <summary>
/// The item box: a column of slots along the right edge of the screen. Each slot is a slate frame with a
/// white face and the item's picture on it; the selected slot glows gold around its frame, with a marker
/// pointing at it from the left, so it stands out at a glance even over a busy room.
/// </summary>
public static class ItemBoxRig
{
    public const int SlotCount = 8;

    private const float SlotSize = 72f;
    private const float Pitch = 82f;
    private const float Left = 1180f;
    private const float Top = 34f;
    private const float Glow = 7f;

    private static readonly Rgba ColumnColor = new(34, 44, 56, 190);
    private static readonly Rgba FrameColor = new(96, 112, 128);
    private static readonly Rgba GlowColor = new(255, 188, 56);

    private static readonly Picture Marker = new Picture("SlotMarker")
        .Triangle(new Vector2(0.1f, 0.1f), new Vector2(0.1f, 0.9f), new Vector2(0.9f, 0.5f), GlowColor);

    public static (ItemBox Box, SceneObject Canvas) Build(World world, ZoomPanel zoom, Hint hint)
    {
        var canvas = SceneKit.Canvas(world, "ItemBoxCanvas", SortOrders.ItemBox);
        var boxObject = SceneKit.Object(world, "ItemBox", canvas.SceneObject);
        SceneKit.Sound(boxObject);
        var box = boxObject.AddComponent<ItemBox>();
        box.zoom = zoom;
        box.hint = hint;
        box.pushButton = Sounds.Fusion;
        // The column takes the taps that fall between slots, so they never reach the room behind.
        SceneKit.Panel(world, "ItemBoxBack", boxObject, new RectF(Left - 18f, Top - 12f, SlotSize + 36f, SlotCount * Pitch + 14f), ColumnColor, roundness: 0.12f);
        var slots = new Slot[SlotCount];
        for (var i = 0; i < SlotCount; i++) slots[i] = BuildSlot(world, boxObject, box, i);
        box.slots = slots;
        ItemFlight.Attach(box);
        WrongItemShake.Attach(box);
        return (box, canvas.SceneObject);
    }

    private static Slot BuildSlot(World world, SceneObject boxObject, ItemBox box, int index)
    {
        var rect = new RectF(Left, Top + index * Pitch, SlotSize, SlotSize);

        // Drawn before the frame, so only its rim shows: a gold ring around the selected slot.
        var highlight = Decoration(world, $"Slot{index} Highlight", boxObject,
            new RectF(rect.X - Glow, rect.Y - Glow, rect.Width + 2 * Glow, rect.Height + 2 * Glow), GlowColor, roundness: 0.3f);
        var marker = Decoration(world, $"Slot{index} Marker", highlight.SceneObject, RectF.Centered(rect.X - Glow - 13f, rect.Center.Y, 18f, 26f), Rgba.White);
        marker.Sprite = Marker;

        var frame = SceneKit.Panel(world, $"Slot{index}", boxObject, rect, FrameColor, roundness: 0.22f);
        Decoration(world, $"Slot{index} Face", frame.SceneObject, new RectF(rect.X + 3f, rect.Y + 3f, rect.Width - 6f, rect.Height - 6f), Rgba.White, roundness: 0.2f);
        var picture = Decoration(world, $"Slot{index} Item", frame.SceneObject, new RectF(rect.X + 7f, rect.Y + 7f, rect.Width - 14f, rect.Height - 14f), Rgba.White);

        var slot = frame.SceneObject.AddComponent<Slot>();
        SceneKit.Sound(frame.SceneObject);
        slot.backPanel = highlight.SceneObject;
        slot.image = picture;
        slot.pushButton = Sounds.Select;
        frame.SceneObject.AddComponent<Button>().OnClick.Add(() => box.OnSlotClick(index));
        return slot;
    }

    /// <summary>A panel that only shows: taps go through it to the slot's frame.</summary>
    private static Image Decoration(World world, string name, SceneObject parent, RectF rect, Rgba color, float roundness = 0f)
    {
        var image = SceneKit.Panel(world, name, parent, rect, color, roundness: roundness);
        image.RaycastTarget = false;
        return image;
    }
}
