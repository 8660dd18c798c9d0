using System.Numerics;
using Lagoon.Engine;

namespace Lagoon.Gimmicks.Props;

/// <summary>
/// What one step of the game changes in the world when it is solved: parts that disappear (a lid, the
/// boards, the bolt), parts that appear (the open lid, the TV picture) and the tap boxes that open or close
/// (the doorway into the pool, the close-up of the screwed door). Opening twice gives the same world, so it
/// can hang on a cleared event list that fires again at every scene start.
/// </summary>
public sealed class Gate
{
    private readonly List<SceneObject> hide = new();
    private readonly List<SceneObject> show = new();
    private readonly List<BoxCollider> enable = new();
    private readonly List<BoxCollider> disable = new();
    private readonly List<GateSwing> swing = new();

    public Gate(string name) => Name = name;

    public string Name { get; }
    public IReadOnlyList<SceneObject> Hidden => hide;
    public IReadOnlyList<SceneObject> Shown => show;

    /// <summary>What swings open with a door or lid, with where it stands shut and open.</summary>
    public IReadOnlyList<GateSwing> Swung => swing;

    /// <summary>Tap boxes that take taps only once the step is solved (a lock's <c>item</c> when it is a doorway).</summary>
    public IReadOnlyList<BoxCollider> Opens => enable;

    /// <summary>Tap boxes that stop taking taps once the step is solved.</summary>
    public IReadOnlyList<BoxCollider> Closes => disable;

    internal Gate Hides(SceneObject o)
    {
        hide.Add(o);
        return this;
    }

    internal Gate Shows(SceneObject o)
    {
        show.Add(o);
        o.SetActive(false);
        return this;
    }

    internal Gate Enables(BoxCollider c)
    {
        enable.Add(c);
        c.Enabled = false;
        return this;
    }

    internal Gate Disables(BoxCollider c)
    {
        disable.Add(c);
        return this;
    }

    /// <summary>
    /// Something fixed to a door, flap or lid (its lock plate) that swings open with it: turned by
    /// <paramref name="turn"/> about <paramref name="hinge"/>, both in the frame of the rider's parent.
    /// </summary>
    internal Gate Swings(Transform rider, Vector3 hinge, Quaternion turn)
    {
        var position = hinge + Vector3.Transform(rider.LocalPosition - hinge, turn);
        swing.Add(new GateSwing(rider, rider.LocalPosition, position, turn * rider.LocalRotation));
        return this;
    }

    /// <summary>Puts the world into the solved state of this step.</summary>
    public void Open()
    {
        foreach (var s in swing)
        {
            s.Rider.LocalPosition = s.OpenPosition;
            s.Rider.LocalRotation = s.OpenRotation;
        }
        foreach (var o in hide) o.SetActive(false);
        foreach (var o in show) o.SetActive(true);
        foreach (var c in enable) c.Enabled = true;
        foreach (var c in disable) c.Enabled = false;
    }

    public override string ToString() => Name;
}

/// <summary>A thing on a door or lid: its local position shut, and its local pose once the gate is open.</summary>
public sealed record GateSwing(Transform Rider, Vector3 ShutPosition, Vector3 OpenPosition, Quaternion OpenRotation);
