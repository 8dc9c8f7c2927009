namespace Game;

// Set-up: the start record of the battle manager becomes the quest name, the waves and the player's side.
public partial class BattleController
{
    /// <summary>Reads the options and the start record of the kind held; acts once, in SetupWait.</summary>
    public void Setup()
    {
        if (!state.IsState((int)State.SetupWait))
            return;
        battleData = PlayerPrefsController.LoadBattleOptionData();
        battleData.UpdatePerfomanceType(PlayerPrefsController.LoadPerformance());
        var manager = Core.battleManager;
        IUnitData? supporter = null;
        switch (manager.currentQuestType)
        {
            case QuestType.Story when manager.questData is { } quest:
                supporter = SetupQuest(quest);
                break;
            case QuestType.Gargen when manager.gardenQuestData is { } garden:
                supporter = SetupGardenQuest(garden);
                break;
            case QuestType.Palace when manager.palaceQuestData is { } palace:
                SetupPalaceQuest(palace);
                break;
            case QuestType.Tower when manager.towerQuestData is { } tower:
                SetupTowerQuest(tower);
                break;
            case QuestType.Event when manager.eventQuestData is { } eventQuest:
                supporter = SetupEventQuest(eventQuest);
                break;
            case QuestType.Arena when manager.arenaBattleData is { } arena:
                questName = arena.enemyUserName ?? "";
                stagePath = "DadedazaArena";
                battleTalkData = arena.battleTalkData;
                // The player's side goes first, then the opponent's.
                SetPlayerParty(PartyCategory.PVP, null);
                SetArenaEnemyParty(arena.enemyData ?? []);
                PreloadMusic([arena.battleBgm]);
                break;
            case QuestType.Tutorial when manager.tutorialBattleData is { } tutorial:
                SetupTutorialQuest(tutorial);
                SetPlayerParty(Core.tutorialManager.GetTutorialPartyList());
                break;
            case QuestType.Unknown or QuestType.Raid:
                throw new InvalidOperationException("クエストタイプが設定されていません");
        }
        if (manager.currentQuestType is not (QuestType.Arena or QuestType.Tutorial))
            SetPlayerParty(PartyCategory.Story, supporter);
        SetBattleSpeed(battleData.battleSpeed);
        battleDropData = new BattleDropData();
        BattleSpUtility.Setup();
        if (manager.repeatBattle && manager.repeatBattleData is { } repeat)
        {
            repeat.AddBattleCount();
            repeat.AddAct();
        }
        state.SetState((int)State.Preload, true);
    }

    /// <summary>
    /// The party's owned units in party order with their slots, the supporter last on the party's supporter
    /// slot; members the player no longer owns are skipped (they cannot fight and would break the set-up).
    /// </summary>
    public void SetPlayerParty(PartyCategory _category, IUnitData? _supporter)
    {
        m_PlayerUnitList.Clear();
        var party = Core.userDataManager.GetCurrentParty(_category);
        if (party != null)
        {
            foreach (var member in PartyDataUtility.GetPartyUnitDatas(party))
            {
                if (Core.userDataManager.GetUnitData(member.unitId) is not { } unit)
                    continue;
                m_PlayerFormation[member.positionId - 1] = m_PlayerUnitList.Count;
                m_PlayerUnitList.Add(unit);
            }
        }
        if (_supporter == null)
            return;
        var slot = party is { supporterPositionId: > 0 } ? party.supporterPositionId - 1 : FreeSlot();
        m_PlayerFormation[slot] = m_PlayerUnitList.Count;
        m_PlayerUnitList.Add(_supporter);
    }

    /// <summary>Appends the start record's waves; deployments of enemies missing from the enemy table are skipped.</summary>
    public void SetEnemyWave(BattleConnection.Responce.EnemyWaveData[] _waves) =>
        AddWaves(_waves, Core.dataManager.battleEnemyDatas, m_EnemyWaveList,
            (enemy, deploy) => new EnemyDeployData { enemyData = enemy, rewardData = deploy.rewardData, manaPoint = deploy.dropPowerUpPoint });

    /// <summary>The tower's waves of other players' units, from the equip-enemy table.</summary>
    public void SetEquipEnemyWave(BattleConnection.Responce.EnemyWaveData[] _waves) =>
        AddWaves(_waves, Core.dataManager.battleEquipEnemyDatas, m_EquipEnemyWaveList,
            (enemy, deploy) => new EquipEnemyDeployData { enemyData = enemy, rewardData = deploy.rewardData, manaPoint = deploy.dropPowerUpPoint });

    // Each deployment whose enemy the table knows goes on its slot; the others are skipped.
    private static void AddWaves<TEnemy, TDeploy>(BattleConnection.Responce.EnemyWaveData[] _waves, IReadOnlyDictionary<int, TEnemy>? _table,
        List<EnemyWaveData<TDeploy>> _into, Func<TEnemy, BattleConnection.Responce.EnemyDeployData, TDeploy> _make)
        where TEnemy : class
    {
        foreach (var source in _waves)
        {
            var wave = new EnemyWaveData<TDeploy> { bgmName = source.bgm, waveType = source.waveType };
            foreach (var deploy in source.deployDatas ?? [])
            {
                if (_table?.GetValueOrDefault(deploy.enemyId) is not { } enemy)
                    continue;
                wave.enemyFormationData[deploy.enemyPosition - 1] = wave.enemyDataList.Count;
                wave.enemyDataList.Add(_make(enemy, deploy));
            }
            _into.Add(wave);
        }
    }

    /// <summary>A story or hard quest's name, stage, talk, enemies and waves; gives the lent supporter with its gems.</summary>
    public IUnitData? SetupQuest(BattleConnection.Responce.QuestStart _start)
    {
        var quest = (IQuestData?)Core.dataManager.questDatas?.GetValueOrDefault(_start.questId)
            ?? Core.dataManager.hardQuestDatas?.GetValueOrDefault(_start.questId) as IQuestData;
        SetQuestName(quest?.questName, quest?.resourcePath);
        return SetupQuestData(_start.questStartData);
    }

    public IUnitData? SetupGardenQuest(BattleConnection.Responce.GardenQuestStart _start)
    {
        var quest = Core.dataManager.gardenQuestDatas?.GetValueOrDefault(_start.gardenQuestId);
        SetQuestName(quest?.questName, quest?.resourcePath);
        return SetupQuestData(_start.questStartData);
    }

    /// <summary>A palace quest: as a story quest, but nobody is lent.</summary>
    public void SetupPalaceQuest(BattleConnection.Responce.PalaceQuestStart _start)
    {
        var quest = Core.dataManager.palaceQuestDatas?.GetValueOrDefault(_start.palaceQuestId);
        SetQuestName(quest?.questName, quest?.resourcePath);
        SetupQuestData(_start.questStartData);
    }

    /// <summary>A tower floor: other players' units as enemies, no talk.</summary>
    public void SetupTowerQuest(BattleConnection.Responce.TowerQuestStart _start)
    {
        var floor = Core.dataManager.towerQuestDatas?.GetValueOrDefault(_start.id);
        SetQuestName(floor?.questName ?? $"試練の塔 {_start.towerFloor}階", floor?.resourcePath);
        if (_start.towerEnemyDatas is { } enemies)
            Core.dataManager.battleEquipEnemyDatas = enemies.Where(e => e.equipUnitData != null).ToDictionary(e => e.enemyId, e => e.equipUnitData!);
        SetEquipEnemyWave(_start.enemyWaveDatas ?? []);
    }

    /// <summary>An event quest of the running event.</summary>
    public IUnitData? SetupEventQuest(EventConnection.Response.ConnectionEventQuestStart _start)
    {
        var quest = Core.eventDataManager.GetEventMData(-1) is { } current && current.eventQuestMDatas.TryGetValue(_start.eventQuestId, out var record) ? record : null;
        SetQuestName(quest?.questName, quest?.resourcePath);
        return SetupQuestData(_start.questStartData);
    }

    /// <summary>The tutorial's battle, built on the client: its own name and stage, enemies and waves, no talk.</summary>
    public void SetupTutorialQuest(BattleConnection.Responce.TutorialQuestStart _start)
    {
        SetQuestName(_start.questName, _start.resourcePath);
        if (_start.enemyData != null)
            Core.dataManager.battleEnemyDatas = _start.enemyData.ToDictionary(e => e.enemyId);
        SetEnemyWave(_start.enemyWaveDatas ?? []);
    }

    // The talk, the enemy table and the waves of a start; the supporter lent for it with its gems, if any.
    private UnitData? SetupQuestData(BattleConnection.Responce.QuestStartData? _data)
    {
        if (_data == null)
            return null;
        battleTalkData = _data.battleTalkData;
        if (_data.enemyData != null)
            Core.dataManager.battleEnemyDatas = _data.enemyData.ToDictionary(e => e.enemyId, e => (IEnemyData)e);
        SetEnemyWave(_data.enemyWaveDatas ?? []);
        return _data.supportUnitData?.equipUnitData is { unitData: not null } lent ? lent.Equiped() : null;
    }

    private int FreeSlot()
    {
        for (var slot = 0; slot < FormationData.SlotCount; slot++)
        {
            if (m_PlayerFormation[slot] < 0)
                return slot;
        }
        return 0;
    }

    // A name and stage of the master record; a stage name that is not a plain asset name is not used as a path.
    private void SetQuestName(string? _name, string? _stage)
    {
        questName = _name ?? "";
        stagePath = IsPlainAssetName(_stage) ? _stage! : "";
    }

    private static bool IsPlainAssetName(string? _name) =>
        !string.IsNullOrEmpty(_name) && !_name.Contains('/') && !_name.Contains('\\') && !_name.Contains("..", StringComparison.Ordinal);
}
