using Engine;

namespace Game;

// The quest battle: the HUD opens, each wave is announced and fought, a cleared wave brings the next,
// the last one cleared is a win; a wiped-out side or a give-up is a loss. Living and dead come from the
// character manager's lists.
public partial class BattleController
{
    /// <summary>Seconds a wave's announcement stays before the fight.</summary>
    public const float WaveIntroTime = 1.0f;

    /// <summary>Seconds between the last enemy of a wave falling and the survivors walking on.</summary>
    public const float WaveChangeTime = 1.0f;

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
    public bool IsLose() => !HasLiving(battleCharacterManager?.GetCharacterList(CorpsType.Player));

    /// <summary>No living enemy character that is not a summon.</summary>
    public bool IsWin() => !HasLiving(battleCharacterManager?.GetCharacterList(CorpsType.Enemy));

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

    /// <summary>Puts the phase machine into the intro of the wave's kind.</summary>
    public void SetNextWave(WaveType _type)
    {
        _introTime = -1f;
        _poseTime = -1f;
        battleState.SetState(_type switch
        {
            WaveType.Boss => (int)BattleState.Boss,
            WaveType.BigBoss => (int)BattleState.BigBoss,
            _ => (int)BattleState.DefaultWave,
        }, true);
    }

    /// <summary>One frame of the quest's phases; true once the win or lose state has finished.</summary>
    public bool UpdateBattleState(SubState _sub)
    {
        switch ((BattleState)_sub.GetState())
        {
            case BattleState.Start:
                SetNextWave(currentWaveType);
                break;
            case BattleState.DefaultWave:
            case BattleState.Boss:
            case BattleState.BigBoss:
                UpdateWaveIntro(_sub);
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
        KillFader();
        _sub.SetState((int)BattleState.Battle, true);
    }

    // The new wave's enemies become ready, the HUD opens (the first time the scene may be shown), the wave is announced.
    private void UpdateWaveIntro(SubState _battle)
    {
        if (!LiftFader())
            return;
        if (battleWindow == null)
        {
            if (!AreReady(battleCharacterManager?.GetCharacterList(CorpsType.Enemy)))
                return;
            battleWindow = (BattleWindowController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.BattleWin);
            battleWindow.Setup(this);
        }
        if (!battleWindow.IsUpdateState(UIWindowController.UpdateState.Idle))
            return;
        if (!isSetupReady)
            CloseFader();
        if (_introTime < 0f)
        {
            _introTime = 0f;
            if (_battle.IsState((int)BattleState.DefaultWave))
                StartWalkIn();
            battleWindow.ShowWaveIntro(currentWave, maxWave, currentWaveType);
            if (currentWaveType != WaveType.Default)
                FocusBoss(currentWaveType);
        }
        if (_introTime <= WaveIntroTime)
        {
            _introTime += deltaTime;
            if (_introTime <= WaveIntroTime)
                return;
            battleWindow.HideWaveIntro();
            // A boss whose start record gives both sides a line hears them before the fight.
            if (!_battle.IsState((int)BattleState.DefaultWave) && HasBattleTalk())
                OpenBattleTalk();
        }
        if (!IsBattleTalkEnd())
            return;
        if (!_battle.IsState((int)BattleState.DefaultWave) && !UpdateBossPose())
            return;
        if (_battle.IsState((int)BattleState.Boss))
            ScaleBosses(1.3f);
        SetStateBattle(_battle);
    }

    private void UpdateFight(SubState _battle)
    {
        if (_battle.IsOnEnter())
        {
            SetBattleSpeed(battleData.battleSpeed);
            SetBattleCameraMode(battleData.battleCameraMode);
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

    // A pause after the wave and a moment of the walk on; then the screen fades, and while it is covered the
    // survivors are told and put back, the next wave is deployed and the camera goes home. The intro lifts the cover.
    private void UpdateWaveChange(SubState _battle)
    {
        if (_battle.IsOnEnter())
        {
            massAi?.DelFlag(MassAI.AIFlag.BattleReady);
            // Each wave gets a HUD of its own, with its number and its enemies.
            battleWindow?.Close();
            battleWindow = null;
            _covering = false;
        }
        if (!WalkOn(_battle))
            return;
        if (!_covering)
        {
            _covering = true;
            fader = Core.IsCreated ? Core.screenEffectManager.Create(ScreenEffectType.Fade, false, null) : null;
        }
        if (fader != null && !fader.IsOpened() && !fader.IsKilled())
            return;
        OnWaveEnd();
        CloseBossGauge();
        NextPlayerWave();
        NextEnemyWave();
        if (battleCameraTarget is { } camera)
            camera.position = camera.awakePosition;
        SetNextWave(currentWaveType);
    }

    /// <summary>The screen effect covering the field between two waves; none otherwise.</summary>
    public IScreenEffect? fader { get; private set; }

    // Whether this wave change has asked for its cover.
    private bool _covering;

    // The cover between two waves is lifted before the next wave is announced.
    private bool LiftFader()
    {
        if (fader == null)
            return true;
        if (!_faderClosing)
        {
            CloseFader();
            _faderClosing = true;
        }
        if (!IsClosedFader())
            return false;
        KillFader();
        _faderClosing = false;
        return true;
    }

    private bool _faderClosing;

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

    public void KillFader()
    {
        fader?.Kill();
        fader = null;
    }

    private bool UpdateEnd(SubState _battle)
    {
        if (_battle.IsOnEnter())
        {
            massAi?.DelFlag(MassAI.AIFlag.BattleReady);
            var won = _battle.IsState((int)BattleState.Win);
            SetCharacterWinState(won ? CorpsType.Player : CorpsType.Enemy);
            battleAction = won ? new BattleWinState(this, refTransform) : new BattleLoseState(this, refTransform);
        }
        if (battleAction?.IsKilled() != true)
            return false;
        battleAction = null;
        return true;
    }

    private void EndFight()
    {
        OnBattleEnd();
        battleWindow?.Close();
        battleWindow = null;
        CloseBossGauge();
        SetTimeScale(1f);
    }

    /// <summary>Tells every living character the battle started (first wave) and that a wave started.</summary>
    public void OnWaveStart()
    {
        var all = Living(CorpsType.Both);
        if (currentWave == 1)
        {
            foreach (var chara in all)
                chara.OnBattleStart();
        }
        foreach (var chara in all)
            chara.OnWaveStart();
    }

    public void OnWaveEnd()
    {
        foreach (var chara in Living(CorpsType.Both))
            chara.OnWaveEnd();
    }

    /// <summary>The characters end their battle, the music fades, the living player units (pawns not counted) are what the end reports, and the tutorial hears of the end.</summary>
    public void OnBattleEnd()
    {
        if (Core.IsCreated && Core.main.audioManager != null)
            Core.audioManager.StopBGM(1.2f);
        battleResultInfo.aliveCount = CountLiving(CorpsType.Player, _onlyUnit: true);
        NotifyBattleEnd();
        TutorialManager.Send(TutorialCommand.BattleEnd, this);
    }

    /// <summary>Every living character of the side that is not a boss strikes its win pose.</summary>
    public void SetCharacterWinState(CorpsType _side)
    {
        foreach (var chara in Living(_side))
        {
            if (!chara.IsBoss())
                chara.ChangeAction(Character.Action.Win);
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

    // Seconds the wave's announcement has shown; below zero until it is shown.
    private float _introTime = -1f;

    // Seconds the boss has struck its entrance pose; below zero until it has.
    private float _poseTime = -1f;

    /// <summary>Seconds a boss poses at most before the fight; with the big boss's gauge up, the time the gauge is shown first.</summary>
    public const float BossPoseTime = 2.0f;
    public const float BossGaugeTime = 1.5f;

    // The wave's boss strikes its pose; true once it is over (the pose played, the time up, or no boss).
    private bool UpdateBossPose()
    {
        var boss = Living(CorpsType.Enemy).FirstOrDefault(c => c.IsBoss() && !c.IsPawn());
        if (_poseTime < 0f)
        {
            _poseTime = 0f;
            boss?.ChangeAction(Character.Action.Posing);
        }
        _poseTime += deltaTime;
        if (bossGauge != null)
            return _poseTime > BossGaugeTime;
        return boss == null || !boss.IsAction(Character.Action.Posing) || _poseTime > BossPoseTime;
    }

    private void ScaleBosses(float _scale)
    {
        foreach (var boss in Living(CorpsType.Enemy))
        {
            if (boss.IsBoss() && !boss.IsPawn())
                Scale(boss, _scale);
        }
    }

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

    private static bool HasLiving(IReadOnlyCollection<WeakReference<Character>>? _refs)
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

    private static bool AreReady(IReadOnlyCollection<WeakReference<Character>>? _refs)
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
