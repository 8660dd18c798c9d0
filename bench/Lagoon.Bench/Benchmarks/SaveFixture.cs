/*
 * Opens a settings store in a new temporary folder and loads a small scene over it, so that
 * SaveManager registers itself and the flag benchmarks can call it directly. They compare
 * DiskWrites with the number of writes they expect, then dispose the fixture.
 */
using Lagoon.Engine;
using Lagoon.Engine.Storage;
using Lagoon.Save;

namespace Lagoon.Bench.Benchmarks;

/// <summary>A running scene holding the save manager, saving through a real settings file in a fresh temporary folder.</summary>
internal sealed class SaveFixture : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("lagoon-bench-").FullName;
    private readonly FileSettingsStore store;

    public SaveFixture()
    {
        if (!FileSettingsStore.TryOpen(folder, line => Console.Error.WriteLine(line), out var opened, out var error))
            throw new InvalidOperationException(error);
        store = opened;
        if (!store.Persists) throw new InvalidOperationException($"the temporary folder {folder} cannot be written");
        var scenes = new SceneRegistry().Add("Save", w =>
        {
            var howTo = w.CreateObject("HowToCanvas");
            w.CreateObject("SaveManager").AddComponent<SaveManager>().HowToCanvas = howTo;
        });
        // The host is not kept: the load is needed only to make the component set
        // SaveManager.instance, which the next line reads.
        new HeadlessHost(scenes, store).Load("Save");
        Save = SaveManager.instance ?? throw new InvalidOperationException("the save manager did not register");
    }

    public SaveManager Save { get; }

    public int DiskWrites => store.DiskWrites;

    public void Dispose()
    {
        // The store goes before the folder its file lives in.
        store.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
