/*
 * Holds the final help for each checkpoint in parallel tables that share one index: the text, the
 * items needed and, for symbol locks, the answer as pictures. HintBoard walks the checkpoints from
 * 0 and reads the text and items at each. It asks AnswerMarks for pictures only when a step has no
 * items, so a step with both would show its items alone. ClueNotes calls AnswerMarks too, which
 * keeps the notebook's marks and the hint's marks the same. The answers themselves come from Clues
 * and are not copied here.
 */
using Lagoon.Content;
using Lagoon.Content.Pictures;
using Lagoon.Engine;
using Lagoon.Items;

namespace Lagoon.Scenes.Main.Resort;

/// <summary>
/// What the hint screen says at each checkpoint: how to get past that step, where its clue is and how to
/// read it. Indexed by <c>Hint.HintFlag</c>. Beside the text the hint shows the items a step needs or, for a
/// symbol lock, its answer in the lock's own marks.
/// </summary>
public static class HintTexts
{
    /// <summary>
    /// The position in the array is the checkpoint number, 0 to 34, and HintBoard reads one entry
    /// for each flag below HintFlag.Max, so a missing entry would throw. A step added in the middle
    /// shifts everything after it: Items, the keys of Answers and the numbers passed to Marks in
    /// ClueNotes have to move as well. The answers are spelled out by hand, so a changed array in
    /// Clues needs its sentence changed too. Keep the lines short: of the 300 units of height, a
    /// row of marks takes 76 and a row of items 96, leaving 224 or 204.
    /// </summary>
    public static readonly string[] Texts =
    {
        "The red box on the side table: the painting by the back-room door shows its five arrows. Up, right, left, left, down.",
        "The side table's four wheels: count the books in the four stacks on the bookshelf, left to right. 4, 7, 3, 8.",
        "Tap the left half of the scissors twice to look at it, select the right half, then click the scissors in the close-up to join them.",
        "Select the scissors and click the tied basket beside the TV board to cut its rope. The TV remote lies inside.",
        "Select the TV remote and click the TV to switch it on.",
        "The TV shows a combo for the game pad in front of it: press B, Y, X, A, B, A.",
        "Your high score on the TV spells the balcony door's word. Turn its five letter dials to G, L, O, R, Y and try the door.",
        "Look over the balcony railing at the garden fence: its sections have 3, 2, 1, 2 and 3 rails. Set the sea chest's fences the same.",
        "The toy towers on the balcony table have 3, 2, 3, 1 and 2 storeys. Set the closet's towers to match them.",
        "The hangers on the balcony's laundry line hook right, left, left, right, left, right. Set the tool box in the closet that way.",
        "Look at the screwdriver in the item box, select the bit, then click the screwdriver in the close-up to fit them together.",
        "Select the screwdriver with its bit and click the screws on the cupboard's right door.",
        "The pool towels behind the cupboard's right door are black, blue, orange, black, orange, blue. Press the pool door's buttons in that order.",
        "Each sun lounger by the pool has a towel with a mark: a line, a cross, two lines, stripes, a cross, two lines. Set the suitcase to them.",
        "The poster at the pool bar shows parasols of 5, 6, 6, 4 and 5 panels. Set the duralumin case inside the suitcase the same way.",
        "Select the oyster knife and click the giant clam on the rock by the pool.",
        "The pearls in the clam, left to right: pink, green, yellow, purple. Set the guitar case's colours to them.",
        "The stickers on the guitar are black, blue, yellow, blue. Set the studio door's four buttons to them and try the door.",
        "The whiteboard in the studio counts takes: 8, 2, 6, 5 and none. Turn the commode's five wheels to 8, 2, 6, 5, 0.",
        "The surfboards on the studio wall are short, long, middle, short, middle, long. Set the beach gate's boards to them.",
        "The six lifebuoys on the lifeguard tower point down, left, up, right, down, left. Set the record player's arrows to them.",
        "The record's sleeve shows six faders at the bottom, middle, top, top, bottom, middle. Set the mixing console's faders so and press its button.",
        "The mixing console has put a sheet of music on the piano: E, G, D, A, B, G. Play it on the piano's keys.",
        "Select the binoculars and click the rock out at sea. A bird sitting high means Right, low means Left: Right, Right, Left, Right, Left, Left, Left on the cooler box.",
        "Look at the broken sickle in the item box, select the glue, then click the sickle in the close-up to mend it.",
        "Select the sickle and click the dune grass on the beach to cut it.",
        "Under the cut grass lie starfish with 6, 4, 5, 6 and 5 arms. Set the marks on the studio desk to them.",
        "Select the crowbar and click the boards across the back-room door in the cottage. The bottle waits on the crate inside.",
        "The jars on the back-room shelf are filled to the middle, a little, to the top and to the top. Set the rack case's buttons so and press to open it.",
        "The LED meter in the rack case lights 3, 6, 4, 8 and 7 lamps. Turn the jetty gate's wheels to 3, 6, 4, 8, 7 and try the gate.",
        "The buoys beside the jetty fly flags of red, green, yellow, brown, yellow, red, brown, green. Set the cupboard's left door to them.",
        "Look at the bottle in the item box, select the hammer, then click the bottle in the close-up: it breaks and frees the key.",
        "In the shallows beside the jetty six fish swim right, left, right, left, right, right. Set the TV board's arrows the same way.",
        "Select the spanner and click the bolt on the barrier at the end of the jetty.",
        "Select the key and click the sea-plane's cockpit door to fly home.",
    };

    /// <summary>
    /// One shared empty array that holds the place of a step without items, so that later entries
    /// keep their index. Its zero length is also what makes HintBoard turn to the answer marks. It
    /// must stay above Items, because static fields are initialised in the order they are written;
    /// below it, Items would be filled with nulls and HintBoard would throw on them.
    /// </summary>
    private static readonly Item.Type[] None = Array.Empty<Item.Type>();

    /// <summary>The items each step needs, shown as their item-box pictures beside the text.</summary>
    public static readonly Item.Type[][] Items =
    {
        None, None,
        new[] { Item.Type.ScissorsLeft, Item.Type.ScissorsRight },
        new[] { Item.Type.Scissors },
        new[] { Item.Type.TVRemoteCorvane },
        None, None, None, None, None,
        new[] { Item.Type.DriverCorvane, Item.Type.BitCorvane },
        new[] { Item.Type.DriverBitCorvane },
        None, None, None,
        new[] { Item.Type.OysterKnife },
        None, None, None, None, None, None, None,
        new[] { Item.Type.Binoculars },
        new[] { Item.Type.SickleBrocken, Item.Type.GlueCorvane },
        new[] { Item.Type.Sickle },
        None,
        new[] { Item.Type.Baal },
        None, None, None,
        new[] { Item.Type.Bottle, Item.Type.Hammer },
        None,
        new[] { Item.Type.Spana },
        new[] { Item.Type.KeyCorvane },
    };

    /// <summary>The answer of each symbol lock in its marks, by checkpoint; the other steps have none.</summary>
    private static readonly Dictionary<int, (Picture[] Marks, int[] Answer)> Answers = new()
    {
        [0] = (ClueArtMarks.SmallBox, Clues.PaintingArrows),
        [7] = (ClueArtMarks.Chest, Clues.FenceRails),
        [8] = (ClueArtMarks.Closet, Clues.ToyTowers),
        [9] = (ClueArtMarks.ToolBox, Clues.HangerHooks),
        [12] = (ClueArtMarks.PoolDoor, Clues.PoolTowels),
        [13] = (ClueArtMarks.Suitcase, Clues.LoungerTowels),
        [14] = (ClueArtMarks.Duralumin, Clues.PosterParasols),
        [16] = (ClueArtMarks.GuitarCase, Clues.Pearls),
        [17] = (ClueArtMarks.StudioDoor, Clues.GuitarStickers),
        [19] = (ClueArtMarks.BeachGate, Clues.Surfboards),
        [20] = (ClueArtMarks.RecordPlayer, Clues.LifebuoyArrows),
        [21] = (ClueArtMarks.Fader, Clues.SleeveFaders),
        [26] = (ClueArtMarks.Desk, Clues.Starfish),
        [28] = (ClueArtMarks.RackCase, Clues.Jars),
        [30] = (ClueArtMarks.Cupboard, Clues.BuoyFlags),
        [32] = (ClueArtMarks.TVBoard, Clues.Fish),
    };

    /// <summary>The answer's marks, left to right, for a symbol lock's checkpoint; empty for the other steps.</summary>
    public static Picture[] AnswerMarks(int checkpoint)
    {
        // Steps without an entry give an empty array, never null, so callers can test the length
        // alone. That covers steps solved with an item, such as 3, and also locks whose answer is
        // not kept as marks, such as the four wheels of 1.
        if (!Answers.TryGetValue(checkpoint, out var answer)) return Array.Empty<Picture>();
        // The length comes from the answer and not from the set of marks, since an answer may use
        // a mark more than once: the pool door has six places but only three colours.
        var marks = new Picture[answer.Answer.Length];
        // Each answer value picks a picture by its index, so an answer of 0, 2, 1 gives the first,
        // third and second mark, in the order the lock is read. The values must lie within the
        // lock's set of marks, or the lookup throws; a new symbol in Clues therefore needs its
        // picture in ClueArtMarks at the same index.
        for (var i = 0; i < marks.Length; i++) marks[i] = answer.Marks[answer.Answer[i]];
        return marks;
    }
}
