using Lagoon.Items;
using Lagoon.Scenes.TryOut;
using static Lagoon.Desktop.Tour.TourStep;

namespace Lagoon.Desktop.Tour;

internal sealed partial class TourScript
{
    /// <summary>
    /// What a press shows, pictured in the try-out rooms: the game pad's presses so far, a wrong press caught
    /// while its view shakes and its rim is lit, the piano's notes so far, an item on its way into the item
    /// box and the selected item's ring.
    /// </summary>
    private IEnumerable<TourStep> Presses()
    {
        foreach (var step in Scene(LockRoomScene.Name, picture: false)) yield return step;
        var locks = new TourPlayer(world);
        // The game pad's buttons: A 0, B 1, X 2, Y 3. B, Y, X begins its combination; Y again starts it over.
        foreach (var step in Seq(TurnTo("GameConsoleLock"), locks.EnterLock("GameConsoleLock Button0"),
            locks.PressInTurn("GameConsoleLock", ["Button1", "Button3", "Button2"])))
        {
            yield return step;
        }
        yield return Seconds(0.5);
        yield return Shoot("press-game-pad-so-far");
        foreach (var step in locks.Press("GameConsoleLock Button3")) yield return step;
        yield return Shoot("press-wrong-try");
        foreach (var step in Seq(Seq(locks.ToRing(), TurnTo("RhodesLock")), locks.EnterLock("RhodesLock KeyE"),
            locks.PressInTurn("RhodesLock", ["KeyE", "KeyG", "KeyD"])))
        {
            yield return step;
        }
        yield return Seconds(0.5);
        yield return Shoot("press-piano-so-far");

        foreach (var step in Scene(ItemRoomScene.Name, picture: false)) yield return step;
        var items = new TourPlayer(world);
        foreach (var step in items.Take(Item.Type.Hammer)) yield return step;
        // Half way: the flight takes under half a second.
        yield return Seconds(0.2);
        yield return Shoot("press-item-flight");
        yield return Seconds(1);
        foreach (var step in items.Select(Item.Type.Hammer)) yield return step;
        yield return Seconds(0.3);
        yield return Shoot("press-selected-item");
    }

    /// <summary>Turns the lock room's ring (eight views, where a player would turn up to seven times) until the lock can be clicked.</summary>
    private IEnumerable<TourStep> TurnTo(string lockName)
    {
        var cameras = Lagoon.View.CameraManager.instance;
        var target = world.Find(lockName)?.GetComponent<Lagoon.Engine.BoxCollider>();
        for (var turns = 0; cameras != null && target != null && turns < 8; turns++)
        {
            if (cameras.CurrentCamera is { } current && world.Picking.TapPoint(current, target) != null) yield break;
            cameras.TurnRight();
            yield return Frames(2);
        }
    }
}
