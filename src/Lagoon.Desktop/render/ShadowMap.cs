using System.Numerics;
using Raylib_cs;

namespace Lagoon.Desktop.Render;

/// <summary>
/// The depth of the scene as its main light sees it, in a square texture the lit shader compares against.
/// The light looks along its direction with an orthographic box around the place being shown; indoors the
/// box starts under the ceiling, so the lamps light the room instead of the roof shading it. It is drawn
/// only when asked, which the scene drawer does when the view or something in it changed.
/// </summary>
internal sealed unsafe class ShadowMap : IDisposable
{
    public const int Size = 2048;

    private const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        uniform mat4 mvp;
        uniform mat4 matModel;
        out float height;
        void main()
        {
            height = (matModel * vec4(vertexPosition, 1.0)).y;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    // A room's ceiling and roof would shade the whole room from its own lamps: nothing above it casts.
    private const string Fragment = """
        #version 330
        in float height;
        uniform float ceiling;
        out vec4 finalColor;
        void main()
        {
            if (height > ceiling) discard;
            finalColor = vec4(1.0);
        }
        """;

    private readonly uint framebuffer;
    private readonly uint depth;
    private readonly Shader shader;
    private readonly int ceilingLoc;
    private Material material;
    private Matrix4x4 savedProjection;
    private Matrix4x4 savedView;

    public ShadowMap()
    {
        shader = Raylib.LoadShaderFromMemory(Vertex, Fragment);
        ceilingLoc = Raylib.GetShaderLocation(shader, "ceiling");
        material = Raylib.LoadMaterialDefault();
        material.Shader = shader;
        framebuffer = Rlgl.LoadFramebuffer();
        depth = GlDepthTexture.Load(Size);
        Rlgl.FramebufferAttach(framebuffer, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        Available = Rlgl.FramebufferComplete(framebuffer) && GlTextureCompare.Enable(depth);
        Rlgl.DisableFramebuffer();
    }

    /// <summary>False when this OpenGL cannot render or compare depth textures; the scene is then drawn without shadows.</summary>
    public bool Available { get; }

    public Texture2D Texture => new() { Id = depth, Width = Size, Height = Size, Mipmaps = 1, Format = PixelFormat.UncompressedR32 };

    /// <summary>World to shadow-map space (Raylib's order), for the lit shader.</summary>
    public Matrix4x4 LightViewProjection { get; private set; }

    /// <summary>One texel's width in metres.</summary>
    public float TexelSize { get; private set; }

    /// <summary>How deep the light's box is, in metres.</summary>
    public float Depth { get; private set; } = 1f;

    /// <summary>
    /// Starts drawing depth: the light sits at <paramref name="origin"/> looking along <paramref name="travel"/>,
    /// seeing a square of <paramref name="halfExtent"/> each way out to <paramref name="far"/>; nothing higher
    /// than <paramref name="ceiling"/> casts a shadow.
    /// </summary>
    public void Begin(Vector3 origin, Vector3 travel, float halfExtent, float far, float ceiling)
    {
        Raylib.SetShaderValue(shader, ceilingLoc, ceiling, ShaderUniformDataType.Float);
        Rlgl.DrawRenderBatchActive();
        savedProjection = Rlgl.GetMatrixProjection();
        savedView = Rlgl.GetMatrixModelview();
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, Size, Size);
        Rlgl.ClearScreenBuffers();
        var up = MathF.Abs(travel.Y) > 0.95f ? Vector3.UnitZ : Vector3.UnitY;
        var view = Raymath.MatrixLookAt(origin, origin + travel, up);
        var projection = Raymath.MatrixOrtho(-halfExtent, halfExtent, -halfExtent, halfExtent, 0f, far);
        Rlgl.SetMatrixProjection(projection);
        Rlgl.SetMatrixModelView(view);
        LightViewProjection = Raymath.MatrixMultiply(view, projection);
        TexelSize = halfExtent * 2f / Size;
        Depth = far;
        Rlgl.EnableDepthTest();
        // Thin sheets (signs, leaves) must cast from either side.
        Rlgl.DisableBackfaceCulling();
    }

    /// <summary>A mesh's depth; <paramref name="transform"/> in Raylib's order.</summary>
    public void Draw(Mesh mesh, Matrix4x4 transform) => Raylib.DrawMesh(mesh, material, transform);

    public void End()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableFramebuffer();
        Rlgl.EnableBackfaceCulling();
        Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        Rlgl.SetMatrixProjection(savedProjection);
        Rlgl.SetMatrixModelView(savedView);
    }

    public void Dispose()
    {
        // Unloading the framebuffer deletes its depth texture with it.
        Rlgl.UnloadFramebuffer(framebuffer);
        material.Shader = new Shader { Id = Rlgl.GetShaderIdDefault(), Locs = Rlgl.GetShaderLocsDefault() };
        Raylib.UnloadMaterial(material);
        Raylib.UnloadShader(shader);
    }
}
