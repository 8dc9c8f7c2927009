/*
 * Checks the parts of a character's parameters that change during a fight, along with the sums and
 * the text derived from them. Unit() builds a fresh archer for each test, with its special move
 * replaced on request, and the tests write properties and read back what the setters and getters
 * make of them. No battle is running: targets and the manager's list node are stand-alone objects
 * made in the test.
 */
using Content.MasterData;
using Game.Tests.Core;
using Game.Tests.Units;

namespace Game.Tests.Battle.Characters;

/// <summary>SP, turn counters, targets, links and the diagnostic text of built parameters.</summary>
[Collection(CoreCollection.Name)]
public sealed class CharacterParamStateTests : IDisposable
{
    private readonly UnitFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    private static CharacterParam Unit(UltimateType? ultimate = null)
    {
        var unit = UnitFixture.Unit(105, 1, SampleIds.PawnBow, 3);
        unit.magicGemEffect = new MagicGemDataEntity();
        if (ultimate is { } u)
        {
            var kind = (UnitMData)unit.unitMData;
            // Builds a new master record instead of changing the existing one, so the sample data
            // behind the unit keeps its own special move.
            unit.unitMData = new UnitMData { unitId = kind.unitId, resourceID = kind.resourceID, maxLv = kind.maxLv, limitLv = kind.limitLv, ultimateType = u };
        }
        return new CharacterParam(unit, CorpsType.Player);
    }

    /// <summary>
    /// Infinity marks the case where the result must equal the character's own maxSp, which is not
    /// known when the table is built. There is no lower limit: -30 is kept as written. Kinds that
    /// cannot hold SP read 0 after a write.
    /// </summary>
    public static TheoryData<string, float, float> SpWrites => new()
    {
        { "unit", 10f, 10f },
        { "unit", 100000f, float.PositiveInfinity }, // stored as maxSp
        { "unit", -30f, -30f },
        { "unit without special move", 10f, 0f },
        { "pawn", 10f, 0f },
        { "summon", 10f, 0f },
        { "enemy", 10f, 10f },
    };

    [Theory]
    [MemberData(nameof(SpWrites))]
    public void OnlyUnitsWithASpecialMoveHoldSpAndNeverAboveTheCost(string kind, float written, float expected)
    {
        // Serves both as the plain unit and as the summoner from which the summon case is built.
        var unit = Unit();
        var p = kind switch
        {
            "unit" => unit,
            "unit without special move" => Unit(UltimateType.None),
            "pawn" => new CharacterParam(UnitFixture.Unit(105, 1, SampleIds.PawnBow, 3), _fixture.Pawn(SampleIds.PawnBow), CorpsType.Player),
            "summon" => new CharacterParam(unit, UnitDataExtention.GetSummonUnitData((SummonType)SampleIds.SummonSkeleton)!),
            _ => new CharacterParam(CharacterParamTests.Enemy(SampleIds.UltimateOf(512))),
        };

        p.sp = written;

        Assert.Equal(float.IsPositiveInfinity(expected) ? p.maxSp : expected, p.sp);
    }

    [Fact]
    public void TheFirstAttackBringsEveryCounterToZero()
    {
        var p = Unit();

        p.IncTurn();
        // A new character's counters stand at -1, so the first call gives 0 and the two below
        // bring them to 2. They count the attacks after the first one.
        Assert.Equal((0, 0, 0), (p.turn, p.totalTurn, p.ultimateTurn));
        p.turn = 0; // a skill ran
        p.IncTurn();
        p.IncTurn();
        Assert.Equal((2, 2, 2), (p.turn, p.totalTurn, p.ultimateTurn));
    }

    [Fact]
    public void ReplacingOrClearingTheTargetKeepsTheOldOneAsPreviousTarget()
    {
        var p = Unit();
        // These references never hold a character, so the checks depend on the reference objects
        // themselves and not on a living target.
        var first = new WeakReference<Character>(null!);
        var second = new WeakReference<Character>(null!);

        p.target = first;
        Assert.Null(p.preTarget);
        p.target = second;
        Assert.Same(first, p.preTarget);
        p.target = null;
        // Clearing counts as a replacement too: the reference held until now moves to preTarget,
        // and the first one is forgotten.
        Assert.Same(second, p.preTarget);
        Assert.False(p.HasTarget());
        p.target = first;
        Assert.True(p.HasTarget()); // a dead target still counts as held

        Assert.False(p.HasTargeted());
        p.targetedList.AddFirst(second);
        Assert.True(p.HasTargeted());
    }

    [Fact]
    public void TheCharacterReferenceIsTheOneTheManagerRegistered()
    {
        var p = Unit();
        // Without a list node there is no reference to give, and the getter answers null instead
        // of failing.
        Assert.Null(p.characterRef);

        var registered = new LinkedList<WeakReference<Character>>().AddLast(new WeakReference<Character>(null!));
        p.characterListNode = registered;

        Assert.Same(registered.Value, p.characterRef);
        // The interface must hand out the same object, so that code holding just an
        // ICharacterParam refers to the same registration.
        Assert.Same(registered.Value, ((ICharacterParam)p).characterRef);
    }

    [Fact]
    public void EffectiveStatsAreUnclampedSumsOfBaseAndBuffs()
    {
        var p = Unit();
        (p.def, p.buffDef) = (100, -150);
        (p.atk, p.buffAtk) = (200, 35);
        (p.motionSpd, p.buffMotionSpd, p.criticalRate, p.buffCtr, p.criticalDamage, p.buffCtd) = (100, -120, 5, 10, 150, -200);

        // Debuffs may push a sum below zero: 100 - 150 = -50 for defence and 100 - 120 = -20 for
        // speed. Code that uses these values must deal with negatives itself.
        Assert.Equal((-50, 235, -20, 15, -50), (p.fixedDef, p.fixedAtk, p.fixedSpd, p.fixedCtr, p.fixedCtd));
    }

    [Fact]
    public void HpRatioIsAPercentageAndZeroWithoutMaxHp()
    {
        var p = Unit();
        (p.maxHp, p.hp) = (300, 100);
        // 100 of 300 hp gives 33.33, so the scale runs to 100 and not to 1.
        Assert.Equal(100f / 3f, p.GetHpRatio(), 4);
        p.hp = 0;
        Assert.Equal(0f, p.GetHpRatio());
        // With both values at 0 a plain division would give NaN; the expected answer is 0.
        p.maxHp = 0;
        Assert.Equal(0f, p.GetHpRatio());
    }

    [Fact]
    public void AResourceIdWithoutARecordGivesTheDefaultArtAndNoOrigin()
    {
        var pawn = new PawnData { pawnId = 77, resourceID = 777777, characterName = "名無し" };

        var p = new CharacterParam(UnitFixture.Unit(105, 1, SampleIds.PawnBow, 3), pawn, CorpsType.Player);

        // The unit itself has art with unit_attack02 and a known sex, so these defaults show that
        // the art is looked up by the pawn's resource id and does not fall back to the unit's.
        Assert.Equal((UnitNewMotion.unit_attack01, CharacterOrigin.Unknown, Sex.Unknown, false), (p.attackPattern, p.origin, p.sex, p.unitIllust));
        Assert.NotNull(p.passiveSkillData); // every character owns one, empty without a passive
    }

    [Fact]
    public void TheTextFormListsTheBaseValuesLineByLine()
    {
        var p = Unit();
        (p.maxHp, p.atk, p.def, p.moveSpd, p.motionSpd, p.criticalRate, p.criticalDamage) = (700, 175, 50, 100, 105, 8, 150);
        // The buff must not appear in the text: the atk line below still reads 175.
        p.buffAtk = 999;

        Assert.Equal(
            "名前   : 森野ミオ Player Unit \nmaxHp : 700\natk : 175\ndef : 50\nmoveSpd : 100\nmotionSpd : 105\ncriticalRate : 8\ncriticalDamage : 150\n",
            p.ToString());
    }
}
