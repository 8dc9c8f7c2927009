namespace Game;

/// <summary>Read view of <see cref="GardenWaveData"/>.</summary>
public interface IGardenWaveData
{
    int id { get; }

    int questId { get; }

    int wave { get; }

    int enemyFormationId { get; }

    string bgm { get; }

    WaveType waveType { get; }
}
