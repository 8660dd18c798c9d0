using Lagoon.Bench.Harness;
using Lagoon.Save;

namespace Lagoon.Bench.Benchmarks;

/// <summary>
/// A player's step: one gimmick flag changes, the record is serialized and the settings file is rewritten
/// durably. The flag alternates so every operation really changes the stored text.
/// </summary>
public sealed class FlagSetBenchmark : Benchmark
{
    private SaveFixture? fixture;
    private bool value;

    public override string Name => "flag-set";
    public override string Description => "SaveManager.SetGimmickFlag with a changed value: serialize and durable file write";
    public override Targets Targets => new(P95Milliseconds: 1.0);

    public override void Setup() => fixture = new SaveFixture();

    public override void RunOnce()
    {
        value = !value;
        fixture!.Save.SetGimmickFlag(SaveManager.Flag.DoorBeachGimmick, value);
    }

    public override void Dispose()
    {
        var expected = WarmUpIterations + Iterations;
        if (fixture != null && fixture.DiskWrites != expected)
            throw new InvalidOperationException($"{fixture.DiskWrites} file writes for {expected} flag changes");
        fixture?.Dispose();
    }
}
