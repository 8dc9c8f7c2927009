namespace Game;

// The arena battle: one wave against another player's party under the arena's time limit, ending in a win,
// a loss or a draw handed to the arena's end states, after the leaders' talk.
public partial class BattleController
{
    public enum ArenaBattleState
    {
        Start = 0,
        Battle = 1,
        Win = 2,
        Lose = 3,
        Draw = 4,
    }

    private readonly List<IUnitData> m_ArenaEnemyUnitList = [];
    private readonly FormationData m_ArenaEnemyFormation = new();

    /// <summary>The arena gauge over the fight, a child of the battle window.</summary>
    public ArenaBattleGaugeController? arenaBattleGauge { get; private set; }

    /// <summary>Arena time left in seconds, while the arena fight runs.</summary>
    public float arenaTimer { get; private set; }

    public IReadOnlyList<IUnitData> arenaEnemyUnitList => m_ArenaEnemyUnitList;

    /// <summary>The arena fight is running.</summary>
    public bool IsArenaBattle() => state.IsState((int)State.ArenaBattle) && battleState.IsState((int)ArenaBattleState.Battle);

    /// <summary>The opponent's units with their gems, each on its 1-based slot.</summary>
    public void SetArenaEnemyParty(BattleConnection.Responce.ArenaEnemyData[] _enemies)
    {
        m_ArenaEnemyUnitList.Clear();
        foreach (var enemy in _enemies)
        {
            if (enemy.equipUnitData is not { unitData: not null } equip)
                continue;
            m_ArenaEnemyFormation[enemy.enemyPosition - 1] = m_ArenaEnemyUnitList.Count;
            m_ArenaEnemyUnitList.Add(equip.Equiped());
        }
    }

    /// <summary>The opponent's side, facing left, with a recorder of its own.</summary>
    public void SetupArenaEnemyParty()
    {
        enemyRecorder = new BattleRecorder();
        SetupParty(m_ArenaEnemyUnitList, m_ArenaEnemyFormation, enemyPartyFormation, Direction.Left, CorpsType.Enemy);
    }

    /// <summary>The opponent side's recorder; none outside the arena.</summary>
    public BattleRecorder? enemyRecorder { get; private set; }

    /// <summary>One frame of the arena machine; true when its end state has finished.</summary>
    public bool UpdateArenaBattleState(SubState _sub)
    {
        switch ((ArenaBattleState)_sub.GetState())
        {
            case ArenaBattleState.Start:
                UpdateArenaStart(_sub.GetChild(), _sub);
                return false;
            case ArenaBattleState.Battle:
                UpdateArenaFight(_sub);
                return false;
            default:
                return UpdateArenaEnd(_sub);
        }
    }

    // The scene is shown, the leaders talk, and the fight begins a moment after the talk.
    private void UpdateArenaStart(SubState _step, SubState _sub)
    {
        switch (_step.GetState())
        {
            case 0:
                if (_step.IsOnEnter())
                    CloseFader();
                if (!LetGoOfClosedFader())
                    return;
                _step.SetState(1, true);
                break;
            case 1:
                if (_step.IsOnEnter())
                    OpenBattleTalk();
                if (IsBattleTalkEnd())
                    _step.SetState(2);
                break;
            case 2:
                if (_step.WaitTime(1.5f))
                    _sub.SetState((int)ArenaBattleState.Battle, true);
                break;
        }
    }

    private void UpdateArenaFight(SubState _sub)
    {
        if (_sub.IsOnEnter())
        {
            var hud = OpenFight(battleData.battleCameraMode, battleData.battleUltimateMode);
            arenaBattleGauge = (ArenaBattleGaugeController)hud.CreateChildWindow(UIWindowType.ArenaBattleGauge, null);
            arenaBattleGauge.Setup(this);
            massAi?.AddFlag(MassAI.AIFlag.BattleReady);
            if (Core.battleManager.arenaBattleData?.battleBgm is { Length: > 0 } bgm && m_BGMClips.GetValueOrDefault(bgm)?.audioClip is { } clip)
                PlayBgm(clip, true);
            OnWaveStart();
        }
        massAi?.PreSetupAI();
        arenaTimer = PreferenceKeyExtention.GetValue(BattlePreferenceKey.ArenaTime) - _sub.info.time;
        var timeUp = arenaTimer < 0f;
        if (timeUp)
            arenaTimer = 0f;
        var win = IsWin();
        var lose = IsLose();
        if (!win && !lose && !giveUp && !timeUp)
            return;
        EndFight();
        var outcome = timeUp || (win && lose) ? ArenaBattleState.Draw : lose || giveUp ? ArenaBattleState.Lose : ArenaBattleState.Win;
        _sub.SetState((int)outcome, true);
    }

    private bool UpdateArenaEnd(SubState _sub)
    {
        if (_sub.IsOnEnter())
        {
            massAi?.DelFlag(MassAI.AIFlag.BattleReady);
            var outcome = (ArenaBattleState)_sub.GetState();
            if (outcome == ArenaBattleState.Win)
                SetCharacterWinState(CorpsType.Player);
            else if (outcome == ArenaBattleState.Lose)
                SetCharacterWinState(CorpsType.Enemy);
            battleAction = outcome switch
            {
                ArenaBattleState.Win => new ArenaWinState(this, refTransform),
                ArenaBattleState.Lose => new ArenaLoseState(this, refTransform),
                _ => new ArenaDrawState(this, refTransform),
            };
        }
        if (battleAction?.IsKilled() != true)
            return false;
        battleAction = null;
        return true;
    }
}
