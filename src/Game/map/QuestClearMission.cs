namespace Game;

/// <summary>The three clear missions of one story or hard quest.</summary>
public sealed class QuestClearMission : IQuestClearMission, IKey
{
    private int m_AreaId;
    private int m_StageId;
    private int m_QuestId;
    private bool m_Mission1;
    private bool m_Mission2;
    private bool m_Mission3;

    public int areaId { get => m_AreaId; set => m_AreaId = value; }

    public int stageId { get => m_StageId; set => m_StageId = value; }

    public int questId { get => m_QuestId; set => m_QuestId = value; }

    public bool mission1 { get => m_Mission1; set => m_Mission1 = value; }

    public bool mission2 { get => m_Mission2; set => m_Mission2 = value; }

    public bool mission3 { get => m_Mission3; set => m_Mission3 = value; }

    public int key => m_QuestId;

    public bool IsComplete() => m_Mission1 && m_Mission2 && m_Mission3;

    /// <summary>A new array of the three flags in order.</summary>
    public bool[] GetMissionState() => [m_Mission1, m_Mission2, m_Mission3];
}
