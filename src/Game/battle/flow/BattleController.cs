using Engine;

namespace Game;

/// <summary>
/// The root controller of one battle: sets both sides up from the battle manager's start record, runs
/// the waves to a win or a loss, and hands the end to the win or lose state, which changes the scene.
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

    private readonly List<IUnitData> m_PlayerUnitList = [];
    private readonly FormationData m_PlayerFormation = new();
    private readonly List<EnemyWaveData<EnemyDeployData>> m_EnemyWaveList = [];
    private readonly List<EnemyWaveData<EquipEnemyDeployData>> m_EquipEnemyWaveList = [];
    private readonly List<BattleFighter> m_PlayerFighters = [];
    private readonly List<BattleFighter> m_EnemyFighters = [];

    /// <summary>A controller outside any scene, as the character manager's tests make it.</summary>
    public BattleController()
        : base(null, null)
    {
    }

    public BattleController(IBehaviour _parent, SceneObject? _transform)
        : base(_parent, _transform)
    {
        state.SetState((int)State.SetupWait);
    }

    /// <summary>The battle scene's character manager.</summary>
    public BattleCharacterManager? battleCharacterManager { get; set; }

    /// <summary>The army AI of the battle; made in the stage set-up.</summary>
    public MassAI? massAi { get; set; }

    public string questName { get; private set; } = "";

    public string stagePath { get; private set; } = "";

    public BattleOptionData battleData { get; private set; } = new();

    public BattleDropData battleDropData { get; } = new();

    public BattleRecorder recorder { get; } = new();

    public IReadOnlyList<IUnitData> playerUnitList => m_PlayerUnitList;

    public FormationData playerFormation => m_PlayerFormation;

    public IReadOnlyList<EnemyWaveData<EnemyDeployData>> enemyWaveList => m_EnemyWaveList;

    public IReadOnlyList<EnemyWaveData<EquipEnemyDeployData>> equipEnemyWaveList => m_EquipEnemyWaveList;

    /// <summary>The player's side in party order, supporter last.</summary>
    public IReadOnlyList<BattleFighter> playerFighters => m_PlayerFighters;

    /// <summary>The enemies of the wave on the field.</summary>
    public IReadOnlyList<BattleFighter> enemyFighters => m_EnemyFighters;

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
        switch ((State)state.GetState())
        {
            case State.Preload:
                // The stage, figures and music belong to the battle core's presentation; nothing is waited for yet.
                state.SetState((int)State.StageSetup, true);
                break;
            case State.StageSetup:
                StageSetup();
                state.SetState((int)State.Battle, true);
                break;
            case State.Battle:
                UpdateBattle(battleState);
                break;
        }
    }

    public override void BehaviourOnDestroy()
    {
        battleWindow?.Close();
        battleWindow = null;
        PlayerPrefsController.SaveBattleOptionData(battleData);
        base.BehaviourOnDestroy();
    }

    /// <summary>The battle ends as a loss on the next fight frame.</summary>
    public void Giveup() => giveUp = true;

    /// <summary>The next speed of the cycle, kept in the options and told to the speed's observers.</summary>
    public void SetBattleSpeed(BattleSpeed _speed)
    {
        battleData.battleSpeed = _speed;
        Core.observeManager.subject.battleSpeed.Notify(_speed);
    }

    /// <summary>What the end of a battle reports: the player's units alive.</summary>
    public sealed class BattleResultInfo
    {
        public int aliveCount { get; set; }
    }
}
