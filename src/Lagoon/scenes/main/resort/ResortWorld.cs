using System.Numerics;
using Lagoon.Content.Models;
using Lagoon.Engine;
using Lagoon.Gimmicks.Props;
using Lagoon.Scenes.Shared;
using Lagoon.View;

namespace Lagoon.Scenes.Main.Resort;

/// <summary>How a tap box enters its close-up.</summary>
public enum ZoomEntry
{
    /// <summary><c>ZoomCameraSetter.OnClickObj</c>: always.</summary>
    Plain,

    /// <summary><c>ZoomCameraSetter.OnClickObjBinoculars</c>: only while the binoculars are the selected item.</summary>
    Binoculars,
}

/// <summary>A close-up as built: its camera, and the tap box (with its zoom setter) that enters it.</summary>
public sealed record ZoomView(CloseUp CloseUp, Camera Camera, SceneObject Tap, BoxCollider Collider, ZoomCameraSetter Setter, ZoomView? From)
{
    public string Name => CloseUp.Name;

    public override string ToString() => Name;
}

/// <summary>
/// The resort as built into a world: the viewpoint ring, every named place as a scene object, the close-ups
/// and the gates that solving each step opens. The main scene hangs locks, gimmicks and pickups on the places
/// and binds gates to their cleared event lists.
/// </summary>
public sealed class ResortWorld
{
    private readonly Dictionary<string, SceneObject> places = new(StringComparer.Ordinal);
    private readonly Dictionary<CloseUp, ZoomView> views = new();
    private readonly List<ZoomView> viewList = new();
    private readonly Dictionary<string, Gate> gates = new(StringComparer.Ordinal);
    private readonly Dictionary<string, SceneObject> parts = new(StringComparer.Ordinal);

    internal ResortWorld(World world, SceneObject root, TapScopes scopes)
    {
        World = world;
        Root = root;
        Scopes = scopes;
    }

    /// <summary>
    /// Builds the whole resort into the world, every step in its unsolved state: lids shut, doors closed,
    /// the taps behind them switched off.
    /// </summary>
    public static ResortWorld Build(World world)
    {
        var root = SceneKit.Object(world, "Resort");
        var resort = new ResortWorld(world, root, root.AddComponent<TapScopes>());
        var b = new ResortBuilder(resort);
        b.Scenery("Ground", ResortArtBuildings.Ground(), Vector3.Zero);
        var ring = ResortLayout.Ring.Viewpoints;
        resort.Viewpoints = new Transform[ring.Length];
        for (var i = 0; i < ring.Length; i++) resort.Viewpoints[i] = SceneKit.Viewpoint(world, ResortLayout.Ring.Names[i], ring[i].Eye, ring[i].Target, root);
        CottageArea.Build(b);
        BalconyArea.Build(b);
        PoolArea.Build(b);
        StudioArea.Build(b);
        BeachArea.Build(b);
        JettyArea.Build(b);
        return resort;
    }

    public World World { get; }
    public SceneObject Root { get; }
    internal TapScopes Scopes { get; }
    public Transform[] Viewpoints { get; internal set; } = Array.Empty<Transform>();
    public IReadOnlyList<ZoomView> Views => viewList;
    public IReadOnlyCollection<Gate> Gates => gates.Values;

    /// <summary>The scene object standing at a place.</summary>
    public SceneObject this[Place place] => places[place.Name];

    public ZoomView View(CloseUp closeUp) => views[closeUp];

    public Gate Gate(string name) => gates[name];

    /// <summary>A named part of the world that a gimmick switches (the boards, the bolt, the TV picture).</summary>
    public SceneObject Part(string name) => parts[name];

    internal SceneObject PlaceObject(Place place)
    {
        if (places.TryGetValue(place.Name, out var existing)) return existing;
        var parent = place.On == null ? Root : PlaceObject(place.On);
        var o = SceneKit.Object(World, place.Name, parent, place.Offset, place.Rotation);
        places[place.Name] = o;
        return o;
    }

    internal void AddView(ZoomView view)
    {
        views[view.CloseUp] = view;
        viewList.Add(view);
    }

    internal Gate AddGate(string name)
    {
        var gate = new Gate(name);
        gates.Add(name, gate);
        return gate;
    }

    internal void AddPart(string name, SceneObject part) => parts.Add(name, part);
}
