namespace Lagoon.Content;

/// <summary>
/// What each clue of the resort shows, left to right, written in the values of the lock it solves (its
/// <c>Mark</c> values, button numbers, digits or letters). The pictures and models draw these, and the hint
/// screen shows them, so a clue and its hint can never disagree.
/// </summary>
public static class Clues
{
    /// <summary>The painting by the back-room door, for the small box: Top, Right, Left, Left, Bottom (Top 0, Right 1, Bottom 2, Left 3).</summary>
    public static readonly int[] PaintingArrows = { 0, 1, 3, 3, 2 };

    /// <summary>The book stacks on the bookshelf, for the side table's wheels.</summary>
    public static readonly int[] BookStacks = { 4, 7, 3, 8 };

    /// <summary>The combo on the TV, for the game pad: B, Y, X, A, B, A (A 0, B 1, X 2, Y 3).</summary>
    public static readonly int[] TvCombo = { 1, 3, 2, 0, 1, 0 };

    /// <summary>The name on the game's winning screen, for the balcony door's letter dials.</summary>
    public const string HighScoreName = "GLORY";

    /// <summary>The rails of the garden fence's sections, for the chest (FenceOne 1 to FenceThree 3).</summary>
    public static readonly int[] FenceRails = { 3, 2, 1, 2, 3 };

    /// <summary>The storeys of the toy towers on the balcony table, for the closet (TowerOne 1 to Tower3 3).</summary>
    public static readonly int[] ToyTowers = { 3, 2, 3, 1, 2 };

    /// <summary>The hooks on the laundry line, for the tool box (HangerLeft 1, HangerRight 2).</summary>
    public static readonly int[] HangerHooks = { 2, 1, 1, 2, 1, 2 };

    /// <summary>The rolled pool towels in the cupboard, for the pool door's buttons (Orange 0, Blue 1, Black 2).</summary>
    public static readonly int[] PoolTowels = { 2, 1, 0, 2, 0, 1 };

    /// <summary>The towels on the sun loungers, for the suitcase (Line 1, Line2 2, Stripe 3, Cross 4).</summary>
    public static readonly int[] LoungerTowels = { 1, 4, 2, 3, 4, 2 };

    /// <summary>The parasols on the bar's poster, for the duralumin case (ParasolFour 1 to ParasolSix 3: panels minus three).</summary>
    public static readonly int[] PosterParasols = { 2, 3, 3, 1, 2 };

    /// <summary>The pearls in the clam, for the guitar case (White 0, Green 1, Purple 2, Pink 3, Yellow 4).</summary>
    public static readonly int[] Pearls = { 3, 1, 4, 2 };

    /// <summary>The stickers on the guitar, for the studio door (White 0, Yellow 1, Blue 2, Green 3, Black 4).</summary>
    public static readonly int[] GuitarStickers = { 4, 2, 1, 2 };

    /// <summary>The takes on the studio's whiteboard, for the commode's wheels.</summary>
    public static readonly int[] Takes = { 8, 2, 6, 5, 0 };

    /// <summary>The surfboards on the studio wall, for the beach gate (Short 1, Middle 2, Long 3).</summary>
    public static readonly int[] Surfboards = { 1, 3, 2, 1, 2, 3 };

    /// <summary>The arrows on the lifebuoys, for the record player (Left 1, Top 2, Right 3, Under 4).</summary>
    public static readonly int[] LifebuoyArrows = { 4, 1, 2, 3, 4, 1 };

    /// <summary>The faders on the record's sleeve, for the mixing console (0 top, 1 middle, 2 bottom).</summary>
    public static readonly int[] SleeveFaders = { 2, 1, 0, 0, 2, 1 };

    /// <summary>The notes on the sheet of music, for the piano's keys (C 0 to B 6): E, G, D, A, B, G.</summary>
    public static readonly int[] Melody = { 2, 4, 1, 5, 6, 4 };

    /// <summary>The birds on the perch, for the cooler box: a bird on the upper bar is Right (1), on the lower bar Left (0).</summary>
    public static readonly int[] Birds = { 1, 1, 0, 1, 0, 0, 0 };

    /// <summary>The arms of the starfish under the grass, for the desk (Four 1, FIve 2, Six 3: arms minus three).</summary>
    public static readonly int[] Starfish = { 3, 1, 2, 3, 2 };

    /// <summary>The jars on the back-room shelf, for the rack case (Nothing 0, Little 1, Middle 2, Full 3).</summary>
    public static readonly int[] Jars = { 2, 1, 3, 3 };

    /// <summary>The lit lamps of the LED meter in the rack case, for the jetty gate's wheels.</summary>
    public static readonly int[] LedColumns = { 3, 6, 4, 8, 7 };

    /// <summary>The flags on the buoys, for the cupboard's left door (White 0, Green 1, Red 2, Yellow 3, Brown 4).</summary>
    public static readonly int[] BuoyFlags = { 2, 1, 3, 4, 3, 2, 4, 1 };

    /// <summary>The fish in the shallows, for the TV board (Left 1, Right 2).</summary>
    public static readonly int[] Fish = { 2, 1, 2, 1, 2, 2 };
}
