using Lagoon.Bench.Harness;
using Lagoon.Engine;
using Lagoon.Save;
using Lagoon.Scenes.Shared;

namespace Lagoon.Bench.Benchmarks;

/// <summary>
/// Entering the main scene with a record of 34 reached checkpoints: every object is built, every
/// component's hooks run, and the item box replays the 34 checkpoints (34 record rewrites, no disk write).
/// </summary>
public sealed class MainSceneStartBenchmark : Benchmark
{
    private HeadlessHost? host;

    public override string Name => "main-scene-start";
    public override string Description => "World.LoadScene(\"Main\") with 34 stored checkpoints replayed";
    public override int WarmUpIterations => 20;
    public override int Iterations => 300;

    public override void Setup()
    {
        var record = new SaveData();
        for (var n = 0; n < 34; n++) record.hintflags[n] = true;
        record.flags[1] = true;
        var store = new MemorySettingsStore();
        store.SetString(SaveManager.SAVE_KEY, SaveDataJson.Write(record));
        host = new HeadlessHost(GameScenes.Create(), store).Load(GameScenes.Main);
    }

    public override void RunOnce()
    {
        host!.World.LoadScene(GameScenes.Main);
        host.Log.Clear();
    }
}
