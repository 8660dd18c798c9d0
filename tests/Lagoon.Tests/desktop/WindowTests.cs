/*
 * Runs the desktop program as a process of its own and judges it from outside, by its exit code,
 * its output and error text, the log and settings in its data folder, and the pixels of the
 * picture it saves. Where to click in the check scene comes from the scene's own rectangles or
 * from TargetOf, which loads the same scene without a window. Tests that draw on the current
 * display call RequireDisplay first; those about refused options or a missing display do without
 * it.
 */
using System.Numerics;
using System.Text.RegularExpressions;
using Lagoon.Desktop.Diagnostics;
using Lagoon.Desktop.Render;
using Lagoon.Engine;
using Lagoon.Scenes.Main.Resort;
using Raylib_cs;
using Xunit;

namespace Lagoon.Tests.Desktop;

[Trait("Category", "Window")]
public sealed class WindowTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each has its own program
    /// object, disposed of when the case ends.
    /// </summary>
    private readonly DesktopProcess program = new();

    public void Dispose() => program.Dispose();

    [SkippableFact]
    public void The_program_opens_its_window_draws_and_saves_the_last_frame_at_a_full_path()
    {
        DesktopProcess.RequireDisplay();
        // Neither of the two folders is created here, so the program has to make them before it
        // can save.
        var shot = Path.Combine(program.DataDir, "shots", "deeper", "title.png");

        var result = program.Run("--frames", "12", "--screenshot", shot);

        Assert.True(result.ExitCode == 0, result.Errors);
        Assert.Matches(new Regex(@"^first frame: \d+\.\d ms after process start$", RegexOptions.Multiline), result.Output);
        // Twelve frames give eleven times, as the first is not measured. Multiline lets the
        // anchors match at a single line within the whole output.
        Assert.Matches(new Regex(@"^frame time over 11 frames: median \d+\.\d\d ms, p95 \d+\.\d\d ms, max \d+\.\d\d ms$", RegexOptions.Multiline), result.Output);
        var (width, height, _) = DesktopProcess.ReadPng(shot);
        Assert.Equal((1280, 720), (width, height));
        Assert.Contains("Lagoon starting; data folder", program.LogText);
    }

    [SkippableFact]
    public void A_stop_from_the_system_closes_the_game_as_its_window_does_keeping_the_time_played()
    {
        DesktopProcess.RequireDisplay();
        Skip.IfNot(OperatingSystem.IsLinux(), "Sent with kill, as a logout or a shutdown does.");
        // The frame count is far beyond what the run can reach, so only the signal ends it: a
        // million frames at 60 a second would take over four and a half hours.
        using var process = program.Start(new Dictionary<string, string>(), "--scene", "Main", "--frames", "1000000");
        // Waits until the scene is on screen. ReadLine gives null once the output closes, so a
        // program that dies early ends the loop instead of hanging the test.
        while (process.StandardOutput.ReadLine() is { } line && !line.StartsWith("first scene frame", StringComparison.Ordinal))
        {
        }
        // Lets some play time pass, so that there is something to keep when the signal comes.
        Thread.Sleep(1500);

        // TERM, unlike KILL, can be handled by the program. WaitForExit here waits only for the
        // kill command; the game itself gets up to a minute on the next line.
        using (var kill = System.Diagnostics.Process.Start("kill", ["-TERM", process.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)])) kill.WaitForExit();
        var result = DesktopProcess.WaitForEnd(process, TimeSpan.FromMinutes(1), "the desktop program", []);

        Assert.True(result.ExitCode == 0, result.Errors);
        Assert.Contains("The system asked the game to stop", program.LogText);
        Assert.Contains("\"PLAY_SECONDS\"", File.ReadAllText(Path.Combine(program.DataDir, "settings.json")));
    }

    [SkippableFact]
    public void Standard_error_holds_only_warnings_and_errors_unless_verbose_and_one_frame_gives_plain_figures()
    {
        DesktopProcess.RequireDisplay();

        var quiet = program.Run("--frames", "1", "--scene", "main");

        Assert.True(quiet.ExitCode == 0, quiet.Errors);
        // The ALSA library writes its own messages straight to standard error, past the program's
        // log, so they have to be kept out separately.
        Assert.DoesNotContain("ALSA lib", quiet.Errors);
        Assert.All(quiet.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries), line => Assert.Matches("^(WARNING|ERROR) ", line));
        Assert.Contains("Lagoon starting; data folder", program.LogText);
        // The only frame is the unmeasured first one, so there is no time to take a median of; the
        // two-frame run below has one.
        Assert.Contains("frame time: none measured", quiet.Output);
        Assert.DoesNotContain("allocated per frame", quiet.Output);

        var verbose = program.Run("--frames", "2", "--verbose");
        Assert.True(verbose.ExitCode == 0, verbose.Errors);
        Assert.Contains("Lagoon starting; data folder", verbose.Errors);
        Assert.Matches(new Regex(@"^frame time over 1 frames: median", RegexOptions.Multiline), verbose.Output);
    }

    [SkippableFact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void A_picture_replaces_a_symbolic_link_at_its_path_and_leaves_the_file_it_pointed_to_alone()
    {
        DesktopProcess.RequireDisplay();
        Skip.If(OperatingSystem.IsWindows(), "symbolic links need rights on Windows");
        var victim = Path.Combine(program.DataDir, "precious.txt");
        File.WriteAllText(victim, "keep me");
        var shot = Path.Combine(program.DataDir, "ScreenShot.png");
        // The link sits at the very path of the picture, so a save that opened the path and wrote
        // through it would overwrite the text file.
        File.CreateSymbolicLink(shot, victim);

        var result = program.Run("--frames", "3", "--screenshot", shot);

        Assert.True(result.ExitCode == 0, result.Errors);
        Assert.Equal("keep me", File.ReadAllText(victim));
        // LinkTarget is null for an ordinary file, which shows that the link itself was replaced.
        Assert.Null(new FileInfo(shot).LinkTarget);
        Assert.Equal((1280, 720), (DesktopProcess.ReadPng(shot).Width, DesktopProcess.ReadPng(shot).Height));
        // The full list of files also shows that saving left no temporary file behind; only the
        // settings files are left out of it.
        Assert.Equal(["ScreenShot.png", "lagoon.log", "precious.txt"],
            Directory.GetFiles(program.DataDir).Select(Path.GetFileName).Where(n => !n!.StartsWith("settings", StringComparison.Ordinal)).Order());
    }

    [Fact]
    public void A_tour_refuses_a_folder_that_holds_a_game_s_settings_and_changes_nothing_in_it()
    {
        // Either file alone must be enough for a refusal, so each is tried in a folder of its own.
        foreach (var name in new[] { "settings.json", "settings.lock" })
        {
            var folder = Path.Combine(program.DataDir, "live-" + name);
            Directory.CreateDirectory(folder);
            File.WriteAllText(Path.Combine(folder, name), "x");
            // A log is planted because a tour that started its own log before checking the folder
            // would overwrite or extend this one.
            File.WriteAllText(Path.Combine(folder, "lagoon.log"), "the running game's log");

            var result = program.Run("--tour", folder);

            Assert.Equal(1, result.ExitCode);
            Assert.Contains("--tour", result.Errors);
            Assert.Contains(folder, result.Errors);
            Assert.Equal(["lagoon.log", name], Directory.GetFiles(folder).Select(Path.GetFileName).Order());
            Assert.Equal("the running game's log", File.ReadAllText(Path.Combine(folder, "lagoon.log")));
        }
    }

    [SkippableFact]
    public void Clicks_land_on_what_is_drawn_under_them()
    {
        DesktopProcess.RequireDisplay();
        var cube = TargetOf("Cube");
        var closeUp = TargetOf("CloseUp Model");
        var button = Round(WindowCheckScene.ButtonRect.Center);
        var shot = Path.Combine(program.DataDir, "check.png");

        // The clicks fall on frames 3, 5 and 7 of 10, each on a frame of its own and all before
        // the last frame, which is the one saved.
        var result = program.Run("--scene", WindowCheckScene.Name, "--frames", "10", "--screenshot", shot,
            "--click", $"{cube.X},{cube.Y}@3", "--click", $"{button.X},{button.Y}@5", "--click", $"{closeUp.X},{closeUp.Y}@7");

        Assert.True(result.ExitCode == 0, result.Errors);
        var log = program.LogText;
        Assert.Contains(WindowCheckScene.CubeTapped, log);
        Assert.Contains(WindowCheckScene.ButtonTapped, log);
        Assert.Contains(WindowCheckScene.CloseUpTapped, log);

        // The samples come back in the order of the points: a corner of sky, the cube, the button
        // 80 pixels left of its centre, and the close-up model.
        var (_, _, px) = DesktopProcess.ReadPng(shot, (4, 4), (cube.X, cube.Y), (button.X - 80, button.Y), (closeUp.X, closeUp.Y));
        AssertSky(WindowCheckScene.Sky, px[0]);
        // The cube is shaded, so only its hue is certain: red well above green and blue.
        Assert.True(px[1].R > px[1].G + 60 && px[1].R > px[1].B + 60, $"no red cube under the click: {px[1]}");
        AssertClose(WindowCheckScene.ButtonColor, px[2]);
        // Orange needs green above blue as well as red well above it; shading changes the
        // brightness, so no exact colour is asked for.
        Assert.True(px[3].R > px[3].B + 60 && px[3].G > px[3].B, $"no orange close-up model under the click: {px[3]}");
    }

    [SkippableFact]
    public void New_game_clicked_on_the_titles_first_frame_starts_the_game_while_the_resort_behind_still_comes_in()
    {
        DesktopProcess.RequireDisplay();
        var shot = Path.Combine(program.DataDir, "new-game.png");

        // The menu's New game button; with nothing saved it starts the game straight away.
        var result = program.Run("--frames", "150", "--screenshot", shot, "--click", "242,335@1");

        Assert.True(result.ExitCode == 0, result.Errors);
        Assert.Contains("Click at 242,335 on frame 1 hit 'Title NewGame'.", program.LogText);
        // The fade to the main scene begins before the title is first drawn: the main scene's groups, merged
        // during the fade, still draw its first frame, rather than hundreds of its models one by one.
        Assert.Contains("models drawn on their own in the scene's first frame: 0", result.Output);
        // The main scene opens with its how-to-play panel, cream where the title shows sky.
        var (_, _, px) = DesktopProcess.ReadPng(shot, (1000, 270));
        // Brightness alone would let white through, so red must also exceed blue: 255, 255, 255
        // fails the second test, while a sky, bluer than it is red, fails it too.
        Assert.True(px[0].R > 235 && px[0].R > px[0].B + 5, $"the game did not start: {px[0]} where the how-to-play panel shows");
    }

    [SkippableFact]
    public void A_window_of_another_shape_keeps_a_16_by_9_picture_and_clicks_follow_it()
    {
        DesktopProcess.RequireDisplay();
        // 1000x700: the picture is 1000x562.5 with bars of 68.75 above and below.
        var scale = 1000f / 1280f;
        // The button's rectangle is in 1280x720 units. At a scale of 0.78125 a point at 640,360
        // would be clicked at 500 and 68.75 + 281.25 = 350, the middle of the window.
        var centre = WindowCheckScene.ButtonRect.Center;
        var click = Round(new Vector2(centre.X * scale, 68.75f + centre.Y * scale));
        var shot = Path.Combine(program.DataDir, "wide.png");

        var result = program.Run("--scene", WindowCheckScene.Name, "--window-size", "1000x700", "--frames", "6",
            "--screenshot", shot, "--click", $"{click.X},{click.Y}@2");

        Assert.True(result.ExitCode == 0, result.Errors);
        Assert.Contains(WindowCheckScene.ButtonTapped, program.LogText);
        var (width, height, _) = DesktopProcess.ReadPng(shot);
        Assert.Equal(1000, width);
        // The saved picture leaves out the bars, and its height of 562.5 may be rounded either
        // way.
        Assert.InRange(height, 562, 563);
    }

    [SkippableFact]
    public void With_an_audio_device_clips_play_overlap_loop_and_stop_and_the_program_still_exits_cleanly()
    {
        DesktopProcess.RequireDisplay();
        Skip.IfNot(OperatingSystem.IsLinux(), "The silent audio device used here is ALSA's.");
        // ALSA's null device takes the sound and plays nothing, so this needs no sound card and makes no noise.
        var config = Path.Combine(program.DataDir, "asound.conf");
        File.WriteAllText(config, "pcm.!default { type null }\n");
        var button = Round(WindowCheckScene.ButtonRect.Center);
        var at = $"{button.X},{button.Y}@";

        // PULSE_SERVER names no usable server, so that sound goes to the ALSA device set up above
        // rather than to a sound server running on the machine.
        var result = program.Run(new Dictionary<string, string> { ["ALSA_CONFIG_PATH"] = config, ["PULSE_SERVER"] = "none" },
            "--scene", WindowCheckScene.Name, "--frames", "40", "--click", at + "3", "--click", at + "5", "--click", at + "7");

        Assert.True(result.ExitCode == 0, result.Errors);
        var log = program.LogText;
        Assert.DoesNotContain("No audio device", log);
        // Cuts off whatever the log puts before the scene's own text, so that the lines can be
        // compared whole.
        var toggles = log.Split('\n').Where(l => l.Contains("WindowCheck: tone")).Select(l => l[(l.IndexOf("WindowCheck", StringComparison.Ordinal))..]).ToArray();
        // Each click toggles the tone, and three leave it playing, so the program also has to exit
        // cleanly in the middle of a sound.
        Assert.Equal([WindowCheckScene.ToneStarted, WindowCheckScene.ToneStopped, WindowCheckScene.ToneStarted], toggles);
    }

    [Fact]
    public void A_bad_option_gets_a_message_the_usage_and_exit_code_2_before_any_window_opens()
    {
        var result = program.Run("--window-size", "0x0");

        // Code 2 stands for a bad command line, apart from the 1 given when the window cannot be
        // opened.
        Assert.Equal(2, result.ExitCode);
        Assert.Contains("--window-size 0x0 is out of range", result.Errors);
        Assert.Contains("Usage: dotnet run --project src/Lagoon.Desktop -- [options]", result.Errors);
        // Empty output shows that the run stopped before the first frame, whose time is otherwise
        // printed there.
        Assert.Equal("", result.Output);
    }

    [SkippableFact]
    public void On_an_X_server_without_GLX_the_program_says_OpenGL_is_not_available_and_writes_its_log()
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "Only X11 desktops can lack GLX.");
        // The server has to outlive the run below; the using declaration keeps it until the test
        // ends.
        using var server = XServerWithoutGlx.Start();

        var result = program.Run(new Dictionary<string, string> { ["DISPLAY"] = server.Display }, "--frames", "3");

        Assert.Equal(1, result.ExitCode);
        Assert.Contains("OpenGL is not available: ", result.Errors);
        Assert.Contains("GLX", result.Errors);
        Assert.Contains("OpenGL is not available: ", program.LogText);
    }

    [SkippableTheory]
    [InlineData("", "DISPLAY is not set")]
    [InlineData(":93", "the X display ':93' cannot be reached")]
    public void Without_a_reachable_display_the_program_says_so_and_exits_instead_of_crashing(string display, string message)
    {
        // A skip and not a failure elsewhere. The second case relies on no X server listening on
        // display 93.
        Skip.IfNot(OperatingSystem.IsLinux(), "Only X11 desktops have a display to miss.");

        var result = program.Run(new Dictionary<string, string> { ["DISPLAY"] = display }, "--frames", "3");

        Assert.Equal(1, result.ExitCode);
        Assert.Contains("Lagoon cannot open its window: " + message, result.Errors);
        // The log must hold the reason too, so it has to be open before the display is tried.
        Assert.Contains(message, program.LogText);
    }

    /// <summary>Where the object's collider appears in a 1280x720 window, by the engine's own camera maths.</summary>
    internal static (int X, int Y) TargetOf(string name)
    {
        var host = new HeadlessHost(WindowCheckScene.AddTo(new SceneRegistry()));
        host.Load(WindowCheckScene.Name);
        // A missing object and one without a box collider both end in this exception, so a renamed
        // object fails by its name and not as a click that hits nothing.
        var collider = host.World.Find(name)?.GetComponent<BoxCollider>() ?? throw new InvalidOperationException(name);
        return Round(host.ScreenPointOf(collider));
    }

    /// <summary>
    /// Rounds before the cast, which would otherwise cut 99.6 down to 99. Exact halves go to the
    /// even number, so 562.5 becomes 562.
    /// </summary>
    private static (int X, int Y) Round(Vector2 p) => ((int)MathF.Round(p.X), (int)MathF.Round(p.Y));

    /// <summary>The sky runs from the haze at the horizon to the deeper colour overhead; each channel lies between them.</summary>
    private static void AssertSky(Rgba background, Color actual)
    {
        // The sky colours are vectors with channels from 0 to 1, scaled here to the 0 to 255 of a
        // pixel. Either end may be the larger in a given channel, hence Min and Max below, with 6
        // steps to spare on both sides.
        var low = Daylight.Horizon(background) * 255f;
        var high = Daylight.Zenith(background) * 255f;
        var channels = new[] { (actual.R, low.X, high.X), (actual.G, low.Y, high.Y), (actual.B, low.Z, high.Z) };
        foreach (var (value, a, b) in channels)
            Assert.True(value >= MathF.Min(a, b) - 6 && value <= MathF.Max(a, b) + 6, $"not the sky of {background}: {actual}");
    }

    private static void AssertClose(Rgba expected, Color actual)
    {
        // The differences of the three channels are added up, so 4 off in each still passes while
        // 13 off in one alone fails. Alpha is not compared.
        var off = Math.Abs(expected.R - actual.R) + Math.Abs(expected.G - actual.G) + Math.Abs(expected.B - actual.B);
        Assert.True(off <= 12, $"expected about {expected}, got {actual}");
    }
}
