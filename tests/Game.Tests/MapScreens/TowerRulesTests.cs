/*
 * Checks the tower's count-down text and the lookups of its selection data without opening a
 * window. The constructor puts a small text table into the core's data manager, and the count-down
 * cases read their wording from it. The selection data is built from hand-made server answers,
 * with the floors out of order on purpose.
 */
using Game.Tests.Core;

namespace Game.Tests.MapScreens;

/// <summary>
/// The tower's rules that hold without its screen: the floors and the step above them, friends by floor, and
/// the count-down text of the floor choice (days, then hours, minutes and seconds, then the end).
/// </summary>
[Collection(CoreCollection.Name)]
public sealed class TowerRulesTests : IDisposable
{
    private readonly CoreFixture _core = new();

    public TowerRulesTests()
    {
        // These are the three wordings the count-down chooses between: whole days, the time within
        // the last day, and the end.
        _core.Vm.dataManager.textData = new TextDataManager
        {
            towerTextDatas = new Dictionary<int, IEnumToText>
            {
                [(int)TowerTextType.ResetTimer] = new TowerTextData { towerTextType = TowerTextType.ResetTimer, dispText = "残り{0}日" },
                [(int)TowerTextType.ResetTimerZeroDay] = new TowerTextData { towerTextType = TowerTextType.ResetTimerZeroDay, dispText = "残り{0}" },
                [(int)TowerTextType.End] = new TowerTextData { towerTextType = TowerTextType.End, dispText = "終了" },
            },
        };
    }

    public void Dispose() => _core.Dispose();

    /// <summary>
    /// 27 hours is one day and three hours, and only the day is shown. 11045 seconds is below a day
    /// and becomes 03, 04 and 05. Zero still counts as running; the end text starts at -1.
    /// </summary>
    [Theory]
    [InlineData(27 * 3600, "残り1日")]
    [InlineData(3 * 3600 + 4 * 60 + 5, "残り03時04分05秒")]
    [InlineData(0, "残り00時00分00秒")]
    [InlineData(-1, "終了")]
    public void TheCountDownShowsDaysThenTheTimeThenTheEnd(long secondsLeft, string text) =>
        Assert.Equal(text, FloorSelectWindow.CountDownText(secondsLeft));

    [Fact]
    public void FloorsAreKeyedByNumberTheStepAboveCountsOneMoreAndFriendsAreByFloor()
    {
        var data = new TowerSelectData(Answer([3, 1, 2], [(2, "A"), (3, "B"), (2, "C")]));

        // The highest floor is 3, so floorMax is 3 + 1 = 4, while floorCount stays at the three
        // real floors.
        Assert.Equal(4, data.floorMax);
        Assert.Equal(3, data.floorCount);
        Assert.Equal([3, 1, 2], data.currentFloorList.Keys);
        // Friends A and C share floor 2 and keep the order of the answer.
        Assert.Equal(["A", "C"], data.GetFriendDataFrom(2)!.Select(f => f.name));
        Assert.Empty(data.GetFriendDataFrom(1)!);
        // With no friend array the lookup gives null, unlike the empty list for a floor without
        // friends.
        Assert.Null(new TowerSelectData(Answer([1], null)).GetFriendDataFrom(1));
        // Two quests on the same floor are refused when the data is built.
        Assert.Throws<ArgumentException>(() => new TowerSelectData(Answer([1, 1], null)));
    }

    private static TowerConnection.Response.TowerData Answer(int[] floors, (int Floor, string Name)[]? friends) => new()
    {
        towerStageData = new TowerStageData { id = 7 },
        towerQuestMData = [.. floors.Select(f => new TowerQuestMData { towerQuestData = new TowerQuestData { id = 700 + f, floor = f } })],
        friendRecordDatas = friends?.Select(f => new TowerFriendRecordData { floorId = f.Floor, name = f.Name }).ToArray(),
    };
}
