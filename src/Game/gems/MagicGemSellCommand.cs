namespace Game;

/// <summary>Removes sold gems from the player's gems; each is announced, then the list given is emptied and the remaining gems are published.</summary>
public sealed class MagicGemSellCommand : UserDataManager.ChangeUserDataCommand
{
    public MagicGemSellCommand(List<IMagicGemData> _magicGemList) => magicGemList = _magicGemList ?? throw new ArgumentNullException(nameof(_magicGemList));

    public List<IMagicGemData> magicGemList { get; set; }

    protected override bool ValidateInternal() => true;

    protected override void ExecInternal()
    {
        foreach (var gem in magicGemList)
            magicGemDatas.Remove(gem.id);
    }

    protected override void Notify()
    {
        foreach (var gem in magicGemList)
            observer.subject.magicGemDataSubject.Notify(gem, MagicGemDataAction.Sell);
        magicGemList.Clear();
        observer.subject.magicGemDataListSubject.Notify([.. magicGemDatas.Values]);
    }
}
