using Lagoon.Desktop.Render;
using Lagoon.Engine;

namespace Lagoon.Desktop.Tour;

/// <summary>
/// Runs a tour script beside the frame loop: after each game frame it either keeps waiting or moves the
/// script on, which drives the game through its own handlers and pictures the game as it stands. The
/// script's steps run between frames, as a player's input would. The window's clock steps a sixtieth of a
/// second per frame on a tour, so every wait is counted in frames, and a frame is drawn only when it is
/// pictured: the frames of a wait (an advertisement loading, a countdown, a scene settling) cost the
/// game's frame alone.
/// </summary>
internal sealed class TourRunner
{
    private readonly World world;
    private readonly FrameRenderer renderer;
    private readonly Action draw;
    private readonly Action drawMarks;
    private readonly string folder;
    private readonly TextWriter output;
    private readonly IEnumerator<TourStep> script;
    private TourStep waiting;
    private int framesLeft;
    private double until;
    // Whether the frame the game just ran is drawn yet; several pictures of one frame need one drawing.
    private bool drawn;

    /// <param name="draw">Draws the world as it stands into the window and the renderer's picture.</param>
    /// <param name="drawMarks">Outlines every spot that takes a tap over the picture just drawn.</param>
    public TourRunner(World world, FrameRenderer renderer, Action draw, Action drawMarks, string folder, TextWriter output)
    {
        this.world = world;
        this.renderer = renderer;
        this.draw = draw;
        this.drawMarks = drawMarks;
        this.folder = folder;
        this.output = output;
        script = new TourScript(world).Run();
    }

    public int Pictures { get; private set; }

    public int Failures { get; private set; }

    public int ExitCode => Failures == 0 && Pictures > 0 ? 0 : 1;

    /// <summary>Call after each game frame: moves the script on once its wait is over; false once the tour is over.</summary>
    public bool AfterFrame()
    {
        drawn = false;
        if (StillWaiting()) return true;
        while (true)
        {
            bool more;
            try
            {
                more = script.MoveNext();
            }
            catch (Exception e)
            {
                Failures++;
                world.Log.Error($"Tour stopped: {e}");
                return false;
            }
            if (!more)
            {
                world.Log.Write($"Tour done: {Pictures} pictures in {folder} after {world.FrameCount} frames.");
                return false;
            }
            var step = script.Current;
            if (step.Picture != null)
            {
                if (!drawn) draw();
                if (step.Marked) drawMarks();
                // Marks stay in the renderer's picture, so a plain picture after them is drawn afresh.
                drawn = !step.Marked;
                Save(step.Picture);
                continue;
            }
            waiting = step;
            framesLeft = step.FrameCount;
            until = world.Clock.Time + step.Duration;
            return true;
        }
    }

    private bool StillWaiting()
    {
        if (--framesLeft > 0) return true;
        if (waiting.Condition != null)
        {
            if (waiting.Condition()) return false;
            if (world.Clock.Time < until) return true;
            world.Log.Write($"Tour: gave up waiting for {waiting.Awaited} after {waiting.Duration:0.#} s.");
            return false;
        }
        return world.Clock.Time < until;
    }

    private void Save(string name)
    {
        var path = Path.Combine(folder, name + ".png");
        var error = renderer.SavePicture(path);
        if (error == null)
        {
            Pictures++;
            output.WriteLine($"tour: {name}.png");
            return;
        }
        Failures++;
        world.Log.Error($"Tour: {name}.png not saved: {error}.");
    }
}
