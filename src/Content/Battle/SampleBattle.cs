using System.Globalization;
using System.Numerics;
using System.Security.Cryptography;
using System.Text;
using Content.MasterData;
using Content.MasterData.Battle;

namespace Content.Battle;

/// <summary>
/// The sample battle over the sample master data: a party of five units with two pawns each against three
/// waves, the last with bosses, on a 40×10 field; two line-ups between them field every character class, and with the
/// third and fourth (the enemy variants) every passive rule, buff kind and skill target is used. The battle keeps a
/// tally of what it used.
/// Every frame goes into a log of positions (as float bits), HP, action and buffs (kind and time run) per character, hashed, so two runs, in one process or two, compare frame by frame.
/// Needs a world whose Core holds the sample master data.
/// </summary>
public sealed class SampleBattle : IDisposable, IBattleTally
{
    /// <summary>
    /// A party of units at a level and the enemy waves it meets, their HP and attack times a strength and their HP once
    /// more times a toughness (a long fight that still ends); the variants give the enemies of a kind another passive,
    /// their pawns one, or another skill, as a stage's enemy records may.
    /// </summary>
    public sealed record Lineup(int[] PartyUnits, int[][] Waves, int PartyLevel = 20, int EnemyStrength = 1, EnemyVariant[]? Variants = null, int EnemyToughness = 1);

    /// <summary>What the enemies of a kind carry in a line-up in place of their kind's passive, pawn passive (none) and skill; None keeps the kind's.</summary>
    public sealed record EnemyVariant(int Kind, PassiveSkillType Passive = PassiveSkillType.None, PassiveSkillType PawnPassive = PassiveSkillType.None, SkillType Skill = SkillType.None);

    /// <summary>
    /// The base forms against the necromancer (510), whose skill calls the three summons, and two bosses in the
    /// last wave.
    /// </summary>
    public static readonly Lineup First = new([101, 103, 105, 107, 112], [[501, 502, 503], [504, 505, SampleIds.Summoner], [511, SampleIds.Griffon, 507]]);

    /// <summary>Six units, the evolved forms and the swordswoman (111), against the other enemy kinds and the third boss.</summary>
    public static readonly Lineup Second = new([102, 104, 106, 108, 109, 111], [[506, 508, 509], [501, 502, 504], [512, 503, 505]], EnemyToughness: 3);

    /// <summary>
    /// The evolved forms and the night mage (110) against the enemy variants, whose passives, pawn passives and skills,
    /// with the party's and the flying boss's, reach every rule of the passive engine, every buff kind and every skill target.
    /// </summary>
    public static readonly Lineup Third = new([110, 102, 104, 106, 108], [[501, 502, 503], [504, 506, SampleIds.Summoner], [505, 507, 508], [509, SampleIds.Griffon]], PartyLevel: 40, EnemyToughness: 10,
        Variants:
        [
            new(501, PassiveSkillType.EneKnockBack1PassiveSkill, PassiveSkillType.e1GeneralLancerPassiveSkill, SkillType.AlfredSkill1_Lv1),
            new(502, PassiveSkillType.e1GeneralGunnerPassiveSkill, Skill: SkillType.EneSnare1Skill),
            new(503, PassiveSkillType.EneTaunt1PassiveSkill, PassiveSkillType.EneTaunt3PassiveSkill, SkillType.EneConflictKnockback1Skill1),
            new(504, PassiveSkillType.EneDebuffPowerUp1PassiveSkill, PassiveSkillType.e1GeneralShielderPassiveSkill, SkillType.GolemSkill1),
            new(506, PassiveSkillType.EneDebuffPowerUp2PassiveSkill, PassiveSkillType.e1GeneralArcherPassiveSkill, SkillType.LamiaSkill1),
            new(SampleIds.Summoner, PassiveSkillType.EneBuffSynergy2PassiveSkill, PassiveSkillType.e2GeneralStaffPassiveSkill),
            new(505, PassiveSkillType.e2GeneralMonkPassiveSkill, PassiveSkillType.e1GeneralStaffPassiveSkill, SkillType.AlfredSkill2_Lv3),
            new(507, PassiveSkillType.e2GeneralShielderPassiveSkill, Skill: SkillType.EneBuffSynergy1Skill),
            new(508, PassiveSkillType.e1GeneralAxePassiveSkill, Skill: SkillType.BossWeedSkill),
            new(509, PassiveSkillType.e1GeneralThiefPassiveSkill, Skill: SkillType.EneConflictKnockback1Skill2),
            new(SampleIds.Griffon, PassiveSkillType.e2GeneralArcherPassiveSkill),
        ]);

    /// <summary>The same party against other variants and the two quest bosses with their own passives, for the rules the third's fight leaves.</summary>
    public static readonly Lineup Fourth = Third with
    {
        Waves = [[SampleIds.Summoner, 509, 501, 502], [511, 505, 504], [512, 503, 506, 507]], EnemyToughness = 6,
        Variants =
        [
            new(SampleIds.Summoner, PassiveSkillType.e2GeneralWandPassiveSkill, PassiveSkillType.e2GeneralStaffPassiveSkill),
            new(509, PassiveSkillType.e2GeneralThiefPassiveSkill),
            new(501, PassiveSkillType.e1GeneralMonkPassiveSkill, Skill: SkillType.EneConflictKnockback1Skill2),
            new(502, PassiveSkillType.e1GeneralThiefPassiveSkill, Skill: SkillType.BossWeedSkill),
            new(505, PassiveSkillType.e2GeneralFighterPassiveSkill),
            new(504, PassiveSkillType.e2GeneralMonkPassiveSkill, PassiveSkillType.e1GeneralLancerPassiveSkill, SkillType.EneBuffSynergy1Skill),
            new(503, PassiveSkillType.e2GeneralLancerPassiveSkill, Skill: SkillType.AlfredSkill1_Lv1),
            new(506, PassiveSkillType.EneDebuffPowerUp2PassiveSkill, PassiveSkillType.e1GeneralShielderPassiveSkill, SkillType.GolemSkill1),
            new(507, PassiveSkillType.e2GeneralShielderPassiveSkill, Skill: SkillType.LamiaSkill1),
        ],
    };

    private readonly World _world;
    private readonly MassAI _mass;
    // Room for a crowded frame's line (60 characters with their buffs), so that the line never grows mid-fight.
    private const int LineRoom = 1 << 15;

    private readonly StringBuilder _frame = new(LineRoom);
    private readonly IncrementalHash _hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
    private byte[] _bytes = new byte[Encoding.UTF8.GetMaxByteCount(LineRoom)];
    private int _wave = -1;

    public SampleBattle(World _world, int _seed, Lineup? _lineup = null)
    {
        this._world = _world;
        Setup = _lineup ?? First;
        BattleRandom.SetSeed(_seed);
        BattleEffectRandom.SetSeed(_seed);
        Manager = _world.CreateObject("BattleCharacterManager").AddComponent<BattleCharacterManager>();
        Manager.tweenSeed = _seed;
        Manager.tally = this;
        Manager.unitGravity = 0.01f;
        Manager.unitGravityMax = 0.3f;
        Manager.blowDownVec = new Vector2(0.04f, 0f);
        Manager.blowDownY = 0.12f;
        _mass = new MassAI(Manager);
        var gridObject = _world.CreateObject("grid", null, active: false);
        var grid = gridObject.AddComponent<StageGrid>();
        grid.SetGridData(new GridData(40, 10, 40f, 10f));
        grid.stageRect = new Engine.Rect(0f, 0f, 40f, 10f);
        gridObject.SetActive(true);
        Manager.collisionGrid = grid;
        Manager.battleEffectManager = BattleEffects.CreateEffectManager(_world);
        Manager.flashColorParams = BattleEffects.FlashColors();
        // The controller is a node of the manager's tree, so that the special-move users and their runs are stepped with the fight.
        Controller = new BattleController(Manager, null) { battleCharacterManager = Manager, massAi = _mass };
        Controller.battleData.battleUltimateMode = BattleUltimateMode.Auto;
        Controller.playerUltimateUser = new UltimateUser(Controller, null, CorpsType.Player);
        Controller.enemyUltimateUser = new UltimateUser(Controller, null, CorpsType.Enemy);
        // The kept cut-ins' windows are made before the fight, as the battle's preload makes them.
        foreach (var (side, interruption) in UltimateWindowController.keptKinds)
            Controller.KeptCutIn(side, interruption)?.Prepare(Controller.refTransform);
        Manager.Setup(Controller);
        BattleDamageCalc.Initialize();
        var party = Setup.PartyUnits;
        for (var i = 0; i < party.Length; i++)
            Party(party[i], new Vector3(4f - 0.6f * i, 0f, 1.5f + 8f * i / party.Length));
        NextWave();
        _mass.AddFlag(MassAI.AIFlag.BattleReady);
    }

    public BattleCharacterManager Manager { get; }

    /// <summary>The party and waves of this battle.</summary>
    public Lineup Setup { get; }

    /// <summary>
    /// Gives a world whose Core is running what the battle's presentation loads through: the built-in resources
    /// (the battle's bundles' copies among them), the template asset lookup and a resource manager. Once per world.
    /// </summary>
    public static void PrepareWorld(World _world, VM _vm)
    {
        _world.Resources.Source = GameContent.PrepareBuiltIn(_world);
        _world.Templates.AssetLocator = new TemplateAssetLocator(_world);
        _world.CreateObject("ResourceManager").AddComponent<ResourceManager>().Init(_vm);
    }

    public MassAI MassAI => _mass;

    public BattleController Controller { get; }

    /// <summary>Skills begun and special moves released so far, over everybody who fought.</summary>
    public int SkillsUsed { get; private set; }

    public int UltimatesUsed { get; private set; }

    /// <summary>Frames logged so far.</summary>
    public int Frames { get; private set; }

    /// <summary>The frame log so far, as a hash.</summary>
    public string LogHash => Convert.ToHexString(_hash.GetCurrentHash());

    // As the battle judges a side: its summons do not count.
    public bool PlayerWiped => !Manager.GetPlayerCharacterList(false).Exists(c => !c.IsSummon());

    public bool EnemyWiped => _wave >= Setup.Waves.Length - 1 && WaveCleared;

    // Asked every frame: the manager's own enemy list is walked rather than copied.
    private bool WaveCleared
    {
        get
        {
            foreach (var reference in (LinkedList<WeakReference<Character>>)Manager.GetCharacterList(CorpsType.Enemy)!)
            {
                if (reference.GetTarget() is { } c && !c.IsDead() && !c.IsSummon())
                    return false;
            }
            return true;
        }
    }

    public bool Over => PlayerWiped || EnemyWiped;

    public int WavesStarted => _wave + 1;

    /// <summary>The most buffs alive at once, and the most dead lying on the field at once.</summary>
    public int MostBuffs { get; private set; }

    public int Deaths { get; private set; }

    /// <summary>The classes of the summons that came onto the field, by name.</summary>
    public IReadOnlyCollection<string> SummonKinds => _summonKinds;

    private readonly SortedTally<string> _summonKinds = new(KindRoom, StringComparer.Ordinal);

    /// <summary>The classes of everybody who came onto the field, by name.</summary>
    public IReadOnlyCollection<string> CharacterKinds => _kinds;

    // Room for every character class and skill event name, so that the tallies never grow mid-fight.
    private const int KindRoom = 128;

    private readonly SortedTally<string> _kinds = new(KindRoom, StringComparer.Ordinal);

    // A class's name read once: the runtime keeps it in a per-type cache that a collection may free, and reading it then makes it again.
    private readonly Dictionary<Type, string> _kindNames = new(KindRoom);

    private string KindOf(object _character)
    {
        var type = _character.GetType();
        if (!_kindNames.TryGetValue(type, out var name))
            _kindNames.Add(type, name = type.Name);
        return name;
    }

    /// <summary>The classes of which somebody began a skill, and of which somebody died, by name.</summary>
    public IReadOnlyCollection<string> KindsThatUsedSkills => _skilledKinds;

    public IReadOnlyCollection<string> KindsThatDied => _deadKinds;

    private readonly SortedTally<string> _skilledKinds = new(KindRoom, StringComparer.Ordinal), _deadKinds = new(KindRoom, StringComparer.Ordinal);

    /// <summary>What the fight used of the passive engine: the timings of the passes in which an effect acted, its conditions,
    /// the characters those conditions looked at, its actions, and whom the actions that pick somebody were done to.</summary>
    public IReadOnlyCollection<PassiveTiming> PassiveTimings => _timings;

    public IReadOnlyCollection<PassiveCondition> PassiveConditions => _conditions;

    public IReadOnlyCollection<PassiveTarget> ConditionSubjects => _subjects;

    public IReadOnlyCollection<PassiveDo> PassiveActions => _actions;

    public IReadOnlyCollection<PassiveDoTarget> ActionTargets => _actionTargets;

    /// <summary>The buff kinds that took hold, the target rules of the skills that started and the skill-effect events that ran.</summary>
    public IReadOnlyCollection<BuffType> BuffKinds => _buffKinds;

    public IReadOnlyCollection<SkillTarget> SkillTargets => _skillTargets;

    public IReadOnlyCollection<string> SkillEvents => _skillEvents;

    private readonly SortedTally<PassiveTiming> _timings = new(Enum.GetValues<PassiveTiming>().Length);
    private readonly SortedTally<PassiveCondition> _conditions = new(Enum.GetValues<PassiveCondition>().Length);
    private readonly SortedTally<PassiveTarget> _subjects = new(Enum.GetValues<PassiveTarget>().Length);
    private readonly SortedTally<PassiveDo> _actions = new(Enum.GetValues<PassiveDo>().Length);
    private readonly SortedTally<PassiveDoTarget> _actionTargets = new(Enum.GetValues<PassiveDoTarget>().Length);
    private readonly SortedTally<BuffType> _buffKinds = new(Enum.GetValues<BuffType>().Length);
    private readonly SortedTally<SkillTarget> _skillTargets = new(Enum.GetValues<SkillTarget>().Length);
    private readonly SortedTally<string> _skillEvents = new(KindRoom, StringComparer.Ordinal);

    /// <summary>Whether an effect of a character of the class named acted in a pass of the timing.</summary>
    public bool Acted(string _kind, PassiveTiming _timing) => _kindTimings.Contains((_kind, _timing));

    private readonly HashSet<(string, PassiveTiming)> _kindTimings = new(KindRoom * 4);

    void IBattleTally.PassiveActed(Character _owner, PassiveTiming _timing, CharacterPassiveEffectData _effect)
    {
        _timings.Add(_timing);
        _kindTimings.Add((KindOf(_owner), _timing));
        _conditions.Add(_effect.passiveCondition);
        _subjects.Add(_effect.conditionTarget);
        _actions.Add(_effect.passiveDo);
        if (_effect.passiveDo is PassiveDo.AddBuff or PassiveDo.RandomBuff or PassiveDo.RemoveBuff or PassiveDo.RemoveBuffEffect or PassiveDo.RemoveBuffGroup
            or PassiveDo.Damage or PassiveDo.Aim or PassiveDo.InvokeSkill)
            _actionTargets.Add(_effect.passiveDoTarget);
    }

    void IBattleTally.BuffTaken(Character _carrier, IBuffData _data) => _buffKinds.Add(_data.buffType);

    void IBattleTally.SkillStarted(Character _invoker, ISkillData _skill) => _skillTargets.Add(_skill.skillTarget);

    void IBattleTally.SkillEvent(SkillEffect _effect, string _event) => _skillEvents.Add(_event);

    /// <summary>After each stepped frame: the next wave once this one is gone, then the frame's log line.</summary>
    public void AfterFrame()
    {
        Frames++;
        if (WaveCleared && _wave < Setup.Waves.Length - 1)
            NextWave();
        Log();
    }

    /// <summary>Runs the battle on a headless host until a side is wiped or the cap; true when a side was wiped.</summary>
    public bool Run(HeadlessHost _host, int _maxFrames)
    {
        while (Frames < _maxFrames)
        {
            _host.Step(1);
            AfterFrame();
            if (Over)
                return true;
        }
        return false;
    }

    public void Dispose()
    {
        // Out of the tree first: a destroyed controller would store the battle options of this made-up battle.
        Controller.Detach();
        Manager.tally = null;
        _hash.Dispose();
    }

    private void Log()
    {
        _frame.Clear();
        Number(Frames);
        var buffs = 0;
        var dead = 0;
        var skills = 0;
        var ultimates = 0;
        foreach (var reference in Manager.characterList)
        {
            if (reference.GetTarget() is not { } c)
                continue;
            var count = c.buffController.buffList.Count;
            buffs += count;
            skills += c.param.execSkillCount;
            ultimates += c.param.ultimateExecCount;
            var kind = KindOf(c);
            _kinds.Add(kind);
            if (c.IsDead())
            {
                dead++;
                _deadKinds.Add(kind);
            }
            if (c.param.execSkillCount > 0)
                _skilledKinds.Add(kind);
            if (c.IsSummon())
                _summonKinds.Add(kind);
            // "|id:x,y,z:hp:action:buffs", the position's bits in hex; written value by value, which boxes nothing.
            _frame.Append('|');
            Number(c.uniqueId);
            _frame.Append(':');
            Hex(c.position.X);
            _frame.Append(',');
            Hex(c.position.Y);
            _frame.Append(',');
            Hex(c.position.Z);
            _frame.Append(':');
            Number(c.param.hp);
            _frame.Append(':');
            Number((int)c.GetAction());
            _frame.Append(':');
            Number(count);
            // Each buff by its kind and the time it has run.
            for (var node = c.buffController.buffList.First; node != null; node = node.Next)
            {
                _frame.Append(',');
                Number((int)(node.Value.buffData?.buffEffectType ?? BuffEffectType.None));
                _frame.Append('@');
                Hex(node.Value.time);
            }
        }
        MostBuffs = Math.Max(MostBuffs, buffs);
        SkillsUsed = Math.Max(SkillsUsed, skills);
        UltimatesUsed = Math.Max(UltimatesUsed, ultimates);
        Deaths = Math.Max(Deaths, dead);
        // Hashed chunk by chunk through one kept buffer: logging a frame allocates nothing, so frame benchmarks measure the battle.
        foreach (var chunk in _frame.GetChunks())
        {
            var need = Encoding.UTF8.GetMaxByteCount(chunk.Length);
            if (_bytes.Length < need)
                _bytes = new byte[Math.Max(need, 2 * _bytes.Length)];
            _hash.AppendData(_bytes, 0, Encoding.UTF8.GetBytes(chunk.Span, _bytes));
        }
    }

    private void Number(long _v)
    {
        Span<char> text = stackalloc char[20];
        _v.TryFormat(text, out var n, default, CultureInfo.InvariantCulture);
        _frame.Append(text[..n]);
    }

    private void Hex(float _v)
    {
        Span<char> text = stackalloc char[8];
        BitConverter.SingleToInt32Bits(_v).TryFormat(text, out var n, "X8", CultureInfo.InvariantCulture);
        _frame.Append(text[..n]);
    }

    private void Party(int _unitId, Vector3 _place)
    {
        var data = new UnitData { id = _unitId, unitMId = _unitId, level = Setup.PartyLevel, pawnId = PawnOf(_unitId), pawnNum = 2, magicGemEffect = new MagicGemDataEntity() };
        var unit = Body(Manager.CreateCharacter(new CreateUnitRequest
        {
            massAi = _mass, unitData = data, corpsType = CorpsType.Player, initPosition = _place, initDir = Direction.Right,
        }));
        // Gauges start three quarters full, so that special moves come within the short sample fight.
        unit.param.sp = unit.param.maxSp * 3 / 4;
        var formation = new UnitFormationData(_place, [new Vector3(-0.7f, 0f, 0.4f), new Vector3(-0.7f, 0f, -0.4f)]);
        for (var p = 0; p < 2; p++)
        {
            Body(Manager.CreateCharacter(new CreatePawnRequest
            {
                massAi = _mass, unitData = data, corpsType = CorpsType.Player, leaderUnit = unit.GetRef(), formation = formation,
                pawnIndex = p, initPosition = _place + formation.GetOffsetPos(p, Direction.Right), initDir = Direction.Right,
            }));
        }
    }

    private void NextWave()
    {
        if (_wave >= 0)
        {
            foreach (var chara in LivingCharacters())
                chara.OnWaveEnd();
        }
        _wave++;
        var kinds = Setup.Waves[_wave];
        for (var i = 0; i < kinds.Length; i++)
        {
            var enemyData = Enemy(kinds[i]);
            (enemyData.hp, enemyData.atk) = (enemyData.hp * Setup.EnemyStrength * Setup.EnemyToughness, enemyData.atk * Setup.EnemyStrength);
            if (Setup.Variants?.FirstOrDefault(v => v.Kind == kinds[i]) is { } variant)
                Vary(enemyData, variant);
            var place = new Vector3(14f + 1.2f * i, 0f, 2f + 2.5f * i);
            var enemy = Body(Manager.CreateCharacter(new CreateEnemyRequest
            {
                massAi = _mass, enemyData = enemyData, initPosition = place, initDir = Direction.Left,
            }));
            var formation = new UnitFormationData(place, [new Vector3(0.7f, 0f, 0.4f), new Vector3(0.7f, 0f, -0.4f)]);
            for (var p = 0; p < Math.Min(2, enemyData.pawnNum); p++)
            {
                Body(Manager.CreateCharacter(new CreateEnemyPawnRequest
                {
                    massAi = _mass, enemyData = enemyData, leaderUnit = enemy.GetRef(), formation = formation, pawnIndex = p,
                    initPosition = place + formation.GetOffsetPos(p, Direction.Left), initDir = Direction.Left,
                }));
            }
        }
        // As the battle flow does: the battle's start with the first wave, then every wave's start, for everybody on the field.
        var living = LivingCharacters();
        if (_wave == 0)
        {
            foreach (var chara in living)
                chara.OnBattleStart();
        }
        foreach (var chara in living)
            chara.OnWaveStart();
    }

    private Character[] LivingCharacters() =>
        [.. Manager.characterList.Select(r => r.GetTarget()).OfType<Character>().Where(c => !c.IsDead())];

    private static void Vary(EnemyData _enemy, EnemyVariant _variant)
    {
        if (_variant.Passive != PassiveSkillType.None)
            _enemy.passiveSkillType = (int)_variant.Passive;
        _enemy.enemyPawnPassiveSkill = (int)_variant.PawnPassive;
        if (_variant.Skill != SkillType.None)
            _enemy.skillType = (int)_variant.Skill;
    }

    private Character Body(WeakReference<Character> _ref)
    {
        var chara = _ref.GetTarget()!;
        chara.OnBodyLoaded(CharacterBodies.Create(_world, chara.param.resourceId));
        SkillEffects.Equip(chara, _world);
        return chara;
    }

    private static int PawnOf(int _unitId) => SampleUnits.Lines.First(l => l.Id == _unitId).Pawn;

    /// <summary>An enemy of a sample kind at level 10, its pawns a fifth and a third of its strength.</summary>
    public static EnemyData Enemy(int _id)
    {
        var k = SampleIds.Enemies.First(e => e.Id == _id);
        return new EnemyData
        {
            enemyId = _id, characterName = k.Name, resourceID = k.ResourceId, objectType = (int)k.ObjectType, actionPattern = (int)k.ActionPattern,
            unitType = (int)k.UnitType, rangeType = (int)k.RangeType, level = 10, hp = k.Hp, atk = k.Atk, def = k.Def,
            moveSpd = k.MoveSpd, motionSpd = k.MotionSpd, dropSp = k.DropSp, critical = k.Critical, criticalDamage = k.CriticalDamage,
            damageR = k.DamageR, attackR = k.AttackR, searchR = k.SearchR, damageType = k.DamageType, bulletType = k.BulletType,
            skillType = k.SkillType, skillType2 = k.SkillType2, passiveSkillType = k.PassiveSkillType, ultimateType = k.UltimateType,
            pawnId = k.PawnId, pawnNum = k.PawnNum, pawnHp = k.Hp / 5, pawnAtk = k.Atk / 3, pawnDef = k.Def / 3,
            pawnMoveSpd = k.MoveSpd, pawnMotionSpd = k.MotionSpd, pawnCritical = k.Critical, pawnCriticalDamage = k.CriticalDamage,
            aIPattern = k.AiPattern, boss = k.Boss,
        };
    }
}
