namespace Game;

/// <summary>Read view of <see cref="TowerWaveData"/>.</summary>
public interface ITowerWaveData
{
    int id { get; }

    int questId { get; }

    int wave { get; }

    int enemyFormationId { get; }

    string bgm { get; }

    WaveType waveType { get; }
}
