using System.Numerics;
using Lagoon.Engine;
using static Lagoon.Content.Models.ResortArt;

namespace Lagoon.Content.Models;

/// <summary>The buildings and the ground they stand on, in world coordinates unless a place is named.</summary>
public static class ResortArtBuildings
{
    private const float FloorTop = 1.2f;
    private const float WallTop = 4.2f;

    /// <summary>
    /// The island, the sea around it, the lawns and the paving of the pool terrace. The dry sand ends where the
    /// beach starts to slope: the wet sand runs on from its edge down under the sea, one surface meeting the
    /// other at an angle, so no thin step of sand stands there to flicker as a broken line at a distance.
    /// </summary>
    public static Model Ground() => new Model("Ground")
        .Box(0f, -0.4f, 4.5f, 90f, 0.8f, 47f, Sand)
        .Box(0f, ShoreCentre.Y, ShoreCentre.Z, 90f, 0.4f, 8f, WetSand, Pitch(ShoreSlope))
        .Water(new Vector3(0f, -0.35f, 40f), new Vector3(600f, 0.1f, 600f), Sea)
        .Box(0f, -0.3f, 33f, 90f, 0.01f, 4f, Shallows)
        .Box(14f, 0.01f, 0f, 14f, 0.02f, 18f, Lawn)
        .Box(-1.5f, 0.01f, -7f, 30f, 0.02f, 8f, Lawn)
        .Box(2.5f, 0.015f, 11.5f, 16f, 0.03f, 11.6f, Stone);

    /// <summary>How steeply the wet sand runs down into the sea, in degrees.</summary>
    private const float ShoreSlope = 5.7f;

    /// <summary>The middle of the wet sand's slab, placed so its top's landward edge meets the dry sand's edge (z 28) at its height.</summary>
    private static readonly Vector3 ShoreCentre = new Vector3(0f, 0f, 28f) - Vector3.Transform(new Vector3(0f, 0.2f, -4f), Pitch(ShoreSlope));

    /// <summary>The cottage: plinth, floor, walls with the openings of its four doors and a window, ceiling and roof; its rug, skirting and lamps are <see cref="ResortArtDressing"/>.</summary>
    public static Model Cottage()
    {
        var m = new Model("Cottage")
            .Box(-1.5f, 0.55f, 0f, 10.2f, 1.1f, 6.2f, Stone)
            .Box(-1.5f, 1.15f, 0f, 10f, 0.1f, 6f, ResortArt.Floor)
            .Box(-1.5f, WallTop + 0.05f, 0f, 10.2f, 0.1f, 6.2f, White).As(Surface.Plaster);
        var mid = (FloorTop + WallTop) / 2f;
        const float height = WallTop - FloorTop;
        // North wall, with a window to the left of the TV.
        m.Box(-4.6f, mid, -3f, 4f, height, 0.2f, Wall)
         .Box(1.2f, mid, -3f, 4.8f, height, 0.2f, Wall)
         .Box(-1.9f, (FloorTop + 2.3f) / 2f, -3f, 1.4f, 2.3f - FloorTop, 0.2f, Wall)
         .Box(-1.9f, (3.3f + WallTop) / 2f, -3f, 1.4f, WallTop - 3.3f, 0.2f, Wall)
         .Sheet(-1.9f, 2.8f, -2.95f, 1.4f, 1.0f, WindowPane, White)
         .Box(-1.9f, 2.3f, -2.87f, 1.5f, 0.06f, 0.1f, Wood);
        // East wall, with the balcony door.
        m.Box(3.5f, mid, -1.9f, 0.2f, height, 2.4f, Wall)
         .Box(3.5f, mid, 1.9f, 0.2f, height, 2.4f, Wall)
         .Box(3.5f, (3.4f + WallTop) / 2f, 0f, 0.2f, WallTop - 3.4f, 1.4f, Wall);
        // South wall, with the pool door; the back room's part runs on to the west.
        m.Box(-3.9f, mid, 3f, 5.4f, height, 0.2f, Wall)
         .Box(2.4f, mid, 3f, 2.4f, height, 0.2f, Wall)
         .Box(0f, (3.6f + WallTop) / 2f, 3f, 2.4f, WallTop - 3.6f, 0.2f, Wall);
        // The wall between the living room and the back room, with the boarded door.
        m.Box(-3.5f, mid, -1.4f, 0.2f, height, 3.4f, Wall)
         .Box(-3.5f, mid, 2.2f, 0.2f, height, 1.8f, Wall)
         .Box(-3.5f, (3.3f + WallTop) / 2f, 0.8f, 0.2f, WallTop - 3.3f, 1f, Wall);
        m.Box(-6.5f, mid, 0f, 0.2f, height, 6.2f, WallShade);
        // A ceiling lamp.
        m.Tube(0f, 4.0f, 0f, 0.02f, 0.4f, Ink)
         .Spike(0f, 3.72f, 0f, 0.5f, 0.22f, Wicker).As(Surface.Lamp);
        // A low roof over the plinth's edge, seen from the garden and the beach.
        m.Box(-1.5f, WallTop + 0.35f, 0f, 10.8f, 0.5f, 6.8f, Roof, Roll(0f))
         .Box(-1.5f, WallTop + 0.9f, -1.6f, 10.8f, 0.15f, 3.6f, Roof, Pitch(-18f))
         .Box(-1.5f, WallTop + 0.9f, 1.6f, 10.8f, 0.15f, 3.6f, Roof, Pitch(18f));
        return m;
    }

    /// <summary>The store room behind the boarded door: dim walls and an old plank floor.</summary>
    public static Model BackRoom() => new Model("Back room")
        .Box(-5f, 1.205f, 0f, 2.8f, 0.01f, 5.8f, Rgba.Hex(0x9b7b55))
        .Tube(-5f, 3.9f, 0f, 0.16f, 0.2f, Yellow);

    /// <summary>The balcony deck on posts, with a see-through railing on its three open sides.</summary>
    public static Model Balcony()
    {
        var m = new Model("Balcony")
            .Box(5.8f, FloorTop - 0.05f, 0f, 4.4f, 0.1f, 6.2f, Wood)
            .Box(5.8f, FloorTop - 0.15f, 0f, 4.2f, 0.1f, 6f, DarkWood);
        foreach (var (x, z) in new[] { (4f, -2.9f), (7.9f, -2.9f), (4f, 2.9f), (7.9f, 2.9f), (7.9f, 0f) }) m.Box(x, FloorTop / 2f, z, 0.18f, FloorTop, 0.18f, DarkWood);
        for (var i = 0; i < 12; i++) m.Box(3.8f + i * 0.4f, FloorTop + 0.003f, 0f, 0.02f, 0.005f, 6.1f, Teak);
        const float top = FloorTop + 1.0f;
        m.Box(8f, top, 0f, 0.1f, 0.07f, 6.2f, White).Box(8f, FloorTop + 0.5f, 0f, 0.05f, 0.05f, 6.2f, White);
        m.Box(5.8f, top, -3.05f, 4.4f, 0.07f, 0.1f, White).Box(5.8f, top, 3.05f, 4.4f, 0.07f, 0.1f, White);
        for (var z = -3f; z <= 3.01f; z += 0.6f) m.Box(8f, FloorTop + 0.5f, z, 0.05f, 1f, 0.05f, White);
        for (var x = 3.8f; x <= 8.01f; x += 0.6f)
        {
            m.Box(x, FloorTop + 0.5f, -3.05f, 0.05f, 1f, 0.05f, White);
            m.Box(x, FloorTop + 0.5f, 3.05f, 0.05f, 1f, 0.05f, White);
        }
        return m;
    }

    /// <summary>The landing outside the pool door and the steps down to the terrace.</summary>
    public static Model PoolSteps()
    {
        var m = new Model("Pool steps").Box(0f, FloorTop / 2f, 3.85f, 3.2f, FloorTop, 1.5f, Stone);
        for (var i = 0; i < 4; i++)
        {
            var h = FloorTop * (3 - i) / 4f;
            m.Box(0f, h / 2f, 4.8f + i * 0.4f, 2.6f, h, 0.4f, i % 2 == 0 ? Stone : WallShade);
        }
        return m;
    }

    /// <summary>The pool basin in the pool's place: water inside a stone coping, a ladder and a float.</summary>
    public static Model PoolBasin() => new Model("Pool basin")
        .Box(0f, 0.045f, 0f, 6.4f, 0.04f, 5.5f, PoolWater)
        .Box(0f, 0.07f, -2.95f, 7.0f, 0.1f, 0.4f, White).As(Surface.Tiles)
        .Box(0f, 0.07f, 2.95f, 7.0f, 0.1f, 0.4f, White).As(Surface.Tiles)
        .Box(-3.4f, 0.07f, 0f, 0.4f, 0.1f, 6.3f, White).As(Surface.Tiles)
        .Box(3.4f, 0.07f, 0f, 0.4f, 0.1f, 6.3f, White).As(Surface.Tiles)
        .Box(-1.5f, 0.05f, 0.6f, 2.2f, 0.01f, 0.25f, Shallows)
        .Box(1.8f, 0.05f, -1.2f, 1.6f, 0.01f, 0.2f, Shallows)
        .Tube(2.8f, 0.5f, -2.7f, 0.05f, 0.9f, Metal)
        .Tube(3.1f, 0.5f, -2.7f, 0.05f, 0.9f, Metal)
        .Tube(-1.2f, 0.08f, -0.6f, 0.9f, 0.08f, Coral);

    /// <summary>The white garden wall between the pool terrace and the beach, open where the gate hangs.</summary>
    public static Model GardenWall() => new Model("Garden wall")
        .Box(-2.3f, 0.55f, 17.5f, 7.4f, 1.1f, 0.3f, White)
        .Box(6.4f, 0.55f, 17.5f, 7.2f, 1.1f, 0.3f, White)
        .Box(-2.3f, 1.12f, 17.5f, 7.5f, 0.06f, 0.36f, Stone)
        .Box(6.4f, 1.12f, 17.5f, 7.3f, 0.06f, 0.36f, Stone);

    /// <summary>The studio: a painted wooden house with a door in its east side; inside, pale walls under its sound panels.</summary>
    public static Model Studio()
    {
        const float h = 3.2f;
        var outside = Rgba.Hex(0x3d7fa6);
        var inside = Rgba.Hex(0xb3a9c2);
        var m = new Model("Studio")
            .Box(-8f, 0.03f, 11f, 6.8f, 0.06f, 6.8f, Rgba.Hex(0x5a4632))
            .Box(-8f, h + 0.1f, 11f, 7.2f, 0.2f, 7.2f, Rgba.Hex(0x6c7a89))
            .Box(-11.4f, h / 2f, 11f, 0.2f, h, 7f, inside).As(Surface.Plaster)
            .Box(-8f, h / 2f, 7.6f, 7f, h, 0.2f, inside).As(Surface.Plaster)
            .Box(-8f, h / 2f, 14.4f, 7f, h, 0.2f, inside).As(Surface.Plaster)
            .Box(-4.6f, h / 2f, 9.35f, 0.2f, h, 3.7f, outside)
            .Box(-4.6f, h / 2f, 13.4f, 0.2f, h, 2.1f, outside)
            .Box(-4.6f, (2.2f + h) / 2f, 11.775f, 0.2f, h - 2.2f, 1.15f, outside)
            .Box(-11.52f, h / 2f, 11f, 0.04f, h, 7.1f, outside)
            .Box(-8f, h / 2f, 7.48f, 7.1f, h, 0.04f, outside)
            .Box(-8f, h / 2f, 14.52f, 7.1f, h, 0.04f, outside)
            .Box(-4.48f, h - 0.1f, 11f, 0.04f, 0.2f, 7.1f, White);
        for (var i = 0; i < 4; i++)
        {
            m.Box(-11.28f, 2.7f, 8.4f + i * 1.7f, 0.05f, 0.5f, 1.1f, i % 2 == 0 ? Rgba.Hex(0x6b5b95) : Rgba.Hex(0x4a6fa5));
            m.Box(-6.2f - i * 1.2f, 2.4f, 14.28f, 0.9f, 0.9f, 0.05f, Rgba.Hex(0x6b5b95));
        }
        m.Sheet(-4.47f, 2.65f, 9.0f, 1.6f, 0.5f, null, Yellow, Yaw(90f));
        return m;
    }

    /// <summary>The jetty: a plank deck on piles from the beach out to the sea-plane.</summary>
    public static Model Jetty()
    {
        const float x = 9.2f;
        var m = new Model("Jetty").Box(x, 0.4f, 35.35f, 2.4f, 0.1f, 19.3f, Driftwood);
        for (var z = 26f; z < 45f; z += 0.5f) m.Box(x, 0.452f, z, 2.4f, 0.005f, 0.03f, Teak);
        for (var z = 26f; z <= 45f; z += 3.1f)
        {
            m.Tube(x - 1.15f, -0.2f, z, 0.2f, 1.4f, DarkWood).Tube(x + 1.15f, -0.2f, z, 0.2f, 1.4f, DarkWood);
        }
        m.Box(11.3f, 0.35f, 43.2f, 2.0f, 0.08f, 0.8f, Driftwood);
        return m;
    }

    /// <summary>The tiki bar, in its place: counter, back wall with shelves, a thatched roof and two stools.</summary>
    public static Model Bar() => new Model("Bar")
        .Box(0f, 0.55f, 0f, 2.4f, 1.1f, 0.6f, Teak)
        .Box(0f, 1.12f, 0.05f, 2.6f, 0.05f, 0.8f, Wood)
        .Box(0f, 1.1f, -1f, 2.6f, 2.2f, 0.2f, Wicker)
        .Box(-0.4f, 1.38f, -0.82f, 1.5f, 0.04f, 0.18f, DarkWood)
        .Tube(-1.25f, 1.4f, 0.35f, 0.12f, 2.8f, Trunk)
        .Tube(1.25f, 1.4f, 0.35f, 0.12f, 2.8f, Trunk)
        .Box(0f, 2.9f, -0.3f, 3.2f, 0.3f, 2f, Rgba.Hex(0xc9a35f), Pitch(8f))
        .Box(0f, 2.72f, 0.68f, 3.2f, 0.2f, 0.1f, Rgba.Hex(0xb08a48))
        .Tube(-0.6f, 0.35f, 0.75f, 0.36f, 0.05f, Red)
        .Tube(-0.6f, 0.17f, 0.75f, 0.06f, 0.34f, Metal)
        .Tube(0.6f, 0.35f, 0.75f, 0.36f, 0.05f, Red)
        .Tube(0.6f, 0.17f, 0.75f, 0.06f, 0.34f, Metal);

    /// <summary>The lifeguard tower, in its place: four legs, a platform with a hut and a railing at the front.</summary>
    public static Model LifeguardTower()
    {
        var m = new Model("Lifeguard tower");
        foreach (var (x, z) in new[] { (-0.9f, -0.6f), (0.9f, -0.6f), (-0.9f, 0.6f), (0.9f, 0.6f) }) m.Box(x, 1f, z, 0.12f, 2f, 0.12f, White);
        m.Box(0f, 2.02f, 0f, 2.1f, 0.08f, 1.5f, Wood)
         .Box(0f, 2.7f, -0.35f, 1.6f, 1.3f, 0.7f, Rgba.Hex(0xf4d35e))
         .Box(0f, 3.42f, -0.3f, 1.9f, 0.12f, 1.0f, White)
         .Box(0f, 2.55f, 0.64f, 2.1f, 0.06f, 0.06f, White)
         .Box(0f, 2.18f, 0.64f, 2.1f, 0.06f, 0.06f, White);
        var foot = new Vector3(0f, 0f, 1.5f);
        var head = new Vector3(0f, 2f, 0.7f);
        m.Rod(foot + new Vector3(-0.3f, 0f, 0f), head + new Vector3(-0.3f, 0f, 0f), 0.06f, White)
         .Rod(foot + new Vector3(0.3f, 0f, 0f), head + new Vector3(0.3f, 0f, 0f), 0.06f, White);
        for (var i = 1; i < 6; i++)
        {
            var p = Vector3.Lerp(foot, head, i / 6f);
            m.Box(p.X, p.Y, p.Z, 0.6f, 0.04f, 0.06f, White);
        }
        return m;
    }
}
