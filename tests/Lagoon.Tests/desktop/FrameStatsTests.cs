/*
 * Checks the summary FrameStats gives of the frame times added to it, and that it stops keeping
 * them at its capacity.
 */
using Lagoon.Desktop.Window;
using Xunit;

namespace Lagoon.Tests.Desktop;

public sealed class FrameStatsTests
{
    /// <summary>
    /// An even count takes the mean of the middle two: 1, 2, 3, 4 gives 2.5. Of twenty times the
    /// 95th percentile is the 19th in order, so 9 and not 50.
    /// </summary>
    [Theory]
    [InlineData(new double[] { 5 }, 5, 5, 5)]
    [InlineData(new double[] { 4, 1, 3, 2 }, 2.5, 4, 4)]
    [InlineData(new double[] { 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 9, 50 }, 1, 9, 50)]
    public void Median_95th_percentile_and_maximum(double[] times, double median, double p95, double max)
    {
        var stats = new FrameStats(times.Length);
        foreach (var t in times) stats.Add(t);
        Assert.Equal((median, p95, max), stats.Summary());
    }

    [Fact]
    public void Times_beyond_the_capacity_are_not_kept()
    {
        var stats = new FrameStats(2);
        stats.Add(1);
        stats.Add(2);
        stats.Add(100);
        Assert.Equal(2, stats.Count);
        Assert.Equal(2, stats.Summary().Max);
    }
}
