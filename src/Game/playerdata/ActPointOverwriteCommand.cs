namespace Game;

/// <summary>Sets the act points, their maximum and the time their regeneration counts from, as the server reports them.</summary>
public sealed class ActPointOverwriteCommand : UserRecordCommand
{
    public ActPointOverwriteCommand(int _actPoint, int _actMaxPoint, long _actHealTime)
    {
        actPoint = _actPoint;
        actMaxPoint = _actMaxPoint;
        actHealTime = _actHealTime;
    }

    public int actPoint { get; set; }

    public int actMaxPoint { get; set; }

    public long actHealTime { get; set; }

    protected override void ExecInternal()
    {
        userData.act = actPoint;
        userData.actMax = actMaxPoint;
        userData.actUseTime = actHealTime;
    }
}
