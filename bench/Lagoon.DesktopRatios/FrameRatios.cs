namespace Lagoon.DesktopRatios;

/// <summary>
/// The cost of a frame in the lock room and in the main scene (every view draws the whole scene) at
/// 1280×720 and 1920×1080, each against the bare program drawing as many meshes at the same size, with
/// the game's peak memory against the bare program's and the game's bytes allocated per frame.
/// </summary>
internal static class FrameRatios
{
    private sealed record Case(string Name, string Size, bool WithSave, string[] Scene);

    public static bool Run(Runner runner, RatioSettings settings)
    {
        var cases = new List<Case>();
        foreach (var size in new[] { "1280x720", "1920x1080" })
        {
            cases.Add(new Case("lock room", size, false, ["--scene", "LockRoom"]));
            cases.Add(new Case("main scene", size, true, ["--scene", "Main"]));
        }
        var frames = settings.Frames.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // A build from before the switch existed draws every frame in full anyway.
        string[] full = runner.GameKnows("--redraw-always") ? ["--redraw-always"] : [];
        Console.WriteLine($"Frame time, {settings.Frames} frames a run, every frame drawn in full; median of {settings.Rounds} rounds:");
        Console.WriteLine($"  {"view",-26} {"game ms",8} {"bare ms",8} {"ratio",7}   {"game MiB",8} {"bare MiB",8} {"ratio",7}   bytes/frame");
        foreach (var c in cases)
        {
            var gameArgs = c.Scene.Concat(["--window-size", c.Size, .. full, "--frames", frames]).ToArray();
            // The main scene comes in over its sky and is drawn whole only once its meshes are up, so the
            // calibration runs as long as a measured run does and counts the meshes of its last frame.
            var calibration = runner.Game(c.WithSave, gameArgs);
            if (calibration?.Meshes == null) return false;
            var bareArgs = new[] { "--meshes", calibration.Meshes.Value.ToString(System.Globalization.CultureInfo.InvariantCulture), "--window-size", c.Size, "--frames", frames };
            var game = new List<RunFigures>();
            var bare = new List<RunFigures>();
            for (var round = 0; round < settings.Rounds; round++)
            {
                var first = round % 2 == 0;
                for (var k = 0; k < 2; k++)
                {
                    var figures = (k == 0) == first ? runner.Game(c.WithSave, gameArgs) : runner.Bare(bareArgs);
                    if (figures?.FrameMedianMs == null) return false;
                    ((k == 0) == first ? game : bare).Add(figures);
                }
            }
            var gameMs = Figures.Median(game.Select(f => f.FrameMedianMs!.Value));
            var bareMs = Figures.Median(bare.Select(f => f.FrameMedianMs!.Value));
            var gameMiB = Figures.Median(game.Select(f => f.PeakMiB ?? double.NaN));
            var bareMiB = Figures.Median(bare.Select(f => f.PeakMiB ?? double.NaN));
            var bytes = game.Max(f => f.BytesPerFrame ?? -1);
            var name = $"{c.Name} {c.Size} ({calibration.Meshes})";
            Console.WriteLine($"  {name,-26} {Figures.Ms(gameMs),8} {Figures.Ms(bareMs),8} {Figures.Ratio(gameMs / bareMs),7}   {Figures.Ms(gameMiB),8} {Figures.Ms(bareMiB),8} {Figures.Ratio(gameMiB / bareMiB),7}   {bytes}");
        }
        Console.WriteLine("  targets: frame ≤ 1.2× (≤ 1.3× with shadows and surface kinds on, as here), peak memory ≤ 1.2×, 0 bytes a frame");
        return true;
    }
}
