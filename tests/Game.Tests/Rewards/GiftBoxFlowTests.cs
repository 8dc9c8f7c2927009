/*
 * Drives the present box through button presses and stepped frames, and checks the requests it
 * sends and the windows it shows. The constructor puts the needed master data into the shared data
 * manager; Open then creates the box, answers its list fetch and waits until it can be tapped.
 * From there a test takes the next request for a path, answers it and steps until the expected
 * state. The test decides when each answer comes, so it can hold the box in the middle of a fetch.
 * Waits carry a frame limit.
 */
using Game.Tests.UI;
using FakeWebRequests = Game.Tests.Net.FakeWebRequests;

namespace Game.Tests.Rewards;

/// <summary>The present box against a server whose answers the test gives: one receive, receive-all, its error, closing early.</summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class GiftBoxFlowTests : IDisposable
{
    /// <summary>
    /// The one item id known to the master data; the presents and the grants both refer to it.
    /// </summary>
    private const int Potion = 1;

    private readonly UiGameFixture _ui = new();
    private readonly FakeGameServer _server;

    public GiftBoxFlowTests()
    {
        var data = Game.Core.dataManager;
        // One entry for each icon type, keyed by its number, with "P" and that number as the name.
        data.itemIconDatas = Enum.GetValues<ItemIconType>().ToDictionary(t => (int)t, t => (IItemIconData)new ItemIconData { itemIconType = t, itemName = "P" + (int)t });
        data.itemMDatas = new Dictionary<int, IItemMData> { [Potion] = new ItemMData { itemId = Potion, itemName = "回復薬" } };
        data.unitMDatas = new Dictionary<int, IUnitMData> { [105] = new UnitMData { unitId = 105, baseUnitId = 105, characterName = "剣士", rare = 4, maxRare = 5 } };
        // Copies the preferences already there, or starts from none, and sets only the receive
        // limit. The 100 is what the box shows after the slash, as in "2/100".
        data.gamePreferenceMasterDatas = new Dictionary<int, IGamePreferenceMasterData>(data.gamePreferenceMasterDatas ?? new Dictionary<int, IGamePreferenceMasterData>())
        {
            [(int)PreferenceKey.GIFT_RECEIVE_ONCE_LIMIT] = new GamePreferenceMasterData { preferenceKey = PreferenceKey.GIFT_RECEIVE_ONCE_LIMIT, value = 100 },
        };
        _server = new FakeGameServer(_ui);
    }

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void OneReceivedPresentLeavesTheListWithoutAskingAgainAndARepeatedIdKeepsItsFirstPlace()
    {
        // The third present repeats id 1. The list keeps two rows: id 1 stays first but carries
        // the later data, 500 mana points, and id 2 follows.
        var box = Open([Gift(1, RewardType.FreeCoin, 10), Gift(2, RewardType.Item, 3), Gift(1, RewardType.ManaPoint, 500)]);
        var window = box.window.entity!;
        Assert.Equal("2/100", window.m_GiftNumCountText!.Text);
        Assert.Equal([(1, RewardType.ManaPoint), (2, RewardType.Item)], box.gifts.Select(g => (g.giftId, g.rewardData!.rewardType)));

        // Row 1 is the second row, which is the present with id 2, as the decoded request
        // confirms.
        _ui.Click(window.m_GiftScrollWindow!.items[1].m_Button!.Owner);
        var (request, operation) = _server.Next(GiftWindowController.ReceivePath);
        Assert.Equal([2], FakeGameServer.Decode<HomeGiftReceiveRequest>(request).giftIds!);
        FakeGameServer.Answer(operation, new HomeGiftResponse { giftReceiveData = new ReceiveItemsData { addItemDatas = [new AddItemData { id = Potion, num = 3, overWriteNum = 3 }] } });
        _ui.Host.StepUntil(() => box.getItemWindowController?.IsUpdateState(UIWindowController.UpdateState.Idle) == true, 120, "the got-item window");
        Assert.Equal(3, Game.Core.userDataManager.GetItemUserData(Potion).amount);
        // The controller being idle is not enough for the click; the window's opening animation is
        // waited for as well.
        _ui.Host.StepUntil(() => box.getItemWindowController!.window.entity?.IsAnimeIdle() == true, 60, "the got-item window open");
        _ui.Click(box.getItemWindowController!.window.entity!.m_CancelButton!.Owner);

        _ui.Host.StepUntil(() => box.giftState == GiftWindowController.GiftState.Idle, 120, "the box again");
        // The count falls from 2 to 1 because the box removes the received present from its own
        // list.
        Assert.Equal("1/100", window.m_GiftNumCountText.Text);
        Assert.Equal([1], box.gifts.Select(g => g.giftId));
        // The receive request was already taken with Next, so an empty list here shows that no
        // second fetch went out.
        Assert.Empty(_server.Web.Sent);
    }

    [Theory]
    [InlineData(true, typeof(GetUnitWindowController))]
    // Several items have no one got-item window: they are listed, the grant being applied already.
    [InlineData(false, typeof(ReceiveItemsWindowController))]
    public void OnePresentWhoseGrantHoldsSeveralThingsOpensTheGotWindowOfItsFirstUnit(bool withUnit, Type shown)
    {
        // The present itself names a single item; the grant in the server's answer is what decides
        // which window opens.
        var box = Open([Gift(1, RewardType.Item, 3)]);
        _ui.Click(box.window.entity!.m_GiftScrollWindow!.items[0].m_Button!.Owner);
        var grant = new ReceiveItemsData
        {
            addItemDatas = [new AddItemData { id = Potion, num = 3, overWriteNum = 3, sortId = 0 }],
            manaPoints = [new ReceiveManaPoints { manaPoint = 500, overWriteManaPoint = 500, sortId = 1 }],
        };
        // The unit has the highest sortId, 2, yet its window is the one opened, so a unit takes
        // precedence over things sorted before it.
        if (withUnit)
            grant.receiveUnitData = [new ReceiveUnitData { receiveUnitType = ReceiveUnitType.New, unitData = new UnitData { id = 7, unitMId = 105 }, sortId = 2 }];
        FakeGameServer.Answer(_server.Next(GiftWindowController.ReceivePath).Operation, new HomeGiftResponse { giftReceiveData = grant });
        _ui.Host.StepUntil(() => box.display != null, 120, "the received present's window");

        Assert.IsType(shown, box.display!.controller);
        // Holds in both cases: the grant has reached the user data by the time the window is up.
        Assert.Equal(3, Game.Core.userDataManager.GetItemUserData(Potion).amount);
    }

    /// <summary>
    /// Follows the refusal from the error dialog to the new fetch, which starts after the dialog's
    /// OK is pressed.
    /// </summary>
    [Fact]
    public void AReceiveAllRefusedShowsTheErrorAndThenFetchesTheListAgain()
    {
        var box = Open([Gift(1, RewardType.FreeCoin, 10), Gift(2, RewardType.ManaPoint, 100)]);

        _ui.Click(box.window.entity!.m_MultiReceiveButton!.Owner);
        var (request, operation) = _server.Next(GiftWindowController.ReceivePath);
        // Receive-all sends the ids of all the listed presents in one request, in list order.
        Assert.Equal([1, 2], FakeGameServer.Decode<HomeGiftReceiveRequest>(request).giftIds!);
        FakeGameServer.Answer(operation, new ConnectionErrorData(), ResponseStatus.ERROR_GIFT_RECEIVE);
        _ui.Host.StepUntil(() => box.errorDialog?.IsUpdateState(UIWindowController.UpdateState.Idle) == true, 120, "the error dialog");
        Assert.Equal(MiscText.GetText(GiftTextType.GetGiftError), box.errorDialog!.data!.mainText);
        box.errorDialog.OnPressOk();

        // The answer leaves out present 1, so the final list of just id 2 can only come from this
        // fetch and not from the old list.
        FakeGameServer.Answer(_server.Next(GiftWindowController.GiftPath).Operation, new HomeGiftDataResponse { giftDatas = [Gift(2, RewardType.ManaPoint, 100)] });
        _ui.Host.StepUntil(() => box.giftState == GiftWindowController.GiftState.Idle, 120, "the box fetched again");
        Assert.Equal([2], box.gifts.Select(g => g.giftId));
    }

    [Fact]
    public void TheCloseButtonPressedDuringTheFetchClosesTheBoxOnceTheListHasArrived()
    {
        var box = (GiftWindowController)_ui.Windows.CreateWindowInstance(UIWindowType.GiftWin);
        // Starts at a value no count can have, so the final check also proves that the callback
        // ran.
        var left = -1;
        box.onCloseGift.Add(n => left = n);
        box.Setup();
        // Taken but left unanswered, which keeps the box in its fetch while it opens and while the
        // button is pressed.
        var fetch = _server.Next(GiftWindowController.GiftPath);
        _ui.Host.StepUntil(() => box.window.entity?.IsAnimeIdle() == true, 120, "the box open");

        // The connecting cover keeps taps off during the fetch; the press comes as the button's call.
        box.window.entity!.OnPressCancelButton();
        // Several frames pass without an answer to show that the press is held back and not acted
        // on at once.
        _ui.Host.Step(5);
        Assert.False(box.IsUpdateState(UIWindowController.UpdateState.Close));
        FakeGameServer.Answer(fetch.Operation, new HomeGiftDataResponse { giftDatas = [Gift(7, RewardType.FreeCoin, 1)] });

        _ui.Host.StepUntil(box.IsKilled, 120, "the box to close");
        // The callback receives the number of presents left, 1 here; the present's id is 7, so the
        // two cannot be confused.
        Assert.Equal(1, left);
    }

    [Fact]
    public void AnEmptyBoxsReceiveAllIsDrawnGreyAndOneWithPresentsLit()
    {
        // The box is opened with no presents, so the button's first look comes from the normal
        // fetch.
        var box = Open([]);
        var bulk = box.window.entity!.m_MultiReceiveButton!;
        Assert.True(MissionWindowTests.LooksOff(bulk));
        // Refills the view directly, without the server, and the same button object is then looked
        // at again.
        box.window.entity.SetupListView([Gift(1, RewardType.FreeCoin, 10)], multiReceiveButtonActive: true);
        Assert.False(MissionWindowTests.LooksOff(bulk));
    }

    /// <summary>
    /// Returns a box that is idle and ready for taps. Setup sends the list fetch, so it must run
    /// before Next can find the request to answer.
    /// </summary>
    private GiftWindowController Open(GiftData[] gifts)
    {
        var box = (GiftWindowController)_ui.Windows.CreateWindowInstance(UIWindowType.GiftWin);
        box.Setup();
        FakeGameServer.Answer(_server.Next(GiftWindowController.GiftPath).Operation, new HomeGiftDataResponse { giftDatas = gifts });
        // The rows are looked at only once the box is idle, as the window's entity may not exist
        // before that. Each row must have begun to fade in; with no rows the condition holds at
        // once, so an empty box passes too.
        _ui.Host.StepUntil(() => box.giftState == GiftWindowController.GiftState.Idle && box.window.entity!.m_GiftScrollWindow!.items.All(i => i.m_CanvasGroup!.Alpha > 0f), 120, "the box");
        // The connecting cover fades out before the box takes taps.
        _ui.Host.Step(30);
        return box;
    }

    /// <summary>
    /// Only an item reward carries an id, that of the potion; for other types it is 0. Text and
    /// creation time are the same for each present, so tests tell them apart by id, type and
    /// amount.
    /// </summary>
    private static GiftData Gift(int id, RewardType type, int amount) => new()
    {
        giftId = id,
        rewardData = new RewardData(type, type == RewardType.Item ? Potion : 0, amount, 0, 0, 1),
        description = "おわび",
        createTimeData = TimeData.CreateTimeData(1_800_000_000),
    };
}
