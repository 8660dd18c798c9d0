using System.Numerics;
using Lagoon.Content;
using Lagoon.Content.Models;
using Lagoon.Content.Pictures;
using Lagoon.Scenes.Shared;
using static Lagoon.Content.Models.ResortArtShore;
using E = Lagoon.Scenes.Main.Resort.ResortLayout.Beach;

namespace Lagoon.Scenes.Main.Resort;

/// <summary>
/// The beach: the dune grass with the starfish under it, the cooler box, the lifeguard tower and its
/// lifebuoys, the rock out at sea where the birds sit, and the gate of the jetty.
/// </summary>
internal static class BeachArea
{
    /// <summary>
    /// The birds' rest positions, high and low, as the bird sequence puts them back (local to each bird's
    /// slot). Each slot is scaled and placed so that high lands on the rock's upper bar and low on its lower one.
    /// </summary>
    internal static readonly Vector3 RestHigh = new(-23.61794f, 14.28386f, -12.05999f);
    internal static readonly Vector3 RestLow = new(-23.83253f, 11.2934f, -12.057f);

    public static void Build(ResortBuilder b)
    {
        b.Scenery("Beach palm", Palm(6.5f, 1.3f), new Vector3(-5.5f, 0f, 21.5f), ResortArt.Yaw(150f));
        b.Scenery("Beach palm 2", Palm(5.5f, 1.0f), new Vector3(11.5f, 0f, 20.5f), ResortArt.Yaw(-30f));
        b.Scenery("Beach palm 3", Palm(7f, 1.6f), new Vector3(-9f, 0f, 25f), ResortArt.Yaw(100f));
        b.Scenery("Beach umbrella", BeachUmbrella(ResortArt.Coral), new Vector3(6.8f, 0f, 27.2f));
        b.Scenery("Beach boulder", Boulder(1.2f), new Vector3(-4.5f, -0.1f, 29f));
        b.Scenery("Beach boulder 2", Boulder(0.8f), new Vector3(12.8f, 0f, 28.4f));

        b.Put(E.Starfish, Starfish());
        b.Gate(ResortGates.Grass).Hides(b.NamedPart(E.Grass, ResortParts.Grass, Grass()));

        b.Put(E.CoolerBox, CoolerBox());
        var (lid, lidOpen) = b.ShutAndOpen(E.CoolerBox, "Cooler lid", CoolerLid);
        b.Gate(ResortGates.CoolerBox).Hides(lid).Shows(lidOpen);
        b.Put(E.CoolerBoxLock);
        b.Put(E.CoolerBoxPickup);

        b.Put(E.LifeguardTower, ResortArtBuildings.LifeguardTower());
        var arrows = Clues.LifebuoyArrows;
        for (var i = 0; i < arrows.Length; i++)
        {
            var heading = arrows[i] switch { 1 => Heading.Left, 2 => Heading.Up, 3 => Heading.Right, _ => Heading.Down };
            b.Part(E.LifeguardTower, "Lifebuoy " + (i + 1), Lifebuoy(ClueArt.Lifebuoy(heading)), new Vector3(-0.85f + i * 0.34f, 2.36f, 0.68f));
        }

        Birds(b);

        b.Put(E.OceanGate, OceanGateFrame());
        var (shut, open) = b.ShutAndOpen(E.OceanGate, "Ocean gate", OceanGateLeaves);
        b.Put(E.OceanGateLock);

        b.View(E.GrassView);
        b.View(E.CoolerBoxView);
        b.View(E.LifeguardView);
        b.View(E.BirdsView, ZoomEntry.Binoculars);
        b.View(E.OceanGateView);
        var jetty = b.View(ResortLayout.Jetty.View);
        b.Gate(ResortGates.OceanGate).Hides(shut).Shows(open).Enables(jetty.Collider);
    }

    private static void Birds(ResortBuilder b)
    {
        b.Put(E.BirdRock, BirdRock());
        b.Put(E.BirdPerch);
        const float barTop = 0.04f;
        var scale = (BirdUpperBar - BirdLowerBar) / (RestHigh.Y - RestLow.Y);
        for (var i = 0; i < Clues.Birds.Length; i++)
        {
            var seat = new Vector3(-1.2f + i * 0.4f, BirdUpperBar + barTop, 0f);
            var slot = SceneKit.Object(b.World, "Bird slot " + (i + 1), b.Put(E.BirdRock), seat - RestHigh * scale);
            slot.Transform.LocalScale = new Vector3(scale);
            var bird = SceneKit.Prop(b.World, ResortParts.Bird(i), Bird(1f / scale), slot, Clues.Birds[i] == 1 ? RestHigh : RestLow);
            b.Resort.AddPart(bird.Name, bird);
        }
    }
}
