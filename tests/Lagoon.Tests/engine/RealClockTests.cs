/*
 * Checks that RealClock limits the game time of a stalled frame while its wall clock stays with
 * the system's.
 */
using Lagoon.Engine;
using Xunit;

namespace Lagoon.Tests.Engine;

public sealed class RealClockTests
{
    [Fact]
    public void A_stalled_frame_is_capped_in_game_time_but_the_wall_clock_keeps_real_time()
    {
        var clock = new RealClock();
        clock.Tick();
        // Four times the 0.1 s cap, so an uncapped delta would fail the first assert, and a wall
        // clock advanced by capped deltas would fail the second.
        Thread.Sleep(400);
        clock.Tick();

        Assert.True(clock.DeltaTime <= 0.1f);
        var behind = DateTime.UtcNow - clock.UtcNow;
        Assert.True(behind < TimeSpan.FromMilliseconds(100), $"the wall clock is {behind.TotalMilliseconds:F0} ms behind");
    }
}
