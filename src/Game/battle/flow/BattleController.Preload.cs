/*
 * Starts the loads a battle needs and holds the Preload state until they are finished. On entry
 * UpdatePreload runs StartPreload, which walks the fixed name lists and then the player's units,
 * the enemy waves and the arena opponents. Setup must have filled those lists and stagePath
 * beforehand, since the paths are built from them. Templates and pictures share the handle table
 * m_PreloadResources, while music goes into m_BGMClips and does not hold the battle back.
 */
using System.Globalization;

namespace Game;

// Preload: every template the battle makes is asked for once before the first character, each path once.
public partial class BattleController
{
    private const string k_BattleUiFormat = "UI/Battle/Prefabs/{0}";
    private const string k_CharacterFormat = "Character/Prefabs/{0}";

    // Every special move shows one; loaded before the fight, so the first move's cut-in loads nothing.
    private static readonly string[] s_CutIns =
        ["ultimate_cutin_win", "ultimate_interept_cutin_win", "ultimate_cutin_win_enemy", "ultimate_interept_cutin_win_enemy"];

    private static readonly string[] s_EffectUi =
    [
        "DamageTip", "HpGauge", "HpGaugeEnemy", "PawnHpGauge", "PawnHpGaugeEnemy", "DropItemBronzeBox", "DropItemSilverBox",
        "DropItemGoldBox", "UnitDeadEffect", "PawnEscapeEffect",
    ];

    /// <summary>
    /// The effects whose templates StartPreload asks for; BuffEffectExtention.GetName turns each
    /// into its file name, so one left out of this list is not loaded there.
    /// </summary>
    private static readonly BuffEffect[] s_BuffEffects =
    [
        BuffEffect.Stun, BuffEffect.Snare, BuffEffect.Attract, BuffEffect.Shield, BuffEffect.Regeneration, BuffEffect.SpRegeneration,
        BuffEffect.Poison, BuffEffect.AttackUp, BuffEffect.DefenceUp, BuffEffect.SpeedUp, BuffEffect.AttackDown, BuffEffect.DefenceDown,
        BuffEffect.SpeedDown, BuffEffect.Brand, BuffEffect.Burning, BuffEffect.SpGet, BuffEffect.Taunt, BuffEffect.TauntHold,
        BuffEffect.Silence, BuffEffect.Frozen, BuffEffect.Line,
    ];

    /// <summary>Starts loading the template unless the path was asked for before.</summary>
    public void PreloadPrefabResource(string _path)
    {
        // The path alone is the key, in one table with the materials, so a path already held as
        // either kind is not loaded again.
        if (m_PreloadResources.ContainsKey(_path))
            return;
        var handle = new ManagedPreloadPrefab(this);
        handle.LoadAsync(this, _path);
        m_PreloadResources.Add(_path, handle);
    }

    /// <summary>Starts loading the material unless the path was asked for before.</summary>
    public void PreloadMaterialResource(string _path)
    {
        if (m_PreloadResources.ContainsKey(_path))
            return;
        var handle = new ManagedMaterial();
        handle.LoadAsync(this, _path, false);
        m_PreloadResources.Add(_path, handle);
    }

    /// <summary>The unit's picture when its resource has one; none in the tutorial.</summary>
    public void PreloadCharacterIllust(IUnitData _unit) => PreloadIllust(_unit.resourceID);

    public void PreloadCharacterIllust(IEnemyData _enemy) => PreloadIllust(_enemy.resourceID);

    /// <summary>Every preloaded handle has finished (true with none).</summary>
    public bool IsPreloadingDone() =>
        m_PreloadResources.Values.All(h => h.IsLoadingDone()) && m_FreeCursors.All(c => c.IsLoadingDone()) && IsCutInsReady();

    /// <summary>
    /// The loads start before the check in the same call: with the handle table still empty,
    /// IsPreloadingDone could report true and let the state move on too early.
    /// </summary>
    private void UpdatePreload()
    {
        if (state.IsOnEnter())
            StartPreload();
        // The formations have their own manager outside the handle table, hence the separate test;
        // a missing manager counts as done.
        if (IsPreloadingDone() && m_BattleFormation?.IsLoadingDone() != false)
            state.SetState((int)State.StageSetup, true);
    }

    private void StartPreload()
    {
        m_BattleStageManager = new BattleStageManager(this, refTransform);
        // Must exist before any unit is walked, because PreloadPawn uses it without a null check.
        m_BattleFormation = new BattleFormationManager(this, refTransform);
        PreloadPrefabResource(Format(k_BattleUiFormat, BattleWindowController.AssetName));
        foreach (var name in s_CutIns)
            PreloadPrefabResource(Format(k_BattleUiFormat, name));
        PrepareCutIns();
        PreloadPrefabResource(BattleUltimateState.CursorPath);
        PrepareUltimateCursors();
        foreach (var name in s_EffectUi)
            PreloadPrefabResource(Format("Battle/EffectUI/Prefabs/{0}", name));
        PreloadPrefabResource("Battle/Skill/Prefabs/SkillEffect");
        PreloadPrefabResource("Battle/Skill/Prefabs/SkillEffectEnemy");
        // Walks the enumeration by value, both ends included, so a member added between SlashS and
        // Heal is loaded too, while one outside that range is not.
        for (var hit = HitEffectType.SlashS; hit <= HitEffectType.Heal; hit++)
            PreloadPrefabResource(Format("Battle/EffectHit/Prefabs/{0}", HitEffectTypeExtention.GetName(hit)));
        foreach (var buff in s_BuffEffects)
            PreloadPrefabResource(Format("Battle/EffectBuff/Prefabs/{0}", BuffEffectExtention.GetName(buff)));
        // Empty when the quest has no stage or SetQuestName refused its name; no stage is set up
        // then. The arena's "DadedazaArena" gives "Battle/Stage/Prefabs/DadedazaArena".
        if (stagePath.Length > 0)
            m_BattleStageManager.Setup(this, Format("Battle/Stage/Prefabs/{0}", stagePath));
        foreach (var unit in m_PlayerUnitList)
            PreloadUnit(unit);
        // All waves are covered now, not just the first, so later ones find their templates asked
        // for. An enemy with resource id 105 in three waves still gives a single load of
        // "Character/Prefabs/105".
        foreach (var wave in m_EnemyWaveList)
        {
            foreach (var deploy in wave.enemyDataList)
            {
                if (deploy.enemyData is not { } enemy)
                    continue;
                PreloadPrefabResource(Format(k_CharacterFormat, enemy.resourceID));
                PreloadCharacterIllust(enemy);
                if (enemy.GetPawnData() is { } pawn)
                    PreloadPawn(pawn);
            }
        }
        foreach (var unit in m_ArenaEnemyUnitList)
            PreloadUnit(unit);
        foreach (var wave in m_EquipEnemyWaveList)
        {
            foreach (var deploy in wave.enemyDataList)
            {
                // Entries without a unit are passed over, as NextEquipEnemyWaveInternal does when
                // it places the wave.
                if (deploy.enemyData?.unitData is { } unit)
                    PreloadUnit(unit);
            }
        }
        // Arena music is not in these lists; Setup has already asked for it.
        PreloadMusic(m_EnemyWaveList.Select(w => w.bgmName).Concat(m_EquipEnemyWaveList.Select(w => w.bgmName)));
        PrepareNameTables();
    }

    // The name tables the fight's first frames read (the icons' unit types, the damage numbers' states, the hits'
    // damage kinds, the attacks' motions) are made here: each one's first read lists its enumeration's members by
    // reflection.
    private static void PrepareNameTables()
    {
        // The returned values are dropped; the calls matter only for building the tables.
        _ = UnitTypeExtention.GetName(UnitType.None);
        _ = DamageTipTriggerExtention.GetAnimeHash(DamageTipTrigger.damage);
        _ = DamageTypeExtention.GetName(DamageType.None);
        _ = UnitNewMotionExtention.GetName(UnitNewMotion.unit_wait01);
    }

    private void PreloadUnit(IUnitData _unit)
    {
        PreloadPrefabResource(Format(k_CharacterFormat, _unit.resourceID));
        if (_unit.GetPawnData() is { } pawn)
            PreloadPawn(pawn);
        PreloadCharacterIllust(_unit);
    }

    private void PreloadPawn(IPawnData _pawn)
    {
        PreloadPrefabResource(Format(k_CharacterFormat, _pawn.resourceID));
        // PlaceUnit and PlaceEnemy read this formation at stage set-up to position the leader and
        // its pawns.
        m_BattleFormation!.LoadFormation(_pawn.formationPrefabName);
    }

    private void PreloadIllust(int _resourceId)
    {
        if (Core.userDataManager.IsTutorial())
            return;
        // Nothing is asked for when the table is absent, the id is unknown or hasillust is false.
        // Id 101 with a picture gives "UI/UnitIllust/101Mat".
        if (Core.dataManager.unitResourceDatas?.GetValueOrDefault(_resourceId) is { hasillust: true })
            PreloadMaterialResource(Format("UI/UnitIllust/{0}Mat", _resourceId));
    }

    // Music names come from the server: only plain asset names are asked for, each once.
    private void PreloadMusic(IEnumerable<string?> _names)
    {
        foreach (var name in _names)
        {
            // Null, empty and path-like names such as "a/b" are dropped. The bare name is the key,
            // which PlayWaveBgm later uses to find the clip.
            if (!IsPlainAssetName(name) || m_BGMClips.ContainsKey(name!))
                continue;
            var clip = new ManagedAudioClip();
            clip.LoadAsync(this, Format("sound/bgm/{0}", name!));
            m_BGMClips.Add(name!, clip);
        }
    }

    /// <summary>
    /// Invariant culture keeps numeric ids in a path the same whatever the device's language
    /// settings.
    /// </summary>
    private static string Format(string _format, object _arg) => string.Format(CultureInfo.InvariantCulture, _format, _arg);
}
