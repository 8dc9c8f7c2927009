namespace Game;

/// <summary>Adds free coin granted as an amount.</summary>
public sealed class FreeCoinAddCommand : UserRecordCommand
{
    public FreeCoinAddCommand(int _freeCoinNum)
    {
        freeCoinNum = _freeCoinNum;
    }

    public int freeCoinNum { get; set; }

    protected override void ExecInternal()
    {
        userData.coinFree += freeCoinNum;
    }
}
