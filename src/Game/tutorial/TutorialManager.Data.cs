/*
 * Answers for the step named by userData.tutorialStep, so results change when NextStep moves it.
 * Setup must have parsed the tables first, since without the step table these lookups throw. The
 * quest record is joined from five tables: the step names a battle, the battle's id selects waves,
 * each wave names a formation, and each formation places enemies.
 */
namespace Game;

// Lookups of the current step: its story folder, its battle, the battle's party and its quest data.
public partial class TutorialManager
{
    public string GetStoryPath() => CurrentStepOrThrow().stroyPath;

    public string GetBattleName() => CurrentStepOrThrow().battleName;

    /// <summary>The player party of the current step's battle, in file order.</summary>
    public TutorialPlayerPartyData[] GetTutorialPartyList()
    {
        var battle = GetBattleName();
        // The match is case-sensitive, and a party table that is not yet parsed gives an empty
        // array, not an exception.
        return [.. (tutorialPlayerPartyData?.Values ?? Enumerable.Empty<TutorialPlayerPartyData>()).Where(p => string.Equals(p.battleName, battle, StringComparison.Ordinal))];
    }

    /// <summary>The quest-start record of the current step's battle, built on the device; none when the step names no battle.</summary>
    public BattleConnection.Responce.TutorialQuestStart? GetTutorialQuestData()
    {
        var name = GetBattleName();
        if (string.IsNullOrEmpty(name))
            return null;
        var battle = (tutorialBattleData?.Values ?? Enumerable.Empty<TutorialBattle>()).FirstOrDefault(b => string.Equals(b.battleName, name, StringComparison.Ordinal))
            ?? throw new InvalidOperationException($"The tutorial battle \"{name}\" is not in \"{BattleDataPath}\".");
        var enemies = new List<IEnemyData>();
        var waves = new List<BattleConnection.Responce.EnemyWaveData>();
        // Wave order comes from the ids, not the file: waves stored as 3, 1, 2 are returned as 1,
        // 2, 3.
        foreach (var wave in (tutorialWaveData?.Values ?? Enumerable.Empty<TutorialWave>()).Where(w => w.battleId == battle.id).OrderBy(w => w.id))
        {
            if (tutorialFormationData == null || !tutorialFormationData.TryGetValue(wave.enemyFormationId, out var formation))
                throw new KeyNotFoundException($"The tutorial wave {wave.id} names the formation {wave.enemyFormationId}, which \"{FormationDataPath}\" lacks.");
            var deploys = new List<BattleConnection.Responce.EnemyDeployData>();
            for (var p = 1; p <= 12; p++)
            {
                var enemyId = formation.GetPostion(p);
                if (enemyId == 0)
                    continue;
                if (tutorialEnemyData == null || !tutorialEnemyData.TryGetValue(enemyId, out var enemy))
                    throw new KeyNotFoundException($"The tutorial formation {formation.id} places the enemy {enemyId}, which \"{EnemyDataPath}\" lacks.");
                deploys.Add(new BattleConnection.Responce.EnemyDeployData { enemyId = enemyId, enemyPosition = p });
                // Added once per placement across all waves, in the same order as the deploy
                // entries. Enemy 7 at positions 2 and 5 gives two deploy entries and the same
                // record twice here.
                enemies.Add(enemy);
            }
            waves.Add(new BattleConnection.Responce.EnemyWaveData { bgm = wave.bgm, waveType = (WaveType)wave.waveType, deployDatas = [.. deploys] });
        }
        return new BattleConnection.Responce.TutorialQuestStart
        {
            questName = battle.displayName,
            resourcePath = battle.resourcePath,
            enemyData = [.. enemies],
            enemyWaveDatas = [.. waves],
        };
    }

    /// <summary>
    /// Turns a missing step into an exception naming it, whether the table is not parsed or no row
    /// matches the stored name.
    /// </summary>
    private TutorialStepData CurrentStepOrThrow() =>
        CurrentStep() ?? throw new InvalidOperationException($"The tutorial step \"{userData.tutorialStep}\" is not in \"{StepDataPath}\".");
}
