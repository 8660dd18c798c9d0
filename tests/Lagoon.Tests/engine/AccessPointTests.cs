using Lagoon.Engine;
using Lagoon.Items;
using Lagoon.Save;
using Lagoon.Scenes.Shared;
using Lagoon.View;
using Xunit;

namespace Lagoon.Tests.Engine;

/// <summary>The static access points read the world that runs here, never one made elsewhere or earlier.</summary>
public sealed class AccessPointTests
{
    /// <summary>A room with a save manager and the fade overlay, the one manager that turns a second copy away.</summary>
    private static HeadlessHost Room(ISettingsStore? store = null)
    {
        var scenes = new SceneRegistry().Add("Room", w =>
        {
            w.CreateObject("Save").AddComponent<SaveManager>();
            FadeRig.Build(w);
        });
        return new HeadlessHost(scenes, store).Load("Room");
    }

    [Fact]
    public async Task Worlds_run_on_two_threads_at_once_each_see_their_own_managers()
    {
        using var bothLoaded = new Barrier(2);
        HeadlessHost Run(Item.Type picked)
        {
            var host = Room();
            SaveManager.instance!.SetFlag(picked, true);
            // Both worlds now exist; each thread must still read its own.
            Assert.True(bothLoaded.SignalAndWait(TimeSpan.FromSeconds(30)), "the other world never loaded");
            host.Frames(3);
            Assert.Same(host.World, SaveManager.instance!.World);
            Assert.Same(host.World, FadeIOManager.instance!.World);
            Assert.True(SaveManager.instance.GetItemFlag(picked));
            return host;
        }

        // Threads of their own, so the two worlds surely run at the same time whatever else the pool runs.
        var hosts = await Task.WhenAll(
            Task.Factory.StartNew(() => Run(Item.Type.ScissorsLeft), TaskCreationOptions.LongRunning),
            Task.Factory.StartNew(() => Run(Item.Type.ScissorsRight), TaskCreationOptions.LongRunning));

        Assert.False(hosts[0].World.AccessPoints.Get<SaveManager>()!.GetItemFlag(Item.Type.ScissorsRight));
        Assert.False(hosts[1].World.AccessPoints.Get<SaveManager>()!.GetItemFlag(Item.Type.ScissorsLeft));
    }

    [Fact]
    public void A_new_world_starts_without_the_managers_of_the_one_before()
    {
        var earlier = Room();
        var earlierFade = FadeIOManager.instance;

        var later = Room();

        // The later world's overlay is not taken for a second copy of the earlier one and destroyed.
        Assert.NotSame(earlierFade, FadeIOManager.instance);
        Assert.Same(later.World, FadeIOManager.instance!.World);
        Assert.False(FadeIOManager.instance.SceneObject.IsDestroyed);
        // Driving the earlier world again makes its managers the ones read.
        earlier.Step();
        Assert.Same(earlierFade, FadeIOManager.instance);
    }
}
