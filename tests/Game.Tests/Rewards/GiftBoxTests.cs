/*
 * Checks which presents receive-all picks, when a present refuses to be taken, and what the two
 * received-reward windows show. xUnit builds a new instance for each test, so the constructor
 * fills the static data manager afresh and Dispose releases the UI fixture afterwards. That
 * manager is shared with the other classes of the collection, whose tests do not run in parallel
 * with these. The choice is tested as a plain static call, while the windows are created, set up,
 * stepped until idle, read and then clicked.
 */
using Game.Tests.UI;

namespace Game.Tests.Rewards;

/// <summary>The present box's receive-all choice, its entries' cautions and the two reward windows, on the built-in templates.</summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class GiftBoxTests : IDisposable
{
    private const int Potion = 1;
    private const int UnitBook = 2;

    private readonly UiGameFixture _ui = new();

    public GiftBoxTests()
    {
        var data = Game.Core.dataManager;
        // Each icon type is named P plus its number, so an expected text such as P1 shows which
        // type's record was read.
        data.itemIconDatas = Enum.GetValues<ItemIconType>().ToDictionary(t => (int)t, t => (IItemIconData)new ItemIconData { itemIconType = t, itemName = "P" + (int)t });
        data.itemMDatas = new Dictionary<int, IItemMData>
        {
            [Potion] = new ItemMData { itemId = Potion, itemName = "回復薬", itemDescription = "行動力を回復" },
            [UnitBook] = new ItemMData { itemId = UnitBook, itemName = "召喚書", itemType = ItemType.RandomUnit },
        };
    }

    public void Dispose() => _ui.Dispose();

    public static TheoryData<RewardData[], int, int, int[]> Boxes => new()
    {
        // A unit, three coins, a gem, a random draw, mana and act points: only what can be listed at once, up to the limit.
        {
            [Gift(RewardType.Unit), Gift(RewardType.FreeCoin), Gift(RewardType.FreeCoin), Gift(RewardType.FreeCoin), Gift(RewardType.MagicGem),
                new RewardData(RewardType.Item, UnitBook, 1, 0, 0, 1), Gift(RewardType.ManaPoint), Gift(RewardType.ActPoint)],
            0, 6, [2, 3, 4, 7]
        },
        { [.. Enumerable.Repeat(Gift(RewardType.FreeCoin), 8)], 0, 6, [1, 2, 3, 4, 5, 6] },
        // 19500 held: 300 leaves 19800, 400 passes the cap and is still taken, 100 is not.
        { [Gift(RewardType.GachaPoint, 300), Gift(RewardType.GachaPoint, 400), Gift(RewardType.GachaPoint, 100)], 19500, 100, [1, 2] },
        { [Gift(RewardType.GachaPoint, 10), Gift(RewardType.PaidCoin)], 20000, 100, [2] },
        { [], 0, 100, [] },
    };

    [Theory]
    [MemberData(nameof(Boxes))]
    public void ReceiveAllTakesWhatCanBeReceivedAtOnceInBoxOrderUpToTheLimit(RewardData[] rewards, int gachaPoint, int limit, int[] expected)
    {
        // Ids are position plus one, so the expected arrays read as one-based places in the box:
        // in the first case 7 is the mana entry.
        var gifts = rewards.Select((r, i) => (IGiftData)new GiftData { giftId = i + 1, rewardData = r });

        Assert.Equal(expected, GiftWindowController.GetGiftIdsMultiReceive(gifts, gachaPoint, limit));
    }

    [Fact]
    public void AGachaPointPresentOverTheCapCannotBeReceivedAndSaysSo()
    {
        // CanReceiveGiftData takes no amount, so the held points are put into the player's state
        // first; at 20000 even 10 more is refused.
        new GachaPointOverwriteCommand(20000).Exec();
        var over = new GiftData { giftId = 1, rewardData = Gift(RewardType.GachaPoint, 10) };
        var coins = new GiftData { giftId = 2, rewardData = Gift(RewardType.FreeCoin) };

        Assert.Equal((false, MiscText.GetText(GiftTextType.ReceivingMax)), (over.CanReceiveGiftData(), over.GetGiftItemText()));
        // A present that can be received has null as its caution, not an empty string.
        Assert.Equal((true, (string?)null), (coins.CanReceiveGiftData(), coins.GetGiftItemText()));
    }

    [Fact]
    public void TheReceivedRewardWindowsShowTheirRewardsAndCloseOnTheirButton()
    {
        var one = (GiftReceiveItemController)_ui.Windows.CreateWindowInstance(UIWindowType.GiftReceiveItem);
        one.Setup(new RewardData(RewardType.Item, Potion, 3, 0, 0, 1));
        _ui.StepUntilIdle(one);
        var window = one.window.entity!;
        Assert.Equal(("回復薬", "行動力を回復", "x 3"), (window.m_ItemName!.Text, window.m_ItemDescription!.Text, window.m_ItemAmount!.Text));
        _ui.Host.StepUntil(() => window.IsAnimeIdle(), 60, "the window open");
        _ui.Click(window.m_CloseButton!.Owner);
        _ui.Host.StepUntil(one.IsKilled, 60, "the window to close");

        var many = (GiftMultiReceiveController)_ui.Windows.CreateWindowInstance(UIWindowType.GiftMultiReceive);
        many.Setup([new RewardData(RewardType.Item, Potion, 2, 0, 0, 1), Gift(RewardType.ManaPoint, 500)]);
        _ui.StepUntilIdle(many);
        // Each entry ends with a line break, the last one too, and mana takes its name from the
        // icon records.
        Assert.Equal("回復薬 x 2\nP1 x 500\n", many.window.entity!.m_MultiReceive!.Text);
    }

    /// <summary>
    /// A unit needs an id that names a unit, here 105, and the other kinds pass 0. Item rewards
    /// need an item id as well, so the tests build those directly.
    /// </summary>
    private static RewardData Gift(RewardType type, int amount = 1) => new(type, type == RewardType.Unit ? 105 : 0, amount, 0, 0, 1);
}
