/*
 * Feeds WindowAppState a run of window states and records what ForegroundChanged reports. Only a
 * focused window that is not minimised is in the foreground, and only a flip raises the event: the
 * first update raises none, and seven updates give four.
 */
using Lagoon.Desktop.Platform;
using Xunit;

namespace Lagoon.Tests.Desktop;

public sealed class WindowAppStateTests
{
    [Fact]
    public void Losing_focus_or_being_minimised_sends_the_game_to_the_background_once_per_change()
    {
        var state = new WindowAppState();
        var seen = new List<bool>();
        state.ForegroundChanged += seen.Add;

        state.Update(focused: true, minimised: false);
        state.Update(focused: false, minimised: false);
        state.Update(focused: false, minimised: false);
        state.Update(focused: true, minimised: false);
        state.Update(focused: true, minimised: true);
        state.Update(focused: false, minimised: true);
        state.Update(focused: true, minimised: false);

        Assert.Equal([false, true, false, true], seen);
        Assert.True(state.InForeground);
    }
}
