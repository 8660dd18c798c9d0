/*
 * Keeps one item and its picture in step: Set and RemoveItem change the field and the sprite
 * together, and IsEmpty judges by the field alone.
 */
using Lagoon.Engine;

namespace Lagoon.Items;

/// <summary>One place of the item box: the held item's picture, and a highlight while it is selected.</summary>
public sealed class Slot : Component
{
    internal SceneObject? backPanel;
    internal Image? image;
    internal AudioClip? pushButton;
    private AudioSource? audioSource;
    private Item? item;

    protected internal override void OnStart()
    {
        audioSource = GetComponent<AudioSource>();
        HideBackPanel();
    }

    public void Set(Item item)
    {
        // Replaces a held item without asking, so a caller that must not lose one checks IsEmpty
        // first.
        this.item = item;
        if (image != null) image.Sprite = item.sprite;
    }

    public void RemoveItem()
    {
        item = null;
        if (image != null) image.Sprite = null;
        // An emptied slot would otherwise still look selected.
        HideBackPanel();
    }

    public Item? GetItem() => item;

    public bool IsEmpty() => item == null;

    public void OnSelect()
    {
        backPanel?.SetActive(true);
        audioSource?.PlayOneShot(pushButton);
    }

    public void HideBackPanel() => backPanel?.SetActive(false);
}
