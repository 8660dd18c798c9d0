using Lagoon.Desktop.Render;
using Xunit;

namespace Lagoon.Tests.Desktop;

/// <summary>
/// When a frame's scene picture may trail the interface by a frame (drawn after the window's pass): only
/// while it moves on smoothly, never on a frame where scene and interface change together.
/// </summary>
public sealed class ScenePictureTimingTests
{
    /// <param name="frames">
    /// One word a frame: the camera (a letter) and the view through it (a digit: where the camera stands
    /// and what the scene holds, all but the waves; a turn changes it as a thing moving does); "=" after
    /// it when the frame shows the last picture again, "!" when the picture held is not one to follow on
    /// from (the scene's first frame, a new window size, the fade in).
    /// </param>
    /// <param name="expected">A letter a frame: A drawn after the window's pass, B before it, - not drawn.</param>
    [Theory]
    [InlineData("A1 A1 A1 A1", "BAAA")]
    [InlineData("A1 A1 B1 B1 A1", "BABAB")]
    [InlineData("A1 A1 A2 A2", "BABA")]
    [InlineData("A1 A2 A3 A4 A4", "BBAAA")]
    [InlineData("A1 A2 A3 A3 A4", "BBAAB")]
    [InlineData("A1 A1= A1= A2 A2", "B--BA")]
    [InlineData("A1 A1! A1 A2! A3", "BBABA")]
    public void The_picture_trails_only_while_it_moves_on_from_the_frame_before(string frames, string expected)
    {
        var timing = new ScenePictureTiming();
        var cameras = new Dictionary<char, object>();
        var seen = string.Concat(frames.Split(' ').Select(frame =>
        {
            var draws = !frame.EndsWith('=');
            var camera = cameras.TryGetValue(frame[0], out var known) ? known : cameras[frame[0]] = new object();
            var after = timing.Next(draws, !frame.EndsWith('!'), camera, frame[1] - '0');
            return !draws ? '-' : after ? 'A' : 'B';
        }));
        Assert.Equal(expected, seen);
    }

    [Fact]
    public void Without_a_camera_the_picture_is_drawn_before()
    {
        var timing = new ScenePictureTiming();
        Assert.False(timing.Next(true, true, null, 0));
        Assert.False(timing.Next(true, true, null, 0));
    }
}
