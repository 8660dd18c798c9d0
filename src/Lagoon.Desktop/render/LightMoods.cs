using System.Numerics;
using Lagoon.Engine;

namespace Lagoon.Desktop.Render;

/// <summary>One place's light: the main light that casts the shadows, and the soft fill from everywhere else.</summary>
internal readonly record struct Lighting(Vector3 Travel, Vector3 Color, float Strength, Vector3 SkyFill, Vector3 GroundFill);

/// <summary>
/// What each light mood looks like. Outdoors the afternoon sun casts the shadows and the sky fills them
/// cool; a daylit room is warm and bright, its light falling from high up as through the windows and bounced off the ceiling; a
/// lamplit room has warm lamps overhead casting short shadows and little light from anywhere else.
/// </summary>
internal static class LightMoods
{
    public static readonly Lighting Outdoors = new(Daylight.SunTravel, Daylight.SunColor, Daylight.SunStrength, Daylight.SkyAmbient, Daylight.GroundAmbient);

    private static readonly Lighting Daylit = new(
        Vector3.Normalize(new Vector3(-0.18f, -1f, -0.26f)), new Vector3(1.00f, 0.91f, 0.76f), 0.42f,
        new Vector3(0.76f, 0.72f, 0.66f), new Vector3(0.62f, 0.54f, 0.45f));

    private static readonly Lighting Lamplit = new(
        Vector3.Normalize(new Vector3(0.12f, -1f, 0.18f)), new Vector3(1.00f, 0.84f, 0.62f), 0.62f,
        new Vector3(0.66f, 0.63f, 0.66f), new Vector3(0.58f, 0.50f, 0.42f));

    public static Lighting Of(LightMood mood) => mood switch
    {
        LightMood.DaylitRoom => Daylit,
        LightMood.LamplitRoom => Lamplit,
        _ => Outdoors,
    };
}
