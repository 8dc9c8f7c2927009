/*
 * Fills both lists once in Setup and afterwards only switches which one is visible. Row presses
 * and tab changes leave through three signals, which ArchiveStoryWindow listens to in order to
 * update the left page. The hand-over has to be set before Setup, which uses it to pick the
 * opening tab.
 */
namespace Game;

/// <summary>The story book's right page: the Main tab's groups and the Event tab's logos; a choice is raised to the book.</summary>
public class ArchiveStoryWindowRight : UIBehaviour
{
    public SceneObject? m_MainStoryWin;
    public SceneObject? m_EventStoryWin;
    public ArchiveStoryCountryWindow? archiveCountryWindow;
    public ArchiveEventLogoWindow? archiveEventStoryWindow;
    public ToggleEx? m_StoryTypeMainToggle;
    public ToggleEx? m_StoryTypeEventToggle;

    private Signal<IArchiveStoryData>? m_SetLeftStoryAction;
    private Signal<IArchiveEventStoryData>? m_SetLeftEventAction;
    private Signal<ArchiveStoryTabType>? m_SetStoryTypeTabAction;

    public IArchiveStoryData[] m_ArchiveStoryDatas { get; private set; } = [];

    public IArchiveEventStoryData[] m_ArchiveEventStoryDatas { get; private set; } = [];

    /// <summary>The hand-over of a replay, read once by <see cref="Setup"/>.</summary>
    public ChangeStorySceneData? m_ChangeStorySceneData { get; set; }

    public ArchiveStoryTabType tab { get; private set; }

    /// <summary>
    /// This signal and the two below are created on first use, so listeners can be added before or
    /// after this page's own OnCreated.
    /// </summary>
    public Signal<IArchiveStoryData> SetLeftStoryAction => m_SetLeftStoryAction ??= new();

    public Signal<IArchiveEventStoryData> SetLeftEventAction => m_SetLeftEventAction ??= new();

    public Signal<ArchiveStoryTabType> SetStoryTypeTabAction => m_SetStoryTypeTabAction ??= new();

    public void Setup(IBehaviour _parent, IArchiveStoryData[] _stories, IArchiveEventStoryData[] _events, TemplateDocument _groupRow, TemplateDocument _logoRow)
    {
        Attach(_parent);
        Open();
        m_ArchiveStoryDatas = _stories;
        m_ArchiveEventStoryDatas = _events;
        if (archiveCountryWindow is { } groups)
        {
            // The row template goes in before the list's Setup, which needs it to build rows; the
            // logo list below keeps the same order.
            groups.m_ItemPrefab = _groupRow;
            groups.Attach(this);
            groups.Setup(_stories, 0.03f);
        }
        if (archiveEventStoryWindow is { } logos)
        {
            logos.m_ItemPrefab = _logoRow;
            logos.Attach(this);
            logos.Setup(_events, 0.03f);
        }
        // Without a hand-over this is false, so the book opens on the Main tab.
        var onEvent = m_ChangeStorySceneData?.isEvent == true;
        // Set silently so that OnPressTab does not run and raise the tab signal in the middle of
        // setup; ChangeWindow below shows the list, and the book sets the left page itself
        // afterwards.
        m_StoryTypeMainToggle?.SetOnSilently(!onEvent);
        m_StoryTypeEventToggle?.SetOnSilently(onEvent);
        ChangeWindow(onEvent ? ArchiveStoryTabType.Event : ArchiveStoryTabType.Main);
        // Cleared after use, so another Setup without a new hand-over starts on Main again.
        m_ChangeStorySceneData = null;
    }

    /// <summary>Shows the tab's list; nothing is rebuilt.</summary>
    public void ChangeWindow(ArchiveStoryTabType _type)
    {
        tab = _type;
        // One list is shown and the other hidden in the same call: for Event, the first gets false
        // and the second true.
        m_MainStoryWin?.SetActive(_type == ArchiveStoryTabType.Main);
        m_EventStoryWin?.SetActive(_type == ArchiveStoryTabType.Event);
    }

    public void OnPressCountryItemButton(IArchiveStoryData _group) => SetLeftStoryAction.Invoke(_group);

    public void OnPressEventItemButton(IArchiveEventStoryData _event) => SetLeftEventAction.Invoke(_event);

    public void OnPressMainTab(bool _on) => OnPressTab(_on, ArchiveStoryTabType.Main);

    public void OnPressEventTab(bool _on) => OnPressTab(_on, ArchiveStoryTabType.Event);

    protected override void OnCreated()
    {
        base.OnCreated();
        archiveCountryWindow?.onPressItem.Add(OnPressCountryItemButton);
        archiveEventStoryWindow?.onPressItem.Add(OnPressEventItemButton);
        m_StoryTypeMainToggle?.ValueChanged.Add(OnPressMainTab);
        m_StoryTypeEventToggle?.ValueChanged.Add(OnPressEventTab);
    }

    private void OnPressTab(bool _on, ArchiveStoryTabType _type)
    {
        // A toggle's change to off arrives here too; going from Main to Event, only the Event
        // toggle's true may act, or Main's false would select Main again.
        if (!_on)
            return;
        // Raised for the left page, while ChangeWindow switches this one, so both pages show the
        // same tab.
        SetStoryTypeTabAction.Invoke(_type);
        ChangeWindow(_type);
    }
}
