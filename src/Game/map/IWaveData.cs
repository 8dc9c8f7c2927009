namespace Game;

/// <summary>Read view of <see cref="WaveData"/>.</summary>
public interface IWaveData
{
    int id { get; }

    int questId { get; }

    int wave { get; }

    int enemyFormationId { get; }

    string bgm { get; }

    WaveType waveType { get; }
}
