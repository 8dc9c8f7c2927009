namespace Game;

/// <summary>The defence history's list inside its window: one row per attack, or the no-history note.</summary>
public class ArenaRevengeListWindow : UIBehaviour
{
    public PoolScrollContent? m_ScrollContent;

    /// <summary>The row template, one copy per shown row.</summary>
    public TemplateDocument? m_ItemPrefab;
    public ScrollRectEx? m_ScrollRect;
    public SceneObject? m_NoHistoryObj;

    private readonly ArenaRevengeItemUnitIcon.OnPressUnitIcon m_OnPressUnitIcon = new();
    private readonly ArenaRevengeWindow.OnPressRevenge m_OnPressRevenge = new();

    public IArenaData? m_ArenaData { get; private set; }

    public List<IArenaRevengeData> m_ArenaRevengeDatas { get; } = [];

    /// <summary>A row's unit was long-pressed.</summary>
    public ArenaRevengeItemUnitIcon.OnPressUnitIcon onPressUnitIcon => m_OnPressUnitIcon;

    /// <summary>A row's revenge button: its history id.</summary>
    public ArenaRevengeWindow.OnPressRevenge onPressRevenge => m_OnPressRevenge;

    public void Setup(IBehaviour _parent, IArenaRevengeData[]? _arenaRevengeDatas, IArenaData? _arenaData)
    {
        Attach(_parent);
        Open();
        m_ScrollRect?.SetDefaultScrollPosition(1f);
        m_ScrollContent?.Reset();
        var empty = _arenaRevengeDatas == null || _arenaRevengeDatas.Length < 1;
        m_NoHistoryObj?.SetActive(empty);
        m_ArenaRevengeDatas.Clear();
        if (empty)
            return;
        m_ArenaData = _arenaData;
        m_ArenaRevengeDatas.AddRange(_arenaRevengeDatas!);
        PoolScrollList.Fill<ArenaRevengeListItem, IArenaRevengeData>(this, m_ScrollContent, m_ScrollRect, m_ItemPrefab, m_ArenaRevengeDatas,
            (item, row) => item.Setup(this, row), (item, id) => OnChangeUIItem((ArenaRevengeListItem)item, id));
        Open();
    }

    /// <summary>A row scrolled to another attack shows it, or hides past the list.</summary>
    public void OnChangeUIItem(ArenaRevengeListItem _item, int _id) => PoolScrollList.OnChanged(this, _item, _id, m_ArenaRevengeDatas);
}
