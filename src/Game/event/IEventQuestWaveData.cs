namespace Game;

/// <summary>Read view of <see cref="EventQuestWaveData"/>.</summary>
public interface IEventQuestWaveData
{
    int id { get; }

    int questId { get; }

    int wave { get; }

    int enemyFormationId { get; }

    string bgm { get; }

    WaveType waveType { get; }
}
