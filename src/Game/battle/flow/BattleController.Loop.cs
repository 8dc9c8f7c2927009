using System.Numerics;
using Engine;

namespace Game;

// The quest battle: the HUD opens, each wave is announced and fought, a cleared wave brings the next,
// the last one cleared is a win; a wiped-out side or a give-up is a loss. Living and dead come from the
// character manager's lists.
public partial class BattleController
{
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

    // A plain wave: its enemies ready, the survivors walk in while the cover lifts (the first time: the scene is
    // shown), and the first wave is opened by the battle-start banner.
    private void UpdateDefaultWave(SubState _battle)
    {
        var step = _battle.GetChild();
        switch (step.GetState())
        {
            case 0:
                if (AreReady(battleCharacterManager?.GetCharacterList(CorpsType.Enemy)))
                    step.SetState(1, true);
                break;
            case 1:
                if (step.IsOnEnter())
                {
                    StartWalkIn();
                    CloseFader();
                }
                if (!IsClosedFader())
                    return;
                KillFader();
                if (currentWave == 1)
                    step.SetState(2, true);
                else
                    _battle.SetState((int)BattleState.Battle, true);
                break;
            case 2:
                if (step.IsOnEnter())
                {
                    fader = CreateScreenEffect(ScreenEffectType.BattleStart);
                    fader?.AutoClose();
                }
                if (fader?.IsClosed() == false)
                    return;
                SetStateBattle(_battle);
                break;
        }
    }

    // A boss wave: the bosses grow (a big boss is marked as one), the cover lifts, the boss-appear banner plays while
    // the camera glides to the boss, then the talk (both lines there), the boss's pose (the big boss's gauge opens)
    // and the fight.
    private void UpdateBossWave(SubState _battle)
    {
        var step = _battle.GetChild();
        var big = _battle.IsState((int)BattleState.BigBoss);
        var boss = Bosses().FirstOrDefault();
        switch (step.GetState())
        {
            case 0:
                if (Bosses().All(b => b.HasFlag(CharacterBase.Flag.Ready)))
                    step.SetState(1, true);
                break;
            case 1:
                if (step.IsOnEnter())
                {
                    foreach (var each in Bosses())
                    {
                        if (big)
                            each.param.bigBoss = true;
                        else
                            Scale(each, BossScale);
                    }
                    SetTimeScale(1f);
                    CloseFader();
                }
                if (!IsClosedFader())
                    return;
                KillFader();
                step.SetState(2, true);
                break;
            case 2:
                if (step.IsOnEnter())
                {
                    fader = CreateScreenEffect(ScreenEffectType.BossAppear);
                    fader?.Close();
                    if (boss != null)
                        FocusBoss(boss, big ? new Vector3(0f, 0.5f, 0f) : Vector3.Zero, () => step.SetState(HasBattleTalk() ? 3 : 4));
                }
                if (fader == null || fader.IsClosed())
                {
                    if (fader != null)
                    {
                        KillScreenEffects();
                        KillFader();
                    }
                    if (boss == null)
                        _battle.SetState((int)BattleState.Battle, true);
                }
                break;
            case 3:
                UpdateBossTalk(step.GetChild(), step);
                break;
            case 4:
                if (step.IsOnEnter() && boss != null)
                {
                    boss.ChangeAction(Character.Action.Posing);
                    if (big && bossGauge == null)
                    {
                        bossGauge = (BossGaugeController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.BossGauge);
                        bossGauge.Setup(boss.GetRef());
                    }
                }
                if (bossGauge != null)
                {
                    if (!step.WaitTime(BossGaugeTime) || fader?.IsClosed() == false)
                        return;
                }
                else if (boss != null && boss.IsAction(Character.Action.Posing) && !step.WaitTime(BossPoseTime))
                {
                    return;
                }
                SetStateBattle(_battle);
                break;
        }
    }

    // The talk waits for the boss-appear banner to have gone, then shows the two lines until they are read.
    private void UpdateBossTalk(SubState _talk, SubState _step)
    {
        switch (_talk.GetState())
        {
            case 0:
                if (fader != null)
                {
                    if (!fader.IsClosed())
                        return;
                    KillScreenEffects();
                    KillFader();
                }
                _talk.SetState(1, true);
                break;
            case 1:
                if (_talk.IsOnEnter())
                    OpenBattleTalk();
                if (IsBattleTalkEnd())
                    _step.SetState(4, true);
                break;
        }
    }

    // The camera glides to the boss; once there it is let go and the intro goes on. Without a camera it goes on at once.
    private void FocusBoss(Character _boss, Vector3 _offset, Action _then)
    {
        if (CreateAutoCamera(BattleAutoCameraType.FocusTarget) is not BattleAutoCameraFocusTarget focus)
        {
            _then();
            return;
        }
        focus.Setup(_boss, _offset, BossFocusTime);
        focus.onFocus.Add(() =>
        {
            DestroyAutoCamera();
            _then();
        });
    }

    /// <summary>Skeleton scale of a boss for its wave.</summary>
    public const float BossScale = 1.3f;

    // The living units of the enemy side marked as bosses, pawns left out.
    private IEnumerable<Character> Bosses() => Living(CorpsType.Enemy).Where(c => c.IsBoss() && !c.IsPawn());

    private static IScreenEffect? CreateScreenEffect(ScreenEffectType _type) =>
        Core.IsCreated ? Core.screenEffectManager.Create(_type, false, null) : null;

    private void UpdateFight(SubState _battle)
    {
        if (_battle.IsOnEnter())
        {
            // The tutorial's guide hands the special move over itself, with the camera following the fight.
            if (Core.userDataManager.IsTutorialAfterResistUserData)
            {
                SetBattleCameraMode(BattleCameraMode.Auto);
                SetBattleUltimateMode(BattleUltimateMode.Manual);
            }
            else
            {
                SetBattleCameraMode(battleData.battleCameraMode);
                SetBattleUltimateMode(battleData.battleUltimateMode);
            }
            SetBattleSpeed(battleData.battleSpeed);
            if (battleWindow == null)
            {
                battleWindow = (BattleWindowController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.BattleWin);
                battleWindow.Setup(this);
            }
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
            // The wave's hits and buff visuals still playing go back to their pool.
            if (battleCharacterManager?.battleEffectManager?.pool is { } pool)
            {
                foreach (var effect in pool.Children.ToArray())
                    effect.SetActive(false);
            }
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
        // The popups stand on the effect layer over every window: they go with the HUD, not over the result.
        playerLogManager?.HideAll();
        enemyLogManager?.HideAll();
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
