/*
 * Turns the program's arguments into a DesktopOptions, or into one message saying why they cannot
 * be used. Parse walks the arguments once, left to right, filling a single options object, and
 * stops at the first error; only then does it check the rules that span several options, so their
 * order on the command line does not matter. The private readers share one convention: they return
 * null for success and the error text otherwise, which lets Parse chain them. Nothing is printed
 * here and scene names are not checked while parsing: the caller writes the messages and passes
 * the known names to FindScene and UsageText.
 */
using System.Globalization;
using Lagoon.Advertising.House;

namespace Lagoon.Desktop.Cli;

/// <summary>The outcome of reading the command line: options, or a message saying what was wrong.</summary>
public sealed record ParseResult(DesktopOptions? Options, string? Error, IReadOnlyList<string> Warnings)
{
    /// <summary>
    /// Parse fills exactly one of Options and Error, so this also tells whether Error is null.
    /// Warnings may accompany either outcome.
    /// </summary>
    public bool Ok => Options != null;
}

/// <summary>Reads the desktop program's options. Both "--name value" and "--name=value" are accepted.</summary>
public static class CommandLine
{
    /// <summary>
    /// Parse does not read the environment itself: the caller looks this variable up and passes its
    /// value in, and the name is used here only to word the warning.
    /// </summary>
    public const string AdsVariable = "LAGOON_ADS";
    /// <summary>
    /// Bounds the width directly; the least height is derived from it at 16:9, so 320 gives 320 * 9
    /// / 16 = 180. The help text and the range check both work it out from here and stay in step.
    /// </summary>
    private const int MinWindowSide = 320;
    private const int MaxWindowSide = 16384;
    private const int MaxFrames = 10_000_000;

    /// <summary>The help text, naming the scenes there are.</summary>
    public static string UsageText(IEnumerable<string> scenes) => string.Format(CultureInfo.InvariantCulture, UsageTemplate,
        MinWindowSide, MinWindowSide * 9 / 16, MaxWindowSide, string.Join(", ", scenes), MaxFrames);

    /// <summary>The scene of that name, whatever its case, or null when there is none.</summary>
    public static string? FindScene(string asked, IEnumerable<string> scenes) =>
        scenes.FirstOrDefault(name => string.Equals(name, asked, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// This goes through string.Format, so the numbered holes must match the argument order in
    /// UsageText, and a literal brace added to the text would have to be doubled.
    /// </summary>
    private const string UsageTemplate = """
        Usage: dotnet run --project src/Lagoon.Desktop -- [options]
           or: Lagoon.Desktop [options]   (the built program)

          --data-dir PATH       keep settings, progress and the log in PATH
                                (default: the user's data folder; env LAGOON_DATA_DIR)
          --window-size WxH     start with a window of W by H pixels (default 1280x720;
                                from {0}x{1} to {2}x{2})
          --fullscreen          start full screen (F11 or Alt+Enter toggles it)
          --scene NAME          start in the named scene (default Title; any case):
                                {3}
          --frames N            quit after N frames (1 to {4}) and print start-up and frame-time figures
          --screenshot PATH     with --frames: save the last frame as a PNG at PATH
          --redraw-always       draw every frame in full, even when nothing on screen
                                changed (to measure what a frame costs)
          --click X,Y@K         with --frames: click the window point X,Y on frame K (repeatable)
          --ads fill|none|fail  how the simulated advertisements answer (env LAGOON_ADS)
          --no-shadows          draw without shadows (to compare pictures and frame costs)
          --no-merge            draw every object on its own, never merged with the still
                                objects around it (to compare pictures and frame costs)
          --tour DIR            save a picture of every view, zoom view, menu panel, advertisement,
                                the title and the clear screen into DIR, then quit (a fresh game in
                                memory: stored progress is neither read nor changed)
          --verbose             show every log line on standard error, not only errors
                                (the log file lagoon.log in the data folder always has them all)
          --version             show the game's version
          --help                show this text
        """;

    /// <summary>
    /// Repeating an option overwrites its earlier value, except --click, which adds to a list. An
    /// error drops the options read so far, so --help followed by an unknown option yields the
    /// error and not the help.
    /// </summary>
    public static ParseResult Parse(IReadOnlyList<string> args, string? adsFromEnvironment = null)
    {
        var options = new DesktopOptions();
        var warnings = new List<string>();
        // Records that --ads was read, because the mode in options.Ads does not by itself show
        // whether the player chose it; the environment's value is used only while this is false.
        var adsGiven = false;
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            var name = arg;
            string? inlineValue = null;
            var eq = arg.IndexOf('=');
            // Splits at the first equals sign, so "--data-dir=a=b" gives the value "a=b". The sign
            // must come after at least one character of name: "--=x" has it at index 2, stays
            // whole and is reported as unknown.
            if (arg.StartsWith("--", StringComparison.Ordinal) && eq > 2)
            {
                name = arg[..eq];
                inlineValue = arg[(eq + 1)..];
            }

            string? error;
            switch (name)
            {
                case "--data-dir":
                    error = TakePath(args, ref i, name, inlineValue, "a folder path", out var dir);
                    if (error == null) options.DataDir = dir;
                    break;
                case "--window-size":
                    // The reader on the right of ?? runs only when TakeValue succeeded, and its
                    // own null or message then becomes the outcome.
                    error = TakeValue(args, ref i, name, inlineValue, out var size) ?? ReadWindowSize(size, options);
                    break;
                case "--frames":
                    error = TakeValue(args, ref i, name, inlineValue, out var frames);
                    if (error == null)
                    {
                        // NumberStyles.None admits digits only, so a sign, a space or a number too
                        // big for an int fails to parse and gets the same message as one out of
                        // range.
                        if (!int.TryParse(frames, NumberStyles.None, CultureInfo.InvariantCulture, out var n) || n < 1 || n > MaxFrames)
                            error = $"--frames wants a whole number from 1 to {MaxFrames}, not '{frames}'.";
                        else options.Frames = n;
                    }
                    break;
                case "--scene":
                    error = TakeValue(args, ref i, name, inlineValue, out var scene);
                    if (error == null)
                    {
                        // An empty name can arrive as "--scene=". Any other text is kept as typed,
                        // since the list of scenes is not known here.
                        if (scene.Length == 0) error = "--scene needs a scene name.";
                        else options.Scene = scene;
                    }
                    break;
                case "--screenshot":
                    error = TakePath(args, ref i, name, inlineValue, "a file path", out var shot);
                    if (error == null) options.Screenshot = shot;
                    break;
                case "--click":
                    error = TakeValue(args, ref i, name, inlineValue, out var click) ?? ReadClick(click, options);
                    break;
                case "--tour":
                    error = TakePath(args, ref i, name, inlineValue, "a folder path", out var tour);
                    if (error == null) options.TourDir = tour;
                    break;
                case "--ads":
                    error = TakeValue(args, ref i, name, inlineValue, out var ads);
                    if (error == null)
                    {
                        if (AdFillSetting.TryParse(ads, out var mode))
                        {
                            options.Ads = mode;
                            adsGiven = true;
                        }
                        else error = $"--ads wants fill, none or fail, not '{ads}'.";
                    }
                    break;
                default:
                    if (Switches.TryGetValue(name, out var turnOn))
                    {
                        // The switch is applied before a stray value is refused. That does no
                        // harm, as an error returns no options at all.
                        turnOn(options);
                        error = NoValue(name, inlineValue);
                    }
                    else error = arg.StartsWith('-') ? $"Unknown option '{name}'." : $"Unexpected argument '{arg}'.";
                    break;
            }
            if (error != null) return new ParseResult(null, error, warnings);
        }

        // The command line wins over the environment. A bad value here only warns and leaves the
        // mode as it was, whereas a bad --ads stops the parse.
        if (!adsGiven && !string.IsNullOrWhiteSpace(adsFromEnvironment))
        {
            if (AdFillSetting.TryParse(adsFromEnvironment, out var mode)) options.Ads = mode;
            else warnings.Add($"{AdsVariable}='{adsFromEnvironment}' is not fill, none or fail; using fill.");
        }
        // Checked ahead of the --frames rules, so --tour with a lone --screenshot is told about
        // the tour and not asked to add --frames.
        if (options.TourDir != null && (options.Frames != null || options.Screenshot != null || options.Clicks.Count > 0))
            return new ParseResult(null, "--tour runs until it has every picture: it takes no --frames, --screenshot or --click.", warnings);
        if (options.Frames == null)
        {
            if (options.Screenshot != null) return new ParseResult(null, "--screenshot needs --frames: the last of those frames is saved.", warnings);
            if (options.Clicks.Count > 0) return new ParseResult(null, "--click needs --frames.", warnings);
        }
        // Waits until the whole line is read, because --frames may follow the clicks it limits.
        // Frames is set whenever there is a click to look at, since clicks without it were refused
        // just above.
        foreach (var c in options.Clicks)
        {
            if (c.Frame > options.Frames) return new ParseResult(null, $"--click on frame {c.Frame} comes after the last frame ({options.Frames}).", warnings);
        }
        return new ParseResult(options, null, warnings);
    }

    /// <summary>The options that take no value, each with what it turns on.</summary>
    private static readonly Dictionary<string, Action<DesktopOptions>> Switches = new(StringComparer.Ordinal)
    {
        ["--help"] = o => o.Help = true,
        ["-h"] = o => o.Help = true,
        ["--verbose"] = o => o.Verbose = true,
        ["--version"] = o => o.Version = true,
        ["--fullscreen"] = o => o.Fullscreen = true,
        ["--redraw-always"] = o => o.RedrawAlways = true,
        ["--no-shadows"] = o => o.Shadows = false,
        ["--no-merge"] = o => o.MergeStill = false,
    };

    /// <summary>An option's value as a full path; a blank one is an error naming <paramref name="what"/> it needs.</summary>
    private static string? TakePath(IReadOnlyList<string> args, ref int i, string name, string? inlineValue, string what, out string path)
    {
        // The out parameter needs a value on the error returns too; callers use it only when the
        // result is null. A relative path is resolved against the current directory at this point.
        path = "";
        var error = TakeValue(args, ref i, name, inlineValue, out var value);
        if (error != null) return error;
        if (value.Trim().Length == 0) return $"{name} needs {what}.";
        path = Path.GetFullPath(value);
        return null;
    }

    /// <summary>
    /// Tests for null and not for empty, so "--verbose=" is refused as well.
    /// </summary>
    private static string? NoValue(string name, string? inlineValue) =>
        inlineValue == null ? null : $"{name} takes no value.";

    /// <summary>
    /// Moves the caller's index onto a value it takes from the next argument, so the loop's own
    /// increment then steps past it: for "--frames 60 --verbose", i goes from 0 to 1 here and the
    /// loop carries on at 2. An inline value leaves i alone.
    /// </summary>
    private static string? TakeValue(IReadOnlyList<string> args, ref int i, string name, string? inlineValue, out string value)
    {
        if (inlineValue != null)
        {
            value = inlineValue;
            return null;
        }
        // A following argument that starts with two dashes counts as the next option, not as a
        // value; such a value has to be written inline, as in "--scene=--x". One dash is let
        // through, so "-5x300" reaches the size check.
        if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
        {
            value = "";
            return $"{name} needs a value.";
        }
        value = args[++i];
        return null;
    }

    private static string? ReadWindowSize(string text, DesktopOptions options)
    {
        // Lower-casing first lets "1280X720" split as well. Signs are allowed in the numbers so
        // that a negative size is answered with the permitted range and not with the format
        // message.
        var parts = text.ToLowerInvariant().Split('x');
        if (parts.Length != 2
            || !int.TryParse(parts[0], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var w)
            || !int.TryParse(parts[1], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var h))
            return $"--window-size wants WIDTHxHEIGHT such as 1280x720, not '{text}'.";
        // Both sides are checked before either is stored, so options never holds half of a refused
        // size.
        if (w < MinWindowSide || h < MinWindowSide * 9 / 16 || w > MaxWindowSide || h > MaxWindowSide)
            return $"--window-size {w}x{h} is out of range: width {MinWindowSide} to {MaxWindowSide}, height {MinWindowSide * 9 / 16} to {MaxWindowSide}.";
        options.WindowWidth = w;
        options.WindowHeight = h;
        return null;
    }

    private static string? ReadClick(string text, DesktopOptions options)
    {
        // "640,360@10" splits into "640,360" and "10", then into x 640, y 360 and frame 10. Split
        // returns at least one piece, so at[0] exists even without an @, and the length tests run
        // before xy[1] and at[1] are read. The point is not compared with the window's size.
        var at = text.Split('@');
        var xy = at[0].Split(',');
        if (at.Length != 2 || xy.Length != 2
            || !int.TryParse(xy[0], NumberStyles.None, CultureInfo.InvariantCulture, out var x)
            || !int.TryParse(xy[1], NumberStyles.None, CultureInfo.InvariantCulture, out var y)
            || !int.TryParse(at[1], NumberStyles.None, CultureInfo.InvariantCulture, out var frame)
            || frame < 1)
            return $"--click wants X,Y@FRAME such as 640,360@10 (window pixels, frames from 1), not '{text}'.";
        options.Clicks.Add(new ScheduledClick(x, y, frame));
        return null;
    }
}
