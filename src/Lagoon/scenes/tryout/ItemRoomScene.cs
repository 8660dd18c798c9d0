using System.Numerics;
using Lagoon.Content;
using Lagoon.Content.Sounds;
using Lagoon.Engine;
using Lagoon.Hints;
using Lagoon.Items;
using Lagoon.Scenes.Shared;

namespace Lagoon.Scenes.TryOut;

/// <summary>
/// "ItemRoom": a small room for trying the items on their own. A table holds both scissor halves (one of
/// them tucked in a hollow book), a bottle of wine with its glass and coaster, a hammer and a screwdriver;
/// the sideboard behind the player holds a bit and a broken sickle. Turning round shows the other side. Three fusions
/// can be made here: the scissors, the screwdriver with its bit, and the key from the bottle and hammer.
/// The room keeps its progress in the same record as the resort.
/// </summary>
public static class ItemRoomScene
{
    public const string Name = "ItemRoom";

    /// <summary>Pickups lie on the furniture at this fraction of their close-up size, unless they are much smaller in life.</summary>
    private const float PickupScale = 0.42f;

    /// <summary>How high above a top the middle of a flat tool lies, and of a standing bottle.</summary>
    private const float Lying = 0.015f;
    private const float Standing = 0.22f * PickupScale;

    public static void Build(World world)
    {
        var views = new[]
        {
            SceneKit.Viewpoint(world, "View Table", new Vector3(0, 1.38f, 1.2f), new Vector3(0, 0.78f, -0.05f)),
            SceneKit.Viewpoint(world, "View Sideboard", new Vector3(0, 1.38f, 1.0f), new Vector3(0, 0.78f, 2.1f)),
        };
        var rig = GameRig.Build(world, views, HintObjects(world), HowToCanvas(world));
        rig.MainCamera.Background = Rgba.Hex(0xcfe6ee);

        Room(world);
        var table = Furniture(world, "Table", new Vector3(0, 0, 0), new Vector3(1.8f, 0.8f, 0.9f), Rgba.Hex(0xb98d5f));
        var sideboard = Furniture(world, "Sideboard", new Vector3(0, 0, 2.15f), new Vector3(1.6f, 0.8f, 0.5f), Rgba.Hex(0x9c7b5a));

        Pickup(world, Item.Type.ScissorsLeft, table, new Vector3(-0.62f, Lying, 0.12f), Flat(25f), p => p.OnClickObj);
        HollowBook(world, table, new Vector3(-0.25f, 0.04f, -0.05f));
        WineSet(world, table, new Vector3(0.12f, 0f, -0.12f));
        Pickup(world, Item.Type.Hammer, table, new Vector3(0.45f, Lying, 0.15f), Flat(-35f), p => p.OnClickObj);
        Pickup(world, Item.Type.DriverCorvane, table, new Vector3(0.66f, Lying, -0.2f), Flat(15f), p => p.OnClickObj);
        Pickup(world, Item.Type.BitCorvane, sideboard, new Vector3(-0.35f, Lying, 0f), Flat(200f), p => p.OnClickObj, scale: 0.22f);
        Pickup(world, Item.Type.SickleBrocken, sideboard, new Vector3(0.35f, Lying, 0f), Flat(170f), p => p.OnClickObj);

        // The glue lies in the resort's cooler box; carried here, it comes back with the room, so the sickle can be mended here too.
        SceneKit.Object(world, "FusionItem GlueCorvane").AddComponent<FusionItem>().type = Item.Type.GlueCorvane;
    }

    /// <summary>A pickup lying on a piece of furniture, its tap bound to the handler the scene picks for it.</summary>
    private static PickupObj Pickup(World world, Item.Type kind, SceneObject furniture, Vector3 onTop, Quaternion rotation,
        Func<PickupObj, Action> handler, float scale = PickupScale)
    {
        var o = SceneKit.Prop(world, "Pickup " + kind, ItemArt.Model(kind), furniture, onTop, rotation);
        o.Transform.LocalScale = new Vector3(scale);
        SceneKit.Sound(o);
        var pickup = o.AddComponent<PickupObj>();
        pickup.type = kind;
        pickup.pushButton = Sounds.Pickup;
        SceneKit.Tappable(o, new Vector3(0.6f), handler(pickup));
        return pickup;
    }

    /// <summary>The right scissor half hidden in a hollowed-out book; the book goes with it (the pickup's first child).</summary>
    private static void HollowBook(World world, SceneObject table, Vector3 onTop)
    {
        var pickup = Pickup(world, Item.Type.ScissorsRight, table, onTop, Flat(-10f), p => p.OnClickBook);
        var book = new Model("HollowBook")
            .Cube(new Vector3(0, 0, -0.1f), new Vector3(0.62f, 0.78f, 0.04f), Rgba.Hex(0x3f6f8f))
            .Cube(new Vector3(0, 0, -0.06f), new Vector3(0.58f, 0.74f, 0.06f), Rgba.Hex(0xf3ecd8))
            .Cube(new Vector3(-0.3f, 0, -0.07f), new Vector3(0.04f, 0.78f, 0.1f), Rgba.Hex(0x335d78));
        SceneKit.Prop(world, "Book", book, pickup.SceneObject);
    }

    /// <summary>The bottle with a glass and a coaster beside it; all three go when the bottle is taken (its first two children).</summary>
    private static void WineSet(World world, SceneObject table, Vector3 onTop)
    {
        var pickup = Pickup(world, Item.Type.Bottle, table, onTop + new Vector3(0, Standing, 0), Quaternion.Identity, p => p.OnClickWine);
        var glass = new Model("WineGlass")
            .Cylinder(new Vector3(0, -0.2f, 0), new Vector3(0.16f, 0.02f, 0.16f), Rgba.Hex(0xdfeff2))
            .Cylinder(new Vector3(0, -0.12f, 0), new Vector3(0.025f, 0.16f, 0.025f), Rgba.Hex(0xdfeff2))
            .Cone(new Vector3(0, 0.0f, 0), new Vector3(0.2f, 0.1f, 0.2f), Rgba.Hex(0xdfeff2), Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI))
            .Cylinder(new Vector3(0, 0.07f, 0), new Vector3(0.2f, 0.06f, 0.2f), Rgba.Hex(0xdfeff2));
        SceneKit.Prop(world, "Glass", glass, pickup.SceneObject, new Vector3(0.32f, -0.03f, 0.1f));
        var coaster = new Model("Coaster").Cylinder(Vector3.Zero, new Vector3(0.36f, 0.03f, 0.36f), Rgba.Hex(0xc7664f));
        SceneKit.Prop(world, "Coaster", coaster, pickup.SceneObject, new Vector3(0, -0.215f, 0));
    }

    /// <summary>A flat tool laid face up on a top, turned by <paramref name="heading"/> degrees about the vertical.</summary>
    private static Quaternion Flat(float heading) =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitY, heading * MathF.PI / 180f) * Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2f);

    private static void Room(World world)
    {
        SceneKit.Prop(world, "Floor", new Model("Floor").Cube(Vector3.Zero, new Vector3(5f, 0.1f, 5.4f), Rgba.Hex(0xe3d3b0)), position: new Vector3(0, -0.05f, 0));
        var wall = Rgba.Hex(0xf2ead8);
        SceneKit.Prop(world, "Wall North", new Model("WallNorth").Cube(Vector3.Zero, new Vector3(5f, 2.8f, 0.1f), wall), position: new Vector3(0, 1.4f, -2.6f));
        SceneKit.Prop(world, "Wall South", new Model("WallSouth").Cube(Vector3.Zero, new Vector3(5f, 2.8f, 0.1f), wall), position: new Vector3(0, 1.4f, 2.6f));
        SceneKit.Prop(world, "Wall West", new Model("WallWest").Cube(Vector3.Zero, new Vector3(0.1f, 2.8f, 5.4f), wall.Scaled(0.95f)), position: new Vector3(-2.5f, 1.4f, 0));
        SceneKit.Prop(world, "Wall East", new Model("WallEast").Cube(Vector3.Zero, new Vector3(0.1f, 2.8f, 5.4f), wall.Scaled(0.95f)), position: new Vector3(2.5f, 1.4f, 0));
    }

    /// <summary>A top on four legs; returns the top, whose origin is the middle of its upper face.</summary>
    private static SceneObject Furniture(World world, string name, Vector3 floorPosition, Vector3 size, Rgba color)
    {
        var model = new Model(name).Cube(new Vector3(0, -0.03f, 0), new Vector3(size.X, 0.06f, size.Z), color);
        var leg = new Vector3(0.06f, size.Y - 0.06f, 0.06f);
        foreach (var (x, z) in new[] { (-1f, -1f), (1f, -1f), (-1f, 1f), (1f, 1f) })
        {
            model.Cube(new Vector3(x * (size.X / 2f - 0.06f), -size.Y / 2f, z * (size.Z / 2f - 0.06f)), leg, color.Scaled(0.8f));
        }
        return SceneKit.Prop(world, name, model, position: floorPosition + new Vector3(0, size.Y, 0));
    }

    /// <summary>One hint object per checkpoint; this room shows no hint screen, so they stay hidden.</summary>
    private static SceneObject[] HintObjects(World world)
    {
        var screen = SceneKit.Object(world, "Hints");
        screen.SetActive(false);
        var hints = new SceneObject[(int)Hint.HintFlag.Max];
        for (var n = 0; n < hints.Length; n++)
        {
            hints[n] = SceneKit.Object(world, "Hint " + (Hint.HintFlag)n, screen);
            hints[n].AddComponent<HintMessage>().type = (Hint.HintFlag)n;
        }
        return hints;
    }

    /// <summary>Shown on a first visit (no record yet): what to try here.</summary>
    private static SceneObject HowToCanvas(World world)
    {
        var canvas = SceneKit.Canvas(world, "HowToCanvas", SortOrders.HowTo);
        var panel = SceneKit.Panel(world, "HowToPanel", canvas.SceneObject, new RectF(290, 170, 700, 380), new Rgba(250, 247, 238, 245), roundness: 0.08f);
        SceneKit.Label(world, "HowToTitle", panel.SceneObject, new RectF(290, 196, 700, 50), "Item room", 38f);
        SceneKit.Label(world, "HowToText", panel.SceneObject, new RectF(330, 256, 620, 190),
            "Click things on the table to take them. Click a slot to choose an item, click it again to look at it closely. "
            + "While looking, choose a second item and click the close-up to combine the two.", 24f).Wrap = true;
        SceneKit.Button(world, "HowToOk", panel.SceneObject, new RectF(560, 460, 160, 60), () => canvas.SceneObject.SetActive(false),
            caption: "OK", color: new Rgba(120, 170, 210), fontSize: 32f, captionColor: Rgba.White);
        return canvas.SceneObject;
    }
}
