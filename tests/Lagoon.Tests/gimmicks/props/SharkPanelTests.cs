/*
 * Checks the timed flight of seven birds that a tap sets off once the binoculars are in use, and
 * the reset when the view is left. Flock builds the stage and notes the clock time of each tap and
 * step, so tests can judge both the count and the timing. The tests then leave the view at
 * different moments: before a step has run, in the middle of the sequence, and after the last
 * step.
 */
using System.Numerics;
using Lagoon.Engine;
using Lagoon.Gimmicks.Props;
using Lagoon.Items;
using Lagoon.Scenes.Gimmicks;
using Lagoon.View;
using Xunit;

namespace Lagoon.Tests.Gimmicks.Props;

public sealed class SharkPanelTests
{
    /// <summary>
    /// Indexed like the birds: entry i is the exact local position where bird i has to sit at rest.
    /// </summary>
    private static readonly Vector3[] RestPattern =
    {
        SharkPanel.PositionA, SharkPanel.PositionA, SharkPanel.PositionB, SharkPanel.PositionA,
        SharkPanel.PositionB, SharkPanel.PositionB, SharkPanel.PositionB,
    };

    /// <summary>
    /// The sea stack out in front of the stage, with the binoculars and a knife held and leaving the view
    /// bound to the reset; the clock times of the taps on the birds and of the seven steps are kept.
    /// </summary>
    private sealed class Flock
    {
        public Flock(bool lookoutOff = false)
        {
            BirdsBuild? birds = null;
            Stage = GimmickStage.Start((w, rig) =>
            {
                var position = new Vector3(0, 0, -10f);
                birds = GimmickBuilds.Birds(w, null, position, GimmickParts.Facing(position, new Vector3(0, 1.5f, 4.5f)));
                var p = birds.Panel;
                // Each step gets an extra listener that stamps the scene clock, so the length of
                // the list is the number of steps that have run.
                foreach (var step in new[] { p.Shark1, p.Shark2, p.Shark3, p.Shark4, p.Shark5, p.Shark6, p.Shark7 }) step.Add(() => Steps.Add(w.Clock.Time));
                birds.Root.GetComponent<BoxCollider>()!.Tapped.Add(() => Taps.Add(w.Clock.Time));
                // With the lookout's collider off, a tap can reach the birds although the
                // binoculars view was never entered.
                birds.Lookout.SceneObject.GetComponent<BoxCollider>()!.Enabled = !lookoutOff;
                rig.Cameras.backButton!.GetComponent<Button>()!.OnClick.Add(p.StopBird);
            }, held: new[] { Item.Type.Binoculars, Item.Type.OysterKnife });
            Birds = birds!;
        }

        public GimmickStage Stage { get; }
        public BirdsBuild Birds { get; }
        public List<double> Steps { get; } = new();
        public List<double> Taps { get; } = new();
        public HeadlessHost Host => Stage.Host;

        public void LookThroughBinoculars()
        {
            Stage.Select(Item.Type.Binoculars);
            Host.TapObject(Birds.Lookout.SceneObject);
            // Confirms that the view was entered, so that a later failure points at the birds and
            // not at the way in.
            Assert.Equal(1, CameraManager.instance!.zoomcount);
        }

        public void TapBirds() => Host.TapObject(Birds.Root);

        public void Back() => Host.TapObject(Stage.World.Find("Back")!);

        public void AssertAtRest()
        {
            // Position and playback are both checked, because a flight still playing would carry
            // its bird off again on the next frame.
            for (var i = 0; i < RestPattern.Length; i++) Assert.Equal(RestPattern[i], Birds.Birds[i].Transform.LocalPosition);
            Assert.All(Birds.Flights, f => Assert.False(f.IsPlaying));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_the_binoculars_selected_the_birds_stay(bool knifeSelected)
    {
        var flock = new Flock(lookoutOff: true);
        if (knifeSelected) flock.Stage.Select(Item.Type.OysterKnife);
        flock.TapBirds();
        flock.Host.Advance(8);
        // The tap did arrive, so the missing steps mean that the panel refused it and not that it
        // missed.
        Assert.Single(flock.Taps);
        Assert.Empty(flock.Steps);
        Assert.All(flock.Birds.Flights, f => Assert.False(f.IsPlaying));
    }

    [Fact]
    public void With_the_binoculars_the_seven_steps_fire_from_half_a_second_one_second_apart_and_the_binoculars_stay()
    {
        var flock = new Flock();
        flock.LookThroughBinoculars();
        flock.TapBirds();
        flock.Host.Advance(8);

        var tap = Assert.Single(flock.Taps);
        Assert.Equal(7, flock.Steps.Count);
        // Step i is due 0.5 + i seconds after the tap and runs on a frame, so it may come up to
        // one frame late. The last, i = 6, is due at 6.5 seconds.
        for (var i = 0; i < 7; i++) Assert.InRange(flock.Steps[i] - tap, 0.5 + i - 1e-6, 0.5 + i + HeadlessHost.FrameSeconds + 1e-6);
        Assert.True(ItemBox.instance!.CheckSelectItem(Item.Type.Binoculars));
        Assert.Empty(flock.Stage.Store.Saves);
        Assert.All(flock.Birds.Birds.Zip(RestPattern), pair => Assert.NotEqual(pair.Second, pair.First.Transform.LocalPosition));
    }

    [Fact]
    public void Leaving_the_view_during_the_flight_stops_the_steps_and_puts_every_bird_back()
    {
        var flock = new Flock();
        flock.LookThroughBinoculars();
        flock.TapBirds();
        // Steps fall at 0.5, 1.5 and 2.5 seconds, the next only at 3.5, so exactly three have run
        // and the third bird is 0.3 seconds into its flight.
        flock.Host.Advance(2.8);
        Assert.Equal(3, flock.Steps.Count);
        Assert.True(flock.Birds.Flights[2].IsPlaying);

        flock.Back();
        flock.AssertAtRest();
        // Long enough for the four remaining steps to have come due, had leaving the view not
        // cancelled them.
        flock.Host.Advance(6);
        Assert.Equal(3, flock.Steps.Count);
        flock.AssertAtRest();
    }

    [Fact]
    public void Leaving_the_view_after_the_sequence_still_puts_every_bird_back()
    {
        var flock = new Flock();
        flock.LookThroughBinoculars();
        flock.TapBirds();
        // The last step ran at 6.5 seconds, so no step is pending, but its flight is still in the
        // air and has to be undone as well.
        flock.Host.Advance(7.5);
        Assert.Equal(7, flock.Steps.Count);
        Assert.True(flock.Birds.Flights[6].IsPlaying);

        flock.Back();
        flock.AssertAtRest();
    }

    [Fact]
    public void Leaving_the_view_before_any_flight_leaves_the_birds_alone()
    {
        var flock = new Flock();
        flock.LookThroughBinoculars();
        var first = flock.Birds.Flights[0];
        // Started directly and not by a tap, so the panel has run no step and leaving the view
        // must not reset the bird.
        first.Play();
        flock.Host.Advance(0.5);
        var away = Vector3.Distance(SharkPanel.PositionA, flock.Birds.Birds[0].Transform.LocalPosition);

        flock.Back();
        Assert.Equal(0, CameraManager.instance!.zoomcount);
        Assert.True(first.IsPlaying);
        // A reset would bring the distance back to 0; a greater distance proves that the flight
        // went on while the view closed.
        Assert.True(Vector3.Distance(SharkPanel.PositionA, flock.Birds.Birds[0].Transform.LocalPosition) > away, "the bird flies on from where it was");
    }
}
