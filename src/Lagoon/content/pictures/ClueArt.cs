using System.Collections.Concurrent;
using System.Numerics;
using Lagoon.Engine;
using static Lagoon.Content.Pictures.ClueArtGlyphs;

namespace Lagoon.Content.Pictures;

/// <summary>
/// The clue pictures of the resort: paintings, signs, screens and stickers that show a lock's answer
/// (<see cref="Clues"/>) in the lock's own marks, left to right the way the lock's positions run.
/// </summary>
public static class ClueArt
{
    // Static fields are set in the order they are written, so what the pictures are drawn from comes first.
    // The caches are filled as scenes are built, and worlds may be built on several threads at once (the
    // tests run side by side), so each is a concurrent map: every caller gets the one picture that was kept.
    private static readonly ConcurrentDictionary<StrokeMark, Picture> Towels = new();
    private static readonly ConcurrentDictionary<ColourMark, Picture> Colours = new();
    private static readonly ConcurrentDictionary<Heading, Picture> Lifebuoys = new();

    private static readonly Rgba Paper = Rgba.Hex(0xfbf6e9);
    private static readonly Rgba Gold = Rgba.Hex(0xe0b43c);
    private static readonly Rgba Lacquer = Rgba.Hex(0xb3262d);

    /// <summary>The four buttons of a pad by number (A, B, X, Y), laid out as on every pad: Y on top, X left, B right, A below.</summary>
    private static readonly (string Letter, Vector2 At, Rgba Colour)[] PadButtons =
    {
        ("A", new Vector2(0, 1), Rgba.Hex(0x3fae49)),
        ("B", new Vector2(1, 0), Rgba.Hex(0xd8413a)),
        ("X", new Vector2(-1, 0), Rgba.Hex(0x2f6fd6)),
        ("Y", new Vector2(0, -1), Rgba.Hex(0xf0c02c)),
    };

    /// <summary>The piano's keys by number.</summary>
    private const string Keys = "CDEFGAB";

    private static readonly Picture FishRight = MakeFish(true);
    private static readonly Picture FishLeft = MakeFish(false);

    /// <summary>A framed painting of five arrows, in the small box's red lacquer with its gold star.</summary>
    public static readonly Picture ArrowPainting = MakeArrowPainting();

    /// <summary>The game console's combo, as the TV shows it once it is switched on.</summary>
    public static readonly Picture TvComboScreen = MakeComboScreen();

    /// <summary>The game's winning screen, which spells the balcony door's word in five dial-like tiles.</summary>
    public static readonly Picture TvWinScreen = MakeWinScreen();

    /// <summary>The parasol-hire poster at the pool bar.</summary>
    public static readonly Picture ParasolPoster = MakeParasolPoster();

    /// <summary>The four pearls inside the giant clam.</summary>
    public static readonly Picture ShellPearls = MakePearls();

    /// <summary>The studio's whiteboard of takes per song.</summary>
    public static readonly Picture TakesWhiteboard = MakeWhiteboard();

    /// <summary>The record's sleeve with its six faders.</summary>
    public static readonly Picture RecordSleeve = MakeSleeve();

    /// <summary>The sheet of music the mixing console reveals on the piano.</summary>
    public static readonly Picture MusicSheet = MakeMusicSheet();

    /// <summary>The sticker on the cooler box's lid that says which button a high and a low bird stand for.</summary>
    public static readonly Picture CoolerLegend = MakeCoolerLegend();

    /// <summary>The LED meter inside the rack case, under a wave like the ocean door's.</summary>
    public static readonly Picture LedMeter = MakeLedMeter();

    /// <summary>The light water of the shallows, with a few ripples.</summary>
    public static readonly Picture Shallows = new Picture("Shallows").Rect(0, 0, 1, 1, Rgba.Hex(0x7fd3dc))
        .Circle(0.1f, 0.8f, 0.12f, Rgba.Hex(0x9fe0e6)).Circle(0.85f, 0.25f, 0.1f, Rgba.Hex(0x9fe0e6));

    /// <summary>One fish seen from above, swimming right or left.</summary>
    public static Picture Fish(bool right) => right ? FishRight : FishLeft;

    /// <summary>A beach towel printed with one stroke mark.</summary>
    public static Picture Towel(StrokeMark mark) => Towels.GetOrAdd(mark, m =>
    {
        var p = new Picture("Towel " + m).Rect(0, 0, 1, 1, Rgba.Hex(0xfdf1d8)).Rect(0, 0, 1, 0.08f, Rgba.Hex(0x2aa6b5)).Rect(0, 0.92f, 1, 0.08f, Rgba.Hex(0x2aa6b5));
        Strokes(p, new RectF(0.12f, 0.14f, 0.76f, 0.72f), m, Ink);
        return p;
    });

    /// <summary>A round colour mark on its own: a sticker, a buoy's flag, the end of a rolled towel.</summary>
    public static Picture ColourSticker(ColourMark mark) => Colours.GetOrAdd(mark, m =>
    {
        var p = new Picture("Mark " + m);
        Colour(p, new RectF(0.02f, 0.02f, 0.96f, 0.96f), m);
        return p;
    });

    /// <summary>A red-and-white lifebuoy with an arrow painted on it.</summary>
    public static Picture Lifebuoy(Heading heading) => Lifebuoys.GetOrAdd(heading, h =>
    {
        var p = new Picture("Lifebuoy " + h);
        RingArrow(p, new RectF(0.02f, 0.02f, 0.96f, 0.96f), h, Rgba.Hex(0xe0412f), Ink);
        foreach (var a in new[] { 0.25f, 0.75f, 1.25f, 1.75f })
        {
            var d = new Vector2(MathF.Cos(a * MathF.PI), MathF.Sin(a * MathF.PI));
            p.Line(new Vector2(0.5f, 0.5f) + d * 0.3f, new Vector2(0.5f, 0.5f) + d * 0.44f, 0.09f, Rgba.White);
        }
        return p;
    });

    private static Picture MakeArrowPainting()
    {
        var p = new Picture("Arrow painting").Rect(0, 0, 1, 1, Lacquer).Rect(0.05f, 0.07f, 0.9f, 0.86f, Paper);
        p.Circle(0.5f, 0.035f, 0.03f, Gold);
        var row = new RectF(0.08f, 0.3f, 0.84f, 0.45f);
        var arrows = Clues.PaintingArrows;
        for (var i = 0; i < arrows.Length; i++) Arrow(p, Cell(row, i, arrows.Length), (Heading)arrows[i], Lacquer);
        for (var i = 0; i < arrows.Length; i++)
        {
            var c = Cell(row, i, arrows.Length).Center;
            p.Circle(c.X, 0.2f, 0.022f, Gold);
        }
        p.Rect(0.08f, 0.82f, 0.84f, 0.02f, Gold);
        return p;
    }

    private static Picture MakeComboScreen()
    {
        var p = new Picture("TV combo screen").Rect(0, 0, 1, 1, Rgba.Hex(0x101a3a));
        p.Label("COMBO", 0.5f, 0.15f, 0.12f, Rgba.Hex(0xffe46b));
        var combo = Clues.TvCombo;
        for (var i = 0; i < combo.Length; i++)
        {
            var cx = 0.1f + i * 0.16f;
            const float cy = 0.55f;
            const float step = 0.045f;
            foreach (var (letter, at, colour) in PadButtons)
            {
                var lit = PadButtons[combo[i]].Letter == letter;
                var x = cx + at.X * step;
                var y = cy + at.Y * step * 1.7f;
                p.Circle(x, y, 0.028f, lit ? colour : Rgba.Hex(0x3a4466));
                if (lit) p.Label(letter, x, y, 0.05f, Rgba.White);
            }
            p.Label(PadButtons[combo[i]].Letter, cx, 0.85f, 0.1f, Rgba.White);
            if (i < combo.Length - 1) Arrow(p, new RectF(cx + 0.06f, 0.51f, 0.04f, 0.08f), Heading.Right, Rgba.Hex(0x8fa0d0));
        }
        return p;
    }

    private static Picture MakeWinScreen()
    {
        var p = new Picture("TV win screen").Rect(0, 0, 1, 1, Rgba.Hex(0x0d3b2a));
        p.Label("YOU WIN!", 0.5f, 0.16f, 0.11f, Rgba.Hex(0xffe46b));
        p.Label("HIGH SCORE", 0.5f, 0.36f, 0.08f, Rgba.White);
        const string word = Clues.HighScoreName;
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
        var parasols = Clues.PosterParasols;
        for (var i = 0; i < parasols.Length; i++) Parasol(p, Cell(row, i, parasols.Length, 0.06f), parasols[i] + 3, Rgba.Hex(0xf28a24), Rgba.White);
        p.Rect(0.06f, 0.8f, 0.88f, 0.05f, Rgba.Hex(0xebd9a7));
        return p;
    }

    private static Picture MakePearls()
    {
        var p = new Picture("Shell pearls").Circle(0.5f, 0.5f, 0.5f, Rgba.Hex(0xf3e2d9)).Circle(0.5f, 0.5f, 0.42f, Rgba.Hex(0xf9efe9));
        var row = new RectF(0.08f, 0.32f, 0.84f, 0.36f);
        var pearls = Clues.Pearls;
        for (var i = 0; i < pearls.Length; i++)
        {
            var cell = Cell(row, i, pearls.Length, 0.05f);
            Colour(p, cell, ClueArtMarks.GuitarColours[pearls[i]]);
            p.Circle(cell.Center.X - cell.Width * 0.2f, cell.Center.Y - cell.Height * 0.25f, cell.Width * 0.07f, Rgba.White.WithAlpha(200));
        }
        return p;
    }

    private static Picture MakeWhiteboard()
    {
        var p = new Picture("Takes whiteboard").Rect(0, 0, 1, 1, Rgba.Hex(0x9aa3ad)).Rect(0.03f, 0.04f, 0.94f, 0.92f, Rgba.White);
        p.Label("TAKES", 0.5f, 0.12f, 0.1f, Rgba.Hex(0x2f6fd6));
        var takes = Clues.Takes;
        for (var row = 0; row < takes.Length; row++)
        {
            var y = 0.27f + row * 0.15f;
            p.Label("SONG " + (row + 1), 0.2f, y, 0.07f, Ink);
            if (takes[row] == 0)
            {
                p.Line(new Vector2(0.42f, y), new Vector2(0.5f, y), 0.012f, Rgba.Hex(0xd83a34));
                continue;
            }
            for (var t = 0; t < takes[row]; t++)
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
        // The setting sun sits in the corner, clear of the title's last letter.
        var p = new Picture("Record sleeve").Rect(0, 0, 1, 1, Rgba.Hex(0x24204a)).Circle(0.92f, 0.07f, 0.055f, Rgba.Hex(0xf2c62f));
        p.Label("SUNSET MIX", 0.46f, 0.12f, 0.075f, Rgba.White);
        var row = new RectF(0.08f, 0.24f, 0.84f, 0.66f);
        p.RoundedRect(0.06f, 0.22f, 0.88f, 0.7f, 0.08f, Rgba.Hex(0xc9ccd4));
        var faders = Clues.SleeveFaders;
        for (var i = 0; i < faders.Length; i++) Fader(p, Cell(row, i, faders.Length, 0.15f), faders[i], Rgba.Hex(0xf28a24));
        return p;
    }

    private static Picture MakeMusicSheet()
    {
        // The notes fill the upper half and their letters stand large under them, above the part of the
        // sheet the piano's hood hides.
        var p = new Picture("Music sheet").Rect(0, 0, 1, 1, Paper);
        const float bottomLine = 0.42f;
        const float gap = 0.07f;
        for (var i = 0; i < 5; i++) p.Rect(0.05f, bottomLine - i * gap, 0.9f, 0.006f, Ink);
        p.Label("G", 0.1f, bottomLine - 2 * gap, 0.3f, Ink);
        var melody = Clues.Melody;
        for (var i = 0; i < melody.Length; i++)
        {
            var x = 0.25f + i * 0.125f;
            // C sits one step below the bottom line (on a ledger line), each step up is half a gap.
            var y = bottomLine + gap - melody[i] * gap / 2f;
            if (melody[i] == 0) p.Rect(x - 0.04f, y - 0.003f, 0.08f, 0.006f, Ink);
            p.Circle(x, y, 0.03f, Ink);
            p.Rect(x + 0.024f, y - 0.2f, 0.008f, 0.2f, Ink);
            p.Label(Keys[melody[i]].ToString(), x, 0.6f, 0.15f, Ink);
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
        var meter = Clues.LedColumns;
        for (var col = 0; col < meter.Length; col++)
        {
            var cell = Cell(area, col, meter.Length, 0.3f);
            for (var s = 0; s < segments; s++)
            {
                var h = cell.Height / segments;
                var y = cell.Bottom - (s + 1) * h;
                var lit = s < meter[col];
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
