/*
 * Opens the item screens on a shared UI fixture and works them through their buttons as a player
 * would. The constructor registers the window components and supplies four items' master data. The
 * helpers then create a controller, set it up, step it until idle and wait for its window before a
 * test clicks. Results are read from the controller, shown texts and button states from the
 * window. Held amounts come from the entries each test passes in, separate from the master data.
 */
using Game.Tests.Delivery;
using Content;
using Content.MasterData;
using Engine;

namespace Game.Tests.UI;

/// <summary>The item icon, the item detail, the use dialog and the use counter on their built-in templates.</summary>
[Collection(Core.CoreCollection.Name)]
public sealed class ItemScreensTests : IDisposable
{
    private const int PotionId = (int)ItemId.HealPotion;
    private const int MedalId = (int)ItemId.Medal;
    private const int SealId = (int)ItemId.RebirthSeal;
    private const int EvoGemId = (int)ItemId.SlashGemS;

    private readonly UiGameFixture _ui = new();

    public ItemScreensTests()
    {
        // The item icons' atlas comes with the download.
        SampleDownload.Bind(_ui.Host);
        var registry = _ui.World.Templates.Registry;
        Register<ItemIcon>(registry);
        Register<ItemViewData>(registry);
        Register<ItemUseDialogWindow>(registry);
        Register<ItemUseCounterWindow>(registry);
        Register<ItemDetailWindow>(registry);
        Register<ItemListWindow>(registry);
        Register<ItemScrollListWindow>(registry);
        Register<ItemScrollListItem>(registry);
        // The potion and the medal belong to the normal tab, the two Unit items to the awakening
        // tab. Only the potion has a sprite, so it is the item used wherever an icon is checked.
        Game.Core.dataManager.itemMDatas = new Dictionary<int, IItemMData>
        {
            [PotionId] = new ItemMData { itemId = PotionId, itemName = "行動力の薬", itemDescription = "行動力を100回復する。", atlasPath = SampleItems.Atlas, iconPath = "icon_1" },
            [MedalId] = new ItemMData { itemId = MedalId, itemName = "闘技場メダル", itemType = ItemType.Arena },
            [SealId] = new ItemMData { itemId = SealId, itemName = "転生の印", itemDescription = "覚醒に使う印。", itemType = ItemType.Unit },
            [EvoGemId] = new ItemMData { itemId = EvoGemId, itemName = "魔石", itemType = ItemType.Unit },
        };
    }

    public void Dispose() => _ui.Dispose();

    /// <summary>
    /// The count stops at the smaller of the amount held and the limit: 10 held with a limit of 2
    /// reaches 2. Each case presses once more than it can count, so the last click meets a disabled
    /// button.
    /// </summary>
    public static TheoryData<int, int?, int, int> CounterCases => new()
    {
        // held, limit, plus presses, count reached
        { 3, null, 4, 3 },
        { 10, 2, 3, 2 },
        { 0, null, 1, 0 },
    };

    [Theory]
    [MemberData(nameof(CounterCases))]
    public void TheCounterStopsAtTheAmountHeldOrTheLimit(int held, int? limit, int presses, int reached)
    {
        var (counter, window) = OpenCounter(held, limit);
        for (var i = 0; i < presses; i++)
            _ui.Click(window.m_PlusButton!.Owner);

        Assert.Equal(reached, window.useCount);
        Assert.Equal(reached.ToString(System.Globalization.CultureInfo.InvariantCulture), window.m_UseNumText!.Text);
        // The limit note is shown even at 0 when nothing is held, because the count cannot go up
        // from there either.
        Assert.True(window.m_UseLimitTextObject!.ActiveSelf);
        Assert.False(window.m_PlusButton!.Interactable);
        Assert.Equal(reached > 0, window.m_UseButton!.Interactable);
        // Changing the count is not an answer; the result stays None until the player chooses.
        Assert.Equal(ItemUseCounterController.UIResult.None, counter.uiResult);
    }

    [Fact]
    public void MinusBackToZeroDisablesUseAndUseReportsTheEntryAndCountOnce()
    {
        var (counter, window) = OpenCounter(3, null);
        _ui.Click(window.m_PlusButton!.Owner);
        // Back at 0 both minus and use are disabled, while plus works again and the limit note is
        // hidden.
        _ui.Click(window.m_MinusButton!.Owner);
        Assert.Equal(0, window.useCount);
        Assert.False(window.m_MinusButton.Interactable);
        Assert.False(window.m_UseButton!.Interactable);
        Assert.False(window.m_UseLimitTextObject!.ActiveSelf);
        Assert.True(window.m_PlusButton.Interactable);

        _ui.Click(window.m_PlusButton.Owner);
        _ui.Click(window.m_PlusButton.Owner);
        _ui.Click(window.m_UseButton.Owner);
        // A click on close after use must not replace the result already given.
        _ui.Click(window.m_CloseButton!.Owner);

        Assert.Equal(ItemUseCounterController.UIResult.Use, counter.uiResult);
        Assert.Equal((PotionId, 2), (counter.useItemData!.id, counter.useItemCount));
        Assert.Equal("行動力の薬", window.m_ItemNameText!.Text);
        // The icon shows the amount held, 3, and not the 2 chosen for use.
        Assert.Equal("x3", window.m_ItemIcon!.m_DispData!.m_ItemNum!.Text);
    }

    /// <summary>
    /// Both cases click use and then cancel. An enabled use button settles the result as OK and
    /// cancel comes too late; a disabled one does nothing, so cancel gives the result.
    /// </summary>
    [Theory]
    [InlineData(true, ItemUseDialogController.UIResult.OK)]
    [InlineData(false, ItemUseDialogController.UIResult.Cancel)]
    public void TheUseDialogKeepsItsFirstResultAndADisabledUseButtonDoesNothing(bool enable, ItemUseDialogController.UIResult first)
    {
        var dialog = new ItemUseDialogController(_ui.Windows, _ui.Canvas!.defaultTransform);
        dialog.Setup(new ItemUseParam { itemParam = Potion(5), mainText = "使いますか？", useText = "使用", enable = enable });
        _ui.StepUntilIdle(dialog);
        var window = dialog.window.entity!;
        // Idle only means that the window is built; the clicks wait for its opening animation as
        // well.
        _ui.Host.StepUntil(() => window.IsAnimeIdle(), 120, "the dialog to open");
        Assert.Equal(("使いますか？", "使用", enable), (window.m_MainText!.Text, window.m_UseButtonText!.Text, window.m_UseButton!.Interactable));

        _ui.Click(window.m_UseButton.Owner);
        // Checked between the two clicks, to show that only an enabled use button has made a
        // selection.
        Assert.Equal(enable, dialog.IsSelected());
        _ui.Click(window.m_CancelButton!.Owner);
        Assert.Equal(first, dialog.uiResult);
    }

    [Fact]
    public void TheDetailShowsTheItemAndItsCloseButtonEndsIt()
    {
        var detail = new ItemDetailController(_ui.Windows, _ui.Canvas!.defaultTransform);
        detail.Setup(Potion(2));
        _ui.StepUntilIdle(detail);
        var window = detail.window.entity!;
        _ui.Host.StepUntil(() => window.IsAnimeIdle(), 120, "the detail to open");
        Assert.Equal(("行動力の薬", "行動力を100回復する。"), (window.m_ItemName!.Text, window.m_ItemDescription!.Text));
        Assert.Equal("x2", window.m_ItemIcon!.m_DispData!.m_ItemNum!.Text);

        _ui.Click(window.m_CloseButton!.Owner);
        // The close button only starts the closing, so the end is waited for within a bounded
        // number of steps.
        _ui.Host.StepUntil(detail.IsKilled, 120, "the detail to close");
    }

    [Fact]
    public void AnIconHidesItsPartsUntilItHasOpenedAndShowsThemAfter()
    {
        var icon = _ui.World.Templates.Instantiate(ItemTemplates.Icon(_ui.World.Templates.Registry)).GetComponent<ItemIcon>()!;
        _ui.Host.Step();
        icon.Setup(Potion(7));
        var parts = icon.m_DispData!;
        // Setup has the data but keeps the parts hidden until the icon has opened, so nothing half
        // built is seen.
        Assert.False(parts.m_ItemName!.Owner.ActiveSelf);
        Assert.False(parts.m_ItemIcon2Image!.Owner.ActiveSelf);

        _ui.Host.StepUntil(() => parts.m_ItemName.Owner.ActiveSelf, 60, "the icon to open");
        Assert.Equal(("行動力の薬", "x7"), (parts.m_ItemName.Text, parts.m_ItemNum!.Text));
        Assert.True(parts.m_ItemNum.Owner.ActiveSelf);
        // The potion has no second sprite, so that part stays hidden even after opening.
        Assert.False(parts.m_ItemIcon2Image.Owner.ActiveSelf);
        // An item of a sprite shows its sprite, not the empty material image over it.
        Assert.True(parts.m_ItemIconImage!.Owner.ActiveSelf);
        Assert.False(parts.m_ItemMaterialImage!.Owner.ActiveSelf);
    }

    [Fact]
    public void ASecondSpriteOnAnIconWithoutThatPartIsAnError()
    {
        var obj = _ui.World.CreateObject("bare_icon");
        // This view data is added bare, with no image parts assigned.
        var parts = obj.AddComponent<ItemViewData>();
        var icon = obj.AddComponent<ItemIcon>();
        icon.m_DispData = parts;
        var param = Potion(1);
        // Asking for a second sprite without a part to show it has to fail in Setup itself, with
        // the icon's own message.
        param.atlasPath2 = SampleItems.Atlas;
        param.iconPath2 = "icon_2";

        var error = Assert.Throws<InvalidOperationException>(() => icon.Setup(param));
        Assert.Equal(ItemIcon.MissingIcon2Message, error.Message);
    }

    [Fact]
    public void TheListSplitsHeldItemsIntoTwoTabsAndSelectsTheFirstOfEach()
    {
        // The entries cover the sorting: empty stacks of the medal and the gem are left out, the
        // seal goes to the awakening tab, and an id without master data still gets a row on the
        // normal tab.
        var list = OpenList(new ItemUserData(MedalId, 0), new ItemUserData(SealId, 2), new ItemUserData(PotionId, 3), new ItemUserData(EvoGemId, 0), new ItemUserData(MedalId + 1000, 1));
        var window = list.window.entity!;
        var (normal, evo) = (window.normalItemList!, window.evoItemList!);

        Assert.Equal([PotionId, MedalId + 1000], normal.rows.Select(r => r.entry!.id));
        Assert.Equal([SealId], evo.rows.Select(r => r.entry!.id));
        // The first row of each tab is selected without a click, and its name and description fill
        // the panel.
        Assert.Equal((PotionId, "行動力の薬", "行動力を100回復する。"), (normal.selectedId, normal.m_ItemNameText!.Text, normal.m_DescriptionText!.Text));
        Assert.Equal([true, false], normal.rows.Select(r => r.m_SelectingObj!.ActiveSelf));
        Assert.Equal((SealId, "転生の印"), (evo.selectedId, evo.m_ItemNameText!.Text));
        Assert.Equal((true, false), (normal.IsVisible(), evo.IsVisible()));

        window.m_AwakeTab!.IsOn = true;
        Assert.Equal((false, true), (normal.IsVisible(), evo.IsVisible()));
        // Selects the second normal row while the other tab is showing; the mark moves from the
        // first row to it, so one row stays marked.
        window.OnSelectItem(MedalId + 1000, normal.rows[1].entry!, ItemListType.Item);
        Assert.Equal([false, true], normal.rows.Select(r => r.m_SelectingObj!.ActiveSelf));
        // Turning this tab on is enough to hide the other panel; the other tab is not turned off
        // by hand.
        window.m_ItemTab!.IsOn = true;
        Assert.Equal((true, false), (normal.IsVisible(), evo.IsVisible()));

        _ui.Click(window.m_CloseButton!.Owner);
        _ui.Host.StepUntil(list.IsKilled, 120, "the list to close");
    }

    [Fact]
    public void AnInventoryOfEmptyStacksShowsTheEmptyNoteOnBothTabs()
    {
        // Both stacks hold 0, one for each tab, so each panel has to swap its list for the empty
        // note.
        var window = OpenList(new ItemUserData(PotionId, 0), new ItemUserData(SealId, 0)).window.entity!;
        foreach (var panel in new[] { window.normalItemList!, window.evoItemList! })
        {
            Assert.True(panel.m_NoItemWindow!.ActiveSelf);
            Assert.False(panel.m_ItemListWindow!.ActiveSelf);
            Assert.Empty(panel.rows);
        }
    }

    private ItemListController OpenList(params ItemUserData[] entries)
    {
        var list = new ItemListController(_ui.Windows, _ui.Canvas!.defaultTransform);
        list.Setup(entries);
        _ui.StepUntilIdle(list);
        // The panels are awaited separately from the controller's idle state, and the entity may
        // still be null while waiting.
        _ui.Host.StepUntil(() => list.window.entity?.normalItemList != null, 120, "the list panels");
        return list;
    }

    private static ItemParam Potion(int amount) => new(new ItemUserData(PotionId, amount));

    /// <summary>
    /// Returns the controller for the result and the window for the clicks, once the window has
    /// finished opening. A null limit leaves the held amount as the only bound.
    /// </summary>
    private (ItemUseCounterController, ItemUseCounterWindow) OpenCounter(int held, int? limit)
    {
        var counter = new ItemUseCounterController(_ui.Windows, _ui.Canvas!.defaultTransform);
        counter.Setup(new ItemUseCounterData(new ItemUserData(PotionId, held), limit));
        _ui.StepUntilIdle(counter);
        var window = counter.window.entity!;
        _ui.Host.StepUntil(() => window.IsAnimeIdle(), 120, "the counter to open");
        return (counter, window);
    }

    private static void Register<T>(ComponentRegistry registry) where T : Component, new()
    {
        // Checked first because the registry may already hold the component from the fixture.
        if (!registry.IsRegistered(typeof(T).Name))
            registry.Register<T>();
    }
}
