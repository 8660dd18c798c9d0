using System.Runtime.CompilerServices;

namespace Lagoon.Gimmicks;

/// <summary>
/// The symbols of a lock's Mark enumeration. Every Mark enumeration counts from 0 in int steps and ends with
/// Max, the number of symbols, so its values convert to and from int as they are.
/// </summary>
internal static class Marks<TMark> where TMark : struct, Enum
{
    public static readonly int Max = ToInt(Enum.Parse<TMark>("Max"));

    public static int ToInt(TMark mark) => Unsafe.As<TMark, int>(ref mark);

    public static TMark FromInt(int value) => Unsafe.As<int, TMark>(ref value);
}
