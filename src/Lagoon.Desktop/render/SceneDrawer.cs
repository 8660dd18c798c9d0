using System.Numerics;
using Lagoon.Engine;
using Raylib_cs;
using EngineCamera = Lagoon.Engine.Camera;

namespace Lagoon.Desktop.Render;

/// <summary>
/// Draws renderers through a camera with the lit shader. The projection is the one picking casts its
/// rays with (vertical field of view, 16:9), so a click lands on what is drawn under it.
/// </summary>
internal sealed unsafe class SceneDrawer : IDisposable, IBatchDrawer
{
    private readonly PrimitiveMeshes meshes = new();
    private readonly BakedModels baked;
    private readonly StillBatches still;
    private readonly PictureTextures pictures;
    private readonly LitShader lit = new();
    private readonly Texture2D plainTexture;
    private Material material;

    public SceneDrawer(PictureTextures pictures)
    {
        this.pictures = pictures;
        baked = new BakedModels(meshes);
        still = new StillBatches(baked);
        material = Raylib.LoadMaterialDefault();
        material.Shader = lit.Shader;
        // The parts' colours are in the baked vertices.
        material.Maps[(int)MaterialMapIndex.Albedo].Color = Color.White;
        plainTexture = material.Maps[(int)MaterialMapIndex.Albedo].Texture;
    }

    /// <summary>Parts drawn since <see cref="BeginFrame"/>, each a mesh of its own in the scene's description.</summary>
    public int MeshesDrawn { get; private set; }

    /// <summary>The draws those parts took, baked together.</summary>
    public int DrawCalls { get; private set; }

    public void BeginFrame(World world)
    {
        MeshesDrawn = 0;
        DrawCalls = 0;
        baked.PruneIfGrown(world);
    }

    /// <summary>After a scene change: the old scene's groups go, and the meshes of the models it alone used.</summary>
    public void Prune(World world)
    {
        still.Clear();
        baked.Prune(world);
    }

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

        // The main pass merges what stands still; a close-up's few models are drawn as they are.
        var merging = within == null;
        if (merging) still.BeginPass();
        var renderers = world.Registry.Renderers;
        for (var i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (!r.Enabled || r.Model == null || !r.SceneObject.ActiveInHierarchy) continue;
            var canvas = UiGeometry.CanvasOf(r.SceneObject);
            var belongs = within == null ? canvas?.RenderCamera == null : canvas == within;
            if (!belongs) continue;
            var matrix = r.Transform.WorldMatrix;
            if (!merging || !still.Offer(r, r.Model, matrix)) DrawModel(r.Model, matrix);
        }
        if (merging) MeshesDrawn += still.EndPass(this);

        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthTest();
        Rlgl.SetMatrixProjection(savedProjection);
        Rlgl.SetMatrixModelView(savedView);
    }

    /// <summary>A merged mesh, already in world space.</summary>
    public void Draw(ModelBatch batch)
    {
        var map = &material.Maps[(int)MaterialMapIndex.Albedo];
        map->Texture = batch.Picture != null ? pictures[batch.Picture] : plainTexture;
        lit.UseSurface(batch.Surface);
        Raylib.DrawMesh(batch.Mesh, material, Matrix4x4.Identity);
        map->Texture = plainTexture;
        DrawCalls++;
    }

    private void DrawModel(Lagoon.Engine.Model model, Matrix4x4 world)
    {
        var batches = baked[model];
        // Raylib's matrices are the transpose of System.Numerics' row-vector form.
        var transform = Matrix4x4.Transpose(world);
        var map = &material.Maps[(int)MaterialMapIndex.Albedo];
        for (var i = 0; i < batches.Count; i++)
        {
            var batch = batches[i];
            map->Texture = batch.Picture != null ? pictures[batch.Picture] : plainTexture;
            lit.UseSurface(batch.Surface);
            Raylib.DrawMesh(batch.Mesh, material, transform);
        }
        MeshesDrawn += model.Parts.Count;
        DrawCalls += batches.Count;
        map->Texture = plainTexture;
    }

    public void Dispose()
    {
        material.Maps[(int)MaterialMapIndex.Albedo].Texture = plainTexture;
        // The material would unload its shader with it; the lit shader is ours to unload. Its texture is Raylib's own and stays.
        material.Shader = new Shader { Id = Rlgl.GetShaderIdDefault(), Locs = Rlgl.GetShaderLocsDefault() };
        Raylib.UnloadMaterial(material);
        lit.Dispose();
        still.Dispose();
        baked.Dispose();
        meshes.Dispose();
    }
}
