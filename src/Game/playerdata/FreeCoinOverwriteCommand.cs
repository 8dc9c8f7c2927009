namespace Game;

/// <summary>Sets the free coin held, as the server reports it.</summary>
public sealed class FreeCoinOverwriteCommand : UserRecordCommand
{
    public FreeCoinOverwriteCommand(int _freeCoin)
    {
        freeCoin = _freeCoin;
    }

    public int freeCoin { get; set; }

    protected override void ExecInternal()
    {
        userData.coinFree = freeCoin;
    }
}
