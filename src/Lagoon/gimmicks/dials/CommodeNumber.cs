namespace Lagoon.Gimmicks.Dials;

/// <summary>A wheel of the commode's lock: 0 to 9.</summary>
public sealed class CommodeNumber : DialWheel
{
    public CommodeNumber() : base(10)
    {
    }
}
