/*
 * Puts the jetty's models into the resort through the builder, then makes the close-ups and ties
 * them to the puzzle step. Build keeps the handles of the bolt, both bar drawings and two views,
 * because the Jetty gate at the end is wired from them.
 */
using System.Numerics;
using Lagoon.Content;
using Lagoon.Content.Models;
using Lagoon.Content.Pictures;
using static Lagoon.Content.Models.ResortArtShore;
using J = Lagoon.Scenes.Main.Resort.ResortLayout.Jetty;

namespace Lagoon.Scenes.Main.Resort;

/// <summary>The jetty: the line of buoys, the shallows with the fish, the barrier held by the bolt, and the sea-plane.</summary>
internal static class JettyArea
{
    public static void Build(ResortBuilder b)
    {
        b.Scenery("Jetty", ResortArtBuildings.Jetty(), Vector3.Zero);

        var flags = Clues.BuoyFlags;
        b.Put(J.Buoys, BuoyRope(6f));
        for (var i = 0; i < flags.Length; i++)
        {
            // Each flag is an index into CupboardColours, and the colour found picks both glyph
            // and sticker. Buoy i sits at x = -2.8 + 0.8i, so "Buoy 3" is at -1.2.
            var colour = ClueArtMarks.CupboardColours[flags[i]];
            b.Part(J.Buoys, "Buoy " + (i + 1), Buoy(ClueArtGlyphs.ColourOf(colour), ClueArt.ColourSticker(colour)), new Vector3(-2.8f + i * 0.8f, 0f, 0f));
        }

        b.Put(J.ClearWater, ClearWater());

        b.Put(J.Barrier, BarrierPosts());
        var (bar, barOpen) = b.ShutAndOpen(J.Barrier, "Barrier bar", BarrierBar);
        var bolt = b.NamedPart(J.Bolt, ResortParts.Bolt, Bolt());

        b.Put(J.SeaPlane, SeaPlane());
        b.Part(J.Cockpit, "Cockpit door", CockpitDoor());

        b.View(J.BuoysView);
        b.View(J.ClearWaterView);
        var boltView = b.View(J.BoltView);
        var plane = b.View(J.SeaPlaneView);
        // The bolt's tap box goes off as the sea-plane's comes on.
        b.Gate(ResortGates.Jetty).Hides(bolt).Hides(bar).Shows(barOpen).Disables(boltView.Collider).Enables(plane.Collider);
    }
}
