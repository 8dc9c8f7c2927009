namespace Game;

/// <summary>Adds battle points within 0 and the battle-point maximum and restarts their regeneration at the healed time.</summary>
public sealed class BpHealCommand : UserRecordCommand
{
    public BpHealCommand(int _bp, long _healedTime)
    {
        bp = _bp;
        healedTime = _healedTime;
    }

    public int bp { get; set; }

    public long healedTime { get; set; }

    protected override void ExecInternal()
    {
        userData.BpHeal(bp, healedTime);
    }
}
