using System.Numerics;

namespace Game;

// The stage set-up and the waves: both sides are made through the character manager on their formation slots.
public partial class BattleController
{
    /// <summary>The field the characters' grid covers, in world units.</summary>
    public const float FieldWidth = 40f;

    public const float FieldDepth = 10f;

    private void UpdateStageSetup()
    {
        if (state.IsOnEnter())
            StageSetup();
        if (battleCharacterManager?.IsReadyAll() != false)
            state.SetState((int)SelectLoop(Core.battleManager.currentQuestType), true);
    }

    private static State SelectLoop(QuestType _type) => _type switch
    {
        QuestType.Story or QuestType.Gargen or QuestType.Palace or QuestType.Tower or QuestType.Event => State.Battle,
        QuestType.Arena => State.ArenaBattle,
        QuestType.Tutorial => State.TutorialBattle,
        _ => throw new InvalidOperationException("クエストタイプが設定されていません"),
    };

    // Army AI, manager, the special-move users and skill logs, the player's side, then the first wave.
    private void StageSetup()
    {
        var manager = battleCharacterManager ??= CreateCharacterManager();
        massAi = new MassAI(manager);
        CreateInput(manager);
        manager.Setup(this);
        manager.collisionGrid ??= CreateGrid(manager.Owner);
        SetupSkillUsers();
        SetupPlayerParty();
        SetupArenaEnemyParty();
        NextEnemyWave();
    }

    /// <summary>A new recorder for the player's side and the party's units with their pawns, facing right.</summary>
    public void SetupPlayerParty()
    {
        recorder = new BattleRecorder();
        if (battleCharacterManager != null)
            battleCharacterManager.recorder = recorder;
        m_PlayerCharacters.Clear();
        SetupParty(m_PlayerUnitList, m_PlayerFormation, playerPartyFormation, Direction.Right, CorpsType.Player);
    }

    /// <summary>Places each unit of the list and its pawns on its slot; each unit joins the side's recorder.</summary>
    public void SetupParty(List<IUnitData> _units, FormationData _formation, PartyFormation? _anchors, Direction _dir, CorpsType _corpsType)
    {
        for (var i = 0; i < _units.Count; i++)
        {
            var leader = PlaceUnit(_units[i], _formation, i, _anchors, _dir, _corpsType);
            if (_corpsType != CorpsType.Player || leader.GetTarget() is not { } unit)
                continue;
            recorder.AddPlayer(unit.uniqueId, _units[i]);
            m_PlayerCharacters.Add(unit);
        }
    }

    /// <summary>Deploys the next wave, the ordinary list first; false when no wave is left.</summary>
    public bool NextEnemyWave()
    {
        if (m_EnemyWaveList.Count > 0)
            return NextEnemyWaveInternal();
        return m_EquipEnemyWaveList.Count > 0 && NextEquipEnemyWaveInternal();
    }

    private bool NextEnemyWaveInternal()
    {
        if (TakeWave(m_EnemyWaveList) is not { } wave)
            return false;
        var formation = wave.enemyFormationData;
        for (var i = 0; i < wave.enemyDataList.Count; i++)
        {
            var deploy = wave.enemyDataList[i];
            if (deploy.enemyData is { } enemy)
                PlaceEnemy(enemy, deploy, formation, i);
        }
        BeginWave(wave);
        return true;
    }

    private bool NextEquipEnemyWaveInternal()
    {
        if (TakeWave(m_EquipEnemyWaveList) is not { } wave)
            return false;
        for (var i = 0; i < wave.enemyDataList.Count; i++)
        {
            if (wave.enemyDataList[i].enemyData is { unitData: not null } equip)
                PlaceUnit(equip.Equiped(), wave.enemyFormationData, i, enemyPartyFormation, Direction.Left, CorpsType.Enemy);
        }
        BeginWave(wave);
        return true;
    }

    // The wave at the count, counted on; none past the list's end.
    private EnemyWaveData<T>? TakeWave<T>(List<EnemyWaveData<T>> _waves) =>
        currentWave >= 0 && currentWave < _waves.Count ? _waves[currentWave++] : null;

    // The wave's kind and music, once its enemies stand.
    private void BeginWave<T>(EnemyWaveData<T> _wave)
    {
        currentWaveType = _wave.waveType;
        PlayWaveBgm(_wave.bgmName);
    }

    // Troop placement of a unit of either side: the unit on its slot's anchor, its pawns around it by its formation.
    private WeakReference<Character> PlaceUnit(IUnitData _unit, FormationData _formation, int _index, PartyFormation? _anchors, Direction _dir, CorpsType _corpsType)
    {
        var (origin, lane) = Slot(_formation, _index, _anchors);
        var shape = _unit.GetPawnData() is { } pawn ? m_BattleFormation?.GetUnitFormationData(pawn.formationPrefabName) : null;
        var leader = battleCharacterManager!.CreateCharacter(new CreateUnitRequest
        {
            unitData = _unit, corpsType = _corpsType, massAi = massAi, initPosition = origin + (shape?.GetUnitPos(_dir) ?? Vector3.Zero),
            initDir = _dir, battleLane = lane,
        });
        if (shape == null)
            return leader;
        // A server's pawn count beyond the template's anchors is held to the anchors there are.
        for (var k = 0; k < Math.Min(_unit.pawnNum, shape.pawnNum); k++)
        {
            battleCharacterManager.CreateCharacter(new CreatePawnRequest
            {
                unitData = _unit, corpsType = _corpsType, leaderUnit = leader, formation = shape, pawnIndex = k, massAi = massAi,
                initPosition = origin + shape.GetPawnPos(k, _dir), initDir = _dir, battleLane = lane,
            });
        }
        return leader;
    }

    private void PlaceEnemy(IEnemyData _enemy, EnemyDeployData _deploy, FormationData _formation, int _index)
    {
        var (origin, lane) = Slot(_formation, _index, enemyPartyFormation);
        var shape = _enemy.GetPawnData() is { } pawn ? m_BattleFormation?.GetUnitFormationData(pawn.formationPrefabName) : null;
        var leader = battleCharacterManager!.CreateCharacter(new CreateEnemyRequest
        {
            enemyData = _enemy, rewardData = _deploy.rewardData, manaPoint = _deploy.manaPoint, massAi = massAi,
            initPosition = origin + (shape?.GetUnitPos(Direction.Left) ?? Vector3.Zero), initDir = Direction.Left, battleLane = lane,
        });
        if (shape == null)
            return;
        for (var k = 0; k < Math.Min(_enemy.pawnNum, shape.pawnNum); k++)
        {
            battleCharacterManager.CreateCharacter(new CreateEnemyPawnRequest
            {
                enemyData = _enemy, leaderUnit = leader, formation = shape, pawnIndex = k, massAi = massAi,
                initPosition = origin + shape.GetPawnPos(k, Direction.Left), initDir = Direction.Left, battleLane = lane,
            });
        }
    }

    private static (Vector3 origin, BattleLane lane) Slot(FormationData _formation, int _index, PartyFormation? _anchors)
    {
        var slot = _formation.GetPositionIndex(_index);
        return (_anchors?.GetPostion(slot) ?? Vector3.Zero, CharacterUtility.PositionToLane(slot));
    }

    // A wave's music plays only when it was asked for in the preload; one still loading (the preload does not wait
    // for music) plays once it has arrived. The first wave forces the change.
    private void PlayWaveBgm(string? _name)
    {
        if (string.IsNullOrEmpty(_name) || m_BGMClips.GetValueOrDefault(_name) is not { } handle)
            return;
        m_PendingBgm = null;
        if (handle.audioClip is { } clip)
            PlayBgm(clip, currentWave == 1);
        else if (!handle.IsLoadingDone())
            m_PendingBgm = (handle, currentWave == 1);
    }

    private (ManagedAudioClip handle, bool force)? m_PendingBgm;

    private void UpdatePendingBgm()
    {
        if (m_PendingBgm is not { } pending || !pending.handle.IsLoadingDone())
            return;
        m_PendingBgm = null;
        if (pending.handle.audioClip is { } clip)
            PlayBgm(clip, pending.force);
    }

    /// <summary>Cross-fades to the clip over 1.2 s.</summary>
    public void PlayBgm(AudioClip _clip, bool _force) => Core.audioManager.PlayBGM(_clip, BGMPlayType.CrossFade, 1.2f, _force);

    // A battle run without the battle scene's field (a tool, a test) gets a bare manager of its own.
    private BattleCharacterManager CreateCharacterManager()
    {
        var world = refTransform?.World ?? Core.main.World;
        var manager = world.CreateObject("BattleCharacterManager", refTransform).AddComponent<BattleCharacterManager>();
        return manager;
    }

    private static StageGrid CreateGrid(SceneObject _parent)
    {
        var gridObject = _parent.World.CreateObject("grid", _parent, active: false);
        var grid = gridObject.AddComponent<StageGrid>();
        grid.SetGridData(new GridData((int)FieldWidth, (int)FieldDepth, FieldWidth, FieldDepth));
        grid.stageRect = new Rect(0f, 0f, FieldWidth, FieldDepth);
        gridObject.SetActive(true);
        return grid;
    }
}
