using Lagoon.Engine;
using Lagoon.Items;

namespace Lagoon.Gimmicks.Use;

/// <summary>The sea-plane's cockpit, opened with the key. It keeps no state: every scene start finds it shut.</summary>
public sealed class CockpitPanel : ItemUsePanel
{
    internal AudioClip? openDoor;
    public EventList ClearedAction { get; } = new();

    public CockpitPanel() : base(Item.Type.KeyCorvane) { }

    protected override bool RecordsUse => false;

    protected override void Restore() { }

    protected override void Use()
    {
        PlayClip(openDoor);
        ClearedAction.Invoke();
    }
}
