namespace Game;

/// <summary>
/// The root controller of one battle: sets both sides up from the battle manager's start record, preloads
/// what the battle shows, makes the characters through the character manager, runs the waves to a win or
/// a loss, and hands the end to the win or lose state, which changes the scene.
/// </summary>
public partial class BattleController : ChildBehaviour
{
    public enum State
    {
        SetupWait = 0,
        Preload = 1,
        StageSetup = 2,
        Battle = 3,
        ArenaBattle = 4,
        TutorialBattle = 5,
        CloseWait = 6,
    }

    private readonly Dictionary<string, ManagedResource> m_PreloadResources = new(StringComparer.Ordinal);
    private readonly Dictionary<string, ManagedAudioClip> m_BGMClips = new(StringComparer.Ordinal);
    private readonly List<IUnitData> m_PlayerUnitList = [];
    private readonly FormationData m_PlayerFormation = new();
    private readonly List<EnemyWaveData<EnemyDeployData>> m_EnemyWaveList = [];
    private readonly List<EnemyWaveData<EquipEnemyDeployData>> m_EquipEnemyWaveList = [];
    private readonly List<Character> m_PlayerCharacters = [];

    /// <summary>A controller outside any scene, as the character manager's tests make it.</summary>
    public BattleController()
        : base(null, null)
    {
        MakeCutIns();
    }

    public BattleController(IBehaviour _parent, SceneObject? _transform)
        : base(_parent, _transform)
    {
        MakeCutIns();
        state.SetState((int)State.SetupWait);
    }

    /// <summary>The character factory and registry of this battle.</summary>
    public BattleCharacterManager? battleCharacterManager { get; set; }

    private BattleStageManager? m_BattleStageManager;

    private BattleFormationManager? m_BattleFormation;

    public BattleStageManager? battleStageManager => m_BattleStageManager;

    public BattleFormationManager? battleFormation => m_BattleFormation;

    /// <summary>The 12 slot anchors of the player's side.</summary>
    public PartyFormation? playerPartyFormation { get; set; }

    /// <summary>The 12 slot anchors of the enemy side.</summary>
    public PartyFormation? enemyPartyFormation { get; set; }

    /// <summary>The army AI of the battle; made in the stage set-up.</summary>
    public MassAI? massAi { get; set; }

    public string questName { get; private set; } = "";

    public string stagePath { get; private set; } = "";

    public BattleOptionData battleData { get; private set; } = new();

    public BattleDropData battleDropData { get; private set; } = new();

    public BattleRecorder recorder { get; private set; } = new();

    public IReadOnlyList<IUnitData> playerUnitList => m_PlayerUnitList;

    public FormationData playerFormation => m_PlayerFormation;

    /// <summary>The player's units as fielded, in party order, supporter last; the fallen stay.</summary>
    public IReadOnlyList<Character> playerCharacters => m_PlayerCharacters;

    public IReadOnlyList<EnemyWaveData<EnemyDeployData>> enemyWaveList => m_EnemyWaveList;

    public IReadOnlyList<EnemyWaveData<EquipEnemyDeployData>> equipEnemyWaveList => m_EquipEnemyWaveList;

    /// <summary>The templates and materials preloaded for the battle, by path.</summary>
    public IReadOnlyDictionary<string, ManagedResource> preloadResources => m_PreloadResources;

    /// <summary>The wave music asked for in the preload, by name.</summary>
    public IReadOnlyDictionary<string, ManagedAudioClip> bgmClips => m_BGMClips;

    public int currentWave { get; private set; }

    public WaveType currentWaveType { get; private set; }

    public int maxWave => Math.Max(m_EnemyWaveList.Count, m_EquipEnemyWaveList.Count);

    public IBattleState? battleAction { get; private set; }

    public BattleWindowController? battleWindow { get; private set; }

    public SubState battleState => state.GetChild();

    public bool giveUp { get; private set; }

    public bool isSetupReady { get; private set; }

    public BattleResultInfo battleResultInfo { get; } = new();

    public override void OnUpdateState()
    {
        UpdatePendingBgm();
        switch ((State)state.GetState())
        {
            case State.Preload:
                UpdatePreload();
                break;
            case State.StageSetup:
                UpdateStageSetup();
                break;
            case State.Battle:
                if (UpdateBattleState(battleState))
                    state.SetState((int)State.CloseWait);
                break;
            case State.ArenaBattle:
                if (UpdateArenaBattleState(battleState))
                    state.SetState((int)State.CloseWait);
                break;
            case State.TutorialBattle:
                UpdateTutorialBattleState(battleState);
                break;
        }
    }

    public override void BehaviourOnDestroy()
    {
        DestroyAutoCamera();
        battleWindow?.Close();
        battleWindow = null;
        tutorialBattleWindow?.Close();
        tutorialBattleWindow = null;
        // A cover between two waves must not outlive the battle.
        KillFader();
        RestoreSystemCamera();
        // A half-rate performance level ends with the battle.
        battleData.RevertFPS();
        PlayerPrefsController.SaveBattleOptionData(battleData);
        m_PreloadResources.Clear();
        m_BGMClips.Clear();
        m_FreeCursors.Clear();
        m_CutInIllusts.Clear();
        base.BehaviourOnDestroy();
    }

    /// <summary>The battle ends as a loss on the next fight frame.</summary>
    public void Giveup() => giveUp = true;

    /// <summary>Keeps the speed in the options, runs the world at its pace and tells the speed's observers.</summary>
    public void SetBattleSpeed(BattleSpeed _speed)
    {
        Notify(_speed);
        Core.observeManager.subject.battleSpeed.Notify(_speed);
    }

    /// <summary>Stops the battle's clock (the menu is open).</summary>
    public void Pause() => SetTimeScale(0f);

    /// <summary>The battle's clock runs at the stored speed again.</summary>
    public void Resume() => SetTimeScale(battleData.battleSpeed.GetValue());

    private void SetTimeScale(float _scale)
    {
        if (refTransform?.World is { } world)
            world.Time.TimeScale = _scale;
        else if (Core.IsCreated)
            Core.main.World.Time.TimeScale = _scale;
    }

    /// <summary>What the end of a battle reports: the player's units alive.</summary>
    public sealed class BattleResultInfo
    {
        public int aliveCount { get; set; }
    }
}
