/*
 * Pins how CommandLine turns arguments, and an advertisement mode taken from the environment, into
 * DesktopOptions or an error text. A refused line leaves Options null and gives the reason in
 * Error, while an unreadable environment value only adds a warning and falls back to Fill. The
 * usage text and the scene lookup are given the scene names as an argument, so they are tested
 * here without building a scene.
 */
using Lagoon.Advertising.House;
using Lagoon.Desktop.Cli;
using Xunit;

namespace Lagoon.Tests.Desktop;

public sealed class CommandLineTests
{
    [Fact]
    public void Every_option_is_read_in_both_spellings()
    {
        var result = CommandLine.Parse([
            "--data-dir", "/tmp/x", "--window-size=1600x900", "--fullscreen", "--frames", "30",
            "--scene=Main", "--screenshot", "/tmp/s.png", "--click", "10,20@3", "--click=5,6@30", "--ads", "fail", "--version",
        ]);
        // Parsed on its own, because a tour is refused together with --frames, which the line
        // above contains.
        var tour = CommandLine.Parse(["--tour=/tmp/pictures"]);

        var o = Assert.IsType<DesktopOptions>(result.Options);
        Assert.Equal("/tmp/x", o.DataDir);
        Assert.Equal((1600, 900), (o.WindowWidth, o.WindowHeight));
        Assert.True(o.Fullscreen);
        Assert.Equal(30, o.Frames);
        Assert.Equal("Main", o.Scene);
        Assert.Equal("/tmp/s.png", o.Screenshot);
        // Repeated clicks add up in the order given. The second falls on frame 30 of 30, so the
        // last frame itself is still allowed.
        Assert.Equal([new ScheduledClick(10, 20, 3), new ScheduledClick(5, 6, 30)], o.Clicks);
        Assert.Equal(AdFill.Fail, o.Ads);
        Assert.True(o.Version);
        Assert.Equal("/tmp/pictures", tour.Options?.TourDir);
    }

    [Fact]
    public void Defaults_without_options()
    {
        var o = Assert.IsType<DesktopOptions>(CommandLine.Parse([]).Options);
        Assert.Equal((1280, 720), (o.WindowWidth, o.WindowHeight));
        Assert.Equal("Title", o.Scene);
        Assert.Null(o.Frames);
        Assert.Equal(AdFill.Fill, o.Ads);
        Assert.False(o.Fullscreen);
    }

    [Theory]
    [InlineData("none", null, AdFill.None)]
    [InlineData(" FAIL ", null, AdFill.Fail)]
    [InlineData("none", "fill", AdFill.Fill)]
    [InlineData("sometimes", null, AdFill.Fill)]
    public void The_ads_mode_comes_from_the_environment_unless_the_command_line_names_one(string environment, string? option, AdFill expected)
    {
        // The environment's value is passed in as a plain argument, so the test does not depend on
        // the variables of the process that runs it.
        var result = CommandLine.Parse(option == null ? [] : ["--ads", option], environment);
        Assert.Equal(expected, Assert.IsType<DesktopOptions>(result.Options).Ads);
        // Fill without an option occurs only in the "sometimes" row, so that row must give exactly
        // one warning. In the row where the option names fill, the readable "none" is overruled
        // without one.
        Assert.Equal(expected == AdFill.Fill && option == null, result.Warnings.Count == 1);
    }

    [Theory]
    [InlineData("--bogus", "Unknown option '--bogus'")]
    [InlineData("stray", "Unexpected argument 'stray'")]
    [InlineData("--frames", "--frames needs a value")]
    [InlineData("--frames 0", "--frames wants a whole number")]
    [InlineData("--frames -3", "--frames wants a whole number")]
    [InlineData("--frames ten", "--frames wants a whole number")]
    [InlineData("--window-size 0x0", "out of range")]
    [InlineData("--window-size -1280x720", "out of range")]
    [InlineData("--window-size 100000x720", "out of range")]
    [InlineData("--window-size 1280", "wants WIDTHxHEIGHT")]
    [InlineData("--window-size axb", "wants WIDTHxHEIGHT")]
    [InlineData("--ads maybe", "--ads wants fill, none or fail")]
    [InlineData("--fullscreen=yes", "--fullscreen takes no value")]
    [InlineData("--screenshot /tmp/a.png", "--screenshot needs --frames")]
    [InlineData("--frames 5 --click 1,2", "--click wants X,Y@FRAME")]
    [InlineData("--frames 5 --click 1,2@9", "comes after the last frame")]
    [InlineData("--click 1,2@1", "--click needs --frames")]
    [InlineData("--data-dir --fullscreen", "--data-dir needs a value")]
    [InlineData("--tour", "--tour needs a value")]
    [InlineData("--tour /tmp/t --frames 5", "--tour runs until it has every picture")]
    public void A_bad_command_line_is_refused_with_a_message_naming_the_fault(string line, string message)
    {
        // Splitting at spaces means that no argument in the rows may contain one. The rows also
        // show how a value is told from an option: "-3" is taken as the value of --frames and
        // refused as a number, while "--fullscreen" after --data-dir counts as a missing value.
        var result = CommandLine.Parse(line.Split(' '));
        Assert.Null(result.Options);
        Assert.Contains(message, result.Error);
    }

    [Fact]
    public void The_usage_names_the_real_command_every_scene_and_the_window_size_limits()
    {
        var usage = CommandLine.UsageText(["Title", "Main", "WindowCheck"]);

        Assert.StartsWith("Usage: dotnet run --project src/Lagoon.Desktop -- [options]", usage);
        Assert.Contains("Title, Main, WindowCheck", usage);
        // The same limits stand behind the "out of range" rows above: 0x0 and -1280x720 fall below
        // them, and 100000 exceeds 16384.
        Assert.Contains("320x180 to 16384x16384", usage);
        Assert.Contains("--verbose", usage);
    }

    [Theory]
    [InlineData("main", "Main")]
    [InlineData("TITLE", "Title")]
    [InlineData("windowcheck", "WindowCheck")]
    [InlineData("Lobby", null)]
    public void Scene_names_are_matched_without_regard_to_case(string asked, string? found)
    {
        // The answer carries the spelling from the list, not the one asked for, and is null when
        // no scene matches.
        Assert.Equal(found, CommandLine.FindScene(asked, ["Title", "Main", "WindowCheck"]));
    }

    [Fact]
    public void Verbose_is_off_unless_asked_for()
    {
        Assert.False(CommandLine.Parse([]).Options!.Verbose);
        Assert.True(CommandLine.Parse(["--verbose"]).Options!.Verbose);
    }
}
