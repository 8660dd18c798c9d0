using System.Numerics;
using Lagoon.Engine;
using static Lagoon.Scenes.Art.ClueArtGlyphs;

namespace Lagoon.Scenes.Art;

/// <summary>
/// The clue pictures of the resort: paintings, signs, screens and stickers that show a lock's answer in the
/// lock's own marks. Each sequence here is read left to right, the way the lock's positions run.
/// </summary>
public static class ClueArt
{
    // The data the pictures are drawn from comes first: static fields are set in the order they are written.
    private static readonly Dictionary<StrokeMark, Picture> Towels = new();
    private static readonly Dictionary<ColourMark, Picture> Colours = new();
    private static readonly Dictionary<Heading, Picture> Lifebuoys = new();

    private static readonly Rgba Paper = Rgba.Hex(0xfbf6e9);
    private static readonly Rgba Gold = Rgba.Hex(0xe0b43c);
    private static readonly Rgba Lacquer = Rgba.Hex(0xb3262d);

    /// <summary>The small box's answer as the painting in its red-and-gold frame shows it.</summary>
    private static readonly Heading[] SmallBoxArrows = { Heading.Up, Heading.Right, Heading.Left, Heading.Left, Heading.Down };

    /// <summary>The four buttons of a pad, laid out as a diamond: Y on top, X left, B right, A below.</summary>
    private static readonly (string Letter, Vector2 At, Rgba Colour)[] PadButtons =
    {
        ("A", new Vector2(0, 1), Rgba.Hex(0x3fae49)),
        ("B", new Vector2(1, 0), Rgba.Hex(0xd8413a)),
        ("X", new Vector2(-1, 0), Rgba.Hex(0x2f6fd6)),
        ("Y", new Vector2(0, -1), Rgba.Hex(0xf0c02c)),
    };

    private static readonly int[] Combo = { 1, 3, 2, 0, 1, 0 };

    private static readonly int[] PosterParasols = { 5, 6, 6, 4, 5 };

    private static readonly ColourMark[] Pearls = { ColourMark.Pink, ColourMark.Green, ColourMark.Yellow, ColourMark.Purple };

    private static readonly int[] Takes = { 8, 2, 6, 5, 0 };

    private static readonly int[] SleeveFaders = { 2, 1, 0, 0, 2, 1 };

    private static readonly (string Note, int Step)[] Melody = { ("E", 2), ("G", 4), ("D", 1), ("A", 5), ("B", 6), ("G", 4) };

    private static readonly int[] Meter = { 3, 6, 4, 8, 7 };

    /// <summary>A framed painting of five arrows, in the small box's red lacquer with its gold star.</summary>
    public static readonly Picture ArrowPainting = MakeArrowPainting();

    /// <summary>The game console's combo, B Y X A B A, as the TV shows it once it is switched on.</summary>
    public static readonly Picture TvComboScreen = MakeComboScreen();

    /// <summary>The game's winning screen, which spells the balcony door's word in five dial-like tiles.</summary>
    public static readonly Picture TvWinScreen = MakeWinScreen();

    /// <summary>The suitcase's answer, one towel per sun lounger.</summary>
    public static readonly StrokeMark[] LoungerTowels = { StrokeMark.Line, StrokeMark.Cross, StrokeMark.Line2, StrokeMark.Stripe, StrokeMark.Cross, StrokeMark.Line2 };

    /// <summary>The parasol-hire poster at the pool bar: parasols of 5, 6, 6, 4 and 5 panels.</summary>
    public static readonly Picture ParasolPoster = MakeParasolPoster();

    /// <summary>The four pearls inside the giant clam: pink, green, yellow, purple.</summary>
    public static readonly Picture ShellPearls = MakePearls();

    /// <summary>The stickers on the guitar's body, left to right: black, blue, yellow, blue.</summary>
    public static readonly ColourMark[] GuitarStickers = { ColourMark.Black, ColourMark.Blue, ColourMark.Yellow, ColourMark.Blue };

    /// <summary>The studio's whiteboard of takes per song: 8, 2, 6, 5 and none.</summary>
    public static readonly Picture TakesWhiteboard = MakeWhiteboard();

    /// <summary>The record player's answer, one arrow on each lifebuoy of the lifeguard tower.</summary>
    public static readonly Heading[] LifebuoyArrows = { Heading.Down, Heading.Left, Heading.Up, Heading.Right, Heading.Down, Heading.Left };

    /// <summary>The record's sleeve: six faders set bottom, middle, top, top, bottom, middle.</summary>
    public static readonly Picture RecordSleeve = MakeSleeve();

    /// <summary>The sheet of music the mixing console reveals on the piano: E G D A B G.</summary>
    public static readonly Picture MusicSheet = MakeMusicSheet();

    /// <summary>The sticker on the cooler box's lid that says which button a high and a low bird stand for.</summary>
    public static readonly Picture CoolerLegend = MakeCoolerLegend();

    /// <summary>The LED meter inside the rack case: five columns lit to 3, 6, 4, 8 and 7, under a wave like the ocean door's.</summary>
    public static readonly Picture LedMeter = MakeLedMeter();

    /// <summary>The cupboard's left-door answer, one flag on each buoy: red, green, yellow, brown, yellow, red, brown, green.</summary>
    public static readonly ColourMark[] BuoyFlags =
    {
        ColourMark.Red, ColourMark.Green, ColourMark.Yellow, ColourMark.Brown, ColourMark.Yellow, ColourMark.Red, ColourMark.Brown, ColourMark.Green,
    };

    /// <summary>The TV board's answer: the six fish in the shallows beside the jetty swim right, left, right, left, right, right.</summary>
    public static readonly bool[] FishHeadingRight = { true, false, true, false, true, true };

    /// <summary>The light water of the shallows, with a few ripples.</summary>
    public static readonly Picture Shallows = new Picture("Shallows").Rect(0, 0, 1, 1, Rgba.Hex(0x7fd3dc))
        .Circle(0.1f, 0.8f, 0.12f, Rgba.Hex(0x9fe0e6)).Circle(0.85f, 0.25f, 0.1f, Rgba.Hex(0x9fe0e6));

    /// <summary>One fish seen from above, swimming right or left.</summary>
    public static Picture Fish(bool right) => right ? FishRight : FishLeft;

    private static readonly Picture FishRight = MakeFish(true);
    private static readonly Picture FishLeft = MakeFish(false);

    /// <summary>The pool towels behind the cupboard's right door, left to right: black, blue, orange, black, orange, blue.</summary>
    public static readonly ColourMark[] PoolTowelRolls = { ColourMark.Black, ColourMark.Blue, ColourMark.Orange, ColourMark.Black, ColourMark.Orange, ColourMark.Blue };

    /// <summary>A beach towel printed with one stroke mark.</summary>
    public static Picture Towel(StrokeMark mark)
    {
        if (!Towels.TryGetValue(mark, out var p))
        {
            p = new Picture("Towel " + mark).Rect(0, 0, 1, 1, Rgba.Hex(0xfdf1d8)).Rect(0, 0, 1, 0.08f, Rgba.Hex(0x2aa6b5)).Rect(0, 0.92f, 1, 0.08f, Rgba.Hex(0x2aa6b5));
            Strokes(p, new RectF(0.12f, 0.14f, 0.76f, 0.72f), mark, Ink);
            Towels[mark] = p;
        }
        return p;
    }

    /// <summary>A round colour mark on its own: a sticker, a buoy's flag, the end of a rolled towel.</summary>
    public static Picture ColourSticker(ColourMark mark)
    {
        if (!Colours.TryGetValue(mark, out var p))
        {
            p = new Picture("Mark " + mark);
            Colour(p, new RectF(0.02f, 0.02f, 0.96f, 0.96f), mark);
            Colours[mark] = p;
        }
        return p;
    }

    /// <summary>A red-and-white lifebuoy with an arrow painted on it.</summary>
    public static Picture Lifebuoy(Heading heading)
    {
        if (!Lifebuoys.TryGetValue(heading, out var p))
        {
            p = new Picture("Lifebuoy " + heading);
            var r = new RectF(0.02f, 0.02f, 0.96f, 0.96f);
            RingArrow(p, r, heading, Rgba.Hex(0xe0412f), Ink);
            foreach (var a in new[] { 0.25f, 0.75f, 1.25f, 1.75f })
            {
                var d = new Vector2(MathF.Cos(a * MathF.PI), MathF.Sin(a * MathF.PI));
                p.Line(new Vector2(0.5f, 0.5f) + d * 0.3f, new Vector2(0.5f, 0.5f) + d * 0.44f, 0.09f, Rgba.White);
            }
            Lifebuoys[heading] = p;
        }
        return p;
    }

    private static Picture MakeArrowPainting()
    {
        var p = new Picture("Arrow painting").Rect(0, 0, 1, 1, Lacquer).Rect(0.05f, 0.07f, 0.9f, 0.86f, Paper);
        p.Circle(0.5f, 0.035f, 0.03f, Gold);
        var row = new RectF(0.08f, 0.3f, 0.84f, 0.45f);
        for (var i = 0; i < SmallBoxArrows.Length; i++) Arrow(p, Cell(row, i, SmallBoxArrows.Length), SmallBoxArrows[i], Lacquer);
        for (var i = 0; i < SmallBoxArrows.Length; i++)
        {
            var c = Cell(row, i, SmallBoxArrows.Length).Center;
            p.Circle(c.X, 0.2f, 0.022f, Gold);
        }
        p.Rect(0.08f, 0.82f, 0.84f, 0.02f, Gold);
        return p;
    }

    private static Picture MakeComboScreen()
    {
        var p = new Picture("TV combo screen").Rect(0, 0, 1, 1, Rgba.Hex(0x101a3a));
        p.Label("COMBO", 0.5f, 0.15f, 0.12f, Rgba.Hex(0xffe46b));
        for (var i = 0; i < Combo.Length; i++)
        {
            var cx = 0.1f + i * 0.16f;
            const float cy = 0.55f;
            const float step = 0.045f;
            foreach (var (letter, at, colour) in PadButtons)
            {
                var lit = PadButtons[Combo[i]].Letter == letter;
                var x = cx + at.X * step;
                var y = cy + at.Y * step * 1.7f;
                p.Circle(x, y, 0.028f, lit ? colour : Rgba.Hex(0x3a4466));
                if (lit) p.Label(letter, x, y, 0.05f, Rgba.White);
            }
            p.Label(PadButtons[Combo[i]].Letter, cx, 0.85f, 0.1f, Rgba.White);
            if (i < Combo.Length - 1) Arrow(p, new RectF(cx + 0.06f, 0.51f, 0.04f, 0.08f), Heading.Right, Rgba.Hex(0x8fa0d0));
        }
        return p;
    }

    private static Picture MakeWinScreen()
    {
        var p = new Picture("TV win screen").Rect(0, 0, 1, 1, Rgba.Hex(0x0d3b2a));
        p.Label("YOU WIN!", 0.5f, 0.16f, 0.11f, Rgba.Hex(0xffe46b));
        p.Label("HIGH SCORE", 0.5f, 0.36f, 0.08f, Rgba.White);
        const string word = "GLORY";
        for (var i = 0; i < word.Length; i++)
        {
            var cx = 0.22f + i * 0.14f;
            p.RoundedRect(cx - 0.06f, 0.5f, 0.12f, 0.3f, 0.3f, Rgba.Hex(0xf4ede0));
            p.Label(word[i].ToString(), cx, 0.65f, 0.12f, Ink);
        }
        return p;
    }

    private static Picture MakeParasolPoster()
    {
        var p = new Picture("Parasol poster").Rect(0, 0, 1, 1, Rgba.Hex(0x2aa6b5)).Rect(0.04f, 0.05f, 0.92f, 0.9f, Paper);
        p.Label("PARASOL HIRE", 0.5f, 0.17f, 0.075f, Ink);
        var row = new RectF(0.06f, 0.32f, 0.88f, 0.4f);
        for (var i = 0; i < PosterParasols.Length; i++)
        {
            Parasol(p, Cell(row, i, PosterParasols.Length, 0.06f), PosterParasols[i], Rgba.Hex(0xf28a24), Rgba.White);
        }
        p.Rect(0.06f, 0.8f, 0.88f, 0.05f, Rgba.Hex(0xebd9a7));
        return p;
    }

    private static Picture MakePearls()
    {
        var p = new Picture("Shell pearls").Circle(0.5f, 0.5f, 0.5f, Rgba.Hex(0xf3e2d9)).Circle(0.5f, 0.5f, 0.42f, Rgba.Hex(0xf9efe9));
        var row = new RectF(0.08f, 0.32f, 0.84f, 0.36f);
        for (var i = 0; i < Pearls.Length; i++)
        {
            var cell = Cell(row, i, Pearls.Length, 0.05f);
            Colour(p, cell, Pearls[i]);
            p.Circle(cell.Center.X - cell.Width * 0.2f, cell.Center.Y - cell.Height * 0.25f, cell.Width * 0.07f, Rgba.White.WithAlpha(200));
        }
        return p;
    }

    private static Picture MakeWhiteboard()
    {
        var p = new Picture("Takes whiteboard").Rect(0, 0, 1, 1, Rgba.Hex(0x9aa3ad)).Rect(0.03f, 0.04f, 0.94f, 0.92f, Rgba.White);
        p.Label("TAKES", 0.5f, 0.12f, 0.1f, Rgba.Hex(0x2f6fd6));
        for (var row = 0; row < Takes.Length; row++)
        {
            var y = 0.27f + row * 0.15f;
            p.Label("SONG " + (row + 1), 0.2f, y, 0.07f, Ink);
            if (Takes[row] == 0)
            {
                p.Line(new Vector2(0.42f, y), new Vector2(0.5f, y), 0.012f, Rgba.Hex(0xd83a34));
                continue;
            }
            for (var t = 0; t < Takes[row]; t++)
            {
                var group = t / 5;
                var inGroup = t % 5;
                var x0 = 0.42f + group * 0.22f;
                if (inGroup < 4)
                {
                    var x = x0 + inGroup * 0.04f;
                    p.Line(new Vector2(x, y - 0.05f), new Vector2(x, y + 0.05f), 0.012f, Ink);
                }
                else
                {
                    p.Line(new Vector2(x0 - 0.02f, y + 0.04f), new Vector2(x0 + 0.14f, y - 0.04f), 0.012f, Rgba.Hex(0xd83a34));
                }
            }
        }
        return p;
    }

    private static Picture MakeSleeve()
    {
        var p = new Picture("Record sleeve").Rect(0, 0, 1, 1, Rgba.Hex(0x24204a)).Circle(0.85f, 0.15f, 0.1f, Rgba.Hex(0xf2c62f));
        p.Label("SUNSET MIX", 0.5f, 0.12f, 0.08f, Rgba.White);
        var row = new RectF(0.08f, 0.24f, 0.84f, 0.66f);
        p.RoundedRect(0.06f, 0.22f, 0.88f, 0.7f, 0.08f, Rgba.Hex(0xc9ccd4));
        for (var i = 0; i < SleeveFaders.Length; i++) Fader(p, Cell(row, i, SleeveFaders.Length, 0.15f), SleeveFaders[i], Rgba.Hex(0xf28a24));
        return p;
    }

    private static Picture MakeMusicSheet()
    {
        var p = new Picture("Music sheet").Rect(0, 0, 1, 1, Paper);
        const float bottomLine = 0.62f;
        const float gap = 0.07f;
        for (var i = 0; i < 5; i++) p.Rect(0.05f, bottomLine - i * gap, 0.9f, 0.006f, Ink);
        p.Label("G", 0.1f, bottomLine - 2 * gap, 0.3f, Ink);
        for (var i = 0; i < Melody.Length; i++)
        {
            var x = 0.25f + i * 0.125f;
            // C sits one step below the bottom line (on a ledger line), each step up is half a gap.
            var y = bottomLine + gap - Melody[i].Step * gap / 2f;
            if (Melody[i].Step == 0) p.Rect(x - 0.04f, y - 0.003f, 0.08f, 0.006f, Ink);
            p.Circle(x, y, 0.03f, Ink);
            p.Rect(x + 0.024f, y - 0.2f, 0.008f, 0.2f, Ink);
            p.Label(Melody[i].Note, x, 0.86f, 0.1f, Rgba.Hex(0xb3262d));
        }
        return p;
    }

    private static Picture MakeCoolerLegend()
    {
        var p = new Picture("Cooler legend").RoundedRect(0, 0, 1, 1, 0.2f, Rgba.White);
        foreach (var (x, high, label) in new[] { (0.27f, false, "L"), (0.73f, true, "R") })
        {
            p.Rect(x - 0.18f, 0.3f, 0.36f, 0.03f, Rgba.Hex(0x7a4e2d));
            p.Rect(x - 0.18f, 0.62f, 0.36f, 0.03f, Rgba.Hex(0x7a4e2d));
            Bird(p, x, high ? 0.22f : 0.54f);
            p.RoundedRect(x - 0.1f, 0.72f, 0.2f, 0.22f, 0.5f, Rgba.Hex(0x2f6fd6));
            p.Label(label, x, 0.83f, 0.14f, Rgba.White);
        }
        p.Rect(0.495f, 0.08f, 0.01f, 0.84f, Rgba.Hex(0xc9ccd4));
        return p;
    }

    private static void Bird(Picture p, float x, float y)
    {
        p.Circle(x, y, 0.07f, Ink);
        p.Circle(x + 0.06f, y - 0.04f, 0.035f, Ink);
        p.Triangle(new Vector2(x + 0.09f, y - 0.05f), new Vector2(x + 0.13f, y - 0.035f), new Vector2(x + 0.09f, y - 0.02f), Rgba.Hex(0xf28a24));
    }

    private static Picture MakeLedMeter()
    {
        var p = new Picture("LED meter").Rect(0, 0, 1, 1, Rgba.Hex(0x1b1d24));
        for (var w = 0; w < 3; w++)
        {
            var x = 0.38f + w * 0.08f;
            p.Line(new Vector2(x, 0.1f), new Vector2(x + 0.04f, 0.06f), 0.015f, Rgba.Hex(0x49b8c8));
            p.Line(new Vector2(x + 0.04f, 0.06f), new Vector2(x + 0.08f, 0.1f), 0.015f, Rgba.Hex(0x49b8c8));
        }
        const int segments = 9;
        var area = new RectF(0.1f, 0.16f, 0.8f, 0.78f);
        for (var col = 0; col < Meter.Length; col++)
        {
            var cell = Cell(area, col, Meter.Length, 0.3f);
            for (var s = 0; s < segments; s++)
            {
                var h = cell.Height / segments;
                var y = cell.Bottom - (s + 1) * h;
                var lit = s < Meter[col];
                var colour = s < 5 ? Rgba.Hex(0x45d16a) : s < 7 ? Rgba.Hex(0xf2c62f) : Rgba.Hex(0xe0412f);
                p.Rect(cell.X, y + h * 0.15f, cell.Width, h * 0.7f, lit ? colour : Rgba.Hex(0x34373f));
            }
        }
        return p;
    }

    private static Picture MakeFish(bool right)
    {
        var p = new Picture(right ? "Fish right" : "Fish left");
        ClueArtGlyphs.Fish(p, new RectF(0.05f, 0.2f, 0.9f, 0.6f), right, Rgba.Hex(0xf28a24));
        return p;
    }
}
