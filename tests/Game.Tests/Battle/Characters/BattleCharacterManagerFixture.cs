/*
 * Creates player units, enemies, pawns and summons through a real BattleCharacterManager, so that
 * a test gets a registered character from one short call. UnitFixture owns the core and the host;
 * the manager is a root object in that core, and disposing this fixture disposes that one. The
 * characters share one MassAI, and pawns share one formation. A leader must be created before its
 * pawn or summon, since their requests are built from it. Characters come back not yet Ready, so a
 * test loads a body or calls Body when it needs them to act.
 */
using System.Numerics;
using Content.MasterData;
using Engine;
using Game.Tests.Units;

namespace Game.Tests.Battle.Characters;

/// <summary>A battle scene's character manager over the sample master data, with one army AI and melee kinds.</summary>
internal sealed class BattleCharacterManagerFixture : IDisposable
{
    public const int MeleeUnit = 101;
    private readonly UnitFixture _units = new();

    public BattleCharacterManagerFixture()
    {
        // The manager comes first because the MassAI is built on it. The formation has two places,
        // so pawn indexes 0 and 1 have an offset of their own.
        Manager = _units.Core.CreateRoot<BattleCharacterManager>("BattleCharacterManager");
        MassAI = new MassAI(Manager);
        Formation = new UnitFormationData(Vector3.Zero, [new Vector3(-1f, 0f, 0f), new Vector3(-2f, 0f, 0f)]);
    }

    public HeadlessHost Host => _units.Core.Host;

    public BattleCharacterManager Manager { get; }

    public MassAI MassAI { get; }

    public UnitFormationData Formation { get; }

    public static UnitData MeleeUnitData()
    {
        var unit = UnitFixture.Unit(MeleeUnit, 1, SampleIds.PawnSword, 2);
        unit.magicGemEffect = new MagicGemDataEntity();
        return unit;
    }

    public static EnemyData MeleeEnemyData()
    {
        var enemy = CharacterParamTests.Enemy(ultimate: 0);
        enemy.pawnId = SampleIds.PawnSword;
        return enemy;
    }

    /// <summary>
    /// CreateCharacter returns a reference, whose target is taken at once while the character is
    /// sure to exist.
    /// </summary>
    public Character Unit(CorpsType side, BattleLane lane = BattleLane.None, Direction dir = Direction.Right) =>
        Manager.CreateCharacter(new CreateUnitRequest
        {
            massAi = MassAI, unitData = MeleeUnitData(), corpsType = side, initPosition = new Vector3(1f, 0f, 2f),
            initDir = dir, battleLane = lane,
        }).GetTarget()!;

    /// <summary>
    /// Side and lane are taken from the leader, so a pawn of an enemy-side unit also fights on the
    /// enemy side.
    /// </summary>
    public Character Pawn(Character leader, int index = 0) =>
        Manager.CreateCharacter(new CreatePawnRequest
        {
            massAi = MassAI, unitData = MeleeUnitData(), corpsType = leader.param.corpsType, leaderUnit = leader.GetRef(),
            formation = Formation, pawnIndex = index, battleLane = leader.param.firstLane,
        }).GetTarget()!;

    /// <summary>
    /// No side is passed: the kind of request alone puts the character on the enemy side.
    /// </summary>
    public Character Enemy(RewardData? reward = null, int mana = 0) =>
        Manager.CreateCharacter(new CreateEnemyRequest
        {
            massAi = MassAI, enemyData = MeleeEnemyData(), initDir = Direction.Left, rewardData = reward, manaPoint = mana,
        }).GetTarget()!;

    public Character EnemyPawn(Character leader) =>
        Manager.CreateCharacter(new CreateEnemyPawnRequest
        {
            massAi = MassAI, enemyData = MeleeEnemyData(), leaderUnit = leader.GetRef(), formation = Formation, initDir = Direction.Left,
        }).GetTarget()!;

    /// <summary>A summon of the sample record, made a melee kind so that the factory can build it today.</summary>
    public Character Summon(Character leader)
    {
        var record = (SummonMData)UnitDataExtention.GetSummonUnitData((SummonType)SampleIds.SummonSkeleton)!;
        // The kind must be changed before the request is made. The summon's side is not in the
        // request either; it follows from the leader's param passed beside it.
        record.objectType = ObjectType.Melee;
        return Manager.CreateCharacter(leader.param, new CreateSummonRequest { massAi = MassAI, summonData = record }).GetTarget()!;
    }

    /// <summary>A waiting skill effect of the invoker at the target, with an anchor of the kind on a hidden child at the place.</summary>
    public (SkillEffect effect, T anchor) Anchored<T>(Character invoker, Character target, System.Numerics.Vector3 at) where T : SkillTargetAnchor, new()
    {
        var effect = Host.World.CreateObject("effect").AddComponent<SkillEffect>();
        effect.Setup(new CreateSkillRequest { parent = invoker, characterManager = Manager, param = invoker.param, target = target.param });
        // The anchor's object starts inactive, so its place and parent effect are set while it is
        // still hidden.
        var anchorObject = Host.World.CreateObject("anchor", effect.Owner, active: false);
        anchorObject.Position = at;
        var anchor = anchorObject.AddComponent<T>();
        anchor.parent = effect;
        return (effect, anchor);
    }

    /// <summary>Gives the character a body and marks it Ready, as loading would.</summary>
    public static Character Body(Character chara, float x, float z = 0f)
    {
        // This skips OnBodyLoaded and supplies only a damage circle, a search area and a place.
        // The Ready flag goes on last, when those are already there.
        chara.anime = new CharacterAnimation();
        chara.anime.damageCircle.SetRadious(0.4f);
        chara.anime.searchRect = new Rect(-3f, -3f, 6f, 6f);
        chara.position = new Vector3(x, 0f, z);
        chara.AddFlag(CharacterBase.Flag.Ready);
        return chara;
    }

    public void Dispose() => _units.Dispose();
}
