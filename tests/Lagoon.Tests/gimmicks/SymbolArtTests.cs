using Lagoon.Content.Pictures;
using Lagoon.Engine;
using Xunit;

namespace Lagoon.Tests.Gimmicks;

public sealed class SymbolArtTests
{
    public static TheoryData<string, Picture[], int> Sets => new()
    {
        { "fences", SymbolArt.Fences, 4 },
        { "towers", SymbolArt.Towers, 4 },
        { "cupboard colours", SymbolArt.CupboardColours, 5 },
        { "spans", SymbolArt.Spans, 4 },
        { "bars", SymbolArt.Bars, 4 },
        { "parasols", SymbolArt.Parasols, 4 },
        { "guitar colours", SymbolArt.GuitarColours, 5 },
        { "arrows", SymbolArt.Arrows, 5 },
        { "pointers", SymbolArt.Pointers, 4 },
        { "lines", SymbolArt.Lines, 5 },
        { "hangers", SymbolArt.Hangers, 3 },
        { "chevrons", SymbolArt.Chevrons, 3 },
        { "studio colours", SymbolArtButtons.StudioColours, 5 },
        { "levels", SymbolArtButtons.Levels, 4 },
        { "cooler buttons", SymbolArtButtons.CoolerButtons, 2 },
        { "pool buttons", SymbolArtButtons.PoolButtons, 3 },
        { "console buttons", SymbolArtButtons.ConsoleButtons, 4 },
    };

    /// <summary>A picture's drawing with its colours left out: what a player who cannot tell colours apart still sees.</summary>
    private static string Shape(Picture p) => string.Join(";", p.Strokes.Select(s => (s with { Color = default }).ToString()));

    [Theory]
    [MemberData(nameof(Sets))]
    public void Every_symbol_of_a_set_differs_from_the_others_in_shape_and_not_only_in_colour(string set, Picture[] pictures, int count)
    {
        Assert.Equal(count, pictures.Length);
        Assert.True(pictures.Select(Shape).Distinct().Count() == count, $"two {set} differ only in colour");
        Assert.True(pictures.Select(p => string.Join(";", p.Strokes.Select(s => s.Color))).Distinct().Count() == count,
            $"two {set} share their colours");
    }
}
