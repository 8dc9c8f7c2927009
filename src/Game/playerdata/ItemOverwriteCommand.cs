namespace Game;

/// <summary>Sets the amount held of an item as the server reports it; a new item is stored as the given record itself.</summary>
public sealed class ItemOverwriteCommand : UserDataManager.ChangeUserDataCommand
{
    public ItemOverwriteCommand(ItemUserData _target) => target = _target;

    public ItemUserData target { get; set; }

    protected override bool ValidateInternal() => true;

    protected override void ExecInternal()
    {
        if (GetItemData(target.id) is { } entry)
            entry.UpdateItem(target.amount);
        else
            itemDatas.Add(target.id, target);
    }

    protected override void Notify() => ItemNotice.Send(observer, itemDatas);
}
