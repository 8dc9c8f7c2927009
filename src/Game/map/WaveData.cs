namespace Game;

/// <summary>
/// One wave of a story quest; no table is filled with it. The hard, garden, palace, tower and event waves are this
/// row under their own names.
/// </summary>
public class WaveData : IWaveData, IKey
{
    protected int m_Id;
    protected int m_QuestId;
    protected int m_Wave;
    protected int m_EnemyFormationId;
    protected string? m_Bgm;
    protected int m_WaveType;

    public int id { get => m_Id; set => m_Id = value; }

    public int questId { get => m_QuestId; set => m_QuestId = value; }

    public int wave { get => m_Wave; set => m_Wave = value; }

    public int enemyFormationId { get => m_EnemyFormationId; set => m_EnemyFormationId = value; }

    public string bgm { get => m_Bgm ?? ""; set => m_Bgm = value; }

    public WaveType waveType { get => (WaveType)m_WaveType; set => m_WaveType = (int)value; }

    public int key => m_Id;
}
