namespace Game;

/// <summary>Sets the battle points and the time their regeneration counts from, as the server reports them.</summary>
public sealed class BpOverwriteCommand : UserRecordCommand
{
    public BpOverwriteCommand(int _bp, long _time)
    {
        bp = _bp;
        time = _time;
    }

    public int bp { get; set; }

    public long time { get; set; }

    protected override void ExecInternal()
    {
        userData.bp = bp;
        userData.bpUseTime = time;
    }
}
