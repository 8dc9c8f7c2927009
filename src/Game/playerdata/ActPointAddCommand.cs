namespace Game;

/// <summary>Adds act points without an upper bound and restarts their regeneration at the heal time; the refill limits the amount.</summary>
public sealed class ActPointAddCommand : UserRecordCommand
{
    public ActPointAddCommand(int _actPoint, long _actHealTime)
    {
        actPoint = _actPoint;
        actHealTime = _actHealTime;
    }

    public int actPoint { get; set; }

    public long actHealTime { get; set; }

    protected override void ExecInternal()
    {
        userData.ActHeal(actPoint, actHealTime);
    }
}
