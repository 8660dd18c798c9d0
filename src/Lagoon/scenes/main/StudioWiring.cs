using Lagoon.Scenes.Locks;

namespace Lagoon.Scenes.Main;

/// <summary>The studio: the commode, the record player, the mixing console, the electric piano, the desk and the rack case.</summary>
internal static class StudioWiring
{
    public static void Wire(MainWiring m)
    {
        m.Lock(LockCatalogue.Commode);
        m.Lock(LockCatalogue.RecordPlayer);
        m.Lock(LockCatalogue.Console);
        m.Lock(LockCatalogue.Rhodes);
        m.Lock(LockCatalogue.Desk);
        m.Lock(LockCatalogue.RackCase);
    }
}
