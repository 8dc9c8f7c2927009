namespace Game;

// The waves: each is announced by its kind's intro, fought, and followed by the change to the next under a cover.
public partial class BattleController
{
    /// <summary>Seconds between the last enemy of a wave falling and the survivors walking on.</summary>
    public const float WaveChangeTime = 1.0f;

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

    // A plain wave: its enemies ready, the survivors walk in while the cover lifts (the first time: the scene is
    // shown), and the first wave is opened by the battle-start banner.
    private void UpdateDefaultWave(SubState _battle)
    {
        var step = _battle.GetChild();
        switch (step.GetState())
        {
            case 0:
                if (AreReady(battleCharacterManager?.GetCharacterRefs(CorpsType.Enemy)))
                    step.SetState(1, true);
                break;
            case 1:
                if (step.IsOnEnter())
                {
                    StartWalkIn();
                    CloseFader();
                }
                if (!LetGoOfClosedFader())
                    return;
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

    // Whether this wave change has asked for its cover.
    private bool _covering;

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
}
