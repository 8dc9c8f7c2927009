/*
 * Runs the gem commands against the shared Game.Core state of a freshly loaded player and checks
 * three things: the gem records, the identity of the objects involved, and the notices sent out.
 * The constructor loads two units and gems 11 to 13, then registers the test itself as observer,
 * so Notify collects notices in order in _notices. Slot commands work on a detail copy of unit 1,
 * while take-overs and sales change the player's own data. Take-over tests set the mana first,
 * because the command compares it with the cost row of the step that the answer reached.
 */
using Game.Tests.Units;

namespace Game.Tests.Gems;

/// <summary>The gem change commands on a loaded player: slots on the detail sandbox, the server's take-overs and sales.</summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class MagicGemCommandTests : IDisposable, IMagicGemObserver
{
    private readonly UnitFixture _units = new();
    /// <summary>
    /// Kept in order of arrival, so an exact comparison also proves that a refused command
    /// announced nothing.
    /// </summary>
    private readonly List<(int Id, MagicGemDataAction Action)> _notices = [];

    public MagicGemCommandTests()
    {
        var worn = UnitFixture.Unit(105, 40, 3, 2);
        // Unit 1 starts with gem 11 in slot 2, which gives the attach test an occupied slot and
        // the take-over test a wearer.
        worn.magicGemsIds = [new EquipMagicGem(11, 2)];
        var other = UnitFixture.Unit(101, 10, 1, 2);
        other.id = 2;
        _units.LoadPlayer([worn, other], [Gem(11, 1), Gem(12, 1), Gem(13, 1)]);
        Game.Core.observeManager.subject.magicGemDataSubject.Resister(this);
    }

    public void Dispose() => _units.Dispose();

    public void Notify(IMagicGemData _magicgemData, MagicGemDataAction _type) => _notices.Add((_magicgemData.id, _type));

    /// <summary>
    /// The main effect starts at 100, so an answer carrying 150 shows by that value alone whether
    /// it was taken over.
    /// </summary>
    private static MagicGemData Gem(int id, int level) => new()
    {
        id = id, magicGemId = 1, rare = 3, level = level, grade = 1,
        mainEffects = [new MagicGemEffectData((int)MagicGemEffectType.UnitHp, 100f, 120f)], subEffects = [],
    };

    [Fact]
    public void AttachReusesTheSlotRecordOrAppendsOneAndDetachLeavesARecordWithGemZero()
    {
        var copy = new UnitDetailDispData(1);
        var gem12 = Game.Core.userDataManager.GetMagicGemData(12)!;
        // Slot 2 already has the record of gem 11, so its gem id is replaced and the count stays
        // at one. Slot 4 below has no record yet and gets a new one.
        new AttachMagicGemCommand(copy, gem12, 2).Exec();
        Assert.Equal([(12, 2)], copy.unitData.magicGemsIds.Select(s => (s.magicGemId, s.position)));
        new AttachMagicGemCommand(copy, Game.Core.userDataManager.GetMagicGemData(13)!, 4).Exec();
        Assert.Equal([(12, 2), (13, 4)], copy.unitData.magicGemsIds.Select(s => (s.magicGemId, s.position)));
        // The equip list is indexed by slot from zero, so slot 2 is found at index 1.
        Assert.Same(gem12, copy.unitData.GetEquipMagicGemList()[1]);
        var refused = new AttachMagicGemCommand(copy, gem12, 5);
        // Executed before Validate is asked, so that the record and notice checks below also show
        // that a refused attach changed nothing.
        refused.Exec();
        Assert.False(refused.Validate());

        new DetachMagicGemCommand(copy.unitData, gem12, copy).Exec();
        // The record of slot 2 stays with gem id 0, so code reading these records must expect zero
        // as an empty slot.
        Assert.Equal([(0, 2), (13, 4)], copy.unitData.magicGemsIds.Select(s => (s.magicGemId, s.position)));
        Assert.Same(copy.unitData, copy.GetUnitDataDetachedMagicGem(gem12));
        Assert.Null(copy.GetUnitDataEquipedMagicGem(gem12));
        // Gem 11 was displaced from slot 2 without a Detach notice of its own; only the explicit
        // detach announces one.
        Assert.Equal([(12, MagicGemDataAction.Attach), (13, MagicGemDataAction.Attach), (12, MagicGemDataAction.Detach)], _notices);
        // The player's own unit is untouched until the slot request is answered.
        Assert.Equal([11], ((UnitData)Game.Core.userDataManager.GetUnitData(1)!).magicGemsIds.Select(s => s.magicGemId));
    }

    [Fact]
    public void ATakeOverOverwritesTheOwnedGemInPlaceAndRebuildsItsWearer()
    {
        // The gem, its wearer and the old effect sum are fetched before the command runs, since
        // the checks below compare object identity: the gem must stay the same object and the sum
        // must become a new one.
        var owned = (MagicGemData)Game.Core.userDataManager.GetMagicGemData(11)!;
        var wearer = (UnitData)Game.Core.userDataManager.GetUnitData(1)!;
        var before = wearer.magicGemEffect;
        var answer = Gem(11, 2);
        answer.mainEffects![0].value = 150f;
        // Exactly the cost of level 2 is held, the smallest amount that lets the answer through.
        new ManaPointSetCommand(CostOf(answer)).Exec();
        var command = new MagicGemPowerupCommand(answer);
        command.Exec();
        // The second run must add no further notice, as the single PowerUp entry below proves.
        command.Exec();
        Assert.Same(owned, command.target);
        Assert.Equal((2, 150f), (owned.level, owned.mainEffects![0].value));
        Assert.NotSame(before, wearer.magicGemEffect);
        Assert.Equal([(11, MagicGemDataAction.PowerUp)], _notices);

        // Gem 99 is not among the player's gems, so the answer has nothing to overwrite and the
        // notice count stays at one.
        new MagicGemBonusCommand(Gem(99, 2)).Exec();
        Assert.Single(_notices);
    }

    public static TheoryData<bool, int> Costs => new()
    {
        { false, 0 }, { false, -1 }, { false, 1 }, { true, 0 }, { true, -1 }, { true, 1 },
    };

    /// <param name="refine">A refine answer, else a level-up answer.</param>
    /// <param name="manaOverCost">The mana held before the answer's mana is applied, less the cost of the step just made.</param>
    [Theory]
    [MemberData(nameof(Costs))]
    public void ALevelUpOrRefineIsTakenOverOnlyWhenTheManaHeldCoversItsCost(bool refine, int manaOverCost)
    {
        var owned = (MagicGemData)Game.Core.userDataManager.GetMagicGemData(12)!;
        // A refine answer keeps level 1 and reaches refine count 1; a level-up answer reaches
        // level 2 with no refines. CostOf then finds the row for that reached step.
        var answer = Gem(12, refine ? 1 : 2);
        answer.refineCount = refine ? 1 : 0;
        answer.mainEffects![0].value = 150f;
        // With -1 the mana is one point short and the owned gem must keep its 100; with 0 it is
        // just enough.
        new ManaPointSetCommand(CostOf(answer, refine) + manaOverCost).Exec();
        MagicGemTakeOverCommand command = refine ? new MagicGemRefineCommand(answer) : new MagicGemPowerupCommand(answer);
        command.Exec();
        var covered = manaOverCost >= 0;
        Assert.Equal(covered, ReferenceEquals(command.target, owned));
        Assert.Equal(covered ? 150f : 100f, owned.mainEffects![0].value);
        // A refine is announced as PowerUp too, so observers cannot tell the two apart by the
        // action.
        Assert.Equal(covered ? [(12, MagicGemDataAction.PowerUp)] : [], _notices);
    }

    [Fact]
    public void ALevelUpWithoutACostRowIsNotTakenOver()
    {
        new ManaPointSetCommand(1_000_000).Exec();
        var answer = Gem(12, 2);
        // The owned gem has rarity 3, for which a level 2 row exists. Only the answer carries 99,
        // so the refusal shows that the cost is looked up by the answer's rarity.
        answer.rare = 99;
        var command = new MagicGemPowerupCommand(answer);
        Assert.False(command.IsEnoughExp());
        command.Exec();
        Assert.Equal(1, Game.Core.userDataManager.GetMagicGemData(12)!.level);
        Assert.Empty(_notices);
    }

    // The mana the server charged for the step that gave the answer: the cost row of the level or refine count reached.
    private static int CostOf(MagicGemData answer, bool refine = false) => refine
        ? Game.Core.dataManager.magicGemRefineExpDatas!.Values.First(e => e.rare == answer.rare && e.refineCount == answer.refineCount).point
        : Game.Core.dataManager.magicGemExpDatas!.Values.First(e => e.rare == answer.rare && e.level == answer.level).point;

    [Fact]
    public void ASaleRemovesTheGemsAnnouncesEachAndEmptiesTheList()
    {
        var sold = new List<IMagicGemData> { Game.Core.userDataManager.GetMagicGemData(12)!, Game.Core.userDataManager.GetMagicGemData(13)! };
        // The command empties the list it was given, so a caller that still needs the sold gems
        // must copy them first.
        new MagicGemSellCommand(sold).Exec();
        Assert.Empty(sold);
        Assert.Null(Game.Core.userDataManager.GetMagicGemData(12));
        Assert.NotNull(Game.Core.userDataManager.GetMagicGemData(11));
        Assert.Equal([(12, MagicGemDataAction.Sell), (13, MagicGemDataAction.Sell)], _notices);
    }

    // A granted gem's reward names the player's own gem object (the reward screens open its details from it).
    [Fact]
    public void AGemRewardGivesTheOwnedGemObjectAndNamesAnIdThePlayerDoesNotHold()
    {
        var owned = Game.Core.userDataManager.GetMagicGemData(12);
        Assert.Same(owned, new MagicGemRewardData(new RewardData(RewardType.MagicGem, 1, 1, 12, 3, 1)).magicGemData);
        // Construction and property read share one lambda, so the test accepts the exception from
        // either.
        var missing = Assert.Throws<KeyNotFoundException>(() => new MagicGemRewardData(new RewardData(RewardType.MagicGem, 1, 1, 99, 3, 1)).magicGemData);
        Assert.Equal("魔石固有IDが見つかりません 99", missing.Message);
    }
}
