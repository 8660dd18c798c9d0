using Lagoon.Engine;
using Lagoon.Items;

namespace Lagoon.View;

/// <summary>The tap target on an object that has a zoom view.</summary>
public sealed class ZoomCameraSetter : Component
{
    internal Camera? zoomCamera;
    public EventList ClearedAction { get; } = new();

    protected internal override void OnStart() => zoomCamera?.SceneObject.SetActive(false);

    public void OnClickObj()
    {
        if (zoomCamera == null)
        {
            LogError($"{SceneObject.Name} has no zoom camera to enter.");
            return;
        }
        CameraManager.instance!.SetZoomCamera(zoomCamera);
    }

    public void OnClickObjPlayAnim()
    {
        OnClickObj();
        ClearedAction.Invoke();
    }

    /// <summary>Looking through the binoculars: only while they are the selected item, and they stay in the box.</summary>
    public void OnClickObjBinoculars()
    {
        if (ItemBox.instance!.CheckSelectItem(Item.Type.Binoculars)) OnClickObj();
    }
}
