using System.Numerics;
using Lagoon.Engine;
using Raylib_cs;

namespace Lagoon.Desktop.Render;

/// <summary>
/// The merged meshes of one still group being made. The members' parts are placed in world space on the
/// thread pool straight from a copy of their parts (nothing the main thread changes or lets go), into
/// arrays of the exact size, one mesh per picture and surface in the order the parts come; then the
/// main thread uploads them a few at a time (<see cref="Upload"/>), and the group switches to them once
/// all are up. A group that merged in one frame cost a frame of tens of milliseconds on a large scene.
/// While a group's next build merges, the meshes it shows go on showing the members that stayed where they
/// were; the vertices of a member that left are moved to a point (<see cref="HideUnmatched"/>).
/// </summary>
internal sealed unsafe class StillGroupBuild : IDisposable
{
    /// <summary>One merged mesh, with the member and part whose picture it shows (the picture of a scene built ahead is that scene's own).</summary>
    private struct Merged
    {
        public Mesh Mesh;
        public Picture? Picture;
        public Surface Surface;
        public int Member;
        public int Part;
    }

    /// <summary>Where one member's vertices lie in one merged mesh.</summary>
    private readonly record struct Placed(int Mesh, int Start, int Count);

    /// <summary>Zeros to write over vertex positions, a block at a time.</summary>
    private static readonly float[] Zeros = new float[4096 * 3];

    private readonly Task<(Merged[] Meshes, Placed[][] Ranges)> merging;
    private readonly int[] partCounts;
    private bool adopted;
    private Merged[]? merged;
    private Placed[][]? ranges;
    private int uploaded;

    /// <summary>The members' places, the members this pass found where they were merged, and those whose vertices are hidden.</summary>
    private Dictionary<Renderer, int>? indexOf;
    private bool[]? matched, hidden;
    private int hiddenCount;

    /// <param name="members">The renderers merged; null for a scene built ahead, whose renderers are matched later (<see cref="Adopt"/>).</param>
    public StillGroupBuild(Renderer[]? members, Lagoon.Engine.Model[] models, Matrix4x4[] matrices)
    {
        Members = members;
        Models = models;
        Matrices = matrices;
        partCounts = new int[models.Length];
        var parts = new ModelPart[models.Length][];
        for (var m = 0; m < models.Length; m++)
        {
            partCounts[m] = models[m].Parts.Count;
            parts[m] = new ModelPart[partCounts[m]];
            for (var p = 0; p < parts[m].Length; p++) parts[m][p] = models[m].Parts[p];
        }
        merging = Task.Run(() => Merge(parts, matrices));
    }

    public Renderer[]? Members { get; private set; }

    /// <summary>The members' models when the build began (for a scene built ahead, that scene's models).</summary>
    public Lagoon.Engine.Model[] Models { get; }

    /// <summary>Where each member stood when the build began (System.Numerics' row-vector form).</summary>
    public Matrix4x4[] Matrices { get; }

    /// <summary>Whether every mesh is merged and uploaded, so the group can be drawn with <see cref="Batches"/>.</summary>
    public bool Ready => merged != null && uploaded == merged.Length;

    /// <summary>The parts the merged meshes hold.</summary>
    public int Parts
    {
        get
        {
            var parts = 0;
            for (var m = 0; m < partCounts.Length; m++) parts += partCounts[m];
            return parts;
        }
    }

    /// <summary>Whether this build shows exactly these members where they stand now, with the models they have now.</summary>
    public bool Shows(List<Renderer> members, List<Matrix4x4> matrices)
    {
        if (Members == null || Members.Length != members.Count || hiddenCount > 0) return false;
        for (var i = 0; i < Members.Length; i++)
        {
            if (Members[i] != members[i] || Matrices[i] != matrices[i] || members[i].Model != Models[i] || partCounts[i] != Models[i].Parts.Count) return false;
        }
        return true;
    }

    /// <summary>
    /// Takes these renderers as the members of a build made ahead from a scene alike to theirs, if each
    /// shows a model alike to the one merged, where it was merged; the merged meshes then show the
    /// renderers' own pictures. Main thread.
    /// </summary>
    public bool Adopt(List<Renderer> members, List<Matrix4x4> matrices)
    {
        if (Members != null || members.Count != Models.Length) return false;
        for (var i = 0; i < Models.Length; i++)
        {
            if (Matrices[i] != matrices[i] || members[i].Model!.Parts.Count != partCounts[i] || !ModelContent.Comparer.Equals(members[i].Model, Models[i])) return false;
        }
        for (var i = 0; i < Models.Length; i++) Models[i] = members[i].Model!;
        Members = members.ToArray();
        adopted = true;
        return true;
    }

    /// <summary>Starts a pass of <see cref="Match"/>es, for a group whose members changed since this build, whose meshes it shows, was merged.</summary>
    public void BeginMatching()
    {
        if (indexOf == null)
        {
            indexOf = new Dictionary<Renderer, int>(Members!.Length, ReferenceEqualityComparer.Instance);
            for (var i = 0; i < Members.Length; i++) indexOf[Members[i]] = i;
            matched = new bool[Members.Length];
            hidden = new bool[Members.Length];
        }
        Array.Clear(matched!);
    }

    /// <summary>Whether the merged meshes show <paramref name="member"/> as it stands (adding its parts to <paramref name="parts"/>), so it need not be drawn alone.</summary>
    public bool Match(Renderer member, in Matrix4x4 matrix, ref int parts)
    {
        if (!indexOf!.TryGetValue(member, out var i) || hidden![i] || Matrices[i] != matrix || member.Model != Models[i] || partCounts[i] != Models[i].Parts.Count) return false;
        matched![i] = true;
        parts += partCounts[i];
        return true;
    }

    /// <summary>
    /// Moves the vertices of the members no <see cref="Match"/> found this pass to a point in
    /// <paramref name="batches"/> (the meshes taken from this build), so they show no more; true if any
    /// were. Main thread.
    /// </summary>
    public bool HideUnmatched(List<ModelBatch> batches)
    {
        var any = false;
        for (var i = 0; i < matched!.Length; i++)
        {
            if (matched[i] || hidden![i]) continue;
            hidden[i] = true;
            hiddenCount++;
            any = true;
            foreach (var range in ranges![i]) Hide(batches[range.Mesh].Mesh, range.Start, range.Count);
        }
        return any;
    }

    private static void Hide(Mesh mesh, int start, int count)
    {
        fixed (float* zeros = Zeros)
        {
            for (var at = 0; at < count; at += Zeros.Length / 3)
            {
                var n = Math.Min(count - at, Zeros.Length / 3);
                Raylib.UpdateMeshBuffer(mesh, 0, zeros, n * 3 * sizeof(float), (start + at) * 3 * sizeof(float));
            }
        }
    }

    /// <summary>Uploads merged meshes while <paramref name="vertices"/> lasts (at least one when any waits); returns what is left of it. Main thread.</summary>
    public int Upload(int vertices)
    {
        if (merged == null)
        {
            // A merge that failed leaves the group's members drawn on their own.
            if (!merging.IsCompletedSuccessfully) return vertices;
            (merged, ranges) = merging.Result;
        }
        while (uploaded < merged.Length && vertices > 0)
        {
            ref var m = ref merged[uploaded++];
            MeshUpload.Upload(ref m.Mesh, m.Picture != null);
            // Nothing merges a group's meshes further: its arrays on the CPU are only memory held.
            MeshBuilder.FreeArrays(ref m.Mesh);
            vertices -= m.Mesh.VertexCount;
        }
        return vertices;
    }

    /// <summary>Hands the meshes uploaded so far to <paramref name="draw"/>, as they stand.</summary>
    public void DrawUploaded(IBatchDrawer draw)
    {
        for (var i = 0; i < uploaded; i++) draw.Draw(new ModelBatch(merged![i].Mesh, merged[i].Picture, merged[i].Surface));
    }

    /// <summary>The uploaded meshes, each to be drawn as it stands; call once <see cref="Ready"/>, and the group owns them from then on.</summary>
    public void TakeBatches(List<ModelBatch> into)
    {
        for (var i = 0; i < merged!.Length; i++)
        {
            var m = merged[i];
            // A scene built ahead painted pictures alike to this one's; the batch shows this scene's own.
            var picture = adopted && m.Picture != null ? Models[m.Member].Parts[m.Part].Picture : m.Picture;
            into.Add(new ModelBatch(m.Mesh, picture, m.Surface));
        }
        merged = [];
        uploaded = 0;
    }

    /// <summary>Whether the merge failed: the group's members are then drawn on their own.</summary>
    public bool Failed => merging.IsCompleted && !merging.IsCompletedSuccessfully;

    /// <summary>Whether the build can be let go now: its merging is over (a merge still running owns its arrays).</summary>
    public bool Done => merging.IsCompleted;

    /// <summary>Waits for the merge to end, for a window closing.</summary>
    public void WaitForMerge()
    {
        try
        {
            merging.Wait();
        }
        catch (AggregateException)
        {
            // Nothing was merged, so nothing is let go.
        }
    }

    /// <summary>Lets go of whatever was merged and not handed on. Main thread, once <see cref="Done"/>.</summary>
    public void Dispose()
    {
        if (merged == null)
        {
            if (!merging.IsCompletedSuccessfully) return;
            (merged, ranges) = merging.Result;
        }
        for (var i = 0; i < merged.Length; i++)
        {
            if (i < uploaded) Raylib.UnloadMesh(merged[i].Mesh);
            else MeshBuilder.FreeArrays(ref merged[i].Mesh);
        }
        merged = [];
        uploaded = 0;
    }

    /// <summary>
    /// Any thread: the parts placed in world space, merged per picture and surface in the order they come,
    /// as a model's parts are baked and a group of baked models is merged (the same vertices, in the same order).
    /// </summary>
    private static (Merged[] Meshes, Placed[][] Ranges) Merge(ModelPart[][] parts, Matrix4x4[] matrices)
    {
        using var templates = new PrimitiveMeshes();
        var kinds = new List<Merged>();
        var counts = new List<int>();
        var kindOf = new int[parts.Length][];
        for (var m = 0; m < parts.Length; m++)
        {
            kindOf[m] = new int[parts[m].Length];
            for (var p = 0; p < parts[m].Length; p++)
            {
                var part = parts[m][p];
                var picture = part.Shape == Shape.Quad ? part.Picture : null;
                var kind = kinds.FindIndex(k => k.Picture == picture && k.Surface == part.Surface);
                if (kind < 0)
                {
                    kinds.Add(new Merged { Picture = picture, Surface = part.Surface, Member = m, Part = p });
                    counts.Add(0);
                    kind = kinds.Count - 1;
                }
                kindOf[m][p] = kind;
                counts[kind] += MeshBuilder.VertexCount(templates[part.Shape]);
            }
        }
        var result = kinds.ToArray();
        for (var k = 0; k < result.Length; k++) result[k].Mesh = Allocate(counts[k]);
        var filled = new int[result.Length];
        var before = new int[result.Length];
        var ranges = new Placed[parts.Length][];
        var placed = new List<Placed>();
        for (var m = 0; m < parts.Length; m++)
        {
            Array.Copy(filled, before, filled.Length);
            for (var p = 0; p < parts[m].Length; p++)
            {
                var part = parts[m][p];
                var kind = kindOf[m][p];
                filled[kind] += MeshBuilder.Place(templates[part.Shape], PrimitiveMeshes.PartMatrix(part) * matrices[m], part.Color, result[kind].Mesh, filled[kind]);
            }
            // A member's parts of one kind follow each other in that kind's mesh.
            placed.Clear();
            for (var k = 0; k < filled.Length; k++)
            {
                if (filled[k] != before[k]) placed.Add(new Placed(k, before[k], filled[k] - before[k]));
            }
            ranges[m] = placed.ToArray();
        }
        return (result, ranges);
    }

    private static Mesh Allocate(int count) => new()
    {
        VertexCount = count,
        TriangleCount = count / 3,
        Vertices = (float*)Raylib.MemAlloc((uint)(count * 3 * sizeof(float))),
        Normals = (float*)Raylib.MemAlloc((uint)(count * 3 * sizeof(float))),
        TexCoords = (float*)Raylib.MemAlloc((uint)(count * 2 * sizeof(float))),
        Colors = (byte*)Raylib.MemAlloc((uint)(count * 4)),
    };
}
