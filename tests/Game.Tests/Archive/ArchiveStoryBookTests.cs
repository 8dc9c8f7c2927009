/*
 * Opens the story book with fixed groups and events and checks that the right page's choices reach
 * the left page. The hand-over given to Setup decides which tab and entry come up first, and
 * pressing a story puts a hand-over of the same type in the cache. Open builds the window and lets
 * it settle, Click presses and steps a few frames, and Rows reads the visible rows of a list.
 */
using Game.Tests.UnitScreens;

namespace Game.Tests.Archive;

/// <summary>The story book's two pages on their built-in templates, driven by pointer input: groups and events chosen on the right fill the left, tabs switch without rebuilding.</summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class ArchiveStoryBookTests : IDisposable
{
    /// <summary>
    /// The groups differ in story ids and in length, so the ids listed on the left tell which group
    /// is shown.
    /// </summary>
    private static readonly ArchiveStoryData[] Groups =
    [
        new() { storyGroupName = "第一章", storyMDatas = [Story(101, "旅立ち"), Story(102, "森の奥")] },
        new() { storyGroupName = "第二章", storyMDatas = [Story(201, "港町")] },
    ];

    /// <summary>
    /// The second event has no stories, which gives the test its empty list.
    /// </summary>
    private static readonly ArchiveEventStoryData[] Events =
    [
        new() { eventId = 1, eventName = "月夜の祭典", summary = "祭りの夜に。", storyMDatas = [Story(30001, "開幕")] },
        new() { eventId = 2, eventName = "雪の便り", summary = "まだ物語はない。", storyMDatas = [] },
    ];

    private readonly UnitScreenFixture _fx = new([]);

    public void Dispose() => _fx.Dispose();

    [Fact]
    public void AMainHandOverShowsItsGroupAndChoicesOnEachTabStayWhileTheTabsSwitchWithoutRebuilding()
    {
        // Back from a replay of the second group: the main page shows it, though it is not the first.
        var window = Open(new ChangeStorySceneData { isEvent = false, archiveStoryData = Groups[1] });
        var (right, left) = (window.archiveStoryRight!, window.archiveStoryLeft!);
        Assert.Equal((ArchiveStoryTabType.Main, "第二章"), (right.tab, left.mainStory!.m_CountryNameText!.Text));
        Assert.Equal([201], Rows<ArchiveStorySelectScrollItem>(left.mainStory.storySelectWin!).Select(r => r.data!.storyMId));
        Assert.True(left.mainStory.Owner.ActiveSelf && !left.eventStory!.Owner.ActiveSelf);

        Click(Rows<ArchiveStoryCountryItem>(right.archiveCountryWindow!).First().m_Button!);
        // The left page follows some frames after the press, so the test waits for the group
        // itself before reading its rows.
        _fx.Host.StepUntil(() => left.mainStory.archiveStoryData == Groups[0], 60, "the first group on the left");
        Assert.Equal([101, 102], Rows<ArchiveStorySelectScrollItem>(left.mainStory.storySelectWin!).Select(r => r.data!.storyMId));
        // Kept for the end of the test, where the same rows must still be there.
        var groupRows = Rows<ArchiveStoryCountryItem>(right.archiveCountryWindow!);

        // The Event tab: the first event's summary; the second event chosen shows its name, summary and an empty list.
        Click(right.m_StoryTypeEventToggle!);
        Assert.True(left.eventStory.Owner.ActiveSelf && !left.mainStory.Owner.ActiveSelf);
        // Reached by its tab, the event page starts on the first event and its summary; a
        // hand-over for an event opens the story list instead.
        Assert.Equal((ArchiveEventStoryTabType.Summary, "月夜の祭典"), (left.eventStory.tab, left.eventStory.m_EventName!.Text));
        Click(Rows<ArchiveEventLogoItem>(right.archiveEventStoryWindow!).Single(r => r.data!.eventId == 2).m_Button!);
        _fx.Host.StepUntil(() => left.eventStory.archiveEventStoryData == Events[1], 60, "the second event on the left");
        Assert.Equal(("雪の便り", "まだ物語はない。"), (left.eventStory.m_EventName!.Text, left.eventStory.m_ArchiveEventStorySummaryWin!.m_SummaryText!.Text));
        Click(left.eventStory.m_StoryTypeSelectToggle!);
        Assert.Equal(ArchiveEventStoryTabType.Select, left.eventStory.tab);
        Assert.Empty(Rows<ArchiveEventStorySelectItem>(left.eventStory.archiveEventStorySelectWin!));

        // Back to Main: the group chosen before, the same rows as before.
        Click(right.m_StoryTypeMainToggle!);
        // The choice made before the switch to Event is still in place, not the group the
        // hand-over first opened.
        Assert.Equal((ArchiveStoryTabType.Main, Groups[0]), (right.tab, left.mainStory.archiveStoryData));
        Assert.True(left.mainStory.Owner.ActiveSelf);
        // Compares the row components themselves, in order: a list built again with equal contents
        // would fail.
        Assert.Equal(groupRows, Rows<ArchiveStoryCountryItem>(right.archiveCountryWindow!));
    }

    [Fact]
    public void AnEventHandOverOpensTheEventTabOnTheEventsStoriesAndAStoryPressReplaysItWithItsHandOver()
    {
        var window = Open(new ChangeStorySceneData { isEvent = true, archiveEventData = Events[0] });
        var (right, left) = (window.archiveStoryRight!, window.archiveStoryLeft!);
        // The hand-over names an event, so the story list is open at once without a press on
        // either tab.
        Assert.Equal((ArchiveStoryTabType.Event, ArchiveEventStoryTabType.Select), (right.tab, left.eventStory!.tab));
        Assert.True(right.m_StoryTypeEventToggle!.IsOn && !right.m_StoryTypeMainToggle!.IsOn && left.eventStory.Owner.ActiveSelf);
        // The main page holds the first group meanwhile.
        Assert.Equal(Groups[0], left.mainStory!.archiveStoryData);

        // The first event holds one story, so Single also checks that no other row is visible.
        Click(Rows<ArchiveEventStorySelectItem>(left.eventStory.archiveEventStorySelectWin!).Single().m_Button!);
        // The default of -1 is no id in use here, so a value that was never written fails the
        // check.
        Assert.Equal(30001, Game.Core.cacheManager.GetInt(CacheKey.StoryMId, -1));
        Assert.Equal((int)SceneChangeLocater.TargetScene.Archive, Game.Core.cacheManager.GetInt(CacheKey.StoryOverScene, -1));
        // The event goes back into the cache with the story, in the form that Setup accepts, so
        // the book can be opened on it again.
        Assert.Equal(Events[0], Game.Core.cacheManager.Get<ChangeStorySceneData>(CacheKey.ArchiveStory)!.archiveEventData);
    }

    private ArchiveStoryWindow Open(ChangeStorySceneData handOver)
    {
        var book = (ArchiveStoryController)Game.Core.uiWindowManager.CreateWindowInstance(UIWindowType.ArchiveStoryWindow);
        book.Setup(Groups, Events, handOver);
        _fx.Ui.StepUntilIdle(book);
        // Idle covers the window's own state; the further 30 frames let the lists fill before the
        // tests read them.
        _fx.Host.Step(30);
        return book.window.entity!;
    }

    private void Click(Engine.Component target)
    {
        _fx.Ui.Click(target.Owner);
        // A press shows its effect over the next frames, so three are stepped before the caller
        // looks.
        _fx.Host.Step(3);
    }

    /// <summary>
    /// Inactive rows are left out, so the result holds what the player can see, in the order of the
    /// tree.
    /// </summary>
    private static List<T> Rows<T>(UIWindow list) where T : Engine.Component =>
        [.. list.Owner.GetComponentsInChildren<T>().Where(r => r.Owner.ActiveSelf)];

    private static StoryMData Story(int id, string name) => new() { storyMId = id, storyName = name };
}
