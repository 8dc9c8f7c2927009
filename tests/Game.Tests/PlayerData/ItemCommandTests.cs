/*
 * Runs the item commands against the manager's live inventory and checks both the stored entries
 * and the notices recorded by the fixture. A command that fails validation leaves the inventory
 * alone and sends nothing. The fixture's master knows items 1 and 5, which decides the ids used
 * here.
 */
namespace Game.Tests.PlayerData;

/// <summary>The inventory commands: add, consume and overwrite, and what the item subject hears.</summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class ItemCommandTests : IDisposable
{
    private readonly CommandFixture _f = new();

    public void Dispose() => _f.Dispose();

    private OrderedDictionary<int, ItemUserData> Items => _f.Entity.items;

    [Fact]
    public void AddingAnItemNeverHeldCreatesTheEntryAndTellsNoOne()
    {
        new ItemAddCommand(new AddItemData { id = 1, num = 3 }).Exec();
        new ItemAddCommand(new AddItemData { id = 1, num = 2 }).Exec();

        Assert.Equal(5, Items[1].amount);
        Assert.Empty(_f.ItemNotices.Seen);
    }

    [Fact]
    public void AddingAnItemTheMasterLacksFailsValidationAndChangesNothing()
    {
        var add = new ItemAddCommand(new AddItemData { id = 77, num = 3 });

        add.Exec();

        Assert.False(add.executed);
        Assert.Empty(Items);
    }

    /// <summary>
    /// Taking 4 of 4 is allowed and leaves an entry with amount 0; the entry is not removed, or the
    /// lookup below would throw. Taking 5 of 4 is refused whole, not cut to 4.
    /// </summary>
    [Theory]
    [InlineData(1, 4, 4, true, 0)]
    [InlineData(1, 4, 5, false, 4)]
    [InlineData(2, 4, 1, false, 4)]
    public void ConsumeNeedsAMasterRecordAnEntryAndEnoughOfIt(int master, int held, int take, bool applied, int left)
    {
        // Item 2 is held but unknown to the master.
        Items[master] = new ItemUserData(master, held);

        new ItemConsumeCommand(master, take).Exec();

        Assert.Equal(left, Items[master].amount);
        Assert.Equal(applied ? 1 : 0, _f.ItemNotices.Seen.Count);
    }

    [Fact]
    public void ConsumeWithoutAnEntryFailsAndAddsNone()
    {
        // Taking zero would pass a check of the amount alone, so this shows that a missing entry
        // is refused by itself.
        new ItemConsumeCommand(1, 0).Exec();

        Assert.Empty(Items);
        Assert.Empty(_f.ItemNotices.Seen);
    }

    [Fact]
    public void OverwriteSetsAHeldAmountAndStoresANewRecordItselfThenSendsEveryEntryInOrder()
    {
        var held = new ItemUserData(5, 9);
        Items[5] = held;
        var fresh = new ItemUserData(1, 2);

        new ItemOverwriteCommand(new ItemUserData(5, 1)).Exec();
        new ItemOverwriteCommand(fresh).Exec();
        // The inventory holds this very object, so a later change by the caller reaches the stored
        // entry.
        fresh.amount = 6;

        Assert.Equal(1, held.amount);
        Assert.Same(fresh, Items[1]);
        Assert.Equal(2, _f.ItemNotices.Seen.Count);
        // Entries come in order of addition, item 5 before item 1, and not by id.
        Assert.Equal([held, fresh], _f.ItemNotices.Seen[1]);
    }
}
