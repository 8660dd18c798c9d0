using System.Numerics;
using Lagoon.Content;
using Lagoon.Content.Sounds;
using Lagoon.Engine;
using Lagoon.Gimmicks.Props;
using Lagoon.Gimmicks.Use;
using Lagoon.Scenes.Locks;
using Lagoon.Scenes.Main.Resort;
using Lagoon.Scenes.Shared;
using E = Lagoon.Scenes.Main.Resort.ResortLayout.Beach;
using J = Lagoon.Scenes.Main.Resort.ResortLayout.Jetty;

namespace Lagoon.Scenes.Main;

/// <summary>The beach and the jetty: the cooler box, the dune grass, the birds, the jetty gate, the bolt and the sea-plane's cockpit.</summary>
internal static class ShoreWiring
{
    /// <summary>How far a bird flies off its perch, in metres: out of the binoculars' picture.</summary>
    private static readonly Vector3 Flight = new(6f, 1.5f, 0.5f);

    private const float FlightSeconds = 3f;

    public static void Wire(MainWiring m)
    {
        var hint = m.Hint;
        m.Lock(LockCatalogue.CoolerBox);

        var grass = m.Use<GlassPanel>(m.Part(ResortParts.Grass), "Grass use", E.GrassView);
        grass.onTV = PropSounds.Mow;
        grass.glasses = m.Part(ResortParts.Grass);
        grass.hint = hint;

        Birds(m);
        m.Lock(LockCatalogue.DoorOcean);

        var bolt = m.Use<JettyPanel>(m.Part(ResortParts.Bolt), "Bolt use", J.BoltView);
        bolt.onTV = PropSounds.Wrench;
        bolt.bolt = m.Part(ResortParts.Bolt);
        bolt.boltCollision = m.Tap(J.BoltView);
        bolt.cessnaCollision = m.Tap(J.SeaPlaneView);
        bolt.hint = hint;
        bolt.ClearedAction.Add(m.Resort.Gate(ResortGates.Jetty).Open);

        var door = m.World.Find("Cockpit door") ?? throw new InvalidOperationException("the sea-plane has no cockpit door");
        var cockpit = m.Use<CockpitPanel>(door, "Cockpit use", J.SeaPlaneView);
        cockpit.openDoor = Sounds.OpenDoor;
        cockpit.ClearedAction.Add(m.Transitions.OnTransitionToClearScene);
    }

    /// <summary>
    /// The seven birds on the rock: a tap on them with the binoculars selected sends them off one by one;
    /// looking again through the binoculars finds them back at rest, where they spell the cooler box's answer.
    /// </summary>
    private static void Birds(MainWiring m)
    {
        var perch = m[E.BirdPerch];
        var call = SceneKit.Sound(perch);
        var panel = perch.AddComponent<SharkPanel>();
        var birds = new SceneObject[Clues.Birds.Length];
        var flights = new Animation[birds.Length];
        var steps = new[] { panel.Shark1, panel.Shark2, panel.Shark3, panel.Shark4, panel.Shark5, panel.Shark6, panel.Shark7 };
        for (var i = 0; i < birds.Length; i++)
        {
            var bird = m.Part(ResortParts.Bird(i));
            var rest = bird.Transform.LocalPosition;
            // Each bird sits in a scaled slot, so the flight is given in the slot's units.
            var away = Flight / bird.Parent!.Transform.LocalScale.X;
            flights[i] = bird.AddComponent<Animation>();
            flights[i].Clip = new AnimationClip("Bird flight " + (i + 1)).Position("", (0f, rest), (FlightSeconds / 2f, rest + away * 0.35f), (FlightSeconds, rest + away));
            birds[i] = bird;
            var flight = flights[i];
            steps[i].Add(flight.Play).Add(() => call.PlayOneShot(PropSounds.Flap));
        }
        (panel.shark1, panel.shark2, panel.shark3, panel.shark4, panel.shark5, panel.shark6, panel.shark7) = (birds[0], birds[1], birds[2], birds[3], birds[4], birds[5], birds[6]);
        (panel.sharkOne, panel.sharkTwo, panel.sharkThree, panel.sharkFour, panel.sharkFive, panel.sharkSix, panel.sharkSeven) =
            (flights[0], flights[1], flights[2], flights[3], flights[4], flights[5], flights[6]);
        SceneKit.Tappable(perch, new Vector3(3.4f, 2.0f, 1.2f), panel.OnClickBird);
        m.OnlyIn(perch, E.BirdsView);
        m.Resort.View(E.BirdsView).Collider.Tapped.Add(panel.StopBird);
    }
}
