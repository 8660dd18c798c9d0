/*
 * Checks the hat whose taps hide bottles one by one and then show them all again, with a full set
 * and with one that is too short. Neither the tap count nor the hidden bottles outlive a scene
 * load.
 */
using System.Numerics;
using Lagoon.Scenes.Gimmicks;
using Xunit;

namespace Lagoon.Tests.Gimmicks.Use;

public sealed class StrawHatPanelTests
{
    [Fact]
    public void Five_taps_hide_the_bottles_in_order_the_sixth_brings_all_back_and_a_new_scene_starts_over()
    {
        StrawHatBuild? hat = null;
        var stage = GimmickStage.Start((w, _) => hat = GimmickBuilds.StrawHat(w, null, Vector3.Zero));
        // Writes the bottles as digits, 1 for shown, so "00111" means that the first two are
        // hidden.
        string Shown() => string.Concat(hat!.Bottles.Select(b => b.ActiveSelf ? '1' : '0'));
        var seen = new List<string>();
        for (var tap = 0; tap < 7; tap++)
        {
            stage.Host.TapObject(hat!.Hat);
            seen.Add(Shown());
        }
        // Seven taps cover a full cycle of six and the first tap of the next one.
        Assert.Equal(new[] { "01111", "00111", "00011", "00001", "00000", "11111", "01111" }, seen);
        Assert.Equal(Enumerable.Repeat("pushButton", 7), stage.Host.Audio.OneShots);

        stage.World.LoadScene(GimmickStage.Scene);
        Assert.Equal("11111", Shown());
        stage.Host.TapObject(hat!.Hat);
        Assert.Equal("01111", Shown());
        Assert.Empty(stage.Store.Saves);
    }

    [Fact]
    public void A_hat_given_fewer_than_five_objects_says_so_and_still_cycles()
    {
        StrawHatBuild? hat = null;
        var stage = GimmickStage.Start((w, _) =>
        {
            hat = GimmickBuilds.StrawHat(w, null, Vector3.Zero);
            // Swapped while the scene is being built, so the start already sees the short array.
            hat.Panel.towelNumber = hat.Bottles.Take(3).ToArray();
        });
        Assert.Contains(stage.Host.Log.Entries, e => e.IsError && e.Text.Contains("needs 5"));
        // The cycle keeps its length: taps four and five have no bottle to hide, and only the
        // sixth restores.
        for (var tap = 0; tap < 5; tap++) stage.Host.TapObject(hat!.Hat);
        Assert.All(hat!.Bottles.Take(3), b => Assert.False(b.ActiveSelf));
        stage.Host.TapObject(hat.Hat);
        Assert.All(hat.Bottles, b => Assert.True(b.ActiveSelf));
    }
}
