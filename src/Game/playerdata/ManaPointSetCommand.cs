namespace Game;

/// <summary>Sets the mana (power-up points) held, as the server reports it.</summary>
public sealed class ManaPointSetCommand : UserDataManager.ChangeUserDataCommand
{
    public ManaPointSetCommand(int _manaPointNum)
    {
        manaPointNum = _manaPointNum;
    }

    public int manaPointNum { get; set; }

    protected override bool ValidateInternal() => true;

    protected override void ExecInternal()
    {
        userData.manaPoint = manaPointNum;
    }

    protected override void Notify() => observer.subject.userData.Notify(userData);
}
