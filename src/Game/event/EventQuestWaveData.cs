namespace Game;

/// <summary>One wave of an event quest; no table is filled with it.</summary>
public class EventQuestWaveData : IEventQuestWaveData, IKey
{
    private int m_Id;
    private int m_QuestId;
    private int m_Wave;
    private int m_EnemyFormationId;
    private string? m_Bgm;
    private int m_WaveType;

    public int id { get => m_Id; set => m_Id = value; }

    public int questId { get => m_QuestId; set => m_QuestId = value; }

    public int wave { get => m_Wave; set => m_Wave = value; }

    public int enemyFormationId { get => m_EnemyFormationId; set => m_EnemyFormationId = value; }

    public string bgm { get => m_Bgm ?? ""; set => m_Bgm = value; }

    public WaveType waveType { get => (WaveType)m_WaveType; set => m_WaveType = (int)value; }

    public int key => m_Id;
}
