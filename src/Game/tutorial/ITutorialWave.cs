namespace Game;

/// <summary>One wave of a tutorial battle; a battle's waves play in ascending id.</summary>
public interface ITutorialWave
{
    int id { get; }

    int battleId { get; }

    int wave { get; }

    int enemyFormationId { get; }

    string bgm { get; }

    int waveType { get; }
}
