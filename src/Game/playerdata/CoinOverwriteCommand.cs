namespace Game;

/// <summary>Sets both coin kinds held, as the server reports them.</summary>
public sealed class CoinOverwriteCommand : UserRecordCommand
{
    public CoinOverwriteCommand(int _payCoin, int _freeCoin)
    {
        payCoin = _payCoin;
        freeCoin = _freeCoin;
    }

    public int payCoin { get; set; }

    public int freeCoin { get; set; }

    protected override void ExecInternal()
    {
        userData.coinFree = freeCoin;
        userData.coinPay = payCoin;
    }
}
