namespace Game;

/// <summary>Sets the paid coin held, as the server reports it.</summary>
public sealed class PayCoinOverwriteCommand : UserRecordCommand
{
    public PayCoinOverwriteCommand(int _payCoin)
    {
        payCoin = _payCoin;
    }

    public int payCoin { get; set; }

    protected override void ExecInternal()
    {
        userData.coinPay = payCoin;
    }
}
