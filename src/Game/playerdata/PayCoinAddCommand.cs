namespace Game;

/// <summary>Adds paid coin granted as an amount.</summary>
public sealed class PayCoinAddCommand : UserRecordCommand
{
    public PayCoinAddCommand(int _payCoinNum)
    {
        payCoinNum = _payCoinNum;
    }

    public int payCoinNum { get; set; }

    protected override void ExecInternal()
    {
        userData.coinPay += payCoinNum;
    }
}
