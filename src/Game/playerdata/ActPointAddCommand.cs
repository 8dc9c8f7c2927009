namespace Game;

/// <summary>Adds act points without an upper bound and restarts their regeneration at the heal time; the refill limits the amount.</summary>
public sealed class ActPointAddCommand : UserDataManager.ChangeUserDataCommand
{
    public ActPointAddCommand(int _actPoint, long _actHealTime)
    {
        actPoint = _actPoint;
        actHealTime = _actHealTime;
    }

    public int actPoint { get; set; }

    public long actHealTime { get; set; }

    protected override bool ValidateInternal() => true;

    protected override void ExecInternal()
    {
        userData.ActHeal(actPoint, actHealTime);
    }

    protected override void Notify() => observer.subject.userData.Notify(userData);
}
