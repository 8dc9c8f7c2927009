namespace Game;

/// <summary>
/// The notices window: five tabs, a mark on each tab that still holds unread notices, the current tab's
/// list and a close button. Showing a tab marks its notices read.
/// </summary>
public class InformationWindow : UIWindow
{
    /// <summary>The unread mark of one notice kind's tab.</summary>
    public sealed class NoReadIcon : Component
    {
        public InformationType m_Type = InformationType.Topic;
        public SceneObject? m_Obj;
    }

    /// <summary>The toggle of one notice kind's tab.</summary>
    public sealed class InformationTab : Component
    {
        public InformationType m_Type = InformationType.Topic;
        public ToggleEx? m_Toggle;
    }

    public NoReadIcon[] m_NoReadIcons = [];
    public InformationTab[] m_InformationTabs = [];
    public SceneObject? m_ListWindowParent;
    public ButtonEx? m_CloseButton;

    private IInformationData[] m_InformationDatas = [];
    private InformationListWindow? m_InformationListWindow;

    public sealed class OnChangeTab : Signal<InformationType>
    {
    }

    public sealed class OnCloseInfomationWindow : Signal
    {
    }

    public OnChangeTab onChangeTab { get; } = new();

    public OnCloseInfomationWindow onCloseUIWindow { get; } = new();

    /// <summary>The list template, handed over by the controller; each tab gets a fresh copy.</summary>
    public TemplateDocument? m_ListWindow { get; set; }

    /// <summary>The row template of the lists.</summary>
    public TemplateDocument? m_ItemPrefab { get; set; }

    public InformationType informationType { get; private set; } = InformationType.Topic;

    public InformationListWindow? listWindow => m_InformationListWindow;

    /// <summary>The tab of a notice kind, or null when the window has none.</summary>
    public InformationTab? Tab(InformationType _type) => Array.Find(m_InformationTabs, t => t.m_Type == _type);

    /// <summary>The unread mark of a notice kind, or null when the window has none.</summary>
    public NoReadIcon? Mark(InformationType _type) => Array.Find(m_NoReadIcons, m => m.m_Type == _type);

    public void Setup(IBehaviour _parent, InformationType _type)
    {
        informationType = _type;
        Attach(_parent);
        Open();
        foreach (var tab in m_InformationTabs)
            tab.m_Toggle?.SetOnSilently(tab.m_Type == _type);
    }

    /// <summary>Takes the fetched notices (the controller's own records), marks the current tab read and sets the marks.</summary>
    public void SetInformationDatas(IInformationData[] _datas)
    {
        m_InformationDatas = _datas;
        UpdateInformationRead();
        SetupInfoMarkIcon();
    }

    public void UpdateInformationRead()
    {
        foreach (var data in m_InformationDatas)
        {
            if (data.informationType == (int)informationType)
                data.isReaded = true;
        }
    }

    /// <summary>A tab's mark shows while it holds unread notices, except on the tab being shown.</summary>
    public void SetupInfoMarkIcon()
    {
        var unread = m_InformationDatas.Where(d => !d.isReaded).Select(d => d.informationType).ToHashSet();
        foreach (var mark in m_NoReadIcons)
            mark.m_Obj?.SetActive(unread.Contains((int)mark.m_Type) && mark.m_Type != informationType);
    }

    public void SetupListView()
    {
        var template = m_ListWindow ?? throw new InvalidOperationException("The notices window has no list template.");
        var list = World.Templates.InstantiateAs<InformationListWindow>(template, m_ListWindowParent ?? Owner);
        list.m_ItemPrefab = m_ItemPrefab;
        list.Setup(this, [.. m_InformationDatas.Where(d => d.informationType == (int)informationType)], informationType);
        m_InformationListWindow = list;
        UpdateInformationRead();
        SetupInfoMarkIcon();
    }

    public void ChangeTab(InformationType _type)
    {
        if (m_InformationListWindow != null)
            World.Destroy(m_InformationListWindow.Owner);
        m_InformationListWindow = null;
        informationType = _type;
        onChangeTab.Invoke(_type);
        SetupListView();
    }

    public void OnPressClose() => onCloseUIWindow.Invoke();

    public void OnChangeTopicTab(bool _on) => SelectTab(_on, InformationType.Topic);

    public void OnChangeMaintenanceTab(bool _on) => SelectTab(_on, InformationType.Maintenance);

    public void OnChangeEventTab(bool _on) => SelectTab(_on, InformationType.Event);

    public void OnChangeObstacleTab(bool _on) => SelectTab(_on, InformationType.Obstacle);

    public void OnChangeImportantTab(bool _on) => SelectTab(_on, InformationType.Important);

    protected override void OnCreated()
    {
        base.OnCreated();
        AddEvent(onChangeTab);
        AddEvent(onCloseUIWindow);
        foreach (var tab in m_InformationTabs)
        {
            Action<bool>? handler = tab.m_Type switch
            {
                InformationType.Topic => OnChangeTopicTab,
                InformationType.Maintenance => OnChangeMaintenanceTab,
                InformationType.Event => OnChangeEventTab,
                InformationType.Obstacle => OnChangeObstacleTab,
                InformationType.Important => OnChangeImportantTab,
                _ => null,
            };
            if (handler != null)
                tab.m_Toggle?.ValueChanged.Add(handler);
        }
        m_CloseButton?.OnPress.Bind(OnPressClose);
    }

    // A tab turned on shows its notices; turned off it does nothing.
    private void SelectTab(bool on, InformationType type)
    {
        if (on)
            ChangeTab(type);
    }
}
