using System.Numerics;
using Lagoon.Engine;
using Raylib_cs;
using EngineCamera = Lagoon.Engine.Camera;

namespace Lagoon.Desktop.Render;

/// <summary>
/// Draws renderers through a camera with the lit shader. The projection is the one picking casts its
/// rays with (vertical field of view, 16:9), so a click lands on what is drawn under it.
/// </summary>
internal sealed unsafe class SceneDrawer : IDisposable
{
    private readonly PrimitiveMeshes meshes = new();
    private readonly PictureTextures pictures;
    private readonly LitShader lit = new();
    private readonly Texture2D plainTexture;
    private Material material;

    public SceneDrawer(PictureTextures pictures)
    {
        this.pictures = pictures;
        material = Raylib.LoadMaterialDefault();
        material.Shader = lit.Shader;
        plainTexture = material.Maps[(int)MaterialMapIndex.Albedo].Texture;
    }

    /// <summary>Meshes drawn since <see cref="BeginFrame"/>, for the measured runs' report.</summary>
    public int MeshesDrawn { get; private set; }

    public void BeginFrame() => MeshesDrawn = 0;

    /// <summary>The main pass: every renderer that does not belong to a camera canvas.</summary>
    public void DrawMain(World world, EngineCamera camera) => Draw(world, camera, null);

    /// <summary>A camera canvas's own 3D content, drawn over its panels.</summary>
    public void DrawCanvasContent(World world, Canvas canvas, EngineCamera camera) => Draw(world, camera, canvas);

    private void Draw(World world, EngineCamera camera, Canvas? within)
    {
        Rlgl.DrawRenderBatchActive();
        var savedProjection = Rlgl.GetMatrixProjection();
        var savedView = Rlgl.GetMatrixModelview();
        var t = camera.Transform;
        var eye = t.Position;
        Rlgl.SetMatrixProjection(Raymath.MatrixPerspective(camera.FieldOfView * MathF.PI / 180f, Lagoon.Engine.Screen.Aspect, camera.Near, camera.Far));
        Rlgl.SetMatrixModelView(Raymath.MatrixLookAt(eye, eye + t.Forward, t.Up));
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        lit.BeginPass(eye, (float)world.Clock.Time, camera.Background);

        var renderers = world.Registry.Renderers;
        for (var i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (!r.Enabled || r.Model == null || !r.SceneObject.ActiveInHierarchy) continue;
            var canvas = UiGeometry.CanvasOf(r.SceneObject);
            var belongs = within == null ? canvas?.RenderCamera == null : canvas == within;
            if (belongs) DrawModel(r.Model, r.Transform.WorldMatrix);
        }

        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthTest();
        Rlgl.SetMatrixProjection(savedProjection);
        Rlgl.SetMatrixModelView(savedView);
    }

    private void DrawModel(Lagoon.Engine.Model model, Matrix4x4 world)
    {
        var parts = model.Parts;
        for (var i = 0; i < parts.Count; i++)
        {
            var part = parts[i];
            var map = &material.Maps[(int)MaterialMapIndex.Albedo];
            map->Color = Colors.ToRaylib(part.Color);
            map->Texture = part.Shape == Shape.Quad && part.Picture != null ? pictures[part.Picture] : plainTexture;
            lit.UseSurface(part.Surface);
            // Raylib's matrices are the transpose of System.Numerics' row-vector form.
            Raylib.DrawMesh(meshes[part.Shape], material, Matrix4x4.Transpose(PrimitiveMeshes.PartMatrix(part) * world));
        }
        MeshesDrawn += parts.Count;
        material.Maps[(int)MaterialMapIndex.Albedo].Texture = plainTexture;
    }

    public void Dispose()
    {
        material.Maps[(int)MaterialMapIndex.Albedo].Texture = plainTexture;
        // The material would unload its shader with it; the lit shader is ours to unload. Its texture is Raylib's own and stays.
        material.Shader = new Shader { Id = Rlgl.GetShaderIdDefault(), Locs = Rlgl.GetShaderLocsDefault() };
        Raylib.UnloadMaterial(material);
        lit.Dispose();
        meshes.Dispose();
    }
}
