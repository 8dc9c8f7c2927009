/*
 * Holds nineteen arrays of battle records, each reached through a property that passes straight to
 * its field without copying, checking or filling in a default. The same arrays, with the same
 * property names and element types, also stand in ConnectionMasterData, and that container is the
 * one DataManager.InitializeDataManager takes. Nothing here ties one array to another, so they can
 * be set in any order.
 */
namespace Game;

/// <summary>The battle family of the master-data arrays, as a per-family address would answer.</summary>
public class BattleMasterConnectionData
{
    /// <summary>
    /// Each field starts as null, which means that the array was not supplied. That differs from an
    /// empty array, which says that the table has no rows, so a reader must test for null before
    /// looping.
    /// </summary>
    private BulletData[]? m_BulletDatas;
    private BattlePreferenceData[]? m_BattlePreferenceDatas;
    private BuffData[]? m_BuffDatas;
    private BuffGroupData[]? m_BuffGroupDatas;
    private DamageData[]? m_DamageDatas;
    private DamageCircleData[]? m_DamageCircleDatas;
    private DamageBoxData[]? m_DamageBoxDatas;
    private UltimateData[]? m_UltimateDatas;
    private AwakeDamageData[]? m_AwakeDamageDatas;
    private PassiveSkillData[]? m_PassiveSkillDatas;
    private PassiveEffectData[]? m_PassiveEffectDatas;
    private UnitResourceData[]? m_UnitResourceDatas;
    private SummonMData[]? m_SummonMDatas;
    private SkillData[]? m_SkillDatas;
    private AITargetData[]? m_AITargetDatas;
    private AIConditionData[]? m_AIConditionDatas;
    private AISwitchData[]? m_AISwitchDatas;
    private AIFrequencyData[]? m_AIFrequencyDatas;
    private AIPatternData[]? m_AIPatternDatas;

    /// <summary>
    /// Getter and setter hand over the array reference itself: whoever changes an element through
    /// it changes what later readers of this object see. Setting null is allowed and puts the array
    /// back to not supplied.
    /// </summary>
    public BulletData[]? bulletDatas { get => m_BulletDatas; set => m_BulletDatas = value; }

    public BattlePreferenceData[]? battlePreferenceDatas { get => m_BattlePreferenceDatas; set => m_BattlePreferenceDatas = value; }

    public BuffData[]? buffDatas { get => m_BuffDatas; set => m_BuffDatas = value; }

    public BuffGroupData[]? buffGroupDatas { get => m_BuffGroupDatas; set => m_BuffGroupDatas = value; }

    public DamageData[]? damageDatas { get => m_DamageDatas; set => m_DamageDatas = value; }

    public DamageCircleData[]? damageCircleDatas { get => m_DamageCircleDatas; set => m_DamageCircleDatas = value; }

    public DamageBoxData[]? damageBoxDatas { get => m_DamageBoxDatas; set => m_DamageBoxDatas = value; }

    public UltimateData[]? ultimateDatas { get => m_UltimateDatas; set => m_UltimateDatas = value; }

    public AwakeDamageData[]? awakeDamageDatas { get => m_AwakeDamageDatas; set => m_AwakeDamageDatas = value; }

    public PassiveSkillData[]? passiveSkillDatas { get => m_PassiveSkillDatas; set => m_PassiveSkillDatas = value; }

    public PassiveEffectData[]? passiveEffectDatas { get => m_PassiveEffectDatas; set => m_PassiveEffectDatas = value; }

    public UnitResourceData[]? unitResourceDatas { get => m_UnitResourceDatas; set => m_UnitResourceDatas = value; }

    public SummonMData[]? summonMDatas { get => m_SummonMDatas; set => m_SummonMDatas = value; }

    public SkillData[]? skillDatas { get => m_SkillDatas; set => m_SkillDatas = value; }

    public AITargetData[]? aITargetDatas { get => m_AITargetDatas; set => m_AITargetDatas = value; }

    public AIConditionData[]? aIConditionDatas { get => m_AIConditionDatas; set => m_AIConditionDatas = value; }

    public AISwitchData[]? aISwitchDatas { get => m_AISwitchDatas; set => m_AISwitchDatas = value; }

    public AIFrequencyData[]? aIFrequencyDatas { get => m_AIFrequencyDatas; set => m_AIFrequencyDatas = value; }

    public AIPatternData[]? aIPatternDatas { get => m_AIPatternDatas; set => m_AIPatternDatas = value; }
}
