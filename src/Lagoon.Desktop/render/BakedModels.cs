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
/// renderer shows any more are let go.
/// </summary>
internal sealed unsafe class BakedModels : IDisposable
{
    private sealed class Baked
    {
        public int PartCount;
        public readonly List<ModelBatch> Batches = new();
        public bool Used;
    }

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
            b = Bake(model);
            baked[model] = b;
            bakesSincePrune++;
            return b.Batches;
        }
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
    }

    private Baked Bake(Lagoon.Engine.Model model)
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
        foreach (var (picture, surface, builder) in groups) result.Batches.Add(new ModelBatch(builder.Upload(), picture, surface));
        return result;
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
    }
}
