namespace Game;

/// <summary>Adds mana (power-up points) granted as an amount.</summary>
public sealed class PowerupPointAddCommand : UserDataManager.ChangeUserDataCommand
{
    public PowerupPointAddCommand(int _powerupPointNum)
    {
        powerupPointNum = _powerupPointNum;
    }

    public int powerupPointNum { get; set; }

    protected override bool ValidateInternal() => true;

    protected override void ExecInternal()
    {
        userData.manaPoint += powerupPointNum;
    }

    protected override void Notify() => observer.subject.userData.Notify(userData);
}
