/*
 * Builds the item box on its own canvas and wires it to the close-up panel and the hint component.
 * Each slot is a tappable panel with a highlight and an item picture as children, and a tap passes
 * the slot's index to the box. The finished slot array is handed over after the loop.
 */
using System.Numerics;
using Lagoon.Engine;
using Lagoon.Hints;
using Lagoon.Items;

namespace Lagoon.Scenes.Rig;

/// <summary>The item box: a row of slots along the right edge of the screen.</summary>
public static class ItemBoxRig
{
    public const int SlotCount = 8;

    public static (ItemBox Box, SceneObject Canvas) Build(World world, ZoomPanel zoom, Hint hint)
    {
        var canvas = SceneKit.Canvas(world, "ItemBoxCanvas", SortOrders.ItemBox);
        var boxObject = SceneKit.Object(world, "ItemBox", canvas.SceneObject);
        SceneKit.Sound(boxObject);
        var box = boxObject.AddComponent<ItemBox>();
        box.zoom = zoom;
        box.hint = hint;
        box.pushButton = Sounds.Fusion;
        // The height follows the slot count: 8 * 80 + 10 = 650, so the back runs from y 40 to 690.
        SceneKit.Panel(world, "ItemBoxBack", boxObject, new RectF(1170, 40, 100, SlotCount * 80 + 10), new Rgba(40, 50, 60, 170), roundness: 0.15f)
            .RaycastTarget = true;
        var slots = new Slot[SlotCount];
        for (var i = 0; i < SlotCount; i++)
        {
            // Slots repeat every 80 units and are 72 high, leaving gaps of 8; the last one spans y
            // 610 to 682.
            var rect = new RectF(1180, 50 + i * 80, 80, 72);
            var slotImage = SceneKit.Panel(world, $"Slot{i}", boxObject, rect, new Rgba(250, 246, 235, 235), roundness: 0.2f);
            var highlight = SceneKit.Panel(world, $"Slot{i} Highlight", slotImage.SceneObject, rect, new Rgba(255, 190, 60, 255), roundness: 0.2f);
            // The highlight covers the whole slot, so it must let taps through to the button
            // beneath.
            highlight.RaycastTarget = false;
            var picture = SceneKit.Panel(world, $"Slot{i} Item", slotImage.SceneObject, new RectF(rect.X + 6, rect.Y + 4, 68, 64), Rgba.White);
            picture.RaycastTarget = false;
            var slot = slotImage.SceneObject.AddComponent<Slot>();
            SceneKit.Sound(slotImage.SceneObject);
            slot.backPanel = highlight.SceneObject;
            slot.image = picture;
            slot.pushButton = Sounds.Select;
            // The handler needs its own copy: the loop variable is shared, and every slot would
            // otherwise report 8.
            var index = i;
            slotImage.SceneObject.AddComponent<Button>().OnClick.Add(() => box.OnSlotClick(index));
            slots[i] = slot;
        }
        box.slots = slots;
        return (box, canvas.SceneObject);
    }
}
