namespace Game;

/// <summary>One enemy wave as the battle deploys it: its deployments, their slots, its music and its kind.</summary>
public sealed class EnemyWaveData<T>
{
    private readonly List<T> m_EnemyDataList = [];
    private readonly FormationData m_EnemyFormationData = new();

    public List<T> enemyDataList => m_EnemyDataList;

    public FormationData enemyFormationData => m_EnemyFormationData;

    public string? bgmName { get; set; }

    public WaveType waveType { get; set; }
}
