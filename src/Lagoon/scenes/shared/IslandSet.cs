using System.Numerics;
using Lagoon.Content.Models;
using Lagoon.Engine;

namespace Lagoon.Scenes.Shared;

/// <summary>
/// Where the island's things stand: a sandbank in the sea with a hut (a shelf and a chest inside), a palm,
/// a jetty with a moored seaplane, a coin viewer on the west shore and a lighthouse far out to the west.
/// The title and clear screens show the island with this, seen from the sea.
/// </summary>
public static class IslandSet
{
    public static readonly Vector3 HutAt = new(0, 0, -3.5f);
    public static readonly Vector3 PalmAt = new(4.5f, 0, -0.5f);
    public static readonly Vector3 JettyAt = new(1f, 0, 5.5f);
    public static readonly Vector3 SeaplaneAt = new(3.4f, -0.3f, 10f);
    public static readonly Vector3 LookoutAt = new(-4.5f, 0, 0.5f);
    public static readonly Vector3 LighthouseAt = new(-70f, 0, 12f);

    public sealed record Parts(SceneObject Door, SceneObject Chest, SceneObject Jetty, SceneObject Seaplane, SceneObject Lookout, SceneObject Lighthouse);

    public static Parts Build(World world)
    {
        var island = SceneKit.Object(world, "Island");
        SceneKit.Prop(world, "Sea", IslandArt.Sea, island);
        SceneKit.Prop(world, "Sand", IslandArt.SandBank(14f), island);
        SceneKit.Prop(world, "Palm", IslandArt.Palm, island, PalmAt);
        var hut = SceneKit.Prop(world, "Hut", IslandArt.Hut, island, HutAt);
        // The door hangs in the doorway of the front wall.
        var door = SceneKit.Prop(world, "Door", IslandArt.Door, hut, new Vector3(0, 0.1f, IslandArt.HutHalf - 0.075f));
        var shelf = SceneKit.Prop(world, "Shelf", IslandArt.Shelf, hut, new Vector3(0, 0, -IslandArt.HutHalf + 0.35f));
        var chest = SceneKit.Prop(world, "Chest", IslandArt.Chest, shelf, new Vector3(0.35f, 1.03f, 0));
        var jetty = SceneKit.Prop(world, "Jetty", IslandArt.Jetty, island, JettyAt);
        var seaplane = SceneKit.Prop(world, "Seaplane", IslandArt.Seaplane, island, SeaplaneAt);
        var lookout = SceneKit.Prop(world, "Lookout", IslandArt.Lookout, island, LookoutAt);
        var lighthouse = SceneKit.Prop(world, "Lighthouse", IslandArt.Lighthouse, island, LighthouseAt);
        return new Parts(door, chest, jetty, seaplane, lookout, lighthouse);
    }
}
