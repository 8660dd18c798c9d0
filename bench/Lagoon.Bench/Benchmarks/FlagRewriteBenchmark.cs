using Lagoon.Bench.Harness;
using Lagoon.Save;

namespace Lagoon.Bench.Benchmarks;

/// <summary>
/// A flag set to the value it already has, as the item box does for every recorded hint checkpoint at
/// each main-scene start: the record is serialized, and the store sees nothing changed and leaves the disk alone.
/// </summary>
public sealed class FlagRewriteBenchmark : Benchmark
{
    private SaveFixture? fixture;

    public override string Name => "flag-rewrite";
    public override string Description => "SaveManager.SetHintFlag with the value it already has: serialize, no file write";
    public override int Iterations => 20_000;

    public override void Setup()
    {
        fixture = new SaveFixture();
        fixture.Save.SetHintFlag(0, true);
    }

    public override void RunOnce() => fixture!.Save.SetHintFlag(0, true);

    public override void Dispose()
    {
        if (fixture != null && fixture.DiskWrites != 1)
            throw new InvalidOperationException($"rewriting the same flag wrote the file {fixture.DiskWrites - 1} times");
        fixture?.Dispose();
    }
}
