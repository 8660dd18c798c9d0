/*
 * Plays the resort game from start to end by simulated clicks and pictures what each solved lock
 * or used item has opened. OpenedStates loads a new game and takes named steps from Walk one at a
 * time, running a step's moves to their end and taking its pictures before asking for the next.
 * Walk builds the moves from TourPlayer's clicks and the answers in Clues, chained by Seq. Steps
 * share one game, so order matters: later ones use the view, the open doors and the items that
 * earlier ones left behind.
 */
using Lagoon.Content;
using Lagoon.Items;
using Lagoon.Save;
using Lagoon.Scenes.Main.Resort;
using Lagoon.Scenes.Shared;
using static Lagoon.Desktop.Tour.TourStep;
using B = Lagoon.Scenes.Main.Resort.ResortLayout.Balcony;
using C = Lagoon.Scenes.Main.Resort.ResortLayout.Cottage;
using E = Lagoon.Scenes.Main.Resort.ResortLayout.Beach;
using J = Lagoon.Scenes.Main.Resort.ResortLayout.Jetty;
using P = Lagoon.Scenes.Main.Resort.ResortLayout.Pool;
using S = Lagoon.Scenes.Main.Resort.ResortLayout.Studio;

namespace Lagoon.Desktop.Tour;

internal sealed partial class TourScript
{
    /// <summary>
    /// A note's number is its position here, and the letter completes the name of the key to press:
    /// 0 gives KeyC, 2 gives KeyE, 6 gives KeyB.
    /// </summary>
    private const string PianoLetters = "CDEFGAB";

    /// <summary>
    /// A new game played through in memory, a step at a time in the order of the hints, each lock solved with
    /// what its clue shows: after each step a picture of what it opened, with the item still lying inside, and
    /// of what the taps reach there. Clues behind lids are seen this way, and so is every opened container.
    /// The sea-plane's door is left shut, so the game ends where the tour's own clear screen comes next.
    /// </summary>
    private IEnumerable<TourStep> OpenedStates()
    {
        // Has to come before the scene loads: the walk counts presses from untouched controls and
        // expects the items still in their places, so a game already under way would throw it off.
        world.Settings.DeleteKey(SaveManager.SAVE_KEY);
        foreach (var step in Scene(GameScenes.Main, picture: false)) yield return step;
        var play = new TourPlayer(world);
        var n = 0;
        // Walk must stay lazy. It resumes only after the previous step has been played and
        // pictured, and that is when the next step's pickups are looked up; gathering the steps
        // into a list first would look them up in an unplayed game.
        foreach (var (name, moves) in Walk(play))
        {
            foreach (var step in moves) yield return step;
            // A click waits only two frames, so this gives the last one's effect time to play out:
            // at a sixtieth of a second per frame, 0.4 s is 24 frames.
            yield return Seconds(0.4);
            foreach (var step in ShootWithMarks($"opened-{n++:00}-{name}")) yield return step;
        }
        // The loop below turns from view to view, which is done from the ring, while the last step
        // ends inside a close-up.
        foreach (var step in play.ToRing()) yield return step;
        var cameras = Lagoon.View.CameraManager.instance;
        // One picture for each camera position, taken before the turn, so the view the ring stands
        // at comes first. The wait at the top lets the previous turn show.
        for (var i = 0; cameras != null && i < cameras.cameraPositions.Length; i++)
        {
            yield return Frames(ShowFrames);
            yield return Shoot($"opened-view-{i:00}");
            cameras.TurnRight();
        }
        // EnterLock strikes names off unreached all through the walk, so this comes after it.
        foreach (var step in UnreachedZoomViews()) yield return step;
    }

    /// <summary>
    /// The moves run in order and only as they are enumerated, but the arguments are evaluated at
    /// the call. Take and Face by name look up their collider right then, before any move of the
    /// step has run, so a Take suits the start of a step, for an item the previous step uncovered.
    /// </summary>
    private static IEnumerable<TourStep> Seq(params IEnumerable<TourStep>[] moves) => moves.SelectMany(m => m);

    /// <summary>
    /// Enters a lock's own view; one no tap reached in a new game (its housing was shut away) is pictured here,
    /// on the way to its answer, the one time it can be seen shut.
    /// </summary>
    private IEnumerable<TourStep> EnterLock(TourPlayer g, string control)
    {
        foreach (var step in g.EnterLock(control)) yield return step;
        // The lock's name is what stands before the first space: "SmallBoxLock Button0" gives
        // "SmallBoxLock". A control without a space would throw here.
        var name = control[..control.IndexOf(' ', StringComparison.Ordinal)];
        // Remove both tests and strikes off, so a lock is pictured at most once. The presses
        // follow this call in the step, so the picture shows the lock before its answer is
        // entered.
        if (!unreached.Remove(name)) yield break;
        foreach (var step in ShootWithMarks("opened-zoom-" + TourNames.Words(name))) yield return step;
    }

    /// <summary>The steps of the game and the picture after each: the name says what it shows.</summary>
    private IEnumerable<(string, IEnumerable<TourStep>)> Walk(TourPlayer g)
    {
        yield return ("small-box", Seq(
            g.GoTo(C.SideTableView),
            EnterLock(g, "SmallBoxLock Button0"),
            g.SetEach("SmallBoxLock", "Button", Clues.PaintingArrows)));
        // The scissors half is taken from the view the last step ended in. SetEach only brings the
        // wheels to the answer; locks with a Try control need that pressed afterwards.
        yield return ("side-table", Seq(
            g.Take(Item.Type.ScissorsLeft),
            EnterLock(g, "SideTableLock Wheel0"),
            g.SetEach("SideTableLock", "Wheel", Clues.BookStacks),
            g.Press("SideTableLock Try")));
        // Both halves must be in the item box before Combine, and UseOn then looks there for the
        // joined Scissors. Had the join failed, UseOn would log an error and still click the
        // target.
        yield return ("basket", Seq(
            g.Take(Item.Type.ScissorsRight),
            g.Combine(Item.Type.ScissorsLeft, Item.Type.ScissorsRight),
            g.GoTo(C.BasketView),
            g.UseOn("Basket use", Item.Type.Scissors)));
        yield return ("tv", Seq(
            g.Take(Item.Type.TVRemoteCorvane),
            g.GoTo(C.TVBoardView),
            g.UseOn("TV use", Item.Type.TVRemoteCorvane)));
        // Here the order of the presses is the answer, one press per entry, unlike SetEach, where
        // each entry is a count of presses. No GoTo is needed, as the TV step ended at this board.
        yield return ("game-pad", Seq(
            EnterLock(g, "GameConsoleLock Button0"),
            g.PressInTurn("GameConsoleLock", Clues.TvCombo.Select(b => "Button" + b))));
        // A letter's index is the number of presses that brings it up from A, so the order must
        // match the dial's: G takes 1 press, S takes 8. A letter missing here gives -1, which
        // presses nothing and raises no error.
        const string letters = "AGILMOPRSY";
        yield return ("balcony-door", Seq(
            g.Face("DoorBalconyLock"),
            EnterLock(g, "DoorBalconyLock Dial0"),
            g.SetEach("DoorBalconyLock", "Dial", Clues.HighScoreName.Select(c => letters.IndexOf(c)).ToArray()),
            g.Press("DoorBalconyLock Try"),
            g.ToRing()));
        yield return ("sea-chest", Seq(
            g.GoTo(B.ChestView),
            EnterLock(g, "ChestLock Button0"),
            g.SetEach("ChestLock", "Button", Clues.FenceRails)));
        yield return ("closet", Seq(
            g.Take(Item.Type.BitCorvane),
            g.GoTo(C.ClosetView),
            EnterLock(g, "ClosetLock Button0"),
            g.SetEach("ClosetLock", "Button", Clues.ToyTowers)));
        yield return ("tool-box", Seq(
            g.GoTo(C.ToolBoxView),
            EnterLock(g, "ToolBoxLock Button0"),
            g.SetEach("ToolBoxLock", "Button", Clues.HangerHooks)));
        // The bit has been carried since the closet step. The closing GoTo goes back to the ring
        // and in again, so the picture is taken from the cupboard's view and not the door's.
        yield return ("cupboard-right", Seq(
            g.Take(Item.Type.DriverCorvane),
            g.Combine(Item.Type.DriverCorvane, Item.Type.BitCorvane),
            g.GoTo(C.CupboardRightDoorView),
            g.UseOn("Screws use", Item.Type.DriverBitCorvane),
            g.GoTo(C.CupboardView)));
        yield return ("cupboard-right-compartment", g.GoTo(C.CupboardRightInsideView));
        yield return ("pool-door", Seq(
            g.Face("DoorPoolLock"),
            EnterLock(g, "DoorPoolLock Button0"),
            g.PressInTurn("DoorPoolLock", Clues.PoolTowels.Select(b => "Button" + b)),
            g.ToRing()));
        // "SuitscaseLock" is used as it stands to find the object by name, so it can change only
        // together with the object's name.
        yield return ("suitcase", Seq(
            g.GoTo(P.SuitcaseView),
            EnterLock(g, "SuitscaseLock Button0"),
            g.SetEach("SuitscaseLock", "Button", Clues.LoungerTowels)));
        yield return ("duralumin-case", Seq(
            g.GoTo(P.DuraluminView),
            EnterLock(g, "DuraluminLock Button0"),
            g.SetEach("DuraluminLock", "Button", Clues.PosterParasols)));
        yield return ("giant-clam", Seq(
            g.Take(Item.Type.OysterKnife),
            g.GoTo(P.ShellView),
            g.UseOn("Clam use", Item.Type.OysterKnife)));
        yield return ("guitar-case", Seq(
            g.GoTo(P.GuitarCaseView),
            EnterLock(g, "GuitarCaseLock Button0"),
            g.SetEach("GuitarCaseLock", "Button", Clues.Pearls)));
        yield return ("studio-door", Seq(
            g.GoTo(P.StudioDoorView),
            EnterLock(g, "DoorStudioLock Button0"),
            g.SetEach("DoorStudioLock", "Button", Clues.GuitarStickers),
            g.Press("DoorStudioLock Try")));
        yield return ("commode", Seq(
            g.GoTo(S.CommodeView),
            EnterLock(g, "CommodeLock Wheel0"),
            g.SetEach("CommodeLock", "Wheel", Clues.Takes),
            g.Press("CommodeLock Try")));
        // The broken sickle stays in the item box until the dune-grass step joins it with the
        // glue.
        yield return ("beach-gate", Seq(
            g.Take(Item.Type.SickleBrocken),
            g.GoTo(P.BeachGateView),
            EnterLock(g, "DoorBeachLock Button0"),
            g.SetEach("DoorBeachLock", "Button", Clues.Surfboards)));
        yield return ("record-player", Seq(
            g.GoTo(S.RecordPlayerView),
            EnterLock(g, "RecordPlayerLock Button0"),
            g.SetEach("RecordPlayerLock", "Button", Clues.LifebuoyArrows)));
        yield return ("record-sleeve", g.GoTo(S.SleeveView));
        yield return ("mixing-console", Seq(
            g.GoTo(S.DeskView),
            EnterLock(g, "ConsoleLock Fader0"),
            g.SetEach("ConsoleLock", "Fader", Clues.SleeveFaders),
            g.Press("ConsoleLock Try")));
        yield return ("music-sheet", g.GoTo(S.PianoView));
        // Carries on from the piano view of the music-sheet step. A melody number above 6 would
        // throw while the keys are pressed, and the runner ends the tour on an exception.
        yield return ("piano", Seq(
            EnterLock(g, "RhodesLock KeyC"),
            g.PressInTurn("RhodesLock", Clues.Melody.Select(n => "Key" + PianoLetters[n]))));
        yield return ("cooler-box", Seq(
            g.Take(Item.Type.Binoculars),
            g.GoTo(E.CoolerBoxView),
            EnterLock(g, "CoolerBoxLock Button0"),
            g.PressInTurn("CoolerBoxLock", Clues.Birds.Select(b => "Button" + b))));
        yield return ("dune-grass", Seq(
            g.Take(Item.Type.GlueCorvane),
            g.Combine(Item.Type.SickleBrocken, Item.Type.GlueCorvane),
            g.GoTo(E.GrassView),
            g.UseOn("Grass use", Item.Type.Sickle)));
        yield return ("desk", Seq(
            g.GoTo(S.DeskView),
            EnterLock(g, "DeskLock Button0"),
            g.SetEach("DeskLock", "Button", Clues.Starfish)));
        yield return ("boarded-door", Seq(
            g.Take(Item.Type.Baal),
            g.GoTo(C.CottageDoorView),
            g.UseOn("Boards use", Item.Type.Baal)));
        yield return ("back-room", g.GoTo(ResortLayout.BackRoom.View));
        yield return ("rack-case", Seq(
            g.Take(Item.Type.Bottle),
            g.GoTo(S.RackCaseView),
            EnterLock(g, "RackCaseLock Button0"),
            g.SetEach("RackCaseLock", "Button", Clues.Jars),
            g.Press("RackCaseLock Try")));
        yield return ("jetty-gate", Seq(
            g.GoTo(E.OceanGateView),
            EnterLock(g, "DoorOceanLock Wheel0"),
            g.SetEach("DoorOceanLock", "Wheel", Clues.LedColumns),
            g.Press("DoorOceanLock Try")));
        yield return ("cupboard-left", Seq(
            g.GoTo(C.CupboardView),
            EnterLock(g, "CupBoardLock Button0"),
            g.SetEach("CupBoardLock", "Button", Clues.BuoyFlags)));
        // The bottle comes from the back room, picked up in the rack-case step. No step takes
        // KeyCorvane from the scene, though the last one selects it, which leaves this join as its
        // source.
        yield return ("tv-board", Seq(
            g.Take(Item.Type.Hammer),
            g.Combine(Item.Type.Bottle, Item.Type.Hammer),
            g.GoTo(C.TVBoardView),
            EnterLock(g, "TVBoardLock Button0"),
            g.SetEach("TVBoardLock", "Button", Clues.Fish)));
        yield return ("jetty-bolt", Seq(
            g.Take(Item.Type.Spana),
            g.GoTo(J.BoltView),
            g.UseOn("Bolt use", Item.Type.Spana)));
        // Select and not UseOn: the key is picked in the item box, but the plane is not clicked
        // with it.
        yield return ("sea-plane", Seq(
            g.GoTo(J.SeaPlaneView),
            g.Select(Item.Type.KeyCorvane)));
    }
}
