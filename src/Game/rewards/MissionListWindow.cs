namespace Game;

/// <summary>The recycling list of one mission tab; the window shows or hides it by its canvas group.</summary>
public class MissionListWindow : UIBehaviour
{
    public PoolScrollContent? m_ScrollContent;

    /// <summary>The entry template; the mission window gives it before setting the list up.</summary>
    public TemplateDocument? m_ItemPrefab;
    public ScrollRectEx? m_ScrollRectEx;
    public SceneObject? m_ItemParent;
    public UiGroup? m_CanvasGroup;

    private readonly List<MissionScrollUIItem> _items = [];
    private List<IMissionData> missionDatas = [];

    public PoolScrollContent? scrollContent => m_ScrollContent;

    public UiGroup? canvasGroup => m_CanvasGroup;

    /// <summary>The entry views, in pool order.</summary>
    public IReadOnlyList<MissionScrollUIItem> items => _items;

    public IReadOnlyList<IMissionData> missions => missionDatas;

    public void Setup(IBehaviour parent, List<IMissionData> missions, Action<int> receiveAction)
    {
        ArgumentNullException.ThrowIfNull(missions);
        Attach(parent);
        missionDatas = missions;
        var content = m_ScrollContent ?? throw new InvalidOperationException("The mission list has no scroll content.");
        var template = m_ItemPrefab ?? throw new InvalidOperationException("The mission list has no entry template.");
        content.itemNum = missions.Count;
        _items.Clear();
        var parentObject = m_ItemParent ?? content.Owner;
        for (var i = 0; i < content.dispNum && i < missions.Count; i++)
        {
            var item = World.Templates.InstantiateAs<MissionScrollUIItem>(template, parentObject);
            item.onPressReceive.Add(receiveAction);
            item.onChange.Add(e => OnChangeUIItem(e.item, e.id));
            item.Setup(this, missions[i]);
            _items.Add(item);
        }
        if (_items.Count > 0)
            content.Setup(this, [.. _items]);
        m_ScrollRectEx?.SetDefaultScrollPosition(1f);
        m_ScrollRectEx?.ResetScrollPosition();
        Open();
    }

    /// <summary>Empties the list: its views go with the recycling content.</summary>
    public void ResetList()
    {
        _items.Clear();
        missionDatas = [];
        m_ScrollContent?.Reset();
    }

    public void OnChangeUIItem(MissionScrollUIItem item, int id)
    {
        ArgumentNullException.ThrowIfNull(item);
        if (id >= 0 && id <= missionDatas.Count - 1)
        {
            item.Owner.SetActive(true);
            item.Setup(this, missionDatas[id]);
        }
        else
        {
            item.Owner.SetActive(false);
        }
    }

    /// <summary>Shows the list and lets it take presses, or hides it.</summary>
    public void SetVisible(bool visible) => m_CanvasGroup?.SetShown(visible);
}
