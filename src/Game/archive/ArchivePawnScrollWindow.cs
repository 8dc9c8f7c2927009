namespace Game;

/// <summary>
/// The pawn book's recycling list: one page's pawns, opened scrolled to the row of the first held one; a held
/// pawn's press goes to the page with the log flag on.
/// </summary>
public class ArchivePawnScrollWindow : ScrollWindowBase<ArchivePawnScrollItem, IArchivePawnData>
{
    public ScrollRectEx? m_ScrollRectEx;

    private Action<int, IArchivePawnData, bool>? m_ItemAction;

    /// <summary>The pawn id marked in the list, 0 for none.</summary>
    public int selectingId { get; private set; }

    public void Setup(IBehaviour parent, IArchivePawnData[] datas, Action<int, IArchivePawnData, bool> itemAction)
    {
        Attach(parent);
        Open();
        m_ItemAction = itemAction;
        Setup(datas, 0.02f);
        if (m_ScrollRectEx != null)
        {
            m_ScrollRectEx.resetPositionValue = StartPosition(Array.FindIndex(datas, ArchivePawnWindow.IsHeld), datas.Length, scrollContent.column);
            m_ScrollRectEx.ResetScrollPosition();
        }
    }

    /// <summary>Where a page opens: the row of its first held pawn (1 is the top); the top without one.</summary>
    public static float StartPosition(int firstHeld, int count, int columns)
    {
        if (firstHeld < 0 || count == 0)
            return 1f;
        var row = firstHeld / Math.Max(columns, 1);
        var pages = count / (float)Math.Max(columns, 1);
        return Math.Clamp(1f - row / pages, 0f, 1f);
    }

    public override void OnPressUIItem(ScrollItemBase<IArchivePawnData> item)
    {
        if (item.data is { } row && ArchivePawnWindow.IsHeld(row))
            m_ItemAction?.Invoke(row.pawnMId, row, true);
    }

    public void SelectPawn(int pawnId)
    {
        selectingId = pawnId;
        foreach (var item in scrollContent.Owner.GetComponentsInChildren<ArchivePawnScrollItem>(includeInactive: true))
            item.SelectPawn(pawnId);
    }
}
