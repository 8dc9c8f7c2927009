/*
 * Covers how UserDataManager looks up items and hands out copies of items, parties and units. Each
 * test fills the fixture's entity or party table directly, calls the manager, changes the result
 * and then checks the live objects. The lookups differ when nothing is found: reading an item adds
 * an entry, copying an item or a unit gives null, and copying a party throws.
 */
namespace Game.Tests.PlayerData;

/// <summary>The manager's inventory lookups and the copies it makes for editing screens.</summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class UserDataManagerCopyTests : IDisposable
{
    private readonly CommandFixture _f = new();

    public void Dispose() => _f.Dispose();

    [Fact]
    public void AnItemNeverHeldIsAddedWithAmountZeroAndShowsInTheView()
    {
        // The view is built while the entity holds no items, so finding the entry through it shows
        // that later additions reach the view.
        _f.Manager.InitReadonlyUserDataDictionary(_f.Entity, []);

        var entry = _f.Manager.GetItemUserData(5);

        Assert.Equal((5, 0), (entry.id, entry.amount));
        Assert.Same(entry, _f.Manager.readonlyItemUserDatas![5]);
        // Unlike GetItemUserData, the copying call answers null for an item not held.
        Assert.Null(_f.Manager.DuplicateItemData(1));
    }

    [Fact]
    public void ItemsOfATypeComeInTableOrderWithMissingEntriesAdded()
    {
        _f.Data.itemMDatas = new Dictionary<int, IItemMData>
        {
            [6] = new ItemMData { itemId = 6, itemType = ItemType.Unit },
            [1] = new ItemMData { itemId = 1, itemType = ItemType.Heal },
            [5] = new ItemMData { itemId = 5, itemType = ItemType.Unit },
        };
        _f.Entity.items[5] = new ItemUserData(5, 3);

        var units = _f.Manager.GetItemsUserDataFrom(ItemType.Unit);

        // The result follows the item table, where 6 precedes 5, not the inventory. Item 6 was not
        // held and comes back with amount 0.
        Assert.Equal([(6, 0), (5, 3)], units.Select(u => (u.id, u.amount)));
        // The new entry is appended after the held one, and item 1 gets no entry because its type
        // does not match.
        Assert.Equal([5, 6], _f.Entity.items.Keys);
    }

    [Fact]
    public void ACopiedItemOrPartyCanBeChangedWithoutTouchingTheLiveOne()
    {
        _f.Entity.items[5] = new ItemUserData(5, 3);
        var live = new PartyData { id = 6, partyType = (int)PartyCategory.PVP };
        live.m_PartyUnitDatas.Add(new PartyUnitData { position = 1, tUnitId = 10 });
        _f.Parties = new OrderedDictionary<int, PartyData> { [1] = new() { id = 1 }, [6] = live };

        var item = _f.Manager.DuplicateItemData(5)!;
        item.amount = 9;
        _f.Manager.DuplicatePartyData(6, out var byKey);
        byKey.m_PartyUnitDatas.Clear();
        // The argument carries only an id; that is enough to find the party.
        var byBase = _f.Manager.DuplicatePartyData(new PartyData { id = 6 });
        byBase.partyName = "changed";

        Assert.Equal(3, _f.Entity.items[5].amount);
        Assert.Single(live.m_PartyUnitDatas);
        Assert.Equal("", live.partyName);
        // Party 1 keeps its default type and is filtered out.
        Assert.Equal([6], _f.Manager.DuplicatePartyDataAll(PartyCategory.PVP).Select(p => p.id));
    }

    [Fact]
    public void CopyingAPartyNoOneHasIsAnError()
    {
        _f.Parties = new OrderedDictionary<int, PartyData> { [1] = new() { id = 1 } };

        // The two overloads fail with different exception types, so a caller that catches one does
        // not catch the other.
        Assert.Throws<KeyNotFoundException>(() => _f.Manager.DuplicatePartyData(2, out _));
        Assert.Throws<InvalidOperationException>(() => _f.Manager.DuplicatePartyData(new PartyData { id = 2 }));
    }

    [Fact]
    public void TheUnitDetailCopyOwnsItsHistoryAndSlotsAndLeavesTheLiveUnitAlone()
    {
        var live = new UnitData { id = 10, unitMId = 101, level = 7, pawnId = 2, pawnNum = 3, awakeExp = 40, awakeNum = 1, timestamp = 99 };
        live.pawnHistory = [new PawnHistory(1, 2), new PawnHistory(2, 3)];
        _f.Entity.units[10] = live;

        var copy = _f.Manager.DuplicateUnitDataByUnitDetail(10)!;
        copy.level = 8;
        // Changes an element, not the array, so a copy that shared its PawnHistory objects would
        // alter the live unit.
        copy.pawnHistory[0].pawnNum = 9;

        Assert.Equal((10, 101, 2, 3, 40, 1, 99L), (copy.id, copy.unitMId, copy.pawnId, copy.pawnNum, copy.awakeExp, copy.awakeNum, copy.timestamp));
        Assert.Equal([(1, 2), (2, 3)], live.pawnHistory.Select(p => (p.pawnId, p.pawnNum)));
        Assert.Equal(7, live.level);
        Assert.Empty(copy.magicGemsIds);
        // A unit without gems still reports four slots, all null.
        Assert.Equal([null, null, null, null], copy.GetEquipMagicGemList());
        Assert.Null(_f.Manager.DuplicateUnitDataByUnitDetail(11));
    }

    [Fact]
    public void TheUnitDetailCopyLeavesOutEmptyHistoryEntriesAndSlotRecords()
    {
        var live = new UnitData { id = 10, unitMId = 101, level = 7, pawnId = 2, pawnNum = 3, magicGemsIds = [null!, new EquipMagicGem(40, 2)] };
        live.pawnHistory = [new PawnHistory(1, 2), null!, new PawnHistory(2, 3)];
        _f.Entity.units[10] = live;

        var copy = _f.Manager.DuplicateUnitDataByUnitDetail(10)!;

        Assert.Equal([(1, 2), (2, 3)], copy.pawnHistory.Select(p => (p.pawnId, p.pawnNum)));
        // Dropping the null entry moves the record from index 1 to index 0, so the slot must be
        // read from position, not from the index.
        Assert.Equal([(40, 2)], copy.magicGemsIds.Select(s => (s.magicGemId, s.position)));
        Assert.NotSame(live.magicGemsIds[1], copy.magicGemsIds[0]);
    }
}
