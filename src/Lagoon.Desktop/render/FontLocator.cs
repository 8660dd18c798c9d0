using System.ComponentModel;
using System.Diagnostics;

namespace Lagoon.Desktop.Render;

/// <summary>
/// Finds the TrueType face the text is drawn with: the one shipped next to the program first, then the
/// system's own face (the UI font on Windows and macOS). On Linux the system's copy of the face the
/// packages ship comes before fontconfig's choice: the game then looks the same from a build folder as
/// from a package, and asking fontconfig starts a process, whose pipes and sockets cost the game 2 MiB of
/// memory for as long as it runs. Only .ttf and .otf files qualify, the kinds the rasteriser reads.
/// </summary>
internal static class FontLocator
{
    /// <summary>The face shipped with the program, with its licence beside it.</summary>
    public static string ShippedFace => Path.Combine(AppContext.BaseDirectory, "fonts", "DejaVuSans.ttf");

    /// <summary>The first face that exists, or null when the machine offers none.</summary>
    public static string? Find()
    {
        foreach (var candidate in Candidates())
        {
            if (candidate != null && IsReadableFace(candidate)) return candidate;
        }
        return null;
    }

    private static IEnumerable<string?> Candidates()
    {
        yield return ShippedFace;
        if (OperatingSystem.IsWindows())
        {
            var fonts = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.Windows), "Fonts");
            yield return Path.Combine(fonts, "segoeui.ttf");
            yield return Path.Combine(fonts, "arial.ttf");
        }
        else if (OperatingSystem.IsMacOS())
        {
            yield return "/System/Library/Fonts/Supplemental/Arial.ttf";
            yield return "/Library/Fonts/Arial.ttf";
        }
        else
        {
            yield return "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf";
            yield return FontconfigMatch("sans-serif");
        }
    }

    private static bool IsReadableFace(string path)
    {
        var extension = Path.GetExtension(path).ToLowerInvariant();
        return extension is ".ttf" or ".otf" && File.Exists(path);
    }

    /// <summary>The file fontconfig picks for a pattern, asked without a shell; null when fontconfig is missing or says nothing.</summary>
    private static string? FontconfigMatch(string pattern)
    {
        var start = new ProcessStartInfo("fc-match")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            CreateNoWindow = true,
        };
        start.ArgumentList.Add("-f");
        start.ArgumentList.Add("%{file}");
        start.ArgumentList.Add(pattern);
        try
        {
            using var process = Process.Start(start);
            if (process == null) return null;
            var output = process.StandardOutput.ReadToEndAsync();
            process.StandardError.ReadToEndAsync();
            if (!process.WaitForExit(3000))
            {
                process.Kill();
                return null;
            }
            var file = output.Result.Trim();
            return process.ExitCode == 0 && file.Length > 0 ? file : null;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or IOException)
        {
            return null;
        }
    }
}
