using Lagoon.Engine;

namespace Lagoon.Save;

/// <summary>
/// A small line at the top of the screen while progress cannot be written to disk (a full disk, a
/// read-only data folder). It stays until a save succeeds again; the log (lagoon.log) says what went wrong.
/// </summary>
public sealed class SavingNotice : Component
{
    public const string ObjectName = "SavingNotice";
    public const string Message = "Progress cannot be saved right now; it is kept while the game runs.";

    private ISavingStatus? status;
    private SceneObject? line;

    /// <summary>Puts the notice on a canvas of its own at <paramref name="sortOrder"/>.</summary>
    public static SavingNotice Build(World world, int sortOrder)
    {
        var root = world.CreateObject(ObjectName + "Canvas");
        root.AddComponent<Canvas>().SortOrder = sortOrder;
        var notice = root.AddComponent<SavingNotice>();
        var plate = PlatformUi.Panel(world, ObjectName, root, new RectF(240, 8, 800, 40), new Rgba(40, 20, 20, 210), roundness: 0.4f);
        plate.RaycastTarget = false;
        var text = PlatformUi.Label(world, "Text", plate.SceneObject, new RectF(250, 8, 780, 40), Message, 20, Rgba.White);
        text.RaycastTarget = false;
        notice.line = plate.SceneObject;
        notice.line.SetActive(false);
        return notice;
    }

    protected internal override void OnStart() => status = World.Settings as ISavingStatus;

    protected internal override void OnFrame()
    {
        if (status == null || line == null) return;
        var failing = status.SavingFails;
        if (line.ActiveSelf != failing) line.SetActive(failing);
    }
}
