namespace Game;

/// <summary>Adds gacha points granted as an amount.</summary>
public sealed class GachaPointAddCommand : UserDataManager.ChangeUserDataCommand
{
    public GachaPointAddCommand(int _gachaPointNum)
    {
        gachaPointNum = _gachaPointNum;
    }

    public int gachaPointNum { get; set; }

    protected override bool ValidateInternal() => true;

    protected override void ExecInternal()
    {
        userData.gachaPoint += gachaPointNum;
    }

    protected override void Notify() => observer.subject.userData.Notify(userData);
}
