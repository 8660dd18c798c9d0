using System.Numerics;
using Lagoon.Engine;
using Raylib_cs;
using EngineCamera = Lagoon.Engine.Camera;

namespace Lagoon.Desktop.Render;

/// <summary>
/// The sky behind everything: each pixel takes the colour of the direction the camera sees through it,
/// deep overhead, pale at the horizon, warmer towards the sun. Because it follows the direction and not
/// the screen, the horizon stays where the sea meets it whether the camera looks up, level or down.
/// It is drawn after the opaque scene, at the far end of the depth range, so only the pixels nothing
/// covers are shaded: in a room none, outdoors what is above the horizon.
/// </summary>
internal sealed class SkyDrawer : IDisposable
{
    /// <summary>A square over the whole picture, just in front of the far plane, whatever the matrices.</summary>
    private const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        void main()
        {
            gl_Position = vec4(vertexPosition.xy, 0.999998, 1.0);
        }
        """;

    private const string Fragment = """
        #version 330
        uniform vec2 resolution;
        uniform vec3 forward;
        uniform vec3 right;
        uniform vec3 up;
        uniform vec2 halfExtent;
        uniform vec3 zenith;
        uniform vec3 horizon;
        uniform vec3 toSun;
        uniform vec3 sunColor;
        uniform float opacity;
        out vec4 finalColor;
        void main()
        {
            vec2 ndc = gl_FragCoord.xy / resolution * 2.0 - 1.0;
            vec3 dir = normalize(forward + right * ndc.x * halfExtent.x + up * ndc.y * halfExtent.y);
            float height = clamp(dir.y, 0.0, 1.0);
            vec3 color = mix(horizon, zenith, smoothstep(0.0, 0.55, height));
            float glow = pow(max(dot(dir, toSun), 0.0), 12.0);
            color = mix(color, sunColor, glow * 0.35);
            finalColor = vec4(color, opacity);
        }
        """;

    private readonly Shader shader;
    private readonly int resolutionLoc;
    private readonly int forwardLoc;
    private readonly int rightLoc;
    private readonly int upLoc;
    private readonly int halfExtentLoc;
    private readonly int zenithLoc;
    private readonly int horizonLoc;
    private readonly int opacityLoc;

    public SkyDrawer()
    {
        shader = Raylib.LoadShaderFromMemory(Vertex, Fragment);
        resolutionLoc = Raylib.GetShaderLocation(shader, "resolution");
        forwardLoc = Raylib.GetShaderLocation(shader, "forward");
        rightLoc = Raylib.GetShaderLocation(shader, "right");
        upLoc = Raylib.GetShaderLocation(shader, "up");
        halfExtentLoc = Raylib.GetShaderLocation(shader, "halfExtent");
        zenithLoc = Raylib.GetShaderLocation(shader, "zenith");
        horizonLoc = Raylib.GetShaderLocation(shader, "horizon");
        opacityLoc = Raylib.GetShaderLocation(shader, "opacity");
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "toSun"), -Daylight.SunTravel, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "sunColor"), Daylight.SunColor, ShaderUniformDataType.Vec3);
    }

    /// <summary>
    /// Fills what the opaque scene left uncovered in the current target, <paramref name="width"/> by
    /// <paramref name="height"/> pixels, with the camera's sky. Call with the depth test on; with it off,
    /// the sky covers the whole target, by <paramref name="opacity"/> over what is there.
    /// </summary>
    public void DrawBehind(EngineCamera camera, int width, int height, float opacity = 1f)
    {
        Raylib.SetShaderValue(shader, opacityLoc, opacity, ShaderUniformDataType.Float);
        var t = camera.Transform;
        var tan = MathF.Tan(camera.FieldOfView * MathF.PI / 360f);
        Raylib.SetShaderValue(shader, resolutionLoc, new Vector2(width, height), ShaderUniformDataType.Vec2);
        Raylib.SetShaderValue(shader, forwardLoc, t.Forward, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, rightLoc, t.Right, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, upLoc, t.Up, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, halfExtentLoc, new Vector2(tan * Lagoon.Engine.Screen.Aspect, tan), ShaderUniformDataType.Vec2);
        Raylib.SetShaderValue(shader, zenithLoc, Daylight.Zenith(camera.Background), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, horizonLoc, Daylight.Horizon(camera.Background), ShaderUniformDataType.Vec3);
        Raylib.BeginShaderMode(shader);
        Rlgl.DisableDepthMask();
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Vertex3f(-1f, -1f, 0f);
        Rlgl.Vertex3f(1f, -1f, 0f);
        Rlgl.Vertex3f(1f, 1f, 0f);
        Rlgl.Vertex3f(-1f, 1f, 0f);
        Rlgl.End();
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
        Raylib.EndShaderMode();
    }

    public void Dispose() => Raylib.UnloadShader(shader);
}
