using System.Text.RegularExpressions;
using Raylib_cs;
using Xunit;

namespace Lagoon.Tests.Desktop;

[Trait("Category", "Window")]
public sealed class TourTests : IDisposable
{
    private readonly DesktopProcess program = new();

    public void Dispose() => program.Dispose();

    /// <summary>One pattern per kind of screen the tour must picture; the content decides how many of each.</summary>
    private static readonly string[] Kinds =
    [
        "title", "clear", "clear-taxi", "clear-lift-off", "clear-climb", @"main-view-\d\d", @"main-view-\d\d-taps", @"main-zoom-[a-z0-9-]+",
        "menu", "menu-settings", "menu-hint", "menu-home", "ad-interstitial", "ad-rewarded", @"ad-app-open-[a-z]+", "ad-native", "ad-banners",
        @"opened-\d\d-[a-z-]+", @"opened-view-\d\d", @"opened-zoom-[a-z0-9-]+", @"press-[a-z-]+",
    ];

    [SkippableFact]
    public void The_tour_pictures_every_kind_of_screen_and_none_of_them_is_blank()
    {
        DesktopProcess.RequireDisplay();
        var folder = Path.Combine(program.DataDir, "tour");

        // A small window: drawing in software costs by the pixel, and every kind of screen shows at any size.
        var result = program.Run("--tour", folder, "--window-size", "640x360");

        Assert.True(result.ExitCode == 0, result.Errors);
        var pictures = Directory.GetFiles(folder, "*.png").Select(Path.GetFileNameWithoutExtension).ToArray();
        foreach (var kind in Kinds)
            Assert.True(pictures.Any(p => Regex.IsMatch(p!, "^" + kind + "$")), $"no picture of the kind {kind} among {string.Join(", ", pictures)}");
        Assert.DoesNotContain("ERROR", File.ReadAllText(Path.Combine(folder, "lagoon.log")));
        // The pictures are read in parallel: one after another they take seconds.
        var nearlyBlank = pictures.AsParallel().Where(p => Colours(Path.Combine(folder, p + ".png")).Distinct().Count() <= 8).ToArray();
        Assert.True(nearlyBlank.Length == 0, $"nearly a single colour: {string.Join(", ", nearlyBlank)}");
        // Marking the spots that take a tap draws over the view.
        var plain = Colours(Path.Combine(folder, "main-view-00.png"));
        var marked = Colours(Path.Combine(folder, "main-view-00-taps.png"));
        Assert.True(plain.Zip(marked).Count(p => p.First != p.Second) > plain.Length / 1000, "the marked view looks the same as the plain one");
    }

    /// <summary>Every fourth pixel of every fourth row of a PNG, each as one packed value: fine enough to catch a marker's outline.</summary>
    private static uint[] Colours(string path)
    {
        var image = Raylib.LoadImage(path);
        try
        {
            Assert.True(image.Width > 0, $"{path} is not a readable PNG");
            var result = new List<uint>();
            for (var y = 0; y < image.Height; y += 4)
            {
                for (var x = 0; x < image.Width; x += 4)
                {
                    var c = Raylib.GetImageColor(image, x, y);
                    result.Add((uint)(c.R << 16 | c.G << 8 | c.B));
                }
            }
            return result.ToArray();
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
