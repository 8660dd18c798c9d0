using Lagoon.Engine;

namespace Lagoon.Items;

/// <summary>The close-up panel: a copy of the selected item's model in front of the camera in use.</summary>
public sealed class ZoomPanel : Component
{
    internal SceneObject? zoomPanel;
    private Canvas? canvas;
    internal Transform? zoomObjParent;
    private SceneObject? zoomItem;

    /// <summary>The ZoomPanel the current world registered.</summary>
    public static ZoomPanel? instance => World.Current?.AccessPoints.Get<ZoomPanel>();

    protected internal override void OnCreate() => World.AccessPoints.Register(this);

    protected internal override void OnStart()
    {
        canvas = GetComponent<Canvas>();
        HideZoomPanel();
    }

    public void OnClickZoom()
    {
        if (ItemBox.instance!.GetSelectItem() == null) return;
        zoomPanel?.SetActive(true);
        ShowClickItem();
    }

    public void ShowClickItem()
    {
        DestroyModel();
        var selected = ItemBox.instance!.GetSelectItem();
        if (selected != null) ShowItem(selected);
    }

    public void ShowItem(Item item)
    {
        DestroyModel();
        zoomItem = ItemDatabase.instance!.CreateZoomItem(item.type);
        // The template's placement is relative to the holder, so the model sits where the holder says.
        zoomItem?.SetParent(zoomObjParent?.Owner, keepWorldPose: false);
        ItemBox.instance!.SetShowSlot();
    }

    public void HideZoomPanel() => zoomPanel?.SetActive(false);

    public void SetRenderCamera(Camera camera)
    {
        if (canvas != null) canvas.RenderCamera = camera;
    }

    private void DestroyModel()
    {
        if (zoomItem == null) return;
        World.Destroy(zoomItem);
        zoomItem = null;
    }

    /// <summary>The model now in the holder, if any.</summary>
    internal SceneObject? ZoomItem => zoomItem;
}
