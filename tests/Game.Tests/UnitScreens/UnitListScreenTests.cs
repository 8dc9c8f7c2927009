/*
 * Opens the unit list from the window manager and works it by clicks, comparing the ids it shows
 * with the fixture's four units. The constructor stores the sort settings first, because the list
 * takes its key and direction from them when it opens. Most tests then use Open, which returns
 * once the list is idle and its opening animation is over. From there they follow the order
 * button, the sort dialog and a tap into the detail screen, and check what is written back to the
 * stored settings.
 */
namespace Game.Tests.UnitScreens;

/// <summary>The unit box on its built-in templates, driven by pointer input: order, direction, filter dialog and the detail round trip.</summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class UnitListScreenTests : IDisposable
{
    private readonly UnitScreenFixture _fx = new(
    [
        UnitScreenFixture.Unit(1, 101, 10, timestamp: 30),
        UnitScreenFixture.Unit(2, 105, 30, timestamp: 10),
        UnitScreenFixture.Unit(3, 107, 20, awakeNum: 2, timestamp: 20),
        UnitScreenFixture.Unit(4, 103, 5, timestamp: 40),
    ]);

    public UnitListScreenTests()
    {
        // Saved for each test, as one of them leaves a descending order behind in the same store.
        PlayerPrefsController.SaveUnitSortData(new UnitSortData { sortUnitDataType = UnitSortData.SortUnitDataType.Level });
    }

    public void Dispose() => _fx.Dispose();

    /// <summary>
    /// The controller can be idle while its window still animates, so both are waited for before a
    /// test clicks.
    /// </summary>
    private (UnitListScrollController, UnitListScrollWindow) Open()
    {
        var list = (UnitListScrollController)Game.Core.uiWindowManager.CreateWindowInstance(UIWindowType.UnitListWindow);
        list.Setup();
        _fx.Ui.StepUntilIdle(list);
        var window = list.listWindow!;
        _fx.Host.StepUntil(() => window.IsAnimeIdle(), 120, "the list to open");
        return (list, window);
    }

    /// <summary>
    /// The corner at index 2 lies on the right side, so its X is the right edge in world space,
    /// comparable between different parents.
    /// </summary>
    private static float RightEdge(Engine.Component c)
    {
        Span<System.Numerics.Vector3> corners = stackalloc System.Numerics.Vector3[4];
        Engine.UiRect.Of(c).GetWorldCorners(corners);
        return corners[2].X;
    }

    private static int[] Shown(UnitListScrollWindow window) => [.. window.m_UnitDataSortList.Select(u => u.id)];

    [Fact]
    public void AFreshListsItemsComeInOneAfterAnotherAndStayShownOnceIn()
    {
        var list = (UnitListScrollController)Game.Core.uiWindowManager.CreateWindowInstance(UIWindowType.UnitListWindow);
        list.Setup();
        UnitListScrollItem[] items = [];
        // Open isn't used here because it would wait past the animation under test. The window is
        // null while it loads, so the condition falls back to an empty array until four items
        // exist.
        _fx.Host.StepUntil(() => (items = list.listWindow?.scrollContent.Owner.GetComponentsInChildren<UnitListScrollItem>().ToArray() ?? []).Length == 4, 120, "the list's items");
        static float Alpha(UnitListScrollItem item) => item.GetComponent<Engine.UiGroup>()!.Alpha;

        // The first item comes at once; the last, three delays later, still waits unseen.
        _fx.Host.Step(2);
        Assert.True(Alpha(items[0]) > 0f);
        Assert.Equal(0f, Alpha(items[^1]));
        _fx.Host.StepUntil(() => items.All(i => i.GetComponent<DelayItemAnimController>()!.IsIdleAnimation()), 120, "every item to come in");
        Assert.All(items, i => Assert.Equal((1f, 1f), (Alpha(i), i.Owner.LocalScale.X)));

        // Scrolled away and back (disabled and enabled again) an item that came in stays shown.
        items[0].Owner.SetActive(false);
        items[0].Owner.SetActive(true);
        _fx.Host.Step(2);
        Assert.Equal(1f, Alpha(items[0]));
    }

    [Fact]
    public void TheListFollowsTheStoredKeyAndTheDirectionButtonAndSavesTheDirectionWhenLeft()
    {
        var (list, window) = Open();
        // The levels are 10, 30, 20 and 5 for units 1 to 4, so ascending order is 4, 1, 3, 2; no
        // two are equal, and descending is its exact reverse.
        Assert.Equal([4, 1, 3, 2], Shown(window));
        Assert.Equal(("レベル", "昇順", "4"), (window.m_SortText!.Text, window.m_OrderText!.Text, window.m_UnitNum!.Text));
        var items = window.scrollContent.Owner.GetComponentsInChildren<UnitListScrollItem>();
        Assert.Contains(items, i => i.data?.unitData.id == 4 && i.m_Param!.Text == "Lv.5");
        // The grid appears as a diagonal wave: each item waits three frames per row and per column from the top left.
        var columns = window.scrollContent.column;
        // Integer division gives the row and the remainder the column: with more than one column,
        // the item at index columns + 1 is in the second row and second column and waits six
        // frames.
        Assert.Equal(
            items.Select((_, i) => MathUtility.FrameToSec(3) * (i / columns + i % columns)),
            items.Select(i => i.GetComponent<DelayItemAnimController>()!.delay));

        _fx.Ui.Click(window.m_OrderButton!.Owner);
        Assert.Equal([2, 3, 1, 4], Shown(window));
        Assert.Equal("降順", window.m_OrderText.Text);

        // A level has no symbol, so the icon must be off until the switch button moves the display
        // to attack.
        Assert.All(items, i => Assert.False(i.m_ParamIconImage!.Owner.ActiveSelf));
        _fx.Ui.Click(window.m_SwitchButton!.Owner);
        Assert.Equal(UnitListScrollWindow.eUnitDisp.Atk, window.m_UnitDisp);
        // The attack symbol stands just left of each value, whatever the value's length.
        _fx.Host.Step(5);
        Assert.All(items.Where(i => i.Owner.ActiveInHierarchy), i =>
        {
            Assert.True(i.m_ParamIconImage!.Owner.ActiveSelf && i.m_ParamIconImage.Enabled && i.m_ParamIconImage.Sprite?.Name == "param_atk");
            // The value's right edge less its text width is where the text begins: an edge at 100
            // and a width of 30 give 70, and the symbol must end there, to two decimals.
            Assert.Equal(RightEdge(i.m_Param!) - i.m_Param!.PreferredWidth, RightEdge(i.m_ParamIconImage), 2);
        });

        _fx.Ui.Click(window.m_BackButton!.Owner);
        Assert.True(list.IsSelected());
        // The order button was pressed once, so descending must have reached the store by the time
        // the list is left.
        Assert.True(PlayerPrefsController.LoadUnitSortData().descendingOrder);
    }

    [Fact]
    public void TheSortDialogSetsTheKeyAndATypeFilterWhichTheListAppliesWhenItCloses()
    {
        var (_, window) = Open();
        var first = Game.Core.userDataManager.GetUnitData(1)!;
        _fx.Ui.Click(window.m_SortButton!.Owner);
        var dialog = window.m_UnitSortController!;
        _fx.Host.StepUntil(() => dialog.sortWindow?.IsAnimeIdle() == true, 120, "the dialog to open");
        var view = dialog.sortWindow!;
        _fx.Ui.Click(view.m_AcquisitionDataToggle!.Owner);
        // The dialog's toggles are keyed by flag, and a type's flag is the bit at the type's
        // number.
        var typeToggle = view.unitTypeList[(UnitSortData.SearchUnitType)(1 << (int)first.unitType)];
        _fx.Ui.Click(typeToggle.Owner);
        _fx.Ui.Click(view.m_CloseButton!.Owner);
        // The list drops its reference to the dialog when it has taken the result, so the stored
        // settings and shown units are read after that.
        _fx.Host.StepUntil(() => window.m_UnitSortController == null, 120, "the list to take the dialog's result");

        var stored = PlayerPrefsController.LoadUnitSortData();
        Assert.Equal(UnitSortData.SortUnitDataType.AcquisitionData, stored.sortUnitDataType);
        Assert.True(window.m_FilterObject!.ActiveSelf);
        Assert.All(window.m_UnitDataSortList, u => Assert.Equal(first.unitType, u.unitType));
        // The expected order comes from the filtered list itself, so it holds however many units
        // share the first one's type.
        Assert.Equal(window.m_UnitDataSortList.OrderBy(u => u.timestamp).Select(u => u.id), Shown(window));
        Assert.Equal("入手順", window.m_SortText!.Text);
    }

    [Fact]
    public void ATapOpensTheDetailWithTheListsOrder()
    {
        var (list, window) = Open();
        // Unit 3 stands third in 4, 1, 3, 2, which makes unit 1 its previous neighbour and unit 2
        // its next.
        var item = window.scrollContent.Owner.GetComponentsInChildren<UnitListScrollItem>().First(i => i.data?.unitData.id == 3);
        _fx.Ui.Click(item.Owner);
        Assert.NotNull(list.m_UnitDetailController);
        var detail = list.m_UnitDetailController!;
        _fx.Host.StepUntil(() => detail.IsState(UnitDetailController.State.Idle), 240, "the detail to open");
        Assert.Equal([4, 1, 3, 2], detail.unitList!.Select(u => u.id));
        Assert.Equal(3, detail.dispData!.unitData.id);
        // The neighbours' pictures wait in the ring; a turn shows the next one at once and loads only the new neighbour.
        var ring = detail.unitIllustDatas!;
        // Both entries are taken before the turn, since the turn moves them to other places in the
        // ring: next becomes current and current becomes previous.
        var (current, next) = (ring[UnitDetailController.UnitIllustType.Current], ring[UnitDetailController.UnitIllustType.Next]);
        _fx.Host.StepUntil(() => next.IsLoadingDone() && detail.window.entity!.IsAnimeIdle(), 120, "the neighbours' pictures");
        detail.window.entity!.TurnNext();
        Assert.Equal(2, detail.dispData.unitData.id);
        Assert.Equal((next, current), (ring[UnitDetailController.UnitIllustType.Current], ring[UnitDetailController.UnitIllustType.Prev]));
        var shown = detail.window.entity!;
        // The very same material instance must be on screen, which shows that the picture loaded
        // for the neighbour is used again.
        Assert.Same(next.resource!.GetAsset<Engine.Material>(), shown.m_UnitIllustImage!.Material);
        Assert.True(shown.m_UnitIllustImage.Enabled);
        // Unit 2 is the last in the order, so the next neighbour wraps round to the first, unit 4.
        var fourth = Game.Core.userDataManager.GetUnitData(4)!;
        var fourthPicture = PathUtility.Get(UIAssetPath.UnitIllustFolder + fourth.resourceID.ToString(System.Globalization.CultureInfo.InvariantCulture) + "Mat");
        _fx.Host.StepUntil(() => ring[UnitDetailController.UnitIllustType.Next].IsLoadingDone(), 120, "the new next neighbour's picture");
        Assert.True(ring[UnitDetailController.UnitIllustType.Next].IsSameResource(fourthPicture));
    }
}
