using System.Text;
using Lagoon.Engine;
using Lagoon.Gimmicks.Props;
using Lagoon.Gimmicks.Use;
using Lagoon.Items;
using Lagoon.Save;
using Lagoon.Scenes.Main.Resort;
using Lagoon.Scenes.Shared;
using Lagoon.View;

namespace Lagoon.Tests.Resort.DeadEnds;

/// <summary>
/// One world of the exploration (see <see cref="DeadEndExplorer"/>): explores the states it is given through
/// the real main scene in its own headless host, and hands back the states it finds. The maps it shares with
/// the other worlds are keyed by record, and the states of one record are explored by one world at a time.
/// </summary>
internal sealed class ExplorerWorld(ExplorationMaps maps)
{
    private readonly HeadlessHost host = new(GameScenes.Create());
    private readonly List<State> found = new();
    private readonly HashSet<string> foundKeys = new(StringComparer.Ordinal);
    private readonly List<Tappable> tappables = new();
    private readonly HashSet<int> seen = new();
    private readonly Dictionary<BoxCollider, ColliderKind> kindOfCollider = new();
    private readonly Dictionary<string, SceneObject?> named = new(StringComparer.Ordinal);
    private readonly Dictionary<string, List<BoxCollider>> collidersByName = new(StringComparer.Ordinal);
    private readonly List<int> unread = new();
    private bool menuLive;

    public int Screens { get; private set; }
    public int SharedScreens { get; private set; }
    public int Actions { get; private set; }
    public int SharedActions { get; private set; }
    public int Rebuilds { get; private set; }

    private World World => host.World;
    private CameraManager? cameraManager;
    private ItemBox? itemBox;
    private CameraManager Cameras => cameraManager ??= World.FindComponent<CameraManager>()!;
    private ItemBox Box => itemBox ??= World.FindComponent<ItemBox>()!;
    private string Record => host.Settings.GetString(SaveManager.SAVE_KEY) ?? "";

    /// <summary>The state a stored record (none for a new game) is built to.</summary>
    public IReadOnlyList<State> Start(string record) => Finding(() => FreshKey(record));

    /// <summary>Explores one state: its moves go into its <see cref="State.Next"/>; the states they lead to that were not known are returned, in the order found.</summary>
    public IReadOnlyList<State> Explore(State state) => Finding(() => ExploreState(state));

    private IReadOnlyList<State> Finding(Action explore)
    {
        found.Clear();
        foundKeys.Clear();
        // This world's access points are read on whichever thread drives it now.
        World.MakeCurrent();
        explore();
        return found.ToArray();
    }

    /// <summary>A screen as the player sees it: the record, the camera, what in view takes a click, the items held and the one selected.</summary>
    private string ScreenKey(string camera)
    {
        var key = new StringBuilder(Record).Append('#').Append(camera).Append('#');
        foreach (var t in tappables) key.Append((t.Button?.SceneObject ?? t.Collider!.SceneObject).Name).Append('|');
        key.Append('#').AppendJoin(',', Held()).Append('#').Append(Box.GetSelectItem()?.type.ToString() ?? "");
        return key.ToString();
    }

    /// <summary>A state reached, unless it was known before this round or found already.</summary>
    private void Register(string key, string record, string root, IReadOnlyList<Move> path)
    {
        if (maps.States.ContainsKey(key) || !foundKeys.Add(key)) return;
        found.Add(new State(key, record, root, path));
    }

    private bool Known(string key) => maps.States.ContainsKey(key) || foundKeys.Contains(key);

    private void ExploreState(State state)
    {
        Restore(state);
        var visited = new Dictionary<string, List<Move>>(StringComparer.Ordinal) { [CameraKey()] = new List<Move>() };
        var cameras = new Queue<(string Camera, List<Move> Way)>();
        cameras.Enqueue((CameraKey(), new List<Move>()));
        var first = true;
        seen.Clear();
        var withheld = new List<(string Camera, List<Move> Way, int Lock)>();
        while (cameras.Count > 0)
        {
            var (camera, way) = cameras.Dequeue();
            GoTo(state, camera, way);
            Screens++;
            unread.Clear();
            var moves = MovesHere(first);
            first = false;
            foreach (var i in unread) withheld.Add((camera, way, i));
            var screen = ScreenKey(camera);
            var fresh = !maps.ScreensSeen.TryGetValue(screen, out var known);
            if (known != null)
            {
                // The same record and the same screen: what only moved the camera there moves it here too, so only the moves that changed the state are made again.
                SharedScreens++;
                foreach (var (move, to) in known.Quiet)
                {
                    SharedActions++;
                    if (to != null && !visited.ContainsKey(to))
                    {
                        var longer = new List<Move>(way) { move };
                        visited[to] = longer;
                        cameras.Enqueue((to, longer));
                    }
                }
                // A lock whose clue this state has seen by now, where the state that first explored the screen had not, gets its answer here too.
                var answers = moves.Where(m => m.Kind == MoveKind.Answer && !known.Tried(m)).ToList();
                moves = [.. known.Loud, .. answers];
            }
            else maps.ScreensSeen[screen] = known = new ScreenMoves();
            Play(state, camera, way, moves, visited, cameras, fresh ? known : null);
            if (!IsLiveAfterCollect("MenuButton")) throw new InvalidOperationException($"the menu cannot be opened on {camera} of {state.Record}");
        }
        // A lock seen before its clue gets its answer once the clue has been seen on some screen of the state.
        foreach (var (camera, way, i) in withheld)
        {
            if (!seen.Contains(i)) continue;
            // The single taps tried on its controls have turned them; the lock is found as the state left it.
            Restore(state);
            Play(state, camera, way, new List<Move> { new(MoveKind.Answer, Lock: i) }, visited, cameras, null);
        }
        if (!maps.FreshOfRecord.TryGetValue(state.Record, out var rebuilt)) throw new InvalidOperationException("a record was never rebuilt");
        // Quitting and continuing rebuilds the world from the stored record, from any screen.
        state.Next.Add(rebuilt.Key);
    }

    private void Play(State state, string camera, List<Move> way, List<Move> moves, Dictionary<string, List<Move>> visited,
        Queue<(string Camera, List<Move> Way)> cameras, ScreenMoves? outcomes)
    {
        foreach (var planned in moves)
        {
            GoTo(state, camera, way);
            // A tap made with whatever is selected is written down with that item, so a replay makes it the same way.
            var move = planned is { Kind: MoveKind.Tap, Select: null } && Box.GetSelectItem() is { } selected ? planned with { Select = selected.type } : planned;
            if (!Execute(move)) continue;
            Actions++;
            if (World.CurrentSceneName == GameScenes.Clear)
            {
                state.Next.Add(DeadEndExplorer.ClearKey);
                outcomes?.Loud.Add(planned);
                continue;
            }
            if (move.Kind == MoveKind.QuitAndContinue) maps.QuitThroughMenu.TryAdd(state.Record, 0);
            var key = StateKey();
            if (key != state.Key)
            {
                outcomes?.Loud.Add(planned);
                state.Next.Add(Discover(key, state, way, move));
                continue;
            }
            var here = CameraKey();
            outcomes?.Quiet.Add((move, here == camera ? null : here));
            if (here != camera && !visited.ContainsKey(here))
            {
                var longer = new List<Move>(way) { move };
                visited[here] = longer;
                cameras.Enqueue((here, longer));
            }
        }
    }

    /// <summary>A state reached by a move: keyed, and replayed from its own record when a rebuild from that record looks the same.</summary>
    private string Discover(string key, State from, List<Move> way, Move move)
    {
        if (Known(key)) return key;
        var record = Record;
        // A quit and continue from here would look the same, so the rebuild is this state.
        if (FreshKey(record) == key) return key;
        var path = new List<Move>(from.Path) { new(MoveKind.ToStart) };
        path.AddRange(way);
        path.Add(move);
        // The path is played again when the state is explored, and checked there to lead to this very state.
        Register(key, record, from.Root, path);
        return key;
    }

    /// <summary>
    /// The key of the state the world is rebuilt to from a record, registered as a state of its own. It is
    /// found once per record by whichever world asks first; the others wait for it rather than build it again.
    /// </summary>
    private string FreshKey(string record)
    {
        if (!maps.FreshOfRecord.TryGetValue(record, out var rebuilt))
        {
            lock (maps.GateOf(record))
            {
                if (!maps.FreshOfRecord.TryGetValue(record, out rebuilt))
                {
                    var key = Rebuild(record);
                    maps.FreshOfRecord[record] = rebuilt = new RebuiltRecord(key, Record);
                }
            }
        }
        Register(rebuilt.Key, rebuilt.Record, record, Array.Empty<Move>());
        return rebuilt.Key;
    }

    private List<Move> MovesHere(bool atStart)
    {
        var moves = new List<Move>();
        World.Picking.CollectTappables(tappables);
        menuLive = IsLive("MenuButton");
        for (var i = 0; i < LockAnswers.ClueOf.Length; i++)
        {
            if (SeesClue(i)) seen.Add(i);
        }
        var held = Held();
        // Answers come before single taps on a lock's controls, which would leave its dials turned.
        for (var i = 0; i < LockAnswers.All.Length; i++)
        {
            if (IsLive(LockAnswers.All[i].FirstControl) && seen.Contains(i)) moves.Add(new Move(MoveKind.Answer, Lock: i));
            else if (IsLive(LockAnswers.All[i].FirstControl)) unread.Add(i);
        }
        foreach (var t in tappables)
        {
            if (t.Button != null)
            {
                var name = t.Button.SceneObject.Name;
                // The menu is the quit move; the slots are the selections of every other move.
                if (name != "MenuButton" && !name.StartsWith("Slot", StringComparison.Ordinal)) moves.Add(new Move(MoveKind.Tap, name));
                continue;
            }
            var target = t.Collider!.SceneObject;
            moves.Add(new Move(MoveKind.Tap, target.Name));
            if (!AsksForTheSelection(target)) continue;
            foreach (var kind in held) moves.Add(new Move(MoveKind.Tap, target.Name, kind));
        }
        if (atStart)
        {
            foreach (var a in held)
            {
                foreach (var b in held)
                {
                    if (a != b) moves.Add(new Move(MoveKind.Fuse, Select: a, Other: b));
                }
            }
            if (!maps.QuitThroughMenu.ContainsKey(Record)) moves.Add(new Move(MoveKind.QuitAndContinue));
        }
        return moves;
    }

    /// <summary>
    /// Whether a tap on the object can depend on the selected item: only the item-use gimmicks, the birds and
    /// the close-ups' tap boxes (the binoculars' view) ask the item box which item is selected.
    /// </summary>
    private static bool AsksForTheSelection(SceneObject o) =>
        o.GetComponent<ItemUsePanel>() != null || o.GetComponent<SharkPanel>() != null || o.GetComponent<ZoomCameraSetter>() != null;

    private bool IsLiveAfterCollect(string name) => name == "MenuButton" ? menuLive : IsLive(name);

    /// <summary>Whether the screen shows a lock's clue: its close-up, with the part that carries the clue drawn (or gone).</summary>
    private bool SeesClue(int i)
    {
        var sight = LockAnswers.ClueOf[i];
        if (Cameras.zoomcount == 0 || Cameras.CurrentCamera!.SceneObject.Name != "Camera " + sight.CloseUp) return false;
        if (sight.Part == null) return true;
        var part = Ui(sight.Part);
        var drawn = part is { ActiveInHierarchy: true } && part.GetComponent<Renderer>() is not { Enabled: false };
        return drawn == sight.PartDrawn;
    }

    private bool IsLive(string name)
    {
        foreach (var t in tappables)
        {
            var o = t.Button?.SceneObject ?? t.Collider!.SceneObject;
            if (o.Name == name) return true;
        }
        return false;
    }

    /// <summary>Plays a move through real taps; false when it cannot be made here (its target is not live).</summary>
    private bool Execute(Move move)
    {
        var made = Make(move);
        if (made) Settle();
        return made;
    }

    private bool Make(Move move)
    {
        switch (move.Kind)
        {
            case MoveKind.Tap:
                if (move.Select is { } kind && !SelectItem(kind)) return false;
                return TapNamed(move.Target);
            case MoveKind.Answer:
                foreach (var control in LockAnswers.All[move.Lock].Taps(World))
                {
                    if (!TapNamed(control)) return false;
                }
                return true;
            case MoveKind.Fuse:
                return Fuse(move.Select!.Value, move.Other!.Value);
            case MoveKind.ToStart:
                ToStart();
                return true;
            case MoveKind.QuitAndContinue:
                QuitAndContinue();
                return true;
            default:
                throw new ArgumentOutOfRangeException(nameof(move));
        }
    }

    private bool TapNamed(string name)
    {
        var o = FindLive(name);
        if (o == null) return false;
        if (o.GetComponent<BoxCollider>() is { } collider)
        {
            var camera = Cameras.CurrentCamera;
            var point = camera == null ? null : QuickPoint(camera, collider) ?? World.Picking.TapPoint(camera, collider);
            if (point == null) return false;
            Click(point.Value);
        }
        else Click(UiGeometry.CenterOnScreen(World, o.GetComponent<UiElement>()!));
        return true;
    }

    /// <summary>The collider's middle on screen, when a tap there reaches it (it mostly does).</summary>
    private System.Numerics.Vector2? QuickPoint(Camera camera, BoxCollider collider)
    {
        var canvas = UiGeometry.CanvasOf(collider.SceneObject);
        var through = canvas?.RenderCamera ?? camera;
        if (through.WorldToViewport(collider.WorldCenter) is not { } viewport) return null;
        var point = World.Screen.ViewportToScreen(viewport);
        return World.Picking.Pick(point).Collider == collider ? point : null;
    }

    /// <summary>A new world: what was looked up in the old one is gone.</summary>
    private void Forget()
    {
        kindOfCollider.Clear();
        cameraManager = null;
        itemBox = null;
        named.Clear();
        collidersByName.Clear();
    }

    /// <summary>An object of the menus, the item box or the navigation by name, looked up once per world.</summary>
    private SceneObject Ui(string name)
    {
        if (!named.TryGetValue(name, out var o)) named[name] = o = World.Find(name);
        return o ?? throw new InvalidOperationException($"no object '{name}' in {World.CurrentSceneName}");
    }

    /// <summary>A quick click, pressed and let go within one frame: it goes through the window's picking like any tap.</summary>
    private void Click(System.Numerics.Vector2 point)
    {
        host.Input.PointerPosition = point;
        host.Input.TapPending = true;
        host.Step();
    }

    private void Click(SceneObject o) => Click(UiGeometry.CenterOnScreen(World, o.GetComponent<UiElement>()!));

    /// <summary>The object of that name that takes taps now (names of tap targets are not all unique across the resort).</summary>
    private SceneObject? FindLive(string name)
    {
        if (collidersByName.Count == 0)
        {
            foreach (var c in World.Registry.Colliders)
            {
                if (!collidersByName.TryGetValue(c.SceneObject.Name, out var list)) collidersByName[c.SceneObject.Name] = list = new List<BoxCollider>();
                list.Add(c);
            }
        }
        if (collidersByName.TryGetValue(name, out var colliders))
        {
            foreach (var c in colliders)
            {
                if (!c.SceneObject.IsDestroyed && c.TakesTaps) return c.SceneObject;
            }
            return null;
        }
        if (!named.TryGetValue(name, out var o)) named[name] = o = World.Find(name);
        return o is { ActiveInHierarchy: true, IsDestroyed: false } && o.GetComponent<Button>() != null ? o : null;
    }

    private bool SelectItem(Item.Type kind)
    {
        var slot = SlotOf(kind);
        if (slot < 0) return false;
        if (Box.SelectedIndex != slot) Click(Ui("Slot" + slot));
        if (Ui("ZoomPanel").ActiveInHierarchy) Click(Ui("ZoomClose"));
        return Box.SelectedIndex == slot;
    }

    private bool Fuse(Item.Type shown, Item.Type other)
    {
        var slot = SlotOf(shown);
        var second = SlotOf(other);
        if (slot < 0 || second < 0) return false;
        if (Box.SelectedIndex != slot) Click(Ui("Slot" + slot));
        Click(Ui("Slot" + slot));
        Click(Ui("Slot" + second));
        if (World.FindComponent<ZoomPanel>()!.ZoomItem is { } model) host.TapObject(model);
        if (Ui("ZoomPanel").ActiveInHierarchy) Click(Ui("ZoomClose"));
        return true;
    }

    private int SlotOf(Item.Type kind) => Array.FindIndex(Box.slots, s => s.GetItem()?.type == kind);

    private Item.Type[] Held() => Box.slots.Where(s => !s.IsEmpty()).Select(s => s.GetItem()!.type).Order().ToArray();

    /// <summary>Out of every close-up and round to the first viewpoint: where a rebuilt world starts.</summary>
    private void ToStart()
    {
        if (Ui("ZoomPanel").ActiveInHierarchy) Click(Ui("ZoomClose"));
        for (var i = 0; Cameras.zoomcount > 0; i++)
        {
            if (i > 10) throw new InvalidOperationException("the back button does not lead out of the close-ups");
            TapNamed("Back");
        }
        for (var i = 0; Cameras.CurrentIndex != 0; i++)
        {
            if (i > 10) throw new InvalidOperationException("turning does not come round to the first viewpoint");
            TapNamed("TurnRight");
        }
    }

    /// <summary>The menu's way out to the title screen, then "Continue": the world is built again from the stored record.</summary>
    private void QuitAndContinue()
    {
        ToStart();
        host.TapObject(World.Find("MenuButton")!);
        host.TapObject(World.Find("Menu Title screen")!);
        host.TapObject(World.Find("HomePanel Yes")!);
        host.Advance(1.5);
        if (World.CurrentSceneName != GameScenes.Title) throw new InvalidOperationException("the menu did not lead to the title screen");
        host.TapObject(World.Find("Title Continue")!);
        host.Advance(1.5);
        if (World.CurrentSceneName != GameScenes.Main) throw new InvalidOperationException("Continue did not lead back into the resort");
        Forget();
        CloseHowTo();
        Rebuilds++;
    }

    /// <summary>Lets sounds, sequences and fades run out, as a player waits for a lid to open or birds to fly.</summary>
    private void Settle()
    {
        // Long frames: nothing here depends on frame length, and a lid or the birds are done in a few.
        for (var i = 0; i < 60 && (World.Sequences.Count > 0 || World.Tweens.Count > 0); i++) host.Step(0.25f);
    }

    private string Rebuild(string record)
    {
        Rebuilds++;
        if (record.Length == 0) host.Settings.DeleteKey(SaveManager.SAVE_KEY);
        else host.Settings.SetString(SaveManager.SAVE_KEY, record);
        // A fresh sequence for every world built, so what a world does never depends on what it did before.
        World.Random = new ScriptedRandom();
        host.Load(GameScenes.Main);
        Forget();
        CloseHowTo();
        return StateKey();
    }

    /// <summary>Without a record the how-to card covers the room; a player closes it first.</summary>
    private void CloseHowTo()
    {
        if (World.Find("HowToCanvas") is { ActiveInHierarchy: true }) host.TapObject(World.Find("HowToClose")!);
    }

    private void ReplayTo(string root, IReadOnlyList<Move> path)
    {
        Rebuild(root);
        foreach (var move in path)
        {
            if (!Execute(move)) throw new InvalidOperationException($"a move of a replayed path ({move}) is not live any more");
        }
    }

    private void Restore(State state)
    {
        ReplayTo(state.Root, state.Path);
        ToStart();
        if (StateKey() != state.Key) throw new InvalidOperationException($"a state found from {state.Root} does not come back when replayed: {Difference(state.Key, StateKey())}");
    }

    /// <summary>Back at a state's screen: by the way there from the start when the state is as it was, otherwise replayed first.</summary>
    private void GoTo(State state, string camera, List<Move> way)
    {
        if (World.CurrentSceneName == GameScenes.Main && StateKey() == state.Key)
        {
            if (CameraKey() == camera) return;
            // Most moves went one close-up deeper; one step back is the way home.
            if (Cameras.zoomcount > 0)
            {
                TapNamed("Back");
                if (CameraKey() == camera && StateKey() == state.Key) return;
            }
            ToStart();
        }
        else Restore(state);
        foreach (var move in way) Execute(move);
        if (CameraKey() != camera || StateKey() != state.Key)
        {
            Restore(state);
            foreach (var move in way) Execute(move);
        }
        if (CameraKey() != camera) throw new InvalidOperationException($"the way to {camera} does not lead there");
    }

    private string CameraKey()
    {
        var cameras = Cameras;
        return cameras.zoomcount == 0 ? "ring " + cameras.CurrentIndex : cameras.CurrentCamera!.SceneObject.Name;
    }

    /// <summary>The record, the tap targets live anywhere in the resort, and the items held.</summary>
    private string StateKey()
    {
        var key = new StringBuilder(Record).Append('#');
        foreach (var c in World.Registry.Colliders)
        {
            if (!c.Enabled) continue;
            var o = c.SceneObject;
            if (!kindOfCollider.TryGetValue(c, out var kind)) kindOfCollider[c] = kind = KindOf(c);
            // A close-up's tap box is switched on and off with the screen; what counts is whether the game has it live.
            var shown = kind switch { ColliderKind.TapBox => o.Parent!.ActiveInHierarchy, ColliderKind.Plain => o.ActiveInHierarchy, _ => false };
            if (shown) key.Append(o.Name).Append('|');
        }
        key.Append('#').AppendJoin(',', Held());
        return key.ToString();
    }

    private enum ColliderKind
    {
        Plain,
        TapBox,

        /// <summary>In a canvas or on a close-up camera: shown with a screen, so no part of the state.</summary>
        OfAScreen,
    }

    private ColliderKind KindOf(BoxCollider c)
    {
        var o = c.SceneObject;
        if (UiGeometry.CanvasOf(o) != null || OnACamera(o)) return ColliderKind.OfAScreen;
        return World.FindComponent<TapScopes>()!.taps.Exists(t => t.Tap == o) ? ColliderKind.TapBox : ColliderKind.Plain;
    }

    /// <summary>A lock's own controls ride on its close-up camera and show only with it.</summary>
    private static bool OnACamera(SceneObject o)
    {
        for (var p = o.Parent; p != null; p = p.Parent)
        {
            if (p.GetComponent<Camera>() != null) return true;
        }
        return false;
    }

    private static string Difference(string expected, string actual)
    {
        var a = expected.Split('#');
        var b = actual.Split('#');
        if (a[0] != b[0]) return "the record differs";
        if (a[2] != b[2]) return $"held {a[2]}, now {b[2]}";
        var was = a[1].Split('|').ToHashSet();
        var now = b[1].Split('|').ToHashSet();
        return $"no longer live: {string.Join(", ", was.Except(now))}; newly live: {string.Join(", ", now.Except(was))}";
    }
}
