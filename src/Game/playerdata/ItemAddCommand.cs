namespace Game;

/// <summary>Adds a granted number of an item, making the entry when the player had none; tells no one.</summary>
public sealed class ItemAddCommand : UserDataManager.ChangeUserDataCommand
{
    public ItemAddCommand(IAddItemData _target) => target = _target;

    public IAddItemData target { get; set; }

    /// <summary>The item is in the item master.</summary>
    protected override bool ValidateInternal() => dataManager.itemMDatas?.ContainsKey(target.id) == true;

    protected override void ExecInternal()
    {
        if (GetItemData(target.id) is { } entry)
            entry.AddItem(target.num);
        else
            itemDatas.Add(target.id, new ItemUserData(target.id, target.num));
    }

    protected override void Notify()
    {
    }
}
