using System.Numerics;
using Lagoon.Engine;
using Lagoon.Scenes.Main;
using Lagoon.Scenes.Main.Resort;
using Lagoon.Scenes.Shared;
using Lagoon.View;
using Xunit;

namespace Lagoon.Tests.Resort;

public sealed class LockMountTests
{
    private static readonly Rgba Brass = Rgba.Hex(0xc9a24a);

    /// <summary>The locks whose housing is mounted on a brass plate on the thing they lock.</summary>
    public static TheoryData<string> MountedLocks => new()
    {
        "SmallBoxLock", "SideTableLock", "TVBoardLock", "ClosetLock", "ToolBoxLock", "BalconyDoorLock", "PoolDoorLock",
        "ChestLock", "SuitcaseLock", "DuraluminLock", "GuitarCaseLock", "StudioDoorLock", "BeachGateLock", "DeskLock",
        "CoolerBoxLock", "OceanGateLock",
    };

    /// <summary>
    /// With every lock shut, the brass plate behind a lock is its housing (the lock's collider) and an even margin
    /// of two centimetres, all at the lock's scale, centred on it and lying just behind its face: a plate of a
    /// size of its own would show a frame that does not fit, or poke through the housing.
    /// </summary>
    [Theory]
    [MemberData(nameof(MountedLocks))]
    public void A_lock_sits_on_a_plate_that_frames_its_housing_evenly(string name)
    {
        var host = new HeadlessHost(GameScenes.Create().Add(GameScenes.Main, w => MainSceneContent.BuildResort(w))).Load(GameScenes.Main);
        var place = host.World.Find(name)!;
        var housing = place.Children.Single(c => c.GetComponent<ZoomCameraSetter>() != null);
        var m = housing.Transform.WorldMatrix;
        var scale = new Vector3(m.M11, m.M12, m.M13).Length();
        var face = housing.GetComponent<BoxCollider>()!.Size;
        Matrix4x4.Invert(housing.Transform.WorldMatrix, out var toHousing);
        var parts = new List<(Vector3 Centre, Vector3 Extent)>();
        foreach (var renderer in host.World.Registry.Renderers.Where(r => r.Model != null && r.SceneObject.ActiveInHierarchy))
        {
            var world = renderer.Transform.WorldMatrix;
            foreach (var part in renderer.Model!.Parts.Where(p => p.Color == Brass && p.Shape == Shape.Cube))
            {
                var centre = Vector3.Transform(Vector3.Transform(part.Offset, world), toHousing) * scale;
                if (Math.Abs(centre.X) > 0.001f || Math.Abs(centre.Y) > 0.001f || Math.Abs(centre.Z) > 0.03f) continue;
                var turn = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(housing.Transform.Rotation) * renderer.Transform.Rotation * part.Rotation);
                var extent = Vector3.Abs(Vector3.TransformNormal(Vector3.UnitX, turn)) * part.Size.X
                    + Vector3.Abs(Vector3.TransformNormal(Vector3.UnitY, turn)) * part.Size.Y
                    + Vector3.Abs(Vector3.TransformNormal(Vector3.UnitZ, turn)) * part.Size.Z;
                parts.Add((centre, extent));
            }
        }
        Assert.NotEmpty(parts);
        Assert.Equal((face.X + 0.04f) * scale, parts.Max(p => p.Extent.X), 3);
        Assert.Equal((face.Y + 0.04f) * scale, parts.Max(p => p.Extent.Y), 3);
        var front = parts.Max(p => p.Centre.Z + p.Extent.Z / 2f);
        Assert.InRange(front, -0.01f, -0.0005f);
    }
}
