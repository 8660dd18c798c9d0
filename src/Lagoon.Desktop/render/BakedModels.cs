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
/// renderer shows any more are let go. A model that is only drawn through still groups (whose merged meshes
/// hold their own copy of its vertices) lets go of its meshes too, and is baked again from its parts when a
/// renderer draws it alone once more (see <see cref="LetGoUnused"/>). Baking is arithmetic on arrays, so
/// the models a scene starts with are baked in parallel while the window opens (<see cref="Prepare"/>);
/// the first frame only uploads them.
/// </summary>
internal sealed unsafe class BakedModels : IDisposable
{
    private sealed class Baked
    {
        public int PartCount;
        public readonly List<ModelBatch> Batches = new();
        public bool Used;
        public bool Uploaded;

        /// <summary>The last pass that drew the model alone.</summary>
        public long Seen;

        /// <summary>For a bake made ahead, the scene it was made for.</summary>
        public string? Scene;
    }

    /// <summary>Models baked ahead on other threads, found by their parts: a scene built ahead in a world of its own makes models alike to the ones it will show.</summary>
    private static readonly ConcurrentDictionary<Lagoon.Engine.Model, Baked> Prepared = new(ModelContent.Comparer);

    /// <summary>Bakes made ahead whose meshes are not on the GPU yet, oldest first.</summary>
    private static readonly ConcurrentQueue<Baked> ToUpload = new();

    private readonly Dictionary<Lagoon.Engine.Model, Baked> baked = new(ReferenceEqualityComparer.Instance);
    private readonly List<Lagoon.Engine.Model> gone = new();

    /// <summary>Meshes of models no renderer holds any more, let go a few a frame so a change of scene does not wait for them.</summary>
    private readonly Queue<Baked> unloading = new();
    private const int UnloadsPerFrame = 32;
    private readonly PrimitiveMeshes primitives;

    /// <summary>Bakes since the last prune: reloading the same scene makes new models without a change of scene's name.</summary>
    private int bakesSincePrune;
    private const int PruneAfterBakes = 128;

    /// <summary>Passes a model may go without being drawn alone before its meshes go.</summary>
    private const int UnusedPasses = 1;

    private long pass;

    /// <summary>The pass from which the bakes made ahead for the scene that started, and taken by no renderer, are let go; 0 when none waits.</summary>
    private long unclaimedFrom = UnusedPasses + 1;

    public BakedModels(PrimitiveMeshes primitives) => this.primitives = primitives;

    public IReadOnlyList<ModelBatch> this[Lagoon.Engine.Model model]
    {
        get
        {
            if (baked.TryGetValue(model, out var b) && b.PartCount == model.Parts.Count)
            {
                b.Seen = pass;
                return b.Batches;
            }
            // A model baked again after being let go, or grown, is not a new one for pruning to look for.
            if (b != null) Unload(b);
            else bakesSincePrune++;
            if (Prepared.TryRemove(model, out var ahead)) b = Adopt(ahead, model);
            else b = Bake(model, primitives);
            Upload(b);
            b.Seen = pass;
            baked[model] = b;
            return b.Batches;
        }
    }

    /// <summary>
    /// Bakes the models of the scene's renderers on the thread pool, without uploading; any thread, no
    /// OpenGL. The renderer uploads each when it first draws it, or ahead with <see cref="UploadAhead"/>.
    /// </summary>
    public static void Prepare(World world) => Bake(ModelsOf(world), world.CurrentSceneName);

    /// <summary>
    /// Gathers the models of the scene's renderers now and bakes them on the thread pool once the first
    /// frame is shown (<see cref="AfterFirstFrame"/>), so the window need not wait for them: its first
    /// frames show the scene's sky till they are done (<see cref="Baking"/>).
    /// </summary>
    /// <param name="merged">Whether the still groups are merged at start-up too (see <see cref="StillBatches.PrepareInBackground"/>): the models they show are then left to be baked if a renderer draws them alone.</param>
    public static void PrepareInBackground(World world, bool merged)
    {
        var models = ModelsOf(world, leaveMerged: merged);
        var scene = world.CurrentSceneName;
        bakingCount = models.Count;
        baking = AfterFirstFrame.Then(() => Bake(models, scene));
    }

    private static Task baking = Task.CompletedTask;
    private static int bakingCount;

    /// <summary>Whether models gathered by <see cref="PrepareInBackground"/> are still being baked.</summary>
    public static bool Baking => !baking.IsCompleted;

    /// <summary>Waits for the models gathered by <see cref="PrepareInBackground"/>, for a first frame that draws its scene at once.</summary>
    public static void FinishBaking()
    {
        AfterFirstFrame.Open();
        try
        {
            baking.Wait();
        }
        catch (AggregateException)
        {
            // Only time is lost: a model not baked ahead is baked when it is first drawn.
        }
    }

    private static HashSet<Lagoon.Engine.Model> ModelsOf(World world, IEqualityComparer<Lagoon.Engine.Model>? comparer = null, bool leaveMerged = false)
    {
        var models = new HashSet<Lagoon.Engine.Model>(comparer ?? ReferenceEqualityComparer.Instance);
        var renderers = world.Registry.Renderers;
        for (var i = 0; i < renderers.Count; i++)
        {
            if (renderers[i].Model is { } m && !(leaveMerged && SceneDrawer.DrawnInMainPass(renderers[i]))) models.Add(m);
        }
        return models;
    }

    private static void Bake(HashSet<Lagoon.Engine.Model> models, string? scene)
    {
        using var templates = new PrimitiveMeshes();
        Parallel.ForEach(models, model =>
        {
            if (Prepared.ContainsKey(model)) return;
            var b = Bake(model, templates);
            b.Scene = scene;
            if (Prepared.TryAdd(model, b)) ToUpload.Enqueue(b);
        });
    }

    /// <summary>How many models baked ahead (or still being baked in the background) wait to be uploaded.</summary>
    public static int UploadsPending => Baking ? bakingCount : ToUpload.Count;

    /// <summary>
    /// Uploads up to <paramref name="budget"/> models baked ahead, so the frame that first shows them has
    /// nothing left to send; false once none is left. Main thread.
    /// </summary>
    public static bool UploadAhead(int budget)
    {
        for (; budget > 0; budget--)
        {
            if (!ToUpload.TryDequeue(out var b)) return false;
            // A bake let go meanwhile has nothing to send.
            if (b.Batches.Count > 0) Upload(b);
        }
        return !ToUpload.IsEmpty;
    }

    /// <summary>
    /// One uploaded batch baked ahead for each surface kind, with and without a picture: drawing these
    /// once makes the software renderer compile its programs for the coming scene before it shows.
    /// </summary>
    public static void SamplesAhead(List<ModelBatch> into)
    {
        into.Clear();
        foreach (var b in Prepared.Values)
        {
            if (!b.Uploaded) continue;
            foreach (var batch in b.Batches)
            {
                if (!into.Exists(s => s.Surface == batch.Surface && (s.Picture == null) == (batch.Picture == null))) into.Add(batch);
            }
        }
    }

    /// <summary>A bake made from a model alike to <paramref name="model"/>: its pictures become the model's own, which the picture textures know.</summary>
    private static Baked Adopt(Baked ahead, Lagoon.Engine.Model model)
    {
        for (var i = 0; i < ahead.Batches.Count; i++)
        {
            var picture = ahead.Batches[i].Picture;
            if (picture == null) continue;
            foreach (var part in model.Parts)
            {
                if (part.Shape != Shape.Quad || !PictureContent.Alike(part.Picture, picture)) continue;
                ahead.Batches[i] = ahead.Batches[i] with { Picture = part.Picture };
                break;
            }
        }
        return ahead;
    }

    /// <summary>Once a frame: prunes once many models have been baked since the last time, and lets go of a few pruned meshes.</summary>
    public void PruneIfGrown(World world)
    {
        if (bakesSincePrune >= PruneAfterBakes) Prune(world);
        for (var i = 0; i < UnloadsPerFrame && unloading.Count > 0; i++) Unload(unloading.Dequeue());
    }

    /// <summary>Marks the model as drawn alone in this pass, drawn or not: a still view is not drawn again, but what it shows stays.</summary>
    public void Keep(Lagoon.Engine.Model model)
    {
        if (baked.TryGetValue(model, out var b)) b.Seen = pass;
    }

    /// <summary>
    /// Once a pass, after its renderers are gathered: lets go of the meshes of models no pass has drawn
    /// alone lately (every renderer showing them is drawn through a still group, or hidden), and, a few
    /// passes into a scene, of the bakes made ahead for it that no renderer took. Main thread.
    /// </summary>
    public void LetGoUnused(string? scene)
    {
        pass++;
        foreach (var b in baked.Values)
        {
            if (pass - b.Seen <= UnusedPasses || b.PartCount < 0) continue;
            // A few a frame (see PruneIfGrown): a whole room's groups coming up at once would let go of hundreds.
            unloading.Enqueue(b);
            // Never equal to a model's parts: the next draw bakes it again.
            b.PartCount = -1;
        }
        if (unclaimedFrom == 0 || pass < unclaimedFrom) return;
        unclaimedFrom = 0;
        // Drawn through the groups merged ahead, or not shown; a renderer that needs one alone later bakes it then.
        // Those made since for a scene the game is heading to stay.
        foreach (var (model, b) in Prepared)
        {
            if (b.Scene == scene && Prepared.TryRemove(new KeyValuePair<Lagoon.Engine.Model, Baked>(model, b))) unloading.Enqueue(b);
        }
    }

    /// <summary>After a scene change: the bakes made ahead for the scene that no renderer takes in its first passes go.</summary>
    public void StartScene() => unclaimedFrom = pass + UnusedPasses + 1;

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
            unloading.Enqueue(b);
            gone.Add(model);
        }
        foreach (var model in gone) baked.Remove(model);
        gone.Clear();
        // Models baked ahead for a scene that has gone again before they were drawn.
        var shown = ModelsOf(world, ModelContent.Comparer);
        foreach (var (model, b) in Prepared)
        {
            if (!shown.Contains(model) && Prepared.TryRemove(model, out _)) Unload(b);
        }
    }

    private static Baked Bake(Lagoon.Engine.Model model, PrimitiveMeshes primitives)
    {
        var groups = new List<(Picture? Picture, Surface Surface, MeshBuilder Builder)>();
        var parts = model.Parts;
        var groupOf = new int[parts.Count];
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
            groupOf[i] = index;
            groups[index].Builder.Reserve(primitives[part.Shape]);
        }
        for (var i = 0; i < parts.Count; i++) groups[groupOf[i]].Builder.AppendPlaced(primitives[parts[i].Shape], PrimitiveMeshes.PartMatrix(parts[i]), parts[i].Color);
        var result = new Baked { PartCount = parts.Count };
        foreach (var (picture, surface, builder) in groups) result.Batches.Add(new ModelBatch(builder.ToMesh(), picture, surface));
        return result;
    }

    private static unsafe void Upload(Baked b)
    {
        if (b.Uploaded) return;
        b.Uploaded = true;
        for (var i = 0; i < b.Batches.Count; i++)
        {
            var mesh = b.Batches[i].Mesh;
            MeshUpload.Upload(ref mesh, b.Batches[i].Picture != null);
            // Drawing, shadows and the still groups (merged from the shapes themselves) read only the GPU's copy.
            MeshBuilder.FreeArrays(ref mesh);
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
        while (unloading.Count > 0) Unload(unloading.Dequeue());
        foreach (var b in Prepared.Values) Unload(b);
        Prepared.Clear();
        ToUpload.Clear();
    }
}
