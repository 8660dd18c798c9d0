/*
 * Checks the built packages found in dist by version and target. The Linux test unpacks its
 * archive, checks the files, then runs the program twice through Start: once for its version and
 * once for a screenshot, whose dark pixels InkPixels counts. The Windows and macOS test reads its
 * zip in place through Entry and Text and runs nothing. RequirePackage comes first in both, so a
 * package that was not built ends the test early.
 */
using System.Diagnostics;
using System.Formats.Tar;
using System.IO.Compression;
using Lagoon.Tests.Support;
using Raylib_cs;
using Xunit;

namespace Lagoon.Tests.Desktop;

/// <summary>
/// The players' packages that scripts/package leaves in dist/ (.ci/run builds them before the tests). The
/// Linux one is unpacked and started where no .NET is to be found; the others are checked for their layout.
/// </summary>
[Trait("Category", "Window")]
public sealed class PackageTests : IDisposable
{
    /// <summary>
    /// The limit for one run of the program, not for the whole test; the Linux test makes two runs.
    /// </summary>
    private static readonly TimeSpan Timeout = TimeSpan.FromMinutes(2);
    /// <summary>
    /// xUnit makes an instance for each case, so each has a folder of its own. The constructor step
    /// creates it, which is why Dispose can delete it without looking first.
    /// </summary>
    private readonly string temp = Directory.CreateTempSubdirectory("lagoon-package-").FullName;

    public void Dispose() => Directory.Delete(temp, recursive: true);

    [SkippableFact]
    public void The_linux_package_starts_without_dotnet_and_draws_its_title()
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "the Linux package runs on Linux only");
        DesktopProcess.RequireDisplay();
        var package = RequirePackage("linux-x64", "tar.gz");
        // The block closes the archive as soon as it is unpacked. With overwriteFiles false, an
        // archive that holds the same file twice makes the extraction throw.
        using (var gzip = new GZipStream(File.OpenRead(package), CompressionMode.Decompress))
            TarFile.ExtractToDirectory(gzip, temp, overwriteFiles: false);
        var dir = Path.Combine(temp, $"Lagoon-{Repository.Version}-linux-x64");
        foreach (var file in new[] { "Lagoon", "libraylib.so", "lagoon.desktop", "lagoon.png", "fonts/DejaVuSans.ttf", "fonts/LICENSE-DejaVu.txt" })
            Assert.True(File.Exists(Path.Combine(dir, file)), $"{file} is missing from {Path.GetFileName(package)}");
        var entry = File.ReadAllText(Path.Combine(dir, "lagoon.desktop"));
        Assert.Contains("Exec=", entry);
        Assert.Contains("Icon=lagoon", entry);
        var icon = DesktopProcess.ReadPng(Path.Combine(dir, "lagoon.png"));
        Assert.Equal((256, 256), (icon.Width, icon.Height));

        var version = Start(dir, "--version");
        // The program's standard error is the failure message, so a run that ends badly reports
        // its own reason.
        Assert.True(version.ExitCode == 0, version.Errors);
        Assert.Equal($"Lagoon {Repository.Version}", version.Output.Trim());

        // The data folder and the screenshot lie under temp, so Dispose removes them with the
        // unpacked package.
        var data = Path.Combine(temp, "data");
        var shot = Path.Combine(temp, "title.png");
        var run = Start(dir, "--data-dir", data, "--frames", "20", "--screenshot", shot);
        Assert.True(run.ExitCode == 0, run.Errors);
        Assert.Contains("first scene frame:", run.Output);
        Assert.Contains("Lagoon starting; data folder", File.ReadAllText(Path.Combine(data, "lagoon.log")));
        // The title's name is dark ink over a light sky: plenty of ink where the name stands.
        var ink = InkPixels(shot, x: 400, y: 55, width: 480, height: 120);
        // The area is 480 x 120 = 57,600 pixels, so the ink must fill a little over 2.6% of it.
        Assert.True(ink > 1500, $"no title drawn in the package's first frames: {ink} pixels of ink where the name stands");
    }

    /// <summary>
    /// {0} takes the version. The macOS paths have no {0}, so string.Format returns them unchanged.
    /// </summary>
    [SkippableTheory]
    [InlineData("win-x64", "Lagoon-{0}-win-x64/Lagoon.exe", "Lagoon-{0}-win-x64/raylib.dll", "Lagoon-{0}-win-x64/fonts/")]
    [InlineData("osx-x64", "Lagoon.app/Contents/MacOS/Lagoon", "Lagoon.app/Contents/MacOS/libraylib.dylib", "Lagoon.app/Contents/MacOS/fonts/")]
    [InlineData("osx-arm64", "Lagoon.app/Contents/MacOS/Lagoon", "Lagoon.app/Contents/MacOS/libraylib.dylib", "Lagoon.app/Contents/MacOS/fonts/")]
    public void The_windows_and_macos_packages_hold_the_program_its_native_library_and_the_font(string target, string program, string native, string fonts)
    {
        using var zip = ZipFile.OpenRead(RequirePackage(target, "zip"));
        var programEntry = Entry(zip, string.Format(program, Repository.Version));
        // The result is not needed: Entry throws when the name is missing, and that is the check.
        Entry(zip, string.Format(native, Repository.Version));
        Assert.True(Entry(zip, string.Format(fonts, Repository.Version) + "DejaVuSans.ttf").Length > 100_000, "the font is cut short");
        Assert.Contains("DejaVu", Text(Entry(zip, string.Format(fonts, Repository.Version) + "LICENSE-DejaVu.txt")));
        var head = new byte[4];
        // ReadExactly throws if the entry has fewer than four bytes, so a cut-off program fails
        // here.
        using (var stream = programEntry.Open()) stream.ReadExactly(head);

        if (target.StartsWith("win", StringComparison.Ordinal))
        {
            Assert.Equal("MZ"u8.ToArray(), head[..2]);
            return;
        }
        // A 64-bit Mach-O program, executable once unzipped, in a bundle whose Info.plist names it and its icon.
        Assert.Equal(new byte[] { 0xCF, 0xFA, 0xED, 0xFE }, head);
        // The upper 16 bits of the attributes hold the Unix mode, and the mask is the owner's
        // execute bit. Mode 755 is 111 101 101 in binary, which has it; 644 is 110 100 100, which
        // has not.
        Assert.True(((programEntry.ExternalAttributes >> 16) & 0b001_000_000) != 0, "the program is not executable in the zip");
        var plist = Text(Entry(zip, "Lagoon.app/Contents/Info.plist"));
        Assert.Contains("<key>CFBundleExecutable</key><string>Lagoon</string>", plist);
        Assert.Contains($"<key>CFBundleShortVersionString</key><string>{Repository.Version}</string>", plist);
        Assert.Contains("<key>CFBundleIconFile</key><string>lagoon.icns</string>", plist);
        using var icon = Entry(zip, "Lagoon.app/Contents/Resources/lagoon.icns").Open();
        // The buffer is used again, so the program's first bytes must have been compared before
        // this.
        icon.ReadExactly(head);
        Assert.Equal("icns"u8.ToArray(), head);
    }

    /// <summary>
    /// The package's path, or a skip where it was not built; in CI a missing package fails, since .ci/run
    /// builds them all before the tests.
    /// </summary>
    private static string RequirePackage(string target, string extension)
    {
        var path = Path.Combine(Repository.Root, "dist", $"Lagoon-{Repository.Version}-{target}.{extension}");
        if (File.Exists(path)) return path;
        if (Environment.GetEnvironmentVariable("CI") == "true")
            Assert.Fail($"CI=true but {path} is missing: .ci/run builds the packages with scripts/package before the tests.");
        Skip.If(true, $"{path} is not built: run scripts/package first.");
        // Skip.If(true) throws, so this is not reached; the compiler needs a value returned here.
        return path;
    }

    private static ZipArchiveEntry Entry(ZipArchive zip, string name) =>
        zip.GetEntry(name) ?? throw new Xunit.Sdk.XunitException($"{name} is missing from the package");

    private static string Text(ZipArchiveEntry entry)
    {
        using var reader = new StreamReader(entry.Open());
        return reader.ReadToEnd();
    }

    /// <summary>
    /// Counts the dark pixels in a rectangle of the picture, given in pixels from its top left
    /// corner.
    /// </summary>
    private static int InkPixels(string png, int x, int y, int width, int height)
    {
        var image = Raylib.LoadImage(png);
        try
        {
            // Checked before the loop so that a small or unreadable picture fails with its size
            // rather than with a misleading ink count. For the title the picture must be at least
            // 880 x 175.
            Assert.True(image.Width >= x + width && image.Height >= y + height, $"{png} is too small: {image.Width}x{image.Height}");
            var ink = 0;
            for (var py = y; py < y + height; py++)
            {
                for (var px = x; px < x + width; px++)
                {
                    var c = Raylib.GetImageColor(image, px, py);
                    // All three channels must be below their limits: (30, 60, 90) counts, but (30,
                    // 60, 200) does not, so a strong blue is not taken for ink.
                    if (c.R < 80 && c.G < 110 && c.B < 130) ink++;
                }
            }
            return ink;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>
    /// Starts the unpacked program the way a player's machine would: PATH without any folder holding
    /// dotnet, and none of the .NET variables (DOTNET_ROOT and the rest) set.
    /// </summary>
    private static DesktopProcess.Result Start(string dir, params string[] args)
    {
        var info = new ProcessStartInfo(Path.Combine(dir, "Lagoon"))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = dir,
        };
        foreach (var a in args) info.ArgumentList.Add(a);
        // ToList copies the names first, since the loop removes entries from the collection they
        // come from. LAGOON_ variables go too, so settings on the test machine do not reach the
        // program.
        foreach (var name in info.Environment.Keys.Where(k => k.StartsWith("DOTNET_", StringComparison.Ordinal) || k.StartsWith("LAGOON_", StringComparison.Ordinal)).ToList())
            info.Environment.Remove(name);
        // A folder that holds a file named dotnet is dropped whole, with any other tools in it.
        // The program itself is started by its full path and does not depend on PATH.
        var path = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .Where(p => p.Length > 0 && !File.Exists(Path.Combine(p, "dotnet")));
        info.Environment["PATH"] = string.Join(Path.PathSeparator, path);
        using var process = Process.Start(info) ?? throw new InvalidOperationException("the packaged program did not start");
        // WaitForEnd reads both redirected streams while it waits, so a full pipe cannot stall the
        // program.
        return DesktopProcess.WaitForEnd(process, Timeout, "the packaged program", args);
    }
}
