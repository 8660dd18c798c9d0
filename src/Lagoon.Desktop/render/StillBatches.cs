using System.Numerics;
using Lagoon.Engine;
using Raylib_cs;

namespace Lagoon.Desktop.Render;

/// <summary>
/// Merges what stands still. A renderer that has not moved, changed model or been hidden for a few frames
/// joins the group of its top-most ancestor (a lock, a table with its props, the island), and each group is
/// drawn as a handful of world-space meshes, one per picture and surface. Something that starts to move
/// leaves its group and is drawn on its own until it has been still again for a while, so an animation
/// costs a group rebuild when it starts and when it ends, not one every frame. Draw calls are what a
/// frame of a busy room spends its time on; this keeps them to a few per object group.
/// </summary>
internal sealed unsafe class StillBatches : IDisposable
{
    /// <summary>Frames a renderer must keep its place before it joins its group.</summary>
    private const int StillFrames = 12;

    /// <summary>Frames after which a group or a renderer no longer seen lets go of what it holds.</summary>
    private const int ForgetFrames = 600;

    private sealed class Tracked
    {
        public Matrix4x4 Matrix;
        public Lagoon.Engine.Model? Model;
        public int Parts;
        public int Still;
        public long Seen;
    }

    private sealed class Group
    {
        public readonly List<Renderer> Members = new();
        public readonly List<Renderer> Built = new();
        public readonly List<Matrix4x4> Matrices = new();
        public readonly List<ModelBatch> Batches = new();
        public int Parts;
        public long Seen;
    }

    private readonly BakedModels baked;
    private readonly Dictionary<Renderer, Tracked> tracked = new();
    private readonly Dictionary<SceneObject, Group> groups = new();
    private readonly List<Group> touched = new();
    private readonly List<Renderer> forgottenRenderers = new();
    private readonly List<SceneObject> forgottenGroups = new();
    private long frame;
    private long rebuilds;

    public StillBatches(BakedModels baked) => this.baked = baked;

    public void BeginPass()
    {
        frame++;
        touched.Clear();
    }

    /// <summary>True when the renderer is drawn with its group, so the caller leaves it out.</summary>
    public bool Offer(Renderer renderer, Lagoon.Engine.Model model, in Matrix4x4 world)
    {
        if (!tracked.TryGetValue(renderer, out var t))
        {
            t = new Tracked();
            tracked[renderer] = t;
        }
        if (t.Model != model || t.Parts != model.Parts.Count || t.Matrix != world || t.Seen != frame - 1)
        {
            t.Model = model;
            t.Parts = model.Parts.Count;
            t.Matrix = world;
            t.Still = 0;
        }
        else if (t.Still < StillFrames) t.Still++;
        t.Seen = frame;
        if (t.Still < StillFrames) return false;

        var root = renderer.SceneObject;
        while (root.Parent != null) root = root.Parent;
        if (!groups.TryGetValue(root, out var g))
        {
            g = new Group();
            groups[root] = g;
        }
        if (g.Seen != frame)
        {
            g.Seen = frame;
            g.Members.Clear();
            g.Matrices.Clear();
            touched.Add(g);
        }
        g.Members.Add(renderer);
        g.Matrices.Add(world);
        return true;
    }

    /// <summary>Rebuilds the groups whose members changed; returns the parts the groups hold.</summary>
    public int Settle()
    {
        var parts = 0;
        for (var i = 0; i < touched.Count; i++)
        {
            var g = touched[i];
            if (!SameMembers(g)) Rebuild(g);
            parts += g.Parts;
        }
        if (frame % ForgetFrames == 0) Forget();
        return parts;
    }

    /// <summary>Hands each group seen this pass to <paramref name="draw"/>, mesh by mesh.</summary>
    public void DrawGroups(IBatchDrawer draw)
    {
        for (var i = 0; i < touched.Count; i++)
        {
            var g = touched[i];
            for (var b = 0; b < g.Batches.Count; b++) draw.Draw(g.Batches[b]);
        }
    }

    /// <summary>
    /// Folds what the groups seen this pass show into <paramref name="hash"/>: which groups, and how
    /// often any group was rebuilt (a group's members only change place or model by leaving it, which
    /// rebuilds it).
    /// </summary>
    public void AddTo(ref HashCode hash)
    {
        hash.Add(rebuilds);
        for (var i = 0; i < touched.Count; i++) hash.Add(touched[i]);
    }

    private static bool SameMembers(Group g)
    {
        if (g.Members.Count != g.Built.Count) return false;
        for (var i = 0; i < g.Members.Count; i++)
        {
            if (g.Members[i] != g.Built[i]) return false;
        }
        return true;
    }

    private void Rebuild(Group g)
    {
        rebuilds++;
        Unload(g);
        g.Built.Clear();
        g.Built.AddRange(g.Members);
        var builders = new List<(Picture? Picture, Surface Surface, MeshBuilder Builder)>();
        g.Parts = 0;
        for (var m = 0; m < g.Members.Count; m++)
        {
            var model = g.Members[m].Model!;
            g.Parts += model.Parts.Count;
            var batches = baked[model];
            for (var b = 0; b < batches.Count; b++)
            {
                var batch = batches[b];
                var index = builders.FindIndex(x => x.Picture == batch.Picture && x.Surface == batch.Surface);
                if (index < 0)
                {
                    builders.Add((batch.Picture, batch.Surface, new MeshBuilder()));
                    index = builders.Count - 1;
                }
                builders[index].Builder.AppendPlaced(batch.Mesh, g.Matrices[m]);
            }
        }
        foreach (var (picture, surface, builder) in builders) g.Batches.Add(new ModelBatch(builder.Upload(), picture, surface));
    }

    /// <summary>Lets go of groups and renderers not seen for a while (their scene is gone, or they were hidden long ago).</summary>
    private void Forget()
    {
        foreach (var (root, g) in groups)
        {
            if (frame - g.Seen < ForgetFrames) continue;
            Unload(g);
            forgottenGroups.Add(root);
        }
        foreach (var root in forgottenGroups) groups.Remove(root);
        forgottenGroups.Clear();
        foreach (var (renderer, t) in tracked)
        {
            if (frame - t.Seen >= ForgetFrames) forgottenRenderers.Add(renderer);
        }
        foreach (var renderer in forgottenRenderers) tracked.Remove(renderer);
        forgottenRenderers.Clear();
    }

    /// <summary>After a scene change every group's objects are gone.</summary>
    public void Clear()
    {
        foreach (var g in groups.Values) Unload(g);
        groups.Clear();
        tracked.Clear();
        touched.Clear();
    }

    private static void Unload(Group g)
    {
        foreach (var batch in g.Batches) Raylib.UnloadMesh(batch.Mesh);
        g.Batches.Clear();
        g.Built.Clear();
    }

    public void Dispose() => Clear();
}

/// <summary>Draws one merged mesh as it stands (its vertices already in world space).</summary>
internal interface IBatchDrawer
{
    void Draw(ModelBatch batch);
}
