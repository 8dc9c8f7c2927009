/*
 * Covers the tab bar and the sliding tab header on objects built in code. Bar makes a controller
 * with the wanted number of tabs, and Records makes matching data whose events write to a shared
 * list, so a test can tell a press that fired from a mere recolouring. Setup joins the two and
 * must come before any press. The last two tests cover the slide tab's data and its collapsed or
 * expanded arrows.
 */
using Engine;

namespace Game.Tests.UI;

/// <summary>The tab bar: set-up checks, same-tab presses, events and colouring; and the sliding tab header.</summary>
[Collection(Core.CoreCollection.Name)]
public sealed class TabControllerTests : IDisposable
{
    /// <summary>
    /// The colour of each tab that is not active; the active one is white.
    /// </summary>
    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f, 1f);

    private readonly Core.CoreFixture _core = new();

    public void Dispose() => _core.Dispose();

    /// <summary>
    /// Each tab needs its image and label assigned here, because Setup writes to both.
    /// </summary>
    private TabController Bar(int tabs)
    {
        var bar = _core.World.CreateObject("tabs").AddComponent<TabController>();
        bar.m_Tabs = [.. Enumerable.Range(0, tabs).Select(i =>
        {
            var obj = _core.World.CreateObject($"tab{i}");
            obj.SetParent(bar.Owner, false);
            var tab = obj.AddComponent<TabButton>();
            tab.m_TabImage = obj.AddComponent<Image>();
            tab.m_TabText = _core.World.CreateObject("text").AddComponent<Label>();
            return tab;
        })];
        return bar;
    }

    /// <summary>
    /// All records add to the same list, so it shows which tabs fired, in what order and how often.
    /// </summary>
    private static (List<UITabData> Records, List<int> Fired) Records(int count)
    {
        var fired = new List<int>();
        var records = Enumerable.Range(0, count).Select(i => new UITabData(i, $"タブ{i}")).ToList();
        foreach (var record in records)
            record.tabEvent.Add(fired.Add);
        return (records, fired);
    }

    private static Color[] Colours(TabController bar) => [.. bar.m_Tabs.Select(t => t.m_TabImage!.Color)];

    [Fact]
    public void SetUpLabelsTheTabsAndColoursTheDefaultTabWithoutFiring()
    {
        var bar = Bar(3);
        var (records, fired) = Records(3);

        bar.Setup(records, enablePressSameTab: false, defaultTabIdx: 2);

        Assert.Equal(["タブ0", "タブ1", "タブ2"], bar.m_Tabs.Select(t => t.m_TabText!.Text));
        Assert.Equal([Grey, Grey, Color.White], Colours(bar));
        // Choosing the default tab sets the colours but does not count as a press.
        Assert.Empty(fired);
    }

    /// <summary>
    /// Tab 2 is current in each case. Pressing it again fires only with same-tab presses on, while
    /// pressing tab 0 fires even with them off and makes it current.
    /// </summary>
    [Theory]
    [InlineData(false, 2, new int[0], 2)]
    [InlineData(true, 2, new[] { 2 }, 2)]
    [InlineData(false, 0, new[] { 0 }, 0)]
    public void PressingATabFiresItsRecordUnlessItIsTheCurrentOneAndSameTabPressesAreOff(bool sameTab, int pressed, int[] expectFired, int expectCurrent)
    {
        var bar = Bar(3);
        var (records, fired) = Records(3);
        bar.Setup(records, sameTab, defaultTabIdx: 2);

        bar.m_Tabs[pressed].OnPressTab();

        Assert.Equal(expectFired, fired);
        Assert.Equal(expectCurrent, bar.tabIdx);
        Assert.Equal(Color.White, bar.m_Tabs[expectCurrent].m_TabImage!.Color);
        // Exactly one tab may be white, so the previous tab must have been greyed.
        Assert.Equal(1, bar.m_Tabs.Count(t => t.m_TabImage!.Color == Color.White));
    }

    [Fact]
    public void SetActiveTabOnlyRecoloursAndASecondSetUpLeavesOneListenerPerTab()
    {
        var bar = Bar(2);
        var (records, fired) = Records(2);
        bar.Setup(records, false, 0);
        // Set up twice on purpose: if the first set-up's listeners stayed on the buttons, the
        // press below would fire twice and give [1, 1].
        bar.Setup(records, false, 0);

        bar.SetActiveTab(1);
        Assert.Equal([Grey, Color.White], Colours(bar));
        // The current index stays 0 although tab 1 is white, so pressing tab 1 still counts as a
        // change and fires.
        Assert.Equal(0, bar.tabIdx);

        bar.m_Tabs[1].OnPressTab();
        Assert.Equal([1], fired);
    }

    [Fact]
    public void AMismatchedCountOrADuplicateIdxIsRefusedAndLeavesTheBarAsItWas()
    {
        var bar = Bar(2);
        var (records, fired) = Records(2);
        bar.Setup(records, false, 1);

        // Three records for two tabs. Only the start of the message is compared, as
        // ArgumentException can append the parameter name.
        var mismatch = Assert.Throws<ArgumentException>(() => bar.Setup(Records(3).Records, false, 0));
        Assert.StartsWith("タブとデータの数が不一致", mismatch.Message, StringComparison.Ordinal);
        // The count fits here, so it is the repeated idx 0 that is refused.
        Assert.Throws<ArgumentException>(() => bar.Setup([new UITabData(0, "a"), new UITabData(0, "b")], false, 0));

        Assert.Equal(["タブ0", "タブ1"], bar.m_Tabs.Select(t => t.m_TabText!.Text));
        // Tab 1 is still current, so tab 0 fires. Had a refused call applied its default of 0,
        // this would be a same-tab press and stay silent.
        bar.m_Tabs[0].OnPressTab();
        Assert.Equal([0], fired);
    }

    /// <summary>
    /// No entries give a null main entry and no subs; three entries give the first as main and 3 -
    /// 1 = 2 subs.
    /// </summary>
    [Theory]
    [InlineData(new string[0], null, 0)]
    [InlineData(new[] { "主" }, "主", 0)]
    [InlineData(new[] { "主", "副1", "副2" }, "主", 2)]
    public void ASlideTabRecordsFirstEntryIsTheMainOneAndTheRestAreSubEntries(string[] texts, string? main, int subs)
    {
        var data = new SlideTabData();
        data.itemDatas.AddRange(texts.Select((t, i) => (ISlideTabItemData)new SlideTabItemData(i, t)));

        Assert.Equal(main, data.GetMainData()?.text);
        Assert.Equal(subs, data.GetSubDataNum());
    }

    [Fact]
    public void TheSlideTabWindowShowsItsMainEntryCollapsed()
    {
        var mainObj = _core.World.CreateObject("main");
        var main = mainObj.AddComponent<SlideTabItemMain>();
        main.m_Text = mainObj.AddComponent<Label>();
        // The arrows start as left on and right off, the opposite of the collapsed look, so Setup
        // has to switch both.
        main.m_ArrowLeft = _core.World.CreateObject("left");
        main.m_ArrowRight = _core.World.CreateObject("right", active: false);
        var window = _core.World.CreateObject("slide").AddComponent<SlideTabWindow>();
        window.m_SlideTabItemMain = main;
        var data = new SlideTabData();
        data.itemDatas.Add(new SlideTabItemData(7, "すべて"));

        window.Setup(data);

        Assert.Equal(("すべて", false, true), (main.m_Text.Text, main.m_ArrowLeft.ActiveSelf, main.m_ArrowRight.ActiveSelf));
        main.Setup("x", expand: true);
        Assert.Equal((true, false), (main.m_ArrowLeft.ActiveSelf, main.m_ArrowRight.ActiveSelf));
    }
}
