/*
 * Stands up the pool terrace through the builder it is given: scenery first, then one helper for
 * each group of furniture. The helpers share a pattern: put the models at their places from
 * ResortLayout.Pool, draw lids and doors in a shut and an open form, make the close-ups, and wire
 * a named gate that swaps the drawings. Where a step leads on to another view, the same gate also
 * enables that view's tap box.
 */
using System.Numerics;
using Lagoon.Content.Models;
using Lagoon.Content.Pictures;
using Lagoon.Engine;
using Lagoon.Gimmicks.Props;
using Lagoon.Scenes.Shared;
using static Lagoon.Content.Models.ResortArtProps;
using P = Lagoon.Scenes.Main.Resort.ResortLayout.Pool;

namespace Lagoon.Scenes.Main.Resort;

/// <summary>
/// The pool terrace: the loungers, the suitcase with the duralumin case in it, the bar with its poster and
/// the straw hat, the giant clam, the guitar case, the studio's door and the gate down to the beach.
/// </summary>
internal static class PoolArea
{
    private static readonly Rgba[] BottleGlass = { Rgba.Hex(0x3f8f4f), Rgba.Hex(0x8a5a32), Rgba.Hex(0x2f6fd6), Rgba.Hex(0xcfe8e8), Rgba.Hex(0xb3262d) };

    public static void Build(ResortBuilder b)
    {
        b.Scenery("Pool steps", ResortArtBuildings.PoolSteps(), Vector3.Zero);
        b.Scenery("Garden wall", ResortArtBuildings.GardenWall(), Vector3.Zero);
        b.Scenery("Studio", ResortArtBuildings.Studio(), Vector3.Zero);
        // The box runs from x -11.4 to -4.6, y 0 to 3.2 and z 7.6 to 14.4. The studio view's eye
        // at (-5.0, 1.65, 11.8) falls inside it; an eye moved east of -4.6 would lose this light.
        b.LightArea("Studio light", LightMood.LamplitRoom, new Vector3(-8f, 1.6f, 11f), new Vector3(6.8f, 3.2f, 6.8f));
        b.Scenery("Pool palm", ResortArtShore.Palm(6f, 1f), new Vector3(9.6f, 0f, 7.2f), ResortArt.Yaw(-60f));
        b.Scenery("Pool palm 2", ResortArtShore.Palm(5f, 0.7f), new Vector3(-4.3f, 0f, 16.3f), ResortArt.Yaw(120f));
        b.Scenery("Pool bush", ResortArtShore.Bush(1.1f, ResortArt.DarkLeaf), new Vector3(-3.9f, 0f, 6.6f));
        b.Scenery("Pool bush 2", ResortArtShore.Bush(0.9f, Rgba.Hex(0xe86a8a)), new Vector3(9.2f, 0f, 16.4f));
        b.Put(P.Basin, ResortArtBuildings.PoolBasin());
        b.Put(P.Loungers, Loungers());
        Suitcase(b);
        Bar(b);
        Shell(b);
        Guitar(b);
        StudioDoor(b);
        BeachGate(b);
    }

    private static void Suitcase(ResortBuilder b)
    {
        b.Put(P.Suitcase, ResortArtProps.Suitcase());
        var (lid, lidOpen) = b.ShutAndOpen(P.Suitcase, "Suitcase lid", SuitcaseLid);
        // Without a model, Put gives the place an object but no renderer, so there is something to
        // hang a lock on.
        b.Put(P.SuitcaseLock);
        b.Put(P.DuraluminCase, DuraluminCase());
        var (caseLid, caseLidOpen) = b.ShutAndOpen(P.DuraluminCase, "Duralumin lid", DuraluminLid);
        // The lock's place stands on the case, not on the lid drawing, so hiding the shut lid
        // would leave it hanging there; the gate turns it about the lid's hinge instead.
        b.SwingsWith(b.Gate(ResortGates.DuraluminCase).Hides(caseLid).Shows(caseLidOpen), P.DuraluminLock, DuraluminLidSwing);
        b.Put(P.DuraluminPickup);
        // The loungers stand either side of the path: a tap box over each row, none over the beach gate
        // between them.
        var loungers = b.View(P.LoungersView);
        var row = P.LoungersView.Tap;
        // The view's own box covers x -3.8 to -1.1. Negating the centre gives a twin from 1.1 to
        // 3.8, leaving 2.2 m free between them, and sharing the setter makes both enter the same
        // close-up.
        SceneKit.Tappable(loungers.Tap, row.Size, loungers.Setter.OnClickObj, row.Center with { X = -row.Center.X });
        b.View(P.SuitcaseView);
        // View looks up the close-up named by From while it builds, so the suitcase view comes
        // before this one.
        var duralumin = b.View(P.DuraluminView);
        b.Gate(ResortGates.Suitcase).Hides(lid).Shows(lidOpen).Enables(duralumin.Collider);
    }

    private static void Bar(ResortBuilder b)
    {
        b.Put(P.Bar, ResortArtBuildings.Bar());
        b.Put(P.ParasolPoster, new Model("Parasol poster").Sheet(0f, 0f, 0.005f, 0.9f, 0.65f, ClueArt.ParasolPoster, ResortArt.White));
        b.Put(P.StrawHat, StrawHat());
        for (var i = 0; i < BottleGlass.Length; i++)
        {
            // Five colours give x from -0.28 to 0.28 in steps of 0.14, centred on the place.
            // Another colour would extend the row to the right, off centre.
            b.NamedPart(P.BarBottles, ResortParts.BarBottle(i), BarBottle(BottleGlass[i]), new Vector3(-0.28f + i * 0.14f, 0f, 0f));
        }
        b.View(P.BarView);
        b.View(P.PosterView);
    }

    private static void Shell(ResortBuilder b)
    {
        b.Put(P.Shell, ShellRock());
        var open = b.Part(P.Shell, "Open clam", OpenClam());
        var closed = b.NamedPart(P.Shell, ResortParts.ClosedClam, ClosedClam());
        b.Gate(ResortGates.Shell).Hides(closed);
        // The open clam's upper valve stands up behind the closed clam, so it is drawn only once that is gone.
        var swap = b.Put(P.Shell).AddComponent<InPlaceOf>();
        swap.original = closed;
        swap.standIn = open;
        b.View(P.ShellView);
    }

    private static void Guitar(ResortBuilder b)
    {
        b.Put(P.GuitarCase, GuitarCase());
        var (lid, lidOpen) = b.ShutAndOpen(P.GuitarCase, "Guitar case lid", GuitarCaseLid);
        b.Gate(ResortGates.GuitarCase).Hides(lid).Shows(lidOpen);
        b.Put(P.GuitarCaseLock);
        b.View(P.GuitarCaseView);
    }

    private static void StudioDoor(ResortBuilder b)
    {
        b.Put(P.StudioDoor, StudioDoorFrame());
        var (shut, open) = b.ShutAndOpen(P.StudioDoor, "Studio door", StudioDoorLeaf);
        b.Put(P.StudioDoorLock);
        b.View(P.StudioDoorView);
        // The studio's own view is made here because its tap box sits on this door and its From is
        // the door's close-up, built just above.
        var studio = b.View(ResortLayout.Studio.View);
        b.Gate(ResortGates.StudioDoor).Hides(shut).Shows(open).Enables(studio.Collider);
    }

    private static void BeachGate(ResortBuilder b)
    {
        b.Put(P.BeachGate, ResortArtShore.BeachGateFrame());
        var (shut, open) = b.ShutAndOpen(P.BeachGate, "Beach gate", ResortArtShore.BeachGateLeaf);
        b.Put(P.BeachGateLock);
        b.View(P.BeachGateView);
        // As with the studio, the way on to the beach is a view whose tap box stands on the gate,
        // so the gate step can enable it.
        var beach = b.View(ResortLayout.Beach.View);
        b.Gate(ResortGates.BeachGate).Hides(shut).Shows(open).Enables(beach.Collider);
    }
}
