namespace Game;

/// <summary>Refills battle points on the client between server answers: one point per BP_HEAL_TIME seconds below BP_MAX.</summary>
public sealed class BpHealTimer : PointHealTimer
{
    private ActTimeCounter? m_ActTimer;

    public ActTimeCounter actTimer => m_ActTimer ??= new ActTimeCounter(OnHeal);

    /// <summary>Adds the periods passed; the heal keeps the points within 0 and BP_MAX.</summary>
    public void OnHeal(int healNum, long healedTime)
    {
        // More than the room left changes nothing in the result but could overflow the sum.
        var room = BpMax - Core.userDataManager.userData.bp;
        if (room > 0 && healNum > room)
            healNum = room;
        new BpHealCommand(healNum, healedTime).Exec();
    }

    protected override ActTimeCounter Counter => actTimer;

    protected override int HealTime => Core.dataManager.GetGamePreferenceValue(PreferenceKey.BP_HEAL_TIME);

    protected override long UseTime(IUserData _user) => _user.bpUseTime;

    protected override int Room(IUserData _user) => BpMax - _user.bp;

    private static int BpMax => Core.dataManager.GetGamePreferenceValue(PreferenceKey.BP_MAX);
}
