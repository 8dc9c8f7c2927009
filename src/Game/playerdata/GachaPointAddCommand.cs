/*
 * Adds to the gacha points already on the player's record, where GachaPointOverwriteCommand
 * replaces the total.
 */
namespace Game;

/// <summary>Adds gacha points granted as an amount.</summary>
public sealed class GachaPointAddCommand : UserRecordCommand
{
    public GachaPointAddCommand(int _gachaPointNum)
    {
        gachaPointNum = _gachaPointNum;
    }

    public int gachaPointNum { get; set; }

    protected override void ExecInternal()
    {
        userData.gachaPoint += gachaPointNum;
    }
}
