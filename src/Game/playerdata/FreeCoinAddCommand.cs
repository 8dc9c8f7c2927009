namespace Game;

/// <summary>Adds free coin granted as an amount.</summary>
public sealed class FreeCoinAddCommand : UserDataManager.ChangeUserDataCommand
{
    public FreeCoinAddCommand(int _freeCoinNum)
    {
        freeCoinNum = _freeCoinNum;
    }

    public int freeCoinNum { get; set; }

    protected override bool ValidateInternal() => true;

    protected override void ExecInternal()
    {
        userData.coinFree += freeCoinNum;
    }

    protected override void Notify() => observer.subject.userData.Notify(userData);
}
