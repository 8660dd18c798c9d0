using System.Numerics;
using Lagoon.Engine;
using Lagoon.Scenes.Shared;
using Xunit;
using C = Lagoon.Scenes.Main.Resort.ResortLayout.Cottage;

namespace Lagoon.Tests.Resort;

public sealed class RingTapTests
{
    /// <summary>The living room from wall to wall and floor to ceiling, with a hand's breadth for the things on its walls.</summary>
    private static readonly (Vector3 Min, Vector3 Max) LivingRoom = (new Vector3(-3.6f, C.Floor, -3.1f), new Vector3(3.6f, 4.2f, 3.1f));

    /// <summary>
    /// The walls take no taps, so a collider outdoors that is live from the ring is reached, and marked while Tab
    /// is held, through a blank stretch of wall.
    /// </summary>
    [Fact]
    public void From_the_ring_at_the_start_of_a_game_only_things_in_the_living_room_take_taps()
    {
        var host = new HeadlessHost(GameScenes.Create()).Load(GameScenes.Title);
        var game = new GameDriver(host);
        game.TapUi("Title NewGame");
        game.TapUi("NewGame Start");
        host.Advance(1.5);
        game.TapUi("HowToClose");
        var marks = new List<Tappable>();
        for (var view = 0; view < 4; view++, game.TapUi("TurnRight"))
        {
            host.World.Picking.CollectTappables(marks);
            foreach (var mark in marks.Where(t => t.Collider != null))
            {
                var at = mark.Collider!.WorldCenter;
                var inside = Vector3.Clamp(at, LivingRoom.Min, LivingRoom.Max) == at;
                Assert.True(inside, $"from viewpoint {view} '{mark.Collider.SceneObject.Name}' at {at} takes taps through the walls");
            }
        }
    }
}
