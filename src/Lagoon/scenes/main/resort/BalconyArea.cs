/*
 * Places the balcony's models through the ResortBuilder and ends with the close-up views. The
 * chest is the only piece here with a gate. The view onto the balcony itself is made in
 * CottageArea, because the balcony door's gate enables its collider.
 */
using System.Numerics;
using Lagoon.Content.Models;
using static Lagoon.Content.Models.ResortArtProps;
using B = Lagoon.Scenes.Main.Resort.ResortLayout.Balcony;

namespace Lagoon.Scenes.Main.Resort;

/// <summary>The balcony: the sea chest, the café table with the toy towers and the plate, the laundry line, and the garden fence below.</summary>
internal static class BalconyArea
{
    public static void Build(ResortBuilder b)
    {
        b.Scenery("Balcony", ResortArtBuildings.Balcony(), Vector3.Zero);
        b.Scenery("Garden palm", ResortArtShore.Palm(5.5f, 0.8f), new Vector3(10.5f, 0f, -5.5f), ResortArt.Yaw(40f));
        b.Scenery("Garden palm 2", ResortArtShore.Palm(6.5f, 1.2f), new Vector3(16f, 0f, 5f), ResortArt.Yaw(200f));
        b.Scenery("Garden bush", ResortArtShore.Bush(1.4f, ResortArt.Leaf), new Vector3(15.5f, 0f, -3f));

        b.Put(B.Chest, Chest());
        // ChestLid is passed as a method and yields two lids, shut and open. The gate needs both
        // calls: without Hides the opened chest would show two lids, without Shows none.
        var (lid, lidOpen) = b.ShutAndOpen(B.Chest, "Chest lid", ChestLid);
        b.Gate(ResortGates.Chest).Hides(lid).Shows(lidOpen);
        b.Put(B.ChestLock);
        b.Put(B.ChestPickup);

        b.Put(B.Table, BalconyTable());
        b.Put(B.BlockTowers, BlockTowers());
        b.Put(B.Plate, PlateDish());
        b.NamedPart(B.Plate, ResortParts.Cloche, Cloche());

        b.Put(B.LaundryLine, LaundryLine());
        b.Put(B.GardenFence, GardenFence());

        b.View(B.ChestView);
        b.View(B.TableView);
        b.View(B.LaundryView);
        b.View(B.FenceView);
    }
}
