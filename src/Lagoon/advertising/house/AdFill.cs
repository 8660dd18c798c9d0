namespace Lagoon.Advertising.House;

/// <summary>Whether advertisements fill: always, never (the player turned them off), or fail with an error.</summary>
public enum AdFill
{
    Fill,
    None,
    Fail,
}

/// <summary>The fill setting as players write it: the "--ads" option or the LAGOON_ADS environment variable.</summary>
public static class AdFillSetting
{
    public const string OptionName = "--ads";
    public const string EnvironmentVariable = "LAGOON_ADS";

    /// <summary>The accepted values, for a message about a value that is not one of them.</summary>
    public const string Choices = "fill, none or fail";

    /// <summary>Reads "fill", "none" or "fail", in any case and with surrounding spaces.</summary>
    public static bool TryParse(string? text, out AdFill fill)
    {
        switch (text?.Trim().ToLowerInvariant())
        {
            case "fill":
                fill = AdFill.Fill;
                return true;
            case "none":
                fill = AdFill.None;
                return true;
            case "fail":
                fill = AdFill.Fail;
                return true;
            default:
                fill = AdFill.Fill;
                return false;
        }
    }
}
