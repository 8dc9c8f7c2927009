/*
 * Exercises the shared behaviour of user data commands through small real commands and a probe
 * subclass. Exec validates, applies the change, marks the command executed and then notifies
 * observers; a refused command stays unexecuted and may be tried again. The fixture's recorders
 * and the local Observer count notices, while UnitProbe opens the base class's protected lookups
 * and accessors. Tests that need units or gems replace the maps in the manager's live entity
 * first.
 */
namespace Game.Tests.PlayerData;

/// <summary>The command base: validate, apply once, then notify over a copy of the observer list.</summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class ChangeUserDataCommandTests : IDisposable
{
    private readonly CommandFixture _f = new();

    public void Dispose() => _f.Dispose();

    [Fact]
    public void ExecTwiceAppliesOnceAndNotifiesOnce()
    {
        var command = new FreeCoinAddCommand(10);

        command.Exec();
        command.Exec();

        Assert.True(command.executed);
        Assert.Equal(10, _f.Manager.userData.coinFree);
        Assert.Single(_f.UserNotices.Seen);
    }

    [Fact]
    public void AFailedValidationChangesNothingAndALaterExecAppliesOnceTheStatePasses()
    {
        // Item 1 is known to the master but not held, so validation refuses until an entry with at
        // least 3 exists.
        var consume = new ItemConsumeCommand(1, 3);

        consume.Exec();
        Assert.False(consume.executed);
        Assert.False(consume.Validate());
        Assert.Empty(_f.ItemNotices.Seen);
        Assert.Empty(_f.Entity.items);

        new ItemAddCommand(new AddItemData { id = 1, num = 4 }).Exec();
        consume.Exec();

        Assert.True(consume.executed);
        Assert.Equal(1, _f.Entity.items[1].amount);
        // Adding a new item sends no item notice, so the single one comes from the consume: 4 - 3
        // = 1 left.
        Assert.Single(_f.ItemNotices.Seen);
    }

    [Fact]
    public void ObserversChangedDuringANoticeCountFromTheNextNotice()
    {
        var subject = _f.Core.Subjects.userData;
        var late = new Observer();
        var removed = new Observer();
        var first = new Observer
        {
            OnNotify = () =>
            {
                subject.Unresister(removed);
                subject.Resister(late);
            },
        };
        // The order matters: first must be notified before removed, so that the unregistration
        // happens while removed is still waiting for its turn.
        subject.Resister(first);
        subject.Resister(removed);

        new UserNameChangeCommand("a").Exec();
        // The running notice goes over the list as it stood at its start: removed is still told
        // and late is not. Iterating the live list would break this.
        Assert.Equal((1, 1, 0), (first.Count, removed.Count, late.Count));

        new UserNameChangeCommand("b").Exec();
        Assert.Equal((2, 1, 1), (first.Count, removed.Count, late.Count));
    }

    [Fact]
    public void AnErrorWhileNotifyingLeavesTheChangeAppliedAndReachesTheCaller()
    {
        _f.Core.Subjects.userData.Resister(new Observer { OnNotify = () => throw new InvalidOperationException("observer broke") });
        var command = new UserCommentChangeCommand("よろしく");

        // The change and the executed flag are both in place before observers run, so a throwing
        // observer rolls nothing back and a second Exec would not apply the change again.
        Assert.Throws<InvalidOperationException>(command.Exec);

        Assert.True(command.executed);
        Assert.Equal("よろしく", _f.Manager.userData.comment);
    }

    [Fact]
    public void UnitHelpersNameTheMissingUnitOrBaseId()
    {
        _f.Data.unitMDatas = new Dictionary<int, IUnitMData> { [100] = new UnitMData { unitId = 100, baseUnitId = 7 }, [101] = new UnitMData { unitId = 101, baseUnitId = 8 } };
        _f.Entity.units = new OrderedDictionary<int, UnitData> { [2] = new() { id = 2, unitMId = 100 }, [3] = new() { id = 3, unitMId = 101 } };
        var probe = new UnitProbe();

        // The base id is resolved through the unit master: unit 3 has unitMId 101, whose
        // baseUnitId is 8.
        Assert.Same(_f.Entity.units[3], probe.ByBase(8));
        // Only the id of the argument counts; the live record is returned, not the object passed
        // in.
        Assert.Same(_f.Entity.units[2], probe.ById(new UnitData { id = 2 }));
        Assert.Equal("指定のユニットが見つかりません9", Assert.Throws<KeyNotFoundException>(() => probe.ById(new UnitData { id = 9 })).Message);
        Assert.Equal("指定のユニットが見つかりません ベースID:6", Assert.Throws<KeyNotFoundException>(() => probe.ByBase(6)).Message);
    }

    [Fact]
    public void TheMapsKeepTheOrderOfAdditionAcrossARemoval()
    {
        _f.Data.unitMDatas = new Dictionary<int, IUnitMData> { [100] = new UnitMData { unitId = 100, baseUnitId = 7 }, [101] = new UnitMData { unitId = 101, baseUnitId = 8 } };
        _f.Entity.units = new OrderedDictionary<int, UnitData> { [2] = new() { id = 2, unitMId = 100 }, [3] = new() { id = 3, unitMId = 101 } };
        _f.Entity.magicGems = new OrderedDictionary<int, MagicGemData> { [10] = new() { id = 10 }, [11] = new() { id = 11 }, [12] = new() { id = 12 } };
        // The read-only view is set up before the gems change, and the last assert expects it to
        // show those changes.
        _f.Manager.InitReadonlyMagicGemDatas(_f.Entity.magicGems);
        var probe = new UnitProbe();

        // A unit parted with and a gem sold free a slot that a plain hash map hands to the next one added.
        _f.Entity.units.Remove(2);
        // Units 3 and 5 now share base id 8, so the base lookup depends on map order. If unit 5
        // took the freed first slot, it would be found instead of unit 3.
        _f.Entity.units.Add(5, new UnitData { id = 5, unitMId = 101 });
        _f.Entity.magicGems.Remove(10);
        _f.Entity.magicGems.Add(13, new MagicGemData { id = 13 });

        Assert.Same(_f.Entity.units[3], probe.ByBase(8));
        Assert.Equal([3, 5], _f.Entity.units.Keys);
        Assert.Equal([11, 12, 13], _f.Manager.readonlyMagicGemDatas!.ToList().Select(g => g.id));
    }

    [Fact]
    public void AccessorsReachTheLiveRecordsOfTheManager()
    {
        var probe = new UnitProbe();
        // The setter writes through to the entity, which is why the getter and the entity then
        // give the same object.
        probe.ReplaceTraining(new TrainingData());

        Assert.Same(_f.Entity.trainingData, probe.Training);
        Assert.Same(_f.Entity.items, probe.Items);
        // This test sets no party map, and the accessor throws rather than hand out null.
        Assert.Throws<InvalidOperationException>(() => probe.Parties);
    }

    private sealed class Observer : IUserDataObserver
    {
        public int Count { get; private set; }

        public Action? OnNotify { get; init; }

        public void Notify(IUserData _userData)
        {
            // Counted before the callback runs, so a notice still counts when the callback throws.
            Count++;
            OnNotify?.Invoke();
        }
    }

    /// <summary>
    /// Exposes protected members of the command base for direct calls. The overrides do nothing,
    /// because the tests use the probe for its accessors and never run Exec on it.
    /// </summary>
    private sealed class UnitProbe : UserDataManager.ChangeUserDataCommand
    {
        public TrainingData Training => trainingData;

        public OrderedDictionary<int, ItemUserData> Items => itemDatas;

        public OrderedDictionary<int, PartyData> Parties => partyDatas;

        public UnitData ById(IUnitData unit) => GetUnitData(unit);

        public UnitData ByBase(int baseId) => GetUnitDataFromBaseId(baseId);

        public void ReplaceTraining(TrainingData data) => trainingData = data;

        protected override bool ValidateInternal() => true;

        protected override void ExecInternal()
        {
        }

        protected override void Notify()
        {
        }
    }
}
