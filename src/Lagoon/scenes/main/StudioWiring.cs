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
        m.Lock(S.CommodeLock, S.CommodeView, (w, p, at, turn) => LockBuilds.Commode(w, p, at, turn, m.Guarded(S.CommodePickup, Item.Type.SickleBrocken, ResortGates.Commode)), ResortGates.Commode);
        m.Lock(S.RecordPlayerLock, S.RecordPlayerView, (w, p, at, turn) => LockBuilds.RecordPlayer(w, p, at, turn, hint, m.Tap(S.SleeveView), ClueArtMarks.RecordPlayer), ResortGates.RecordPlayer);
        m.Lock(S.FaderConsoleLock, S.DeskView, (w, p, at, turn) => LockBuilds.Console(w, p, at, turn, hint, m.Part(ResortParts.MusicSheet)));
        m.Lock(S.PianoLock, S.PianoView, (w, p, at, turn) => LockBuilds.Rhodes(w, p, at, turn, m.Guarded(S.PianoPickup, Item.Type.Binoculars, ResortGates.Piano, 0.3f, 0.5f)), ResortGates.Piano);
        m.Lock(S.DeskLock, S.DeskView, (w, p, at, turn) => LockBuilds.Desk(w, p, at, turn, m.Guarded(S.DeskPickup, Item.Type.Baal, ResortGates.Desk), ClueArtMarks.Desk), ResortGates.Desk, 0.8f);
        m.Lock(S.RackCaseLock, S.RackCaseView, (w, p, at, turn) => LockBuilds.RackCase(w, p, at, turn, hint, m.Part(ResortParts.RackCaseCover), ClueArtMarks.RackCase));
    }
}
