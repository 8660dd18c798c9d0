using System.Numerics;
using Lagoon.Engine;
using Raylib_cs;
using EngineCamera = Lagoon.Engine.Camera;

namespace Lagoon.Desktop.Render;

/// <summary>
/// Draws renderers through a camera with the lit shader. The projection is the one picking casts its
/// rays with (vertical field of view, 16:9), so a click lands on what is drawn under it. The main pass
/// first gathers what is to be drawn; if that or the view changed since the shadow map was made, the map
/// is drawn again, so a still view costs no shadow pass. Then opaque surfaces are drawn, and glass last
/// over them.
/// </summary>
internal sealed unsafe class SceneDrawer : IDisposable, IBatchDrawer
{
    private enum Pass
    {
        Shadow,
        Opaque,
        SeeThrough,
    }

    /// <summary>Outdoors the shadows cover a square this many metres each way round the place looked at.</summary>
    private const float OutdoorReach = 18f;

    /// <summary>How far in front of the eye the outdoor shadow square is centred.</summary>
    private const float OutdoorAhead = 9f;

    /// <summary>Parts higher than this under a room's ceiling (the ceiling itself, lamps, the roof) cast no shadow in it.</summary>
    private const float CeilingGap = 0.12f;

    private readonly PrimitiveMeshes meshes = new();
    private readonly BakedModels baked;
    private readonly StillBatches still;
    private readonly PictureTextures pictures;
    private readonly LitShader lit = new();
    private ShadowMap shadow = new();

    /// <summary>The first view's shadow map of a scene the game is heading to, drawn during the fade (see <see cref="ShadowAhead"/>).</summary>
    private ShadowMap? shadowAhead;
    private World? coming;
    private (Vector3 Origin, float Reach, float Far, float Ceiling, Lighting Light) aheadBox;
    private bool sceneChanged;
    private bool started;
    private readonly Texture2D plainTexture;
    private readonly List<(Lagoon.Engine.Model Model, Matrix4x4 Transform)> loose = new();
    private readonly WaterFinder water = new();
    private readonly List<ModelBatch> warmUps = new();
    private static readonly Matrix4x4 Collapsed = Matrix4x4.CreateScale(0f);
    private Material material;
    private Pass pass;
    private int shadowKey;
    private bool shadowMade;
    private bool shadowsInView;
    private Lighting lighting = LightMoods.Outdoors;
    private float floorLevel;

    public SceneDrawer(PictureTextures pictures)
    {
        this.pictures = pictures;
        baked = new BakedModels(meshes);
        still = new StillBatches();
        material = Raylib.LoadMaterialDefault();
        material.Shader = lit.For(Surface.Solid);
        // The parts' colours are in the baked vertices.
        material.Maps[(int)MaterialMapIndex.Albedo].Color = Color.White;
        plainTexture = material.Maps[(int)MaterialMapIndex.Albedo].Texture;
        // Always bound, shadows on or off: a shadow sampler left on another sampler's unit would stop the draw.
        material.Maps[(int)MaterialMapIndex.Normal].Texture = shadow.Texture;
    }

    /// <summary>Whether objects cast shadows; off only to compare pictures and costs.</summary>
    public bool Shadows { get; set; } = true;

    /// <summary>Whether objects that stand still are drawn merged with their group; off only to compare pictures and costs.</summary>
    public bool MergeStill { get; init; } = true;

    /// <summary>Times the shadow map has been drawn.</summary>
    public int ShadowPasses { get; private set; }

    /// <summary>Models the first pass after the last scene change drew on their own, outside the still groups (none when they were all merged ahead for it).</summary>
    public int AloneOnSceneChange { get; private set; }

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
        still.StartScene(world.CurrentSceneName);
        baked.Prune(world);
        baked.StartScene();
        shadowMade = false;
        sceneChanged = true;
    }

    /// <summary>
    /// Gathers the main pass's renderers, picks the light of the place the camera is in and draws the
    /// shadow map if what it would show changed. Runs before the picture's target is bound.
    /// </summary>
    public void Prepare(World world, EngineCamera camera)
    {
        // The window's first scene began before this pass was made: its groups may have been merged at start-up.
        if (!started) still.StartScene(world.CurrentSceneName, late: true);
        started = true;
        if (coming != null && still.AheadReady) DrawShadowAhead(coming);
        var eye = camera.Transform.Position;
        var area = world.Registry.LightAreaAt(eye);
        lighting = LightMoods.Of(area?.Mood ?? LightMood.Outdoors);
        floorLevel = area != null ? area.Transform.Position.Y - area.Size.Y / 2f : 0f;

        var hash = new HashCode();
        still.BeginPass();
        loose.Clear();
        var renderers = world.Registry.Renderers;
        for (var i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (r.Model is not { } model || !DrawnInMainPass(r)) continue;
            var matrix = r.Transform.WorldMatrix;
            if (MergeStill && still.Offer(r, model, matrix)) continue;
            // Raylib's matrices are the transpose of System.Numerics' row-vector form.
            loose.Add((model, Matrix4x4.Transpose(matrix)));
            hash.Add(model);
            hash.Add(model.Parts.Count);
            hash.Add(matrix);
        }
        MeshesDrawn += still.Settle(loose, ref hash);
        still.AddTo(ref hash);
        // What is drawn alone keeps its own meshes; what only the still groups draw lets go of them.
        for (var i = 0; i < loose.Count; i++) baked.Keep(loose[i].Model);
        baked.LetGoUnused(world.CurrentSceneName);
        ViewKey = ViewKeyOf(hash, world, camera);

        var firstOfScene = sceneChanged;
        if (firstOfScene) AloneOnSceneChange = loose.Count;
        sceneChanged = false;
        shadowsInView = Shadows && shadow.Available;
        if (!shadowsInView) return;
        var (origin, reach, far, ceiling) = ShadowBox(camera, area, lighting);
        hash.Add(origin);
        hash.Add(lighting);
        var key = hash.ToHashCode();
        if (firstOfScene && TakeShadowAhead(aheadBox == (origin, reach, far, ceiling, lighting) && loose.Count == 0 && still.AllMergedAhead))
        {
            shadowKey = key;
            shadowMade = true;
            return;
        }
        if (shadowMade && key == shadowKey) return;
        shadowKey = key;
        shadowMade = true;
        ShadowPasses++;
        shadow.Begin(origin, lighting.Travel, reach, far, ceiling);
        pass = Pass.Shadow;
        DrawGathered();
        shadow.End();
    }

    /// <summary>Whether the main pass draws the renderer: shown, with a model, and not on a canvas with a camera of its own.</summary>
    public static bool DrawnInMainPass(Renderer r) =>
        r.Enabled && r.Model != null && r.SceneObject.ActiveInHierarchy && UiGeometry.CanvasOf(r.SceneObject)?.RenderCamera == null;

    /// <summary>
    /// What the main pass would draw, in one number: what is gathered and where, the camera, the light,
    /// and, while open water is in view, the time its waves are at. An equal key means an equal picture.
    /// </summary>
    public int ViewKey { get; private set; }

    /// <summary><see cref="ViewKey"/> without the time the waves are at: from one frame to the next it stays the same while only the waves move.</summary>
    public int ViewKeyBesideWaves { get; private set; }

    private int ViewKeyOf(HashCode gathered, World world, EngineCamera camera)
    {
        var t = camera.Transform;
        gathered.Add(t.Position);
        gathered.Add(t.Rotation);
        gathered.Add(camera.FieldOfView);
        gathered.Add(camera.Background);
        gathered.Add(lighting);
        gathered.Add(floorLevel);
        gathered.Add(Shadows);
        water.Found = false;
        still.DrawGroups(water);
        for (var i = 0; i < loose.Count && !water.Found; i++)
        {
            var batches = baked[loose[i].Model];
            for (var b = 0; b < batches.Count; b++) water.Draw(batches[b]);
        }
        ViewKeyBesideWaves = gathered.ToHashCode();
        if (water.Found) gathered.Add(world.Clock.Time);
        return gathered.ToHashCode();
    }

    /// <summary>Finds whether any batch gathered is open water, whose waves move with time.</summary>
    private sealed class WaterFinder : IBatchDrawer
    {
        public bool Found;

        public void Draw(ModelBatch batch) => Found |= batch.Surface == Surface.Water;
    }

    /// <summary>Where the light looks from, how much it covers, and the height above which nothing casts: a room from above its middle, outdoors the square ahead of the eye.</summary>
    private static (Vector3 Origin, float Reach, float Far, float Ceiling) ShadowBox(EngineCamera camera, LightArea? area, Lighting lighting)
    {
        var travel = lighting.Travel;
        if (area != null)
        {
            var centre = area.Transform.Position;
            var reach = MathF.Max(area.Size.X, area.Size.Z) / 2f + 0.5f;
            var back = reach + area.Size.Y;
            return (centre - travel * back, reach, back * 2f + area.Size.Y, centre.Y + area.Size.Y / 2f - CeilingGap);
        }
        var t = camera.Transform;
        var ahead = t.Position + t.Forward * OutdoorAhead;
        // Whole metres: a camera easing between viewpoints moves the square in steps, not every frame.
        ahead = new Vector3(MathF.Round(ahead.X), MathF.Round(ahead.Y), MathF.Round(ahead.Z));
        return (ahead - travel * 60f, OutdoorReach, 140f, float.MaxValue);
    }

    /// <summary>
    /// Has the shadow map of <paramref name="scene"/>'s first view drawn, in a map of its own, once the
    /// groups merged ahead for it are up; a scene built ahead in a world of its own that the game is
    /// heading to. Its first frame then finds the map made, if it shows the same. Main thread.
    /// </summary>
    public void ShadowAhead(World scene) => coming = Shadows && shadow.Available ? scene : null;

    private void DrawShadowAhead(World scene)
    {
        coming = null;
        var camera = scene.Registry.ActiveCamera;
        if (camera == null) return;
        var area = scene.Registry.LightAreaAt(camera.Transform.Position);
        var light = LightMoods.Of(area?.Mood ?? LightMood.Outdoors);
        var (origin, reach, far, ceiling) = ShadowBox(camera, area, light);
        aheadBox = (origin, reach, far, ceiling, light);
        shadowAhead ??= new ShadowMap();
        ShadowPasses++;
        shadowAhead.Begin(origin, light.Travel, reach, far, ceiling);
        still.DrawMergedAhead(new ShadowCaster(shadowAhead));
        shadowAhead.End();
    }

    /// <summary>The first pass of a scene: the map drawn ahead becomes the shadow map if it shows what this pass would draw into it; else it goes.</summary>
    private bool TakeShadowAhead(bool same)
    {
        if (shadowAhead == null) return false;
        if (same)
        {
            (shadow, shadowAhead) = (shadowAhead, shadow);
            material.Maps[(int)MaterialMapIndex.Normal].Texture = shadow.Texture;
        }
        shadowAhead.Dispose();
        shadowAhead = null;
        return same;
    }

    /// <summary>Draws the depth of what casts a shadow.</summary>
    private sealed class ShadowCaster(ShadowMap map) : IBatchDrawer
    {
        public void Draw(ModelBatch batch)
        {
            if (CastsShadow(batch.Surface)) map.Draw(batch.Mesh, Matrix4x4.Identity);
        }
    }

    /// <summary>Glass and water let the light through; a lamp is where it comes from.</summary>
    private static bool CastsShadow(Surface surface) => !LitShader.SeeThrough(surface) && surface != Surface.Water && surface != Surface.Lamp;

    /// <summary>
    /// The main pass: what <see cref="Prepare"/> gathered, opaque first, then the sky where nothing opaque
    /// covers it (a room's view shades none of it), then glass over both.
    /// </summary>
    public void DrawMain(World world, EngineCamera camera, SkyDrawer sky)
    {
        Begin(world, camera, shadowsInView, lighting, floorLevel);
        pass = Pass.Opaque;
        DrawGathered();
        DrawWarmUps();
        Rlgl.DrawRenderBatchActive();
        sky.DrawBehind(camera);
        pass = Pass.SeeThrough;
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        DrawGathered();
        DrawWarmUps();
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
        warmUps.Clear();
        for (var i = 0; i < loose.Count; i++) MeshesDrawn += loose[i].Model.Parts.Count;
        End();
    }

    /// <summary>Draws, once, a batch of each kind a coming scene will show, in the next main pass (see <see cref="DrawWarmUps"/>).</summary>
    public void WarmUpAhead() => BakedModels.SamplesAhead(warmUps);

    /// <summary>
    /// The warm-up batches squashed to a point: nothing shows, but the software renderer compiles the
    /// programs (for this pass's state, textures and target) that the coming scene's first frame would
    /// otherwise wait for.
    /// </summary>
    private void DrawWarmUps()
    {
        for (var i = 0; i < warmUps.Count; i++) DrawBatch(warmUps[i], Collapsed);
    }

    /// <summary>A camera canvas's own 3D content, drawn over its panels in the open daylight, without shadows.</summary>
    public void DrawCanvasContent(World world, Canvas canvas, EngineCamera camera)
    {
        Begin(world, camera, false, LightMoods.Outdoors, -100f);
        var renderers = world.Registry.Renderers;
        for (var p = 0; p < 2; p++)
        {
            pass = p == 0 ? Pass.Opaque : Pass.SeeThrough;
            for (var i = 0; i < renderers.Count; i++)
            {
                var r = renderers[i];
                if (!r.Enabled || r.Model == null || !r.SceneObject.ActiveInHierarchy) continue;
                if (UiGeometry.CanvasOf(r.SceneObject) != canvas) continue;
                DrawModel(r.Model, Matrix4x4.Transpose(r.Transform.WorldMatrix));
                if (p == 0) MeshesDrawn += r.Model.Parts.Count;
            }
        }
        End();
    }

    private Matrix4x4 savedProjection;
    private Matrix4x4 savedView;

    private void Begin(World world, EngineCamera camera, bool withShadows, Lighting light, float floor)
    {
        Rlgl.DrawRenderBatchActive();
        savedProjection = Rlgl.GetMatrixProjection();
        savedView = Rlgl.GetMatrixModelview();
        var t = camera.Transform;
        var eye = t.Position;
        Rlgl.SetMatrixProjection(Raymath.MatrixPerspective(camera.FieldOfView * MathF.PI / 180f, Lagoon.Engine.Screen.Aspect, camera.Near, camera.Far));
        Rlgl.SetMatrixModelView(Raymath.MatrixLookAt(eye, eye + t.Forward, t.Up));
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        lit.BeginPass(eye, (float)world.Clock.Time, camera.Background);
        lit.UseLighting(light, floor);
        lit.UseShadows(withShadows, shadow);
    }

    private void End()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthTest();
        Rlgl.SetMatrixProjection(savedProjection);
        Rlgl.SetMatrixModelView(savedView);
    }

    private void DrawGathered()
    {
        still.DrawGroups(this);
        for (var i = 0; i < loose.Count; i++) DrawModel(loose[i].Model, loose[i].Transform);
    }

    /// <summary>A merged mesh, already in world space.</summary>
    public void Draw(ModelBatch batch) => DrawBatch(batch, Matrix4x4.Identity);

    private void DrawModel(Lagoon.Engine.Model model, Matrix4x4 transform)
    {
        var batches = baked[model];
        for (var i = 0; i < batches.Count; i++) DrawBatch(batches[i], transform);
    }

    private void DrawBatch(in ModelBatch batch, Matrix4x4 transform)
    {
        var seeThrough = LitShader.SeeThrough(batch.Surface);
        if (pass == Pass.Shadow)
        {
            if (CastsShadow(batch.Surface)) shadow.Draw(batch.Mesh, transform);
            return;
        }
        if (seeThrough != (pass == Pass.SeeThrough)) return;
        var map = &material.Maps[(int)MaterialMapIndex.Albedo];
        // A picture out of view when the scene came up is painted a frame or two later; till then its quad is plain.
        map->Texture = batch.Picture != null && (pictures.TryGet(batch.Picture, out var texture) || pictures.TryGetAlike(batch.Picture, out texture)) ? texture : plainTexture;
        material.Shader = lit.For(batch.Surface);
        Raylib.DrawMesh(batch.Mesh, material, transform);
        map->Texture = plainTexture;
        DrawCalls++;
    }

    public void Dispose()
    {
        material.Maps[(int)MaterialMapIndex.Albedo].Texture = plainTexture;
        material.Maps[(int)MaterialMapIndex.Normal].Texture = default;
        // The material would unload its shader with it; the lit shader is ours to unload. Its texture is Raylib's own and stays.
        material.Shader = new Shader { Id = Rlgl.GetShaderIdDefault(), Locs = Rlgl.GetShaderLocsDefault() };
        Raylib.UnloadMaterial(material);
        lit.Dispose();
        shadow.Dispose();
        shadowAhead?.Dispose();
        still.Dispose();
        baked.Dispose();
        meshes.Dispose();
    }
}
