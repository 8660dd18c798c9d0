using System.Numerics;
using Lagoon.Desktop.Diagnostics;
using Lagoon.Desktop.Render;
using Lagoon.Engine;
using Raylib_cs;
using Xunit;

namespace Lagoon.Tests.Desktop;

/// <summary>What the renderer must show: shadows on the ground, glass that lets the colour behind it through, smoothed edges, a still view's picture shown again unchanged, still objects merged without a change in the picture, one that leaves them drawn at once where it went, a picture drawn after the window's pass only while nothing jumps, and TrueType text that wraps inside its panel.</summary>
[Trait("Category", "Window")]
public sealed class RenderingTests : IDisposable
{
    private readonly DesktopProcess program = new();

    public void Dispose() => program.Dispose();

    [SkippableFact]
    public void A_box_casts_a_shadow_the_ground_beside_it_is_darker_with_shadows_than_without()
    {
        DesktopProcess.RequireDisplay();
        var spot = ShadowSpotOfCube();
        var lit = Path.Combine(program.DataDir, "shadows.png");
        var flat = Path.Combine(program.DataDir, "no-shadows.png");

        var withShadows = program.Run("--scene", WindowCheckScene.Name, "--frames", "8", "--screenshot", lit);
        var without = program.Run("--scene", WindowCheckScene.Name, "--frames", "8", "--screenshot", flat, "--no-shadows");

        Assert.True(withShadows.ExitCode == 0, withShadows.Errors);
        Assert.True(without.ExitCode == 0, without.Errors);
        Assert.Matches(@"shadow map drawn [1-3] times", withShadows.Output);
        var shaded = Luma(DesktopProcess.ReadPng(lit, spot).Samples[0]);
        var open = Luma(DesktopProcess.ReadPng(flat, spot).Samples[0]);
        Assert.True(shaded < open * 0.85f, $"the ground at {spot} is {shaded:F0} with shadows and {open:F0} without");
    }

    [SkippableFact]
    public void Glass_shows_the_colour_behind_it_and_a_slanted_edge_has_colours_between_its_two_sides()
    {
        DesktopProcess.RequireDisplay();
        var behind = WindowTests.TargetOf("Behind Glass");
        var post = WindowTests.TargetOf("Edge Post");
        var shot = Path.Combine(program.DataDir, "glass.png");

        var result = program.Run("--scene", WindowCheckScene.Name, "--frames", "8", "--screenshot", shot);

        Assert.True(result.ExitCode == 0, result.Errors);
        var seen = DesktopProcess.ReadPng(shot, behind).Samples[0];
        Assert.True(seen.R > seen.G + 50 && seen.B > seen.G + 50, $"no magenta box seen through the glass: {seen}");

        // Along a row from the sand on the left into the leaning post: the two sides, and what lies between.
        var row = Enumerable.Range(0, 40).Select(i => (post.X - 40 + i, post.Y)).ToArray();
        var pixels = DesktopProcess.ReadPng(shot, row).Samples.Select(Luma).ToArray();
        var sand = pixels.Take(4).Average();
        var dark = pixels.Min();
        Assert.True(sand - dark > 80, $"no edge between sand ({sand:F0}) and post ({dark:F0}) on the row");
        var between = pixels.Count(p => p > dark + (sand - dark) * 0.2f && p < sand - (sand - dark) * 0.2f);
        Assert.True(between >= 1, $"the edge steps straight from sand to post: {string.Join(' ', pixels.Select(p => p.ToString("F0")))}");
    }

    [SkippableFact]
    public void A_still_view_shows_its_last_picture_again_and_it_looks_as_one_drawn_in_full()
    {
        DesktopProcess.RequireDisplay();
        var again = Path.Combine(program.DataDir, "again.png");
        var full = Path.Combine(program.DataDir, "full.png");

        // The lock room has no water, whose waves would change every frame; its objects settle after a few frames.
        var reused = program.Run("--scene", "LockRoom", "--frames", "40", "--screenshot", again);
        var drawn = program.Run("--scene", "LockRoom", "--frames", "40", "--screenshot", full, "--redraw-always");

        Assert.True(reused.ExitCode == 0, reused.Errors);
        Assert.True(drawn.ExitCode == 0, drawn.Errors);
        Assert.Matches(@"scene picture shown again in [1-3][0-9] of 40 frames", reused.Output);
        Assert.Contains("scene picture shown again in 0 of 40 frames", drawn.Output);
        var points = Grid(0, 0, 1280 / 8, 720 / 8).Select(p => (p.X * 8, p.Y * 8)).ToArray();
        var a = DesktopProcess.ReadPng(again, points).Samples;
        var b = DesktopProcess.ReadPng(full, points).Samples;
        var differing = Enumerable.Range(0, points.Length).Count(i => Math.Abs(Luma(a[i]) - Luma(b[i])) > 3f);
        Assert.True(differing == 0, $"{differing} of {points.Length} sampled pixels differ between the picture shown again and the one drawn in full");
    }

    [SkippableFact]
    public void Objects_that_stand_still_are_drawn_merged_in_a_few_draws_and_look_as_they_did_drawn_one_by_one()
    {
        DesktopProcess.RequireDisplay();
        var loose = Path.Combine(program.DataDir, "loose.png");
        var merged = Path.Combine(program.DataDir, "merged.png");

        var single = program.Run("--scene", "LockRoom", "--frames", "60", "--screenshot", loose, "--redraw-always", "--no-merge");
        var grouped = program.Run("--scene", "LockRoom", "--frames", "60", "--screenshot", merged, "--redraw-always");

        Assert.True(single.ExitCode == 0, single.Errors);
        Assert.True(grouped.ExitCode == 0, grouped.Errors);
        var (meshes, oneByOne) = Draws(single.Output);
        var (mergedMeshes, mergedDraws) = Draws(grouped.Output);
        Assert.True(mergedDraws * 3 < oneByOne && mergedMeshes == meshes, $"{meshes} meshes in {oneByOne} draws one by one, {mergedMeshes} in {mergedDraws} merged");
        var points = Grid(0, 0, 1280 / 8, 720 / 8).Select(p => (p.X * 8, p.Y * 8)).ToArray();
        var a = DesktopProcess.ReadPng(loose, points).Samples;
        var b = DesktopProcess.ReadPng(merged, points).Samples;
        var differing = Enumerable.Range(0, points.Length).Count(i => Math.Abs(Luma(a[i]) - Luma(b[i])) > 3f);
        Assert.True(differing == 0, $"{differing} of {points.Length} sampled pixels differ between the objects drawn one by one and merged");
    }

    [SkippableFact]
    public void An_object_that_steps_out_of_its_merged_group_is_drawn_where_it_went_and_no_longer_where_it_stood()
    {
        DesktopProcess.RequireDisplay();
        var (stood, went) = BlockPoints();
        var stand = WindowTests.TargetOf("Stand Base");
        var shot = Path.Combine(program.DataDir, "stepped.png");

        // By the last frame the stand and its block have long been drawn merged, and their own meshes let go;
        // the click moves the block on that frame, before a merge without it can be up.
        var result = program.Run("--scene", WindowCheckScene.Name, "--frames", "40", "--screenshot", shot, "--click", $"{stood.X},{stood.Y}@40");

        Assert.True(result.ExitCode == 0, result.Errors);
        Assert.Contains(WindowCheckScene.BlockMoved, program.LogText);
        var px = DesktopProcess.ReadPng(shot, stood, went, stand).Samples;
        Assert.False(IsBlock(px[0]), $"the block still shows where it stood: {px[0]}");
        Assert.True(IsBlock(px[1]), $"no block where it went: {px[1]}");
        Assert.True(Math.Abs(px[2].R - px[2].B) < 30 && px[2].G < 160 && !IsBlock(px[2]), $"the stand it left is gone: {px[2]}");
    }

    [SkippableFact]
    public void Drawn_every_frame_the_picture_is_drawn_after_the_window_s_pass_except_on_a_frame_where_a_thing_jumps()
    {
        DesktopProcess.RequireDisplay();
        var (stood, went) = BlockPoints();
        var shot = Path.Combine(program.DataDir, "jumped.png");

        var result = program.Run("--scene", WindowCheckScene.Name, "--frames", "60", "--redraw-always", "--screenshot", shot, "--click", $"{stood.X},{stood.Y}@20");

        Assert.True(result.ExitCode == 0, result.Errors);
        Assert.Contains(WindowCheckScene.BlockMoved, program.LogText);
        // The first frame has no picture to follow on from; the frame of the jump, and the one a dozen frames
        // later whose merge of the block back into its group is up, change what the scene holds at once.
        Assert.Contains("scene picture drawn after the window's pass in 57 of 60 frames", result.Output);
        var px = DesktopProcess.ReadPng(shot, stood, went).Samples;
        Assert.True(IsBlock(px[1]) && !IsBlock(px[0]), $"the block is not shown where it went: {px[0]} where it stood, {px[1]} where it went");
    }

    /// <summary>The block's green, shaded: green well above red and blue.</summary>
    private static bool IsBlock(Color c) => c.G > c.R + 50 && c.G > c.B + 30;

    /// <summary>Where the window check scene's block stands on the screen, and where a click moves it to.</summary>
    private static ((int X, int Y) Stood, (int X, int Y) Went) BlockPoints()
    {
        var host = Loaded();
        var block = host.World.Find("Stand Block")!.Transform.Position;
        return (ScreenPoint(host, block), ScreenPoint(host, block + WindowCheckScene.BlockStep));
    }

    private static (int X, int Y) ScreenPoint(HeadlessHost host, Vector3 point)
    {
        var viewport = host.World.Registry.ActiveCamera!.WorldToViewport(point) ?? throw new InvalidOperationException($"{point} is out of view");
        return Round(host.World.Screen.ViewportToScreen(viewport));
    }

    private static (int Meshes, int Draws) Draws(string output)
    {
        var m = System.Text.RegularExpressions.Regex.Match(output, @"meshes drawn in the last frame: (\d+) in (\d+) draws");
        Assert.True(m.Success, output);
        return (int.Parse(m.Groups[1].Value), int.Parse(m.Groups[2].Value));
    }

    [SkippableFact]
    public void Text_is_drawn_in_a_TrueType_face_and_a_long_text_wraps_inside_its_panel()
    {
        DesktopProcess.RequireDisplay();
        var shot = Path.Combine(program.DataDir, "text.png");

        var result = program.Run("--scene", WindowCheckScene.Name, "--frames", "6", "--screenshot", shot);

        Assert.True(result.ExitCode == 0, result.Errors);
        Assert.Contains("Text font: TrueType face", program.LogText);
        var note = WindowCheckScene.NoteRect;
        var panel = WindowCheckScene.PanelRect;
        var inside = Grid((int)note.X, (int)note.Y, (int)note.Width, (int)note.Height);
        var right = Grid((int)(panel.X + panel.Width) + 2, (int)note.Y, 60, (int)note.Height);
        var below = Grid((int)panel.X + 10, (int)(panel.Y + panel.Height) + 2, (int)panel.Width - 20, 40);
        var all = inside.Concat(right).Concat(below).ToArray();
        var samples = DesktopProcess.ReadPng(shot, all).Samples;

        var inkRows = inside.Select((p, i) => (p.Y, Ink: IsInk(samples[i]))).Where(s => s.Ink).Select(s => s.Y).Distinct().Order().ToArray();
        var lines = inkRows.Where((y, i) => i == 0 || y > inkRows[i - 1] + 1).Count();
        Assert.True(lines >= 3, $"the long text sits on {lines} lines; it should wrap onto several");
        var outside = samples.Skip(inside.Length).Count(IsInk);
        Assert.True(outside == 0, $"{outside} pixels of text lie outside the panel");
    }

    private static (int X, int Y)[] Grid(int x, int y, int width, int height) =>
        Enumerable.Range(0, height).SelectMany(dy => Enumerable.Range(0, width).Select(dx => (x + dx, y + dy))).ToArray();

    /// <summary>The note's dark grey ink, seen through its panel's slight transparency.</summary>
    private static bool IsInk(Color c) => Math.Max(c.R, Math.Max(c.G, c.B)) < 110 && Math.Max(c.R, Math.Max(c.G, c.B)) - Math.Min(c.R, Math.Min(c.G, c.B)) < 12;

    private static float Luma(Color c) => 0.299f * c.R + 0.587f * c.G + 0.114f * c.B;

    /// <summary>A point on the ground where the cube's shadow falls: from its centre along the sunlight down to the ground's top.</summary>
    private static (int X, int Y) ShadowSpotOfCube()
    {
        var host = Loaded();
        var cube = host.World.Find("Cube")!.Transform.Position;
        var travel = Daylight.SunTravel;
        var spot = cube + travel * ((cube.Y - 0.05f) / -travel.Y);
        var camera = host.World.Registry.ActiveCamera!;
        var viewport = camera.WorldToViewport(spot) ?? throw new InvalidOperationException("the shadow is out of view");
        return Round(host.World.Screen.ViewportToScreen(viewport));
    }

    private static HeadlessHost Loaded()
    {
        var host = new HeadlessHost(WindowCheckScene.AddTo(new SceneRegistry()));
        host.Load(WindowCheckScene.Name);
        return host;
    }

    private static (int X, int Y) Round(Vector2 p) => ((int)MathF.Round(p.X), (int)MathF.Round(p.Y));
}
