/*
 * Measures the game and a bare Raylib program as child processes and prints how their start and
 * frame figures compare. RatioSettings reads the options, Programs finds the two built DLLs, and
 * Runner starts them one at a time and turns their printed text into RunFigures, which StartRatios
 * and FrameRatios collect and reduce with Figures. A null or false result travels up from a failed
 * run and becomes exit code 1; bad options give 2. The words Runner searches for must match what
 * the programs print, or a figure comes back null.
 */
using System.Diagnostics;
using System.Globalization;
using Lagoon.DesktopRatios;

// The desktop program beside the bare Raylib program (bench/Lagoon.RaylibBaseline), in one run: the
// programs take turns, round after round, so a busy machine slows both alike, and the medians and their
// ratios are printed. Run under a display, from the repository:
//
//   xvfb-run -a -s "-screen 0 1920x1080x24" dotnet run -c Release --project bench/Lagoon.DesktopRatios [-- --rounds N --frames N --only start|frame --game DLL]
//
// --game measures another build of the game (an earlier commit's, say) beside the same bare program.
var settings = RatioSettings.Read(args);
if (settings == null)
{
    Console.Error.WriteLine(RatioSettings.Usage);
    return 2;
}
if (Environment.GetEnvironmentVariable("DISPLAY") is null or "")
{
    Console.Error.WriteLine("No display: run under xvfb-run -a -s \"-screen 0 1920x1080x24\".");
    return 1;
}
var programs = Programs.Find();
if (programs == null) return 1;
// Find has already required the usual game build to exist, so --game replaces that path but does
// not spare building it.
if (settings.Game != null) programs = programs with { Game = Path.GetFullPath(settings.Game) };
if (programs.Configuration != "Release") Console.Error.WriteLine($"Measuring {programs.Configuration} builds; the figures in docs/benchmarks-desktop.md are Release (dotnet run -c Release).");

using var saves = new SavedGame();
var runner = new Runner(programs, saves);
var failed = false;
// The |= does not short-circuit: the frame part still runs after a failed start part, and either
// failure sets the exit code.
if (settings.Only is null or "start") failed |= !StartRatios.Run(runner, settings);
if (settings.Only is null or "frame") failed |= !FrameRatios.Run(runner, settings);
return failed ? 1 : 0;

namespace Lagoon.DesktopRatios
{
    internal sealed record RatioSettings(int Rounds, int Frames, string? Only, string? Game)
    {
        public const string Usage = "Usage: Lagoon.DesktopRatios [--rounds N (default 5)] [--frames N (default 240)] [--only start|frame] [--game Lagoon.Desktop.dll]";

        public static RatioSettings? Read(string[] args)
        {
            var rounds = 5;
            var frames = 240;
            string? only = null;
            string? game = null;
            // Options come in pairs of name and value. A case whose guard fails falls to default,
            // so --rounds 0 gives null just as an unknown name does.
            for (var i = 0; i + 1 < args.Length; i += 2)
            {
                var value = args[i + 1];
                switch (args[i])
                {
                    case "--rounds" when int.TryParse(value, CultureInfo.InvariantCulture, out rounds) && rounds >= 1:
                        break;
                    case "--frames" when int.TryParse(value, CultureInfo.InvariantCulture, out frames) && frames >= 10:
                        break;
                    case "--only" when value is "start" or "frame":
                        only = value;
                        break;
                    case "--game" when File.Exists(value):
                        game = value;
                        break;
                    default:
                        return null;
                }
            }
            // An odd count leaves a last argument the loop never looked at, so a lone --rounds is
            // refused here.
            return args.Length % 2 == 0 ? new RatioSettings(rounds, frames, only, game) : null;
        }
    }

    /// <summary>Where the built game and the bare program are, in the configuration this benchmark was built in.</summary>
    internal sealed record Programs(string Game, string Bare, string Configuration)
    {
        public static Programs? Find()
        {
            var here = new DirectoryInfo(AppContext.BaseDirectory);
            // Climbs from the output folder until a parent holds Lagoon.slnx; root becomes null
            // once the top is passed.
            var root = here;
            while (root != null && !File.Exists(Path.Combine(root.FullName, "Lagoon.slnx"))) root = root.Parent;
            if (root == null)
            {
                Console.Error.WriteLine($"Cannot find the repository above {here.FullName}.");
                return null;
            }
            // bin/<configuration>/<framework>/
            var configuration = here.Parent?.Name ?? "Release";
            // Both DLLs are looked for under this program's own configuration and framework, taken
            // from the last two folder names, so like is compared with like.
            var framework = here.Name;
            var game = Path.Combine(root.FullName, "src", "Lagoon.Desktop", "bin", configuration, framework, "Lagoon.Desktop.dll");
            var bare = Path.Combine(root.FullName, "bench", "Lagoon.RaylibBaseline", "bin", configuration, framework, "Lagoon.RaylibBaseline.dll");
            foreach (var path in new[] { game, bare })
            {
                if (File.Exists(path)) continue;
                Console.Error.WriteLine($"{path} is not built; build with dotnet run -c {configuration} --project bench/Lagoon.DesktopRatios.");
                return null;
            }
            return new Programs(game, bare, configuration);
        }
    }

    /// <summary>What one run of a program printed.</summary>
    internal sealed record RunFigures(double? FirstFrameMs, double? FrameMedianMs, double? FrameMaxMs, int? Meshes, double? PeakMiB, long? BytesPerFrame,
        double? SinceChangeMedianMs, double? SinceChangeMaxMs);

    internal sealed class Runner
    {
        private readonly Programs programs;
        private readonly SavedGame saves;

        public Runner(Programs programs, SavedGame saves)
        {
            this.programs = programs;
            this.saves = saves;
        }

        /// <summary>The game in a fresh data folder: empty, or holding a game with 34 reached checkpoints.</summary>
        public RunFigures? Game(bool withSave, params string[] args)
        {
            // Each run gets its own folder, deleted in the finally block even when the run fails,
            // so nothing the game saves reaches the next run.
            var folder = withSave ? saves.FreshCopy() : SavedGame.EmptyFolder();
            try
            {
                return Run(programs.Game, ["--data-dir", folder, .. args], "first scene frame");
            }
            finally
            {
                Directory.Delete(folder, recursive: true);
            }
        }

        public RunFigures? Bare(params string[] args) => Run(programs.Bare, args, "first frame");

        /// <summary>Whether the game's usage names <paramref name="option"/>.</summary>
        public bool GameKnows(string option)
        {
            // Searches the standard output of --help for the option as plain text, without looking
            // at the exit code, so a longer option that contains the asked name also counts.
            var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
            start.ArgumentList.Add(programs.Game);
            start.ArgumentList.Add("--help");
            using var process = Process.Start(start)!;
            var usage = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            return usage.Contains(option, StringComparison.Ordinal);
        }

        private static RunFigures? Run(string dll, string[] args, string firstFrameWords)
        {
            var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
            start.ArgumentList.Add(dll);
            foreach (var a in args) start.ArgumentList.Add(a);
            using var process = Process.Start(start)!;
            // Standard error is drained in the background while standard output is read to its
            // end. Reading them in turn could hang: a child blocked on a full error pipe would
            // never close its output.
            var errors = process.StandardError.ReadToEndAsync();
            var output = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            if (process.ExitCode != 0)
            {
                Console.Error.WriteLine($"{Path.GetFileName(dll)} {string.Join(' ', args)} exited with {process.ExitCode}: {errors.Result}");
                return null;
            }
            // Each figure is looked up separately, and a line the program does not print leaves
            // null: the bare program prints no allocation line, so its BytesPerFrame is null.
            // Callers decide which nulls are a failure.
            return new RunFigures(
                Number(output, firstFrameWords + ": "),
                Number(output, "median "),
                Number(output, "max "),
                (int?)Number(output, "meshes drawn in the last frame: "),
                Number(output, "peak memory: "),
                (long?)Number(output, "allocated per frame in the second half: "),
                Number(output, "since the scene changed: median "),
                Number(output, " ms, longest "));
        }

        /// <summary>The number that follows <paramref name="words"/> on a line of its own, or null.</summary>
        private static double? Number(string output, string words)
        {
            // The first line that yields a number wins, so short words such as "median " depend on
            // the order of the printed lines. In "frame time over 239 frames: median 16.67 ms",
            // rest starts at 16.67, the scan stops at the space after five characters, and 16.67
            // is returned. With no digit after the words the parse fails and the next line is
            // tried.
            foreach (var line in output.Split('\n'))
            {
                var at = line.IndexOf(words, StringComparison.Ordinal);
                if (at < 0 || (words == "first frame: " && line.StartsWith("first scene frame", StringComparison.Ordinal))) continue;
                var rest = line[(at + words.Length)..];
                var end = 0;
                while (end < rest.Length && (char.IsDigit(rest[end]) || rest[end] == '.')) end++;
                if (double.TryParse(rest[..end], CultureInfo.InvariantCulture, out var value)) return value;
            }
            return null;
        }
    }

    internal static class Figures
    {
        /// <summary>
        /// Gives NaN for no values, the middle one for an odd count and the mean of the middle two
        /// for an even count: 4, 1, 3, 2 sorts to 1, 2, 3, 4 and gives (2 + 3) / 2 = 2.5.
        /// </summary>
        public static double Median(IEnumerable<double> values)
        {
            var sorted = values.Order().ToArray();
            if (sorted.Length == 0) return double.NaN;
            var n = sorted.Length;
            return n % 2 == 1 ? sorted[n / 2] : (sorted[n / 2 - 1] + sorted[n / 2]) / 2;
        }

        public static string Ms(double value) => value.ToString("F1", CultureInfo.InvariantCulture);

        public static string Ratio(double value) => value.ToString("F2", CultureInfo.InvariantCulture) + "×";

        /// <summary>
        /// Compares the unrounded ratio, so 1.304 against 1.3 prints as 1.30× yet is not met; a NaN
        /// ratio is not met either.
        /// </summary>
        public static string Verdict(double ratio, double target) => ratio <= target ? "met" : "not met";
    }
}
