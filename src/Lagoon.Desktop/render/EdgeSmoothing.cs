using System.Numerics;
using Raylib_cs;

namespace Lagoon.Desktop.Render;

/// <summary>
/// Smooths the 3D picture's polygon edges after it is drawn (fast approximate anti-aliasing): where the
/// brightness steps sharply, the pixel is blended along the edge's direction with its neighbours. Flat
/// areas and gentle gradients are left as they are; the interface is drawn after, so text stays sharp.
/// A software renderer runs every line of a shader for every pixel, whichever way its branches go, but
/// it does leave out blocks of pixels that all fail the depth test. So a first pass copies the picture
/// and marks in the depth buffer the pixels on an edge (five whole-texel lookups), and the smoothing
/// itself runs only on the blocks that hold a marked pixel.
/// </summary>
internal sealed class EdgeSmoothing : IDisposable
{
    /// <summary>What both passes begin with: the picture, and the brightness of a pixel's four diagonal neighbours as whole texels, which software OpenGL reads without filtering.</summary>
    private const string Neighbours = """
        #version 330
        uniform sampler2D texture0;
        out vec4 finalColor;

        float luma(vec3 c) { return dot(c, vec3(0.299, 0.587, 0.114)); }

        float lumaAt(ivec2 at, ivec2 step, ivec2 last) { return luma(texelFetch(texture0, clamp(at + step, ivec2(0), last), 0).rgb); }

        // The diagonal neighbours' brightness (NW, NE, SW, SE).
        vec4 diagonals(ivec2 at, ivec2 last) { return vec4(lumaAt(at, ivec2(-1, -1), last), lumaAt(at, ivec2(1, -1), last), lumaAt(at, ivec2(-1, 1), last), lumaAt(at, ivec2(1, 1), last)); }

        // The darkest and brightest of a pixel and its diagonals.
        vec2 lumaRange(vec4 d, float m) { return vec2(min(m, min(min(d.x, d.y), min(d.z, d.w))), max(m, max(max(d.x, d.y), max(d.z, d.w)))); }

        // Too little contrast round a pixel for an edge worth smoothing.
        bool lowContrast(vec2 range) { return range.y - range.x < max(0.04, range.y * 0.12); }
        """;

    private const string FindEdges = Neighbours + """
        void main()
        {
            ivec2 at = ivec2(gl_FragCoord.xy);
            ivec2 last = textureSize(texture0, 0) - 1;
            vec3 centre = texelFetch(texture0, at, 0).rgb;
            finalColor = vec4(centre, 1.0);
            // Near marks a pixel the smoothing is to work on, far one it leaves as it is.
            gl_FragDepth = lowContrast(lumaRange(diagonals(at, last), luma(centre))) ? 1.0 : 0.0;
        }
        """;

    private const string Fragment = Neighbours + """
        void main()
        {
            ivec2 at = ivec2(gl_FragCoord.xy);
            ivec2 last = textureSize(texture0, 0) - 1;
            vec2 texel = 1.0 / vec2(last + 1);
            vec2 uv = (vec2(at) + 0.5) * texel;
            vec3 centre = texelFetch(texture0, at, 0).rgb;
            vec4 d = diagonals(at, last);
            float lumaNW = d.x;
            float lumaNE = d.y;
            float lumaSW = d.z;
            float lumaSE = d.w;
            vec2 range = lumaRange(d, luma(centre));
            float lumaMin = range.x;
            float lumaMax = range.y;
            if (lowContrast(range))
            {
                finalColor = vec4(centre, 1.0);
                return;
            }
            vec2 dir = vec2(-((lumaNW + lumaNE) - (lumaSW + lumaSE)), (lumaNW + lumaSW) - (lumaNE + lumaSE));
            float reduce = max((lumaNW + lumaNE + lumaSW + lumaSE) * 0.03125, 1.0 / 128.0);
            float scale = 1.0 / (min(abs(dir.x), abs(dir.y)) + reduce);
            dir = clamp(dir * scale, vec2(-8.0), vec2(8.0)) * texel;
            vec3 near = 0.5 * (texture(texture0, uv + dir * (1.0 / 3.0 - 0.5)).rgb + texture(texture0, uv + dir * (2.0 / 3.0 - 0.5)).rgb);
            vec3 far = near * 0.5 + 0.25 * (texture(texture0, uv - dir * 0.5).rgb + texture(texture0, uv + dir * 0.5).rgb);
            float lumaFar = luma(far);
            finalColor = vec4(lumaFar < lumaMin || lumaFar > lumaMax ? near : far, 1.0);
        }
        """;

    private readonly Shader shader = Raylib.LoadShaderFromMemory(null, Fragment);
    private readonly Shader findEdges = Raylib.LoadShaderFromMemory(null, FindEdges);

    /// <summary>
    /// Draws <paramref name="source"/> (a render texture's picture, upside down as Raylib keeps it) smoothed
    /// over the whole current target, which needs a depth buffer; its depth is left marked, not cleared.
    /// </summary>
    public void Draw(Texture2D source)
    {
        // Every pixel is replaced: blending would read the target back for nothing.
        Rlgl.DisableColorBlend();
        if (GlDepthFunction.Available)
        {
            Rlgl.EnableDepthTest();
            GlDepthFunction.Set(GlDepthFunction.Always);
            Cover(findEdges, source);
            // Raylib's 2D quad lies deeper than a near mark and no deeper than a far one, so with "greater" it passes over near marks alone.
            GlDepthFunction.Set(GlDepthFunction.Greater);
            Rlgl.DisableDepthMask();
            Cover(shader, source);
            Rlgl.EnableDepthMask();
            GlDepthFunction.Set(GlDepthFunction.LessOrEqual);
            Rlgl.DisableDepthTest();
        }
        else
        {
            Cover(shader, source);
        }
        Rlgl.EnableColorBlend();
    }

    private static void Cover(Shader with, Texture2D source)
    {
        Raylib.BeginShaderMode(with);
        Raylib.DrawTexturePro(source, new Rectangle(0, 0, source.Width, -source.Height), new Rectangle(0, 0, source.Width, source.Height), Vector2.Zero, 0f, Color.White);
        Raylib.EndShaderMode();
    }

    public void Dispose()
    {
        Raylib.UnloadShader(shader);
        Raylib.UnloadShader(findEdges);
    }
}
