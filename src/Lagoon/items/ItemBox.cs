using Lagoon.Engine;
using Lagoon.Hints;
using Lagoon.Save;

namespace Lagoon.Items;

/// <summary>
/// The row of slots the player carries items in: takes items in, selects, answers whether the selected
/// item is of a kind, uses items up, combines two into one, and rebuilds itself from the record.
/// </summary>
public sealed class ItemBox : Component
{
    /// <summary>The remembered slot index that means "none"; a box holds at most ten slots.</summary>
    private const int NoSlot = 10;

    internal Slot[] slots = Array.Empty<Slot>();
    internal ZoomPanel? zoom;
    internal AudioClip? pushButton;
    private AudioSource? audioSource;
    internal Hint? hint;

    /// <summary>The ItemBox the current world registered.</summary>
    public static ItemBox? instance => World.Current?.AccessPoints.Get<ItemBox>();

    private int SelectSlotnumber = NoSlot;
    private Slot? selectSlot;
    private Slot? showSlot;

    /// <summary>Fusion products lie nowhere in the rooms, so the box itself puts back those still held.</summary>
    private static readonly Item.Type[] FusionProducts =
    {
        Item.Type.Scissors, Item.Type.DriverBitCorvane, Item.Type.Sickle, Item.Type.KeyCorvane,
    };

    /// <summary>The checkpoint each kind reports the first time it enters the box.</summary>
    private static readonly Dictionary<Item.Type, int> HintTable = new()
    {
        [Item.Type.ScissorsLeft] = 0,
        [Item.Type.ScissorsRight] = 1,
        [Item.Type.Scissors] = 2,
        [Item.Type.OysterKnife] = 14,
        [Item.Type.TVRemoteCorvane] = 3,
        [Item.Type.Binoculars] = 22,
        [Item.Type.Baal] = 26,
        [Item.Type.DriverCorvane] = 9,
        [Item.Type.SickleBrocken] = 18,
        [Item.Type.Sickle] = 24,
        [Item.Type.GlueCorvane] = 23,
        [Item.Type.Spana] = 32,
        [Item.Type.Hammer] = 30,
        [Item.Type.Bottle] = 27,
        [Item.Type.KeyCorvane] = 31,
        [Item.Type.BitCorvane] = 7,
        [Item.Type.DriverBitCorvane] = 10,
    };

    protected internal override void OnCreate() => World.AccessPoints.Register(this);

    protected internal override void OnStart()
    {
        audioSource = GetComponent<AudioSource>();
        var save = SaveManager.instance!;
        foreach (var kind in FusionProducts)
        {
            if (save.GetItemFlag(kind) && !save.GetUseItemFlag(kind)) instance!.SetItem(ItemDatabase.instance!.Spawn(kind));
        }
        for (var n = 0; n < (int)Hint.HintFlag.Max; n++)
        {
            if (save.GetHintFlag(n)) hint!.Checkpoint(n);
        }
    }

    /// <summary>Raised when an item has gone into a slot, with the slot's place; it only tells.</summary>
    public event Action<int>? ItemPlaced;

    public void SetItem(Item? item)
    {
        if (item == null) return;
        for (var i = 0; i < slots.Length; i++)
        {
            if (slots[i].IsEmpty())
            {
                slots[i].Set(item);
                ItemPlaced?.Invoke(i);
                break;
            }
        }
        if (!SaveManager.instance!.GetItemFlag(item.type)) ItemHint(item);
    }

    public void ItemHint(Item item)
    {
        if (HintTable.TryGetValue(item.type, out var checkpoint)) hint!.Checkpoint(checkpoint);
    }

    public void OnSlotClick(int position)
    {
        var tapped = slots[position];
        if (tapped.GetItem() == null) return;
        foreach (var slot in slots) slot.HideBackPanel();
        tapped.OnSelect();
        selectSlot = tapped;
        if (position == SelectSlotnumber)
        {
            zoom!.OnClickZoom();
            return;
        }
        SelectSlotnumber = position;
    }

    public bool CheckSelectItem(Item.Type useItemType) => selectSlot?.GetItem()?.type == useItemType;

    public bool CheckShowtItem(Item.Type useItemType) => showSlot?.GetItem()?.type == useItemType;

    public void UseSelectItem()
    {
        selectSlot?.RemoveItem();
        selectSlot = null;
        SelectSlotnumber = NoSlot;
    }

    public void UseShowItem()
    {
        showSlot?.RemoveItem();
        showSlot = null;
        SelectSlotnumber = NoSlot;
    }

    public Item? GetSelectItem() => selectSlot?.GetItem();

    public void SetShowSlot() => showSlot = selectSlot;

    public Item? Fusion(Item.Type item0, Item.Type item1, Item.Type spawnItem)
    {
        var matches = (CheckShowtItem(item0) && CheckSelectItem(item1)) || (CheckShowtItem(item1) && CheckSelectItem(item0));
        if (!matches) return null;
        audioSource?.PlayOneShot(pushButton);
        UseSelectItem();
        UseShowItem();
        return ItemDatabase.instance!.Spawn(spawnItem);
    }

    /// <summary>The selected slot's index, for drawing and tests; -1 when none is selected.</summary>
    internal int SelectedIndex => selectSlot == null ? -1 : Array.IndexOf(slots, selectSlot);

    internal int ShownIndex => showSlot == null ? -1 : Array.IndexOf(slots, showSlot);
}
