namespace Game;

// Inventory lookups: these add a missing entry with amount 0, unlike EnoughItem and DuplicateItemData.
public partial class UserDataManager
{
    /// <summary>The player's entry of the item; when there is none, an entry with amount 0 is added first.</summary>
    public IItemUserData GetItemUserData(int _itemId)
    {
        if (!m_Data.items.TryGetValue(_itemId, out var entry))
        {
            entry = new ItemUserData(_itemId, 0);
            m_Data.items.Add(_itemId, entry);
        }
        return entry;
    }

    /// <summary>The entries of every item of the type, in the item table's order; missing ones are added with amount 0.</summary>
    public List<IItemUserData> GetItemsUserDataFrom(ItemType _itemType)
    {
        var entries = new List<IItemUserData>();
        foreach (var item in Core.dataManager.itemMDatas?.Values ?? [])
        {
            if (item.itemType == _itemType)
                entries.Add(GetItemUserData(item.itemId));
        }
        return entries;
    }

    /// <summary>A new entry with the held item's id and amount, or none when the player has no entry.</summary>
    public ItemUserData? DuplicateItemData(int _itemId) =>
        m_Data.items.TryGetValue(_itemId, out var entry) ? new ItemUserData(entry.id, entry.amount) : null;
}
