using System.Numerics;
using Lagoon.Engine;
using Lagoon.Scenes.Gimmicks;
using Lagoon.Scenes.Locks;
using Lagoon.Scenes.Main.Resort;
using Lagoon.Scenes.Shared;
using B = Lagoon.Scenes.Main.Resort.ResortLayout.Balcony;
using ChestProp = Lagoon.Gimmicks.Props.Chest;
using PlateProp = Lagoon.Gimmicks.Props.Plate;

namespace Lagoon.Scenes.Main;

/// <summary>The balcony: the sea chest with the bit, its lid settling open, and the covered plate on the table.</summary>
internal static class BalconyWiring
{
    private static readonly Vector3 LidSpring = new(0f, -0.06f, 0f);
    private static readonly Vector3 ClocheLifted = new(0f, 0.3f, -0.12f);

    public static void Wire(MainWiring m)
    {
        var chestLock = m.Lock(LockCatalogue.Chest);
        chestLock.ClearedAction!.Add(SeaChest(m).Open);
        CoveredPlate(m);
    }

    /// <summary>The chest's lid, swapped open by its gate, drops and settles on its hinges as the lock gives.</summary>
    private static ChestProp SeaChest(MainWiring m)
    {
        var chest = m[B.Chest];
        var lid = m.World.Find("Chest lid open") ?? throw new InvalidOperationException("the chest has no open lid");
        var rest = lid.Transform.LocalPosition;
        chest.AddComponent<Animation>().Clip = new AnimationClip("ChestOpen")
            .Position(lid.Name, (0f, rest - LidSpring), (0.25f, rest + LidSpring * 0.3f), (0.45f, rest));
        return chest.AddComponent<ChestProp>();
    }

    /// <summary>
    /// A gag: each tap lifts the cloche off the cake or puts it back. Only in the table's own close-up: the plate
    /// is seen from the balcony and, through the open balcony door, from the living room, and a tap there must
    /// go to the table's close-up or to what stands in front, not lift a cover the player can hardly see.
    /// </summary>
    private static void CoveredPlate(MainWiring m)
    {
        var place = m[B.Plate];
        var cloche = m.Part(ResortParts.Cloche);
        var shut = cloche.Transform.LocalPosition;
        var tipped = GimmickParts.Pitch(35);
        var animator = place.AddComponent<Animator>()
            .AddState(PlateProp.OpenState, new AnimationClip("PlateOpen")
                .Position(ResortParts.Cloche, (0f, shut), (0.5f, shut + ClocheLifted))
                .Rotation(ResortParts.Cloche, (0f, Quaternion.Identity), (0.5f, tipped)))
            .AddState(PlateProp.CloseState, new AnimationClip("PlateClose")
                .Position(ResortParts.Cloche, (0f, shut + ClocheLifted), (0.5f, shut))
                .Rotation(ResortParts.Cloche, (0f, tipped), (0.5f, Quaternion.Identity)));
        var plate = place.AddComponent<PlateProp>();
        plate.animator = animator;
        var (center, size) = MainWiring.Extent(cloche);
        m.OnlyIn(SceneKit.Tappable(place, size, plate.OnClickObj, center), B.TableView);
    }
}
