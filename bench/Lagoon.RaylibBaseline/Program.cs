/*
 * Opens a window, draws the same number of cubes in every frame, and prints the first-frame time,
 * frame-time figures, mesh count and peak memory. Main takes the process start time, lets TryRead
 * parse the options, places the cubes with Layout, then runs the frame loop and sorts the
 * collected intervals. Lagoon.DesktopRatios finds the numbers by the words before them, so
 * changing the printed wording breaks that reading.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Raylib_cs;

namespace Lagoon.RaylibBaseline;

/// <summary>
/// The yardstick for the game's desktop figures: a bare Raylib program that opens a window and draws a
/// given number of meshes with Raylib's own material, nothing else, and reports its start-up and frame
/// times in the same words as the game's "--frames" run. It shares no code with the game, so nothing of
/// the game's start-up or frame loop is in its figures.
/// </summary>
public static class Program
{
    private const string Usage = "Usage: Lagoon.RaylibBaseline [--meshes N] [--frames N] [--window-size WxH]";

    public static int Main(string[] args)
    {
        var start = StartTimeUtc();
        if (!TryRead(args, out var meshes, out var frames, out var width, out var height))
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // Window flags like this one are set before InitWindow so that the window is created with
        // them; the mesh and material come after it because they need its graphics context.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(width, height, "Raylib baseline");
        var mesh = Raylib.GenMeshCube(1f, 1f, 1f);
        var material = Raylib.LoadMaterialDefault();
        var transforms = Layout(meshes);
        var colors = new Color[meshes];
        // The % binds before the +, so no channel passes 239 and each fits a byte: i = 5 gives 80
        // + 185 % 160 = 105, 90 + 265 % 150 = 205 and 100 + 355 % 140 = 175.
        for (var i = 0; i < meshes; i++) colors[i] = new Color(80 + i * 37 % 160, 90 + i * 53 % 150, 100 + i * 71 % 140, 255);
        var camera = new Camera3D(new Vector3(0, 1.6f, 6f), new Vector3(0, 1f, 0), Vector3.UnitY, 60f, CameraProjection.Perspective);

        // An interval needs two frames, so N frames give N - 1 entries and frame 2 fills index 0.
        var times = new double[Math.Max(1, frames - 1)];
        var last = 0L;
        for (var frame = 1; frame <= frames && !Raylib.WindowShouldClose(); frame++)
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new Color(159, 216, 240, 255));
            Raylib.BeginMode3D(camera);
            for (var i = 0; i < meshes; i++)
            {
                // Maps points at native memory that the draw reads, so the colour must be set
                // before each DrawMesh; one material serves all the cubes.
                unsafe { material.Maps[(int)MaterialMapIndex.Albedo].Color = colors[i]; }
                Raylib.DrawMesh(mesh, material, transforms[i]);
            }
            Raylib.EndMode3D();
            Raylib.EndDrawing();
            var now = Stopwatch.GetTimestamp();
            if (frame == 1) Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"first frame: {(DateTime.UtcNow - start).TotalMilliseconds:F1} ms after process start"));
            else times[frame - 2] = Stopwatch.GetElapsedTime(last, now).TotalMilliseconds;
            last = now;
        }
        Array.Sort(times);
        var n = times.Length;
        var median = n % 2 == 1 ? times[n / 2] : (times[n / 2 - 1] + times[n / 2]) / 2;
        // Nearest rank on the sorted times: the default 600 frames give n = 599, the ceiling of
        // 569.05 is 570, and the index is 569.
        var p95 = times[Math.Max(0, (int)Math.Ceiling(0.95 * n) - 1)];
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"frame time over {n} frames: median {median:F2} ms, p95 {p95:F2} ms, max {times[^1]:F2} ms"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"meshes drawn in the last frame: {meshes}"));
        using (var self = Process.GetCurrentProcess())
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"peak memory: {self.PeakWorkingSet64 / (1024.0 * 1024.0):F1} MiB"));
        Raylib.UnloadMesh(mesh);
        Raylib.CloseWindow();
        return 0;
    }

    /// <summary>Small boxes spread over a stage in front of the camera, as a room's props would be (Raylib's column-major matrices).</summary>
    private static Matrix4x4[] Layout(int count)
    {
        var transforms = new Matrix4x4[count];
        // The cubes fill a square grid: 10 cubes give side 4, so i = 5 is column 1, row 1, at x =
        // (1/3 - 0.5) * 8 ≈ -1.33 and z = -2. Math.Max keeps the divisors below at 1 when there is
        // a single column.
        var side = Math.Max(1, (int)MathF.Ceiling(MathF.Sqrt(count)));
        for (var i = 0; i < count; i++)
        {
            var x = (i % side / (float)Math.Max(1, side - 1) - 0.5f) * 8f;
            var z = -(i / side) / (float)Math.Max(1, side - 1) * 6f;
            var size = 0.12f + i % 5 * 0.06f;
            // System.Numerics multiplies row vectors, so this product scales, then turns, then
            // moves; another order would shift or stretch the cubes' positions.
            var m = Matrix4x4.CreateScale(size) * Matrix4x4.CreateRotationY(i * 0.7f) * Matrix4x4.CreateTranslation(x, 0.2f + i % 7 * 0.3f, z);
            transforms[i] = Matrix4x4.Transpose(m);
        }
        return transforms;
    }

    private static bool TryRead(string[] args, out int meshes, out int frames, out int width, out int height)
    {
        meshes = 0;
        frames = 600;
        width = 1280;
        height = 720;
        for (var i = 0; i + 1 < args.Length; i += 2)
        {
            var value = args[i + 1];
            switch (args[i])
            {
                case "--meshes" when int.TryParse(value, CultureInfo.InvariantCulture, out meshes) && meshes >= 0:
                    break;
                case "--frames" when int.TryParse(value, CultureInfo.InvariantCulture, out frames) && frames >= 2:
                    break;
                case "--window-size":
                    var parts = value.Split('x');
                    if (parts.Length != 2 || !int.TryParse(parts[0], CultureInfo.InvariantCulture, out width) || !int.TryParse(parts[1], CultureInfo.InvariantCulture, out height)) return false;
                    break;
                default:
                    return false;
            }
        }
        return args.Length % 2 == 0;
    }

    /// <summary>
    /// Uses the operating system's start time, so the first-frame figure includes the runtime's
    /// loading before Main. It is converted to UTC because Main subtracts it from DateTime.UtcNow.
    /// </summary>
    private static DateTime StartTimeUtc()
    {
        using var self = Process.GetCurrentProcess();
        return self.StartTime.ToUniversalTime();
    }
}
