namespace Lagoon.Gimmicks.Dials;

/// <summary>A wheel of the ocean door's lock: 0 to 9.</summary>
public sealed class DoorOceanNumber : DialWheel
{
    public DoorOceanNumber() : base(10)
    {
    }
}
