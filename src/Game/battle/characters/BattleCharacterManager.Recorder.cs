namespace Game;

// The battle's records: what each unit dealt, took and healed, kept by the battle flow's recorders.
public partial class BattleCharacterManager
{
    /// <summary>The player's side's recorder; set by the battle flow.</summary>
    public BattleRecorder? recorder { get; set; }

    /// <summary>The enemy side's recorder, in battles that record it.</summary>
    public BattleRecorder? enemyRecorder { get; set; }

    /// <summary>Told what the battle uses of its records, when anybody asks (the sample battle does).</summary>
    public IBattleTally? tally { get; set; }

    /// <summary>The enemy recorder for an enemy when there is one, else the player's.</summary>
    public BattleRecorder? GetRecorder(Character _character) => _character.IsEnemy() && enemyRecorder != null ? enemyRecorder : recorder;
}
