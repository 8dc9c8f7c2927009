namespace Game;

/// <summary>Adds paid coin granted as an amount.</summary>
public sealed class PayCoinAddCommand : UserDataManager.ChangeUserDataCommand
{
    public PayCoinAddCommand(int _payCoinNum)
    {
        payCoinNum = _payCoinNum;
    }

    public int payCoinNum { get; set; }

    protected override bool ValidateInternal() => true;

    protected override void ExecInternal()
    {
        userData.coinPay += payCoinNum;
    }

    protected override void Notify() => observer.subject.userData.Notify(userData);
}
