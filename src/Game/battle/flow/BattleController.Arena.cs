namespace Game;

// The arena's hook into the battle: the rival's units are the enemy side's one wave, and the end of an arena
// battle goes to the arena's end states, which report it to "app/arena/end" and go back to the arena.
public partial class BattleController
{
    /// <summary>The rival's name as the quest name, and the rival's units on their slots as one wave.</summary>
    private void SetupArenaBattle(BattleConnection.Responce.ArenaStart _arena)
    {
        questName = _arena.enemyUserName ?? "";
        var wave = new EnemyWaveData<EquipEnemyDeployData> { bgmName = _arena.battleBgm, waveType = WaveType.Default };
        foreach (var enemy in _arena.enemyData ?? [])
        {
            if (enemy.equipUnitData is not { unitData: not null } unit || enemy.enemyPosition is < 1 or > FormationData.SlotCount)
                continue;
            wave.enemyFormationData[enemy.enemyPosition - 1] = wave.enemyDataList.Count;
            wave.enemyDataList.Add(new EquipEnemyDeployData { enemyData = unit });
        }
        m_EquipEnemyWaveList.Add(wave);
    }

    /// <summary>The end state of the battle held: the arena's own for an arena battle.</summary>
    private IBattleState CreateEndState(bool _won) => Core.battleManager.currentQuestType == QuestType.Arena
        ? _won ? new ArenaWinState(this, refTransform) : new ArenaLoseState(this, refTransform)
        : _won ? new BattleWinState(this, refTransform) : new BattleLoseState(this, refTransform);
}
