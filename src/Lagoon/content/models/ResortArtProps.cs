using System.Numerics;
using Lagoon.Content.Pictures;
using Lagoon.Engine;
using Lagoon.Scenes.Main.Resort;
using static Lagoon.Content.Models.ResortArt;

namespace Lagoon.Content.Models;

/// <summary>The things of the balcony, the pool terrace and the studio, each in its place's frame.</summary>
public static class ResortArtProps
{
    /// <summary>The sea chest's green paint; the garden fence is painted the same.</summary>
    public static readonly Rgba ChestGreen = Rgba.Hex(0x3f8f83);

    public static Model Chest() => new Model("Chest")
        .Tray(0f, 0f, 0f, 0.9f, 0.38f, 0.5f, 0.03f, ChestGreen, Rgba.Hex(0x24433e))
        .Box(-0.3f, 0.19f, 0.252f, 0.05f, 0.38f, 0.01f, White)
        .Box(0.3f, 0.19f, 0.252f, 0.05f, 0.38f, 0.01f, White)
        .Box(-0.46f, 0.2f, 0f, 0.04f, 0.06f, 0.2f, Ink)
        .Box(0.46f, 0.2f, 0f, 0.04f, 0.06f, 0.2f, Ink)
        .LockPlate(0f, 0.32f, 0.257f, 0.36f, 0.07f, 5);

    public static Model ChestLid(bool open)
    {
        var m = new Model("Chest lid " + (open ? "open" : "shut")).Lid(0.38f, 0f, 0.92f, 0.52f, 0.17f, ChestGreen.Scaled(1.08f), open);
        if (open) return m;
        return m.Box(-0.3f, 0.465f, 0f, 0.05f, 0.175f, 0.53f, White).Box(0.3f, 0.465f, 0f, 0.05f, 0.175f, 0.53f, White);
    }

    /// <summary>A round café table on one foot, with a folding chair.</summary>
    public static Model BalconyTable() => new Model("Balcony table")
        .Tube(0f, 0.705f, 0f, 0.8f, 0.03f, White)
        .Tube(0f, 0.36f, 0f, 0.06f, 0.7f, Metal)
        .Tube(0f, 0.02f, 0f, 0.4f, 0.04f, Metal)
        .Box(0f, 0.45f, -0.7f, 0.42f, 0.04f, 0.42f, Teal)
        .Box(0f, 0.72f, -0.9f, 0.42f, 0.5f, 0.04f, Teal)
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
            m.Box(x, 0.3f, 0.15f, 0.62f, 0.08f, 1.5f, White)
             .Box(x - 0.27f, 0.14f, 0.8f, 0.05f, 0.28f, 0.05f, Metal)
             .Box(x + 0.27f, 0.14f, 0.8f, 0.05f, 0.28f, 0.05f, Metal)
             .Box(x - 0.27f, 0.14f, -0.5f, 0.05f, 0.28f, 0.05f, Metal)
             .Box(x + 0.27f, 0.14f, -0.5f, 0.05f, 0.28f, 0.05f, Metal)
             .Box(x, 0.62f, -0.72f, 0.62f, 0.7f, 0.07f, White, Pitch(-25f))
             .Sheet(x, 0.66f, -0.66f, 0.5f, 0.56f, ClueArt.Towel((StrokeMark)(towels[i] - 1)), White, Pitch(-25f));
        }
        return m;
    }

    /// <summary>The suitcase on its luggage stand: the bottom shell with the lock plate; the lid is separate.</summary>
    public static Model Suitcase() => new Model("Suitcase")
        .Box(-0.3f, 0.22f, 0.18f, 0.03f, 0.44f, 0.03f, DarkWood)
        .Box(0.3f, 0.22f, 0.18f, 0.03f, 0.44f, 0.03f, DarkWood)
        .Box(-0.3f, 0.22f, -0.18f, 0.03f, 0.44f, 0.03f, DarkWood)
        .Box(0.3f, 0.22f, -0.18f, 0.03f, 0.44f, 0.03f, DarkWood)
        .Box(0f, 0.44f, 0f, 0.66f, 0.02f, 0.42f, Teak)
        .Tray(0f, 0.45f, 0f, 0.75f, 0.12f, 0.5f, 0.012f, Rgba.Hex(0x8a4b2f), Rgba.Hex(0xc9b49a))
        .LockPlate(0f, 0.51f, 0.257f, 0.42f, 0.06f, 6);

    public static Model SuitcaseLid(bool open)
    {
        var m = new Model("Suitcase lid " + (open ? "open" : "shut")).Lid(0.57f, 0f, 0.76f, 0.51f, 0.12f, Rgba.Hex(0x8a4b2f).Scaled(1.1f), open);
        return open ? m : m.Box(0f, 0.63f, 0.258f, 0.2f, 0.03f, 0.03f, Ink).Box(-0.2f, 0.69f, 0f, 0.06f, 0.005f, 0.52f, Gold).Box(0.2f, 0.69f, 0f, 0.06f, 0.005f, 0.52f, Gold);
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
        return m.LockPlate(0f, 0.146f, 0f, 0.36f, 0.07f, 5, FaceUp);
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

    /// <summary>The open clam: the lower half with the four pearls lying in it, seen once the closed clam is gone.</summary>
    public static Model OpenClam() => new Model("Open clam")
        .Blob(0f, 0.93f, 0f, 0.8f, 0.2f, 0.6f, Rgba.Hex(0xd9b8a8))
        .Sheet(0f, 1.033f, 0f, 0.62f, 0.44f, ClueArt.ShellPearls, White, FaceUp)
        .Blob(0f, 1.2f, -0.36f, 0.8f, 0.5f, 0.14f, Rgba.Hex(0xd9b8a8));

    /// <summary>The clam shut tight around the pearls.</summary>
    public static Model ClosedClam()
    {
        var m = new Model("Closed clam").Blob(0f, 1.0f, 0f, 0.86f, 0.38f, 0.66f, Rgba.Hex(0xc9a898));
        for (var i = -2; i <= 2; i++) m.Box(i * 0.15f, 1.02f, 0.05f, 0.05f, 0.36f, 0.58f, Rgba.Hex(0xb8968a), Roll(i * 8f));
        return m.Box(0f, 1.0f, 0.33f, 0.8f, 0.02f, 0.02f, Ink);
    }

    /// <summary>The guitar case on a bench: the black case body with the guitar in it; the lid is separate.</summary>
    public static Model GuitarCase()
    {
        var m = new Model("Guitar case")
            .Box(0f, 0.42f, 0f, 1.3f, 0.06f, 0.45f, Teak)
            .Box(-0.55f, 0.2f, 0f, 0.06f, 0.4f, 0.4f, Teak)
            .Box(0.55f, 0.2f, 0f, 0.06f, 0.4f, 0.4f, Teak)
            .Tray(0f, 0.45f, 0f, 1.1f, 0.1f, 0.42f, 0.015f, Ink, Rgba.Hex(0x7a2a4a))
            .Blob(-0.22f, 0.5f, 0f, 0.42f, 0.06f, 0.34f, Rgba.Hex(0xe08a2a))
            .Blob(0.06f, 0.5f, 0f, 0.3f, 0.06f, 0.27f, Rgba.Hex(0xe08a2a))
            .Tube(-0.15f, 0.534f, 0f, 0.08f, 0.005f, Ink)
            .Box(0.35f, 0.51f, 0f, 0.4f, 0.03f, 0.06f, DarkWood)
            .Box(0.5f, 0.515f, 0f, 0.1f, 0.03f, 0.09f, Ink)
            .LockPlate(0f, 0.5f, 0.218f, 0.3f, 0.06f, 4);
        var stickers = Clues.GuitarStickers;
        for (var i = 0; i < stickers.Length; i++)
        {
            var x = -0.36f + i * 0.12f;
            m.Sheet(x, 0.534f, 0.08f, 0.1f, 0.1f, ClueArt.ColourSticker(ClueArtMarks.StudioColours[stickers[i]]), White, FaceUp);
        }
        return m;
    }

    public static Model GuitarCaseLid(bool open) =>
        new Model("Guitar case lid " + (open ? "open" : "shut")).Lid(0.55f, 0f, 1.12f, 0.43f, 0.07f, Ink.Scaled(1.3f), open);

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
    public static Model Piano()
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
        var frame = ResortLayout.Studio.PianoLock;
        void InFrame(Vector3 local, Vector3 size, Rgba colour, Surface surface) =>
            m.Cube(frame.Offset + Vector3.Transform(local, frame.Rotation), size, colour, frame.Rotation).As(surface);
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
        return open ? m : m.LockMount(0.45f, 0.62f, 0.365f, new Vector2(0.53f, 0.15f), 0.8f, 0.004f);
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
