using Lagoon.Content.Pictures;
using Lagoon.Items;
using Lagoon.Scenes.Locks;
using Lagoon.Scenes.Main.Resort;
using S = Lagoon.Scenes.Main.Resort.ResortLayout.Studio;

namespace Lagoon.Scenes.Main;

/// <summary>The studio: the commode, the record player, the mixing console, the electric piano, the desk and the rack case.</summary>
internal static class StudioWiring
{
    public static void Wire(MainWiring m)
    {
        var hint = m.Hint;
        m.Lock(LockCatalogue.Commode);
        m.Lock(LockCatalogue.RecordPlayer);
        m.Lock(LockCatalogue.Console);
        m.Lock(LockCatalogue.Rhodes);
        m.Lock(LockCatalogue.Desk);
        m.Lock(LockCatalogue.RackCase);
    }
}
