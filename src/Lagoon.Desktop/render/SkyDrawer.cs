using System.Numerics;
using Lagoon.Engine;
using Raylib_cs;
using EngineCamera = Lagoon.Engine.Camera;

namespace Lagoon.Desktop.Render;

/// <summary>
/// The sky behind everything: each point takes the colour of the direction the camera sees through it,
/// deep overhead, pale at the horizon, warmer towards the sun. Because it follows the direction and not
/// the screen, the horizon stays where the sea meets it whether the camera looks up, level or down.
/// The colour changes slowly across the picture, so it is worked out at the corners of a grid over the
/// picture and blended between them: a software renderer then shades a sky pixel as cheaply as a flat
/// fill. It is drawn after the opaque scene, at the far end of the depth range, so only the pixels
/// nothing covers are filled: in a room none, outdoors what is above the horizon.
/// </summary>
internal sealed unsafe class SkyDrawer : IDisposable
{
    /// <summary>Grid cells across and down: some sixty pixels a cell at 1920×1080, far finer than the sky's changes.</summary>
    private const int Columns = 32;
    private const int Rows = 18;

    /// <summary>A grid over the whole picture, just in front of the far plane, whatever the matrices; the colour of each corner's direction.</summary>
    private const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        uniform vec3 forward;
        uniform vec3 right;
        uniform vec3 up;
        uniform vec2 halfExtent;
        uniform vec3 zenith;
        uniform vec3 horizon;
        uniform vec3 toSun;
        uniform vec3 sunColor;
        out vec3 skyColor;
        void main()
        {
            vec2 ndc = vertexPosition.xy;
            vec3 dir = normalize(forward + right * ndc.x * halfExtent.x + up * ndc.y * halfExtent.y);
            float height = clamp(dir.y, 0.0, 1.0);
            vec3 color = mix(horizon, zenith, smoothstep(0.0, 0.55, height));
            float glow = pow(max(dot(dir, toSun), 0.0), 12.0);
            skyColor = mix(color, sunColor, glow * 0.35);
            gl_Position = vec4(ndc, 0.999998, 1.0);
        }
        """;

    private const string Fragment = """
        #version 330
        in vec3 skyColor;
        uniform float opacity;
        out vec4 finalColor;
        void main()
        {
            finalColor = vec4(skyColor, opacity);
        }
        """;

    private readonly Shader shader;
    private readonly int forwardLoc;
    private readonly int rightLoc;
    private readonly int upLoc;
    private readonly int halfExtentLoc;
    private readonly int zenithLoc;
    private readonly int horizonLoc;
    private readonly int opacityLoc;
    private Mesh grid;
    private Material material;

    public SkyDrawer()
    {
        shader = Raylib.LoadShaderFromMemory(Vertex, Fragment);
        forwardLoc = Raylib.GetShaderLocation(shader, "forward");
        rightLoc = Raylib.GetShaderLocation(shader, "right");
        upLoc = Raylib.GetShaderLocation(shader, "up");
        halfExtentLoc = Raylib.GetShaderLocation(shader, "halfExtent");
        zenithLoc = Raylib.GetShaderLocation(shader, "zenith");
        horizonLoc = Raylib.GetShaderLocation(shader, "horizon");
        opacityLoc = Raylib.GetShaderLocation(shader, "opacity");
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "toSun"), -Daylight.SunTravel, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "sunColor"), Daylight.SunColor, ShaderUniformDataType.Vec3);
        grid = MakeGrid();
        Raylib.UploadMesh(ref grid, false);
        material = Raylib.LoadMaterialDefault();
        material.Shader = shader;
    }

    /// <summary>The grid's corners in normalised device coordinates, two triangles a cell turning the way the front faces do.</summary>
    private static Mesh MakeGrid()
    {
        const int across = Columns + 1;
        var mesh = new Mesh { VertexCount = across * (Rows + 1), TriangleCount = Columns * Rows * 2 };
        mesh.Vertices = (float*)Raylib.MemAlloc((uint)(mesh.VertexCount * 3 * sizeof(float)));
        mesh.Indices = (ushort*)Raylib.MemAlloc((uint)(mesh.TriangleCount * 3 * sizeof(ushort)));
        for (var row = 0; row <= Rows; row++)
        {
            for (var column = 0; column <= Columns; column++)
            {
                var v = (row * across + column) * 3;
                mesh.Vertices[v] = column * 2f / Columns - 1f;
                mesh.Vertices[v + 1] = row * 2f / Rows - 1f;
                mesh.Vertices[v + 2] = 0f;
            }
        }
        var i = 0;
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                var corner = (ushort)(row * across + column);
                var above = (ushort)(corner + across);
                mesh.Indices[i++] = corner;
                mesh.Indices[i++] = (ushort)(corner + 1);
                mesh.Indices[i++] = (ushort)(above + 1);
                mesh.Indices[i++] = corner;
                mesh.Indices[i++] = (ushort)(above + 1);
                mesh.Indices[i++] = above;
            }
        }
        return mesh;
    }

    /// <summary>
    /// Fills what the opaque scene left uncovered in the current target with the camera's sky. Call with
    /// the depth test on; with it off, the sky covers the whole target, by <paramref name="opacity"/> over
    /// what is there.
    /// </summary>
    public void DrawBehind(EngineCamera camera, float opacity = 1f)
    {
        Raylib.SetShaderValue(shader, opacityLoc, opacity, ShaderUniformDataType.Float);
        var t = camera.Transform;
        var tan = MathF.Tan(camera.FieldOfView * MathF.PI / 360f);
        Raylib.SetShaderValue(shader, forwardLoc, t.Forward, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, rightLoc, t.Right, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, upLoc, t.Up, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, halfExtentLoc, new Vector2(tan * Lagoon.Engine.Screen.Aspect, tan), ShaderUniformDataType.Vec2);
        Raylib.SetShaderValue(shader, zenithLoc, Daylight.Zenith(camera.Background), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, horizonLoc, Daylight.Horizon(camera.Background), ShaderUniformDataType.Vec3);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        // A whole sky replaces what is there: blending it would read every pixel back for nothing.
        var opaque = opacity >= 1f;
        if (opaque) Rlgl.DisableColorBlend();
        Raylib.DrawMesh(grid, material, Matrix4x4.Identity);
        if (opaque) Rlgl.EnableColorBlend();
        Rlgl.EnableDepthMask();
    }

    public void Dispose()
    {
        Raylib.UnloadMesh(grid);
        // The material would unload the shader with it, and it is unloaded below.
        material.Shader = new Shader { Id = Rlgl.GetShaderIdDefault(), Locs = Rlgl.GetShaderLocsDefault() };
        Raylib.UnloadMaterial(material);
        Raylib.UnloadShader(shader);
    }
}
