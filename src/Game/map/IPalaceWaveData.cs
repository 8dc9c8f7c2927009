namespace Game;

/// <summary>Read view of <see cref="PalaceWaveData"/>.</summary>
public interface IPalaceWaveData
{
    int id { get; }

    int questId { get; }

    int wave { get; }

    int enemyFormationId { get; }

    string bgm { get; }

    WaveType waveType { get; }
}
