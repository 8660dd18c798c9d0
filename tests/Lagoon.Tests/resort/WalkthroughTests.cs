using Lagoon.Content;
using Lagoon.Engine;
using Lagoon.Gimmicks.Letters;
using Lagoon.Gimmicks.Props;
using Lagoon.Hints;
using Lagoon.Items;
using Lagoon.Scenes.Main.Resort;
using Lagoon.Scenes.Shared;
using Xunit;
using B = Lagoon.Scenes.Main.Resort.ResortLayout.Balcony;
using C = Lagoon.Scenes.Main.Resort.ResortLayout.Cottage;
using E = Lagoon.Scenes.Main.Resort.ResortLayout.Beach;
using J = Lagoon.Scenes.Main.Resort.ResortLayout.Jetty;
using P = Lagoon.Scenes.Main.Resort.ResortLayout.Pool;
using S = Lagoon.Scenes.Main.Resort.ResortLayout.Studio;

namespace Lagoon.Tests.Resort;

/// <summary>
/// The whole game from the title screen to the clear screen, by taps alone, one step per hint checkpoint
/// in their order. Every lock is solved with what its clue shows (<see cref="Clues"/>). After every step the
/// hint screen would point at the next one; now and then the player quits and comes back and finds the
/// resort as it was, and the menu's hint is the one for the next step.
/// </summary>
public sealed class WalkthroughTests
{
    private const string PianoLetters = "CDEFGAB";

    private static readonly int[] ComeBackAfter = { 6, 17, 29 };

    [Fact]
    public void A_player_gets_from_the_title_through_every_step_in_hint_order_to_the_clear_screen() => PlayThrough(keysOnly: false);

    /// <summary>The same game without a mouse: Tab and Enter, the number keys for the item box, Escape and the arrows.</summary>
    [Fact]
    public void A_player_with_only_a_keyboard_gets_through_the_same_way() => PlayThrough(keysOnly: true);

    private static void PlayThrough(bool keysOnly)
    {
        var host = new HeadlessHost(GameScenes.Create()).Load(GameScenes.Title);
        var game = new GameDriver(host, keysOnly);
        // Nothing is stored yet, so New game starts at once, without asking to delete progress.
        game.TapUi("Title NewGame");
        host.Advance(1.5);
        Assert.Equal(GameScenes.Main, host.World.CurrentSceneName);
        game.TapUi("HowToClose");
        Assert.False(game.Find("HowToCanvas").ActiveSelf);
        Assert.Equal(0, game.NextCheckpoint);

        var steps = Steps(game);
        for (var n = 0; n < steps.Length - 1; n++)
        {
            steps[n]();
            Assert.True(n + 1 == game.NextCheckpoint, $"after step {n} the hint screen shows {game.NextCheckpoint}, not {n + 1}");
            if (ComeBackAfter.Contains(n)) ComeBack(game);
        }
        steps[^1]();
        host.Advance(1.5);
        Assert.Equal(GameScenes.Clear, host.World.CurrentSceneName);
        Assert.DoesNotContain(host.Log.Entries, e => e.IsError);
    }

    /// <summary>Quits to the title from the menu, continues, and finds everything as it was.</summary>
    private static void ComeBack(GameDriver game)
    {
        game.ToRing();
        var before = game.Snapshot();
        game.TapUi("MenuButton");
        game.TapUi("Menu Title screen");
        game.TapUi("HomePanel Yes");
        game.Host.Advance(1.5);
        Assert.Equal(GameScenes.Title, game.World.CurrentSceneName);
        game.TapUi("Title Continue");
        game.Host.Advance(1.5);
        Assert.Equal(GameScenes.Main, game.World.CurrentSceneName);
        Assert.False(game.Find("HowToCanvas").ActiveSelf);
        Assert.Equal(before, game.Snapshot());
        AskForAHint(game);
    }

    /// <summary>Asks the menu for a hint and finds the one for the next step on show.</summary>
    private static void AskForAHint(GameDriver game)
    {
        game.TapUi("MenuButton");
        game.TapUi("Menu Hint");
        game.TapUi("HintPanel Show hint");
        game.Host.Advance(1);
        var shown = Hint.instance!.hints.Where(h => h.ActiveInHierarchy).ToArray();
        Assert.Equal(new[] { Hint.instance.hints[game.NextCheckpoint] }, shown);
        game.TapUi("HintMessage OK");
        Assert.True(game.Find("Menu Close").ActiveInHierarchy);
        game.TapUi("Menu Close");
        Assert.False(game.Find("MenuBGPanel").ActiveInHierarchy);
    }

    private static Action[] Steps(GameDriver g) => new Action[]
    {
        // 0 The small box on the side table: the painting's arrows.
        () =>
        {
            g.GoTo(C.SideTableView);
            g.EnterLock("SmallBoxLock Button0");
            g.SetEach("SmallBoxLock", "Button", Clues.PaintingArrows);
            g.Take(Item.Type.ScissorsLeft);
        },
        // 1 The side table's wheels: the book stacks.
        () =>
        {
            g.EnterLock("SideTableLock Wheel0");
            g.SetEach("SideTableLock", "Wheel", Clues.BookStacks);
            g.Press("SideTableLock Try");
            g.Take(Item.Type.ScissorsRight);
        },
        // 2 The scissors.
        () => g.Combine(Item.Type.ScissorsLeft, Item.Type.ScissorsRight, Item.Type.Scissors),
        // 3 The basket.
        () =>
        {
            g.GoTo(C.BasketView);
            g.UseOn("Basket use", Item.Type.Scissors);
            g.Take(Item.Type.TVRemoteCorvane);
        },
        // 4 The TV.
        () =>
        {
            g.GoTo(C.TVBoardView);
            g.UseOn("TV use", Item.Type.TVRemoteCorvane);
        },
        // 5 The game pad: the combo on the TV.
        () =>
        {
            g.EnterLock("GameConsoleLock Button0");
            g.PressInTurn("GameConsoleLock", Clues.TvCombo.Select(b => "Button" + b));
        },
        // 6 The balcony door: the name on the winning screen.
        () =>
        {
            g.Face(g.Collider("DoorBalconyLock"));
            g.EnterLock("DoorBalconyLock Dial0");
            var letters = g.Find("DoorBalconyLock Dial0").GetComponent<DoorBalconyStrings>()!.chars;
            g.SetEach("DoorBalconyLock", "Dial", Clues.HighScoreName.Select(c => letters.IndexOf(c)).ToArray());
            g.Press("DoorBalconyLock Try");
            g.GoTo(B.View);
        },
        // 7 The sea chest: the garden fence.
        () =>
        {
            g.GoTo(B.ChestView);
            g.EnterLock("ChestLock Button0");
            g.SetEach("ChestLock", "Button", Clues.FenceRails);
            g.Take(Item.Type.BitCorvane);
        },
        // 8 The closet: the toy towers.
        () =>
        {
            g.GoTo(C.ClosetView);
            g.EnterLock("ClosetLock Button0");
            g.SetEach("ClosetLock", "Button", Clues.ToyTowers);
        },
        // 9 The tool box: the hangers.
        () =>
        {
            g.GoTo(C.ToolBoxView);
            g.EnterLock("ToolBoxLock Button0");
            g.SetEach("ToolBoxLock", "Button", Clues.HangerHooks);
            g.Take(Item.Type.DriverCorvane);
        },
        // 10 The screwdriver and its bit.
        () => g.Combine(Item.Type.DriverCorvane, Item.Type.BitCorvane, Item.Type.DriverBitCorvane),
        // 11 The screws of the cupboard's right door.
        () =>
        {
            g.GoTo(C.CupboardRightDoorView);
            g.UseOn("Screws use", Item.Type.DriverBitCorvane);
            g.GoTo(C.CupboardRightInsideView);
        },
        // 12 The pool door: the rolled towels.
        () =>
        {
            g.Face(g.Collider("DoorPoolLock"));
            g.EnterLock("DoorPoolLock Button0");
            g.PressInTurn("DoorPoolLock", Clues.PoolTowels.Select(b => "Button" + b));
            g.GoTo(P.View);
        },
        // 13 The suitcase: the loungers' towels.
        () =>
        {
            g.GoTo(P.SuitcaseView);
            g.EnterLock("SuitscaseLock Button0");
            g.SetEach("SuitscaseLock", "Button", Clues.LoungerTowels);
        },
        // 14 The duralumin case: the parasol poster.
        () =>
        {
            g.GoTo(P.DuraluminView);
            g.EnterLock("DuraluminLock Button0");
            g.SetEach("DuraluminLock", "Button", Clues.PosterParasols);
            g.Take(Item.Type.OysterKnife);
        },
        // 15 The giant clam.
        () =>
        {
            g.GoTo(P.ShellView);
            g.UseOn("Clam use", Item.Type.OysterKnife);
        },
        // 16 The guitar case: the pearls.
        () =>
        {
            g.GoTo(P.GuitarCaseView);
            g.EnterLock("GuitarCaseLock Button0");
            g.SetEach("GuitarCaseLock", "Button", Clues.Pearls);
        },
        // 17 The studio door: the guitar's stickers.
        () =>
        {
            g.GoTo(P.StudioDoorView);
            g.EnterLock("DoorStudioLock Button0");
            g.SetEach("DoorStudioLock", "Button", Clues.GuitarStickers);
            g.Press("DoorStudioLock Try");
            g.GoTo(S.View);
        },
        // 18 The commode: the takes on the whiteboard.
        () =>
        {
            g.GoTo(S.CommodeView);
            g.EnterLock("CommodeLock Wheel0");
            g.SetEach("CommodeLock", "Wheel", Clues.Takes);
            g.Press("CommodeLock Try");
            g.Take(Item.Type.SickleBrocken);
        },
        // 19 The beach gate: the surfboards.
        () =>
        {
            g.GoTo(P.BeachGateView);
            g.EnterLock("DoorBeachLock Button0");
            g.SetEach("DoorBeachLock", "Button", Clues.Surfboards);
            g.GoTo(E.View);
        },
        // 20 The record player: the lifebuoys.
        () =>
        {
            g.GoTo(S.RecordPlayerView);
            g.EnterLock("RecordPlayerLock Button0");
            g.SetEach("RecordPlayerLock", "Button", Clues.LifebuoyArrows);
            g.GoTo(S.SleeveView);
        },
        // 21 The mixing console: the record's sleeve.
        () =>
        {
            g.GoTo(S.DeskView);
            g.EnterLock("ConsoleLock Fader0");
            g.SetEach("ConsoleLock", "Fader", Clues.SleeveFaders);
            g.Press("ConsoleLock Try");
        },
        // 22 The piano: the sheet of music.
        () =>
        {
            g.GoTo(S.PianoView);
            g.EnterLock("RhodesLock KeyC");
            g.PressInTurn("RhodesLock", Clues.Melody.Select(n => "Key" + PianoLetters[n]));
            g.Take(Item.Type.Binoculars);
        },
        // 23 The cooler box: the birds through the binoculars, sent off once and found back at rest.
        () =>
        {
            g.GoTo(E.View);
            g.Select(Item.Type.Binoculars);
            g.Tap(g.TapBox(E.BirdsView));
            Assert.True(g.CameraOf(E.BirdsView) == g.Current);
            g.Tap(g.Collider(E.BirdPerch.Name));
            g.Host.Advance(8);
            g.Back();
            g.Tap(g.TapBox(E.BirdsView));
            for (var i = 0; i < Clues.Birds.Length; i++)
            {
                var rest = Clues.Birds[i] == 1 ? SharkPanel.PositionA : SharkPanel.PositionB;
                Assert.Equal(rest, g.Find(ResortParts.Bird(i)).Transform.LocalPosition);
            }
            g.GoTo(E.CoolerBoxView);
            g.EnterLock("CoolerBoxLock Button0");
            g.PressInTurn("CoolerBoxLock", Clues.Birds.Select(b => "Button" + b));
            g.Take(Item.Type.GlueCorvane);
        },
        // 24 The sickle.
        () => g.Combine(Item.Type.SickleBrocken, Item.Type.GlueCorvane, Item.Type.Sickle),
        // 25 The dune grass.
        () =>
        {
            g.GoTo(E.GrassView);
            g.UseOn("Grass use", Item.Type.Sickle);
        },
        // 26 The desk: the starfish under the grass.
        () =>
        {
            g.GoTo(S.DeskView);
            g.EnterLock("DeskLock Button0");
            g.SetEach("DeskLock", "Button", Clues.Starfish);
            g.Take(Item.Type.Baal);
        },
        // 27 The boarded door, and the bottle in the back room.
        () =>
        {
            g.GoTo(C.CottageDoorView);
            g.UseOn("Boards use", Item.Type.Baal);
            g.GoTo(ResortLayout.BackRoom.View);
            g.Take(Item.Type.Bottle);
        },
        // 28 The rack case: the jars.
        () =>
        {
            g.GoTo(S.RackCaseView);
            g.EnterLock("RackCaseLock Button0");
            g.SetEach("RackCaseLock", "Button", Clues.Jars);
            g.Press("RackCaseLock Try");
        },
        // 29 The jetty gate: the LED meter.
        () =>
        {
            g.GoTo(E.OceanGateView);
            g.EnterLock("DoorOceanLock Wheel0");
            g.SetEach("DoorOceanLock", "Wheel", Clues.LedColumns);
            g.Press("DoorOceanLock Try");
            g.GoTo(J.View);
        },
        // 30 The cupboard's left door: the buoys' flags.
        () =>
        {
            g.GoTo(C.CupboardView);
            g.EnterLock("CupBoardLock Button0");
            g.SetEach("CupBoardLock", "Button", Clues.BuoyFlags);
            g.Take(Item.Type.Hammer);
        },
        // 31 The key out of the bottle.
        () => g.Combine(Item.Type.Bottle, Item.Type.Hammer, Item.Type.KeyCorvane),
        // 32 The TV board: the fish.
        () =>
        {
            g.GoTo(C.TVBoardView);
            g.EnterLock("TVBoardLock Button0");
            g.SetEach("TVBoardLock", "Button", Clues.Fish);
            g.Take(Item.Type.Spana);
        },
        // 33 The jetty bolt.
        () =>
        {
            g.GoTo(J.BoltView);
            g.UseOn("Bolt use", Item.Type.Spana);
            g.GoTo(J.SeaPlaneView);
        },
        // 34 The sea-plane's cockpit: the end.
        () => g.UseOn("Cockpit use", Item.Type.KeyCorvane),
    };
}
