namespace Game;

/// <summary>Sets the gacha points held, as the server reports them.</summary>
public sealed class GachaPointOverwriteCommand : UserDataManager.ChangeUserDataCommand
{
    public GachaPointOverwriteCommand(int _gachaPoint)
    {
        gachaPoint = _gachaPoint;
    }

    public int gachaPoint { get; set; }

    protected override bool ValidateInternal() => true;

    protected override void ExecInternal()
    {
        userData.gachaPoint = gachaPoint;
    }

    protected override void Notify() => observer.subject.userData.Notify(userData);
}
