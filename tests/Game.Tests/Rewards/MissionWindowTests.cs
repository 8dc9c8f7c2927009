/*
 * Checks how the mission window orders missions, counts badges, fills gauges and chooses what
 * receive-all sends. Progress comes from MissionData, while the target count, sort number, tab and
 * rewards come from the master records that the constructor puts in the static data manager, and
 * the two meet by mission id. One test drives the whole claim through the controller and a fake
 * server: fetch, press, reply, reward list, refreshed missions. The others open the window with
 * OpenWindow and feed it through ResetList, or call the static sort directly.
 */
using Game.Tests.UI;

namespace Game.Tests.Rewards;

/// <summary>The mission window's order, badges, gauges and receive-all choice, on the built-in templates.</summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class MissionWindowTests : IDisposable
{
    private const int CoinItem = 1;
    /// <summary>
    /// Its item type is a random draw, which can be received singly but is kept out of receive-all.
    /// </summary>
    private const int GemBag = 2;

    private readonly UiGameFixture _ui = new();

    public MissionWindowTests()
    {
        var data = Game.Core.dataManager;
        data.itemIconDatas = Enum.GetValues<ItemIconType>().ToDictionary(t => (int)t, t => (IItemIconData)new ItemIconData { itemIconType = t, itemName = "P" + (int)t });
        data.itemMDatas = new Dictionary<int, IItemMData>
        {
            [CoinItem] = new ItemMData { itemId = CoinItem, itemName = "回復薬" },
            [GemBag] = new ItemMData { itemId = GemBag, itemName = "魔石の袋", itemType = ItemType.RandomMagicGem },
        };
        // Missions 2, 4 and 5 share sort number 1 to force ties, and 12 is the one that pays the
        // random gem bag. A mission counts as reached once its progress is at least the count
        // given here.
        data.missionDatas = new Dictionary<int, IMissionMData>
        {
            [1] = Master(1, MissionType.Daily, sort: 3, count: 1),
            [2] = Master(2, MissionType.Daily, sort: 1, count: 3),
            [3] = Master(3, MissionType.Daily, sort: 2, count: 1),
            [4] = Master(4, MissionType.Daily, sort: 1, count: 1),
            [5] = Master(5, MissionType.Daily, sort: 1, count: 1),
            [11] = Master(11, MissionType.Normal, sort: 1, count: 5),
            [12] = Master(12, MissionType.Normal, sort: 2, count: 2, reward: new RewardData(RewardType.Item, GemBag, 1, 0, 0, 1)),
            [13] = Master(13, MissionType.Normal, sort: 3, count: 2),
        };
    }

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void ReceivableMissionsComeFirstThenThoseInProgressThenTheReceivedEachBySortNumberInServerOrder()
    {
        // 1 reached, 2 in progress, 3 received, 4 and 5 reached with the same sort number as 2.
        MissionData[] server = [Mission(1, 1), Mission(2, 0), Mission(3, 1, got: true), Mission(5, 1), Mission(4, 1)];

        // 1, 5 and 4 are reached: sort number 1 puts 5 and 4 before 1 with its 3, and the tie
        // keeps the server's order of 5 before 4. Mission 2 follows although its sort number is
        // also 1, and the received 3 comes last.
        Assert.Equal([5, 4, 1, 2, 3], MissionWindowController.GetSortedGetableDatas(server).Select(m => m.missionMId));
        Assert.Empty(MissionWindowController.GetSortedGetableDatas(null));
    }

    [Fact]
    public void OneMissionWhoseRewardsAreSeveralIsAppliedAndListedAndTheListAfterShowsItReceived()
    {
        var server = new FakeGameServer(_ui);
        var controller = (MissionWindowController)_ui.Windows.CreateWindowInstance(UIWindowType.MissionWin);
        controller.Setup(MissionType.Daily);
        // The window stays short of Idle until its fetch is answered, so the reply must come
        // before the wait below.
        FakeGameServer.Answer(server.Next("app/home/mission").Operation, new HomeMissionDataResponse { missionDatas = [Mission(1, 1), Mission(2, 0)] });
        _ui.Host.StepUntil(() => controller.missionState == MissionWindowController.MissionState.Idle && controller.window.entity!.IsAnimeIdle(), 240, "the missions");
        var window = controller.window.entity!;
        // Entries are found by mission id and not by place, since the order changes after the
        // claim.
        var first = window.dailyMissionList!.items.Single(i => i.missionData!.missionMId == 1);

        _ui.Click(first.m_ReceiveButton!.Owner);
        var (request, operation) = server.Next("app/home/mission/receive_daily");
        Assert.Equal([1], FakeGameServer.Decode<HomeMissionReceiveDailyRequest>(request).missionIds!);
        // The reply carries both the grant and the new mission list, with mission 1 now marked as
        // received.
        FakeGameServer.Answer(operation, new HomeMissionReceiveResponse
        {
            receiveItemsData = new ReceiveItemsData
            {
                addItemDatas = [new AddItemData { id = CoinItem, num = 3, overWriteNum = 3 }],
                manaPoints = [new ReceiveManaPoints { manaPoint = 500, overWriteManaPoint = 500 }],
            },
            missionDatas = [Mission(1, 1, got: true), Mission(2, 0)],
        });
        // The comparison with true is needed because the chain gives null until the list window
        // and its entity exist.
        _ui.Host.StepUntil(() => controller.receiveItemsWindowController?.window.entity?.IsAnimeIdle() == true, 240, "the list of what came");

        // One mission was claimed, but it brought two rewards, so the list opens and the single
        // got-item window does not.
        Assert.Null(controller.getItemWindowController);
        // The player's state takes the overwrite totals from the reply.
        Assert.Equal((3, 500), (Game.Core.userDataManager.GetItemUserData(CoinItem).amount, Game.Core.userDataManager.userData.manaPoint));
        var list = controller.receiveItemsWindowController!;
        _ui.Click(list.window.entity!.m_CloseButton!.Owner);
        _ui.Host.StepUntil(() => controller.missionState == MissionWindowController.MissionState.Idle && list.IsKilled(), 240, "the missions again");
        // Mission 1 was reached and stood in front before; now received, it drops behind mission
        // 2, which is still in progress.
        Assert.Equal([(2, false), (1, true)], window.dailyMissionList!.items.Select(i => (i.missionData!.missionMId, i.missionData.isGot)));
        // No request is left over, so the refreshed list came from the claim's reply and not from
        // a second fetch.
        Assert.Empty(server.Web.Sent);
    }

    [Fact]
    public void TheTabsShowTheirListsBadgesAndGaugesAndReceiveAllLeavesRandomDrawsOut()
    {
        var window = OpenWindow();
        // Total: 11 reached past its count, 12 reached with a random gem bag, 13 received and the last of its line.
        window.ResetList([Mission(11, 7), Mission(12, 2), Mission(13, 2, got: true), Mission(4, 0)]);
        _ui.Host.Step(5);

        // Missions 11 to 13 are of the Normal type, so the daily list keeps just mission 4. At 0
        // of 1 it gives neither a badge nor a receive-all.
        Assert.Equal([4], window.dailyMissionList!.missions.Select(m => m.missionMId));
        Assert.False(window.m_DailyExIconInfo!.m_ExIconObj!.ActiveSelf);
        Assert.False(window.m_MultiReceiveButton!.Interactable);
        Assert.True(LooksOff(window.m_MultiReceiveButton));
        // The badge counts 11 and 12, the random draw included, although receive-all will leave 12
        // out.
        Assert.Equal("2", window.m_TotalExIconInfo!.m_ExIconText!.Text);

        _ui.Click(window.m_TotalTab!.Owner);
        Assert.Equal(MissionType.Normal, window.dispMissionType);
        var entries = window.totalMissionList!.items;
        // Progress of 7 against a count of 5 is shown as 5/5, and a received mission shows the
        // completion text in place of numbers.
        Assert.Equal(["5/5", "2/2", MiscText.GetText(MissionTextType.Complete)], entries.Select(e => e.m_MissionGaugeView!.m_GaugeText!.Text));
        Assert.Equal([true, true, false], entries.Select(e => e.m_ReceiveButton!.Interactable));
        Assert.True(window.m_MultiReceiveButton.Interactable);
        Assert.False(LooksOff(window.m_MultiReceiveButton));
        // Starting from null, the array also shows that the press reached the handler.
        int[]? sent = null;
        window.onPressMultiReceive.Add(ids => sent = ids);
        _ui.Click(window.m_MultiReceiveButton.Owner);
        // 12 is left out for its random gem bag and 13 because it is already received.
        Assert.Equal([11], sent!);

        // With only the random draw left to receive, receive-all has nothing to send.
        window.ResetList([Mission(11, 5, got: true), Mission(12, 2)]);
        Assert.False(window.m_MultiReceiveButton.Interactable);
        Assert.True(LooksOff(window.m_MultiReceiveButton));
        // Mission 12 can still be received by its own button, so the badge stays at 1 while
        // receive-all is off.
        Assert.Equal("1", window.m_TotalExIconInfo.m_ExIconText.Text);
    }

    [Fact]
    public void AnUnfinishedMissionsReceiveButtonIsDrawnGreyAsItTakesNoPress()
    {
        var window = OpenWindow();
        // 2 at 1 of 3, 1 reached.
        window.ResetList([Mission(2, 1), Mission(1, 1)]);
        _ui.Host.Step(30);
        var entries = window.dailyMissionList!.items.Where(e => e.Owner.ActiveInHierarchy).ToList();
        // Mission 1 is reached yet stays second, so ResetList does not move receivable missions to
        // the front as GetSortedGetableDatas does.
        Assert.Equal([2, 1], entries.Select(e => e.missionData!.missionMId));
        // The drawn colour and the input state are checked apart, since a button could refuse
        // presses and still look live.
        Assert.Equal([true, false], entries.Select(e => LooksOff(e.m_ReceiveButton!)));
        Assert.Equal([false, true], entries.Select(e => e.m_ReceiveButton!.IsInteractable()));
    }

    // Drawn as a button that takes no press: its label greyed.
    internal static bool LooksOff(ButtonEx button) =>
        button.Owner.GetComponentInChildren<Engine.Label>()!.DrawColor is { R: < 0.6f, G: < 0.6f, B: < 0.6f };

    /// <summary>
    /// No server reply is given here, so the wait is for isDone and not for the Idle state. Tests
    /// bring their own missions through ResetList afterwards.
    /// </summary>
    private MissionWindow OpenWindow()
    {
        var controller = (MissionWindowController)_ui.Windows.CreateWindowInstance(UIWindowType.MissionWin);
        controller.Setup(MissionType.Daily);
        _ui.Host.StepUntil(() => controller.window.entity?.isDone == true, 120, "the mission lists");
        return controller.window.entity!;
    }

    /// <summary>
    /// Without a reward given, the mission pays one CoinItem, which receive-all may take.
    /// </summary>
    private static MissionMData Master(int id, MissionType type, int sort, int count, RewardData? reward = null) => new()
    {
        missionId = id, missionType = type, missionName = "M" + id, count = count, sortId = sort,
        rewardDatas = [reward ?? new RewardData(RewardType.Item, CoinItem, 1, 0, 0, 1)],
    };

    /// <summary>
    /// Being reached is not stored: it follows from nowCount against the master's count, while
    /// isGot is a flag of its own.
    /// </summary>
    private static MissionData Mission(int id, int now, bool got = false) => new() { missionMId = id, nowCount = now, isGot = got };
}
