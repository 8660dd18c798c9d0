using Lagoon.Engine;
using static Lagoon.Content.Pictures.ClueArtGlyphs;

namespace Lagoon.Content.Pictures;

/// <summary>
/// One square picture per mark value of each lock, in the lock's value order, drawn with the same glyphs as
/// the clues: fit for a lock's symbol buttons, and shown by the hint screen to spell an answer.
/// </summary>
public static class ClueArtMarks
{
    private static readonly Rgba Button = Rgba.Hex(0xf4ede0);
    private static readonly RectF Face = new(0.12f, 0.12f, 0.76f, 0.76f);

    /// <summary>The colour of each value of the cupboard's left door.</summary>
    public static readonly ColourMark[] CupboardColours = { ColourMark.White, ColourMark.Green, ColourMark.Red, ColourMark.Yellow, ColourMark.Brown };

    /// <summary>The colour of each value of the guitar case.</summary>
    public static readonly ColourMark[] GuitarColours = { ColourMark.White, ColourMark.Green, ColourMark.Purple, ColourMark.Pink, ColourMark.Yellow };

    /// <summary>The colour of each value of the studio door's buttons.</summary>
    public static readonly ColourMark[] StudioColours = { ColourMark.White, ColourMark.Yellow, ColourMark.Blue, ColourMark.Green, ColourMark.Black };

    /// <summary>The colour of each of the pool door's three buttons.</summary>
    public static readonly ColourMark[] PoolColours = { ColourMark.Orange, ColourMark.Blue, ColourMark.Black };

    /// <summary>The small box: Top, Right, Bottom, Left.</summary>
    public static readonly Picture[] SmallBox = Make("Small box", 4, (p, v) => Arrow(p, Face, (Heading)v, Rgba.Hex(0xb3262d)));

    /// <summary>The chest: nothing, then fences of one to three rails.</summary>
    public static readonly Picture[] Chest = Make("Chest", 4, (p, v) => { if (v > 0) Fence(p, Face, v, Rgba.Hex(0x3f8f83)); });

    /// <summary>The closet: nothing, then towers of one to three storeys.</summary>
    public static readonly Picture[] Closet = Make("Closet", 4, (p, v) => { if (v > 0) Tower(p, Face, v, Rgba.Hex(0x6e4a2e)); });

    /// <summary>The tool box: nothing, a hanger hooked left, a hanger hooked right.</summary>
    public static readonly Picture[] ToolBox = Make("Tool box", 3, (p, v) => { if (v > 0) Hanger(p, Face, v == 1, Ink); });

    /// <summary>The cupboard's left door: white, green, red, yellow, brown.</summary>
    public static readonly Picture[] Cupboard = Make("Cupboard", 5, (p, v) => Colour(p, Face, CupboardColours[v]));

    /// <summary>The suitcase: nothing, a line, two lines, stripes, a cross.</summary>
    public static readonly Picture[] Suitcase = Make("Suitcase", 5, (p, v) => { if (v > 0) Strokes(p, Face, (StrokeMark)(v - 1), Ink); });

    /// <summary>The duralumin case: nothing, parasols of four to six panels.</summary>
    public static readonly Picture[] Duralumin = Make("Duralumin", 4, (p, v) => { if (v > 0) Parasol(p, Face, v + 3, Rgba.Hex(0xf28a24), Rgba.White); });

    /// <summary>The guitar case: white, green, purple, pink, yellow.</summary>
    public static readonly Picture[] GuitarCase = Make("Guitar case", 5, (p, v) => Colour(p, Face, GuitarColours[v]));

    /// <summary>The studio door's buttons: white, yellow, blue, green, black.</summary>
    public static readonly Picture[] StudioDoor = Make("Studio door", 5, (p, v) => Colour(p, Face, StudioColours[v]));

    /// <summary>The pool door's buttons: orange, blue, black.</summary>
    public static readonly Picture[] PoolDoor = Make("Pool door", 3, (p, v) => Colour(p, Face, PoolColours[v]));

    /// <summary>The beach gate: nothing, a short, a middle and a long board.</summary>
    public static readonly Picture[] BeachGate = Make("Beach gate", 4, (p, v) => { if (v > 0) Board(p, Face, v, Rgba.Hex(0x2aa6b5)); });

    /// <summary>The record player: nothing, then a ring with an arrow left, up, right, down.</summary>
    public static readonly Picture[] RecordPlayer = Make("Record player", 5, (p, v) =>
    {
        if (v > 0) RingArrow(p, Face, v switch { 1 => Heading.Left, 2 => Heading.Up, 3 => Heading.Right, _ => Heading.Down }, Rgba.Hex(0xe0412f), Ink);
    });

    /// <summary>The desk: nothing, starfish of four to six arms.</summary>
    public static readonly Picture[] Desk = Make("Desk", 4, (p, v) => { if (v > 0) Starfish(p, Face, v + 3, Rgba.Hex(0xf07a62)); });

    /// <summary>The rack case: jars filled to nothing, a little, the middle, the top.</summary>
    public static readonly Picture[] RackCase = Make("Rack case", 4, (p, v) => Level(p, Face, v, Rgba.Hex(0xe08a2a)));

    /// <summary>The TV board: nothing, a fish swimming left, a fish swimming right.</summary>
    public static readonly Picture[] TVBoard = Make("TV board", 3, (p, v) => { if (v > 0) Fish(p, Face, v == 2, Rgba.Hex(0xf28a24)); });

    /// <summary>A fader at the top, the middle or the bottom.</summary>
    public static readonly Picture[] Fader = Make("Fader", 3, (p, v) => ClueArtGlyphs.Fader(p, Face, v, Rgba.Hex(0xf28a24)));

    private static Picture[] Make(string name, int count, Action<Picture, int> draw)
    {
        var pictures = new Picture[count];
        for (var v = 0; v < count; v++)
        {
            var p = new Picture($"{name} mark {v}").RoundedRect(0.02f, 0.02f, 0.96f, 0.96f, 0.25f, Button);
            draw(p, v);
            pictures[v] = p;
        }
        return pictures;
    }
}
