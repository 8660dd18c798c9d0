using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;
using Lagoon.Items;

namespace Lagoon.Tests.Resort.DeadEnds;

/// <summary>How many of each thing an exploration went through.</summary>
internal sealed record ExplorationCounts(int Records, int States, int Screens, int SharedScreens, int Actions, int SharedActions, int Rebuilds,
    int QuitsThroughMenu, int Unfinishable);

/// <summary>
/// Explores every state of the main scene a player can get into, breadth first, through the real scene in
/// headless hosts: every tap on every live target in view (with nothing or each held item selected), every
/// lock's answer, every fusion of two held items and a quit to the title and "Continue" at any point. It then
/// works backwards from the clear screen and names every state from which the clear screen cannot be reached.
/// <para>
/// A state is the stored progress record together with what the scene shows apart from the camera: which tap
/// targets are live anywhere in the resort and which items are held. States with the same key share their
/// work; so do the screens (camera positions) of one record. A quit rebuilds the world from the stored record,
/// so a state whose key equals the one its record rebuilds to is replayed from that record; any other state
/// (a lock opened but its prize not yet taken) is replayed from the record it was found from, move by move.
/// </para>
/// <para>
/// The states of one round (one step further from the start) are explored side by side, one world per thread.
/// What they find is merged after the round in the order the states were found, so the states and the paths
/// to them come out as a one-by-one breadth-first search would find them. The states of one record go to one
/// world, in that same order, which keeps the sharing of screens (and so every count) the same on every run.
/// </para>
/// <para>The search starts from a new game, or from a stored record given (one that shows a dead end is found).</para>
/// </summary>
internal sealed class DeadEndExplorer(string startRecord = "")
{
    public const string ClearKey = "clear screen";

    private readonly ExplorationMaps maps = new();
    private readonly ConcurrentBag<ExplorerWorld> idle = new();
    private readonly List<ExplorerWorld> worlds = new();

    /// <summary>The states found that cannot reach the clear screen, by their record.</summary>
    public List<string> DeadEnds { get; } = new();

    public ExplorationCounts Run()
    {
        var first = Take();
        var round = Merge(new[] { first.Start(startRecord) });
        idle.Add(first);
        while (round.Count > 0)
        {
            var found = new IReadOnlyList<State>[round.Count];
            // The records with the most states first, so the longest work starts early.
            var byRecord = Enumerable.Range(0, round.Count).GroupBy(i => round[i].Record, StringComparer.Ordinal).OrderByDescending(g => g.Count()).ToList();
            try
            {
                Parallel.ForEach(Partitioner.Create(byRecord, EnumerablePartitionerOptions.NoBuffering), new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
                    states =>
                    {
                        var world = Take();
                        try
                        {
                            foreach (var i in states) found[i] = world.Explore(round[i]);
                        }
                        finally
                        {
                            idle.Add(world);
                        }
                    });
            }
            catch (AggregateException e) when (e.InnerExceptions.Count == 1)
            {
                ExceptionDispatchInfo.Capture(e.InnerExceptions[0]).Throw();
            }
            round = Merge(found);
        }
        var reaching = StatesReachingClear();
        foreach (var s in maps.States.Values.Where(s => !reaching.Contains(s.Key))) DeadEnds.Add(s.Record);
        return new ExplorationCounts(maps.States.Values.Select(s => s.Record).Distinct().Count(), maps.States.Count, worlds.Sum(w => w.Screens),
            worlds.Sum(w => w.SharedScreens), worlds.Sum(w => w.Actions), worlds.Sum(w => w.SharedActions), worlds.Sum(w => w.Rebuilds), maps.QuitThroughMenu.Count,
            DeadEnds.Count);
    }

    private ExplorerWorld Take()
    {
        if (idle.TryTake(out var world)) return world;
        world = new ExplorerWorld(maps);
        lock (worlds) worlds.Add(world);
        return world;
    }

    /// <summary>The states found in a round, in the order of the states they were found from; the first way found to a state is kept.</summary>
    private List<State> Merge(IEnumerable<IReadOnlyList<State>> found)
    {
        var next = new List<State>();
        foreach (var list in found)
        {
            foreach (var s in list)
            {
                if (maps.States.TryAdd(s.Key, s)) next.Add(s);
            }
        }
        return next;
    }

    private HashSet<string> StatesReachingClear()
    {
        var reaching = new HashSet<string>(StringComparer.Ordinal) { ClearKey };
        for (var changed = true; changed;)
        {
            changed = false;
            foreach (var s in maps.States.Values)
            {
                if (!reaching.Contains(s.Key) && s.Next.Any(reaching.Contains))
                {
                    reaching.Add(s.Key);
                    changed = true;
                }
            }
        }
        return reaching;
    }
}

/// <summary>
/// What the worlds of an exploration share. The states are only added to between rounds; the rest is keyed by
/// record (a screen's key starts with its record), and in a round the states of one record are explored by one
/// world alone, so no entry is written by two worlds at once.
/// </summary>
internal sealed class ExplorationMaps
{
    private readonly ConcurrentDictionary<string, object> gates = new(StringComparer.Ordinal);

    public Dictionary<string, State> States { get; } = new(StringComparer.Ordinal);
    public ConcurrentDictionary<string, RebuiltRecord> FreshOfRecord { get; } = new(StringComparer.Ordinal);
    public ConcurrentDictionary<string, byte> QuitThroughMenu { get; } = new(StringComparer.Ordinal);
    public ConcurrentDictionary<string, ScreenMoves> ScreensSeen { get; } = new(StringComparer.Ordinal);

    /// <summary>What worlds lock while they rebuild a record, so that each record is rebuilt once however many worlds find it in a round.</summary>
    public object GateOf(string record) => gates.GetOrAdd(record, _ => new object());
}

/// <summary>The key of the state a record rebuilds to, and the record the rebuilt world stores.</summary>
internal sealed record RebuiltRecord(string Key, string Record);

internal sealed class State(string key, string record, string root, IReadOnlyList<Move> path)
{
    public string Key { get; } = key;
    public string Record { get; } = record;

    /// <summary>The record the world is rebuilt from to replay this state, and the moves from there.</summary>
    public string Root { get; } = root;

    public IReadOnlyList<Move> Path { get; } = path;

    /// <summary>The keys of the states its moves lead to; written only by the world that explores it.</summary>
    public HashSet<string> Next { get; } = new(StringComparer.Ordinal);
}

/// <summary>What the moves of a screen did: those that left the state as it was (with the camera they led to, if another), and the others.</summary>
internal sealed class ScreenMoves
{
    public List<(Move Move, string? To)> Quiet { get; } = new();
    public List<Move> Loud { get; } = new();

    /// <summary>Whether the state that explored the screen made this move there.</summary>
    public bool Tried(Move move) => Loud.Contains(move) || Quiet.Exists(q => q.Move == move);
}

internal enum MoveKind
{
    Tap,
    Answer,
    Fuse,
    ToStart,
    QuitAndContinue,
}

/// <summary>One move: a tap on a named target with an item selected first (or the one already selected), a lock's answer, or a fusion.</summary>
internal readonly record struct Move(MoveKind Kind, string Target = "", Item.Type? Select = null, Item.Type? Other = null, int Lock = -1);
