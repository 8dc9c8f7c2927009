/*
 * Checks how a DataManager takes event responses: the rows of each accepted response become its
 * whole event table, in response order, and a refused response raises InvalidDataException and
 * leaves the table of the call before in place.
 */
namespace Game.Tests.MasterData;

public sealed class DataManagerEventTests
{
    private static EventConnection.Response.ConnectionEventDatas Events(params int[] ids) => new()
    {
        eventDispInfos = [.. ids.Select(id => new EventDispInfo { eventContentsMData = new EventContentsMData { id = id } })],
    };

    [Fact]
    public void EachEventResponseReplacesTheWholeEventTableInResponseOrder()
    {
        var dm = new DataManager();
        dm.InitializeEventDataManager(Events(3, 1));
        Assert.Equal([3, 1], dm.eventContentsMDatas!.Keys);

        dm.InitializeEventDataManager(Events(2));
        Assert.Equal([2], dm.eventContentsMDatas!.Keys);
    }

    [Fact]
    public void AnEventTwiceOrARowWithoutContentsIsRefusedAndKeepsTheEarlierTable()
    {
        var dm = new DataManager();
        dm.InitializeEventDataManager(Events(1));
        // Holds the table object itself, so the final Assert.Same also fails if a refused call
        // swaps in a new table with equal contents.
        var kept = dm.eventContentsMDatas;

        Assert.Throws<InvalidDataException>(() => dm.InitializeEventDataManager(Events(5, 5)));
        Assert.Throws<InvalidDataException>(() => dm.InitializeEventDataManager(new() { eventDispInfos = [new EventDispInfo()] }));
        Assert.Same(kept, dm.eventContentsMDatas);
    }
}
