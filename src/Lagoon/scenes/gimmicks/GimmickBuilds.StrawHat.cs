/*
 * Sets a table with a straw hat on the left and a row of bottles on the right. The table is the
 * root and only draws; the hat is a child with its own sound, panel and tap box, so a tap on the
 * table top is not a tap on the hat. The bottles are children of the table too, and the panel
 * receives them last, in one array that the returned record also holds.
 */
using System.Numerics;
using Lagoon.Content.Sounds;
using Lagoon.Engine;
using Lagoon.Gimmicks.Use;
using Lagoon.Scenes.Shared;

namespace Lagoon.Scenes.Gimmicks;

/// <summary>The straw hat on its table: <see cref="Hat"/> carries the panel; <see cref="Bottles"/> are the five that vanish.</summary>
public sealed record StrawHatBuild(SceneObject Root, SceneObject Hat, StrawHatPanel Panel, SceneObject[] Bottles);

public static partial class GimmickBuilds
{
    /// <summary>
    /// One colour per bottle, read by the bottle's index; with fewer entries than bottles the loop
    /// in StrawHat would run past the end.
    /// </summary>
    private static readonly Rgba[] BottleGlass = { Rgba.Hex(0x2f7d4a), Rgba.Hex(0x8a4b22), Rgba.Hex(0x2f62a8), Rgba.Hex(0x2f7d4a), Rgba.Hex(0x8a4b22) };

    /// <summary>A table with a straw hat and five bottles; each tap on the hat takes one bottle away, the sixth brings all back.</summary>
    public static StrawHatBuild StrawHat(World world, SceneObject? parent, Vector3 position, Quaternion? rotation = null)
    {
        var root = GimmickParts.Root(world, "StrawHatTable", parent, position, rotation);
        var table = new Model("Table").Cube(new Vector3(0, 0.68f, 0), new Vector3(1.4f, 0.05f, 0.6f), Rgba.Hex(0xb98a5a));
        foreach (var x in new[] { -0.62f, 0.62f })
        {
            foreach (var z in new[] { -0.24f, 0.24f }) table.Cube(new Vector3(x, 0.33f, z), new Vector3(0.05f, 0.66f, 0.05f), Rgba.Hex(0x8a5a34));
        }
        root.AddComponent<Renderer>().Model = table;

        // The table top is centred at 0.68 and 0.05 thick, so its surface lies at 0.705, the
        // height at which the hat and bottles stand.
        var hat = SceneKit.Prop(world, "StrawHat", new Model("StrawHat")
            .Cylinder(new Vector3(0, 0.015f, 0), new Vector3(0.7f, 0.03f, 0.7f), Straw)
            .Cylinder(new Vector3(0, 0.12f, 0), new Vector3(0.36f, 0.22f, 0.36f), Straw)
            .Cylinder(new Vector3(0, 0.06f, 0), new Vector3(0.365f, 0.06f, 0.365f), Rgba.Hex(0x2f62a8)), root, new Vector3(-0.3f, 0.705f, 0));
        SceneKit.Sound(hat);
        var panel = hat.AddComponent<StrawHatPanel>();
        SceneKit.Tappable(hat, new Vector3(0.72f, 0.28f, 0.72f), panel.BottlesDisappear, new Vector3(0, 0.12f, 0));

        var bottles = new SceneObject[5];
        for (var i = 0; i < bottles.Length; i++)
        {
            var glass = BottleGlass[i];
            // Bottle centres run from x 0.12 to 0.64. The first one's edge at 0.07 just clears the
            // hat's tap box, which ends at 0.06, and the last stays on the table, which ends at
            // 0.7.
            bottles[i] = SceneKit.Prop(world, $"Bottle{i}", new Model("Bottle")
                .Cylinder(new Vector3(0, 0.12f, 0), new Vector3(0.1f, 0.24f, 0.1f), glass)
                .Cylinder(new Vector3(0, 0.28f, 0), new Vector3(0.04f, 0.09f, 0.04f), glass)
                .Cube(new Vector3(0, 0.12f, 0.051f), new Vector3(0.07f, 0.08f, 0.002f), Rgba.Hex(0xf3ead2)), root, new Vector3(0.12f + i * 0.13f, 0.705f, 0));
        }
        panel.towelNumber = bottles;
        panel.pushButton = Sounds.Click;
        return new StrawHatBuild(root, hat, panel, bottles);
    }
}
