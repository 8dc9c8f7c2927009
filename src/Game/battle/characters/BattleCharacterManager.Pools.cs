using System.Globalization;
using System.Numerics;

namespace Game;

// The presentation pools: every damage number, HP gauge, drop box, death and escape effect, hit effect and buff
// visual is loaded at set-up and then lent out; nothing is made while the battle runs.
public partial class BattleCharacterManager
{
    public const string k_EffectUIPath = "Battle/EffectUI/Prefabs/{0}";
    public const string k_EffectHitPath = "Battle/EffectHit/Prefabs/{0}";
    public const string k_EffectBuffPath = "Battle/EffectBuff/Prefabs/{0}";
    private const int k_HitEffectPoolNum = 30, k_BuffEffectPoolNum = 20;

    private ManagedPrefabPool<BattleDamageTip>? m_DamageTipPool;
    private ManagedPrefabPool<BattleHpGauge>? m_HpGaugePool;
    private ManagedPrefabPool<BattleHpGauge>? m_HpGaugeEnemyPool;
    private ManagedPrefabPool<BattleHpGauge>? m_PawnHpGaugePool;
    private ManagedPrefabPool<BattleHpGauge>? m_PawnHpGaugeEnemyPool;
    private ManagedPrefabPool<DropItem>? m_TreasureBronzePool;
    private ManagedPrefabPool<DropItem>? m_TreasureSilverPool;
    private ManagedPrefabPool<DropItem>? m_TreasureGoldPool;
    private ManagedPrefabPool<CharacterEffect>? m_DeadEffectPool;
    private ManagedPrefabPool<CharacterEffect>? m_EscapeEffectPool;
    private readonly Dictionary<int, List<ManagedPrefab<HitEffect>>> m_HitEffectDict = [];
    private readonly Dictionary<int, List<ManagedPrefab>> m_BuffEffectDict = [];
    private readonly List<BattleDamageTip> _stackedTips = [];

    // Pooled looks whose skeletons are built once they have loaded, before the fight, rather than at their first showing in it.
    private readonly List<ManagedResource> _looksToBuild = [];

    /// <summary>The colour flashes every character is set up with; a value of the battle scene.</summary>
    public CharacterFlashColor[]? flashColorParams { get; set; }

    /// <summary>The battle scene's effect root; a value of the battle scene.</summary>
    public BattleEffectManager? battleEffectManager { get; set; }

    public ManagedPrefabPool<BattleDamageTip> damageTipPool => m_DamageTipPool ??= UiPool<BattleDamageTip>("DamageTip", 40, true);

    public ManagedPrefabPool<BattleHpGauge> hpGaugePool => m_HpGaugePool ??= UiPool<BattleHpGauge>("HpGauge", 6, false);

    public ManagedPrefabPool<BattleHpGauge> hpGaugeEnemyPool => m_HpGaugeEnemyPool ??= UiPool<BattleHpGauge>("HpGaugeEnemy", 6, false);

    public ManagedPrefabPool<BattleHpGauge> pawnHpGaugePool => m_PawnHpGaugePool ??= UiPool<BattleHpGauge>("PawnHpGauge", 32, false);

    public ManagedPrefabPool<BattleHpGauge> pawnHpGaugeEnemyPool => m_PawnHpGaugeEnemyPool ??= UiPool<BattleHpGauge>("PawnHpGaugeEnemy", 32, false);

    public ManagedPrefabPool<DropItem> treasureBronzePool => m_TreasureBronzePool ??= EffectPool<DropItem>("DropItemBronzeBox", 6);

    public ManagedPrefabPool<DropItem> treasureSilverPool => m_TreasureSilverPool ??= EffectPool<DropItem>("DropItemSilverBox", 6);

    public ManagedPrefabPool<DropItem> treasureGoldPool => m_TreasureGoldPool ??= EffectPool<DropItem>("DropItemGoldBox", 6);

    public ManagedPrefabPool<CharacterEffect> deadEffectPool => m_DeadEffectPool ??= EffectPool<CharacterEffect>("UnitDeadEffect", 12);

    public ManagedPrefabPool<CharacterEffect> escapeEffectPool => m_EscapeEffectPool ??= EffectPool<CharacterEffect>("PawnEscapeEffect", 12);

    private BattleOptimizeSetting? setting => controller?.battleData.setting;

    /// <summary>Starts loading every pool: the ten lists, 30 hit effects per kind and 20 objects per buff visual.</summary>
    public void SetupPool()
    {
        damageTipPool.CreatePool();
        hpGaugePool.CreatePool();
        hpGaugeEnemyPool.CreatePool();
        pawnHpGaugePool.CreatePool();
        pawnHpGaugeEnemyPool.CreatePool();
        treasureBronzePool.CreatePool();
        treasureSilverPool.CreatePool();
        treasureGoldPool.CreatePool();
        deadEffectPool.CreatePool();
        escapeEffectPool.CreatePool();
        var place = battleEffectManager?.pool;
        for (var type = (int)HitEffectType.SlashS; type <= (int)HitEffectType.Heal; type++)
        {
            var list = new List<ManagedPrefab<HitEffect>>(k_HitEffectPoolNum);
            var path = Path(k_EffectHitPath, HitEffectTypeExtention.GetName((HitEffectType)type));
            for (var i = 0; i < k_HitEffectPoolNum; i++)
            {
                var handle = new ManagedPrefab<HitEffect>(this, true, place);
                handle.LoadAsync(this, path);
                BuildWhenLoaded(handle);
                list.Add(handle);
            }
            m_HitEffectDict[type] = list;
        }
        CreateBuffEffectObjectPool();
    }

    /// <summary>Twenty pooled objects of each buff visual but None.</summary>
    public void CreateBuffEffectObjectPool()
    {
        var place = battleEffectManager?.pool;
        foreach (var kind in Enum.GetValues<BuffEffect>())
        {
            if (kind == BuffEffect.None)
                continue;
            var list = new List<ManagedPrefab>(k_BuffEffectPoolNum);
            var path = Path(k_EffectBuffPath, BuffEffectExtention.GetName(kind));
            for (var i = 0; i < k_BuffEffectPoolNum; i++)
            {
                var handle = new ManagedPrefab(this, true, place);
                handle.LoadAsync(this, path);
                BuildWhenLoaded(handle);
                list.Add(handle);
            }
            m_BuffEffectDict[(int)kind] = list;
        }
    }

    /// <summary>The death effect for 1.5 s where the character is shown, turned to its facing.</summary>
    public void CreateDeadEffect(Character _chara)
    {
        if (deadEffectPool.Find() is not { } effect)
            return;
        effect.Setup(this, _chara.GetRef(), 1.5f);
        Place(effect.Owner, _chara);
    }

    /// <summary>The escape effect while the character is in Escape.</summary>
    public void CreateEscapeEffect(Character _chara)
    {
        if (escapeEffectPool.Find() is not { } effect)
            return;
        effect.Setup(this, _chara.GetRef(), Character.Action.Escape);
        Place(effect.Owner, _chara);
    }

    /// <summary>A treasure box of the reward's kind at the position; other kinds show none.</summary>
    public void CreateDropBox(RewardParam _reward, Vector3 _position)
    {
        var pool = ItemParamUtility.GetTreatureBoxType(_reward) switch
        {
            ItemParamUtility.BoxType.Bronze => treasureBronzePool,
            ItemParamUtility.BoxType.Silver => treasureSilverPool,
            ItemParamUtility.BoxType.Gold => treasureGoldPool,
            _ => null,
        };
        if (pool?.Find() is not { } box)
            return;
        box.Owner.Position = _position;
        box.Owner.SetActive(true);
    }

    /// <summary>The number of a hit: Ultimate, else Critical, else Dot, else Weak, else Damage.</summary>
    public void CreateDamageTipByDamage(Character _target, BattleDamageDecorator _damage, int _value)
    {
        var type = _damage.ultimate ? BattleDamageTipType.Ultimate
            : _damage.result.isCritical ? BattleDamageTipType.Critical
            : _damage.dot ? BattleDamageTipType.Dot
            : _damage.result.isWeakPoint ? BattleDamageTipType.Weak
            : BattleDamageTipType.Damage;
        CreateDamageTip(_target, type, _value);
    }

    public void CreateDamageTipByHeal(Character _target, int _value) => CreateDamageTip(_target, BattleDamageTipType.Heal, _value);

    /// <summary>The first number not in use, once loaded; none when all are in use.</summary>
    public BattleDamageTip? FindDisableDamageTip()
    {
        // By index here and below: the pools are read through their read-only view, whose enumerator is an object.
        var pool = damageTipPool.pool;
        for (var i = 0; i < pool.Count; i++)
        {
            if (pool[i].entity is { } tip && !tip.IsEnable)
                return pool[i].IsLoadingDone() ? tip : null;
        }
        return null;
    }

    /// <summary>A free number, drawn above the others.</summary>
    public BattleDamageTip? CreateDamageTip(Character _target)
    {
        if (setting is { damageTip: false } || FindDisableDamageTip() is not { } tip)
            return null;
        tip.Owner.SetAsLastSibling();
        return tip;
    }

    /// <summary>Above the body, raised past every number already shown there so that none overlaps.</summary>
    public Vector3 GetDamageTipPos(Character _target)
    {
        var pos = (_target.anime?.Owner.Position ?? _target.renderPosition) + new Vector3(0f, 0f, 1f);
        _stackedTips.Clear();
        var pool = damageTipPool.pool;
        for (var i = 0; i < pool.Count; i++)
        {
            if (pool[i].entity is { IsEnable: true } tip && MathF.Abs(tip.Owner.Position.X - pos.X) < tip.width * 0.5f)
                _stackedTips.Add(tip);
        }
        var moved = true;
        while (moved)
        {
            moved = false;
            foreach (var tip in _stackedTips)
            {
                if (MathF.Abs(tip.Owner.Position.Z - pos.Z) < tip.height * 1.4f)
                {
                    pos.Z = tip.Owner.Position.Z + tip.height * 1.5f;
                    moved = true;
                    break;
                }
            }
        }
        _stackedTips.Clear();
        return pos;
    }

    /// <summary>The floating gauge of the character unless one already shows it; none in the tutorial or when switched off.</summary>
    public void CreateHpGauge(WeakReference<Character>? _ref, int _prevHp, int _prevShieldHp)
    {
        if (_ref.GetTarget() is not { } chara || IsTutorial())
            return;
        if (chara.IsUnit() ? setting is { hpGauge: false } : setting is { pawnHpGauge: false })
            return;
        var pool = GetHpGaugePool(chara);
        var gauges = pool.pool;
        for (var i = 0; i < gauges.Count; i++)
        {
            if (gauges[i].entity is { } gauge && ReferenceEquals(gauge.target, _ref))
                return;
        }
        pool.Find()?.Setup(this, _ref, _prevHp, _prevShieldHp);
    }

    /// <summary>Player or enemy, unit or not.</summary>
    public ManagedPrefabPool<BattleHpGauge> GetHpGaugePool(Character _chara) => (_chara.IsPlayer(), _chara.IsUnit()) switch
    {
        (true, true) => hpGaugePool,
        (true, false) => pawnHpGaugePool,
        (false, true) => hpGaugeEnemyPool,
        _ => pawnHpGaugeEnemyPool,
    };

    /// <summary>The first hidden hit effect of the kind, set up on the character.</summary>
    public void CreateHitEffect(Character _chara, HitEffectType _type, bool _reverse)
    {
        if (setting is { hitEffect: false } || !m_HitEffectDict.TryGetValue((int)_type, out var list))
            return;
        foreach (var handle in list)
        {
            if (handle.entity is { } effect && !effect.Owner.ActiveSelf)
            {
                effect.Setup(_chara, _reverse);
                return;
            }
        }
    }

    /// <summary>A hidden object of the buff visual for the caller to place and show; none when switched off or all in use.</summary>
    public SceneObject? CreateBuffEffect(BuffEffect _buffEffect)
    {
        if (setting is { buffEffect: false } || !m_BuffEffectDict.TryGetValue((int)_buffEffect, out var list))
            return null;
        foreach (var handle in list)
        {
            if (handle.entity is { ActiveSelf: false } effect)
                return effect;
        }
        return null;
    }

    /// <summary>
    /// Builds the skeletons and node machines of a pooled look (kept hidden until lent) as soon as it has loaded, as its
    /// first showing would: a look shown for the first time in the fight then makes nothing.
    /// </summary>
    public void BuildWhenLoaded(ManagedResource _look) => _looksToBuild.Add(_look);

    /// <summary>
    /// Builds a look already made hidden (an effect made by code and handed to its character, as loading would) as
    /// <see cref="BuildWhenLoaded"/> builds a loaded one.
    /// </summary>
    public void BuildLook(SceneObject _made)
    {
        Build(_made);
        ReserveLooks();
    }

    // Each frame while looks are loading; swapped out from the end, as the order of building does not matter.
    private void BuildLoadedLooks()
    {
        for (var i = _looksToBuild.Count - 1; i >= 0; i--)
        {
            var look = _looksToBuild[i];
            if (!look.IsLoadingDone())
                continue;
            var made = look switch
            {
                ManagedPrefab p => p.entity,
                ManagedPrefab<HitEffect> h => h.go,
                ManagedPrefab<SkillEffect> s => s.go,
                ManagedPrefab<UltimateEffect> u => u.go,
                _ => null,
            };
            if (made is { IsDestroyed: false })
                Build(made);
            _looksToBuild[i] = _looksToBuild[^1];
            _looksToBuild.RemoveAt(_looksToBuild.Count - 1);
        }
        ReserveLooks();
    }

    // As a look's first showing would build it; a skill effect's hit-area markers are parked and built with it.
    private void Build(SceneObject _made)
    {
        foreach (var skeleton in _made.GetComponentsInChildren<SkeletonAnimation>(true))
        {
            skeleton.Initialize(overwrite: false);
            _pooledSkeletons++;
        }
        _pooledAnimators += _made.GetComponentsInChildren<Animator>(true).Count;
        // A look's node makes its state machine at its first step; made now, it is the same new machine.
        foreach (var node in _made.GetComponentsInChildren<Behaviour>(true))
            _ = node.state;
        // The controller an effect's animator is given at its first showing is made and decoded on a worker now, so
        // that showing finds it loaded.
        foreach (var source in _made.GetComponentsInChildren<AnimatorSource>(true))
        {
            if (source.m_ControllerPath.Length > 0)
                _ = World.Resources.LoadAsync<Asset>(source.m_ControllerPath);
        }
        if (_made.GetComponent<SkillEffect>() is { } effect && battleEffectManager is { } effects)
        {
            foreach (var marker in effects.ParkTargetAreas(effect))
                Build(marker.Owner);
        }
    }

    // Room in the engine's walks for every pooled look at once and the kept cut-ins' windows, so that a look's
    // first showing allocates nothing.
    private void ReserveLooks()
    {
        SkeletonDriver.For(World).Reserve(_pooledSkeletons);
        AnimatorDriver.For(World).Reserve(_pooledAnimators + KeptCutInAnimators());
    }

    // Counted once their windows are made: the battle's preload makes them before the fight.
    private int KeptCutInAnimators()
    {
        var count = 0;
        foreach (var (side, interruption) in UltimateWindowController.keptKinds)
        {
            if (controller?.KeptCutIn(side, interruption)?.window.go is { IsDestroyed: false } window)
                count += window.GetComponentsInChildren<Animator>(true).Count;
        }
        return count;
    }

    private int _pooledSkeletons;
    private int _pooledAnimators;

    /// <summary>Drops the ten pools (their objects go with this manager's resources).</summary>
    public void ClearPrefabPool()
    {
        m_DamageTipPool?.Clear();
        m_HpGaugePool?.Clear();
        m_HpGaugeEnemyPool?.Clear();
        m_PawnHpGaugePool?.Clear();
        m_PawnHpGaugeEnemyPool?.Clear();
        m_TreasureBronzePool?.Clear();
        m_TreasureSilverPool?.Clear();
        m_TreasureGoldPool?.Clear();
        m_DeadEffectPool?.Clear();
        m_EscapeEffectPool?.Clear();
        m_DamageTipPool = null;
        m_HpGaugePool = m_HpGaugeEnemyPool = m_PawnHpGaugePool = m_PawnHpGaugeEnemyPool = null;
        m_TreasureBronzePool = m_TreasureSilverPool = m_TreasureGoldPool = null;
        m_DeadEffectPool = m_EscapeEffectPool = null;
        m_HitEffectDict.Clear();
        m_BuffEffectDict.Clear();
        _looksToBuild.Clear();
        _pooledSkeletons = _pooledAnimators = 0;
    }

    private void CreateDamageTip(Character _target, BattleDamageTipType _type, int _value)
    {
        if (CreateDamageTip(_target) is { } tip)
            tip.Setup(_type, _value, GetDamageTipPos(_target));
    }

    private static bool IsTutorial() => Core.IsCreated && Core.main.userDataManager is { } user && user.IsTutorial();

    private static void Place(SceneObject _effect, Character _chara)
    {
        _effect.Position = _chara.renderPosition;
        _effect.LocalScale = _effect.LocalScale with { X = _chara.renderDir == Direction.Left ? -1f : 1f };
    }

    private ManagedPrefabPool<T> UiPool<T>(string _name, int _count, bool _active) where T : Component =>
        new(this, battleEffectManager?.uiPool, _count, Path(k_EffectUIPath, _name), _active);

    private ManagedPrefabPool<T> EffectPool<T>(string _name, int _count) where T : Component =>
        new(this, battleEffectManager?.pool, _count, Path(k_EffectUIPath, _name), false);

    private static string Path(string _format, string _name) => string.Format(CultureInfo.InvariantCulture, _format, _name);
}
