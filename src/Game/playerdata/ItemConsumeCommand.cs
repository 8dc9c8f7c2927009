namespace Game;

/// <summary>Takes a number of an item from the player's entry; the entry stays, also at 0.</summary>
public sealed class ItemConsumeCommand : UserDataManager.ChangeUserDataCommand
{
    public ItemConsumeCommand(int _targetId, int _targetNum)
    {
        targetId = _targetId;
        targetNum = _targetNum;
    }

    public int targetId { get; set; }

    public int targetNum { get; set; }

    /// <summary>The item is in the master and the player holds at least that many.</summary>
    protected override bool ValidateInternal() =>
        dataManager.itemMDatas?.ContainsKey(targetId) == true && GetItemData(targetId) is { } entry && entry.amount >= targetNum;

    protected override void ExecInternal() => GetItemData(targetId)!.AddItem(-targetNum);

    protected override void Notify() => ItemNotice.Send(observer, itemDatas);
}
