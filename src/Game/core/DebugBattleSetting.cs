namespace Game;

/// <summary>Options of a test battle scene. No battle sees them: the instance accessor always answers none.</summary>
public class DebugBattleSetting : DebugBattle
{
    public DebugBattleMode m_DebugBattleMode;
    public string m_BgPath = "";
    public int m_AreaId;
    public int m_StageId;
    public int m_QuestId;
    public bool m_PlayerNoDamage;
    public bool m_CheckBullet;
    public bool m_EnemyNoDamage;
    public bool m_PlayerUnitNotAtk;
    public bool m_PlayerPawnNotAtk;
    public bool m_EnemyUnitNotAtk;
    public bool m_EnemyPawnNotAtk;
    public bool m_PlayerStrongest;
    public bool m_InfinitySpell;
    public bool m_InfinitySkill;

    private static DebugBattleSetting? s_recorded;

    /// <summary>Always none, so the options never reach a battle.</summary>
    public static DebugBattleSetting? instance => null;

    protected override void OnEnabled() => s_recorded = this;

    protected override void OnDestroyed()
    {
        if (ReferenceEquals(s_recorded, this))
            s_recorded = null;
    }
}
