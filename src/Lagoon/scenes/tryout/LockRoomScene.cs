using System.Numerics;
using Lagoon.Content;
using Lagoon.Content.Sounds;
using Lagoon.Engine;
using Lagoon.Hints;
using Lagoon.Items;
using Lagoon.Scenes.Locks;
using Lagoon.Scenes.Shared;

namespace Lagoon.Scenes.TryOut;

/// <summary>
/// A room for trying every lock: the locks stand on pedestals in a ring around eight viewpoints, three to a
/// viewpoint, in the order of the lock catalogue, each with what it guards on top: the pickup whose taking keeps
/// it open, a cover over a gem, or a gem.
/// </summary>
public static class LockRoomScene
{
    public const string Name = "LockRoom";

    private const float Radius = 3.8f;
    private const float EyeHeight = 1.6f;
    private const float LockHeight = 1.12f;
    private const int Viewpoints = 8;
    private const int SlotsPerViewpoint = 3;

    public static void Build(World world)
    {
        var views = new Transform[Viewpoints];
        for (var k = 0; k < Viewpoints; k++)
        {
            views[k] = SceneKit.Viewpoint(world, $"View{k}", new Vector3(0f, EyeHeight, 0f), Around(k * SlotsPerViewpoint, Radius, LockHeight));
        }
        var hints = SceneKit.Object(world, "Hints");
        var hintObjects = new SceneObject[(int)Hint.HintFlag.Max];
        for (var i = 0; i < hintObjects.Length; i++)
        {
            hintObjects[i] = SceneKit.Object(world, "Hint" + i, hints);
            hintObjects[i].SetActive(false);
        }
        var howTo = SceneKit.Object(world, "HowToCanvas");
        var rig = GameRig.Build(world, views, hintObjects, howTo);
        SceneKit.Prop(world, "Floor", new Model("floor").Cube(new Vector3(0f, -0.05f, 0f), new Vector3(12f, 0.1f, 12f), Rgba.Hex(0xd9c9a3)));

        var room = new Room(world, rig.Hint);
        for (var slot = 0; slot < LockCatalogue.All.Count; slot++) room.Place(slot, LockCatalogue.All[slot]);
    }

    /// <summary>A point on the ring: slot 0 straight ahead of viewpoint 0 (towards -Z), one slot every 15 degrees clockwise.</summary>
    private static Vector3 Around(int slot, float radius, float height)
    {
        var angle = slot * 2f * MathF.PI / (Viewpoints * SlotsPerViewpoint);
        return new Vector3(MathF.Sin(angle) * radius, height, -MathF.Cos(angle) * radius);
    }

    private sealed class Room(World world, Hint hint)
    {
        private readonly List<SceneObject> guarded = new();

        /// <summary>Builds a lock on a pedestal in <paramref name="slot"/>, what it guards on top: the pickup it guards, a cover over a gem, or a gem for a way it opens.</summary>
        public void Place(int slot, LockEntry entry)
        {
            var angle = slot * 2f * MathF.PI / (Viewpoints * SlotsPerViewpoint);
            var stand = SceneKit.Object(world, $"Stand{slot}", null, Around(slot, Radius, 0f), Quaternion.CreateFromAxisAngle(Vector3.UnitY, -angle));
            stand.AddComponent<Renderer>().Model = new Model("pedestal").Cube(new Vector3(0f, 0.45f, -0.1f), new Vector3(0.5f, 0.9f, 0.4f), Rgba.Hex(0xb8b2a6));
            guarded.Clear();
            var item = entry.Guards switch
            {
                LockGuards.Pickup p => Pickup(p.Kind),
                LockGuards.Cover => Cover(),
                LockGuards.Nothing => null,
                _ => Gem(),
            };
            var built = entry.Build(world, stand, hint, item);
            built.Root.Transform.LocalPosition = new Vector3(0f, LockHeight, 0f);
            var top = LockHeight + built.OwnCollider.Size.Y / 2f + 0.08f;
            foreach (var o in guarded)
            {
                o.SetParent(stand);
                o.Transform.LocalPosition = new Vector3(0f, top, -0.06f);
            }
            Shackle(stand, top - 0.08f, built.ClearedAction);
        }

        /// <summary>The pickup of a kind, made tappable by its lock.</summary>
        private SceneObject Pickup(Item.Type kind)
        {
            var o = SceneKit.Prop(world, "Pickup " + kind, ItemArt.Model(kind));
            o.Transform.LocalScale = new Vector3(0.5f);
            SceneKit.Sound(o);
            var pickup = o.AddComponent<PickupObj>();
            pickup.type = kind;
            pickup.pushButton = Sounds.Pickup;
            SceneKit.Tappable(o, new Vector3(0.3f), pickup.OnClickObj);
            guarded.Add(o);
            return o;
        }

        /// <summary>A gem that a tap takes away, standing for what the lock gives access to.</summary>
        private SceneObject Gem()
        {
            var o = SceneKit.Prop(world, "Gem", new Model("gem").Sphere(Vector3.Zero, 0.06f, Rgba.Hex(0x38c6d9)));
            SceneKit.Tappable(o, new Vector3(0.14f), () => o.SetActive(false));
            guarded.Add(o);
            return o;
        }

        /// <summary>A box over a gem, which the lock takes away when it opens; until then it keeps taps off the gem.</summary>
        private SceneObject Cover()
        {
            Gem();
            var cover = SceneKit.Prop(world, "Cover", new Model("cover").Cube(Vector3.Zero, new Vector3(0.2f, 0.16f, 0.2f), Rgba.Hex(0x2f3a44)));
            SceneKit.Tappable(cover, new Vector3(0.2f, 0.16f, 0.2f));
            guarded.Add(cover);
            return cover;
        }

        /// <summary>A padlock shackle over the lock, taken off by the lock's event list where it has one.</summary>
        private void Shackle(SceneObject stand, float height, EventList? cleared)
        {
            var model = new Model("shackle")
                .Cube(new Vector3(-0.05f, 0.04f, 0f), new Vector3(0.015f, 0.08f, 0.015f), Rgba.Hex(0x9aa0a6))
                .Cube(new Vector3(0.05f, 0.04f, 0f), new Vector3(0.015f, 0.08f, 0.015f), Rgba.Hex(0x9aa0a6))
                .Cube(new Vector3(0f, 0.08f, 0f), new Vector3(0.115f, 0.015f, 0.015f), Rgba.Hex(0x9aa0a6));
            var shackle = SceneKit.Prop(world, stand.Name + " Shackle", model, stand, new Vector3(0.2f, height, -0.03f));
            cleared?.Add(() => shackle.SetActive(false));
        }
    }
}
