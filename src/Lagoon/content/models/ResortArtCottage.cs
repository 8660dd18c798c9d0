using System.Numerics;
using Lagoon.Content.Pictures;
using Lagoon.Engine;
using static Lagoon.Content.Models.ResortArt;

namespace Lagoon.Content.Models;

/// <summary>The furniture of the cottage and its back room, each in its place's frame.</summary>
public static class ResortArtCottage
{
    /// <summary>The low TV cabinet: a speaker on each side and a middle compartment behind a drop-down flap.</summary>
    public static Model TVBoard()
    {
        var m = new Model("TV board")
            .Cabinet(0f, 0.06f, -0.015f, 0.72f, 0.48f, 0.47f, 0.03f, Teak)
            .Bevelled(-0.64f, 0.3f, 0f, 0.58f, 0.48f, 0.5f, 0.012f, Teak)
            .Bevelled(0.64f, 0.3f, 0f, 0.58f, 0.48f, 0.5f, 0.012f, Teak)
            .Bevelled(0f, 0.555f, 0f, 1.94f, 0.03f, 0.52f, 0.01f, Wood);
        foreach (var x in new[] { -0.64f, 0.64f })
        {
            m.Tube(x, 0.3f, 0.252f, 0.3f, 0.01f, Ink, Pitch(90f)).Tube(x, 0.3f, 0.256f, 0.12f, 0.01f, Metal, Pitch(90f));
        }
        foreach (var x in new[] { -0.9f, 0.9f })
        {
            m.Box(x, 0.03f, 0.2f, 0.06f, 0.06f, 0.06f, DarkWood).Box(x, 0.03f, -0.2f, 0.06f, 0.06f, 0.06f, DarkWood);
        }
        return m;
    }

    public static readonly Swing TVBoardFlapSwing = FlapSwing(0f, 0.09f, 0.225f);

    public static Model TVBoardFlap(bool open)
    {
        var m = new Model("TV board flap " + (open ? "open" : "shut")).Flap(0f, 0.09f, 0.225f, 0.66f, 0.42f, 0.02f, Wood, open);
        return open ? m : m.LockMount(0f, 0.3f, 0.235f, new Vector2(0.67f, 0.19f), thickness: 0.008f);
    }

    /// <summary>A flat TV on a foot; its screen is dark until something lights it.</summary>
    public static Model TV() => new Model("TV")
        .Bevelled(0f, 0.015f, 0f, 0.4f, 0.03f, 0.22f, 0.008f, Ink, surface: Surface.Plastic)
        .Box(0f, 0.1f, 0f, 0.06f, 0.16f, 0.04f, Ink).As(Surface.Metal)
        .Bevelled(0f, 0.55f, 0f, 1.3f, 0.78f, 0.06f, 0.012f, Ink, surface: Surface.Plastic)
        .Sheet(0f, 0.55f, 0.031f, 1.22f, 0.7f, null, DarkScreen)
        .Box(0.55f, 0.19f, 0.03f, 0.04f, 0.01f, 0.01f, Rgba.Hex(0xe0412f));

    /// <summary>A lit TV picture in the frame of the screen's place.</summary>
    public static Model TVPicture(Picture picture) => new Model(picture.Name).Sheet(0f, 0f, 0f, 1.2f, 0.68f, picture, White);

    /// <summary>The game console and the cradle its pad rests on, tipped towards the player.</summary>
    public static Model GameConsole() => new Model("Game console")
        .Bevelled(0f, 0.035f, -0.06f, 0.32f, 0.07f, 0.22f, 0.01f, White, surface: Surface.Plastic)
        .Box(0.11f, 0.071f, 0.05f, 0.05f, 0.004f, 0.01f, Teal)
        .Box(0f, 0.1f, 0.17f, 0.3f, 0.17f, 0.03f, Rgba.Hex(0x5b6270), Pitch(-50f)).As(Surface.Plastic)
        .Box(0f, 0.02f, 0.17f, 0.32f, 0.04f, 0.16f, Rgba.Hex(0x5b6270)).As(Surface.Plastic);

    /// <summary>A wicker basket with its lid tied down by a rope.</summary>
    public static Model BasketClosed()
    {
        var m = BasketBody("Basket tied")
            .Tube(0f, 0.46f, 0f, 0.64f, 0.05f, Wicker.Scaled(0.9f))
            .Tube(0f, 0.495f, 0f, 0.03f, 0.64f, Rope, Roll(90f))
            .Tube(0f, 0.495f, 0f, 0.03f, 0.64f, Rope, Pitch(90f))
            .Blob(0f, 0.505f, 0f, 0.08f, 0.05f, 0.08f, Rope);
        // The rope runs down the basket's sides lying on its wicker: over the lid's rim, then on the hoops below.
        foreach (var yaw in new[] { 0f, 90f, 180f, 270f })
        {
            var side = Vector3.Transform(Vector3.UnitX, Yaw(yaw));
            m.Tube(side.X * 0.33f, 0.47f, side.Z * 0.33f, 0.03f, 0.07f, Rope)
             .Tube(side.X * 0.318f, 0.27f, side.Z * 0.318f, 0.025f, 0.34f, Rope);
        }
        return m;
    }

    /// <summary>The basket with its rope cut: the lid leans against its side and the inside shows.</summary>
    public static Model BasketOpen() => BasketBody("Basket cut open")
        .Tube(0f, 0.421f, 0f, 0.54f, 0.005f, DarkWood)
        .Tube(0.45f, 0.3f, 0.05f, 0.64f, 0.05f, Wicker.Scaled(0.9f), Roll(80f))
        .Box(0.3f, 0.05f, 0.3f, 0.2f, 0.02f, 0.04f, Rope, Yaw(30f))
        .Box(-0.32f, 0.03f, 0.25f, 0.18f, 0.02f, 0.04f, Rope, Yaw(-20f));

    private static Model BasketBody(string name)
    {
        var m = new Model(name).Tube(0f, 0.21f, 0f, 0.6f, 0.42f, Wicker);
        for (var i = 0; i < 4; i++) m.Tube(0f, 0.06f + i * 0.1f, 0f, 0.615f, 0.025f, Wicker.Scaled(0.8f));
        // A rim of short staves above the top keeps what lies inside out of sight from the side.
        for (var i = 0; i < 12; i++)
        {
            var a = i * 30f;
            var d = Vector3.Transform(new Vector3(0f, 0f, 0.295f), Yaw(a));
            m.Box(d.X, 0.44f, d.Z, 0.17f, 0.05f, 0.03f, Wicker.Scaled(0.85f), Yaw(a));
        }
        return m;
    }

    /// <summary>The side table: a small cabinet under a wide top.</summary>
    public static Model SideTable() => new Model("Side table")
        .Cabinet(0f, 0.04f, 0f, 0.6f, 0.52f, 0.58f, 0.03f, Teak)
        .Bevelled(0f, 0.58f, 0f, 0.66f, 0.04f, 0.64f, 0.012f, Wood)
        .Box(-0.27f, 0.02f, 0.25f, 0.05f, 0.04f, 0.05f, DarkWood)
        .Box(0.27f, 0.02f, 0.25f, 0.05f, 0.04f, 0.05f, DarkWood)
        .Box(-0.27f, 0.02f, -0.25f, 0.05f, 0.04f, 0.05f, DarkWood)
        .Box(0.27f, 0.02f, -0.25f, 0.05f, 0.04f, 0.05f, DarkWood)
        .Tube(0.22f, 0.66f, -0.2f, 0.1f, 0.12f, Coral).As(Surface.Plastic)
        .Blob(0.22f, 0.76f, -0.2f, 0.14f, 0.12f, 0.14f, Leaf);

    public static readonly Swing SideTableDoorSwing = DoorSwing(-0.27f, 0.295f, true);

    public static Model SideTableDoor(bool open)
    {
        var m = new Model("Side table door " + (open ? "open" : "shut")).Door(-0.27f, 0.3f, 0.295f, 0.54f, 0.46f, 0.02f, Wood, true, open, 0.12f);
        return open ? m : m.LockMount(0f, 0.34f, 0.305f, new Vector2(0.47f, 0.33f), thickness: 0.004f);
    }

    /// <summary>The small red lacquer box with a gold star: a tray with a lock plate on its front.</summary>
    public static Model SmallBox() => new Model("Small box")
        .Tray(0f, 0f, 0f, 0.32f, 0.12f, 0.22f, 0.012f, Lacquer, Rgba.Hex(0x5a1014))
        .Box(0f, 0.118f, 0f, 0.325f, 0.006f, 0.225f, Gold)
        .LockMount(0f, 0.065f, 0.11f, new Vector2(0.57f, 0.19f), 0.5f, 0.004f);

    public static Model SmallBoxLid(bool open)
    {
        var m = new Model("Small box lid " + (open ? "open" : "shut")).Lid(0.12f, 0f, 0.33f, 0.23f, 0.035f, Lacquer, open);
        return open ? m : m.Sheet(0f, 0.1565f, 0f, 0.1f, 0.1f, Star, Lacquer, FaceUp);
    }

    /// <summary>A five-pointed gold star on red, the small box's sign.</summary>
    public static readonly Picture Star = MakeStar();

    private static Picture MakeStar()
    {
        var p = new Picture("Gold star").Rect(0, 0, 1, 1, Lacquer);
        var c = new Vector2(0.5f, 0.52f);
        for (var i = 0; i < 5; i++)
        {
            var a = -MathF.PI / 2f + i * MathF.Tau / 5f;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
            var side = new Vector2(-d.Y, d.X) * 0.13f;
            p.Triangle(c + side, c - side, c + d * 0.46f, Gold);
        }
        return p.Circle(c.X, c.Y, 0.18f, Gold);
    }

    /// <summary>The wardrobe: an empty cabinet with a shelf, a rail and a cornice.</summary>
    public static Model Closet() => new Model("Closet")
        .Cabinet(0f, 0f, 0f, 1.2f, 2.2f, 0.6f, 0.04f, Teak, Rgba.Hex(0x6b4a2d))
        .Box(0f, 1.7f, 0f, 1.12f, 0.03f, 0.52f, Teak)
        .Tube(0f, 1.55f, 0f, 0.03f, 1.1f, Metal, Roll(90f))
        .Bevelled(0f, 2.23f, 0.01f, 1.28f, 0.06f, 0.64f, 0.015f, DarkWood)
        .Box(-0.3f, 1.2f, -0.05f, 0.02f, 0.35f, 0.4f, Rgba.Hex(0xe8e2d0)).As(Surface.Fabric)
        .Box(0.2f, 1.15f, -0.05f, 0.02f, 0.45f, 0.4f, Rgba.Hex(0x8fb3c9)).As(Surface.Fabric);

    /// <summary>
    /// The closet's wide left door, which carries the lock in the middle of the front; the narrow right door
    /// leaves it room, so the plate never reaches past the left door's edge when it swings open.
    /// </summary>
    public static readonly Swing ClosetLeftDoorSwing = DoorSwing(-0.58f, 0.31f, true);

    public static Model ClosetDoors(bool open)
    {
        var m = new Model("Closet doors " + (open ? "open" : "shut"));
        if (open) return m.Door(-0.58f, 1.1f, 0.31f, 0.895f, 2.12f, 0.025f, Wood, true, true).Door(0.58f, 1.1f, 0.31f, 0.265f, 2.12f, 0.025f, Wood, false, true);
        // Shut: each door a framed panel, the handles below the lock so they never poke through its housing.
        foreach (var (x, w) in new[] { (-0.1325f, 0.895f), (0.4475f, 0.265f) })
        {
            m.Bevelled(x, 1.1f, 0.31f, w - 0.004f, 2.12f, 0.025f, 0.006f, Wood)
             .Box(x, 1.66f, 0.325f, w - 0.14f, 0.72f, 0.006f, Wood.Scaled(0.93f))
             .Box(x, 0.5f, 0.325f, w - 0.14f, 0.62f, 0.006f, Wood.Scaled(0.93f));
        }
        return m.Box(0.3f, 0.92f, 0.335f, 0.025f, 0.16f, 0.02f, Gold).As(Surface.Metal).Box(0.345f, 0.92f, 0.335f, 0.025f, 0.16f, 0.02f, Gold).As(Surface.Metal)
            .LockMount(0f, 1.15f, 0.3225f, new Vector2(0.57f, 0.19f));
    }

    /// <summary>The red metal tool box: a tray with a handle bracket and a lock plate on its front.</summary>
    public static Model ToolBox() => new Model("Tool box")
        .Tray(0f, 0f, 0f, 0.5f, 0.2f, 0.26f, 0.015f, Red, Rgba.Hex(0x4a1a18))
        .LockMount(0f, 0.12f, 0.13f, new Vector2(0.67f, 0.19f), 0.6f, 0.004f);

    public static Model ToolBoxLid(bool open)
    {
        var m = new Model("Tool box lid " + (open ? "open" : "shut")).Lid(0.2f, 0f, 0.52f, 0.27f, 0.04f, Red.Scaled(0.9f), open);
        return open ? m : m.Box(0f, 0.265f, 0f, 0.24f, 0.03f, 0.03f, Ink);
    }

    /// <summary>The sideboard: two compartments, each behind its own door, under a top with a lamp and a shell.</summary>
    public static Model Cupboard() => new Model("Cupboard")
        .Cabinet(-0.35f, 0f, 0f, 0.7f, 0.95f, 0.5f, 0.03f, Teak)
        .Cabinet(0.35f, 0f, 0f, 0.7f, 0.95f, 0.5f, 0.03f, Teak)
        .Bevelled(0f, 0.965f, 0f, 1.44f, 0.03f, 0.54f, 0.01f, Wood)
        .Tube(-0.45f, 1.05f, -0.05f, 0.16f, 0.14f, Teal)
        .Spike(-0.45f, 1.3f, -0.05f, 0.34f, 0.22f, White).As(Surface.Lamp)
        .Tube(-0.45f, 1.16f, -0.05f, 0.015f, 0.1f, Ink)
        .Blob(0.4f, 1.02f, 0f, 0.16f, 0.08f, 0.12f, Rgba.Hex(0xf3d2c1));

    public static readonly Swing CupboardLeftDoorSwing = DoorSwing(-0.68f, 0.255f, true);

    public static Model CupboardLeftDoor(bool open) =>
        new Model("Cupboard left door " + (open ? "open" : "shut")).Door(-0.68f, 0.48f, 0.255f, 0.66f, 0.86f, 0.02f, Wood, true, open);

    public static Model CupboardRightDoor(bool open) =>
        new Model("Cupboard right door " + (open ? "open" : "shut")).Door(0.68f, 0.48f, 0.255f, 0.66f, 0.86f, 0.02f, Wood, false, open);

    /// <summary>The four screws that hold the right door shut.</summary>
    public static Model Screws()
    {
        var m = new Model("Screws");
        foreach (var (x, y) in new[] { (-0.26f, 0.36f), (0.26f, 0.36f), (-0.26f, -0.36f), (0.26f, -0.36f) })
        {
            m.Tube(x, y, 0.012f, 0.05f, 0.012f, Metal, Pitch(90f)).Box(x, y, 0.02f, 0.035f, 0.006f, 0.004f, Ink);
        }
        return m;
    }

    /// <summary>A rolled pool towel lying with its end to the front, showing its colour mark.</summary>
    public static Model TowelRoll(Rgba colour, Picture mark) => new Model("Towel roll")
        .Tube(0f, 0.05f, 0f, 0.1f, 0.36f, colour, Pitch(90f)).As(Surface.Fabric)
        .Sheet(0f, 0.05f, 0.181f, 0.09f, 0.09f, mark, White);

    /// <summary>The glass door to the balcony, shut in its frame.</summary>
    public static Model BalconyDoorFrame() => new Model("Balcony door frame")
        .Box(-0.72f, 1.1f, 0f, 0.06f, 2.2f, 0.24f, White)
        .Box(0.72f, 1.1f, 0f, 0.06f, 2.2f, 0.24f, White)
        .Box(0f, 2.22f, 0f, 1.5f, 0.06f, 0.24f, White)
        .Box(0f, 0.01f, 0f, 1.5f, 0.02f, 0.24f, Stone)
        .LockMount(-1.05f, 1.25f, 0.1f, new Vector2(0.57f, 0.33f), thickness: 0.005f);

    public static Model BalconyDoorLeaf(bool open)
    {
        var m = new Model("Balcony door " + (open ? "open" : "shut"));
        if (open)
        {
            return m.Box(0.72f, 1.1f, 0.8f, 0.06f, 2.1f, 1.38f, White).Sheet(0.685f, 1.15f, 0.8f, 1.2f, 1.8f, WindowPane, White, Yaw(-90f));
        }
        return m.Box(0f, 1.1f, 0f, 1.38f, 2.1f, 0.05f, White)
            .Sheet(0f, 1.15f, 0.03f, 1.2f, 1.8f, WindowPane, White)
            .Box(0.55f, 1.05f, 0.05f, 0.04f, 0.18f, 0.04f, Gold);
    }

    /// <summary>The frame of the sliding glass door to the pool, with its three-button lock plate on the wall.</summary>
    public static Model PoolDoorFrame() => new Model("Pool door frame")
        .Box(-1.22f, 1.2f, 0f, 0.06f, 2.4f, 0.24f, White)
        .Box(1.22f, 1.2f, 0f, 0.06f, 2.4f, 0.24f, White)
        .Box(0f, 2.42f, 0f, 2.5f, 0.06f, 0.24f, White)
        .Box(0f, 0.01f, 0f, 2.5f, 0.02f, 0.24f, Metal)
        .LockMount(1.65f, 1.25f, 0.1f, new Vector2(0.39f, 0.19f), thickness: 0.005f);

    public static Model PoolDoorPanes(bool open)
    {
        var m = new Model("Pool door " + (open ? "open" : "shut"));
        if (open)
        {
            return m.Box(-0.62f, 1.2f, -0.06f, 1.2f, 2.36f, 0.04f, Metal).Sheet(-0.62f, 1.2f, -0.035f, 1.1f, 2.26f, WindowPane, White)
                .Box(-0.58f, 1.2f, 0.0f, 1.2f, 2.36f, 0.04f, Metal).Sheet(-0.58f, 1.2f, 0.025f, 1.1f, 2.26f, WindowPane, White);
        }
        return m.Box(-0.6f, 1.2f, -0.02f, 1.2f, 2.36f, 0.04f, Metal).Sheet(-0.6f, 1.2f, 0.005f, 1.1f, 2.26f, WindowPane, White)
            .Box(0.6f, 1.2f, 0.02f, 1.2f, 2.36f, 0.04f, Metal).Sheet(0.6f, 1.2f, 0.045f, 1.1f, 2.26f, WindowPane, White)
            .Box(0.08f, 1.15f, 0.05f, 0.03f, 0.3f, 0.03f, Ink);
    }

    /// <summary>The frame of the back-room door.</summary>
    public static Model CottageDoorFrame() => new Model("Back-room door frame")
        .Bevelled(-0.525f, 1.05f, 0f, 0.09f, 2.1f, 0.24f, 0.01f, DarkWood)
        .Bevelled(0.525f, 1.05f, 0f, 0.09f, 2.1f, 0.24f, 0.01f, DarkWood)
        .Bevelled(0f, 2.125f, 0f, 1.14f, 0.09f, 0.24f, 0.01f, DarkWood);

    public static Model CottageDoorLeaf(bool open)
    {
        var m = new Model("Back-room door " + (open ? "open" : "shut"));
        if (open) return m.Box(-0.5f, 1.02f, -0.52f, 0.04f, 2.0f, 0.98f, Wood).Box(-0.46f, 1.0f, -0.9f, 0.04f, 0.05f, 0.1f, Gold);
        return m.Box(0f, 1.02f, 0f, 0.98f, 2.0f, 0.05f, Wood)
            .Box(0f, 1.5f, 0.03f, 0.8f, 0.7f, 0.01f, Wood.Scaled(0.9f))
            .Box(0f, 0.55f, 0.03f, 0.8f, 0.7f, 0.01f, Wood.Scaled(0.9f))
            .Box(0.38f, 1.0f, 0.05f, 0.05f, 0.04f, 0.08f, Gold);
    }

    /// <summary>Three weathered planks nailed across the back-room door.</summary>
    public static Model Boards()
    {
        var m = new Model("Boards");
        foreach (var (y, tilt) in new[] { (0.55f, 12f), (0f, -10f), (-0.55f, 8f) })
        {
            m.Box(0f, y, 0f, 1.25f, 0.16f, 0.04f, Driftwood, Roll(tilt));
            m.Box(-0.5f, y - 0.1f * MathF.Sin(tilt * MathF.PI / 180f) * 5f, 0.025f, 0.03f, 0.03f, 0.01f, Metal);
            m.Box(0.5f, y + 0.1f * MathF.Sin(tilt * MathF.PI / 180f) * 5f, 0.025f, 0.03f, 0.03f, 0.01f, Metal);
        }
        return m;
    }

    /// <summary>The bookshelf: four open shelves; the middle one holds four stacks of 4, 7, 3 and 8 books.</summary>
    public static Model Bookshelf()
    {
        var m = new Model("Bookshelf").Cabinet(0f, 0f, 0f, 1.3f, 2.0f, 0.36f, 0.04f, Teak, Rgba.Hex(0xe9dcc0));
        foreach (var y in new[] { 0.5f, 1.0f, 1.5f }) m.Box(0f, y, 0f, 1.22f, 0.03f, 0.32f, Teak);
        foreach (var x in new[] { -0.3f, 0f, 0.3f }) m.Box(x, 1.25f, 0f, 0.025f, 0.47f, 0.32f, Teak);
        var stacks = Clues.BookStacks;
        Rgba[] covers = { Rgba.Hex(0x2f6fd6), Rgba.Hex(0xf2c62f), Rgba.Hex(0xd83a34), Rgba.Hex(0x3fa34d), Rgba.Hex(0xf7f7f2) };
        const float book = 0.045f;
        for (var s = 0; s < stacks.Length; s++)
        {
            var x = -0.45f + s * 0.3f;
            for (var b = 0; b < stacks[s]; b++)
            {
                var y = 1.015f + book * (b + 0.5f);
                m.Box(x + (b % 2 == 0 ? -0.01f : 0.01f), y, 0f, 0.22f, book * 0.86f, 0.2f, covers[(s + b) % covers.Length], Yaw(b % 3 * 3f - 3f));
            }
        }
        m.Blob(-0.4f, 1.62f, 0f, 0.2f, 0.2f, 0.2f, Rgba.Hex(0x5aa0d6)).Tube(-0.4f, 1.53f, 0f, 0.06f, 0.04f, Gold);
        m.Tube(0.35f, 1.62f, 0f, 0.12f, 0.22f, Coral).Box(0.05f, 1.6f, 0f, 0.2f, 0.17f, 0.03f, Rgba.Hex(0xd9c8a0));
        m.Box(-0.2f, 0.62f, 0f, 0.5f, 0.2f, 0.28f, Wicker).Box(0.35f, 0.58f, 0f, 0.4f, 0.12f, 0.25f, Rgba.Hex(0x8fb3c9));
        m.Box(0f, 0.12f, 0f, 1.1f, 0.16f, 0.28f, Rgba.Hex(0xcfc3a8));
        return m;
    }

    /// <summary>The painting in its place: the arrow picture on a low cabinet's wall, with the cabinet below.</summary>
    public static Model ArrowPainting() => new Model("Painting")
        .Bevelled(0f, 1.4f, -0.005f, 1.01f, 0.68f, 0.02f, 0.006f, Gold, surface: Surface.Wood)
        .Sheet(0f, 1.4f, 0.008f, 0.95f, 0.62f, ClueArt.ArrowPainting, White)
        .Cabinet(0f, 0f, 0.18f, 0.9f, 0.7f, 0.38f, 0.03f, Teak)
        .Bevelled(0f, 0.36f, 0.37f, 0.84f, 0.64f, 0.02f, 0.006f, Wood)
        .Blob(0.25f, 0.78f, 0.18f, 0.16f, 0.12f, 0.16f, Rgba.Hex(0xf3d2c1));

    /// <summary>A potted palm for the corner.</summary>
    public static Model PottedPalm()
    {
        var m = new Model("Potted palm").Tube(0f, 0.2f, 0f, 0.4f, 0.4f, Coral).As(Surface.Plastic).Tube(0f, 0.7f, 0f, 0.05f, 0.7f, Trunk);
        for (var i = 0; i < 6; i++) m.Box(0f, 1.05f, 0f, 0.08f, 0.02f, 0.8f, i % 2 == 0 ? Leaf : DarkLeaf, Yaw(i * 30f) * Pitch(-20f));
        return m;
    }

    /// <summary>The store room's shelf: four jars on the middle board, filled to the middle, a little, the top and the top.</summary>
    public static Model BackRoomShelf()
    {
        var m = new Model("Back-room shelf").Cabinet(0f, 0f, 0f, 1.6f, 1.9f, 0.4f, 0.04f, Driftwood, Rgba.Hex(0x8a7355));
        foreach (var y in new[] { 0.65f, 1.3f }) m.Box(0f, y, 0f, 1.52f, 0.03f, 0.36f, Driftwood);
        var levels = Clues.Jars;
        for (var i = 0; i < levels.Length; i++)
        {
            var x = -0.5f + i * 0.33f;
            const float bottom = 0.665f;
            const float height = 0.3f;
            var full = height * levels[i] / 3f;
            if (full > 0) m.Tube(x, bottom + full / 2f, 0f, 0.18f, full, Rgba.Hex(0xe08a2a));
            if (full < height) m.Tube(x, bottom + full + (height - full) / 2f, 0f, 0.18f, height - full, Rgba.Hex(0xdcecf0));
            m.Tube(x, bottom + height + 0.02f, 0f, 0.19f, 0.04f, Rgba.Hex(0x7a4e2d));
        }
        m.Box(-0.3f, 0.2f, 0f, 0.6f, 0.35f, 0.32f, Rgba.Hex(0xb59a6a)).Box(0.4f, 0.16f, 0f, 0.5f, 0.28f, 0.3f, Rgba.Hex(0x9b8a6a));
        m.Tube(0.45f, 1.45f, 0f, 0.3f, 0.25f, Metal).Box(-0.4f, 1.42f, 0f, 0.5f, 0.2f, 0.3f, Rgba.Hex(0xc7b48a));
        return m;
    }

    /// <summary>An old crate in the store room, with a fishing rod and a net beside it.</summary>
    public static Model Crate() => new Model("Crate")
        .Bevelled(0f, 0.25f, 0f, 0.6f, 0.5f, 0.5f, 0.015f, Driftwood)
        .Box(0f, 0.25f, 0.255f, 0.6f, 0.06f, 0.01f, DarkWood)
        .Box(0f, 0.1f, 0.255f, 0.6f, 0.06f, 0.01f, DarkWood)
        .Box(0f, 0.4f, 0.255f, 0.6f, 0.06f, 0.01f, DarkWood)
        .Blob(-0.55f, 0.2f, 0.1f, 0.4f, 0.4f, 0.4f, Rgba.Hex(0x9fb59a)).As(Surface.Fabric);
}
