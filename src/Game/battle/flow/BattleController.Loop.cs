namespace Game;

// The quest battle's phase machine: each wave is announced and fought (Waves, Boss), a cleared wave brings the
// next, the last one cleared is a win; a wiped-out side or a give-up is a loss (End). Living and dead come from
// the character manager's lists.
public partial class BattleController
{
    public enum BattleState
    {
        Start = 0,
        Battle = 1,
        Wave = 2,
        Win = 3,
        Lose = 4,
        Talk = 5,
        DefaultWave = 6,
        Boss = 7,
        BigBoss = 8,
    }

    /// <summary>No living player character that is not a summon.</summary>
    public bool IsLose() => !HasLiving(battleCharacterManager?.GetCharacterRefs(CorpsType.Player));

    /// <summary>No living enemy character that is not a summon.</summary>
    public bool IsWin() => !HasLiving(battleCharacterManager?.GetCharacterRefs(CorpsType.Enemy));

    /// <summary>The last wave has been deployed.</summary>
    public bool IsWaveEnd()
    {
        if (m_EnemyWaveList.Count > 0)
            return currentWave < 0 || currentWave > m_EnemyWaveList.Count - 1;
        if (m_EquipEnemyWaveList.Count > 0)
            return currentWave < 0 || currentWave > m_EquipEnemyWaveList.Count - 1;
        return true;
    }

    /// <summary>The fight is running: the menu may pause it and the HUD's buttons act.</summary>
    public bool IsBattle() => state.IsState((int)State.Battle) && battleState.IsState((int)BattleState.Battle);

    public bool IsEnablePause() => (IsBattle() || IsArenaBattle()) && battleAction == null;

    /// <summary>The living enemies on the field that are not summons (the HUD's count).</summary>
    public int GetEnemyCount() => CountLiving(CorpsType.Enemy, _onlyUnit: false);

    /// <summary>The player's living characters that are not pawns, counted now.</summary>
    public int GetPlayerUnitCount() => CountLiving(CorpsType.Player, _onlyUnit: true);

    /// <summary>One frame of the quest's phases; true once the win or lose state has finished.</summary>
    public bool UpdateBattleState(SubState _sub)
    {
        switch ((BattleState)_sub.GetState())
        {
            case BattleState.Start:
                SetNextWave(currentWaveType);
                break;
            case BattleState.DefaultWave:
                UpdateDefaultWave(_sub);
                break;
            case BattleState.Boss:
            case BattleState.BigBoss:
                UpdateBossWave(_sub);
                break;
            case BattleState.Battle:
                UpdateFight(_sub);
                break;
            case BattleState.Wave:
                UpdateWaveChange(_sub);
                break;
            case BattleState.Win:
            case BattleState.Lose:
                return UpdateEnd(_sub);
        }
        return false;
    }

    /// <summary>The intro is over: every screen effect goes, the cover with it, and the fight begins.</summary>
    public void SetStateBattle(SubState _sub)
    {
        KillScreenEffects();
        KillFader();
        _sub.SetState((int)BattleState.Battle, true);
    }

    private static void KillScreenEffects()
    {
        if (Core.IsCreated)
        {
            // The scene change's own effect is the sequence's, not the battle's.
            var keep = Core.sequenceManager.fader;
            var effect = Core.screenEffectManager.child;
            while (effect != null)
            {
                var next = effect.next;
                if (!ReferenceEquals(effect, keep))
                    effect.Kill();
                effect = next;
            }
        }
    }

    private static IScreenEffect? CreateScreenEffect(ScreenEffectType _type) =>
        Core.IsCreated ? Core.screenEffectManager.Create(_type, false, null) : null;

    private void UpdateFight(SubState _battle)
    {
        if (_battle.IsOnEnter())
        {
            // The tutorial's guide hands the special move over itself, with the camera following the fight.
            if (Core.userDataManager.IsTutorialAfterResistUserData())
                OpenFight(BattleCameraMode.Auto, BattleUltimateMode.Manual);
            else
                OpenFight(battleData.battleCameraMode, battleData.battleUltimateMode);
            massAi?.AddFlag(MassAI.AIFlag.BattleReady);
            TutorialManager.Send(TutorialCommand.WaveStart, this);
            OnWaveStart();
        }
        massAi?.PreSetupAI();
        if (giveUp || IsLose())
        {
            EndFight();
            _battle.SetState((int)BattleState.Lose, true);
        }
        else if (IsWin())
        {
            if (IsWaveEnd())
            {
                EndFight();
                _battle.SetState((int)BattleState.Win, true);
            }
            else
            {
                _battle.SetState((int)BattleState.Wave, true);
            }
        }
    }

    // The fight begins with the camera and special-move modes given, the stored speed, and the HUD open.
    private BattleWindowController OpenFight(BattleCameraMode _cameraMode, BattleUltimateMode _ultimateMode)
    {
        playerLogManager?.Reopen();
        enemyLogManager?.Reopen();
        SetBattleCameraMode(_cameraMode);
        SetBattleUltimateMode(_ultimateMode);
        SetBattleSpeed(battleData.battleSpeed);
        if (battleWindow is { } open)
            return open;
        var hud = (BattleWindowController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.BattleWin);
        battleWindow = hud;
        hud.Setup(this);
        return hud;
    }

    /// <summary>The screen effect covering the field between two waves; none otherwise.</summary>
    public IScreenEffect? fader { get; private set; }

    /// <summary>The battle's first call only lets the scene be shown (the scene change fades it in); later ones close the cover.</summary>
    public void CloseFader()
    {
        if (!isSetupReady)
        {
            isSetupReady = true;
            return;
        }
        fader?.Close();
    }

    /// <summary>Whether the cover is closed; without one, whether the scene change's own screen effect is.</summary>
    public bool IsClosedFader() => fader?.IsClosed() ?? (!Core.IsCreated || Core.sequenceManager.fader?.IsClosed() != false);

    /// <summary>True once the cover has closed, which it is then let go of; false while it is still closing.</summary>
    private bool LetGoOfClosedFader()
    {
        if (!IsClosedFader())
            return false;
        KillFader();
        return true;
    }

    public void KillFader()
    {
        fader?.Kill();
        fader = null;
    }

    /// <summary>Seconds a boss poses at most before the fight; with the big boss's gauge up, the time the gauge is shown first.</summary>
    public const float BossPoseTime = 2.0f;
    public const float BossGaugeTime = 1.5f;

    private List<Character> Living(CorpsType _side) => battleCharacterManager?.GetCharacterList(_side, false) ?? [];

    private int CountLiving(CorpsType _side, bool _onlyUnit)
    {
        var count = 0;
        foreach (var chara in Living(_side))
        {
            if (!chara.IsSummon() && !(_onlyUnit && chara.IsPawn()))
                count++;
        }
        return count;
    }

    // Asked every frame: the list's own enumerator, not a boxed one.
    private static bool HasLiving(LinkedList<WeakReference<Character>>? _refs)
    {
        if (_refs == null)
            return false;
        foreach (var reference in _refs)
        {
            if (reference.GetTarget() is { } chara && !chara.IsDead() && !chara.IsSummon())
                return true;
        }
        return false;
    }

    private static bool AreReady(LinkedList<WeakReference<Character>>? _refs)
    {
        if (_refs == null)
            return true;
        foreach (var reference in _refs)
        {
            if (!reference.IsReady())
                return false;
        }
        return true;
    }
}
