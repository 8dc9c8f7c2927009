namespace Game;

/// <summary>Adds mana (power-up points) granted as an amount.</summary>
public sealed class PowerupPointAddCommand : UserRecordCommand
{
    public PowerupPointAddCommand(int _powerupPointNum)
    {
        powerupPointNum = _powerupPointNum;
    }

    public int powerupPointNum { get; set; }

    protected override void ExecInternal()
    {
        userData.manaPoint += powerupPointNum;
    }
}
