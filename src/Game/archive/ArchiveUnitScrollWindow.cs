namespace Game;

/// <summary>The unit book's recycling list: one icon per record, the selected unit marked, a press handed to the page with the log flag on.</summary>
public class ArchiveUnitScrollWindow : ScrollWindowBase<ArchiveUnitScrollItem, IArchiveUnitData>
{
    public ScrollRectEx? m_ScrollRectEx;

    private Action<int, IArchiveUnitData, bool>? m_PressAction;

    /// <summary>The unit id marked in the list, 0 for none.</summary>
    public int selectingId { get; private set; }

    /// <summary>The records shown, opened at the top.</summary>
    public void Setup(IBehaviour parent, IArchiveUnitData[] datas, Action<int, IArchiveUnitData, bool> pressAction)
    {
        Attach(parent);
        Open();
        m_PressAction = pressAction;
        Setup(datas, 0.02f);
        if (m_ScrollRectEx != null)
        {
            m_ScrollRectEx.resetPositionValue = 1f;
            m_ScrollRectEx.ResetScrollPosition();
        }
    }

    public override void OnPressUIItem(ScrollItemBase<IArchiveUnitData> item)
    {
        if (item.data is { } row)
            m_PressAction?.Invoke(row.unitMId, row, true);
    }

    /// <summary>Marks the unit on every item made.</summary>
    public void SelectUnit(int unitId)
    {
        selectingId = unitId;
        foreach (var item in scrollContent.Owner.GetComponentsInChildren<ArchiveUnitScrollItem>(includeInactive: true))
            item.SelectUnit(unitId);
    }
}
