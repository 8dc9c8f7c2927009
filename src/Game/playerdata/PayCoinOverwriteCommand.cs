namespace Game;

/// <summary>Sets the paid coin held, as the server reports it.</summary>
public sealed class PayCoinOverwriteCommand : UserDataManager.ChangeUserDataCommand
{
    public PayCoinOverwriteCommand(int _payCoin)
    {
        payCoin = _payCoin;
    }

    public int payCoin { get; set; }

    protected override bool ValidateInternal() => true;

    protected override void ExecInternal()
    {
        userData.coinPay = payCoin;
    }

    protected override void Notify() => observer.subject.userData.Notify(userData);
}
