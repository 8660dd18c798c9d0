using System.Numerics;
using Lagoon.Engine;
using Lagoon.Gimmicks.Props;
using Lagoon.Gimmicks.Use;
using Lagoon.Hints;
using Lagoon.Items;
using Lagoon.Scenes.Gimmicks;
using Lagoon.Scenes.Locks;
using Lagoon.Scenes.Main.Resort;
using Lagoon.Scenes.Shared;
using Lagoon.View;

namespace Lagoon.Scenes.Main;

/// <summary>
/// What the area wirings of the main scene share: the resort, the hint component and the clear transition,
/// and the few moves they all make: a lock dropped onto its place, a pickup laid on its place, an item-use
/// object whose own tap target covers the part it switches.
/// </summary>
internal sealed class MainWiring(ResortWorld resort, Hint hint, SceneTransitionManager transitions)
{
    public ResortWorld Resort => resort;
    public World World => resort.World;
    public Hint Hint => hint;
    public SceneTransitionManager Transitions => transitions;

    public SceneObject this[Place place] => resort[place];

    /// <summary>The tap box that enters a close-up, as a lock's or gimmick's <c>item</c>.</summary>
    public SceneObject Tap(CloseUp closeUp) => resort.View(closeUp).Tap;

    public SceneObject Part(string name) => resort.Part(name);

    /// <summary>
    /// The lock of <paramref name="entry"/> built on its place, facing the place's front, guarding what its
    /// entry says and its cleared event list opening its gate. Its own collider takes taps only on the screen
    /// of the close-up it is seen from (none: the viewpoint ring), so it is neither entered from further away,
    /// past the close-up it is meant to be looked at in, nor through a lid or door that still hides it. A lock
    /// on something small is scaled down as a whole, its zoom view and the tap targets of its controls with it.
    /// </summary>
    public LockBuild Lock(LockEntry entry)
    {
        var stand = entry.Stand;
        var guarded = entry.Guards switch
        {
            LockGuards.Pickup p => Guarded(p.At, p.Kind, stand.Gate ?? throw new InvalidOperationException($"{entry} guards a pickup but opens no gate"), p.Size, p.Scale),
            LockGuards.Way w => Tap(w.Into),
            LockGuards.Shown s => Part(s.Part),
            LockGuards.Cover c => Part(c.Part),
            _ => null,
        };
        var built = entry.Build(World, resort[stand.Place], hint, guarded);
        built.Root.Transform.LocalScale = new Vector3(stand.Scale);
        resort.Scopes.colliders.Add((built.OwnCollider, stand.SeenFrom == null ? null : resort.View(stand.SeenFrom).Camera));
        if (stand.Gate != null)
        {
            var cleared = built.ClearedAction ?? throw new InvalidOperationException($"{entry} has no cleared event list for gate {stand.Gate}");
            cleared.Add(resort.Gate(stand.Gate).Open);
        }
        return built;
    }

    /// <summary>
    /// The pickup of a kind on its place. Its tap target is kept small so that it stays inside the close-up
    /// of its container and is only taken from there.
    /// </summary>
    public SceneObject Pickup(Place place, Item.Type kind, float size = 0.2f, float scale = 1f)
    {
        var pickup = GimmickParts.Pickup(World, "Pickup " + kind, resort[place], kind, Vector3.Zero, size: size).SceneObject;
        pickup.Transform.LocalScale = new Vector3(scale);
        return pickup;
    }

    /// <summary>The pickup behind a lock that counts as open once it is taken; its container stays open when the player comes back.</summary>
    public SceneObject Guarded(Place place, Item.Type kind, string gate, float size = 0.2f, float scale = 1f)
    {
        var pickup = Pickup(place, kind, size, scale);
        var reopen = pickup.AddComponent<OpenOnceTaken>();
        reopen.gate = resort.Gate(gate);
        reopen.taken = kind;
        return pickup;
    }

    /// <summary>
    /// An item-use object next to the part it switches, its own tap target over that part, taking taps only
    /// on the screen of <paramref name="seenIn"/>: used from further away it would skip its close-up.
    /// </summary>
    public T Use<T>(SceneObject part, string name, CloseUp seenIn) where T : ItemUsePanel, new()
    {
        var o = SceneKit.Object(World, name, part.Parent);
        OnlyIn(o, seenIn);
        SceneKit.Sound(o);
        var panel = o.AddComponent<T>();
        var (center, size) = Extent(part);
        SceneKit.Tappable(o, size + new Vector3(0.04f), panel.OnClick, center);
        return panel;
    }

    /// <summary>
    /// Keeps a collider on a drawn thing taking taps only while <paramref name="closeUp"/> is the screen shown:
    /// the resort's walls take no taps, so from the living room it would be marked and reached through them.
    /// </summary>
    public void OnlyIn(BoxCollider collider, CloseUp closeUp) => resort.Scopes.colliders.Add((collider, resort.View(closeUp).Camera));

    /// <summary>Keeps a tap target's object live only while <paramref name="closeUp"/> is the screen shown.</summary>
    public void OnlyIn(SceneObject tap, CloseUp closeUp) => resort.Scopes.taps.Add((tap, resort.View(closeUp).Camera));

    /// <summary>The box a part's drawing fills, in its parent's frame.</summary>
    public static (Vector3 Center, Vector3 Size) Extent(SceneObject part)
    {
        var model = part.GetComponent<Renderer>()?.Model ?? throw new InvalidOperationException($"{part.Name} is not drawn");
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var p in model.Parts)
        {
            // A turned piece reaches at most its longest side in every direction.
            var half = p.Rotation == Quaternion.Identity ? p.Size / 2f : new Vector3(MathF.Max(p.Size.X, MathF.Max(p.Size.Y, p.Size.Z)) / 2f);
            min = Vector3.Min(min, p.Offset - half);
            max = Vector3.Max(max, p.Offset + half);
        }
        var local = part.Transform.LocalPosition;
        return ((min + max) / 2f + local, max - min);
    }
}
