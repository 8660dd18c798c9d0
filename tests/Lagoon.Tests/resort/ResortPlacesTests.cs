/*
 * Checks by geometry that each spot where a lock, gimmick or pickup goes is seen from the screen
 * it is used from, and is covered by that screen's tap box when seen from the screen before. The
 * theory takes the place's position with its door shut, projects it through the cameras and casts
 * a ray at it from each earlier one; ResortWalker only turns round the ring. The UsedPlaces table
 * also feeds LockScopeTests, which expects 23 rows whose place name ends in "Lock", so a lock row
 * added here changes the count there.
 */
using System.Numerics;
using Lagoon.Content;
using Lagoon.Content.Models;
using Lagoon.Engine;
using Lagoon.Scenes.Main.Resort;
using Lagoon.Scenes.Shared;
using Lagoon.Scenes.TryOut;
using Xunit;
using C = Lagoon.Scenes.Main.Resort.ResortLayout.Cottage;
using L = Lagoon.Scenes.Main.Resort.ResortLayout;

namespace Lagoon.Tests.Resort;

public sealed class ResortPlacesTests
{
    private static (HeadlessHost Host, ResortWorld Resort) Tour()
    {
        ResortWorld? resort = null;
        var scenes = GameScenes.Create().Add(ResortScene.Name, w => resort = ResortScene.Tour(w));
        // Tuple elements are evaluated left to right, so Load has run the callback that assigns
        // resort before it is read here.
        return (new HeadlessHost(scenes).Load(ResortScene.Name), resort!);
    }

    /// <summary>Every place a lock, gimmick or pickup is dropped onto, with the screen it is used from (none: the ring).</summary>
    public static TheoryData<Place, CloseUp?> UsedPlaces => new()
    {
        { C.SmallBoxLock, C.SideTableView }, { C.SmallBoxPickup, C.SideTableView },
        { C.SideTableLock, C.SideTableView }, { C.SideTablePickup, C.SideTableView },
        { C.TVBoardLock, C.TVBoardView }, { C.TVBoardPickup, C.TVBoardView }, { C.TV, C.TVBoardView }, { C.GameConsoleLock, C.TVBoardView },
        { C.BasketPickup, C.BasketView },
        { C.ClosetLock, C.ClosetView }, { C.ToolBoxLock, C.ToolBoxView }, { C.ToolBoxPickup, C.ToolBoxView },
        { C.CupboardLeftLock, C.CupboardView }, { C.CupboardLeftPickup, C.CupboardView }, { C.CupboardScrews, C.CupboardRightDoorView },
        { C.BalconyDoorLock, null }, { C.PoolDoorLock, null }, { C.CottageDoorBoards, C.CottageDoorView },
        { L.BackRoom.BottlePickup, L.BackRoom.View },
        { L.Balcony.ChestLock, L.Balcony.ChestView }, { L.Balcony.ChestPickup, L.Balcony.ChestView }, { L.Balcony.Plate, L.Balcony.TableView },
        { L.Pool.SuitcaseLock, L.Pool.SuitcaseView }, { L.Pool.DuraluminLock, L.Pool.DuraluminView }, { L.Pool.DuraluminPickup, L.Pool.DuraluminView },
        { L.Pool.Shell, L.Pool.ShellView }, { L.Pool.GuitarCaseLock, L.Pool.GuitarCaseView }, { L.Pool.StudioDoorLock, L.Pool.StudioDoorView },
        { L.Pool.BeachGateLock, L.Pool.BeachGateView }, { L.Pool.StrawHat, L.Pool.BarView },
        { L.Studio.CommodeLock, L.Studio.CommodeView }, { L.Studio.CommodePickup, L.Studio.CommodeView },
        { L.Studio.PianoLock, L.Studio.PianoView }, { L.Studio.PianoPickup, L.Studio.PianoView },
        { L.Studio.DeskLock, L.Studio.DeskView }, { L.Studio.DeskPickup, L.Studio.DeskView }, { L.Studio.FaderConsoleLock, L.Studio.DeskView },
        { L.Studio.RecordPlayerLock, L.Studio.RecordPlayerView }, { L.Studio.RackCaseLock, L.Studio.RackCaseView },
        { L.Beach.Grass, L.Beach.GrassView }, { L.Beach.CoolerBoxLock, L.Beach.CoolerBoxView }, { L.Beach.CoolerBoxPickup, L.Beach.CoolerBoxView },
        { L.Beach.BirdPerch, L.Beach.BirdsView }, { L.Beach.OceanGateLock, L.Beach.OceanGateView },
        { L.Jetty.Bolt, L.Jetty.BoltView }, { L.Jetty.Cockpit, L.Jetty.SeaPlaneView },
    };

    [Theory]
    [MemberData(nameof(UsedPlaces))]
    public void A_place_is_in_sight_of_the_screen_it_is_used_from_and_out_of_reach_from_the_screen_before(Place place, CloseUp? screen)
    {
        var (host, resort) = Tour();
        var point = ShutPosition(resort, place);
        if (screen == null)
        {
            var walker = new ResortWalker(host, resort);
            var seen = false;
            // One viewpoint that shows the place is enough: |= keeps an earlier sighting while the
            // loop turns on through the rest.
            for (var i = 0; i < resort.Viewpoints.Length; i++, walker.TurnRight()) seen |= InSight(walker.Current, point);
            Assert.True(seen, $"{place} is seen from no viewpoint");
            return;
        }
        var view = resort.View(screen);
        Assert.True(InSight(view.Camera, point), $"{place} is out of sight of '{screen}'");
        // From the screen before, the way into this one lies in front of the place, so a tap there enters
        // the close-up rather than reaching the place's own tap target from afar.
        var before = new List<Camera>();
        // A close-up inside another has that one screen before it; a close-up off the ring can be
        // approached from every viewpoint, so all of them become candidates.
        if (view.From != null) before.Add(view.From.Camera);
        else
        {
            var walker = new ResortWalker(host, resort);
            for (var i = 0; i < resort.Viewpoints.Length; i++, walker.TurnRight()) before.Add(CopyOf(host.World, walker.Current));
        }
        // A camera without the point in its picture offers no tap on it and is passed over.
        foreach (var camera in before.Where(c => InSight(c, point)))
        {
            var origin = camera.Transform.Position;
            var distance = Vector3.Distance(origin, point);
            // The direction is normalised so that the hit can be compared with the distance to the
            // place. With the place 3 units away, a hit at 2 means the tap box lies in front and
            // passes; a hit at 3.5, or a miss, fails.
            var hit = view.Collider.Raycast(origin, Vector3.Normalize(point - origin));
            Assert.True(hit != null && hit.Value < distance, $"{place} can be reached from {camera.SceneObject.Name} past the tap box of '{screen}'");
        }
    }

    /// <summary>Where a place stands while its step is unsolved: a lock plate on a door is used with the door shut.</summary>
    private static Vector3 ShutPosition(ResortWorld resort, Place place)
    {
        var transform = resort[place].Transform;
        // A place that rides on a swung part may now stand where the open door has carried it. Its
        // shut position is given in the parent's space, hence the parent's matrix; a place that
        // rides nothing keeps its present world position.
        var swing = resort.Gates.SelectMany(g => g.Swung).FirstOrDefault(s => s.Rider == transform);
        var parent = resort[place].Parent?.Transform;
        return swing == null || parent == null ? transform.Position : Vector3.Transform(swing.ShutPosition, parent.WorldMatrix);
    }

    /// <summary>
    /// The viewport runs from 0 to 1, so a strip of two hundredths along each edge counts as out of
    /// sight: X = 0.01 fails, X = 0.02 passes. Only the projection is judged, not what stands in
    /// between.
    /// </summary>
    private static bool InSight(Camera camera, Vector3 point) => camera.WorldToViewport(point) is { X: >= 0.02f and <= 0.98f, Y: >= 0.02f and <= 0.98f };

    /// <summary>A camera standing where <paramref name="camera"/> stands now, so the main camera can move on.</summary>
    private static Camera CopyOf(World world, Camera camera)
    {
        // Looking at the point one step along Forward reproduces the direction. The field of view
        // is copied as well, since InSight depends on it.
        var copy = SceneKit.CameraAt(world, camera.SceneObject.Name + " at " + camera.Transform.Position, camera.Transform.Position, camera.Transform.Position + camera.Transform.Forward, fieldOfView: camera.FieldOfView);
        copy.Enabled = false;
        return copy;
    }

    [Fact]
    public void The_birds_rest_on_the_upper_or_the_lower_bar_as_the_cooler_box_answer_reads()
    {
        var (_, resort) = Tour();
        var rock = resort[L.Beach.BirdRock].Transform.Position;
        for (var i = 0; i < Clues.Birds.Length; i++)
        {
            var bird = resort.Part(ResortParts.Bird(i)).Transform.Position;
            // A clue of 1 means the upper bar; any other value means the lower.
            var bar = Clues.Birds[i] == 1 ? ResortArtShore.BirdUpperBar : ResortArtShore.BirdLowerBar;
            // Bar heights are relative to the rock, so its Y is subtracted first. A bird's origin
            // may sit up to 0.1 above its bar but not below it.
            Assert.InRange(bird.Y - rock.Y, bar, bar + 0.1f);
        }
    }
}
