using System.Numerics;
using Lagoon.Engine;

namespace Lagoon.Content.Pictures;

/// <summary>
/// The symbols of the twelve symbol locks, one picture per symbol value, drawn in code. Within a set every
/// symbol differs in shape or marking as well as in colour, so a player who cannot tell the colours apart
/// can still read the row.
/// </summary>
public static class SymbolArt
{
    private static readonly Rgba Ink = Rgba.Hex(0x2b2b33);
    private static readonly Rgba Paper = Rgba.Hex(0xf4efe2);

    /// <summary>Fences of one, two and three rails' height (chest).</summary>
    public static readonly Picture[] Fences =
    [
        Blank("fence none"),
        Fence("fence low", 0.28f, Rgba.Hex(0xc99a5b)),
        Fence("fence middle", 0.48f, Rgba.Hex(0x9c6b35)),
        Fence("fence high", 0.68f, Rgba.Hex(0x6b4420)),
    ];

    /// <summary>Towers of one, two and three storeys (closet).</summary>
    public static readonly Picture[] Towers =
    [
        Blank("tower none"),
        Tower("tower one", 1, Rgba.Hex(0x7fa7c9)),
        Tower("tower two", 2, Rgba.Hex(0x4f7fa8)),
        Tower("tower three", 3, Rgba.Hex(0x2d5478)),
    ];

    /// <summary>White, green, red, yellow and brown, each with its own marking (cupboard).</summary>
    public static readonly Picture[] CupboardColours =
    [
        Ring(Tile("cupboard white", Rgba.Hex(0x50545c)), Rgba.White),
        Triangle(Tile("cupboard green"), Rgba.Hex(0x2f9e44), up: true),
        Disc(Tile("cupboard red"), Rgba.Hex(0xd63a3a)),
        Diamond(Tile("cupboard yellow"), Rgba.Hex(0xf2c230)),
        Square(Tile("cupboard brown"), Rgba.Hex(0x8a5a2b)),
    ];

    /// <summary>Hands of four, five and six spread fingers' worth of dots (desk).</summary>
    public static readonly Picture[] Spans =
    [
        Blank("span none"),
        Dots("span four", 4, Rgba.Hex(0x3b6fd1)),
        Dots("span five", 5, Rgba.Hex(0x2f9e44)),
        Dots("span six", 6, Rgba.Hex(0xd9722b)),
    ];

    /// <summary>Short, middle and long bars (beach door).</summary>
    public static readonly Picture[] Bars =
    [
        Blank("bar none"),
        Bar("bar short", 0.24f, Rgba.Hex(0x3aa6b9)),
        Bar("bar middle", 0.5f, Rgba.Hex(0x2b7bb9)),
        Bar("bar long", 0.78f, Rgba.Hex(0x1d4e89)),
    ];

    /// <summary>Parasols seen from above with four, five and six ribs (duralumin case).</summary>
    public static readonly Picture[] Parasols =
    [
        Blank("parasol none"),
        Parasol("parasol four", 4, Rgba.Hex(0xe05a47)),
        Parasol("parasol five", 5, Rgba.Hex(0x3d9be9)),
        Parasol("parasol six", 6, Rgba.Hex(0xf0b429)),
    ];

    /// <summary>White, green, purple, pink and yellow, each with its own marking (guitar case).</summary>
    public static readonly Picture[] GuitarColours =
    [
        Ring(Tile("guitar white", Rgba.Hex(0x50545c)), Rgba.White),
        Triangle(Tile("guitar green"), Rgba.Hex(0x2f9e44), up: true),
        Diamond(Tile("guitar purple"), Rgba.Hex(0x7b3fb5)),
        Heart(Tile("guitar pink"), Rgba.Hex(0xf07aa8)),
        Star(Tile("guitar yellow"), Rgba.Hex(0xf2c230)),
    ];

    /// <summary>Arrows left, up, right and down (record player).</summary>
    public static readonly Picture[] Arrows =
    [
        Blank("arrow none"),
        Arrow("arrow left", new Vector2(-1, 0), Rgba.Hex(0xd63a3a)),
        Arrow("arrow up", new Vector2(0, -1), Rgba.Hex(0x2f9e44)),
        Arrow("arrow right", new Vector2(1, 0), Rgba.Hex(0x3b6fd1)),
        Arrow("arrow down", new Vector2(0, 1), Rgba.Hex(0xd9a21b)),
    ];

    /// <summary>Pointers up, right, down and left (small box); up comes first, so it shows before any tap.</summary>
    public static readonly Picture[] Pointers =
    [
        Pointer("pointer up", new Vector2(0, -1), Rgba.Hex(0x2f9e44)),
        Pointer("pointer right", new Vector2(1, 0), Rgba.Hex(0x3b6fd1)),
        Pointer("pointer down", new Vector2(0, 1), Rgba.Hex(0xd9a21b)),
        Pointer("pointer left", new Vector2(-1, 0), Rgba.Hex(0xd63a3a)),
    ];

    /// <summary>One line, two lines, stripes and a cross (suitcase).</summary>
    public static readonly Picture[] Lines =
    [
        Blank("line none"),
        Tile("line one").Line(new(0.5f, 0.18f), new(0.5f, 0.82f), 0.1f, Rgba.Hex(0x3b6fd1)),
        Tile("line two").Line(new(0.36f, 0.18f), new(0.36f, 0.82f), 0.1f, Rgba.Hex(0x2f9e44)).Line(new(0.64f, 0.18f), new(0.64f, 0.82f), 0.1f, Rgba.Hex(0x2f9e44)),
        Stripes("line stripes", Rgba.Hex(0xd9722b)),
        Tile("line cross").Line(new(0.22f, 0.22f), new(0.78f, 0.78f), 0.12f, Rgba.Hex(0xd63a3a)).Line(new(0.78f, 0.22f), new(0.22f, 0.78f), 0.12f, Rgba.Hex(0xd63a3a)),
    ];

    /// <summary>Coat hangers with the hook facing left or right (tool box).</summary>
    public static readonly Picture[] Hangers =
    [
        Blank("hanger none"),
        Hanger("hanger left", -1f, Rgba.Hex(0x1f8a8a)),
        Hanger("hanger right", 1f, Rgba.Hex(0xc2571f)),
    ];

    /// <summary>Double chevrons left and right (TV board).</summary>
    public static readonly Picture[] Chevrons =
    [
        Blank("chevron none"),
        Chevron("chevron left", -1f, Rgba.Hex(0x7b3fb5)),
        Chevron("chevron right", 1f, Rgba.Hex(0xd9722b)),
    ];

    /// <summary>A button's tile: a rounded square with a thin frame.</summary>
    internal static Picture Tile(string name, Rgba? background = null) =>
        new Picture(name).RoundedRect(0.02f, 0.02f, 0.96f, 0.96f, 0.2f, Ink).RoundedRect(0.06f, 0.06f, 0.88f, 0.88f, 0.2f, background ?? Paper);

    /// <summary>The empty symbol: a tile with a faint dot, so a blank reads as blank and not as missing.</summary>
    internal static Picture Blank(string name) => Tile(name).Circle(0.5f, 0.5f, 0.05f, Rgba.Hex(0xc8c0b0));

    internal static Picture Ring(Picture p, Rgba color) => p.Circle(0.5f, 0.5f, 0.3f, color).Ring(0.5f, 0.5f, 0.3f, 0.05f, Ink);

    internal static Picture Disc(Picture p, Rgba color) => p.Circle(0.5f, 0.5f, 0.3f, color);

    internal static Picture Square(Picture p, Rgba color) => p.Rect(0.24f, 0.24f, 0.52f, 0.52f, color);

    internal static Picture Triangle(Picture p, Rgba color, bool up) => up
        ? p.Triangle(new(0.5f, 0.18f), new(0.18f, 0.8f), new(0.82f, 0.8f), color)
        : p.Triangle(new(0.18f, 0.2f), new(0.5f, 0.82f), new(0.82f, 0.2f), color);

    internal static Picture Diamond(Picture p, Rgba color) =>
        p.Triangle(new(0.5f, 0.14f), new(0.2f, 0.5f), new(0.8f, 0.5f), color).Triangle(new(0.2f, 0.5f), new(0.5f, 0.86f), new(0.8f, 0.5f), color);

    internal static Picture Star(Picture p, Rgba color) =>
        p.Triangle(new(0.5f, 0.14f), new(0.18f, 0.68f), new(0.82f, 0.68f), color).Triangle(new(0.18f, 0.32f), new(0.5f, 0.86f), new(0.82f, 0.32f), color);

    private static Picture Heart(Picture p, Rgba color) =>
        p.Circle(0.36f, 0.4f, 0.16f, color).Circle(0.64f, 0.4f, 0.16f, color).Triangle(new(0.21f, 0.46f), new(0.5f, 0.84f), new(0.79f, 0.46f), color);

    private static Picture Fence(string name, float height, Rgba wood)
    {
        var p = Tile(name);
        var bottom = 0.84f;
        var top = bottom - height;
        for (var i = 0; i < 3; i++)
        {
            var x = 0.2f + i * 0.23f;
            p.Rect(x, top + 0.08f, 0.14f, height - 0.08f, wood);
            p.Triangle(new(x, top + 0.08f), new(x + 0.07f, top), new(x + 0.14f, top + 0.08f), wood);
        }
        p.Rect(0.14f, bottom - height * 0.35f, 0.72f, 0.06f, wood.Scaled(0.7f));
        return p;
    }

    private static Picture Tower(string name, int storeys, Rgba stone)
    {
        var p = Tile(name);
        const float storey = 0.18f;
        var bottom = 0.86f;
        for (var i = 0; i < storeys; i++)
        {
            var y = bottom - (i + 1) * storey;
            p.Rect(0.32f, y + 0.015f, 0.36f, storey - 0.03f, stone);
            p.Rect(0.45f, y + 0.05f, 0.1f, 0.08f, Ink);
        }
        var roof = bottom - storeys * storey;
        p.Triangle(new(0.26f, roof), new(0.5f, roof - 0.14f), new(0.74f, roof), stone.Scaled(0.7f));
        return p;
    }

    private static Picture Dots(string name, int count, Rgba color)
    {
        var p = Tile(name);
        const float l = 0.3f, c = 0.5f, r = 0.7f, t = 0.28f, m = 0.5f, b = 0.72f;
        Vector2[] places = count switch
        {
            4 => [new(l, t), new(r, t), new(l, b), new(r, b)],
            5 => [new(l, t), new(r, t), new(c, m), new(l, b), new(r, b)],
            _ => [new(l, t), new(r, t), new(l, m), new(r, m), new(l, b), new(r, b)],
        };
        foreach (var d in places) p.Circle(d.X, d.Y, 0.085f, color);
        return p;
    }

    private static Picture Bar(string name, float length, Rgba color) =>
        Tile(name).RoundedRect(0.5f - length / 2f, 0.42f, length, 0.16f, 0.5f, color);

    private static Picture Parasol(string name, int ribs, Rgba cloth)
    {
        var p = Tile(name);
        var centre = new Vector2(0.5f, 0.5f);
        var rim = new Vector2[ribs];
        for (var i = 0; i < ribs; i++)
        {
            var angle = -MathF.PI / 2f + i * 2f * MathF.PI / ribs;
            rim[i] = centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 0.36f;
        }
        for (var i = 0; i < ribs; i++) p.Triangle(centre, rim[i], rim[(i + 1) % ribs], i % 2 == 0 ? cloth : cloth.Scaled(0.8f));
        foreach (var tip in rim) p.Line(centre, tip, 0.03f, Ink);
        return p.Circle(0.5f, 0.5f, 0.05f, Ink);
    }

    internal static Picture Arrow(string name, Vector2 direction, Rgba color)
    {
        var p = Tile(name);
        var centre = new Vector2(0.5f, 0.5f);
        var side = new Vector2(-direction.Y, direction.X);
        var tip = centre + direction * 0.32f;
        var neck = centre + direction * 0.06f;
        p.Line(centre - direction * 0.3f, neck, 0.1f, color);
        return p.Triangle(tip, neck + side * 0.2f, neck - side * 0.2f, color);
    }

    private static Picture Pointer(string name, Vector2 direction, Rgba color)
    {
        var p = Tile(name);
        var centre = new Vector2(0.5f, 0.5f);
        var side = new Vector2(-direction.Y, direction.X);
        p.Triangle(centre + direction * 0.34f, centre - direction * 0.22f + side * 0.3f, centre - direction * 0.22f - side * 0.3f, color);
        return p.Circle(0.5f + direction.X * 0.02f, 0.5f + direction.Y * 0.02f, 0.06f, Paper);
    }

    private static Picture Stripes(string name, Rgba color)
    {
        var p = Tile(name);
        for (var i = 0; i < 4; i++)
        {
            var o = 0.16f + i * 0.2f;
            p.Line(new(o, 0.84f), new(o + 0.2f, 0.16f), 0.06f, color);
        }
        return p;
    }

    private static Picture Hanger(string name, float facing, Rgba color)
    {
        var p = Tile(name);
        var apex = new Vector2(0.5f, 0.42f);
        p.Line(apex, new(0.14f, 0.76f), 0.05f, color).Line(apex, new(0.86f, 0.76f), 0.05f, color).Line(new(0.14f, 0.76f), new(0.86f, 0.76f), 0.05f, color);
        // The hook: up from the apex, over to the facing side and back down into a crook.
        var up = new Vector2(0.5f, 0.32f);
        var over = new Vector2(0.5f + facing * 0.16f, 0.22f);
        var crook = new Vector2(0.5f + facing * 0.1f, 0.1f);
        var end = new Vector2(0.5f - facing * 0.02f, 0.12f);
        return p.Line(apex, up, 0.05f, color).Line(up, over, 0.05f, color).Line(over, crook, 0.05f, color).Line(crook, end, 0.05f, color);
    }

    private static Picture Chevron(string name, float facing, Rgba color)
    {
        var p = Tile(name);
        for (var i = 0; i < 2; i++)
        {
            var x = 0.5f + facing * (0.14f - i * 0.24f);
            var back = x - facing * 0.2f;
            p.Line(new(back, 0.22f), new(x, 0.5f), 0.09f, color).Line(new(x, 0.5f), new(back, 0.78f), 0.09f, color);
        }
        return p;
    }
}
