using Engine;

namespace Game;

/// <summary>
/// The story book's window: the Main and Event tabs, the groups of the shown tab, and the chosen group's
/// stories (with the event's summary); a story's press replays it and comes back to this group.
/// </summary>
public class ArchiveStoryWindow : ScrollWindowBase<ArchiveStorySelectScrollItem, StoryMData>
{
    public ButtonEx? m_StoryTypeMainToggle;
    public ButtonEx? m_StoryTypeEventToggle;
    public ButtonEx[] m_GroupButtons = [];
    public Label[] m_GroupNames = [];
    public Label? m_GroupNameText;
    public Label? m_SummaryText;

    private IArchiveStoryData[] m_Stories = [];
    private IArchiveEventStoryData[] m_Events = [];

    public ArchiveStoryTabType tab { get; private set; }

    /// <summary>The main-story group shown, or none.</summary>
    public IArchiveStoryData? storyGroup { get; private set; }

    /// <summary>The event shown, or none.</summary>
    public IArchiveEventStoryData? eventGroup { get; private set; }

    public void Setup(IBehaviour parent, IArchiveStoryData[] stories, IArchiveEventStoryData[] events, ChangeStorySceneData? handOver)
    {
        Attach(parent);
        m_Stories = stories;
        m_Events = events;
        storyGroup = handOver is { isEvent: false, archiveStoryData: { } main } ? main : stories.FirstOrDefault();
        eventGroup = handOver is { isEvent: true, archiveEventData: { } shown } ? shown : events.FirstOrDefault();
        ChangeWindow(handOver?.isEvent == true ? ArchiveStoryTabType.Event : ArchiveStoryTabType.Main);
        Open();
    }

    /// <summary>Shows the tab's groups and the group last chosen on it.</summary>
    public void ChangeWindow(ArchiveStoryTabType type)
    {
        tab = type;
        if (m_StoryTypeMainToggle != null)
            m_StoryTypeMainToggle.Interactable = type != ArchiveStoryTabType.Main;
        if (m_StoryTypeEventToggle != null)
            m_StoryTypeEventToggle.Interactable = type != ArchiveStoryTabType.Event;
        var names = type == ArchiveStoryTabType.Main ? m_Stories.Select(g => g.storyGroupName ?? "").ToArray() : m_Events.Select(e => e.eventName ?? "").ToArray();
        for (var i = 0; i < m_GroupButtons.Length; i++)
        {
            m_GroupButtons[i].Owner.SetActive(i < names.Length);
            if (i < names.Length && i < m_GroupNames.Length)
                m_GroupNames[i].Text = names[i];
        }
        ShowGroup();
    }

    /// <summary>Group <paramref name="index"/> of the shown tab.</summary>
    public void SelectGroup(int index)
    {
        if (tab == ArchiveStoryTabType.Main && index < m_Stories.Length)
            storyGroup = m_Stories[index];
        else if (tab == ArchiveStoryTabType.Event && index < m_Events.Length)
            eventGroup = m_Events[index];
        ShowGroup();
    }

    /// <summary>Replays the story and comes back to the archive at this group and tab; a replay marks nothing read.</summary>
    public override void OnPressUIItem(ScrollItemBase<StoryMData> item)
    {
        if (item.data is not { } story)
            return;
        var cache = Core.cacheManager;
        cache.Set(CacheKey.StoryMId, story.storyMId);
        cache.Set(CacheKey.StoryOverScene, (int)SceneChangeLocater.TargetScene.Archive);
        cache.Set(CacheKey.ArchiveStory, tab == ArchiveStoryTabType.Event
            ? new ChangeStorySceneData { isEvent = true, archiveEventData = eventGroup }
            : new ChangeStorySceneData { isEvent = false, archiveStoryData = storyGroup });
        Core.sequenceManager.ExecChangeScene(SceneChangeLocater.TargetScene.Story, new SceneChangeRequest());
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_StoryTypeMainToggle?.OnPress.Bind(() => ChangeWindow(ArchiveStoryTabType.Main));
        m_StoryTypeEventToggle?.OnPress.Bind(() => ChangeWindow(ArchiveStoryTabType.Event));
        for (var i = 0; i < m_GroupButtons.Length; i++)
        {
            var index = i;
            m_GroupButtons[i].OnPress.Bind(() => SelectGroup(index));
        }
    }

    private void ShowGroup()
    {
        var main = tab == ArchiveStoryTabType.Main;
        if (m_GroupNameText != null)
            m_GroupNameText.Text = (main ? storyGroup?.storyGroupName : eventGroup?.eventName) ?? "";
        if (m_SummaryText != null)
        {
            m_SummaryText.Owner.SetActive(!main);
            m_SummaryText.Text = eventGroup?.summary ?? "";
        }
        Setup((main ? storyGroup?.storyMDatas : eventGroup?.storyMDatas) ?? [], 0.04f);
    }
}
