namespace Game;

// The quest battle: the HUD opens, each wave is announced and fought, a cleared wave brings the next,
// the last one cleared is a win; a wiped-out side or a give-up is a loss.
public partial class BattleController
{
    /// <summary>Seconds a wave's announcement stays before the fight.</summary>
    public const float WaveIntroTime = 1.0f;

    public enum BattleState
    {
        Start = 0,
        DefaultWave = 1,
        BossWave = 2,
        Fight = 3,
        WaveEnd = 4,
        Win = 5,
        Lose = 6,
    }

    /// <summary>Every player unit has fallen, or the player gave up.</summary>
    public bool IsLose() => giveUp || m_PlayerFighters.TrueForAll(f => !f.IsAlive());

    /// <summary>Every enemy of the wave on the field has fallen.</summary>
    public bool IsWaveEnd() => m_EnemyFighters.TrueForAll(f => !f.IsAlive());

    /// <summary>The last wave has been cleared.</summary>
    public bool IsWin() => IsWaveEnd() && currentWave >= maxWave;

    /// <summary>The fight is running: the menu may pause it and the HUD's buttons act.</summary>
    public bool IsBattle() => state.IsState((int)State.Battle) && battleState.IsState((int)BattleState.Fight);

    public bool IsEnablePause() => IsBattle() && battleAction == null;

    private void UpdateBattle(SubState _battle)
    {
        switch ((BattleState)_battle.GetState())
        {
            case BattleState.Start:
                if (_battle.IsOnEnter())
                {
                    battleWindow = (BattleWindowController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.BattleWin);
                    battleWindow.Setup(this);
                }
                if (battleWindow?.IsUpdateState(UIWindowController.UpdateState.Idle) != true)
                    return;
                isSetupReady = true;
                _battle.SetState(currentWaveType == WaveType.Default ? (int)BattleState.DefaultWave : (int)BattleState.BossWave);
                break;
            case BattleState.DefaultWave:
            case BattleState.BossWave:
                if (_battle.IsOnEnter())
                    battleWindow?.ShowWaveIntro(currentWave, maxWave, currentWaveType);
                if (_battle.WaitTime(WaveIntroTime))
                {
                    battleWindow?.HideWaveIntro();
                    _battle.SetState((int)BattleState.Fight);
                }
                break;
            case BattleState.Fight:
                if (IsLose())
                    _battle.SetState((int)BattleState.Lose);
                else if (IsWaveEnd())
                    _battle.SetState(IsWin() ? (int)BattleState.Win : (int)BattleState.WaveEnd);
                break;
            case BattleState.WaveEnd:
                CountDrops();
                NextEnemyWave();
                _battle.SetState(currentWaveType == WaveType.Default ? (int)BattleState.DefaultWave : (int)BattleState.BossWave);
                break;
            case BattleState.Win:
                if (_battle.IsOnEnter())
                {
                    CountDrops();
                    OnBattleEnd();
                    battleAction = new BattleWinState(this, refTransform);
                }
                WaitEndState();
                break;
            case BattleState.Lose:
                if (_battle.IsOnEnter())
                {
                    OnBattleEnd();
                    battleAction = new BattleLoseState(this, refTransform);
                }
                WaitEndState();
                break;
        }
    }

    // The living player units are counted once, when the fight ends; the HUD closes for the end windows.
    private void OnBattleEnd()
    {
        battleResultInfo.aliveCount = m_PlayerFighters.Count(f => f.IsAlive());
        battleWindow?.Close();
        battleWindow = null;
    }

    private void WaitEndState()
    {
        if (battleAction?.IsKilled() == true)
            state.SetState((int)State.CloseWait);
    }

    // A fallen enemy's treasure box and mana count towards the battle's drops, each once.
    private void CountDrops()
    {
        foreach (var enemy in m_EnemyFighters)
        {
            if (enemy.IsAlive() || enemy.dropCounted)
                continue;
            enemy.dropCounted = true;
            if (enemy.rewardData != null)
                AddDropBox(ItemParamUtility.BoxType.Bronze);
            AddDropManaPoint(enemy.manaPoint);
        }
    }

    /// <summary>Raises the box count of a tier (other values change nothing) and tells the drop's observers.</summary>
    public void AddDropBox(ItemParamUtility.BoxType _type)
    {
        switch (_type)
        {
            case ItemParamUtility.BoxType.Gold:
                battleDropData.m_GoldTreasureBoxNum++;
                break;
            case ItemParamUtility.BoxType.Silver:
                battleDropData.m_SilverTreasureBoxNum++;
                break;
            case ItemParamUtility.BoxType.Bronze:
                battleDropData.m_BronzeTreasureBoxNum++;
                break;
            default:
                return;
        }
        Core.observeManager.subject.battleDropDataSubject.Notify(battleDropData);
    }

    public void AddDropManaPoint(int _mana)
    {
        battleDropData.m_ManaPoint += _mana;
        Core.observeManager.subject.battleDropDataSubject.Notify(battleDropData);
    }
}
