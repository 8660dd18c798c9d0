using Lagoon.Engine;
using Lagoon.Items;
using Lagoon.Save;
using Lagoon.View;

namespace Lagoon.Gimmicks.Use;

/// <summary>
/// An object the player uses one item on. A tap counts only while that item is the selected one: the item
/// is consumed, the object shows its effects, and the use is recorded last, so a stored "used" always
/// belongs to an object that finished switching. At scene start the object rebuilds itself from the record.
/// </summary>
public abstract class ItemUsePanel : Component
{
    private AudioSource? audioSource;

    protected ItemUsePanel(Item.Type itemNeeded) => ItemNeeded = itemNeeded;

    public Item.Type ItemNeeded { get; }

    /// <summary>Whether a use is written to the record; an object that forgets its state writes nothing.</summary>
    protected virtual bool RecordsUse => true;

    protected internal sealed override void OnStart()
    {
        audioSource = GetComponent<AudioSource>();
        Restore();
    }

    /// <summary>Shows the not-used state, then the used state if the record says the item was used here.</summary>
    protected abstract void Restore();

    /// <summary>Raised when a tap arrives without the needed item selected, which does nothing else; it only tells.</summary>
    public event Action? TappedWithoutItem;

    public void OnClick()
    {
        var box = ItemBox.instance!;
        if (!box.CheckSelectItem(ItemNeeded))
        {
            TappedWithoutItem?.Invoke();
            return;
        }
        box.UseSelectItem();
        Use();
        if (RecordsUse) SaveManager.instance!.SetUsedFlag(ItemNeeded, true);
    }

    /// <summary>The object's own effects of a successful use, in their order.</summary>
    protected abstract void Use();

    protected bool ItemWasUsed() => SaveManager.instance!.GetUseItemFlag(ItemNeeded);

    protected static bool ItemWasPicked(Item.Type kind) => SaveManager.instance!.GetItemFlag(kind);

    protected void PlayClip(AudioClip? clip) => audioSource?.PlayOneShot(clip);

    /// <summary>A used object takes no further taps.</summary>
    protected void DisableOwnCollider() => SetCollider(SceneObject, false);

    protected static void SetCollider(SceneObject? o, bool enabled) => Tappable.Set(o, enabled);

    protected static void SetRenderer(SceneObject? o, bool enabled)
    {
        var renderer = o?.GetComponent<Renderer>();
        if (renderer != null) renderer.Enabled = enabled;
    }

    protected static void CameraBack() => CameraManager.instance!.OnBack();
}
