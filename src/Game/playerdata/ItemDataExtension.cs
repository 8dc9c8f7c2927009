namespace Game;

/// <summary>Joins inventory entries and item ids with their master records.</summary>
public static class ItemDataExtension
{
    /// <summary>Act points one heal potion gives, as its description says: the use dialog shows it, the server adds it.</summary>
    public const int ActPerHealPotion = 100;

    /// <summary>The master record of the entry's item, or none when the master lacks it.</summary>
    public static IItemMData? GetItemData(this IItemUserData _userData)
    {
        ArgumentNullException.ThrowIfNull(_userData);
        return Find(_userData.id);
    }

    /// <summary>The item's master record, or none.</summary>
    public static IItemMData? GetItemData(this ItemId _id) => Find((int)_id);

    /// <summary>The player's entry of the item; when there is none, a new empty entry that is not added to the inventory.</summary>
    public static IItemUserData GetItemUserData(this ItemId _id)
    {
        var view = Core.userDataManager.readonlyItemUserDatas;
        return view != null && view.TryGetValue((int)_id, out var entry) && entry != null ? entry : new ItemUserData((int)_id, 0);
    }

    private static IItemMData? Find(int id) =>
        Core.dataManager.itemMDatas is { } table && table.TryGetValue(id, out var record) ? record : null;
}
