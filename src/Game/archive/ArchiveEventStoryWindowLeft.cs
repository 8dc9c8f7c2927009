/*
 * Runs the left page for one event. Setup fills the summary, the name and the story list, then
 * picks the tab; the toggles later switch tabs through OnPressTab, and pressing a story starts its
 * replay. A caller returning from a replay must assign m_ChangeStorySceneData before Setup, which
 * uses it to open on the Select tab and then clears it.
 */
namespace Game;

/// <summary>An event's page: its name, the Summary and Select tabs; a story's press replays it.</summary>
public class ArchiveEventStoryWindowLeft : UIBehaviour
{
    public ArchiveEventStorySummaryWin? m_ArchiveEventStorySummaryWin;
    public SceneObject? m_ArchiveSelectWindow;
    public ArchiveEventStorySelectWindow? archiveEventStorySelectWin;
    public Label? m_EventName;
    public ToggleEx? m_StoryTypeSummaryToggle;
    public ToggleEx? m_StoryTypeSelectToggle;

    public IArchiveEventStoryData? archiveEventStoryData { get; private set; }

    /// <summary>The hand-over of a replay, read once by <see cref="Setup"/>.</summary>
    public ChangeStorySceneData? m_ChangeStorySceneData { get; set; }

    public ArchiveEventStoryTabType tab { get; private set; }

    public void Setup(IBehaviour _parent, IArchiveEventStoryData _event, TemplateDocument _storyRow)
    {
        Attach(_parent);
        // The page is reused for other events, so its state is forced back to Nop first and Open
        // starts from the beginning.
        state.SetState((int)UIState.Nop, true);
        Open();
        archiveEventStoryData = _event;
        m_ArchiveEventStorySummaryWin?.Setup(this, _event);
        m_EventName.SetText(_event.eventName ?? "");
        if (archiveEventStorySelectWin is { } list)
        {
            // The row template has to be in place before the list's Setup, which builds rows from
            // it; RemoveStorySelectList also takes it as the sign that the list can be set up.
            list.m_ItemPrefab = _storyRow;
            list.Attach(this);
            list.Setup(_event.storyMDatas ?? [], 0.03f);
        }
        if (m_ChangeStorySceneData?.isEvent == true)
        {
            // The toggles are set silently so that their handlers do not run; the direct
            // OnPressTab call below then switches the tab exactly once.
            m_StoryTypeSummaryToggle?.SetOnSilently(false);
            m_StoryTypeSelectToggle?.SetOnSilently(true);
            OnPressTab(ArchiveEventStoryTabType.Select);
        }
        else if (m_StoryTypeSelectToggle?.IsOn != true)
        {
            // Skipped when the Select toggle is already on: the tab the player last chose then
            // stays for the next event.
            OnPressTab(ArchiveEventStoryTabType.Summary);
        }
        // Cleared so that the next event's Setup does not jump to Select because of an old replay.
        m_ChangeStorySceneData = null;
    }

    public void OnPressTab(ArchiveEventStoryTabType _type)
    {
        // The tab and both visibilities change together: Select, for example, hides the summary
        // and shows the list.
        tab = _type;
        m_ArchiveEventStorySummaryWin?.Owner.SetActive(_type == ArchiveEventStoryTabType.Summary);
        m_ArchiveSelectWindow?.SetActive(_type == ArchiveEventStoryTabType.Select);
    }

    public void OnPressSummaryTab(bool _on)
    {
        // A toggle also reports being switched off; only the one switched on may choose the tab.
        if (_on)
            OnPressTab(ArchiveEventStoryTabType.Summary);
    }

    public void OnPressSelectTab(bool _on)
    {
        if (_on)
            OnPressTab(ArchiveEventStoryTabType.Select);
    }

    /// <summary>
    /// The event travels with the story, and isEvent = true is what Setup tests on the way back to
    /// reopen the Select tab.
    /// </summary>
    public void OnPressEventStory(StoryMData _story) =>
        ArchiveStoryWindow.Replay(_story, new ChangeStorySceneData { isEvent = true, archiveEventData = archiveEventStoryData });

    /// <summary>The list empties before the page is set up with another event.</summary>
    public void RemoveStorySelectList()
    {
        // Before the first Setup the list has no row template, so it is left alone.
        if (archiveEventStorySelectWin is { m_ItemPrefab: not null } list)
            list.Setup([], 0f);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Hooked up once at creation rather than in Setup, which runs again for further events and
        // would add the handlers a second time.
        archiveEventStorySelectWin?.onPressItem.Add(OnPressEventStory);
        m_StoryTypeSummaryToggle?.ValueChanged.Add(OnPressSummaryTab);
        m_StoryTypeSelectToggle?.ValueChanged.Add(OnPressSelectTab);
    }
}
