using System.Numerics;
using Lagoon.Engine;

namespace Lagoon.Desktop.Render;

/// <summary>
/// The light of the island's afternoon, shared by the sky and the lit shader so they agree: a warm sun
/// high in the south-west, a sky that deepens overhead and pales into haze at the horizon, and the same
/// haze as the fog that far things fade into.
/// </summary>
internal static class Daylight
{
    /// <summary>The way the sunlight travels: down, from the left and from behind the usual viewpoint.</summary>
    public static readonly Vector3 SunTravel = Vector3.Normalize(new Vector3(0.45f, -1f, -0.75f));

    public static readonly Vector3 SunColor = new(1.00f, 0.92f, 0.78f);

    /// <summary>How strongly the sun lights a face turned straight to it, on top of the ambient light.</summary>
    public const float SunStrength = 0.46f;

    /// <summary>Ambient light from the open sky above (slightly cool) and bounced off the sand below (warm).</summary>
    public static readonly Vector3 SkyAmbient = new(0.60f, 0.64f, 0.70f);
    public static readonly Vector3 GroundAmbient = new(0.50f, 0.46f, 0.41f);

    /// <summary>Fog starts beyond the rooms and the island and swallows the far sea at the horizon.</summary>
    public const float FogStart = 45f;
    public const float FogEnd = 190f;

    private static readonly Vector3 Haze = new(1.00f, 0.97f, 0.92f);

    /// <summary>The sky straight up: the camera's background colour, a little deeper.</summary>
    public static Vector3 Zenith(Rgba background) => ToVector(background) * new Vector3(0.80f, 0.87f, 0.95f);

    /// <summary>The sky at the horizon, and the fog: the camera's background paled towards a warm haze.</summary>
    public static Vector3 Horizon(Rgba background) => Vector3.Lerp(ToVector(background), Haze, 0.45f);

    private static Vector3 ToVector(Rgba c) => new(c.R / 255f, c.G / 255f, c.B / 255f);
}
