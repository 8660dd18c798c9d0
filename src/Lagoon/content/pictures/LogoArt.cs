using System.Numerics;
using Lagoon.Engine;

namespace Lagoon.Content.Pictures;

/// <summary>
/// The game's logo, drawn in code: a setting sun behind the name, a palm leaning over it, the name in chunky
/// outlined letters with a drop shadow, and a band of waves under them. A picture stretches to its rectangle,
/// so the round parts (the sun) are pictures of their own in square rectangles, and the wide parts keep their
/// strokes' proportions through <see cref="LetteringAspect"/>.
/// </summary>
public static class LogoArt
{
    public const string Name = "LAGOON";

    /// <summary>Width over height of the rectangle the lettering and the waves are drawn for.</summary>
    public const float LetteringAspect = 3.6f;

    /// <summary>Width over height of the rectangle the palm is drawn for.</summary>
    public const float PalmAspect = 0.8f;

    private static readonly Rgba Shadow = Rgba.Hex(0x0d2f45);
    private static readonly Rgba Outline = Rgba.Hex(0x0f6e7a);
    private static readonly Rgba Fill = Rgba.Hex(0xfffaf0);
    private static readonly Rgba Shine = Rgba.Hex(0xffe7a8);
    private static readonly Rgba SunCore = Rgba.Hex(0xffd25e);
    private static readonly Rgba SunGlow = Rgba.Hex(0xffb347, 150);
    private static readonly Rgba SunRay = Rgba.Hex(0xffc85a, 200);
    private static readonly Rgba Trunk = Rgba.Hex(0x7a5130);
    private static readonly Rgba Frond = Rgba.Hex(0x2f8f3e);
    private static readonly Rgba DarkFrond = Rgba.Hex(0x1f6b2e);
    private static readonly Rgba Coconut = Rgba.Hex(0x5a3a1e);
    private static readonly Rgba WaveDeep = Rgba.Hex(0x1b8fb0);
    private static readonly Rgba WaveFoam = Rgba.Hex(0xe8fbff);

    /// <summary>The sun with its glow and rays, for a square rectangle.</summary>
    public static readonly Picture Sun = BuildSun();

    /// <summary>A palm leaning left over the name, for a rectangle <see cref="PalmAspect"/> wide per unit high.</summary>
    public static readonly Picture Palm = BuildPalm();

    /// <summary>The name: shadow, outline, fill and a warm shine on each letter.</summary>
    public static readonly Picture Lettering = BuildLettering();

    /// <summary>Two rows of waves, the lower one with foam crests.</summary>
    public static readonly Picture Waves = BuildWaves();

    private static Picture BuildSun()
    {
        var sun = new Picture("Logo sun");
        for (var i = 0; i < 12; i++)
        {
            var a = i * MathF.Tau / 12f;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            var side = new Vector2(-dir.Y, dir.X) * 0.05f;
            var centre = new Vector2(0.5f, 0.5f);
            sun.Triangle(centre + dir * 0.3f + side, centre + dir * 0.3f - side, centre + dir * 0.5f, SunRay);
        }
        return sun.Circle(0.5f, 0.5f, 0.34f, SunGlow).Circle(0.5f, 0.5f, 0.28f, SunCore).Circle(0.44f, 0.42f, 0.1f, Rgba.Hex(0xffe69a));
    }

    private static Picture BuildPalm()
    {
        var palm = new Picture("Logo palm");
        // The trunk bends from the bottom right up to the crown at the top left, in short thick segments.
        var crown = new Vector2(0.36f, 0.2f);
        var previous = new Vector2(0.8f, 1f);
        for (var i = 1; i <= 8; i++)
        {
            var t = i / 8f;
            var point = new Vector2(0.8f - 0.44f * t * t, 1f - 0.8f * t);
            palm.Line(previous, point, 0.07f - 0.025f * t, Trunk);
            previous = point;
        }
        var fronds = new[] { (-2.6f, 0.42f), (-2.0f, 0.46f), (-1.2f, 0.4f), (-0.4f, 0.44f), (0.3f, 0.42f), (-3.1f, 0.34f) };
        for (var i = 0; i < fronds.Length; i++)
        {
            var (angle, length) = fronds[i];
            var dir = new Vector2(MathF.Cos(angle), -MathF.Sin(angle) * 0.9f + 0.35f);
            var tip = crown + Vector2.Normalize(dir) * length;
            var mid = (crown + tip) / 2f + new Vector2(0f, -0.06f);
            var colour = i % 2 == 0 ? Frond : DarkFrond;
            palm.Triangle(crown, mid + new Vector2(0f, -0.05f), tip, colour);
            palm.Triangle(crown, mid + new Vector2(0f, 0.04f), tip, colour);
        }
        return palm.Circle(0.33f, 0.25f, 0.04f, Coconut).Circle(0.4f, 0.26f, 0.04f, Coconut);
    }

    private static Picture BuildLettering()
    {
        var letters = new Picture("Logo lettering");
        // Wide letters take more room than the narrow L, so the name is spaced by rough widths.
        var widths = new[] { 0.8f, 1.05f, 1.05f, 1.1f, 1.1f, 1.05f };
        var total = widths.Sum();
        const float height = 0.78f;
        const float outline = 0.045f;
        var centres = new float[Name.Length];
        var x = 0.04f;
        for (var i = 0; i < Name.Length; i++)
        {
            var w = widths[i] / total * 0.92f;
            centres[i] = x + w / 2f;
            x += w;
        }
        // A picture's x runs across its (wide) rectangle, so offsets across are shrunk to look as thick as offsets down.
        var across = outline / LetteringAspect;
        for (var i = 0; i < Name.Length; i++)
        {
            var letter = Name[i].ToString();
            var cy = 0.5f;
            letters.Label(letter, centres[i] + across * 1.6f, cy + outline * 1.8f, height, Shadow);
            for (var k = 0; k < 8; k++)
            {
                var a = k * MathF.Tau / 8f;
                letters.Label(letter, centres[i] + MathF.Cos(a) * across, cy + MathF.Sin(a) * outline, height, Outline);
            }
            letters.Label(letter, centres[i], cy, height, Fill);
            letters.Label(letter, centres[i], cy - outline * 0.35f, height * 0.98f, new Rgba(Shine.R, Shine.G, Shine.B, 90));
        }
        return letters;
    }

    private static Picture BuildWaves()
    {
        var waves = new Picture("Logo waves");
        Row(waves, 0.35f, 0.16f, 7f, 0.014f, WaveDeep);
        Row(waves, 0.7f, 0.14f, 9f, 0.011f, WaveFoam);
        return waves;
    }

    /// <summary>A sine wave across the picture at <paramref name="y"/>, drawn as short line segments.</summary>
    private static void Row(Picture waves, float y, float amplitude, float crests, float thickness, Rgba colour)
    {
        const int steps = 48;
        var previous = new Vector2(0f, y);
        for (var i = 1; i <= steps; i++)
        {
            var t = i / (float)steps;
            var point = new Vector2(t, y - amplitude * MathF.Sin(t * crests * MathF.Tau / 2f));
            waves.Line(previous, point, thickness, colour);
            previous = point;
        }
    }
}
