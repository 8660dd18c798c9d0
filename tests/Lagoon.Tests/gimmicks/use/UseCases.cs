/*
 * Describes eight item-use objects as rows of data, so that a test can run one body over each of
 * them by name. A row's Build delegate places its object while the scene is being made and returns
 * what a test needs afterwards: the panel to tap, the zoom entry to open first if there is one,
 * the signs of use and a counter on the cleared list. The signs come back as a delegate and the
 * counter as an object, because both are read after the scene has been played. The trailing flags
 * of a row hold the expectations that differ from one object to the next.
 */
using System.Numerics;
using Lagoon.Engine;
using Lagoon.Gimmicks.Use;
using Lagoon.Items;
using Lagoon.Scenes.Gimmicks;
using Lagoon.Scenes.Shared;
using static Lagoon.Tests.Gimmicks.GimmickStage;

namespace Lagoon.Tests.Gimmicks.Use;

/// <summary>What a built item-use object shows of itself: each sign is true in the used state and false before.</summary>
internal sealed record BuiltUse(ItemUsePanel Panel, SceneObject? ZoomEntry, Func<bool[]> UsedSigns, Firings Cleared);

/// <summary>Counts the firings of an object's cleared event list, bound while the scene is built.</summary>
internal sealed class Firings
{
    public int Fired { get; private set; }

    /// <summary>
    /// A null list yields a counter that stays at zero, so objects without a cleared list can
    /// return one too. The lambda captures the new counter, so its count goes up whenever the list
    /// is invoked later.
    /// </summary>
    public static Firings On(EventList? list)
    {
        var events = new Firings();
        list?.Add(() => events.Fired++);
        return events;
    }
}

/// <summary>
/// One item-use object as the tests see it: how to build it, the item it takes, the clip of its use,
/// its checkpoint, whether it records the use, closes its zoom view, and fires its cleared list again
/// when it is restored.
/// </summary>
internal sealed record UseCase(string Name, Item.Type Needed, Func<World, GameRig, BuiltUse> Build, string Clip, int? Checkpoint,
    bool Records = true, bool ClosesZoom = false, bool FiresCleared = false, bool FiresClearedOnRestore = false)
{
    public static readonly UseCase[] All =
    {
        new("Basket", Item.Type.Scissors, (w, _) =>
        {
            var b = GimmickBuilds.Basket(w, null, Vector3.Zero);
            var remote = b.Remote.SceneObject;
            // The array is built anew at each call of the delegate. Evaluated here directly, it
            // would freeze the state before the use.
            return new BuiltUse(b.Panel, null, () => new[]
            {
                !w.Find("BasketClosed")!.ActiveSelf, w.Find("BasketOpen")!.ActiveSelf, ColliderOn(remote), RendererOn(remote), !ColliderOn(b.Root),
            }, Firings.On(null));
        }, "snip", null),
        new("Cockpit", Item.Type.KeyCorvane, (w, _) =>
        {
            var b = GimmickBuilds.Cockpit(w, null, new Vector3(0, 0, -3f));
            // This object offers no signs. A check that none of them is true passes on the empty
            // array, so the cleared list is what tells of its use.
            return new BuiltUse(b.Panel, null, Array.Empty<bool>, Firings.On(b.Panel.ClearedAction));
        }, "openDoor", null, Records: false, FiresCleared: true),
        new("CottageDoor", Item.Type.Baal, (w, rig) =>
        {
            var b = GimmickBuilds.CottageDoor(w, null, Vector3.Zero, rig.Hint);
            // Each term is negated where the use takes something away, so true means used
            // throughout. The zoom entry returned beside them is the same object whose collider
            // must be off afterwards, so it can be tapped only before the use.
            return new BuiltUse(b.Panel, b.DoorZoom.SceneObject, () => new[]
            {
                !b.Boards.ActiveSelf, !ColliderOn(b.DoorZoom.SceneObject), ColliderOn(b.RoomZoom.SceneObject), ColliderOn(b.Bottle.SceneObject), !ColliderOn(b.Root),
            }, Firings.On(b.Panel.ClearedAction));
        }, "pry", 27, ClosesZoom: true, FiresCleared: true, FiresClearedOnRestore: true),
        new("Grass", Item.Type.Sickle, (w, rig) =>
        {
            var b = GimmickBuilds.Grass(w, null, Vector3.Zero, rig.Hint);
            return new BuiltUse(b.Panel, null, () => new[] { !b.Blades.ActiveSelf, !ColliderOn(b.Root) }, Firings.On(null));
        }, "mow", 25),
        new("Jetty", Item.Type.Spana, (w, rig) =>
        {
            var b = GimmickBuilds.Jetty(w, null, Vector3.Zero, rig.Hint);
            return new BuiltUse(b.Panel, b.BoltZoom.SceneObject, () => new[]
            {
                !b.Bolt.ActiveSelf, !ColliderOn(b.BoltZoom.SceneObject), b.Beyond.Enabled, !ColliderOn(b.Root),
            }, Firings.On(b.Panel.ClearedAction));
        }, "wrench", 33, ClosesZoom: true, FiresCleared: true, FiresClearedOnRestore: true),
        new("Screws", Item.Type.DriverBitCorvane, (w, rig) =>
        {
            var b = GimmickBuilds.Screws(w, null, Vector3.Zero, rig.Hint, Item.Type.Spana);
            return new BuiltUse(b.Panel, b.CoverZoom.SceneObject, () => new[]
            {
                !b.Cover.ActiveSelf, ColliderOn(b.Hidden.SceneObject), !ColliderOn(b.CoverZoom.SceneObject), !ColliderOn(b.Root),
            }, Firings.On(b.Panel.ClearedAction));
        }, "unscrew", 11, ClosesZoom: true, FiresCleared: true, FiresClearedOnRestore: true),
        new("Shell", Item.Type.OysterKnife, (w, rig) =>
        {
            var b = GimmickBuilds.Shell(w, null, Vector3.Zero, rig.Hint);
            return new BuiltUse(b.Panel, null, () => new[] { !b.Closed.ActiveSelf, !ColliderOn(b.Root) }, Firings.On(null));
        }, "shellCrack", 15),
        new("TV", Item.Type.TVRemoteCorvane, (w, rig) =>
        {
            var b = GimmickBuilds.TV(w, null, Vector3.Zero, rig.Hint);
            return new BuiltUse(b.Panel, null, () => new[] { b.Screen.ActiveSelf, !ColliderOn(b.Root) }, Firings.On(null));
        }, "onTV", 4),
    };

    /// <summary>
    /// Single throws when no row or more than one has the name, so a misspelt or duplicate name
    /// fails at once.
    /// </summary>
    public static UseCase Named(string name) => All.Single(c => c.Name == name);

    /// <summary>
    /// Replaces the text a record generates from its members, which would list delegates and flags
    /// along with the name.
    /// </summary>
    public override string ToString() => Name;
}
