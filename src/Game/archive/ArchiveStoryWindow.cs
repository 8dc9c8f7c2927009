namespace Game;

/// <summary>
/// The story book: the right page's groups and events, the left page's chosen group or event with its stories;
/// a story's press replays it and the book opens again on the same group, or the event's story list.
/// </summary>
public class ArchiveStoryWindow : ArchiveWindowBase
{
    /// <summary>The row templates the book's four lists are made of.</summary>
    public sealed record Rows(TemplateDocument Group, TemplateDocument Logo, TemplateDocument Story, TemplateDocument EventStory);

    public ArchiveStoryWindowRight? archiveStoryRight;
    public ArchiveStoryWindowLeft? archiveStoryLeft;

    private Rows? m_Rows;

    public IArchiveStoryData[] archiveStoryDatas { get; private set; } = [];

    public IArchiveEventStoryData[] archiveEventStoryDatas { get; private set; } = [];

    /// <summary>The replay's hand-over, used by the first setup only.</summary>
    public ChangeStorySceneData? m_ChangeStorySceneData { get; set; }

    public IArchiveStoryData? selectStoryData { get; set; }

    public IArchiveEventStoryData? selectEventStoryData { get; set; }

    public void Setup(UIWindowController _parent, IArchiveStoryData[] _stories, IArchiveEventStoryData[] _events, Rows _rows)
    {
        OpenBook(_parent);
        archiveStoryDatas = _stories;
        archiveEventStoryDatas = _events;
        m_Rows = _rows;
        var handOver = m_ChangeStorySceneData;
        if (archiveStoryRight is { } right)
        {
            right.m_ChangeStorySceneData = handOver;
            right.Setup(this, _stories, _events, _rows.Group, _rows.Logo);
        }
        archiveStoryLeft?.Attach(this);
        if (_stories.Length > 0 && archiveStoryLeft?.mainStory is { } main)
        {
            var group = handOver is { isEvent: false, archiveStoryData: { } shown } ? shown : _stories[0];
            main.Setup(archiveStoryLeft, group, _rows.Story);
        }
        if (_events.Length > 0 && archiveStoryLeft?.eventStory is { } page)
        {
            if (handOver is { isEvent: true, archiveEventData: { } shown })
            {
                page.m_ChangeStorySceneData = handOver;
                page.Setup(archiveStoryLeft, shown, _rows.EventStory);
            }
            else
            {
                page.Setup(archiveStoryLeft, _events[0], _rows.EventStory);
            }
        }
        SelectStoryTypeTabAction(handOver?.isEvent == true ? ArchiveStoryTabType.Event : ArchiveStoryTabType.Main);
        m_ChangeStorySceneData = null;
    }

    /// <summary>A group chosen on the right: the main page shows it with its stories.</summary>
    public void SelectStoryAction(IArchiveStoryData _group)
    {
        if (archiveStoryLeft?.mainStory is not { } main || m_Rows == null)
            return;
        main.RemoveStorySelectList();
        main.Setup(archiveStoryLeft, _group, m_Rows.Story);
    }

    /// <summary>An event chosen on the right: the event page shows it.</summary>
    public void SelectEventStoryAction(IArchiveEventStoryData _event)
    {
        if (archiveStoryLeft?.eventStory is not { } page || m_Rows == null)
            return;
        page.RemoveStorySelectList();
        page.Setup(archiveStoryLeft, _event, m_Rows.EventStory);
    }

    public void SelectStoryTypeTabAction(ArchiveStoryTabType _type) => archiveStoryLeft?.ChangeStoryType(_type);

    /// <summary>Replays the story and comes back to the archive with the hand-over; a replay marks nothing read.</summary>
    public static void Replay(StoryMData _story, ChangeStorySceneData _handOver)
    {
        var cache = Core.cacheManager;
        cache.Set(CacheKey.StoryMId, _story.storyMId);
        cache.Set(CacheKey.StoryOverScene, (int)SceneChangeLocater.TargetScene.Archive);
        cache.Set(CacheKey.ArchiveStory, _handOver);
        Core.sequenceManager.ExecChangeScene(SceneChangeLocater.TargetScene.Story, new SceneChangeRequest());
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        archiveStoryRight?.SetLeftStoryAction.Add(SelectStoryAction);
        archiveStoryRight?.SetLeftEventAction.Add(SelectEventStoryAction);
        archiveStoryRight?.SetStoryTypeTabAction.Add(SelectStoryTypeTabAction);
    }
}
