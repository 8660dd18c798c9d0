namespace Lagoon.Desktop.Render;

/// <summary>
/// Start-up work the first frame does not need (the first scene's models, the sizes of its pictures'
/// labels) waits for that frame to be shown: done while the window opens and the frame is drawn, it
/// would take the cores from both, and the first frame of a scene coming in over its sky shows the
/// interface alone anyway. The renderer opens the gate once its first frame is shown, or before it
/// waits for such work itself.
/// </summary>
internal static class AfterFirstFrame
{
    private static readonly TaskCompletionSource Shown = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <summary>Runs <paramref name="work"/> on the thread pool once the gate is open.</summary>
    public static Task Then(Action work) => Shown.Task.ContinueWith(_ => work(), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);

    /// <summary>Lets the waiting work go. Any thread; opening it again does nothing.</summary>
    public static void Open() => Shown.TrySetResult();
}
