/*
 * Carries the quest, stage and area arrays of the master data as one object. Its properties read
 * and write their fields directly, without checks or copies, so a caller gets the same array that
 * was set. The arrays are set independently of each other, and any of them may still be null.
 */
namespace Game;

/// <summary>The quest family of the master-data arrays, as a per-family address would answer.</summary>
public class QuestMasterConnectionData
{
    /// <summary>
    /// Null until assigned, unlike an empty array, which stands for data supplied with no rows.
    /// </summary>
    private StageMData[]? m_StageDatas;
    private QuestMData[]? m_QuestDatas;
    private HardQuestMData[]? m_HardQuestDatas;
    private GardenQuestMData[]? m_GardenQuestDatas;
    private TowerQuestMData[]? m_TowerQuestDatas;
    private PalaceQuestMData[]? m_PalaceQuestDatas;
    private GardenStageData[]? m_GardenStageDatas;
    private AreaCapData[]? m_AreaCapDatas;
    private AreaData[]? m_AreaDatas;
    private MissionStageData[]? m_MissionStageDatas;
    private PalaceStageData[]? m_PalaceStageDatas;
    private PalaceStageDropData[]? m_PalaceStageDropDatas;

    /// <summary>
    /// Names in this family drop the M of the row type: stageDatas holds StageMData and questDatas
    /// holds QuestMData. Check the element type, not the property name, when adding an array.
    /// </summary>
    public StageMData[]? stageDatas { get => m_StageDatas; set => m_StageDatas = value; }

    public QuestMData[]? questDatas { get => m_QuestDatas; set => m_QuestDatas = value; }

    public HardQuestMData[]? hardQuestDatas { get => m_HardQuestDatas; set => m_HardQuestDatas = value; }

    public GardenQuestMData[]? gardenQuestDatas { get => m_GardenQuestDatas; set => m_GardenQuestDatas = value; }

    public TowerQuestMData[]? towerQuestDatas { get => m_TowerQuestDatas; set => m_TowerQuestDatas = value; }

    public PalaceQuestMData[]? palaceQuestDatas { get => m_PalaceQuestDatas; set => m_PalaceQuestDatas = value; }

    public GardenStageData[]? gardenStageDatas { get => m_GardenStageDatas; set => m_GardenStageDatas = value; }

    public AreaCapData[]? areaCapDatas { get => m_AreaCapDatas; set => m_AreaCapDatas = value; }

    public AreaData[]? areaDatas { get => m_AreaDatas; set => m_AreaDatas = value; }

    public MissionStageData[]? missionStageDatas { get => m_MissionStageDatas; set => m_MissionStageDatas = value; }

    public PalaceStageData[]? palaceStageDatas { get => m_PalaceStageDatas; set => m_PalaceStageDatas = value; }

    public PalaceStageDropData[]? palaceStageDropDatas { get => m_PalaceStageDropDatas; set => m_PalaceStageDropDatas = value; }
}
