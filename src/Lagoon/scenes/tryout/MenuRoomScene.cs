/*
 * Assembles the room in dependency order: viewpoints, hint objects and the how-to canvas come
 * first because the game rig takes them as arguments, and the menu follows because it needs both
 * the rig and the how-to screen. The pickups and advertisements are then independent additions to
 * the same world. No state is held here; everything lives in the world passed in.
 */
using System.Numerics;
using Lagoon.Advertising.Rigs;
using Lagoon.Content;
using Lagoon.Content.Sounds;
using Lagoon.Engine;
using Lagoon.Hints;
using Lagoon.Items;
using Lagoon.Scenes.Shared;
using Lagoon.Scenes.Shared.Menus;
using Lagoon.UI;

namespace Lagoon.Scenes.TryOut;

/// <summary>
/// A small room for trying the menu, the hint flow and every kind of advertisement before the resort
/// has them: two crates with the scissor halves (so the hint moves on), the menu, the top banner, a
/// native panel, the app-open advertisement and a review request.
/// </summary>
public static class MenuRoomScene
{
    public const string Name = "MenuRoom";

    public static void Build(World world)
    {
        var views = new[]
        {
            SceneKit.Viewpoint(world, "View0", new Vector3(0, 1.6f, 3.2f), new Vector3(0, 0.9f, 0)),
            SceneKit.Viewpoint(world, "View1", new Vector3(3.2f, 1.6f, 0), new Vector3(0, 0.9f, 0)),
        };
        SceneKit.Prop(world, "Floor", new Model("floor").Cube(Vector3.Zero, new Vector3(8, 0.1f, 8), Rgba.Hex(0xe8d8a8)));
        SceneKit.Prop(world, "Wall", new Model("wall").Cube(new Vector3(0, 1.5f, -2.5f), new Vector3(8, 3, 0.1f), Rgba.Hex(0x9fd3c7)));
        // One hint per flag below Max, stored so that the array index equals the flag's numeric
        // value; the casts here and in HintText rely on that.
        var hints = new SceneObject[(int)Hint.HintFlag.Max];
        for (var i = 0; i < hints.Length; i++)
        {
            hints[i] = MenuRig.HintObject(world, (Hint.HintFlag)i, HintText(i));
        }
        var howTo = HowToRig.Build(world);
        var rig = GameRig.Build(world, views, hints, howTo.Canvas);
        // Each pass makes its own PickupObj, so each tap handler is bound to its own item. A crate
        // 0.6 high centred at 0.3 has its top at 0.6, and the item's origin sits 0.15 above that.
        foreach (var (kind, x) in new[] { (Item.Type.ScissorsLeft, -0.7f), (Item.Type.ScissorsRight, 0.7f) })
        {
            SceneKit.Prop(world, "Crate " + kind, new Model("crate").Cube(Vector3.Zero, new Vector3(0.6f, 0.6f, 0.6f), Rgba.Hex(0xa0522d)), position: new Vector3(x, 0.3f, 0));
            var pickup = SceneKit.Prop(world, "Pickup " + kind, ItemArt.Model(kind), position: new Vector3(x, 0.75f, 0));
            SceneKit.Sound(pickup);
            var p = pickup.AddComponent<PickupObj>();
            p.type = kind;
            p.pushButton = Sounds.Pickup;
            SceneKit.Tappable(pickup, new Vector3(0.3f), p.OnClickObj);
        }
        // The scene change is passed as a callback, so the title loads when the menu invokes it
        // and not during this build.
        MenuRig.Build(world, rig, howTo, () => world.LoadScene(GameScenes.Title));
        AdPlacementRig.TopBanner(world);
        AdPlacementRig.NativePanel(world, new RectF(90, 560, 380, 150), SortOrders.Navigation);
        AdPlacementRig.AppOpen(world);
        SceneKit.Object(world, nameof(StoreReviewManager)).AddComponent<StoreReviewManager>();
    }

    /// <summary>
    /// Left and right are as seen from View0, which looks towards -Z, so the crate at x = -0.7 is
    /// on the left. Checkpoints from 3 upwards fall through to a generated line with their number
    /// and flag name, so a new flag still gets a text.
    /// </summary>
    private static string HintText(int checkpoint) => checkpoint switch
    {
        0 => "Something sharp lies on the left crate.",
        1 => "The other half lies on the right crate.",
        2 => "Look at one half closely and click the other one to put the scissors together.",
        _ => $"Hint {checkpoint} ({(Hint.HintFlag)checkpoint}) comes with the resort's rooms.",
    };
}
