using Lagoon.Engine;
using Raylib_cs;

namespace Lagoon.Desktop.Render;

internal static class Colors
{
    public static Color ToRaylib(Rgba c) => new(c.R, c.G, c.B, c.A);

    /// <summary>A colour tinted by another (channel by channel) with its opacity scaled by <paramref name="alpha"/>.</summary>
    public static Color Tinted(Rgba color, Rgba tint, float alpha) => new(
        (byte)(color.R * tint.R / 255),
        (byte)(color.G * tint.G / 255),
        (byte)(color.B * tint.B / 255),
        (byte)Math.Clamp((int)MathF.Round(color.A * tint.A / 255f * alpha), 0, 255));
}
