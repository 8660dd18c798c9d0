using System.Numerics;
using Lagoon.Content.Pictures;
using Lagoon.Engine;
using static Lagoon.Content.Models.ResortArt;

namespace Lagoon.Content.Models;

/// <summary>The beach, the jetty, the sea-plane and the island's plants, each in its place's frame.</summary>
public static class ResortArtShore
{
    /// <summary>A palm: a leaning trunk of stacked segments, a crown of drooping fronds and coconuts.</summary>
    public static Model Palm(float height, float lean)
    {
        var m = new Model("Palm");
        const int segments = 6;
        var top = Vector3.Zero;
        for (var i = 0; i < segments; i++)
        {
            var t0 = i / (float)segments;
            var t1 = (i + 1) / (float)segments;
            var a = new Vector3(lean * t0 * t0, height * t0, 0f);
            var b = new Vector3(lean * t1 * t1, height * t1, 0f);
            m.Rod(a, b, 0.26f - 0.1f * t0, i % 2 == 0 ? Trunk : Trunk.Scaled(0.88f));
            top = b;
        }
        for (var i = 0; i < 8; i++)
        {
            var yaw = i * 45f + 10f;
            var dir = Vector3.Transform(new Vector3(0f, 0f, 1f), Yaw(yaw));
            var mid = top + dir * 0.8f + new Vector3(0f, 0.1f, 0f);
            var tip = top + dir * 1.6f - new Vector3(0f, 0.55f, 0f);
            m.Rod(top, mid, 0.14f, i % 2 == 0 ? Leaf : DarkLeaf).Rod(mid, tip, 0.1f, i % 2 == 0 ? Leaf : DarkLeaf);
        }
        m.Blob(top.X + 0.12f, top.Y - 0.15f, 0.08f, 0.18f, 0.18f, 0.18f, Rgba.Hex(0x6b4a2d));
        return m.Blob(top.X - 0.1f, top.Y - 0.18f, -0.06f, 0.18f, 0.18f, 0.18f, Rgba.Hex(0x6b4a2d));
    }

    public static Model Bush(float size, Rgba colour) => new Model("Bush")
        .Blob(0f, size * 0.35f, 0f, size, size * 0.7f, size, colour)
        .Blob(size * 0.3f, size * 0.3f, size * 0.2f, size * 0.6f, size * 0.5f, size * 0.6f, colour.Scaled(1.1f));

    public static Model Boulder(float size) => new Model("Boulder")
        .Blob(0f, size * 0.3f, 0f, size, size * 0.7f, size * 0.8f, Rock)
        .Blob(size * 0.35f, size * 0.15f, 0.1f, size * 0.5f, size * 0.4f, size * 0.5f, Rock.Scaled(0.9f));

    /// <summary>A beach umbrella without detail on its canopy, so it is never mistaken for the poster's parasols.</summary>
    public static Model BeachUmbrella(Rgba canopy) => new Model("Beach umbrella")
        .Tube(0f, 1.1f, 0f, 0.05f, 2.2f, White)
        .Spike(0f, 2.15f, 0f, 2.2f, 0.5f, canopy)
        .Box(0.6f, 0.02f, 0.9f, 0.8f, 0.02f, 1.7f, Teal);

    /// <summary>
    /// The dune grass: a hummock of sand, heaped over what lies under it, with tufts of long thin blades growing
    /// out of it, green and sun-bleached, each tuft fanning out from its root.
    /// </summary>
    public static Model Grass()
    {
        var sketch = new ModelSketch("Dune grass");
        var m = sketch.Model.Blob(0f, 0f, 0f, 1.9f, 0.22f, 1.3f, Sand);
        Rgba[] blades = { Leaf, Rgba.Hex(0x8cbf4a), Rgba.Hex(0x6fa34a), Rgba.Hex(0xc9c07a), DarkLeaf };
        var tuft = 0;
        for (var row = 0; row < 4; row++)
        {
            var columns = row % 2 == 0 ? 6 : 5;
            for (var col = 0; col < columns; col++, tuft++)
            {
                var root = new Vector2(-0.6f + col * 0.24f + (row % 2) * 0.12f + Jitter(tuft, 1) * 0.05f, -0.33f + row * 0.22f + Jitter(tuft, 2) * 0.04f);
                var ground = Hummock(root) - 0.02f;
                const int count = 11;
                for (var i = 0; i < count; i++)
                {
                    var turn = i * 360f / count + Jitter(tuft * 13 + i, 3) * 20f;
                    var lean = 0.08f + 0.1f * Jitter01(tuft * 7 + i, 4);
                    var height = 0.3f + 0.28f * Jitter01(tuft * 5 + i, 5);
                    var dir = Vector3.Transform(Vector3.UnitZ, Yaw(turn));
                    var from = new Vector3(root.X, ground, root.Y) + dir * 0.02f;
                    sketch.Point(from, from + dir * lean + new Vector3(0f, height, 0f), 0.04f, blades[(tuft + i) % blades.Length], 0.01f);
                    m.As(Surface.Foliage);
                }
            }
        }
        return m;
    }

    /// <summary>The height of the grass's sand hummock at a point of the ground.</summary>
    private static float Hummock(Vector2 at)
    {
        var q = 1f - at.X * at.X / (0.95f * 0.95f) - at.Y * at.Y / (0.65f * 0.65f);
        return q <= 0f ? 0f : 0.11f * MathF.Sqrt(q);
    }

    /// <summary>A fixed scatter from -1 to 1, so the tufts do not stand in rows like a crop.</summary>
    private static float Jitter(int n, int salt) => Jitter01(n, salt) * 2f - 1f;

    private static float Jitter01(int n, int salt)
    {
        var h = (uint)(n * 374761393 + salt * 668265263);
        h = (h ^ (h >> 13)) * 1274126177u;
        return (h ^ (h >> 16)) % 1000 / 999f;
    }

    /// <summary>The sand mound under the grass with five starfish of 6, 4, 5, 6 and 5 arms lying in a row.</summary>
    public static Model Starfish()
    {
        var arms = Clues.Starfish;
        var m = new Model("Starfish").Blob(0f, 0f, 0f, 1.45f, 0.06f, 0.9f, WetSand);
        for (var s = 0; s < arms.Length; s++)
        {
            var x = -0.56f + s * 0.28f;
            m.Tube(x, 0.03f, 0f, 0.08f, 0.022f, Coral);
            var count = arms[s] + 3;
            for (var a = 0; a < count; a++)
            {
                var yaw = a * 360f / count;
                var dir = Vector3.Transform(new Vector3(0f, 0f, -1f), Yaw(yaw));
                var c = new Vector3(x, 0.03f, 0f) + dir * 0.065f;
                m.Box(c.X, c.Y, c.Z, 0.034f, 0.018f, 0.11f, Coral, Yaw(yaw));
            }
        }
        return m;
    }

    private static readonly Rgba CoolerLiner = Rgba.Hex(0xdcecf0);

    /// <summary>The blue cooler box: the tray body with its two-button lock plate; the lid is separate.</summary>
    public static Model CoolerBox() => new Model("Cooler box")
        .Tray(0f, 0f, 0f, 0.62f, 0.3f, 0.4f, 0.03f, Blue, CoolerLiner)
        .Box(-0.33f, 0.2f, 0f, 0.04f, 0.05f, 0.16f, White)
        .Box(0.33f, 0.2f, 0f, 0.04f, 0.05f, 0.16f, White)
        .LockMount(0f, 0.18f, 0.2f, new Vector2(0.33f, 0.19f), thickness: 0.004f);

    /// <summary>
    /// The cooler's white lid with the sticker that says which button a high bird and a low bird stand for, and
    /// the pale liner on its underside; opened, it swings back on its hinge with all of it.
    /// </summary>
    public static Model CoolerLid(bool open)
    {
        var shut = new Model("Cooler lid")
            .Bevelled(0f, 0.35f, 0f, 0.64f, 0.1f, 0.42f, 0.03f, White, surface: Surface.Plastic, edge: Edge.Rounded)
            .Bevelled(0f, 0.297f, 0f, 0.54f, 0.006f, 0.32f, 0.002f, CoolerLiner, surface: Surface.Plastic)
            .Sheet(0f, 0.401f, 0.02f, 0.34f, 0.24f, ClueArt.CoolerLegend, White, FaceUp);
        return open
            ? Turned(new Model("Cooler lid open"), shut, new Vector3(0f, 0.3f, -0.21f), Pitch(-105f))
            : Turned(new Model("Cooler lid shut"), shut, Vector3.Zero, Quaternion.Identity);
    }

    /// <summary>A lifebuoy hung on the tower's rail.</summary>
    public static Model Lifebuoy(Picture picture) => new Model("Lifebuoy").Sheet(0f, 0f, 0f, 0.3f, 0.3f, picture, White);

    /// <summary>The rock out at sea with its old signal mast: an upper and a lower bar for the birds to sit on.</summary>
    public static Model BirdRock() => new Model("Bird rock")
        .Blob(0f, 0.2f, 0f, 4.5f, 1.6f, 3f, Rock)
        .Blob(1.3f, 0.4f, 0.4f, 2f, 1.4f, 1.8f, Rock.Scaled(0.9f))
        .Blob(-1.4f, 0.2f, -0.3f, 1.8f, 1f, 1.6f, Rock.Scaled(1.1f))
        .Tube(0f, 2.0f, -0.2f, 0.14f, 2.8f, DarkWood)
        .Box(0f, BirdUpperBar, 0f, 3.4f, 0.08f, 0.08f, Driftwood)
        .Box(0f, BirdLowerBar, 0f, 3.4f, 0.08f, 0.08f, Driftwood)
        .Tube(-1.65f, 2.6f, 0f, 0.06f, 0.9f, DarkWood)
        .Tube(1.65f, 2.6f, 0f, 0.06f, 0.9f, DarkWood);

    public const float BirdUpperBar = 3.0f;
    public const float BirdLowerBar = 2.2f;

    /// <summary>A sea bird sitting, facing +Z; <paramref name="scale"/> undoes the scale of the slot it sits in.</summary>
    public static Model Bird(float scale) => new Model("Bird")
        .Blob(0f, 0.12f * scale, 0f, 0.2f * scale, 0.18f * scale, 0.3f * scale, White)
        .Blob(0f, 0.24f * scale, 0.1f * scale, 0.12f * scale, 0.12f * scale, 0.12f * scale, White)
        .Spike(0f, 0.24f * scale, 0.19f * scale, 0.04f * scale, 0.08f * scale, Orange, Pitch(90f))
        .Box(0f, 0.14f * scale, -0.04f * scale, 0.22f * scale, 0.06f * scale, 0.22f * scale, Rgba.Hex(0x8a8f99))
        .Box(0f, 0.03f * scale, 0f, 0.06f * scale, 0.06f * scale, 0.02f * scale, Orange);

    /// <summary>The gate at the landward end of the jetty, with a pillar for its number wheels.</summary>
    public static Model OceanGateFrame() => new Model("Ocean gate frame")
        .Box(-1.25f, 1.1f, 0f, 0.16f, 2.2f, 0.16f, White)
        .Box(1.25f, 1.1f, 0f, 0.16f, 2.2f, 0.16f, White)
        .Box(0f, 2.3f, 0f, 2.7f, 0.3f, 0.1f, Navy)
        .Lettering("JETTY", 0f, 2.3f, 0.058f, 0.24f, White, Navy)
        .Lettering("JETTY", 0f, 2.3f, -0.058f, 0.24f, White, Navy, Yaw(180f))
        .Box(1.6f, 0.7f, 0f, 0.64f, 1.4f, 0.3f, Stone)
        .LockMount(1.6f, 1.15f, 0.15f, new Vector2(0.57f, 0.33f), thickness: 0.01f);


    public static Model OceanGateLeaves(bool open)
    {
        var m = new Model("Ocean gate " + (open ? "open" : "shut"));
        foreach (var side in new[] { -1f, 1f })
        {
            if (open)
            {
                m.Box(side * 1.15f, 0.75f, -0.58f, 0.05f, 1.3f, 1.1f, Teal);
                continue;
            }
            m.Box(side * 0.59f, 0.75f, 0f, 1.12f, 1.3f, 0.05f, Teal);
            for (var i = 0; i < 4; i++) m.Box(side * (0.2f + i * 0.26f), 0.75f, 0.03f, 0.05f, 1.25f, 0.02f, White);
        }
        return m;
    }

    /// <summary>The gate in the garden wall that leads down to the beach.</summary>
    public static Model BeachGateFrame() => new Model("Beach gate frame")
        .Box(-0.78f, 0.7f, 0f, 0.2f, 1.4f, 0.32f, White)
        .Box(0.78f, 0.7f, 0f, 0.2f, 1.4f, 0.32f, White)
        .Spike(-0.78f, 1.5f, 0f, 0.26f, 0.2f, Teal)
        .Spike(0.78f, 1.5f, 0f, 0.26f, 0.2f, Teal)
        .LockMount(1.0f, 0.8f, 0.15f, new Vector2(0.67f, 0.19f), thickness: 0.01f);

    public static Model BeachGateLeaf(bool open)
    {
        var m = new Model("Beach gate " + (open ? "open" : "shut"));
        if (open) return m.Box(-0.66f, 0.6f, -0.66f, 0.05f, 1.0f, 1.3f, Teal);
        m.Box(0f, 0.6f, 0f, 1.34f, 1.0f, 0.05f, Teal);
        for (var i = 0; i < 5; i++) m.Box(-0.5f + i * 0.25f, 0.6f, 0.03f, 0.06f, 0.95f, 0.02f, White);
        return m.Box(0.55f, 0.65f, 0.05f, 0.04f, 0.1f, 0.05f, Metal);
    }

    /// <summary>A buoy: a ball of the mark's colour with a small flag on a pole showing the mark.</summary>
    public static Model Buoy(Rgba colour, Picture flag) => new Model("Buoy")
        .Blob(0f, 0.1f, 0f, 0.42f, 0.36f, 0.42f, colour)
        .Tube(0f, 0.45f, 0f, 0.03f, 0.5f, Ink)
        .Box(0f, 0.62f, 0f, 0.3f, 0.3f, 0.02f, White)
        .Sheet(0f, 0.62f, 0.012f, 0.28f, 0.28f, flag, White);

    /// <summary>The rope the buoys float on, along the place's x axis.</summary>
    public static Model BuoyRope(float length) => new Model("Buoy rope").Box(0f, 0.08f, 0f, length, 0.02f, 0.02f, Rope);

    /// <summary>The shallows beside the jetty: light water framed by a few stones, six fish in a row.</summary>
    public static Model ClearWater()
    {
        var m = new Model("Clear water")
            .Sheet(0f, 0f, 0f, 4.2f, 1.6f, ClueArt.Shallows, White)
            .Blob(-2.2f, 0.6f, 0.05f, 0.4f, 0.3f, 0.2f, Rock)
            .Blob(2.25f, -0.5f, 0.05f, 0.5f, 0.4f, 0.2f, Rock);
        var fish = Clues.Fish;
        for (var i = 0; i < fish.Length; i++) m.Sheet(-1.75f + i * 0.7f, 0f, 0.01f, 0.6f, 0.6f, ClueArt.Fish(fish[i] == 2), White);
        return m;
    }

    /// <summary>The barrier across the end of the jetty: two posts; the bar and the bolt are separate.</summary>
    public static Model BarrierPosts() => new Model("Barrier posts")
        .Box(-1.2f, 0.65f, 0f, 0.18f, 1.3f, 0.18f, Navy)
        .Box(1.2f, 0.65f, 0f, 0.18f, 1.3f, 0.18f, Navy)
        .Box(0.9f, 0.9f, 0.03f, 0.22f, 0.2f, 0.04f, Metal);

    public static Model BarrierBar(bool open)
    {
        var m = new Model("Barrier bar " + (open ? "open" : "shut"));
        if (open) return m.Box(-1.1f, 1.9f, 0.05f, 0.1f, 2.1f, 0.08f, Red).Box(-1.1f, 1.6f, 0.1f, 0.11f, 0.3f, 0.01f, White);
        m.Box(-0.05f, 0.9f, 0.05f, 2.2f, 0.1f, 0.08f, Red);
        for (var i = 0; i < 4; i++) m.Box(-0.8f + i * 0.5f, 0.9f, 0.095f, 0.2f, 0.1f, 0.01f, White);
        return m;
    }

    /// <summary>The big hex bolt that pins the barrier's bar to the post.</summary>
    public static Model Bolt() => new Model("Jetty bolt")
        .Tube(0f, 0f, 0.04f, 0.14f, 0.06f, Metal, Pitch(90f))
        .Tube(0f, 0f, 0f, 0.06f, 0.2f, Metal.Scaled(0.85f), Pitch(90f))
        .Box(0f, 0f, 0.075f, 0.1f, 0.02f, 0.004f, Ink);

    /// <summary>
    /// The sea-plane, nose to +Z: a high-wing cabin on two floats joined to it by struts, the tail boom rising to
    /// the fin and tailplane, wing struts, the engine cowling with its spinner and two-bladed propeller, and the
    /// cockpit door on its +X side, where the gangway meets it.
    /// </summary>
    public static Model SeaPlane()
    {
        var stripe = Red;
        var m = new Model("Sea-plane");
        foreach (var x in new[] { -1.1f, 1.1f })
        {
            m.Blob(x, 0.3f, -0.2f, 0.5f, 0.44f, 4.8f, White).As(Surface.Plastic)
             .Blob(x, 0.36f, 2.1f, 0.42f, 0.34f, 1.2f, White).As(Surface.Plastic)
             .Box(x, 0.3f, -0.2f, 0.51f, 0.04f, 3.6f, Navy).As(Surface.Plastic)
             .Rod(new Vector3(x, 0.45f, 1.0f), new Vector3(x * 0.4f, 1.12f, 1.0f), 0.07f, Metal).As(Surface.Metal)
             .Rod(new Vector3(x, 0.45f, -0.7f), new Vector3(x * 0.4f, 1.12f, -0.7f), 0.07f, Metal).As(Surface.Metal)
             .Rod(new Vector3(x, 0.45f, 1.0f), new Vector3(x * 0.4f, 1.12f, -0.7f), 0.05f, Metal).As(Surface.Metal)
             .Rod(new Vector3(x * 0.45f, 1.35f, 0.5f), new Vector3(x * 2.3f, 2.18f, 0.4f), 0.06f, Metal).As(Surface.Metal);
        }
        m.Bevelled(0f, 1.6f, 0.3f, 1.2f, 1.1f, 3.2f, 0.12f, White, surface: Surface.Plastic, edge: Edge.Rounded)
         .Blob(0f, 1.55f, 1.9f, 1.15f, 1.0f, 1.2f, White).As(Surface.Plastic)
         .Box(0f, 1.35f, 0.3f, 1.22f, 0.12f, 3.0f, stripe).As(Surface.Plastic)
         .Cone(new Vector3(0f, 1.8f, -2.2f), new Vector3(0.95f, 2.6f, 0.95f), White, Tail()).As(Surface.Plastic)
         .Blob(0f, 1.95f, -3.2f, 0.2f, 0.24f, 0.7f, White).As(Surface.Plastic);
        // The fin stands on the tail boom's top, swept back; the tailplane runs through the boom.
        m.Box(0f, 2.45f, -3.15f, 0.08f, 1.1f, 0.75f, stripe, Pitch(-18f)).As(Surface.Plastic)
         .Box(0f, 1.98f, -3.0f, 0.09f, 0.2f, 1.2f, White).As(Surface.Plastic)
         .Box(0f, 1.97f, -3.1f, 2.4f, 0.05f, 0.6f, White).As(Surface.Plastic)
         .Box(0f, 2.2f, 0.4f, 8.6f, 0.12f, 1.4f, White).As(Surface.Plastic)
         .Cylinder(new Vector3(-4.3f, 2.2f, 0.4f), new Vector3(0.5f, 0.12f, 1.4f), White).As(Surface.Plastic)
         .Cylinder(new Vector3(4.3f, 2.2f, 0.4f), new Vector3(0.5f, 0.12f, 1.4f), White).As(Surface.Plastic)
         .Box(0f, 2.265f, 0.4f, 8.6f, 0.01f, 0.3f, stripe).As(Surface.Plastic)
         .Cylinder(new Vector3(0f, 1.55f, 2.45f), new Vector3(0.8f, 0.3f, 0.8f), Ink, Pitch(90f)).As(Surface.Metal)
         .Cone(new Vector3(0f, 1.55f, 2.72f), new Vector3(0.24f, 0.25f, 0.24f), stripe, Pitch(90f)).As(Surface.Plastic)
         .Box(0f, 1.55f, 2.66f, 0.13f, 1.5f, 0.03f, Ink, Roll(20f)).As(Surface.Metal);
        var blade = Vector3.Transform(Vector3.UnitY, Roll(20f)) * 0.7f;
        foreach (var tip in new[] { blade, -blade }) m.Box(tip.X, 1.55f + tip.Y, 2.66f, 0.135f, 0.1f, 0.034f, Yellow, Roll(20f)).As(Surface.Plastic);
        return m
            .Sheet(0.605f, 1.95f, 1.5f, 0.7f, 0.4f, WindowPane, White, Yaw(90f))
            .Sheet(-0.605f, 1.95f, 1.5f, 0.7f, 0.4f, WindowPane, White, Yaw(-90f))
            .Sheet(0.605f, 1.95f, -0.3f, 1.0f, 0.35f, WindowPane, White, Yaw(90f));
    }

    /// <summary>The tail boom's turn: laid along -Z and rising a little towards the tail, as a plane's underside sweeps up.</summary>
    private static Quaternion Tail() => Pitch(-90f + 8f);

    /// <summary>The cockpit door on the plane's side, in the cockpit's place (facing out of the plane).</summary>
    public static Model CockpitDoor() => new Model("Cockpit door")
        .Box(0f, -0.1f, -0.005f, 0.8f, 0.95f, 0.01f, Rgba.Hex(0xe6e8ec))
        .Box(0f, -0.1f, 0.002f, 0.76f, 0.02f, 0.01f, Ink)
        .Sheet(0f, 0.12f, 0.003f, 0.6f, 0.3f, WindowPane, White)
        .Box(0.28f, -0.2f, 0.02f, 0.12f, 0.04f, 0.03f, Metal)
        .Tube(0.28f, -0.28f, 0.01f, 0.05f, 0.01f, Gold, Pitch(90f));
}
