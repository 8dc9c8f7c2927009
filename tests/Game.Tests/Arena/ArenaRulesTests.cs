/*
 * Checks the arena's formatting and counting rules as plain function calls, with no window opened.
 * The constructor freezes the static TimeData clock at a fixed second and Dispose resets it, so
 * that ages and terms come out exact and later tests do not inherit the clock. Expected texts go
 * through the same text lookup and Format call, which leaves the numbers and the choice of text as
 * what is tested.
 */
using Game.Tests.MasterData;

namespace Game.Tests.Arena;

/// <summary>The arena's small rules: how long ago an attack was, the term left, the place's emblem, and the figures of a result.</summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class ArenaRulesTests : IDisposable
{
    private const long Now = 1_700_000_000;
    private readonly TextFixture _f = new();

    public ArenaRulesTests()
    {
        // With the time source held at 0, no time passes after SetTimestamp and the current time
        // stays at Now.
        TimeData.ResetClock();
        TimeData.RealtimeSinceStartup = () => 0f;
        TimeData.SetTimestamp(Now);
    }

    public void Dispose()
    {
        TimeData.ResetClock();
        _f.Dispose();
    }

    /// <summary>
    /// 99 days and 23 hours still count as 99 whole days; one hour more makes 100 and switches to
    /// the long-ago text. 3600 + 3540 = 7140 s is one whole hour, its 59 minutes dropped.
    /// </summary>
    [Theory]
    [InlineData(99 * 86400 + 23 * 3600, EnumToTextType.DaysAgo, 99)]
    [InlineData(100 * 86400, EnumToTextType.LongTimeAgo, 0)]
    [InlineData(59 * 60, EnumToTextType.MinutesAgo, 59)]
    [InlineData(3600 + 59 * 60, EnumToTextType.HoursAgo, 1)]
    public void AnAttackIsTimedInDaysMinutesOrHoursAndLongAgoFromAHundredDays(long ago, EnumToTextType text, int value) =>
        Assert.Equal(ArenaTopWindow.Format(MiscText.GetText(text), value), ArenaRevengeListItem.GetTimeText(TimeData.CreateTimeData(Now - ago)));

    [Fact]
    public void TheTermShowsWholeDaysAndTheHoursLeftOnTheServersClock()
    {
        // 2 days, 5 hours and 59 minutes show as 2 and 5: the minutes are cut, not rounded up.
        var data = new ArenaData { endTime = TimeData.CreateTimeData(Now + 2 * 86400 + 5 * 3600 + 59 * 60) };

        Assert.Equal(ArenaTopWindow.Format(MiscText.GetText(ArenaTextType.ArenaTerm), 2, 5), ArenaTopWindow.GetArenaTerm(data));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    [InlineData(4, 3)]
    [InlineData(40, 3)]
    [InlineData(0, 3)]
    public void OnlyTheFirstThreePlacesHaveTheirOwnEmblem(int rank, int emblem) => Assert.Equal(emblem, ArenaRankingItem.EmblemIndex(rank));

    [Fact]
    public void AResultCountsTheFirstMedalEntryAndTheManaAgainstWhatWasHeld()
    {
        var answer = new BattleConnection.Responce.ArenaResult
        {
            arenaPoint = 970, changeArenaPoint = -30, manaPoint = 1500,
            receiveItemsData = new ReceiveItemsData { addItemDatas = [new AddItemData { id = (int)ItemId.BpPosition, num = 1 }, new AddItemData { id = (int)ItemId.Medal, num = 3 }, new AddItemData { id = (int)ItemId.Medal, num = 9 }] },
        };

        // Mana gained is 1500 - 1200 = 300. Of the items, the BpPosition entry is passed over, the
        // first medal entry gives 3 and the second one's 9 is not added.
        var figures = ArenaBattleResultData.Create(answer, 1200, null, null);
        // Without received items the medals are 0, and equal mana gives 1200 - 1200 = 0.
        var none = ArenaBattleResultData.Create(new BattleConnection.Responce.ArenaResult { manaPoint = 1200 }, 1200, null, null);

        Assert.Equal((970, -30, 300, 3), (figures.arenaPoint, figures.sabunArenaPoint, figures.manaPoint, figures.medalNum));
        Assert.Equal((0, 0), (none.manaPoint, none.medalNum));
    }
}
