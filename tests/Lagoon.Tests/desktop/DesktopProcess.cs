using System.Diagnostics;
using Raylib_cs;
using Xunit;

namespace Lagoon.Tests.Desktop;

/// <summary>
/// Runs the real desktop program as a child process, with a data folder of the test's own, so tests that
/// run it need nothing from each other and run side by side. Classes of such tests carry the trait
/// Category=Window: <c>dotnet test --filter Category!=Window</c> runs the rest, which need no display.
/// </summary>
internal sealed class DesktopProcess : IDisposable
{
    /// <summary>Long enough for the tour, which plays the whole game through on a machine shared with other builds.</summary>
    private static readonly TimeSpan Timeout = TimeSpan.FromMinutes(4);

    public DesktopProcess() => Directory.CreateDirectory(DataDir);

    public string DataDir { get; } = Path.Combine(Path.GetTempPath(), "lagoon-window-" + Guid.NewGuid().ToString("N"));

    public string LogText => File.ReadAllText(Path.Combine(DataDir, "lagoon.log"));

    public sealed record Result(int ExitCode, string Output, string Errors);

    /// <summary>
    /// Skips the test on a machine without a display, but fails it in CI, where a missing display means
    /// the run was not set up (see .ci/run) and skipping would hide it.
    /// </summary>
    public static void RequireDisplay()
    {
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return;
        if (Environment.GetEnvironmentVariable("CI") == "true")
            Assert.Fail("CI=true but DISPLAY is unset: the window tests must run under a display (xvfb-run, as .ci/run does).");
        Skip.If(true, "No display (DISPLAY is unset): the window tests need one; run them under xvfb-run.");
    }

    public Result Run(params string[] args) => Run(new Dictionary<string, string>(), args);

    /// <summary>Runs with changed environment variables; an empty value removes the variable.</summary>
    public Result Run(IReadOnlyDictionary<string, string> environment, params string[] args)
    {
        using var process = Start(environment, args);
        return WaitForEnd(process, Timeout, "the desktop program", args);
    }

    /// <summary>Waits for a started program to end and collects what it wrote; one that runs too long is killed and fails the test.</summary>
    public static Result WaitForEnd(Process process, TimeSpan timeout, string name, string[] args)
    {
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(timeout))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail($"{name} ran longer than {timeout}: {string.Join(' ', args)}");
        }
        return new Result(process.ExitCode, output.Result, errors.Result);
    }

    /// <summary>Starts the program and leaves it running; its output and errors are the caller's to read.</summary>
    public Process Start(IReadOnlyDictionary<string, string> environment, params string[] args)
    {
        var info = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        info.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Lagoon.Desktop.dll"));
        info.ArgumentList.Add("--data-dir");
        info.ArgumentList.Add(DataDir);
        foreach (var a in args) info.ArgumentList.Add(a);
        info.Environment.Remove("LAGOON_ADS");
        foreach (var (name, value) in environment)
        {
            if (value.Length == 0) info.Environment.Remove(name);
            else info.Environment[name] = value;
        }
        return Process.Start(info) ?? throw new InvalidOperationException("the desktop program did not start");
    }

    /// <summary>The log so far, read while the program may still write it.</summary>
    public string LogSoFar()
    {
        var path = Path.Combine(DataDir, "lagoon.log");
        if (!File.Exists(path)) return "";
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
        return reader.ReadToEnd();
    }

    /// <summary>The colour of one pixel of a PNG, read with Raylib's image loader (no window needed).</summary>
    public static (int Width, int Height, Color[] Samples) ReadPng(string path, params (int X, int Y)[] points)
    {
        var image = Raylib.LoadImage(path);
        try
        {
            Assert.True(image.Width > 0, $"{path} is not a readable PNG");
            return (image.Width, image.Height, points.Select(p => Raylib.GetImageColor(image, p.X, p.Y)).ToArray());
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    public void Dispose()
    {
        if (Directory.Exists(DataDir)) Directory.Delete(DataDir, recursive: true);
    }
}
