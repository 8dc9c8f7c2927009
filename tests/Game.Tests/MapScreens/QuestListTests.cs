/*
 * Opens the garden, palace and quest lists over sample master data and checks their rows as a
 * player would see them. Open creates a list, sets it up and steps the host until its rows are
 * out; Rows then collects the active row components from the scenes. Presses go through the
 * fixture's Ui, and their effect is read from the list controller or from the dialog it opens. The
 * clock and the master data tables are shared through static state, so a test that needs a given
 * time or table sets it before calling Open.
 */
using Game.Tests.UnitScreens;

namespace Game.Tests.MapScreens;

/// <summary>
/// The map's garden, palace and quest lists on their built-in templates, driven by pointer input: what each row shows,
/// how gardens lock and count down, a locked garden's release question, a palace's shown rewards.
/// </summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class QuestListTests : IDisposable
{
    // Monday 2026-12-28 10:00 in Japan time.
    private const long Monday10 = 1798419600;

    private readonly UnitScreenFixture _fx = new([]);

    public void Dispose() => _fx.Dispose();

    private T Open<T>(UIWindowType type, Action<T> setup) where T : UIWindowController
    {
        // Setup runs before the first step, so the list already has its data when its window
        // loads.
        var list = (T)Game.Core.uiWindowManager.CreateWindowInstance(type);
        setup(list);
        _fx.Ui.StepUntilIdle(list);
        // The rows open one after another.
        _fx.Host.Step(30);
        return list;
    }

    /// <summary>
    /// The persistent scene is added to the loaded ones, and Distinct keeps its rows from being
    /// counted twice if it is among them. Inactive objects are left out, so only rows on show are
    /// returned.
    /// </summary>
    private IEnumerable<T> Rows<T>() where T : Engine.Component =>
        _fx.World.Scenes.Loaded.Append(_fx.World.Scenes.Persistent).Distinct().SelectMany(s => s.Roots)
            .SelectMany(r => r.GetComponentsInChildren<T>()).Where(c => c.Owner.ActiveInHierarchy);

    /// <summary>
    /// Hours do not roll over into days: 38 * 3600 seconds stay 38:00:00 and do not become
    /// 14:00:00. From zero down there is no text at all.
    /// </summary>
    [Theory]
    [InlineData(38 * 3600, "38:00:00")]
    [InlineData(90, "00:01:30")]
    [InlineData(1, "00:00:01")]
    [InlineData(0, null)]
    [InlineData(-5, null)]
    public void AGardensCountDownShowsHoursPastADayAndEndsAtZero(long secondsLeft, string? text) =>
        Assert.Equal(text, GardenStageSelectItem.TimerText(secondsLeft));

    [Fact]
    public void WeekdaysFollowOnAndAnUnknownOneIsRefused()
    {
        // Saturday is the enum's last value, so its successor must wrap round to Sunday, value 0.
        Assert.Equal(DayOfWeek.Sunday, DayOfWeek.Saturday.Next());
        Assert.Equal(DayOfWeek.Tuesday, DayOfWeek.Monday.Next());
        // C# lets any integer be cast to DayOfWeek, so the value can only be refused at run time.
        Assert.Contains("曜日にない", Assert.Throws<ArgumentException>(() => ((DayOfWeek)9).Next()).Message, StringComparison.Ordinal);
        Assert.True(TimeSpan.FromSeconds(-1).IsNegativeValue());
        Assert.False(TimeSpan.Zero.IsNegativeValue());
    }

    [Fact]
    public void OnAMondayTheGardensLockByWeekdayCountDownToTheirClosingAndARunOutReleaseLocks()
    {
        // Set before the list opens, since both the weekday locks and the count-downs depend on
        // it.
        TimeData.SetTimestamp(Monday10);
        var releases = new List<MapConnection.Response.GardenStageData>
        {
            new() { gardenStageId = 2, startTime = TimeData.CreateTimeData(Monday10 - 60), endTime = TimeData.CreateTimeData(Monday10 + 90) },
        };
        Open<GardenStageSelectController>(UIWindowType.GardenStageSelectWindow, l => l.Setup(releases));
        // Searches again at each call, so the checks below read the row as it stands after the
        // latest step.
        GardenStageSelectItem Row(int id) => Rows<GardenStageSelectItem>().Single(r => r.data is GardenStageSelectData g && g.data.id == id);

        // Every day: open, no count-down. Sunday, Monday, Wednesday…: open until Tuesday 00:00. Released: its end.
        Assert.Equal((false, ""), (Row(1).lockedLook, Row(1).m_TimerText!.Text));
        // From Monday 10:00 to Tuesday 00:00 is 14 hours; the pattern also takes 13:59 because the
        // clock may move on while the list opens.
        Assert.Matches(@"^1[34]:\d\d:\d\d$", Row(3).m_TimerText!.Text);
        // The release has 90 seconds left at the start; the pattern allows 01:20 to 01:39 to
        // absorb the time spent opening.
        Assert.Matches(@"^00:01:[23]\d$", Row(2).m_TimerText!.Text);
        Assert.Equal([1, 2, 3], Rows<GardenStageSelectItem>().Select(r => ((GardenStageSelectData)r.data!).data.id).Order());

        // The release runs out while the list is open: the row takes the locked look.
        TimeData.SetTimestamp(Monday10 + 120);
        // The clock now stands 30 seconds past the release's end, and the open row has to notice
        // it from the host's frames alone.
        _fx.Host.Step(3);
        Assert.True(Row(2).lockedLook);
        Assert.True(Row(2).m_LockObj!.ActiveSelf);
        Assert.False(Row(2).m_OpenObj!.ActiveSelf);
    }

    [Fact]
    public void ALockedGardenAsksForItsKeyWithTheUseButtonOffWhenNoneIsHeldAndCancelLeavesTheListAsItWas()
    {
        TimeData.SetTimestamp(Monday10);
        // With no releases passed in, garden 2 has nothing to open it on a Monday and shows as
        // locked.
        var list = Open<GardenStageSelectController>(UIWindowType.GardenStageSelectWindow, l => l.Setup([]));
        var locked = Rows<GardenStageSelectItem>().Single(r => r.data is GardenStageSelectData { data.id: 2 });
        Assert.True(locked.lockedLook);

        _fx.Ui.Click(locked.m_Button!.Owner);
        // The dialog's window loads over several frames and is null until then, hence the
        // null-tolerant wait.
        _fx.Host.StepUntil(() => list.itemUseDialog?.window.entity?.IsAnimeIdle() == true, 120, "the key's question");
        var dialog = list.itemUseDialog!.window.entity!;
        Assert.False(dialog.m_UseButton!.Interactable);
        // While the question is open the list is in its Release state; the cancel below has to
        // lead it back to Idle.
        Assert.Equal(GardenStageSelectController.UpdateIdleState.Release, list.updateIdleState);

        _fx.Ui.Click(dialog.m_CancelButton!.Owner);
        _fx.Host.StepUntil(() => list.updateIdleState == GardenStageSelectController.UpdateIdleState.Idle, 60, "the list again");
        // Neither the press on the locked row nor the cancel may count as a choice, or the map
        // would go on with a locked garden.
        Assert.False(list.IsSelected());

        // An open garden is chosen at once.
        _fx.Host.Step(30);
        _fx.Ui.Click(Rows<GardenStageSelectItem>().Single(r => r.data is GardenStageSelectData { data.id: 1 }).m_Button!.Owner);
        // Checked with no further wait: an open garden needs no question, so the press alone
        // selects it.
        Assert.True(list.IsSelected());
        Assert.Equal(1, list.selectStageData!.id);
    }

    [Fact]
    public void TheSamplePalacesShowTheirThreeRewards()
    {
        Open<PalaceStageSelectController>(UIWindowType.PalaceStageSelectWindow, l => l.Setup());
        // Counts the active icons, since a row keeps its unused ones in the list switched off.
        Assert.All(Rows<PalaceStageSelectItem>(), r => Assert.Equal(3, r.m_ItemIconList.Count(i => i!.Owner.ActiveSelf)));
    }

    [Fact]
    public void APalaceRowShowsAsManyRewardsAsItHasIconsAndAnIconShowsItsItem()
    {
        var drops = Game.Core.dataManager.palaceStageDropDatas!.Values.ToList();
        // Borrows an item reward from the sample table, so the made-up drops point to an item that
        // exists and has a detail to show.
        var first = drops.First(d => d.rewardType == (int)RewardType.Item);
        // Palace 1 shows four rewards on three icons, palace 2 one.
        var table = new Dictionary<int, IPalaceStageDropData>();
        for (var i = 0; i < 4; i++)
            table[900 + i] = new PalaceStageDropData { id = 900 + i, palaceStageId = 1, rewardType = first.rewardType, rewardId = first.rewardId, amount = i + 1 };
        table[990] = new PalaceStageDropData { id = 990, palaceStageId = 2, rewardType = first.rewardType, rewardId = first.rewardId, amount = 7 };
        // Swapped in before the list opens, so the rows are built from this table.
        Game.Core.dataManager.palaceStageDropDatas = table;
        var list = Open<PalaceStageSelectController>(UIWindowType.PalaceStageSelectWindow, l => l.Setup());
        PalaceStageSelectItem Row(int id) => Rows<PalaceStageSelectItem>().Single(r => r.data is PalaceStageSelectData p && p.data.id == id);

        // The fourth reward finds no icon and is left out without an error.
        Assert.Equal(3, Row(1).m_ItemIconList.Count(i => i!.Owner.ActiveSelf));
        // The two icons that palace 2 does not need are switched off.
        Assert.Equal(1, Row(2).m_ItemIconList.Count(i => i!.Owner.ActiveSelf));

        _fx.Ui.Click(Row(1).m_ItemIconList[1]!.Owner);
        _fx.Host.StepUntil(() => Game.Core.uiWindowManager.controllerList?.OfType<ItemDetailController>().Any() == true, 60, "the item's detail");
        // The icon lies within the palace's row, so its press must open the item and not choose
        // the palace as well.
        Assert.False(list.IsSelected());
    }

    [Fact]
    public void AQuestListListsTheOpenQuestsNewestOnTopAndRefusesALayoutWhoseBoxesDoNotMatch()
    {
        // Looked up by id, so the test does not depend on the order of the cached areas.
        var area = Game.Core.dataManager.cacheStageDatas!.First(e => e.Key.id == 1);
        var stage = area.Value[0];
        var list = Open<QuestSelectController>(UIWindowType.QuestSelectWindow, l => l.Setup(area.Key, stage, Difficulty.Default));

        // A new player: the stage's first quest alone, new, with three empty stars.
        var row = Assert.Single(list.rows);
        // The row must carry the very quest that the cache lists first for this stage.
        Assert.Equal(Game.Core.dataManager.cacheQuestDatas![stage][0], ((QuestSelectData)row).data);
        Assert.Equal(QuestSelectState.New, row.state);
        var shown = Assert.Single(Rows<QuestSelectItem>());
        Assert.True(shown.m_NewObj!.ActiveSelf);
        // Counts stars that are both active and empty, so a hidden or a filled one would fail the
        // check.
        Assert.Equal(3, shown.m_RareStarList.Count(s => s!.Owner.ActiveSelf && s.m_IsEmpty));

        // Two missions do not match the number of reward boxes in the window's layout; the window
        // must throw and not fill only part of them.
        var missions = Game.Core.dataManager.cacheMissionStageDatas![stage].Take(2).Select(m => new MissionStageViewData(m, null)).ToArray();
        Assert.Contains("報酬とボックスの数が違う", Assert.Throws<ArgumentException>(() => list.window.entity!.SetupProgress(missions, 0, 9)).Message, StringComparison.Ordinal);
    }
}
