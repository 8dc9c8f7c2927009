namespace Game;

/// <summary>Refills act points on the client between server answers: one point per ACT_HEAL_TIME seconds below the maximum.</summary>
public sealed partial class ActHealTimer : PointHealTimer
{
    private ActTimeCounter? m_ActTimeCounter;

    public ActTimeCounter actTimeCounter => m_ActTimeCounter ??= new ActTimeCounter(OnHeal);

    /// <summary>Adds the periods passed, no more than the room left below the maximum.</summary>
    public void OnHeal(int healNum, long healedTime)
    {
        var user = Core.userDataManager.userData;
        if ((long)user.act + healNum >= user.actMax)
            healNum = user.actMax - user.act;
        new ActPointAddCommand(healNum, healedTime).Exec();
    }

    protected override ActTimeCounter Counter => actTimeCounter;

    protected override int HealTime => Core.dataManager.GetGamePreferenceValue(PreferenceKey.ACT_HEAL_TIME);

    protected override long UseTime(IUserData _user) => _user.actUseTime;

    protected override int Room(IUserData _user) => _user.actMax - _user.act;
}
