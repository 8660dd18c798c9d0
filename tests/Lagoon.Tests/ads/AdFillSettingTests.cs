/*
 * Pins how AdFillSetting.TryParse reads its text: letter case and surrounding spaces do not
 * matter, and a refused text, null included, gives false yet still hands back AdFill.Fill.
 */
using Lagoon.Advertising.House;
using Xunit;

namespace Lagoon.Tests.Ads;

public sealed class AdFillSettingTests
{
    [Theory]
    [InlineData("fill", true, AdFill.Fill)]
    [InlineData("NONE", true, AdFill.None)]
    [InlineData(" fail ", true, AdFill.Fail)]
    [InlineData("off", false, AdFill.Fill)]
    [InlineData("", false, AdFill.Fill)]
    [InlineData(null, false, AdFill.Fill)]
    public void The_setting_reads_fill_none_or_fail(string? text, bool valid, AdFill expected)
    {
        Assert.Equal(valid, AdFillSetting.TryParse(text, out var fill));
        Assert.Equal(expected, fill);
    }
}
