using System.Collections.Concurrent;
using Lagoon.Engine;
using Raylib_cs;

namespace Lagoon.Desktop.Render;

/// <summary>One draw of a baked model: its parts that share a picture and a surface, merged into one mesh.</summary>
internal readonly record struct ModelBatch(Mesh Mesh, Picture? Picture, Surface Surface);

/// <summary>
/// Each model turned once into as few meshes as it can be drawn with: all parts that share a picture and
/// a surface become one mesh in the model's own space, with the parts' colours in the vertices. A room of
/// hundreds of parts then costs a few draws per object instead of one per part, which is what a frame's
/// time goes on. A model that gains parts is baked again; after a scene change the meshes of models no
/// renderer shows any more are let go. Baking is arithmetic on arrays, so the models a scene starts with
/// are baked in parallel while the window opens (<see cref="Prepare"/>); the first frame only uploads them.
/// </summary>
internal sealed unsafe class BakedModels : IDisposable
{
    private sealed class Baked
    {
        public int PartCount;
        public readonly List<ModelBatch> Batches = new();
        public bool Used;
    }

    /// <summary>Models baked ahead on other threads, their meshes not uploaded yet.</summary>
    private static readonly ConcurrentDictionary<Lagoon.Engine.Model, Baked> Prepared = new(ReferenceEqualityComparer.Instance);

    private readonly Dictionary<Lagoon.Engine.Model, Baked> baked = new(ReferenceEqualityComparer.Instance);
    private readonly List<Lagoon.Engine.Model> gone = new();
    private readonly PrimitiveMeshes primitives;

    /// <summary>Bakes since the last prune: reloading the same scene makes new models without a change of scene's name.</summary>
    private int bakesSincePrune;
    private const int PruneAfterBakes = 128;

    public BakedModels(PrimitiveMeshes primitives) => this.primitives = primitives;

    public IReadOnlyList<ModelBatch> this[Lagoon.Engine.Model model]
    {
        get
        {
            if (baked.TryGetValue(model, out var b) && b.PartCount == model.Parts.Count) return b.Batches;
            if (b != null) Unload(b);
            if (!Prepared.TryRemove(model, out b) || b.PartCount != model.Parts.Count)
            {
                if (b != null) Unload(b);
                b = Bake(model, primitives);
            }
            Upload(b);
            baked[model] = b;
            bakesSincePrune++;
            return b.Batches;
        }
    }

    /// <summary>
    /// Bakes the models of the scene's renderers on the thread pool, without uploading; any thread, no
    /// OpenGL. The renderer uploads each when it first draws it.
    /// </summary>
    public static void Prepare(World world)
    {
        var models = new HashSet<Lagoon.Engine.Model>(ReferenceEqualityComparer.Instance);
        var renderers = world.Registry.Renderers;
        for (var i = 0; i < renderers.Count; i++)
        {
            if (renderers[i].Model is { } m) models.Add(m);
        }
        using var templates = new PrimitiveMeshes();
        Parallel.ForEach(models, model => Prepared[model] = Bake(model, templates));
    }

    /// <summary>Prunes once many models have been baked since the last time.</summary>
    public void PruneIfGrown(World world)
    {
        if (bakesSincePrune >= PruneAfterBakes) Prune(world);
    }

    /// <summary>Lets go of the meshes of models that none of the world's renderers holds now.</summary>
    public void Prune(World world)
    {
        bakesSincePrune = 0;
        foreach (var b in baked.Values) b.Used = false;
        var renderers = world.Registry.Renderers;
        for (var i = 0; i < renderers.Count; i++)
        {
            if (renderers[i].Model is { } m && baked.TryGetValue(m, out var b)) b.Used = true;
        }
        foreach (var (model, b) in baked)
        {
            if (b.Used) continue;
            Unload(b);
            gone.Add(model);
        }
        foreach (var model in gone) baked.Remove(model);
        gone.Clear();
        // Models baked ahead for a scene that has gone again before they were drawn.
        foreach (var (model, b) in Prepared)
        {
            if (!IsShown(world, model) && Prepared.TryRemove(model, out _)) Unload(b);
        }
    }

    private static bool IsShown(World world, Lagoon.Engine.Model model)
    {
        var renderers = world.Registry.Renderers;
        for (var i = 0; i < renderers.Count; i++)
        {
            if (ReferenceEquals(renderers[i].Model, model)) return true;
        }
        return false;
    }

    private static Baked Bake(Lagoon.Engine.Model model, PrimitiveMeshes primitives)
    {
        var groups = new List<(Picture? Picture, Surface Surface, MeshBuilder Builder)>();
        var parts = model.Parts;
        for (var i = 0; i < parts.Count; i++)
        {
            var part = parts[i];
            var picture = part.Shape == Shape.Quad ? part.Picture : null;
            var index = groups.FindIndex(g => g.Picture == picture && g.Surface == part.Surface);
            if (index < 0)
            {
                groups.Add((picture, part.Surface, new MeshBuilder()));
                index = groups.Count - 1;
            }
            groups[index].Builder.AppendPlaced(primitives[part.Shape], PrimitiveMeshes.PartMatrix(part), part.Color);
        }
        var result = new Baked { PartCount = parts.Count };
        foreach (var (picture, surface, builder) in groups) result.Batches.Add(new ModelBatch(builder.ToMesh(), picture, surface));
        return result;
    }

    private static unsafe void Upload(Baked b)
    {
        for (var i = 0; i < b.Batches.Count; i++)
        {
            var mesh = b.Batches[i].Mesh;
            Raylib.UploadMesh(ref mesh, false);
            b.Batches[i] = b.Batches[i] with { Mesh = mesh };
        }
    }

    private static void Unload(Baked b)
    {
        foreach (var batch in b.Batches) Raylib.UnloadMesh(batch.Mesh);
        b.Batches.Clear();
    }

    public void Dispose()
    {
        foreach (var b in baked.Values) Unload(b);
        baked.Clear();
        foreach (var b in Prepared.Values) Unload(b);
        Prepared.Clear();
    }
}
