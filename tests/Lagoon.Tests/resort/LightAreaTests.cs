/*
 * Takes the position of a named camera in the touring build of the resort as the eye point and
 * compares the mood of the light area found there with the expected one.
 */
using Lagoon.Engine;
using Lagoon.Scenes.Main.Resort;
using Lagoon.Scenes.Shared;
using Lagoon.Scenes.TryOut;
using Xunit;
using L = Lagoon.Scenes.Main.Resort.ResortLayout;

namespace Lagoon.Tests.Resort;

/// <summary>Each viewpoint is lit by the light of the place it stands in: the cottage's daylight, the studio's lamps, the open sky outside.</summary>
public sealed class LightAreaTests
{
    /// <summary>
    /// A null mood expects no light area at the eye at all; the ?. in the assertion carries that
    /// null through. Close-up cameras are found under "Camera " plus the view's name, ring
    /// viewpoints under their bare name.
    /// </summary>
    public static TheoryData<string, LightMood?> Views => new()
    {
        { L.Ring.Names[0], LightMood.DaylitRoom }, { L.Ring.Names[2], LightMood.DaylitRoom },
        { "Camera " + L.Cottage.TVBoardView.Name, LightMood.DaylitRoom }, { "Camera " + L.BackRoom.View.Name, LightMood.DaylitRoom },
        { "Camera " + L.Studio.View.Name, LightMood.LamplitRoom }, { "Camera " + L.Studio.DeskView.Name, LightMood.LamplitRoom },
        { "Camera " + L.Pool.View.Name, null }, { "Camera " + L.Beach.View.Name, null }, { "Camera " + L.Jetty.View.Name, null },
    };

    [Theory]
    [MemberData(nameof(Views))]
    public void A_viewpoint_is_in_the_light_area_of_its_place(string camera, LightMood? mood)
    {
        var host = new HeadlessHost(GameScenes.Create().Add(ResortScene.Name, w => ResortScene.Tour(w))).Load(ResortScene.Name);
        var eye = (host.World.Find(camera) ?? throw new InvalidOperationException(camera)).Transform.Position;

        Assert.Equal(mood, host.World.Registry.LightAreaAt(eye)?.Mood);
    }
}
