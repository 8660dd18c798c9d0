using System.Numerics;
using Lagoon.Content.Pictures;
using Lagoon.Engine;
using static Lagoon.Content.Models.ResortArt;

namespace Lagoon.Content.Models;

/// <summary>The things of the balcony, the pool terrace and the studio, each in its place's frame.</summary>
public static class ResortArtProps
{
    /// <summary>The sea chest's green paint; the garden fence is painted the same.</summary>
    public static readonly Rgba ChestGreen = Rgba.Hex(0x3f8f83);

    public static Model Chest() => new Model("Chest")
        .Tray(0f, 0f, 0f, 0.9f, 0.38f, 0.5f, 0.03f, ChestGreen, Rgba.Hex(0x24433e))
        .Box(-0.34f, 0.19f, 0.252f, 0.05f, 0.38f, 0.01f, White)
        .Box(0.34f, 0.19f, 0.252f, 0.05f, 0.38f, 0.01f, White)
        .Box(-0.46f, 0.2f, 0f, 0.04f, 0.06f, 0.2f, Ink)
        .Box(0.46f, 0.2f, 0f, 0.04f, 0.06f, 0.2f, Ink)
        .LockMount(0f, 0.26f, 0.25f, new Vector2(0.57f, 0.19f), thickness: 0.005f);

    /// <summary>The chest's lid, its edges rounded, with the two white straps over it; opened, it stands back on its hinges.</summary>
    public static Model ChestLid(bool open)
    {
        var shut = new Model("Chest lid")
            .Bevelled(0f, 0.465f, 0f, 0.92f, 0.17f, 0.52f, 0.035f, ChestGreen.Scaled(1.08f), surface: Surface.Wood, edge: Edge.Rounded)
            .Box(-0.34f, 0.467f, 0f, 0.05f, 0.175f, 0.53f, White).As(Surface.Fabric)
            .Box(0.34f, 0.467f, 0f, 0.05f, 0.175f, 0.53f, White).As(Surface.Fabric);
        return Turned(new Model("Chest lid " + (open ? "open" : "shut")), shut, new Vector3(0f, 0.465f, -0.26f), open ? Pitch(-105f) : Quaternion.Identity);
    }

    /// <summary>A round café table on one foot, with a folding chair.</summary>
    public static Model BalconyTable() => new Model("Balcony table")
        .Tube(0f, 0.705f, 0f, 0.8f, 0.03f, White)
        .Tube(0f, 0.36f, 0f, 0.06f, 0.7f, Metal)
        .Tube(0f, 0.02f, 0f, 0.4f, 0.04f, Metal)
        .Bevelled(0f, 0.45f, -0.7f, 0.42f, 0.04f, 0.42f, 0.015f, Teal, surface: Surface.Metal, edge: Edge.Rounded)
        .Bevelled(0f, 0.72f, -0.9f, 0.42f, 0.5f, 0.04f, 0.015f, Teal, surface: Surface.Metal, edge: Edge.Rounded)
        .Tube(0f, 0.22f, -0.7f, 0.04f, 0.44f, Metal);

    /// <summary>Five towers of toy blocks, 3, 2, 3, 1 and 2 storeys, each with a pointed roof.</summary>
    public static Model BlockTowers()
    {
        var storeys = Clues.ToyTowers;
        Rgba[] colours = { Red, Yellow, Blue, Rgba.Hex(0x3fa34d), Orange };
        var m = new Model("Block towers");
        const float block = 0.055f;
        for (var t = 0; t < storeys.Length; t++)
        {
            var x = -0.2f + t * 0.1f;
            for (var s = 0; s < storeys[t]; s++) m.Box(x, block * (s + 0.5f), 0f, block, block * 0.96f, block, colours[(t + s) % colours.Length]);
            m.Spike(x, block * storeys[t] + 0.025f, 0f, block * 1.2f, 0.05f, Roof);
        }
        return m;
    }

    public static Model PlateDish() => new Model("Plate").Tube(0f, 0.008f, 0f, 0.3f, 0.015f, White).Blob(0.02f, 0.04f, 0f, 0.12f, 0.06f, 0.1f, Rgba.Hex(0xf3a6b8));

    /// <summary>The silver cover over the plate; its animation lifts it.</summary>
    public static Model Cloche() => new Model("Cloche").Blob(0f, 0.08f, 0f, 0.26f, 0.15f, 0.26f, Metal).Blob(0f, 0.16f, 0f, 0.04f, 0.03f, 0.04f, Gold);

    /// <summary>
    /// The laundry line: two posts and a line carrying six hangers with towels. The hook of each hanger points
    /// right, left, left, right, left, right, like the tool box's hanger marks.
    /// </summary>
    public static Model LaundryLine()
    {
        var hooks = Clues.HangerHooks;
        Rgba[] towels = { Coral, Teal, Yellow, White, Orange, Rgba.Hex(0x8fb3c9) };
        const float line = 1.6f;
        var m = new Model("Laundry line")
            .Box(-1.45f, line / 2f + 0.05f, 0f, 0.07f, line + 0.1f, 0.07f, White)
            .Box(1.45f, line / 2f + 0.05f, 0f, 0.07f, line + 0.1f, 0.07f, White)
            .Box(0f, line, 0f, 2.9f, 0.015f, 0.015f, Rope);
        for (var i = 0; i < hooks.Length; i++)
        {
            var x = -1.1f + i * 0.44f;
            var shoulder = new Vector3(x, line - 0.12f, 0.02f);
            var left = new Vector3(x - 0.16f, line - 0.24f, 0.02f);
            var right = new Vector3(x + 0.16f, line - 0.24f, 0.02f);
            var hangerColour = Rgba.Hex(0x6e4a2e);
            m.Rod(shoulder, left, 0.018f, hangerColour).Rod(shoulder, right, 0.018f, hangerColour).Rod(left, right, 0.018f, hangerColour);
            var top = new Vector3(x, line + 0.07f, 0.02f);
            var side = hooks[i] == 1 ? -1f : 1f;
            var tip = top + new Vector3(side * 0.11f, 0f, 0f);
            m.Rod(shoulder, top, 0.024f, Ink).Rod(top, tip, 0.024f, Ink).Rod(tip, tip - new Vector3(0f, 0.08f, 0f), 0.024f, Ink);
            m.Box(x, line - 0.5f, 0.03f, 0.3f, 0.52f, 0.015f, towels[i]);
            m.Box(x, line - 0.26f, 0.035f, 0.3f, 0.04f, 0.02f, towels[i].Scaled(0.8f));
        }
        return m;
    }

    /// <summary>
    /// The garden fence below the balcony: five sections of 3, 2, 1, 2 and 3 rails, each as tall as its rails,
    /// in the chest's green.
    /// </summary>
    public static Model GardenFence()
    {
        var rails = Clues.FenceRails;
        var m = new Model("Garden fence");
        for (var s = 0; s < rails.Length; s++)
        {
            var cx = -4f + s * 2f;
            var postHeight = 0.4f * rails[s] + 0.25f;
            foreach (var px in new[] { cx - 0.9f, cx, cx + 0.9f })
            {
                m.Box(px, postHeight / 2f, 0f, 0.12f, postHeight, 0.12f, ChestGreen);
                m.Spike(px, postHeight + 0.08f, 0f, 0.16f, 0.16f, ChestGreen);
            }
            for (var r = 0; r < rails[s]; r++) m.Box(cx, 0.4f + 0.4f * r, 0.07f, 1.9f, 0.09f, 0.04f, White);
        }
        for (var i = 0; i < 9; i++) m.Blob(-4.4f + i * 1.1f, 0.12f, -0.5f, 0.5f, 0.3f, 0.4f, i % 2 == 0 ? Rgba.Hex(0xe86a8a) : Yellow);
        return m;
    }

    /// <summary>Six sun loungers in a row, each with a towel over its backrest printed with a suitcase mark.</summary>
    public static Model Loungers()
    {
        var m = new Model("Loungers");
        // Three loungers on each side of the path to the beach gate.
        float[] places = { -3.4f, -2.3f, -1.2f, 1.2f, 2.3f, 3.4f };
        var towels = Clues.LoungerTowels;
        for (var i = 0; i < towels.Length; i++)
        {
            var x = places[i];
            m.Bevelled(x, 0.3f, 0.15f, 0.62f, 0.08f, 1.5f, 0.03f, White, surface: Surface.Plastic, edge: Edge.Rounded)
             .Bevelled(x, 0.36f, 0.22f, 0.56f, 0.05f, 1.3f, 0.022f, Rgba.Hex(0x8fd3dc), surface: Surface.Fabric, edge: Edge.Rounded)
             .Box(x - 0.27f, 0.14f, 0.8f, 0.05f, 0.28f, 0.05f, Metal)
             .Box(x + 0.27f, 0.14f, 0.8f, 0.05f, 0.28f, 0.05f, Metal)
             .Box(x - 0.27f, 0.14f, -0.5f, 0.05f, 0.28f, 0.05f, Metal)
             .Box(x + 0.27f, 0.14f, -0.5f, 0.05f, 0.28f, 0.05f, Metal)
             .Bevelled(x, 0.62f, -0.72f, 0.62f, 0.7f, 0.07f, 0.03f, White, Pitch(-25f), Surface.Plastic, Edge.Rounded)
             .Sheet(x, 0.66f, -0.66f, 0.5f, 0.56f, ClueArt.Towel((StrokeMark)(towels[i] - 1)), White, Pitch(-25f));
        }
        return m;
    }

    private static readonly Rgba Leather = Rgba.Hex(0x8a4b2f);
    private static readonly Rgba Webbing = Rgba.Hex(0x3c4a5a);

    /// <summary>
    /// The suitcase on a folding luggage rack (crossed legs, webbing straps): the bottom shell with rounded
    /// corners, brass corner caps and the lock's brass mount, which leaves no room for latches on the front; the lid is separate.
    /// </summary>
    public static Model Suitcase()
    {
        var m = new Model("Suitcase");
        foreach (var x in new[] { -0.3f, 0.3f })
        {
            m.Rod(new Vector3(x, 0f, 0.2f), new Vector3(x, 0.43f, -0.2f), 0.026f, Teak).As(Surface.Wood)
             .Rod(new Vector3(x, 0f, -0.2f), new Vector3(x, 0.43f, 0.2f), 0.026f, Teak).As(Surface.Wood)
             .Tube(x, 0.43f, 0f, 0.03f, 0.46f, Teak, Pitch(90f))
             .Tube(x + MathF.Sign(x) * 0.018f, 0.215f, 0f, 0.03f, 0.012f, Gold, Roll(90f)).As(Surface.Metal);
        }
        foreach (var z in new[] { -0.2f, 0.2f }) m.Tube(0f, 0.02f, z, 0.024f, 0.6f, Teak, Roll(90f));
        foreach (var z in new[] { -0.13f, 0.13f }) m.Box(0f, 0.438f, z, 0.63f, 0.008f, 0.06f, Webbing).As(Surface.Fabric);

        const float bottom = 0.446f;
        // Deep enough that the lock's housing sits inside its front.
        const float h = 0.2f;
        const float r = 0.04f;
        const float t = 0.012f;
        m.Box(0f, bottom + t / 2f, 0f, 0.74f, t, 0.48f, Rgba.Hex(0xc9b49a)).As(Surface.Fabric);
        m.Box(0f, bottom + h / 2f, 0.25f - t / 2f, 0.75f - 2f * r, h, t, Leather).As(Surface.Plastic)
         .Box(0f, bottom + h / 2f, -0.25f + t / 2f, 0.75f - 2f * r, h, t, Leather).As(Surface.Plastic)
         .Box(-0.375f + t / 2f, bottom + h / 2f, 0f, t, h, 0.5f - 2f * r, Leather).As(Surface.Plastic)
         .Box(0.375f - t / 2f, bottom + h / 2f, 0f, t, h, 0.5f - 2f * r, Leather).As(Surface.Plastic);
        foreach (var (x, z) in new[] { (-1f, -1f), (1f, -1f), (-1f, 1f), (1f, 1f) })
        {
            m.Tube(x * (0.375f - r), bottom + h / 2f, z * (0.25f - r), 2f * r, h, Leather).As(Surface.Plastic)
             .Tube(x * (0.375f - r), bottom + 0.025f, z * (0.25f - r), 2f * r + 0.01f, 0.05f, Gold).As(Surface.Metal);
        }
        m.Box(0f, bottom + h - 0.006f, 0.251f, 0.67f, 0.012f, 0.006f, Leather.Scaled(0.7f)).As(Surface.Plastic);
        return m.LockMount(0f, 0.546f, 0.25f, new Vector2(0.67f, 0.19f), thickness: 0.004f);
    }

    /// <summary>The suitcase's lid: a rounded shell with the carrying handle, the latches' hasps and two straps; opened, it stands back on its hinges.</summary>
    public static Model SuitcaseLid(bool open)
    {
        const float y = 0.646f;
        var shut = new Model("Suitcase lid")
            .Bevelled(0f, y + 0.06f, 0f, 0.76f, 0.12f, 0.51f, 0.04f, Leather.Scaled(1.1f), surface: Surface.Plastic, edge: Edge.Rounded)
            .Box(0f, y + 0.001f, 0f, 0.7f, 0.01f, 0.45f, Rgba.Hex(0xc9b49a)).As(Surface.Fabric);
        foreach (var x in new[] { -0.2f, 0.2f })
        {
            shut.Box(x, y + 0.122f, -0.01f, 0.06f, 0.006f, 0.44f, Rgba.Hex(0x5a3420)).As(Surface.Fabric)
                .Box(x, y + 0.085f, 0.257f, 0.06f, 0.07f, 0.006f, Rgba.Hex(0x5a3420)).As(Surface.Fabric)
                .Box(x, y + 0.07f, 0.262f, 0.04f, 0.03f, 0.006f, Gold).As(Surface.Metal);
        }
        foreach (var x in new[] { -0.3f, 0.3f }) shut.Box(x, y + 0.02f, 0.258f, 0.04f, 0.05f, 0.012f, Gold).As(Surface.Metal);
        foreach (var x in new[] { -0.08f, 0.08f }) shut.Box(x, y + 0.06f, 0.262f, 0.03f, 0.03f, 0.03f, Gold).As(Surface.Metal);
        shut.Tube(0f, y + 0.06f, 0.285f, 0.032f, 0.19f, Ink, Roll(90f)).As(Surface.Plastic)
            .Box(-0.1f, y + 0.045f, 0.268f, 0.05f, 0.07f, 0.004f, Yellow, Roll(8f)).As(Surface.Plastic);
        return open
            ? Turned(new Model("Suitcase lid open"), shut, new Vector3(0f, y, -0.255f), Pitch(-105f))
            : Turned(new Model("Suitcase lid shut"), shut, Vector3.Zero, Quaternion.Identity);
    }

    /// <summary>The duralumin case inside the suitcase: a ribbed silver tray; its lid carries the lock plate.</summary>
    public static Model DuraluminCase() => new Model("Duralumin case")
        .Tray(0f, 0f, 0f, 0.46f, 0.1f, 0.32f, 0.01f, Duralumin, Rgba.Hex(0x2b2f3a))
        .Box(0f, 0.05f, 0.161f, 0.46f, 0.01f, 0.005f, Metal);

    public static readonly Swing DuraluminLidSwing = LidSwing(0.1f, 0f, 0.33f, 0.04f);

    public static Model DuraluminLid(bool open)
    {
        var m = new Model("Duralumin lid " + (open ? "open" : "shut")).Lid(0.1f, 0f, 0.47f, 0.33f, 0.04f, Duralumin.Scaled(1.02f), open);
        if (open) return m;
        for (var i = -2; i <= 2; i++) m.Box(i * 0.09f, 0.141f, 0.1f, 0.04f, 0.004f, 0.08f, Metal);
        return m.LockMount(new Vector3(0f, 0.14f, 0f), new Vector2(0.57f, 0.19f), 0.7f, 0.004f, FaceUp);
    }

    /// <summary>A straw hat with a red band.</summary>
    public static Model StrawHat() => new Model("Straw hat")
        .Tube(0f, 0.01f, 0f, 0.42f, 0.02f, Wicker)
        .Tube(0f, 0.07f, 0f, 0.2f, 0.11f, Wicker)
        .Tube(0f, 0.035f, 0f, 0.205f, 0.03f, Red);

    /// <summary>One bottle of the bar's shelf.</summary>
    public static Model BarBottle(Rgba glass) => new Model("Bar bottle")
        .Tube(0f, 0.1f, 0f, 0.075f, 0.2f, glass)
        .Tube(0f, 0.24f, 0f, 0.03f, 0.08f, glass)
        .Tube(0f, 0.29f, 0f, 0.034f, 0.02f, Gold)
        .Sheet(0f, 0.1f, 0.039f, 0.05f, 0.06f, null, White);

    /// <summary>The rock the giant clam rests on.</summary>
    public static Model ShellRock() => new Model("Shell rock")
        .Blob(0f, 0.4f, 0f, 1.0f, 0.9f, 0.85f, Rock)
        .Blob(0.35f, 0.25f, 0.2f, 0.5f, 0.5f, 0.5f, Rock.Scaled(0.9f))
        .Blob(-0.3f, 0.2f, -0.2f, 0.5f, 0.4f, 0.5f, Rock.Scaled(1.1f));

    /// <summary>
    /// The open clam: the lower valve with the four pearls lying in its pearly bowl, the upper valve stood up on
    /// its hinge behind, its inside to the viewer; seen once the closed clam is gone.
    /// </summary>
    public static Model OpenClam()
    {
        var m = new Model("Open clam");
        Valve(m, upper: false, Vector3.Zero, Quaternion.Identity);
        m.Sheet(0f, ClamLip + 0.025f, 0f, 0.62f, 0.44f, ClueArt.ShellPearls, White, FaceUp);
        Valve(m, upper: true, new Vector3(0f, ClamLip, ClamHinge), Pitch(-100f));
        return m;
    }

    /// <summary>The giant clam shut tight around the pearls: two fluted valves whose scalloped lips interlock over a line of blue mantle.</summary>
    public static Model ClosedClam()
    {
        var m = new Model("Closed clam").Blob(0f, ClamLip, 0.02f, 1.02f, 0.1f, 0.7f, Rgba.Hex(0x2c8fb0)).As(Surface.Plastic);
        for (var i = 0; i < 6; i++)
        {
            var spot = Vector3.Transform(new Vector3(0f, 0f, 1f), Yaw(-60f + i * 24f));
            m.Blob(spot.X * 0.51f, ClamLip, 0.02f + spot.Z * 0.35f, 0.05f, 0.045f, 0.05f, Rgba.Hex(0x6a4fa8)).As(Surface.Plastic);
        }
        Valve(m, upper: false, Vector3.Zero, Quaternion.Identity);
        return Valve(m, upper: true, Vector3.Zero, Quaternion.Identity);
    }

    private const float ClamLip = 1.0f;
    private const float ClamHinge = -0.36f;
    private static readonly Rgba ShellWhite = Rgba.Hex(0xeae0cc);
    private static readonly Rgba Nacre = Rgba.Hex(0xf6e9e2);

    /// <summary>Where the shell's rim lies, seen from above, in the direction <paramref name="degrees"/> from the hinge (0: straight ahead).</summary>
    private static Vector3 ClamOutline(float degrees)
    {
        // The rim is an ellipse round the shell's middle; the hinge sits just inside its back.
        const float a = 0.56f;
        const float b = 0.38f;
        var dir = Vector3.Transform(Vector3.UnitZ, Yaw(degrees));
        var qa = dir.X * dir.X / (a * a) + dir.Z * dir.Z / (b * b);
        var qb = 2f * ClamHinge * dir.Z / (b * b);
        var qc = ClamHinge * ClamHinge / (b * b) - 1f;
        var length = (-qb + MathF.Sqrt(qb * qb - 4f * qa * qc)) / (2f * qa);
        return new Vector3(0f, 0f, ClamHinge) + dir * length;
    }

    /// <summary>
    /// One valve of the giant clam: seven ribs fanning out from the hinge, the upper valve's offset by half a rib
    /// so the scallops of the two lips interlock, and its pearly inside. The valve is turned by <paramref name="turn"/>
    /// about <paramref name="pivot"/> (the upper valve of the open clam stands up on its hinge).
    /// </summary>
    private static Model Valve(Model m, bool upper, Vector3 pivot, Quaternion turn)
    {
        var side = upper ? 1f : -1f;
        // The lower valve's ribs stay under its pearly bowl, where the pearls lie.
        var rise = upper ? 0.1f : -0.08f;
        var shift = upper ? 10.5f : 0f;
        void Add(Shape shape, Vector3 centre, Vector3 size, Rgba colour, Quaternion rotation, Surface surface) =>
            m.Add(new ModelPart(shape, pivot + Vector3.Transform(centre - pivot, turn), size, colour) { Rotation = turn * rotation, Surface = surface });

        var hinge = new Vector3(0f, ClamLip, ClamHinge);
        Add(Shape.Sphere, new Vector3(0f, ClamLip + side * 0.05f, 0f), new Vector3(1.0f, 0.1f, 0.7f), Nacre, Quaternion.Identity, Surface.Plastic);
        for (var i = 0; i < 7; i++)
        {
            var degrees = -63f + i * 21f + shift;
            if (degrees > 66f) continue;
            var tip = ClamOutline(degrees) with { Y = ClamLip };
            var length = Vector3.Distance(hinge, tip);
            var colour = i % 2 == 0 ? ShellWhite : ShellWhite.Scaled(0.9f);
            // A rib widens from the hinge to the rim, where it overlaps its neighbours in a scalloped edge.
            var up = new Vector3(0f, rise, 0f);
            Add(Shape.Sphere, Vector3.Lerp(hinge, tip, 0.3f) + up * 0.8f, new Vector3(0.13f, 0.18f, length * 0.6f), colour, Yaw(degrees), Surface.Plaster);
            Add(Shape.Sphere, Vector3.Lerp(hinge, tip, 0.7f) + up, new Vector3(0.27f, 0.2f, length * 0.62f), colour, Yaw(degrees), Surface.Plaster);
        }
        return m;
    }

    private static readonly Rgba CaseBlack = Rgba.Hex(0x23252c);
    private static readonly Rgba Plush = Rgba.Hex(0x7a2a4a);
    private static readonly Rgba GuitarWood = Rgba.Hex(0xe08a2a);

    /// <summary>
    /// The guitar case on a bench: the black case body in a guitar's outline, lined with plush, the guitar
    /// lying in it with the four colour stickers on its body; the lid is separate. The lock sits in a latch
    /// block on the front of the wide end.
    /// </summary>
    public static Model GuitarCase()
    {
        var m = new Model("Guitar case")
            .Bevelled(0f, 0.42f, 0f, 1.32f, 0.06f, 0.46f, 0.02f, Teak, surface: Surface.Wood, edge: Edge.Rounded)
            .Bevelled(-0.55f, 0.2f, 0f, 0.06f, 0.4f, 0.4f, 0.015f, Teak, surface: Surface.Wood, edge: Edge.Rounded)
            .Bevelled(0.55f, 0.2f, 0f, 0.06f, 0.4f, 0.4f, 0.015f, Teak, surface: Surface.Wood, edge: Edge.Rounded)
            .Box(0f, 0.12f, 0f, 1.04f, 0.04f, 0.04f, Teak);
        GuitarOutline(m, 0.45f, 0.1f, 0f, CaseBlack, Surface.Plastic);
        GuitarOutline(m, 0.5f, 0.052f, -0.02f, Plush, Surface.Fabric);
        m.Blob(-0.34f, 0.555f, 0f, 0.42f, 0.05f, 0.36f, GuitarWood).As(Surface.Wood)
         .Blob(0.0f, 0.555f, 0f, 0.31f, 0.05f, 0.28f, GuitarWood).As(Surface.Wood)
         .Box(-0.17f, 0.553f, 0f, 0.1f, 0.045f, 0.19f, GuitarWood).As(Surface.Wood)
         .Tube(0.02f, 0.579f, 0f, 0.09f, 0.004f, Ink)
         .Box(-0.42f, 0.58f, 0f, 0.03f, 0.012f, 0.12f, DarkWood)
         .Box(0.33f, 0.565f, 0f, 0.42f, 0.025f, 0.06f, DarkWood)
         .Box(0.6f, 0.568f, 0f, 0.12f, 0.025f, 0.085f, Ink).As(Surface.Wood);
        for (var s = -1; s <= 1; s += 2) m.Box(0.11f, 0.583f, s * 0.012f, 0.95f, 0.003f, 0.003f, Metal);
        m.Box(-0.36f, 0.5f, 0.18f, 0.34f, 0.09f, 0.08f, CaseBlack.Scaled(1.3f)).As(Surface.Plastic)
         .Box(0.36f, 0.52f, 0.075f, 0.06f, 0.05f, 0.02f, Metal)
         .LockMount(-0.36f, 0.5f, 0.22f, new Vector2(0.47f, 0.19f), thickness: 0.002f);
        var stickers = Clues.GuitarStickers;
        for (var i = 0; i < stickers.Length; i++)
        {
            var x = -0.5f + i * 0.095f;
            m.Sheet(x, 0.582f, 0.07f, 0.08f, 0.08f, ClueArt.ColourSticker(ClueArtMarks.StudioColours[stickers[i]]), White, FaceUp);
        }
        return m;
    }

    /// <summary>The case's lid in the same outline, with its carrying handle; opened, it stands back on its hinges.</summary>
    public static Model GuitarCaseLid(bool open)
    {
        var shut = new Model("Guitar case lid");
        GuitarOutline(shut, 0.55f, 0.07f, 0f, CaseBlack.Scaled(1.15f), Surface.Plastic);
        // The plush lining sits just under the shell, so it shows once the lid stands open.
        GuitarOutline(shut, 0.546f, 0.004f, -0.02f, Plush, Surface.Fabric);
        GuitarOutline(shut, 0.62f, 0.006f, -0.03f, CaseBlack.Scaled(1.35f), Surface.Plastic);
        foreach (var x in new[] { -0.06f, 0.1f }) shut.Box(x, 0.585f, 0.175f, 0.03f, 0.03f, 0.03f, Metal);
        shut.Tube(0.02f, 0.585f, 0.2f, 0.03f, 0.2f, Ink, Roll(90f)).As(Surface.Plastic)
            .Box(0.36f, 0.565f, 0.075f, 0.05f, 0.03f, 0.02f, Metal);
        return open
            ? Turned(new Model("Guitar case lid open"), shut, new Vector3(0f, 0.55f, -0.22f), Pitch(-100f))
            : Turned(new Model("Guitar case lid shut"), shut, Vector3.Zero, Quaternion.Identity);
    }

    /// <summary>
    /// A guitar's outline as a slab from <paramref name="y"/> up by <paramref name="h"/>: the wide lower bout on
    /// the left, the waist, the upper bout, the neck and the head on the right; <paramref name="grow"/> widens or
    /// narrows it all round (the lining sits inside the shell).
    /// </summary>
    private static void GuitarOutline(Model m, float y, float h, float grow, Rgba c, Surface surface)
    {
        var mid = y + h / 2f;
        var g = 2f * grow;
        m.Cylinder(new Vector3(-0.36f, mid, 0f), new Vector3(0.52f + g, h, 0.44f + g), c).As(surface)
         .Cylinder(new Vector3(0.02f, mid, 0f), new Vector3(0.38f + g, h, 0.36f + g), c).As(surface)
         .Cube(new Vector3(-0.16f, mid, 0f), new Vector3(0.2f, h, 0.32f + g), c).As(surface)
         .Cube(new Vector3(0.34f, mid, 0f), new Vector3(0.42f, h, 0.14f + g), c).As(surface)
         .Cylinder(new Vector3(0.6f, mid, 0f), new Vector3(0.14f + g, h, 0.19f + g), c).As(surface);
    }

    /// <summary>The studio's door frame with a sign above and the lock plate of four buttons on the wall.</summary>
    public static Model StudioDoorFrame() => new Model("Studio door frame")
        .Bevelled(-0.57f, 1.1f, 0f, 0.09f, 2.2f, 0.26f, 0.01f, White)
        .Bevelled(0.57f, 1.1f, 0f, 0.09f, 2.2f, 0.26f, 0.01f, White)
        .Bevelled(0f, 2.225f, 0f, 1.23f, 0.09f, 0.26f, 0.01f, White)
        .Sheet(0f, 2.55f, 0.11f, 1.1f, 0.35f, StudioSign, White)
        .Lettering("STUDIO", 0f, 2.55f, 0.12f, 0.2f, Yellow, Rgba.Hex(0x24204a))
        .LockMount(0.9f, 1.3f, 0.1f, new Vector2(0.47f, 0.31f), thickness: 0.005f);

    public static readonly Picture StudioSign = new Picture("Studio sign").RoundedRect(0, 0, 1, 1, 0.3f, Rgba.Hex(0x24204a));

    public static Model StudioDoorLeaf(bool open) =>
        open
            ? new Model("Studio door open").Box(-0.55f, 1.08f, -0.54f, 0.05f, 2.12f, 1.06f, Red)
            : new Model("Studio door shut").Box(0f, 1.08f, 0f, 1.08f, 2.12f, 0.06f, Red)
                .Box(0f, 1.6f, 0.035f, 0.3f, 0.3f, 0.01f, Rgba.Hex(0x24204a))
                .Box(0.42f, 1.05f, 0.05f, 0.04f, 0.18f, 0.04f, Metal);

    /// <summary>The commode: three fixed drawers below, a compartment behind a drop-down flap at the top.</summary>
    public static Model Commode()
    {
        var m = new Model("Commode")
            .Box(0f, 0.265f, 0f, 1.0f, 0.45f, 0.5f, Teak)
            .Cabinet(0f, 0.49f, 0f, 1.0f, 0.35f, 0.5f, 0.03f, Teak)
            .Bevelled(0f, 0.86f, 0f, 1.04f, 0.04f, 0.54f, 0.01f, Wood)
            .Tube(0.3f, 0.96f, -0.05f, 0.14f, 0.16f, Teal).As(Surface.Plastic)
            .Blob(-0.25f, 0.93f, 0f, 0.2f, 0.1f, 0.15f, Yellow);
        for (var i = 0; i < 3; i++)
        {
            var y = 0.11f + i * 0.14f;
            m.Box(0f, y, 0.252f, 0.94f, 0.12f, 0.01f, Wood).Box(0f, y, 0.262f, 0.14f, 0.025f, 0.02f, Gold);
        }
        return m.Box(-0.45f, 0.02f, 0.2f, 0.05f, 0.04f, 0.05f, DarkWood).Box(0.45f, 0.02f, 0.2f, 0.05f, 0.04f, 0.05f, DarkWood);
    }

    /// <summary>The flap sits a little inside the front, so the dial lock's face on it stands clear of its wood.</summary>
    public static readonly Swing CommodeFlapSwing = FlapSwing(0f, 0.5f, 0.24f);

    public static Model CommodeFlap(bool open) =>
        new Model("Commode flap " + (open ? "open" : "shut")).Flap(0f, 0.5f, 0.24f, 0.94f, 0.33f, 0.02f, Wood, open, pull: false);

    private static readonly Rgba PianoRed = Rgba.Hex(0x7a2130);

    /// <summary>The key bed's colour: the piano lock's housing, which sits in the middle of the bed.</summary>
    private static readonly Rgba KeyBed = Rgba.Hex(0x7a2e2e);

    /// <summary>
    /// The electric piano on an X-stand, with its music stand; the hood over its back is separate. Its keyboard
    /// runs the whole width: the seven keys in the middle are the lock's own (drawn by the lock on its place),
    /// the white and black keys either side are laid in the lock's frame at the same pitch and height, so the
    /// seven read as part of one keyboard.
    /// </summary>
    /// <param name="lockAt">Where the piano's lock stands in the piano's frame, and its turn: the keys either side line up with it.</param>
    public static Model Piano(Vector3 lockAt, Quaternion lockTurn)
    {
        var m = new Model("Electric piano")
            .Rod(new Vector3(-0.45f, 0f, 0.15f), new Vector3(-0.45f, 0.78f, -0.15f), 0.04f, Ink)
            .Rod(new Vector3(-0.45f, 0f, -0.15f), new Vector3(-0.45f, 0.78f, 0.15f), 0.04f, Ink)
            .Rod(new Vector3(0.45f, 0f, 0.15f), new Vector3(0.45f, 0.78f, -0.15f), 0.04f, Ink)
            .Rod(new Vector3(0.45f, 0f, -0.15f), new Vector3(0.45f, 0.78f, 0.15f), 0.04f, Ink)
            .Bevelled(0f, 0.815f, 0.01f, 1.3f, 0.07f, 0.4f, 0.012f, PianoRed, surface: Surface.Plastic)
            .Bevelled(-0.62f, 0.88f, 0.01f, 0.06f, 0.13f, 0.4f, 0.012f, PianoRed, surface: Surface.Plastic)
            .Bevelled(0.62f, 0.88f, 0.01f, 0.06f, 0.13f, 0.4f, 0.012f, PianoRed, surface: Surface.Plastic)
            .Bevelled(0f, 0.87f, -0.13f, 1.18f, 0.06f, 0.14f, 0.01f, PianoRed, surface: Surface.Plastic)
            .Box(0f, 0.95f, -0.2f, 0.02f, 0.3f, 0.02f, Ink).As(Surface.Metal)
            .Box(0f, 1.2f, -0.15f, 0.52f, 0.34f, 0.02f, Ink, Pitch(-15f)).As(Surface.Plastic);
        void InFrame(Vector3 local, Vector3 size, Rgba colour, Surface surface) =>
            m.Cube(lockAt + Vector3.Transform(local, lockTurn), size, colour, lockTurn).As(surface);
        const float pitch = 0.06f;
        const float keyLength = 0.22f;
        const float relief = 0.03f;
        // The bed either side of the lock's housing, shaped like the housing (a face on a darker rim) so the two run on as one.
        foreach (var side in new[] { -1f, 1f })
        {
            InFrame(new Vector3(side * 0.42f, 0f, -0.025f), new Vector3(0.33f, 0.28f, 0.05f), KeyBed, Surface.Plastic);
            InFrame(new Vector3(side * 0.42f, 0f, -0.029f), new Vector3(0.33f, 0.31f, 0.05f), KeyBed.Scaled(0.6f), Surface.Plastic);
        }
        for (var k = -6; k <= 12; k++)
        {
            var x = (k - 3) * pitch;
            if (k is < 0 or > 6) InFrame(new Vector3(x, 0f, relief / 2f), new Vector3(pitch - 0.006f, keyLength, relief), Rgba.Hex(0xf7f5ee), Surface.Plastic);
            // A black key after C, D, F, G and A of every octave.
            var note = ((k % 7) + 7) % 7;
            if (k < 12 && note is 0 or 1 or 3 or 4 or 5)
            {
                InFrame(new Vector3(x + pitch / 2f, keyLength / 2f - 0.065f, relief + 0.012f), new Vector3(0.034f, 0.13f, 0.024f), Rgba.Hex(0x1c1c20), Surface.Plastic);
            }
        }
        return m;
    }

    public static Model PianoHood(bool open) =>
        open
            ? new Model("Piano hood open").Bevelled(0f, 1.02f, -0.2f, 1.22f, 0.22f, 0.03f, 0.008f, PianoRed.Scaled(0.85f), Pitch(-8f), Surface.Plastic)
            : new Model("Piano hood shut").Bevelled(0f, 0.96f, -0.07f, 1.22f, 0.12f, 0.24f, 0.012f, PianoRed.Scaled(0.85f), surface: Surface.Plastic);

    /// <summary>The desk: a top on legs, a pedestal cabinet on the right, monitor speakers and a laptop.</summary>
    public static Model Desk() => new Model("Desk")
        .Bevelled(0f, 0.735f, 0f, 1.5f, 0.04f, 0.7f, 0.012f, Wood)
        .Box(-0.7f, 0.36f, 0.3f, 0.05f, 0.72f, 0.05f, Ink)
        .Box(-0.7f, 0.36f, -0.3f, 0.05f, 0.72f, 0.05f, Ink)
        .Cabinet(0.45f, 0.05f, 0f, 0.5f, 0.66f, 0.7f, 0.03f, Teak)
        .Box(0.45f, 0.025f, 0f, 0.5f, 0.05f, 0.66f, Ink)
        .Bevelled(-0.65f, 0.88f, -0.2f, 0.16f, 0.25f, 0.16f, 0.012f, Ink, surface: Surface.Plastic)
        .Tube(-0.65f, 0.9f, -0.115f, 0.1f, 0.01f, Metal, Pitch(90f))
        .Bevelled(0.55f, 0.88f, -0.2f, 0.16f, 0.25f, 0.16f, 0.012f, Ink, surface: Surface.Plastic)
        .Tube(0.55f, 0.9f, -0.115f, 0.1f, 0.01f, Metal, Pitch(90f));

    public static readonly Swing DeskDoorSwing = DoorSwing(0.7f, 0.355f, false);

    public static Model DeskDoor(bool open)
    {
        var m = new Model("Desk door " + (open ? "open" : "shut")).Door(0.7f, 0.38f, 0.355f, 0.5f, 0.62f, 0.02f, Wood, false, open);
        return open ? m : m.LockMount(0.45f, 0.62f, 0.365f, new Vector2(0.57f, 0.19f), 0.8f, 0.004f);
    }

    /// <summary>The mixing console: a sloped desk of six empty fader slots and a row of knobs.</summary>
    public static Model FaderConsole()
    {
        var m = new Model("Fader console").Bevelled(0f, 0.04f, 0f, 0.9f, 0.08f, 0.45f, 0.01f, Rgba.Hex(0x3a3f4a), surface: Surface.Plastic);
        for (var i = 0; i < 6; i++)
        {
            var x = -0.3f + i * 0.12f;
            m.Box(x, 0.081f, 0.03f, 0.015f, 0.003f, 0.34f, Ink).Tube(x, 0.09f, -0.18f, 0.04f, 0.02f, Orange);
        }
        return m.Box(0.38f, 0.082f, 0f, 0.08f, 0.004f, 0.3f, Rgba.Hex(0x45d16a));
    }

    /// <summary>The sheet of music that appears on the piano's stand.</summary>
    public static Model MusicSheet() => new Model("Music sheet").Sheet(0f, 0f, 0.012f, 0.46f, 0.3f, ClueArt.MusicSheet, White);

    /// <summary>The whiteboard of takes with its marker tray.</summary>
    public static Model Whiteboard() => new Model("Whiteboard")
        .Bevelled(0f, 1.75f, 0f, 1.14f, 0.79f, 0.03f, 0.008f, Metal)
        .Sheet(0f, 1.75f, 0.017f, 1.1f, 0.75f, ClueArt.TakesWhiteboard, White)
        .Box(0f, 1.34f, 0.04f, 0.6f, 0.03f, 0.06f, Metal)
        .Box(-0.1f, 1.36f, 0.04f, 0.12f, 0.02f, 0.02f, Blue)
        .Box(0.1f, 1.36f, 0.04f, 0.12f, 0.02f, 0.02f, Red);

    /// <summary>
    /// The record player on its cabinet of records: a wooden plinth with the lock on its front, the platter with
    /// its rubber mat and spindle, the tone arm resting beside it on its post, and the speed and volume knobs.
    /// </summary>
    public static Model RecordPlayer()
    {
        var m = new Model("Record player")
            .Cabinet(0f, 0f, 0f, 0.72f, 0.55f, 0.38f, 0.03f, Teak)
            .Bevelled(0f, 0.655f, 0f, 0.72f, 0.21f, 0.38f, 0.012f, Wood)
            .Box(0f, 0.762f, 0f, 0.7f, 0.004f, 0.36f, Rgba.Hex(0x2e2a28)).As(Surface.Plastic)
            .Tube(-0.04f, 0.768f, 0f, 0.33f, 0.012f, Metal)
            .Tube(-0.04f, 0.7755f, 0f, 0.31f, 0.003f, Ink).As(Surface.Fabric)
            .Tube(-0.04f, 0.7745f, 0f, 0.012f, 0.007f, Metal)
            .Tube(0.22f, 0.78f, -0.11f, 0.07f, 0.03f, Metal)
            .Tube(0.22f, 0.8f, -0.11f, 0.03f, 0.03f, Ink).As(Surface.Metal);
        var pivot = new Vector3(0.22f, 0.81f, -0.11f);
        var elbow = new Vector3(0.2f, 0.8f, 0.06f);
        var head = new Vector3(0.13f, 0.795f, 0.12f);
        m.Rod(pivot, elbow, 0.012f, Metal).As(Surface.Metal).Rod(elbow, head, 0.012f, Metal).As(Surface.Metal)
         .Box(head.X - 0.01f, head.Y - 0.005f, head.Z + 0.01f, 0.03f, 0.012f, 0.045f, Ink, Yaw(-35f)).As(Surface.Plastic)
         .Box(0.22f, 0.81f, -0.17f, 0.04f, 0.03f, 0.04f, Ink).As(Surface.Metal)
         .Tube(0.24f, 0.78f, 0.1f, 0.03f, 0.012f, Metal).As(Surface.Metal)
         .Tube(0.3f, 0.777f, 0.13f, 0.04f, 0.025f, Metal).Tube(0.3f, 0.777f, 0.05f, 0.04f, 0.025f, Metal);
        Rgba[] spines = { Red, Yellow, Blue, Teal, Orange, White, Coral, Navy };
        for (var i = 0; i < spines.Length; i++) m.Box(-0.28f + i * 0.075f, 0.28f, 0f, 0.02f, 0.46f, 0.32f, spines[i]);
        return m;
    }

    /// <summary>The smoked dust cover over the turntable, shut or tipped back on its hinges.</summary>
    public static Model DustCover(bool open)
    {
        var m = new Model("Dust cover " + (open ? "open" : "shut"));
        var hinge = new Vector3(0f, 0.764f, -0.19f);
        var turn = open ? Pitch(-100f) : Quaternion.Identity;
        var smoke = Rgba.Hex(0x5a5f6a);
        void Pane(Vector3 centre, Vector3 size) => m.Cube(hinge + Vector3.Transform(centre - hinge, turn), size, smoke, turn).As(Surface.Glass);
        Pane(new Vector3(0f, 0.904f, 0f), new Vector3(0.7f, 0.008f, 0.37f));
        Pane(new Vector3(0f, 0.834f, 0.181f), new Vector3(0.7f, 0.132f, 0.008f));
        Pane(new Vector3(0f, 0.834f, -0.181f), new Vector3(0.7f, 0.132f, 0.008f));
        Pane(new Vector3(-0.346f, 0.834f, 0f), new Vector3(0.008f, 0.132f, 0.354f));
        Pane(new Vector3(0.346f, 0.834f, 0f), new Vector3(0.008f, 0.132f, 0.354f));
        return m;
    }

    /// <summary>The record's sleeve lying on the platter.</summary>
    public static Model RecordSleeve() => new Model("Record sleeve").Sheet(0f, 0f, 0f, 0.3f, 0.3f, ClueArt.RecordSleeve, White);

    /// <summary>Six surfboards against the wall, short, long, middle, short, middle and long.</summary>
    public static Model Surfboards()
    {
        var lengths = Clues.Surfboards;
        Rgba[] colours = { Yellow, Teal, Coral, White, Orange, Blue };
        var m = new Model("Surfboards").Box(0f, 1.1f, 0.03f, 1.9f, 0.05f, 0.06f, DarkWood);
        for (var i = 0; i < lengths.Length; i++)
        {
            var x = -0.75f + i * 0.3f;
            var length = 0.9f + 0.4f * lengths[i];
            m.Blob(x, length / 2f + 0.02f, 0.12f, 0.24f, length, 0.05f, colours[i]);
            m.Box(x, length / 2f + 0.02f, 0.147f, 0.025f, length * 0.85f, 0.005f, Ink);
        }
        return m;
    }

    /// <summary>The flight case: an open-fronted black box with metal corners and the lock plate on top.</summary>
    public static Model RackCase()
    {
        var m = new Model("Rack case").Cabinet(0f, 0f, 0f, 0.6f, 0.5f, 0.45f, 0.03f, Ink, Rgba.Hex(0x34373f));
        foreach (var (x, y) in new[] { (-0.29f, 0.02f), (0.29f, 0.02f), (-0.29f, 0.48f), (0.29f, 0.48f) }) m.Box(x, y, 0.2f, 0.05f, 0.05f, 0.08f, Metal);
        return m.Bevelled(0f, 0.5015f, 0.05f, 0.51f, 0.003f, 0.35f, 0.001f, Rgba.Hex(0xc9a24a), surface: Surface.Metal);
    }

    /// <summary>The front cover that shuts the rack case until its lock is solved.</summary>
    public static Model RackCaseCover() => new Model("Rack case cover")
        .Box(0f, 0.25f, 0.235f, 0.6f, 0.5f, 0.03f, Rgba.Hex(0x2b2f3a))
        .Box(0f, 0.25f, 0.252f, 0.5f, 0.04f, 0.01f, Metal)
        .Box(-0.2f, 0.42f, 0.252f, 0.06f, 0.04f, 0.02f, Metal)
        .Box(0.2f, 0.42f, 0.252f, 0.06f, 0.04f, 0.02f, Metal);

    public static Model LedMeter() => new Model("LED meter").Sheet(0f, 0f, 0f, 0.48f, 0.38f, ClueArt.LedMeter, White);
}
