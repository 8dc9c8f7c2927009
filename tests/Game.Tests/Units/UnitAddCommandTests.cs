/*
 * Executes UnitAddCommand against a loaded player and checks both the owned units and the lists
 * sent to observers. The constructor loads a player who owns unit 1, then registers a watcher that
 * collects each announced list. Each test builds a grant of some kind and id, runs the command,
 * and compares the player's units with what the watcher received.
 */
namespace Game.Tests.Units;

/// <summary>Granted units join the player's units once, with their gem bonuses; other grant kinds are refused or ignored.</summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class UnitAddCommandTests : IDisposable
{
    private readonly UnitFixture _units = new();
    private readonly UnitListWatcher _watcher = new();

    public UnitAddCommandTests()
    {
        // UnitFixture.Unit gives id 1, so a grant with id 1 is a duplicate and one with id 7 is
        // new.
        _units.LoadPlayer([UnitFixture.Unit(101, 1, 1, 2)], []);
        // Registered after the load, so the lists counted in the tests come from the command
        // alone.
        Game.Core.observeManager.subject.unitDataList.Resister(_watcher);
    }

    public void Dispose() => _units.Dispose();

    private static ReceiveUnitData Grant(ReceiveUnitType type, int id) =>
        new() { receiveUnitType = type, unitData = new UnitData { id = id, unitMId = 105, level = 1, pawnId = 3, pawnNum = 2 } };

    [Theory]
    [InlineData(ReceiveUnitType.New)]
    [InlineData(ReceiveUnitType.Get)]
    public void ANewUnitIsAddedSetUpAndTheWholeListAnnounced(ReceiveUnitType type)
    {
        var grant = Grant(type, 7);

        new UnitAddCommand(grant).Exec();

        Assert.Same(grant.unitData, Game.Core.userDataManager.GetUnitData(7));
        // A unit that was never set up has an empty slot list, so four slots show that the gem
        // setup ran, even though this unit wears no gems.
        Assert.Equal(4, grant.unitData!.GetEquipMagicGemList().Count);
        Assert.Equal([1, 7], Assert.Single(_watcher.Lists).Select(u => u.id));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void AnUnknownGrantKindChangesNothingButStillAnnouncesTheList(int type)
    {
        new UnitAddCommand(Grant((ReceiveUnitType)type, 7)).Exec();

        // Nothing is added and nothing is thrown, yet exactly one announcement arrives, holding
        // the unchanged list.
        Assert.Null(Game.Core.userDataManager.GetUnitData(7));
        Assert.Equal([1], Assert.Single(_watcher.Lists).Select(u => u.id));
    }

    [Theory]
    [InlineData(ReceiveUnitType.New, 1, "既に所持しているユニットを追加しようとしました")]
    [InlineData(ReceiveUnitType.Rebirth, 7, "覚醒したユニットはUnitOverwriteCommandで反映を行う")]
    [InlineData(ReceiveUnitType.RebirthItem, 7, "覚醒アイテム取得はItemAddCommandで反映を行う")]
    public void AnOwnedIdOrAnAwakeningGrantIsAProgrammingError(ReceiveUnitType type, int id, string message)
    {
        // Taken before the command runs, so the last checks can show that the refused grant did
        // not swap the owned object. The awakening rows use the unowned id 7, which leaves the
        // grant kind as the reason for the error.
        var owned = Game.Core.userDataManager.GetUnitData(1);

        var error = Assert.Throws<ArgumentException>(() => new UnitAddCommand(Grant(type, id)).Exec());

        Assert.Equal(message, error.Message);
        Assert.Same(owned, Game.Core.userDataManager.GetUnitData(1));
        Assert.Empty(_watcher.Lists);
    }

    private sealed class UnitListWatcher : IUnitDataListObserver
    {
        public List<List<IUnitData>> Lists { get; } = [];

        /// <summary>
        /// Keeps the list it is handed, not a copy, so a later change to that same list would show
        /// up here.
        /// </summary>
        public void Notify(List<IUnitData> _unitDatas) => Lists.Add(_unitDatas);
    }
}
