namespace Lagoon.Gimmicks.Dials;

/// <summary>A wheel of the side table's lock. It runs 0 to 10, eleven numbers, so one of them matches no digit of the answer.</summary>
public sealed class SideTableNumber : DialWheel
{
    public SideTableNumber() : base(11)
    {
    }
}
