/*
 * Builds a UnitDetailDispData from a loaded player and checks what it copies and how separate the
 * copies are. The constructor loads a player with one unit, mana and three item stacks, chosen so
 * that some growth items are held and others are missing. The tests then open the sandbox by unit
 * id, once for the owned unit and once for an id the player lacks.
 */
using Game.Tests.MasterData;
using Response = Game.TitleConnection.Response;

namespace Game.Tests.Units;

/// <summary>The detail sandbox copies the unit, mana and exactly the items its growth can use, and shares nothing with the live state.</summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class UnitDetailDispDataTests : IDisposable
{
    private readonly UnitFixture _units = new();

    public UnitDetailDispDataTests()
    {
        var vm = _units.Core.Vm;
        // The managers are initialised and the sequencer put into WaitRequest before the load
        // runs, as in UnitFixture.LoadPlayer. The steps are repeated here because that helper
        // takes no mana or items.
        _units.Core.World.CreateObject("GameTimeManager").AddComponent<GameTimeManager>().Init(vm);
        var sequencer = _units.Core.World.CreateObject("SequenceManager").AddComponent<SequenceManager>();
        sequencer.Init(vm);
        sequencer.state.SetState((int)SequenceManager.State.WaitRequest, false);
        // Sample 105 evolves for items 12 and 7; its pawn tree (base 105) uses items 31 and 36.
        var answer = new Response.ConnectionUserData
        {
            userData = new UserData { userId = 1, pre = false, manaPoint = 4321 },
            progressData = new StoryProgress { story = new StoryQuestProgress() },
            unitDatas = [UnitFixture.Unit(105, 40, 3, 2)],
            magicGemDatas = [],
            itemDatas = [new ItemUserData(5, 12), new ItemUserData(12, 3), new ItemUserData(31, 2)],
        };
        MasterDataSamples.RunToEnd(vm.userDataManager.InitializeFromTitleConnectionData(answer, null));
    }

    public void Dispose() => _units.Dispose();

    [Fact]
    public void TheSandboxHoldsCopiesOfTheGrowthItemsWithZeroEntriesForMissingOnes()
    {
        var sandbox = new UnitDetailDispData(1);

        Assert.Equal((105, 40, 4321), (sandbox.unitData.unitMId, sandbox.unitData.level, sandbox.manaPoint));
        // Item 5 is held, so its amount of 12 is copied; the draft item 29 is not, so it appears
        // with amount 0 instead of null.
        Assert.Equal([(5, 12), (29, 0)], new[] { sandbox.awakeItem, sandbox.draftItem }.Select(i => (i.id, i.amount)));
        Assert.Equal([(12, 3), (7, 0)], sandbox.evoItemList.Select(i => (i.id, i.amount)));
        Assert.Equal([(31, 2), (36, 0)], sandbox.ccItemList.Select(i => (i.id, i.amount)));

        // The copies are changed first and the live values read afterwards: a shared object would
        // show 0 and 41 instead of 12 and 40.
        sandbox.awakeItem.amount = 0;
        sandbox.unitData.level = 41;
        // Asking the sandbox for unit 1 returns its own copy, so the level of 41 is visible
        // through it.
        Assert.Same(sandbox.unitData, sandbox.GetMagicGemEquipUnitData(1));
        Assert.Equal(12, Game.Core.userDataManager.GetItemUserData(5).amount);
        Assert.Equal(40, Game.Core.userDataManager.GetUnitData(1)!.level);
    }

    [Fact]
    public void AUnitThePlayerDoesNotOwnLeavesTheCopyEmpty()
    {
        var sandbox = new UnitDetailDispData(7);
        // An unowned id does not throw. Mana and the awakening item do not depend on the unit and
        // are still filled, while the evolution list has no kind to take items from.
        Assert.Null(sandbox.unitData);
        Assert.Equal((4321, 12), (sandbox.manaPoint, sandbox.awakeItem.amount));
        Assert.Empty(sandbox.evoItemList);
    }
}
