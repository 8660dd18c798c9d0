using System.Numerics;
using Lagoon.Bench.Harness;
using Lagoon.Engine;
using Lagoon.Items;
using Lagoon.Save;
using Lagoon.Scenes.Shared;
using Lagoon.Scenes.TryOut;

namespace Lagoon.Bench.Benchmarks;

/// <summary>
/// One frame with the close-up panel open and the pointer dragging across it, turning the model.
/// It must allocate nothing.
/// </summary>
public sealed class CloseUpDragBenchmark : Benchmark
{
    private HeadlessHost? host;
    private int frame;

    public override string Name => "close-up-drag";
    public override string Description => "HeadlessHost.Step in the item room with the close-up open and a drag in progress";
    public override int WarmUpIterations => 1_000;
    public override int Iterations => 50_000;
    public override Targets Targets => new(BytesPerOperation: 0);

    public override void Setup()
    {
        var record = new SaveData();
        record.getItemFlag[(int)Item.Type.Hammer] = true;
        record.flags[1] = true;
        var store = new MemorySettingsStore();
        store.SetString(SaveManager.SAVE_KEY, SaveDataJson.Write(record));
        host = new HeadlessHost(GameScenes.Create(), store).Load(ItemRoomScene.Name);
        var slot = host.World.Find("Slot0")!;
        host.TapObject(slot);
        host.TapObject(slot);
        if (ZoomPanel.instance?.ZoomItem == null) throw new InvalidOperationException("the close-up did not open");
        host.Input.PointerPosition = new Vector2(640, 360);
        host.Input.SetButton(0, true);
        host.Step();
    }

    public override void RunOnce()
    {
        // A steady sideways drag with a little wobble up and down.
        host!.Input.PointerDelta = new Vector2(3, (frame++ & 8) == 0 ? 1 : -1);
        host.Step();
    }
}
