/*
 * Exercises the friend list at four levels: the controller's sorting, one row's buttons and texts,
 * the list view's pooling and header, and the search dialog. The sorting cases fill a bare
 * FriendListController and compare member ids. The row and view cases instantiate templates from
 * the fixture's world, call Setup with the object itself as the first argument, and read the
 * resulting components. Row builds the data for the sorting, row and view cases, with login times
 * counted back from Now. The search dialog is instead made by the window manager and driven by
 * clicks and typed text.
 */
using Content;
using Game.Tests.UnitScreens;

namespace Game.Tests.Home;

/// <summary>The friend lists' order, their rows and the list view, on the built-in templates with the sample master data.</summary>
[Collection(Core.CoreCollection.Name)]
public sealed class FriendListTests : IDisposable
{
    /// <summary>
    /// A fixed time in seconds. Rows take their login time from it and Setup receives the same
    /// value, so the age shown on a row doesn't depend on when the test runs.
    /// </summary>
    private const long Now = 1_800_000_000;

    private readonly UnitScreenFixture _game = new([]);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Rows 1 and 4 share level 12, which shows the tie rule. Ascending keeps the server's order,
    /// giving 3, 1, 4, 2, and descending is that whole list reversed, so 4 comes before 1. A
    /// separate descending sort that kept ties in server order would give 2, 1, 4, 3 and fail. For
    /// the login time, descending means the latest login first.
    /// </summary>
    public static TheoryData<FriendSortType, bool, int[]> SortCases => new()
    {
        // Rows 1..4 in the server's order with levels 12, 30, 5, 12 and powers 400, 100, 300, 200.
        { FriendSortType.Follow, true, [4, 3, 2, 1] },
        { FriendSortType.Follow, false, [1, 2, 3, 4] },
        { FriendSortType.Level, true, [2, 4, 1, 3] },
        { FriendSortType.Level, false, [3, 1, 4, 2] },
        { FriendSortType.TotalPower, true, [1, 3, 4, 2] },
        { FriendSortType.LoginTime, true, [1, 2, 3, 4] },
    };

    [Theory]
    [MemberData(nameof(SortCases))]
    public void ListsAreOrderedStablyByTheKeyAndTheFlagReversesTheWhole(FriendSortType key, bool descending, int[] expected)
    {
        var friends = new FriendListController(null, null);
        friends.SetFriendLists(new HomeFriendDataResponse
        {
            followerDatas = [Row(1, level: 12, power: 400, loginAgo: 0), Row(2, level: 30, power: 100, loginAgo: 60),
                Row(3, level: 5, power: 300, loginAgo: 120), Row(4, level: 12, power: 200, loginAgo: 180)],
        });
        // The flag is set only for ascending cases, so the descending ones also check that a
        // controller sorts descending until told otherwise.
        if (!descending)
            friends.isAscend = false;

        Assert.Equal(expected, friends.SortList(key, FriendListType.Follower).Select(r => r.tMemberId));
    }

    /// <summary>
    /// The follower and search lists offer the follow button until the player follows that member,
    /// then show a label instead. The follow and friend lists offer removal and no label. A null
    /// label means that the label object must be inactive, and its text isn't checked.
    /// </summary>
    public static TheoryData<FriendListType, FriendStatusType, bool, bool, string?> RowCases => new()
    {
        // list, relation: follow button, remove button, followed label
        { FriendListType.Follower, FriendStatusType.Follower, true, false, null },
        { FriendListType.Follower, FriendStatusType.Friend, false, false, "相互フォロー中" },
        { FriendListType.Search, FriendStatusType.Other, true, false, null },
        { FriendListType.Search, FriendStatusType.Follow, false, false, "フォロー中" },
        { FriendListType.Follow, FriendStatusType.Follow, false, true, null },
        { FriendListType.Friend, FriendStatusType.Friend, false, true, null },
    };

    [Theory]
    [MemberData(nameof(RowCases))]
    public void ARowOffersFollowRemoveOrTheFollowedLabelByItsListAndRelation(FriendListType list, FriendStatusType status, bool follow, bool remove, string? label)
    {
        var row = NewRow();
        var data = Row(7, level: 3, power: 0, loginAgo: 0);
        // Row gives each entry the Follower relation, so the relation under test has to replace it
        // before Setup reads the data.
        data.friendStatusType = status;

        row.Setup(row, data, list, Now);

        Assert.Equal(follow, row.m_FollowButtonObj!.ActiveSelf);
        Assert.Equal(remove, row.m_RemoveButtonObj!.ActiveSelf);
        Assert.Equal(label != null, row.m_FollowedTextObj!.ActiveSelf);
        if (label != null)
            Assert.Equal(label, row.m_FollowedText!.Text);
    }

    /// <summary>
    /// The cases sit on both sides of each change of unit, and part units are dropped: 23 hours 59
    /// minutes reads as 23 hours, and 99 days 23 hours as 99 days. From exactly 100 days the text
    /// no longer counts.
    /// </summary>
    [Theory]
    [InlineData(59 * 60, "59分前")]
    [InlineData(60 * 60, "1時間前")]
    [InlineData((23 * 3600) + (59 * 60), "23時間前")]
    [InlineData(24 * 3600, "1日前")]
    [InlineData((99 * 86400) + (23 * 3600), "99日前")]
    [InlineData(100 * 86400, "100日以上前")]
    public void TheLastLoginIsToldInMinutesHoursOrDaysAndLongAgoFromAHundredDays(long secondsAgo, string text)
    {
        var row = NewRow();
        row.Setup(row, Row(7, level: 3, power: 0, loginAgo: secondsAgo), FriendListType.Follow, Now);

        Assert.Equal(text, row.m_DateText!.Text);
    }

    [Fact]
    public void ALongListMakesOnlyTheRowViewsShownAndAnEmptyOneSaysSo()
    {
        var registry = _game.World.Templates.Registry;
        var limit = Game.Core.dataManager.GetGamePreferenceValue(PreferenceKey.FOLLOW_LIMIT);
        var view = NewView(registry);
        // Four entries more than the view shows at once, so a view that made one row object for
        // each entry would fail the count below.
        var rows = Enumerable.Range(1, FriendTemplates.RowsShown + 4).Select(i => Row(i, level: i, power: 0, loginAgo: 0)).ToList();

        // The sort direction is passed as false, which the view shows by flipping its cursor to a
        // Y scale of -1. The count argument is 0 here, yet the header shows the number of rows
        // against the follow limit.
        view.Setup(view, rows, FriendListType.Follow, _ => { }, FriendSortType.Level, false, 0, 1f, FriendSearchType.None);

        Assert.Equal(FriendTemplates.RowsShown, view.items.Count);
        Assert.Equal($"{rows.Count} / {limit}", view.m_FriendNum!.Text);
        Assert.Equal("ランク順", view.m_SortButtonText!.Text);
        Assert.Equal(-1f, view.m_Cursor!.LocalScale.Y);
        Assert.False(view.m_NoFriendObject!.Owner.ActiveSelf);

        var empty = NewView(registry);
        // The follower list's header shows the count passed in, 3, and no limit, although the row
        // list is empty. The empty message goes by the rows and not by that count.
        empty.Setup(empty, [], FriendListType.Follower, _ => { }, FriendSortType.Follow, true, 3, 1f, FriendSearchType.None);

        Assert.Empty(empty.items);
        Assert.True(empty.m_NoFriendObject!.Owner.ActiveSelf);
        Assert.Equal("フォロワーがいません。", empty.m_NoFriendObject.Text);
        Assert.Equal("3", empty.m_FriendNum!.Text);
    }

    [Fact]
    public void TheSearchDialogKeepsTheFirstButtonPressedWithTheTypedInputsAndStaysOpenUntilClosed()
    {
        var search = (FriendSearchWindowController)Game.Core.uiWindowManager.CreateWindowInstance(UIWindowType.FriendSearch);
        search.Setup();
        // The window is null until it has been created, so the condition compares with true and a
        // missing window counts as not ready.
        _game.Host.StepUntil(() => search.window?.IsAnimeIdle() == true, 120, "the search dialog open");
        var window = search.window!;
        // Placeholder 1 belongs to the id input: it hides once "42" is typed, while placeholder 0
        // is still shown at the end.
        Assert.True(window.m_Placeholders[1].ActiveSelf);

        _game.Ui.Click(window.m_InputId!.Owner);
        _game.Host.Type("42");
        _game.Host.Step();
        Assert.False(window.m_Placeholders[1].ActiveSelf);
        _game.Ui.Click(window.m_SearchIdButton!.Owner);
        // Cancel is pressed straight after the search button. The result must stay SearchId,
        // because the dialog keeps the first press and ignores later ones.
        _game.Ui.Click(window.m_CancelButton!.Owner);
        _game.Host.Step(10);

        Assert.Equal(FriendSearchWindowController.UIResult.SearchId, search.uiResult);
        Assert.Equal(("42", "", ""), (window.inputId, window.inputName, window.inputLevel));
        // After ten more steps the dialog is still alive: a press only records the result, and the
        // opener has to call Close to destroy the window.
        Assert.True(window.m_Placeholders[0].ActiveSelf && !search.IsKilled());
        search.Close();
        _game.Host.StepUntil(search.IsKilled, 120, "the dialog closed by its opener");
        Assert.True(window.Owner.IsDestroyed);
    }

    private FriendScrollListUIItem NewRow() =>
        _game.World.Templates.Instantiate(FriendTemplates.Row(_game.World.Templates.Registry)).GetComponent<FriendScrollListUIItem>()!;

    private FriendScrollListWindow NewView(Engine.ComponentRegistry registry)
    {
        var view = _game.World.Templates.Instantiate(FriendTemplates.ListView(registry, search: false)).GetComponent<FriendScrollListWindow>()!;
        // The view creates its rows from this prefab, so it is assigned before the caller runs
        // Setup.
        view.m_ItemPrefab = FriendTemplates.Row(registry);
        return view;
    }

    /// <summary>
    /// A larger loginAgo gives an earlier modifiedData and so an older login. With loginAgo 60 the
    /// login time is Now minus 60 seconds.
    /// </summary>
    private static FriendListUserData Row(int id, int level, int power, long loginAgo) => new()
    {
        tMemberId = id,
        userName = "P" + id,
        userLevel = level,
        totalPower = power,
        modifiedData = TimeData.CreateTimeData(Now - loginAgo),
        friendStatusType = FriendStatusType.Follower,
    };
}
