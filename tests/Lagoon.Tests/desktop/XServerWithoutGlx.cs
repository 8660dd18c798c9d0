using System.Diagnostics;
using Xunit;

namespace Lagoon.Tests.Desktop;

/// <summary>
/// An Xvfb of the test's own with the GLX extension turned off: a display a window can reach but not draw
/// on with OpenGL. Skipped without Xvfb, failed under CI=true, where Xvfb is part of the set-up.
/// </summary>
internal sealed class XServerWithoutGlx : IDisposable
{
    private readonly Process process;

    private XServerWithoutGlx(Process process, string display)
    {
        this.process = process;
        Display = display;
    }

    public string Display { get; }

    public static XServerWithoutGlx Start()
    {
        var xvfb = new[] { "/usr/bin/Xvfb", "/usr/local/bin/Xvfb" }.FirstOrDefault(File.Exists);
        if (xvfb == null)
        {
            if (Environment.GetEnvironmentVariable("CI") == "true") Assert.Fail("CI=true but Xvfb is not installed (see .ci/run).");
            Skip.If(true, "Xvfb is not installed.");
        }
        for (var number = 150 + Environment.ProcessId % 50; ; number++)
        {
            // A display number is taken when its lock file exists.
            if (File.Exists($"/tmp/.X{number}-lock")) continue;
            var info = new ProcessStartInfo(xvfb!) { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
            foreach (var arg in new[] { $":{number}", "-extension", "GLX", "-screen", "0", "1280x720x24", "-nolisten", "tcp" }) info.ArgumentList.Add(arg);
            var process = Process.Start(info) ?? throw new InvalidOperationException("Xvfb did not start");
            process.StandardError.ReadToEndAsync();
            process.StandardOutput.ReadToEndAsync();
            var socket = $"/tmp/.X11-unix/X{number}";
            var until = DateTime.UtcNow.AddSeconds(10);
            while (!File.Exists(socket) && !process.HasExited && DateTime.UtcNow < until) Thread.Sleep(20);
            if (File.Exists(socket)) return new XServerWithoutGlx(process, $":{number}");
            if (!process.HasExited) process.Kill();
            process.Dispose();
            if (number > 400) throw new InvalidOperationException("no free X display number for Xvfb");
        }
    }

    public void Dispose()
    {
        if (!process.HasExited)
        {
            process.Kill();
            process.WaitForExit();
        }
        process.Dispose();
    }
}
