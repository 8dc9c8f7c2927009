/*
 * Stores a wave as public fields with properties that pass straight through to them, apart from
 * bgm, which reads as an empty string while unset. The key is the record's own id, so neither
 * battleId nor wave number identifies a record by itself.
 */
namespace Game;

/// <summary>One wave of a tutorial battle; a battle's waves play in ascending id.</summary>
public sealed class TutorialWave : ITutorialWave, IKey
{
    public int m_Id;
    public int m_BattleId;
    public int m_Wave;
    public int m_EnemyFormationId;
    public string? m_Bgm;
    public int m_WaveType;

    public int id { get => m_Id; set => m_Id = value; }

    public int battleId { get => m_BattleId; set => m_BattleId = value; }

    public int wave { get => m_Wave; set => m_Wave = value; }

    public int enemyFormationId { get => m_EnemyFormationId; set => m_EnemyFormationId = value; }

    public string bgm { get => m_Bgm ?? ""; set => m_Bgm = value; }

    public int waveType { get => m_WaveType; set => m_WaveType = value; }

    public int key => m_Id;
}
