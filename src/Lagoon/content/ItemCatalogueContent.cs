using System.Numerics;
using Lagoon.Engine;
using Lagoon.Items;

namespace Lagoon.Content;

/// <summary>The catalogue of the seventeen item kinds: slot pictures and close-up models.</summary>
public static class ItemCatalogueContent
{
    /// <summary>
    /// How far from its middle a close-up model may reach. The tap target is the cube around that reach,
    /// so a tap anywhere on the model finds it.
    /// </summary>
    public const float TapReach = 0.35f;

    public static ItemDatabaseEntity Create()
    {
        var entity = new ItemDatabaseEntity();
        for (var k = 0; k < (int)Item.Type.Max; k++)
        {
            var kind = (Item.Type)k;
            entity.items.Add(new Item(kind, ItemArt.Picture(kind), CloseUp(kind)));
        }
        return entity;
    }

    /// <summary>A close-up model: the kind's model, turned to its close-up pose, with a tap target that tries the fusions.</summary>
    private static Prefab CloseUp(Item.Type kind) => new("ZoomItem " + kind, world =>
    {
        var o = world.CreateObject(kind.ToString());
        o.Transform.LocalRotation = ItemArt.CloseUpPose(kind);
        o.AddComponent<Renderer>().Model = ItemArt.Model(kind);
        var collider = o.AddComponent<BoxCollider>();
        collider.Size = new Vector3(2f * TapReach);
        var zoomObj = o.AddComponent<ZoomObj>();
        zoomObj.type = kind;
        collider.Tapped.Add(zoomObj.OnClickObj);
        return o;
    });
}
