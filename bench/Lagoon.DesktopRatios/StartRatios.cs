namespace Lagoon.DesktopRatios;

/// <summary>
/// Start to the first interactive frame: the title, and the main scene entered with 34 stored checkpoints,
/// each against a bare window's first frame; and after Continue on the title, the longest frame around the
/// fade's end beside the median frame (a frame the main scene's loading holds up shows as the longest), for
/// the whole run and for the frames from the fade's end on (the game reports those apart).
/// </summary>
internal static class StartRatios
{
    /// <summary>The title's Continue button, in window pixels of the default 1280×720 window.</summary>
    private const string ContinueClick = "242,418@5";

    public static bool Run(Runner runner, RatioSettings settings)
    {
        var bare = new List<double>();
        var title = new List<double>();
        var main = new List<double>();
        var continueMax = new List<double>();
        var continueMedian = new List<double>();
        var arrivedMax = new List<double>();
        var arrivedMedian = new List<double>();
        var cases = new Func<bool>[]
        {
            () => Add(runner.Bare("--frames", "2"), r => bare.Add(r.FirstFrameMs!.Value)),
            () => Add(runner.Game(false, "--frames", "2"), r => title.Add(r.FirstFrameMs!.Value)),
            () => Add(runner.Game(true, "--scene", "Main", "--frames", "2"), r => main.Add(r.FirstFrameMs!.Value)),
        };
        for (var round = 0; round < settings.Rounds; round++)
        {
            // Each round starts with the next program, so none always runs first.
            for (var i = 0; i < cases.Length; i++)
            {
                if (!cases[(round + i) % cases.Length]()) return false;
            }
            // About two seconds of frames: the click, the second-long fade, the main scene's first frames.
            if (!Add(runner.Game(true, "--ads", "none", "--click", ContinueClick, "--frames", "150"), r =>
                {
                    continueMax.Add(r.FrameMaxMs!.Value);
                    continueMedian.Add(r.FrameMedianMs!.Value);
                    // A build that does not say when the scene changed, or a click that missed, counts as the whole run.
                    arrivedMax.Add(r.SinceChangeMaxMs ?? r.FrameMaxMs!.Value);
                    arrivedMedian.Add(r.SinceChangeMedianMs ?? r.FrameMedianMs!.Value);
                })) return false;
        }

        var bareMs = Figures.Median(bare);
        Console.WriteLine($"Start to the first interactive frame, median of {settings.Rounds} rounds (ms after process start):");
        Console.WriteLine($"  bare Raylib window                 {Figures.Ms(bareMs),7}");
        Line("title", title, bareMs, 1.3);
        Line($"main scene, {SavedGame.Checkpoints} checkpoints stored", main, bareMs, 1.5);
        Console.WriteLine($"  Continue on the title: longest frame {Figures.Ms(Figures.Median(continueMax))} ms, median frame {Figures.Ms(Figures.Median(continueMedian))} ms (runs' medians)");
        Console.WriteLine($"    from the fade's end on: longest frame {Figures.Ms(Figures.Median(arrivedMax))} ms, median frame {Figures.Ms(Figures.Median(arrivedMedian))} ms (runs {string.Join(" / ", arrivedMax.Order().Select(Figures.Ms))})");
        Console.WriteLine();
        return true;
    }

    private static void Line(string what, List<double> game, double bareMs, double target)
    {
        var ms = Figures.Median(game);
        var ratio = ms / bareMs;
        Console.WriteLine($"  {what,-34} {Figures.Ms(ms),7}  {Figures.Ratio(ratio)}  (target {Figures.Ratio(target)}: {Figures.Verdict(ratio, target)}; runs {string.Join(" / ", game.Order().Select(Figures.Ms))})");
    }

    private static bool Add(RunFigures? figures, Action<RunFigures> add)
    {
        if (figures == null) return false;
        add(figures);
        return true;
    }
}
