using Lagoon.Engine;
using Xunit;

namespace Lagoon.Tests.Engine;

public sealed class LibraryReferenceTests
{
    /// <summary>The game library runs headless (these tests, the benchmarks); only the desktop program may load Raylib.</summary>
    [Fact]
    public void The_game_library_references_no_Raylib()
    {
        var references = typeof(World).Assembly.GetReferencedAssemblies().Select(a => a.Name ?? "").ToList();

        Assert.Contains("Raylib-cs", typeof(Lagoon.Desktop.Program).Assembly.GetReferencedAssemblies().Select(a => a.Name));
        Assert.DoesNotContain(references, name => name.Contains("raylib", StringComparison.OrdinalIgnoreCase));
    }
}
