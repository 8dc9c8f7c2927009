using Engine;

namespace Game;

/// <summary>
/// The notices window: five tabs, a mark on each tab that still holds unread notices, the current tab's
/// list and a close button. Showing a tab marks its notices read.
/// </summary>
public class InformationWindow : UIWindow
{
    public ToggleEx[] m_TabToggles = [];
    public SceneObject[] m_NoReadMarks = [];
    public SceneObject? m_ListWindowParent;
    public ButtonEx? m_CloseButton;

    private static readonly InformationType[] s_tabs =
        [InformationType.Topic, InformationType.Maintenance, InformationType.Event, InformationType.Obstacle, InformationType.Important];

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

    public static IReadOnlyList<InformationType> tabs => s_tabs;

    public void Setup(IBehaviour _parent, InformationType _type)
    {
        informationType = _type;
        Attach(_parent);
        Open();
        for (var i = 0; i < m_TabToggles.Length && i < s_tabs.Length; i++)
            m_TabToggles[i].SetOnSilently(s_tabs[i] == _type);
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
        for (var i = 0; i < m_NoReadMarks.Length && i < s_tabs.Length; i++)
            m_NoReadMarks[i].SetActive(unread.Contains((int)s_tabs[i]) && s_tabs[i] != informationType);
    }

    public void SetupListView()
    {
        var template = m_ListWindow ?? throw new InvalidOperationException("The notices window has no list template.");
        var list = World.Templates.Instantiate(template, m_ListWindowParent ?? Owner).GetComponent<InformationListWindow>()
            ?? throw new InvalidOperationException($"The notice list template has no {nameof(InformationListWindow)}.");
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
        Action<bool>[] handlers = [OnChangeTopicTab, OnChangeMaintenanceTab, OnChangeEventTab, OnChangeObstacleTab, OnChangeImportantTab];
        for (var i = 0; i < m_TabToggles.Length && i < handlers.Length; i++)
            m_TabToggles[i].ValueChanged.Add(handlers[i]);
        m_CloseButton?.OnPress.Bind(OnPressClose);
    }

    // A tab turned on shows its notices; turned off it does nothing.
    private void SelectTab(bool on, InformationType type)
    {
        if (on)
            ChangeTab(type);
    }
}
