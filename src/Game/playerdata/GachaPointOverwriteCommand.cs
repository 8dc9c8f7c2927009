namespace Game;

/// <summary>Sets the gacha points held, as the server reports them.</summary>
public sealed class GachaPointOverwriteCommand : UserRecordCommand
{
    public GachaPointOverwriteCommand(int _gachaPoint)
    {
        gachaPoint = _gachaPoint;
    }

    public int gachaPoint { get; set; }

    protected override void ExecInternal()
    {
        userData.gachaPoint = gachaPoint;
    }
}
