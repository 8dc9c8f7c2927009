namespace Game;

/// <summary>Sets the free coin held, as the server reports it.</summary>
public sealed class FreeCoinOverwriteCommand : UserDataManager.ChangeUserDataCommand
{
    public FreeCoinOverwriteCommand(int _freeCoin)
    {
        freeCoin = _freeCoin;
    }

    public int freeCoin { get; set; }

    protected override bool ValidateInternal() => true;

    protected override void ExecInternal()
    {
        userData.coinFree = freeCoin;
    }

    protected override void Notify() => observer.subject.userData.Notify(userData);
}
