/*
 * Puts the studio's furniture, locks and pickups into the world through the builder, and ties
 * gates to what solving each step changes. A piece with a lid or door is placed first, then gets a
 * shut and an open version, which its gate swaps. The close-ups are added last, and the record
 * player's gate waits for them because it needs the collider of one.
 */
using System.Numerics;
using Lagoon.Content.Models;
using static Lagoon.Content.Models.ResortArtProps;
using S = Lagoon.Scenes.Main.Resort.ResortLayout.Studio;

namespace Lagoon.Scenes.Main.Resort;

/// <summary>
/// The studio: the commode, the electric piano with its music stand, the desk with the mixing console, the
/// whiteboard of takes, the record player, the surfboards and the rack case.
/// </summary>
internal static class StudioArea
{
    public static void Build(ResortBuilder b)
    {
        b.Scenery("Studio dressing", ResortArtDressing.Studio(), Vector3.Zero);
        b.Put(S.Commode, Commode());
        var (flap, flapOpen) = b.ShutAndOpen(S.Commode, "Commode flap", CommodeFlap);
        b.SwingsWith(b.Gate(ResortGates.Commode).Hides(flap).Shows(flapOpen), S.CommodeLock, CommodeFlapSwing);
        b.Put(S.CommodePickup);

        // The drawing takes the lock's own offset and rotation, so a change to the lock's place in
        // the layout reaches the piano's art too.
        b.Put(S.Piano, Piano(S.PianoLock.Offset, S.PianoLock.Rotation));
        var (hood, hoodOpen) = b.ShutAndOpen(S.Piano, "Piano hood", PianoHood);
        b.Gate(ResortGates.Piano).Hides(hood).Shows(hoodOpen);
        b.Put(S.PianoLock);
        b.Put(S.PianoPickup);
        // A gate may act on another piece of furniture: solving the console on the desk reveals
        // the sheet at the piano.
        b.Gate(ResortGates.FaderConsole).Shows(b.NamedPart(S.MusicSheet, ResortParts.MusicSheet, MusicSheet()));

        b.Put(S.Desk, Desk());
        var (door, doorOpen) = b.ShutAndOpen(S.Desk, "Desk door", DeskDoor);
        b.SwingsWith(b.Gate(ResortGates.Desk).Hides(door).Shows(doorOpen), S.DeskLock, DeskDoorSwing);
        b.Put(S.DeskPickup);
        b.Put(S.FaderConsole, FaderConsole());
        b.Put(S.FaderConsoleLock);

        b.Put(S.Whiteboard, Whiteboard());

        b.Put(S.RecordPlayer, RecordPlayer());
        var (cover, coverOpen) = b.ShutAndOpen(S.RecordPlayer, "Dust cover", DustCover);
        b.Put(S.RecordPlayerLock);
        b.Put(S.RecordSleeve, RecordSleeve());

        b.Put(S.Surfboards, Surfboards());

        b.Put(S.RackCase, RackCase());
        b.Put(S.RackCaseLock);
        b.Put(S.LedMeter, LedMeter());
        // The meter is in place from the start; this gate only takes away the cover that hides it.
        b.Gate(ResortGates.RackCase).Hides(b.NamedPart(S.RackCase, ResortParts.RackCaseCover, RackCaseCover()));

        b.View(S.CommodeView);
        b.View(S.PianoView);
        b.View(S.DeskView);
        b.View(S.WhiteboardView);
        b.View(S.RecordPlayerView);
        var sleeve = b.View(S.SleeveView);
        // Must follow the sleeve's view, whose collider it enables along with swapping the dust
        // cover.
        b.Gate(ResortGates.RecordPlayer).Hides(cover).Shows(coverOpen).Enables(sleeve.Collider);
        b.View(S.SurfboardsView);
        b.View(S.RackCaseView);
    }
}
