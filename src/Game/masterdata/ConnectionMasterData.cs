/*
 * Carries a whole master-data answer from decoding to the table build:
 * DataManager.InitializeDataManager reads the version and the arrays through the properties and
 * turns arrays into keyed tables. The properties pass straight to their fields, so nothing is
 * checked here; missing arrays, empty elements and repeated keys come to light only in the build.
 * Seven arrays are mandatory there, namely the stages, the five quest kinds and the missions,
 * while the build treats a null in its optional arrays as "not sent". The build spreads over many
 * frames and reads some arrays twice, so the container must stay unchanged until it has finished.
 */
namespace Game;

/// <summary>The master-data container: the version and one array per master table.</summary>
public class ConnectionMasterData
{
    /// <summary>
    /// Null until it is set; the property reads that as an empty string, so readers of the version
    /// need no null check.
    /// </summary>
    private string? m_Version;
    /// <summary>
    /// Mandatory, and read three times by the build: for the stage records inside the elements, for
    /// the missions nested in each stage, and at the end for the table of whole elements. A stage
    /// without its nested mission array stops the build.
    /// </summary>
    private StageMData[]? m_StageDatas;
    /// <summary>
    /// This and the next four quest arrays are mandatory. Their elements are wrappers: the key
    /// comes from the quest record inside, so an element whose inner record is null is refused just
    /// like a null element.
    /// </summary>
    private QuestMData[]? m_QuestDatas;
    private HardQuestMData[]? m_HardQuestDatas;
    private GardenQuestMData[]? m_GardenQuestDatas;
    private TowerQuestMData[]? m_TowerQuestDatas;
    private PalaceQuestMData[]? m_PalaceQuestDatas;
    /// <summary>
    /// Mandatory like the quest arrays, but its elements carry their own key, so it is read once
    /// and gets no cache table. The ending MData therefore does not tell whether a type wraps a
    /// keyed record: StageMData does, MissionMData does not.
    /// </summary>
    private MissionMData[]? m_MissionMData;
    /// <summary>
    /// From here on no array is demanded by the build. For an optional step, null leaves the table
    /// as it was, while an empty array still counts as sent and is built in place of the old table.
    /// </summary>
    private GardenStageData[]? m_GardenStageDatas;
    private BattlePreferenceData[]? m_BattlePreferenceDatas;
    private BuffData[]? m_BuffDatas;
    private BuffGroupData[]? m_BuffGroupDatas;
    private DamageData[]? m_DamageDatas;
    private DamageBoxData[]? m_DamageBoxDatas;
    private DamageCircleData[]? m_DamageCircleDatas;
    private UltimateData[]? m_UltimateDatas;
    private AwakeDamageData[]? m_AwakeDamageDatas;
    private PassiveEffectData[]? m_PassiveEffectDatas;
    private PassiveSkillData[]? m_PassiveSkillDatas;
    private SkillData[]? m_SkillDatas;
    private BulletData[]? m_BulletDatas;
    private PawnPathData[]? m_PawnPathDatas;
    private PawnData[]? m_PawnDatas;
    private UnitResourceData[]? m_UnitResourceDatas;
    private UnitMData[]? m_UnitMDatas;
    private SummonMData[]? m_SummonMDatas;
    private AreaCapData[]? m_AreaCapDatas;
    private AreaData[]? m_AreaDatas;
    /// <summary>
    /// A second source of missions beside those nested in the stages. The build first fills its
    /// mission-stage table from the nested ones and then, if this array is present, replaces that
    /// table with this one; the two are not merged.
    /// </summary>
    private MissionStageData[]? m_MissionStageDatas;
    private ItemMData[]? m_ItemMDatas;
    private ItemIconData[]? m_ItemIconDatas;
    private UnitEvoItemData[]? m_UnitEvoItemDatas;
    private PawnCCItemData[]? m_PawnCCItemDatas;
    private TrainingItemData[]? m_TrainingItemDatas;
    private TrainingMData[]? m_TrainingMDatas;
    private PlayerExpData[]? m_PlayerExpDatas;
    private UnitExpData[]? m_UnitExpDatas;
    private AwakeExpData[]? m_AwakeExpDatas;
    private EvoExpData[]? m_EvoExpDatas;
    private PawnDraftData[]? m_PawnDraftDatas;
    private MagicGemMData[]? m_MagicGemMDatas;
    private MagicGemExpData[]? m_MagicGemExpDatas;
    private MagicGemRefineExpData[]? m_MagicGemRefineExpDatas;
    private MagicGemSuccessRateData[]? m_MagicGemSuccessRateDatas;
    private MagicGemSellData[]? m_MagicGemSellDatas;
    private MagicGemEffectDescription[]? m_MagicGemEffectDescriptions;
    private MagicGemGradeData[]? m_MagicGemGradeDatas;
    private MagicGemRareData[]? m_MagicGemRareDatas;
    private AITargetData[]? m_AITargetDatas;
    private AIConditionData[]? m_AIConditionDatas;
    private AISwitchData[]? m_AISwitchDatas;
    private AIFrequencyData[]? m_AIFrequencyDatas;
    private AIPatternData[]? m_AIPatternDatas;
    private HelpGroupData[]? m_HelpGroupDatas;
    private HelpCategoryData[]? m_HelpCategoryDatas;
    private GamePreferenceMasterData[]? m_GamePreferenceMasterDatas;
    private PalaceStageData[]? m_PalaceStageDatas;
    private PalaceStageDropData[]? m_PalaceStageDropDatas;
    private StoryMData[]? m_StoryMDatas;
    /// <summary>
    /// The name has no plural ending, unlike its property campaignContentsMDatas, and the table
    /// built from it is called campaignDatas. The build's error messages use the field's name, so a
    /// search for any one of the three finds only part of the path.
    /// </summary>
    private CampaignContentsMData[]? m_CampaignContentsMData;
    private SubTutorialData[]? m_SubTutorialDatas;

    /// <summary>
    /// The build copies this into the DataManager before it makes the first table, so a matching
    /// version there does not show that the tables are complete.
    /// </summary>
    public string version { get => m_Version ?? ""; set => m_Version = value; }

    /// <summary>
    /// An array is replaced as a whole by its setter, and the caller's array is kept by reference.
    /// Changing elements later is therefore seen by the build, and by tables made over the array
    /// itself.
    /// </summary>
    public StageMData[]? stageDatas { get => m_StageDatas; set => m_StageDatas = value; }

    public QuestMData[]? questDatas { get => m_QuestDatas; set => m_QuestDatas = value; }

    public HardQuestMData[]? hardQuestDatas { get => m_HardQuestDatas; set => m_HardQuestDatas = value; }

    public GardenQuestMData[]? gardenQuestDatas { get => m_GardenQuestDatas; set => m_GardenQuestDatas = value; }

    public TowerQuestMData[]? towerQuestDatas { get => m_TowerQuestDatas; set => m_TowerQuestDatas = value; }

    public PalaceQuestMData[]? palaceQuestDatas { get => m_PalaceQuestDatas; set => m_PalaceQuestDatas = value; }

    /// <summary>
    /// Feeds the table named missionDatas. The build's message for a missing array quotes
    /// m_MissionMData, the field's name, not this one.
    /// </summary>
    public MissionMData[]? missionMData { get => m_MissionMData; set => m_MissionMData = value; }

    public GardenStageData[]? gardenStageDatas { get => m_GardenStageDatas; set => m_GardenStageDatas = value; }

    public BattlePreferenceData[]? battlePreferenceDatas { get => m_BattlePreferenceDatas; set => m_BattlePreferenceDatas = value; }

    public BuffData[]? buffDatas { get => m_BuffDatas; set => m_BuffDatas = value; }

    public BuffGroupData[]? buffGroupDatas { get => m_BuffGroupDatas; set => m_BuffGroupDatas = value; }

    public DamageData[]? damageDatas { get => m_DamageDatas; set => m_DamageDatas = value; }

    public DamageBoxData[]? damageBoxDatas { get => m_DamageBoxDatas; set => m_DamageBoxDatas = value; }

    public DamageCircleData[]? damageCircleDatas { get => m_DamageCircleDatas; set => m_DamageCircleDatas = value; }

    public UltimateData[]? ultimateDatas { get => m_UltimateDatas; set => m_UltimateDatas = value; }

    public AwakeDamageData[]? awakeDamageDatas { get => m_AwakeDamageDatas; set => m_AwakeDamageDatas = value; }

    public PassiveEffectData[]? passiveEffectDatas { get => m_PassiveEffectDatas; set => m_PassiveEffectDatas = value; }

    public PassiveSkillData[]? passiveSkillDatas { get => m_PassiveSkillDatas; set => m_PassiveSkillDatas = value; }

    public SkillData[]? skillDatas { get => m_SkillDatas; set => m_SkillDatas = value; }

    public BulletData[]? bulletDatas { get => m_BulletDatas; set => m_BulletDatas = value; }

    public PawnPathData[]? pawnPathDatas { get => m_PawnPathDatas; set => m_PawnPathDatas = value; }

    public PawnData[]? pawnDatas { get => m_PawnDatas; set => m_PawnDatas = value; }

    public UnitResourceData[]? unitResourceDatas { get => m_UnitResourceDatas; set => m_UnitResourceDatas = value; }

    public UnitMData[]? unitMDatas { get => m_UnitMDatas; set => m_UnitMDatas = value; }

    public SummonMData[]? summonMDatas { get => m_SummonMDatas; set => m_SummonMDatas = value; }

    public AreaCapData[]? areaCapDatas { get => m_AreaCapDatas; set => m_AreaCapDatas = value; }

    public AreaData[]? areaDatas { get => m_AreaDatas; set => m_AreaDatas = value; }

    /// <summary>
    /// Leave this null to keep the missions taken from the stages; an empty array would count as
    /// present and take their place.
    /// </summary>
    public MissionStageData[]? missionStageDatas { get => m_MissionStageDatas; set => m_MissionStageDatas = value; }

    public ItemMData[]? itemMDatas { get => m_ItemMDatas; set => m_ItemMDatas = value; }

    public ItemIconData[]? itemIconDatas { get => m_ItemIconDatas; set => m_ItemIconDatas = value; }

    public UnitEvoItemData[]? unitEvoItemDatas { get => m_UnitEvoItemDatas; set => m_UnitEvoItemDatas = value; }

    public PawnCCItemData[]? pawnCCItemDatas { get => m_PawnCCItemDatas; set => m_PawnCCItemDatas = value; }

    public TrainingItemData[]? trainingItemDatas { get => m_TrainingItemDatas; set => m_TrainingItemDatas = value; }

    public TrainingMData[]? trainingMDatas { get => m_TrainingMDatas; set => m_TrainingMDatas = value; }

    public PlayerExpData[]? playerExpDatas { get => m_PlayerExpDatas; set => m_PlayerExpDatas = value; }

    public UnitExpData[]? unitExpDatas { get => m_UnitExpDatas; set => m_UnitExpDatas = value; }

    public AwakeExpData[]? awakeExpDatas { get => m_AwakeExpDatas; set => m_AwakeExpDatas = value; }

    public EvoExpData[]? evoExpDatas { get => m_EvoExpDatas; set => m_EvoExpDatas = value; }

    public PawnDraftData[]? pawnDraftDatas { get => m_PawnDraftDatas; set => m_PawnDraftDatas = value; }

    public MagicGemMData[]? magicGemMDatas { get => m_MagicGemMDatas; set => m_MagicGemMDatas = value; }

    public MagicGemExpData[]? magicGemExpDatas { get => m_MagicGemExpDatas; set => m_MagicGemExpDatas = value; }

    public MagicGemRefineExpData[]? magicGemRefineExpDatas { get => m_MagicGemRefineExpDatas; set => m_MagicGemRefineExpDatas = value; }

    public MagicGemSuccessRateData[]? magicGemSuccessRateDatas { get => m_MagicGemSuccessRateDatas; set => m_MagicGemSuccessRateDatas = value; }

    public MagicGemSellData[]? magicGemSellDatas { get => m_MagicGemSellDatas; set => m_MagicGemSellDatas = value; }

    public MagicGemEffectDescription[]? magicGemEffectDescriptions { get => m_MagicGemEffectDescriptions; set => m_MagicGemEffectDescriptions = value; }

    public MagicGemGradeData[]? magicGemGradeDatas { get => m_MagicGemGradeDatas; set => m_MagicGemGradeDatas = value; }

    public MagicGemRareData[]? magicGemRareDatas { get => m_MagicGemRareDatas; set => m_MagicGemRareDatas = value; }

    public AITargetData[]? aITargetDatas { get => m_AITargetDatas; set => m_AITargetDatas = value; }

    public AIConditionData[]? aIConditionDatas { get => m_AIConditionDatas; set => m_AIConditionDatas = value; }

    public AISwitchData[]? aISwitchDatas { get => m_AISwitchDatas; set => m_AISwitchDatas = value; }

    public AIFrequencyData[]? aIFrequencyDatas { get => m_AIFrequencyDatas; set => m_AIFrequencyDatas = value; }

    public AIPatternData[]? aIPatternDatas { get => m_AIPatternDatas; set => m_AIPatternDatas = value; }

    public HelpGroupData[]? helpGroupDatas { get => m_HelpGroupDatas; set => m_HelpGroupDatas = value; }

    public HelpCategoryData[]? helpCategoryDatas { get => m_HelpCategoryDatas; set => m_HelpCategoryDatas = value; }

    public GamePreferenceMasterData[]? gamePreferenceMasterDatas { get => m_GamePreferenceMasterDatas; set => m_GamePreferenceMasterDatas = value; }

    public PalaceStageData[]? palaceStageDatas { get => m_PalaceStageDatas; set => m_PalaceStageDatas = value; }

    public PalaceStageDropData[]? palaceStageDropDatas { get => m_PalaceStageDropDatas; set => m_PalaceStageDropDatas = value; }

    public StoryMData[]? storyMDatas { get => m_StoryMDatas; set => m_StoryMDatas = value; }

    public CampaignContentsMData[]? campaignContentsMDatas { get => m_CampaignContentsMData; set => m_CampaignContentsMData = value; }

    /// <summary>
    /// A new array needs more than a field and a property here: DataManager's build reads only what
    /// its step lists name, so it also needs a step there, mandatory or optional.
    /// </summary>
    public SubTutorialData[]? subTutorialDatas { get => m_SubTutorialDatas; set => m_SubTutorialDatas = value; }
}
