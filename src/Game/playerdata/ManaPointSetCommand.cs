namespace Game;

/// <summary>Sets the mana (power-up points) held, as the server reports it.</summary>
public sealed class ManaPointSetCommand : UserRecordCommand
{
    public ManaPointSetCommand(int _manaPointNum)
    {
        manaPointNum = _manaPointNum;
    }

    public int manaPointNum { get; set; }

    protected override void ExecInternal()
    {
        userData.manaPoint = manaPointNum;
    }
}
