namespace Game;

/// <summary>
/// The unit book's list page: the units of the shown type tab with the held count over them. Opening and each
/// tab select the first held unit for the detail page; a press selects the unit and logs it for the home's report.
/// </summary>
public class ArchiveUnitWindowRight : UIWindow
{
    public sealed class SetLeftPageActionEvent : Signal<IArchiveUnitData?>
    {
    }

    public Label? m_UnitCountText;

    /// <summary>The list of the shown records.</summary>
    public ArchiveUnitScrollWindow? archiveUnitScrollWindowEntity;

    /// <summary>The tab buttons in <see cref="UnitSortData.SearchUnitType"/> order: All, Slash, Impact, Stab, Stellar, Forbit.</summary>
    public ButtonEx[] m_TabButtons = [];

    private static readonly UnitSortData.SearchUnitType[] s_Tabs =
    [
        UnitSortData.SearchUnitType.All, UnitSortData.SearchUnitType.Slash, UnitSortData.SearchUnitType.Impact,
        UnitSortData.SearchUnitType.Stab, UnitSortData.SearchUnitType.Stellar, UnitSortData.SearchUnitType.Forbit,
    ];

    private SetLeftPageActionEvent? m_SetLeftPageAction;
    private UnitSortData? m_UnitSortData;

    public IArchiveUnitData[] m_OriginalArchiveUnitDatas { get; set; } = [];

    public IArchiveUnitData[] dispArchiveUnitDatas { get; private set; } = [];

    public IArchiveUnitData? m_SelectArchiveUnitData { get; private set; }

    /// <summary>The unit id marked in the list, 0 for none.</summary>
    public int selectingId => archiveUnitScrollWindowEntity?.selectingId ?? 0;

    public SetLeftPageActionEvent SetLeftPageAction => m_SetLeftPageAction ??= new SetLeftPageActionEvent();

    public UnitSortData unitSortData => m_UnitSortData ??= new UnitSortData();

    /// <summary>Shows the records, counts the held ones and selects the first held one (not logged).</summary>
    public void SetView(IArchiveUnitData[] datas)
    {
        dispArchiveUnitDatas = datas;
        archiveUnitScrollWindowEntity?.Setup(this, datas, OnPressUnitIconButton);
        m_UnitCountText.SetText(UnitHoldTypeExtention.HeldCount(datas.Count(IsHeld), datas.Length));
        m_SelectArchiveUnitData = datas.FirstOrDefault(IsHeld);
        if (m_SelectArchiveUnitData is { } first)
        {
            OnPressUnitIconButton(first.unitMId, first, false);
        }
        else
        {
            SelectUnit(0);
            SetLeftPageAction.Invoke(null);
        }
    }

    public void OnPressUnitIconButton(int unitId, IArchiveUnitData data, bool _kpiLog)
    {
        SetLeftPageAction.Invoke(data);
        SelectUnit(unitId);
        if (_kpiLog)
            PlayerPrefsController.SaveArchiveSelectUnit(unitId);
    }

    public void OnChangeTabWindowType(UnitSortData.SearchUnitType type)
    {
        unitSortData.searchUnitType = type;
        RemoveUnitList();
        for (var i = 0; i < m_TabButtons.Length && i < s_Tabs.Length; i++)
            m_TabButtons[i].Interactable = s_Tabs[i] != type;
        SetView(SearchArchiveUnit(type));
    }

    /// <summary>All keeps the server's order; a type tab walks the master table and keeps the first record of each unit of the type.</summary>
    public IArchiveUnitData[] SearchArchiveUnit(UnitSortData.SearchUnitType type)
    {
        if (type == UnitSortData.SearchUnitType.All)
            return m_OriginalArchiveUnitDatas;
        var kept = new List<IArchiveUnitData>();
        foreach (var master in Core.dataManager.unitMDatas?.Values ?? [])
        {
            if (((1 << (int)master.unitType) & (int)type) == 0)
                continue;
            if (m_OriginalArchiveUnitDatas.FirstOrDefault(r => r.unitMId == master.unitId) is { } row)
                kept.Add(row);
        }
        return [.. kept];
    }

    public void OnPressAllTab(bool on) => OnTab(on, UnitSortData.SearchUnitType.All);

    public void OnPressSlashTab(bool on) => OnTab(on, UnitSortData.SearchUnitType.Slash);

    public void OnPressImpactTab(bool on) => OnTab(on, UnitSortData.SearchUnitType.Impact);

    public void OnPressStabTab(bool on) => OnTab(on, UnitSortData.SearchUnitType.Stab);

    public void OnPressStellarTab(bool on) => OnTab(on, UnitSortData.SearchUnitType.Stellar);

    public void OnPressForbitTab(bool on) => OnTab(on, UnitSortData.SearchUnitType.Forbit);

    public void SelectUnit(int unitId) => archiveUnitScrollWindowEntity?.SelectUnit(unitId);

    /// <summary>The list empties before it is filled with another tab's records.</summary>
    public void RemoveUnitList()
    {
        if (archiveUnitScrollWindowEntity is { m_ItemPrefab: not null } list)
            list.Setup([], 0f);
    }

    public static bool IsHeld(IArchiveUnitData row) => UnitHoldTypeExtention.IsHeld(row.holdType);

    protected override void OnCreated()
    {
        base.OnCreated();
        Action<bool>[] handlers = [OnPressAllTab, OnPressSlashTab, OnPressImpactTab, OnPressStabTab, OnPressStellarTab, OnPressForbitTab];
        for (var i = 0; i < m_TabButtons.Length && i < handlers.Length; i++)
        {
            var handler = handlers[i];
            m_TabButtons[i].OnPress.Bind(() => handler(true));
        }
    }

    private void OnTab(bool on, UnitSortData.SearchUnitType type)
    {
        if (on)
            OnChangeTabWindowType(type);
    }
}
