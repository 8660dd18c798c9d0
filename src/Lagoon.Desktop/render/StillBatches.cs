using System.Collections.Concurrent;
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
/// A group's meshes are merged on the thread pool and uploaded a few a frame (<see cref="StillGroupBuild"/>);
/// till they are up, the group's members are drawn on their own, so no frame waits for a merge. The
/// groups of a scene the game is heading to are merged ahead from the scene built in a world of its own
/// (<see cref="PrepareAhead"/>): when that scene loads with its objects where they were built, its first
/// frame draws them merged.
/// </summary>
internal sealed unsafe class StillBatches : IDisposable
{
    /// <summary>Frames a renderer must keep its place before it joins its group.</summary>
    private const int StillFrames = 12;

    /// <summary>Frames after which a group or a renderer no longer seen lets go of what it holds.</summary>
    private const int ForgetFrames = 600;

    /// <summary>Merged vertices uploaded per frame: a few milliseconds on a software renderer.</summary>
    private const int UploadVertices = 131072;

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
        public readonly List<Matrix4x4> Matrices = new();
        public readonly List<ModelBatch> Batches = new();

        /// <summary>The build <see cref="Batches"/> came from (what they show), and one under way for other members.</summary>
        public StillGroupBuild? Shown, Build;

        /// <summary>Whether this pass draws <see cref="Batches"/>, and whether they show every member (else some are drawn on their own).</summary>
        public bool Drawn, Whole;
        public int Parts;
        public long Seen;
    }

    /// <summary>Groups merged ahead on other threads, with the scene they were built from, and whether they are the window's first scene's, merged at start-up.</summary>
    private static readonly ConcurrentQueue<(string Scene, List<StillGroupBuild> Builds, bool AtStartUp)> MergedAhead = new();

    private readonly Dictionary<Renderer, Tracked> tracked = new();
    private readonly Dictionary<SceneObject, Group> groups = new();
    private readonly List<Group> touched = new();
    private readonly List<Renderer> forgottenRenderers = new();
    private readonly List<SceneObject> forgottenGroups = new();
    private readonly List<StillGroupBuild> retired = new();
    private readonly List<StillGroupBuild> ahead = new();
    private string? aheadScene;

    /// <summary>Whether this pass is the first of a scene whose groups were merged ahead: its renderers count as still from the start.</summary>
    private bool adopting;
    private long frame;
    private long rebuilds;
    private long hides;

    public void BeginPass()
    {
        frame++;
        touched.Clear();
    }

    /// <summary>
    /// Any thread: merges the groups of <paramref name="world"/>'s scene as it stands, a scene built ahead
    /// in a world nothing else touches. The window's groups take them over when the scene loads alike.
    /// </summary>
    public static void PrepareAhead(World world)
    {
        var members = MembersOf(world);
        MergedAhead.Enqueue((world.CurrentSceneName ?? "", Builds(members), false));
    }

    /// <summary>
    /// Gathers the groups of the window's first scene as it was built, and merges them on the thread pool
    /// once the first frame is shown (<see cref="AfterFirstFrame"/>). While the scene comes in over its
    /// sky their meshes go up (<see cref="UploadMergedAhead"/>), and its first pass draws them merged: its
    /// models' own meshes are then never made, rather than made, drawn for the frames till the groups are
    /// merged, and let go.
    /// </summary>
    public static void PrepareInBackground(World world)
    {
        var members = MembersOf(world);
        var scene = world.CurrentSceneName ?? "";
        startParts = 0;
        foreach (var (models, _) in members)
        {
            foreach (var model in models) startParts += model.Parts.Count;
        }
        startMerge = AfterFirstFrame.Then(() =>
        {
            startBuilds = Builds(members);
            MergedAhead.Enqueue((scene, startBuilds, true));
        });
    }

    /// <summary>The first scene's groups being merged at start-up, till its first frame that draws it (see <see cref="FinishMerging"/>).</summary>
    private static Task startMerge = Task.CompletedTask;
    private static List<StillGroupBuild>? startBuilds;
    private static int startParts;

    /// <summary>Parts of the first scene's groups merged and uploaded within a frame's share (about <see cref="UploadVertices"/>).</summary>
    private const int PartsPerFrame = 1024;

    /// <summary>Whether the first scene's groups are being merged at start-up and more than a frame's share.</summary>
    public static bool MergingMuchAhead => startParts > PartsPerFrame && MergingAhead;

    /// <summary>Whether the first scene's groups are still being merged at start-up, or wait to go up.</summary>
    public static bool MergingAhead
    {
        get
        {
            if (!startMerge.IsCompleted) return true;
            if (startBuilds == null) return false;
            foreach (var build in startBuilds)
            {
                if (!build.Ready && !build.Failed) return true;
            }
            return false;
        }
    }

    /// <summary>Uploads a frame's share of the first scene's groups merged at start-up; false once all are up. Main thread.</summary>
    public static bool UploadMergedAhead()
    {
        var budget = UploadVertices;
        for (var i = 0; startMerge.IsCompleted && startBuilds != null && i < startBuilds.Count && budget > 0; i++) budget = startBuilds[i].Upload(budget);
        return MergingAhead;
    }

    /// <summary>
    /// For the first frame that draws the run's first scene, if it comes in at once: waits for its groups
    /// merged at start-up and has them all go up. Does nothing after that frame. Main thread.
    /// </summary>
    public static void FinishMerging()
    {
        AfterFirstFrame.Open();
        startMerge.Wait();
        foreach (var build in startBuilds ?? [])
        {
            build.WaitForMerge();
            build.Upload(int.MaxValue);
        }
        startBuilds = null;
        startParts = 0;
    }

    private static List<(Lagoon.Engine.Model[] Models, Matrix4x4[] Matrices)> MembersOf(World world)
    {
        var roots = new List<SceneObject>();
        var members = new Dictionary<SceneObject, (List<Lagoon.Engine.Model> Models, List<Matrix4x4> Matrices)>();
        var renderers = world.Registry.Renderers;
        for (var i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (!SceneDrawer.DrawnInMainPass(r)) continue;
            var root = RootOf(r);
            if (!members.TryGetValue(root, out var m))
            {
                m = (new(), new());
                members[root] = m;
                roots.Add(root);
            }
            m.Models.Add(r.Model!);
            m.Matrices.Add(r.Transform.WorldMatrix);
        }
        var gathered = new List<(Lagoon.Engine.Model[] Models, Matrix4x4[] Matrices)>(roots.Count);
        foreach (var root in roots) gathered.Add((members[root].Models.ToArray(), members[root].Matrices.ToArray()));
        return gathered;
    }

    private static List<StillGroupBuild> Builds(List<(Lagoon.Engine.Model[] Models, Matrix4x4[] Matrices)> members)
    {
        var builds = new List<StillGroupBuild>(members.Count);
        foreach (var (models, matrices) in members) builds.Add(new StillGroupBuild(null, models, matrices));
        return builds;
    }

    /// <summary>After a scene change every group's objects are gone; a scene whose groups were merged ahead takes them over in its first pass.</summary>
    /// <param name="late">Whether the scene started before this call (the window's first scene, first drawn after coming in over its sky): the game may already be heading to the next scene, whose groups merged ahead then stay for it.</param>
    public void StartScene(string? scene, bool late = false)
    {
        Clear();
        TakeMergedAhead();
        adopting = scene != null && scene == aheadScene && ahead.Count > 0;
        if (!adopting && !late) RetireAhead();
    }

    /// <summary>True when the renderer is drawn with its group (or, while the group is being merged, by <see cref="Settle"/>), so the caller leaves it out.</summary>
    public bool Offer(Renderer renderer, Lagoon.Engine.Model model, in Matrix4x4 world)
    {
        var fresh = !tracked.TryGetValue(renderer, out var t);
        if (t == null)
        {
            t = new Tracked();
            tracked[renderer] = t;
        }
        if (t.Model != model || t.Parts != model.Parts.Count || t.Matrix != world || t.Seen != frame - 1)
        {
            t.Model = model;
            t.Parts = model.Parts.Count;
            t.Matrix = world;
            t.Still = fresh && adopting ? StillFrames : 0;
        }
        else if (t.Still < StillFrames) t.Still++;
        t.Seen = frame;
        if (t.Still < StillFrames) return false;

        var root = RootOf(renderer);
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

    /// <summary>
    /// Uploads some of what was merged, starts merging groups whose members changed and switches groups
    /// to meshes that are up. The members of a group whose meshes are not up yet go into
    /// <paramref name="loose"/> (transposed for Raylib) and <paramref name="hash"/>. Returns the parts the
    /// groups drawn merged hold.
    /// </summary>
    public int Settle(List<(Lagoon.Engine.Model Model, Matrix4x4 Transform)> loose, ref HashCode hash)
    {
        LetGoRetired();
        TakeMergedAhead();
        var budget = UploadVertices;
        for (var i = 0; i < touched.Count && budget > 0; i++)
        {
            if (touched[i].Build is { } build) budget = build.Upload(budget);
        }
        for (var i = 0; i < ahead.Count && budget > 0; i++) budget = ahead[i].Upload(budget);

        var parts = 0;
        for (var i = 0; i < touched.Count; i++)
        {
            var g = touched[i];
            g.Drawn = g.Whole = true;
            if (g.Shown != null && g.Shown.Shows(g.Members, g.Matrices))
            {
                // Back as the meshes show them: a merge for the members as they were meanwhile is not needed.
                Retire(g.Build);
                g.Build = null;
            }
            else
            {
                if (g.Build == null || !g.Build.Shows(g.Members, g.Matrices)) StartBuild(g);
                if (g.Build!.Ready) SwitchToBuild(g);
                else g.Whole = false;
            }
            if (g.Whole)
            {
                parts += g.Parts;
                continue;
            }
            // Till the new merge is up, the meshes merged before go on showing the members still where they
            // were; only the others are drawn on their own, so a whole room need not be baked again when a
            // drawer in it opens.
            var shown = g.Shown;
            g.Drawn = shown != null;
            shown?.BeginMatching();
            for (var m = 0; m < g.Members.Count; m++)
            {
                if (shown != null && shown.Match(g.Members[m], g.Matrices[m], ref parts)) continue;
                var model = g.Members[m].Model!;
                loose.Add((model, Matrix4x4.Transpose(g.Matrices[m])));
                hash.Add(model);
                hash.Add(model.Parts.Count);
                hash.Add(g.Matrices[m]);
            }
            if (shown != null && shown.HideUnmatched(g.Batches)) hides++;
        }
        AllMergedAhead = false;
        if (adopting)
        {
            AllMergedAhead = ahead.Count == 0 && parts > 0;
            for (var i = 0; i < touched.Count; i++) AllMergedAhead &= touched[i].Whole;
            adopting = false;
            RetireAhead();
        }
        if (frame % ForgetFrames == 0) Forget();
        return parts;
    }

    /// <summary>Hands each group seen this pass and drawn merged to <paramref name="draw"/>, mesh by mesh.</summary>
    public void DrawGroups(IBatchDrawer draw)
    {
        for (var i = 0; i < touched.Count; i++)
        {
            var g = touched[i];
            if (!g.Drawn) continue;
            for (var b = 0; b < g.Batches.Count; b++) draw.Draw(g.Batches[b]);
        }
    }

    /// <summary>
    /// Folds what the groups seen this pass show into <paramref name="hash"/>: which groups, and how
    /// often any group switched meshes or hid a member in them (a group's members only change place or
    /// model by leaving it, which rebuilds it).
    /// </summary>
    public void AddTo(ref HashCode hash)
    {
        hash.Add(rebuilds);
        hash.Add(hides);
        for (var i = 0; i < touched.Count; i++) hash.Add(touched[i]);
    }

    /// <summary>Whether groups merged ahead for a coming scene are all merged and up.</summary>
    public bool AheadReady
    {
        get
        {
            TakeMergedAhead();
            if (ahead.Count == 0) return false;
            foreach (var build in ahead)
            {
                if (!build.Ready) return false;
            }
            return true;
        }
    }

    /// <summary>Hands the meshes of the groups merged ahead to <paramref name="draw"/>.</summary>
    public void DrawMergedAhead(IBatchDrawer draw)
    {
        foreach (var build in ahead) build.DrawUploaded(draw);
    }

    /// <summary>Whether the last pass, a scene's first, drew nothing but the groups merged ahead for it, all of them.</summary>
    public bool AllMergedAhead { get; private set; }

    private static SceneObject RootOf(Renderer renderer)
    {
        var root = renderer.SceneObject;
        while (root.Parent != null) root = root.Parent;
        return root;
    }

    /// <summary>A build for the group's members as they stand: one merged ahead for them, or a new merge.</summary>
    private void StartBuild(Group g)
    {
        Retire(g.Build);
        g.Build = null;
        for (var i = 0; adopting && i < ahead.Count; i++)
        {
            if (!ahead[i].Adopt(g.Members, g.Matrices)) continue;
            g.Build = ahead[i];
            ahead.RemoveAt(i);
            // Meshes merged ahead but not all up yet go up now: the scene's first frame should not draw them one by one.
            g.Build.Upload(int.MaxValue);
            return;
        }
        var models = new Lagoon.Engine.Model[g.Members.Count];
        for (var i = 0; i < models.Length; i++) models[i] = g.Members[i].Model!;
        g.Build = new StillGroupBuild(g.Members.ToArray(), models, g.Matrices.ToArray());
    }

    private void SwitchToBuild(Group g)
    {
        rebuilds++;
        UnloadBatches(g);
        g.Build!.TakeBatches(g.Batches);
        g.Shown = g.Build;
        g.Parts = g.Build.Parts;
        g.Build = null;
    }

    private void TakeMergedAhead()
    {
        while (MergedAhead.TryDequeue(out var merged))
        {
            // A fade to the next scene may begin before the first scene's merge at start-up is handed over: the
            // next scene's groups, merged ahead for its first frame, stay; the first scene draws its models alone.
            if (merged.AtStartUp && ahead.Count > 0 && aheadScene != merged.Scene)
            {
                foreach (var build in merged.Builds) Retire(build);
                continue;
            }
            RetireAhead();
            ahead.AddRange(merged.Builds);
            aheadScene = merged.Scene;
        }
    }

    private void RetireAhead()
    {
        foreach (var build in ahead) Retire(build);
        ahead.Clear();
        aheadScene = null;
    }

    private void Retire(StillGroupBuild? build)
    {
        if (build != null) retired.Add(build);
    }

    /// <summary>Lets go of builds no group wants, once their merging is over.</summary>
    private void LetGoRetired()
    {
        for (var i = retired.Count - 1; i >= 0; i--)
        {
            if (!retired[i].Done) continue;
            retired[i].Dispose();
            retired.RemoveAt(i);
        }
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

    private void Clear()
    {
        foreach (var g in groups.Values) Unload(g);
        groups.Clear();
        tracked.Clear();
        touched.Clear();
        adopting = false;
    }

    private void Unload(Group g)
    {
        UnloadBatches(g);
        g.Shown = null;
        Retire(g.Build);
        g.Build = null;
    }

    private static void UnloadBatches(Group g)
    {
        foreach (var batch in g.Batches) Raylib.UnloadMesh(batch.Mesh);
        g.Batches.Clear();
    }

    public void Dispose()
    {
        Clear();
        TakeMergedAhead();
        RetireAhead();
        foreach (var build in retired)
        {
            build.WaitForMerge();
            build.Dispose();
        }
        retired.Clear();
    }
}

/// <summary>Draws one merged mesh as it stands (its vertices already in world space).</summary>
internal interface IBatchDrawer
{
    void Draw(ModelBatch batch);
}
