/*
 * Opens the supporter list on three made-up entries, a friend, a followed player and a stranger,
 * and checks what is shown and what is chosen. The constructor creates the window, hands it the
 * entries and waits until both the controller and the window's animation are idle. Each test then
 * presses an entry or the back button, steps a few frames so the press is handled, and reads
 * uiResult and selectData.
 */
using System.Globalization;
using Game.Tests.UnitScreens;

namespace Game.Tests.Party;

/// <summary>
/// The supporter list by pointer: each entry shows the lent unit, name, comment, level, the points borrowing earns
/// (more from a friend) and the relation badge (none for a stranger); pressing an entry chooses it and turns the
/// unit icons' detail off; the header's back goes back with nothing chosen.
/// </summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class SupporterSelectTests : IDisposable
{
    /// <summary>
    /// The player owns no units here; the units shown come only from the entries.
    /// </summary>
    private readonly UnitScreenFixture _fx = new([]);
    /// <summary>
    /// Kept in a field because the views and the choice are matched to these very objects by
    /// reference.
    /// </summary>
    private readonly SupporterSelectData[] _entries =
    [
        Entry(1, "剣士", FriendStatusType.Friend, friend: true),
        Entry(2, "射手", FriendStatusType.Follow, friend: false),
        Entry(3, "魔導士", FriendStatusType.Other, friend: false),
    ];

    private readonly SupporterSelectController _select;

    public SupporterSelectTests()
    {
        _select = (SupporterSelectController)_fx.Ui.Windows.CreateWindowInstance(UIWindowType.SupporterSelectWindow);
        _select.Setup(_entries);
        _fx.Host.StepUntil(() => _select.IsUpdateState(UIWindowController.UpdateState.Idle) && _select.window.entity?.IsAnimeIdle() == true, 240, "the supporter list");
        _fx.Host.Step(30);
    }

    public void Dispose() => _fx.Dispose();

    /// <summary>
    /// The id drives the other values: entry 1 has level 11 and unit 101. The comment carries tags
    /// so that a test can see them come through in the text unchanged.
    /// </summary>
    private static SupporterSelectData Entry(int id, string name, FriendStatusType status, bool friend) => new()
    {
        isFriend = friend,
        friendUserData = new FriendUserData
        {
            tMemberId = id, userName = name, userComment = "よろしく <b>" + id + "</b>", userLevel = 10 + id, friendStatusType = status,
            equipUnitData = new EquipUnitData { unitData = UnitScreenFixture.Unit(100 + id, 101, 20 + id) },
        },
    };

    /// <summary>
    /// Looks a view up by its data object, so the order of the pool does not matter. Single fails
    /// the test if no view or more than one shows the entry.
    /// </summary>
    private SupporterSelectItem View(int index) =>
        _select.window.entity!.scrollContent.pool.OfType<SupporterSelectItem>().Single(v => ReferenceEquals(v.data, _entries[index]));

    [Fact]
    public void EntriesShowTheirPlayerAndPointsAndAPressChoosesWithoutOpeningTheUnit()
    {
        var friend = View(0);
        Assert.Equal(("剣士", "よろしく <b>1</b>"), (friend.m_UserName!.Text, friend.m_UserComment!.Text));
        Assert.Equal(string.Format(CultureInfo.InvariantCulture, MiscText.GetText(EnumToTextType.Level), 11), friend.m_UserLevel!.Text);
        Assert.Equal("+" + Game.Core.dataManager.GetGamePreferenceValue(PreferenceKey.GACHA_POINT_WITH_FRIEND), friend.m_GachaPoint!.Text);
        Assert.Equal(MiscText.GetText(FriendListTextType.F4F), friend.m_FriendStatusText!.Text);
        Assert.Same(_entries[0].friendUserData!.equipUnitData!.unitData, friend.m_UnitIcon!.unitData);
        // A followed player earns the not-friend points: only isFriend entries get the higher
        // value.
        Assert.Equal("+" + Game.Core.dataManager.GetGamePreferenceValue(PreferenceKey.GACHA_POINT_WITH_NOT_FRIEND), View(1).m_GachaPoint!.Text);
        Assert.Equal(MiscText.GetText(FriendListTextType.Follow), View(1).m_FriendStatusText!.Text);
        // The stranger's badge object is switched off as a whole; the next line shows it on for a
        // followed player.
        Assert.False(View(2).m_FriendStatusObj!.ActiveSelf);
        Assert.True(View(1).m_FriendStatusObj!.ActiveSelf);

        // The press lands on the name label, a child of the entry, and still chooses the entry.
        _fx.Ui.Click(View(1).m_UserName!.Owner);
        _fx.Host.Step(2);
        Assert.Equal(UISelectController<SupporterSelectWindow>.UIResult.Select, _select.uiResult);
        Assert.Same(_entries[1], _select.selectData);
        // Covers the whole pool, since choosing one entry turns the detail off for the others too.
        Assert.All(_select.window.entity!.scrollContent.pool.OfType<SupporterSelectItem>(), v => Assert.False(v.m_UnitIcon!.openableWindow));
    }

    [Fact]
    public void TheHeadersBackGoesBackWithNothingChosen()
    {
        // The header becomes ready on its own schedule and may still be null after the
        // constructor's wait, so it is awaited before back is pressed.
        _fx.Host.StepUntil(() => _select.header?.IsUpdateState(UIWindowController.UpdateState.Idle) == true, 120, "the header");
        _fx.Host.PressBack();
        _fx.Host.Step(3);
        Assert.Equal(UISelectController<SupporterSelectWindow>.UIResult.Back, _select.uiResult);
        Assert.Null(_select.selectData);
    }
}
