namespace Game;

/// <summary>Read view of <see cref="HardWaveData"/>.</summary>
public interface IHardWaveData
{
    int id { get; }

    int questId { get; }

    int wave { get; }

    int enemyFormationId { get; }

    string bgm { get; }

    WaveType waveType { get; }
}
