/*
 * Opens grants through ReceiveItemsDisplay and checks which window appears, what it shows and that
 * it closes, then does the same for the treasure box window. The constructor fills the static data
 * manager with the icon, item and unit records from which the windows take their names and rarity.
 * A display hands out its controller, which is stepped until idle before its window is read. After
 * the closing click the display's own Update is polled until it reports the end. The treasure box
 * tests skip the display and share OpenBox.
 */
using Game.Tests.UI;

namespace Game.Tests.Rewards;

/// <summary>An applied grant is shown by the display rule: the list for a multiple claim, a single window otherwise.</summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class GrantWindowsTests : IDisposable
{
    private readonly UiGameFixture _ui = new();

    public GrantWindowsTests()
    {
        var data = Game.Core.dataManager;
        data.itemIconDatas = Enum.GetValues<ItemIconType>().ToDictionary(t => (int)t, t => (IItemIconData)new ItemIconData { itemIconType = t, itemName = "P" + (int)t });
        data.itemMDatas = new Dictionary<int, IItemMData>
        {
            [1] = new ItemMData { itemId = 1, itemName = "回復薬", itemDescription = "行動力を回復" },
            [2] = new ItemMData { itemId = 2, itemName = "覚醒の印" },
        };
        data.unitMDatas = new Dictionary<int, IUnitMData> { [105] = new UnitMData { unitId = 105, baseUnitId = 105, characterName = "剣士", rare = 4, maxRare = 5 } };
    }

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void AMultipleClaimListsEveryEntryKindByKindAndClosesOnItsButton()
    {
        // The sort ids run across the kinds on purpose. By sortId the rows would be 回復薬, P3, 剣士,
        // 覚醒の印; the expected order is the unit, then the items, then the coins, so the kind
        // decides first.
        var grant = new ReceiveItemsData
        {
            freeCoinsData = [new ReceiveFreeCoinData { freeCoin = 100, sortId = 1 }],
            addItemDatas = [new AddItemData { id = 1, num = 3, sortId = 0 }, new AddItemData { id = 2, num = 1, sortId = 3 }],
            receiveUnitData = [new ReceiveUnitData { receiveUnitType = ReceiveUnitType.New, unitData = new UnitData { id = 7, unitMId = 105 }, sortId = 2 }],
        };
        var display = ReceiveItemsDisplay.Open(grant, _multiple: true);
        var list = (ReceiveItemsWindowController)display.controller;
        _ui.StepUntilIdle(list);

        var rows = list.window.entity!.scrollWindow!.rows;
        Assert.Equal(["剣士", "回復薬", "覚醒の印", "P3"], rows.Select(r => r.m_ItemNameText!.Text));
        // Row 1 is the first item entry, and its count is the gained num of 3.
        Assert.Equal("x3", rows[1].m_ItemIcon!.m_DispData!.m_ItemNum!.Text);
        Assert.Equal(1f, list.window.entity.scrollWindow.m_ScrollRectEx!.VerticalNormalizedPosition);

        _ui.Click(list.window.entity.m_CloseButton!.Owner);
        // Update is called again until it returns true, so the wait tests the display's own end
        // and not just the window's.
        _ui.Host.StepUntil(display.Update, 120, "the list to close");
    }

    [Fact]
    public void OneGainedAmountOpensTheGotItemWindowWithTheGainNotTheTotal()
    {
        // The gain of 500 and the new total of 12000 differ so that the text x500 can come from
        // the gain alone.
        var display = ReceiveItemsDisplay.Open(new ReceiveItemsData { manaPoints = [new ReceiveManaPoints { manaPoint = 500, overWriteManaPoint = 12000 }] }, _multiple: false);
        var got = Assert.IsType<GetItemWindowController>(display.controller);
        _ui.StepUntilIdle(got);

        var window = got.window.entity!;
        Assert.Equal(("P1", "x500"), (window.m_ItemName!.Text, window.m_ItemIcon!.m_DispData!.m_ItemNum!.Text));
        _ui.Click(window.m_CancelButton!.Owner);
        _ui.Host.StepUntil(display.Update, 120, "the got-item window to close");
    }

    [Fact]
    public void AGotUnitWindowShowsTheDetailsThenATapClosesIt()
    {
        var entry = new ReceiveUnitData { receiveUnitType = ReceiveUnitType.New, unitData = new UnitData { id = 7, unitMId = 105 } };
        var display = ReceiveItemsDisplay.Open(new ReceiveItemsData { receiveUnitData = [entry] }, _multiple: false);
        var got = Assert.IsType<GetUnitWindowController>(display.controller);
        _ui.StepUntilIdle(got);
        var window = got.window.entity!;

        _ui.Host.StepUntil(() => window.m_GetUnit!.ActiveSelf, 120, "the details");
        Assert.True(window.m_NewObj!.ActiveSelf);
        Assert.Equal("剣士", window.m_UnitName!.Text);
        // The unit's rare of 4 lights the first four of the five stars.
        Assert.Equal([true, true, true, true, false], window.m_RareStar!.m_RareStarList.Select(s => s!.m_Star!.Owner.ActiveSelf));

        _ui.Click(window.m_TapArea!.Owner);
        _ui.Host.StepUntil(display.Update, 120, "the got-unit window to close");
    }

    [Fact]
    public void ASingleClaimOfSeveralEntriesIsRefused()
    {
        var grant = new ReceiveItemsData { freeCoinsData = [new ReceiveFreeCoinData(), new ReceiveFreeCoinData()] };
        // .NET appends the parameter name to an ArgumentException's message, so this pins the name
        // _grant as well as the text.
        Assert.Equal("アイテムの数がおかしい (Parameter '_grant')", Assert.Throws<ArgumentException>(() => ReceiveItemsDisplay.Open(grant, _multiple: false)).Message);
    }

    [Fact]
    public void TheTreasureBoxShowsItsKindAndWakesTheCloseButtonOnceOpened()
    {
        // Silver is expected at index 1 of both the closed and the open box arrays.
        var (box, window) = OpenBox(300, ItemParamUtility.BoxType.Silver);

        Assert.Equal([false, true, false], window.closeTreasureBox.Select(o => o.ActiveSelf));
        // The open box's own flag is already set while the box is still shut, so ActiveSelf cannot
        // tell whether it is visible. That is why the check after the opening uses
        // ActiveInHierarchy.
        Assert.Equal([false, true, false], window.openTreasureBox.Select(o => o.ActiveSelf));
        // This has to be false here, or the wait below would pass at once and prove nothing about
        // the opening.
        Assert.False(window.closeButton!.Interactable);
        _ui.Host.StepUntil(() => window.closeButton.Interactable, 120, "the box to open");
        // Opened, the closed box gives way to the open one it stood over.
        Assert.All(window.closeTreasureBox, o => Assert.False(o.ActiveSelf));
        Assert.True(window.openTreasureBox[1].ActiveInHierarchy);
        _ui.Click(window.closeButton.Owner);
        // The selection is read straight after the click, with no step in between.
        Assert.True(box.IsSelected());
    }

    [Fact]
    public void TheTreasureBoxSaysWhatItIsAndWhatItHolds()
    {
        var (_, window) = OpenBox(500, ItemParamUtility.BoxType.Bronze);

        var texts = window.Owner.GetComponentsInChildren<Engine.Label>().Where(l => l.Owner.ActiveInHierarchy).ToList();
        // Assert.All passes on an empty list, so the Contains check below also proves that some
        // label was found.
        Assert.All(texts, l => Assert.False(string.IsNullOrWhiteSpace(l.Text), $"The label \"{l.Owner.Name}\" of the treasure box is empty."));
        Assert.Contains(texts, l => l.Text == MiscText.GetText(MissionTextType.Complete));
        Assert.Equal("P1×500", window.m_RewardText!.Text);
    }

    // A treasure box of that much mana, open and idle.
    private (ReceiveRewardController Box, ReceiveRewardWindow Window) OpenBox(int mana, ItemParamUtility.BoxType type)
    {
        var box = (ReceiveRewardController)_ui.Windows.CreateWindowInstance(UIWindowType.ReceiveReward);
        box.Setup(new RewardData(RewardType.ManaPoint, 0, mana, 0, 0, 1), type);
        // Idle here comes before the box has opened: the close button is still disabled when this
        // returns, and a test that needs the opened box must step further.
        _ui.StepUntilIdle(box);
        return (box, box.window.entity!);
    }
}
