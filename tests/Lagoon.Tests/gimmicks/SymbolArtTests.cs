using Lagoon.Engine;
using Lagoon.Scenes.Locks;
using Xunit;

namespace Lagoon.Tests.Gimmicks;

/// <summary>The pictures the locks' controls show, as the catalogue gives them.</summary>
public sealed class SymbolArtTests
{
    public static TheoryData<string> Drawn => new(LockCatalogue.All.Where(e => e.Art != null).Select(e => e.Name));

    /// <summary>A picture's drawing with its colours left out: what a player who cannot tell colours apart still sees.</summary>
    private static string Shape(Picture p) => string.Join(";", p.Strokes.Select(s => (s with { Color = default }).ToString()));

    [Theory]
    [MemberData(nameof(Drawn))]
    public void Every_picture_of_a_lock_differs_from_the_others_in_shape_and_not_only_in_colour(string name)
    {
        var pictures = LockCase.Of(name).Entry.Art!;
        Assert.True(pictures.Select(Shape).Distinct().Count() == pictures.Length, $"two pictures of {name} differ only in colour");
    }
}
