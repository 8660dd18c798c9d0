using Lagoon.Bench.Harness;
using Lagoon.Engine;
using Lagoon.Scenes.Shared;

namespace Lagoon.Bench.Benchmarks;

/// <summary>One frame of the main scene with the player doing nothing. It must allocate nothing.</summary>
public sealed class IdleFrameBenchmark : Benchmark
{
    private HeadlessHost? host;

    public override string Name => "idle-frame";
    public override string Description => "HeadlessHost.Step on the \"Main\" scene with no input";
    public override int WarmUpIterations => 1_000;
    public override int Iterations => 100_000;
    public override Targets Targets => new(BytesPerOperation: 0);

    public override void Setup() => host = new HeadlessHost(GameScenes.Create()).Load(GameScenes.Main);

    public override void RunOnce() => host!.Step();
}
