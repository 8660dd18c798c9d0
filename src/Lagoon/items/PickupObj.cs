using Lagoon.Engine;
using Lagoon.Save;

namespace Lagoon.Items;

/// <summary>An item lying in the rooms: a tap moves it into the item box; a taken one rebuilds itself from the record.</summary>
public sealed class PickupObj : Component
{
    internal AudioClip? pushButton;
    private AudioSource? audioSource;
    internal Item.Type type;

    protected internal override void OnStart()
    {
        audioSource = GetComponent<AudioSource>();
        var save = SaveManager.instance!;
        if (!save.GetItemFlag(type)) return;
        SceneObject.SetActive(false);
        if (!save.GetUseItemFlag(type)) ItemBox.instance!.SetItem(ItemDatabase.instance!.Spawn(type));
    }

    public void OnClickObj() => Take(0);

    /// <summary>A book: its cover (the first child) goes with it.</summary>
    public void OnClickBook() => Take(1);

    /// <summary>A bottle of wine: its first two children go with it.</summary>
    public void OnClickWine() => Take(2);

    private void Take(int childRenderers)
    {
        ItemBox.instance!.SetItem(ItemDatabase.instance!.Spawn(type));
        var collider = GetComponent<BoxCollider>();
        if (collider != null) collider.Enabled = false;
        var own = GetComponent<Renderer>();
        if (own != null) own.Enabled = false;
        for (var i = 0; i < childRenderers; i++)
        {
            var childRenderer = SceneObject.GetChild(i).GetComponent<Renderer>();
            if (childRenderer != null) childRenderer.Enabled = false;
        }
        audioSource?.PlayOneShot(pushButton);
        SaveManager.instance!.SetFlag(type, true);
    }
}
