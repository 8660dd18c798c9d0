/*
 * Builds the resort with its gates untouched and checks what opening one changes: the tap box of
 * the way ahead starts to work, and that of the way it replaces stops. The theory moves with a
 * ResortWalker, which taps and turns as a player would, after opening the gates on the path to the
 * screen in front. The other test looks only at the starting state of what each gate governs.
 */
using Lagoon.Engine;
using Lagoon.Scenes.Main.Resort;
using Lagoon.Scenes.Shared;
using Xunit;

namespace Lagoon.Tests.Resort;

public sealed class ResortGateTests
{
    /// <summary>The resort as a new game finds it: nothing solved.</summary>
    private static (HeadlessHost Host, ResortWorld Resort) Unsolved()
    {
        // Stays null until Load runs the build callback below, so it may be read only after that.
        ResortWorld? resort = null;
        var scenes = new SceneRegistry().Add("Unsolved", w =>
        {
            resort = ResortWorld.Build(w);
            var display = SceneKit.Object(w, "HintMessage");
            GameRig.Build(w, resort.Viewpoints, HintBoard.Build(w, display), SceneKit.Object(w, "HowToCanvas"));
        });
        var host = new HeadlessHost(scenes).Load("Unsolved");
        return (host, resort!);
    }

    [Theory]
    [InlineData(ResortGates.BalconyDoor)]
    [InlineData(ResortGates.PoolDoor)]
    [InlineData(ResortGates.CottageDoor)]
    [InlineData(ResortGates.Closet)]
    [InlineData(ResortGates.CupboardRight)]
    [InlineData(ResortGates.Suitcase)]
    [InlineData(ResortGates.StudioDoor)]
    [InlineData(ResortGates.BeachGate)]
    [InlineData(ResortGates.RecordPlayer)]
    [InlineData(ResortGates.OceanGate)]
    [InlineData(ResortGates.Jetty)]
    public void A_way_on_takes_no_tap_until_its_step_is_solved_and_the_way_before_it_closes_then(string gateName)
    {
        var (host, resort) = Unsolved();
        var walker = new ResortWalker(host, resort);
        var gate = resort.Gate(gateName);
        // Single insists on exactly one view behind the gate; the next line allows none, for a
        // gate that closes nothing, but still throws on two.
        var ahead = resort.Views.Single(v => gate.Opens.Contains(v.Collider));
        var before = resort.Views.SingleOrDefault(v => gate.Closes.Contains(v.Collider));
        if (ahead.From != null) OpenTheWayTo(resort, ahead.From);
        // Without a parent screen the way lies on the ring, so turn until its box shows. ScreenBox
        // is asked rather than TapPoint, which gives null while the way is shut.
        if (ahead.From != null) walker.GoTo(ahead.From);
        else while (walker.ScreenBox(ahead.Collider) == null) walker.TurnRight();
        var depth = walker.Cameras.zoomcount;

        Assert.Null(walker.TapPoint(ahead.Collider));
        host.Tap(walker.ScreenBox(ahead.Collider)!.Value.Center);
        Assert.NotSame(ahead.Camera, walker.Current);
        // The tap at the middle of the shut way may have entered another close-up in the same
        // spot; the count then exceeds depth, and one step back restores the starting screen.
        if (walker.Cameras.zoomcount > depth) walker.Back();
        if (before != null)
        {
            walker.Enter(before);
            walker.Back();
        }

        gate.Open();
        if (before != null) Assert.Null(walker.TapPoint(before.Collider));
        walker.Enter(ahead);
        Assert.Equal(depth + 1, walker.Cameras.zoomcount);
    }

    /// <summary>Solves the steps a player must have solved to stand in <paramref name="view"/>.</summary>
    private static void OpenTheWayTo(ResortWorld resort, ZoomView view)
    {
        // Climbs through From to the ring, so a view two levels down has its own gates opened
        // first and its parent's after.
        for (var v = view; v != null; v = v.From)
        {
            foreach (var gate in resort.Gates.Where(g => g.Opens.Contains(v.Collider))) gate.Open();
        }
    }

    [Fact]
    public void What_a_step_reveals_starts_hidden_and_what_it_removes_starts_in_place()
    {
        var (_, resort) = Unsolved();
        foreach (var gate in resort.Gates)
        {
            Assert.All(gate.Shown, o => Assert.False(o.ActiveSelf, $"{gate.Name}: {o.Name} shows before it is solved"));
            Assert.All(gate.Hidden, o => Assert.True(o.ActiveSelf, $"{gate.Name}: {o.Name} is missing before it is solved"));
            Assert.All(gate.Opens, c => Assert.False(c.Enabled, $"{gate.Name}: {c.SceneObject.Name} takes taps before it is solved"));
        }
    }
}
