/*
 * Checks the event mission window with two sheets, the second locked behind the first. One table
 * of rows feeds the mission, type and reward records, and the player's records decide each
 * mission's state. The event data goes into the shared event data manager before the controller is
 * created, and Dispose empties it again. The test then reads the order and visibility of both
 * lists and switches tabs.
 */
using Game.Tests.UnitScreens;

namespace Game.Tests.Event;

/// <summary>The event mission window on its built-in templates: a list view per sheet, each sorted once, locked sheets noted.</summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class EventMissionSheetsTests : IDisposable
{
    private readonly UnitScreenFixture _fx = new([UnitScreenFixture.Unit(1, 101, 10)]);

    public void Dispose()
    {
        // The cache lives for the process: the next test finds no event and no missions.
        Game.Core.eventDataManager.InitializeEventDataManager(new EventConnection.Response.ConnectionEventDatas { eventInfo1 = new EventInfo1() });
        Game.Core.eventDataManager.ClearEventData();
        _fx.Dispose();
    }

    [Fact]
    public void EachSheetHasItsOwnListSortedCompletionReceivableRunningReceivedAndALockedSheetNamesTheOneBefore()
    {
        // Sheet 1: 11 received, 12 running, 13 receivable, 14 the sheet's completion; sheet 2 locked behind it.
        (int Id, int Sheet, EventMissionType Type, int Need)[] rows =
        [
            (11, 1, EventMissionType.TotalClearEvent1Quest, 1), (12, 1, EventMissionType.MasicJemPowerUp, 5),
            (13, 1, EventMissionType.CompeleEvent1QuestId, 1), (14, 1, EventMissionType.SheetComplete, 3), (21, 2, EventMissionType.TotalClearEvent1Quest, 9),
        ];
        var manager = Game.Core.eventDataManager;
        // Progress is stored per mission type, not per mission. Mission 11 has 1 of 1 and is
        // already received, 13 has 1 of 1 and is not, and 12 has no count towards its 5. Missions
        // 11 and 21 share a type, hence the Distinct over the types.
        manager.InitializeEventDataManager(new EventConnection.Response.ConnectionEventDatas
        {
            eventInfo1 = new EventInfo1
            {
                eventMissionSheetMDatas = [.. rows.Select(r => new EventMissionSheetMData { id = r.Id, sheetId = r.Sheet, missionType = r.Type, count = r.Need })],
                eventMissionTypeMDatas = [.. rows.Select(r => r.Type).Distinct().Select(t => new EventMissionTypeMData { eventMissionType = t, name = "任務{0}" })],
                eventMissionSheetUserDatas = [new EventMissionSheetUserData { missionId = 11, isGot = true }],
                eventMissionTypeUserDatas =
                [
                    new EventMissionTypeUserData { eventMissionType = EventMissionType.TotalClearEvent1Quest, count = 1 },
                    new EventMissionTypeUserData { eventMissionType = EventMissionType.CompeleEvent1QuestId, count = 1 },
                ],
            },
        });
        manager.currentEventId = 1;
        // Rewards come from the event's own master data, one for each mission id, and the
        // controller is set up below with this same event.
        manager.SetEventMData(new EventMData
        {
            id = 1,
            eventMissionRewardMDataRows = [.. rows.Select(r => new EventMissionRewardMData { id = r.Id, missionId = r.Id, rewardType = RewardType.FreeCoin, rewardAmount = 10 })],
        });
        var controller = (EventMissionController)Game.Core.uiWindowManager.CreateWindowInstance(UIWindowType.EventMissionWindow);
        controller.Setup(manager.GetEventMData(1)!);
        // Both lists must hold data before anything is read, since each sheet's view is filled
        // while frames are stepped.
        _fx.Host.StepUntil(() => controller.window.entity is { } w && w.listViews.Count == 2 && w.listViews.Values.All(v => v.m_DataList.Count > 0), 240, "the sheets' lists");
        var window = controller.window.entity!;
        var (first, second) = (window.listViews[1], window.listViews[2]);

        // The completion mission 14 leads although nothing has been received for it, then come
        // receivable 13, running 12 and received 11.
        Assert.Equal([14, 13, 12, 11], first.m_DataList.Select(m => m.missionId));
        Assert.Equal(1, window.selectingSheetId);
        // Both views exist at once, and the canvas group's alpha decides which one shows.
        Assert.Equal((1f, 0f), (first.canvasGroup!.Alpha, second.canvasGroup!.Alpha));
        Assert.False(first.m_NoOpenView!.Owner.ActiveSelf);
        Assert.True(second.m_NoOpenView!.Owner.ActiveSelf);
        // The locked sheet's note carries the number of the sheet before it.
        Assert.Contains("1", second.m_NoOpenView.m_NoOpenText!.Text, StringComparison.Ordinal);
        Assert.Equal([13], window.receivable.Select(m => m.missionId));

        // The second sheet's tab shows its list alone.
        window.OnPressTabButton(2);
        // A hidden list must also stop blocking raycasts, or it would still catch input meant for
        // the visible one.
        Assert.Equal((0f, false, 1f), (first.canvasGroup.Alpha, first.canvasGroup.BlocksRaycasts, second.canvasGroup.Alpha));
        // Receivable missions follow the selected sheet, and sheet 2 holds only mission 21, at 1
        // of 9.
        Assert.Empty(window.receivable);
    }
}
